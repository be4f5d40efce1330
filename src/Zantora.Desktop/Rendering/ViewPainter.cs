/*
 * Draw takes a view through culling, the solid pass, the sky and the see-through pass, in an order
 * that depth testing and blending rely on. Cull fills two lists that are reused from view to view:
 * solid, keyed by distance, and seeThrough, keyed by its negative, so that ascending keys give
 * each pass its order. A solid surface that fades for the sightline goes into both. Flat quads are
 * gathered separately and merged with the see-through surfaces by key.
 */
using Silk.NET.OpenGL;
using Zantora.Desktop.Rendering.Gpu;
using Framebuffer = Zantora.Desktop.Rendering.Gpu.Framebuffer;

namespace Zantora.Desktop.Rendering;

/// <summary>
/// Draws one camera's view: solid surfaces from the nearest back, so that hidden pixels are never shaded; then
/// the sky; then all that is see-through, from the farthest forward.
/// </summary>
internal sealed class ViewPainter : IDisposable
{
    /// <summary>
    /// A software renderer shades vertices on this thread and pixels on the others, which sit idle until it is
    /// flushed. Handing the work over in portions lets the two overlap.
    /// </summary>
    private const int IndicesPerFlush = 24_000;

    private readonly GpuDevice device;
    private readonly int shadowTexels;
    private readonly SurfacePainter surfaces;
    private readonly QuadPainter quads;
    private readonly QuadGatherer gatherer;
    private readonly DrawOrder<Surface> solid = new();
    private readonly DrawOrder<Surface> seeThrough = new();
    private ShadowMap? shadowMap;

    public ViewPainter(GpuDevice device, int shadowTexels)
    {
        (this.device, this.shadowTexels) = (device, shadowTexels);
        (surfaces, quads, gatherer) = (new(device), new(device), new(device));
        Sky = new SkyPainter(device, quads);
    }

    public SkyPainter Sky { get; }

    /// <summary>A <paramref name="shadowDistance"/> of 0 draws no shadows.</summary>
    public void Draw(in View view, SceneContents contents, Framebuffer target, float shadowDistance = 0)
    {
        var gl = device.Gl;
        // A clear is confined to the scissor box, so the test must be off before the target is
        // cleared.
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        // A view into a texture is flipped vertically by its matrix, which reverses the winding of
        // every triangle.
        gl.FrontFace(view.IsOutdoors ? FrontFaceDirection.CW : FrontFaceDirection.Ccw);

        // The map is made for the first view that asks for shadows and kept for later ones.
        var shadows = shadowDistance > 0 ? shadowMap ??= new ShadowMap(device, surfaces, shadowTexels) : null;
        shadows?.Update(view, contents, shadowDistance);

        target.Bind();
        gl.ClearColor(0, 0, 0, 0);
        var isAlone = view.Key == HeroKey.Alone;
        // Colour is left uncleared only where the sky will be drawn.
        gl.Clear(
            ClearBufferMask.DepthBufferBit
                | (view.IsOutdoors && !isAlone ? 0 : ClearBufferMask.ColorBufferBit)
        );
        Cull(view, contents);
        surfaces.Begin(view, shadows);
        DrawSolid();

        // From here on depth is tested but not written: solid surfaces still hide what lies behind
        // them, while see-through ones cannot cut holes in each other.
        gl.DepthMask(false);
        if (view.IsOutdoors && !isAlone)
            Sky.Draw(view);
        gatherer.Gather(view, contents.Flats, hasShadows: shadows is not null);
        DrawSeeThrough(view, target);

        // A clear obeys the depth mask too, so leaving it off would keep this view's depths for
        // the next one.
        gl.DepthMask(true);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
    }

    public void Dispose()
    {
        quads.Dispose();
        gatherer.Dispose();
        Sky.Dispose();
    }

    private void Cull(in View view, SceneContents contents)
    {
        solid.Clear();
        seeThrough.Clear();
        Cull(view, contents.Actors);
        Cull(view, contents.Scenery.Surfaces);
        solid.Sort();
        seeThrough.Sort();
    }

