/*
 * Builds a two-sided arena on ice, describing one side and repeating it. Build places the cliff
 * ring, lake, submarine and snowfall once, then runs Compound, Shelf, Shore and Snowfield for each
 * half, the second turned 180 degrees about the origin. Doors and breakable crates are placed
 * through the SidedArena, other pieces through the builder. Finished comes last, once both halves
 * are in. Colours come from the caller's theme, which needs at least two paints.
 */
using Zantora.Content.Arenas.Kit;
using Zantora.Content.Arenas.Surfaces;
using Zantora.Content.Campaign.Kit;
using Zantora.Content.Props;

namespace Zantora.Content.Arenas;

/// <summary>
/// A listening post in a bowl of ice. A submarine has surfaced through the frozen lake in the middle, a wind
/// tunnel blows along each shore, and each side has a row of cabins and a shelf of ice under its own dish.
/// </summary>
public static class IceStation
{
    private const float HalfWidth = 60;

    private static readonly Colour LakeIce = Colour.Hex(0x78C8F0);
    private static readonly SignText Station = SignText.Stencil("NORD 9");

    public static SidedArena Build(SceneObject scene, Theme theme)
    {
        var post = new MapBuilder(scene, theme);
        var arena = new SidedArena(post);
        post.Ground(centre: (0, 0, 0), size: (2 * HalfWidth + 12, 166));
        post.Boundary(centre: (0, 0, 0), size: (2 * HalfWidth, 152));
        // The points are x and z pairs, with the first repeated at the end to close the ring. The
        // outline touches the boundary at 60 and 76 but cuts across its corners: from (44, 76) to
        // (60, 58), for instance. The seam falls in the middle of a straight side.
        post.IceCliff(
            height: 13,
            (0, 76),
            (44, 76),
            (60, 58),
            (60, -58),
            (44, -76),
            (-44, -76),
            (-60, -58),
            (-60, 58),
            (-44, 76),
            (0, 76)
        );
        post.Blot((0, 0, 0), (76, 52), Surface.Ice, LakeIce);
        post.IceboundSubmarine((0, 0, 0), yaw: 70);
        post.Snowfall(flakesASecond: 90, wind: 0.15f);
        foreach (var half in post.Halves)
        {
            half.Start((0, 0, -54));
            Compound(half, arena);
            Shelf(half);
            Shore(half, arena);
            Snowfield(half.Backdrop);
        }
        post.Backdrop.PolarHorizon((0, 0, 0));

        post.View("overview", from: (-100, 110, -130), lookingAt: (0, 0, 0));
        post.PlayerView("lake", at: (0, 0, -34), yaw: 352);
        post.PlayerView("shelf", at: (38, 7, -13), yaw: 306);
        post.PlayerView("shore", at: (-18, 0, -14), yaw: 104);
        post.PlayerView("cabins", at: (10, 0, 14), yaw: 4);
        return arena.Finished();
    }

    private static void Compound(MapBuilder half, SidedArena arena)
    {
        // The cabins and the dome stand in the wall line and take the place of wall between the
        // gates, which is why only two short wall pieces follow, at the outer ends.
        half.PolarCabin((18, 0, -47.5), yaw: 90, half.Theme.Paints[0]);
        half.PolarCabin((-18, 0, -47.5), yaw: 90, half.Theme.Paints[1].Lighter(0.15f));
        half.HabitatDome((41, 0, -54), yaw: -60, radius: 14);
        half.Wall((-HalfWidth, 0, -44), (-44, 0, -44), height: 7);
        half.Wall((50, 0, -44), (HalfWidth, 0, -44), height: 7);
        foreach (var x in new[] { 0, -36 })
        {
            half.Gateway((x, 0, -44), width: 12, height: 12);
            arena.Door(half, (x, 0, -44), half.Theme.Accent);
        }
        half.Signboard(Station, (0, 16.2, -44), height: 3.4f, colour: half.Theme.Glow);
        half.Patch((0, 0, -50), (12, 20), Surface.Grating, half.Theme.Steel);
        half.Drums((13, 0, -55), colour: half.Theme.Paints[0]);
        half.Pine((-51, 0, -52), height: 22, tips: Colour.White);
        half.Pine((-14, 0, -71), height: 26, tips: Colour.White);
        half.IceSpires((6, 0, -72), height: 16);
        // On the cabins' roofs, where no pole stands in front of a hero fighting at the gates.
        half.LampPost((-25, 8, -50), yaw: 0, height: 7, glare: true);
        // The y of 8 is the cabins' roof, so a cabin of another height, or one moved along x,
        // needs its lamp adjusted too.
        half.LampPost((11, 8, -50), yaw: 0, height: 7, glare: true);
        half.Respawn((0, 0, -56));
        half.Respawn((-36, 0, -56));
    }

