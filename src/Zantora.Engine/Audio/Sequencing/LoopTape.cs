using Zantora.Engine.Audio.Synthesis;

namespace Zantora.Engine.Audio.Sequencing;

/// <summary>
/// A stereo recording whose end is joined to its start: whatever rings past the one is heard at the other. Its
/// tracks are 16-bit and are mastered in place, so that making a song takes little more memory than keeping it.
/// </summary>
internal sealed class LoopTape(int length)
{
    private const float WideDelay = 0.013f;
    private const float Ringing = 2.2f;
    private const float EchoFeedback = 0.4f;
    private const float TailSeconds = 4;

    /// <summary>What a level of 1 is recorded as. It leaves room for the whole band to strike at once.</summary>
    private const float Unit = short.MaxValue / 4f;

    /// <summary>Peaks are rounded off toward this many times the mean level.</summary>
    private const float Headroom = 6;

    private readonly short[] left = new short[length];
    private readonly short[] right = new short[length];
    private readonly short[] toRoom = new short[length];
    private readonly short[] toEcho = new short[length];

    public void Add(Signal sound, float at, float strength, Instrument instrument)
    {
        Overdub(left, sound, at, strength * MathF.Sqrt(1 - instrument.Pan));
        Overdub(
            right,
            sound,
            instrument.IsWide ? at + WideDelay : at,
            strength * MathF.Sqrt(1 + instrument.Pan)
        );
        Overdub(toRoom, sound, at, strength * instrument.Reverb);
        Overdub(toEcho, sound, at, strength * instrument.Echo);
    }

    public Waveform Master(float echoDelay, float loudness)
    {
        AddSpace(left, new Room(Ringing), new DelayLine(Signal.SamplesIn(echoDelay)));
        AddSpace(right, new Room(Ringing, size: 46), new DelayLine(Signal.SamplesIn(echoDelay * 4 / 3)));

        var gain = 1 / (Headroom * (float)Math.Sqrt((Power(left) + Power(right)) / 2));
        foreach (var side in new[] { left, right })
        foreach (ref var sample in side.AsSpan())
            sample = Signal.Quantise(MathF.Tanh(sample * gain) * Headroom * loudness);
        return new Waveform(left, right);
    }

    private static void Raise(ref short sample, float by) =>
        sample = float.ConvertToInteger<short>(MathF.Round(sample + by));

    private static double Power(short[] side) => side.Average(sample => sample * sample);

    private void Overdub(short[] track, Signal sound, float at, float gain)
    {
        if (gain == 0)
            return;
        var position = Signal.SamplesIn(at) % length;
        foreach (var sample in sound.Samples)
        {
            Raise(ref track[position], sample * gain * Unit);
            position = position + 1 == length ? 0 : position + 1;
        }
    }

    /// <summary>Starts with the loop's last seconds, unrecorded, so that their tails are sounding at its start.</summary>
    private void AddSpace(short[] side, Room room, DelayLine echo)
    {
        for (var i = -Math.Min(Signal.SamplesIn(TailSeconds), length); i < length; i++)
        {
            var position = i < 0 ? i + length : i;
            var tail =
                room.Reflect(toRoom[position]) + echo.Echo(toEcho[position], EchoFeedback, dullness: 0.5f);
            if (i >= 0)
                Raise(ref side[i], tail);
        }
    }
}