    /// <summary>
    /// The key is the distance to the box plus half its diagonal. With the eye over a 40 by 40
    /// floor at distance 0, the floor gets about 28.3, while a unit crate 5 away gets about 5.9 and
    /// is drawn first.
    /// </summary>
    private void Cull(in View view, List<Surface> candidates)
    {
        foreach (var surface in candidates)
        {
            if (!view.Sees(surface.Bounds, surface.Layer))
                continue;
            if (view.Key == HeroKey.Alone && !view.IsKeyed(surface))
                continue;

            // Wide things, such as floors and seas, lie behind what stands on them, however near they reach.
            var distance = view.DistanceTo(surface.Bounds) + surface.Bounds.Size.Length() / 2;
            var fades = view.Sight.Fades(surface.Bounds);
            // A see-through surface is drawn once, thinned if it fades. A solid one that fades is
            // split into an unfaded pass, which writes depth, and a faded pass, which blends
            // later.
            if (!surface.IsSolid)
                seeThrough.Add(-distance, fades ? surface with { Fade = FadePass.Thinned } : surface);
            else if (!fades)
                solid.Add(distance, surface);
            else
            {
                solid.Add(distance, surface with { Fade = FadePass.Unfaded });
                seeThrough.Add(-distance, surface with { Fade = FadePass.Faded });
            }
        }
    }

    private void DrawSolid()
    {
        // Counts indices since the last flush. With surfaces of 10,000 each, a software renderer
        // is flushed after the third, at 30,000, and the count starts again.
        var unsent = 0;
        for (var i = 0; i < solid.Count; i++)
        {
            surfaces.Draw(solid[i]);
            unsent += solid[i].IndexCount;
            if (!device.IsSoftware || unsent < IndicesPerFlush)
                continue;
            device.Gl.Flush();
            unsent = 0;
        }
    }

    private void DrawSeeThrough(in View view, Framebuffer target)
    {
        device.BlendOver();
        // Both lists run from the farthest forward, so this is a merge: a quad keyed -20 is drawn
        // between surfaces keyed -30 and -10. On equal keys the surface goes first.
        var (flat, next) = (gatherer.Quads, 0);
        for (var i = 0; i < seeThrough.Count; i++)
        {
            while (next < flat.Count && flat.KeyAt(next) < seeThrough.KeyAt(i))
                quads.Add(flat[next++]);
            // Waiting quads must be drawn before the nearer surface blends over them.
            quads.Flush(view.Matrix, view.Sight);
            surfaces.Resume();
            var window =
                seeThrough[i].Fade == FadePass.Faded ? view.Sight.FadingWindow(seeThrough[i].Bounds) : null;
            if (window is { } part)
                Clip(target, part);
            surfaces.Draw(seeThrough[i]);
            // Lifted after each surface, so that one surface's window never clips the quads or
            // surfaces that follow.
            device.Gl.Disable(EnableCap.ScissorTest);
        }
        // What remains is no farther than the last surface, or there were no surfaces at all.
        while (next < flat.Count)
            quads.Add(flat[next++]);
        quads.Flush(view.Matrix, view.Sight);
    }

    /// <summary>Keeps drawing within a part of the target, from -1 to 1 across and up, and a pixel round it.</summary>
    private void Clip(Framebuffer target, (Vector2 Low, Vector2 High) part)
    {
        var (left, right) = Span(part.Low.X, part.High.X, target.Width);
        var (bottom, top) = Span(part.Low.Y, part.High.Y, target.Height);
        device.Gl.Enable(EnableCap.ScissorTest);
        device.Gl.Scissor(left, bottom, (uint)(right - left), (uint)(top - bottom));

        static (int From, int To) Span(float low, float high, int pixels)
        {
            // Over 800 pixels, -0.5 to 0.5 gives 200 to 600, widened to 199 and 601. The upper end
            // is clamped to no less than the lower, so a part outside the target gives an empty
            // box and not a negative size, which the cast to uint would turn huge.
            var from = Math.Clamp((int)MathF.Floor((low + 1) / 2 * pixels) - 1, 0, pixels);
            return (from, Math.Clamp((int)MathF.Ceiling((high + 1) / 2 * pixels) + 1, from, pixels));
        }
    }
}
