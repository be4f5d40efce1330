namespace Zantora.Desktop.Rendering;

/// <summary>The box of the world that a shadow map covers, as seen from the sun.</summary>
public readonly struct ShadowFrame
{
    private const float HalfDepth = 400;

    // Half widths and margins, as multiples of the shadow distance.
    private const float NarrowestFit = 0.75f;
    private const float WidestFit = 2.2f;
    private const float FitMargin = 0.15f;
    private const float RoamingWidth = 1.8f;
    private const float RoamingSlack = 0.5f;
    private const float FadeShare = 0.2f;

    private readonly float halfWidth;
    private readonly float slack;
    private readonly bool holdsEverything;

    /// <summary>
    /// A small scene is framed whole, and then never needs framing again. A large one is framed round the
    /// focus, at whole texels, so that shadows' edges stay put from one framing to the next.
    /// </summary>
    public ShadowFrame(
        Vector3 towardSun,
        Vector3 focus,
        float distance,
        IEnumerable<Bounds> casters,
        int texels
    )
    {
        var toSun = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotations.Along(-towardSun)));
        var centre = Vector3.Transform(focus, toSun);
        var scene = casters.Aggregate(
            new Bounds(centre, centre),
            (all, caster) => all.Including(caster.Transformed(toSun))
        );
        var fit = MathF.Max(NarrowestFit, MathF.Max(scene.Size.X, scene.Size.Y) / 2 / distance + FitMargin);

        holdsEverything = fit <= WidestFit;
        halfWidth = distance * (holdsEverything ? fit : RoamingWidth);
        slack = holdsEverything ? halfWidth - distance * FitMargin / 2 : distance * RoamingSlack;
        TexelWidth = 2 * halfWidth / texels;
        centre = Vector3.Round((holdsEverything ? scene.Centre : centre) / TexelWidth) * TexelWidth;
        ToClip =
            toSun
            * Matrix4x4.CreateTranslation(-centre)
            * Matrix4x4.CreateScale(1 / halfWidth, 1 / halfWidth, 1 / HalfDepth);
        ToMap = ToClip * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));
    }

    public Matrix4x4 ToClip { get; }

    /// <summary>From the world to the map: x, y and depth all run from 0 to 1.</summary>
    public Matrix4x4 ToMap { get; }
    public float TexelWidth { get; }

    /// <summary>Whether it still serves a camera whose focus has come here.</summary>
    public bool Serves(Vector3 focus)
    {
        var offset = Vector3.Abs(Vector3.Transform(focus, ToClip));
        return MathF.Max(offset.X, offset.Y) * halfWidth <= slack && offset.Z < 0.5f;
    }

    /// <summary>Whether any of a box lies short of the end of the fade round the focus.</summary>
    public bool Reaches(Bounds bounds, Vector3 focus)
    {
        // Well past the end, so that rounding in the shader cannot bring a point back.
        const float Beyond = 1.001f;
        var fade = FadeAround(focus);
        var onMap = bounds.Transformed(ToMap);
        var centre = new Vector2(fade.X, fade.Y);
        var gap = Vector2.Max(onMap.Min.AsVector2() - centre, centre - onMap.Max.AsVector2());
        return MathF.Max(gap.X, gap.Y) * fade.Z - fade.W < Beyond;
    }

    /// <summary>
    /// Where shadows fade out: a centre on the map, then the slope and offset of a ramp over the distance from it.
    /// A roaming frame fades round the focus, short of its own edge, so that reframing shows no change.
    /// </summary>
    public Vector4 FadeAround(Vector3 focus)
    {
        var (centre, end, share) = holdsEverything
            ? (new Vector2(0.5f), 0.5f, FadeShare / 10)
            : (Vector3.Transform(focus, ToMap).AsVector2(), (1 - slack / halfWidth) / 2, FadeShare);
        return new Vector4(centre, 1 / (end * share), 1 / share - 1);
    }
}
