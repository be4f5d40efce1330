using Zantora.Engine.Audio.Synthesis;

namespace Zantora.Engine.Audio.Sequencing;

/// <summary>A stereo recording whose end is joined to its start: whatever rings past the one is heard at the other.</summary>
internal sealed class LoopTape(float seconds)
{
    private const float WideDelay = 0.013f;
    private const float Ringing = 2.2f;
    private const float EchoFeedback = 0.4f;
    private const float TailSeconds = 4;

    // Peaks are rounded off toward this many times the mean level.
    private const float Headroom = 6;

    private readonly Signal left = new(seconds);
    private readonly Signal right = new(seconds);
    private readonly Signal toRoom = new(seconds);
    private readonly Signal toEcho = new(seconds);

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
        AddSpace(left.Samples, new Room(Ringing), new DelayLine(Signal.SamplesIn(echoDelay)));
        AddSpace(
            right.Samples,
            new Room(Ringing, size: 46),
            new DelayLine(Signal.SamplesIn(echoDelay * 4 / 3))
        );

        var power = (Power(left.Samples) + Power(right.Samples)) / 2;
        var gain = 1 / (Headroom * (float)Math.Sqrt(power));
        foreach (var side in new[] { left, right })
        foreach (ref var sample in side.Samples)
            sample = MathF.Tanh(sample * gain) * Headroom * loudness;
        return new Waveform(left.Quantise(), right.Quantise());
    }

    private static void Overdub(Signal track, Signal sound, float at, float gain)
    {
        if (gain == 0)
            return;
        var tape = track.Samples;
        var position = Signal.SamplesIn(at) % tape.Length;
        foreach (var sample in sound.Samples)
        {
            tape[position] += sample * gain;
            position = position + 1 == tape.Length ? 0 : position + 1;
        }
    }

    private static double Power(Span<float> samples)
    {
        var sum = 0.0;
        foreach (var sample in samples)
            sum += sample * sample;
        return sum / samples.Length;
    }

    /// <summary>Starts with the loop's last seconds, unrecorded, so that their tails are sounding at its start.</summary>
    private void AddSpace(Span<float> side, Room room, DelayLine echo)
    {
        var reflected = toRoom.Samples;
        var echoed = toEcho.Samples;
        for (var i = -Math.Min(Signal.SamplesIn(TailSeconds), side.Length); i < side.Length; i++)
        {
            var position = i < 0 ? i + side.Length : i;
            var tail =
                room.Reflect(reflected[position]) + echo.Echo(echoed[position], EchoFeedback, dullness: 0.5f);
            if (i >= 0)
                side[i] += tail;
        }
    }
}
