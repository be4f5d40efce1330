/*
 * Runs the linter over the shared content and over each named scene as a case of its own, failing
 * with the faults themselves, one to a line, as the message.
 */
using Zantora.Playtest.Lint;
using Zantora.Playtest.Runs;

namespace Zantora.Game.Tests;

public sealed class ContentLintTests
{
    public static TheoryData<string> Scenes => [.. ToolScenes.EveryName];

    [Fact]
    public void The_tables_and_templates_have_no_faults() => AssertNone(Linter.CheckContent());

    [Theory, MemberData(nameof(Scenes))]
    public void A_scene_has_no_faults(string scene) => AssertNone(Linter.CheckScene(scene));

    private static void AssertNone(IEnumerable<string> faults)
    {
        var report = string.Join('\n', faults);
        Assert.True(report.Length == 0, report);
    }
}
