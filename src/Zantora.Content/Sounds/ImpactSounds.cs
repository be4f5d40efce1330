/*
 * Defines clips for impacts, explosions and breakage, made through Clips.Effect so that repeats
 * vary in pitch. Blasts start from Foley.Boom, whose length sets their size, and add metal, ice or
 * a longer reverb. Breaking things use Repeated, with the index choosing the pitch of each piece.
 */
using Zantora.Engine.Audio;
using Zantora.Engine.Audio.Synthesis;
using static Zantora.Content.Sounds.Foley;
using static Zantora.Engine.Audio.Synthesis.Curve;
using static Zantora.Engine.Audio.Synthesis.Synth;

namespace Zantora.Content.Sounds;

/// <summary>Hits, blasts and things breaking, for placed sources at full volume.</summary>
public static class ImpactSounds
{
    public static readonly SoundClip BulletHit = Clips.Effect(
        0.17f,
        () => Snap(2100, 0.05f) + Thump(210, 0.06f, 0.7f) + Debris(3500, 0.14f, 0.3f)
    );

    /// <summary>
    /// A larger Boom is deeper as well as longer. Its drum settles at 62 - 10 * seconds: 56.5 hertz
    /// here, 52 for Blast and 43 for BigBlast.
    /// </summary>
    public static readonly SoundClip SmallBlast = Clips.Effect(0.26f, () => Boom(0.55f).Reverb(0.2f, 0.7f));
    public static readonly SoundClip Blast = Clips.Effect(0.32f, () => Boom(1).Reverb(0.25f, 1.1f));
    /// <summary>
    /// A second, smaller blast follows after 0.14 seconds, too soon to be heard as separate but
    /// enough to make the first seem bigger.
    /// </summary>
    public static readonly SoundClip BigBlast = Clips.Effect(
        0.45f,
        () => (Boom(1.9f) + Boom(1.1f, 0.6f).Delayed(0.14f)).Reverb(0.3f, 1.6f)
    );
    /// <summary>
    /// The long clank is the barrel ringing, and the faint one at 0.6 seconds is a piece landing.
    /// </summary>
    public static readonly SoundClip BarrelBlast = Clips.Effect(
        0.4f,
        () =>
            (Boom(1.3f) + Clank(170, 0.7f, 0.5f) + Clank(310, 0.3f, 0.15f).Delayed(0.6f)).Reverb(0.25f, 1.2f)
    );
    /// <summary>
    /// Multiplying by 3 modulo 5 visits 0, 3, 1, 4, 2, so the shards ring at 1500, 2610, 1870, 2980
    /// and 2240: no pitch repeats and no scale is heard.
    /// </summary>
    public static readonly SoundClip IceBlast = Clips.Effect(
        0.32f,
        () =>
            (
                Boom(0.6f)
                + Repeated(5, 0.045f, i => Clank(1500 + 370 * (i * 3 % 5), 0.25f, 0.25f))
                + Sparkle(0.7f, 0.3f)
            ).Reverb(0.3f, 1)
    );

    /// <summary>
    /// Here the pitch does climb, 650, 890, 1130 and 1370, while the level falls from 1 to 0.55,
    /// like boards giving way in turn.
    /// </summary>
    public static readonly SoundClip CrateBreak = Clips.Effect(
        0.32f,
        () =>
            (
                Thump(105, 0.16f)
                + Repeated(4, 0.04f, i => Snap(650 + 240 * i, 0.08f, 1 - 0.15f * i))
                + Debris(950, 0.5f, 0.6f)
            )
                .Drive(1.6f)
                .Reverb(0.15f, 0.5f)
    );

    /// <summary>A machine falling to pieces.</summary>
    public static readonly SoundClip Scrap = Clips.Effect(
        0.24f,
        () =>
            Repeated(6, 0.085f, i => Clank(330 + 155 * (i * 4 % 7), 0.22f, 1 - 0.14f * i))
            + Thump(90, 0.18f)
            + Debris(2600, 0.6f, 0.3f)
    );

    /// <summary>
    /// Tone and air follow the same sweep, so they fall as one. Change both together.
    /// </summary>
    public static readonly SoundClip BombWhistle = Clips.Effect(
        0.09f,
        () =>
            Tone(Wave.Sine, Sweep(2100, 750, 1.3f), 1.3f).Fade(0.5f, 0.2f)
            + Whoosh(Sweep(2100, 750, 1.3f), 1.3f, 0.6f)
    );
}
