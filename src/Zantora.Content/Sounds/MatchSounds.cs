/*
 * Defines the signals of a match as clips made through Clips.Cue, with no pitch variation, since
 * most of them carry a tune. Melodies and chords come from Foley.Run, with horns for the big
 * moments and bells for rewards and hints. Drums, cymbals and sparkle are delayed to land on the
 * musical beats. Fanfare holds the pattern shared by the level's end and the win.
 */
using Zantora.Engine.Audio;
using Zantora.Engine.Audio.Synthesis;
using static Zantora.Content.Sounds.Foley;
using static Zantora.Engine.Audio.Synthesis.Curve;
using static Zantora.Engine.Audio.Synthesis.Synth;

namespace Zantora.Content.Sounds;

/// <summary>What the match itself tells the player, from the countdown to the results.</summary>
public static class MatchSounds
{
    /// <summary>
    /// A short chord of 0.2 seconds is followed at 0.21 by a long, fuller one. The cymbal has the
    /// same delay as the second chord, so the two must be moved together.
    /// </summary>
    public static readonly SoundClip LevelStart = Clips.Cue(
        0.7f,
        () =>
            (
                Boom(0.9f, 0.6f)
                + Run(Horn, "E3 B3 E4", 0, 0.2f, 0.8f)
                + Run(Horn, "E3 B3 E4 B4", 0, 1.1f).Delayed(0.21f)
                + Cymbal(1.4f, 0.25f).Delayed(0.21f)
            ).Reverb(0.35f, 1.5f)
    );
    public static readonly SoundClip CountDown = Clips.Cue(
        0.3f,
        () => (Beep(659, 0.16f) + Thump(110, 0.1f, 0.6f)).Reverb(0.2f, 0.5f)
    );
    public static readonly SoundClip LevelEnd = Clips.Cue(0.34f, () => Fanfare("B3 E4 F#4", "E3 B3 E4 B4"));
    /// <summary>
    /// Six pickup notes put the final chord at 0.81 seconds, so the sparkle at 0.8 arrives with it.
    /// Changing the number of notes means moving the sparkle by hand.
    /// </summary>
    public static readonly SoundClip Win = Clips.Cue(
        0.36f,
        () => Fanfare("G3 C4 E4 G4 E4 G4", "C3 G3 E4 G4 C5") + Sparkle(1.6f, 0.2f).Delayed(0.8f)
    );
    /// <summary>
    /// The falling notes start at 0, 0.3 and 0.6 seconds, so the low chord at 0.9 comes in as the
    /// fourth beat.
    /// </summary>
    public static readonly SoundClip Lose = Clips.Cue(
        0.3f,
        () =>
            (
                Run(Horn, "G3 F3 Eb3", 0.3f, 0.4f, 0.7f)
                + (Run(Horn, "C2 G2 C3 Eb3", 0, 1.6f) + Thump(45, 0.8f)).Delayed(0.9f)
            ).Reverb(0.4f, 1.8f)
    );
    /// <summary>
    /// The seventh bell starts at 6 * 0.06 = 0.36 seconds, exactly when the horns enter. Adding a
    /// note to the run calls for a later chord.
    /// </summary>
    public static readonly SoundClip LevelUp = Clips.Cue(
        0.3f,
        () =>
            (
                Run(Bell, "C5 E5 G5 C6 E6 G6 C7", 0.06f, 0.6f, 0.8f)
                + Run(Horn, "C4 G4 C5 E5", 0, 1).Delayed(0.36f)
                + Sparkle(1.3f, 0.25f)
            ).Reverb(0.35f, 1.4f)
    );
    /// <summary>
    /// Kept to 0.045 seconds and without reverb, so repeats in a running count stay separate.
    /// </summary>
    public static readonly SoundClip XpCount = Clips.Cue(0.2f, () => Beep(1175, 0.045f));
    public static readonly SoundClip CoinCount = Clips.Cue(
        0.1f,
        () => Bell(1976, 0.09f) + Clank(3100, 0.05f, 0.4f)
    );

