using Zantora.Game.Modes.Tutorial;
using Zantora.Playtest.Runs;

namespace Zantora.Playtest.Shots;

/// <summary>A picture of every step of the tutorial.</summary>
public static class TutorialShots
{
    public static void Take(Shoot shoot)
    {
        var plan = new RunPlan(shoot.Scene);
        var player = new StandIn(shoot.Open(plan.Start), plan);
        var tutorial = shoot.World.Every<TutorialManager>()[0];
        var hints = tutorial.Lessons.Hints;
        (string What, SceneObject Shown, double After)[] steps =
        [
            ("choice", tutorial.PreHUD, 1),
            ("start", tutorial.GameHUD, 0.5),
            ("move", hints.MoveTutorial, 0.5),
            ("action", hints.AimTutorial, 0.4),
            ("weapon", hints.ChangeWeaponTutorial, 0.5),
            ("moving-target", hints.AimText2, 0.5),
            ("ultimate", hints.DroneTutorial, 0.5),
            ("jump", hints.JumpTutorialText, 0.5),
            ("power-ups", hints.PowerUpTutorial, 0.5),
            ("results", tutorial.FinishHUD, 3),
        ];
        foreach (var (what, shown, after) in steps)
        {
            // Plays on until the step shows, then for its own extra time, such as 3 seconds for
            // the results.
            player.Play(seconds: 60, until: () => shown.IsOn);
            player.Play(after);
            shoot.Take(what);
        }
        // Disposes the world just played, so `player`, `tutorial` and `hints` must not be used
        // from here on.
        shoot.Open(plan.Start);
        shoot.World.GetNamed("Hud").SwitchedOn = false;
        shoot.TakeFromAbove();
        shoot.TakeViewpoints();
    }
}
