/*
 * Paints silhouettes onto a landscape through public extension methods on Scenic that return the
 * scene, so calls can be chained. Repeated subjects such as towers, containers and palms use
 * Across, whose callback draws one item at x and returns the step to the next, while single
 * subjects are placed by fixed or given coordinates. Heights are measured up from Horizon, and
 * since y grows downward they are subtracted. scene.At(depth) supplies a silhouette's colour, and
 * Paint does the drawing, later shapes covering earlier ones. Many sizes are rolled at random, so
 * adding or reordering a roll can change what follows.
 */
using Zantora.Engine.Graphics.Painting;
using static Zantora.Content.Art.Scenic;

namespace Zantora.Content.Art;

/// <summary>The buildings, machines and creatures of a painted landscape.</summary>
internal static class Landmarks
{
    private const float Middle = Width / 2;

    extension(Scenic scene)
    {
        public Scenic Towers(float depth, float tallest, Colour? windows = null) =>
            scene.Across(x =>
            {
                var (width, height) = (scene.Roll(36, 70), tallest * scene.Roll(0.35f, 1));
                var top = Horizon - height;
                // The mast is 40 long but rises only 9 to 40 above the roof, so its foot stays on
                // or below the roof line and never floats.
                scene
                    .Paint.Rect((x, top), (width, height), scene.At(depth))
                    .Rect((x + 8, top - 9), (width / 2, 10), scene.At(depth))
                    .Rect((x + 14, top - scene.Roll(9, 40)), (2, 40), scene.At(depth));
                // Panes start 7 from the left wall in an area 16 narrower than the tower. The last
                // column starts inside that area and is 5 wide, so it ends at least 4 short of the
                // right wall.
                if (windows is { } light)
                    scene.Windows(
                        new Vector2(x + 7, top + 10),
                        new Vector2(width - 16, height - 14),
                        light.WithAlpha(depth)
                    );
                // A negative roll makes neighbours overlap by up to 4, a positive one leaves a gap
                // of up to 14.
                return width + scene.Roll(-4, 14);
            });

        public Scenic Crane(float x, float size, float depth)
        {
            var steel = scene.At(depth);
            scene
                .Paint.Line([P(-45, 0), P(-35, 190), P(0, 262), P(35, 190), P(45, 0)], steel, 9 * size)
                .Line([P(-43, 50), P(40, 115), P(-40, 115), P(36, 185)], steel, 4 * size)
                .Line([P(-90, 190), P(190, 190)], steel, 13 * size)
                .Line([P(-85, 192), P(0, 262), P(180, 192)], steel, 2.5f * size)
                .Line([P(105, 150), P(125, 190), P(145, 150)], steel, 2 * size)
                .Rect(P(92, 150), new Vector2(66, 27) * size, steel)
                .Rect(P(-84, 216), new Vector2(46, 26) * size, steel);
            return scene;

            // Turns design units right of and above the foot into scene points. Rect sizes grow
            // downward, so the load placed at 150 hangs to 123 and the counterweight placed at 216
            // rests on the jib at 190.
            Vector2 P(float right, float up) => new(x + right * size, Horizon - up * size);
        }

        public Scenic Containers(params Colour[] paints) =>
            scene.Across(x =>
            {
                for (var tier = scene.Paint.Random.Range(1, 4); tier > 0; tier--)
                {
                    var (colour, top) = (scene.Paint.Random.Pick(paints), Horizon - 30 * tier);
                    scene
                        .Paint.Rect((x, top), (76, 30), colour.Darker(0.4f))
                        .Rect((x + 1, top), (74, 28), colour);
                    // Nine ribs, at 7 to 71 in steps of 8; the last ends at 74, inside the face's
                    // edge at 75.
                    for (var rib = 7; rib < 72; rib += 8)
                        scene.Paint.Rect((x + rib, top + 4), (3, 20), Painter.Shadow(0.2f));
                }
                return scene.Roll(78, 104);
            });

        public Scenic Train(float depth, Colour light)
        {
            const float Deck = Horizon - 46;
            const float Nose = 590;
            var iron = scene.At(depth);
            scene.Paint.Rect((0, Deck), (Width, 8), iron);
            for (var x = 0; x < Width; x += 48)
                scene.Paint.Line([(x, Horizon), (x + 24, Deck + 4), (x + 48, Horizon)], iron, 5);
            scene
                .Paint.Polygon(
                    [(Nose - 12, Deck - 22), (Width, Deck - 70), (Width, Deck)],
                    light.WithAlpha(0.35f)
                )
                .Polygon(
                    [
                        (Nose - 130, Deck - 2),
                        (Nose - 130, Deck - 56),
                        (Nose - 52, Deck - 56),
                        (Nose - 6, Deck - 24),
                        (Nose + 6, Deck - 2),
                    ],
                    iron
                )
                .Polygon(
                    [
                        (Nose - 80, Deck - 48),
                        (Nose - 55, Deck - 48),
                        (Nose - 36, Deck - 34),
                        (Nose - 80, Deck - 34),
                    ],
                    light
                );
            // Carriages run back from the cab at 344, 228, 112 and -4. The step of 116 is the
            // length of 110 plus a gap of 6, the same gap as between the first carriage and the
            // cab's rear at 460.
            for (var x = Nose - 246; x > -120; x -= 116)
                scene
                    .Paint.Rect((x, Deck - 48), (110, 45), iron, round: 5)
                    .Rect((x + 12, Deck - 34), (86, 5), light);
            return scene;
        }

