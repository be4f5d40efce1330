/*
 * Adds rocky high ground, field walls and flowers to a map as extension methods on MapBuilder.
 * Plateau is the largest: it lays collision, a rock body and a ground surface, then dresses every
 * edge with random outcrops and ends by calling EarthRamp for the way up. EarthRamp also works
 * alone, and borrows the map's ordinary ramp with its theme recoloured as rock.
 */
using Zantora.Content.Arenas.Kit;
using Zantora.Content.Arenas.Surfaces;
using Zantora.Engine.Graphics.Modelling;

namespace Zantora.Content.Props;

/// <summary>Natural high ground, and what grows and lies about in open country.</summary>
public static class Uplands
{
    private const float RampWidth = 12;
    /// <summary>
    /// The distance aimed at between outcrops; the true one depends on how many fit an edge.
    /// </summary>
    private const float OutcropSpacing = 11;
    /// <summary>
    /// How far the lower collision box stands out beyond the plateau's edge, to take in the
    /// outcrops.
    /// </summary>
    private const float OutcropReach = 1.6f;

    private static readonly Colour Granite = Colour.Hex(0xB0A89C);
    private static readonly Colour Earth = Colour.Hex(0xD4B07C);

    extension(MapBuilder map)
    {
        /// <summary>A flat-topped rock with a ramp up the middle of its south side, <paramref name="climbedFrom"/> long.</summary>
        public void Plateau(
            Xyz centre,
            Xy size,
            float climbedFrom,
            Surface? surface = null,
            Colour? top = null,
            Colour? rock = null
        )
        {
            // The centre's Y is the height of the top, not of the base: the rock is built up from
            // 0.
            var (height, stone) = (centre.Y, rock ?? Granite);
            var foot = map.At(centre with { Y = 0 });
            // The full-height box is what one stands on, and the wider, lower one stands for the
            // outcrops. A plateau 30 by 20 and 10 high gets a second box 33.2 by 23.2 and 8 high.
            // The drawn rock stops 0.05 below the top so that it does not flicker through the
            // ground tile.
            foot.Solid(default, (size.X, height, size.Y))
                .Solid(default, (size.X + 2 * OutcropReach, height * 0.8, size.Y + 2 * OutcropReach))
                .Skirt(size, reach: 6)
                .Draw(
                    Surface.Rock,
                    model =>
                        model
                            .Paint(stone)
                            .Shaded(Shading.Deep)
                            .Block(default, (size.X, height - 0.05, size.Y))
                )
                .Draw(
                    surface ?? map.Theme.GroundSurface,
                    model => model.Paint(top ?? map.Theme.Ground).Tile((0, height, 0), size)
                );
            foreach (var (from, to) in new Floor(default, size).Edges())
            {
                // Each edge has its own builder, centred on the edge with z along it, so the same
                // loop places rocks on all sides.
                var (side, length) = (foot.Between(from, to), from.Vector.DistanceTo(to));
                // An edge of 30 gives 2.7, so 3 rocks, at -10, 0 and 10. A very short edge rounds
                // to 0; the loop then does not run, so nothing is divided by zero.
                var count = Scalar.Round(length / OutcropSpacing);
                side.Draw(
                    Surface.Rock,
                    model =>
                    {
                        var dice = side.Dice();
                        // Heights stay between 70 and 98 per cent of the plateau's, so no rock
                        // pokes through the top. Lengths are 1.2 times the nominal spacing, so
                        // that neighbours at that spacing overlap.
                        for (var i = 0; i < count; i++)
                            model
                                .Paint(stone.Darker(dice.Range(0, 0.15f)))
                                .Shaded(Shading.Deep)
                                .Rock(
                                    (0.4, 0, length * ((i + 0.5f) / count - 0.5f)),
                                    (4.6, height * dice.Range(0.7f, 0.98f), OutcropSpacing * 1.2f),
                                    dice.Range(0, 999),
                                    sides: 6
                                );
                    }
                );
            }
            // The length is measured along the ground. With a depth of 20 and a climb of 15, the
            // ramp starts at z = -25 and meets the edge at z = -10.
            foot.EarthRamp((0, 0, -size.Y / 2 - climbedFrom), (0, height, -size.Y / 2), stone);
        }

        public void EarthRamp(Xyz from, Xyz to, Colour? rock = null)
        {
            var stone = rock ?? Granite;
            // Ramp takes its trim from the theme, so it is given a copy in which walls, metal,
            // accent and glow are all stone. The caller's map keeps its own theme.
            var bank = map with
            {
                Theme = map.Theme with
                {
                    WallSurface = Surface.Rock,
                    Wall = stone,
                    Metal = stone.Darker(0.2f),
                    Accent = stone,
                    Glow = stone,
                },
            };
            bank.Ramp(from, to, RampWidth, Surface.Dirt, Earth);
        }

        /// <summary>A stretch of field wall, 12 long: low cover.</summary>
        public void DryStoneWall(Xyz at, float yaw) =>
            map.At(at, yaw)
                .Solid(default, (1.8, 2.2, 12))
                .Skirt((2, 12), reach: 1.5f)
                .Draw(
                    Surface.Masonry,
                    model =>
                        model
                            .Paint(Granite.Lighter(0.3f))
                            .Shaded(Shading.Deep)
                            .Block(default, (2, 2.2, 11), taper: (0.75, 1))
                            .MirroredInZ()
                            .Block((0, 0, 5.2), (2.3, 2.9, 1.8), taper: 0.85)
                );

        /// <summary>A drift of flowers, to walk through.</summary>
        public void Flowers(Xyz at, Colour petals) =>
            map.At(at)
                .Small.Draw(model =>
                {
                    // Strewn yields spots on the map, but the model's origin is the drift's
                    // centre, so that centre is subtracted to get each flower's offset. The seven
                    // then share one Draw. A taper of 5 widens each stem from 0.15 to 0.75 at the
                    // top, which makes the petals.
                    foreach (var spot in map.Strewn(at, size: 10, count: 7))
                        model
                            .At(spot.ToWorld(default) - map.ToWorld(at))
                            .Paint(Colour.Hex(0x4C9840), top: petals)
                            .Block(default, (0.15, 0.9, 0.15), taper: 5);
                });
    }
}
