/*
 * Furnishes a ruined town through extension methods on MapBuilder. A typical prop takes a frame at
 * its place, adds simple solids where it should block, and then draws its detail in that frame, so
 * the solid and the model are sized separately and must be changed together. Graves, fissures and
 * trees roll their variety from dice taken at their place, while the heap of rubble takes its
 * shape from its size. The fountain and the blaze also hang particle systems on the map, and the
 * bats turn as one spinning group.
 */
using Zantora.Content.Arenas.Kit;
using Zantora.Content.Arenas.Surfaces;
using Zantora.Content.Characters.Rigging;
using Zantora.Content.Effects;
using Zantora.Engine.Graphics;
using Zantora.Engine.Graphics.Modelling;

namespace Zantora.Content.Props;

/// <summary>What stands, burns and flutters in a dead town's streets.</summary>
public static class Graveyard
{
    private static readonly Colour Stone = Colour.Hex(0xA4ACBC);
    private static readonly Colour Bark = Colour.Hex(0x4A3A48);
    private static readonly Colour Earth = Colour.Hex(0x4A4048);

    extension(MapBuilder map)
    {
        /// <summary>A leaning slab or cross, too small to be in anybody's way.</summary>
        public void Headstone(Xyz at, float yaw) =>
            map.At(at, yaw)
                .Small.Draw(model =>
                {
                    var dice = map.At(at).Dice();
                    // Leans up to 9 degrees in pitch and 10 in roll. Only the stone is drawn
                    // through this turned builder; the mound below goes through model and stays
                    // flat.
                    var stone = model
                        .Turned(dice.Range(-9f, 9f), 0, dice.Range(-10f, 10f))
                        .Paint(Stone.Darker(0.35f), top: Stone);
                    // One in three is a cross, whose arms are slightly thinner than the shaft so
                    // that their faces don't coincide. The slab's outline starts 0.3 below ground,
                    // since a roll of 10 degrees lifts a corner 1 out by about 0.17, which would
                    // otherwise show a gap.
                    if (dice.OneIn(3))
                        stone.Block(0, (0.6, 3.6, 0.5)).Box((0, 2.5, 0), (2.1, 0.6, 0.46));
                    else
                        stone.Extrude(
                            0,
                            [(-1, -0.3), (1, -0.3), (1, 1.9), (0.5, 2.6), (-0.5, 2.6), (-1, 1.9)],
                            0.5f
                        );
                    // Reaches from 0.5 to 4.3 in front of the stone, along its +z.
                    model.Paint(Earth).Block((0, 0, 2.4), (2.2, 0.35, 3.8), taper: 0.7);
                });

        /// <summary>A glowing crack in the ground. Zombies rise from it, and wander from one to the next.</summary>
        public void Fissure(Xyz at)
        {
            map.Waypoints(at);
            map.Stain(at, radius: 5).LightPool(at, radius: 6.5f, Hues.Poison, strength: 0.3f);
            map.At(at)
                .Small.Draw(model =>
                {
                    var dice = map.At(at).Dice();
                    for (var crack = 0; crack < 6; crack++)
                    {
                        // Six cracks 60 degrees apart, each swung by up to 18, so neighbours stay
                        // at least 24 degrees apart and never cross over. The lift of 0.14 keeps
                        // the flat glow clear of the ground.
                        var along = model.At((0, 0.14, 0), turn: (0, 60 * crack + dice.Range(-18f, 18f), 0));
                        along
                            .Glow(Hues.Poison)
                            .Face(
                                (-0.35, 0, 0),
                                (dice.Range(-0.8f, 0.8f), 0, dice.Range(2.4f, 4.2f)),
                                (0.35, 0, 0)
                            );
                        // Drawn in the crack's own turned frame, so the tilted slab stays beside
                        // it whatever the roll.
                        along
                            .Paint(map.Theme.Ground)
                            .Block((1.1, -0.3, 1.7), (1.1, 0.55, 1.3), turn: (14, 25, 0));
                    }
                });
        }

