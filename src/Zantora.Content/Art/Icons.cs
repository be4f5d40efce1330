/*
 * Draws interface icons as chains of sketch calls, with coordinates laid out in a square of about
 * 100 units centred on (50, 50). A field hands Icon a callback, and the callback stacks filled,
 * stroked and mirrored outlines. Later calls paint over earlier ones, so parts are ordered back to
 * front and joins can hide under the next part. Nested callbacks place a whole drawing, such as a
 * coin, as one unit.
 */
using Zantora.Engine.Graphics;
using static Zantora.Content.Art.Inks;
using static Zantora.Content.Art.Shapes;
using static Zantora.Content.Art.Sketch;

namespace Zantora.Content.Art;

/// <summary>Rewards, and the other things that screens talk about.</summary>
public static class Icons
{
    public static readonly Texture Coin = Icon(s => s.Coin());

    /// <summary>
    /// The back coin comes first and at the smaller scale, 0.66 against 0.78, so the front one
    /// overlaps it.
    /// </summary>
    public static readonly Texture Coins = Icon(s =>
        s.At(66, 36, 0.66f, 15, back => back.Coin()).At(38, 60, 0.78f, -10, front => front.Coin())
    );

    /// <summary>
    /// Ribbons come first: their tails end at y 44 while the gold cog reaches up to 65 - 32 = 33,
    /// so the cog covers the cut ends. Shapes.Star is the outline helper, not the Star texture of
    /// this class.
    /// </summary>
    public static readonly Texture Medal = Icon(s =>
        s.Solid(Blue, "M84 5H60L38 44H60z")
            .Solid(Red, "M16 5H40L62 44H40z")
            .Solid(Gold, Cog(50, 65, 32, 28, teeth: 12))
            .Patch(Colour.Hex(0xD9820A), Circle(50, 65, 21))
            .Patch(Yellow.Lighter(0.5f), Shapes.Star(50, 66, 18, 8))
    );

    public static readonly Texture Star = Icon(s => s.FacetedStar(Yellow));
    public static readonly Texture EmptyStar = Icon(s =>
        s.Solid(Iron.Darker(0.25f), Shapes.Star(50, 54, 48, 24))
    );

    /// <summary>
    /// The stroke spells XP: two crossing lines, then a stem whose arc of radius 8 spans the 16
    /// units from y 37 to 53 and so forms a half circle.
    /// </summary>
    public static readonly Texture Xp = Icon(s =>
        s.Solid(Purple, Polygon(50, 50, 47, 6))
            .Patch(Purple.Darker(0.38f), Polygon(50, 50, 37, 6))
            .Line(Paper, 7, "M27 37L45 63M45 37L27 63M56 63V37H65A8 8 0 0 1 65 53H56")
    );

    /// <summary>Blank, to carry a level's number.</summary>
    public static readonly Texture LevelBadge = Icon(s =>
        s.Solid(Gold, Polygon(50, 50, 48, 6)).Solid(Colour.Hex(0x24448F), Polygon(50, 50, 38, 6))
    );

    /// <summary>
    /// Handles and stem are drawn before the cup, which hides the handle ends at x 28 and 34.
    /// </summary>
    public static readonly Texture Trophy = Icon(s =>
        s.BothSides(side => side.Rod(Orange, 7, "M28 20H10Q9 46 34 50"))
            .Solid(Orange, Box(43, 56, 14, 24))
            .Solid(Gold, "M24 8H76V30Q75 60 50 65Q25 60 24 30z")
            .Solid(Iron, Box(26, 78, 48, 16, 4))
            .Patch(Paper, Shapes.Star(50, 34, 15, 7))
            .Patch(Gold, Box(40, 83, 20, 6, 1))
            .Glint("M32 17V34")
    );

    public static readonly Texture Crown = Icon(s => s.Crown());

    public static readonly Texture Gift = Icon(s =>
        s.BothSides(side => side.Solid(Gold, "M50 30C40 0 14 6 23 22Q28 31 50 30z"))
            .Solid(Red, Box(16, 44, 68, 49, 5))
            .Solid(Red.Lighter(0.12f), Box(9, 29, 82, 20, 4))
            .Solid(Yellow, Box(41, 28, 18, 65, 1))
    );

    /// <summary>
    /// The straps run from y 14 to 89, over both lid and body, so they must come after those two.
    /// </summary>
    public static readonly Texture Chest = Icon(s =>
        s.Solid(Brown.Darker(0.15f), Box(8, 48, 84, 40, 4))
            .Solid(Brown, "M8 50V38Q8 15 30 15H70Q92 15 92 38V50z")
            .BothSides(side => side.Solid(Gold, Box(20, 14, 11, 75, 2)))
            .Solid(Yellow, Box(40, 39, 20, 25, 5))
            .Line(Outline, 5, "M50 48V55")
    );

    /// <summary>
    /// The first two rows get ticks; the third, at y 76, gets a short dash in the tick's place.
    /// </summary>
    public static readonly Texture Quest = Icon(s =>
        s.Solid(Brown, Box(15, 12, 70, 83, 8))
            .Solid(Paper, Box(23, 22, 54, 65, 2))
            .Solid(Steel, Box(35, 5, 30, 19, 5))
            .Line(Green.Darker(0.15f), 4.5f, "M30 40l5 5l8 -10M30 58l5 5l8 -10")
            .Line(Steel, 4.5f, "M51 41H69M51 59H69M51 76H69M33 76H39")
    );

    public static readonly Texture Video = Icon(s =>
        s.Solid(Blue, Box(9, 36, 82, 54, 7))
            .At(
                50,
                44,
                1,
                -9,
                lid =>
                    lid.Solid(Paper, Box(11, 20, 82, 17, 3))
                        .Patch(Outline, "M25 20h11l-8 17h-11zM49 20h11l-8 17h-11zM73 20h11l-8 17h-11z")
            )
            .Solid(Paper, "M39 47L68 63L39 79z")
    );

