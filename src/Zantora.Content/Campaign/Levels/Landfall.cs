/*
 * Builds an arena of three stretches in a row along z, and the script that leads through them.
 * Build calls Pier, FishMarket, Square and Coast for the scenery, adds two gates and two moving
 * dropships, and then fills a Story that it returns. Each of the first two stretches ends by
 * opening the gate to the next, so the fights are met in a fixed order, and no step closes a gate
 * again. Enemies, triggers and gates repeat world coordinates used in the helpers, so they have to
 * be moved together.
 */
using Zantora.Content.Arenas.Kit;
using Zantora.Content.Arenas.Surfaces;
using Zantora.Content.Campaign.Kit;
using Zantora.Content.Props;
using static Zantora.Content.Campaign.Kit.Foes;

namespace Zantora.Content.Campaign.Levels;

/// <summary>
/// Level 1, on a bright morning. A landing craft sets the hero on a long pier that leads north, past two allies'
/// posts, to the fish market and the square behind the sea gate. It is a newcomer's first battle, so it is gentle.
/// </summary>
public static class Landfall
{
    private const float SeaLevel = -5;

    private static readonly Colour Chalk = Colour.Hex(0xF4F2E8);
    private static readonly Colour Timber = Colour.Hex(0xD0A470);
    private static readonly Colour Cobbles = Colour.Hex(0xD8C4A4);
    private static readonly Colour Hills = Colour.Hex(0x3C8C54);
    private static readonly SignText Town = SignText.Stencil("GULL POINT");
    private static readonly SignText Market = SignText.Stencil("FISH MARKET");

