/*
 * Builds the command line from the tool's commands, runs the chosen one and turns the outcome into
 * an exit code.
 */
using System.CommandLine;
using Zantora.Desktop;
using Zantora.Playtest;
using Zantora.Playtest.Commands;

RootCommand root = new("Plays, checks, pictures and measures Zantora without a player.")
{
    ListCommand.Create(),
    RunCommand.Create(),
    JourneyCommand.Create(),
    SoakCommand.Create(),
    LintCommand.Create(),
    BenchCommand.Create(),
    WindowCommand.Create(),
    ShotsCommand.Create(),
    PhotoCommand.Create(),
};

var line = root.Parse(args);
try
{
    // The default handler would swallow a StartException before the catch below could give it its
    // own exit code.
    var exitCode = line.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
    return line.Errors.Count > 0 ? ExitCodes.BadArguments : exitCode;
}
catch (StartException fault)
{
    Console.Error.WriteLine(fault.Message);
    return ExitCodes.Faults;
}
