/*
 * Builds a three-section song in G minor from note strings and drum patterns. Each section pairs a
 * chord list with the lines that play over it, and the lines held in fields are those that several
 * sections share. The two tunes each belong to one section, and the third section has none. Song
 * is computed, so each read makes a new object from the same shared lines.
 */
using Zantora.Engine.Audio.Sequencing;
using static Zantora.Content.Sounds.Band;
using static Zantora.Engine.Audio.Sequencing.Line;

namespace Zantora.Content.Sounds.Songs;

/// <summary>The campaign's action theme: the march's call, in the same key, at a run.</summary>
internal static class Breakthrough
{
    /// <summary>
    /// One string goes with each chord of the first section, and its lengths add up to 16:
    /// 3+3+2+2+2+2+2 in the first. Keep both counts when editing, or the tune drifts off the
    /// chords.
    /// </summary>
    private static readonly string[] Call =
    [
        "G4:3 D5:3 D5:2 r:2 C5:2 Bb4:2 C5:2",
        "D5:3 G5:3 D5:2 Bb4:4 G4:4",
        "G4:3 Eb5:3 Eb5:2 r:2 D5:2 C5:2 D5:2",
        "C5:3 F5:3 C5:2 A4:4 F4:4",
        "G4:3 D5:3 D5:2 r:2 C5:2 Bb4:2 C5:2",
        "D5:3 G5:3 A5:2 Bb5:4 G5:4",
        "Ab5:3 Eb5:3 C5:2 Eb5:4 Ab5:4",
        "A5:6 F#5:2 D5:8",
    ];
    /// <summary>
    /// Written against the second section's chords: the seventh bar leans on G over Dsus, and the
    /// eighth settles on F# over D.
    /// </summary>
    private static readonly string[] Charge =
    [
        "G5:8 Eb5:4 G5:4",
        "G5:4 Bb5:8 G5:4",
        "Bb5:6 A5:2 G5:4 D5:4",
        "F5:4 A5:8 F5:4",
        "G5:8 Eb5:4 C6:4",
        "Bb5:6 G5:2 Eb5:4 Bb5:4",
        "A5:3 G5:3 A5:10",
        "F#5:4 A5:4 D6:8",
    ];

    private static readonly Line Ostinato = Figure(Strings, "G3", "8151 8153");
    private static readonly Line Gallop = Figure(GrowlBass, "A1", "1-11");
    private static readonly Line Kicks = Beat(Kick, "X..x ..x. X.x. ..x.");
    private static readonly Line Backbeat = Beat(Snare, ".... X...", fill: "XoxX xxXX");

    /// <summary>
    /// The last chord, D, is the dominant of G minor, so it leads back to the opening Gm when the
    /// song repeats.
    /// </summary>
    public static Song Song =>
        new(
            156,
            new Section(
                "Gm Gm Eb F Gm Gm Ab D",
                Opening(Crash),
                Ostinato,
                Gallop,
                Kicks,
                Backbeat,
                Beat(Hat, "X.xo"),
                Figure(Guitar, "E2", "P-.P -.P- .... P.P."),
                Tune(Brass, Call)
            ),
            new Section(
                "Cm Eb Gm F Cm Eb Dsus D",
                Opening(Crash),
                Ostinato,
                Gallop,
                Beat(Kick, "X.x."),
                Backbeat,
                Beat(OpenHat, "X.x."),
                Figure(Choir, "G3", "C--- ---- ---- ----"),
                Tune(Lead, Charge),
                Tune(Brass with { Level = 0.3f }, Charge, octaves: -1)
            ),
            new Section(
                "Gm Ab Gm Ab Gm Ab Eb D",
                Opening(Crash),
                Gallop,
                Beat(WarDrum, "X..x ..x."),
                Beat(Tom, "..o. x..x .o.. x.xx"),
                Beat(Anvil, ".... X..."),
                Beat(Snare, ".", fill: "o.o. xoxo xxxx XXXX"),
                Figure(Guitar, "E2", "P.PP"),
                Figure(Stab, "G3", "C-.C -.C- .... ....")
            )
        );
}
