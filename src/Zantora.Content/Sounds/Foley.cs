/*
 * Builds short signals out of a raw source (tone, noise, metal or crackle), shaped by filters and
 * an envelope. Level comes last in a layer because filters, envelopes and drive all change the
 * peak, so callers can mix layers with + by their levels alone. Bell, Beep and Horn take only
 * hertz and seconds, which lets Run use them as its voice. Run and Repeated place copies along a
 * timeline by delaying them and adding them up. Nothing is kept between calls.
 */
using Zantora.Engine.Audio.Sequencing;
using Zantora.Engine.Audio.Synthesis;
using static Zantora.Engine.Audio.Synthesis.Curve;
using static Zantora.Engine.Audio.Synthesis.Synth;

namespace Zantora.Content.Sounds;

/// <summary>The layers that the game's sounds are stacked from. Each peaks at its <c>level</c>.</summary>
internal static class Foley
{
    /// <summary>The weight of a hit: a drumskin that settles on a pitch.</summary>
    public static Signal Thump(float hertz, float seconds, float level = 1) =>
        Tone(Wave.Sine, Drop(hertz * 3.2f, hertz, seconds / 9), seconds).Decay().Level(level);

    /// <summary>The edge of a hit.</summary>
    public static Signal Snap(float hertz, float seconds, float level = 1) =>
        Noise(seconds, (int)hertz).BandPass(hertz, 0.8f).Decay().Level(level);

    /// <summary>Expanding gas: bright at first, then only rumble.</summary>
    public static Signal Burst(float from, float to, float seconds, float level = 1) =>
        Noise(seconds).LowPass(Drop(from, to, seconds / 7)).Decay(steepness: 3.5f).Level(level);

    /// <summary>
    /// The fades take 0.35 and 0.65 of the length, so together they fill it and leave no steady
    /// middle. A whoosh of 0.22 seconds swells for 0.077 and dies away for 0.143.
    /// </summary>
    public static Signal Whoosh(Curve hertz, float seconds, float level = 1) =>
        Noise(seconds).BandPass(hertz, 1.6f).Fade(seconds * 0.35f, seconds * 0.65f).Level(level);

    /// <summary>
    /// Noise like a whoosh, but it decays after an attack of 0.02 instead of swelling, so it starts
    /// almost at once.
    /// </summary>
    public static Signal Hiss(Curve hertz, float seconds, float level = 1) =>
        Noise(seconds).BandPass(hertz, 0.7f).Decay(attack: 0.02f, steepness: 3).Level(level);

    /// <summary>
    /// The metal is levelled to 1 before the snap is added, which fixes their balance at 1 to 0.7
    /// whatever the pitch. The snap sits at four times the pitch, 1520 for a clank at 380, and
    /// lasts 0.03 seconds even when the metal rings for longer.
    /// </summary>
    public static Signal Clank(float hertz, float seconds, float level = 1) =>
        (Metal(hertz, seconds).Level(1) + Snap(hertz * 4, 0.03f, 0.7f)).Level(level);

    /// <summary>
    /// The crackle's curve falls from 170 to 14 across the whole length, so pieces come thick at
    /// first and then singly. The band-pass at hertz sets how large they sound.
    /// </summary>
    public static Signal Debris(float hertz, float seconds, float level = 1) =>
        Crackle(Sweep(170, 14, seconds), seconds).BandPass(hertz, 1.2f).Decay(0.02f, 2.5f).Level(level);

    /// <summary>
    /// Pitch and modulation depth both drop, over a quarter and a third of the length, so the sound
    /// begins harsh and ends closer to a plain tone.
    /// </summary>
    public static Signal Zap(float from, float to, float seconds, float level = 1) =>
        Modulated(Drop(from, to, seconds / 4), 1.5f, Drop(2.5f, 0.4f, seconds / 3), seconds)
            .Decay(steepness: 4)
            .Level(level);

    /// <summary>A small electric motor.</summary>
    public static Signal Servo(Curve hertz, float seconds, float level = 1) =>
        Tone(Wave.Saw, hertz, seconds)
            .BandPass(hertz * 4, 2)
            .Flutter(47, 0.4f)
            .Fade(seconds / 6, seconds / 3)
            .Level(level);

    /// <summary>Energy gathering or draining away.</summary>
    public static Signal Surge(float from, float to, float seconds, float level = 1) =>
        Unison(Sweep(from, to, seconds), seconds, 0.02f)
            .LowPass(Sweep(from * 5, to * 7, seconds), 3)
            .Fade(seconds * 0.3f, seconds * 0.4f)
            .Level(level);

