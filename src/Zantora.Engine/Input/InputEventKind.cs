namespace Zantora.Engine.Input;

public enum InputEventKind
{
    PointerDown,
    PointerMoved,
    PointerUp,

    /// <summary>The pointer was taken away: a release that clicks nothing.</summary>
    PointerCancelled,
    KeyDown,
    KeyUp,
    MouseMotion,
    Wheel,
    Text,
    FocusLost,
    FocusGained,
}
