/*
 * Paints each particle picture from simple shapes on a square canvas, where x runs right and y
 * runs down. The pictures are static properties that go through Mote, and emitters and trails
 * elsewhere tint them. The colour and the two tables of blotches stand above the pictures because
 * static fields are set in textual order, and a recipe run during that set-up would otherwise find
 * them empty.
 */
using Zantora.Content.Art;
using Zantora.Engine.Graphics;
using Zantora.Engine.Graphics.Painting;

namespace Zantora.Content.Effects;

/// <summary>The pictures that particles wear, in white and greys. Those that fly point to the right.</summary>
public static class Motes
{
    /// <summary>
    /// The points and radii below are written for 128 pixels. Another size would move Middle but
    /// leave those numbers where they are.
    /// </summary>
    private const int Size = 128;
    private const float Middle = Size / 2f;

    private static readonly Colour White = Colour.White;

    /// <summary>
    /// Centres and radii in pixels. Together the circles span 11 to 119 across and 10 to 114 down,
    /// which leaves a margin for blur.
    /// </summary>
    private static readonly (float X, float Y, float Radius)[] Lumps =
    [
        (70, 40, 30),
        (36, 46, 19),
        (100, 70, 19),
        (26, 74, 15),
        (48, 86, 27),
        (84, 94, 20),
        (62, 64, 36),
    ];

    /// <summary>
    /// Each blotch reaches past the scorch's main circle of radius 40, which is what makes the rim
    /// ragged. The first lies about 31 from the middle and has a radius of 13, so it reaches 44.
    /// </summary>
    private static readonly (float X, float Y, float Radius)[] Singes =
    [
        (40, 44, 13),
        (88, 46, 11),
        (94, 80, 14),
        (50, 90, 12),
        (28, 70, 9),
        (70, 28, 9),
    ];

    /// <summary>
    /// Borrowed from the sky's art on each read, not painted here.
    /// </summary>
    public static Texture Glow => SkyArt.Halo;

    public static Texture Dot { get; } = Mote("Dot", paint => paint.Oval(Middle, 46, White, blur: 5));

    /// <summary>A billow, lit from above.</summary>
    public static Texture Puff { get; } = Mote("Puff", paint => Billow(paint, blur: 1.2f));

    /// <summary>Smoke with depth: a rounded mass, lit from above and shaded beneath, with no edge to it.</summary>
    public static Texture Soft { get; } =
        Mote(
            "Soft",
            paint =>
            {
                // Drawn smaller than a billow, so that its blurred rim stays inside the picture.
                var lumps = Lumps.Select(lump =>
                    (X: Shrunk(lump.X), Y: Shrunk(lump.Y), Radius: 0.8f * lump.Radius)
                );
                // Each pass covers all the lumps before the next begins, or one lump's dark base
                // would hide its neighbour's highlight. The lump (70, 40, 30) becomes (68.8, 44.8,
                // 24), and its base sits 3 lower.
                foreach (var (x, y, radius) in lumps)
                    paint.Oval((x, y + radius / 8), radius, Painter.Grey(0.55f), blur: 5);
                foreach (var (x, y, radius) in lumps)
                    paint.Oval((x - radius / 10, y - radius / 8), radius * 0.78, Painter.Grey(0.8f), blur: 5);
                // The highlight is the smallest and highest layer: for that same lump, a radius of
                // about 10 centred at (64.8, 36.8).
                foreach (var (x, y, radius) in lumps)
                    paint.Oval((x - radius / 6, y - radius / 3), radius * 0.42, White, blur: 6);
            }
        );

    /// <summary>A burnt patch, dark in the middle and ragged at its rim.</summary>
    public static Texture Scorch { get; } =
        Mote(
            "Scorch",
            paint =>
            {
                paint.Oval(Middle, 40, Painter.Grey(0.35f), blur: 10);
                foreach (var (x, y, radius) in Singes)
                    paint.Oval((x, y), radius, Painter.Grey(0.25f), blur: 4);
                // Painted last, so that the darkest grey lies over the singes.
                paint.Oval(Middle, 18, Painter.Grey(0.05f), blur: 8);
            }
        );

