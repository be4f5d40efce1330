using Silk.NET.OpenGL;
using Zantora.Desktop.Rendering.Gpu;
using Framebuffer = Zantora.Desktop.Rendering.Gpu.Framebuffer;

namespace Zantora.Desktop.Rendering;

/// <summary>
/// The sun's shadows round the camera. The scenery's are drawn once and kept until the camera has gone some
/// way; each picture only wipes the patches that actors stood in, and draws the actors again. The map moves by
/// whole texels, so edges never swim.
/// </summary>
internal sealed class ShadowMap
{
    private const int Size = 3072;
    private const int TextureUnit = 1;
    private const float HalfDepth = 400;

    // As multiples of the shadow distance.
    private const float HalfWidth = 1.7f;
    private const float Slack = 0.4f;
    private const float FadeStart = 1.05f;
    private const float FadeEnd = HalfWidth - Slack;

    /// <summary>A camera higher than this surveys the ground ahead, not that beneath it.</summary>
    private const float SurveyHeight = 30;

    private readonly GL gl;
    private readonly SurfacePainter painter;
    private readonly Framebuffer sceneryOnly;
    private readonly Framebuffer complete;
    private readonly List<Bounds> dirtyPatches = [];
    private (StaticScenery Scenery, int Version, Vector3 TowardSun, float Distance) drawnFor;
    private Vector3 centre;
    private Vector3 focus;
    private Matrix4x4 toClip;

    public ShadowMap(GpuDevice device, SurfacePainter painter)
    {
        (gl, this.painter) = (device.Gl, painter);

        // The last one made stays bound to its unit for good.
        gl.ActiveTexture(Silk.NET.OpenGL.TextureUnit.Texture0 + TextureUnit);
        sceneryOnly = Framebuffer.OntoDepth(gl, CreateDepthTexture(), Size);
        complete = Framebuffer.OntoDepth(gl, CreateDepthTexture(), Size);
        gl.ActiveTexture(Silk.NET.OpenGL.TextureUnit.Texture0);
    }

    /// <summary>From the world to the map: x, y and depth all run from 0 to 1.</summary>
    private Matrix4x4 ToMap =>
        toClip * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));
    private float TexelWidth => 2 * HalfWidth * drawnFor.Distance / Size;

    public void Update(in View view, SceneContents contents, float distance)
    {
        var height = MathF.Max(0, view.Position.Y - SurveyHeight);
        focus = view.Position + view.Forward * height / MathF.Max(-view.Forward.Y, 0.5f);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(1.5f, 2);

        var wanted = (contents.Scenery, contents.Scenery.Version, view.Lighting.TowardSun, distance);
        if (wanted != drawnFor || focus.DistanceTo(centre) > Slack * distance)
        {
            drawnFor = wanted;
            Recentre();
            DrawScenery(contents.Scenery.Surfaces);
        }
        WipeActors();
        DrawActors(view, contents.Actors);
        gl.Disable(EnableCap.PolygonOffsetFill);
    }

    public void SetUp(ShaderProgram program)
    {
        var slope = 2 * HalfWidth / (FadeEnd - FadeStart);
        var fadeCentre = Vector3.Transform(focus, ToMap).AsVector2();
        program.Set("shadowMap", TextureUnit);
        program.Set("toShadow", ToMap);
        program.Set("shadowLift", 1.2f * TexelWidth);
        program.Set("shadowFade", new Vector4(fadeCentre, slope, FadeStart / (FadeEnd - FadeStart)));
    }

    private static bool Casts(in Surface surface) => surface.CastsShadow && surface.IsSolid;

    private void Recentre()
    {
        centre = focus;
        var toSun = Matrix4x4.CreateFromQuaternion(
            Quaternion.Conjugate(Rotations.Along(-drawnFor.TowardSun))
        );
        var snapped = Vector3.Round(Vector3.Transform(centre, toSun) / TexelWidth) * TexelWidth;
        var scale = 1 / (HalfWidth * drawnFor.Distance);
        toClip =
            toSun
            * Matrix4x4.CreateTranslation(-snapped)
            * Matrix4x4.CreateScale(scale, scale, 1 / HalfDepth);
    }

    private void DrawScenery(List<Surface> scenery)
    {
        var wholeMap = new Bounds(Vector3.Zero, Vector3.One);
        sceneryOnly.Bind();
        gl.Clear(ClearBufferMask.DepthBufferBit);
        painter.BeginDepthOnly(toClip);
        foreach (var surface in scenery)
            if (Casts(surface) && surface.Bounds.Transformed(ToMap).Overlaps(wholeMap))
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

        static int Texel(float place, int margin) => Math.Clamp((int)(place * Size) + margin, 0, Size);
    }

    private void DrawActors(in View view, List<Surface> actors)
    {
        const float LongestFall = 14;
        painter.BeginDepthOnly(toClip);
        foreach (var actor in actors)
        {
            var bounds = actor.Bounds;
            var fall = -drawnFor.TowardSun * (LongestFall + bounds.Size.Y);
            var shaded = bounds.Including(bounds.Min + fall).Including(bounds.Max + fall);
            if (
                !Casts(actor)
                || bounds.Nearest(focus).DistanceTo(focus) > FadeEnd * drawnFor.Distance
                || !view.Sees(shaded, actor.Layer)
            )
                continue;
            painter.DrawDepth(actor);
            var patch = bounds.Transformed(ToMap);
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
            Size,
            Size,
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
