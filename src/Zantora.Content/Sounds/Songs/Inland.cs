/*
 * Builds a three-section march in G minor over a string ostinato and a war drum that play
 * throughout. The first section sets the beat over four chords, the second brings in the call and
 * the third the answer, over eight chords each. In the third a choir takes over the pad's held
 * chords, with the same pattern.
 */
using Zantora.Engine.Audio.Sequencing;
using static Zantora.Content.Sounds.Band;
using static Zantora.Engine.Audio.Sequencing.Line;

namespace Zantora.Content.Sounds.Songs;

/// <summary>The campaign's theme, in G minor: a march with a long way to go.</summary>
internal static class Inland
{
    /// <summary>
    /// Eight strings for the second section's eight chords, each adding up to 16, as in 4+8+2+2 for
    /// the first.
    /// </summary>
    private static readonly string[] Call =
    [
        "G3:4 D4:8 C4:2 Bb3:2",
        "G3:4 Eb4:8 D4:2 C4:2",
        "D4:6 Bb3:2 F4:4 D4:4",
        "C4:12 A3:4",
        "G3:4 D4:8 F4:2 G4:2",
        "G4:6 F4:2 Eb4:4 Bb3:4",
        "C4:6 D4:2 Eb4:4 G4:4",
        "F#4:8 D4:8",
    ];
    /// <summary>
    /// The seventh bar holds G over Dsus and the eighth resolves it to F# over D, so these two bars
    /// depend on that pair of chords.
    /// </summary>
    private static readonly string[] Answer =
    [
        "G4:6 Bb4:2 Eb5:8",
        "D5:6 C5:2 Bb4:4 F4:4",
        "A4:6 Bb4:2 C5:4 F5:4",
        "D5:12 Bb4:4",
        "Eb5:6 D5:2 C5:4 G4:4",
        "Bb4:6 C5:2 Eb5:4 G5:4",
        "G5:8 D5:8",
        "F#5:8 A4:8",
    ];

    private static readonly Line Harmony = Figure(Pad, "G3", "C--- ---- ---- ----");
    private static readonly Line Ostinato = Figure(Strings, "D3", "1.11 5.1. 8.11 5.3.");
    private static readonly Line Drums = Beat(WarDrum, "X... ..x. x... ....");

    /// <summary>
    /// The bells double the brass an octave up from a quieter copy, which leaves the shared Bells
    /// as it was.
    /// </summary>
    public static Song Song =>
        new(
            100,
            new Section(
                "Gm Gm Eb F",
                Ostinato,
                Drums,
                Harmony,
                Figure(Bass, "A1", "1--- ---- ---- ----"),
                Beat(Hat, "..o."),
                Beat(Snare, ".", fill: "oooo xoxx")
            ),
            new Section(
                "Gm Eb Bb F Gm Eb Cm D",
                Ostinato,
                Drums,
                Harmony,
                Figure(Bass, "A1", "1--- --1- 1--- --5-"),
                Beat(Snare, "..oo x... o.oo x.o.", fill: "xoxx"),
                Beat(Hat, "o.x."),
                Tune(Brass, Call)
            ),
            new Section(
                "Eb Bb F Gm Cm Eb Dsus D",
                Ostinato,
                Drums,
                Opening(Crash),
                Figure(Choir, "G3", "C--- ---- ---- ----"),
                Figure(Bass, "A1", "1-1- 1-1- 1-1- 1-5-"),
                Beat(Snare, "..oo X... o.oo X.oo"),
                Beat(Hat, "xoxo"),
                Beat(Tom, ".", fill: "x.xx X.XX"),
                Tune(Brass, Answer),
                Tune(Bells with { Level = 0.16f }, Answer, octaves: 1)
            )
        );
}
