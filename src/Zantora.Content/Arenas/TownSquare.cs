/*
 * Lays out a square map from fixed coordinates through a single MapBuilder. Build sets the ground
 * and boundary, hands the builder to one private method for each district, then adds starts and
 * camera views and returns the builder's layout. The districts share only that builder and the
 * constants, so moving something means checking it against the coordinates in the other methods.
 * North is +z, east is +x and y is height. Countryside is given the backdrop's builder instead,
 * for scenery beyond the houses.
 */
using Zantora.Content.Arenas.Kit;
using Zantora.Content.Arenas.Surfaces;
using Zantora.Content.Effects;
using Zantora.Content.Props;

namespace Zantora.Content.Arenas;

/// <summary>
/// The zombies' arena: a ruined square under the moon. A wide ring road runs round the fountain; outside it lie
/// the church to the north, a raised graveyard to the west, the market to the east and a terrace to the south.
/// Every ledge can be climbed by the dead, so no perch is safe for long. Barrels stand alone, since the hero has
/// one life and two going up together would take it.
/// </summary>
public static class TownSquare
{
    /// <summary>
    /// Half the side of the square. House fronts stand at this distance, while the boundary is 151
    /// wide and so ends at 75.5, half a unit inside them.
    /// </summary>
    private const float Half = 76;
    /// <summary>
    /// Eight plots have to fill a side: 8 * 19 = 152, which is 2 * Half. Change either constant and
    /// the corners no longer meet.
    /// </summary>
    private const float HouseWidth = 19;
    private const float GraveyardHeight = 4;
    private const float TerraceHeight = 6;

    private static readonly Colour Road = Colour.Hex(0x5E6478);
    private static readonly Colour Kerb = Colour.Hex(0x565C6C);
    private static readonly Colour Turf = Colour.Hex(0x4E7060);

    public static MapLayout Build(SceneObject scene)
    {
        var town = new MapBuilder(scene, Themes.Ruins);
        town.Ground(centre: (0, 0, 0), size: 2 * Half + 4);
        town.Boundary(centre: (0, 0, 0), size: 2 * Half - 1);
        Ring(town);
        Houses(town);
        Churchyard(town);
        Cemetery(town);
        Market(town);
        Terrace(town);
        Countryside(town.Backdrop);

        // Yaw 0 looks along +z and 90 along +x, so the two starts face each other's side of the
        // square. Both stand off x = 0, where the fountain would block the way.
        town.Start((10, 0, -30), yaw: 0);
        town.Start((14, 0, 40), yaw: 180);
        town.View("overview", from: (70, 90, -120), lookingAt: (0, 0, 5));
        town.PlayerView("church", at: (12, 0, -30), yaw: 352);
        town.PlayerView("graveyard", at: (-24, 0, -18), yaw: 300);
        town.PlayerView("market", at: (10, 0, 14), yaw: 112);
        town.PlayerView("terrace", at: (-20, 0, 14), yaw: 168);
        return town.Layout;
    }

    private static void Ring(MapBuilder town)
    {
        town.Fountain((0, 0, 0));
        town.Circle((0, 0, 0), radius: 16, Kerb, width: 1.2f);
        town.Circle((0, 0, 0), radius: 36, Kerb, width: 1.2f);
        // Positions in this loop are in each quarter's own frame, so one call is repeated round
        // the square. The lamp at (27, 0, 27) is 38 from the centre, just outside the outer kerb
        // at 36.
        foreach (var quarter in town.Quarters)
        {
            quarter.Gaslight((27, 0, 27));
            quarter.Fissure((62, 0, 62));
            quarter.Rubble((73, 0, 73), size: 11);
            quarter.Stain((12, 0, 26), radius: 5).Stain((40, 0, 46), radius: 7);
        }
        // The closest two barrels on the map are this method's second and the one below the
        // graveyard, about 25 apart. Keep such a distance when adding another.
        town.Barrel((17, 0, 9));
        town.Barrel((-18, 0, -8));
    }

    private static void Houses(MapBuilder town)
    {
        // Each side from one corner to the next: a house by its storeys, a ruin, or a gap for the church.
        string[] sides = ["23r2r323", "3r2323r2", "r32..2r3", "22r32r22"];
        // Zip pairs strings with quarters by order, so the string with the two dots has to stay
        // third, on the church's side. Its dots leave 38 units clear, from x -19 to 19.
        foreach (var (quarter, plots) in town.Quarters.Zip(sides))
        {
            var street = quarter.At((0, 0, -Half));
            // A digit becomes a number of storeys by subtracting '0', so '3' gives 3. Any
            // character other than a digit, 'r' or '.' would also reach Townhouse, with a nonsense
            // height.
            foreach (var (index, plot) in plots.Index())
            {
                // Subtracting 3.5 centres the eight plots, from x -66.5 to 66.5. Odd plots are
                // shifted one unit in z to break up the line of fronts.
                Xyz front = ((index - 3.5f) * HouseWidth, 0, -(index % 2));
                if (plot == 'r')
                    street.Ruin(front, HouseWidth);
                else if (plot != '.')
                    street.Townhouse(front, HouseWidth, storeys: plot - '0');
            }
        }
    }