    private static void Shelf(MapBuilder half)
    {
        var snow = half.Theme.Ground;
        // A copy of the builder for the terrace alone. Giving Metal and Accent the ground's colour
        // makes the terrace's trim blend into the snow; half keeps the real theme for the ramp,
        // dish and supply case.
        var ice = half with
        {
            Theme = half.Theme with
            {
                Wall = LakeIce,
                WallSurface = Surface.Ice,
                Metal = snow,
                Accent = snow,
                IsNight = false,
            },
        };
        // Covers x 34 to 62 and z -36 to -8, so its outer edge goes 2 beyond the cliff line at 60
        // and leaves no slit there.
        var shelf = ice.Terrace(centre: (48, 7, -22), size: (28, 28), Surface.Snow);
        // West is the midpoint of that edge, (34, 7, -22). Moving it by -9 gives z -31, level with
        // the foot, so the ramp runs straight, rising 7 over 19.
        half.Ramp(from: (15, 0, -31), to: shelf.West.Moved(z: -9), width: 8, Surface.Grating);
        // Hangs 0.8 below the shelf's top. It begins at z -26 because the ramp, 8 wide about z
        // -31, takes the edge up to -27.
        half.Icicles((34, 6.2, -26), (34, 6.2, -8));
        half.Icicles((34, 6.2, -8), (60, 6.2, -8));
        half.RadarDish((53, 7, -29));
        half.JumpPad(at: (46, 0, 4), landing: (45, 7, -17));
        half.Ledge(from: (36, 7, -13), to: (27, 0, -12));
        half.SupplyCase((39, 7, -22), (3, 2, 5), colour: half.Theme.Paints[1]);
        half.PackSlot((53, 7, -14));
        half.Waypoints((41, 7, -30), (46, 7, -13), (38, 0, -1));
    }

    private static void Shore(MapBuilder half, SidedArena arena)
    {
        half.Snowcat((-22, 0, -31), yaw: 65);
        // Stands on the western shore facing +x; the half turn puts the other one on the eastern
        // shore, facing back.
        half.WindTunnel((-55, 0, -22), yaw: 90, reach: 18);
        half.IceSpires((28, 0, -18), height: 10);
        half.IceSpires((-56, 0, -38), height: 14);
        half.Snowdrift((-14, 0, -19), yaw: -15, length: 10);
        half.TrailFlags((7, 0, -38), (7, 0, -27));
        half.Barrel((31, 0, -23));
        half.Pine((-57, 0, -12), height: 17, tips: Colour.White);
        arena.BreakableCrates(half, ((-11, 0, -38), 10), ((-32, 0, -10), 70));
        half.PackSlot((-53, 0, -2));
        half.Respawn((-45, 0, -35), yaw: 60);
        half.Waypoints((0, 0, -24), (-36, 0, -36), (-24, 0, -19), (26, 0, -5), (8, 0, -14), (-42, 0, -11));
    }

    private static void Snowfield(MapBuilder land)
    {
        land.Pylon((84, 0, 30), height: 46, colour: land.Theme.Accent);
        land.RadarDish((-104, 0, -70), size: 1.7f);
        land.Iceberg((130, 0, -20), size: 44);
        // Strewn hands back a builder for each spot, so default means that spot's own origin. The
        // area starts at z -107, well behind the cliff, and as this runs for each half there are
        // 18 pines in all.
        foreach (var spot in land.Strewn((0, 0, -122), (200, 30), count: 9))
            spot.Pine(default, height: 34, tips: Colour.White);
    }
}
