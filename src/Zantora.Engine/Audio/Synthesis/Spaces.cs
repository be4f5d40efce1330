/*
 * Pads the signal with silence, runs each sample through delay lines, mixes the result back in
 * place and fades the end of the tail.
 */
namespace Zantora.Engine.Audio.Synthesis;

/// <summary>Repeats and tails. Each makes its signal longer.</summary>
public static class Spaces
{
    public static Signal Reverb(this Signal signal, float amount, float ringing)
    {
        var room = new Room(ringing);
        foreach (ref var sample in signal.Extended(ringing / 2).Samples)
            sample += room.Reflect(sample) * amount;
        return signal.Fade(attack: 0, release: ringing / 4);
    }

    public static Signal Echo(this Signal signal, float delay, float feedback, int repeats = 3)
    {
        // The delay must round to at least one sample: an empty line cannot be read.
        var line = new DelayLine(Signal.SamplesIn(delay));
        foreach (ref var sample in signal.Extended(delay * repeats).Samples)
            sample += line.Echo(sample, feedback, dullness: 0.4f) * feedback;
        return signal.Fade(attack: 0, release: delay);
    }
}
