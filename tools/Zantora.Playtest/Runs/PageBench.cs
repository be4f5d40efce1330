using System.Diagnostics;
using Zantora.Content;
using Zantora.Desktop.Hosting;
using Zantora.Playtest.Modes;
using Zantora.Playtest.Shots;

namespace Zantora.Playtest.Runs;

/// <summary>
/// Shows every page of a scene once, in a fresh process as a player first meets them, and times their pictures:
/// the menu's and the lobby's pages by the same road as their screenshots, or a match played to its results.
/// </summary>
public static class PageBench
{
    public static object Run(RunPlan plan, ErrorTally log)
    {
        Housekeeping.TuneAllocator();
        var rehearsal = WarmUp.RehearseLaunch();
        using var timer = new PageTimer();
        rehearsal.Wait();
        WarmUp.StartOnFighting();

        var options = new GameOptions
        {
            ExtraScenes = ToolScenes.All,
            Log = log,
            FaultsAreFatal = false,
            Prepare = timer.Watch,
        };
        using (var shoot = new Shoot(timer, folder: "", plan.Scene, options))
        {
            if (ModeDriver.For(plan.Scene) is { } driver)
            {
                var world = shoot.Open(plan.Start);
                PlayShots.PlayToResults(world, plan, driver, atEnd: () => shoot.Take("match"));
                shoot.Take("results");
            }
            else
                ShotList.For(plan.Scene)(shoot);
        }

        var pages = timer.Pages.ToList();
        var slowest = pages.MaxBy(page => page.SlowestMs);
        using var process = Process.GetCurrentProcess();
        return new
        {
            scene = plan.Scene,
            pages = pages.ToDictionary(page => page.Name, page => page.SlowestMs),
            medianMs = pages.ToDictionary(page => page.Name, page => page.MedianMs),
            ownThreadMs = pages.ToDictionary(page => page.Name, page => page.MostOwnMs),
            slowestPage = slowest.Name,
            frameMaxMs = slowest.SlowestMs,
            peakRssMb = process.PeakWorkingSet64 >> 20,
            errors = log.Errors.Count,
        };
    }
}
