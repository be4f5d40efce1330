/*
 * Builds the list of flag textures, each from a field colour and a series of coloured SVG
 * outlines. The private colours and those of Inks feed the calls in All, and Flag turns one such
 * call into a texture whose callback draws outline, field, charges and shading in that order.
 * Charges paint in the order given, so later ones cover earlier ones, and the clip trims whatever
 * runs past the cloth.
 */
using SkiaSharp;
using Zantora.Engine.Graphics;
using static Zantora.Content.Art.Inks;
using static Zantora.Content.Art.Shapes;

namespace Zantora.Content.Art;

/// <summary>The flags that players fight under, each drawn on a cloth of 90 by 60.</summary>
public static class Flags
{
    private static readonly Colour Navy = Colour.Hex(0x1A2C6B);
    private static readonly Colour Teal = Colour.Hex(0x11A79B);
    private static readonly Colour Wine = Colour.Hex(0x8E1840);
    private static readonly Colour Forest = Colour.Hex(0x17733F);
    private static readonly Colour Night = Colour.Hex(0x1C1C2C);

    /// <summary>
    /// Must stay below the private colours: static fields initialise in textual order and the
    /// arguments here are read at once, so a colour declared later would still hold its default. In
    /// Solmere the star reaches from y 10 to 70, but the box from 40 down hides its lower half,
    /// leaving a half sun.
    /// </summary>
    public static readonly IReadOnlyList<Texture> All =
    [
        Flag("Zantora", Navy, (Orange, "M0 60L60 0H90L30 60z"), (Paper, Star(45, 30, 23, 7, points: 4))),
        Flag(
            "Solmere",
            Orange,
            (Yellow, Star(45, 40, 30, 17, points: 12)),
            (Teal, Box(0, 40, 90, 20)),
            (Paper, Box(0, 39, 90, 4))
        ),
        Flag(
            "Norvale",
            Cyan,
            (Navy, "M0 60L28 18L44 40L60 24L90 60z"),
            (Paper, "M28 18L37 31L28 28L19 31z" + Star(72, 13, 9, 3, points: 4))
        ),
        Flag("Karrow", Wine, (Gold, "M0 0H18L48 30L18 60H0L30 30zM30 0H42L72 30L42 60H30L60 30z")),
        Flag(
            "Greenmoor",
            Forest,
            (Paper, Polygon(45, 30, 26, 6)),
            (Green, "M45 10Q68 32 45 50Q22 32 45 10z")
        ),
        Flag("Voltia", Purple, (Night, "M52 0H90V60H36z"), (Yellow, "M54 4L28 34H43L37 57L64 24H48z")),
        Flag(
            "Tidehold",
            Paper,
            (Teal, "M0 24Q15 10 30 24T60 24T90 24V60H0z"),
            (Navy, "M0 44Q15 30 30 44T60 44T90 44V60H0z")
        ),
        Flag(
            "Emberly",
            Night,
            (Red, "M0 60L15 28L28 46L45 8L62 46L75 28L90 60z"),
            (Gold, "M30 60L45 30L60 60z")
        ),
        Flag(
            "Orbis",
            Navy,
            (Pink, Circle(45, 30, 17)),
            (Ice, "M12 42Q50 40 78 16Q66 46 12 42z" + Star(16, 14, 6, 2, points: 4))
        ),
        Flag(
            "Hivemark",
            Gold,
            (Night, Polygon(45, 19, 13, 6) + Polygon(32, 41, 13, 6) + Polygon(58, 41, 13, 6))
        ),
        Flag(
            "Cogland",
            Steel,
            (Wine, Box(0, 18, 90, 24)),
            (Paper, Cog(45, 30, 24, 18, teeth: 8)),
            (Wine, Circle(45, 30, 9))
        ),
        Flag(
            "Rosaly",
            Pink,
            (Wine, "M0 0H45V30H0zM45 30H90V60H45z"),
            (Paper, Polygon(45, 30, 22, 4)),
            (Purple, Polygon(45, 30, 11, 4))
        ),
        Flag(
            "Skyreach",
            Blue,
            (Paper, "M45 50L6 14L34 22L45 32L56 22L84 14z"),
            (Gold, Polygon(45, 17, 9, 4))
        ),
        Flag(
            "Thornwick",
            Lime,
            (Night, "M0 0H34L46 10L34 20L46 30L34 40L46 50L34 60H0z"),
            (Lime, Star(19, 30, 13, 4, points: 4))
        ),
        Flag(
            "Regalia",
            Red,
            (Night, Box(8, 7, 74, 46)),
            (Gold, "M27 45L22 18L36 29L45 13L54 29L68 18L63 45z")
        ),
    ];

    private static Texture Flag(string name, Colour field, params (Colour Colour, string Shape)[] charges) =>
        new(
            name,
            96,
            66,
            canvas =>
            {
                using var cloth = SKPath.ParseSvgPathData(Box(0, 0, 90, 60, round: 7));
                // Centres the cloth in the 96 by 66 texture, leaving 3 units a side, enough for
                // the 2.5 by which the 5-wide outline stands outside the edge.
                canvas.Translate(3, 3);
                canvas.Draw(cloth, Outline, width: 5);
                // Comes after the outline, which would otherwise lose its outer half, and before
                // the charges, which would otherwise spill past the rounded corners.
                canvas.ClipPath(cloth, antialias: true);
                canvas.Draw(cloth, field);
                foreach (var (colour, shape) in charges)
                    canvas.Draw(shape, colour);
                canvas.Fade(cloth, Colour.White.WithAlpha(0.2f), Colour.Clear, Outline.WithAlpha(0.25f));
                // The clip hides the outer half of this stroke, so 1.5 of its 3 units show as a
                // light inner edge.
                canvas.Draw(cloth, Colour.White.WithAlpha(0.3f), width: 3);
            }
        );
}
