/*
 * Builds a lake of deadly slag and the things that stand in it, pour into it or drift over it.
 * SlagLevel and Bed are shared heights: the lake lays its surface and floor by them, and piers,
 * falls, ladle and clinker measure from them, so they fit without being told where the lake is.
 * Pier also calls RailRound, which can fence any floor by itself. SlagFall and GreatLadle share
 * Streaks for the sparks in their streams, and SlagFall returns its stream so that a caller can
 * control it.
 */
using Zantora.Content.Arenas.Kit;
using Zantora.Content.Arenas.Surfaces;
using Zantora.Content.Characters.Rigging;
using Zantora.Content.Effects;
using Zantora.Engine.Graphics;
using Zantora.Engine.Graphics.Modelling;
using static Zantora.Content.Props.FoundryProps;

namespace Zantora.Content.Props;

/// <summary>Open slag, and what stands in it.</summary>
public static class Smeltery
{
    /// <summary>
    /// Height of the slag's surface in the map, not relative to a prop.
    /// </summary>
    public const float SlagLevel = -6;

    public static readonly Colour Basalt = Colour.Hex(0x5C4A58);

    /// <summary>
    /// Floor of the lake. Piers reach down to it, so a pier's top must be higher than this.
    /// </summary>
    private const float Bed = -8;
    /// <summary>
    /// Full width of an opening in a railing, half of it to each side of the gap's point.
    /// </summary>
    private const float GapWidth = 15;

    private static readonly Surface OpenSlag = Surface.Lava with { Tile = 150 };
    /// <summary>
    /// Holds everything but the area, which Embers fills in on a copy for each place.
    /// </summary>
    private static readonly Emitter Ember = new(Motes.Puff)
    {
        Rate = 14,
        Life = (2, 4),
        Direction = Vector3.UnitY,
        Cone = 35,
        Speed = (3, 7),
        Size = (0.25f, 0.5f),
        Colours = Emitters.Fading(Hues.Gold, Hues.Gold, Hues.Fire),
        Glow = 0.6f,
        LargestOnScreen = 0.05f,
    };

    extension(MapBuilder map)
    {
        /// <summary>Slag that kills, from <see cref="SlagLevel"/> down. It is walled in, and is the play area.</summary>
        public void SlagLake(Xyz centre, Xy size)
        {
            // Each part of the lake sets its own height, so the height of the centre passed in has
            // no effect. This floor starts 2 under the bed and is 2 thick, which puts its top at
            // the bed.
            map.Solid(centre with { Y = Bed - 2 }, (size.X, 2, size.Y));
            // From -8 a height of 3 reaches -5, which is 1 above the slag, so a body is caught as
            // it touches the surface.
            map.DeadZone(centre with { Y = Bed }, (size.X, 3, size.Y));
            // The visible slag spreads 40 past the play area on each side, so its edge is not seen
            // at the boundary.
            map.Liquid(centre with { Y = SlagLevel }, size.Vector + new Vector2(80), OpenSlag, glow: 1);
            map.Boundary(centre with { Y = Bed }, size);
        }

        /// <summary>A railed block that stands in the slag. The rail is left open at each of <paramref name="gaps"/>.</summary>
        public void Pier(Xyz centre, Xy size, params Xyz[] gaps)
        {
            var depth = centre.Y - Bed;
            foreach (var (from, to) in map.Ground(centre, size, depth: depth).Edges())
            {
                var (edge, length) = (map.Between(from, to).Shadowless, from.Vector.DistanceTo(to));
                // The slag's height as seen from the pier's top: -6 for a pier at 0. The supports
                // and the glow are both placed by it.
                var waterline = SlagLevel - centre.Y;
                edge.Draw(model =>
                {
                    // At least 2, because the spacing divides by one less than this. An edge of 30
                    // gets 3 supports, 13.5 apart, with the outer ones 1.5 from the corners.
                    var bays = Math.Max(2, (int)(length / 14) + 1);
                    model.Paint(map.Theme.Metal).Box((0.2, -0.55, 0), (1, 1.2, length + 0.6));
                    // Supports rise from the slag and stop 1 below the pier's top. The pier must
                    // therefore stand more than 1 above the slag.
                    model
                        .Paint(Molten, top: map.Theme.Metal)
                        .Row(bays, (0, 0, (length - 3) / (bays - 1)))
                        .Block((-0.1, waterline, 0), (1.6, -waterline - 1, 2), taper: (0.4, 1));
                });
                // The panel is 5 high with its middle 2.5 above the slag, so it starts at the
                // surface and fades to nothing upward.
                edge.Draw(
                    Surface.Light,
                    model =>
                        model
                            .Glow(Molten.WithAlpha(0.7f), top: Molten.WithAlpha(0))
                            .Panel((-0.15, waterline + 2.5, 0), (length, 5), turn: (0, -90, 0))
                );
            }
            map.RailRound(new Floor(centre, size), gaps);
        }

