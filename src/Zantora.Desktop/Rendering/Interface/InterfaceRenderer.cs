using Silk.NET.OpenGL;
using Zantora.Desktop.Rendering.Gpu;
using Zantora.Engine.Ui;
using Framebuffer = Zantora.Desktop.Rendering.Gpu.Framebuffer;

namespace Zantora.Desktop.Rendering.Interface;

/// <summary>Draws a world's canvases over the picture, as a few batches of quads.</summary>
public sealed class InterfaceRenderer : IDisposable
{
    private readonly GpuDevice device;
    private readonly UiAtlas atlas;
    private readonly UiBatch batch;
    private readonly ImageMesher images;
    private readonly TextMesher texts;
    private World? watched;
    private int? foreseenRevision;

    public InterfaceRenderer(GpuDevice device)
    {
        this.device = device;
        atlas = new UiAtlas(device);
        batch = new UiBatch(device);
        images = new ImageMesher(batch, atlas, device.Textures);
        texts = new TextMesher(batch, atlas);
    }

    /// <summary>Whether pictures have been asked for that are not yet there to be shown.</summary>
    public bool IsAwaiting => atlas.IsAwaiting;

    public void Draw(World world, Framebuffer screen)
    {
        Watch(world);
        if (foreseenRevision != world.Ui.Revision)
            Foresee(world);
        device.Textures.UploadPaintedAhead();

        var items = world.Ui.LayOutPicture();
        Gather(items, world.Ui.ScaleFactor);
        if (atlas.HasOverflowed)
        {
            // It is full of earlier screens and window sizes; start over with only what this picture needs.
            atlas.Clear();
            Gather(items, world.Ui.ScaleFactor);
        }
        while (atlas.HasOverflowed && atlas.TryToGrow())
            Gather(items, world.Ui.ScaleFactor);

        // After this picture has taken what it needs, so that what was foreseen cannot crowd it out.
        atlas.StorePaintedAhead();

        screen.Bind();
        device.Set(EnableCap.DepthTest, false);
        device.Set(EnableCap.CullFace, false);
        device.BlendOver();
        batch.Draw(new Vector2(screen.Width, screen.Height));
        device.Set(EnableCap.Blend, false);
    }

    public void Dispose()
    {
        atlas.Dispose();
        batch.Dispose();
    }

    private void Watch(World world)
    {
        if (world == watched)
            return;
        (watched, foreseenRevision) = (world, null);
        world.Scenes.Loaded += () => foreseenRevision = null;
    }

    /// <summary>
    /// Has the pictures and letters that one press could show painted on spare cores, whenever what can be
    /// pressed has changed, so that a page that opens for the first time finds them ready.
    /// </summary>
    private void Foresee(World world)
    {
        foreseenRevision = world.Ui.Revision;
        atlas.IsForeseeing = true;
        try
        {
            Gather(world.Ui.LayOutNearlyShown(), world.Ui.ScaleFactor, isWhole: true);
        }
        finally
        {
            atlas.PaintForeseen();
            batch.Clear();
        }
    }

    private static bool IsVisible(in UiItem item)
    {
        // Slants, glows and outlines reach a little beyond the rectangle.
        var reach = item.Frame.ScreenArea.Grown(new Vector2(64));
        return item.Graphic.Colour.A * item.Shading.Opacity > 1 / 255f
            && !item.Frame.Box.IsEmpty
            && !reach.Within(item.Frame.Clip).IsEmpty;
    }

    /// <param name="isWhole">Whether these are shown or not, and so hidden by no clip.</param>
    private void Gather(ReadOnlySpan<UiItem> items, float pixelsPerUnit, bool isWhole = false)
    {
        batch.Clear();
        foreach (ref readonly var item in items)
        {
            if (isWhole ? item.Frame.Box.IsEmpty : !IsVisible(item))
                continue;
            if (item.Graphic is Image image)
                images.Add(image, item, pixelsPerUnit);
            else if (item.Graphic is Text { Value: not "" } text)
                texts.Add(text, item, pixelsPerUnit);
        }
    }
}
