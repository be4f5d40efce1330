/*
 * Holds the ground and liquid textures, each painted in layers from a fill upward. Solid ground
 * starts from a grey near white that can take a tint, while water and lava are filled with their
 * own colours. Sand, snow and water share Ripple, called at each point that Scatter supplies; lava
 * scatters floes and builds each from several calls to Plate. The helpers draw on the painter's
 * own random numbers, so an extra draw changes those that follow.
 */
using Zantora.Engine.Graphics;
using Zantora.Engine.Graphics.Painting;
using static Zantora.Engine.Graphics.Painting.Painter;

namespace Zantora.Content.Arenas.Surfaces;

/// <summary>The tiling textures of land and liquids.</summary>
internal static class NaturalTextures
{
    public static readonly Texture Sand = Tiling(
        "Sand",
        256,
        paint =>
            paint
                .Fill(Grey(0.97f))
                .Mottle(4, Shadow(0.08f))
                .Scatter(34, at => Ripple(paint, at, Shadow(0.07f), Light(0.5f)))
                .Mottle(110, Shadow(0.05f))
                .Speckle(40, 1.8f, Shadow(0.16f))
    );

    public static readonly Texture Rock = Tiling(
        "Rock",
        256,
        paint =>
            paint
                .Fill(Grey(1))
                .Mottle((2, 14), Shadow(0.2f))
                .Mottle((9, 40), Shadow(0.09f))
                .Strokes(22, (90, 5), Shadow(0.13f), thickness: 2.5f)
                .Strokes(16, (60, 3), Light(0.3f), thickness: 3)
                .Cracks(8, 44, Shadow(0.2f))
    );

    public static readonly Texture Snow = Tiling(
        "Snow",
        256,
        paint =>
            paint
                .Fill(Grey(1))
                .Mottle(5, Colour.Hex(0x7FA8E0, alpha: 0.17f))
                .Scatter(18, at => Ripple(paint, at, Colour.Hex(0x7FA8E0, alpha: 0.14f), Light(0.8f)))
                .Speckle(120, 1.2f, Light(1))
    );

    public static readonly Texture Ice = Tiling(
        "Ice",
        256,
        paint =>
            paint
                .Fill(Grey(0.95f))
                .Mottle(4, Colour.Hex(0x3F8FD0, alpha: 0.25f))
                .Strokes(12, (70, -70), Light(0.22f), thickness: 9)
                .Cracks(14, 90, Light(0.75f))
    );

    /// <summary>
    /// Dark blades go down first and pale ones over them, leaning opposite ways so that the strokes
    /// do not read as one combed direction.
    /// </summary>
    public static readonly Texture Grass = Tiling(
        "Grass",
        256,
        paint =>
            paint
                .Fill(Grey(0.95f))
                .Mottle(4, Colour.Hex(0x14503C, alpha: 0.16f))
                .Mottle(16, Shadow(0.08f))
                .Strokes(320, (2, -9), Shadow(0.1f), thickness: 2)
                .Strokes(220, (-2, -8), Colour.Hex(0xFFFFC8, alpha: 0.5f), thickness: 2)
    );

    /// <summary>
    /// Rivet serves here as a pebble, with a random radius of 1 to 3.
    /// </summary>
    public static readonly Texture Dirt = Tiling(
        "Dirt",
        256,
        paint =>
            paint
                .Fill(Grey(0.97f))
                .Mottle(5, Shadow(0.13f))
                .Mottle(40, Shadow(0.08f))
                .Scatter(60, at => paint.Rivet(at, paint.Random.Range(1f, 3f)))
                .Cracks(5, 44, Shadow(0.13f))
    );

    public static readonly Texture Water = Tiling(
        "Water",
        256,
        paint =>
            paint
                .Fill(Colour.Hex(0x1FA6D0))
                .Mottle(5, Colour.Hex(0x0B62B0, alpha: 0.6f))
                .Mottle((8, 22), Colour.Hex(0x5FE0E8, alpha: 0.3f))
                .Scatter(44, at => Ripple(paint, at, Colour.Hex(0x0B62B0, alpha: 0.2f), Light(0.33f)))
    );

