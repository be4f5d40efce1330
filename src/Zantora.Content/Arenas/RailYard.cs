/*
 * Builds the rail yard as a SidedArena: a MapBuilder draws the town, while the arena wrapped round
 * it also takes the doors and breakable crates. Build lays the ground and the train line, then the
 * buildings that differ from north to south, then runs the same helpers for both halves, half a
 * turn apart. Finished comes last, after the helpers have added their parts. The coordinates in
 * those helpers describe the southern side, with the track along z 0.
 */
using Zantora.Content.Arenas.Kit;
using Zantora.Content.Arenas.Surfaces;
using Zantora.Content.Props;

namespace Zantora.Content.Arenas;

/// <summary>
/// A desert town with the main line through its square. The station's clock marks north and the saloon south.
/// Each side has a platform, a siding and stairs to a footbridge, the only crossing that the train cannot cut.
/// </summary>
public static class RailYard
{
    /// <summary>
    /// Distance from the middle to the side walls and the train's gates. The ground reaches 60, two
    /// beyond them, and the boundary stops at 57, one inside.
    /// </summary>
    private const float HalfWidth = 58;

    private static readonly Colour Boards = Colour.Hex(0xC89058);
    private static readonly Colour Redrock = Colour.Hex(0xC8744C);
    private static readonly SignText Halt = SignText.Stencil("DRY GULCH");
    private static readonly SignText Water = SignText.Stencil("WATER");
    private static readonly SignText Saloon = SignText.Stencil("SALOON");
    private static readonly SignText Bank = SignText.Stencil("BANK");
    private static readonly SignText Hotel = SignText.Stencil("HOTEL");
    private static readonly SignText Stores = SignText.Stencil("STORES");

    /// <summary>
    /// The theme needs at least four paints, since Desert reads Paints[3].
    /// </summary>
    public static SidedArena Build(SceneObject scene, Theme theme)
    {
        var yard = new MapBuilder(scene, theme);
        var arena = new SidedArena(yard);
        yard.Ground(centre: (0, 0, 0), size: (2 * HalfWidth + 4, 164));
        yard.Boundary(centre: (0, 0, 0), size: (2 * HalfWidth - 2, 140));
        // The signals stand by the gates the train comes through, and not among the fighting in the middle.
        PassingTrain.Add(yard, gatesAt: HalfWidth, signalAt: (-55, 0, -6.5));

        // Fills the gap that StartYard leaves in the northern wall. That gap is x 11 to 43 in the
        // southern frame, so -43 to -11 here, with its middle at -27. The saloon and the bank
        // share the southern one.
        yard.Depot((-27, 0, 47), yaw: 180, Halt);
        yard.Storefront((19, 0, -47), yaw: 0, Saloon, Colour.Hex(0xF07054));
        yard.Storefront((35, 0, -47), yaw: 0, Bank, Colour.Hex(0x70B0F0));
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
        yard.PlayerView("station", at: (4, 0, -22), yaw: 342);
        yard.PlayerView("saloon", at: (2, 0, 20), yaw: 166);
        yard.PlayerView("line", at: (-14, 0, -8), yaw: 84);
        yard.PlayerView("bridge", at: (36, 11, 0), yaw: 296);
        return arena.Finished();
    }

    private static void StartYard(MapBuilder half, SidedArena arena)
    {
        // The gaps in this wall are deliberate: -41 to -25 and -8 to 8 are the gateways, centred
        // on the -33 and 0 of the loop below, and 11 to 43 is for the buildings placed in Build.
        half.PlasterWall((-HalfWidth, 0, -42), (-41, 0, -42));
        half.PlasterWall((-25, 0, -42), (-8, 0, -42));
        half.PlasterWall((8, 0, -42), (11, 0, -42));
        half.PlasterWall((43, 0, -42), (HalfWidth, 0, -42));
        foreach (var x in new[] { 0, -33 })
        {
            half.RanchGate((x, 0, -42));
            arena.Door(half, (x, 0, -42), half.Theme.Accent, Surface.Planks);
        }
        // The side walls stop at z -8, so with the other half's they leave 16 open for the train.
        half.PlasterWall((-HalfWidth, 0, -71), (-HalfWidth, 0, -8), height: 7);
        half.PlasterWall((HalfWidth, 0, -71), (HalfWidth, 0, -8), height: 7);
        // The back wall breaks from x -42 to 12, where the adobe house and the two shops close the
        // yard instead.
        half.PlasterWall((12, 0, -71), (HalfWidth, 0, -71));
        half.PlasterWall((-HalfWidth, 0, -71), (-42, 0, -71));
        half.Adobe((-32, 0, -76), (20, 9, 12), yaw: 0, half.Theme.Accent);
        half.Storefront((-13, 0, -76), yaw: 0, Stores, Colour.Hex(0x90D088));
        half.Storefront((4, 0, -76), yaw: 0, Hotel, Colour.Hex(0xFFB078));

        // Worn ground from z -70 to -6, from the back of the yard through the main gate almost to
        // the rails.
        half.Blot((0, 0, -38), (20, 64), Surface.Dirt, half.Theme.Ground.Darker(0.14f));
        half.TrestleTank((-49, 0, -54), Water);
        half.Bunting((-26, 13, -42), (-7, 13, -42));
        half.CratePile((-17, 0, -47), yaw: 4);
        half.Drums((14, 0, -57), colour: half.Theme.Paints[0]);
        half.Cactus((50, 0, -50), height: 13);
        half.Scrub((0, 0, -60), (108, 18), count: 8);
    }

