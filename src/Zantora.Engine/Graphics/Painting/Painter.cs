/*
 * Draws shapes, text and noise onto a Skia canvas through chainable calls. Most marks build a
 * paint and pass it to Mark, which repeats the drawing around the canvas when the texture wraps
 * and then disposes the paint. Mottle skips Mark because its repeating shader is seamless already.
 * Tiling and Picture make a new painter inside the texture's callback, so each run starts the
 * random stream afresh; adding or reordering random draws therefore changes all the later ones.
 */
using SkiaSharp;

namespace Zantora.Engine.Graphics.Painting;

/// <summary>
/// Paints a texture in pixels from its top left. On a tiling texture every mark that crosses an edge comes
/// back in at the opposite one, so there is never a seam.
/// </summary>
public sealed class Painter(SKCanvas canvas, int width, int height, bool wraps)
{
    public int Width => width;
    public int Height => height;

    /// <summary>The same on every run, so a texture always looks the same.</summary>
    public RandomStream Random { get; } = new(seed: 7);

    /// <summary>
    /// Wrapping while painting and repeating when drawn belong together: the marks that come back
    /// in at an edge only line up if the texture is tiled.
    /// </summary>
    public static Texture Tiling(string name, int size, Action<Painter> paint) =>
        new(name, size, size, canvas => paint(new Painter(canvas, size, size, wraps: true)))
        {
            Repeats = true,
        };

    public static Texture Picture(string name, int width, int height, Action<Painter> paint) =>
        new(name, width, height, canvas => paint(new Painter(canvas, width, height, wraps: false)));

    public static Colour Grey(float level) => new(level, level, level);

    public static Colour Shadow(float strength) => Colour.Black.WithAlpha(strength);

    public static Colour Light(float strength) => Colour.White.WithAlpha(strength);

    public Painter Fill(Colour colour) => Rect((0, 0), (width, height), colour);

    public Painter Rect(Xy at, Xy size, Colour colour, float round = 0, float blur = 0) =>
        Mark(Brush(colour, blur), brush => canvas.DrawRoundRect(Area(at, size), round, round, brush));

    /// <summary>
    /// The stroke is centred on the rectangle's edge, so half the thickness falls outside it.
    /// </summary>
    public Painter Frame(Xy at, Xy size, Colour colour, float thickness, float round = 0, float blur = 0) =>
        Mark(
            Brush(colour, blur, thickness),
            brush => canvas.DrawRoundRect(Area(at, size), round, round, brush)
        );

    public Painter Oval(Xy centre, Xy radius, Colour colour, float blur = 0) =>
        Mark(Brush(colour, blur), brush => canvas.DrawOval(centre.X, centre.Y, radius.X, radius.Y, brush));

    public Painter Ring(Xy centre, float radius, Colour colour, float thickness, float blur = 0) =>
        Mark(Brush(colour, blur, thickness), brush => canvas.DrawCircle(centre.X, centre.Y, radius, brush));

    public Painter Line(ReadOnlySpan<Xy> through, Colour colour, float thickness, float blur = 0) =>
        Trace(through, Brush(colour, blur, thickness), closed: false);

    public Painter Polygon(ReadOnlySpan<Xy> corners, Colour colour, float blur = 0) =>
        Trace(corners, Brush(colour, blur), closed: true);