    public static Story Build(SceneObject scene)
    {
        var map = new MapBuilder(
            scene,
            Themes.Docks with
            {
                Lighting = Skies.Noon with { SunBearing = 140 },
            }
        );
        Pier(map);
        FishMarket(map);
        Square(map);
        Coast(map.Backdrop);
        map.PlayArea((0, 0, 130), size: (130, 370));
        map.View("overview", from: (150, 120, -40), lookingAt: (0, 0, 130));
        map.PlayerView("pier", at: (0, 0, -10), yaw: 0);
        map.PlayerView("market", at: (0, 0, 116), yaw: 10);
        map.PlayerView("square", at: (20, 0, 220), yaw: -20);

        // Fills the gap from x -10 to 10 that FishMarket leaves in its south wall. The sea gate
        // does the same for the wall in Square, whose gap from 14 to 34 is centred on x 24.
        var marketGate = map.Gate((0, 0, 110));
        var seaGate = map.Gate((24, 0, 200));
        // Flies once along its three points, from behind the start, over the pier and away to the
        // north-west. The script holds no step for it, unlike the second ship.
        var flyPast = map.Ship(
            speed: 55,
            loops: false,
            new(new(30, 20, -120)),
            new(new(-10, 30, 60)),
            new(new(-500, 130, 1400))
        );
        flyPast.Dropship(default);
        // Comes down from height 30 to 3 and ends at (2, 3, 268), over the landing pad that Square
        // paints round (0, 0, 262). The script brings it in through Reveal just before the ending,
        // so its path and the pad must stay matched.
        var relief = map.Ship(
            speed: 20,
            loops: false,
            new(new(62, 30, 296)),
            new(new(22, 9, 276)),
            new(new(2, 3, 268))
        );
        relief.Dropship(default);

        var story = new Story(map, start: (0, 0, -20));
        story
            .Opening(
                new Shot(
                    3.5f,
                    From: (70, 34, -70),
                    LookingAt: (0, 4, 10),
                    To: (44, 24, -20),
                    ThenAt: (0, 8, 110)
                ),
                new Shot(2.5f, From: (7, 3, -4), LookingAt: (0, 4, -20), To: (4, 4, -9))
            )
            .Say("The machines hold Gull Point. Follow the arrow!");

        // The trigger is 40 wide, the full width of the pier, so it cannot be walked round. It
        // lies at z 35 to 45 while the robots start at z 102 to 104, just inside the closed market
        // gate, which leaves a newcomer nearly 60 of distance to shoot across.
        story
            .Reach((0, 0, 40), size: (40, 10))
            .Battle("Robots on the pier! Stop them before they get close")
            .Fight(Robot((0, 0, 102)), Robot((-8, 0, 104)).After(2))
            .Fight(Robot((8, 0, 102)), Robot((-8, 0, 102)).After(1), Robot((0, 0, 104)).After(1))
            .Say("Q swaps your gun and your rockets")
            .Fight(Robot((-12, 0, 104)).After(2), Robot((12, 0, 104)), Robot((0, 0, 104)).After(3))
            .Calm("The pier is ours. On to the market")
            .Open(marketGate);

        // The trigger spans z 116 to 128, past the gate at 110, so the checkpoint is taken inside
        // the market. The sniper's height of 6 puts it on the dock terrace built in FishMarket,
        // and its facing of 140 turns it south-east, over the stalls.
        story
            .Reach((0, 0, 122), size: (60, 12))
            .Checkpoint((0, 0, 122))
            .Battle("These ones shoot back. Keep moving!")
            .Fight(Shooter((22, 0, 188)), Robot((-10, 0, 186)).After(3))
            .Wait(1)
            .Say("Red barrels explode. Shoot them!")
            .Fight(
                Sniper((-38, 6, 180)).Facing(140),
                Shooter((30, 0, 186)),
                Robot((0, 0, 190)).After(2),
                Robot((16, 0, 190))
            )
            .Say("Space rolls you out of harm's way")
            .Fight(Robot((-30, 0, 130)).After(2), Robot((48, 0, 178)).After(1), Shooter((0, 0, 186)).After(3))
            .Calm("Patch yourself up, then take the square")
            .Supply((24, 0, 190))
            .Open(seaGate);

        story
            .Reach((24, 0, 212), size: (70, 12))
            .Checkpoint((24, 0, 212), yaw: -20)
            .Battle("Clear the landing pad")
            .Fight(
                Robot((-14, 0, 280)),
                Robot((14, 0, 280)),
                Shooter((0, 0, 284)).After(1),
                Robot((-34, 0, 262)).After(2)
            )
            .Fight(
                Shooter((42, 0, 280)).After(2),
                Robot((-40, 0, 226)).After(2),
                Robot((-40, 0, 280)).After(2)
            )
            .Supply((10, 0, 226))
            .Alarm("Last wave! Once your ultimate is charged, unleash it with E")
            .Fight(
                Shooter((-22, 0, 282)).After(2),
                Shooter((22, 0, 282)),
                Robot((0, 0, 286)).After(1),
                Robot((36, 0, 268)).After(1),
                Robot((-36, 0, 268)).After(1)
            )
            .Calm("Light the way for our dropship");

        // The ship is revealed before Ending starts, so that it is there for the closing shot,
        // whose view swings from (20, 12, 276), near the ship's path, down to the pad at z 260.
        return story
            .Reach((0, 0, 244))
            .Reveal(relief.Host)
            .Ending(
                walkTo: (-4, 0, 246),
                new Shot(
                    6,
                    From: (-18, 4, 222),
                    LookingAt: (20, 12, 276),
                    To: (-12, 4, 226),
                    ThenAt: (0, 6, 260)
                )
            )
            .Wait(1.5f)
            .Say("Gull Point is free. The way inland is open");
    }

