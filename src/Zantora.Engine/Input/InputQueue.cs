namespace Zantora.Engine.Input;

/// <summary>
/// Where the window, tests and the autopilot put what the player does; the next tick takes it in order.
/// Positions are pixels from the bottom left of the screen, and y is up in motions too.
/// </summary>
public sealed class InputQueue
{
    internal Queue<InputEvent> Waiting { get; } = [];

    public bool IsEmpty => Waiting.Count == 0;

    public void KeyDown(Key key) => Waiting.Enqueue(new(InputEventKind.KeyDown, Key: Unified(key)));

    public void KeyUp(Key key) => Waiting.Enqueue(new(InputEventKind.KeyUp, Key: Unified(key)));

    /// <summary>Down in the next tick and up in the one after.</summary>
    public void Tap(Key key)
    {
        KeyDown(key);
        KeyUp(key);
    }

    public void Type(string text) => Waiting.Enqueue(new(InputEventKind.Text, Text: text));

    /// <summary>Places the free mouse pointer.</summary>
    public void MoveMouseTo(Vector2 position) => TouchMoved(Touch.MouseId, position);

    /// <summary>The mouse's own travel in counts, which matters only while the pointer is captured.</summary>
    public void MoveMouseBy(Vector2 counts) => Waiting.Enqueue(new(InputEventKind.MouseMotion, counts));

    /// <summary>A whole click of the free mouse. It takes two ticks.</summary>
    public void Click(Vector2 position)
    {
        MoveMouseTo(position);
        Tap(Key.MouseLeft);
    }

    /// <summary>Positive notches turn the wheel away from the player.</summary>
    public void TurnWheel(float notches) => Waiting.Enqueue(new(InputEventKind.Wheel, new(0, notches)));

    public void TouchDown(int id, Vector2 position) =>
        Waiting.Enqueue(new(InputEventKind.PointerDown, position, id));

    public void TouchMoved(int id, Vector2 position) =>
        Waiting.Enqueue(new(InputEventKind.PointerMoved, position, id));

    public void TouchUp(int id, Vector2 position) =>
        Waiting.Enqueue(new(InputEventKind.PointerUp, position, id));

    /// <summary>The system took the finger away: it lifts and clicks nothing.</summary>
    public void TouchCancelled(int id, Vector2 position) =>
        Waiting.Enqueue(new(InputEventKind.PointerCancelled, position, id));

    /// <summary>Losing focus releases everything held. The world and its components hear of either change.</summary>
    public void SetFocus(bool hasFocus) =>
        Waiting.Enqueue(new(hasFocus ? InputEventKind.FocusGained : InputEventKind.FocusLost));

    private static Key Unified(Key key) => key == Key.KeypadEnter ? Key.Enter : key;
}
