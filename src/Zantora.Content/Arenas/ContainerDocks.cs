/*
 * Lays out one arena by sending placing calls to a single MapBuilder. Build makes the builder,
 * puts down ground and boundary, then passes it to private steps that add to it, and returns its
 * Layout once they have all run. Steps that take a half run twice, once for each entry of Halves;
 * the second half is turned 180 degrees about the origin, so a piece written at (x, y, z) also
 * appears at (-x, y, -z). Steps that take the whole yard or its Backdrop run once, in world
 * coordinates, for things that differ from side to side.
 */
using Zantora.Content.Arenas.Kit;
using Zantora.Content.Arenas.Surfaces;
using Zantora.Content.Props;

namespace Zantora.Content.Arenas;

/// <summary>
/// The first deathmatch arena: a container quay at noon, with the sea to the north and east. A bridge joins
/// two container platforms across the middle, a lookout in each of two corners throws fighters onto them,
/// and the lanes between the stacks loop round it all. The red crane marks north.
/// </summary>
public static class ContainerDocks
{
    /// <summary>
    /// Five below the quay, whose ground lies at y 0. The water, ships, buoys, lighthouse, cliff
    /// and the foot of the northern mountains all take their height from here, so they move
    /// together.
    /// </summary>
    private const float SeaLevel = -5;

    private static readonly Colour RoadPaint = Colour.Hex(0xF4F2E8);
    private static readonly Colour Tarmac = Colour.Hex(0x707888);
    private static readonly SignText PortName = SignText.Stencil("PORT ZANTORA");
    private static readonly SignText Pier = SignText.Stencil("PIER 7");

    public static MapLayout Build(SceneObject scene)
    {
        var yard = new MapBuilder(scene, Themes.Docks);
        var quay = yard.Ground(centre: (0, 0, 0), size: (160, 160));
        // The ground reaches 80 from the centre and the boundary 78.5, which puts it just inside
        // the quay railings at 78.6.
        yard.Boundary(quay.Centre, size: (157, 157));

        Bridge(yard);
        foreach (var half in yard.Halves)
        {
            Roads(half);
            ContainerPlatform(half);
            Lookout(half);
            Cover(half);
            Routes(half);
        }
        Waterfront(yard, quay);
        Warehouses(yard);
        Harbour(yard.Backdrop);
        Town(yard.Backdrop);
        Spawns(yard);

        yard.View("overview", from: (-120, 130, -150), lookingAt: (0, 0, 5));
        // A player view gives the floor the viewer stands on: y 0 on the quay, 8 on the platforms.
        // Yaw runs clockwise from north (+z), so 4 looks almost straight at the crane and 70 out
        // over the eastern sea. If a platform's height changes, its view must follow.
        yard.PlayerView("crane", at: (-4, 0, -56), yaw: 4);
        yard.PlayerView("sea", at: (66, 0, 2), yaw: 70);
        yard.PlayerView("sheds", at: (10, 0, 52), yaw: 196);
        yard.PlayerView("bridge", at: (30, 8, 0), yaw: 250);
        yard.PlayerView("quay", at: (-30, 0, 44), yaw: 78);
        yard.PlayerView("lookout", at: (-58, 8, -66), yaw: 34);
        return yard.Layout;
    }

    /// <summary>
    /// Takes the whole yard because the deck and circle are centred on the origin and look the same
    /// after a half turn, so they are placed once. The rails, ledges and pads need a copy on each
    /// side and go through Halves.
    /// </summary>
    private static void Bridge(MapBuilder yard)
    {
        yard.Deck(centre: (0, 8, 0), size: (44, 12));
        yard.Circle((0, 0, 0), radius: 19, width: 1.2f);
        foreach (var half in yard.Halves)
        {
            // The deck spans z -6 to 6, and this rail stands 0.3 inside its north edge; the turned
            // half rails the south edge. The two pieces stop at x -7 and 7, leaving a gap of 14
            // through which the ledge below drops and the pad's flight comes in.
            half.Railing((-22, 8, 5.7), (-7, 8, 5.7));
            half.Railing((7, 8, 5.7), (22, 8, 5.7));
            half.Ledge(from: (3, 8, 3.5), to: (6, 0, 15));
            half.JumpPad(at: (-3, 0, 26), landing: (-1, 8, -0.5));
        }
    }

