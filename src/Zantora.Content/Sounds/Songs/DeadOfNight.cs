/*
 * Builds a three-section song in C minor that gains weight as it goes: four chords without a tune,
 * then eight under the music box, then eight under the wail. Voices runs through all the sections,
 * Chains through the first two and Lurch through the last two, so an edit to one of these fields
 * is heard in several places.
 */
using Zantora.Engine.Audio.Sequencing;
using static Zantora.Content.Sounds.Band;
using static Zantora.Engine.Audio.Sequencing.Line;

namespace Zantora.Content.Sounds.Songs;

/// <summary>The zombies' theme, in C minor: a music box, a wail and a lurching beat.</summary>
internal static class DeadOfNight
{
    private static readonly string[] MusicBox =
    [
        "C5:2 Eb5:2 G5:2 F#5:2 G5:4 Eb5:4",
        "C5:2 Eb5:2 G5:2 Ab5:2 G5:8",
        "C5:2 Eb5:2 Ab5:2 G5:2 Ab5:4 C6:4",
        "B5:4 Ab5:2 G5:2 D5:8",
        "C5:2 Eb5:2 G5:2 F#5:2 G5:4 C6:4",
        "Ab5:4 G5:2 F5:2 C5:8",
        "Db5:2 F5:2 Ab5:4 F5:4 Db5:4",
        "D5:4 B4:4 G4:8",
    ];
    /// <summary>
    /// Each string adds up to 16 and outlines its own chord: the seventh, D F Ab, spells the Ddim
    /// that the third section has there, and the eighth, G D B, spells G.
    /// </summary>
    private static readonly string[] Wail =
    [
        "F5:8 Ab5:4 C6:4",
        "G5:12 Eb5:4",
        "F5:8 Ab5:4 Db6:4",
        "C6:12 G5:4",
        "Ab5:6 G5:2 Ab5:4 Eb5:4",
        "F5:6 G5:2 Ab5:4 F5:4",
        "D5:4 F5:4 Ab5:8",
        "G5:8 D5:4 B4:4",
    ];

    private static readonly Line Voices = Figure(Choir, "G3", "C--- ---- ---- ----");
    private static readonly Line Lurch = Figure(GrowlBass, "G1", "1--1 --1- 1--1 --5-");
    /// <summary>
    /// This pattern has 32 marks, twice the 16 of a tune's bar, with only two strokes in it. The
    /// sections that use it have four and eight chords, both even.
    /// </summary>
    private static readonly Line Chains = Beat(Anvil, ".... .... .... ..x. .... .... ...o ....");

    /// <summary>
    /// The with expression makes a changed copy of Bells, so the new level stays in this line and
    /// other users of Bells keep theirs.
    /// </summary>
    public static Song Song =>
        new(
            108,
            new Section(
                "Cm Cm Db G",
                Voices,
                Chains,
                Figure(Bass, "G1", "1--1 ---- 1--1 ----"),
                Beat(WarDrum, "X..x ...."),
                Figure(Strings, "G3", "1.5.8.5."),
                Beat(Tom, ".", fill: "o.o. xxXX")
            ),
            new Section(
                "Cm Cm Ab G Cm Fm Db G",
                Voices,
                Chains,
                Lurch,
                Opening(Crash),
                Beat(Kick, "X..x ..x. .... ..x."),
                Beat(Snare, ".... .... X... ....", fill: "X.xx"),
                Beat(Hat, "x.o."),
                Tune(Bells with { Level = 0.42f }, MusicBox)
            ),
            new Section(
                "Fm Cm Db Cm Ab Fm Ddim G",
                Voices,
                Lurch,
                Opening(Crash),
                Figure(Guitar, "E2", "P-.P -.P."),
                Figure(Strings, "G3", "8535"),
                Beat(Kick, "X..x ..x. X..x ...."),
                Beat(Snare, ".... X...", fill: "X.xo xxXX"),
                Beat(Hat, "xoxo"),
                Tune(Ghost, Wail)
            )
        );
}
