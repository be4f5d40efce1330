/*
 * Describes each instrument as a recipe that synthesises a signal, along with settings such as
 * pan, reverb and echo. Drum recipes take no pitch, while the others are given the note's
 * frequency and the time it is held, and many add a little to that time so that the sound rings on
 * after the note. Sung, LeadNote and BassNote hold the shaping that several recipes would
 * otherwise repeat or that is too long to write in place.
 */
using Zantora.Engine.Audio.Sequencing;
using Zantora.Engine.Audio.Synthesis;
using static Zantora.Content.Sounds.Foley;
using static Zantora.Engine.Audio.Synthesis.Curve;
using static Zantora.Engine.Audio.Synthesis.Synth;

namespace Zantora.Content.Sounds;

/// <summary>The instruments that all the music is played on, balanced against each other.</summary>
internal static class Band
{
    /// <summary>
    /// The two layers are added before the drive, so they distort together as one hit.
    /// </summary>
    public static readonly Instrument Kick = Instrument.Drum(
        () => (Thump(52, 0.28f) + Snap(2800, 0.015f, 0.3f)).Drive(1.6f),
        0.8f
    );
    public static readonly Instrument Snare = Instrument.Drum(
        () => (Thump(175, 0.13f, 0.8f) + Snap(3000, 0.24f)).Drive(1.6f),
        0.62f
    ) with
    {
        Reverb = 0.3f,
    };
    /// <summary>
    /// Three snaps 0.011 seconds apart: the first two are short, and the last, i == 2, carries the
    /// tail. If the count changes, that index must change with it.
    /// </summary>
    public static readonly Instrument Clap = Instrument.Drum(
        () => Repeated(3, 0.011f, i => Snap(1400, i == 2 ? 0.2f : 0.02f)),
        0.6f
    ) with
    {
        Reverb = 0.35f,
        Pan = -0.1f,
    };
    public static readonly Instrument Hat = Instrument.Drum(
        () => Noise(0.06f).HighPass(7500).Decay(),
        0.24f
    ) with
    {
        Pan = 0.35f,
    };
    /// <summary>
    /// Noise like the closed hat's, but lasting 0.22 seconds instead of 0.06.
    /// </summary>
    public static readonly Instrument OpenHat = Instrument.Drum(
        () => Noise(0.22f).HighPass(7000).Decay(steepness: 3.5f),
        0.18f
    ) with
    {
        Pan = 0.3f,
    };
    public static readonly Instrument Crash = Instrument.Drum(() => Cymbal(2.2f), 0.32f) with
    {
        IsWide = true,
        Reverb = 0.2f,
    };
    public static readonly Instrument Tom = Instrument.Drum(
        () => Thump(105, 0.28f) + Snap(900, 0.04f, 0.3f),
        0.55f
    ) with
    {
        Pan = -0.35f,
        Reverb = 0.25f,
    };
    public static readonly Instrument WarDrum = Instrument.Drum(
        () => Thump(62, 0.55f) + Burst(1500, 200, 0.3f, 0.6f),
        0.75f
    ) with
    {
        Reverb = 0.35f,
    };
    public static readonly Instrument Anvil = Instrument.Drum(() => Clank(740, 0.45f), 0.24f) with
    {
        Pan = 0.5f,
        Reverb = 0.5f,
        Echo = 0.3f,
    };

    /// <summary>
    /// Differs from GrowlBass only in its figures: the growl starts with a filter twice as open and
    /// is driven harder.
    /// </summary>
    public static readonly Instrument Bass = new(
        (hertz, held) => BassNote(hertz, held, bite: 1300, drive: 1.3f),
        0.36f
    );
    public static readonly Instrument GrowlBass = new(
        (hertz, held) => BassNote(hertz, held, bite: 2600, drive: 3),
        0.27f
    );

