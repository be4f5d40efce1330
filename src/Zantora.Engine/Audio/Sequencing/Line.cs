using System.Globalization;

namespace Zantora.Engine.Audio.Sequencing;

/// <summary>What one instrument plays in a section. A line shorter than its section repeats.</summary>
public sealed class Line
{
    internal const int StepsPerBar = 16;

    private const char Rest = '.';
    private const char Hold = '-';

    private Line(Instrument instrument, Func<Chord[], IEnumerable<Note>> notesOver) =>
        (Instrument, NotesOver) = (instrument, notesOver);

    internal Instrument Instrument { get; }
    internal Func<Chord[], IEnumerable<Note>> NotesOver { get; }

    /// <summary>A sign a step: X accented, x plain, o faint. The <paramref name="fill"/> takes the last steps.</summary>
    public static Line Beat(Instrument drum, string pattern, string fill = "") =>
        new(
            drum,
            chords =>
                Stretch(pattern, chords.Length, fill)
                    .Select((sign, step) => new Note(step, Length: 1, Pitch: 0, StrengthOf(sign)))
                    .Where(note => note.Strength > 0)
        );

    /// <summary>One hit, on the section's first beat.</summary>
    public static Line Opening(Instrument drum) => new(drum, _ => [new Note(0, Length: 1, Pitch: 0)]);

    /// <summary>
    /// Follows the chords, a sign a step: 1, 3, 5, 8 and T (the tenth) are notes of the chord, P is root and
    /// fifth, C is all of it, and a dash holds.
    /// </summary>
    public static Line Figure(Instrument instrument, string lowest, string pattern) =>
        new(instrument, chords => Follow(chords, Stretch(pattern, chords.Length), Notes.Parse(lowest)));

    /// <summary>A melody, a string a bar: "A4:6 r:2 C5:8" is notes and rests with their lengths in steps.</summary>
    public static Line Tune(Instrument instrument, string[] bars, int octaves = 0) =>
        new(
            instrument,
            chords => chords.SelectMany((_, bar) => ReadBar(bars[bar % bars.Length], bar, octaves))
        );

    private static string Stretch(string pattern, int bars, string fill = "")
    {
        var signs = pattern.Replace(" ", "", StringComparison.Ordinal);
        var ending = fill.Replace(" ", "", StringComparison.Ordinal);
        if (bars * StepsPerBar % signs.Length != 0)
            throw new FormatException($"\"{pattern}\" does not fit {bars} bars.");
        return string.Concat(Enumerable.Repeat(signs, bars * StepsPerBar / signs.Length))[..^ending.Length]
            + ending;
    }

    private static float StrengthOf(char sign) =>
        sign switch
        {
            'X' => 1,
            'x' => 0.7f,
            'o' => 0.35f,
            Rest => 0,
            _ => throw new FormatException($"'{sign}' is not a drum stroke."),
        };

    private static IEnumerable<Note> Follow(Chord[] chords, string signs, int lowest)
    {
        for (var step = 0; step < signs.Length; step++)
        {
            if (signs[step] is Rest or Hold)
                continue;
            var length = 1 + signs.Skip(step + 1).TakeWhile(sign => sign == Hold).Count();

            // Off-beat sixteenths are played lighter, as a person would.
            foreach (var pitch in chords[step / StepsPerBar].Spell(signs[step], lowest))
                yield return new Note(step, length, pitch, step % 2 == 0 ? 1 : 0.8f);
        }
    }

    private static IEnumerable<Note> ReadBar(string written, int bar, int octaves)
    {
        var step = 0;
        foreach (var word in written.Split(' ').Select(word => word.Split(':')))
        {
            var length = int.Parse(word[1], CultureInfo.InvariantCulture);
            if (word[0] != "r")
                yield return new Note(
                    bar * StepsPerBar + step,
                    length,
                    Notes.Parse(word[0]) + octaves * Notes.Octave
                );
            step += length;
        }
        if (step != StepsPerBar)
            throw new FormatException($"The bar \"{written}\" is {step} steps long.");
    }
}
