namespace Zantora.Engine.Ui;

public sealed class Button : Control
{
    public event Action? Clicked;

    /// <summary>Whether anything listens to it.</summary>
    public bool HasAction => Clicked is not null;

    /// <summary>The picture on its own object.</summary>
    public Image Image => field ??= Self.Get<Image>();

    /// <summary>Forgets every listener, as when a new hero takes the controls over.</summary>
    public void ClearActions() => Clicked = null;

    private protected override void OnClicked() => Clicked?.Invoke();
}
