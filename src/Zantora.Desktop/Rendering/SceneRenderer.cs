using Silk.NET.OpenGL;
using Zantora.Content.Effects;
using Zantora.Desktop.Rendering.Gpu;
using Zantora.Engine.Graphics;
using Framebuffer = Zantora.Desktop.Rendering.Gpu.Framebuffer;

namespace Zantora.Desktop.Rendering;

/// <summary>Draws a world's cameras: those with textures of their own first, and then the screen's.</summary>
internal sealed class SceneRenderer(GpuDevice device, bool fullQuality) : IDisposable
{
    private const int Samples = 4;

    // The side of the shadow map. Without a GPU its two copies are the largest things in memory.
    private const int FineShadows = 3072;
    private const int CoarseShadows = 2304;

    /// <summary>Views into textures are drawn this much larger and shrunk, which smooths their edges.</summary>
    private const int Oversampling = 2;

    /// <summary>Late enough not to hold up the first picture, and long before any fight.</summary>
    private const int PictureOfRehearsal = 5;

    private readonly ViewPainter painter = new(device, fullQuality ? FineShadows : CoarseShadows);
    private readonly ScreenStretch stretch = new(device);
    private readonly SceneContents contents = new(device);
    private readonly SceneContents studioContents = new(device);
    private readonly SweptCache<(int Width, int Height, int Samples), Framebuffer> canvases = new(size =>
        Framebuffer.WithDepth(device.Gl, size.Width, size.Height, size.Samples)
    );
    private World? watched;
    private bool isNewScene;
    private (int Width, int Height) lastSize;

    /// <inheritdoc cref="ScreenPainter.Prepare"/>
    public void Prepare(World world)
    {
        Watch(world);
        if (isNewScene)
            PrepareScene(world);
    }

    /// <summary>Whether the screen's camera follows a hero.</summary>
    public static bool FollowsHero(World world) =>
        world.GetSystem<Display>().MainCamera is { } camera && Subject.Of(camera) is not null;

