/*
 * Builds the clips for guns, launchers and the change of weapon from short Foley layers. Most guns
 * pass their layers to Gunshot and every launcher to Launch, which add a sharp snap, distortion
 * and reverb, so a change to either helper alters the whole group. Laser, SilencedGun and
 * ChangeWeapon bypass both and finish their own mix.
 */
using Zantora.Engine.Audio;
using Zantora.Engine.Audio.Synthesis;
using static Zantora.Content.Sounds.Foley;
using static Zantora.Engine.Audio.Synthesis.Curve;
using static Zantora.Engine.Audio.Synthesis.Synth;

namespace Zantora.Content.Sounds;

/// <summary>Guns, to be played at about 0.15, and launchers, at about 0.3.</summary>
public static class WeaponSounds
{
    public static readonly SoundClip Rifle = Clips.Effect(
        0.95f,
        () => Gunshot(Thump(115, 0.13f) + Burst(7000, 900, 0.16f))
    );
    public static readonly SoundClip Smg = Clips.Effect(
        0.9f,
        () => Gunshot(Thump(170, 0.07f, 0.8f) + Burst(9000, 1800, 0.1f) + Clank(1300, 0.05f, 0.3f))
    );
    public static readonly SoundClip HeavyGun = Clips.Effect(
        0.95f,
        () => Gunshot(Thump(72, 0.2f) + Burst(4500, 500, 0.24f) + Clank(420, 0.1f, 0.25f).Delayed(0.05f))
    );
    public static readonly SoundClip Blaster = Clips.Effect(
        0.85f,
        () => Gunshot(Zap(2300, 260, 0.17f) + Thump(130, 0.09f, 0.7f))
    );
    /// <summary>
    /// The second zap runs a little under an octave below the first, 2050 against half of 4200, so
    /// the two don't quite fuse. There is no drive here, which keeps the tone cleaner than the
    /// other guns.
    /// </summary>
    public static readonly SoundClip Laser = Clips.Effect(
        0.95f,
        () =>
            (Zap(4200, 700, 0.15f) + Zap(2050, 345, 0.18f, 0.6f) + Thump(180, 0.06f, 0.6f)).Reverb(0.2f, 0.4f)
    );
    public static readonly SoundClip IceGun = Clips.Effect(
        0.9f,
        () =>
            Gunshot(
                Clank(1750, 0.16f, 0.6f) + Hiss(Sweep(7000, 3000, 0.14f), 0.14f, 0.5f) + Thump(150, 0.09f)
            )
    );
    public static readonly SoundClip NailGun = Clips.Effect(
        0.95f,
        () => Gunshot(Clank(610, 0.09f) + Thump(125, 0.09f) + Hiss(5200, 0.1f, 0.3f).Delayed(0.02f))
    );
    /// <summary>
    /// Leaves out Gunshot's snap and reverb, the parts that make a shot sound loud and open, and
    /// keeps only a milder drive.
    /// </summary>
    public static readonly SoundClip SilencedGun = Clips.Effect(
        0.95f,
        () =>
            (Thump(140, 0.1f) + Hiss(Sweep(3800, 900, 0.12f), 0.13f, 0.8f) + Clank(1900, 0.04f, 0.4f)).Drive(
                2
            )
    );

    public static readonly SoundClip Rocket = Clips.Effect(
        0.65f,
        () => Launch(Thump(75, 0.25f) + Hiss(Sweep(2600, 600, 0.7f), 0.7f, 0.7f))
    );
    public static readonly SoundClip HeavyRocket = Clips.Effect(
        0.75f,
        () => Launch(Thump(52, 0.4f) + Burst(3000, 400, 0.9f, 0.9f) + Clank(240, 0.25f, 0.3f))
    );
    /// <summary>
    /// Three launches start 0.06 apart, with thumps at 110, 122 and 134 and hisses of 0.45, 0.47
    /// and 0.49. Launch wraps them all, so they share one snap and one tail.
    /// </summary>
    public static readonly SoundClip SwarmRocket = Clips.Effect(
        0.65f,
        () =>
            Launch(
                Repeated(
                    3,
                    0.06f,
                    i => Thump(110 + 12 * i, 0.12f) + Hiss(Sweep(4200, 1200, 0.45f), 0.45f + 0.02f * i, 0.5f)
                )
            )
    );
    public static readonly SoundClip PlasmaRocket = Clips.Effect(
        0.65f,
        () =>
            Launch(
                Thump(66, 0.3f)
                    + Zap(1100, 95, 0.55f, 0.8f).Flutter(32, 0.5f)
                    + Hiss(Sweep(3000, 800, 0.5f), 0.5f, 0.3f)
            )
    );
    /// <summary>
    /// The narrow band turns noise into a hollow, pitched note that rises an octave in 0.12. The
    /// clank falls at 0.2, as the noise runs out at 0.22.
    /// </summary>
    public static readonly SoundClip Grenade = Clips.Effect(
        0.7f,
        () =>
            Launch(
                Thump(95, 0.2f)
                    + Noise(0.22f).BandPass(Sweep(260, 520, 0.12f), 12).Decay().Level(0.9f)
                    + Clank(900, 0.07f, 0.25f).Delayed(0.2f)
            )
    );

    /// <summary>
    /// The second click waits until 0.11, just after the servo's 0.1 is over.
    /// </summary>
    public static readonly SoundClip ChangeWeapon = Clips.Effect(
        0.22f,
        () =>
            Clank(760, 0.07f, 0.7f)
            + Servo(Sweep(220, 380, 0.1f), 0.1f, 0.3f)
            + (Clank(520, 0.1f) + Thump(150, 0.06f, 0.6f)).Delayed(0.11f)
    );

    /// <summary>
    /// The snap joins before the drive, so it is distorted together with the body, and the reverb
    /// comes last to keep its tail undistorted.
    /// </summary>
    private static Signal Gunshot(Signal body) =>
        (body + Snap(3200, 0.025f, 0.8f)).Drive(2.6f).Reverb(0.18f, 0.5f);

    private static Signal Launch(Signal body) => (body + Snap(1500, 0.05f, 0.7f)).Drive(2).Reverb(0.2f, 0.8f);
}
