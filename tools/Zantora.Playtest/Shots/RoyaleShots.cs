using Zantora.Game.Modes.BattleRoyale;
using Zantora.Playtest.Runs;

namespace Zantora.Playtest.Shots;

/// <summary>What only a battle royale shows: its hint, its power banner, and the zone from the wrong side.</summary>
public static class RoyaleShots
{
    private const float LongestOpening = 30;

    /// <summary>How far beyond the wall the hero is left.</summary>
    private const float Strayed = 45;

    public static void Take(Shoot shoot)
    {
        var plan = new RunPlan(shoot.Scene) { Seed = shoot.Seed, IsSturdy = true };
        var world = shoot.Open(plan.Start);
        var match = world.Every<BattleRoyaleManager>().Single();
        var player = new StandIn(world, plan);
        player.Play(LongestOpening, until: () => player.Hero is not null);
        match.ItemBoxTutorial.SwitchedOn = true;
        world.RunFor(1);
        shoot.Take("box-hint");

        match.ItemBoxTutorial.SwitchedOn = false;
        match.PowerLevelup();
        world.RunFor(0.5);
        shoot.Take("power-up");

        world.RunFor(3);
        var hero = player.Hero!.Self;
        var diameter = 2 * (hero.Position.Flat().Length() - Strayed);
        match.PlayZoneCylinder.LocalScale = new Vector3(diameter, 1, diameter);
        hero.Angles = new Vector3(0, Rotations.YawOf(-hero.Position), 0);
        player.Play(LongestOpening, until: () => match.RespawnText.IsOn);
        world.RunFor(0.4);
        shoot.Take("outside-zone");
    }
}
