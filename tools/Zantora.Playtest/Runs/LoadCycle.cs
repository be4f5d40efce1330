using System.Text.RegularExpressions;
using Zantora.Content;
using Zantora.Desktop.Hosting;
using Zantora.Engine.Graphics;

namespace Zantora.Playtest.Runs;

/// <summary>
/// A long sitting in one window: every playable scene in turn, each entered by the lobby's road and played for a
/// few seconds, until so many scenes have loaded. Memory is read after each visit.
/// </summary>
public static partial class LoadCycle
{
    private const double SecondsOfPlay = 6;
    private const double LongestOpening = 30;

    public static object Run(RunPlan plan, int loads, RunFolder folder)
    {
        using var game = new DesktopGame(folder.Options, plan.Boot);
        var world = game.World;
        world.GetSystem<Display>().VerticalSync = false;
        var loaded = 0;
        world.Scenes.Loaded += () => loaded++;
        game.Step();

        var visits = new List<(string Scene, int Loads, long PeakMb, long EndMb)>();
        var scenes = SceneCatalogue.Playable.Select(scene => scene.Name).ToArray();
        for (var next = 0; loaded < loads; next++)
        {
            var visit = plan with { Scene = scenes[next % scenes.Length], Pilot = PilotKind.Play };
            ForgetPeak();
            visit.Enter(world, tick: () => game.Step());
            var player = new StandIn(world, visit);
            var ticks = 0;
            while (player.Hero is null && ticks++ < LongestOpening * GameClock.TicksPerSecond)
                Step();
            for (ticks = 0; ticks < SecondsOfPlay * GameClock.TicksPerSecond; ticks++)
                Step();
            visits.Add((visit.Scene, loaded, Read("VmHWM"), Read("VmRSS")));

            void Step()
            {
                player.Act();
                game.Step();
            }
        }
        return new
        {
            scene = "cycle",
            loads = loaded,
            peakRssMb = visits.Max(visit => visit.PeakMb),
            visits = visits.Select(visit => new
            {
                scene = visit.Scene,
                loads = visit.Loads,
                peakRssMb = visit.PeakMb,
                rssMb = visit.EndMb,
            }),
            errors = folder.Log.Errors.Count,
        };
    }

    /// <summary>From the kernel's account of this process, in megabytes.</summary>
    private static long Read(string field) =>
        File.ReadLines("/proc/self/status")
            .Select(line => Field().Match(line))
            .Where(match => match.Success && match.Groups[1].Value == field)
            .Select(match => long.Parse(match.Groups[2].Value) >> 10)
            .First();

    /// <summary>Starts the kernel's peak afresh, so that each visit has its own.</summary>
    private static void ForgetPeak() => File.WriteAllText("/proc/self/clear_refs", "5");

    [GeneratedRegex(@"^(\w+):\s+(\d+) kB")]
    private static partial Regex Field();
}
