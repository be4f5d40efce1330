using Zantora.Desktop.Rendering.Gpu;
using Zantora.Desktop.Rendering.Interface;

namespace Zantora.Desktop.Rendering;

/// <summary>Draws one whole picture: the 3D view, and then the interface over it at full size.</summary>
public sealed class ScreenPainter(GpuDevice device, bool fullQuality) : IDisposable
{
    private readonly SceneRenderer scene = new(device, fullQuality);
    private readonly InterfaceRenderer canvases = new(device);

    /// <summary>Multisamples, and draws the finest shadows, on a real GPU only.</summary>
    public ScreenPainter(GpuDevice device)
        : this(device, fullQuality: !device.IsSoftware) { }

    /// <summary>Whether portraits or pictures have been asked for that are not yet there to be shown.</summary>
    public bool IsAwaitingPictures => device.Textures.IsAwaiting || canvases.IsAwaiting;

    /// <summary>How many the last picture took.</summary>
    public int DrawCalls => device.DrawCalls;

    /// <summary>Models and paints a newly loaded scene, which its first picture would otherwise do.</summary>
    public void Prepare(World world) => scene.Prepare(world);

    public void Draw(World world, Framebuffer screen)
    {
        device.DrawCalls = 0;
        scene.Draw(world, screen);
        canvases.Draw(world, screen);
    }

    /// <summary>
    /// How much of the hero that the screen's camera follows shows in the picture just drawn, measured by drawing it
    /// again in three ways; none if no hero is followed. It leaves <paramref name="screen"/> holding a picture in
    /// which the hero is keyed.
    /// </summary>
    public HeroInView? MeasureHero(World world, Framebuffer screen)
    {
        const int Widening = 3;
        if (!SceneRenderer.FollowsHero(world))
            return null;
        var white = Keyed(HeroKey.White);
        var black = Keyed(HeroKey.Black);
        var alone = scene.DrawHeroAlone(world, Widening);
        return HeroInView.Of(white, black, alone, screen.Width, Widening);

        byte[] Keyed(HeroKey key)
        {
            scene.Draw(world, screen, key);
            canvases.Draw(world, screen);
            return screen.ReadColours();
        }
    }

    public void Dispose()
    {
        scene.Dispose();
        canvases.Dispose();
    }
}