        /// <summary>Railings all round a floor, but for an opening at each of <paramref name="gaps"/>.</summary>
        public void RailRound(Floor floor, params Xyz[] gaps)
        {
            foreach (var (from, to) in floor.Edges(inset: 0.3f))
            {
                // start is where the next stretch of rail begins. It moves along the edge as gaps
                // are passed.
                var (start, along) = (from.Vector, (to.Vector - from.Vector).Direction());
                // As along has length 1, the cross product's length is the distance from the gap
                // to the edge's line, so a gap belongs here if it is less than 1 off. Sorting by
                // distance matters because start only makes sense moving forward.
                var onThisEdge = gaps.Select(gap => gap.Vector)
                    .Where(gap => Vector3.Cross(gap - from.Vector, along).Length() < 1)
                    .OrderBy(gap => gap.DistanceTo(from));
                foreach (var gap in onThisEdge)
                {
                    // Slides the gap's point onto the edge, so a slightly misplaced gap still
                    // gives a straight rail.
                    var middle = from.Vector + along * Vector3.Dot(gap - from.Vector, along);
                    // Rails up to the opening, and only then moves start past it. On an edge of 40
                    // with a gap at 20, this lays 0 to 12.5, and the last call lays 27.5 to 40.
                    RailTo(middle - along * GapWidth / 2);
                    start = middle + along * GapWidth / 2;
                }
                RailTo(to);

                void RailTo(Vector3 end)
                {
                    // Skips stretches of 1 or less. Negative ones count too, as when a gap lies
                    // near a corner or two openings overlap.
                    if (Vector3.Dot(end - start, along) > 1)
                        map.Railing(start, end);
                }
            }
        }

        /// <summary>A spout on a wall that faces <paramref name="yaw"/>. Gives the stream, which can be switched off.</summary>
        public SceneObject SlagFall(Xyz spout, float yaw, float width, float foot = SlagLevel)
        {
            var (wall, drop) = (map.Backdrop.At(spout, yaw), spout.Y - foot);
            wall.Draw(model =>
            {
                model.Paint(map.Theme.Metal).Box((0, -0.9, 1), (width + 2, 1.6, 4));
                model
                    .Paint(map.Theme.Accent)
                    .Mirrored()
                    .Block((width / 2 + 0.8, -1, 1), (1.4, 3.4, 4.4), taper: (1, 0.5));
            });
            // The stream is an object of its own, with its splash and sparks inside it, so
            // switching it off leaves the spout on the wall.
            var stream = wall.Movable("Slag fall");
            // Side view of the stream: it runs out over the lip, bends down by 2 and falls to the
            // foot. The spout should thus be more than 2 above the foot.
            stream.Draw(model =>
                model
                    .Glow(Molten, top: WhiteHot)
                    .Profile(0, [(-1, 0), (3, 0), (4.4, -2), (5.4, -drop), (3, -drop)], width)
            );
            stream.Draw(model => model.Glow(WhiteHot).Disc((0, 0.2 - drop, 5), radius: 0.8f * width));
            stream.Add("Streaks", (0, -2, 5.2)).Add(new ParticleSystem(Streaks(width, drop)));
            return stream.Host;
        }

