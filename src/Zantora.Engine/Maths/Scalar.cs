namespace Zantora.Engine.Maths;

/// <summary>Arithmetic on single numbers. Blend factors clamp to 0..1 and angles are degrees.</summary>
public static class Scalar
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    public static float Blend(float from, float to, float factor) => from + (to - from) * Clamp01(factor);

    /// <summary>How far <paramref name="value"/> lies from one end to the other, 0..1.</summary>
    public static float Fraction(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float MoveToward(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.CopySign(maxStep, to - from);

    /// <summary>Rounds half to even, as all damage does.</summary>
    public static int Round(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);

    /// <summary>Wraps into 0..<paramref name="length"/>, negative values too.</summary>
    public static float Wrap(float value, float length)
    {
        var wrapped = value - MathF.Floor(value / length) * length;
        return wrapped >= length || wrapped < 0 ? 0 : wrapped;
    }

    public static float PingPong(float value, float length) =>
        length <= 0 ? 0 : length - MathF.Abs(Wrap(value, 2 * length) - length);

    /// <summary>The shorter turn from one angle to another, −180..180.</summary>
    public static float AngleDifference(float from, float to)
    {
        var turn = Wrap(to - from, 360);
        return turn > 180 ? turn - 360 : turn;
    }

    public static float BlendAngle(float from, float to, float factor) =>
        from + AngleDifference(from, to) * Clamp01(factor);

    public static float SmoothStep(float factor)
    {
        var t = Clamp01(factor);
        return t * t * (3 - 2 * t);
    }
}
