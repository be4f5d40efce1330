namespace Zantora.Desktop.Tests.Hosting;

/// <summary>A virtual screen of a test's own, with a mouse and a keyboard.</summary>
internal sealed class TestScreen : IDisposable
{
    /// <summary>
    /// With -displayfd 1 the server picks a free display and writes its number to standard output
    /// once it is ready. -noreset keeps it from resetting when its last client, such as a finished
    /// xdotool, leaves.
    /// </summary>
    private readonly Child server = new(
        "Xvfb",
        ["-displayfd", "1", "-screen", "0", "1280x720x24", "-nolisten", "tcp", "-noreset"]
    );

    public TestScreen() =>
        Environment = [
            ("DISPLAY", $":{server.AwaitLine(line => int.TryParse(line, out _))}"),
            ("WAYLAND_DISPLAY", null),
            ("SDL_AUDIO_DRIVER", "absent"),
        ];

    public (string, string?)[] Environment { get; }

    /// <summary>
    /// Waits for the tool to finish, and fails the test if it reports an error.
    /// </summary>
    public string Do(string command)
    {
        using var tool = new Child("xdotool", command.Split(' '), Environment);
        Assert.True(tool.AwaitExit() == 0, tool.Output);
        return tool.Output;
    }

    public void Dispose()
    {
        server.Terminate();
        server.Dispose();
    }
}
