/*
 * Swaps the follow camera for the scene's own and tells the level, then undoes both after the
 * wait. Run only starts Play as a routine on the host event, so switching that object off ends it
 * early. Show makes the change in both directions.
 */
using Zantora.Engine.Graphics;
using Zantora.Game.Controls;

namespace Zantora.Game.Modes.Campaign.Scripting;

/// <summary>Stops play and looks through another camera: for <paramref name="wait"/> seconds, or with 0 for good.</summary>
public sealed record CutsceneSetting(SceneObject camera, float wait) : EventSetting
{
    /// <summary>Where the hero walks meanwhile.</summary>
    public SceneObject? playerGoToPosition { get; init; }

    public override bool LacksReference => camera is not { IsGone: false };

    public override void Run(CEvent host) => host.Start(Play(CampaignManager.sInstance));

    private IEnumerator<Wait> Play(CampaignManager level)
    {
        Show(level, true);
        var walk = playerGoToPosition is null ? null : level.aiPlayer?.Human.Motor.Goto(playerGoToPosition);
        // Ends before the second Show, so the view stays and the walk is not stopped.
        if (wait == 0)
            yield break;
        yield return Wait.Seconds(wait);
        walk?.Stop();
        Show(level, false);
    }

    private void Show(CampaignManager level, bool isShowing)
    {
        camera.SwitchedOn = isShowing;
        CameraFollow.Current.Self.Get<Camera>().Enabled = !isShowing;
        level.ShowCutscene(isShowing);
    }
}
