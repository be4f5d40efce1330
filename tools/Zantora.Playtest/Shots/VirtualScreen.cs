using System.ComponentModel;
using System.Diagnostics;
using Zantora.Desktop;

namespace Zantora.Playtest.Shots;

/// <summary>Gives the commands that draw a screen to draw on, on a machine that has none.</summary>
public static class VirtualScreen
{
    private static bool IsNeeded =>
        OperatingSystem.IsLinux()
        && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
        && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    /// <summary>Runs a command here, or else starts this same command line again under a virtual screen.</summary>
    public static int Run(Func<int> command)
    {
        if (!IsNeeded)
            return command();

        var self = Environment.ProcessPath!;
        var arguments = Environment
            .GetCommandLineArgs()
            .Skip(Path.GetFileNameWithoutExtension(self) == "dotnet" ? 0 : 1);
        try
        {
            using var child = Process.Start(
                "xvfb-run",
                ["-a", "-s", "-screen 0 1920x1080x24", self, .. arguments]
            );
            child.WaitForExit();
            return child.ExitCode;
        }
        catch (Win32Exception)
        {
            throw new StartException("There is no display, and no xvfb-run to make one.");
        }
    }
}
