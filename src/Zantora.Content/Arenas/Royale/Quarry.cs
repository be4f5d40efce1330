/*
 * Builds a district in local coordinates on a copy of the given builder. Two raised benches and a
 * cliff are shaped first, then linked to the floor by a ledge and a jump pad, then dressed with
 * machines, props and play markers. Heights are written by hand: points on the large bench have y
 * 8 and those on the small one y 6, so raising a bench means raising its points too.
 */
using Zantora.Content.Arenas.Kit;
using Zantora.Content.Arenas.Surfaces;
using Zantora.Content.Props;
using Zantora.Engine.Graphics.Modelling;

namespace Zantora.Content.Arenas.Royale;

/// <summary>Benches of red rock cut round a dusty floor, where the digger still stands.</summary>
internal static class Quarry
{
    private static readonly Colour Dust = Colour.Hex(0xE8B484);
    private static readonly Colour RedRock = Colour.Hex(0xD8845C);

    public static void Build(MapBuilder island)
    {
        // Swaps the island's summer theme for the docks one in this district alone. Position and
        // turn carry over, and the caller's builder is left as it was.
        var pit = island with { Theme = Themes.Docks };
        pit.Blot(default, (175, 170), Surface.Dirt, Dust);
        pit.Plateau(centre: (0, 8, 46), size: (110, 44), climbedFrom: 24, Surface.Dirt, Dust, RedRock);
        pit.Plateau(centre: (-54, 6, -26), size: (26, 30), climbedFrom: 20, Surface.Dirt, Dust, RedRock);
        // The shift of 8 stands the cliff on the bench, whose top runs from z 24 to 68, so its
        // foot is at 8 and its crest at 30.
        pit.At((0, 8, 0)).Cliff((-50, 0, 60), (50, 0, 60), height: 22, RedRock);
        // Starts 3 inside the bench's front edge at z 24 and ends on the floor 9 beyond it.
        pit.Ledge(from: (30, 8, 27), to: (30, 0, 15));
        pit.JumpPad(at: (-28, 0, 6), landing: (-28, 8, 34));
        pit.Excavator((24, 0, -8), yaw: 300);
        pit.Stacker((52, 0, -76), (52, 18, -40));
        pit.SpoilHeap((52, 0, -36), radius: 13, Colour.Hex(0xB0A8A0));

        var floor = pit.Medium;
        floor.SpoilHeap((-22, 0, -58), radius: 8, RedRock);
        floor.Container((24, 0, -54), yaw: 8, pit.Theme.Paints[1], length: 14);
        floor.CutBlocks((-18, 0, -26), yaw: 15, RedRock);
        floor.CutBlocks((44, 0, 20), yaw: 0, RedRock);
        floor.CutBlocks((16, 8, 38), yaw: 0, RedRock);
        floor.Boulder((-72, 0, -2), (12, 9, 10), yaw: 20, RedRock);
        floor.Boulder((68, 0, -46), (9, 6, 8), yaw: 50, RedRock);
        floor.Barrel((-10, 0, -44), count: 3);
        floor.Barrel((12, 0, 12), count: 2);
        floor.Barrier((10, 0, -36), yaw: 80);
        floor.LampPost((-46, 8, 30), yaw: 150);
        floor.TrafficCones((-7, 0, -4), (7, 0, -4), (8, 0, -62), (-8, 0, -64));

        pit.Boxes(ItemBoxes.Star, (-14, 8, 38), (-54, 6, -24), (-42, 0, 6), (30, 0, -34));
        pit.Boxes(ItemBoxes.Shield, (36, 8, 38));
        pit.Boxes(ItemBoxes.Health, (-4, 0, -18));
        pit.Waypoints((0, 8, 34), (2, 0, -28), (0, 0, -60));
        pit.Start((-66, 0, 20), yaw: 130);
        pit.Start((68, 0, 6), yaw: 250);
        pit.PlayerView("quarry", at: (0, 0, -72), yaw: 8);
    }
}
