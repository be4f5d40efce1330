namespace Zantora.Engine.Audio.Mixing;

/// <summary>Turns the whole mix down at once when it would clip, and lets it back up slowly.</summary>
internal sealed class Limiter
{
    private const float Ceiling = 0.95f;
    private const float Recovery = 1f / (0.25f * Waveform.SampleRate);

    private float gain = 1;

    public Vector2 Limit(Vector2 frame)
    {
        var peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
        gain += (1 - gain) * Recovery;
        if (peak * gain > Ceiling)
            gain = Ceiling / peak;
        return frame * gain;
    }
}
