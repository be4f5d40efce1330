using static Zantora.Engine.Graphics.Painting.Painter;

namespace Zantora.Engine.Graphics.Painting;

/// <summary>Relief and wear, painted as if lit from above.</summary>
public static class Weathering
{
    extension(Painter paint)
    {
        /// <summary>A raised plate, brick or slab, with a dark seam round it.</summary>
        public Painter Plate(Xy at, Xy size, Colour colour, float seam = 2, float depth = 0.3f) =>
            paint
                .Rect(at, size, colour)
                .Rect(at.Vector + new Vector2(0, seam / 2), (size.X, seam), Light(depth * 1.5f))
                .Rect(at.Vector + new Vector2(0, size.Y - seam * 2), (size.X, seam * 2), Shadow(depth / 3))
                .Frame(at, size, colour.Darker(depth), seam);

        public Painter Rivet(Xy at, float radius = 3) =>
            paint
                .Oval(at.Vector + new Vector2(0, radius / 3), radius * 1.2, Shadow(0.3f))
                .Oval(at, radius * 0.85, Light(0.8f));

        public Painter Speckle(int count, float radius, Colour colour) =>
            paint.Scatter(count, at => paint.Oval(at, radius * paint.Random.Range(0.4f, 1f), colour));

        /// <summary>Thin lines that wander off in any direction.</summary>
        public Painter Cracks(int count, float length, Colour colour, float thickness = 1.2f) =>
            paint.Scatter(
                count,
                start =>
                {
                    Xy[] path = [start, start, start, start, start];
                    var heading = paint.Random.Range(0, MathF.Tau);
                    for (var i = 1; i < path.Length; i++)
                    {
                        var (sin, cos) = MathF.SinCos(heading + paint.Random.Range(-0.8f, 0.8f));
                        path[i] = path[i - 1].Vector + new Vector2(cos, sin) * length / (path.Length - 1);
                    }
                    paint.Line(path, colour, thickness);
                }
            );

        /// <summary>Short strokes that all run one way: grain, blades of grass, ripples.</summary>
        public Painter Strokes(int count, Xy stroke, Colour colour, float thickness = 1.5f) =>
            paint.Scatter(
                count,
                at =>
                    paint.Line(
                        [at, at.Vector + stroke.Vector * paint.Random.Range(0.4f, 1f)],
                        colour,
                        thickness
                    )
            );

        /// <summary>A grey near <paramref name="level"/>, so that no two plates are quite alike.</summary>
        public Colour About(float level, float spread = 0.04f) =>
            Grey(level + paint.Random.Range(-spread, spread));
    }
}
