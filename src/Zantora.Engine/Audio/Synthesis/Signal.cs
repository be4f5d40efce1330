namespace Zantora.Engine.Audio.Synthesis;

/// <summary>
/// A mono sound in the making. Every operation uses its signal up and returns the result, so a recipe reads
/// as a chain, and chains are layered with <c>+</c>.
/// </summary>
public sealed class Signal
{
    /// <summary>Curves are read once in this many samples, which no ear can tell from every sample.</summary>
    internal const int ControlPeriod = 16;

    private float[] samples;

    public Signal(float seconds) => samples = new float[SamplesIn(seconds)];

    public Span<float> Samples => samples;
    public float Seconds => TimeOf(samples.Length);

    public static Signal operator +(Signal first, Signal second)
    {
        var (longer, shorter) = first.Seconds >= second.Seconds ? (first, second) : (second, first);
        for (var i = 0; i < shorter.samples.Length; i++)
            longer.samples[i] += shorter.samples[i];
        return longer;
    }

    public Signal Gain(Curve gain)
    {
        for (var start = 0; start < samples.Length; start += ControlPeriod)
        {
            var (from, to) = (gain[TimeOf(start)], gain[TimeOf(start + ControlPeriod)]);
            for (var i = start; i < Math.Min(start + ControlPeriod, samples.Length); i++)
                samples[i] *= from + (to - from) * (i - start) / ControlPeriod;
        }
        return this;
    }

    /// <summary>Scales the signal so that its peak is <paramref name="peak"/>, whatever filters did to it.</summary>
    public Signal Level(float peak)
    {
        var highest = 1e-9f;
        foreach (var sample in samples)
            highest = MathF.Max(highest, MathF.Abs(sample));
        return Gain(peak / highest);
    }

    /// <summary>Starts later.</summary>
    public Signal Delayed(float seconds)
    {
        samples = [.. new float[SamplesIn(seconds)], .. samples];
        return this;
    }

    /// <summary>Adds silence, for a tail to ring into.</summary>
    public Signal Extended(float seconds)
    {
        Array.Resize(ref samples, samples.Length + SamplesIn(seconds));
        return this;
    }

    public Signal Reversed()
    {
        Array.Reverse(samples);
        return this;
    }

    /// <summary>Fades the end into the start, so that the signal repeats without a seam.</summary>
    public Signal Looped(float overlap)
    {
        var faded = SamplesIn(overlap);
        var length = samples.Length - faded;
        for (var i = 0; i < faded; i++)
        {
            var (rising, falling) = MathF.SinCos(MathF.PI / 2 * i / faded);
            samples[i] = samples[i] * rising + samples[length + i] * falling;
        }
        Array.Resize(ref samples, length);
        return this;
    }

    public Waveform ToWaveform()
    {
        var mono = Quantise();
        return new Waveform(mono, mono);
    }

    internal static int SamplesIn(float seconds) => (int)MathF.Round(seconds * Waveform.SampleRate);

    internal static float TimeOf(int sample) => (float)sample / Waveform.SampleRate;

    internal short[] Quantise() =>
        Array.ConvertAll(samples, sample => (short)(Math.Clamp(sample, -1, 1) * short.MaxValue));
}
