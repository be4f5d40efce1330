using Zantora.Content;
using Zantora.Content.Campaign;
using Zantora.Game.Matches;
using Zantora.Game.Modes.Campaign;
using Zantora.Game.Names;
using Zantora.Game.Progress;
using Zantora.Playtest.Lint;
using Zantora.Playtest.Runs;

namespace Zantora.Game.Tests.Missions;

public sealed class LevelTests
{
    public static TheoryData<string> Levels => [.. CampaignScenes.All.Select(level => level.Name)];

    [Theory]
    [MemberData(nameof(Levels))]
    public void FollowingTheArrowWinsTheLevelAndUnlocksTheNext(string level)
    {
        Assert.Empty(Linter.CheckScene(level));
        var report = Playthrough.InMemory(
            new RunPlan(level) { Seed = 1, IsSturdy = true },
            (_, _) => Assert.EndsWith($"Map{DataManager.GetData(GuardedKeys.CampaignLevelNumber)}", level)
        );

        Assert.Equal(("won", 0, 0), (report.Outcome, report.Errors, report.OutOfBounds));
        Assert.InRange(report.StuckSeconds, 0, 3);
    }

    [Theory]
    [InlineData(1, 12, 25)]
    [InlineData(2, 30, 45)]
    [InlineData(3, 45, 45)]
    [InlineData(4, 40, 45)]
    [InlineData(5, 50, 35)]
    [InlineData(6, 45, 50)]
    [InlineData(7, 48, 25)]
    [InlineData(8, 30, 45)]
    [InlineData(9, 60, 25)]
    [InlineData(10, 20, 25)]
    [InlineData(11, 40, 45)]
    [InlineData(12, 85, 30)]
    public void ThreeDeathsOnTheWayLeaveALevelThatCanBeWon(int level, int firstDeathAt, int secondsBetween)
    {
        var plan = new RunPlan(SceneNames.CampaignMap(level)) { Seed = firstDeathAt, IsSturdy = true };
        using var world = plan.Start(new GameOptions());
        var (player, manager) = (new StandIn(world, plan), CampaignManager.sInstance);
        for (
            var wait = firstDeathAt;
            manager.aiPlayer is not { Heart: 1 } && !manager.gameOver;
            wait = secondsBetween
        )
        {
            player.Play(wait);
            manager.aiPlayer!.TakeDamage(1000);
        }

        player.Play(seconds: 400, until: () => manager.gameOver);
        Assert.Equal(Outcome.Won, manager.Ending);
    }
}
