using Zantora.Engine.Audio;
using Zantora.Engine.Audio.Synthesis;
using static Zantora.Content.Sounds.Foley;
using static Zantora.Engine.Audio.Synthesis.Curve;
using static Zantora.Engine.Audio.Synthesis.Synth;

namespace Zantora.Content.Sounds;

/// <summary>Guns, to be played at about 0.15, and launchers, at about 0.3.</summary>
public static class WeaponSounds
{
    public static readonly SoundClip Smg = Clips.Effect(
        0.9f,
        () => Gunshot(Thump(170, 0.07f, 0.8f) + Burst(9000, 1800, 0.1f) + Clank(1300, 0.05f, 0.3f))
    );

    public static readonly SoundClip HeavyRocket = Clips.Effect(
        0.75f,
        () => Launch(Thump(52, 0.4f) + Burst(3000, 400, 0.9f, 0.9f) + Clank(240, 0.25f, 0.3f))
    );

    private static Signal Gunshot(Signal body) =>
        (body + Snap(3200, 0.025f, 0.8f)).Drive(2.6f).Reverb(0.18f, 0.5f);

    private static Signal Launch(Signal body) => (body + Snap(1500, 0.05f, 0.7f)).Drive(2).Reverb(0.2f, 0.8f);
}