    private static void Roads(MapBuilder half)
    {
        // The strip covers z -51 to -37, and its two edge lines lie 0.8 inside that.
        half.Patch((0, 0, -44), (160, 14), Surface.Asphalt, Tarmac);
        half.Line((-42, 0, -44), (78, 0, -44), RoadPaint, dash: 5);
        half.Line((-79, 0, -37.8), (79, 0, -37.8));
        half.Line((-79, 0, -50.2), (79, 0, -50.2));
        // Ends at z -37 and 37, exactly where the two long strips begin, so the roads meet without
        // overlapping. The half turn puts the matching road at x -54.
        half.Patch((54, 0, 0), (14, 74), Surface.Asphalt, Tarmac);
        half.Line((54, 0, -30), (54, 0, 30), RoadPaint, dash: 5);
        half.Crossing((54, 0, -32), yaw: 90, bars: 4, RoadPaint);
        half.WriteOnFloor(Pier, (0, 0, -32.5), height: 9, colour: RoadPaint);
        half.Chevrons((30, 0, -40), yaw: 0, count: 2, colour: RoadPaint);
        // Frames the container that Cover lays at the same spot; the next bay does the same for
        // the crate pile. Move each pair together.
        half.Bay((-30, 0, -26), (25, 12), RoadPaint);
        half.Bay((12, 0, -60), (16, 11));
        half.Drain((-8, 0, -54), (6, 3));
        half.Drain((43, 0, -18), (3, 6));
        half.Stain((18, 0, -42), radius: 5).Stain((52, 0, 12), radius: 4).Stain((-12, 0, -30), radius: 3);
    }

    private static void ContainerPlatform(MapBuilder half)
    {
        // The two containers stand side by side, 8 apart, and their tops at y 8 carry on from the
        // bridge deck, which ends at x 22.
        half.Container((26, 0, 0));
        half.Container((34, 0, 0));
        half.Ramp(from: (30, 0, -34), to: (30, 8, -10), width: 9);
        half.Crate((35.8, 8, -7.8), size: 3.4f, yaw: 6);
        half.Ledge(from: (36, 8, -2), to: (46, 0, -4));
    }

    private static void Lookout(MapBuilder half)
    {
        // Covers x and z from -78 to -50. The rails are on the two outer sides, which the half
        // turn makes north and east for the other lookout.
        var lookout = half.Terrace(
            centre: (-64, 8, -64),
            size: (28, 28),
            rails: Sides.South | Sides.West,
            colour: half.Theme.Paints[2].Lighter(0.25f)
        );
        // East is the midpoint of that edge, (-50, 8, -64). Moving it by -4 gives z -68, the same
        // as the foot, so the flight climbs 8 over a run of 22 without slanting.
        half.Stairs(from: (-28, 0, -68), to: lookout.East.Moved(z: -4), width: 9);
        half.Shutter((-64, 0, -50.2), (12, 5.4));
        // Closes only the western part of the north edge, up to x -64, so that the ledge at x -61
        // has an open way down.
        half.Railing((-77.7, 8, -50.3), (-64, 8, -50.3));
        // Lands on the other half's container platform: this half's stands at x 30, so the turned
        // one is at -30.
        half.JumpPad(at: (-55, 8, -55), landing: (-30, 8, 0), clearance: 11);
        half.Ledge(from: (-61, 8, -52.5), to: (-61, 0, -43));
        half.SupplyCase((-72, 8, -56), (5, 3, 3), colour: half.Theme.Paints[0]);
        half.LampPost((-75, 8, -75), yaw: 45, height: 10);
    }

