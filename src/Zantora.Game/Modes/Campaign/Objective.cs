using Zantora.Engine.Audio;
using Zantora.Engine.Graphics;
using Zantora.Game.Progress;

namespace Zantora.Game.Modes.Campaign;

/// <summary>Tells the player what comes next: by an arrow, a title, a sting, and the music of a fight.</summary>
public sealed class Objective : Component
{
    private const float FadeStep = 0.05f;
    private const float SecondsPerFadeStep = 0.1f;
    private const float FadedOut = 0.1f;

    private float musicVolume;

    public static Objective sInstance => World.Current.Get<Objective>();

    /// <summary>Turned about the upright, so that +z is straight ahead of the hero.</summary>
    public required SceneObject Arrow { get; init; }
    public required Renderer ArrowRenderer { get; init; }
    public required SoundSource AudioS { get; init; }
    public required SoundClip ActionMusic { get; init; }
    public required SoundClip EventSnd1 { get; init; }
    public required SoundClip EventSnd2 { get; init; }
    public required SoundClip ObjectiveSnd { get; init; }
    public required float MaxVolume { get; init; }

    public SceneObject? player { get; set; }

    /// <summary>The point that the arrow shows.</summary>
    public Vector3 target { get; private set; }

    /// <summary>Points at where a marker is now. It is not followed if it moves.</summary>
    public void ShowMarker(SceneObject marker) => (target, ArrowRenderer.Enabled) = (marker.Position, true);

    public void HideMarker() => ArrowRenderer.Enabled = false;

    /// <summary>Fades the action music in or out, in place of any fade that is running.</summary>
    public void ActionZoon(bool isEntered)
    {
        StopRoutines();
        if (MusicSetting.IsOn)
            AudioS.Play();
        Start(isEntered ? FadeIn() : FadeOut());
    }

    public void EventSnd(int number) => AudioS.PlayOnce(number == 0 ? EventSnd1 : EventSnd2);

    public void ShowTitle(string text)
    {
        CampaignManager.sInstance.ShowTitle(text);
        AudioS.PlayOnce(ObjectiveSnd, 0.6f);
    }

    public void MusicOff() => (musicVolume, AudioS.Volume) = (AudioS.Volume, 0);

    public void MusicOn() => AudioS.Volume = musicVolume;

    protected override void OnCreated() => World.Provide(this);

    protected override void OnFirstFrame()
    {
        AudioS.Clip = ActionMusic;
        AudioS.Mute = EffectsSetting.Volume == 0;
    }

    protected override void OnFrame()
    {
        if (player is not null)
            Arrow.Rotation = Rotations.FromAngles(
                yaw: Rotations.YawOf(target - player.Position) - player.Angles.Y
            );
    }

    private IEnumerator<Wait> FadeIn()
    {
        for (AudioS.Volume = 0; AudioS.Volume < MaxVolume; AudioS.Volume += FadeStep)
            yield return Wait.Seconds(SecondsPerFadeStep);
    }

    private IEnumerator<Wait> FadeOut()
    {
        for (AudioS.Volume = MaxVolume; AudioS.Volume > FadedOut; AudioS.Volume -= FadeStep)
            yield return Wait.Seconds(SecondsPerFadeStep);
        AudioS.Stop();

        // The stings and the title's chime play on the same source.
        AudioS.Volume = MaxVolume;
    }
}
