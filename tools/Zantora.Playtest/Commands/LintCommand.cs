/*
 * Checks the named scenes, or all content, and prints the faults to standard output but their
 * count to standard error, so that piped output holds faults alone.
 */
using System.CommandLine;
using Zantora.Playtest.Lint;
using Zantora.Playtest.Runs;

namespace Zantora.Playtest.Commands;

public static class LintCommand
{
    public static Command Create()
    {
        var scenes = new Argument<string[]>("SCENE") { Description = "All content, if none is named." };
        scenes.AcceptOnlyFromAmong(ToolScenes.EveryName);
        var command = new Command("lint", "Checks the content and prints each fault.") { scenes };
        command.SetAction(line =>
        {
            // The pattern fails for null and for an empty array, which both mean that no scene was
            // named. ToList runs the checks once, before anything is printed.
            var faults = (
                line.GetValue(scenes) is [_, ..] named
                    ? named.SelectMany(Linter.CheckScene)
                    : Linter.CheckAll()
            ).ToList();
            faults.ForEach(Console.WriteLine);
            Console.Error.WriteLine($"{faults.Count} faults.");
            return ExitCodes.For(faults.Count);
        });
        return command;
    }
}
