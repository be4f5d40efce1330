using Zantora.Content.Arenas.Kit;
using Zantora.Content.Arenas.Surfaces;
using Zantora.Content.Props;

namespace Zantora.Content.Arenas;

/// <summary>
/// A casting floor round one great furnace. The fight circles it on the ground, or takes to the two galleries
/// along the side walls, which pads link across the floor.
/// </summary>
public static class Foundry
{
    private const float HalfWidth = 54;

    private static readonly SignText Works = SignText.Stencil("SMELTER 4");
    private static readonly SignText Danger = SignText.Stencil("HOT METAL");

    public static SidedArena Build(SceneObject scene, Theme theme)
    {
        var works = new MapBuilder(scene, theme);
        var arena = new SidedArena(works);
        works.Ground(centre: (0, 0, 0), size: (2 * HalfWidth + 4, 164));
        works.Boundary(centre: (0, 0, 0), size: (2 * HalfWidth - 2, 158));
        works.Furnace((0, 0, 0), yaw: 0, size: 0.85f);
        works.Circle((0, 0, 0), radius: 14, theme.Accent, width: 1);
        foreach (var half in works.Halves)
        {
            half.Start((0, 0, -54));
            LoadingBay(half, arena);
            Gallery(half);
            CastingFloor(half, arena);
        }
        works.Backdrop.Plain(surface: Surface.Asphalt);
        works.Backdrop.Steelworks((0, 0, 0), distance: 210);

        works.View("overview", from: (-100, 110, -130), lookingAt: (0, 0, 0));
        works.PlayerView("furnace", at: (-6, 0, -27), yaw: 10);
        works.PlayerView("gallery", at: (45, 8, -12), yaw: 320);
        works.PlayerView("floor", at: (-22, 0, -6), yaw: 150);
        return arena.Finished();
    }

    private static void LoadingBay(MapBuilder half, SidedArena arena)
    {
        foreach (var (from, to) in new[] { (-HalfWidth, -44f), (-28, -8), (8, HalfWidth) })
            half.Wall(
                (from, 0, -44),
                (to, 0, -44),
                height: 8,
                surface: Surface.Brick,
                colour: half.Theme.Paints[0].Lighter(0.2f)
            );
        foreach (var x in new[] { 0, -36 })
        {
            half.Gateway((x, 0, -44), width: 12, height: 10);
            half.HazardLine((x - 6, 0, -41.5), (x + 6, 0, -41.5));
            arena.Door(half, (x, 0, -44), half.Theme.Paints[1], Surface.Corrugated);
        }
        half.Wall(
            (HalfWidth, 0, -80),
            (HalfWidth, 0, 80),
            height: 12,
            surface: Surface.Corrugated,
            colour: half.Theme.Paints[1]
        );
        half.Shed((0, 0, -100), (2 * HalfWidth, 18, 40), colour: half.Theme.Wall, roof: half.Theme.Paints[0]);
        half.Write(Works, (26, 5, -42.8), height: 4, colour: Colour.White);
        half.Chevrons((0, 0, -50), yaw: 0, count: 2);
        half.Chimney((42, 0, -58), height: 52);
        half.StorageTank((22, 0, -54), radius: 6, height: 15, half.Theme.Paints[2]);
        half.IngotStack((-17, 0, -50), yaw: 10, layers: 3);
        half.Forklift((-46, 0, -68), yaw: 50);
        half.Respawn((0, 0, -58));
        half.Respawn((-36, 0, -56));
    }

    private static void Gallery(MapBuilder half)
    {
        var gallery = half.Deck(centre: (46, 8, 4), size: (14, 40), Surface.Grating, Sides.North);
        half.Stairs(from: (46, 0, -36), to: gallery.South, width: 10);
        half.Railing((39.3, 8, 10), (39.3, 8, 24));
        half.JumpPad(at: (24, 0, 8), landing: (46, 8, 0));
        half.Ledge(from: (41, 8, -10), to: (34, 0, -5));
        half.Flywheel((HalfWidth - 1.6, 17, 4), yaw: 90, radius: 8);
        half.Flywheel((HalfWidth - 1.6, 14, 16), yaw: 90, radius: 4.5f);
        half.Pipework(
            [(HalfWidth - 2, 0, -40), (HalfWidth - 2, 11, -40), (HalfWidth - 2, 11, -8)],
            colour: half.Theme.Paints[2]
        );
        half.PackSlot((47, 8, 19));
        half.Respawn((46, 0, 10), yaw: 270);
        half.Waypoints((46, 8, -6), (46, 8, 14), (46, 0, 2));
    }

    private static void CastingFloor(MapBuilder half, SidedArena arena)
    {
        half.SlagGutter((8, 0, 0), (HalfWidth - 1, 0, 0));
        half.Patch((0, 0, -29), (14, 26), Surface.Grating, half.Theme.Steel);
        half.WriteOnFloor(Danger, (0, 0, -35), height: 3, colour: half.Theme.Accent);
        half.Crucible((24, 0, -32), yaw: -40);
        half.Conveyor((-34, 0, -20), (-12, 0, -20));
        half.IngotStack((-20, 0, -35), yaw: 20);
        half.IngotStack((28, 0, -12), yaw: 70, layers: 1);
        half.Barrel((34, 0, -22));
        half.Drums((-49, 0, -38));
        half.LampPost((12, 0, -41), yaw: 0, height: 12);
        half.Stain((10, 0, -24), radius: 5).Stain((-38, 0, -30), radius: 4);
        arena.BreakableCrates(half, ((15, 0, -17), 12), ((-41, 0, -31), 40), ((-27, 0, -9), 5));
        half.PackSlot((-30, 0, -28));
        half.Waypoints(
            (0, 0, -22),
            (12, 0, -30),
            (-12, 0, -28),
            (-36, 0, -37),
            (20, 0, -6),
            (-14, 0, -12),
            (35, 0, -34)
        );
    }
}
