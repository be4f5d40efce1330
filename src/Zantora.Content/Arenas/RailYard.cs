using Zantora.Content.Arenas.Kit;
using Zantora.Content.Arenas.Surfaces;
using Zantora.Content.Props;

namespace Zantora.Content.Arenas;

/// <summary>
/// A desert halt with the main line through its middle. Each side starts in a walled yard, and has a platform,
/// a siding of parked wagons and stairs to a footbridge, the only kind of crossing that the train cannot cut.
/// </summary>
public static class RailYard
{
    private const float HalfWidth = 58;

    private static readonly Colour Boards = Colour.Hex(0xC89860);
    private static readonly Colour Redrock = Colour.Hex(0xC8744C);
    private static readonly SignText Halt = SignText.Stencil("DRY GULCH");
    private static readonly SignText Water = SignText.Stencil("WATER");

    public static SidedArena Build(SceneObject scene, Theme theme)
    {
        var yard = new MapBuilder(scene, theme);
        var arena = new SidedArena(yard);
        yard.Ground(centre: (0, 0, 0), size: (2 * HalfWidth + 4, 164));
        yard.Boundary(centre: (0, 0, 0), size: (2 * HalfWidth - 2, 158));
        PassingTrain.Add(yard, gatesAt: HalfWidth);

        foreach (var half in yard.Halves)
        {
            half.Start((0, 0, -52));
            StartYard(half, arena);
            Footbridge(half);
            Platform(half);
            Siding(half, arena);
            Routes(half);
        }
        Desert(yard.Backdrop);

        yard.View("overview", from: (-100, 110, -130), lookingAt: (0, 0, 0));
        yard.PlayerView("line", at: (-10, 0, -30), yaw: 14);
        yard.PlayerView("platform", at: (8, 0, -16), yaw: 100);
        yard.PlayerView("bridge", at: (32, 11, -2), yaw: 300);
        return arena.Finished();
    }

    private static void StartYard(MapBuilder half, SidedArena arena)
    {
        half.Wall((-HalfWidth, 0, -42), (-41, 0, -42), height: 7);
        half.Wall((-25, 0, -42), (-8, 0, -42), height: 7);
        half.Wall((8, 0, -42), (HalfWidth, 0, -42), height: 7);
        foreach (var x in new[] { 0, -33 })
        {
            half.Gateway((x, 0, -42), width: 12, height: 10);
            arena.Door(half, (x, 0, -42), half.Theme.Paints[1], Surface.Planks);
        }
        half.Wall((-HalfWidth, 0, -80), (-HalfWidth, 0, -8), height: 5);
        half.Wall((HalfWidth, 0, -80), (HalfWidth, 0, -8), height: 5);
        half.Wall((-HalfWidth, 0, -80), (HalfWidth, 0, -80), height: 5);

        half.Blot((0, 0, -50), (26, 44), Surface.Dirt, half.Theme.Ground.Darker(0.1f));
        half.Adobe((28, 0, -56), (20, 10, 16), yaw: -90, half.Theme.Paints[0]);
        half.Adobe((-30, 0, -72), (22, 9, 12), yaw: 0, half.Theme.Accent);
        half.TrestleTank((48, 0, -54), Water);
        half.CratePile((-17, 0, -47), yaw: 4);
        half.Drums((13, 0, -46), colour: half.Theme.Paints[0]);
        half.Cactus((-50, 0, -52));
        half.Cactus((22, 0, -72), height: 7);
        half.Scrub((0, 0, -62), (108, 30), count: 16);
    }

    private static void Footbridge(MapBuilder half)
    {
        var span = half.Deck(centre: (32, 11, 0), size: (9, 20), Surface.Planks, Sides.East, colour: Boards);
        half.Stairs(from: (32, 0, -34), to: span.South, width: 8);
        half.JumpPad(at: (-13, 0, -24), landing: (-32, 11, -3), clearance: 8);
        half.Ledge(from: (29.5, 11, 1), to: (20, 0, 10));
        half.Signboard(Halt, (HalfWidth, 16.2, 0), height: 4, yaw: 90, Colour.White);
    }

    private static void Platform(MapBuilder half)
    {
        half.Patch((32, 0, -9), (48, 7), Surface.Planks, Boards);
        half.HazardLine((8, 0, -5.2), (56, 0, -5.2), width: 1);
        half.HazardLine((-56, 0, -5.2), (8, 0, -5.2), width: 1);
        half.Adobe((50, 0, -31), (18, 9, 12), yaw: -90, half.Theme.Paints[2]);
        half.LampPost((22, 0, -10.5), yaw: 0, height: 11);
        half.Sandbags((14, 0, -25), yaw: 10);
        half.Barrel((25, 0, -17));
        half.Pallet((52, 0, -17), yaw: 20);
        half.Cactus((25.5, 0, -29), height: 8);
    }

    private static void Siding(MapBuilder half, SidedArena arena)
    {
        half.Track((-57, 0, -21), (-20, 0, -21));
        half.BufferStop((-21, 0, -21), yaw: -90);
        half.BoxCar((-37, 0, -21), yaw: 90, half.Theme.Paints[0]);
        half.Boulder((-50, 0, -35), (7, 5, 6), colour: Redrock);
        half.Barrel((-24, 0, -12));
        half.Scrub((0, 0, -26), (108, 26), count: 20);
        arena.BreakableCrates(
            half,
            ((-12, 0, -12), 8),
            ((-47, 0, -10), 80),
            ((12, 0, -35), 20),
            ((-22, 0, -34), 40),
            ((5, 0, -13), 60)
        );
    }

    private static void Routes(MapBuilder half)
    {
        half.Respawn((0, 0, -56));
        half.Respawn((-34, 0, -54));
        half.Respawn((44, 0, -19), yaw: 290);
        half.Waypoints(
            (0, 0, -26),
            (20, 0, -34),
            (44, 0, -12),
            (-40, 0, -13),
            (-33, 0, -32),
            (-53, 0, -15),
            (32, 11, -4),
            (14, 0, -9)
        );
        half.PackSlot((-52, 0, -21));
        half.PackSlot((24, 0, -38));
    }

    private static void Desert(MapBuilder land)
    {
        land.Plain();
        land.WindPump((-76, 0, 40), yaw: 120);
        land.WindPump((82, 0, -30), yaw: 250);
        foreach (var half in land.Halves)
        {
            half.Mesa((-40, 0, 210), radius: 44, height: 62);
            half.Mesa((150, 0, 150), radius: 30, height: 74);
            half.Mesa((290, 0, -110), radius: 56, height: 80);
            half.Adobe((-78, 0, -30), (20, 12, 18), yaw: 90, land.Theme.Accent);
            half.TankCar((96, 0, 16), yaw: 90, land.Theme.Paints[3]);
            half.SignalGantry((84, 0, 0), yaw: 90);
            half.Track((70, 0, 16), (160, 0, 16));
            foreach (var spot in half.Strewn((0, 0, 112), (260, 50), count: 7))
                spot.Cactus(default, height: 15);
        }
        foreach (var spot in land.AlongArc(distance: 560, count: 11))
            spot.Mesa(default, radius: 70, height: 90);
    }
}
