namespace Zantora.Engine.Audio.Synthesis;

/// <summary>Changes of tone colour. A resonance above 1 makes the cutoff ring.</summary>
public static class Filters
{
    private const float Flat = 0.707f;
    private const float HighestCutoff = Waveform.SampleRate * 0.45f;

    // Keeps a decaying state out of the denormal range, where arithmetic is a hundred times slower.
    internal const float Whisper = 1e-15f;

    public static Signal LowPass(this Signal signal, Curve hertz, float resonance = Flat) =>
        Run(signal, hertz, resonance, low: 1, band: 0, high: 0);

    public static Signal HighPass(this Signal signal, Curve hertz, float resonance = Flat) =>
        Run(signal, hertz, resonance, low: 0, band: 0, high: 1);

    public static Signal BandPass(this Signal signal, Curve hertz, float resonance = 1) =>
        Run(signal, hertz, resonance, low: 0, band: 1 / resonance, high: 0);

    /// <summary>Lifts one band and keeps the rest; two of these make a vowel.</summary>
    public static Signal Boost(this Signal signal, Curve hertz, float gain, float resonance = 4) =>
        Run(signal, hertz, resonance, low: 1, band: gain / resonance, high: 1);

    /// <summary>Overdrives: 1 warms, 3 thickens, 10 tears.</summary>
    public static Signal Drive(this Signal signal, float amount)
    {
        foreach (ref var sample in signal.Level(amount).Samples)
            sample = MathF.Tanh(sample);
        return signal;
    }

    /// <summary>A trapezoidal state-variable filter, which stays stable however fast its cutoff moves.</summary>
    private static Signal Run(Signal signal, Curve hertz, float resonance, float low, float band, float high)
    {
        var samples = signal.Samples;
        var damping = 1 / resonance;
        var (bandState, lowState, slope, scale) = (0f, 0f, 0f, 0f);
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % Signal.ControlPeriod == 0)
            {
                var cutoff = MathF.Min(hertz[Signal.TimeOf(i)], HighestCutoff);
                slope = MathF.Tan(MathF.PI * cutoff / Waveform.SampleRate);
                scale = 1 / (1 + slope * (slope + damping));
            }
            var highs = (samples[i] + Whisper - (slope + damping) * bandState - lowState) * scale;
            var middle = slope * highs + bandState;
            var lows = slope * middle + lowState;
            (bandState, lowState) = (slope * highs + middle + Whisper, slope * middle + lows);
            samples[i] = low * lows + band * middle + high * highs;
        }
        return signal;
    }
}
