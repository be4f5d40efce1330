/*
 * Lays out the airfield in the frame of the builder it is given, so the caller decides where it
 * stands and how it is turned. Paving and markings go down first, then the buildings and
 * aeroplanes, the loose props, and last the item boxes, waypoints and starts.
 */
using Zantora.Content.Arenas.Kit;
using Zantora.Content.Arenas.Surfaces;
using Zantora.Content.Props;
using Zantora.Engine.Graphics.Modelling;

namespace Zantora.Content.Arenas.Royale;

/// <summary>A runway along the north shore, with hangars, a control tower and parked aeroplanes.</summary>
internal static class Airfield
{
    private static readonly SignText Heading = SignText.Stencil("09");

    public static void Build(MapBuilder island)
    {
        // Only this copy takes the docks' theme; the caller's builder keeps its own. The paints
        // below are read from the copy, which needs at least three.
        var field = island with { Theme = Themes.Docks };
        var paints = field.Theme.Paints;
        field.Patch((0, 0, -20), (150, 84), Surface.Concrete, field.Theme.Ground);
        // Covers z 22 to 62 and so begins where the concrete ends. Its 152 reaches 76 to each
        // side, the half width that Countryside keeps clear round a district's centre.
        field.Patch((0, 0, 42), (152, 40), Surface.Asphalt, Colour.Hex(0x5C6270));
        field.Line((-48, 0, 42), (48, 0, 42), Colour.White, width: 1.4f, dash: 9);
        field.Line((0, 0, -56), (0, 0, 22));
        // Halves turns about the runway's middle, not the field's. The edge line at z 18 therefore
        // comes out at 60 and 24, two inside either edge.
        foreach (var end in field.At((0, 0, 42)).Halves)
        {
            end.Crossing((68, 0, 0), yaw: 0, bars: 8, Colour.White);
            end.WriteOnFloor(Heading, (-54, 0, 0), height: 16, yaw: 90, colour: Colour.White);
            end.Line((-75, 0, 18), (75, 0, 18), Colour.White);
        }

        field.Hangar((-48, 0, -38), paints[1]);
        field.Hangar((48, 0, -38), paints[0]);
        field.ControlTower((-62, 0, 6));
        field.Aeroplane((26, 0, 4), yaw: 230, paints[0]);
        field.Aeroplane((-22, 0, 46), yaw: 100, paints[2]);
        // Shares its centre with the first aeroplane, so move the two together.
        field.Circle((26, 0, 4), radius: 19);

        // Taken from field, so these props keep the docks' theme.
        var apron = field.Medium;
        apron.Windsock((30, 0, 68));
        apron.StorageTank((66, 0, 8), radius: 6, height: 13);
        apron.Forklift((-28, 0, -6), yaw: 70);
        apron.CratePile((-17, 0, -44), yaw: 90);
        apron.SupplyCase((16, 0, -34), (7, 4, 4), yaw: 80);
        apron.Barrier((-22, 0, 18), count: 2);
        apron.Barrier((40, 0, 50), yaw: 70, count: 2);
        apron.Barrel((55, 0, 0), count: 3);
        apron.Drums((-40, 0, 12));
        apron.Sandbags((-50, 0, 68));
        apron.TrafficCones((10, 0, 18), (16, 0, 20), (44, 0, 20), (-8, 0, -22));
        apron.LampPost((10, 0, -54), yaw: 270);

        field.Boxes(ItemBoxes.Star, (-38, 0, 30), (44, 0, 32), (-10, 0, -14), (38, 0, -12));
        field.Boxes(ItemBoxes.Shield, (8, 0, 54));
        field.Boxes(ItemBoxes.Health, (14, 0, -46));
        field.Waypoints((0, 0, 0), (10, 0, 40), (-44, 0, -10));
        field.Start((-58, 0, 50), yaw: 140);
        field.Start((62, 0, 52), yaw: 222);
        field.PlayerView("airfield", at: (58, 0, 56), yaw: 235);
    }
}
