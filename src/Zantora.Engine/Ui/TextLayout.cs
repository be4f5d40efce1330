namespace Zantora.Engine.Ui;

/// <summary>
/// A text's words broken into lines, at the largest size that fits its box. Words that do not fit even at the
/// smallest size are cut short with an ellipsis, so that nothing ever leaves its box.
/// </summary>
public sealed class TextLayout
{
    /// <summary>From one baseline to the next, as a share of the font size.</summary>
    public const float LinePitch = 1.25f;

    private const float SmallestShare = 0.5f;
    private const float ShrinkStep = 0.95f;
    private const char Ellipsis = '\u2026';

    private readonly Text text;
    private readonly (string Value, float FontSize, Vector2 Box) source;
    private readonly List<TextLine> lines = [];

    internal TextLayout(Text text, Vector2 box)
    {
        this.text = text;
        source = (text.Value, text.FontSize, box);
        FontSize = text.FontSize;
        while (!(Fits = TryToFit(box / FontSize)) && FontSize * ShrinkStep > text.FontSize * SmallestShare)
            FontSize *= ShrinkStep;
        if (!Fits)
            CutToFit(box / FontSize);
    }

    public float FontSize { get; }

    /// <summary>Whether every word fits, without cutting.</summary>
    public bool Fits { get; }
    public IReadOnlyList<TextLine> Lines => lines;

    /// <summary>From the first line's capitals to the last baseline, as a share of the font size.</summary>
    public float Height => (lines.Count - 1) * LinePitch + Font.CapHeight;

    /// <summary>How far a letter moves the pen, as a share of the font size.</summary>
    public float Advance(char letter) =>
        text.Font.Advance(letter) is > 0 and var width ? width + text.Tracking : 0;

    internal bool IsFor(Text current, Vector2 box) => source == (current.Value, current.FontSize, box);

    private bool TryToFit(Vector2 room)
    {
        lines.Clear();
        foreach (var paragraph in string.Concat(source.Value.Select(Legible)).Split('\n'))
            Break(paragraph, text.Wraps ? room.X : float.PositiveInfinity);
        return Height <= room.Y && lines.TrueForAll(line => line.Width <= room.X);
    }

    /// <summary>A name in a script that the typeface lacks still shows as something. Lacking symbols are left out.</summary>
    private char Legible(char letter) =>
        char.IsLetter(letter) && text.Font.Advance(letter) == 0 ? '?' : letter;

    private void Break(string paragraph, float width)
    {
        string? line = null;
        foreach (var word in paragraph.Split(' '))
        {
            var longer = line is null ? word : $"{line} {word}";
            if (line is not null && Measure(longer).Width > width)
            {
                lines.Add(Measure(line));
                longer = word;
            }
            line = longer;
        }
        lines.Add(Measure(line!));
    }

    // Names and notices come from the player and from files, and may be of any length.
    private void CutToFit(Vector2 room)
    {
        var rows = Math.Max((int)MathF.Floor((room.Y - Font.CapHeight) / LinePitch) + 1, 1);
        var isShortened = rows < lines.Count;
        if (isShortened)
            lines.RemoveRange(rows, lines.Count - rows);
        for (var row = 0; row < lines.Count; row++)
            if (lines[row].Width > room.X || isShortened && row == lines.Count - 1)
                lines[row] = Shortened(lines[row].Letters, room.X);
    }

    private TextLine Shortened(string letters, float width)
    {
        var ellipsis = text.Font.Advance(Ellipsis) > 0 ? $"{Ellipsis}" : "...";
        for (var end = letters.Length; end > 0; end--)
            if (Measure(letters[..end].TrimEnd() + ellipsis) is { } line && line.Width <= width)
                return line;
        return Measure(ellipsis);
    }

    private TextLine Measure(string letters) => new(letters, letters.Sum(Advance) - text.Tracking);
}
