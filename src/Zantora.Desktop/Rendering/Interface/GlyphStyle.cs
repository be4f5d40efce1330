using SkiaSharp;
using Zantora.Engine.Ui;

namespace Zantora.Desktop.Rendering.Interface;

/// <summary>One letter as it is painted, in white. Sizes are in pixels.</summary>
/// <param name="Outline">How far it is fattened all round.</param>
/// <param name="Nudge">The part of a pixel by which it stands to the right of the pen.</param>
internal readonly record struct GlyphStyle(
    Font Font,
    char Letter,
    float Size,
    float Slant,
    float Outline,
    float Nudge
)
{
    private const int Margin = 2;

    /// <summary>Its pixels, and the box about the pen that joins the middles of the outermost ones.</summary>
    public SKBitmap Paint(out Area box)
    {
        using var font = Font.At(Size);
        font.SkewX = -Slant;
        using var shape = font.GetGlyphPath(font.GetGlyph(Letter));
        var ink = SKRectI.Ceiling(
            SKRect.Inflate(shape.Bounds, Outline + Margin, Outline + Margin),
            outwards: true
        );
        box = new Area(new(ink.Left, -ink.Bottom), new(ink.Right, -ink.Top)).Grown(new Vector2(-0.5f));

        var pixels = new SKBitmap(ink.Width, ink.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(pixels);
        using var brush = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Clear();
        canvas.Translate(Nudge - ink.Left, -ink.Top);
        canvas.DrawPath(shape, brush);
        (brush.IsStroke, brush.StrokeWidth, brush.StrokeJoin) = (true, 2 * Outline, SKStrokeJoin.Round);
        if (Outline > 0)
            canvas.DrawPath(shape, brush);
        return pixels;
    }
}
