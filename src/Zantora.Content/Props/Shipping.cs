/*
 * Builds ships, gulls, a buoy and a lighthouse from simple shapes hung on the map's backdrop. Each
 * prop first takes a place there, fixed, spinning or bobbing, then draws in that place's own
 * coordinates, so height 0 is the water for what floats. Ships are stacks of bands from Hull,
 * which scales the one outline in Plan to the size of each band. The bands are matched by hand:
 * the top of one, after its flare, should come close to the bottom of the next.
 */
using Zantora.Content.Arenas.Kit;
using Zantora.Content.Arenas.Surfaces;
using Zantora.Engine.Graphics.Modelling;

namespace Zantora.Content.Props;

/// <summary>What floats, and what guides it. Each has its waterline at <c>at</c> and its bow toward its own +z.</summary>
public static class Shipping
{
    private static readonly Colour White = Colour.Hex(0xF2F2EC);
    private static readonly Colour Red = Colour.Hex(0xD8442C);
    private static readonly Colour Navy = Colour.Hex(0x244878);
    private static readonly SignText ShipName = SignText.Stencil("CORAL STAR");

    /// <summary>A hull from above, one unit across and one long.</summary>
    private static readonly Xy[] Plan =
    [
        (-0.38, -0.5),
        (-0.5, -0.44),
        (-0.5, 0.28),
        (-0.32, 0.42),
        (0, 0.5),
        (0.32, 0.42),
        (0.5, 0.28),
        (0.5, -0.44),
        (0.38, -0.5),
    ];

    extension(MapBuilder map)
    {
        /// <summary>A laden container ship, 170 long and 32 in the beam.</summary>
        public void CargoShip(Xyz at, float yaw = 0)
        {
            // Rim, mast, castle and cargo are all placed from this height, so changing it moves
            // them together. The painted names use fixed heights and have to be moved by hand.
            const float Deck = 13;
            var ship = map.Backdrop.At(at, yaw);
            ship.Draw(model =>
            {
                // The flare carries each band into the next: 30 by 166 times 1.02 is 30.6 by
                // 169.3, where the navy band begins. That one ends near 32.4 by 179.5, so the
                // white rim at 32.8 by 180 stands out slightly all round.
                Hull(model.Paint(Red), (30, 166), from: 0, to: 3.5f, flare: 1.02f);
                Hull(model.Paint(Navy), (30.6, 169.3), from: 3.5f, to: Deck - 1, flare: 1.06f);
                Hull(model.Paint(White), (32.8, 180), from: Deck - 1, to: Deck, flare: 1);
                model
                    .Paint(White)
                    .Block((0, Deck, 74), (1.4, 16, 1.4), taper: 0.4)
                    .Box((0, Deck + 11, 74), (7, 0.6, 0.6));
                // From here positions count from the deck at the stern, 64 behind the middle, not
                // from the waterline.
                var castle = model.At((0, Deck, -64));
                castle
                    .Paint(White)
                    .Block((0, 17, 1), (34, 5, 13), bevel: 0.6f)
                    .Block((0, 22, 2), (1, 10, 1))
                    .Box((0, 29, 2), (8, 0.7, 0.9));
                // Two crossed boxes make a window band with solid corners. One is narrower than
                // the bridge but 0.2 deeper, so it shows in front and behind; the other is
                // shallower but 0.2 wider, so it shows at the sides.
                castle.Glow(Navy, 0.4f).Box((0, 19.8, 1), (32, 1.8, 13.2)).Box((0, 19.8, 1), (34.2, 1.8, 11));
                castle.Paint(Red).Block((0, 0, -14), (9, 25, 8), bevel: 1.5f, taper: 0.8, lean: (0, -2));
                // The cap sits at z -16 because the funnel, which starts at -14, leans back by 2.
                // It is 7.6 wide, just over the funnel's tapered top of 9 * 0.8 = 7.2.
                castle.Paint(Navy).Block((0, 24, -16), (7.6, 3, 6.8), bevel: 1.2f);
                castle
                    .Paint(Colour.Hex(0xFF8828))
                    .Mirrored()
                    .Capsule((14.5, 5, 0), radius: 1.8f, height: 10, sides: 6, turn: (90, 0, 0));
            });
            // The block is 17 high because the bridge above starts 17 over the deck. It has its
            // own Draw as its surface differs.
            ship.Draw(Surface.Windows, model => model.Paint(White).Block((0, Deck, -64), (25, 17, 16)));
            ship.ContainerYard((0, Deck, -30), across: 3, along: 2, high: 2);
            ship.ContainerYard((0, Deck, 48), across: 3, along: 1, high: 2);
            // Sunk 3 into the deck, so these containers stand lower than the stacks fore and aft
            // of them.
            ship.ContainerYard((0, Deck - 3, 14), across: 3, along: 2, high: 1);
            // The navy band is at most 30.6 * 1.06 / 2 = 16.2 from the middle, so letters at 16.3
            // clear it. A wider hull would swallow them.
            ship.Write(ShipName, (16.3, 8.6, 26), height: 6, yaw: 90)
                .Write(ShipName, (-16.3, 8.6, 26), height: 6, yaw: -90);
        }

