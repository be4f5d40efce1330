using Zantora.Engine.Audio;
using Zantora.Game.Progress;

namespace Zantora.Game.Matches;

/// <summary>The music of a match, and the sounds of its start, its notices and its results.</summary>
public sealed class MatchAudio : Component
{
    public required SoundSource AudioS { get; init; }
    public required SoundSource MusicPlayer { get; init; }

    public required SoundClip LevelStartSnd { get; init; }
    public required SoundClip LevelEndSnd { get; set; }
    public required SoundClip CountDownSnd { get; init; }
    public required SoundClip DoorOpenSnd { get; init; }
    public required SoundClip KillSnd { get; init; }
    public required SoundClip MatchStarSnd { get; init; }
    public required SoundClip XpCountSnd { get; init; }
    public required SoundClip LevelUpSnd { get; init; }
    public required SoundClip CoinCountSnd { get; init; }

    /// <summary>Obeys the two sound settings, and opens the match.</summary>
    public void Begin(float fanfareVolume)
    {
        AudioS.ObeyEffectsSetting();
        if (MusicSetting.IsOn)
            MusicPlayer.Play();
        else
            MusicPlayer.Volume = 0;
        Play(LevelStartSnd, fanfareVolume);
    }

    public void Play(SoundClip clip, float volume = 1) => AudioS.PlayOnce(clip, volume);

    public void Beep() => Play(CountDownSnd, 0.5f);
}
