/*
 * Builds a two-sided arena from one description of a side. Build makes a MapBuilder and a
 * SidedArena over it, places the pieces centred on the origin once, then runs LoadingBay, Ovens,
 * CastingFloor and Skyline for each half, the second turned 180 degrees. Steps that place doors or
 * breakable crates also take the arena, because those go through it and not through the builder
 * alone. Finished is called last, when both halves are in place. The theme comes from the caller
 * and must supply at least three paints.
 */
using Zantora.Content.Arenas.Kit;
using Zantora.Content.Arenas.Surfaces;
using Zantora.Content.Props;

namespace Zantora.Content.Arenas;

/// <summary>
/// An open casting floor round a pit that a ladle fills from overhead. A battery of ovens along each side wall
/// is the high ground, with stairs at both ends and a pad in front; a furnace stands beside each gate.
/// </summary>
public static class Foundry
{
    /// <summary>
    /// Distance from the centre to each side wall. Ground, boundary, pit and wall pieces are
    /// derived from it, but the oven terrace at x 46 and most props are plain numbers and would not
    /// follow a change.
    /// </summary>
    private const float HalfWidth = 54;

    private static readonly Colour Firebrick = Colour.Hex(0xC07860);
    private static readonly SignText Works = SignText.Neon("SMELTER 4");
    private static readonly SignText Danger = SignText.Stencil("HOT METAL");

    public static SidedArena Build(SceneObject scene, Theme theme)
    {
        var works = new MapBuilder(scene, theme);
        var arena = new SidedArena(works);
        works.Ground(centre: (0, 0, 0), size: (2 * HalfWidth + 4, 164));
        // Reaches x 53 and z 70, one unit inside the side walls at 54 and the back walls at 71.
        works.Boundary(centre: (0, 0, 0), size: (2 * HalfWidth - 2, 140));
        works.CastingPit((0, 0, 0), span: 2 * HalfWidth + 3);
        works.Circle((0, 0, 0), radius: 13, theme.Accent, width: 0.8f);
        works.Embers((0, 3, 0), size: (90, 80));
        foreach (var half in works.Halves)
        {
            half.Start((0, 0, -54));
            LoadingBay(half, arena);
            Ovens(half);
            CastingFloor(half, arena);
            Skyline(half.Backdrop);
        }
        works.Backdrop.Plain(surface: Surface.Asphalt);
        works.Backdrop.Steelworks((0, 0, 0), distance: 330);

        works.View("overview", from: (-100, 110, -130), lookingAt: (0, 0, 0));
        works.PlayerView("ladle", at: (1, 0, -29), yaw: 356);
        works.PlayerView("ovens", at: (-14, 0, -12), yaw: 72);
        works.PlayerView("gallery", at: (41, 7, -2), yaw: 308);
        works.PlayerView("furnace", at: (-2, 0, -12), yaw: 160);
        return arena.Finished();
    }

    private static void LoadingBay(MapBuilder half, SidedArena arena)
    {
        var (steel, blue) = (half.Theme.Paints[1].Lighter(0.25f), Colour.Hex(0x60E0FF));
        // The pieces leave three gaps of 16, centred on x -36, 0 and 25: two for the gates and one
        // for the furnace behind the wall line. The f on -44 makes the first pair (float, float),
        // a type the other pairs convert to; without it no pair's type would fit them all.
        foreach (var (from, to) in new[] { (-HalfWidth, -44f), (-28, -8), (8, 17), (33, HalfWidth) })
            half.Wall((from, 0, -44), (to, 0, -44), height: 7, colour: steel);
        foreach (var x in new[] { 0, -36 })
        {
            half.Gateway((x, 0, -44), width: 12, height: 12);
            // Spans the gate's width of 12 and lies 2.5 in front of it, so both should change
            // together.
            half.HazardLine((x - 6, 0, -41.5), (x + 6, 0, -41.5));
            arena.Door(half, (x, 0, -44), half.Theme.Accent, Surface.Corrugated);
        }
        half.Signboard(Works, (0, 16.4, -44), height: 3.6f, colour: blue);
        half.Furnace((25, 0, -48), boils: true);
        half.AssemblyRack((-18, 0, -42), yaw: 0, robots: 3);

        // Each half builds only its +x side wall and its own back wall; the half turn supplies the
        // opposite two.
        half.Wall(
            (HalfWidth, 0, -71),
            (HalfWidth, 0, 71),
            height: 12,
            surface: Surface.Corrugated,
            colour: steel
        );
        half.Wall(
            (-HalfWidth, 0, -71),
            (HalfWidth, 0, -71),
            height: 10,
            surface: Surface.Brick,
            colour: Firebrick
        );
        half.Chevrons((0, 0, -49), yaw: 0, count: 2);
        half.StorageTank((46, 0, -52), radius: 6.5f, height: 15, half.Theme.Paints[2]);
        half.IngotStack((-18, 0, -48), layers: 3);
        half.Forklift((-47, 0, -64), yaw: 50);
        half.Respawn((0, 0, -56));
        half.Respawn((-36, 0, -56));
    }

