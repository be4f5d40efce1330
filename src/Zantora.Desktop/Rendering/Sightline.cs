using Zantora.Desktop.Rendering.Gpu;

namespace Zantora.Desktop.Rendering;

/// <summary>
/// What a view draws see-through: whatever stands between its eye and the hero it follows, and whatever comes so
/// near the eye that the near plane would cut it open.
/// </summary>
internal readonly struct Sightline
{
    /// <summary>
    /// What is left of a surface in the way: enough to read as faded where it stands, so little that the hero
    /// shows through three such layers, the near and far sides of a crate and a wall behind it.
    /// </summary>
    public const float LeastAlpha = 0.05f;

    /// <summary>What is left of a particle in the way. A puff of smoke or a blast is a pile of them, a dozen deep.</summary>
    public const float LeastAlphaOfParticles = 0.02f;

    /// <summary>
    /// GLSL: <c>seen(point, mayHide)</c> tells how much of a fragment there is left to draw, 0 to 1. Only one that
    /// may hide the hero is faded for standing in the way: anything nearer the eye than the hero's axis, so that
    /// smoke, fire and fighters pressed against the hero thin out as well as walls in front of it.
    /// </summary>
    public const string Source = """
        uniform vec3 eye;
        uniform vec4 sightFoot; // The bottom of the hero's axis, then its radius.
        uniform vec4 sightTop; // The top of the axis, then how far beyond the eye nothing can hide it (0 with no hero).
        uniform vec4 sightRamp; // The near plane, one over the depth that things fade in over, the soles, the least left.

        float seen(vec3 point, bool mayHide) {
            float depth = 1.0 / gl_FragCoord.w;
            bool isGround = point.y < sightRamp.z && eye.y > sightRamp.z;
            float left = isGround ? 1.0 : smoothstep(0.0, 1.0, (depth - sightRamp.x) * sightRamp.y);
            vec3 toPoint = point - eye;
            float reach = length(toPoint);
            if (!mayHide || reach >= sightTop.w || isGround)
                return left;

            // Where the line of sight through this point comes nearest the hero's axis.
            vec3 ray = toPoint / reach;
            float height = sightTop.y - sightFoot.y;
            vec3 fromFoot = eye - sightFoot.xyz;
            float across = 1.0 - ray.y * ray.y;
            float up = across < 1e-4 ? 0.0 : (fromFoot.y - ray.y * dot(ray, fromFoot)) / across;
            up = clamp(up, 0.0, height);
            float along = dot(sightFoot.xyz + vec3(0.0, up, 0.0) - eye, ray);
            float miss = distance(eye + ray * along, sightFoot.xyz + vec3(0.0, up, 0.0)) / sightFoot.w;
            float ahead = (along - reach) / sightFoot.w;
            float hiding = (1.0 - smoothstep(1.0, 1.5, miss)) * smoothstep(0.0, 0.5, ahead);
            return left * (1.0 - (1.0 - sightRamp.w) * hiding);
        }
        """;

    /// <summary>Past the near plane, things come in from nothing over this depth.</summary>
    private const float NearFadeDepth = 2.5f;

    /// <summary>Of the fade round the hero, as a part of its capsule's radius.</summary>
    private const float SoftEdge = 0.5f;

    /// <summary>A floor a little above the soles still counts as the ground under them.</summary>
    private const float GroundAllowance = 0.2f;

    /// <summary>How far past a limit a box must lie to be surely past it, interpolation and all.</summary>
    private const float Slack = 0.01f;

    private readonly Vector3 eye,
        right,
        up,
        forward;
    private readonly float near;
    private readonly Subject? subject;

    // The part of the view through which the hero is seen, as slopes across and up, and the depth beyond it.
    private readonly Vector2 lowest,
        highest;
    private readonly float farthest;

    /// <summary>How far from the eye something may be and still hide the hero; 0 while nothing can.</summary>
    private readonly float beyond;

    /// <summary>The same part of the view on the screen, from -1 to 1 across and up.</summary>
    private readonly (Vector2 Low, Vector2 High) window;

    public Sightline(in View seen, Subject? followed)
    {
        (eye, right, up, forward, near) = (
            seen.Position,
            seen.Right,
            seen.Up,
            seen.Forward,
            seen.Camera.Near
        );
        subject = followed;
        if (followed is null)
            return;
        var reach = followed.Radius * (1 + SoftEdge);
        var round = new Bounds(followed.Foot, followed.Top).Grown(reach);
        (lowest, highest) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var point = new Vector3(
                (corner & 1) == 0 ? round.Min.X : round.Max.X,
                (corner & 2) == 0 ? round.Min.Y : round.Max.Y,
                (corner & 4) == 0 ? round.Min.Z : round.Max.Z
            );
            var depth = seen.DepthOf(point);
            if (depth <= near)
            {
                // The eye is inside the hero or past it, and only the near plane fades anything.
                subject = null;
                return;
            }
            var slopes = new Vector2(Vector3.Dot(point - eye, right), Vector3.Dot(point - eye, up)) / depth;
            (lowest, highest) = (Vector2.Min(lowest, slopes), Vector2.Max(highest, slopes));
            farthest = MathF.Max(farthest, depth);
        }
        beyond = MathF.Max(followed.Foot.DistanceTo(eye), followed.Top.DistanceTo(eye));
        var (one, other) = (OnScreen(seen, lowest), OnScreen(seen, highest));
        window = (Vector2.Min(one, other), Vector2.Max(one, other));
    }

    /// <summary>
    /// Whether any of a box might be faded, and so must be drawn to be. The ground under the hero never is, and a
    /// floor that reaches under the camera would otherwise be drawn twice, shading every pixel twice.
    /// </summary>
    public bool Fades(Bounds bounds) =>
        !IsGround(bounds)
        && (
            eye.DistanceTo(bounds.Nearest(eye)) < near + NearFadeDepth
            || subject is not null && IsInTheWay(bounds)
        );

    /// <summary>
    /// Like <see cref="Fades"/>, but sure never to miss a fragment that the shader would fade: it measures nearness
    /// by depth, as the shader does, where that measures it by distance.
    /// </summary>
    public bool MayFade(Bounds bounds) =>
        !IsGround(bounds)
        && (MinimumDepth(bounds) < near + NearFadeDepth + Slack || subject is not null && IsInTheWay(bounds));

    /// <summary>
    /// Where on the screen, from -1 to 1 across and up, a box's fragments may be faded for hiding the hero; none
    /// if they may be faded anywhere, because it comes near the eye or no hero is followed.
    /// </summary>
    public (Vector2 Low, Vector2 High)? FadingWindow(Bounds bounds) =>
        subject is null || MinimumDepth(bounds) < near + NearFadeDepth + Slack ? null : window;

    /// <param name="least">What is left of a fragment in the way.</param>
    public void SetUp(ShaderProgram program, float least = LeastAlpha)
    {
        program.Set("eye", eye);
        var radius = subject?.Radius ?? 1;
        program.Set("sightFoot", new Vector4(subject?.Foot ?? default, radius));
        program.Set("sightTop", new Vector4(subject?.Top ?? default, beyond));
        program.Set("sightRamp", new Vector4(near, 1 / NearFadeDepth, GroundLevel, least));
    }

    private static Vector2 OnScreen(in View seen, Vector2 slopes)
    {
        var clip = Vector4.Transform(
            seen.Position + seen.Forward + seen.Right * slopes.X + seen.Up * slopes.Y,
            seen.Matrix
        );
        return new Vector2(clip.X, clip.Y) / clip.W;
    }

    private float MinimumDepth(Bounds bounds) =>
        Vector3.Dot(bounds.Centre - eye, forward) - Vector3.Dot(bounds.Size / 2, Vector3.Abs(forward));

    /// <summary>Below it, with the eye above, everything is ground; with no hero, nothing is.</summary>
    private float GroundLevel => (subject?.Soles ?? float.MinValue) + GroundAllowance;

    private bool IsGround(Bounds bounds) =>
        subject is not null && eye.Y > GroundLevel && bounds.Max.Y < GroundLevel - Slack;

    private bool IsInTheWay(Bounds bounds) =>
        ReachesInto(bounds, right - lowest.X * forward)
        && ReachesInto(bounds, highest.X * forward - right)
        && ReachesInto(bounds, up - lowest.Y * forward)
        && ReachesInto(bounds, highest.Y * forward - up)
        && Vector3.Dot(bounds.Centre - eye, forward) - Vector3.Dot(bounds.Size / 2, Vector3.Abs(forward))
            < farthest;

    /// <summary>Whether any of a box lies on the inner side of a plane through the eye.</summary>
    private bool ReachesInto(Bounds bounds, Vector3 inward) =>
        Vector3.Dot(bounds.Centre - eye, inward) + Vector3.Dot(bounds.Size / 2, Vector3.Abs(inward)) > 0;
}
