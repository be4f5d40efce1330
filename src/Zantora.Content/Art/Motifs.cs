/*
 * Builds the pictures that icon recipes reuse, as extension methods which record parts on the
 * sketch they are called on. Nothing is painted here: Sketch.Icon runs the whole recipe first,
 * outlines the solid parts together, and then paints every part in the order it was added. Calls
 * therefore go from back to front, and swapping two of them changes what covers what. Each method
 * returns the same sketch, so drawings can be chained, or placed smaller through Sketch.At as the
 * rank badges do.
 */
using static Zantora.Content.Art.Inks;
using static Zantora.Content.Art.Shapes;

namespace Zantora.Content.Art;

/// <summary>Drawings that several icons share, each filling a sketch's grid.</summary>
public static class Motifs
{
    /// <summary>
    /// Fills the grid from y 5 to 96 and mirrors about x 50, so scaling it through At about the
    /// centre gives an inner field with an even-sided rim.
    /// </summary>
    public const string ShieldShape = "M50 5Q66 17 87 17V48Q86 80 50 96Q14 80 13 48V17Q34 17 50 5z";
    public const string BoltShape = "M62 4L20 56H45L36 96L81 40H55z";
    public const string HeartShape =
        "M50 90C10 62 5 46 6 34C8 10 40 5 50 28C60 5 92 10 94 34C95 46 90 62 50 90z";

    extension(Sketch sketch)
    {
        // The inner disc is 3 smaller and sits 2 lower than the dark one, so the dark edge is 5
        // wide at the top and 1 at the bottom, like a sunken face. The letter is painted twice,
        // the pale copy 4 above the dark one, which leaves the dark as its thickness.
        public Sketch Coin() =>
            sketch
                .Solid(Gold, Circle(50, 50, 44))
                .Patch(Colour.Hex(0xD9820A), Circle(50, 50, 33))
                .Patch(Colour.Hex(0xF5A512), Circle(50, 52, 30))
                .Patch(Colour.Hex(0xB96604), "M34 35H68V44L49 63H68V73H33V64L52 45H34z")
                .Patch(Yellow.Lighter(0.45f), "M34 31H68V40L49 59H68V69H33V60L52 41H34z")
                .Glint("M15 38Q20 22 34 15");

        // The facets are triangles from the star's centre to its corners, typed in by hand: 64 35
        // is the first inner corner, 24 from (50, 54) at 36 degrees. Change the Star call and
        // these numbers must follow. Their orange is fixed, whatever colour is passed.
        public Sketch FacetedStar(Colour colour) =>
            sketch
                .Solid(colour, Star(50, 54, 48, 24))
                .Patch(
                    Orange.WithAlpha(0.4f),
                    "M50 54V6L64 35zM50 54L96 39L73 61zM50 54L78 93L50 78zM50 54L22 93L27 61z"
                )
                .Glint("M46 22L41 35L24 39", 3);

        // The same outline is laid again at 0.76 about the centre, so its left edge moves from 13
        // to 50 - 37 * 0.76 = 21.9 and about 9 of silver shows. The last patch lightens the left
        // half of that field.
        public Sketch Shield(Colour colour) =>
            sketch
                .Solid(Silver, ShieldShape)
                .At(50, 50, 0.76f, 0, inner => inner.Solid(colour, ShieldShape))
                .Patch(Colour.White.WithAlpha(0.22f), "M50 17Q38 25 23 26V48Q24 72 50 84z");

        /// <summary>Upright, with its flame.</summary>
        public Sketch Rocket(Colour trim) =>
            sketch
                .Solid(Orange, "M39 72Q34 88 50 104Q66 88 61 72z")
                .Patch(Yellow, "M44 74Q43 86 50 94Q57 86 56 74z")
                .BothSides(side => side.Solid(trim, "M37 46L21 64V80L38 71z"))
                .Solid(Paper, "M34 24H66Q69 50 62 74H38Q31 50 34 24z")
                .Solid(trim, "M50 -4Q63 7 66 26H34Q37 7 50 -4z")
                .Solid(Cyan, Circle(50, 43, 7))
                .Line(Steel, 3, "M38 64H62");

        /// <summary>A rifle that points to the right.</summary>
        public Sketch Rifle(Colour trim) =>
            sketch
                .Solid(Iron, "M-3 40H20V55L1 64H-3zM26 52H39L34 76H21z")
                .Solid(Steel, "M46 54H59L63 78L51 81z" + Box(74, 40, 24, 9))
                .Solid(Iron, Box(92, 36, 12, 17, 2) + Box(30, 24, 24, 11, 3))
                .Solid(Silver, "M15 38L21 33H74L82 39V52L76 57H19L15 53z")
                .Solid(trim, "M50 33H74L82 39V52L76 57H42z")
                .Line(Cyan, 4, "M23 45H36")
                .Line(Outline, 2.5f, "M59 41l-2 8M66 41l-2 8M73 41l-2 8");