    /// <summary>
    /// The drum and clank give the hit itself, and the two rising bells mark it as a reward.
    /// </summary>
    public static readonly SoundClip Kill = Clips.Cue(
        0.42f,
        () =>
            (Thump(70, 0.25f) + Clank(1245, 0.3f, 0.5f) + Run(Bell, "B5 E6", 0.08f, 0.5f, 0.8f)).Reverb(
                0.25f,
                0.9f
            )
    );

    /// <summary>Played higher as the streak grows.</summary>
    public static readonly SoundClip KillStreak = Clips.Cue(
        0.28f,
        () =>
            (
                Thump(65, 0.3f)
                + Run(Horn, "G3 D4", 0, 0.13f, 0.8f)
                + Run(Horn, "C4 G4 C5", 0, 0.55f).Delayed(0.13f)
            ).Reverb(0.3f, 1)
    );

    /// <summary>
    /// At 0.03 seconds apart the four notes are heard as one strummed chord rather than a tune.
    /// </summary>
    public static readonly SoundClip MatchStar = Clips.Cue(
        0.28f,
        () =>
            (Thump(110, 0.14f, 0.7f) + Run(Bell, "A5 C#6 E6 A6", 0.03f, 0.6f) + Sparkle(0.6f, 0.3f)).Reverb(
                0.3f,
                1
            )
    );
    /// <summary>
    /// Two rising notes ask for attention; HintDone answers with four quicker ones.
    /// </summary>
    public static readonly SoundClip NewHint = Clips.Cue(
        0.17f,
        () => Run(Bell, "D5 A5", 0.11f, 0.45f).Reverb(0.3f, 0.8f)
    );
    public static readonly SoundClip HintDone = Clips.Cue(
        0.19f,
        () => Run(Bell, "G5 B5 D6 G6", 0.065f, 0.45f).Reverb(0.3f, 0.9f)
    );
    /// <summary>
    /// Three ticks end at 0.135 seconds, which leaves a short breath before the chord at 0.17.
    /// </summary>
    public static readonly SoundClip Objective = Clips.Cue(
        0.34f,
        () =>
            (
                Repeated(3, 0.05f, _ => Beep(1568, 0.035f).Gain(0.4f))
                + (Run(Horn, "G3 D4 G4", 0, 0.7f) + Thump(55, 0.4f, 0.8f)).Delayed(0.17f)
            ).Reverb(0.4f, 1.3f)
    );
    /// <summary>
    /// The echo's 0.18 is twice the gap between notes, which keeps the repeats in step with the
    /// tune.
    /// </summary>
    public static readonly SoundClip Checkpoint = Clips.Cue(
        0.18f,
        () => Run(Bell, "G4 D5 G5", 0.09f, 0.5f).Echo(0.18f, 0.3f)
    );

    /// <summary>A heart beating against the clock, for as long as a revive is on offer.</summary>
    public static readonly SoundClip ReviveOffer = Clips.Cue(
        0.28f,
        () =>
            Repeated(
                10,
                0.9f,
                beat =>
                    Thump(58, 0.25f).Drive(2)
                    + Thump(50, 0.3f).Drive(2).Gain(0.7f).Delayed(0.22f)
                    + Beep(880 + 22 * beat, 0.07f).Gain(0.25f)
            )
    );

    /// <summary>
    /// Plays the pickup as single notes and then the chord, with drum and cymbal, one gap after the
    /// last of them. Both strings need single spaces between notes, because a double space would
    /// give Run an empty note.
    /// </summary>
    private static Signal Fanfare(string pickup, string chord)
    {
        // Used for the notes and for the finale's delay; with two different values the chord would
        // miss the beat.
        const float Gap = 0.135f;
        // A gap of 0 makes Run start the notes together, as a chord.
        var finale = Run(Horn, chord, 0, 1.5f) + Thump(55, 0.6f, 0.7f) + Cymbal(1.7f, 0.25f);
        // Counting the notes places the finale whatever the pickup's length: three notes give 3 *
        // 0.135 = 0.405 seconds, six give 0.81.
        return (Run(Horn, pickup, Gap, 0.17f, 0.7f) + finale.Delayed(Gap * pickup.Split(' ').Length)).Reverb(
            0.35f,
            1.6f
        );
    }
}
