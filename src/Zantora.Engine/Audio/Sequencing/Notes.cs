using System.Globalization;

namespace Zantora.Engine.Audio.Sequencing;

/// <summary>Note names, as semitones above C0.</summary>
public static class Notes
{
    public const int Octave = 12;

    private const string Letters = "C D EF G A B";
    private const int ConcertA = 57;

    /// <summary>The pitch of a name such as "A4", "F#3" or "Bb5".</summary>
    public static float Hertz(string name) => Hertz(Parse(name));

    internal static float Hertz(int note) => 440 * MathF.Pow(2, (note - ConcertA) / (float)Octave);

    internal static int Parse(string name) =>
        ReadLetter(name, out var octave) + Octave * int.Parse(octave, CultureInfo.InvariantCulture);

    /// <summary>Reads the letter and its sharp or flat off the front of a note or chord name.</summary>
    internal static int ReadLetter(string name, out string rest)
    {
        var natural = Letters.IndexOf(name[0], StringComparison.Ordinal);
        if (natural < 0)
            throw new FormatException($"\"{name}\" does not start with a note.");
        var shift = name switch
        {
            [_, '#', ..] => 1,
            [_, 'b', ..] => -1,
            _ => 0,
        };
        rest = name[(shift == 0 ? 1 : 2)..];
        return natural + shift;
    }
}
