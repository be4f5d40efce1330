namespace Zantora.Engine.Ui;

/// <summary>Takes the presses that land on its object's image, or on a descendant's that has no handler.</summary>
public interface IPressHandler
{
    void OnPress(PointerEvent touch);

    /// <summary>Always follows a press, wherever the pointer is by then.</summary>
    void OnRelease(PointerEvent touch) { }

    /// <summary>Follows a release inside.</summary>
    void OnClick() { }
}