    private static void Pier(MapBuilder map)
    {
        map.LandingCraft((0, 0, -22));
        var pier = map.Ground((0, 0, 55), size: (40, 110));
        map.Patch(pier.Centre, (14, 110), Surface.Planks, Timber);
        // This limit and its mirror image run 1 outside the pier's sides. At z -2 they stop at x
        // -10 and 10, which leaves the way from the landing craft onto the pier open.
        map.Limit((-10, 0, -2), (-21, 0, -2), (-21, 0, 110));
        map.Limit((10, 0, -2), (21, 0, -2), (21, 0, 110));
        foreach (var (from, to) in pier.Edges(Sides.East | Sides.West))
            map.QuayEdge(from, to);
        foreach (var z in (float[])[14, 46, 78])
        {
            map.LampPost((-17, 0, z), yaw: 90);
            map.LampPost((17, 0, z + 16), yaw: -90);
        }

        map.Chevrons((0, 0.04, 8), yaw: 0, colour: Chalk);
        map.Tent((-12, 0, 26), yaw: 90);
        map.SupplyCase((13, 0, 12), (5, 3, 3), yaw: 12, map.Theme.Paints[1]);
        map.Pallet((14, 0, 22), yaw: -8);
        map.Drums((-15, 0, 6));
        map.Sandbags((11, 0, 52));
        map.Ally((11, 0, 47));
        map.TankTrap((-13, 0, 62), yaw: 20);
        map.TankTrap((14, 0, 76), yaw: 70);
        map.TankTrap((-14, 0, 90));
        map.Barrel((-9, 0, 74));
        map.Stain((3, 0, 68), radius: 6).Stain((-6, 0, 88), radius: 5);
    }

    private static void FishMarket(MapBuilder map)
    {
        var paints = map.Theme.Paints;
        map.Ground((0, 0, 155), size: (110, 90));
        map.Patch((6, 0, 155), (60, 62), Surface.Masonry, Cobbles);
        map.Wall((-55, 0, 110), (-10, 0, 110), height: 7);
        map.Wall((10, 0, 110), (55, 0, 110), height: 7);
        map.Signboard(Market, (0, 16, 110), height: 4.4f, colour: Chalk);
        map.QuayEdge((55, 0, 200), (55, 0, 110));
        // Goes round both the market and the square, up to z 300. The east side lies 1 beyond the
        // quay edge at 55, but the west side is at -54, where the fronts of the shed and the
        // building stand: the shed is centred at x -70 and, turned by 90, is 32 deep.
        map.Limit((56, 0, 110), (56, 0, 300), (-54, 0, 300), (-54, 0, 110));
        map.Shed((-70, 0, 136), (50, 14, 32), yaw: 90, paints[1].Lighter(0.4f), roof: paints[0]);
        map.Building((-68, 0, 182), (38, 24, 28), yaw: 90, paints[3].Lighter(0.45f));

        var dock = map.Terrace((-42, 6, 182), size: (24, 32));
        // Moving the end point by -5 gives x -47, the same as the foot, so the flight runs
        // straight north. At 14 wide it fills x -54 to -40, right up to the limit on the west.
        map.Stairs(from: (-47, 0, 148), to: dock.South.Moved(x: -5), width: 14);
        map.MarketStall((-16, 0, 150), yaw: 90, paints[0]);
        map.MarketStall((42, 0, 140), yaw: -90, paints[2]);
        map.MarketStall((42, 0, 164), yaw: -90, paints[3]);
        map.MarketStall((-12, 0, 194), yaw: 180, paints[1]);
        map.Sandbags((14, 0, 136));
        map.Ally((14, 0, 131));
        map.CratePile((8, 0, 164), yaw: 10);
        map.Barrier((-4, 0, 140), yaw: -10);
        map.Barrel((24, 0, 172));
        map.Barrel((-34, 6, 186));
        map.Forklift((-36, 0, 122), yaw: 60);
        map.Drums((48, 0, 188));
        map.LampPost((50, 0, 152), yaw: -90);
    }

