using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Zantora.Desktop.Hosting;
using Zantora.Engine.Graphics;
using Zantora.Playtest.Runs;
using Zantora.Playtest.Shots;

namespace Zantora.Playtest.Commands;

public static class BenchCommand
{
    private const double UsualSeconds = 20;
    private const double LongestOpening = 30;

    public static Command Create() =>
        RunOptions.ForScene(
            "bench",
            "Times a scene in the real window, one tick a picture and uncapped; prints one JSON line.",
            plan => VirtualScreen.Run(() => Run(plan))
        );

    private static int Run(RunPlan plan)
    {
        using var folder = new RunFolder(plan.DataPath);
        using var game = new DesktopGame(folder.Options, plan.Boot);
        using var process = Process.GetCurrentProcess();
        game.World.GetSystem<Display>().VerticalSync = false;
        game.Step();
        var firstFrameMs = (DateTime.Now - process.StartTime).TotalMilliseconds;
        var loadMs = 0.0;
        plan.Enter(game.World, tick: () => loadMs = Time(() => game.Step()));
        loadMs += Time(() => game.Step());

        // A countdown is not what is being measured.
        var player = new StandIn(game.World, plan);
        if (player.Driver is not null)
            player.Play(LongestOpening, until: () => player.Hero is not null);

        // The first second warms the compiler and the caches, and is not counted.
        for (var i = 0; i < GameClock.TicksPerSecond; i++)
            Step();
        var pictures = Enumerable
            .Range(0, (int)Math.Ceiling((plan.Seconds ?? UsualSeconds) * GameClock.TicksPerSecond))
            .Select(_ => (Ms: Time(Step), game.DrawCalls))
            .OrderBy(picture => picture.Ms)
            .ToList();

        process.Refresh();
        var line = new
        {
            scene = plan.Scene,
            fps = Math.Round(1000 / pictures.Average(picture => picture.Ms), 1),
            frameP99Ms = Math.Round(pictures[pictures.Count * 99 / 100].Ms, 1),
            frameMaxMs = Math.Round(pictures[^1].Ms, 1),
            loadMs = Math.Round(loadMs),
            firstFrameMs = Math.Round(firstFrameMs),
            peakRssMb = process.PeakWorkingSet64 >> 20,
            drawCalls = Math.Round(pictures.Average(picture => picture.DrawCalls)),
            errors = folder.Log.Errors.Count,
        };
        Console.WriteLine(JsonSerializer.Serialize(line));
        return ExitCodes.For(line.errors);

        void Step()
        {
            player.Act();
            game.Step();
        }
    }

    private static double Time(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
