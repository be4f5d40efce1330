using System.Text.Json;
using SkiaSharp;
using Zantora.Desktop.Rendering;
using Zantora.Desktop.Rendering.Gpu;
using Zantora.Desktop.Windowing;
using Zantora.Engine.Graphics;
using Zantora.Engine.Input;

namespace Zantora.Playtest.Shots;

/// <summary>The game's own renderer, as it draws on a real GPU, writing to files instead of a window.</summary>
public sealed class Studio : IPhotographer, IDisposable
{
    /// <summary>Of one photograph, while what it shows is still being painted.</summary>
    private const int MostPictures = 200;

    private readonly GameWindow window = new(isHidden: true);
    private readonly ScreenPainter painter;

    public Studio() => painter = new ScreenPainter(new GpuDevice(window.Gl), fullQuality: true);

    /// <summary>
    /// Saves a picture at the size of the world's display, and prints a line of its path and, in a picture of
    /// play, how well it shows the hero.
    /// </summary>
    public void Photograph(World world, string path)
    {
        var display = world.GetSystem<Display>();
        var divisor = display.RenderDivisor;
        display.RenderDivisor = 1;
        using var screen = Framebuffer.WithDepth(window.Gl, display.Width, display.Height);

        // The first picture asks for the portraits and large pictures that the next ones show. What arrives is
        // stored at the end of a picture and shown from the next, so one more is drawn once nothing is awaited.
        painter.Draw(world, screen);
        var pictures = 1;
        do painter.Draw(world, screen);
        while (painter.IsAwaitingPictures && ++pictures < MostPictures);
        painter.Draw(world, screen);

        using (var picture = screen.Read())
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            using var file = File.Create(path);
            picture.Encode(file, SKEncodedImageFormat.Png, quality: 100);
        }
        var hero = IsPlaying(world) ? painter.MeasureHero(world, screen) : null;
        display.RenderDivisor = divisor;
        var line = new PictureLine(path, Rounded(hero?.Visible), Rounded(hero?.Share));
        Console.WriteLine(JsonSerializer.Serialize(line, JsonSerializerOptions.Web));
    }

    public void Dispose()
    {
        painter.Dispose();
        window.Dispose();
    }

    /// <summary>Whether the player is aiming: the play controls are up, and no panel or card covers them.</summary>
    private static bool IsPlaying(World world) => world is { Input.WantsCapture: true, IsCovered: false };

    private static float? Rounded(float? share) => share is { } some ? MathF.Round(some, 4) : null;

    private sealed record PictureLine(string Picture, float? HeroVisible, float? HeroShare);
}