        // The yaw is rolled, so callers give only a place. The solid is a fixed 1.8 by 7 by 1.8
        // and does not follow height, whereas the model does.
        public void DeadTree(Xyz at, float height = 17) =>
            map.At(at, map.At(at).Dice().Range(0, 360))
                .Medium.Solid(0, (1.8, 7, 1.8))
                .Skirt(1.8)
                .Draw(model =>
                {
                    // The tree is modelled one unit high and scaled, so the numbers below are
                    // shares of its height: the trunk's foot has a radius of 0.075, or about 1.3
                    // at the default 17.
                    var tree = model.Scaled(height).Paint(Bark);
                    // The upper trunk starts at 0.4, inside the lower one that ends at 0.42, to
                    // hide the joint. The boughs overlap their twigs in the same way.
                    tree.Pipe(0, (0.04, 0.42, 0), 0.075f, endRadius: 0.045f, sides: 5)
                        .Pipe((0.04, 0.4, 0), (-0.05, 1, 0.03), 0.047f, endRadius: 0.003f, sides: 4);
                    // Steps of 137 degrees put the boughs at 0, 137, 274 and 51, so none sits
                    // right above another. They climb from 0.3 to 0.6 and shrink from full size to
                    // 0.58.
                    for (var bough = 0; bough < 4; bough++)
                        tree.At(
                                (0.02, 0.3f + 0.1f * bough, 0),
                                turn: (0, 137 * bough, 0),
                                scale: 1 - 0.14f * bough
                            )
                            .Pipe(0, (0.24, 0.12, 0), 0.036f, endRadius: 0.02f, sides: 3)
                            .Pipe((0.23, 0.11, 0), (0.32, 0.4, 0.05), 0.022f, endRadius: 0.002f, sides: 3)
                            .Pipe((0.23, 0.11, 0), (0.45, 0.14, -0.08), 0.018f, endRadius: 0.002f, sides: 3);
                });

        public void Gaslight(Xyz at)
        {
            // The halo belongs to night themes, but the pool of light below is laid in either
            // case. Its height of 9.3 is the middle of the lamp, which runs from 8.4 to 10.2.
            if (map.Theme.IsNight)
                map.At(at).Halo((0, 9.3, 0), size: 7, map.Theme.Glow);
            map.At(at)
                .Medium.Solid(0, (0.8, 9, 0.8))
                .LightPool(0, radius: 13, map.Theme.Glow, strength: 0.36f)
                .Draw(model =>
                {
                    model
                        .Paint(map.Theme.Metal)
                        .Lathe(0, [(0.8, 0), (0.3, 2), (0.2, 8), (0.6, 8.4)], sides: 5)
                        .Block((0, 10.2, 0), (2.2, 1.2, 2.2), taper: 0.1);
                    model.Glow(map.Theme.Glow.Lighter(0.3f)).Block((0, 8.4, 0), (0.9, 1.8, 0.9), taper: 1.7);
                });
        }

