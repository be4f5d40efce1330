/*
 * Runs the playtest tool as a child process and checks what a calling script relies on: the exit
 * code, the printed JSON and the log in the chosen data folder.
 */
using System.Text.Json;

namespace Zantora.Desktop.Tests.Hosting;

public sealed class PlaytestCommandTests
{
    [Theory]
    [InlineData("bench Nowhere")]
    [InlineData("bench Yard --hero 10")]
    [InlineData("window Yard --set CoinNumber")]
    [InlineData("window Yard --seconds soon")]
    public void Bad_arguments_exit_with_two(string line)
    {
        // Each line is split at its spaces into separate arguments, so none of them can contain a
        // space.
        using var tool = Child.Dotnet("Zantora.Playtest", line.Split(' '));
        Assert.Equal(2, tool.AwaitExit());
    }

    [Fact]
    public void A_bench_draws_the_scene_prints_one_line_and_keeps_its_data_when_asked()
    {
        using var folder = new TempFolder();
        using var screen = new TestScreen();
        using var tool = Child.Dotnet(
            "Zantora.Playtest",
            ["bench", "Yard", "--seconds", "0.2", "--data", folder.Path],
            screen.Environment
        );
        Assert.True(tool.AwaitExit() == 0, tool.Output);
        // Single fails on any extra output, so the whole of it must be one JSON line.
        Assert.True(JsonElement.Parse(Assert.Single(tool.Lines)).GetProperty("drawCalls").GetInt32() > 0);
        Assert.Contains("Scene loaded: Yard", File.ReadAllText(folder["game.log"]));
    }
}