        public Scenic Chimneys(float depth, float tallest, Colour glow) =>
            scene.Across(x =>
            {
                var (brick, top, shed) = (
                    scene.At(depth),
                    Horizon - tallest * scene.Roll(0.6f, 1),
                    tallest * scene.Roll(0.2f, 0.36f)
                );
                // The drift grows with the square of the puff, so the plume bends over as it
                // climbs: puff 1 sits 2.4 aside and 17 up, puff 6 sits 86.4 aside and 102 up.
                // Opacity falls from 0.44 to 0.14.
                for (var puff = 1; puff < 7; puff++)
                    scene.Paint.Oval(
                        (x + 14 + 2.4f * puff * puff, top - 17 * puff),
                        8 + 5 * puff,
                        brick.WithAlpha(0.5f - 0.06f * puff)
                    );
                scene
                    .Paint.Polygon([(x - 6, Horizon), (x + 3, top), (x + 25, top), (x + 34, Horizon)], brick)
                    .Rect((x + 2, top + 14), (24, 4), glow)
                    .Rect((x + 20, Horizon - shed), (105, shed), brick)
                    .Rect((x, Horizon - shed - 26), (170, 7), brick);
                // A shed 20 or less high leaves no window area, and Windows then draws nothing.
                scene.Windows(new Vector2(x + 42, Horizon - shed + 10), new Vector2(70, shed - 20), glow);
                return scene.Roll(120, 175);
            });

        /// <summary>The machines' core: a mast with one eye.</summary>
        public Scenic Spire(float x, float depth, Colour eye)
        {
            const float Eye = 200;
            // The eye and shoulders stand at fixed heights and only the foot follows Horizon. The
            // eye is layered from a dark socket through a blurred glow to a bright centre.
            scene
                .Paint.Rect((x - 3, 0), (6, Eye), eye.WithAlpha(0.8f), blur: 3)
                .Polygon(
                    [
                        (x - 120, Horizon),
                        (x - 90, 362),
                        (x - 42, 350),
                        (x - 16, Eye),
                        (x + 16, Eye),
                        (x + 42, 350),
                        (x + 90, 362),
                        (x + 120, Horizon),
                    ],
                    scene.At(depth)
                )
                .Line(
                    [(x - 34, Eye - 62), (x - 52, Eye), (x, Eye + 52), (x + 52, Eye), (x + 34, Eye - 62)],
                    scene.At(depth),
                    10
                )
                .Oval((x, Eye), 32, scene.At(depth))
                .Oval((x, Eye), 26, eye, blur: 10)
                .Oval((x, Eye), 13, eye.Lighter(0.6f))
                .Rect((x - 2, Eye + 70), (4, 110), eye);
            return scene;
        }

        public Scenic Palms(float depth) =>
            scene.Across(x =>
            {
                var crown = new Vector2(x + scene.Roll(-30, 30), Horizon - scene.Roll(100, 190));
                // The trunk's midpoint takes a third of the lean at half the height, so it curves:
                // a crown 30 aside puts it 10 aside, where a straight trunk would have 15.
                scene
                    .Paint.Line(
                        [(x, Horizon), ((x * 2 + crown.X) / 3, (Horizon + crown.Y) / 2), crown],
                        scene.At(depth),
                        7
                    )
                    .Oval((x + 20, Horizon), (scene.Roll(40, 70), 24), scene.At(depth));
                // Eight fronds fan out, with angles in radians, from just below the right
                // horizontal over the top to just below the left.
                for (var angle = -0.5f; angle < 3.8f; angle += 0.6f)
                {
                    // The minus makes positive angles point up, and 0.7 flattens the fan.
                    var reach = 62 * new Vector2(MathF.Cos(angle), -0.7f * MathF.Sin(angle));
                    scene.Paint.Polygon(
                        [
                            crown,
                            crown + reach * 0.55f - new Vector2(0, 12),
                            crown + reach + new Vector2(0, 14),
                            crown + reach * 0.5f + new Vector2(0, 5),
                        ],
                        scene.At(depth)
                    );
                }
                return scene.Roll(130, 230);
            });

