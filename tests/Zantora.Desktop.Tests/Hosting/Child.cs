/*
 * Starts a program, gathers its output and error lines in one queue, and lets a test wait for a
 * line or for the exit. Reader callbacks fill the queue on other threads while the test reads it,
 * hence a concurrent one. Terminate sends its signal through a second Child that runs a shell, so
 * it needs a Unix-like system.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace Zantora.Desktop.Tests.Hosting;

/// <summary>A process that a test has started, with what it has printed. It never outlives the test.</summary>
internal sealed class Child : IDisposable
{
    private readonly Process process;
    private readonly ConcurrentQueue<string> lines = [];

    public Child(
        string program,
        IEnumerable<string> arguments,
        params (string Name, string? Value)[] environment
    )
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // These are laid over the environment inherited from the test; a null value leaves the
        // variable out.
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        process = Process.Start(start)!;
        process.OutputDataReceived += Keep;
        process.ErrorDataReceived += Keep;
        // Both streams are drained from the start, as a child stalls when a redirected pipe fills
        // up.
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public string[] Lines => [.. lines];
    public string Output => string.Join('\n', lines);

    /// <summary>Runs one of the programs that lie beside the tests.</summary>
    public static Child Dotnet(string assembly, string[] arguments, params (string, string?)[] environment) =>
        new("dotnet", [Path.Combine(AppContext.BaseDirectory, $"{assembly}.dll"), .. arguments], environment);

    public static Child Specimen(string[] arguments, params (string, string?)[] environment) =>
        Dotnet("Zantora.Desktop.Tests", arguments, environment);

    public string AwaitLine(Func<string, bool> isWanted)
    {
        // Lines printed before the call count too, and the earliest match is returned.
        Patience.Until(() => lines.Any(isWanted), () => Output);
        return lines.First(isWanted);
    }

    public int AwaitExit(TimeSpan? limit = null)
    {
        Assert.True(process.WaitForExit(limit ?? Patience.Limit), Output);
        // The wait with a limit can return before the last lines have arrived. This one also waits
        // for both streams to end, so Output is complete afterwards.
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>Asks it to end, and gives its exit code.</summary>
    public int Terminate()
    {
        using var signal = new Child("sh", ["-c", $"kill -TERM {process.Id}"]);
        signal.AwaitExit();
        return AwaitExit();
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    private void Keep(object sender, DataReceivedEventArgs received)
    {
        // Null marks the end of a stream; an empty line comes as an empty text and is kept.
        if (received.Data is { } line)
            lines.Enqueue(line);
    }
}