    private static void Churchyard(MapBuilder town)
    {
        town.Church((0, 0, 70), yaw: 180);
        town.Trimmings().Bats((0, 26, 62), radius: 20);
        town.Patch((0, 0, 54), (14, 34), Surface.Tiles, Road);
        town.DeadTree((-30, 0, 64));
        town.DeadTree((32, 0, 66), height: 20);
        town.WreckedCar((-22, 0, 47), yaw: 70, town.Theme.Paints[1]);
        town.Barrier((30, 0, 48), yaw: 20, count: 2);
        town.Barrel((-13, 0, 55));
        town.Barrel((44, 0, 58));
        town.Fissure((0, 0, 62));
        town.Fissure((-42, 0, 58));
        town.PackSlot((16, 0, 66));
    }

    private static void Cemetery(MapBuilder town)
    {
        // Covers x from -76 to -46 and z from -36 to 36. The stairs end at z 36 and the ledges
        // cross x -46, so all of them move with these numbers.
        var lawn = town.Terrace((-61, GraveyardHeight, 0), (30, 72), Surface.Grass, colour: Turf);
        foreach (var end in (int[])[-1, 1])
        {
            town.Stairs(from: (-58, 0, 48 * end), to: (-58, GraveyardHeight, 36 * end), width: 12);
            town.Ledge(from: (-49, GraveyardHeight, 16 * end), to: (-41, 0, 16 * end), twoWay: true);
            town.Fissure((-66, GraveyardHeight, 24 * end));
            town.DeadTree((-50, GraveyardHeight, 30 * end));
        }
        town.DeadTree((-70, GraveyardHeight, 6), height: 22);
        // The remainders knock the rows slightly out of line, the same way on every build. They
        // keep the sign of the left side: x -53 with z -32 gives -55 and -31.
        foreach (var x in (float[])[-53, -62, -71])
        foreach (var z in (float[])[-32, -17, -10, -3, 10, 17, 32])
            town.Headstone((x + z % 3, GraveyardHeight, z - x % 2), yaw: 90);
        town.Gaslight((-48, GraveyardHeight, 3));
        town.Barrel((-43, 0, -3));
        town.PackSlot(lawn.Centre.Moved(x: 2, z: 3));
    }

    private static void Market(MapBuilder town)
    {
        town.Patch((59, 0, 0), (28, 76), Surface.Tiles, Road);
        town.Stall((50, 0, 20), yaw: 265, town.Theme.Paints[0]);
        town.Stall((51, 0, -6), yaw: 280, town.Theme.Paints[1]);
        town.Stall((66, 0, -26), yaw: 300, town.Theme.Paints[0]);
        town.CratePile((71, 0, 30), yaw: 90);
        town.Gaslight((62, 0, 8));
        town.WreckedCar((46, 0, -44), yaw: 140, town.Theme.Paints[0]);
        // The flames and the pool of light belong to the wreck above and have to be moved with it.
        town.Blaze((48.4, 3, -47), radius: 1.8f);
        town.LightPool((48, 0, -47), radius: 13, Hues.Fire);
        town.Barrel((52, 0, 7));
        town.Barrel((55, 0, -34));
        town.Fissure((68, 0, -10));
        town.Fissure((60, 0, 36));
        town.PackSlot((69, 0, 14));
    }

    private static void Terrace(MapBuilder town)
    {
        // Covers x from -22 to 22 and z from -76 to -56. The stairs climb to its two ends, and the
        // ledges cross its north edge.
        var terrace = town.Terrace(
            (0, TerraceHeight, -66),
            (44, 20),
            Surface.Tiles,
            colour: town.Theme.Ground
        );
        foreach (var end in (int[])[-1, 1])
        {
            town.Stairs(from: (40 * end, 0, -67), to: (22 * end, TerraceHeight, -67), width: 12);
            town.Ledge(from: (10 * end, TerraceHeight, -59), to: (10 * end, 0, -50), twoWay: true);
            town.Gaslight((20 * end, TerraceHeight, -58));
        }
        town.Barrel((-22, 0, -51));
        town.WreckedCar((-38, 0, -42), yaw: 50, town.Theme.Paints[2]);
        town.Fissure((-12, TerraceHeight, -69));
        town.PackSlot(terrace.Centre.Moved(x: 6));
    }

    private static void Countryside(MapBuilder land)
    {
        land.Plain(surface: Surface.Grass, colour: Turf.Darker(0.3f));
        land.Windmill((-170, 0, 50), yaw: 105);
        land.Mountains(distance: 480, count: 14, height: (70, 150), Colour.Hex(0x24384C));
    }
}
