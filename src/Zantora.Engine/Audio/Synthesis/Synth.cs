/*
 * Fills new signals sample by sample, ready for envelopes and filters to shape. Pitched sounds
 * keep a phase counted in cycles, from 0 up to 1, and advance it by pitch over sample rate, so a
 * gliding pitch causes no break in the wave. Curves are read once per control period and held
 * until the next. Tone and Unison share AddTone, while Metal layers decaying Tones.
 */
namespace Zantora.Engine.Audio.Synthesis;

/// <summary>The raw signals that every sound starts from.</summary>
public static class Synth
{
    // The partials of a struck plate, which share no common pitch.
    private static readonly float[] PlatePartials = [1, 1.59f, 2.14f, 2.65f, 3.6f, 4.83f, 6.27f];
    private static readonly float[] UnisonSpread = [0, -1, 0.93f, -0.41f, 0.47f];

    public static Signal Tone(Wave wave, Curve hertz, float seconds, float phase = 0) =>
        AddTone(new Signal(seconds), wave, hertz, phase);

    /// <summary>Five saws a little out of tune with each other, which sound as one wide voice.</summary>
    public static Signal Unison(Curve hertz, float seconds, float detune = 0.008f)
    {
        var signal = new Signal(seconds);
        // The uneven phases, 0, 0.7, 0.651 and so on, keep the saws from jumping together at the
        // start. At 440 Hz and the default detune, the spread of -1 plays 436.48 Hz.
        foreach (var spread in UnisonSpread)
            AddTone(signal, Wave.Saw, hertz * (1 + spread * detune), phase: MathF.Abs(spread * 0.7f));
        return signal.Gain(1f / UnisonSpread.Length);
    }

    /// <summary>A sine bent by another at <paramref name="ratio"/> of its pitch: bells, zaps and growls.</summary>
    public static Signal Modulated(Curve hertz, float ratio, Curve depth, float seconds)
    {
        var signal = new Signal(seconds);
        var samples = signal.Samples;
        var (carrier, modulator, step, bend) = (0f, 0f, 0f, 0f);
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % Signal.ControlPeriod == 0)
                (step, bend) = (hertz[Signal.TimeOf(i)] / Waveform.SampleRate, depth[Signal.TimeOf(i)]);
            // The bend is in radians of the carrier's phase, so a depth of 0 leaves a plain sine.
            samples[i] = MathF.Sin(MathF.Tau * carrier + bend * MathF.Sin(MathF.Tau * modulator));
            (carrier, modulator) = (Scalar.Wrap(carrier + step, 1), Scalar.Wrap(modulator + step * ratio, 1));
        }
        return signal;
    }

    public static Signal Noise(float seconds, int seed = 0)
    {
        var signal = new Signal(seconds);
        // Layers of equal length need different seeds, or their generators start from the same
        // number.
        var random = new RandomStream(seed + signal.Samples.Length);
        foreach (ref var sample in signal.Samples)
            sample = random.Range(-1f, 1f);
        return signal;
    }

    /// <summary>Scattered ticks: sparks, grit and falling debris.</summary>
    public static Signal Crackle(Curve ticksPerSecond, float seconds)
    {
        var signal = new Signal(seconds);
        var samples = signal.Samples;
        var random = new RandomStream(samples.Length);
        var (chance, strength) = (0f, 0f);
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % Signal.ControlPeriod == 0)
                chance = ticksPerSecond[Signal.TimeOf(i)] / Waveform.SampleRate;
            // A tick loses 1% a sample, halving in about 69 samples or 1.6 ms. The floor keeps it
            // from shrinking into denormals.
            strength =
                random.Fraction() < chance ? random.Range(0.3f, 1f) : MathF.Max(strength * 0.99f, 1e-6f);
            samples[i] = strength * random.Range(-1f, 1f);
        }
        return signal;
    }

    /// <summary>Struck metal: the higher a partial, the sooner it dies.</summary>
    public static Signal Metal(float hertz, float seconds) =>
        PlatePartials
            .Where(partial => hertz * partial < Waveform.SampleRate * 0.4f)
            .Select(partial =>
                Tone(Wave.Sine, hertz * partial, seconds / MathF.Sqrt(partial))
                    .Decay()
                    .Gain(1 / MathF.Sqrt(partial))
            )
            .Aggregate((sum, partial) => sum + partial);

    /// <summary>
    /// Adds to what the signal holds, which lets voices stack. Phase and step must both be below 1,
    /// since at most one cycle is taken off per sample.
    /// </summary>
    private static Signal AddTone(Signal signal, Wave wave, Curve hertz, float phase)
    {
        var samples = signal.Samples;
        var step = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % Signal.ControlPeriod == 0)
                step = hertz[Signal.TimeOf(i)] / Waveform.SampleRate;
            samples[i] += Sample(wave, phase, step);
            phase = (phase += step) >= 1 ? phase - 1 : phase;
        }
        return signal;
    }

    /// <summary>
    /// The square has a second jump half a cycle from the first, hence its shifted call to Edge. A
    /// triangle has no jump to round.
    /// </summary>
    private static float Sample(Wave wave, float phase, float step) =>
        wave switch
        {
            Wave.Sine => MathF.Sin(MathF.Tau * phase),
            Wave.Triangle => 1 - 4 * MathF.Abs(phase - 0.5f),
            Wave.Saw => 2 * phase - 1 - Edge(phase, step),
            _ => (phase < 0.5f ? 1 : -1)
                + Edge(phase, step)
                - Edge(phase + (phase < 0.5f ? 0.5f : -0.5f), step),
        };

    /// <summary>Rounds off a wave's jump, which would otherwise alias into off-key whistles.</summary>
    private static float Edge(float phase, float step)
    {
        // With a step of 0.01, phases 0.995 and 0.005 give 0.25 and -0.25, pulling a saw from 0.99
        // and -0.99 to 0.74 and -0.74. A step of 0 fails both tests, so nothing is divided by it.
        if (phase < step)
            return -Square(1 - phase / step);
        return phase > 1 - step ? Square(1 + (phase - 1) / step) : 0;
    }

    private static float Square(float value) => value * value;
}
