using Zantora.Content.Arenas.Kit;
using Zantora.Content.Arenas.Surfaces;
using Zantora.Content.Props;

namespace Zantora.Content.Arenas;

/// <summary>
/// The team match's lost city. Three lanes join two walled courts, each under its own temple: a processional
/// way over the altar in the middle, and on either side a path that climbs a terrace and passes a pool.
/// </summary>
public static class JungleRuins
{
    private const float HalfWidth = 62;

    private static readonly Colour Paving = Colour.Hex(0xC8C0A0);
    private static readonly Colour Earth = Colour.Hex(0xA88C5C);
    private static readonly Colour Crag = Colour.Hex(0x7C9078);
    private static readonly Colour[] Teams = [Colour.Hex(0x3C84E0), Colour.Hex(0xD84838)];

    public static SidedArena Build(SceneObject scene)
    {
        var city = new MapBuilder(scene, Themes.Jungle);
        var arena = new SidedArena(city);
        city.Ground(centre: (0, 0, 0), size: (2 * HalfWidth + 6, 176));
        city.Boundary(centre: (0, 0, 0), size: (2 * HalfWidth - 2, 166));

        Altar(city);
        foreach (var (side, half) in city.Halves.Index())
        {
            half.Start((-2, 0, -60));
            half.Start((6, 0, -55));
            Court(half, arena, Teams[side]);
            MiddleLane(half, arena);
            TerraceLane(half);
            PoolLane(half, arena);
            Forest(half.Backdrop);
        }
        city.Backdrop.Plain();
        city.Backdrop.Mountains(
            distance: 480,
            count: 15,
            height: (90, 190),
            Colour.Hex(0x3C8C68),
            peak: Colour.Hex(0x88C078)
        );

        city.View("overview", from: (-110, 120, -140), lookingAt: (0, 0, 0));
        city.PlayerView("altar", at: (-2, 0, -34), yaw: 4);
        city.PlayerView("terrace", at: (44, 6, -14), yaw: 320);
        city.PlayerView("pool", at: (-38, 0, -38), yaw: 10);
        return arena.Finished();
    }

    private static void Altar(MapBuilder city)
    {
        city.Patch((0, 0, 0), (20, 92), Surface.Masonry, Paving);
        city.Terrace(centre: (0, 4, 0), size: (26, 22), Surface.Masonry, colour: Paving);
        city.Circle((0, 4, 0), radius: 6, city.Theme.Glow, width: 0.5f, glow: 1);
        city.FireBowl((0, 4, 0));
    }

    private static void Court(MapBuilder half, SidedArena arena, Colour team)
    {
        half.Patch((0, 0, -64), (92, 36), Surface.Masonry, Paving);
        half.Circle((0, 0, -58), radius: 9, team, width: 1.2f, glow: 0.5f);
        foreach (var (from, to) in new[] { (-HalfWidth, -48f), (-32, -8), (8, 32), (48, HalfWidth) })
            half.Wall((from, 0, -46), (to, 0, -46), height: 8, thickness: 3);
        foreach (var x in new[] { -40, 0, 40 })
        {
            half.Gateway((x, 0, -46), width: 12, height: 10);
            arena.Door(half, (x, 0, -46), team, Surface.Masonry);
        }
        half.Wall((-HalfWidth, 0, -84), (HalfWidth, 0, -84), height: 6, thickness: 3);
        half.Cliff((-HalfWidth - 5, 0, -86), (-HalfWidth - 5, 0, 86), height: 11, Crag);
        half.Backdrop.StepTemple((0, 0, -122), yaw: 0, width: 70);
        half.Idol((-22, 0, -78), yaw: 0);
        half.Idol((22, 0, -78), yaw: 0);
        half.FireBowl((-11, 0, -50));
        half.FireBowl((11, 0, -50));
        half.Palm((-54, 0, -70));
        half.Palm((54, 0, -62), height: 19);
        half.Ferns((-54, 0, -64), (10, 32), count: 5);
        half.Ferns((54, 0, -64), (10, 32), count: 5);
        half.Respawn((0, 0, -60));
        half.Respawn((-40, 0, -58));
        half.Respawn((40, 0, -58));
    }

    private static void MiddleLane(MapBuilder half, SidedArena arena)
    {
        half.Stairs(from: (0, 0, -22), to: (0, 4, -11), width: 12);
        half.RuinedColumn((-10.5, 4, -8.5));
        half.RuinedColumn((10.5, 4, -8.5), height: 6);
        half.RuinedColumn((-12, 0, -36));
        half.RuinedColumn((12, 0, -36), height: 6);
        half.Wall((21, 0, -34), (21, 0, -16), height: 7, thickness: 3);
        half.Idol((-22, 0, -24), yaw: 70, size: 8);
        half.Ledge(from: (11, 4, 0), to: (20, 0, 0), twoWay: true);
        half.Barrel((16.5, 0, -22));
        half.Ferns((0, 0, -41), (110, 4), count: 12);
        arena.BreakableCrates(half, ((6, 0, -29), 15), ((-19, 0, -10), 40));
        half.Waypoints((-3, 0, -32), (0, 4, -6.5), (-20, 0, -36), (20, 0, -6));
    }

    private static void TerraceLane(MapBuilder half)
    {
        var terrace = half.Terrace(
            centre: (48, 6, -12),
            size: (26, 22),
            Surface.Grass,
            colour: half.Theme.Ground
        );
        half.Ramp(from: (42, 0, -40), to: terrace.South.Moved(x: -6), width: 9, Surface.Masonry, Paving);
        half.Ledge(from: (46, 6, -2.5), to: (44, 0, 6));
        half.JumpPad(at: (28, 0, -8), landing: (46, 6, -11));
        half.Kapok((56, 6, -18));
        half.RuinedColumn((38, 6, -4), height: 5);
        half.Ferns((52, 6, -10), (16, 16), count: 5);
        half.Bush((55, 0, -36), size: 6);
        half.PackSlot((53, 6, -8));
        half.Waypoints((45, 6, -14), (30, 0, -30));
    }

    private static void PoolLane(MapBuilder half, SidedArena arena)
    {
        half.Blot((-38, 0, -24), (18, 46), Surface.Dirt, Earth);
        half.Blot((-52, 0, -16), (20, 22), Surface.Water, Colour.Hex(0x48C0C8));
        half.Boulder((-55, 0, -31), (8, 6, 7), colour: Crag);
        half.Boulder((-33, 0, -12), (5, 1.8, 4), colour: Crag);
        half.Palm((-47, 0, -36), height: 18);
        half.Kapok((-58, 0, -41), height: 22);
        half.Ferns((-44, 0, -22), (30, 34), count: 12);
        arena.BreakableCrates(half, ((-43, 0, -27), 25));
        half.PackSlot((-52, 0, -15));
        half.Waypoints((-36, 0, -34), (-44, 0, -12));
    }

    private static void Forest(MapBuilder land)
    {
        foreach (var spot in land.Strewn((-100, 0, 0), (40, 260), count: 12))
            spot.Kapok(default, height: 38);
        foreach (var x in new[] { -56, -78, 54, 80 })
            land.Kapok((x, 0, -104 - Math.Abs(x) / 4), height: 42);
    }
}
