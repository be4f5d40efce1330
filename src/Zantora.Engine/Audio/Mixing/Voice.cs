namespace Zantora.Engine.Audio.Mixing;

/// <summary>One sound on its way through the mixer. The audio thread renders it and never touches its source.</summary>
internal sealed class Voice(PlayedSound sound, Lazy<Waveform> recording, long startTick, float detune)
{
    /// <summary>A change of gain takes about 5 ms, which is too quick to hear and too slow to click.</summary>
    private const float EffectGlide = 1f / 220;

    private const float MusicGlide = 1f / 4400;
    private const float Inaudible = 1e-4f;

    private readonly float glide = sound.Clip.IsMusic ? MusicGlide : EffectGlide;
    private Waveform? waveform;
    private double position;
    private Vector2 gain;
    private Vector2 wantedGain;
    private float speed;
    private bool loops;

    public PlayedSound Sound => sound;
    public long StartTick => startTick;
    public bool IsWaiting => waveform is null;
    public bool IsEnding { get; private set; }
    public bool IsOver { get; private set; }

    /// <summary>Its claim to be heard when there are too many: a hit that has mostly died away has little.</summary>
    public float Importance { get; private set; }

    /// <summary>Takes up the source's present settings, and the clip's samples once they are ready.</summary>
    public void Steer(Vector2 leftAndRight)
    {
        wantedGain = IsEnding ? Vector2.Zero : leftAndRight;
        speed = MathF.Max(0, sound.Source.Pitch * detune);
        loops = sound is { IsOneShot: false, Source.Loop: true };
        if (waveform is null && recording.IsValueCreated)
        {
            waveform = recording.Value;

            // A hit keeps its attack, but a loop starts in mid-sound and has to be eased in.
            gain = loops ? Vector2.Zero : wantedGain;
        }
        var remaining = loops || waveform is null ? 1 : 1 - (float)position / waveform.Length;
        Importance = sound.Clip.IsMusic ? float.MaxValue : wantedGain.Length() * remaining;
    }

    /// <summary>Keeps its place in the clip, unheard, until it is next steered.</summary>
    public void Hush()
    {
        wantedGain = Vector2.Zero;
        if (position == 0)
            gain = Vector2.Zero;
    }

    public void End()
    {
        Hush();
        IsEnding = true;
        IsOver |= waveform is null;
    }

    public void AddTo(Span<Vector2> frames)
    {
        if (waveform is null || IsOver)
            return;
        if (wantedGain == Vector2.Zero && gain.Length() < Inaudible)
        {
            gain = Vector2.Zero;
            IsOver = IsEnding || !Advance(frames.Length * speed, waveform.Length);
            return;
        }

        var left = waveform.Left;
        var right = waveform.Right;
        foreach (ref var frame in frames)
        {
            var index = (int)position;
            var next = index + 1 == left.Length ? 0 : index + 1;
            var sample = Vector2.Lerp(
                new(left[index], right[index]),
                new(left[next], right[next]),
                (float)(position - index)
            );
            gain += (wantedGain - gain) * glide;
            frame += sample * gain / short.MaxValue;
            if (IsOver = !Advance(speed, left.Length))
                return;
        }
    }

    private bool Advance(float samples, int length)
    {
        position += samples;
        if (position < length)
            return true;
        position %= length;
        return loops;
    }
}
