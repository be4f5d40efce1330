namespace Zantora.Engine.Audio.Synthesis;

/// <summary>A value that changes over a sound's seconds: a pitch, a cutoff, a gain. A plain number is a level one.</summary>
public readonly struct Curve(Func<float, float> valueAt)
{
    public float this[float seconds] => valueAt(seconds);

    public static implicit operator Curve(float value) => new(_ => value);

    public static Curve operator *(Curve curve, float factor) => new(time => curve[time] * factor);

    /// <summary>Glides by equal musical intervals, then holds.</summary>
    public static Curve Sweep(float from, float to, float seconds) => Through((0, from), (seconds, to));

    /// <summary>Leaves its start fast and settles slowly, as a struck drumskin does.</summary>
    public static Curve Drop(float from, float to, float settling) =>
        new(time => to + (from - to) * MathF.Exp(-time / settling));

    /// <summary>Glides through positive values, then holds the last.</summary>
    public static Curve Through(params (float Time, float Value)[] points) =>
        new(time =>
        {
            var next = 1;
            while (next < points.Length - 1 && points[next].Time < time)
                next++;
            var (from, to) = (points[next - 1], points[next]);
            return from.Value * MathF.Pow(to.Value / from.Value, Scalar.Fraction(from.Time, to.Time, time));
        });

    /// <summary>Swings by a share of the value; a vibrato on a pitch. The swing can take a while to grow.</summary>
    public Curve Wobble(float hertz, float depth, float growing = 0)
    {
        var centre = this;
        return new(time =>
        {
            var grown = growing > 0 ? Scalar.Clamp01(time / growing) : 1;
            return centre[time] * (1 + depth * grown * MathF.Sin(MathF.Tau * hertz * time));
        });
    }
}