    /// <summary>
    /// Sounds past the end of the note, so that successive chords melt together: one held for 1
    /// second lasts 1.45.
    /// </summary>
    public static readonly Instrument Pad = new(
        (hertz, held) => Unison(hertz, held + 0.45f).LowPass(1700).HighPass(160).Fade(0.25f, 0.55f),
        0.16f
    )
    {
        IsWide = true,
        Reverb = 0.45f,
    };
    /// <summary>
    /// The boosts stay at 620 and 1050 hertz whatever the note, as the resonances of a voice do,
    /// which gives the sound its vowel. The cast is there because Wobble works on a Curve and not
    /// on a plain number.
    /// </summary>
    public static readonly Instrument Choir = new(
        (hertz, held) =>
            Unison(((Curve)hertz).Wobble(4.7f, 0.004f), held + 0.6f)
                .Boost(620, 5)
                .Boost(1050, 4)
                .LowPass(1500)
                .Fade(0.45f, 0.7f),
        0.17f
    )
    {
        IsWide = true,
        Reverb = 0.7f,
    };
    /// <summary>
    /// The filter closes from 6000 to 1100 hertz in 0.09 seconds, so the chord opens bright and
    /// dulls at once.
    /// </summary>
    public static readonly Instrument Stab = new(
        (hertz, held) =>
            Unison(hertz, held + 0.08f, 0.011f).LowPass(Drop(6000, 1100, 0.09f), 1.3f).Decay(0.004f, 2),
        0.22f
    )
    {
        IsWide = true,
        Reverb = 0.25f,
        Echo = 0.15f,
    };
    /// <summary>
    /// The order of steps matters. The drive adds harmonics, so the second low-pass has to follow
    /// it to take off the harsh top, and the high-pass then clears the low end for the bass.
    /// </summary>
    public static readonly Instrument Guitar = new(
        (hertz, held) =>
            Unison(hertz, held + 0.02f, 0.004f)
                .LowPass(Drop(3000, 700, 0.12f))
                .Drive(7)
                .LowPass(3200)
                .HighPass(130)
                .Decay(0.003f, 0.9f),
        0.17f
    )
    {
        IsWide = true,
        Reverb = 0.08f,
    };
    /// <summary>
    /// The filter settles at one and a half times the note, so high notes are not muffled: at 440
    /// hertz it falls from 5200 to 660.
    /// </summary>
    public static readonly Instrument Pluck = new(
        (hertz, held) =>
            Tone(Wave.Saw, hertz, held + 0.16f)
                .LowPass(Drop(5200, hertz * 1.5f, 0.055f), 1.8f)
                .Decay(0.002f, 3.5f),
        0.24f
    )
    {
        Pan = -0.4f,
        Reverb = 0.2f,
        Echo = 0.35f,
    };
    public static readonly Instrument Strings = new(
        (hertz, held) => Unison(hertz, held + 0.07f, 0.006f).LowPass(2600).Decay(0.014f, 2.2f),
        0.27f
    )
    {
        Pan = -0.3f,
        Reverb = 0.4f,
    };

    public static readonly Instrument Lead = new((hertz, held) => LeadNote(Sung(hertz), held + 0.05f), 0.38f)
    {
        Reverb = 0.3f,
        Echo = 0.28f,
    };
    public static readonly Instrument Chip = new(
        (hertz, held) =>
            Tone(Wave.Square, Sung(hertz), held + 0.02f).LowPass(Drop(6000, 2600, 0.1f)).Decay(0.004f, 0.9f),
        0.26f
    )
    {
        Pan = 0.1f,
        Reverb = 0.2f,
        Echo = 0.3f,
    };
    public static readonly Instrument Brass = new((hertz, held) => Horn(hertz, held + 0.12f), 0.5f)
    {
        Pan = 0.15f,
        Reverb = 0.45f,
        Echo = 0.1f,
    };
    /// <summary>
    /// Even the shortest note rings for at least 0.9 seconds.
    /// </summary>
    public static readonly Instrument Bells = new((hertz, held) => Bell(hertz, held + 0.9f), 0.3f)
    {
        Pan = 0.25f,
        Reverb = 0.5f,
        Echo = 0.3f,
    };
    /// <summary>
    /// Slides up from 7 per cent below the note, so 440 hertz begins near 409, and then wavers more
    /// widely than Sung does.
    /// </summary>
    public static readonly Instrument Ghost = new(
        (hertz, held) =>
            Modulated(Drop(hertz * 0.93f, hertz, 0.05f).Wobble(5.8f, 0.013f, 0.3f), 1, 0.8f, held + 0.12f)
                .Fade(0.06f, 0.16f),
        0.2f
    )
    {
        Reverb = 0.6f,
        Echo = 0.3f,
    };

    /// <summary>Scoops up to the note, and grows a vibrato if it is held.</summary>
    private static Curve Sung(float hertz) => Drop(hertz * 0.98f, hertz, 0.015f).Wobble(5.6f, 0.007f, 0.5f);

    /// <summary>
    /// A quiet square wave an octave below thickens the lead. Because it is made from the same
    /// curve, it follows the scoop and vibrato exactly.
    /// </summary>
    private static Signal LeadNote(Curve hertz, float seconds) =>
        (Unison(hertz, seconds, 0.006f) + Tone(Wave.Square, hertz * 0.5f, seconds).Gain(0.18f))
            .LowPass(Drop(6500, 3200, 0.15f))
            .Gain(Drop(1, 0.75f, 0.15f))
            .Fade(0.006f, 0.07f);

    /// <summary>
    /// The saw's filter closes from bite to 330 hertz, while the sine is added unfiltered, so the
    /// note keeps its weight after the bright start has gone. Both pass through the drive together,
    /// so raising it roughens the whole note.
    /// </summary>
    private static Signal BassNote(float hertz, float held, float bite, float drive) =>
        (
            Tone(Wave.Saw, hertz, held).LowPass(Drop(bite, 330, 0.08f), 1.6f)
            + Tone(Wave.Sine, hertz, held, phase: 0.5f).Gain(0.5f)
        )
            .Drive(drive)
            .Gain(Drop(1, 0.7f, 0.2f))
            .Fade(0.004f, 0.03f);
}
