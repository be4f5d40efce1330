/*
 * Lays out one district through calls on the MapBuilder it is given. Island has already moved and
 * turned that builder, so coordinates here are local, with the town toward -z and the sea toward
 * +z. Ground goes down first, then the buildings, the props through Medium, and last the item
 * boxes, waypoints, starts and view.
 */
using Zantora.Content.Arenas.Kit;
using Zantora.Content.Arenas.Surfaces;
using Zantora.Content.Props;
using Zantora.Engine.Graphics.Modelling;

namespace Zantora.Content.Arenas.Royale;

/// <summary>Wheat, cabbages and an orchard round a red barn and a windmill.</summary>
internal static class Farm
{
    private static readonly Colour Yard = Colour.Hex(0xD4B07C);

    public static void Build(MapBuilder farm)
    {
        farm.Blot((0, 0, 18), (96, 70), Surface.Dirt, Yard);
        farm.Patch((0, 0, -40), (11, 76), Surface.Dirt, Yard, level: 2);
        farm.Mill((-4, 0, 50), yaw: 180);
        farm.Barn((38, 0, 26), yaw: 270);
        farm.Silo((44, 0, 54));
        farm.Cottage((-46, 0, 22), yaw: 90, farm.Theme.Paints[3]);

        var land = farm.Medium;
        // The crops leave a lane and a path between them. Measured from its centre, this field
        // spans x -68 to -12, while the two opposite start at x 12. Those two are split from z -34
        // to -28, and a pair of the bales below stands in that gap at z -31.
        land.Field(
            (-40, 0, -42),
            (56, 56),
            soil: Colour.Hex(0xD8B050),
            crop: Colour.Hex(0xF8D458),
            height: 2.4f
        );
        land.Field(
            (40, 0, -52),
            (56, 36),
            soil: Colour.Hex(0x8C6040),
            crop: Colour.Hex(0x68C060),
            height: 1.2f
        );
        land.Field(
            (40, 0, -16),
            (56, 24),
            soil: Colour.Hex(0x7C6850),
            crop: Colour.Hex(0xA880E0),
            height: 1.7f
        );
        land.Fence((-9, 0, -68), (-9, 0, -46));
        land.Fence((9, 0, -68), (9, 0, -46));
        land.Fence((-9, 0, -32), (-9, 0, -14));
        land.Tractor((10, 0, 8), yaw: 210);
        land.Barrel((20, 0, 42), count: 2);
        // A bale's heading comes from its own x, so the layout repeats exactly without random
        // numbers: x -30 gives -150 degrees and x 56 gives 280. Moving a bale sideways therefore
        // turns it as well.
        foreach (
            var bale in (ReadOnlySpan<Xyz>)
                [
                    (-30, 0, -36),
                    (-54, 0, -52),
                    (-56, 0, -22),
                    (-20, 0, 2),
                    (-22, 0, 36),
                    (30, 0, -31),
                    (56, 0, -31),
                ]
        )
            land.HayBale(bale, yaw: bale.X * 5);
        foreach (
            var tree in (ReadOnlySpan<Xyz>)
                [
                    (-32, 0, 52),
                    (-48, 0, 50),
                    (-64, 0, 48),
                    (-40, 0, 66),
                    (-58, 0, 64),
                    (22, 0, 66),
                    (66, 0, 36),
                    (64, 0, 62),
                ]
        )
            land.Tree(tree, height: 14, Colour.Hex(0x78B840));

        farm.Boxes(ItemBoxes.Star, (-44, 0, -6), (46, 0, 2), (-6, 0, 22), (14, 0, -38));
        farm.Boxes(ItemBoxes.Health, (14, 0, 30));
        farm.Boxes(ItemBoxes.Shield, (-38, 0, -56));
        farm.Waypoints((0, 0, -6), (0, 0, -54), (-42, 0, -28));
        farm.Start((-70, 0, 0), yaw: 105);
        farm.Start((70, 0, 4), yaw: 240);
        farm.PlayerView("farm", at: (-2, 0, -66), yaw: 4);
    }
}