    /// <summary>Fills <paramref name="screen"/>, and leaves it bound with depth, culling and blending off.</summary>
    /// <param name="key">How to draw the hero that the screen's camera follows, in a picture that measures it.</param>
    public void Draw(World world, Framebuffer screen, HeroKey key = HeroKey.None)
    {
        Prepare(world);

        // A measuring picture must show what the picture before it did.
        if (key == HeroKey.None)
            PaintAhead(world, screen);

        var display = world.GetSystem<Display>();
        contents.Gather(world);
        for (var i = 0; i < display.Cameras.Count; i++)
            if (display.Cameras[i].Target is not null)
                DrawIntoTexture(display.Cameras[i], contents);

        if (display.MainCamera is { } camera)
        {
            DrawScreen(camera, contents, display, screen, key);
            return;
        }
        screen.Bind();
        device.Gl.ClearColor(0, 0, 0, 1);
        device.Gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    /// <summary>
    /// Draws only the followed hero's figure, white on black, in a view <paramref name="widening"/> times as wide
    /// and high as the screen's at the same density, so that any of it beyond the screen's edges is there too.
    /// </summary>
    /// <returns>Four bytes a pixel, from the bottom row up.</returns>
    public byte[] DrawHeroAlone(World world, int widening)
    {
        var display = world.GetSystem<Display>();
        var camera = display.MainCamera!;
        contents.Gather(world);
        var (width, height) = display.RenderSize;
        var size = (widening * width, widening * height, 0);
        var view = new View(camera, contents.Lighting, Subject.Of(camera), HeroKey.Alone, widening);
        painter.Draw(view, contents, canvases[size]);
        var colours = canvases[size].ReadColours();
        canvases.Drop(used => used == size);
        return colours;
    }

    public void Dispose()
    {
        painter.Dispose();
        stretch.Dispose();
        contents.Dispose();
        studioContents.Dispose();
    }

    private void PaintAhead(World world, Framebuffer screen)
    {
        try
        {
            if (world.GetSystem<Display>().PicturesDrawn == PictureOfRehearsal)
                Rehearse(world, screen);
            else if (device.Textures.AwaitedPortraits.TryDequeue(out var portrait))
                Portray(world, portrait);
        }
        finally
        {
            // Both visit worlds of their own.
            world.MakeCurrent();
        }
    }

    private void Watch(World world)
    {
        if (world == watched)
            return;
        (watched, isNewScene) = (world, true);
        world.Scenes.Loaded += () => isNewScene = true;
    }

    private void PrepareScene(World world)
    {
        isNewScene = false;
        painter.Sky.Forget();
        canvases.Drop(size => (size.Width, size.Height) != lastSize);
        device.Textures.Sweep();
        studioContents.Sweep();
        contents.Sweep();
        contents.Scenery.Dispose();
        device.Gl.Finish();
        contents.Prepare(world);
    }

    private void DrawScreen(
        Camera camera,
        SceneContents shown,
        Display display,
        Framebuffer screen,
        HeroKey key = HeroKey.None
    )
    {
        var (width, height) = display.RenderSize;

        // Dragging the window's edge asks for a new size at every picture.
        if (lastSize != (width, height))
            canvases.Sweep();
        lastSize = (width, height);

        // Pictures that measure the hero must agree to the pixel with the one of the hero alone.
        var canvas = canvases[(width, height, fullQuality && key == HeroKey.None ? Samples : 0)];
        var view = new View(camera, camera.Lighting ?? shown.Lighting, Subject.Of(camera), key);
        painter.Draw(view, shown, canvas, display.Shadows == ShadowMode.Off ? 0 : display.ShadowDistance);

        // Samples can only be resolved at their own size.
        var resolved = canvases[(width, height, 0)];
        if (resolved != canvas)
            canvas.CopyTo(resolved);
        stretch.Draw(resolved, screen);
    }

    private void DrawIntoTexture(Camera camera, SceneContents shown)
    {
        var texture = device.Textures[camera.Target];
        var canvas = canvases[(texture.Width * Oversampling, texture.Height * Oversampling, 0)];
        painter.Draw(new View(camera, camera.Lighting ?? shown.Lighting), shown, canvas);
        using var target = Framebuffer.Onto(device.Gl, texture);
        canvas.CopyTo(target);
    }

    /// <summary>One a picture: a page of them would otherwise stall the picture that first shows it.</summary>
    private void Portray(World world, TemplatePicture portrait)
    {
        var camera = new Camera
        {
            Target = portrait,
            FieldOfView = portrait.FieldOfView,
            Lighting = portrait.Lighting,
        };
        using (
            Stage(
                world,
                portrait.Subject,
                camera,
                portrait.From,
                portrait.LookingAt,
                portrait.SecondsToSettle
            )
        )
            DrawIntoTexture(camera, studioContents);
        device.Textures[portrait].MakeMipmaps();
        var used = (portrait.Width * Oversampling, portrait.Height * Oversampling, 0);
        canvases.Drop(size => size == used);
    }

    private void Rehearse(World world, Framebuffer screen)
    {
        var camera = new Camera();
        using (
            Stage(
                world,
                Rehearsal.Cast,
                camera,
                from: new Vector3(0, 2, 30),
                lookingAt: default,
                seconds: 0.1f
            )
        )
            DrawScreen(camera, studioContents, world.GetSystem<Display>(), screen);

        // The first portrait of each size costs several times what the next does, which a page would show.
        foreach (var picture in Rehearsal.Pictures)
            _ = device.Textures[picture];
        while (device.Textures.AwaitedPortraits.TryDequeue(out var portrait))
            Portray(world, portrait);
    }

    /// <summary>Stands a subject before a camera, in a world of their own.</summary>
    private World Stage(
        World host,
        Template subject,
        Camera camera,
        Vector3 from,
        Vector3 lookingAt,
        float seconds
    )
    {
        var studio = new World(new WorldOptions { Log = host.Log, FaultsAreFatal = false });
        studio.GetSystem<Display>().HasWindow = true;
        studio.Spawn(subject);
        studio.Spawn("Camera", from).Add(camera).Self.LookAt(lookingAt);
        studio.RunFor(seconds);
        studioContents.Prepare(studio);
        studioContents.Gather(studio);
        return studio;
    }
}
