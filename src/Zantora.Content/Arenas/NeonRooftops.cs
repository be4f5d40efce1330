/*
 * Builds the rooftop deathmatch arena on one MapBuilder and returns its MapLayout. Build goes from
 * the slab and dais to the penthouses, then the plant, the market, the pad and the city behind.
 * What is placed through Halves appears twice, half a turn apart, while the market, the pad and
 * the spawn list are placed once. Helpers use coordinates in the frame of the builder they are
 * given. The dais, catwalks and terraces meet at height 8 on edges given as plain numbers, so they
 * must be resized together.
 */
using Zantora.Content.Arenas.Kit;
using Zantora.Content.Arenas.Surfaces;
using Zantora.Content.Props;

namespace Zantora.Content.Arenas;

/// <summary>
/// The second deathmatch arena: the roof of a tower by night. Catwalks lead from a penthouse at each end to
/// the dais under the hologram; a night market fills one side and a landing pad the other. Each parapet has
/// its own colour of neon to steer by.
/// </summary>
public static class NeonRooftops
{
    /// <summary>
    /// Level of the streets, with the roof at 0. The tower below and the whole city stand on it.
    /// </summary>
    private const float Street = -220;

    /// <summary>
    /// These names follow the order of the theme's paints, so Themes.Rooftops needs at least four
    /// and reordering them recolours the arena.
    /// </summary>
    private static readonly Colour Pink = Themes.Rooftops.Paints[0];
    private static readonly Colour Cyan = Themes.Rooftops.Paints[1];
    private static readonly Colour Amber = Themes.Rooftops.Paints[2];
    private static readonly Colour Violet = Themes.Rooftops.Paints[3];

    private static readonly Colour Walkway = Colour.Hex(0x9C98CC);

    private static readonly SignText Zantora = SignText.Neon("ZANTORA");
    private static readonly SignText Hotel = SignText.Neon("HOTEL");
    private static readonly SignText Arcade = SignText.Neon("ARCADE");
    private static readonly SignText Noodles = SignText.Neon("NOODLES");
    private static readonly SignText Tea = SignText.Neon("NIGHT TEA");
    private static readonly SignText Fizz = SignText.Neon("VOLT FIZZ");
    private static readonly SignText Taxi = SignText.Neon("SKY TAXI");
    private static readonly TickerText News = new("NIGHT MARKET OPEN TILL DAWN");

    public static MapLayout Build(SceneObject scene)
    {
        var roof = new MapBuilder(scene, Themes.Rooftops);
        Tower(roof);
        Dais(roof);
        Penthouse(roof, Hotel, Pink);
        Penthouse(roof.At((0, 0, 0), yaw: 180), Arcade, Violet);
        foreach (var half in roof.Halves)
        {
            Plant(half);
            Routes(half);
        }
        NightMarket(roof.At((-56, 0, 0)));
        LandingPad(roof.At((56, 0, 0)));
        City(roof.Backdrop);
        Spawns(roof);

        roof.View("overview", from: (-110, 90, -120), lookingAt: (0, 0, 0));
        roof.PlayerView("hologram", at: (38, 0, -44), yaw: 325);
        roof.PlayerView("market", at: (-34, 0, 8), yaw: 262);
        roof.PlayerView("pad", at: (36, 0, -12), yaw: 66);
        roof.PlayerView("catwalk", at: (0, 8, -50), yaw: 0);
        roof.PlayerView("penthouse", at: (-34, 0, 6), yaw: 28);
        return roof.Layout;
    }

    private static void Tower(MapBuilder roof)
    {
        roof.Ground(centre: (0, 0, 0), size: (160, 160), depth: 4);
        // The boundary ends at 78.5, short of the parapets at 79.2 and the slab's edge at 80.
        roof.Boundary(centre: (0, 0, 0), size: (157, 157));
        // Feet at -220 and a height of 220 - 6 = 214 put the top at -6, clear of the slab, which
        // is 4 deep.
        roof.Backdrop.Building((0, Street, 0), (157, -Street - 6, 157));
        // Zip pairs sides and colours in order and stops at the shorter list, so a missing colour
        // would leave a side without its parapet.
        foreach (var (side, neon) in roof.Quarters.Zip([Pink, Cyan, Violet, Amber]))
            side.Parapet((-79.2, 0, 79.2), (79.2, 0, 79.2), neon);
    }

