/*
 * Supplies the shared palette and a set of canvas extensions that turn SVG path text or ready
 * paths into painted shapes. For Draw and Fade, the overload taking text parses it, hands the path
 * to the overload taking a path, and disposes of it afterwards; Radiate has only the text form.
 * Plain fills and strokes go through Brush, while Fade and Radiate build a gradient paint of their
 * own.
 */
using SkiaSharp;

namespace Zantora.Content.Art;

/// <summary>The colours that icons are painted in, and the brushes for them.</summary>
public static class Inks
{
    public static readonly Colour Outline = Colour.Hex(0x0B1024);
    public static readonly Colour Paper = Colour.Hex(0xF2F6FF);
    public static readonly Colour Silver = Colour.Hex(0xC3CFE6);
    public static readonly Colour Steel = Colour.Hex(0x7F90B5);
    public static readonly Colour Iron = Colour.Hex(0x45527A);
    public static readonly Colour Yellow = Colour.Hex(0xFFE14A);
    public static readonly Colour Gold = Colour.Hex(0xFFBE1E);
    public static readonly Colour Orange = Colour.Hex(0xFF8420);
    public static readonly Colour Red = Colour.Hex(0xF83E52);
    public static readonly Colour Pink = Colour.Hex(0xFF7FB6);
    public static readonly Colour Purple = Colour.Hex(0x9E62FA);
    public static readonly Colour Blue = Colour.Hex(0x2F86FA);
    public static readonly Colour Cyan = Colour.Hex(0x38DAFF);
    public static readonly Colour Ice = Colour.Hex(0xB8F0FF);
    public static readonly Colour Green = Colour.Hex(0x45D45A);
    public static readonly Colour Lime = Colour.Hex(0xA2DC4C);
    public static readonly Colour Brown = Colour.Hex(0xB5703A);

    /// <summary>
    /// Goes through Skia's float colour, and the cast then narrows each channel to 8 bits.
    /// </summary>
    public static SKColor ToSkia(this Colour colour) =>
        (SKColor)new SKColorF(colour.R, colour.G, colour.B, colour.A);

    /// <summary>Fills, or with a width strokes.</summary>
    public static SKPaint Brush(Colour colour, float width = 0, float blur = 0) =>
        new()
        {
            Color = colour.ToSkia(),
            IsAntialias = true,
            IsStroke = width > 0,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
            MaskFilter = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null,
        };

    extension(SKCanvas canvas)
    {
        /// <summary>Fills an outline given as SVG path data, or with a width strokes it.</summary>
        public void Draw(string shape, Colour colour, float width = 0, float blur = 0)
        {
            // Parsing gives null for malformed path data, and the draw then throws, so a typo in
            // an outline surfaces here.
            using var path = SKPath.ParseSvgPathData(shape);
            canvas.Draw(path, colour, width, blur);
        }

        public void Draw(SKPath path, Colour colour, float width = 0, float blur = 0)
        {
            // Brush hands over a new paint that its caller owns, hence the using. A width of 0 or
            // less fills, and a blur of 0 or less sets no filter.
            using var brush = Brush(colour, width, blur);
            canvas.DrawPath(path, brush);
        }

        /// <summary>Fills an outline with colours that run evenly from its top to its bottom.</summary>
        public void Fade(string shape, params Colour[] colours)
        {
            using var path = SKPath.ParseSvgPathData(shape);
            canvas.Fade(path, colours);
        }

        public void Fade(SKPath path, params Colour[] colours)
        {
            // TightBounds follows the curve itself, where Bounds would also take in control points
            // and could begin the gradient outside the visible shape. With stops spread evenly,
            // three colours sit at 0, 0.5 and 1 of the height.
            var (top, bottom) = (
                new SKPoint(0, path.TightBounds.Top),
                new SKPoint(0, path.TightBounds.Bottom)
            );
            using var shader = SKShader.CreateLinearGradient(
                top,
                bottom,
                [.. colours.Select(ToSkia)],
                SKShaderTileMode.Clamp
            );
            using var brush = new SKPaint { Shader = shader, IsAntialias = true };
            canvas.DrawPath(path, brush);
        }

        /// <summary>Fills an outline with colours that run evenly outward from a point.</summary>
        public void Radiate(string shape, float x, float y, float radius, params Colour[] colours)
        {
            using var path = SKPath.ParseSvgPathData(shape);
            // The centre and radius use the same units as the outline. Past the radius, Clamp
            // repeats the last colour up to the outline's edge.
            using var shader = SKShader.CreateRadialGradient(
                new(x, y),
                radius,
                [.. colours.Select(ToSkia)],
                SKShaderTileMode.Clamp
            );
            using var brush = new SKPaint { Shader = shader, IsAntialias = true };
            canvas.DrawPath(path, brush);
        }
    }
}
