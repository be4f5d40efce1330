/*
 * Plays a scene without a window and prints the report as one JSON line. A scene that has no mode
 * driver is refused before any folder or world is made. Remarks for a person go to standard error,
 * and the report's errors decide the exit code.
 */
using System.CommandLine;
using System.Text.Json;
using Zantora.Playtest.Modes;
using Zantora.Playtest.Runs;

namespace Zantora.Playtest.Commands;

public static class RunCommand
{
    /// <summary>
    /// In seconds. A longer halt adds a remark, but does not change the exit code.
    /// </summary>
    private const double StuckSecondsWorthTelling = 2;

    public static Command Create() =>
        RunOptions.ForScene(
            "run",
            "Plays a scene headless to its results screen; prints one JSON line.",
            Run
        );

    public static void Print(RunReport report) =>
        Console.WriteLine(JsonSerializer.Serialize(report, JsonSerializerOptions.Web));

    private static int Run(RunPlan plan)
    {
        if (ModeDriver.For(plan.Scene) is null)
        {
            Console.Error.WriteLine($"No hero is played in {plan.Scene}.");
            return ExitCodes.BadArguments;
        }

        using var folder = new RunFolder(plan.DataPath);
        using var world = plan.Start(folder.Options);
        var playthrough = new Playthrough(world, plan, folder.Log);
        var report = playthrough.Run();
        if (report.StuckSeconds > StuckSecondsWorthTelling)
            Console.Error.WriteLine($"Stuck longest: {playthrough.WorstStuck}");
        // Here the playthrough ended with no result, so the place shows how far the hero came.
        if (report.Outcome == "running")
            Console.Error.WriteLine($"The hero had got to {playthrough.HeroPlace:0}.");
        Print(report);
        return ExitCodes.For(report.Errors);
    }
}