    private static void Ovens(MapBuilder half)
    {
        // The with expressions copy the builder and its theme, so brick changes only what is built
        // through this copy. The doors, rail and pipes below go through half and keep the caller's
        // theme.
        var brick = half with { Theme = half.Theme with { Wall = Firebrick, WallSurface = Surface.Brick } };
        var ovens = brick.Terrace(centre: (46, 7, 0), size: (14, 30), Surface.Tiles);
        // South is the midpoint of that edge, (46, 7, -15). Moving it by 2 lines it up with the
        // foot at x 48, and a width of 10 then reaches x 53, the terrace's outer edge.
        brick.Stairs(from: (48, 0, -32), to: ovens.South.Moved(x: 2), width: 10, half.Theme.Steel);
        brick.Stairs(from: (48, 0, 32), to: ovens.North.Moved(x: 2), width: 10, half.Theme.Steel);
        half.OvenDoors((39, 0, 0), yaw: -90, count: 4);
        // Guards only the southern stretch of the inner edge. North of z -6 it stays open for the
        // ledge at z -2 and for fighters thrown up by the pad.
        half.Railing((39.3, 7, -14.7), (39.3, 7, -6));
        half.JumpPad(at: (27, 0, 10), landing: (46, 7, 5));
        half.Ledge(from: (41, 7, -2), to: (32, 0, -6));

        // Keeps the camera of whoever stands up here out of the wheels and pipes.
        half.Solid((HalfWidth, 12, 0), (2, 12, 64));
        half.Flywheel((HalfWidth + 0.6, 17, -14), yaw: 90, radius: 8);
        half.Flywheel((HalfWidth + 0.6, 14, -26), yaw: 90, radius: 4.5f);
        half.Pipework(
            [(HalfWidth + 1, 10, 38), (HalfWidth + 1, 15, 38), (HalfWidth + 1, 15, 4)],
            radius: 1,
            half.Theme.Paints[0]
        );
        half.PackSlot((47, 7, -10));
        half.Respawn((46, 0, -38), yaw: 290);
        half.Waypoints((46, 7, -6), (46, 7, 11));
    }

    private static void CastingFloor(MapBuilder half, SidedArena arena)
    {
        half.SlagGutter((6, 0, 0), (39, 0, 0), width: 5);
        // Runs from the furnace side to the main gutter, whose near edge is at z -2.5. It stops at
        // -2.8, so the two channels do not overlap.
        half.SlagGutter((25, 0, -38), (25, 0, -2.8), width: 3);
        half.WriteOnFloor(Danger, (0, 0, -18), height: 4, colour: half.Theme.Accent);
        half.Drain((0, 0, -31), (10, 5));
        half.Crucible((-29, 0, -25), yaw: 60);
        half.Conveyor((14, 0, -32), (14, 0, -13));
        half.IngotStack((33, 0, -22), yaw: 8);
        half.IngotStack((-13, 0, -17), yaw: 25, layers: 1);
        half.Barrel((37, 0, -28));
        half.Drums((39, 0, -40), count: 2, half.Theme.Paints[1]);
        half.Stain((6, 0, -24), radius: 5).Stain((-38, 0, -34), radius: 4);
        arena.BreakableCrates(half, ((-12, 0, -30), 12), ((31, 0, -10), 5));
        half.PackSlot((-36, 0, -15));
        half.Waypoints(
            (0, 0, -24),
            (21, 0, -28),
            (-22, 0, -35),
            (-36, 0, -36),
            (20, 0, -6),
            (-20, 0, -12),
            (33, 0, -33)
        );
    }

    private static void Skyline(MapBuilder land)
    {
        var copper = land.Theme.Paints[2];
        land.Furnace((-34, 0, -100), size: 1.3f, boils: true);
        land.Chimney((6, 0, -118), height: 64);
        land.Chimney((92, 0, 34), height: 56);
        land.StorageTank((-68, 0, -92), radius: 10, height: 26, land.Theme.Paints[1]);
        // Starts over the storage tank at (-68, -92) and ends above the loading bay's furnace at x
        // 25. The pylon below stands under the long run at z -80 and is 21 high to meet the pipe
        // at 22, so these pieces must move together.
        land.Pipework([(-68, 22, -92), (-52, 22, -80), (25, 22, -80), (25, 22, -52)], radius: 1.5f, copper);
        land.Pylon((-8, 0, -80), height: 21, colour: land.Theme.Paints[0]);
        land.Shed((60, 0, -106), (50, 20, 44), colour: land.Theme.Wall, roof: land.Theme.Paints[1]);
        land.Shed((96, 0, -26), (56, 20, 50), yaw: -90, Firebrick, roof: land.Theme.Metal);
    }
}