        /// <summary>A basin 22 across that brims with ooze, round a weeping angel with one wing.</summary>
        public void Fountain(Xyz at)
        {
            // A low, wide solid for the basin and a tall, narrow one for the column, so that the
            // space above the ooze stays open.
            var fountain = map.At(at)
                .Large.RoundSolid(0, radius: 11, height: 2)
                .RoundSolid(0, radius: 2.6f, height: 14);
            // Two squares, one turned by 45 degrees, stand in for a round shape. Their corners
            // reach 10.6, just inside the basin's radius of 11.
            fountain.Blocker(0, (15, 30, 15)).Blocker(0, (15, 30, 15), turn: (0, 45, 0));
            fountain.LightPool(0, radius: 22, Hues.Poison, strength: 0.3f);
            fountain.Draw(model =>
            {
                var stone = model.Faceted().Paint(Stone.Darker(0.25f), top: Stone);
                stone.Lathe(
                    0,
                    [(11.6, 0), (11, 0.6), (11, 1.7), (11.5, 2.3), (9.8, 2.3), (9.8, 1.5)],
                    sides: 12
                );
                stone.Lathe(
                    0,
                    [(3.4, 1.5), (1.6, 3.4), (1.8, 5), (5, 6.6), (5, 7.1), (4.3, 7.1), (4.3, 6.8)],
                    sides: 8
                );
                // Each disc is 0.1 wider than the inner wall it meets, 9.9 against 9.8 and 4.4
                // against 4.3, so no gap shows at the edge. Both lie below their rims, at 2.3 and
                // 7.1.
                model
                    .Glow(Hues.Poison.Darker(0.15f))
                    .Disc((0, 2.05, 0), 9.9f)
                    .Disc((0, 6.9, 0), 4.4f, sides: 8);
                // Four falls that start at the upper rim, 7.1 high, and end in the basin at 2.
                // Move them if either bowl changes.
                model
                    .Glow(Hues.Poison, top: Hues.Poison.Lighter(0.4f))
                    .Around(4)
                    .Block((0, 2, 4.8), (0.5, 5.1, 0.3), taper: (2.6, 1));
                // A frame standing in the upper bowl and turned to face -z, so the heights of the
                // figure count from 6.8.
                var angel = stone.At((0, 6.8, 0), turn: (0, 180, 0));
                angel
                    .Lathe(0, [(2, 0), (1, 4.2), (1.45, 5.8), (0, 6.5)], sides: 7)
                    .Sphere((0, 6.9, 0.5), 0.95, sides: 6);
                // Mirrored, so both arms bend up to bring the hands before the face.
                angel.Mirrored().Pipe([(1.3, 5.6, 0), (1.2, 4.7, 1.3), (0.3, 6.6, 1.3)], 0.36f, sides: 4);
                // Drawn on angel without mirroring, which is what leaves her with one whole wing;
                // the short outline on the negative side is the stump of the other.
                angel.Extrude(
                    (0, 0, -0.9),
                    [
                        (0.4, 5.6),
                        (2.4, 8.4),
                        (5, 9.6),
                        (4.2, 7),
                        (4.6, 6.4),
                        (3.4, 5),
                        (3.5, 4.2),
                        (1.8, 2.8),
                    ],
                    0.5f
                );
                angel.Extrude(
                    (0, 0, -0.9),
                    [(-0.4, 5.6), (-2, 7.6), (-2.1, 6.2), (-2.9, 5.7), (-1.4, 3.8)],
                    0.5f
                );
            });
            // The burst count is zero, so the motes come from Rate alone, without end. Ten at a
            // time unit with a life of 2 keeps about 20 in the air.
            var fumes = Emitters.Rising(Motes.Dot, Hues.Poison, count: 0, size: 0.6f) with
            {
                Rate = 10,
                Duration = float.PositiveInfinity,
                Life = 2,
                Area = new Vector3(9, 0.3f, 9),
            };
            fountain.Add("Fumes", (0, 2.5, 0)).Add(new ParticleSystem(fumes));
        }

        /// <summary>A burnt-out saloon car: cover.</summary>
        public void WreckedCar(Xyz at, float yaw, Colour paint) =>
            map.At(at, yaw)
                .Medium.Solid(0, (5.6, 3.6, 12))
                .Skirt((5.6, 12))
                .Draw(model =>
                {
                    // The body sags by a few degrees, but the wheels are drawn through model at
                    // the end and so stay square to the ground.
                    var car = model.Turned(pitch: 2, roll: 4);
                    car.Paint(paint.Darker(0.3f), top: paint)
                        .Profile(
                            0,
                            [
                                (6, 0.8),
                                (5.8, 2.5),
                                (2.6, 2.9),
                                (1.4, 4.6),
                                (-2.6, 4.6),
                                (-4, 2.9),
                                (-6, 2.6),
                                (-6, 0.8),
                            ],
                            width: 5.4f,
                            bevel: 0.35f
                        );
                    // The dark glass is 5.5 wide against the body's 5.4, so it stands 0.05 proud
                    // on either side instead of flickering in the same plane.
                    car.Paint(map.Theme.Shade)
                        .Profile(0, [(2, 3), (1.1, 4.2), (-2.4, 4.2), (-3.3, 3)], width: 5.5f)
                        .Panel((0, 3.8, 2.06), (4.2, 1.5), turn: (-35, 0, 0));
                    car.Paint(Stone).MirroredInZ().Box((0, 1.1, 6), (5.6, 0.6, 0.6));
                    // Not mirrored, so a single headlamp still burns.
                    car.Glow(map.Theme.Glow).Spot((1.8, 1.9, 5.98), 0.45f, sides: 6);
                    foreach (var z in (float[])[-3.6f, 3.6f])
                        DockProps.Wheels(model.At((0, 0, z)), track: 2.5f, radius: 1.15f);
                });

