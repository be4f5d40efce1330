namespace Zantora.Engine.Audio.Synthesis;

/// <summary>Shapes of loudness. Each starts and ends in silence, so that no sound clicks.</summary>
public static class Envelopes
{
    // Below about 2 ms a rise or fall is heard as a click across the whole spectrum, however soft the sound.
    private const float ShortestFade = 0.002f;

    /// <summary>A hit that dies away over the signal's length; the steeper, the more of it comes first.</summary>
    public static Signal Decay(this Signal signal, float attack = 0.001f, float steepness = 5)
    {
        var dying = signal.Seconds - attack;
        return signal
            .Gain(new Curve(time => MathF.Exp(-steepness * MathF.Max(0, time - attack) / dying)))
            .Fade(attack, release: dying / 4);
    }

    /// <summary>Rises, holds and falls.</summary>
    public static Signal Fade(this Signal signal, float attack, float release)
    {
        var samples = signal.Samples;
        var rising = Math.Min(Signal.SamplesIn(MathF.Max(attack, ShortestFade)), samples.Length);
        var falling = Math.Min(Signal.SamplesIn(MathF.Max(release, ShortestFade)), samples.Length);
        for (var i = 0; i < rising; i++)
            samples[i] *= Scalar.SmoothStep((float)i / rising);
        for (var i = 0; i < falling; i++)
            samples[^(i + 1)] *= Scalar.SmoothStep((float)i / falling);
        return signal;
    }

    /// <summary>Throbs, down to 1 − <paramref name="depth"/> of its level.</summary>
    public static Signal Flutter(this Signal signal, float hertz, float depth) =>
        signal.Gain(new Curve(time => 1 - depth * (0.5f - 0.5f * MathF.Cos(MathF.Tau * hertz * time))));
}
