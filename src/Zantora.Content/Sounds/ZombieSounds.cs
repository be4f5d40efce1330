/*
 * Builds the zombies' steps, voices, shots and deaths from growls and Foley layers. The deaths of
 * all four kinds go through Collapse, which puts the same fall under a different cry, while the
 * shots and steps finish their own mix. In a growl the curves and the length have to agree, so the
 * same number of seconds often stands in several places.
 */
using Zantora.Engine.Audio;
using Zantora.Engine.Audio.Synthesis;
using static Zantora.Content.Sounds.Foley;
using static Zantora.Engine.Audio.Synthesis.Curve;
using static Zantora.Engine.Audio.Synthesis.Synth;

namespace Zantora.Content.Sounds;

/// <summary>The four kinds of zombie: the walker that strikes, the gunner, the brute and the flyer.</summary>
public static class ZombieSounds
{
    public static readonly SoundClip Shuffle = Clips.Effect(
        0.6f,
        () => Thump(80, 0.11f) + Whoosh(Sweep(1500, 600, 0.18f), 0.18f, 0.5f) + Debris(2300, 0.14f, 0.3f)
    );
    /// <summary>
    /// Both curves end at 1.3, the growl's length, but the pitch peaks at 0.4 and the second curve
    /// at 0.5, so the voice opens slightly after it rises.
    /// </summary>
    public static readonly SoundClip Groan = Clips.Effect(
        0.75f,
        () =>
            Growl(
                    Through((0, 82), (0.4f, 104), (1.3f, 68)),
                    Through((0, 330), (0.5f, 620), (1.3f, 360)),
                    1.3f
                )
                .Reverb(0.25f, 0.9f)
    );

    /// <summary>
    /// The whoosh of the blow starts at 0.15, just after the cry peaks at 0.12.
    /// </summary>
    public static readonly SoundClip WalkerAttack = Clips.Effect(
        0.95f,
        () =>
            Growl(Through((0, 130), (0.12f, 205), (0.5f, 110)), Sweep(850, 520, 0.5f), 0.5f)
            + Whoosh(Sweep(2400, 500, 0.2f), 0.2f, 0.6f).Delayed(0.15f)
    );
    public static readonly SoundClip WalkerDeath = Clips.Effect(
        0.4f,
        () => Collapse(Growl(Sweep(185, 62, 0.8f), Sweep(780, 300, 0.8f), 0.8f))
    );

    /// <summary>
    /// The low-pass follows the drive so that it also dulls the harsh overtones which the
    /// distortion adds; the other way round they would stay.
    /// </summary>
    public static readonly SoundClip GunnerShot = Clips.Effect(
        0.9f,
        () =>
            (Thump(105, 0.12f) + Burst(5000, 700, 0.17f) + Clank(540, 0.09f, 0.5f))
                .Drive(3.5f)
                .LowPass(5500)
                .Reverb(0.2f, 0.6f)
    );
    /// <summary>
    /// The clank starts at 0.5 and lasts 0.2, so it ends with the cry at 0.7.
    /// </summary>
    public static readonly SoundClip GunnerDeath = Clips.Effect(
        0.4f,
        () =>
            Collapse(
                Growl(Through((0, 150), (0.15f, 240), (0.7f, 85)), Sweep(900, 380, 0.7f), 0.7f)
                    + Clank(480, 0.2f, 0.5f).Delayed(0.5f)
            )
    );

    public static readonly SoundClip BruteStep = Clips.Effect(
        0.9f,
        () => (Thump(48, 0.26f) + Burst(900, 180, 0.22f, 0.7f) + Debris(1200, 0.25f, 0.2f)).Drive(1.8f)
    );
    public static readonly SoundClip BruteShot = Clips.Effect(
        0.55f,
        () =>
            (Thump(56, 0.3f) + Burst(2600, 350, 0.55f) + Zap(480, 80, 0.3f, 0.5f))
                .Drive(2.5f)
                .Reverb(0.25f, 0.8f)
    );
    /// <summary>
    /// The heavy thump at 0.85 lasts 0.45 and so ends with the growl at 1.3; it comes on top of the
    /// one that Collapse adds at the start.
    /// </summary>
    public static readonly SoundClip BruteDeath = Clips.Effect(
        0.5f,
        () =>
            Collapse(
                Growl(Through((0, 70), (0.25f, 92), (1.3f, 38)), Sweep(560, 240, 1.3f), 1.3f)
                    + Thump(44, 0.45f).Delayed(0.85f)
            )
    );

    public static readonly SoundClip FlyerShot = Clips.Effect(
        0.26f,
        () =>
            (Zap(1500, 240, 0.2f).Flutter(60, 0.7f) + Hiss(Sweep(4200, 1200, 0.16f), 0.16f, 0.6f))
                .Drive(1.6f)
                .Reverb(0.2f, 0.5f)
    );
    public static readonly SoundClip FlyerDeath = Clips.Effect(
        0.38f,
        () => Collapse(Growl(Sweep(620, 170, 0.55f), Sweep(1300, 700, 0.55f), 0.55f, 0.7f) + Boom(0.5f))
    );

    /// <summary>
    /// The thump and debris start together with the cry, not after it, and one reverb covers them
    /// all.
    /// </summary>
    private static Signal Collapse(Signal cry) =>
        (cry + Thump(85, 0.16f, 0.9f) + Debris(800, 0.6f, 0.6f)).Reverb(0.2f, 0.8f);
}
