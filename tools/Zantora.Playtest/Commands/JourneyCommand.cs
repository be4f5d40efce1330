/*
 * Walks the game from its first launch and prints a report at each stop through the run command's
 * Print. The exit code comes from the walk's result, or is that for faults when the walk gets
 * lost.
 */
using System.CommandLine;
using Zantora.Playtest.Journeys;
using Zantora.Playtest.Runs;

namespace Zantora.Playtest.Commands;

public static class JourneyCommand
{
    public static Command Create() =>
        RunOptions.FromFirstLaunch(
            "journey",
            "Takes a new player from the first launch through every mode; prints one JSON line a stop.",
            Run
        );

    private static int Run(long seed, string? dataPath)
    {
        using var folder = new RunFolder(dataPath);
        try
        {
            return ExitCodes.For(Journey.Walk(folder.Options with { Seed = seed }, RunCommand.Print));
        }
        catch (LostException lost)
        {
            // Goes to standard error, which keeps standard output to JSON lines.
            Console.Error.WriteLine(lost.Message);
            return ExitCodes.Faults;
        }
    }
}