    private static void Footbridge(MapBuilder half)
    {
        // The nested copy puts timber colours on the deck and stairs only, and half keeps its
        // theme.
        var timber = half with
        {
            Theme = half.Theme with
            {
                Wall = Boards,
                WallSurface = Surface.Planks,
                Metal = Frontier.Timber,
                Accent = Frontier.Whitewash,
            },
        };
        // Spans z -10 to 10 over the track, with rails on the east and north. The south edge is
        // open for the stairs and the west edge for the drop to the ground.
        var span = timber.Deck(
            centre: (47, 11, 0),
            size: (10, 20),
            Surface.Planks,
            Sides.East | Sides.North,
            colour: Boards
        );
        timber.Stairs(from: (47, 0, -33), to: span.South, width: 8);
        // Lands on the other half's bridge, not this one: half a turn puts that deck at (-47, 11,
        // 0). Moving the deck means moving this landing too.
        half.JumpPad(at: (-20, 0, -12), landing: (-46, 11, 0), clearance: 8);
        // Comes down at z 10, beyond the track, so whoever climbs this side's stairs can reach the
        // far side.
        half.Ledge(from: (44, 11, 1), to: (34, 0, 10));
    }

    private static void Platform(MapBuilder half)
    {
        // The planks cover x 6 to 42 and end at z -5.5. The white line runs their full length,
        // half a unit in from the edge by the track.
        half.Patch((24, 0, -11), (36, 11), Surface.Planks, Boards);
        half.Line((6, 0, -6), (42, 0, -6), Frontier.Whitewash);
        half.Sandbags((15, 0, -22), yaw: 10);
        half.Pallet((34, 0, -19), yaw: 20);
        half.Barrel((39.5, 0, -24));
        half.Drums((54, 0, -13), count: 2, half.Theme.Paints[1]);
        half.Cactus((39, 0, -15), height: 9);
        // Starts and ends at x 66 and -66, outside the side walls at 58, so it comes and goes out
        // of sight.
        half.Trimmings().Tumbleweed((66, 0, -37), (-66, 0, -31));
    }

    private static void Siding(MapBuilder half, SidedArena arena)
    {
        // The siding keeps clear of the path north of it, so that a hero on that path has the car behind it,
        // and its car stands by the outer wall, out of the way of whoever comes through the side gate.
        half.Track((-57, 0, -26), (-22, 0, -26));
        half.BufferStop((-23, 0, -26), yaw: -90);
        half.BoxCar((-46.5, 0, -26), yaw: 90, half.Theme.Paints[0]);
        half.Boulder((-53, 0, -37), (8, 5, 7), colour: Redrock);
        half.Barrel((-31, 0, -16));
        half.Scrub((0, 0, -28), (108, 22), count: 16);
        // Goes through the arena and not the builder alone, with half supplying the frame, so both
        // sides get crates in matching places.
        arena.BreakableCrates(half, ((-12, 0, -29), 8), ((27, 0, -31), 20), ((24, 0, -11), 40));
    }

    private static void Routes(MapBuilder half)
    {
        half.Respawn((0, 0, -54));
        half.Respawn((-33, 0, -54));
        // Unlike the two behind the gates, this one is in the street, as the yard wall is at z
        // -42.
        half.Respawn((34, 0, -35), yaw: 320);
        half.Waypoints(
            (0, 0, -26),
            (18, 0, -33),
            (32, 0, -11),
            (-38, 0, -12),
            (-33, 0, -33),
            (-53, 0, -15),
            (47, 11, -2),
            (10, 0, -11)
        );
        half.PackSlot((-31, 0, -26));
        half.PackSlot((35, 0, -27));
    }

    private static void Desert(MapBuilder land)
    {
        land.Plain();
        land.WindPump((-76, 0, 40), yaw: 120);
        land.WindPump((82, 0, -30), yaw: 250);
        foreach (var half in land.Halves)
        {
            half.Mesa((70, 0, 300), radius: 40, height: 66);
            half.Mesa((-170, 0, 270), radius: 15, height: 84);
            half.Mesa((-205, 0, 250), radius: 10, height: 58);
            half.Mesa((310, 0, 130), radius: 46, height: 70);
            half.Adobe((-80, 0, -30), (20, 12, 18), yaw: 90, land.Theme.Accent);
            half.TankCar((96, 0, 16), yaw: 90, land.Theme.Paints[3]);
            half.SignalGantry((84, 0, 0), yaw: 90);
            half.Track((70, 0, 16), (160, 0, 16));
            half.TelegraphLine((66, 0, -110), (66, 0, -10));
            // Each spot is a builder of its own, so default means its origin, and the same goes
            // for the mesas below.
            foreach (var spot in half.Strewn((0, 0, 112), (260, 50), count: 6))
                spot.Cactus(default, height: 17);
        }
        foreach (var spot in land.AlongArc(distance: 640, count: 9))
            spot.Mesa(default, radius: 76, height: 76);
    }
}
