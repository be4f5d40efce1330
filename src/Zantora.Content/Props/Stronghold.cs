/*
 * Builds the machines' fortress: walls, towers, cover slabs, bridges, a turning dish and the
 * cradle round a core. Most pieces put down a solid, then draw a panelled body and a second layer
 * of ribs, lights and snow that stands slightly proud of it. Sizes come from the caller where a
 * piece can vary, and the trim is worked out from them. GreatDish builds its pedestal with
 * Bastion, and both it and CoreCradle return the moving part, leaving the fixed part on the map.
 */
using Zantora.Content.Arenas.Kit;
using Zantora.Content.Arenas.Surfaces;
using Zantora.Content.Effects;
using Zantora.Engine.Graphics.Modelling;

namespace Zantora.Content.Props;

/// <summary>What the machines have built for themselves on the ice: dark, buttressed and lit in red.</summary>
public static class Stronghold
{
    public static readonly Colour Iron = Colour.Hex(0x485074);
    public static readonly Colour Crimson = Colour.Hex(0xB82C3C);

    private static readonly Colour Snow = Colour.Hex(0xF6FAFF);

    /// <summary>
    /// Height at which a monolith's model is laid out, and the default for one. Other heights
    /// stretch that model.
    /// </summary>
    private const float MonolithHeight = 8;

    extension(MapBuilder map)
    {
        /// <summary>A battered wall 6 thick, with snow on its top.</summary>
        public void Rampart(Xyz from, Xyz to, float height = 14)
        {
            var length = from.Vector.DistanceTo(to);
            // One rib for each full 14 of wall, and at least one, since the spacing divides by it.
            // A wall of 40 gets 2.
            var bays = Math.Max(1, (int)(length / 14));
            map.Between(from, to)
                .Solid(default, (6, height, length))
                .Skirt((6, length))
                .Draw(
                    Surface.Panels,
                    model =>
                        model.Paint(Iron.Lighter(0.2f)).Block(default, (6, height, length), taper: (0.7, 1))
                )
                .Draw(model =>
                {
                    // Spacing by length / bays leaves half a bay at each end: on a wall of 40 the
                    // ribs stand 10 from the ends.
                    var ribs = model.Row(bays, (0, 0, length / bays));
                    ribs.Paint(Iron).Block(default, (8, height + 3, 3), taper: (0.45, 0.7));
                    // The strip narrows along with the rib and stays about 0.1 in front of it at
                    // the default height, so a new taper for one needs a new taper for the other.
                    ribs.Glow(Hues.Hostile).Block((0, 2, 0), (7.7, height - 2, 0.6), taper: (0.6, 1));
                    // This starts 2.6 under the top, so the wall must be higher than that. The
                    // extra 0.1 of length keeps its ends from lying in the same plane as the
                    // wall's.
                    model.Paint(Crimson).Block((0, height - 2.6, 0), (5, 1.4, length + 0.1));
                    // The wall's top is 6 * 0.7 = 4.2 wide, so the snow hangs over it by 0.2 on
                    // each side.
                    model.Paint(Snow).Block((0, height, 0), (4.6, 0.9, length), taper: (0.6, 1));
                });
        }

        /// <summary>A six-sided tower with a red eye all round its head.</summary>
        public void Bastion(Xyz at, float radius, float height) =>
            map.At(at)
                .RoundSolid(default, 0.9f * radius, height)
                .Draw(
                    Surface.Panels,
                    model =>
                        model
                            .Faceted()
                            .Paint(Iron.Lighter(0.2f))
                            .Lathe(default, [(radius, 0), (0.65 * radius, 0.75 * height)], sides: 6)
                )
                .Draw(model =>
                {
                    // The head is laid out in units: 1 across is the radius, and 1 up is the top
                    // quarter of the height. For a radius of 12 and height of 17 it starts at
                    // 12.75, and each unit up is 4.25.
                    var head = model.Faceted().At((0, 0.75 * height, 0), scale: (radius, height / 4, radius));
                    // Begins at 0.65, the radius where the trunk ends.
                    head.Paint(Crimson).Lathe(default, [(0.65, 0), (0.95, 0.35), (0.8, 0.4)], sides: 6);
                    // The eye is set back between the wider crimson collar and iron brow, and runs
                    // a little into both so that no gap shows.
                    head.Glow(Hues.Hostile, top: Hues.Fire)
                        .Lathe(default, [(0.82, 0.38), (0.82, 0.62)], sides: 6);
                    head.Paint(Iron).Lathe(default, [(0.8, 0.6), (1, 0.65), (0.75, 0.95)], sides: 6);
                    // Starts where the brow ends and closes to a point just above the nominal
                    // height.
                    head.Paint(Snow).Lathe(default, [(0.75, 0.95), (0, 1.15)], sides: 6);
                    head.Paint(Iron).Around(3).Block((0, 0.6, 0.7), (0.2, 1.3, 0.3), taper: 0.1);
                });

