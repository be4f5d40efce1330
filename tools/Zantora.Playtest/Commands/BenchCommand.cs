/*
 * Measures how a scene performs in the desktop window and prints the figures as one JSON line. The
 * command hands its plan to a load cycle, to the page timings or to the plain run, all inside
 * VirtualScreen.Run. The plain run opens the game, enters the scene, plays past the opening, warms
 * up for a second and then times picture after picture. Its figures are differences between clock
 * readings, so moving a step across a reading changes what is measured. The number of logged
 * errors decides the exit code.
 */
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
    private static readonly JsonSerializerOptions Named = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
    };

    public static Command Create()
    {
        var pages = new Option<bool>("--pages")
        {
            Description =
                "Shows every page once instead, the menu's and the lobby's or a match's to its results, "
                + "and gives each one's slowest picture.",
        };
        var loads = new Option<int?>("--loads")
        {
            Description = "Cycles through every scene in one window instead, until so many have loaded.",
            HelpName = "N",
        };
        // If both options are given, --loads wins over --pages; without either, the plain run is
        // made.
        var command = RunOptions.ForScene(
            "bench",
            "Times a scene in the real window, one tick a picture and uncapped; prints one JSON line.",
            (plan, line) =>
                VirtualScreen.Run(() =>
                    line.GetValue(loads) is { } count ? Cycle(plan, count)
                    : line.GetValue(pages) ? TimePages(plan)
                    : Run(plan)
                )
        );
        command.Add(pages);
        command.Add(loads);
        return command;
    }

    private static int TimePages(RunPlan plan)
    {
        var log = new ErrorTally(echo: Console.Error);
        return Print(PageBench.Run(plan, log), log.Errors.Count);
    }

    private static int Cycle(RunPlan plan, int loads)
    {
        using var folder = new RunFolder(plan.DataPath);
        return Print(LoadCycle.Run(plan, loads, folder), folder.Log.Errors.Count);
    }

    /// <summary>
    /// The line is passed as object, for which the serializer goes by the runtime type, so
    /// anonymous types and reports alike keep their properties.
    /// </summary>
    private static int Print(object line, int errors)
    {
        Console.WriteLine(JsonSerializer.Serialize(line, Named));
        return ExitCodes.For(errors);
    }

    private static int Run(RunPlan plan)
    {
        using var folder = new RunFolder(plan.DataPath);
        using var game = new DesktopGame(folder.Options, plan.Boot);
        using var process = Process.GetCurrentProcess();
        // Must be off before the timed steps, or each would wait for the display and the times
        // would show its refresh rate.
        game.World.GetSystem<Display>().VerticalSync = false;
        game.Step();
        // Counts from the start of the process, so the runtime's own start and the opening of the
        // window are included.
        var firstFrameMs = (DateTime.Now - process.StartTime).TotalMilliseconds;
        var loadMs = 0.0;
        // The callback assigns and does not add, so its latest step is what is kept; the step
        // after entering is then added. With 300 ms and 40 ms the load is 340 ms.
        plan.Enter(game.World, tick: () => loadMs = Time(() => game.Step()));
        loadMs += Time(() => game.Step());

        // A countdown is not what is being measured.
        var player = new StandIn(game.World, plan);
        // Without a driver there is no hero to wait for. Otherwise the wait ends when the hero
        // appears, or after 30 seconds of play.
        if (player.Driver is not null)
            player.Play(LongestOpening, until: () => player.Hero is not null);

        // The first second warms the compiler and the caches, and is counted apart.
        var openingMaxMs = Enumerable.Range(0, GameClock.TicksPerSecond).Max(_ => Time(Step));

        // Processor time, unlike the wall clock, hardly depends on what else the machine is doing.
        process.Refresh();
        // Process keeps the figures it has read until it is refreshed, hence a refresh before each
        // of the two readings.
        var (processorBefore, ownBefore) = (process.TotalProcessorTime, ThreadClock.Ms);
        // ToList makes the steps run here, between the readings, and only once; a lazy query would
        // run them again at each use below. Rounding up gives at least one picture for any time
        // above 0, which the averages and the index of the last need. The draw calls are read
        // after the step they belong to.
        var pictures = Enumerable
            .Range(0, (int)Math.Ceiling((plan.Seconds ?? UsualSeconds) * GameClock.TicksPerSecond))
            .Select(_ => (Ms: Time(Step), game.DrawCalls))
            .OrderBy(picture => picture.Ms)
            .ToList();

        // Taken before the refresh, so that the refresh is not counted in it.
        var ownMs = ThreadClock.Ms - ownBefore;
        process.Refresh();
        var processorMs = (process.TotalProcessorTime - processorBefore).TotalMilliseconds;
        // Afterwards, so that it delays neither the first picture nor the load.
        var machine = MachineCheck.Measure();
        // The rate comes from the mean time: 4 ms a picture gives 250. The pictures are sorted by
        // time, so with 1,200 of them the 99th percentile is at index 1188 and the slowest comes
        // last. The shift by 20 turns bytes into mebibytes.
        var line = new
        {
            scene = plan.Scene,
            fps = Math.Round(1000 / pictures.Average(picture => picture.Ms), 1),
            frameP99Ms = Math.Round(pictures[pictures.Count * 99 / 100].Ms, 1),
            frameMaxMs = Math.Round(pictures[^1].Ms, 1),
            openingMaxMs = Math.Round(openingMaxMs, 1),
            processorMsPerPicture = Math.Round(processorMs / pictures.Count, 1),
            ownMsPerPicture = Math.Round(ownMs / pictures.Count, 1),
            loadMs = Math.Round(loadMs),
            firstFrameMs = Math.Round(firstFrameMs),
            peakRssMb = process.PeakWorkingSet64 >> 20,
            drawCalls = Math.Round(pictures.Average(picture => picture.DrawCalls)),
            errors = folder.Log.Errors.Count,
            machine,
        };
        return Print(line, line.errors);

        // The player acts before the game steps, and both are within the measured time.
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
