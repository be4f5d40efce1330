/*
 * Checks the set pieces of campaign maps 10 and 12: a sergeant who must be kept alive, a moat that
 * can be fallen into and a ferry across it. A StandIn plays the real level until a condition
 * holds, so each test reaches its scene by ordinary play and then steps in. The fixed seed and
 * sturdy hero are there to bring it that far.
 */
using Zantora.Content;
using Zantora.Game.Matches;
using Zantora.Game.Modes.Campaign;
using Zantora.Game.Modes.Campaign.Movers;
using Zantora.Game.Names;
using Zantora.Playtest;
using Zantora.Playtest.Runs;

namespace Zantora.Game.Tests.Missions;

public sealed class IceLevelTests
{
    [Fact]
    public void ASergeantLeftToHimselfFallsAndLosesTheLevelAsThePlayerWasWarned()
    {
        var plan = new RunPlan(SceneNames.CampaignMap(10)) { Seed = 1, IsSturdy = true };
        using var world = plan.Start(new GameOptions());
        var (level, sergeant) = (CampaignManager.sInstance, world.Every<CFriend>().Single());
        Assert.True(
            new StandIn(world, plan).Play(
                seconds: 200,
                until: () => level.TitleText.Value.Contains("the mission is lost")
            )
        );
        // The sergeant is unhurt when the warning shows, so the fall that follows belongs to the
        // idle stretch.
        Assert.Equal(1, sergeant.HealthFraction);

        new StandIn(world, plan with { Pilot = PilotKind.Idle }).Play(
            seconds: 200,
            until: () => level.gameOver
        );
        // The hero still has every life, so the level was lost through the sergeant alone.
        Assert.Equal(
            (Outcome.Lost, 0, CPlayer.Lives),
            (level.Ending, sergeant.health, level.aiPlayer!.Heart)
        );
    }

    [Theory]
    [InlineData(1)]
    [InlineData(10)]
    public void AFallIntoTheMoatLeavesAWayToTheFarSideWhetherItKillsOrNot(float armour)
    {
        var plan = new RunPlan(SceneNames.CampaignMap(12)) { Seed = 1, IsSturdy = true };
        using var world = plan.Start(new GameOptions());
        var (player, level) = (new StandIn(world, plan), CampaignManager.sInstance);
        Assert.True(player.Play(seconds: 200, until: () => level.LastCheckpoint.Position.Z > 170));

        var hero = player.Hero!;
        hero.Vitals.myArmorPower = armour;
        // This puts the hero in the moat, between the checkpoint before it (Z above 170) and the
        // one beyond (Z above 250).
        hero.Self.Position = new Vector3(20, 0, 190);
        Assert.True(player.Play(seconds: 60, until: () => level.LastCheckpoint.Position.Z > 250));
        // With armour 1 the fall costs a life, with armour 10 it does not, and both must reach the
        // far checkpoint.
        Assert.Equal(armour > 1, level.aiPlayer!.Heart == CPlayer.Lives);
    }

    [Fact]
    public void TheFerryOverTheMoatWaitsForTheHeroAndThenGoesBackAndForth()
    {
        var plan = new RunPlan(SceneNames.CampaignMap(12)) { Seed = 1, IsSturdy = true };
        using var world = plan.Start(new GameOptions());
        var (player, level) = (new StandIn(world, plan), CampaignManager.sInstance);
        var ferry = world.Every<CElevator>().Single().Self;
        var pier = ferry.Position;
        Assert.True(player.Play(seconds: 200, until: () => level.LastCheckpoint.Position.Z > 170));
        // The ferry has not stirred while the hero was still on the way to it.
        Assert.Equal(pier, ferry.Position);

        Assert.True(player.Play(seconds: 30, until: () => ferry.Position.Z > pier.Z + 30));
        Assert.True(player.Play(seconds: 30, until: () => ferry.Position == pier));
    }
}
