using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Zantora.Engine.Physics;

/// <summary>A shape as Jitter's narrow phase sees it. It answers for box against box.</summary>
internal readonly struct ConvexSupport(Vector3 halfSize) : ISupportMappable
{
    private const float LeastHalfSize = 1e-3f;

    public static bool Overlap(in Shape a, in Shape b) =>
        NarrowPhase.Overlap(Of(a), Of(b), a.Rotation, b.Rotation, JVector.Zero, b.Centre - a.Centre);

    /// <summary>How far a box travels before it meets another; zero when they overlap already.</summary>
    public static bool Sweep(
        in Shape box,
        Vector3 direction,
        float range,
        in Shape obstacle,
        out float distance
    ) =>
        NarrowPhase.Sweep(
            Of(box),
            Of(obstacle),
            box.Rotation,
            obstacle.Rotation,
            JVector.Zero,
            obstacle.Centre - box.Centre,
            direction,
            JVector.Zero,
            out _,
            out _,
            out _,
            out distance
        )
        && distance <= range;

    public void SupportMap(in JVector direction, out JVector result) =>
        result = Vector3.CopySign(halfSize, direction);

    public void GetCenter(out JVector point) => point = JVector.Zero;

    private static ConvexSupport Of(in Shape box) =>
        new(Vector3.Max(box.HalfSize, new Vector3(LeastHalfSize)));
}