    /// <summary>A rectangle that fades from top to bottom, or from left to right.</summary>
    public Painter Fade(Xy at, Xy size, Colour from, Colour to, bool across = false)
    {
        var end = across ? new SKPoint(at.X + size.X, at.Y) : new SKPoint(at.X, at.Y + size.Y);
        // The shader must outlive every copy that Mark draws, and it does, as Mark returns only
        // when they are done. The gradient's points move with the canvas, so wrapped copies fade
        // alike.
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(at.X, at.Y),
            end,
            [Ink(from), Ink(to)],
            SKShaderTileMode.Clamp
        );
        return Mark(new SKPaint { Shader = shader }, brush => canvas.DrawRect(Area(at, size), brush));
    }

    public Painter Text(
        string text,
        Xy centre,
        float size,
        SKTypeface typeface,
        Colour colour,
        float blur = 0
    )
    {
        using var font = new SKFont(typeface, size);
        // Y runs downward and text hangs from its baseline, so half the capital height below the
        // centre puts capitals in the middle: with a centre of 50 and capitals 20 high, the
        // baseline is 60.
        var baseline = centre.Y + font.Metrics.CapHeight / 2;
        return Mark(
            Brush(colour, blur),
            brush => canvas.DrawText(text, centre.X, baseline, SKTextAlign.Center, font, brush)
        );
    }

    /// <summary>Cloudy patches of a colour, about <paramref name="cells"/> of them across and down.</summary>
    public Painter Mottle(Xy cells, Colour colour)
    {
        // One pixel per cell, each with a random share of the colour's alpha. Stretching it with
        // linear filtering blurs the pixels into clouds: 8 cells across 256 pixels are scaled by
        // 32.
        using var noise = new SKBitmap((int)cells.X, (int)cells.Y);
        noise.Pixels = [.. noise.Pixels.Select(_ => Ink(colour.WithAlpha(colour.A * Random.Fraction())))];
        using var image = SKImage.FromBitmap(noise);
        var stretch = SKMatrix.CreateScale((float)width / noise.Width, (float)height / noise.Height);
        // Repeat lets the filter blend edge cells with those at the opposite edge, which is what
        // hides the seam.
        using var shader = image.ToShader(
            SKShaderTileMode.Repeat,
            SKShaderTileMode.Repeat,
            new SKSamplingOptions(SKFilterMode.Linear),
            stretch
        );
        using var brush = new SKPaint { Shader = shader };
        canvas.DrawPaint(brush);
        return this;
    }

    /// <summary>
    /// The callback may draw from Random too; its draws fall between one position and the next, so
    /// they also shift where later marks land.
    /// </summary>
    public Painter Scatter(int count, Action<Xy> mark)
    {
        for (var i = 0; i < count; i++)
            mark((Random.Range(0f, width), Random.Range(0f, height)));
        return this;
    }

    /// <summary>Hands over each cell's corner and size. Every second row is shifted by a share of a cell.</summary>
    public Painter Grid(int columns, int rows, Action<Xy, Xy> cell, float stagger = 0)
    {
        var size = new Xy((float)width / columns, (float)height / rows);
        for (var row = 0; row < rows; row++)
        for (var column = 0; column < columns; column++)
            cell(((column + row % 2 * stagger) * size.X, row * size.Y), size);
        return this;
    }

    private Painter Trace(ReadOnlySpan<Xy> points, SKPaint brush, bool closed)
    {
        using var builder = new SKPathBuilder();
        // The points are copied out because a span can be used neither in the query nor in the
        // drawing lambda.
        builder.AddPoly([.. points.ToArray().Select(point => new SKPoint(point.X, point.Y))], closed);
        using var path = builder.Detach();
        return Mark(brush, pen => canvas.DrawPath(path, pen));
    }

    /// <summary>
    /// Takes ownership of the brush, so callers must not use it afterwards.
    /// </summary>
    private Painter Mark(SKPaint brush, Action<SKPaint> draw)
    {
        // Wrapping draws nine copies, one tile away in each direction. On 256 pixels, an oval at x
        // 250 with radius 10 ends at 260, and the copy shifted by -256 paints the missing 0 to 4.
        // Marks may reach at most one tile beyond an edge.
        var reach = wraps ? 1 : 0;
        for (var y = -reach; y <= reach; y++)
        for (var x = -reach; x <= reach; x++)
        {
            // Save and Restore keep each shift from adding to the one before.
            canvas.Save();
            canvas.Translate(x * width, y * height);
            draw(brush);
            canvas.Restore();
        }
        brush.Dispose();
        return this;
    }

    /// <summary>
    /// A thickness of 0 means a filled shape, and a blur of 0 leaves the mask filter out.
    /// </summary>
    private static SKPaint Brush(Colour colour, float blur, float thickness = 0) =>
        new()
        {
            Color = Ink(colour),
            IsAntialias = true,
            IsStroke = thickness > 0,
            StrokeWidth = thickness,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
            MaskFilter = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null,
        };

    private static SKRect Area(Xy at, Xy size) => SKRect.Create(at.X, at.Y, size.X, size.Y);

    private static SKColor Ink(Colour colour) =>
        (SKColor)new SKColorF(colour.R, colour.G, colour.B, colour.A);
}
