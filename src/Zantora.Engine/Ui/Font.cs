using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Zantora.Engine.Ui;

/// <summary>One weight of the game's typeface, loaded when something is first measured or drawn with it.</summary>
public sealed class Font
{
    public static readonly Font Regular = new("Oxanium_600SemiBold.ttf");
    public static readonly Font Heavy = new("Oxanium_800ExtraBold.ttf");

    /// <summary>The height of a capital, as a share of the font size.</summary>
    public const float CapHeight = 0.69f;

    private const float MeasuringSize = 1000;

    private readonly Lazy<SKTypeface> typeface;
    private readonly ConcurrentDictionary<char, float> advances = [];

    private Font(string resource) =>
        typeface = new(() =>
            SKTypeface.FromStream(typeof(Font).Assembly.GetManifestResourceStream(resource))
        );

    public SKTypeface Typeface => typeface.Value;

    /// <summary>How far a letter moves the pen, as a share of the font size; 0 for one the typeface lacks.</summary>
    public float Advance(char letter) =>
        advances.GetOrAdd(letter, static (letter, font) => font.Measure(letter), this);

    public bool Draws(Rune letter) => letter.IsBmp && Advance((char)letter.Value) > 0;

    /// <summary>A font for painting with, which the caller disposes of.</summary>
    public SKFont At(float size) =>
        new(Typeface, size)
        {
            Hinting = SKFontHinting.None,
            Subpixel = true,
            LinearMetrics = true,
        };

    private float Measure(char letter)
    {
        using var font = At(MeasuringSize);
        var isDrawable = !char.IsControl(letter) && !char.IsSurrogate(letter) && font.ContainsGlyph(letter);
        return isDrawable ? font.MeasureText([letter]) / MeasuringSize : 0;
    }
}
