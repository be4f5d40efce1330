namespace Zantora.Content.Characters.Rigging;

/// <summary>Limbs are described once, for the right side with +x outward, and mirrored for the left.</summary>
public static class Sides
{
    public static ReadOnlySpan<Side> Both => [Side.Right, Side.Left];

    /// <summary>1 for the right and −1 for the left.</summary>
    public static float Sign(this Side side) => side == Side.Right ? 1 : -1;

    public static Vector3 Mirror(this Side side, Vector3 point) => point with { X = point.X * side.Sign() };

    public static Quaternion Turn(this Side side, Vector3 angles) =>
        Rotations.FromAngles(angles.X, angles.Y * side.Sign(), angles.Z * side.Sign());
}
