/*
 * Paints a landscape straight onto a Painter through chained calls, each of which returns this
 * object. Every call paints at once, so the order of calls is the order of depth: Sky comes first,
 * as it fills the picture, then distant layers, then near ones. Peaks and Mesas hand Across a
 * function that paints one shape and returns the step to the next. Chance comes from the painter's
 * own Random, so adding or moving a roll changes the numbers that later steps get.
 */
using Zantora.Engine.Graphics.Painting;

namespace Zantora.Content.Art;

/// <summary>
/// A landscape being painted from the back to the front. A layer's depth runs from 0, lost in the haze, to 1,
/// a dark shape close by. This class paints sky and land; <see cref="Landmarks"/> paints what stands on it.
/// </summary>
internal sealed class Scenic(Painter paint, Colour haze, Colour shade, Colour zenith)
{
    public const int Width = 960;
    public const int Height = 540;
    /// <summary>
    /// The y at which land meets sky, 140 above the bottom edge. Peaks, mesas and mist all stand on
    /// it, and Ground starts there.
    /// </summary>
    public const float Horizon = 400;

    public Painter Paint => paint;

    /// <summary>Passes through the sky's colour on its way to the dark, so that the middle distance is never grey.</summary>
    public Colour At(float depth) =>
        Colour.Blend(Colour.Blend(haze, zenith, depth * 1.3f), shade, depth * depth);

    public float Roll(float from, float to) => paint.Random.Range(from, to);

    /// <summary>Lays things side by side across the picture; each tells how much room it took.</summary>
    public Scenic Across(Func<float, float> place)
    {
        var x = Roll(-60, -10);
        while (x < Width)
            x += place(x);
        return Mist();
    }

    public Scenic Sky()
    {
        // The fade stops at y 360 in the same haze that fills the rest, so its lower end leaves no
        // edge.
        paint.Fill(haze).Fade((0, 0), (Width, Horizon - 40), zenith, haze);
        return this;
    }

    public Scenic Sun(Xy at, float radius, Colour colour)
    {
        const int Rays = 14;
        var centre = at.Vector;
        // Each ray fills 0.45 of its turn of 360 / 14 = 25.7 degrees, about 11.6, and leaves the
        // rest as a gap. The rays come first so that the halo and the disc cover the point where
        // they meet.
        for (var ray = 0; ray < Rays; ray++)
            paint.Polygon(
                [centre, centre + Spoke(ray), centre + Spoke(ray + 0.45f)],
                colour.WithAlpha(0.06f)
            );
        paint
            .Oval(centre, radius * 1.5f, colour.WithAlpha(0.4f), blur: radius / 2)
            .Oval(centre, radius, colour);
        return this;

        static Vector2 Spoke(float ray) =>
            Width * new Vector2(MathF.Cos(MathF.Tau * ray / Rays), MathF.Sin(MathF.Tau * ray / Rays));
    }

    public Scenic Stars()
    {
        // Halving y keeps the stars in the upper half of the scattered area.
        paint.Scatter(
            160,
            at => paint.Oval((at.X, at.Y * 0.5f), Roll(0.5f, 1.4f), Painter.Light(Roll(0.3f, 0.9f)))
        );
        return this;
    }

    public Scenic Clouds(Colour colour)
    {
        for (var x = -40f; x < Width; x += Roll(110, 190))
        {
            var (y, length) = (Roll(50, 240), Roll(110, 210));
            // The short upper bar ends exactly where the long one begins, so the two half-clear
            // paints never overlap into a darker band. For a length of 150 it runs from 30 to 105
            // along the lower one.
            paint
                .Rect((x, y), (length, 16), colour.WithAlpha(0.5f), round: 8)
                .Rect((x + length / 5, y - 14), (length / 2, 14), colour.WithAlpha(0.5f), round: 7);
        }
        return this;
    }

    public Scenic Aurora(Colour colour)
    {
        // Strips 4 wide stand side by side. The hem follows a sine wave and climbs about 44 across
        // the picture, while a fresh roll for each strip makes the upper edge ragged. Both fades
        // are at 0.5 where they meet, so the hem shows no seam.
        for (var x = 0; x < Width; x += 4)
        {
            var (hem, fall) = (170 + 42 * MathF.Sin(x / 95f) - x / 22f, Roll(95, 130));
            paint
                .Fade((x, hem - fall), (4, fall), colour.WithAlpha(0), colour.WithAlpha(0.5f))
                .Fade((x, hem), (4, 14), colour.WithAlpha(0.5f), colour.WithAlpha(0));
        }
        return this;
    }