    /// <summary>
    /// Glowing melt under floes of cooling crust. It is large and covers a wide tile, and its plates gather
    /// unevenly, so that a lake of it shows no repeat that the eye can follow.
    /// </summary>
    public static readonly Texture Lava = Tiling(
        "Lava",
        1024,
        paint =>
            paint
                .Fill(Colour.Hex(0xFFC838))
                .Mottle(14, Colour.Hex(0xFF4A10))
                .Mottle(5, Colour.Hex(0xE02C0C, alpha: 0.35f))
                .Cracks(60, 90, Colour.Hex(0xFFD860), thickness: 3)
                .Scatter(
                    11,
                    floe =>
                    {
                        // The cast drops the fraction, so a draw of 0.4 gives 3 plates and 5.9
                        // gives 8.
                        var (spread, plates) = (
                            paint.Random.Range(70f, 170f),
                            3 + (int)paint.Random.Range(0f, 6f)
                        );
                        // Plates land up to spread sideways from the floe's middle but only 0.7 of
                        // that up or down, and they may overlap, so floes come out wide and
                        // irregular.
                        for (var plate = 0; plate < plates; plate++)
                            Plate(
                                paint,
                                new Xy(
                                    floe.X + paint.Random.Range(-spread, spread),
                                    floe.Y + paint.Random.Range(-spread, spread) * 0.7f
                                ),
                                paint.Random.Range(16f, 60f)
                            );
                    }
                )
    );

    private static void Plate(Painter paint, Xy at, float radius)
    {
        var (corners, turn) = (5 + (int)paint.Random.Range(0f, 4f), paint.Random.Range(0f, MathF.Tau));
        // Filling an array fixes the random corners once, so both polygons below share one
        // outline. A lazy query would draw new corners each time it was read.
        Xy[] outline =
        [
            .. Enumerable
                .Range(0, corners)
                .Select(corner =>
                {
                    var (sine, cosine) = MathF.SinCos(turn + MathF.Tau * corner / corners);
                    // For a radius of 60 this gives 36 to 66; the height is then cut to 0.8 of it,
                    // which flattens the plate.
                    var reach = radius * paint.Random.Range(0.6f, 1.1f);
                    return new Xy(at.X + cosine * reach, at.Y + sine * reach * 0.8f);
                }),
        ];
        // The wide red blur goes under the dark crust, so only its rim shows, as a glow.
        paint
            .Polygon(outline, Colour.Hex(0xB02A0C, alpha: 0.7f), blur: 8)
            .Polygon(outline, Colour.Hex(0x4A1810), blur: 2)
            .Oval(at, new Xy(radius * 0.35f, radius * 0.25f), Colour.Hex(0x6A2216), blur: 6);
    }

    /// <summary>A small wave: a bright crest over its own shadow.</summary>
    private static void Ripple(Painter paint, Xy at, Colour trough, Colour crest)
    {
        // Drawn once and used by both lines, so the crest and its shadow keep the same shape.
        // Seven points make six steps, so a ripple runs 24 to 66 to the right of its starting
        // point.
        var step = paint.Random.Range(4f, 11f);
        paint.Line(Wave(drop: 3), trough, thickness: 4).Line(Wave(drop: 0), crest, thickness: 2);

        // The last point is at 6 * 1.1 = 6.6 radians, just over a full turn, so the line makes
        // about one wave, 2.5 to either side. The drop moves the whole line without changing its
        // shape.
        Xy[] Wave(float drop) =>
            [
                .. Enumerable
                    .Range(0, 7)
                    .Select(i => new Xy(at.X + i * step, at.Y + drop + 2.5f * MathF.Sin(i * 1.1f))),
            ];
    }
}