    /// <summary>An explosion; its <paramref name="seconds"/> are its size.</summary>
    public static Signal Boom(float seconds, float level = 1) =>
        (
            (
                Thump(62 - 10 * seconds, seconds * 0.6f) + Burst(4200, 260, seconds) + Snap(1400, 0.09f, 0.7f)
            ).Drive(2.6f) + Debris(1900, seconds, 0.22f).Delayed(0.08f)
        ).Level(level);

    /// <summary>A throat: a rough pitch through a mouth that is open by <paramref name="vowel"/> hertz.</summary>
    public static Signal Growl(Curve hertz, Curve vowel, float seconds, float level = 1) =>
        (
            Unison(hertz.Wobble(6.3f, 0.04f).Wobble(37, 0.07f), seconds, 0.025f).Level(1)
            + Noise(seconds).Level(0.22f)
        )
            .Flutter(29, 0.5f)
            .Boost(vowel, 9)
            .Boost(vowel * 1.9f, 6)
            .Boost(2600, 3)
            .Drive(2.5f)
            .LowPass(3400)
            .Fade(seconds * 0.12f, seconds * 0.5f)
            .Level(level);

    /// <summary>
    /// The overtone at 4.01 times the pitch is slightly off a whole multiple, which sounds like
    /// struck metal, and it lasts only a quarter as long. The peak is 1, so callers soften a bell
    /// with Gain or through Run's level.
    /// </summary>
    public static Signal Bell(float hertz, float seconds) =>
        (
            Modulated(hertz, 2, Drop(1.4f, 0.1f, seconds / 5), seconds).Decay(0.002f)
            + Tone(Wave.Sine, hertz * 4.01f, seconds / 4).Decay().Gain(0.2f)
        ).Level(1);

    /// <summary>
    /// The low-pass follows the pitch at three times hertz, so high and low notes keep the same
    /// colour.
    /// </summary>
    public static Signal Beep(float hertz, float seconds) =>
        Tone(Wave.Square, hertz, seconds).LowPass(hertz * 3).Decay(0.003f, 2).Level(1);

    /// <summary>
    /// The pitch starts 3% flat and slides up into tune. The filter opens and then half closes: at
    /// 200 hertz it goes from 300 to 1600 at 0.06 seconds, then to 600 at the end. Keep seconds
    /// above 0.06, or the curve's points fall out of order.
    /// </summary>
    public static Signal Horn(float hertz, float seconds) =>
        Unison(Drop(hertz * 0.97f, hertz, 0.02f).Wobble(5.5f, 0.005f, 0.5f), seconds, 0.005f)
            .LowPass(Through((0, hertz * 1.5f), (0.06f, hertz * 8), (seconds, hertz * 3)))
            .Decay(0.015f, 1.3f)
            .Level(1);

    /// <summary>Notes one after another, <paramref name="gap"/> apart; with no gap they are a chord.</summary>
    public static Signal Run(
        Func<float, float, Signal> voice,
        string notes,
        float gap,
        float each,
        float level = 1
    ) =>
        notes
            .Split(' ')
            .Select((note, index) => voice(Notes.Hertz(note), each).Delayed(index * gap))
            .Aggregate((sum, note) => sum + note)
            .Level(level);

    /// <summary>
    /// Calls make with 0 up to times - 1 and starts each copy a gap after the one before. Aggregate
    /// has no seed and throws on an empty sequence, so times must be at least 1. The sum is not
    /// levelled, so overlapping copies can peak above 1 until a caller levels them.
    /// </summary>
    public static Signal Repeated(int times, float gap, Func<int, Signal> make) =>
        Enumerable
            .Range(0, times)
            .Select(index => make(index).Delayed(index * gap))
            .Aggregate((sum, next) => sum + next);

    /// <summary>
    /// Thinning crackle rings at two high resonances, and the high-pass at 4000 removes what lies
    /// beneath them, leaving only glitter.
    /// </summary>
    public static Signal Sparkle(float seconds, float level = 1) =>
        Crackle(Sweep(90, 20, seconds), seconds)
            .Boost(5300, 40, 60)
            .Boost(7900, 40, 60)
            .HighPass(4000)
            .Decay(0.03f, 3)
            .Level(level);

    /// <summary>
    /// The low-pass closes from 15000 to 6000 as the noise decays, so the top fades before the
    /// body. Its lower end must stay above the high-pass at 4500, or the tail would vanish.
    /// </summary>
    public static Signal Cymbal(float seconds, float level = 1) =>
        Noise(seconds)
            .HighPass(4500)
            .Boost(6200, 3, 9)
            .LowPass(Sweep(15000, 6000, seconds))
            .Decay()
            .Level(level);
}
