using System.Runtime.CompilerServices;
using Zantora.Engine.Physics;

namespace Zantora.Engine.Navigation;

/// <summary>A collider as the baker sees it: from straight above, one column at a time.</summary>
internal readonly struct Solid
{
    /// <summary>The upward part of the normal of a 45° slope, less a little for rounding.</summary>
    private const float SteepestNormal = 0.705f;

    /// <summary>A hair's breadth, which closes joints that fall exactly on a column.</summary>
    private const float Seam = 1e-3f;

    private readonly Vector3 centre;
    private readonly Vector3 half;
    private readonly Matrix4x4 axes;

    /// <summary>Of a ball or an upright capsule. One that lies on its side counts as the box around it.</summary>
    private readonly float radius;

    /// <summary>A box that is turned about the vertical at most, as nearly all are.</summary>
    private readonly bool isUprightBox;

    public Solid(in Shape shape)
    {
        centre = shape.Centre;
        half = shape.HalfSize + new Vector3(shape.Radius);
        axes = Matrix4x4.CreateFromQuaternion(shape.Rotation);
        radius = shape.HalfSize == Vector3.Zero || MathF.Abs(axes.M22) > 0.999f ? shape.Radius : 0;
        isUprightBox = radius == 0 && axes.M22 > 0.999999f;
        Bounds = shape.Bounds;
    }

    public Bounds Bounds { get; }

    /// <summary>Whether any of the solid lies between two heights, within a margin of a vertical line.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool Fills(Vector2 column, float margin, float from, float to) =>
        Bounds.Max.Y > from
        && Pierce(column, margin, out var piercing)
        && piercing.Top > from
        && piercing.Bottom < to;

    /// <summary>
    /// Where a vertical line passes through the solid, once its sides are moved out by a margin. Faces that
    /// can be walked on stay where they are, so that a ramp is never in its own way.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool Pierce(Vector2 column, float margin, out Piercing piercing)
    {
        if (!isUprightBox)
            return PierceAnyShape(column, margin, out piercing);
        var (x, z) = (column.X - centre.X, column.Y - centre.Z);
        piercing = new Piercing(centre.Y - half.Y, centre.Y + half.Y, IsLevelEnough: true);
        return MathF.Abs(x * axes.M11 + z * axes.M13) <= half.X + margin + Seam
            && MathF.Abs(x * axes.M31 + z * axes.M33) <= half.Z + margin + Seam;
    }

    private bool PierceAnyShape(Vector2 column, float margin, out Piercing piercing)
    {
        var offset = new Vector3(column.X - centre.X, -centre.Y, column.Y - centre.Z);
        if (radius > 0)
            return PierceRound(offset.Flat().Length(), margin, out piercing);
        piercing = new Piercing(Bounds.Min.Y, float.MaxValue, IsLevelEnough: false);
        if (
            !Clip(axes.X.AsVector3(), half.X, offset, margin, ref piercing)
            || !Clip(axes.Y.AsVector3(), half.Y, offset, margin, ref piercing)
            || !Clip(axes.Z.AsVector3(), half.Z, offset, margin, ref piercing)
        )
            return false;
        piercing.Top = MathF.Min(piercing.Top, Bounds.Max.Y);
        return piercing.Bottom <= piercing.Top;
    }

    private bool PierceRound(float offAxis, float margin, out Piercing piercing)
    {
        var isLevelEnough = offAxis < radius * SteepestNormal;
        var nearest = isLevelEnough ? offAxis : MathF.Max(offAxis - margin, 0);
        var reach = half.Y - radius + MathF.Sqrt(MathF.Max(radius * radius - nearest * nearest, 0));
        piercing = new Piercing(centre.Y - reach, centre.Y + reach, isLevelEnough);
        return nearest <= radius;
    }

    private static bool Clip(Vector3 axis, float reach, Vector3 offset, float margin, ref Piercing piercing)
    {
        if (axis.Y < 0)
            axis = -axis;
        var along = Vector3.Dot(offset, axis);
        reach += Seam * (1 - axis.Y);
        if (axis.Y < 1e-4f)
            return MathF.Abs(along) <= reach + margin;

        var isLevelEnough = axis.Y >= SteepestNormal;
        var widening = margin * MathF.Sqrt(MathF.Max(0, 1 - axis.Y * axis.Y));
        var top = (reach + (isLevelEnough ? 0 : widening) - along) / axis.Y;
        if (top < piercing.Top)
            (piercing.Top, piercing.IsLevelEnough) = (top, isLevelEnough);
        piercing.Bottom = MathF.Max(piercing.Bottom, (-reach - widening - along) / axis.Y);
        return true;
    }

    /// <summary>The heights at which a line enters and leaves, and whether one can stand on the top.</summary>
    internal record struct Piercing(float Bottom, float Top, bool IsLevelEnough);
}
