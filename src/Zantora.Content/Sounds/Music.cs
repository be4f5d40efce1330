/*
 * Wraps composed songs as clips flagged as music. Track receives a function rather than a song, so
 * setting up these fields composes nothing; the song is fetched and recorded when the clip runs
 * its recipe. Songs skip Clips and its peak, and Record is given a loudness instead.
 */
using System.Runtime.CompilerServices;
using Zantora.Content.Sounds.Songs;
using Zantora.Engine.Audio;
using Zantora.Engine.Audio.Sequencing;

namespace Zantora.Content.Sounds;

/// <summary>Seamless loops, recorded to sit under the effects when played at <see cref="Volume"/>.</summary>
public static class Music
{
    /// <summary>
    /// The loudness values below assume this volume, so changing it shifts the balance between
    /// music and effects.
    /// </summary>
    public const float Volume = 0.5f;

    public static readonly SoundClip Menu = Track(() => HangarLights.Song, loudness: 0.075f);
    public static readonly SoundClip Battle1 = Track(() => Crossfire.Song, loudness: 0.06f);
    public static readonly SoundClip Battle2 = Track(() => NeonRush.Song, loudness: 0.06f);
    public static readonly SoundClip Zombies = Track(() => DeadOfNight.Song, loudness: 0.06f);
    public static readonly SoundClip Campaign = Track(() => Inland.Song, loudness: 0.055f);
    public static readonly SoundClip CampaignAction = Track(() => Breakthrough.Song, loudness: 0.068f);

    /// <summary>
    /// The clip takes its name from the field that calls this, so renaming a field renames its
    /// clip.
    /// </summary>
    private static SoundClip Track(Func<Song> compose, float loudness, [CallerMemberName] string name = "") =>
        new(name, () => compose().Record(loudness)) { IsMusic = true };
}