        // The iron band goes first because the shell must hide its middle, leaving 8 showing at
        // each side. The visor comes after the crest stripe and covers its lower end.
        public Sketch Helmet(Colour colour, Colour visor) =>
            sketch
                .Solid(Iron, Box(7, 42, 86, 28, 7))
                .Solid(colour, "M15 48Q14 10 50 9Q86 10 85 48V70L68 92H32L15 70z")
                .Solid(Paper, "M42 7H58L56 32H44z")
                .Solid(visor, "M22 41H78V55L60 65H40L22 55z")
                .Glint("M29 47H44", 3)
                .Line(Outline, 3.5f, "M41 75V84M50 75V86M59 75V84");

        // Only the left eye is written out; BothSides mirrors it about x 50. The dark face plate
        // has to be there first, as patches are flat paint on what lies below.
        public Sketch RobotHead(Colour eyes) =>
            sketch
                .Rod(Steel, 5, "M50 30V14")
                .Solid(eyes, Circle(50, 12, 7))
                .Solid(Iron, Box(5, 46, 90, 24, 5))
                .Solid(Silver, Box(15, 27, 70, 63, 15))
                .Patch(Outline, Box(23, 40, 54, 24, 10))
                .BothSides(side => side.Patch(eyes, "M29 45L45 50V58H31z"))
                .Line(Outline, 3.5f, "M36 73V80M45 73V80M55 73V80M64 73V80");

        public Sketch Skull() =>
            sketch
                .Solid(
                    Paper,
                    "M50 7C18 7 9 30 11 48Q12 64 27 70V85Q27 92 35 92H65Q73 92 73 85V70Q88 64 89 48C91 30 82 7 50 7z"
                )
                .BothSides(side =>
                    side.Patch(Outline, "M22 39L45 47Q44 62 32 61Q20 58 22 39z").Patch(Red, Circle(34, 51, 4))
                )
                .Patch(Outline, "M50 59L56 71H44z")
                .Line(Outline, 3.5f, "M39 81V92M50 81V92M61 81V92");

        // The darker circle is added first, so only the part that rises behind the main outline is
        // seen.
        public Sketch Cloud(Colour colour) =>
            sketch
                .Solid(colour.Darker(0.2f), Circle(68, 38, 20))
                .Solid(
                    colour,
                    "M24 80A19 19 0 0 1 19 43A24 24 0 0 1 65 36A14 14 0 0 1 78 47A17 17 0 0 1 76 80z"
                )
                .Line(colour.Darker(0.35f), 3.5f, "M34 62A9 9 0 1 1 48 66M62 56A8 8 0 0 1 72 66")
                .Glint("M28 36Q33 25 44 25");

        // Around places the outer arcs at 0, 90, 180 and 270 degrees. Turned adds 45 to the inner
        // set, since placings nest, so the pale arcs fall between the outer ones.
        public Sketch Burst(Colour colour) =>
            sketch
                .Around(4, arc => arc.Rod(colour, 8, "M28 15Q50 2 72 15"))
                .Turned(
                    45,
                    turned => turned.Around(4, arc => arc.Rod(colour.Lighter(0.45f), 6, "M38 26Q50 20 62 26"))
                )
                .Solid(Yellow, Star(50, 50, 18, 10, points: 8));

        /// <summary>Points to the right.</summary>
        public Sketch Arrow(Colour colour) => sketch.Solid(colour, "M8 36H48V12L93 50L48 88V64H8z");

        public Sketch Chevron() => sketch.Solid(Paper, "M24 22L39 8L81 50L39 92L24 78L52 50z");

        public Sketch Speaker() => sketch.Solid(Paper, "M7 35H25L50 13V87L25 65H7z");

        // Beam, stems and heads are one closed outline, so no seam is drawn where they meet.
        public Sketch Notes(Colour colour) =>
            sketch.Solid(colour, "M32 18L86 7V69A16 13 0 1 1 76 57V31L42 38V79A16 13 0 1 1 32 67z");

        // The three balls are joined into one part and come last, to sit over the tips of the
        // points.
        public Sketch Crown() =>
            sketch
                .Solid(Gold, "M16 76L7 28L32 48L50 16L68 48L93 28L84 76z")
                .Solid(Orange, Box(14, 72, 72, 14, 4))
                .Solid(Red, Polygon(50, 55, 10, 4))
                .Solid(Yellow, Circle(9, 27, 6) + Circle(50, 15, 7) + Circle(91, 27, 6));
    }
}
