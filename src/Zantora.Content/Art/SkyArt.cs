/*
 * Paints the sky's textures once, when the class is first used, in white and greys so that a scene
 * can tint them. Halo, Sun and Moon are fixed stacks of ovals, while PaintCloud builds each cloud
 * from its kind number. All strings the same textures together anew at each read.
 */
using Zantora.Engine.Graphics;
using Zantora.Engine.Graphics.Painting;

namespace Zantora.Content.Art;

/// <summary>What hangs in the sky, painted in white and greys to take each scene's own colours.</summary>
public static class SkyArt
{
    private const int CloudKinds = 4;

    private static readonly Colour CloudShade = Colour.Hex(0xC9D8F0);

    /// <summary>A round glow that fades evenly to nothing.</summary>
    public static Texture Halo { get; } =
        Painter.Picture(
            "Halo",
            128,
            128,
            paint => paint.Oval(centre: 64, radius: 32, Colour.White, blur: 13)
        );

    public static Texture Sun { get; } =
        Painter.Picture(
            "Sun",
            128,
            128,
            paint => paint.Oval(centre: 64, radius: 56, Colour.White, blur: 2.5f)
        );

    public static Texture Moon { get; } =
        Painter.Picture(
            "Moon",
            256,
            256,
            paint =>
                paint
                    .Oval(centre: 128, radius: 122, Colour.White)
                    .Oval((92, 88), (38, 32), Painter.Grey(0.85f), blur: 3)
                    .Oval((164, 150), (30, 34), Painter.Grey(0.86f), blur: 3)
                    .Oval((100, 182), (18, 15), Painter.Grey(0.82f), blur: 1.5f)
                    .Oval((176, 72), 13, Painter.Grey(0.83f), blur: 1.5f)
                    .Oval((48, 140), 10, Painter.Grey(0.84f), blur: 1.5f)
                    .Oval((146, 214), 8, Painter.Grey(0.84f), blur: 1)
        );

    public static IReadOnlyList<Texture> Clouds { get; } =
    [
        .. Enumerable
            .Range(0, CloudKinds)
            .Select(kind => Painter.Picture($"Cloud{kind}", 384, 144, paint => PaintCloud(paint, kind))),
    ];

    public static IEnumerable<Texture> All => [Halo, Sun, Moon, .. Clouds];

    /// <summary>Round puffs heaped on a level base, tallest in the middle and lit from above.</summary>
    private static void PaintCloud(Painter paint, int kind)
    {
        const float Base = 132;
        // Seeded by kind, so a cloud keeps its shape however often it is painted. Each puff draws
        // a radius, then a step; another draw in between would reshape the clouds.
        var random = new RandomStream(kind + 3);
        var puffs = new List<(Vector2 Centre, Vector2 Radius)>();
        for (var x = 56f; x < 336; x += random.Range(22f, 40))
        {
            // The sine is near 0 at both ends and 1 at x 192. There kind 0 gives a radius of 28 to
            // 44, and kind 3 up to 59, whose top is at y 8, still inside the picture.
            var radius = 12 + MathF.Sin((x - 40) / 304 * MathF.PI) * random.Range(16f, 32 + 5 * kind);
            puffs.Add((new Vector2(x, Base - 6 - radius), new Vector2(1.25f * radius, radius)));
        }
        paint.Rect((26, Base - 26), (332, 26), CloudShade, round: 13, blur: 1.5f);
        foreach (var (centre, radius) in puffs)
            paint.Oval(centre, radius, CloudShade, blur: 1.2f);
        // A second pass, because shade painted later would cover a neighbour's white. At a radius
        // of 40 the white ends 24 below the centre, leaving 16 of shade underneath.
        foreach (var (centre, radius) in puffs)
            paint.Oval(centre - radius * new Vector2(0.08f, 0.24f), radius * 0.84f, Colour.White, blur: 1.6f);
    }
}