        public void Tugboat(Xyz at, float yaw = 0) =>
            map
                .Backdrop.At(at, yaw)
                .Draw(model =>
                {
                    // Starts below the waterline, so the open bottom of the band is under water.
                    Hull(model.Paint(Red), (10, 24), from: -1, to: 3.4f, flare: 1.15f);
                    Hull(model.Paint(White), (12, 28.2), from: 3.4f, to: 4.2f, flare: 1);
                    model
                        .Paint(White)
                        .Block((0, 4, 1), (7, 3.4, 12), bevel: 0.6f)
                        .Block((0, 7, 3), (5.6, 4, 5.6), bevel: 0.6f)
                        .Block((0, 11, 3), (0.5, 5, 0.5));
                    model
                        .Glow(Navy, 0.4f)
                        .Box((0, 9.3, 3), (5.75, 1.4, 4.2))
                        .Box((0, 9.3, 3), (4.2, 1.4, 5.75));
                    model.Paint(map.Theme.Accent).Cylinder((0, 9.5, -2.5), radius: 1.3f, height: 5, sides: 7);
                    // Foam lies 0.15 above the water, from the bow at z 14 out and back to z -26,
                    // well behind the stern.
                    model
                        .Glow(Colour.Hex(0xB8ECF8), 0.6f)
                        .Mirrored()
                        .Face((0, 0.15, 14), (7.5, 0.15, 0), (11, 0.15, -26), (4, 0.15, -8));
                });

        /// <summary>A few gulls that wheel round a point.</summary>
        public void Gulls(Xyz centre, float radius)
        {
            // Dividing by the radius keeps the flying pace the same for any circle: a radius of 25
            // turns at 20, and 50 turns at 10. The radius must be above zero.
            var flock = map.Backdrop.Spinning("Gulls", centre, speed: (0, 500 / radius, 0));
            foreach (var gull in flock.AlongArc(radius, count: 4, to: 140))
            {
                gull.Draw(model =>
                {
                    // Each gull rolls its own height within 4 of the centre, so the flock is not
                    // flat.
                    var wings = model
                        .At((0, gull.Dice().Range(-4f, 4f), 0), turn: (0, 90, -18))
                        .Glow(White, 0.7f);
                    wings
                        .Box(default, (0.45, 0.4, 1.7))
                        .Mirrored()
                        .Beam((0, 0, 0.2), (1.1, 0.5, 0.3), (0.7, 0.14))
                        .Beam((1.1, 0.5, 0.3), (2.3, 0.2, -0.1), (0.5, 0.12));
                });
            }
        }

        public void Buoy(Xyz at) =>
            map
                .Backdrop.Bobbing("Buoy", at, tilt: 7)
                .Draw(model =>
                {
                    // The body reaches 1 below the waterline, which keeps its lower edge wet as it
                    // tilts.
                    model.Paint(Red).Lathe(default, [(2.2, -1), (2.2, 1), (1, 1.4), (0.4, 6)], sides: 7);
                    model.Glow(map.Theme.Accent).Box((0, 6.4, 0), 1);
                });

        /// <summary>A striped lighthouse, 52 tall, on its own rocks.</summary>
        public void Lighthouse(Xyz at)
        {
            var tower = map.Backdrop.At(at);
            foreach (var rock in tower.AlongArc(distance: 12, count: 6))
                rock.Boulder(default, (20, 9, 18));
            tower.Draw(model =>
            {
                // Each band ends at the radius where the next begins: 7.5 to 6.8, then 6.8 to 6.1,
                // up to 4 at height 40. The step of 0.7 appears in both radii and must stay equal
                // to their difference.
                for (var band = 0; band < 5; band++)
                    model
                        .Paint(band % 2 == 0 ? White : Red)
                        .Lathe((0, band * 8, 0), [(7.5 - band * 0.7, 0), (6.8 - band * 0.7, 8)]);
                model
                    .Paint(Navy)
                    .Cylinder((0, 40.6, 0), radius: 4.4f, height: 1.6f, topRadius: 6)
                    .Cone((0, 49, 0), radius: 4.6f, height: 5, sides: 10);
                model.Glow(Colour.Hex(0xFFF0B0)).Lathe(default, [(3, 41), (3, 47)]);
            });
        }
    }

    /// <summary>A decked band of hull whose top is <paramref name="flare"/> times the size of its bottom.</summary>
    private static void Hull(MeshBuilder model, Xy size, float from, float to, float flare)
    {
        for (var i = 0; i < Plan.Length; i++)
        {
            // The remainder joins the last point back to the first, which closes the outline.
            var next = Plan[(i + 1) % Plan.Length];
            model.Face(
                Point(Plan[i], from, 1),
                Point(next, from, 1),
                Point(next, to, flare),
                Point(Plan[i], to, flare)
            );
        }
        // Only the top is closed; the underside stays open.
        model.Face([.. Plan.Select(point => Point(point, to, flare))]);

        // Scales about the middle, in width and length alike, and turns the outline's Y into z.
        // The point (0.5, 0.28) of a 30.6 by 169.3 band with flare 1.06 lands at x 16.2, z 50.2.
        Xyz Point(Xy plan, float height, float scale) =>
            (plan.X * size.X * scale, height, plan.Y * size.Y * scale);
    }
}
