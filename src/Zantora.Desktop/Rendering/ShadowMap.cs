using Silk.NET.OpenGL;
using Zantora.Desktop.Rendering.Gpu;
using Framebuffer = Zantora.Desktop.Rendering.Gpu.Framebuffer;

namespace Zantora.Desktop.Rendering;

/// <summary>
/// The sun's shadows. The scenery's are drawn once and kept while their frame serves; each picture only wipes
/// the patches that actors stood in, and draws the actors again.
/// </summary>
internal sealed class ShadowMap
{
    private const int TextureUnit = 1;

    /// <summary>How far off actors still cast shadows, as a multiple of the shadow distance.</summary>
    private const float ActorReach = 1.3f;

    /// <summary>A camera higher than this surveys the ground ahead, not that beneath it.</summary>
    private const float SurveyHeight = 30;

    private readonly GL gl;
    private readonly int size;
    private readonly SurfacePainter painter;
    private readonly Framebuffer sceneryOnly;
    private readonly Framebuffer complete;
    private readonly List<Bounds> dirtyPatches = [];
    private (StaticScenery Scenery, int Version, Vector3 TowardSun, float Distance) drawnFor;
    private Vector3 focus;
    private ShadowFrame frame;

    public ShadowMap(GpuDevice device, SurfacePainter painter, int size)
    {
        (gl, this.painter, this.size) = (device.Gl, painter, size);

        // The last one made stays bound to its unit for good.
        gl.ActiveTexture(Silk.NET.OpenGL.TextureUnit.Texture0 + TextureUnit);
        sceneryOnly = Framebuffer.OntoDepth(gl, CreateDepthTexture(), size);
        complete = Framebuffer.OntoDepth(gl, CreateDepthTexture(), size);
        gl.ActiveTexture(Silk.NET.OpenGL.TextureUnit.Texture0);
    }

    public void Update(in View view, SceneContents contents, float distance)
    {
        var height = MathF.Max(0, view.Position.Y - SurveyHeight);
        focus = view.Position + view.Forward * height / MathF.Max(-view.Forward.Y, 0.5f);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(1.5f, 2);

        var wanted = (contents.Scenery, contents.Scenery.Version, view.Lighting.TowardSun, distance);
        if (wanted != drawnFor || !frame.Serves(focus))
        {
            drawnFor = wanted;
            Reframe(contents.Scenery.Surfaces);
        }
        WipeActors();
        DrawActors(view, contents.Actors);
        gl.Disable(EnableCap.PolygonOffsetFill);
    }

    public void SetUp(ShaderProgram program)
    {
        program.Set("shadowMap", TextureUnit);
        program.Set("toShadow", frame.ToMap);
        program.Set("shadowLift", Lift);
        program.Set("shadowFade", frame.FadeAround(focus));
    }

    /// <summary>
    /// Whether shadows might fall anywhere on a box. Past the end of their fade the map need not be read, and a
    /// surface drawn without it looks the same to the last bit.
    /// </summary>
    public bool Reaches(Bounds bounds) => frame.Reaches(bounds.Grown(Lift), focus);

    /// <summary>Each point is looked up a little off its surface, so that the surface does not shadow itself.</summary>
    private float Lift => 1.2f * frame.TexelWidth;

    private static bool Casts(in Surface surface) => surface.CastsShadow && surface.IsSolid;

    private void Reframe(List<Surface> scenery)
    {
        var casters = scenery.FindAll(surface => Casts(surface));
        frame = new ShadowFrame(
            drawnFor.TowardSun,
            focus,
            drawnFor.Distance,
            casters.Select(caster => caster.Bounds),
            size
        );
        var wholeMap = new Bounds(Vector3.Zero, Vector3.One);
        sceneryOnly.Bind();
        gl.Clear(ClearBufferMask.DepthBufferBit);
        painter.BeginDepthOnly(frame.ToClip);
        foreach (var surface in casters)
            if (surface.Bounds.Transformed(frame.ToMap).Overlaps(wholeMap))
                painter.DrawDepth(surface);
        dirtyPatches.Clear();
        dirtyPatches.Add(wholeMap);
    }

    private void WipeActors()
    {
        complete.Bind();
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, sceneryOnly.Handle);
        foreach (var patch in dirtyPatches)
        {
            var (left, bottom) = (Texel(patch.Min.X, -1), Texel(patch.Min.Y, -1));
            var (right, top) = (Texel(patch.Max.X, 2), Texel(patch.Max.Y, 2));
            gl.BlitFramebuffer(
                left,
                bottom,
                right,
                top,
                left,
                bottom,
                right,
                top,
                ClearBufferMask.DepthBufferBit,
                BlitFramebufferFilter.Nearest
            );
        }
        dirtyPatches.Clear();

        int Texel(float place, int margin) => Math.Clamp((int)(place * size) + margin, 0, size);
    }

    private void DrawActors(in View view, List<Surface> actors)
    {
        const float LongestFall = 14;
        painter.BeginDepthOnly(frame.ToClip);
        foreach (var actor in actors)
        {
            var bounds = actor.Bounds;
            var fall = -drawnFor.TowardSun * (LongestFall + bounds.Size.Y);
            var shaded = bounds.Including(bounds.Min + fall).Including(bounds.Max + fall);
            if (
                !Casts(actor)
                || bounds.Nearest(focus).DistanceTo(focus) > ActorReach * drawnFor.Distance
                || !view.Sees(shaded, actor.Layer)
            )
                continue;
            painter.DrawDepth(actor);
            var patch = bounds.Transformed(frame.ToMap);
            if (!dirtyPatches.Contains(patch))
                dirtyPatches.Add(patch);
        }
    }

    private unsafe uint CreateDepthTexture()
    {
        const TextureTarget Target = TextureTarget.Texture2D;
        var texture = gl.GenTexture();
        gl.BindTexture(Target, texture);
        gl.TexImage2D(
            Target,
            0,
            InternalFormat.DepthComponent16,
            (uint)size,
            (uint)size,
            0,
            PixelFormat.DepthComponent,
            PixelType.UnsignedShort,
            null
        );
        gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        gl.TexParameter(Target, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(Target, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(
            Target,
            TextureParameterName.TextureCompareMode,
            (int)TextureCompareMode.CompareRefToTexture
        );
        return texture;
    }
}