        /// <summary>
        /// A slab of memory that lies across <paramref name="yaw"/>. It is tall enough to hide from a bomb behind; one
        /// lower than a hero's shoulders also lets the camera look over it at a hero who backs up against it.
        /// </summary>
        public void Monolith(Xyz at, float yaw, float height = MonolithHeight) =>
            map.At(at, yaw)
                .Solid(default, (9, height, 3.4))
                .Skirt((9, 3.4))
                .Draw(
                    Surface.Panels,
                    model =>
                        model
                            .Scaled((1, height / MonolithHeight, 1))
                            .Paint(Iron.Lighter(0.25f))
                            .Block(default, (8, 8, 3), bevel: 0.4f)
                )
                .Draw(model =>
                {
                    // Stretches the trim exactly as the body was stretched. A slab of height 4 is
                    // drawn at half scale, so the numbers below are for a height of 8.
                    var slab = model.Scaled((1, height / MonolithHeight, 1));
                    slab.Paint(Crimson).Mirrored().Block((4, 0, 0), (1.2, 9, 4), taper: (0.7, 0.55));
                    // Four racks, 1.4 apart, centred on 4.2: at 2.1, 3.5, 4.9 and 6.3.
                    var racks = slab.At((0, 4.2, 0)).Row(4, (0, 1.4, 0));
                    // These boxes pass right through the slab, which is 3 thick, so each shows on
                    // both faces. The lights are 0.1 thicker again to show in front of the racks.
                    racks.Paint(Iron.Darker(0.5f)).Box(default, (5.6, 0.9, 3.1));
                    racks.Glow(map.Theme.Glow).Box((-0.7, 0, 0), (3.2, 0.25, 3.2));
                    racks.Glow(Hues.Hostile).Box((2, 0, 0), (0.4, 0.4, 3.2));
                    slab.Paint(Snow).Block((0, 8, 0), (7, 0.6, 2.6), taper: 0.8);
                });

        /// <summary>A fenced bridge on piers that stand in the sea.</summary>
        public void Causeway(Xyz from, Xyz to)
        {
            const float Half = Glaciers.BridgeWidth / 2;
            var (bridge, length) = (map.Between(from, to).Shadowless, from.Vector.DistanceTo(to));
            // Begins 2 down and is 2 thick, so its top is the walking level, 0.
            bridge.Solid((0, -2, 0), (2 * Half + 2, 2, length));
            bridge.Patch(default, (2 * Half, length), Surface.Grating, map.Theme.Steel, level: 2);
            // Whole spans of about 10. The bridge has to be at least 10 long, because the fence
            // posts are placed by dividing by this.
            var spans = (int)(length / 10);
            // One more post than spans, so both ends get one. A bridge of 35 has 3 spans and posts
            // at -17.5, -5.8, 5.8 and 17.5.
            foreach (var side in bridge.Halves)
                side.LightFence([
                    .. Enumerable
                        .Range(0, spans + 1)
                        .Select(i => new Xyz(Half + 0.4f, 0, length * i / spans - length / 2)),
                ]);
            bridge.Draw(model =>
            {
                // Drawn 0.2 lower than the solid, so the iron does not cover the grating at
                // walking level.
                model.Paint(Iron).Block((0, -2.2, 0), (2 * Half + 2, 2, length));
                // The piers are a fixed 22 apart and centred, with at least one pair. A bridge of
                // 70 has three pairs, at -22, 0 and 22.
                var piers = model.Mirrored().Row(Math.Max(1, (int)(length / 22)), (0, 0, 22));
                piers.Paint(Iron).Block((Half + 1.5, Glaciers.SeaLevel, 0), (5, 8.8, 5), taper: 0.6);
                piers.Glow(Hues.Hostile).Box((Half + 1.5, -1.4, 0), (3.4, 0.5, 3.4));
                model.Paint(Crimson).Mirrored().Block((Half + 0.4, -0.6, 0), (1.4, 0.9, length));
            });
        }