    public static readonly Texture Skull = Icon(s => s.Skull());

    public static readonly Texture Heart = Icon(s =>
        s.Solid(Red, Motifs.HeartShape).Glint("M17 35Q19 23 31 23", 5)
    );

    /// <summary>
    /// The gold wedge has its tip at the dial's centre and opens clockwise from twelve to the lower
    /// right, so its edges match the two hands; move a hand and the wedge must follow.
    /// </summary>
    public static readonly Texture Clock = Icon(s =>
        s.Solid(Steel, Box(44, 10, 12, 12))
            .Solid(Red, Box(37, 4, 26, 10, 3))
            .Solid(Blue, Circle(50, 57, 38))
            .Solid(Paper, Circle(50, 57, 28))
            .Patch(Gold, "M50 57V32A25 25 0 0 1 72 68z")
            .Line(Outline, 5, "M50 38V57L63 64")
    );

    /// <summary>
    /// The shackle ends at y 48, below the body's top at 43, so the body drawn after it hides the
    /// ends.
    /// </summary>
    public static readonly Texture Lock = Icon(s =>
        s.Rod(Silver, 11, "M31 48V31A19 19 0 0 1 69 31V48")
            .Solid(Gold, Box(15, 43, 70, 50, 10))
            .Patch(Outline, Circle(50, 62, 8) + "M46 64H54L56 81H44z")
            .Glint("M24 54V66")
    );

    public static readonly Texture Gear = Icon(s =>
        s.Solid(Silver, Cog(50, 50, 46, 34, teeth: 8))
            .Solid(Blue, Circle(50, 50, 20))
            .Patch(Outline, Circle(50, 50, 10))
    );

    public static readonly Texture Hero = Icon(s => s.Helmet(Orange, visor: Cyan));

    public static readonly Texture Profile = Icon(s =>
        s.Solid(Blue, "M12 92Q10 56 50 56Q90 56 88 92z").Solid(Paper, Circle(50, 31, 23))
    );

    public static readonly Texture Flag = Icon(s =>
        s.Solid(Red, "M22 14Q40 4 56 14T91 14V56Q72 66 56 56T22 56z").Rod(Silver, 8, "M19 10V92")
    );

    public static readonly Texture Upgrade = Icon(s => s.Turned(-90, up => up.Arrow(Green)));

    /// <summary>
    /// The final stroke is only 0.1 long: with round caps, as Inks.Brush sets, it comes out as the
    /// dot.
    /// </summary>
    public static readonly Texture Warning = Icon(s =>
        s.Solid(Yellow, "M43 12Q50 1 57 12L94 78Q99 90 86 90H14Q1 90 6 78z")
            .Line(Outline, 10, "M50 34V58M50 75v0.1")
    );

    public static readonly Texture Hint = Icon(s =>
        s.Solid(Steel, Box(37, 70, 26, 23, 7))
            .Solid(Yellow, "M35 73C35 58 19 54 19 36A31 31 0 0 1 81 36C81 54 65 58 65 73z")
            .Line(Orange, 4, "M44 70L40 44L50 50L60 44L56 70")
            .Glint("M29 34Q31 20 44 16")
    );

    /// <summary>
    /// The cap is drawn about (50, 50), then moved to the body's rim: (64, 32) lies 35 from the
    /// body's centre at (43, 60), and the radius is 34.
    /// </summary>
    public static readonly Texture Bomb = Icon(s =>
        s.Rod(Brown, 5, "M62 32Q68 14 82 18")
            .At(64, 32, 1, 38, cap => cap.Solid(Steel, Box(39, 42, 22, 16, 3)))
            .Solid(Iron, Circle(43, 60, 34))
            .Solid(Yellow, Shapes.Star(84, 17, 14, 6, points: 7))
            .Glint("M21 54Q24 41 37 37", 5)
    );

    public static readonly Texture Globe = Icon(s =>
        s.Solid(Blue, Circle(50, 50, 43)).Line(Ice, 4, Oval(50, 50, 19, 41) + "M13 36H87M13 64H87")
    );

    public static readonly Texture Finger = Icon(s =>
        s.Solid(
                Paper,
                "M32 14A8 8 0 0 1 48 14V38Q58 33 62 42Q72 38 75 47Q87 45 87 58Q87 74 78 84H38L13 56Q17 42 32 58z"
            )
            .Line(Steel, 3, "M48 42V54M62 45V56M75 50V58")
            .Solid(Blue, Box(35, 82, 46, 13, 3))
    );

    public static readonly Texture Mouse = Icon(s =>
        s.Solid(Paper, Box(22, 6, 56, 88, 28))
            .Solid(Orange, "M50 6V46H22V34Q22 6 50 6z")
            .Line(Outline, 3, "M50 46H78")
            .Solid(Steel, Box(45, 18, 10, 19, 5))
    );

    /// <summary>
    /// Largest first, since each star would hide a smaller one painted before it.
    /// </summary>
    public static readonly Texture Damage = Icon(s =>
        s.Solid(Red, Shapes.Star(50, 50, 47, 27, points: 9))
            .Patch(Orange, Shapes.Star(50, 50, 31, 17, points: 9))
            .Patch(Yellow, Shapes.Star(50, 50, 18, 10, points: 9))
    );

    public static readonly Texture Armour = Icon(s => s.Shield(Steel));

    public static readonly Texture Speed = Icon(s =>
        s.Solid(Blue, "M6 16H28L54 50L28 84H6L32 50z").Solid(Cyan, "M44 16H68L94 50L68 84H44L70 50z")
    );
}
