using Zantora.Engine.Audio.Synthesis;

namespace Zantora.Engine.Audio.Sequencing;

/// <summary>
/// A stereo recording whose end is joined to its start: whatever rings past the one is heard at the other. Its
/// two tracks are worked in place, so that making a song takes no more memory than keeping it: first
/// <see cref="Send"/> every note, then <see cref="LetRing"/>, then <see cref="Add"/> every note.
/// </summary>
internal sealed class LoopTape(int length)
{
    private const float WideDelay = 0.013f;
    private const float Ringing = 2.2f;
    private const float EchoFeedback = 0.4f;
    private const float EchoDullness = 0.5f;
    private const float TailSeconds = 4;

    /// <summary>What a level of 1 is recorded as. It leaves room for the whole band to strike at once.</summary>
    private const float Unit = short.MaxValue / 4f;

    /// <summary>Peaks are rounded off toward this many times the mean level.</summary>
    private const float Headroom = 6;

    private readonly short[] left = new short[length];
    private readonly short[] right = new short[length];

    /// <summary>Records what the room hears of a note on the left, and what the echo hears on the right.</summary>
    public void Send(Signal sound, float at, float strength, Instrument instrument)
    {
        Overdub(left, sound, at, strength * instrument.Reverb);
        Overdub(right, sound, at, strength * instrument.Echo);
    }

    /// <summary>
    /// Replaces what was sent with the answer of the room and the echo. It starts with the loop's last seconds,
    /// unrecorded, so that their tails are sounding at its start.
    /// </summary>
    public void LetRing(float echoDelay)
    {
        var (leftRoom, rightRoom) = (new Room(Ringing), new Room(Ringing, size: 46));
        var leftEcho = new DelayLine(Signal.SamplesIn(echoDelay));
        var rightEcho = new DelayLine(Signal.SamplesIn(echoDelay * 4 / 3));
        for (var i = -Math.Min(Signal.SamplesIn(TailSeconds), length); i < length; i++)
        {
            var position = i < 0 ? i + length : i;
            var (toRoom, toEcho) = (left[position], right[position]);
            var leftTail = leftRoom.Reflect(toRoom) + leftEcho.Echo(toEcho, EchoFeedback, EchoDullness);
            var rightTail = rightRoom.Reflect(toRoom) + rightEcho.Echo(toEcho, EchoFeedback, EchoDullness);
            if (i >= 0)
                (left[i], right[i]) = (Recorded(leftTail), Recorded(rightTail));
        }
    }

    public void Add(Signal sound, float at, float strength, Instrument instrument)
    {
        Overdub(left, sound, at, strength * MathF.Sqrt(1 - instrument.Pan));
        Overdub(
            right,
            sound,
            instrument.IsWide ? at + WideDelay : at,
            strength * MathF.Sqrt(1 + instrument.Pan)
        );
    }

    public Waveform Master(float loudness)
    {
        var gain = 1 / (Headroom * (float)Math.Sqrt((Power(left) + Power(right)) / 2));
        foreach (var side in new[] { left, right })
        foreach (ref var sample in side.AsSpan())
            sample = Signal.Quantise(MathF.Tanh(sample * gain) * Headroom * loudness);
        return new Waveform(left, right);
    }

    private static short Recorded(float level) => float.ConvertToInteger<short>(MathF.Round(level));

    private static double Power(short[] side) => side.Average(sample => sample * sample);

    private void Overdub(short[] track, Signal sound, float at, float gain)
    {
        if (gain == 0)
            return;
        var position = Signal.SamplesIn(at) % length;
        foreach (var sample in sound.Samples)
        {
            track[position] = Recorded(track[position] + sample * gain * Unit);
            position = position + 1 == length ? 0 : position + 1;
        }
    }
}
