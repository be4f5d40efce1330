/*
 * Builds raised, walkable ground and the slopes, rails and supports that go with it. A flat top
 * gets its collider and its look, then passes through one shared step that trims its four edges,
 * rails the chosen sides and hands back the `Floor`, whose edge middles can place whatever joins
 * on. Ramps and stairs share one slope builder, which lays all the collision and returns a local
 * frame with its foot and head; they add only the visible surface. Colours and surfaces left out
 * by the caller mostly come from the map's theme, and night themes swap painted accents for
 * glowing ones.
 */
using Zantora.Content.Arenas.Surfaces;
using Zantora.Engine.Graphics.Modelling;

namespace Zantora.Content.Arenas.Kit;

/// <summary>High ground and the ways up to it.</summary>
public static class Decks
{
    private const float Thickness = 0.9f;
    private const float LongestSpan = 24;
    private const float RailHeight = 2.2f;
    private const float StepRise = 0.67f;

    /// <summary>A camera that cleared a kerb by less than this would see only the hero's head.</summary>
    private const float KerbClearance = 2.4f;

    extension(MapBuilder map)
    {
        /// <summary>A trimmed deck whose top is at <paramref name="centre"/>, on legs that reach down to <paramref name="floor"/>.</summary>
        public Floor Deck(
            Xyz centre,
            Xy size,
            Surface? surface = null,
            Sides rails = Sides.None,
            bool legs = true,
            float floor = 0,
            Colour? colour = null
        )
        {
            var deck = map.At(centre);
            deck.Solid((0, -Thickness, 0), (size.X, Thickness, size.Y));
            // The drawn slab spans 0 to -0.7, a little thinner than the 0.9 collider; the edge
            // trim hangs lower than both and hides the difference.
            deck.Draw(
                surface ?? Surface.Grating,
                model => model.Paint(colour ?? map.Theme.Steel).Box((0, -0.35, 0), (size.X, 0.7, size.Y))
            );
            if (centre.Y > floor)
                map.At(centre with { Y = floor }).ShadeUnder(size, strength: 0.22f);
            // The legs stop at the collider's underside: a deck at 6 over a floor at 0 gets legs
            // 5.1 tall.
            if (legs)
                map.At(centre with { Y = floor }).Legs(size, height: centre.Y - floor - Thickness);
            return map.Edged(new Floor(centre, size), rails);
        }

        /// <summary>A solid block of high ground, from <paramref name="floor"/> up to <paramref name="centre"/>.</summary>
        public Floor Terrace(
            Xyz centre,
            Xy size,
            Surface? surface = null,
            Sides rails = Sides.None,
            float floor = 0,
            Colour? colour = null
        )
        {
            var height = centre.Y - floor;
            // The collider fills the full size, while the drawn wall is 0.2 in from each side and
            // stops 0.3 short of the top. The plinth, corner posts and edge trim stand proud of
            // the wall and cover those gaps.
            map.At(centre with { Y = floor })
                .Solid(default, (size.X, height, size.Y))
                .Skirt(size, reach: 3.5f)
                .Draw(
                    map.Theme.WallSurface,
                    model =>
                        model
                            .Paint(colour ?? map.Theme.Wall)
                            .Shaded(Shading.Deep)
                            .Block(default, (size.X - 0.4, height - 0.3, size.Y - 0.4))
                )
                .Draw(
                    surface ?? map.Theme.GroundSurface,
                    model => model.Paint(map.Theme.Ground.Lighter(0.1f)).Tile((0, height, 0), size)
                )
                .Draw(model =>
                {
                    var trim = model.Paint(map.Theme.Metal);
                    trim.Block(default, (size.X, 0.8, size.Y));
                    trim.Mirrored()
                        .MirroredInZ()
                        .Block((size.X / 2 - 0.6, 0, size.Y / 2 - 0.6), (1.5, height - 0.2, 1.5));
                });
            return map.Edged(new Floor(centre, size), rails);
        }

