using Zantora.Content;
using Zantora.Content.Campaign;
using Zantora.Engine.Graphics;
using Zantora.Engine.Physics;
using Zantora.Game.Matches;
using Zantora.Game.Modes.Campaign;
using Zantora.Game.Modes.Campaign.Movers;
using Zantora.Game.Names;
using Zantora.Game.Progress;
using Zantora.Game.Props;
using Zantora.Playtest;
using Zantora.Playtest.Lint;
using Zantora.Playtest.Runs;

namespace Zantora.Game.Tests.Missions;

public sealed class LevelTests
{
    public static TheoryData<string> Levels => [.. CampaignScenes.All.Select(level => level.Name)];

    /// <summary>Rook, whose ultimate is a gadget, and Dart, whose ultimate is a boost that runs out.</summary>
    public static TheoryData<string, int> LevelsAndHeroes()
    {
        var cases = new TheoryData<string, int>();
        foreach (var level in CampaignScenes.All)
        foreach (var hero in (int[])[0, 1])
            cases.Add(level.Name, hero);
        return cases;
    }

    [Theory]
    [MemberData(nameof(LevelsAndHeroes))]
    public void FollowingTheArrowWinsTheLevelAndUnlocksTheNext(string level, int hero)
    {
        Assert.Empty(Linter.CheckScene(level));
        var report = Playthrough.InMemory(
            new RunPlan(level)
            {
                Seed = 1,
                Hero = hero,
                IsSturdy = true,
            },
            (_, _) => Assert.EndsWith($"Map{DataManager.GetData(GuardedKeys.CampaignLevelNumber)}", level)
        );

        Assert.Equal(("won", 0, 0), (report.Outcome, report.Errors, report.OutOfBounds));
        Assert.InRange(report.StuckSeconds, 0, 3);

        // The first level is a newcomer's two minutes; the others last from two to six.
        Assert.InRange(report.GameSeconds, level == SceneNames.CampaignMap(1) ? 90 : 120, 360);
    }

    [Fact]
    public void AWalkThatEndsWithTheEnemyOutOfSightTurnsAndStepsAside()
    {
        // The last gunner of this escort fight stands across the gap, and a lamp post hides it from the path's end.
        var report = Playthrough.InMemory(
            new RunPlan(SceneNames.CampaignMap(5))
            {
                Seed = 2,
                Hero = 1,
                Level = 20,
                IsSturdy = true,
            }
        );
        Assert.Equal(("won", 0), (report.Outcome, report.Errors));
    }

    [Theory]
    [InlineData(8, 7, 2)] // between a crucible and the crown's rail, after a fight
    [InlineData(11, 1, 3)] // in the narrowing gap between an obelisk and the edge of the floe
    public void AHeroInANookTooTightForTheGroundPlanWalksBackOutOfIt(int level, int hero, int seed)
    {
        var report = Playthrough.InMemory(
            new RunPlan(SceneNames.CampaignMap(level))
            {
                Seed = seed,
                Hero = hero,
                Level = 20,
                IsSturdy = true,
            }
        );
        Assert.Equal(("won", 0), (report.Outcome, report.Errors));
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void DyingAtEveryCheckpointAboardEveryPlatformAndInADeadZoneLeavesALevelThatCanBeWon(string level)
    {
        // Each run dies at the moments that the last one left, as long as it can spare the lives.
        for (var (firstDeath, moments) = (0, int.MaxValue); firstDeath < moments; )
        {
            var run = PlayDying(level, firstDeath);
            Assert.True(
                run.Ending == Outcome.Won,
                $"{level} was {run.Ending} dying from moment {firstDeath} on"
            );
            Assert.True(run.Undone > firstDeath, $"{level} could not die at moment {firstDeath}");
            (firstDeath, moments) = (run.Undone, run.Moments);
        }
    }

    [Theory]
    [InlineData("Steel crate")]
    [InlineData("Lamp hoop")]
    [InlineData("Gate frame")]
    public void TheTrainsCoverHoopsAndGatesTurnToGlassWhileTheCameraIsInThem(string kind)
    {
        var plan = new RunPlan(SceneNames.CampaignMap(5)) { Seed = 1 };
        using var world = plan.Start(new GameOptions());
        var glass = world.Every<MetalBox>();
        var first = glass.First(box => box.Self.Name == kind).Self;

        var foreground = world.Spawn("Foreground", first.ToWorld(first.Get<BoxCollider>().Centre));
        (foreground.Tag, foreground.Layer) = (Tags.CameraCollider, Layers.Volume);
        foreground.Add(new BoxCollider { Size = new Vector3(3, 2, 12), IsTrigger = true });
        world.RunFor(1);
        Assert.Equal(0.15f, first.Get<Renderer>().Material.Colour.A);
        Assert.All(
            glass.Where(box => box.Self != first),
            box => Assert.Equal(1, box.Self.Get<Renderer>().Material.Colour.A)
        );
    }

    private const int SpareLives = 2;
    private const float DeadZoneReach = 40;

    /// <summary>
    /// Plays the level, and from one of its moments on kills the hero at each while it has lives to spare: when a
    /// checkpoint is taken (in the nearest dead zone, if one is in reach) and on the way to each stop of a platform.
    /// Tells how many moments there were, and the first at which the hero did not die.
    /// </summary>
    private static (Outcome? Ending, int Moments, int Undone) PlayDying(string level, int firstDeath)
    {
        var plan = new RunPlan(level) { Seed = 1, IsSturdy = true };
        using var world = plan.Start(new GameOptions());
        var (player, manager) = (new StandIn(world, plan), CampaignManager.sInstance);
        var deadZones = world.Every<Collider>().Where(zone => zone.Tag == Tags.DeadZone).ToList();
        HashSet<(SceneObject, int)> met = [(manager.FirstCheckpoint, 0)];
        var (moments, undone) = (0, int.MaxValue);
        player.Play(
            seconds: 600,
            until: () =>
            {
                if (manager.gameOver || !manager.playerActive || player.Hero is not { } hero)
                    return manager.gameOver;
                var deck = hero.Self.Parent?.Find<CElevator>() is { moving: true } platform ? platform : null;
                if (!met.Add(deck is null ? (manager.LastCheckpoint, 0) : (deck.Self, deck.CurrentPoint)))
                    return false;
                if (moments++ < firstDeath)
                    return false;
                if (manager.aiPlayer!.Heart <= SpareLives)
                {
                    undone = Math.Min(undone, moments - 1);
                    return false;
                }
                var brink = deadZones
                    .Where(zone => zone.Self.IsOn)
                    .Select(zone =>
                        (Vector3?)Vector3.Clamp(hero.Self.Position, zone.Bounds.Min, zone.Bounds.Max)
                    )
                    .Where(point => point!.Value.DistanceTo(hero.Self.Position) < DeadZoneReach)
                    .MinBy(point => point!.Value.DistanceTo(hero.Self.Position));
                if (deck is null && brink is { } fall)
                    hero.Self.Position = fall;
                else
                    manager.aiPlayer.TakeDamage(1000);
                return false;
            }
        );
        return (manager.Ending, moments, Math.Min(undone, moments));
    }
}
