/*
 * Defines menu sounds as clips made through Clips.Cue, so a button sounds the same each time.
 * Small actions are short and mostly dry, purchases and gifts use bells and metal, and the large
 * moments use horn chords with reverb. Refusals are low, driven beeps. Recipes with several stages
 * line them up by fixed delays, which depend on the lengths and gaps of the layers before them.
 */
using Zantora.Engine.Audio;
using Zantora.Engine.Audio.Synthesis;
using static Zantora.Content.Sounds.Foley;
using static Zantora.Engine.Audio.Synthesis.Curve;
using static Zantora.Engine.Audio.Synthesis.Synth;

namespace Zantora.Content.Sounds;

/// <summary>The front end's sounds, for a flat source at full volume.</summary>
public static class MenuSounds
{
    /// <summary>
    /// The layers start together and the longest lasts 0.08 seconds, so the click feels immediate
    /// and leaves no tail.
    /// </summary>
    public static readonly SoundClip Click = Clips.Cue(
        0.24f,
        () => Snap(3000, 0.015f, 0.6f) + Thump(330, 0.05f, 0.7f) + Bell(1319, 0.08f).Gain(0.7f)
    );
    /// <summary>
    /// The page sweeps past for 0.22 seconds and settles with a soft knock at 0.13, while the air
    /// is fading.
    /// </summary>
    public static readonly SoundClip PageChange = Clips.Cue(
        0.2f,
        () =>
            Whoosh(Sweep(600, 3800, 0.22f), 0.22f)
            + (Thump(190, 0.07f, 0.7f) + Bell(988, 0.12f).Gain(0.5f)).Delayed(0.13f)
    );
    /// <summary>
    /// Coins ring in shuffled order, at 2500, 3490, 3160 and 2830 hertz, so they jingle instead of
    /// sliding up a scale.
    /// </summary>
    public static readonly SoundClip Buy = Clips.Cue(
        0.24f,
        () =>
            (
                Clank(620, 0.08f, 0.7f)
                + Repeated(4, 0.04f, i => Clank(2500 + 330 * (i * 3 % 4), 0.12f, 0.35f))
                + Run(Bell, "C6 G6", 0.09f, 0.55f).Delayed(0.08f)
            ).Reverb(0.25f, 0.8f)
    );
    /// <summary>
    /// The falling pair sounds like a refusal. Low-passing after the drive trims the harsh
    /// overtones that the drive adds; the other way round they would stay.
    /// </summary>
    public static readonly SoundClip NoMoney = Clips.Cue(
        0.15f,
        () => Run(Beep, "Eb3 A2", 0.14f, 0.18f).Drive(2).LowPass(1800)
    );
    /// <summary>
    /// C and C sharp sound at once, a semitone apart, and clash. The pair lasts 0.09 seconds and
    /// repeats after 0.11, so two separate buzzes are heard.
    /// </summary>
    public static readonly SoundClip Reject = Clips.Cue(
        0.28f,
        () => Repeated(2, 0.11f, _ => Run(Beep, "C3 C#3", 0, 0.09f)).Drive(2).LowPass(2000)
    );
    /// <summary>
    /// Drum, metal and chord share one delay of 0.1 seconds, so they strike as one at the end of
    /// the swish.
    /// </summary>
    public static readonly SoundClip SelectHero = Clips.Cue(
        0.27f,
        () =>
            (
                Whoosh(Sweep(400, 3000, 0.16f), 0.16f, 0.5f)
                + (Thump(72, 0.25f) + Clank(390, 0.2f, 0.5f) + Run(Horn, "D4 A4 D5", 0, 0.5f, 0.7f)).Delayed(
                    0.1f
                )
            ).Reverb(0.3f, 1)
    );
    /// <summary>
    /// The lid pops first, then six bells climb from 0.06 to 0.36 seconds and ring on over each
    /// other.
    /// </summary>
    public static readonly SoundClip GiftUnlock = Clips.Cue(
        0.26f,
        () =>
            (
                Thump(150, 0.1f)
                + Snap(1800, 0.06f, 0.7f)
                + Run(Bell, "F5 A5 C6 F6 A6 C7", 0.06f, 0.7f).Delayed(0.06f)
                + Sparkle(1.3f, 0.35f)
            ).Reverb(0.35f, 1.3f)
    );
    /// <summary>
    /// Five notes at 0.12 seconds fill 0.6, where the chord enters. That delay is written out, so
    /// it must be changed along with the notes or the gap.
    /// </summary>
    public static readonly SoundClip LeagueStart = Clips.Cue(
        0.34f,
        () =>
            (
                Run(Horn, "A3 A3 A3 D4 F#4", 0.12f, 0.15f, 0.7f)
                + (
                    Run(Horn, "D3 A3 F#4 A4 D5", 0, 1.5f)
                    + Thump(55, 0.6f, 0.7f)
                    + Cymbal(1.8f, 0.25f)
                    + Sparkle(1.5f, 0.2f)
                ).Delayed(0.6f)
            ).Reverb(0.4f, 1.7f)
    );
    public static readonly SoundClip PlayerFound = Clips.Cue(
        0.16f,
        () => (Thump(165, 0.08f, 0.7f) + Run(Bell, "A5 D6", 0.06f, 0.3f)).Reverb(0.25f, 0.6f)
    );
    /// <summary>
    /// Reversed, the cymbal swells towards its end at 0.5 seconds instead of dying away. The blast
    /// and chord come in at 0.48, on top of the swell, so no hole opens between them.
    /// </summary>
    public static readonly SoundClip Title = Clips.Cue(
        0.34f,
        () =>
            (
                Cymbal(0.5f, 0.3f).Reversed()
                + (Boom(1.2f, 0.8f) + Run(Horn, "D3 A3 D4 A4", 0, 1.4f) + Sparkle(1.4f, 0.2f)).Delayed(0.48f)
            ).Reverb(0.4f, 1.8f)
    );
}
