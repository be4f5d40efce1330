/*
 * Builds the district in nested frames: fort at ground level, hill 10 further along z, and ward on
 * the hill's top, raised by Top. The archway at (0, 0, -31) in ward thus stands at (0, 9, -21) in
 * fort. The plateau and ramps come first, then the castle on the ward, then ruins set out in pairs
 * across x = 0.
 */
using Zantora.Content.Arenas.Kit;
using Zantora.Content.Arenas.Surfaces;
using Zantora.Content.Props;
using Zantora.Engine.Graphics.Modelling;

namespace Zantora.Content.Arenas.Royale;

/// <summary>A castle on a rock, with a ramp up each of three sides and its fallen outworks round about.</summary>
internal static class HillFort
{
    private const float Top = 9;

    private static readonly Colour Heath = Colour.Hex(0xB4B468);

    public static void Build(MapBuilder fort)
    {
        fort.Blot(default, (160, 160), Surface.Grass, Heath);
        fort.Patch((0, 0, -64), (11, 28), Surface.Masonry, Castle.Stone, level: 2);
        var hill = fort.At((0, 0, 10));
        hill.Plateau(
            centre: (0, Top, 0),
            size: (68, 68),
            climbedFrom: 28,
            Surface.Masonry,
            Castle.Stone.Darker(0.1f)
        );
        // The ends match the plateau: half its width of 68 puts the edge at x 34, and 62 is 28
        // beyond that, the same run as climbedFrom.
        hill.EarthRamp(from: (-62, 0, 0), to: (-34, Top, 0));
        hill.EarthRamp(from: (62, 0, 0), to: (34, Top, 0));

        var ward = hill.At((0, Top, 0));
        // The walls leave a gap from x -8 to 8 on every side as a way in. On the side without a
        // ramp the great tower plugs it: with radius 11 about z 24, it still reaches some 8.5
        // either way at z 31.
        foreach (var side in ward.Quarters)
        {
            side.Turret((29, 0, 29), radius: 6, height: 15, fort.Theme.Paints[2]);
            side.Battlement((-24, 0, -31), (-8, 0, -31), height: 5);
            side.Battlement((8, 0, -31), (24, 0, -31), height: 5);
        }
        ward.Turret((0, 0, 24), radius: 11, height: 28, fort.Theme.Paints[0]);
        ward.Archway((0, 0, -31));
        ward.Medium.Barrel((-20, 0, 18), count: 2);
        ward.Boxes(ItemBoxes.Star, (-14, 0, -14), (14, 0, -12), (18, 0, 12));
        ward.Boxes(ItemBoxes.Shield, (-16, 0, 9));
        ward.Waypoints((0, 0, -4));

        var ruins = fort.Medium;
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            ruins.Battlement((side * 14, 0, -60), (side * 34, 0, -60), height: 7);
            ruins.Battlement((side * 62, 0, -50), (side * 62, 0, -32), height: 4);
            ruins.Rubble((side * 40, 0, -60), size: 7);
            // With side at -1 and then 1, the opposite signs in these heights break the mirror:
            // this pair stands 6 and 12 high, the next 11 and 5.
            ruins.BrokenColumn((side * 24, 0, -42), height: 9 + 3 * side);
            ruins.BrokenColumn((side * 48, 0, -22), height: 8 - 3 * side);
            ruins.BrokenColumn((side * 58, 0, 36), height: 11);
            ruins.Tree((side * 50, 0, 58), height: 18, Colour.Hex(0xD87830));
            ruins.Boulder((side * 18, 0, 64), (11, 7, 9), yaw: 30);
            ruins.Flowers((side * 14, 0, -70), Colour.Hex(0xB070E0));
            ruins.Flowers((side * 54, 0, -8), Colour.Hex(0xB070E0));
            fort.Start((side * 68, 0, 24), yaw: 180 + side * 22);
            fort.Waypoints((side * 48, 0, -38));
        }
        fort.Boxes(ItemBoxes.Star, (-54, 0, -14));
        fort.Boxes(ItemBoxes.Health, (56, 0, -14));
        fort.PlayerView("fort", at: (-10, 0, -100), yaw: 6);
    }
}