        /// <summary>A slope from its foot up to its head. Keep it under 35°.</summary>
        public void Ramp(Xyz from, Xyz to, float width = 8, Surface? surface = null, Colour? colour = null)
        {
            // Foot and head are in the returned builder's own frame, sorted low to high, so the
            // face has to be drawn through that builder and not through the map.
            var (ramp, foot, head) = map.Slope(from, to, width);
            var half = width / 2;
            ramp.Draw(
                surface ?? Surface.Grating,
                model =>
                    model
                        .Paint(colour ?? map.Theme.Steel)
                        .Face(
                            foot.Moved(x: half),
                            foot.Moved(x: -half),
                            head.Moved(x: -half),
                            head.Moved(x: half)
                        )
            );
        }

        /// <summary>Looks like steps, and walks like a ramp.</summary>
        public void Stairs(Xyz from, Xyz to, float width = 8, Colour? colour = null)
        {
            var (stairs, foot, head) = map.Slope(from, to, width);
            // The rise is shared out evenly, so steps only come close to `StepRise`: a rise of 4
            // gives 6 steps of 0.667. The minimum of 2 keeps the division below from meeting zero
            // on a very low flight.
            var steps = Math.Max(2, Scalar.Round(head.Y / StepRise));
            var step = (head.Vector - foot.Vector) / steps;
            stairs.Draw(model =>
            {
                // The row is centred on its origin, and this offset puts the middle of each tread
                // on the sloping collider. Feet therefore sink or float by no more than half a
                // step. Treads lie 0.02 low, so the last one, which runs half a tread past the
                // head, doesn't flicker against the floor there.
                var flight = model.At((0, (head.Y - step.Y) / 2, step.Z / 2)).Row(steps, step);
                flight
                    .Paint(colour ?? map.Theme.Wall.Darker(0.15f))
                    .Tile((0, step.Y - 0.02, 0), (width, step.Z));
                flight
                    .Paint(map.Theme.Metal, top: map.Theme.Steel)
                    .Panel((0, step.Y / 2, -step.Z / 2), (width, step.Y), turn: (0, 180, 0));
            });
        }

        /// <summary>Stops walkers, and lets shots through.</summary>
        public void Railing(Xyz from, Xyz to, Colour? colour = null)
        {
            var length = from.Vector.DistanceTo(to);
            // Posts stand about 5 apart and there is one more post than bays: a length of 12 gives
            // 2 bays, so 3 posts 6 apart. Short rails still get one bay and a post at each end.
            var bays = Math.Max(1, Scalar.Round(length / 5));
            map.Between(from, to)
                .Medium.Blocker(default, (0.4, RailHeight, length))
                .Draw(model =>
                {
                    var rail = map.Theme.IsNight
                        ? model.Glow(colour ?? map.Theme.Glow)
                        : model.Paint(colour ?? map.Theme.Accent);
                    rail.Box((0, RailHeight, 0), (0.42, 0.32, length + 0.4));
                    model
                        .Paint(map.Theme.Metal)
                        .Box((0, RailHeight / 2, 0), (0.2, 0.22, length))
                        .Row(bays + 1, (0, 0, length / bays))
                        .Block(default, (0.34, RailHeight, 0.34));
                });
        }

        // Finishes a top for both decks and terraces. Trim goes round all four edges whatever
        // `rails` says; only the railings are chosen by side.
        private Floor Edged(Floor top, Sides rails)
        {
            foreach (var (from, to) in top.Edges())
            {
                var length = from.Vector.DistanceTo(to);
                map.Between(from, to)
                    .Draw(model =>
                    {
                        // Edges run clockwise, so local -x is outside. The trim reaches 0.25 out
                        // and 0.07 above the floor, and runs 0.24 past each corner to close the
                        // gap between neighbours without its end lying flush with the next trim's
                        // face.
                        model.Paint(map.Theme.Metal).Box((0.2, -0.48, 0), (0.9, 1.1, length + 0.48));
                        var strip = map.Theme.IsNight
                            ? model.Glow(map.Theme.Glow)
                            : model.Paint(map.Theme.Accent);
                        strip.Panel((-0.29, -0.45, 0), (length - 1.5, 0.4), turn: (0, -90, 0));
                    });
            }
            // The inset keeps the 0.4 wide blocker wholly on the floor, between 0.05 and 0.45 in
            // from the edge.
            foreach (var (from, to) in top.Edges(rails, inset: 0.25f))
                map.Railing(from, to);
            return top;
        }