    private static void Square(MapBuilder map)
    {
        var paints = map.Theme.Paints;
        map.Ground((0, 0, 250), size: (110, 100), Surface.Masonry, Cobbles);
        map.Wall((-55, 0, 200), (14, 0, 200), height: 9, surface: Surface.Masonry);
        map.Wall((34, 0, 200), (55, 0, 200), height: 9, surface: Surface.Masonry);
        map.QuayEdge((55, 0, 300), (55, 0, 200));
        map.Signboard(Town, (24, 16, 200), height: 4.4f, colour: Chalk);

        map.Patch((0, 0, 262), (36, 36), Surface.Asphalt, Colour.Hex(0x707888));
        map.Circle((0, 0, 262), radius: 15, width: 1.2f);
        map.WriteOnFloor(SignText.Stencil("H"), (0, 0, 262), height: 26, colour: Chalk);
        map.ClockTower((0, 0, 308));
        // Sets the western row at z 218, 248 and 278 in paints 1 to 3; paint 0 is left for a
        // cottage on the north side. The theme must therefore supply at least four paints.
        for (var i = 0; i < 3; i++)
            map.Cottage((-64, 0, 218 + 30 * i), yaw: 90, paints[i + 1]);
        map.Cottage((-26, 0, 309), yaw: 180, paints[0]);
        map.Cottage((26, 0, 309), yaw: 180, paints[3]);
        map.Cottage((-56, 0, 309), yaw: 180, paints[2]);
        map.Wall((40, 0, 299), (55, 0, 299), height: 5, surface: Surface.Masonry);

        map.Obelisk((-26, 0, 290));
        map.Obelisk((30, 0, 292));
        map.Barrier((-6, 0, 234), yaw: -12, count: 2);
        map.CratePile((32, 0, 244), yaw: -20);
        map.Crate((-26, 0, 248), size: 5, yaw: 25);
        map.Barrel((-22, 0, 270));
        map.Barrel((23, 0, 266));
        foreach (var z in (float[])[222, 252, 282])
        {
            map.Palm((49, 0, z));
            map.Tree((-47, 0, z + 10));
        }
    }

    private static void Coast(MapBuilder land)
    {
        land.Liquid((0, SeaLevel, 0), size: 2600);
        // Covers x -855 to -55 from z 110 northwards, and the next slab carries the land on behind
        // the square from z 300. South of z 110 no land is laid, so the pier has the sea on both
        // sides.
        land.Ground((-455, 0, 510), size: (800, 800), Surface.Grass, Hills.Lighter(0.3f));
        land.Ground((0, 0, 605), size: (110, 610), Surface.Grass, Hills.Lighter(0.3f));
        land.QuayEdge((-55, 0, 110), (-300, 0, 110));
        land.GantryCrane((-120, 0, 126), yaw: 180);
        land.ContainerYard((-176, 0, 134), across: 4, along: 1, high: 3);
        // Strewn yields 16 builders, each placed at its own spot, so the default position plants
        // the tree at that spot and not at the world's origin.
        foreach (var spot in land.Strewn((-130, 0, 250), size: (90, 150), count: 16))
            spot.Tree(default, height: 20);
        land.Lighthouse((112, SeaLevel, 250));
        land.CargoShip((-130, SeaLevel, 84), yaw: 90);
        land.Ship(
                speed: 5,
                loops: true,
                new(new(50, SeaLevel, 10)),
                new(new(46, SeaLevel, 84)),
                new(new(130, SeaLevel, 70))
            )
            .Tugboat(default);
        land.At((0, 0, 200)).Skyline(distance: 260, count: 6, height: (40, 80), from: -70, to: 4);
        land.At((0, 0, 200))
            .Mountains(
                distance: 520,
                count: 7,
                height: (90, 170),
                Hills,
                peak: Colour.Hex(0xB0C488),
                from: -100,
                to: 8
            );
        // These stand in the eastern arc, over the water, so their foot is set to the sea's level.
        // The range before it stands on the land to the west and north and needs no such floor.
        land.Mountains(distance: 760, count: 4, height: (40, 90), Hills, from: 30, to: 100, floor: SeaLevel);
        // Burns on the roof of the market building, which is 24 high and centred at (-68, 0, 182).
        land.Fire((-70, 25, 182), size: 2);

        var life = land.Trimmings();
        life.Gulls((10, 24, 70), radius: 36);
        life.Gulls((70, 28, 240), radius: 30);
        life.Buoy((-38, SeaLevel, 30));
        life.Buoy((60, SeaLevel, 20));
    }
}
