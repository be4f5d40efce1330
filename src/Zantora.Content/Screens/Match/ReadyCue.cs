using Zantora.Engine.Ui;
using Zantora.Game.Controls;

namespace Zantora.Content.Screens.Match;

/// <summary>Shows its object only while the ultimate is ready, or only while it is not.</summary>
internal sealed class ReadyCue(DroneButton ultimate, bool showsWhenReady) : Component, IUiEffect
{
    public void Apply(ref UiLook look) => look.Opacity *= ultimate.IsReady == showsWhenReady ? 1 : 0;
}
