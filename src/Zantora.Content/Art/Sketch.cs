using System.Runtime.CompilerServices;
using SkiaSharp;
using Zantora.Engine.Graphics;

namespace Zantora.Content.Art;

/// <summary>
/// An icon as a pile of shapes on a grid of 100 by 100, y down, each given as SVG path data. The sketch lights
/// and outlines them all in the one house style, so that a recipe says only what the thing looks like.
/// </summary>
public sealed class Sketch
{
    public const int Side = 100;

    private const float Centre = Side / 2f;
    private const float SilhouetteWidth = 8;
    private const float SeamWidth = 3.6f;
    private const float ShadowDrop = 2.5f;
    private const float BevelDepth = 3;

    private readonly List<(SKPath Path, Colour Colour, bool IsSolid)> parts = [];
    private SKMatrix placing = SKMatrix.Identity;

    private Sketch() { }

    public static Texture Icon(Action<Sketch> draw, [CallerMemberName] string name = "") =>
        new(name, Side, Side, canvas => Paint(canvas, draw));

    /// <summary>A raised, shaded and outlined part.</summary>
    public Sketch Solid(Colour colour, string shape) => Add(shape, colour, width: 0, isSolid: true);

    /// <summary>A raised part that follows a line.</summary>
    public Sketch Rod(Colour colour, float width, string line) => Add(line, colour, width, isSolid: true);

    /// <summary>Flat paint on the parts below.</summary>
    public Sketch Patch(Colour colour, string shape) => Add(shape, colour, width: 0, isSolid: false);

    /// <summary>A flat line on the parts below.</summary>
    public Sketch Line(Colour colour, float width, string line) => Add(line, colour, width, isSolid: false);

    /// <summary>A streak of reflected light.</summary>
    public Sketch Glint(string line, float width = 4) => Line(Colour.White.WithAlpha(0.75f), width, line);

    /// <summary>Draws with the grid's centre moved to a point, scaled, and turned clockwise.</summary>
    public Sketch At(float x, float y, float scale, float turn, Action<Sketch> draw) =>
        Placed(
            SKMatrix
                .CreateTranslation(-Centre, -Centre)
                .PostConcat(SKMatrix.CreateScale(scale, scale))
                .PostConcat(SKMatrix.CreateRotationDegrees(turn))
                .PostConcat(SKMatrix.CreateTranslation(x, y)),
            draw
        );

    public Sketch Turned(float degrees, Action<Sketch> draw) => At(Centre, Centre, 1, degrees, draw);

    /// <summary>Draws something and then its mirror image.</summary>
    public Sketch BothSides(Action<Sketch> draw)
    {
        draw(this);
        return Placed(SKMatrix.CreateScale(-1, 1, Centre, Centre), draw);
    }

    /// <summary>Draws something several times, evenly round the centre.</summary>
    public Sketch Around(int count, Action<Sketch> draw)
    {
        for (var i = 0; i < count; i++)
            Turned(360f * i / count, draw);
        return this;
    }

    private static void Paint(SKCanvas canvas, Action<Sketch> draw)
    {
        var sketch = new Sketch();
        draw(sketch);

        // Leaves room for the outline and the shadow of a recipe that fills its grid.
        canvas.Scale(0.93f, 0.93f, Centre, Centre - 10);
        canvas.Translate(0, ShadowDrop);
        sketch.PaintSilhouette(canvas);
        canvas.Translate(0, -ShadowDrop);
        sketch.PaintSilhouette(canvas);
        foreach (var (path, colour, isSolid) in sketch.parts)
        {
            if (isSolid)
                PaintSolid(canvas, path, colour);
            else
                canvas.Draw(path, colour);
            path.Dispose();
        }
    }

    private static void PaintSolid(SKCanvas canvas, SKPath path, Colour colour)
    {
        var shade = colour * new Colour(0.8f, 0.72f, 0.86f);
        canvas.Draw(path, Inks.Outline, SeamWidth);
        canvas.Fade(path, colour.Lighter(0.22f), colour, Colour.Blend(colour, shade, 0.6f));
        PaintBevel(canvas, path, new SKPoint(-0.4f, -1), shade.Darker(0.12f));
        PaintBevel(canvas, path, new SKPoint(0.3f, 0.65f), colour.Lighter(0.62f));
    }

    /// <summary>Colours the sliver of a shape that a shifted copy of it leaves uncovered.</summary>
    private static void PaintBevel(SKCanvas canvas, SKPath path, SKPoint shift, Colour colour)
    {
        var depth = MathF.Min(BevelDepth, MathF.Min(path.Bounds.Width, path.Bounds.Height) / 6);
        canvas.Save();
        canvas.Translate(shift.X * depth, shift.Y * depth);
        canvas.ClipPath(path, SKClipOperation.Difference, antialias: true);
        canvas.Translate(-shift.X * depth, -shift.Y * depth);
        canvas.Draw(path, colour);
        canvas.Restore();
    }

    private void PaintSilhouette(SKCanvas canvas)
    {
        foreach (var part in parts.Where(part => part.IsSolid))
            canvas.Draw(part.Path, Inks.Outline, SilhouetteWidth);
    }

    private Sketch Placed(SKMatrix change, Action<Sketch> draw)
    {
        var before = placing;
        placing = before.PreConcat(change);
        draw(this);
        placing = before;
        return this;
    }

    private Sketch Add(string shape, Colour colour, float width, bool isSolid)
    {
        const float Fineness = 8;
        using var outline = SKPath.ParseSvgPathData(shape);
        using var brush = Inks.Brush(colour, width);
        var path = brush.GetFillPath(outline, Fineness);
        path.Transform(placing);
        parts.Add((path, colour, isSolid));
        return this;
    }
}