        /// <summary>The pedestal of the machines' great dish, 24 across. Gives the dish, 64 across, which turns on it.</summary>
        public SceneObject GreatDish(Xyz at)
        {
            map.Bastion(at, radius: 12, height: 17);
            // The dish turns about a point 32 above the ground, so heights below count from there.
            var dish = map.Shadowless.Spinning("Great dish", at.Moved(y: 32), speed: (0, 5, 0));
            dish.Draw(model =>
            {
                // The neck starts 15 below that point, which is 17 above the ground, the
                // pedestal's height. Change either and the other must follow.
                model.Paint(Iron).Block((0, -15, 0), (7, 12, 7), taper: 0.7);
                // Only the bowl is tilted; the neck stays upright while both turn.
                var bowl = model.Turned(pitch: 42).Faceted();
                bowl.Paint(Iron, top: Iron.Lighter(0.4f))
                    .Lathe(default, [(0, -6), (16, -3), (32, 6)], sides: 16);
                bowl.Paint(Crimson).Lathe(default, [(32, 6), (32.5, 7.5), (29, 6)], sides: 16);
                // Back, rim and inside trace one outline, out from the axis and back to it. The
                // inside runs inward so that it faces the other way from the back.
                bowl.Paint(map.Theme.Wall, top: Snow).Lathe(default, [(29, 6), (16, -1), (0, -3)], sides: 16);
                bowl.Glow(Hues.Hostile).Disc((0, 0.2, 0), radius: 17.6f, hole: 16.4f, sides: 16);
                bowl.Paint(Crimson).Around(8).Beam((0, -6, 3), (0, 4.6, 31), (1.2, 2));
                bowl.Paint(Iron).Around(4).Beam((0, 5, 27), (0, 24, 1), 0.8);
                bowl.Glow(Hues.Hostile, top: Hues.Gold).Sphere((0, 25, 0), 3, sides: 8);
            });
            return dish.Host;
        }

        /// <summary>Talons that close over the core, within 26 of it. Gives its rings and its column of light.</summary>
        public SceneObject CoreCradle(Xyz at)
        {
            // 180 is left out, which leaves an opening of 120 between two talons; the others are
            // 60 apart.
            foreach (var yaw in (float[])[0, 60, 120, 240, 300])
                map.At(at, yaw)
                    .Solid((0, 0, 22), (5, 20, 8))
                    .Draw(model =>
                    {
                        // Leaning by 4 takes the top from z 22 to 26, where the knuckle and upper
                        // claw are placed.
                        model
                            .Paint(Iron)
                            .Block((0, 0, 22), (5, 24, 8), bevel: 0.5f, taper: 0.8, lean: (0, 4));
                        model.Paint(Crimson).Box((0, 24, 26), (5.4, 5, 8), bevel: 1);
                        // Leans in by 17, so the tip ends 9 from the axis at a height of 56.
                        model.Paint(Iron).Block((0, 26, 26), (4, 30, 6), taper: 0.1, lean: (0, -17));
                        // These follow the inner faces of the two leaning parts, so they must be
                        // moved if a lean or taper changes.
                        model
                            .Glow(Hues.Hostile)
                            .Beam((0, 2, 18.2), (0, 21, 22.1), 1)
                            .Beam((0, 28, 22), (0, 50, 11.2), 0.7);
                    });

            var power = map.Backdrop.Movable("Core's power", at.Moved(y: 24));
            // Each ring spins by itself about the same centre. With radii of 12 and 14.5 and a
            // thickness of 0.45, they never touch, however they turn.
            foreach (var (radius, speed) in new (float, Xyz)[] { (12, (40, 25, 0)), (14.5f, (0, -30, 55)) })
                power
                    .Spinning("Ring", default, speed)
                    .Draw(model =>
                        model
                            .Glow(Hues.Gold)
                            .Torus(default, radius, thickness: 0.45f, sides: 20, tubeSides: 3)
                    );
            power.Draw(
                Surface.Light,
                model =>
                    model
                        .Glow(Hues.Hostile.WithAlpha(0.6f), top: Hues.Hostile.WithAlpha(0))
                        .Lathe((0, 8, 0), [(3, 0), (7, 200)], sides: 8)
            );
            // The caller gets the rings and light only; the talons stay whatever is done with it.
            return power.Host;
        }
    }
}
