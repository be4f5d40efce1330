/*
 * Draws each surface with a shader compiled for just the features it needs, and remembers the last
 * state sent so as to skip what is unchanged. A pass starts with Begin, or with BeginDepthOnly for
 * depth alone, followed by Draw or DrawDepth for each surface. Both lead to the private Draw,
 * which picks the program and then sends pass, material, placement and fade values as needed.
 * Resume must follow any foreign drawing, or the remembered state would be wrong.
 */
using Silk.NET.OpenGL;
using Zantora.Desktop.Rendering.Gpu;
using Zantora.Engine.Graphics;

namespace Zantora.Desktop.Rendering;

/// <summary>Draws surfaces, changing no more of the GL state between two than it must.</summary>
internal sealed class SurfacePainter(GpuDevice device)
{
    private const int RowsPerJoint = 3;

    private readonly Dictionary<SurfaceFeatures, ShaderProgram> programs = [];
    /// <summary>
    /// Programs that already hold this pass's values; emptied at each start, since a program keeps
    /// its uniforms from one pass to the next.
    /// </summary>
    private readonly HashSet<ShaderProgram> setUpForPass = [];
    private readonly Vector4[] placements = new Vector4[RowsPerJoint * JointedRenderer.MaxJoints];
    private View view;
    private ShadowMap? shadows;
    private Matrix4x4 toClip;
    /// <summary>
    /// Scenery has a null Owner, so a run of it shares one identity placement.
    /// </summary>
    private (ShaderProgram? Program, Material? Material, Renderer? Owner, FadePass Fade) last;

    public void Begin(in View seen, ShadowMap? shadowMap)
    {
        (view, shadows) = (seen, shadowMap);
        BeginDepthOnly(seen.Matrix);
    }

    public void BeginDepthOnly(in Matrix4x4 worldToClip)
    {
        toClip = worldToClip;
        setUpForPass.Clear();
        Resume();
    }

    /// <summary>To be called after anything else has drawn.</summary>
    public void Resume() => last = default;

    public void Draw(in Surface surface)
    {
        Draw(surface, FeaturesOf(surface));

        // Faded, a figure shows no outline: its shell behind it would hide as much again.
        if (surface.Material.OutlineWidth <= 0 || surface.Fade == FadePass.Faded)
            return;
        // Culling front faces leaves only the far side of the swollen shell, which shows as a rim
        // round the surface. Back must be restored, as the other draws rely on it.
        device.Gl.CullFace(TriangleFace.Front);
        Draw(surface, SurfaceFeatures.Outline);
        device.Gl.CullFace(TriangleFace.Back);
    }

    public void DrawDepth(in Surface surface) => Draw(surface, SurfaceFeatures.DepthOnly);

    private SurfaceFeatures FeaturesOf(in Surface surface)
    {
        var material = surface.Material;
        var isShadowed = shadows is not null && !material.Unlit && shadows.Reaches(surface.Bounds);
        // Textured and Fire may both be set; the shader tests Fire first and then uses the texture
        // as heat, not as colour.
        return (material.Texture is null ? 0 : SurfaceFeatures.Textured)
            | (isShadowed ? SurfaceFeatures.Shadowed : 0)
            | (material.RimColour.A > 0 || material.Gloss > 0 ? SurfaceFeatures.Shiny : 0)
            | (material.GetVector(MaterialKeys.ChannelFactor) == Vector4.Zero ? 0 : SurfaceFeatures.Fire);
    }

    private void Draw(in Surface surface, SurfaceFeatures features)
    {
        if (surface.Owner is JointedRenderer)
            features |= SurfaceFeatures.Jointed;
        // Depth passes take neither fading nor key colour, which keeps their programs few and
        // their shader empty.
        if (surface.Fade != FadePass.None && !features.HasFlag(SurfaceFeatures.DepthOnly))
            features |= SurfaceFeatures.Faded;
        if (view.IsKeyed(surface) && !features.HasFlag(SurfaceFeatures.DepthOnly))
            features |= SurfaceFeatures.Keyed;
        // Compiled on first use and kept, so a new combination costs a compile in the middle of a
        // frame.
        if (!programs.TryGetValue(features, out var program))
            programs[features] = program = SurfaceShader.Compile(device.Gl, features);

        // Uniforms belong to a program, so a change of program resends material, placement and
        // fade even where the surface's own are the same.
        var isNewProgram = program != last.Program;
        if (isNewProgram)
            program.Use();
        if (setUpForPass.Add(program))
            SetUpPass(program, features);
        if (isNewProgram || surface.Material != last.Material)
            SetUpMaterial(program, surface, features);
        if (isNewProgram || surface.Owner != last.Owner)
            program.Set("placements", PlacementsOf(surface.Owner));
        // After the subtraction, 0 draws only the parts left whole, 1 only the thinned parts, and
        // other values both. The second number is 0 for the hero's own figure, which cannot hide
        // itself.
        if (
            features.HasFlag(SurfaceFeatures.Faded)
            && (isNewProgram || surface.Owner != last.Owner || surface.Fade != last.Fade)
        )
            program.Set(
                "fadePass",
                new Vector2((int)surface.Fade - 1, view.Subject?.Owns(surface.Owner) == true ? 0 : 1)
            );
        last = (program, surface.Material, surface.Owner, surface.Fade);
        surface.Triangles.Draw(surface.FirstIndex, surface.IndexCount);
    }