        public Scenic Temple(float depth, Colour glow)
        {
            for (var tier = 1; tier <= 6; tier++)
            {
                // Half widths shrink from 203 at the bottom to 43 at the top. The slabs are 41
                // high on a step of 40, so the overlap leaves no seam.
                var half = 235 - 32 * tier;
                scene
                    .Paint.Rect((Middle - half, Horizon - 40 * tier), (2 * half, 41), scene.At(depth))
                    .Rect(
                        (Middle - half - 5, Horizon - 40 * tier),
                        (2 * half + 10, 6),
                        scene.At(depth - 0.2f)
                    );
            }
            scene
                .Paint.Polygon(
                    [(Middle - 18, 200), (Middle + 18, 200), (Middle + 50, Horizon), (Middle - 50, Horizon)],
                    scene.At(depth - 0.14f)
                )
                .Rect((Middle - 12, 172), (24, 28), glow);
            return scene;
        }

        public Scenic Gables(float depth, Colour light) =>
            scene.Across(x =>
            {
                var (width, eaves, lean) = (
                    scene.Roll(55, 90),
                    Horizon - scene.Roll(70, 140),
                    scene.Roll(-12, 12)
                );
                // The eaves shift by lean and the ridge by twice that, so the house tilts as a
                // whole; the roof juts 8 past each wall.
                scene
                    .Paint.Polygon(
                        [
                            (x, Horizon),
                            (x + lean, eaves),
                            (x + lean - 8, eaves),
                            (x + width / 2 + 2 * lean, eaves - scene.Roll(40, 95)),
                            (x + width + lean + 8, eaves),
                            (x + width + lean, eaves),
                            (x + width, Horizon),
                        ],
                        scene.At(depth)
                    )
                    .Rect((x + width / 2 + lean - 5, eaves + 4), (10, 16), light, round: 3);
                return width + scene.Roll(0, 20);
            });

        /// <summary>Zombies lurching toward the viewer, the nearest in the middle.</summary>
        public Scenic Horde(Colour eyes)
        {
            // Ordered from small to large so that nearer figures cover farther ones. A larger size
            // also lowers the feet: 13.6 below the horizon at 0.8, 61.9 at 1.95. Facing depends on
            // whether x is even, so moving a figure by 1 mirrors it.
            foreach (
                var (x, size) in new[]
                {
                    (150, 0.8f),
                    (800, 0.85f),
                    (265, 1),
                    (690, 1),
                    (385, 1.15f),
                    (580, 1.25f),
                    (478, 1.95f),
                }
            )
                scene.Zombie(
                    new Vector2(x, Horizon + 42 * size - 20),
                    size,
                    facing: x % 2 == 0 ? 1 : -1,
                    eyes
                );
            return scene;
        }

        private void Zombie(Vector2 feet, float size, float facing, Colour eyes)
        {
            // Two whole passes: a translucent one 2.5 wider in the eye colour, then the solid
            // body. What stays visible is a glowing rim about 1.25 wide, and finishing the first
            // pass before the second keeps rims from showing across the limbs. The swell isn't
            // scaled, so the rim is as thick on far figures as on near ones.
            foreach (var (colour, swell) in new[] { (eyes.WithAlpha(0.55f), 2.5f), (scene.At(1), 0) })
            {
                scene
                    .Paint.Line(
                        [P(-19, 0), P(-13, 0), P(-15, 26), P(-5, 54), P(15, 30), P(13, 3), P(21, 2)],
                        colour,
                        12 * size + swell
                    )
                    .Line([P(-1, 58), P(4, 84)], colour, 31 * size + swell)
                    .Line(
                        [P(-31, 48), P(-30, 72), P(-15, 92), P(20, 90), P(38, 88), P(45, 108)],
                        colour,
                        10 * size + swell
                    )
                    .Line(
                        [P(39, 120), P(45, 108), P(47, 122), P(45, 108), P(55, 118)],
                        colour,
                        3.5f * size + swell
                    )
                    .Line(
                        [P(-37, 37), P(-31, 48), P(-30, 34), P(-31, 48), P(-23, 39)],
                        colour,
                        3.5f * size + swell
                    )
                    .Line([P(3, 105), P(0, 112)], colour, 24 * size + swell);
            }
            scene
                .Paint.Oval(P(1, 110), 10 * size, eyes.WithAlpha(0.3f), blur: 4 * size)
                .Oval(P(-4, 109), 3.2f * size, eyes)
                .Oval(P(6, 112), 2.4f * size, eyes)
                .Line([P(-2, 100), P(1, 102), P(4, 99), P(6, 103), P(9, 102)], eyes, 1.2f * size);

            Vector2 P(float right, float up) => feet + size * new Vector2(facing * right, -up);
        }

        private void Windows(Vector2 corner, Vector2 size, Colour light)
        {
            // About a third of the cells in a 10 by 13 grid light up; a zero or negative size
            // draws none.
            for (var y = 0; y < size.Y; y += 13)
            for (var x = 0; x < size.X; x += 10)
                if (scene.Paint.Random.OneIn(3))
                    scene.Paint.Rect(corner + new Vector2(x, y), (5, 6), light);
        }
    }
}