        /// <summary>A ladle as big as a house, tipping into the slag on its +z side. It is 26 across and 34 high.</summary>
        public void GreatLadle(Xyz at, float yaw)
        {
            // The given height is replaced by the slag's, so heights below count from the surface.
            var stand = map.At(at with { Y = SlagLevel }, yaw).Large;
            stand.Solid(default, (24, 30, 14));
            stand.Draw(
                Surface.Panels,
                model =>
                    model
                        .Paint(map.Theme.Paints[1])
                        .Shaded(Shading.Deep)
                        .Mirrored()
                        .Block((11, 0, 0), (4, 28, 15), bevel: 0.6f, taper: (0.8, 0.35))
            );
            stand.Draw(model =>
            {
                // The origin is the pivot, 25 up, and the ladle turns about it. Tipped by 38, its
                // front lip comes to about 11 forward at nearly the pivot's height, where the
                // stream begins.
                var ladle = model.At((0, 25, 0), turn: (38, 0, 0));
                ladle
                    .Paint(map.Theme.Metal.Lighter(0.1f), top: map.Theme.Paints[0])
                    .Lathe(
                        (0, -8, 0),
                        [(0, 0), (6, 0.4), (8, 6), (8.8, 15), (7.6, 15), (7.6, 13)],
                        sides: 14
                    );
                ladle
                    .Paint(map.Theme.Accent)
                    .Row(2, (0, 6, 0))
                    .Torus((0, 2, 0), radius: 8.6f, thickness: 0.6f, sides: 14, tubeSides: 4);
                // The melt lies just below the rim. Its radius is 0.1 more than the inner wall's,
                // which hides its edge.
                ladle.Glow(WhiteHot).Disc((0, 6, 0), radius: 7.7f, sides: 14);
                // Drawn on the upright model, not the tipped ladle, so that the stream falls
                // straight down.
                model
                    .Glow(Molten, top: WhiteHot)
                    .Pipe([(0, 25.5, 9), (0, 23, 12), (0, 16, 13), (0, 0, 13.4)], radius: 1.5f);
                model.Glow(WhiteHot).Disc((0, 0.2, 13.4), radius: 5);
            });
            stand.Add("Streaks", (0, 20, 14)).Add(new ParticleSystem(Streaks(width: 3, drop: 20)));
            // The wheels sit at height 25, level with the pivot.
            foreach (var side in stand.Halves)
                side.Flywheel((13.6, 25, 0), yaw: 90, radius: 6);
        }

        /// <summary>A pot of slag on rails, 12 long: high cover.</summary>
        public void SlagWagon(Xyz at, float yaw) =>
            map.At(at, yaw)
                .Medium.Solid(default, (7, 7.5, 12))
                .Skirt((7, 12))
                .Draw(model =>
                {
                    model.Paint(map.Theme.Paints[1]).Box((0, 2, 0), (6, 1, 12), bevel: 0.2f);
                    model
                        .Paint(map.Theme.Accent)
                        .MirroredInZ()
                        .Block((0, 2.4, 4.6), (5, 4, 1), taper: (0.3, 1));
                    model
                        .Paint(map.Theme.Metal, top: map.Theme.Paints[0])
                        .Lathe((0, 2.4, 0), [(1.8, 0), (3.4, 2), (4, 5.2), (3.4, 5.2)]);
                    // Slightly wider than the pot's mouth and set 0.2 below its rim, so no gap
                    // shows round the slag.
                    model.Glow(Molten, top: WhiteHot).Dome((0, 7.4, 0), (3.5, 0.9, 3.5));
                    DockProps.Wheels(model.Row(2, (0, 0, 8)), track: 2.8f, radius: 1.2f);
                });

        /// <summary>Crags of cooled slag, strewn over an area.</summary>
        public void Clinker(Xyz centre, Xy size, int count)
        {
            // The rocks start half a unit under the surface. Their number gives heights of 4, 6
            // and 8 in turn and also seeds the shape, so neighbours differ.
            foreach (
                var (number, spot) in map
                    .Backdrop.Strewn(centre with { Y = SlagLevel - 0.5f }, size, count)
                    .Index()
            )
                spot.Draw(model =>
                    model
                        .Paint(Molten.Darker(0.45f), top: Basalt)
                        .Rock(default, new Vector3(9, 4 + number % 3 * 2, 7), seed: number)
                );
        }

        /// <summary>Sparks that drift up over an area.</summary>
        public void Embers(Xyz centre, Xy size) =>
            map.Add("Embers", centre)
                .Add(new ParticleSystem(Ember with { Area = new Vector3(size.X / 2, 3, size.Y / 2) }));
    }

    /// <summary>
    /// Wider streams give more sparks, and life grows with the drop. At a drop of 22 a spark lives
    /// 1, in which speed 14 and gravity 16 carry it 14 + 8 = 22, down to the foot. Speed, gravity
    /// and the divisor belong together.
    /// </summary>
    private static Emitter Streaks(float width, float drop) =>
        Emitters.Sparks(Hues.Gold, count: 0, reach: 1, size: 0.7f) with
        {
            Rate = width,
            Life = drop / 22,
            Area = new Vector3(width / 2, 0, 0.2f),
            Direction = -Vector3.UnitY,
            Cone = 2,
            Speed = 14,
            Drag = 0,
            Gravity = 16,
            Growth = 1,
        };
}
