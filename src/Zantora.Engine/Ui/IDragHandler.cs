namespace Zantora.Engine.Ui;

/// <summary>
/// Follows a pointer that came down on its object. A drag that starts on a button inside becomes its own after
/// a short way, and the button is then released without a click.
/// </summary>
public interface IDragHandler
{
    void OnDrag(PointerEvent touch);
}
