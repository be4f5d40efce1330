using Zantora.Content.Arenas.Kit;
using Zantora.Content.Arenas.Surfaces;
using Zantora.Content.Props;

namespace Zantora.Content.Arenas;

/// <summary>
/// A listening post in a bowl of ice. A frozen lake lies open in the middle, with a wind tunnel blowing across
/// each shore; the cover is round its edge, and each side has a shelf of ice under its own dish.
/// </summary>
public static class IceStation
{
    private const float HalfWidth = 60;

    private static readonly SignText Station = SignText.Stencil("NORD 9");

    public static SidedArena Build(SceneObject scene, Theme theme)
    {
        var post = new MapBuilder(scene, theme);
        var arena = new SidedArena(post);
        post.Ground(centre: (0, 0, 0), size: (2 * HalfWidth + 6, 166));
        post.Boundary(centre: (0, 0, 0), size: (2 * HalfWidth - 2, 158));
        post.Blot((0, 0, 0), (70, 50), Surface.Ice, PolarProps.Glacier);
        post.IceSpires((0, 0, 0), height: 15);
        foreach (var half in post.Halves)
        {
            half.Start((0, 0, -54));
            Compound(half, arena);
            Shelf(half);
            Shore(half, arena);
            half.Backdrop.HabitatDome((-96, 0, -30), yaw: 90, radius: 20);
            half.Backdrop.Pylon((84, 0, -70), height: 52, colour: theme.Accent);
            foreach (var spot in half.Backdrop.Strewn((0, 0, -120), (220, 40), count: 12))
                spot.Pine(default, height: 30, tips: Colour.White);
        }
        post.Backdrop.PolarHorizon((0, 0, 0));

        post.View("overview", from: (-100, 110, -130), lookingAt: (0, 0, 0));
        post.PlayerView("lake", at: (-4, 0, -36), yaw: 350);
        post.PlayerView("shelf", at: (40, 7, -14), yaw: 310);
        post.PlayerView("shore", at: (-14, 0, -14), yaw: 110);
        return arena.Finished();
    }

    private static void Compound(MapBuilder half, SidedArena arena)
    {
        foreach (var (from, to) in new[] { (-HalfWidth, -46f), (-30, -8), (8, HalfWidth) })
            half.Wall((from, 0, -44), (to, 0, -44), height: 7);
        foreach (var x in new[] { 0, -38 })
        {
            half.Gateway((x, 0, -44), width: 12, height: 10);
            arena.Door(half, (x, 0, -44), half.Theme.Accent);
        }
        half.Cliff(
            (HalfWidth + 5, 0, -84),
            (HalfWidth + 5, 0, 84),
            height: 10,
            PolarProps.Glacier.Lighter(0.3f)
        );
        half.Cliff((-HalfWidth, 0, -85), (HalfWidth, 0, -85), height: 9, PolarProps.Glacier.Lighter(0.3f));
        half.Patch((0, 0, -56), (18, 24), Surface.Grating, half.Theme.Steel);
        half.Signboard(Station, (0, 14.2, -44), height: 3, colour: Colour.White);
        half.HabitatDome((30, 0, -60), yaw: -90, radius: 13);
        half.PolarCabin((-22, 0, -68), yaw: 0, half.Theme.Paints[1]);
        half.Drums((-15, 0, -48), colour: half.Theme.Paints[0]);
        half.LampPost((10, 0, -47), yaw: -90, height: 11);
        half.Respawn((0, 0, -58));
        half.Respawn((-40, 0, -58));
    }

    private static void Shelf(MapBuilder half)
    {
        var shelf = half.Terrace(
            centre: (46, 7, -22),
            size: (26, 28),
            Surface.Snow,
            colour: half.Theme.Ground
        );
        half.Ramp(from: (13, 0, -31), to: shelf.West.Moved(z: -9), width: 8, Surface.Grating);
        half.RadarDish((52, 7, -28));
        half.JumpPad(at: (46, 0, 6), landing: (44, 7, -17));
        half.Ledge(from: (35.5, 7, -13), to: (26, 0, -11));
        half.SupplyCase((39, 7, -22), (3, 2, 5), colour: half.Theme.Paints[1]);
        half.PackSlot((53, 7, -14));
        half.Waypoints((41, 7, -30), (46, 7, -13), (40, 0, 0));
    }

    private static void Shore(MapBuilder half, SidedArena arena)
    {
        half.PolarCabin((-52, 0, -28), yaw: 0, half.Theme.Paints[0]);
        half.Snowcat((-23, 0, -31), yaw: 65);
        half.WindTunnel((-34, 0, -14), yaw: 70, reach: 14);
        half.IceSpires((19, 0, -17), height: 9);
        half.Snowdrift((-11, 0, -20), yaw: -25, length: 9);
        half.Snowdrift((14, 0, -39), yaw: 5);
        half.TrailFlags((6, 0, -40), (6, 0, -28));
        half.LampPost((-45, 0, -14), yaw: 90, height: 11);
        half.Barrel((29, 0, -22));
        half.Pine((-56, 0, -12), height: 15, tips: Colour.White);
        arena.BreakableCrates(half, ((-12, 0, -37), 10), ((12, 0, -8), 35), ((-40, 0, -27), 70));
        half.PackSlot((-54, 0, -5));
        half.Respawn((-46, 0, -38), yaw: 40);
        half.Waypoints((0, 0, -24), (-36, 0, -36), (-20, 0, -22), (24, 0, -4), (9, 0, -16), (-48, 0, -8));
    }
}
