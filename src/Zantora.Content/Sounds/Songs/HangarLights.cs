/*
 * Builds a three-section song in D minor: an introduction over four chords, the theme over eight
 * and the chorus over eight more. Harmony and Ripple play in every section and tie them together,
 * while bass, drums and tune are written anew for each. Song is computed, so each read makes a new
 * object from the shared lines.
 */
using Zantora.Engine.Audio.Sequencing;
using static Zantora.Content.Sounds.Band;
using static Zantora.Engine.Audio.Sequencing.Line;

namespace Zantora.Content.Sounds.Songs;

/// <summary>The game's theme, in D minor: unhurried and heroic.</summary>
internal static class HangarLights
{
    /// <summary>
    /// Each string fills one chord of the second section with lengths that add up to 16. The last
    /// one needs its r:4, since D5:12 alone would leave the bar short.
    /// </summary>
    private static readonly string[] Theme =
    [
        "D5:6 A4:2 D5:2 E5:2 F5:4",
        "F5:6 D5:2 Bb4:4 D5:4",
        "C5:6 A4:2 C5:2 F5:2 A5:4",
        "G5:8 E5:4 C5:4",
        "D5:6 A4:2 D5:2 E5:2 F5:4",
        "Bb5:6 A5:2 F5:4 D5:4",
        "E5:4 G5:4 F5:2 E5:2 C5:4",
        "D5:12 r:4",
    ];
    /// <summary>
    /// The last bar's C# is the third of the A chord and pulls back to D, where the first section
    /// begins.
    /// </summary>
    private static readonly string[] Chorus =
    [
        "F5:3 F5:3 G5:2 A5:2 Bb5:6",
        "G5:3 G5:3 A5:2 Bb5:2 C6:6",
        "C6:4 A5:4 E5:4 G5:4",
        "F5:6 E5:2 D5:8",
        "D5:3 D5:3 F5:2 G5:2 Bb5:6",
        "A5:4 Bb5:4 F5:4 D5:4",
        "E5:6 F5:2 G5:4 C6:4",
        "A5:8 E5:4 C#5:4",
    ];

    private static readonly Line Harmony = Figure(Pad, "A3", "C--- ---- ---- ----");
    private static readonly Line Ripple = Figure(Pluck, "A3", "1585 T585 1585 T853");

    /// <summary>
    /// In the second section brass and bells play the same Theme, the brass an octave lower, so one
    /// edit to the notes changes both.
    /// </summary>
    public static Song Song =>
        new(
            106,
            new Section(
                "Dm Bb F C",
                Harmony,
                Ripple,
                Figure(Bass, "A1", "1--- ---- ---- 1-5-"),
                Beat(Kick, "X... .... x... ...."),
                Beat(Hat, "..x."),
                Beat(Tom, ".", fill: "x.x. xxXX"),
                Tune(Bells, ["A5:6 D6:10", "F5:6 Bb5:10", "A5:6 C6:10", "G5:8 E5:8"])
            ),
            new Section(
                "Dm Bb F C Dm Bb C Dm",
                Harmony,
                Ripple,
                Opening(Crash),
                Figure(Bass, "A1", "1-1- 1-1- 1-1- 1-8-"),
                Beat(Kick, "X... ..x. X... ...."),
                Beat(Snare, ".... X...", fill: "X.xx"),
                Beat(Hat, "x.X."),
                Tune(Brass, Theme, octaves: -1),
                Tune(Bells, Theme)
            ),
            new Section(
                "Bb C Am Dm Gm Bb C A",
                Harmony,
                Ripple,
                Opening(Crash),
                Figure(Bass, "A1", "1-8- 1-8- 1-8- 1-85"),
                Beat(Kick, "X..."),
                Beat(Snare, ".... X...", fill: "X.xo xxXX"),
                Beat(Hat, "xo.o"),
                Beat(OpenHat, "..x."),
                Tune(Lead, Chorus)
            )
        );
}
