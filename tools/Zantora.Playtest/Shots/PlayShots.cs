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
        var plan = new RunPlan(shoot.Scene)
        {
            Seed = 1,
            IsSturdy = true,
            Hero = shoot.Scene.Sum(letter => letter) % 10,
        };
        var world = shoot.Open(plan.Start);
        var player = new StandIn(world, plan);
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

        var driver = player.Driver!;
        player = new StandIn(world, plan with { IsSturdy = !driver.EndsOnlyInDeath });
        player.Play(driver.TimeLimit, until: () => driver.VerdictOf(world) is not null);
        world.RunFor(SecondsToCountUp);
        shoot.Take("results");
    }
}
