using SkiaSharp;
using Zantora.Desktop.Rendering;
using Zantora.Desktop.Rendering.Gpu;
using Zantora.Desktop.Windowing;
using Zantora.Engine.Graphics;

namespace Zantora.Playtest.Shots;

/// <summary>The game's own renderer, as it draws on a real GPU, writing to files instead of a window.</summary>
public sealed class Studio : IPhotographer, IDisposable
{
    /// <summary>Of one photograph, while what it shows is still being painted.</summary>
    private const int MostPictures = 200;

    private readonly GameWindow window = new(isHidden: true);
    private readonly ScreenPainter painter;

    public Studio() => painter = new ScreenPainter(new GpuDevice(window.Gl), fullQuality: true);

    /// <summary>Saves a picture at the size of the world's display, and prints its path.</summary>
    public void Photograph(World world, string path)
    {
        var display = world.GetSystem<Display>();
        var divisor = display.RenderDivisor;
        display.RenderDivisor = 1;
        using var screen = Framebuffer.WithDepth(window.Gl, display.Width, display.Height);

        // The first picture asks for the portraits and large pictures that the next ones show.
        painter.Draw(world, screen);
        var pictures = 1;
        do painter.Draw(world, screen);
        while (painter.IsAwaitingPictures && ++pictures < MostPictures);
        display.RenderDivisor = divisor;

        using var picture = screen.Read();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        picture.Encode(file, SKEncodedImageFormat.Png, quality: 100);
        Console.WriteLine(path);
    }

    public void Dispose()
    {
        painter.Dispose();
        window.Dispose();
    }
}
