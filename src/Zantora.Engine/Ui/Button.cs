namespace Zantora.Engine.Ui;

public sealed class Button : Control
{
    public event Action? Clicked;

    /// <summary>Whether anything listens to it.</summary>
    public bool HasAction => Clicked is not null;

    /// <summary>The picture on its own object.</summary>
    public Image Image => field ??= Self.Get<Image>();

    private protected override void OnClicked() => Clicked?.Invoke();
}