    private static void Dais(MapBuilder roof)
    {
        var dais = roof.Terrace(centre: (0, 8, 0), size: (26, 26));
        roof.Hologram(dais.Centre, height: 15, radius: 6);
        roof.Circle(dais.Centre, radius: 9, Cyan, width: 0.4f, glow: 1);
        roof.Circle((0, 0, 0), radius: 30, Cyan, width: 0.35f, glow: 0.8f);
        foreach (var half in roof.Halves)
        {
            // The top end is the middle of the dais's east edge moved by 7, (13, 8, 7). A width of
            // 9 then covers z 2.5 to 11.5, which leaves the rest of that face to the sign at z -5.
            half.Stairs(from: (34, 0, 7), to: dais.East.Moved(z: 7), width: 9);
            half.Signboard(Zantora, (13.2, 4.2, -5), height: 2.8f, yaw: 90, Pink);
            half.NeonSpill((13, 0, -5), length: 15, yaw: 90, Pink, reach: 8);
            half.VendingMachine((-9, 0, 14.4), yaw: 0, Cyan);
            half.VendingMachine((9, 0, 14.4), yaw: 0, Amber);
            half.Ledge(from: (10.5, 8, -8), to: (21, 0, -9));
        }
    }

    private static void Penthouse(MapBuilder end, SignText name, Colour neon)
    {
        // This is a changed copy, so the caller's builder keeps its own glow and one penthouse's
        // neon does not reach later pieces.
        end = end with { Theme = end.Theme with { Glow = neon } };
        // Covers x -26 to 26 and z 48 to 78. The catwalk, 35 long about z 30.5, runs from the
        // dais's edge at 13 to this one at 48. Only the north side has rails, since the catwalk
        // and the ramp need the other edges open.
        var terrace = end.Terrace(
            centre: (0, 8, 63),
            size: (52, 30),
            rails: Sides.North,
            surface: Surface.Tiles
        );
        // The catwalk spans from the dais to the terrace: legs would pull in the camera of a hero under it.
        end.Deck(centre: (0, 8, 30.5), size: (10, 35), rails: Sides.East | Sides.West, legs: false);
        end.Ramp(from: (50, 0, 70), to: terrace.East.Moved(z: 7), width: 10);
        // The landing has to be on open terrace: x -17 is inside the west edge at -26, and z 58 is
        // in front of the building.
        end.JumpPad(at: (-46, 0, 54), landing: (-17, 8, 58));
        end.Ledge(from: (17, 8, 50.5), to: (19, 0, 40));
        // At 9 deep about z 73 its front is at 68.5, so the windows at 68.4 and the ticker at 68.2
        // sit just proud of it. Its top, 8 + 11 = 19, is where the billboard stands.
        end.Building((-4, 8, 73), (26, 11, 9), yaw: 180, surface: Surface.Panels);
        end.ShopWindow((-11.3, 9, 68.4), yaw: 180, width: 7, Amber);
        end.ShopWindow((3.3, 9, 68.4), yaw: 180, width: 7, Amber);
        end.Billboard((-4, 19, 73), yaw: 180, name, neon, height: 9, lift: 7.5f);
        end.Ticker(News, (-4, 16.8, 68.2), height: 1.4f, yaw: 180, Amber);
        end.Dish((-22, 8, 73));
        end.SupplyCase((9, 8, 54), (5, 3, 3), yaw: 15);
        // Two windows 15 wide, centred on -15 and 15, leave x -7.5 to 7.5 free for the door.
        end.ShopWindow((-15, 0, 48.1), yaw: 180, width: 15, neon);
        end.ShopWindow((15, 0, 48.1), yaw: 180, width: 15, neon);
        end.Door((0, 0, 48.2), yaw: 180);
        end.ShopWindow((-25.9, 0, 58), yaw: 270, width: 12, Amber);
        end.Pipework([(-26.6, 0, 67), (-26.6, 5.6, 67), (-26.6, 5.6, 76)], radius: 0.5f);
        end.Signboard(Fizz, (26.1, 4.2, 56.5), height: 2.4f, yaw: 90, Cyan);
        end.NeonSpill((26, 0, 56.5), length: 13, yaw: 90, Cyan, reach: 7);
    }

