using Zantora.Content.Art;
using static Zantora.Content.Art.Inks;
using static Zantora.Content.Art.Shapes;

namespace Zantora.Content.Characters.Heroes;

/// <summary>Kinds of gear that several heroes carry, each drawn so that the owner's details can go on top.</summary>
internal static class ItemParts
{
    extension(Sketch s)
    {
        /// <summary>A plate for the chest, tapering to a point below.</summary>
        public Sketch ChestPlate(Colour colour, Colour trim) =>
            s.Solid(colour, "M10 22Q30 12 50 20Q70 12 90 22L84 62Q70 84 50 92Q30 84 16 62z")
                .Patch(trim, "M22 34L50 56L78 34L78 46L50 70L22 46z")
                .Glint("M20 30Q26 24 36 24");

        /// <summary>A guard for the shin, standing, strapped on, with its knee cap over the top.</summary>
        public Sketch ShinGuard(Colour colour, Colour trim) =>
            s.Solid(colour, "M26 34Q50 26 74 34L66 88Q50 98 34 88z")
                .Line(Outline.WithAlpha(0.35f), 3, "M50 40V88")
                .Patch(Iron, "M27 52Q50 46 73 52L72 60Q50 54 28 60zM30 72Q50 66 70 72L69 79Q50 73 31 79z")
                .Solid(trim, "M28 36Q26 6 50 6Q74 6 72 36Q50 46 28 36z")
                .Glint("M36 16Q42 10 52 10");

        /// <summary>A cylinder lying along x, with a cap at each end.</summary>
        public Sketch Canister(Colour body, Colour caps, float y = 50, float height = 40) =>
            s.Solid(body, Box(18, y - height / 2, 64, height, height / 3))
                .Solid(caps, Box(10, y - height / 2 - 3, 14, height + 6, 4))
                .Solid(caps, Box(76, y - height / 2 - 3, 14, height + 6, 4))
                .Glint($"M28 {y - height / 2 + 7}H72");

        /// <summary>A glass flask with liquid in it, a cork and a shine.</summary>
        public Sketch Flask(Colour liquid, Colour cork) =>
            s.Solid(Ice.WithAlpha(0.95f), "M40 8H60V34L82 80Q86 92 72 92H28Q14 92 18 80L40 34z")
                .Patch(liquid, "M28 60H72L80 82Q82 88 72 88H28Q18 88 20 82z")
                .Solid(cork, Box(38, 2, 24, 12, 3))
                .Glint("M34 56L26 76");

        /// <summary>A belt across the picture, with a buckle in the middle.</summary>
        public Sketch Belt(Colour strap, Colour buckle) =>
            s.Solid(strap, "M4 52Q50 40 96 52V70Q50 58 4 70z").Solid(buckle, Box(40, 44, 20, 24, 4));

        /// <summary>A bracer round a forearm, seen from the side.</summary>
        public Sketch Bracer(Colour colour, Colour band) =>
            s.Solid(colour, "M16 26Q50 14 84 26V74Q50 86 16 74z")
                .Patch(band, "M16 40Q50 28 84 40V50Q50 38 16 50z")
                .Glint("M24 32Q40 26 56 26");

        /// <summary>Flaps that hang from a waist band.</summary>
        public Sketch Skirt(Colour colour, Colour band, int flaps = 4)
        {
            var width = 84f / flaps;
            for (var flap = 0; flap < flaps; flap++)
                s.Solid(colour, Box(8 + flap * width + 1, 30, width - 2, flap % 2 == 0 ? 60 : 54, 5));
            return s.Solid(band, Box(4, 18, 92, 16, 5));
        }

        /// <summary>A jet nozzle pointing down, with its flame.</summary>
        public Sketch Nozzle(float x, float y, float scale, Colour body, Colour flame) =>
            s.At(
                x,
                y,
                scale,
                0,
                jet =>
                    jet.Solid(flame, "M36 62Q50 108 64 62z")
                        .Patch(Yellow, "M42 62Q50 90 58 62z")
                        .Solid(body, "M32 10H68L72 50L62 66H38L28 50z")
                        .Line(Outline.WithAlpha(0.35f), 3, "M30 44H70")
            );

        /// <summary>A round lens in a ring, seen face on.</summary>
        public Sketch Lens(float x, float y, float radius, Colour ring, Colour glass) =>
            s.Solid(ring, Circle(x, y, radius))
                .Solid(glass, Circle(x, y, radius * 0.68f))
                .Glint(
                    $"M{x - radius * 0.4f} {y - radius * 0.1f}Q{x - radius * 0.35f} {y - radius * 0.4f} {x} {y - radius * 0.45f}",
                    3
                );

        /// <summary>A coil of wire round a post.</summary>
        public Sketch Coil(Colour wire, Colour post)
        {
            s.Solid(post, Box(42, 6, 16, 88, 4));
            for (var turn = 0; turn < 6; turn++)
                s.Rod(wire, 7, $"M28 {22 + 11 * turn}Q50 {14 + 11 * turn} 72 {22 + 11 * turn}");
            return s;
        }

        /// <summary>A piston in its sleeve, upright.</summary>
        public Sketch Piston(float x, Colour sleeve, Colour rod) =>
            s.Solid(rod, Box(x - 6, 8, 12, 50, 3))
                .Solid(sleeve, Box(x - 13, 50, 26, 42, 5))
                .Solid(Steel, Box(x - 16, 2, 32, 12, 4))
                .Glint($"M{x - 8} 56V84", 3);
    }
}
