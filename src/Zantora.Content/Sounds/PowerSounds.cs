/*
 * Defines clips for powers being started or becoming ready. Most starts pass their own layers to
 * Unleash, which adds the same drum and reverb, so they are heard as one family. Heal and
 * UltimateReady skip it and use Clips.Cue, because they are bell tunes that must stay in tune.
 */
using Zantora.Engine.Audio;
using Zantora.Engine.Audio.Synthesis;
using static Zantora.Content.Sounds.Foley;
using static Zantora.Engine.Audio.Synthesis.Curve;
using static Zantora.Engine.Audio.Synthesis.Synth;

namespace Zantora.Content.Sounds;

/// <summary>Items and ultimates starting, to be played at 0.3 to 0.5.</summary>
public static class PowerSounds
{
    /// <summary>Fits any item or ultimate.</summary>
    public static readonly SoundClip Boost = Clips.Effect(
        0.6f,
        () => Unleash(Surge(98, 784, 0.6f) + Whoosh(Sweep(400, 5000, 0.7f), 0.7f, 0.6f))
    );

    /// <summary>
    /// Pitch jumps from 70 to 220 hertz within moments, like a field snapping on, and the flutter
    /// then keeps it humming as it decays.
    /// </summary>
    public static readonly SoundClip Shield = Clips.Effect(
        0.55f,
        () =>
            Unleash(
                Modulated(Drop(70, 220, 0.08f), 2.01f, Drop(5, 1, 0.3f), 0.9f)
                    .Flutter(17, 0.4f)
                    .Decay(0.04f, 2.5f) + Sparkle(0.6f, 0.3f)
            )
    );
    public static readonly SoundClip Heal = Clips.Cue(
        0.5f,
        () => (Run(Bell, "F4 A4 C5 F5 A5 C6", 0.07f, 0.7f) + Sparkle(1, 0.25f)).Reverb(0.4f, 1.3f)
    );
    /// <summary>
    /// Four clanks rise from 430 to 700 hertz, 0.075 seconds apart, like barrels locking into place
    /// one by one.
    /// </summary>
    public static readonly SoundClip MultiShot = Clips.Effect(
        0.6f,
        () => Unleash(Repeated(4, 0.075f, i => Clank(430 + 90 * i, 0.1f)) + Surge(160, 900, 0.55f, 0.6f))
    );
    public static readonly SoundClip Smoke = Clips.Effect(
        0.55f,
        () => Unleash(Clank(560, 0.1f, 0.6f) + Hiss(Sweep(5200, 1300, 1.5f), 1.5f))
    );
    /// <summary>
    /// Only the falling surge flutters, so the blast keeps its solid front.
    /// </summary>
    public static readonly SoundClip Shockwave = Clips.Effect(
        0.9f,
        () => Unleash(Boom(1.1f) + Surge(330, 41, 0.9f, 0.7f).Flutter(15, 0.6f))
    );

    /// <summary>
    /// The surge climbs to 880 hertz, which is A5, and the bells take up that same note at 0.18
    /// seconds as it fades.
    /// </summary>
    public static readonly SoundClip UltimateReady = Clips.Cue(
        0.2f,
        () =>
            (Surge(220, 880, 0.25f, 0.5f) + Run(Bell, "A5 E6 A6", 0.06f, 0.6f).Delayed(0.18f)).Reverb(
                0.35f,
                1
            )
    );

    /// <summary>
    /// The drum is added before the reverb, so it shares the body's space. The sum is not levelled,
    /// so a louder body makes the drum weaker by comparison.
    /// </summary>
    private static Signal Unleash(Signal body) => (body + Thump(62, 0.3f, 0.8f)).Reverb(0.3f, 1.1f);
}