    private static void Plant(MapBuilder half)
    {
        half.WaterTower((-68, 0, 68));
        half.Chiller((-20, 0, 28), yaw: 340);
        half.Chiller((54, 0, 49), yaw: 215, Pink);
        half.Skylight((24, 0, 28), yaw: 90);
        half.Duct((-72, 0, 37), (-58, 0, 37));
        half.Planter((42, 0, -28));
        half.Planter((-32, 0, 73));
        half.SupplyCase((68, 0, 66), (6, 6, 6), yaw: 20);
        half.SupplyCase((72, 0, 59), (5, 3, 3), yaw: 80);
        half.Barrel((-13, 0, 33), count: 1);
        half.Barrel((46, 0, 53));
        half.Patch((0, 0, 43), (150, 8), Surface.Panels, Walkway);
        half.Line((-74, 0, 38.8), (74, 0, 38.8), Pink, width: 0.3f, dash: 3, glow: 1);
        // Runs from z -39 to 39, so it meets the cross walks of both halves edge to edge. The four
        // strips close a loop, and the dais stairs start on this one at x 34.
        half.Patch((34, 0, 0), (7, 78), Surface.Panels, Walkway);
        half.Drain((38, 0, 56), (8, 4));
        half.Drain((-38, 0, 68), (4, 8));
        half.Chevrons((55, 0, 70), yaw: 270, count: 2, colour: Cyan, glow: 1);
        half.LampPost((-76, 0, 46), yaw: 90, glare: true);
        half.LampPost((30, 0, 50), yaw: 160, glare: true);
    }

    private static void Routes(MapBuilder half)
    {
        // Heights must match the floor: the first point is on the dais, the second on the catwalk,
        // the next two on the terrace and the rest on the roof.
        half.Waypoints(
            (8, 8, 0),
            (0, 8, 32),
            (16, 8, 62),
            (-14, 8, 56),
            (14, 0, 38),
            (-38, 0, 44),
            (64, 0, 42),
            (42, 0, -10),
            (-56, 0, 66),
            (40, 0, 58)
        );
        half.PackSlot((18, 8, 60));
        // Falls on the landing pad in one half and, turned to (-60, 0, 0), in the market in the
        // other, so both spots must stay free.
        half.PackSlot((60, 0, 0));
    }

    private static void NightMarket(MapBuilder market)
    {
        market.Patch((0, 0, 0), (36, 56), Surface.Planks, Colour.Hex(0xB8806C));
        market.Bay((0, 0, 0), (36, 56), Amber, width: 0.35f, glow: 1);
        market.Kiosk((-17, 0, 12), yaw: 90, Noodles, Pink);
        market.Kiosk((-17, 0, -12), yaw: 90, Tea, Cyan);
        market.Crate((-18, 0, 24), yaw: 12);
        market.Pallet((6, 0, 12), yaw: 20);
        market.SteelBox((7, 0, -18), yaw: 30);
        market.Barrel((-18, 0, -24), count: 2);
        // Halves turns about the market's own middle here. Two posts from each half make four
        // corners, and two strings from each close the rectangle, at 12.5 on posts 14 high.
        foreach (var side in market.Halves)
        {
            side.LampPost((16, 0, 20), yaw: 270, height: 14, Amber, glare: true);
            side.LampPost((16, 0, -20), yaw: 270, height: 14, Amber, glare: true);
            side.Lanterns((16, 12.5, 20), (-16, 12.5, 20));
            side.Lanterns((16, 12.5, 20), (16, 12.5, -20));
        }
        market.WindTunnel((-17, 0, -34), yaw: 90, reach: 18);
    }

