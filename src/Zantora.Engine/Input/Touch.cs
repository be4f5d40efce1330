namespace Zantora.Engine.Input;

/// <summary>A finger on the screen, or the free mouse with its left button down.</summary>
/// <param name="Position">In pixels from the bottom left.</param>
/// <param name="IsNew">It came down in this tick.</param>
public readonly record struct Touch(int Id, Vector2 Position, bool IsNew)
{
    public const int MouseId = -1;
}
