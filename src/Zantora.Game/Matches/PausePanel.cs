using Zantora.Engine.Input;

namespace Zantora.Game.Matches;

/// <param name="PauseMenu">The panel itself.</param>
/// <param name="stopsTime">A match that poses as an online one goes on behind the panel.</param>
public sealed class PausePanel(SceneObject PauseMenu, bool stopsTime)
{
    public bool IsShown => PauseMenu.SwitchedOn;

    public void Pause() => Show(true);

    public void Resume() => Show(false);

    public void WatchBackKey()
    {
        if (PauseMenu.World.Input.BackPressed)
            Show(!IsShown);
    }

    private void Show(bool isShown)
    {
        PauseMenu.World.Clock.TimeScale = isShown && stopsTime ? 0 : 1;
        PauseMenu.SwitchedOn = isShown;
    }
}
