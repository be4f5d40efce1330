namespace Zantora.Engine.Input;

/// <summary>One thing the player did. <paramref name="Value"/> is a position, a motion or a wheel's turn.</summary>
public readonly record struct InputEvent(
    InputEventKind Kind,
    Vector2 Value = default,
    int PointerId = 0,
    Key Key = Key.None,
    string Text = ""
);
