namespace Zantora.Engine.Audio.Sequencing;

/// <summary>A triad: its root as a semitone of the octave, and the semitones from there to its third and fifth.</summary>
internal readonly record struct Chord(int Root, int Third, int Fifth)
{
    /// <summary>Reads "C", "F#m", "Asus" or "Bdim".</summary>
    public static Chord Parse(string name)
    {
        var root = Notes.ReadLetter(name, out var quality);
        return quality switch
        {
            "" => new(root, 4, 7),
            "m" => new(root, 3, 7),
            "sus" => new(root, 5, 7),
            "dim" => new(root, 3, 6),
            _ => throw new FormatException($"\"{name}\" is not a chord."),
        };
    }

    /// <summary>The notes that one sign of a figure stands for, with the root no lower than <paramref name="lowest"/>.</summary>
    public int[] Spell(char sign, int lowest)
    {
        var root = Above(lowest, Root);
        return sign switch
        {
            '1' => [root],
            '3' => [root + Third],
            '5' => [root + Fifth],
            '8' => [root + Notes.Octave],
            'T' => [root + Notes.Octave + Third],
            'P' => [root, root + Fifth],

            // Folded into one octave, so that the voices move little from chord to chord.
            'C' => [root, Above(lowest, Root + Third), Above(lowest, Root + Fifth)],
            _ => throw new FormatException($"'{sign}' is not a note of a chord."),
        };
    }

    private static int Above(int lowest, int semitone) =>
        lowest + (int)Scalar.Wrap(semitone - lowest + 0.5f, Notes.Octave);
}
