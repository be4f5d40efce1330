/*
 * Draws the item icons of all heroes from a table of small recipes in code. Recipes holds one
 * action for each item, grouped by hero, and All walks through HeroTable and gives Sketch.Icon the
 * matching action, bound to the hero's livery, with a title made from both names. The pairing is
 * by position alone: Recipes[0][3] draws the first hero's fourth item, whatever its title. Static
 * initialisers run in textual order, so Recipes has to stay above All, whose lambdas index it.
 * HeroPictures hands the finished list on as its Items.
 */
using Zantora.Content.Art;
using Zantora.Content.Tables;
using Zantora.Engine.Graphics;
using static Zantora.Content.Art.Inks;
using static Zantora.Content.Art.Shapes;

namespace Zantora.Content.Characters.Heroes;

/// <summary>
/// A drawing of each hero's eight items, in the hero's own colours: no two items share one, so the cards of a
/// hero read as eight different things even where the pieces on the model are alike.
/// </summary>
public static class ItemDrawings
{
    /// <summary>
    /// Rows follow the order of HeroTable.All, and the entries in a row that of the hero's Items,
    /// so a change of order there needs the same change here. An item without an entry would put
    /// the lookup out of range, while a spare entry would never be read. In each action s is the
    /// sketch and c the livery: colours from c change with the hero, and inks such as Steel do not.
    /// Shapes sit on a square of about 100 units with y growing downwards, and later ones cover
    /// earlier ones, so what lies behind is drawn first.
    /// </summary>
    private static readonly Action<Sketch, Livery>[][] Recipes =
    [
        // Rook: the trooper.
        [
            (s, c) =>
                s.Solid(Iron, Box(6, 38, 70, 24, 8))
                    .Solid(c.Main, Box(14, 34, 50, 32, 6))
                    .Lens(78, 50, 20, c.Accent, c.Light)
                    .Line(Outline, 2.5f, "M78 38V62M66 50H90")
                    .Solid(Steel, Box(30, 66, 14, 20, 3)),
            (s, c) => s.ChestPlate(c.Main, c.Accent).Solid(c.Light, Polygon(50, 46, 9, 6)),
            (s, c) =>
                s.Nozzle(32, 58, 0.55f, Steel, Orange)
                    .Nozzle(68, 58, 0.55f, Steel, Orange)
                    .Solid(c.Main, "M14 8H86V38Q86 52 72 52H28Q14 52 14 38z")
                    .Patch(c.Accent, Box(14, 26, 72, 8)),
            (s, c) =>
            {
                // The belt goes first so that the pouches lie over it. This entry has a body in
                // braces because it needs a loop. The action returns nothing, and what the calls
                // return is dropped here, which works because each call draws into s itself.
                s.Belt(Iron, c.Accent);
                // Each x is the left edge of a pouch 12 wide, so the four cover 10 to 22, 24 to
                // 36, 66 to 78 and 80 to 92. The bare stretch from 36 to 66 keeps the middle of
                // the belt in view. The light window is placed from the same x, 3 in from either
                // side and 6 in from top and bottom: for x = 10 it covers 13 to 19 across and 32
                // to 54 down. A pouch of another size needs a window changed to match.
                foreach (var x in new[] { 10f, 24f, 66f, 80f })
                    s.Solid(Steel, Box(x, 26, 12, 34, 3)).Patch(c.Light, Box(x + 3, 32, 6, 22, 2));
            },
            (s, c) =>
                s.At(34, 46, 0.8f, 0, rocket => rocket.Rocket(c.Main))
                    .At(66, 46, 0.8f, 0, rocket => rocket.Rocket(c.Main))
                    .Solid(Iron, Box(14, 62, 72, 12, 4)),
            (s, c) => s.ShinGuard(c.Second, c.Main).Patch(c.Accent, Box(40, 52, 20, 6, 2)),
            (s, c) =>
                s.Rod(Steel, 7, "M50 60V92")
                    .Solid(Silver, "M14 22Q50 76 86 22Q50 40 14 22z")
                    .Rod(c.Main, 5, "M50 42L64 16")
                    .Solid(c.Accent, Circle(66, 13, 6))
                    .Line(c.Light, 4, "M76 4Q86 10 84 22M82 -2Q96 8 92 26"),
            (s, c) =>
                s.Rod(Steel, 6, "M20 4V96")
                    .Solid(c.Accent, "M24 10H90L74 30L90 50H24z")
                    .Patch(Paper, "M38 18L50 30L38 42L44 30z"),
        ],
        // Dart: the scout.
        [
            (s, c) =>
                s.Solid(c.Second, "M30 60H70V92H24Q22 80 30 76z")
                    .BothSides(side => side.Solid(c.Main, "M30 62Q4 52 2 28Q20 40 36 44z"))
                    .Solid(c.Accent, Box(30, 56, 40, 10, 3)),
            (s, c) =>
                s.Turned(
                        35,
                        blade =>
                            blade.Solid(c.Light, "M46 4H54L56 70H44z").Solid(Iron, Box(40, 70, 20, 26, 4))
                    )
                    .Turned(
                        -35,
                        blade => blade.Solid(c.Main, "M46 4H54L56 70H44z").Solid(Iron, Box(40, 70, 20, 26, 4))
                    ),
            (s, c) => s.Flask(c.Main, c.Accent).Line(Paper, 6, "M42 82V66L58 82V66"),
            (s, c) =>
                s.ChestPlate(c.Main, c.Second)
                    .Line(Outline, 3.5f, "M62 22L56 34L66 40L58 54")
                    .Patch(Outline.WithAlpha(0.3f), Circle(60, 36, 8)),
            (s, c) =>
                s.Nozzle(30, 30, 0.7f, Steel, c.Light)
                    .Nozzle(70, 30, 0.7f, Steel, c.Light)
                    .Solid(c.Main, Box(10, 8, 80, 18, 6)),
            (s, c) =>
                s.Solid(Iron, Box(10, 52, 80, 12, 4))
                    .Solid(c.Main, Box(22, 20, 56, 36, 8))
                    .Solid(Outline, Box(30, 26, 40, 24, 4))
                    .Solid(Red, Circle(50, 38, 6))
                    .Line(Red.WithAlpha(0.6f), 2, "M50 28V34M50 42V48M40 38H44M56 38H60"),
            (s, c) =>
            {
                // The tray covers 10 to 90 across and 70 to 84 down. It is drawn before the fins,
                // whose feet at y 72 reach 2 units below its top edge, so that they cover that
                // edge and no gap shows between fin and tray.
                s.Solid(Iron, Box(10, 70, 80, 14, 5));
                // Each x is the middle of a fin's foot, which is 20 wide, so the feet cover 12 to
                // 32, 40 to 60 and 68 to 88 and stay within the tray. The tip lies 14 to the right
                // of x and tall above the foot, which makes the fins lean: the middle one peaks at
                // (64, 12), the outer two at y 28. The accent is a narrower fin inside, with its
                // tip 2 further left and 8 lower, at (62, 20) for the middle one. All the numbers
                // are whole, so the path text holds no decimal separator, which string
                // interpolation takes from the current culture.
                foreach (var (x, tall) in new[] { (22f, 44f), (50f, 60f), (78f, 44f) })
                    s.Solid(c.Main, $"M{x - 10} 72L{x + 14} {72 - tall}L{x + 10} 72z")
                        .Patch(c.Accent, $"M{x - 2} 72L{x + 12} {80 - tall}L{x + 6} 72z");
            },
            (s, c) =>
                s.Solid(Red.Darker(0.12f), "M42 36L24 84L36 82L44 92L54 40z")
                    .Solid(Red, "M56 36L76 92L62 88L54 98L44 40z")
                    .Rod(Red, 14, Oval(50, 30, 30, 12))
                    .Line(Paper, 5, "M52 60L66 56M57 74L71 70M36 58L46 62M32 70L42 74"),
        ],
        // Forge: the engineer.
        [
            (s, c) =>
                s.Solid(c.Second, Circle(50, 52, 42))
                    .Solid(c.Main, Circle(50, 52, 30))
                    .Around(8, bolt => bolt.Solid(Silver, Circle(50, 18, 4)))
                    .Solid(Iron, Circle(50, 52, 12))
                    .Solid(Steel, Box(40, 2, 20, 14, 3)),
            (s, c) =>
                s.ChestPlate(c.Main, c.Second)
                    .Around(6, rivet => rivet.Patch(Silver, Circle(50, 22, 3)))
                    .Solid(Paper, Circle(50, 52, 13))
                    .Line(Red, 3, "M50 52L58 44"),
            (s, c) =>
                s.Piston(30, c.Main, Silver).Piston(70, c.Main, Silver).Patch(c.Accent, Box(17, 72, 66, 6)),
            (s, c) =>
                s.Rod(Iron, 6, "M34 32V20H66V32")
                    .Solid(c.Main, Box(8, 30, 84, 58, 6))
                    .Solid(c.Accent, Box(8, 46, 84, 8))
                    .Solid(Silver, Box(42, 40, 16, 20, 3))
                    .At(
                        70,
                        74,
                        0.3f,
                        40,
                        wrench => wrench.Solid(Silver, "M44 0H56V70H44z" + Circle(50, 80, 18))
                    ),
            (s, c) =>
                s.Solid(c.Second, "M28 8H72V30L88 36V92H12V36L28 30z")
                    .Solid(c.Main, Box(30, 54, 40, 26, 4))
                    .Line(Outline.WithAlpha(0.4f), 3, "M50 54V80")
                    .Rod(Iron, 4, "M28 8Q50 -2 72 8"),
            (s, c) =>
            {
                // The strap is in the hero's second colour and drawn before the nuts that hang on
                // it. The helper is shared with other heroes' belts, so a change to Belt itself
                // would show in their icons too. What sets this one apart is its colours and the
                // loop that follows.
                s.Belt(c.Second, c.Accent);
                // Here x is the centre of a nut and not a left edge, as Polygon and Circle are
                // both placed by their middles. Using one x for the two keeps the hole centred.
                // The nuts have six sides and a radius of 6, and neighbours are 14 apart, so at
                // least 2 units stay free between them. The inner pair ends at 32 on the left and
                // starts again at 62 on the right, which leaves the belt's middle bare.
                foreach (var x in new[] { 12f, 26f, 68f, 82f })
                    s.Solid(Silver, Polygon(x, 56, 6, 6)).Patch(Iron, Circle(x, 56, 2));
            },
            (s, c) =>
                s.ShinGuard(c.Main, Iron)
                    .Patch(Yellow, "M30 62L40 56V64L32 70zM44 54L56 50V58L44 62zM60 50L70 52L68 58L60 56z"),
            (s, c) =>
                s.Solid(Iron, Box(22, 74, 56, 18, 4))
                    .Solid(c.Accent.WithAlpha(0.9f), "M30 74V40Q30 16 50 16Q70 16 70 40V74z")
                    .Patch(Colour.White.WithAlpha(0.5f), "M38 70V42Q38 26 48 24V70z")
                    .Line(c.Main, 4, "M8 30L20 36M92 30L80 36M50 2V10"),
        ],
        // Aegis: the knight.
        [
            (s, c) =>
                s.Solid(c.Main, "M14 10H86Q88 56 50 96Q12 56 14 10z")
                    .Patch(c.Second, "M44 10H56V92L50 96L44 92zM14 30H86V40H14z")
                    .Solid(c.Accent, Circle(50, 35, 10)),
            (s, c) =>
                s.Rod(c.Second, 8, "M50 50V98")
                    .Solid(Silver, "M50 0L64 40L56 56H44L36 40z")
                    .Solid(c.Accent, "M30 52H70L62 62H38z")
                    .Glint("M46 14L42 38"),
            (s, c) => s.ShinGuard(Silver, c.Accent).Patch(c.Second, "M44 40H56L54 80H46z"),
            (s, c) =>
                s.Nozzle(50, 52, 0.8f, Silver, c.Light)
                    .BothSides(side =>
                        side.Solid(c.Accent, "M30 20Q8 10 2 20Q14 24 18 34Q8 36 6 44Q22 42 32 36z")
                    ),
            (s, c) =>
                s.Solid(c.Accent, "M6 24Q50 62 94 24L88 48Q50 82 12 48z")
                    .Patch(c.Second, Circle(50, 58, 7))
                    .Glint("M18 38Q50 62 82 38"),
            (s, c) =>
                s.Solid(c.Accent, Box(20, 30, 60, 60, 6))
                    .Solid(c.Main, "M16 34L50 8L84 34z")
                    .Solid(c.Light, Shapes.Cross(50, 60, 16, 5))
                    .Glint("M26 40V80"),
            (s, c) => s.ChestPlate(c.Main, c.Second).At(50, 44, 0.3f, 0, star => star.FacetedStar(c.Accent)),
            (s, c) =>
                s.Solid(c.Accent, Box(42, 72, 16, 24, 4))
                    .Solid(Red, "M50 76Q10 60 24 6Q40 40 50 20Q60 40 76 6Q90 60 50 76z")
                    .Line(Red.Darker(0.3f), 3, "M50 72V30M50 50L34 30M50 50L66 30"),
        ],
        // Salvo: the gunner.
        [
            (s, c) =>
            {
                // The strap is a curve from (4, 30) to (96, 30). Its control point at y 60 is not
                // reached: halfway along, a quadratic curve has come half of the way to it, so the
                // strap sags to y 45 in the middle. It is drawn first, because the rounds have to
                // hang in front of it.
                s.Rod(Brown, 12, "M4 30Q50 60 96 30");
                // The rounds stand 16 apart, from x 18 to 82, and the sine makes them sag with the
                // strap: their centres lie at about y 44, 51, 54, 51 and 43. That works because
                // five steps of 0.8 take the angle from 0 to 3.2, about half a wave. A sixth round
                // would get the angle 4, rise to about y 36 and stand at x 98, so the count, the
                // step and the 0.8 belong together. At a scale of 0.4 the 28 wide base becomes
                // 11.2, which leaves 4.8 between neighbours. The base overlaps the case by 8 and
                // is drawn over it.
                for (var shell = 0; shell < 5; shell++)
                    s.At(
                        18 + 16 * shell,
                        44 + 10 * MathF.Sin(shell * 0.8f),
                        0.4f,
                        0,
                        round =>
                            round
                                .Solid(c.Accent, Box(38, 10, 24, 60, 10))
                                .Solid(Silver, Box(36, 62, 28, 20, 2))
                    );
            },
            (s, c) => s.Skirt(c.Main, c.Second, flaps: 5).Patch(c.Accent, Box(8, 70, 84, 6)),
            (s, c) =>
                s.Solid(c.Main, "M24 8H62V60H86Q92 60 92 72V84H24z")
                    .Solid(Iron, Box(20, 82, 76, 10, 3))
                    .At(16, 40, 0.45f, 0, rocket => rocket.Rocket(c.Accent)),
            (s, c) =>
                s.Solid(c.Main, "M20 14H70L84 28V92H20z")
                    .Solid(Iron, Box(28, 4, 20, 14, 3))
                    .Line(c.Second, 6, "M32 40L72 80M72 40L32 80")
                    .Patch(c.Accent, Box(20, 84, 64, 8)),
            (s, c) =>
                s.Solid(Iron, Box(4, 36, 92, 28, 8))
                    .Patch(Outline, Box(20, 42, 10, 16, 2) + Box(40, 42, 10, 16, 2) + Box(60, 42, 10, 16, 2))
                    .Solid(c.Accent, Box(78, 32, 16, 36, 4)),
            (s, c) =>
                s.ShinGuard(c.Main, c.Second)
                    .Patch(
                        Outline.WithAlpha(0.45f),
                        Circle(42, 56, 5) + Circle(58, 70, 4) + Circle(46, 80, 3)
                    ),
            (s, c) =>
                s.At(32, 50, 1, -12, rocket => rocket.Rocket(c.Main))
                    .At(68, 50, 1, 12, rocket => rocket.Rocket(c.Accent)),
            (s, c) =>
                s.Solid(
                        Orange,
                        "M20 90Q10 50 30 10Q36 40 46 30Q48 10 60 2Q60 30 70 34Q80 20 84 8Q96 50 80 90z"
                    )
                    .Patch(Yellow, "M34 88Q28 62 40 44Q46 60 52 56Q56 46 64 42Q70 62 66 88z")
                    .Solid(c.Main, Box(14, 84, 72, 12, 4)),
        ],
        // Sleet: the frost caster.
        [
            (s, c) =>
                s.Lens(50, 50, 44, c.Second, c.Light)
                    .Around(6, arm => arm.Rod(Paper, 4, "M50 50V24M44 30L50 36L56 30")),
            (s, c) =>
                s.ChestPlate(c.Main, c.Accent)
                    .Solid(c.Light, "M30 20L38 4L44 20z")
                    .Solid(c.Light, "M56 20L64 0L72 20z"),
            (s, c) =>
                s.Solid(c.Second, "M12 12H56V50H84Q92 50 92 62V70H12z")
                    .Rod(Silver, 6, "M6 84H94Q98 84 96 76")
                    .Rod(Steel, 4, "M26 70V84M76 70V84"),
            (s, c) =>
                s.Flask(c.Accent, c.Second)
                    .At(50, 74, 0.22f, 0, flake => flake.Around(6, arm => arm.Rod(Paper, 12, "M50 50V8"))),
            (s, c) =>
                s.Coil(c.Light, c.Second)
                    .Solid(Paper, "M40 96L46 84L52 96z")
                    .Solid(Paper, "M56 96L60 88L64 96z"),
            (s, c) =>
                s.Bracer(c.Main, c.Second)
                    .Solid(c.Light, "M24 74L30 98L36 76z")
                    .Solid(c.Light, "M44 80L50 100L56 80z")
                    .Solid(c.Light, "M64 76L70 96L76 74z"),
            (s, c) =>
                s.Rod(c.Second, 9, "M30 96L62 20")
                    .Solid(Silver, "M38 10Q70 0 94 24Q70 16 60 26L56 18Q46 16 38 10z")
                    .Solid(c.Accent, Box(24, 78, 20, 12, 3)),
            (s, c) =>
                s.Rod(c.Accent, 6, Oval(50, 56, 42, 16))
                    .Around(
                        5,
                        flake =>
                            flake.At(
                                50,
                                14,
                                0.2f,
                                0,
                                one => one.Around(6, arm => arm.Rod(Paper, 14, "M50 50V10"))
                            )
                    )
                    .Solid(c.Light, Polygon(50, 56, 9, 6)),
        ],
        // Haze: the poisoner.
        [
            (s, c) =>
                s.Solid(c.Main, Box(18, 8, 64, 86, 10))
                    .Patch(c.Second, Box(18, 26, 64, 6) + Box(18, 70, 64, 6))
                    .At(50, 50, 0.34f, 0, skull => skull.Skull())
                    .Solid(c.Light, Oval(68, 92, 10, 5)),
            (s, c) =>
                s.Bracer(c.Second, c.Main)
                    .Solid(c.Accent, Box(26, 56, 14, 14, 3))
                    .Solid(c.Accent, Box(60, 56, 14, 14, 3))
                    .Patch(Outline, Circle(33, 63, 3) + Circle(67, 63, 3)),
            (s, c) =>
                s.Solid(c.Second, Box(30, 8, 40, 40, 6))
                    .Solid(Iron, "M36 46H64L58 62H42z")
                    .At(50, 78, 0.4f, 0, cloud => cloud.Cloud(c.Light)),
            (s, c) =>
                s.Solid(c.Main, Box(28, 16, 44, 80, 22))
                    .Solid(c.Accent, Box(40, 4, 20, 16, 4))
                    .Rod(Steel, 5, "M40 8H24V20")
                    .Patch(c.Light, Box(40, 42, 20, 34, 8))
                    .Glint("M36 30V80"),
            (s, c) =>
            {
                // The strap comes before the vials so that they stand in front of it. Calls here
                // are separate statements and not one chain, since a loop cannot stand inside an
                // expression, but the order of drawing is the same as in a chain: from back to
                // front.
                s.Belt(c.Second, c.Accent);
                // Each x is the middle of a vial 10 wide, hence the x - 5 for its left edge. The
                // places mirror each other about 50, as 14 and 86 do, and the vials cover 9 to 19,
                // 23 to 33, 67 to 77 and 81 to 91. The corner radius of 5 is half the width, which
                // rounds the ends fully. The liquid takes the lower 18 of the vial's 30 units. It
                // has the same width, radius and bottom edge at y 54, so it fills the rounded end
                // exactly; move the glass and the liquid has to move with it.
                foreach (var x in new[] { 14f, 28f, 72f, 86f })
                    s.Solid(Ice, Box(x - 5, 24, 10, 30, 5)).Patch(c.Light, Box(x - 5, 36, 10, 18, 5));
            },
            (s, c) =>
                s.Solid(c.Second, "M28 4H64V64H86Q94 66 94 78V92H28z")
                    .Patch(c.Main, Box(28, 20, 36, 12))
                    .Patch(c.Main, Box(28, 42, 36, 12))
                    .Solid(Iron, Box(24, 88, 74, 8, 3)),
            (s, c) =>
                s.Solid(Ice, "M42 6H58V40L84 88Q86 94 78 94H22Q14 94 16 88L42 40z")
                    .Patch(c.Light, "M30 66H70L80 88Q82 92 76 92H24Q18 92 20 88z")
                    .Solid(c.Light, Circle(44, 58, 5))
                    .Solid(c.Light, Circle(56, 48, 4))
                    .Solid(c.Light, Circle(50, 30, 3)),
            (s, c) =>
                s.BothSides(side =>
                    side.Solid(Red, "M44 88Q18 84 14 50Q12 26 30 18Q24 40 34 50Q40 60 48 62z")
                        .Patch(Red.Darker(0.3f), "M28 28Q22 44 32 54L26 50Q18 38 28 28z")
                ),
        ],
        // Mender: the healer.
        [
            (s, c) =>
                s.BothSides(side =>
                        side.Solid(c.Accent, "M34 62Q6 58 2 26Q20 36 36 50z")
                            .Line(c.Accent.Darker(0.3f), 2.5f, "M32 58Q16 50 8 34M26 48L16 46M30 54L18 56")
                    )
                    .Solid(c.Main, "M30 50H70V92H24Q22 80 30 76z")
                    .Patch(c.Second, Box(30, 56, 40, 8, 3)),
            (s, c) =>
                s.ChestPlate(c.Main, c.Accent)
                    .At(50, 48, 0.34f, 0, heart => heart.Solid(c.Second, Motifs.HeartShape)),
            (s, c) =>
                s.Turned(
                        30,
                        blade =>
                            blade.Solid(Silver, "M46 2L56 6V50H46z").Solid(c.Second, Box(44, 50, 12, 46, 5))
                    )
                    .Turned(
                        -30,
                        blade =>
                            blade.Solid(Silver, "M46 2L56 6V50H46z").Solid(c.Second, Box(44, 50, 12, 46, 5))
                    ),
            (s, c) =>
                s.Rod(c.Accent, 6, "M24 36Q50 -6 76 36")
                    .Solid(c.Main, Box(10, 34, 80, 58, 10))
                    .Solid(c.Main.Darker(0.08f), "M10 34H90V52Q50 60 10 52z")
                    .Solid(c.Second, Shapes.Cross(50, 68, 14, 5)),
            (s, c) => s.Skirt(c.Main, c.Accent, flaps: 3).Patch(c.Second, Box(8, 62, 84, 6)),
            (s, c) =>
                s.At(
                        30,
                        50,
                        0.9f,
                        -15,
                        paddle =>
                            paddle.Solid(c.Main, Box(26, 20, 48, 34, 10)).Solid(Iron, Box(42, 52, 16, 30, 4))
                    )
                    .At(
                        70,
                        50,
                        0.9f,
                        15,
                        paddle =>
                            paddle.Solid(c.Main, Box(26, 20, 48, 34, 10)).Solid(Iron, Box(42, 52, 16, 30, 4))
                    )
                    .At(50, 22, 0.34f, 0, bolt => bolt.Solid(Yellow, Motifs.BoltShape)),
            (s, c) => s.Bracer(c.Accent, c.Main).Solid(c.Second, Polygon(50, 62, 8, 4)),
            (s, c) =>
                s.Rod(c.Accent, 10, Oval(50, 50, 42, 18))
                    .Line(Yellow.Lighter(0.4f), 3, "M14 46Q50 26 86 46")
                    .At(50, 50, 0.25f, 0, star => star.FacetedStar(c.Light)),
        ],
        // Rivet: the robot.
        [
            (s, c) =>
                s.Solid(Iron, Box(8, 24, 54, 20, 6))
                    .Solid(Iron, Box(8, 56, 54, 20, 6))
                    .Solid(c.Main, Box(58, 18, 34, 32, 5))
                    .Solid(c.Main, Box(58, 50, 34, 32, 5))
                    .Patch(Outline, Circle(82, 34, 6) + Circle(82, 66, 6)),
            (s, c) =>
                s.Solid(c.Main, Box(4, 34, 92, 34, 10))
                    .Patch(
                        Outline,
                        "M14 34H26L14 60zM34 34H46L26 68H18zM54 34H66L46 68H38zM74 34H86L66 68H58zM86 48V68H78z"
                    )
                    .Solid(Steel, Box(20, 66, 12, 20, 3))
                    .Solid(Steel, Box(68, 66, 12, 20, 3)),
            (s, c) =>
            {
                // Two plates hold the spring, the lower from y 84 to 94 and the upper from 6 to
                // 16, both from x 20 to 80. They are wider than the turns, which run from 26 to
                // 74, and are drawn first so that the spring passes in front where it touches
                // them.
                s.Solid(Iron, Box(20, 84, 60, 10, 3)).Solid(Iron, Box(20, 6, 60, 10, 3));
                // Each turn is a bar 8 thick that falls by 6 from left to right, and the next
                // starts 11 lower, so a gap of about 3 shows between them. The first starts at y
                // 18, and half its thickness takes it up to 14, behind which the upper plate's
                // edge at 16 disappears. The sixth ends at y 79 and reaches down to 83, just above
                // the lower plate at 84. A seventh would end at 90, across that plate, so the
                // count and the step have to change together. The numbers are integers, which
                // keeps the path text free of decimal separators.
                for (var turn = 0; turn < 6; turn++)
                    s.Rod(c.Main, 8, $"M26 {18 + 11 * turn}L74 {24 + 11 * turn}");
            },
            (s, c) =>
                s.Solid(c.Second, Box(12, 24, 34, 66, 6))
                    .Solid(c.Second, Box(54, 24, 34, 66, 6))
                    .Solid(c.Main, Box(12, 24, 34, 18, 6))
                    .Solid(c.Main, Box(54, 24, 34, 18, 6))
                    .Solid(Silver, Box(23, 14, 12, 12, 2))
                    .Solid(Silver, Box(65, 14, 12, 12, 2))
                    .At(29, 62, 0.22f, 0, bolt => bolt.Solid(Yellow, Motifs.BoltShape))
                    .At(71, 62, 0.22f, 0, bolt => bolt.Solid(Yellow, Motifs.BoltShape)),
            (s, c) =>
                s.Solid(Iron, Box(24, 80, 52, 16, 4))
                    .Coil(c.Accent, c.Second)
                    .Solid(Silver, Circle(50, 10, 10))
                    .Line(c.Light, 3, "M34 6L22 0M66 6L80 -2M62 16L78 22"),
            (s, c) =>
                s.Solid(Iron, "M10 28Q50 4 90 28V40H10z")
                    .Solid(c.Second, Box(16, 36, 26, 56, 4))
                    .Solid(c.Second, Box(58, 36, 26, 56, 4))
                    .Patch(c.Accent, Box(16, 80, 26, 6) + Box(58, 80, 26, 6)),
            (s, c) =>
                s.Solid(c.Main, "M8 56L30 30H92V70H8z")
                    .Patch(Outline.WithAlpha(0.4f), "M40 40H84M40 50H84M40 60H84")
                    .Solid(Steel, Box(4, 68, 92, 16, 5)),
            (s, c) =>
                s.Solid(Outline.Lighter(0.15f), Oval(50, 82, 44, 12))
                    .Solid(Outline.Lighter(0.15f), Box(24, 12, 52, 70, 6))
                    .Patch(c.Accent, Box(24, 60, 52, 12))
                    .Glint("M32 20V56"),
        ],
        // Tremor: the brawler.
        [
            (s, c) =>
                s.Solid(c.Second, Box(10, 40, 80, 40, 14))
                    .Patch(Outline, Circle(28, 60, 7) + Circle(50, 60, 7) + Circle(72, 60, 7))
                    .Solid(Silver, "M16 42L22 14L30 42zM38 42L44 10L52 42zM60 42L66 14L74 42z"),
            (s, c) =>
                s.Solid(c.Main, "M12 16H88L82 80L50 94L18 80z")
                    .Line(Outline.WithAlpha(0.45f), 3, "M30 16L42 44L34 66M66 16L58 40L70 62M42 44L58 40")
                    .Patch(c.Accent, Box(18, 20, 64, 6)),
            (s, c) => s.Piston(50, c.Second, Silver).Solid(c.Main, Box(10, 80, 80, 16, 5)),
            (s, c) =>
            {
                // The strap is Iron, an ink that does not follow the livery, and the hero's second
                // colour is the helper's other one. It has to precede the loop, or it would run
                // across the front of the cartridges.
                s.Belt(Iron, c.Second);
                // Each x is the left edge of a cartridge 14 wide. The step within a pair is 14
                // too, so the two touch: 12 to 26 and 26 to 40 on the left, 66 to 80 and 80 to 94
                // on the right, with the belt bare between 40 and 66. Three boxes are nested, from
                // the outside in, each drawn over the last. For x = 12 the orange covers 15 to 23
                // and the yellow 17 to 21. The yellow starts 4 below the top of the orange and
                // stops 8 above its bottom, so the bright core sits high.
                foreach (var x in new[] { 12f, 26f, 66f, 80f })
                    s.Solid(Steel, Box(x, 26, 14, 32, 3))
                        .Patch(Orange, Box(x + 3, 32, 8, 20, 2))
                        .Patch(Yellow, Box(x + 5, 36, 4, 8, 1));
            },
            (s, c) =>
                s.Solid(c.Second, Cog(50, 50, 46, 38, teeth: 10))
                    .Solid(c.Main, Circle(50, 50, 28))
                    .Around(3, spoke => spoke.Rod(Silver, 7, "M50 50V26"))
                    .Solid(c.Light, Circle(50, 50, 9)),
            (s, c) =>
                s.Solid(c.Second, Box(6, 22, 88, 14, 2))
                    .Solid(c.Second, Box(6, 72, 88, 14, 2))
                    .Solid(c.Second, Box(10, 36, 10, 36))
                    .Solid(c.Second, Box(80, 36, 10, 36))
                    .Line(c.Main, 6, "M24 38L44 70M44 38L64 70M64 38L78 58")
                    .Patch(
                        Outline,
                        Circle(14, 29, 2.5f)
                            + Circle(86, 29, 2.5f)
                            + Circle(14, 79, 2.5f)
                            + Circle(86, 79, 2.5f)
                    ),
            (s, c) =>
                s.Rod(c.Accent, 9, "M24 96L60 30")
                    .At(
                        64,
                        26,
                        1,
                        30,
                        head =>
                            head.Solid(c.Main, Box(20, 34, 60, 32, 6))
                                .Solid(Silver, Box(14, 30, 14, 40, 3))
                                .Solid(Silver, Box(72, 30, 14, 40, 3))
                    ),
            (s, c) =>
                s.Solid(c.Accent, "M42 60Q10 64 6 20Q24 42 44 44z")
                    .Solid(c.Accent, "M58 60Q90 64 94 20Q76 42 56 44z")
                    .Solid(c.Main, Box(34, 48, 32, 22, 8))
                    .Patch(
                        c.Accent.Darker(0.25f),
                        "M14 34Q22 46 36 48L40 52Q20 50 14 34zM86 34Q78 46 64 48L60 52Q80 50 86 34z"
                    ),
        ],
    ];

    /// <summary>By hero number, and then by item number.</summary>
    public static IReadOnlyList<IReadOnlyList<Texture>> All { get; } =
    [
        .. HeroTable.All.Select(
            (hero, number) =>
                hero
                    .Items.Select(
                        (item, index) =>
                            Sketch.Icon(
                                s => Recipes[number][index](s, hero.Look.Livery),
                                $"{hero.Name}'s {item.Title}"
                            )
                    )
                    .ToArray()
        ),
    ];
}
