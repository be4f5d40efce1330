using System.Diagnostics;
using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;
using Zantora.Content;
using Zantora.Content.Art;
using Zantora.Desktop.Audio;
using Zantora.Desktop.Rendering;
using Zantora.Desktop.Rendering.Gpu;
using Zantora.Desktop.Windowing;
using Zantora.Engine.Graphics;

namespace Zantora.Desktop.Hosting;

/// <summary>A world in a real window: it feeds the world input, ticks it, draws it and plays its sound.</summary>
public sealed class DesktopGame : IDisposable
{
    private static readonly TimeSpan LongestNap = TimeSpan.FromMilliseconds(4);

    private readonly GameWindow window;
    private readonly ScreenPainter painter;
    private readonly InputDevices devices;
    private readonly Display display;
    private SoundOutput? sound;
    private bool isFreshlyLoaded;
    private long lastPicture = Stopwatch.GetTimestamp();

    /// <param name="road">Makes the world and takes it to its first scene.</param>
    /// <exception cref="StartException">There is no display, or no OpenGL 3.3.</exception>
    public DesktopGame(GameOptions options, Func<GameOptions, World> road)
    {
        Housekeeping.TuneAllocator();
        var rehearsal = WarmUp.RehearseLaunch();
        window = new GameWindow();
        painter = new ScreenPainter(new GpuDevice(window.Gl));
        rehearsal.Wait();
        window.SetIcon(Emblem.Icon);
        World = road(options with { OpenLink = GameWindow.OpenLink, Prepare = Attach + options.Prepare });
        display = World.GetSystem<Display>();
        devices = new InputDevices(window, World);
        World.Scenes.Unloaded += Housekeeping.ReturnUnusedMemory;
        World.Scenes.Loaded += () => isFreshlyLoaded = true;
        WarmUp.StartOnFighting();
    }

    public World World { get; }

    /// <inheritdoc cref="ScreenPainter.DrawCalls"/>
    public int DrawCalls => painter.DrawCalls;

    /// <summary>Plays in real time until the window is closed, the game quits or the process is asked to end.</summary>
    public void Run()
    {
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, QuitInOrder);

        var pacer = new TickPacer();
        var counted = Stopwatch.GetTimestamp();
        Step(ticks: 0);
        LogFirstPicture();
        while (!World.IsQuitRequested)
        {
            CountTime();
            if (pacer.TimeUntil(TicksPerPicture()) is { Ticks: > 0 } wait)
            {
                // Input is fetched meanwhile, so that two clicks are not taken for one and its echo.
                GameWindow.Sleep(wait < LongestNap ? wait : LongestNap);
                devices.Poll();
            }
            else if (pacer.TakeDueTicks() is > 0 and var ticks)
                Step(ticks);
        }

        void CountTime()
        {
            var now = Stopwatch.GetTimestamp();
            pacer.Pass(Stopwatch.GetElapsedTime(counted, now));
            counted = now;
        }
    }

    /// <summary>Takes the waiting input, runs some ticks and shows one picture.</summary>
    public void Step(int ticks = 1)
    {
        devices.Poll();
        MeasureScreen(display);
        for (var i = 0; i < ticks; i++)
            World.Tick();
        devices.FollowWishes();

        var now = Stopwatch.GetTimestamp();
        var seconds = Stopwatch.GetElapsedTime(lastPicture, now).TotalSeconds;
        lastPicture = now;
        if (window.IsMinimised)
            return;
        World.Guard("drawing", isFreshlyLoaded ? DrawNewScene : Draw);
        display.CountPicture(seconds);
    }

    public void Dispose()
    {
        sound?.Dispose();
        World.Dispose();
        painter.Dispose();
        window.Dispose();
    }

    private void Attach(World world)
    {
        var screen = world.GetSystem<Display>();
        screen.HasWindow = true;
        MeasureScreen(screen);
        sound = SoundOutput.TryOpen(world);
    }

    /// <summary>Building a scene, modelling it and first drawing it each leave garbage, which must not pile up.</summary>
    private void DrawNewScene()
    {
        isFreshlyLoaded = false;
        Housekeeping.ReturnUnusedMemory();
        painter.Prepare(World);
        Housekeeping.ReturnUnusedMemory();
        Draw();
        Housekeeping.ReturnUnusedMemory();
    }

    private void MeasureScreen(Display screen) => (screen.Width, screen.Height) = window.PixelSize;

    private int TicksPerPicture() =>
        display.TargetFrameRate > 0 ? Math.Max(1, GameClock.TicksPerSecond / display.TargetFrameRate) : 1;

    private void Draw()
    {
        painter.Draw(World, Framebuffer.OfWindow(window.Gl, display.Width, display.Height));
        window.VerticalSync = display.VerticalSync;
        window.Present();
    }

    /// <summary>How long a launch takes to show something, for whoever measures it.</summary>
    private void LogFirstPicture()
    {
        using var process = Process.GetCurrentProcess();
        var ms = (DateTime.Now - process.StartTime).TotalMilliseconds;
        World.Log.LogInformation("First picture {Ms:F0} ms after the start", ms);
    }

    private void QuitInOrder(PosixSignalContext signal)
    {
        signal.Cancel = true;
        World.Post(World.RequestQuit);
    }
}
