namespace Zantora.Engine.Audio;

/// <summary>
/// Plays its own clip, and one-shots over it. It is silent while switched off; a loop or music ends then, while
/// whatever else it has started rings out.
/// </summary>
public sealed class SoundSource : Component
{
    public SoundClip? Clip { get; set; }

    /// <summary>0..1. It scales the one-shots too, even those already sounding.</summary>
    public float Volume
    {
        get;
        set => field = Scalar.Clamp01(value);
    } = 1;

    /// <summary>The playing speed: 2 is an octave up.</summary>
    public float Pitch { get; set; } = 1;

    public bool Mute { get; set; }
    public bool Loop { get; set; }
    public bool PlaysWhenSwitchedOn { get; init; }

    /// <summary>Heard from where its object stands. Otherwise it is flat: the same everywhere.</summary>
    public bool IsPlaced { get; init; }

    /// <summary>A placed source is at full volume within this distance of the listener.</summary>
    public float NearDistance { get; init; } = 18;

    /// <summary>A placed source cannot be heard from beyond this distance.</summary>
    public float FarDistance { get; init; } = 180;

    /// <summary>Its own clip was started and has not been stopped, though it may have run out.</summary>
    public bool IsStarted { get; private set; }

    private SoundStage Stage => World.GetSystem<SoundStage>();

    /// <summary>Starts <see cref="Clip"/> from its beginning.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || !Self.IsOn || !Enabled)
            return;
        IsStarted = true;
        Stage.AnnouncePlayed(new PlayedSound(this, Clip, Scale: 1, IsOneShot: false));
    }

    /// <summary>Stops <see cref="Clip"/>; one-shots go on.</summary>
    public void Stop()
    {
        if (!IsStarted)
            return;
        IsStarted = false;
        Stage.AnnounceStopped(this);
    }

    /// <summary>Plays a clip once over whatever else is sounding, at a share of the source's volume.</summary>
    public void PlayOnce(SoundClip? clip, float volume = 1)
    {
        if (clip is not null && Self.IsOn && Enabled)
            Stage.AnnouncePlayed(new PlayedSound(this, clip, volume, IsOneShot: true));
    }

    protected override void OnSwitchedOn()
    {
        if (PlaysWhenSwitchedOn)
            Play();
    }

    protected override void OnSwitchedOff()
    {
        if (Loop || Clip is { IsMusic: true })
            Stop();
    }
}
