using Zantora.Engine.Ui;

namespace Zantora.Content.Screens.Match;

/// <summary>Hides a whole control while its own image is disabled. Its object stays on, for a hero to find.</summary>
internal sealed class ShownWithImage(Image image) : Component, IUiEffect
{
    public void Apply(ref UiLook look) => look.Opacity *= image.Enabled ? 1 : 0;
}
