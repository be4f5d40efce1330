/*
 * Builds the town in the island's own frame, since Island passes its builder here unmoved. Build
 * lays the paving and the tower, then calls Quarter on four turned builders and Terrace on each
 * half, so one set of coordinates serves several places. Anything added inside those calls is
 * repeated too, item boxes and waypoints included.
 */
using Zantora.Content.Arenas.Kit;
using Zantora.Content.Arenas.Surfaces;
using Zantora.Content.Props;
using Zantora.Engine.Graphics.Modelling;

namespace Zantora.Content.Arenas.Royale;

/// <summary>Where every match ends: four streets meet in a market square under a clock tower, with lanes and gardens behind.</summary>
internal static class MarketTown
{
    private static readonly Colour Paving = Colour.Hex(0xE4D4B8);
    private static readonly Colour Blossom = Colour.Hex(0xF8A0C0);

    public static void Build(MapBuilder town)
    {
        town.Patch(default, (148, 148), Surface.Masonry, Paving.Darker(0.08f));
        town.Patch(default, (84, 84), Surface.Tiles, Paving.Lighter(0.2f), level: 1);
        town.Circle(default, radius: 22, town.Theme.Paints[0], width: 2);
        town.ClockTower(default);
        for (var i = 0; i < 4; i++)
            Quarter(town.Quarters[i], town.Theme.Paints[i]);
        foreach (var half in town.Halves)
        {
            Terrace(half);
            // The half that compares equal to town takes paint 2 and the other paint 0, so the
            // test chooses a colour and has no say in the position.
            half.Cottage((-58, 0, 30), yaw: 90, town.Theme.Paints[half == town ? 2 : 0]);
            half.Boxes(ItemBoxes.Health, (-56, 0, 58));
            half.Boxes(ItemBoxes.Shield, (-14, 0, 88));
            half.Waypoints((-50, 0, 52));
        }
        town.Trimmings().Gulls((0, 44, 0), radius: 28);
        town.PlayerView("square", at: (0, 0, -84), yaw: 4);
        town.PlayerView("terrace", at: (56, 8, 36), yaw: 245);
    }

    private static void Quarter(MapBuilder quarter, Colour paint)
    {
        quarter.Cottage((27, 0, 58), yaw: 180, paint);
        var street = quarter.Medium;
        street.MarketStall((25, 0, 25), yaw: 225, paint);
        street.Bunting((-12, 15, 49), (13, 15, 49));
        street.BuntingPole((-12, 15, 49));
        street.Gaslight((10, 0, 42));
        street.Planter((-14, 0, 32), Blossom);
        street.Crate((35, 0, 14), yaw: 20);
        street.Barrel((17, 0, 41));
        street.Tree((22, 0, 86), height: 18, Blossom);
        street.Tree((66, 0, 70), height: 20);
        street.Tree((-34, 0, 92), height: 17);
        street.DryStoneWall((44, 0, 84), yaw: 90);
        street.Flowers((34, 0, 96), Blossom);
        street.Flowers((-24, 0, 82), Colour.White);
        quarter.Crossing((0, 0, 50), yaw: 0, bars: 4, Colour.White);
        quarter.Waypoints((0, 0, 26), (36, 0, 36), (0, 0, 62), (32, 0, 76));
    }

    private static void Terrace(MapBuilder half)
    {
        // The copy changes theme colours at the same placement, and half keeps its own theme. The
        // terrace and stairs are built through the pale copy, the rest through half.
        var paved = half with
        {
            Theme = half.Theme with
            {
                Ground = Paving,
                Wall = Paving,
                Accent = Colour.White,
                Metal = Paving.Darker(0.4f),
            },
        };
        // The top spans x 48 to 68 and z 18 to 46 at height 8. The three sides without rails are
        // in use: stairs arrive from the north, the pad throws from the south, and the ledge drops
        // west from x 51 to 41. The box and waypoint at y 8 must stay inside these bounds.
        var terrace = paved.Terrace(centre: (58, 8, 32), size: (20, 28), Surface.Tiles, rails: Sides.East);
        paved.Stairs(from: (58, 0, 66), to: terrace.North);
        half.JumpPad(at: (58, 0, 8.5), landing: terrace.Centre, clearance: 8);
        half.Ledge(from: (51, 8, 30), to: (41, 0, 28));
        half.Boxes(ItemBoxes.Star, (63, 8, 23));
        half.Waypoints((56, 8, 38));
    }
}
