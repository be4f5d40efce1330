namespace Zantora.Engine.Maths;

/// <summary>
/// Rotations in degrees. Positive yaw turns right and positive pitch looks down; as a vector the angles
/// are (pitch, yaw, roll).
/// </summary>
public static class Rotations
{
    public static Quaternion FromAngles(float pitch = 0, float yaw = 0, float roll = 0) =>
        Quaternion.CreateFromYawPitchRoll(
            float.DegreesToRadians(yaw),
            float.DegreesToRadians(pitch),
            float.DegreesToRadians(roll)
        );

    public static Quaternion FromAngles(Vector3 angles) => FromAngles(angles.X, angles.Y, angles.Z);

    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis.Direction(), float.DegreesToRadians(degrees));

    /// <summary>Pitch, yaw and roll, each in 0..360.</summary>
    public static Vector3 ToAngles(this Quaternion rotation)
    {
        var forward = Vector3.UnitZ.Turned(rotation);
        var right = Vector3.UnitX.Turned(rotation);
        var level = forward.Flat().Length();
        var pitch = MathF.Atan2(-forward.Y, level);

        // Straight up or down, yaw and roll are the same turn; it is all given to yaw.
        var (yaw, roll) =
            level < 1e-4f
                ? (MathF.Atan2(-right.Z, right.X), 0)
                : (MathF.Atan2(forward.X, forward.Z), MathF.Atan2(right.Y, Vector3.UnitY.Turned(rotation).Y));
        return new Vector3(Degrees(pitch), Degrees(yaw), Degrees(roll));

        static float Degrees(float radians) => Scalar.Wrap(float.RadiansToDegrees(radians), 360);
    }

    /// <summary>The upright rotation that looks along a direction; <paramref name="fallback"/> for none.</summary>
    public static Quaternion Along(Vector3 direction, Quaternion? fallback = null)
    {
        if (direction.Direction() == Vector3.Zero)
            return fallback ?? Quaternion.Identity;
        var yaw = MathF.Atan2(direction.X, direction.Z);
        var pitch = MathF.Atan2(-direction.Y, direction.Flat().Length());
        return Quaternion.CreateFromYawPitchRoll(yaw, pitch, 0);
    }

    /// <summary>The yaw of a direction in degrees, −180..180.</summary>
    public static float YawOf(Vector3 direction) =>
        float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Z));

    /// <summary>Blends at an even turning rate.</summary>
    public static Quaternion Blend(Quaternion from, Quaternion to, float factor) =>
        Quaternion.Slerp(from, to, Scalar.Clamp01(factor));

    /// <summary>Blends along the chord, which is slower at both ends of a large turn.</summary>
    public static Quaternion BlendLinearly(Quaternion from, Quaternion to, float factor) =>
        Quaternion.Lerp(from, to, Scalar.Clamp01(factor));

    public static float Angle(Quaternion a, Quaternion b) =>
        float.RadiansToDegrees(2 * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(a, b)), 1)));

    public static Quaternion TurnToward(Quaternion from, Quaternion to, float maxDegrees)
    {
        var angle = Angle(from, to);
        return angle <= maxDegrees ? to : Quaternion.Slerp(from, to, maxDegrees / angle);
    }
}