        private void Legs(Xy size, float height)
        {
            // Pillar centres keep 1 unit in from the edge. Each direction is cut into bays no
            // longer than `LongestSpan`, with a pillar at both ends: a 50 by 20 deck has a 48 by
            // 18 span, so 2 bays by 1 and 6 pillars.
            var span = size.Vector - new Vector2(2);
            var (across, along) = (
                (int)MathF.Ceiling(span.X / LongestSpan),
                (int)MathF.Ceiling(span.Y / LongestSpan)
            );
            for (var row = 0; row <= along; row++)
            for (var column = 0; column <= across; column++)
                map.Pillar(
                    (span.X * column / across - span.X / 2, 0, span.Y * row / along - span.Y / 2),
                    height,
                    width: 1.3f
                );
        }

        /// <summary>What ramps and stairs share: the collider, the walled sides and the kerbs.</summary>
        private (MapBuilder Place, Xyz Foot, Xyz Head) Slope(Xyz from, Xyz to, float width)
        {
            // Callers may give the ends in either order; everything below relies on the rise not
            // being negative.
            if (from.Y > to.Y)
                (from, to) = (to, from);
            var (rise, run) = (to.Y - from.Y, (to.Vector - from.Vector).Flat().Length());
            var (foot, head) = (new Xyz(0, 0, -run / 2), new Xyz(0, rise, run / 2));
            // The frame is level, at the lower end's height, midway between the ends and with +z
            // pointing uphill.
            var slope = map.Between(from, to with { Y = from.Y }).Skirt((width, run), strength: 0.3f);

            // A thin slab to walk on, and a stack of blocks that fills the space beneath it.
            var pitch = -float.RadiansToDegrees(MathF.Atan2(rise, run));
            // Starts at the slope's midpoint and goes 2 units down along its normal, so the top of
            // the 2 thick slab lies exactly on the line from foot to head.
            var under = new Vector3(0, rise / 2, 0) - Vector3.UnitY.Turned(Rotations.FromAngles(pitch)) * 2;
            slope.Solid(under, (width, 2, foot.Vector.DistanceTo(head)), turn: (pitch, 0, 0));
            for (var height = 1.5f; height < rise - 0.5f; height += 1.5f)
            {
                // Each block ends flush with the back and begins where the slope is 0.4 above the
                // block's top, so no corner pokes through the walking surface. A rise of 4 over a
                // run of 8 gets blocks 1.5 and 3 high, 4.2 and 1.2 long; a rise of 2 or less gets
                // none.
                var length = run * (1 - (height + 0.4f) / rise);
                slope.Solid((0, 0, (run - length) / 2), (width, height, length));
            }

            foreach (var side in (ReadOnlySpan<float>)[-width / 2, width / 2])
                slope.CameraGuard(
                    (side, rise / 2, 0),
                    (0.5, KerbClearance, foot.Vector.DistanceTo(head)),
                    turn: (pitch, 0, 0)
                );

            slope.Draw(
                map.Theme.WallSurface,
                model =>
                {
                    var wall = model.Paint(map.Theme.Wall).Shaded(Shading.Deep);
                    wall.Mirrored()
                        .Face(foot.Moved(x: width / 2), head.Moved(x: width / 2), (width / 2, 0, run / 2));
                    wall.Panel((0, rise / 2, run / 2), (width, rise));
                }
            );
            slope.Draw(model =>
            {
                var kerb = model.Mirrored().At((width / 2 - 0.2, -0.1, 0));
                kerb.Paint(map.Theme.Metal).Beam(foot, head, (0.9, 1));
                var strip = map.Theme.IsNight ? kerb.Glow(map.Theme.Glow) : kerb.Paint(map.Theme.Accent);
                strip.Beam(foot.Moved(y: 0.6f), head.Moved(y: 0.6f), (0.6, 0.3));
            });
            return (slope, foot, head);
        }
    }
}
