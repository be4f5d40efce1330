/*
 * Paints one word, in white on a transparent texture, and wraps it in a Surface. Stencil and Neon
 * share the private constructor and differ only in the halo and in whether light affects the
 * letters.
 */
using Zantora.Engine.Graphics;
using Zantora.Engine.Graphics.Painting;
using Zantora.Engine.Ui;

namespace Zantora.Content.Arenas.Surfaces;

/// <summary>A word to put on scenery in any colour. Each has its own texture, so keep it in a static field.</summary>
public sealed class SignText
{
    private const int LineHeight = 96;
    private const int LetterWidth = 52;
    private const float FontSize = 72;

    private SignText(string text, bool isNeon)
    {
        // Each letter gets the same 52 pixels, with half a line's height added for margins. "BAY
        // 01" comes to 6 * 52 + 48 = 360 pixels, an aspect of 3.75.
        var width = text.Length * LetterWidth + LineHeight / 2;
        var texture = Painter.Picture(
            text,
            width,
            LineHeight,
            paint =>
            {
                Xy middle = (width / 2, LineHeight / 2);
                // The blurred pass goes down first, so the sharp letters lie on top of their halo.
                if (isNeon)
                    paint.Text(text, middle, FontSize, Font.Heavy.Typeface, Colour.White, blur: 8);
                paint.Text(text, middle, FontSize, Font.Heavy.Typeface, Colour.White);
            }
        );
        Aspect = (float)width / LineHeight;
        Surface = new Surface(
            new Material
            {
                Texture = texture,
                Blending = Blending.Transparent,
                Unlit = isNeon,
            }
        );
    }

    public Surface Surface { get; }

    /// <summary>Width over height.</summary>
    public float Aspect { get; }

    public static SignText Stencil(string text) => new(text, isNeon: false);

    public static SignText Neon(string text) => new(text, isNeon: true);
}
