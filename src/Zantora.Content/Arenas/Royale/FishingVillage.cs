/*
 * Builds a beach district in local coordinates, with the town toward -z and the sea toward +z.
 * Build covers the shore: sand, two crossing boardwalks, huts, props and play markers. It also
 * passes a Backdrop builder, moved to the water's edge at sea level, to Harbour, which adds the
 * jetty, lighthouse, boat, buoy and gulls in that new frame.
 */
using Zantora.Content.Arenas.Kit;
using Zantora.Content.Arenas.Surfaces;
using Zantora.Content.Props;
using Zantora.Engine.Graphics.Modelling;

namespace Zantora.Content.Arenas.Royale;

/// <summary>Painted huts on the south beach, with boats drawn up, a jetty and a lighthouse.</summary>
internal static class FishingVillage
{
    private static readonly Colour Boards = Colour.Hex(0xC89C68);
    private static readonly Colour Thatch = Colour.Hex(0xE0BC68);

    public static void Build(MapBuilder village)
    {
        var paints = village.Theme.Paints;
        village.Blot((0, 0, 4), (185, 150), Surface.Sand, Coast.Sand);
        village.Patch((0, 0, 14), (10, 140), Surface.Planks, Boards, level: 2);
        village.Patch((0, 0, -4), (124, 9), Surface.Planks, Boards, level: 1);
        // Each pass places a mirrored pair, at x 22 and -22 and then at 52 and -52. The right side
        // takes paints 0 and 1 and the left 2 and 3; with paints[4] used below, the theme must
        // supply at least five.
        for (var i = 0; i < 2; i++)
        {
            village.Hut((22 + 30 * i, 0, -22), yaw: 0, paints[i].Lighter(0.3f), Thatch);
            village.Hut((-22 - 30 * i, 0, -22), yaw: 0, paints[i + 2].Lighter(0.3f), Thatch);
        }
        village.Hut((-26, 0, 16), yaw: 180, paints[1].Lighter(0.4f), paints[0]);
        village.Hut((48, 0, 16), yaw: 180, paints[4], paints[2]);

        var beach = village.Medium;
        beach.MarketStall((20, 0, 10), yaw: 180, paints[1]);
        beach.Bunting((-13, 10, -14), (13, 10, -14));
        beach.BuntingPole((-13, 10, -14));
        beach.BuntingPole((13, 10, -14));
        beach.FishingBoat((22, 0, 58), yaw: 20, paints[0]);
        beach.FishingBoat((-24, 0, 62), yaw: -25, paints[2]);
        beach.FishingBoat((-62, 0, 46), yaw: 70, paints[3]);
        beach.NetRack((-52, 0, 14), yaw: 10);
        beach.NetRack((46, 0, 46), yaw: -20);
        beach.CratePile((-14, 0, 38), yaw: 80);
        beach.Barrel((10, 0, 30), count: 2);
        // A C# remainder keeps the sign of its left operand, so palms at negative x stand 18 high
        // or less and the others 18 or more: x -44 gives 14 and x 14 gives 22.
        foreach (
            var palm in (ReadOnlySpan<Xyz>)
                [
                    (-12, 0, -48),
                    (14, 0, -56),
                    (40, 0, -48),
                    (-44, 0, -52),
                    (68, 0, -44),
                    (-68, 0, -40),
                    (70, 0, 4),
                    (-70, 0, 20),
                    (32, 0, 32),
                    (-42, 0, 36),
                    (40, 0, 64),
                    (-44, 0, 66),
                    (28, 0, -68),
                    (-30, 0, -66),
                ]
        )
            beach.Palm(palm, height: 18 + palm.X % 5);
        // The boardwalk is 140 long about z 14, so it ends at z 84, where Harbour gets its origin.
        // The two must move together, along with the railing that crosses the end.
        Harbour(village.Backdrop.At((0, Coast.SeaLevel, 84)));
        village.Railing((-5, 0, 83), (5, 0, 83), Boards);

        village.Boxes(ItemBoxes.Star, (-38, 0, 48), (34, 0, 44), (-10, 0, 4), (10, 0, -18));
        village.Boxes(ItemBoxes.Health, (10, 0, 70));
        village.Boxes(ItemBoxes.Shield, (-64, 0, 0));
        village.Waypoints((0, 0, -4), (0, 0, 50), (56, 0, -4));
        village.Start((-54, 0, 60), yaw: 140);
        village.Start((56, 0, 56), yaw: 240);
        village.PlayerView("village", at: (2, 0, -44), yaw: 4);
        village.PlayerView("beach", at: (-40, 0, 57), yaw: 54);
    }

    private static void Harbour(MapBuilder sea)
    {
        sea.Draw(Surface.Planks, model => model.Paint(Boards).Box((0, 0.7, 22), (10, 0.5, 46)));
        sea.Draw(model =>
            model.Paint(Boards.Darker(0.4f)).Mirrored().Row(5, (0, 0, 10)).Block((5, 0, 24), (0.9, 3.4, 0.9))
        );
        sea.Lighthouse((34, 0, 76));
        var life = sea.Trimmings();
        // The offset belongs to the bobbing part and the boat sits at that part's origin, so it
        // rides along. Since y 0 is sea level in this frame, -1 sets the hull slightly under it.
        life.Bobbing("Boat", (-12, -1, 32)).FishingBoat(default, yaw: 4, sea.Theme.Paints[1]);
        life.Buoy((-44, 0, 56));
        life.Gulls((0, 24, 0), radius: 34);
    }
}