    /// <summary>
    /// Unevenness shortens each spike by up to two fifths, so tips lie between about 37 and 62 from
    /// the middle, still well outside the inner corners at 21.
    /// </summary>
    public static Texture Flash { get; } =
        Mote(
            "Flash",
            paint =>
                paint
                    .Oval(Middle, 28, Painter.Light(0.7f), blur: 11)
                    .Polygon(Star(points: 7, outer: 62, inner: 21, unevenness: 0.4f), White, blur: 1)
        );

    public static Texture Twinkle { get; } =
        Mote(
            "Twinkle",
            paint =>
                paint
                    .Oval(Middle, 18, Painter.Light(0.7f), blur: 9)
                    .Polygon(Star(points: 4, outer: 62, inner: 13), White, blur: 1)
        );

    public static Texture FiveStar { get; } =
        Mote("Star", paint => paint.Polygon(Star(points: 5, outer: 60, inner: 29), White));

    /// <summary>
    /// The long taper is the tail and the blunt end leads, in keeping with pictures that point
    /// right.
    /// </summary>
    public static Texture Streak { get; } =
        Mote(
            "Streak",
            paint =>
                paint.Polygon([(3, 64), (92, 22), (114, 34), (123, 64), (114, 94), (92, 106)], White, blur: 2)
        );

    /// <summary>A shock front: sharp outside, and fading inward.</summary>
    public static Texture Ring { get; } =
        Mote(
            "Ring",
            paint =>
                paint
                    .Ring(Middle, 51, Painter.Light(0.5f), thickness: 12, blur: 3.5f)
                    .Ring(Middle, 59, White, thickness: 4, blur: 0.6f)
        );

    /// <summary>
    /// The first polygon is the whole outline. The lighter top and left facets cover part of it and
    /// meet at (66, 64), and what stays bare reads as the shaded side.
    /// </summary>
    public static Texture Chunk { get; } =
        Mote(
            "Chunk",
            paint =>
                paint
                    .Polygon([(14, 44), (62, 10), (116, 36), (108, 98), (44, 118)], Painter.Grey(0.6f))
                    .Polygon([(14, 44), (62, 10), (116, 36), (66, 64)], White)
                    .Polygon([(14, 44), (66, 64), (44, 118)], Painter.Grey(0.8f))
        );

    public static Texture Splinter { get; } =
        Mote(
            "Splinter",
            paint =>
                paint
                    .Polygon([(4, 64), (78, 42), (124, 64), (70, 86)], Painter.Grey(0.75f))
                    .Polygon([(4, 64), (78, 42), (124, 64)], White)
        );

    public static Texture Cross { get; } =
        Mote(
            "Cross",
            paint => paint.Rect((44, 8), (40, 112), White, round: 9).Rect((8, 44), (112, 40), White, round: 9)
        );

    public static Texture Snowflake { get; } =
        Mote(
            "Snowflake",
            paint =>
                paint
                    .Polygon(Star(points: 6, outer: 60, inner: 17), White)
                    .Ring(Middle, 34, White, thickness: 6)
        );

    /// <summary>
    /// Pulls a coordinate a fifth of the way towards the middle: 119 becomes 108.
    /// </summary>
    private static float Shrunk(float place) => Middle + 0.8f * (place - Middle);

    private static Texture Mote(string name, Action<Painter> paint) =>
        Painter.Picture(name, Size, Size, paint);

    private static void Billow(Painter paint, float blur)
    {
        foreach (var (x, y, radius) in Lumps)
            paint.Oval((x, y), radius, Painter.Grey(0.86f), blur);
        foreach (var (x, y, radius) in Lumps)
            paint.Oval((x - radius / 10, y - radius / 6), radius * 0.72, White, blur + 2);
    }

    /// <summary>
    /// Walks clockwise from the top in half steps, with tips at even corners and notches at odd
    /// ones. With 4 points, outer 62 and inner 13, the first corners are (64, 2), about (73.2,
    /// 54.8) and (126, 64).
    /// </summary>
    private static Xy[] Star(int points, float outer, float inner, float unevenness = 0)
    {
        // Started from the point count, so that a star has the same uneven spikes on every run.
        var random = new RandomStream(points);
        var corners = new Xy[2 * points];
        for (var i = 0; i < corners.Length; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.PI * i / points);
            var reach = i % 2 == 0 ? outer * (1 - unevenness * random.Fraction()) : inner;
            corners[i] = (Middle + sin * reach, Middle - cos * reach);
        }
        return corners;
    }
}
