namespace Zantora.Engine.Audio;

/// <summary>Finished 16-bit samples. A mono sound has the same array on both sides.</summary>
public sealed class Waveform(short[] left, short[] right)
{
    public const int SampleRate = 44100;

    public ReadOnlySpan<short> Left => left;
    public ReadOnlySpan<short> Right => right;
    public int Length => left.Length;
    public float Seconds => (float)Length / SampleRate;
}
