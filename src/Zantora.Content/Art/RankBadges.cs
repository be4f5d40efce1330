/*
 * Holds one ready texture per rank, each a recipe handed to Sketch.Icon, which names the texture
 * after the field it is assigned to. Renaming a field therefore renames its texture. Recipes stack
 * from back to front, with wings and rims first and the emblem last, and borrow shapes and whole
 * drawings from Motifs through At.
 */
using Zantora.Engine.Graphics;
using static Zantora.Content.Art.Inks;
using static Zantora.Content.Art.Shapes;
using static Zantora.Content.Art.Sketch;

namespace Zantora.Content.Art;

/// <summary>A badge for each rank of the league, each grander than the last.</summary>
public static class RankBadges
{
    /// <summary>
    /// The left wing only, ending at x 40; BothSides adds the right one from x 60. Whatever follows
    /// must cover the gap between them.
    /// </summary>
    private const string Wing = "M40 40L2 20L6 40L16 44L8 50L15 62L24 62L20 70L40 78z";

    /// <summary>
    /// Static fields are set in written order, so this stays above the badges whose recipes read
    /// it.
    /// </summary>
    private static readonly Colour Bronze = Colour.Hex(0xD98A4A);

    public static readonly Texture Recruit = Icon(s =>
        s.Solid(Steel, Circle(50, 50, 38))
            .Solid(Iron, Circle(50, 50, 28))
            .Rod(Silver, 8, "M35 57L50 42L65 57")
    );

    public static readonly Texture Gunner = Icon(s =>
        s.Solid(Bronze, Polygon(50, 50, 46, 6))
            .Solid(Brown.Darker(0.4f), Polygon(50, 50, 35, 6))
            .Rod(Bronze.Lighter(0.3f), 8, "M34 49L50 35L66 49M34 66L50 52L66 66")
    );

    /// <summary>
    /// FacetedStar is centred on y 54, not 50, so placing it at 48 puts its middle at 48 + 4 * 0.46
    /// = 49.8.
    /// </summary>
    public static readonly Texture Ranger = Icon(s =>
        s.Solid(Silver, Motifs.ShieldShape)
            .At(50, 50, 0.76f, 0, field => field.Solid(Blue, Motifs.ShieldShape))
            .At(50, 48, 0.46f, 0, star => star.FacetedStar(Paper))
    );

    public static readonly Texture Captain = Icon(s =>
        s.BothSides(side => side.Solid(Orange, Wing))
            .At(50, 54, 0.82f, 0, shield => shield.Solid(Gold, Motifs.ShieldShape))
            .At(50, 54, 0.6f, 0, field => field.Solid(Red.Darker(0.2f), Motifs.ShieldShape))
            .At(50, 52, 0.4f, 0, star => star.FacetedStar(Yellow))
    );

    public static readonly Texture Elite = Icon(s =>
        s.BothSides(side => side.Solid(Ice, Wing))
            .Solid(Silver, "M50 4L80 48L50 96L20 48z")
            .Solid(Cyan, "M50 18L70 48L50 81L30 48z")
            .Patch(Paper.WithAlpha(0.6f), "M50 18V48H30z")
            .Patch(Blue.WithAlpha(0.7f), "M50 81V48H70z")
    );

    public static readonly Texture Warlord = Icon(s =>
        s.BothSides(side => side.Solid(Purple, Wing).Solid(Gold, "M42 30L22 2L26 38z"))
            .Solid(Gold, Polygon(50, 57, 38, 6))
            .Solid(Purple.Darker(0.45f), Polygon(50, 57, 29, 6))
            .At(50, 57, 0.48f, 0, skull => skull.Skull())
    );

    /// <summary>
    /// The crown goes last because its foot, at 20 + 36 * 0.48 = 37.3, overlaps the gold disc that
    /// starts at y 33.
    /// </summary>
    public static readonly Texture Legend = Icon(s =>
        s.Solid(Red, Star(50, 56, 44, 30, points: 12))
            .BothSides(side => side.Solid(Yellow, Wing))
            .Solid(Gold, Circle(50, 62, 29))
            .Solid(Red.Darker(0.3f), Circle(50, 62, 21))
            .At(50, 62, 0.42f, 0, bolt => bolt.Solid(Paper, Motifs.BoltShape))
            .At(50, 20, 0.48f, 0, crown => crown.Crown())
    );
}
