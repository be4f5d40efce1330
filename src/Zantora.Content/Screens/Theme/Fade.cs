using Zantora.Engine.Ui;

namespace Zantora.Content.Screens.Theme;

/// <summary>Fades its object while a condition holds. The object stays on, to be found by name.</summary>
public sealed class Fade(Func<bool> when, float to = 0) : Component, IUiEffect
{
    public void Apply(ref UiLook look) => look.Opacity *= when() ? to : 1;
}
