namespace Zantora.Engine.Maths;

/// <summary>What <see cref="Vector3"/> lacks. Space is left-handed: +x right, +y up, +z forward.</summary>
public static class Vectors
{
    private const float Negligible = 1e-5f;

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Direction(this Vector3 vector)
    {
        var length = vector.Length();
        return length > Negligible ? vector / length : Vector3.Zero;
    }

    public static Vector2 Direction(this Vector2 vector)
    {
        var length = vector.Length();
        return length > Negligible ? vector / length : Vector2.Zero;
    }

    /// <summary>The unit vector along axis 0, 1 or 2.</summary>
    /// <remarks>
    /// Spelled out because the optimising compiler has been seen to read <c>Vector3.Zero.WithElement(i, 1)</c>
    /// as zero when <c>i</c> is a loop's counter, which kept characters from climbing steps.
    /// </remarks>
    public static Vector3 Unit(int axis) =>
        axis switch
        {
            0 => Vector3.UnitX,
            1 => Vector3.UnitY,
            2 => Vector3.UnitZ,
            _ => throw new ArgumentOutOfRangeException(nameof(axis)),
        };

    public static Vector3 Flat(this Vector3 vector) => vector with { Y = 0 };

    public static Vector3 Raised(this Vector3 point, float height) => point with { Y = point.Y + height };

    public static float DistanceTo(this Vector3 from, Vector3 to) => Vector3.Distance(from, to);

    public static Vector3 Turned(this Vector3 vector, Quaternion rotation) =>
        Vector3.Transform(vector, rotation);

    public static Vector3 NoLongerThan(this Vector3 vector, float length) =>
        vector.LengthSquared() > length * length ? vector.Direction() * length : vector;

    public static bool IsFinite(this Vector3 vector) => float.IsFinite(vector.X + vector.Y + vector.Z);

    public static Vector3 Blend(Vector3 from, Vector3 to, float factor) =>
        Vector3.Lerp(from, to, Scalar.Clamp01(factor));

    public static Vector3 MoveToward(Vector3 from, Vector3 to, float maxStep) =>
        from.DistanceTo(to) <= maxStep ? to : from + (to - from).Direction() * maxStep;

    /// <summary>The angle between two directions in degrees, 0..180.</summary>
    public static float Angle(Vector3 a, Vector3 b) =>
        float.RadiansToDegrees(MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)));

    /// <summary>
    /// One step of a critically damped spring. This is the spring's exact solution, so it stays stable
    /// however far the smoothing time lies below the step.
    /// </summary>
    public static Vector3 Smooth(Vector3 from, Vector3 to, ref Vector3 velocity, float smoothTime, float step)
    {
        var stiffness = 2 / MathF.Max(smoothTime, 1e-4f);
        var decay = MathF.Exp(-stiffness * step);
        var offset = from - to;
        var drift = (velocity + stiffness * offset) * step;
        velocity = (velocity - stiffness * drift) * decay;
        return to + (offset + drift) * decay;
    }
}