    private static void Cover(MapBuilder half)
    {
        half.Container((-30, 0, -26), yaw: 90);
        half.ContainerStack((71, 0, -22), high: 2);
        half.Container((70, 0, 22), yaw: 8, length: 12);
        half.CratePile((12, 0, -60));
        half.SteelBox((16, 0, -20), yaw: 20);
        half.Barrier((-12, 0, -36), count: 2);
        half.Barrier((54, 0, 16), yaw: 12);
        half.Pallet((44, 0, -28), yaw: 14);
        half.CableReel((-44, 0, -14), yaw: 30);
        half.Barrel((21, 0, -60), count: 2);
        half.Barrel((40.5, 0, 4), count: 2);
        half.Barrel((-17.5, 0, -24));
        half.Drums((72, 0, -8), count: 3);
        half.LampPost((45, 0, -35.5), yaw: 180);
        half.TrafficCones((-20, 0, -36), (-4, 0, -35.5), (49, 0, 19), (59.5, 0, 13), (24, 0, -35));
    }

    private static void Routes(MapBuilder half)
    {
        half.Waypoints(
            (30, 8, 0),
            (12, 8, 0),
            (-66, 8, -66),
            (10, 0, -10),
            (-4, 0, -44),
            (40, 0, -45),
            (54, 0, -6),
            (-52, 0, -30),
            (-12, 0, -60),
            (66, 0, 4),
            (0, 0, -22),
            (-24, 0, -16),
            (22, 0, -24),
            (-32, 0, -20)
        );
        half.PackSlot((68, 0, 4));
        half.PackSlot((-68, 8, -64));
    }

    private static void Waterfront(MapBuilder yard, Floor quay)
    {
        // Only the two seaward sides get a quay edge. To the west and south, Town's ground carries
        // on from the quay.
        foreach (var (from, to) in quay.Edges(Sides.North | Sides.East))
            yard.QuayEdge(from, to);
        // Stops at x 50 because the turned lookout fills the corner from there; the eastern rail
        // stops at z 50 for the same reason.
        yard.Railing((-80, 0, 78.6), (50, 0, 78.6));
        yard.Railing((78.6, 0, 50), (78.6, 0, -80));
        yard.GantryCrane((4, 0, 63));
        yard.Signboard(PortName, (4, 32, 50.8), height: 4.6f, colour: RoadPaint);
        yard.Line((-78, 0, 73), (48, 0, 73), yard.Theme.Metal);
        yard.Line((-78, 0, 53), (48, 0, 53), yard.Theme.Metal);
        yard.WindTunnel((-72, 0, 44), yaw: 90);
        yard.Forklift((-46, 0, 66), yaw: 120);
        yard.Pallet((-66, 0, 68), yaw: 5);
        yard.Crate((-71, 0, 64), size: 5, yaw: 12);
        // These serve the two corners without a lookout, and are given in world coordinates rather
        // than through a half.
        yard.Waypoints((-56, 0, 58), (56, 0, -56));
    }

    private static void Warehouses(MapBuilder yard)
    {
        var paints = yard.Theme.Paints;
        // A shed's front lies half its depth ahead of its position: -99 + 20 puts it at z -79, one
        // unit inside the quay's south edge. The lettering at z -78.9 sits 0.1 in front of the
        // second shed's gable.
        yard.Shed((-24, 0, -99), (44, 15, 40), colour: yard.Theme.Wall, roof: paints[0]);
        yard.Shed((46, 0, -99), (56, 17, 40), colour: paints[1].Lighter(0.35f), roof: paints[2]);
        yard.Building((-64, 0, -94), (32, 26, 28));
        // Fills the space between the sheds, which end at x -2 and begin again at 18. The next
        // wall runs from the second shed's end at 74 to the quay's corner.
        yard.Wall((-2, 0, -80), (18, 0, -80), height: 7);
        yard.Wall((74, 0, -80), (80, 0, -80), height: 7);
        yard.Write(Pier, (46, 20, -78.9), height: 6);
        yard.Lorry((56, 0, -68), yaw: 262, colour: paints[0]);

        // The two western walls leave 24 open, from z -12 to 12, for the gateway. Town's road
        // starts at the same place, x -80.
        yard.Wall((-80, 0, -80), (-80, 0, -12), height: 5);
        yard.Wall((-80, 0, 12), (-80, 0, 80), height: 5);
        yard.Gateway((-80.5, 0, 0), yaw: 90, width: 20);
        yard.Barrier((-79.5, 0, 0), yaw: 90, count: 3);
    }

