using Zantora.Playtest.Runs;

namespace Zantora.Game.Tests.Modes;

internal static class RunChecks
{
    /// <summary>What every whole run must show, whatever its mode.</summary>
    public static void ShouldBeSound(this RunReport report) =>
        Assert.True(
            report is { Outcome: not "running", Errors: 0, OutOfBounds: 0, StuckSeconds: <= 3 },
            $"{report}"
        );
}
