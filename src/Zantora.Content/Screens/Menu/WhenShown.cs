namespace Zantora.Content.Screens.Menu;

/// <summary>Brings a piece of decoration up to date each time that its page opens.</summary>
internal sealed class WhenShown(Action refresh) : Component
{
    protected override void OnSwitchedOn() => refresh();
}
