namespace Zantora.Engine.Physics;

/// <summary>
/// A turned box, rounded by a radius. That covers every collider: a box has no radius, a sphere no box, and
/// a capsule's box is a line along its own y axis.
/// </summary>
public readonly record struct Shape(Vector3 Centre, Quaternion Rotation, Vector3 HalfSize, float Radius)
{
    public bool IsBox => Radius == 0;

    public Bounds Bounds =>
        new Bounds(-HalfSize, HalfSize)
            .Transformed(Matrix4x4.CreateFromQuaternion(Rotation) with { Translation = Centre })
            .Grown(Radius);

    public static Shape Sphere(Vector3 centre, float radius) =>
        new(centre, Quaternion.Identity, Vector3.Zero, radius);

    /// <summary>The nearest point in or on the shape.</summary>
    public Vector3 Nearest(Vector3 point)
    {
        var core = ToWorld(Vector3.Clamp(ToLocal(point), -HalfSize, HalfSize));
        return core + (point - core).NoLongerThan(Radius);
    }

    public bool Contains(Vector3 point)
    {
        var local = ToLocal(point);
        return local.DistanceTo(Vector3.Clamp(local, -HalfSize, HalfSize)) <= Radius;
    }

    public bool Overlaps(in Shape other) =>
        !IsBox ? Gap.Between(this, other).Width <= 0
        : !other.IsBox ? Gap.Between(other, this).Width <= 0
        : ConvexSupport.Overlap(this, other);

    /// <summary>Where a ray enters the shape. One that starts inside misses.</summary>
    public bool Raycast(in Ray ray, float range, out float distance, out Vector3 normal)
    {
        if (IsBox)
            return RaycastBox(ray, range, out distance, out normal);
        (distance, normal) = (0, default);
        if (Contains(ray.Origin))
            return false;
        var isHit = Gap.Close(Sphere(ray.Origin, 0), ray.Direction, range, this, out distance, out var gap);
        normal = gap.Normal;
        return isHit;
    }

    /// <summary>How far the shape reaches from its centre along a unit direction.</summary>
    public float Reach(Vector3 direction) =>
        Vector3.Dot(Vector3.Abs(ToLocalDirection(direction)), HalfSize) + Radius;

    internal Vector3 ToLocal(Vector3 point) => ToLocalDirection(point - Centre);

    internal Vector3 ToLocalDirection(Vector3 direction) => direction.Turned(Quaternion.Conjugate(Rotation));

    internal Vector3 ToWorld(Vector3 point) => Centre + point.Turned(Rotation);

    internal Vector3 Axis(int index) => Vectors.Unit(index).Turned(Rotation);

    private bool RaycastBox(in Ray ray, float range, out float distance, out Vector3 normal)
    {
        var (origin, direction) = (ToLocal(ray.Origin), ToLocalDirection(ray.Direction));
        var (exit, face) = (range, -1);
        (distance, normal) = (0, default);
        for (var axis = 0; axis < 3; axis++)
        {
            if (MathF.Abs(direction[axis]) < 1e-8f)
            {
                if (MathF.Abs(origin[axis]) > HalfSize[axis])
                    return false;
                continue;
            }
            var half = MathF.CopySign(HalfSize[axis], direction[axis]);
            var entry = (-half - origin[axis]) / direction[axis];
            exit = MathF.Min(exit, (half - origin[axis]) / direction[axis]);
            if (entry >= distance)
                (distance, face) = (entry, axis);
        }
        if (face < 0 || distance > exit)
            return false;
        normal = Axis(face) * -MathF.Sign(direction[face]);
        return true;
    }
}