        /// <summary>A market stall under a torn awning, with its pumpkins: cover.</summary>
        public void Stall(Xyz at, float yaw, Colour cloth) =>
            map.At(at, yaw)
                .Medium.Solid(0, (9, 2.6, 4.4))
                .Skirt((9, 4.4))
                .Draw(
                    Surface.Planks,
                    model =>
                        model
                            .Paint(Hues.Wood.Darker(0.25f))
                            .Block(0, (9, 2.4, 4.4))
                            .Mirrored()
                            .MirroredInZ()
                            .Block((4.2, 2.4, 1.9), (0.45, 5.2, 0.45))
                )
                .Draw(model =>
                {
                    // Stripe 3 is left out, which tears a hole from x 0 to 1.6. The rest are 1.6
                    // wide and lie edge to edge from -4.8 to 4.8, even ones in cloth and odd ones
                    // in dust, resting on posts that end at 7.6.
                    foreach (var stripe in (int[])[0, 1, 2, 4, 5])
                        model
                            .Paint(stripe % 2 == 0 ? cloth : Hues.Dust)
                            .Box((1.6f * stripe - 4, 7.6, 0.4), (1.6, 0.2, 6), turn: (14, 0, 0));
                    model
                        .Glow(Hues.Fire, strength: 0.4f)
                        .Row(3, (2.6, 0, 0.4))
                        .Sphere((0, 3.05, 0), (1, 0.75, 1), sides: 6);
                });

        /// <summary>A heap of fallen masonry.</summary>
        public void Rubble(Xyz at, float size) =>
            map.At(at)
                .Medium.Solid(0, (0.7f * size, 0.3f * size, 0.7f * size))
                .Skirt(0.7f * size)
                .Draw(
                    Surface.Brick,
                    model =>
                    {
                        // The model is scaled here, but the solid above is not, so it multiplies
                        // its own sides by size.
                        var heap = model.Scaled(size).Paint(map.Theme.Wall);
                        // The seed is the whole part of size: heaps of 4.2 and 4.9 share one
                        // shape, while 5 gets another.
                        heap.Rock(0, (1, 0.36, 1), seed: (int)size);
                        heap.Around(3).Box((0.3, 0.16, 0.15), (0.4, 0.12, 0.3), turn: (20, 30, -28));
                    }
                );

        // Adds fire and nothing solid; whatever should block has to be placed separately.
        public void Blaze(Xyz at, float radius) =>
            map.Add("Blaze", at).Add(new ParticleSystem(Emitters.Burning(radius, rate: 10)));

        /// <summary>A few bats that wheel round a point.</summary>
        public void Bats(Xyz centre, float radius) =>
            map.Spinning("Bats", centre, speed: (0, -40, 0))
                .Draw(model =>
                {
                    // Turning before moving out spreads the bats round the centre in steps of 83
                    // degrees. Each flies 7% of the radius nearer than the one before, down to
                    // 0.58 of it, at heights that repeat 0, 2.2 and 4.4. They share one spinning
                    // node, so they keep formation.
                    for (var bat = 0; bat < 7; bat++)
                        model
                            .Turned(yaw: 83 * bat)
                            .At((radius * (1 - 0.07f * bat), bat % 3 * 2.2f, 0), turn: (50, 0, 25))
                            .Paint(map.Theme.Shade)
                            .Mirrored()
                            .Extrude(
                                0,
                                [(0, 0.4), (0.8, 0.7), (1.8, -0.1), (1, 0), (0.6, -0.4), (0, -0.5)],
                                0.1f
                            );
                });
    }
}