    /// <summary>Sparks, snow or spores in the air.</summary>
    public Scenic Motes(int count, Colour colour)
    {
        paint.Scatter(count, at => paint.Oval(at, Roll(0.8f, 2.4f), colour.WithAlpha(Roll(0.4f, 0.9f))));
        return this;
    }

    public Scenic Peaks(float depth, float tallest, bool snowy) =>
        Across(x =>
        {
            // The foot reaches as far to each side as the peak is high, so slopes are 45 degrees.
            // The second polygon repaints the right flank a little deeper, as the side away from
            // the light.
            var height = tallest * Roll(0.55f, 1);
            var top = new Vector2(x, Horizon - height);
            paint
                .Polygon([(x - height, Horizon), top, (x + height, Horizon)], At(depth))
                .Polygon(
                    [
                        top,
                        (x - height / 10, Horizon - height / 2),
                        (x + height / 5, Horizon),
                        (x + height, Horizon),
                    ],
                    At(depth + 0.1f)
                );
            // Snow points are shares of the height, so the cap scales with its peak. The first and
            // last have equal shares across and down, which puts them on the 45 degree edges;
            // those between make the ragged hem.
            if (snowy)
                paint.Polygon(
                    [
                        top,
                        Below(-0.3f, 0.3f),
                        Below(-0.14f, 0.25f),
                        Below(-0.04f, 0.38f),
                        Below(0.1f, 0.24f),
                        Below(0.28f, 0.28f),
                    ],
                    Painter.Light(0.75f)
                );
            // Steps are at most 0.9 of the tallest and half-widths at least 0.55, so neighbours
            // always overlap and leave no gap. A tallest of zero would give a step of zero and
            // keep Across looping.
            return tallest * Roll(0.5f, 0.9f);

            Vector2 Below(float right, float down) => top + height * new Vector2(right, down);
        });

    public Scenic Mesas(float depth, float tallest) =>
        Across(x =>
        {
            var (width, top) = (Roll(50, 150), Horizon - tallest * Roll(0.5f, 1));
            // Halfway down, the cliff gives way to a wider slope of rubble.
            var scree = (top + Horizon) / 2;
            paint
                .Polygon(
                    [
                        (x - 70, Horizon),
                        (x - 10, scree),
                        (x, top),
                        (x + width, top),
                        (x + width + 12, scree),
                        (x + width + 80, Horizon),
                    ],
                    At(depth)
                )
                .Polygon(
                    [
                        (x + width * 0.7f, top),
                        (x + width, top),
                        (x + width + 12, scree),
                        (x + width + 80, Horizon),
                        (x + width * 0.8f, Horizon),
                    ],
                    At(depth + 0.08f)
                );
            return width + Roll(90, 190);
        });

    /// <summary>The wall of the battle royale's zone.</summary>
    public Scenic Zone(Colour colour)
    {
        // Centred on the horizon, so an opaque Ground painted afterwards hides the lower half and
        // leaves a dome.
        var centre = new Vector2(Width / 2, Horizon);
        paint
            .Oval(centre, 290, colour.WithAlpha(0.16f))
            .Ring(centre, 280, colour.WithAlpha(0.6f), thickness: 22, blur: 12)
            .Ring(centre, 290, colour.Lighter(0.6f), thickness: 4)
            .Ring(centre, 335, colour.WithAlpha(0.4f), thickness: 2);
        return this;
    }

    public Scenic Ground(Colour colour)
    {
        const float Depth = Height - Horizon;
        paint
            .Fade((0, Horizon), (Width, Depth), colour, Colour.Blend(colour, shade, 0.8f))
            .Rect((0, Horizon), (Width, 2), haze.WithAlpha(0.7f));
        for (var streak = 0; streak < 50; streak++)
        {
            // Squaring crowds the streaks towards the horizon, as distance would. A near of 0.5
            // lands 35 of the 140 down, 95 wide and 3 thick; a near of 1 lands at the bottom, 160
            // wide and 5 thick.
            var near = Roll(0.05f, 1);
            paint.Rect(
                (Roll(-60, Width), Horizon + Depth * near * near),
                (30 + 130 * near, 1 + 4 * near),
                (streak % 2 == 0 ? haze : shade).WithAlpha(0.16f),
                round: 3
            );
        }
        return this;
    }

    private Scenic Mist()
    {
        paint.Fade((0, Horizon - 90), (Width, 90), haze.WithAlpha(0), haze.WithAlpha(0.28f));
        return this;
    }
}
