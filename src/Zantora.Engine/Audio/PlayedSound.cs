namespace Zantora.Engine.Audio;

/// <summary>One start of a sound: the source's own clip, or a one-shot at <paramref name="Scale"/> of its volume.</summary>
public readonly record struct PlayedSound(SoundSource Source, SoundClip Clip, float Scale, bool IsOneShot)
{
    /// <summary>How loud it is now, before distance.</summary>
    public float Volume => Source.Mute ? 0 : Source.Volume * Scale;
}
