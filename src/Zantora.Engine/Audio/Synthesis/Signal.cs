using System.Buffers;

namespace Zantora.Engine.Audio.Synthesis;

/// <summary>
/// A mono sound in the making. Every operation uses its signal up and returns the result, so a recipe reads
/// as a chain, and chains are layered with <c>+</c>.
/// </summary>
public sealed class Signal
{
    /// <summary>Curves are read once in this many samples, which no ear can tell from every sample.</summary>
    internal const int ControlPeriod = 16;

    private const int LongestPooled = 1 << 20;

    // Held only by the signals being made, so that its buffers are freed once there are none.
    private static readonly WeakReference<ArrayPool<float>?> PoolInUse = new(null);

    private readonly ArrayPool<float> pool = JoinPool();

    // Borrowed from the pool: layers are large and brief, and as garbage they would swell the heap for good.
    private float[] buffer = [];
    private int length;

    public Signal(float seconds) => Pad(before: 0, after: SamplesIn(seconds));

    public Span<float> Samples => buffer.AsSpan(0, length);
    public float Seconds => TimeOf(length);

    public static Signal operator +(Signal first, Signal second)
    {
        var (longer, shorter) = first.length >= second.length ? (first, second) : (second, first);
        for (var i = 0; i < shorter.length; i++)
            longer.buffer[i] += shorter.buffer[i];
        shorter.Discard();
        return longer;
    }

    public Signal Gain(Curve gain)
    {
        for (var start = 0; start < length; start += ControlPeriod)
        {
            var (from, to) = (gain[TimeOf(start)], gain[TimeOf(start + ControlPeriod)]);
            for (var i = start; i < Math.Min(start + ControlPeriod, length); i++)
                buffer[i] *= from + (to - from) * (i - start) / ControlPeriod;
        }
        return this;
    }

    /// <summary>Scales the signal so that its peak is <paramref name="peak"/>, whatever filters did to it.</summary>
    public Signal Level(float peak)
    {
        var highest = 1e-9f;
        foreach (var sample in Samples)
            highest = MathF.Max(highest, MathF.Abs(sample));
        return Gain(peak / highest);
    }

    /// <summary>Starts later.</summary>
    public Signal Delayed(float seconds) => Pad(before: SamplesIn(seconds), after: 0);

    /// <summary>Adds silence, for a tail to ring into.</summary>
    public Signal Extended(float seconds) => Pad(before: 0, after: SamplesIn(seconds));

    public Signal Reversed()
    {
        Samples.Reverse();
        return this;
    }

    /// <summary>Fades the end into the start, so that the signal repeats without a seam.</summary>
    public Signal Looped(float overlap)
    {
        var faded = SamplesIn(overlap);
        length -= faded;
        for (var i = 0; i < faded; i++)
        {
            var (rising, falling) = MathF.SinCos(MathF.PI / 2 * i / faded);
            buffer[i] = buffer[i] * rising + buffer[length + i] * falling;
        }
        return this;
    }

    public Waveform ToWaveform()
    {
        var mono = new short[length];
        for (var i = 0; i < length; i++)
            mono[i] = Quantise(buffer[i]);
        Discard();
        return new Waveform(mono, mono);
    }

    internal static int SamplesIn(float seconds) => (int)MathF.Round(seconds * Waveform.SampleRate);

    internal static float TimeOf(int sample) => (float)sample / Waveform.SampleRate;

    internal static short Quantise(float sample) =>
        (short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue);

    internal void Discard()
    {
        pool.Return(buffer);
        (buffer, length) = ([], 0);
    }

    private static ArrayPool<float> JoinPool()
    {
        if (!PoolInUse.TryGetTarget(out var pool))
            PoolInUse.SetTarget(pool = ArrayPool<float>.Create(LongestPooled, maxArraysPerBucket: 8));
        return pool;
    }

    private Signal Pad(int before, int after)
    {
        var total = before + length + after;
        var padded = pool.Rent(total);
        Array.Clear(padded, 0, total);
        Samples.CopyTo(padded.AsSpan(before));
        Discard();
        (buffer, length) = (padded, total);
        return this;
    }
}
