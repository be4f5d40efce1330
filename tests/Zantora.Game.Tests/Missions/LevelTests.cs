using Zantora.Content.Campaign;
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
}
