/*
 * Builds a four-section song in A minor around a steady kick. Floor and Claps drive the first,
 * second and fourth sections and drop out of the third, whose snare fill builds up to their
 * return. The hook belongs to the second section and the chorus to the fourth, and the third has a
 * short bell tune of its own. Song is computed, so each read makes a new object.
 */
using Zantora.Engine.Audio.Sequencing;
using static Zantora.Content.Sounds.Band;
using static Zantora.Engine.Audio.Sequencing.Line;

namespace Zantora.Content.Sounds.Songs;

/// <summary>A battle theme in A minor: a dance floor with rockets on it.</summary>
internal static class NeonRush
{
    /// <summary>
    /// The single-unit rests set the syncopation: in the first bar notes start at 0, 3, 6, 10, 12
    /// and 14 of 16. Take a rest out and the whole bar shifts and falls short.
    /// </summary>
    private static readonly string[] Hook =
    [
        "A4:2 r:1 C5:2 r:1 E5:2 r:2 D5:2 C5:2 D5:2",
        "E5:3 A5:3 G5:2 E5:4 r:4",
        "F5:2 r:1 E5:2 r:1 C5:2 r:2 A4:2 C5:2 F5:2",
        "D5:3 G5:3 D5:2 B4:4 r:4",
        "A4:2 r:1 C5:2 r:1 E5:2 r:2 D5:2 C5:2 D5:2",
        "E5:3 A5:3 B5:2 C6:4 B5:2 A5:2",
        "A5:3 F5:3 D5:2 F5:2 A5:2 G5:2 F5:2",
        "E5:6 G#5:2 B5:4 r:4",
    ];
    /// <summary>
    /// Fits the fourth section's chords only: the seventh bar moves between A, B and E over Esus,
    /// and the last opens on the G# of E.
    /// </summary>
    private static readonly string[] Chorus =
    [
        "A5:3 A5:3 G5:2 A5:4 C6:4",
        "B5:3 B5:3 A5:2 G5:4 D5:4",
        "E5:3 G5:3 B5:2 G5:4 B5:4",
        "C6:3 B5:3 A5:10",
        "A5:3 A5:3 G5:2 A5:4 C6:4",
        "D6:3 D6:3 C6:2 B5:4 G5:4",
        "A5:3 B5:3 A5:2 E5:8",
        "G#5:6 E5:2 B4:4 G#4:4",
    ];

    private static readonly Line Floor = Beat(Kick, "X...");
    private static readonly Line Claps = Beat(Clap, ".... X...", fill: "X.xx");
    private static readonly Line Funk = Figure(GrowlBass, "F1", "1-.1 ..8. 1-.1 .58.");
    private static readonly Line Ripple = Figure(Pluck, "A3", "18T8 58T8");

    /// <summary>
    /// The third section's snare fill has 32 marks, two bars' worth, and thickens from one stroke
    /// in four to four in four.
    /// </summary>
    public static Song Song =>
        new(
            130,
            new Section(
                "Am Am F G",
                Opening(Crash),
                Floor,
                Claps,
                Funk,
                Beat(Hat, "ooXo"),
                Figure(Stab, "A3", "..C. ...C ..C. .C..")
            ),
            new Section(
                "Am Am F G Am Am Dm E",
                Floor,
                Claps,
                Funk,
                Beat(Hat, "ooXo"),
                Figure(Stab, "E3", "..C. ...C ..C. .C.."),
                Tune(Chip, Hook)
            ),
            new Section(
                "Dm Am F E",
                Opening(Crash),
                Ripple,
                Figure(Pad, "A3", "C--- ---- ---- ----"),
                Figure(Bass, "F1", "1--- ---- ---- ----"),
                Beat(Hat, "..x."),
                Beat(Snare, ".", fill: "o... o... o.o. o.o. xoxo xoxo xxxx XXXX"),
                Tune(Bells, ["F5:6 A5:6 D6:4", "C6:6 A5:6 E5:4", "F5:6 A5:6 C6:4", "B5:16"])
            ),
            new Section(
                "F G Em Am F G Esus E",
                Opening(Crash),
                Floor,
                Claps,
                Ripple,
                Figure(GrowlBass, "F1", ".18- .18- .18- .158"),
                Beat(Hat, "xo.o"),
                Beat(OpenHat, "..X."),
                Figure(Stab, "A3", "C-.C -.C- ..C- .C-."),
                Tune(Lead, Chorus)
            )
        );
}