    private static void LandingPad(MapBuilder pad)
    {
        pad.Patch((2, 0, 0), (36, 44), Surface.Asphalt, Colour.Hex(0x444878));
        pad.Bay((2, 0, 0), (36, 44), Cyan, width: 0.35f, glow: 1);
        pad.Circle((4, 0, 0), radius: 13, Amber, glow: 0.9f);
        pad.LightPool((4, 0, 0), radius: 20, Cyan, strength: 0.25f);
        pad.Billboard((21, 0, 0), yaw: 270, Taxi, Amber, height: 4.5f, lift: 12);
        pad.Barrier((-6, 0, -16), yaw: 30);
        pad.Barrier((-4, 0, 18), yaw: 160);
        pad.ParkedCar((14, 0, -16), yaw: 330, Amber);
        pad.Barrel((17, 0, 17), count: 3);
        // The landing is local too: with the origin at x 56 it comes to (7, 8, -6), on the dais.
        // Moving the pad moves it as well, so the two must be changed together.
        pad.JumpPad(at: (6, 0, -32), landing: (-49, 8, -6), clearance: 11);
    }

    private static void City(MapBuilder city)
    {
        city.Plain(level: Street, Surface.Plain, city.Theme.Metal);
        // Heights are levels and not lengths, hence the negative one. Each farther ring starts
        // below the top of the nearer one, 16 under 22 and 50 under 70, and rises above it, so the
        // rings show behind one another.
        city.Skyline(distance: 170, count: 13, height: (-26, 22), floor: Street);
        city.Skyline(distance: 280, count: 20, height: (16, 70), floor: Street);
        city.Skyline(distance: 440, count: 30, height: (50, 125), floor: Street);
        // At 270 high from -220 it ends at 50. Yaw 54 lines it up with the middle of the roof, and
        // its sign adds half a turn, 234, to face the players.
        city.Tower((150, Street, 110), (46, 270, 40), yaw: 54);
        city.Signboard(Zantora, (132, 22, 97), height: 11, yaw: 234, Cyan);
        city.Tower((-170, Street, -60), (50, 262, 40), yaw: 70);
        city.Signboard(Fizz, (-149, 16, -52.5), height: 9, yaw: 70, Violet);

        var sky = city.Trimmings();
        // The lanes keep over 100 from the middle, outside the roof. Those along x fly at 22 and
        // 12, those along z at 14 and 26, so traffic that crosses is on different levels.
        sky.AirLane((-420, 22, 116), (420, 22, 136), speed: 46);
        sky.AirLane((420, 12, -112), (-420, 12, -126), speed: 40);
        sky.AirLane((112, 14, -420), (102, 14, 420), speed: 52);
        sky.AirLane((-108, 26, 420), (-118, 26, -420), speed: 44);
        sky.Airship((0, 58, 0), distance: 220, Fizz);
        sky.Searchlight((-190, -20, 200), Cyan, speed: 14);
        sky.Searchlight((230, -20, -120), Pink, speed: -11);
    }

    /// <summary>In an order that keeps any five in a row far apart.</summary>
    private static void Spawns(MapBuilder roof)
    {
        // A new place has to go in by its distance from its neighbours in the list. The yaws turn
        // players in toward the middle.
        roof.Spawn((34, 0, -40), yaw: 345);
        roof.Spawn((-34, 0, 40), yaw: 165);
        roof.Spawn((60, 0, 28), yaw: 250);
        roof.Spawn((-36, 0, -42), yaw: 15);
        roof.Spawn((0, 8, 52), yaw: 180);
        roof.Spawn((56, 0, -6), yaw: 275);
        roof.Spawn((-56, 0, 4), yaw: 95);
        roof.Spawn((0, 8, -52), yaw: 0);
        roof.Spawn((40, 0, 38), yaw: 220);
    }
}
