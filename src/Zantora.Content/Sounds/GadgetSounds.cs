/*
 * Holds clips as static fields whose recipes stack Foley layers and raw Synth tones. A field
 * stores only the recipe, which Clips wraps with filtering and a final peak. Shots and the release
 * go through Clips.Effect and vary in pitch, the beep through Clips.Cue stays in tune, and the two
 * engines go through Clips.Loop.
 */
using Zantora.Engine.Audio;
using Zantora.Engine.Audio.Synthesis;
using static Zantora.Content.Sounds.Foley;
using static Zantora.Engine.Audio.Synthesis.Curve;
using static Zantora.Engine.Audio.Synthesis.Synth;

namespace Zantora.Content.Sounds;

/// <summary>Drones, tanks, turrets and healers. All but the release are for a placed source at full volume.</summary>
public static class GadgetSounds
{
    /// <summary>
    /// The motor runs for 0.4 seconds and the first beep comes at 0.38, so the gadget seems to
    /// report ready just as it finishes unfolding.
    /// </summary>
    public static readonly SoundClip Release = Clips.Effect(
        0.7f,
        () =>
            (
                Clank(380, 0.16f)
                + Thump(85, 0.18f)
                + Servo(Sweep(130, 480, 0.4f), 0.4f, 0.6f)
                + Run(Beep, "E5 B5", 0.09f, 0.1f, 0.5f).Delayed(0.38f)
            ).Reverb(0.2f, 0.7f)
    );
    public static readonly SoundClip DroneShot = Clips.Effect(
        0.17f,
        () => (Zap(3100, 520, 0.11f) + Snap(4000, 0.03f, 0.6f) + Thump(200, 0.05f, 0.5f)).Reverb(0.15f, 0.4f)
    );
    /// <summary>
    /// Drive acts on the sum, so the layers distort together as one shot. Reverb follows it, which
    /// keeps the tail undistorted.
    /// </summary>
    public static readonly SoundClip TurretShot = Clips.Effect(
        0.14f,
        () =>
            (Thump(130, 0.09f) + Burst(7500, 1200, 0.12f) + Clank(840, 0.06f, 0.4f))
                .Drive(2.5f)
                .Reverb(0.15f, 0.4f)
    );
    public static readonly SoundClip TankShot = Clips.Effect(
        0.22f,
        () =>
            (Thump(64, 0.25f) + Burst(4000, 450, 0.35f) + Clank(260, 0.15f, 0.3f).Delayed(0.12f))
                .Drive(2.5f)
                .Reverb(0.2f, 0.7f)
    );
    public static readonly SoundClip BombBeep = Clips.Cue(0.09f, () => Beep(1480, 0.08f));

    /// <summary>
    /// The seconds given to the recipe are 1.25: the loop's length of 1 plus the overlap of 0.25
    /// that Looped uses. Layers must last for that parameter, not for a fixed 1.
    /// </summary>
    public static readonly SoundClip Hover = Clips.Loop(
        0.05f,
        1,
        seconds =>
            Tone(Wave.Saw, 164, seconds).LowPass(900).Flutter(24, 0.6f).Level(1)
            + Noise(seconds).BandPass(1900, 2).Level(0.5f)
    );
    /// <summary>
    /// Only the noise flutters, which gives the clatter of the tracks over a steady engine.
    /// </summary>
    public static readonly SoundClip Treads = Clips.Loop(
        0.08f,
        1,
        seconds =>
            Tone(Wave.Saw, 52, seconds).LowPass(420).Level(1)
            + Noise(seconds).BandPass(1300, 4).Flutter(12, 1).Level(0.7f)
    );
}
