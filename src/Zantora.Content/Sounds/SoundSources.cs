using Zantora.Engine.Audio;

namespace Zantora.Content.Sounds;

/// <summary>The usual kinds of source. None starts by itself, since the rules know the player's sound settings.</summary>
public static class SoundSources
{
    /// <summary>Heard from where its object stands.</summary>
    public static SoundSource Placed(SoundClip? clip = null, bool loop = false) =>
        new()
        {
            Clip = clip,
            Loop = loop,
            IsPlaced = true,
        };

    public static SoundSource ForMusic(SoundClip track) =>
        new()
        {
            Clip = track,
            Loop = true,
            Volume = Music.Volume,
        };
}
