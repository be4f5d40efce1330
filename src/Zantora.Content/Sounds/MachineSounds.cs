/*
 * Defines clips for the campaign's machines, all through Clips.Effect, so repeated steps and shots
 * vary slightly in pitch. Deaths share Wreck, which takes a size in seconds and a voice in hertz
 * and builds a blast, a dying motor and falling parts from them. The boss adds Growl for its
 * throat and stacks several blasts before its own wreck.
 */
using Zantora.Engine.Audio;
using Zantora.Engine.Audio.Synthesis;
using static Zantora.Content.Sounds.Foley;
using static Zantora.Engine.Audio.Synthesis.Curve;
using static Zantora.Engine.Audio.Synthesis.Synth;

namespace Zantora.Content.Sounds;

/// <summary>The campaign's enemies: robots, shooters, spiders, drones, mechs and the boss.</summary>
public static class MachineSounds
{
    /// <summary>
    /// The motor starts 0.04 seconds after the foot strikes and is kept faint, so the clank still
    /// marks the step.
    /// </summary>
    public static readonly SoundClip RobotStep = Clips.Effect(
        0.6f,
        () =>
            Clank(410, 0.09f, 0.7f)
            + Thump(100, 0.1f)
            + Servo(Sweep(420, 300, 0.1f), 0.1f, 0.25f).Delayed(0.04f)
    );
    /// <summary>
    /// The arm winds up for about 0.2 seconds and the blow lands at 0.18, before the motor and air
    /// have died away. Only the blow is driven, which makes it the roughest part.
    /// </summary>
    public static readonly SoundClip RobotAttack = Clips.Effect(
        0.9f,
        () =>
            Servo(Sweep(180, 640, 0.2f), 0.2f, 0.6f)
            + Whoosh(Sweep(700, 2600, 0.22f), 0.22f, 0.6f)
            + (Clank(300, 0.25f) + Thump(85, 0.15f)).Drive(2).Delayed(0.18f)
    );
    /// <summary>
    /// With size 0.6 and voice 900 the motor runs down from 900 to 100 hertz. Parts land from 0.2
    /// seconds on, 0.1 apart, at 360, 711, 594 and 477, each softer than the last.
    /// </summary>
    public static readonly SoundClip RobotDeath = Clips.Effect(0.42f, () => Wreck(0.6f, voice: 900));
    public static readonly SoundClip ShooterShot = Clips.Effect(
        0.85f,
        () =>
            (Zap(1700, 190, 0.16f) + Burst(6000, 900, 0.1f, 0.7f) + Thump(120, 0.09f, 0.7f))
                .Drive(2.2f)
                .Reverb(0.2f, 0.5f)
    );

    /// <summary>
    /// The index is shuffled to 0, 2, 1, giving 1250, 1770 and 1510 hertz. Each tap lasts 0.045
    /// seconds of the 0.055 between them, so the legs stay distinct.
    /// </summary>
    public static readonly SoundClip SpiderStep = Clips.Effect(
        0.45f,
        () => Repeated(3, 0.055f, i => Clank(1250 + 260 * (i * 2 % 3), 0.045f))
    );
    /// <summary>
    /// Five beeps climb from 1100 to 1860 hertz in steps of 190, with 0.025 seconds of silence
    /// after each.
    /// </summary>
    public static readonly SoundClip SpiderAlert = Clips.Effect(
        0.45f,
        () => Repeated(5, 0.08f, i => Beep(1100 + 190 * i, 0.055f))
    );

    public static readonly SoundClip DroneShot = Clips.Effect(
        0.26f,
        () => (Zap(3600, 430, 0.14f) + Thump(170, 0.06f, 0.6f)).Drive(1.5f).Reverb(0.2f, 0.5f)
    );
    public static readonly SoundClip DroneDeath = Clips.Effect(0.4f, () => Wreck(0.5f, voice: 1700));

    /// <summary>
    /// The hiss comes 0.12 seconds after the foot, like pressure let out once the leg takes the
    /// weight.
    /// </summary>
    public static readonly SoundClip MechStep = Clips.Effect(
        0.95f,
        () =>
            (Thump(44, 0.35f) + Clank(150, 0.35f, 0.6f) + Hiss(3800, 0.25f, 0.15f).Delayed(0.12f))
                .Drive(2)
                .Reverb(0.2f, 0.7f)
    );
    public static readonly SoundClip MechShot = Clips.Effect(
        0.48f,
        () =>
            (Thump(58, 0.25f) + Burst(5000, 420, 0.38f) + Clank(210, 0.2f, 0.4f)).Drive(3).Reverb(0.25f, 0.8f)
    );
    /// <summary>
    /// A bigger size stretches the whole wreck: at 1.6 seconds the parts fall 0.27 apart, and the
    /// reverb grows to 1.4.
    /// </summary>
    public static readonly SoundClip MechDeath = Clips.Effect(0.5f, () => Wreck(1.6f, voice: 420));

    /// <summary>
    /// Pitch, mouth and motor share a turning point at 0.4 seconds, so the yell opens and strains
    /// at the same moment. Move all three together.
    /// </summary>
    public static readonly SoundClip BossYell = Clips.Effect(
        0.6f,
        () =>
            (
                Growl(
                    Through((0, 52), (0.4f, 88), (1.8f, 49)),
                    Through((0, 350), (0.4f, 760), (1.8f, 380)),
                    1.8f
                ) + Servo(Through((0, 110), (0.4f, 260), (1.6f, 90)), 1.6f, 0.4f)
            ).Reverb(0.4f, 1.5f)
    );
    /// <summary>
    /// The swing lasts 0.18 seconds and the fist lands at 0.12, while the air is already fading.
    /// </summary>
    public static readonly SoundClip BossPunch = Clips.Effect(
        0.5f,
        () =>
            (
                Whoosh(Sweep(300, 1400, 0.18f), 0.18f, 0.4f)
                + (Boom(0.8f) + Clank(120, 0.6f, 0.7f)).Delayed(0.12f)
            ).Reverb(0.25f, 1)
    );
    /// <summary>
    /// Blasts at 0, 0.3 and 0.6 seconds grow from size 0.6 to 0.8 under the growl, then the wreck
    /// arrives at 0.95. It is levelled to 1 because Wreck does not set its own peak, and it has to
    /// outweigh the blasts at 0.6.
    /// </summary>
    public static readonly SoundClip BossDeath = Clips.Effect(
        0.6f,
        () =>
            Repeated(3, 0.3f, i => Boom(0.6f + 0.1f * i, 0.6f))
            + Growl(Sweep(95, 34, 1.6f), Sweep(700, 250, 1.6f), 1.6f, 0.5f)
            + Wreck(2.2f, voice: 300).Level(1).Delayed(0.95f)
    );

    /// <summary>A blast of that size, the machine's voice running down, and its parts landing.</summary>
    private static Signal Wreck(float size, float voice) =>
        (
            Boom(size)
            + Servo(Sweep(voice, voice / 9, size), size, 0.4f)
            + Repeated(
                    4,
                    size / 6,
                    i => Clank(voice * (0.4f + 0.13f * (i * 3 % 4)), 0.25f, 0.35f - 0.06f * i)
                )
                .Delayed(size / 3)
        ).Reverb(0.25f, 0.6f + size / 2);
}
