/*
 * Fades the tutorial's music by stepping the volume of one sound source, on which the cues are
 * played as well. The first frame starts the fade-in and plays a first cue. FadeIn then hands over
 * to Fade, the loop that FadeOut shares with a negative step.
 */
using Zantora.Engine.Audio;
using Zantora.Game.Progress;

namespace Zantora.Game.Modes.Tutorial;

/// <summary>The tutorial's music, which fades in and out, and the cues that play over it.</summary>
public sealed class TutorialAudio : Component
{
    private const float FullVolume = 0.7f;
    private const float FadedVolume = 0.1f;
    private const float FadeStep = 0.02f;
    private const float SecondsPerFadeStep = 0.1f;

    public required SoundSource AudioS { get; init; }
    public required SoundClip DoorOpenSnd { get; init; }
    public required SoundClip LevelFinishSnd { get; init; }
    public required SoundClip NewTutorialSnd { get; init; }
    public required SoundClip DoneTutorialSnd { get; init; }
    public required SoundClip CoinCountSnd { get; init; }
    public required SoundClip HeroChooseSnd { get; init; }

    public void Play(SoundClip clip) => AudioS.PlayOnce(clip);

    public void FadeOut()
    {
        // Ends a fade-in that may still be waiting or rising; left running, its steps of +0.02
        // would cancel these of -0.02.
        StopRoutines();
        Start(Fade(-FadeStep, goesOn: () => AudioS.Volume > FadedVolume));
    }

    protected override void OnFirstFrame()
    {
        AudioS.ObeyEffectsSetting();
        if (AudioS.Volume > 0)
            Start(FadeIn());
        Play(DoneTutorialSnd);
    }

    private IEnumerator<Wait> FadeIn()
    {
        yield return Wait.Seconds(0.2f);
        AudioS.Volume = 0;
        if (MusicSetting.IsOn)
            AudioS.Play();
        Start(Fade(FadeStep, goesOn: () => AudioS.Volume < FullVolume));
    }

    /// <summary>
    /// Tests before it steps, so a volume already past the limit is left alone. From 0.7 down to
    /// 0.1 takes about 30 steps, or 3 seconds.
    /// </summary>
    private IEnumerator<Wait> Fade(float step, Func<bool> goesOn)
    {
        while (goesOn())
        {
            AudioS.Volume += step;
            yield return Wait.Seconds(SecondsPerFadeStep);
        }
    }
}
