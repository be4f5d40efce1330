/*
 * Builds a four-section song in E minor, in which sections of four chords without a tune frame two
 * of eight chords that carry the verse and the chorus. The lines kept in fields are shared between
 * sections, while those used once are written in place. Song is computed, so each read makes a new
 * object from the same lines and tunes.
 */
using Zantora.Engine.Audio.Sequencing;
using static Zantora.Content.Sounds.Band;
using static Zantora.Engine.Audio.Sequencing.Line;

namespace Zantora.Content.Sounds.Songs;

/// <summary>A battle theme in E minor: guitars and a driving beat.</summary>
internal static class Crossfire
{
    /// <summary>
    /// Eight strings match the eight chords of the second section, each adding up to 16 with its
    /// rests, as in 2+6+4+2+2 for the second. The closing D# belongs to the B chord and pulls back
    /// to E.
    /// </summary>
    private static readonly string[] Verse =
    [
        "E5:3 E5:3 B4:2 E5:2 G5:2 F#5:2 E5:2",
        "D5:2 E5:6 r:4 B4:2 D5:2",
        "E5:3 E5:3 C5:2 E5:2 G5:2 A5:2 G5:2",
        "F#5:6 D5:2 A4:4 r:4",
        "E5:3 E5:3 B4:2 E5:2 G5:2 F#5:2 E5:2",
        "G5:2 B5:6 r:4 A5:2 G5:2",
        "A5:3 G5:3 E5:2 C5:4 E5:4",
        "F#5:6 D#5:2 B4:4 r:4",
    ];
    /// <summary>
    /// Follows the third section's chords, not the verse's, so the two tunes can't be swapped
    /// without changing the harmony under them.
    /// </summary>
    private static readonly string[] Chorus =
    [
        "G5:6 E5:2 G5:4 C6:4",
        "A5:6 F#5:2 A5:4 D6:4",
        "B5:6 A5:2 G5:4 D5:4",
        "E5:4 G5:4 B5:8",
        "C6:6 B5:2 A5:4 G5:4",
        "A5:6 G5:2 F#5:4 D5:4",
        "E5:3 F#5:3 G5:2 A5:4 C6:4",
        "B5:8 F#5:4 D#5:4",
    ];

    private static readonly Line Chug = Figure(Guitar, "E2", "P-.P P.P- .PP. P-P-");
    private static readonly Line Drive = Figure(GrowlBass, "A1", "1-11 1-1- 11-1 1-8-");
    private static readonly Line Rock = Beat(Kick, "X... ..x. X.x. ....");
    private static readonly Line Backbeat = Beat(Snare, ".... X...", fill: "X.xx XxXX");
    private static readonly Line Ripple = Figure(Pluck, "B3", "1585 T858");

    /// <summary>
    /// The last section drops the guitar and kick for war drum and toms, and ends on B, the
    /// dominant, which leads back to the opening Em if the song starts over.
    /// </summary>
    public static Song Song =>
        new(
            144,
            new Section("Em Em C D", Opening(Crash), Chug, Drive, Rock, Backbeat, Beat(Hat, "X.x.")),
            new Section(
                "Em Em C D Em Em Am B",
                Opening(Crash),
                Chug,
                Drive,
                Rock,
                Backbeat,
                Beat(Hat, "Xoxo"),
                Tune(Lead, Verse)
            ),
            new Section(
                "C D G Em C D Am B",
                Opening(Crash),
                Figure(Guitar, "E2", "P--- --P- P--- P-P-"),
                Figure(GrowlBass, "A1", "1-8-"),
                Figure(Pad, "B3", "C--- ---- ---- ----"),
                Ripple,
                Beat(Kick, "X..."),
                Backbeat,
                Beat(OpenHat, "..X."),
                Tune(Lead, Chorus)
            ),
            new Section(
                "Am Em C B",
                Opening(Crash),
                Ripple,
                Figure(Pad, "B3", "C--- ---- ---- ----"),
                Figure(Bass, "A1", "1--- --1- ---- 1-5-"),
                Beat(WarDrum, "X... ..x. .... x..."),
                Beat(Tom, "..o. x..o"),
                Beat(Snare, ".", fill: "o.o. o.o. xoxo xxXX")
            )
        );
}