    private static void Harbour(MapBuilder sea)
    {
        sea.Liquid((0, SeaLevel, 0), size: 2400);
        sea.CargoShip((-8, SeaLevel, 102), yaw: 90);
        sea.CargoShip((520, SeaLevel, -150), yaw: 20);
        sea.Lighthouse((250, SeaLevel, 60));
        sea.Cliff((262, SeaLevel, 70), (330, SeaLevel, 190), height: 12);

        var life = sea.Trimmings();
        life.Gulls((30, 30, 60), radius: 46);
        life.Gulls((110, 18, -10), radius: 30);
        life.Buoy((124, SeaLevel, -14));
        life.Buoy((150, SeaLevel, 96));
        // The tug is placed 130 from the spinning centre, so it circles at that radius. The
        // cliff's far end is about 122 from the centre, so a longer cliff or a tighter circle
        // would bring them together.
        life.Spinning("Tug's round", (260, SeaLevel, 90), speed: (0, 2.4, 0)).Tugboat((-130, 0, 0));
        sea.Mountains(
            distance: 640,
            count: 5,
            height: (40, 90),
            Colour.Hex(0x3C8C54),
            peak: Colour.Hex(0x9CC488),
            from: -20,
            to: 62,
            floor: SeaLevel
        );
    }

    private static void Town(MapBuilder land)
    {
        // Covers x -880 to -80 and z -800 to 80, and the next piece x -80 to 80 south of z -80.
        // Both stop at the quay's edges instead of running under it.
        land.Ground((-480, 0, -360), size: (800, 880), Surface.Asphalt, Tarmac.Lighter(0.3f));
        land.Ground((0, 0, -440), size: (160, 720), Surface.Asphalt, Tarmac.Lighter(0.3f));
        land.Patch((-280, 0, 0), (400, 16), Surface.Asphalt, Tarmac);
        land.Line((-84, 0, 0), (-280, 0, 0), RoadPaint, dash: 5);
        land.Lorry((-104, 0, -4), yaw: 90, colour: land.Theme.Paints[2]);
        land.QuayEdge((-400, 0, 80), (-80, 0, 80));
        land.Shed(
            (-140, 0, -96),
            (50, 16, 44),
            yaw: 90,
            colour: land.Theme.Paints[3].Lighter(0.4f),
            roof: land.Theme.Paints[1]
        );
        land.ContainerYard((-102, 0, -40), across: 2, along: 2, high: 3);
        land.ContainerYard((-104, 0, 46), across: 2, along: 2, high: 2);
        land.ContainerYard((-150, 0, -34), across: 2, along: 2, high: 3);
        land.ContainerYard((-150, 0, 26), across: 4, along: 1, high: 2);
        land.GantryCrane((-150, 0, 63), period: 34);
        land.StorageTank((8, 0, -112), radius: 9, height: 24);
        land.Skyline(distance: 290, count: 11, height: (36, 76), from: 172, to: 280);
        land.Mountains(
            distance: 560,
            count: 7,
            height: (90, 160),
            Colour.Hex(0x3C8C54),
            peak: Colour.Hex(0xB0C488),
            from: 165,
            to: 266
        );
    }

    /// <summary>In an order that keeps any five in a row far apart.</summary>
    private static void Spawns(MapBuilder yard)
    {
        // The first three spawns have their half-turn partners four places later, with yaw raised
        // by 180: (-4, 0, -58) at 4 pairs with (4, 0, 58) at 184. They are written out singly, so
        // moving one means moving its partner by hand.
        yard.Spawn((-4, 0, -58), yaw: 4);
        yard.Spawn((56, 0, 34), yaw: 250);
        yard.Spawn((-56, 0, 4), yaw: 20);
        yard.Spawn((58, 0, -46), yaw: 290);
        yard.Spawn((4, 0, 58), yaw: 184);
        yard.Spawn((-56, 0, -34), yaw: 70);
        yard.Spawn((56, 0, -4), yaw: 200);
        yard.Spawn((-36, 0, 52), yaw: 130);
        // The only spawn above the ground; it stands on the turned half's lookout, so its y must
        // match that terrace.
        yard.Spawn((63, 8, 63), yaw: 235);
    }
}
