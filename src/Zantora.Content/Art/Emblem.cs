/*
 * Paints the badge as stacked gradient outlines in a square design space of 100 units, which
 * OfSize scales to the pixel size asked for, so both textures share one drawing. Fill paints one
 * layer at a time. Later layers cover earlier ones, so the order of calls in OfSize matters.
 */
using SkiaSharp;
using Zantora.Engine.Graphics;

namespace Zantora.Content.Art;

/// <summary>The game's badge: a lightning Z on a shield.</summary>
public static class Emblem
{
    private const string Shield = "M50 3 L91 20 L91 62 L50 97 L9 62 L9 20 Z";
    private const string Letter = "M29 25 L79 25 L51 57 L72 57 L63 70 L20 70 L48 38 L21 38 Z";

    public static Texture Badge { get; } = OfSize(512);
    public static Texture Icon { get; } = OfSize(128);

    private static Texture OfSize(int size) =>
        new(
            $"Emblem {size}",
            size,
            size,
            canvas =>
            {
                canvas.Scale(size / 100f);
                Fill(canvas, Shield, 0xFFFFD65A, 0xFFF26A1B, scale: 1);
                Fill(canvas, Shield, 0xFF2A4A86, 0xFF0B1430, scale: 0.88f);
                // Shifts the dark copy of the letter 2.5 units down as a drop shadow; the opposite
                // shift below must follow, or the white letter would cover it exactly.
                canvas.Translate(0, 2.5f);
                Fill(canvas, Letter, 0xFF050A1C, 0xFF050A1C, scale: 0.86f);
                canvas.Translate(0, -2.5f);
                Fill(canvas, Letter, 0xFFFFFFFF, 0xFFFFB52E, scale: 0.86f);
            }
        );

    private static void Fill(SKCanvas canvas, string outline, SKColor top, SKColor bottom, float scale)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, path.Bounds.Top),
            new SKPoint(0, path.Bounds.Bottom),
            [top, bottom],
            SKShaderTileMode.Clamp
        );
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        canvas.Save();
        // Shrinks about (50, 48) rather than the corner; the gradient, set in path units, shrinks
        // along with the outline.
        canvas.Scale(scale, scale, 50, 48);
        canvas.DrawPath(path, paint);
        canvas.Restore();
    }
}