    private void SetUpPass(ShaderProgram program, SurfaceFeatures features)
    {
        program.Set("toClip", toClip);
        if (features.HasFlag(SurfaceFeatures.DepthOnly))
            return;
        var lighting = view.Lighting;
        program.Set("eye", view.Position);
        program.Set("towardSun", lighting.TowardSun);
        program.Set("sun", lighting.Sun);
        program.Set("skyAmbient", lighting.SkyAmbient);
        program.Set("groundAmbient", lighting.GroundAmbient);
        program.Set("fogColour", lighting.Sky.Horizon);
        // The start, then the slope: fog from 50 to 250 gives 1 / 200, so a point at depth 150 is
        // half way. Indoors the slope of 0 removes fog altogether.
        program.Set(
            "fogRamp",
            new Vector2(lighting.FogStart, view.IsOutdoors ? 1 / (lighting.FogEnd - lighting.FogStart) : 0)
        );
        shadows?.SetUp(program);
        if (features.HasFlag(SurfaceFeatures.Faded))
            view.Sight.SetUp(program);
    }

    private void SetUpMaterial(ShaderProgram program, in Surface surface, SurfaceFeatures features)
    {
        var material = surface.Material;
        var isOutline = features.HasFlag(SurfaceFeatures.Outline);
        // An outline is culled even on two-sided material, or the shell's near side would cover
        // the surface. Depth passes need this too, so it precedes the early return.
        device.Set(EnableCap.CullFace, !material.TwoSided || isOutline);
        if (features.HasFlag(SurfaceFeatures.DepthOnly))
            return;
        if (material.Texture is not null)
            device.Textures[material.Texture].Bind();
        var key = features.HasFlag(SurfaceFeatures.Keyed) ? KeyOf(view.Key) : null;
        program.Set("tint", key ?? (isOutline ? material.OutlineColour : material.Colour));
        program.Set("uvOffset", material.GetTextureOffset(MaterialKeys.MainTexture));
        program.Set("unlit", material.Unlit ? 1f : 0f);
        program.Set("solid", surface.IsSolid ? 1f : 0f);
        // Zero makes an additive surface write no alpha but keep its colour, so premultiplied
        // blending adds light without dimming what lies behind.
        program.Set("cover", material.Blending == Blending.Additive ? 0f : 1f);
        program.Set("outlineWidth", material.OutlineWidth);
        program.Set("rimColour", material.RimColour);
        // The shader's base can fall to 0.001, which a power of -2 would turn into a million.
        program.Set("rimPower", MathF.Max(material.RimPower, 0));
        program.Set("gloss", material.Gloss);
        program.Set("channelFactor", material.GetVector(MaterialKeys.ChannelFactor));
    }

    private static Colour? KeyOf(HeroKey key) =>
        key switch
        {
            HeroKey.None => null,
            HeroKey.Black => Colour.Black,
            _ => Colour.White,
        };

    /// <summary>
    /// The span looks into the shared array, so it must be sent before the next call overwrites it.
    /// An owner may have at most MaxJoints joints.
    /// </summary>
    private ReadOnlySpan<Vector4> PlacementsOf(Renderer? owner)
    {
        if (owner is not JointedRenderer { Joints: var joints })
        {
            Place(0, owner?.Self.Matrix ?? Matrix4x4.Identity);
            return placements.AsSpan(0, RowsPerJoint);
        }
        // A joint that is off gets a zero matrix, which collapses its triangles to a point so that
        // they draw nothing.
        for (var i = 0; i < joints.Count; i++)
            Place(i, joints[i].IsOn ? joints[i].Matrix : default);
        return placements.AsSpan(0, RowsPerJoint * joints.Count);
    }

    private void Place(int joint, in Matrix4x4 matrix)
    {
        // Transposing puts each output coordinate's factors in one row, with the translation last:
        // a move of 5 along X gives (1, 0, 0, 5). The fourth row is dropped, being (0, 0, 0, 1)
        // for any affine matrix.
        var rows = Matrix4x4.Transpose(matrix);
        for (var row = 0; row < RowsPerJoint; row++)
            placements[RowsPerJoint * joint + row] = rows[row];
    }
}
