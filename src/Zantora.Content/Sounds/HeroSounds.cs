/*
 * Defines clips for a fighter's movement, injury and pickups, with recipes made from Foley layers.
 * Steps, the roll and the landing share Footfall and differ mainly in its pitch and length.
 * Physical noises use Clips.Effect and vary in pitch, while the respawn and star use Clips.Cue
 * because their notes must stay in tune.
 */
using Zantora.Engine.Audio;
using Zantora.Engine.Audio.Synthesis;
using static Zantora.Content.Sounds.Foley;
using static Zantora.Engine.Audio.Synthesis.Curve;
using static Zantora.Engine.Audio.Synthesis.Synth;

namespace Zantora.Content.Sounds;

/// <summary>A fighter's body, and what it picks up.</summary>
public static class HeroSounds
{
    /// <summary>
    /// Weight is told by pitch and length: 135 hertz for 0.08 seconds when light, 95 for 0.1 here,
    /// and 64 for 0.16 when heavy.
    /// </summary>
    public static readonly SoundClip Step = Clips.Effect(0.55f, () => Footfall(95, 0.1f));
    public static readonly SoundClip LightStep = Clips.Effect(0.45f, () => Footfall(135, 0.08f));
    public static readonly SoundClip HeavyStep = Clips.Effect(
        0.7f,
        () => Footfall(64, 0.16f) + Clank(290, 0.1f, 0.2f)
    );
    /// <summary>
    /// The air is brightest at 0.14 seconds and the feet land at 0.24, while it dies away. Both end
    /// at about the same time, 0.36 and 0.37.
    /// </summary>
    public static readonly SoundClip Roll = Clips.Effect(
        0.36f,
        () =>
            Whoosh(Through((0, 350), (0.14f, 1500), (0.36f, 400)), 0.36f)
            + Footfall(80, 0.13f).Gain(0.7f).Delayed(0.24f)
    );
    public static readonly SoundClip Jump = Clips.Effect(
        0.45f,
        () =>
            (
                Thump(70, 0.2f) + Surge(110, 620, 0.45f, 0.6f) + Whoosh(Sweep(500, 3200, 0.6f), 0.6f, 0.6f)
            ).Reverb(0.2f, 0.6f)
    );
    public static readonly SoundClip Landing = Clips.Effect(
        0.45f,
        () => (Footfall(58, 0.24f) + Clank(340, 0.14f, 0.3f) + Debris(1700, 0.25f, 0.2f)).Drive(1.5f)
    );
    public static readonly SoundClip Hurt = Clips.Effect(
        0.25f,
        () => (Thump(105, 0.15f) + Clank(470, 0.1f, 0.5f) + Snap(1100, 0.07f, 0.7f)).Drive(2)
    );
    /// <summary>
    /// Three stages overlap: the blast, power draining from 520 down to 55 hertz, and at 0.55
    /// seconds the body hitting the ground.
    /// </summary>
    public static readonly SoundClip Death = Clips.Effect(
        0.35f,
        () =>
            (
                Boom(0.5f, 0.8f)
                + Surge(520, 55, 0.8f, 0.6f)
                + (Footfall(60, 0.2f) + Clank(260, 0.3f, 0.5f)).Delayed(0.55f)
            ).Reverb(0.2f, 0.8f)
    );
    /// <summary>
    /// The surge climbs two octaves to 587 hertz, which is D5, the first note of the bells. They
    /// enter at 0.35, just after the surge starts to fade at 0.3, so one hands over to the other.
    /// </summary>
    public static readonly SoundClip Respawn = Clips.Cue(
        0.2f,
        () =>
            (
                Surge(147, 587, 0.5f, 0.7f)
                + Run(Bell, "D5 A5 D6", 0.05f, 0.5f).Delayed(0.35f)
                + Sparkle(0.8f, 0.3f)
            ).Reverb(0.3f, 1)
    );

    /// <summary>
    /// Notes start 0.055 seconds apart but ring for 0.4, so they pile up into a chord.
    /// </summary>
    public static readonly SoundClip StarPickup = Clips.Cue(
        0.26f,
        () => (Run(Bell, "E5 B5 E6 G#6", 0.055f, 0.4f) + Sparkle(0.5f, 0.25f)).Reverb(0.25f, 0.8f)
    );

    /// <summary>
    /// One drum and two clicks, tuned from the same pitch: 95 hertz gives clicks at 855 and 2280.
    /// The second comes 0.03 seconds late, so the foot seems to roll onto the ground. The sum is
    /// not levelled here; the recipe's clip does that.
    /// </summary>
    private static Signal Footfall(float hertz, float seconds) =>
        Thump(hertz, seconds)
        + Snap(hertz * 9, seconds * 0.6f, 0.6f)
        + Snap(hertz * 24, seconds * 0.5f, 0.25f).Delayed(0.03f);
}
