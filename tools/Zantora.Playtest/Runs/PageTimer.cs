using System.Diagnostics;
using Zantora.Desktop.Rendering;
using Zantora.Desktop.Rendering.Gpu;
using Zantora.Desktop.Windowing;
using Zantora.Engine.Graphics;
using Zantora.Playtest.Shots;

namespace Zantora.Playtest.Runs;

/// <summary>
/// Draws every tick of the worlds it watches in a real window, as the game does, and times each picture. A
/// photograph ends a page, whose slowest picture is the slowest since the photograph before.
/// </summary>
public sealed class PageTimer : IPhotographer, IDisposable
{
    private readonly GameWindow window = new();
    private readonly ScreenPainter painter;
    private readonly List<Page> pages = [];
    private readonly List<double> pictures = [];
    private double mostOwnMs;

    // Pictures before a world's first scene are of its boot, which the game draws once, and under its splash.
    private bool isCounting;
    private bool isLoading;

    public PageTimer() => painter = new ScreenPainter(new GpuDevice(window.Gl));

    /// <summary>Each page, in the order they were first shown, with the worst of its visits.</summary>
    public IEnumerable<Page> Pages =>
        pages
            .GroupBy(page => page.Name)
            .Select(visits => new Page(
                visits.Key,
                Math.Round(visits.Max(visit => visit.SlowestMs), 1),
                Math.Round(visits.Max(visit => visit.MedianMs), 1),
                Math.Round(visits.Max(visit => visit.MostOwnMs), 1)
            ));

    /// <summary>Add it to a world's preparation.</summary>
    public void Watch(World world)
    {
        var display = world.GetSystem<Display>();
        display.HasWindow = true;
        display.VerticalSync = false;
        isCounting = false;
        world.Scenes.Loaded += () => (isLoading, isCounting) = (true, true);
        world.On(TickPhase.Save, () => Draw(world));
    }

    public void Photograph(World world, string path)
    {
        var name = Path.GetFileNameWithoutExtension(path);
        pictures.Sort();
        var (slowest, median) = pictures is [] ? (0, 0) : (pictures[^1], pictures[pictures.Count / 2]);
        pages.Add(new Page(name[(name.IndexOf('-') + 1)..], slowest, median, mostOwnMs));
        mostOwnMs = 0;
        pictures.Clear();
    }

    public void Dispose()
    {
        painter.Dispose();
        window.Dispose();
    }

    private void Draw(World world)
    {
        var display = world.GetSystem<Display>();
        (display.Width, display.Height) = window.PixelSize;
        var (start, startOwn) = (Stopwatch.GetTimestamp(), ThreadClock.Ms);
        world.Guard(
            "drawing",
            () =>
            {
                painter.Draw(world, Framebuffer.OfWindow(window.Gl, display.Width, display.Height));
                window.Present();
            }
        );
        var seconds = Stopwatch.GetElapsedTime(start).TotalSeconds;
        display.CountPicture(seconds);

        // The picture that a load leads to is timed with the load.
        if (isCounting && !isLoading)
        {
            pictures.Add(seconds * 1000);
            mostOwnMs = Math.Max(mostOwnMs, ThreadClock.Ms - startOwn);
        }
        isLoading = false;
    }

    /// <param name="MostOwnMs">The most processor time that the drawing thread itself spent on one picture.</param>
    public readonly record struct Page(string Name, double SlowestMs, double MedianMs, double MostOwnMs);
}
