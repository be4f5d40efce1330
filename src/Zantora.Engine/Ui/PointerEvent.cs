namespace Zantora.Engine.Ui;

/// <summary>A pointer as a handler sees it, in pixels from the bottom left.</summary>
/// <param name="Motion">Since the event before.</param>
public readonly record struct PointerEvent(int Id, Vector2 Position, Vector2 Motion = default)
{
    /// <summary>The id under which a hotkey presses a control.</summary>
    public const int HotkeyId = -2;
}
