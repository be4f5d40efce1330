/*
 * Runs a soak from the command line: Create ties the shared run options to Run, which plays in a
 * run folder, prints the report and turns its errors into the exit code.
 */
using System.CommandLine;
using System.Text.Json;
using Zantora.Playtest.Runs;
using Zantora.Playtest.Soaking;

namespace Zantora.Playtest.Commands;

public static class SoakCommand
{
    private const double UsualMinutes = 10;

    public static Command Create()
    {
        // Without the option its value is null, and the handler below puts in the usual minutes.
        var minutes = RunOptions.AboveZero("--minutes", $"How much game time; {UsualMinutes} if not given.");
        var command = RunOptions.FromMenu(
            "soak",
            "Sends random presses, keys, focus changes and resizes across menus and matches; prints one JSON line.",
            (plan, line) => Run(plan, line.GetValue(minutes) ?? UsualMinutes)
        );
        command.Add(minutes);
        return command;
    }

    private static int Run(RunPlan plan, double minutes)
    {
        using var folder = new RunFolder(plan.DataPath);
        var report = Soak.Run(plan, minutes, folder.Options);
        Console.WriteLine(JsonSerializer.Serialize(report, JsonSerializerOptions.Web));
        return ExitCodes.For(report.Errors);
    }
}
