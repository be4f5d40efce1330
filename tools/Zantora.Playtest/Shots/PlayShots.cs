using Zantora.Content.Tables;
using Zantora.Playtest.Runs;

namespace Zantora.Playtest.Shots;

/// <summary>The pictures of a playable scene: the autopilot plays it from its opening to its results.</summary>
public static class PlayShots
{
    private const int Fights = 3;
    private const float NearEnough = 45;
    private const float SecondsToCountUp = 6;

    public static void Take(Shoot shoot)
    {
        var plan = PlanFor(shoot.Scene, shoot.Seed);
        var player = new StandIn(shoot.Open(plan.Start), plan);
        player.Play(seconds: 2);
        shoot.Take("opening");

        for (var fight = 1; fight <= Fights; fight++)
        {
            player.Play(seconds: 7);
            player.Play(seconds: 20, until: () => player.Pilot?.IsFiringWithin(NearEnough) == true);
            player.Play(seconds: 0.25);
            shoot.Take(fight == 1 ? "action" : $"action{fight}");
        }
        shoot.TakeFromAbove();
        shoot.TakeViewpoints();
        PlayToResults(shoot.World, plan, player.Driver!);
        shoot.Take("results");
    }

    /// <summary>Who plays for the pictures: a hero chosen by the scene's name, kept alive.</summary>
    public static RunPlan PlanFor(string scene, long seed) =>
        new(scene)
        {
            Seed = seed,
            IsSturdy = true,
            Hero = scene.Sum(letter => letter) % HeroTable.All.Count,
        };

    /// <summary>Plays on to the end, and lets the results count up.</summary>
    /// <param name="atEnd">Called as the results first show.</param>
    public static void PlayToResults(World world, RunPlan plan, Modes.ModeDriver driver, Action? atEnd = null)
    {
        var player = new StandIn(world, plan with { IsSturdy = !driver.EndsOnlyInDeath });
        player.Play(driver.TimeLimit, until: () => driver.VerdictOf(world) is not null);
        atEnd?.Invoke();
        world.RunFor(SecondsToCountUp);
    }
}
