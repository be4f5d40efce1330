/*
 * Each At finds the two keys around a time and blends their values by an eased factor.
 */
namespace Zantora.Engine.Animation;

/// <summary>Reads values between keys. Before the first key and after the last, the value stands still.</summary>
public static class Curves
{
    /// <summary>
    /// Sets how far Overshoot passes its target: halfway through, the factor is already 1.0875, and
    /// it returns to 1 at the end.
    /// </summary>
    private const float Spring = 1.7f;

    public static float At(float time, params ReadOnlySpan<Key<float>> keys)
    {
        var (from, to, factor) = Around(time, keys);
        return float.Lerp(from, to, factor);
    }

    public static Vector3 At(float time, params ReadOnlySpan<Key<Vector3>> keys)
    {
        var (from, to, factor) = Around(time, keys);
        return Vector3.Lerp(from, to, factor);
    }

    public static float Apply(this Ease ease, float factor)
    {
        var t = Scalar.Clamp01(factor);
        var left = 1 - t;
        return ease switch
        {
            Ease.Smooth => Scalar.SmoothStep(t),
            Ease.In => t * t,
            Ease.Out => 1 - left * left * left,
            Ease.Overshoot => 1 - left * left * ((Spring + 1) * left - Spring),
            _ => t,
        };
    }

    /// <summary>
    /// Needs at least one key, in order of time. With keys at 0, 1 and 3, time 2 falls halfway
    /// between the last two, and the later key's ease shapes the factor.
    /// </summary>
    private static (T From, T To, float Factor) Around<T>(float time, ReadOnlySpan<Key<T>> keys)
    {
        var next = 0;
        while (next < keys.Length - 1 && keys[next].Time < time)
            next++;
        // Before the first key both ends are that key, which holds its value.
        var (from, to) = (keys[Math.Max(next - 1, 0)], keys[next]);
        var factor = time >= to.Time ? 1 : Scalar.Fraction(from.Time, to.Time, time);
        return (from.Value, to.Value, to.Ease.Apply(factor));
    }
}
