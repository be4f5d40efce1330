/*
 * Lays out a level and writes the fights that happen on it. Build first draws three plates of
 * ground and the scenery beyond them, then makes the gates, trucks and carrier, and last writes
 * the story that opens, destroys and reveals them. The story's words change one Story object, so
 * the chain can be cut into statements by stage, and their order is the order of play. Positions
 * are plain numbers that must agree between methods: gates fill gaps in container rows, snipers
 * stand on containers and triggers span the ground, so moving scenery may mean changing the story
 * too.
 */
using Zantora.Content.Arenas.Kit;
using Zantora.Content.Arenas.Surfaces;
using Zantora.Content.Campaign.Kit;
using Zantora.Content.Characters.Machines;
using Zantora.Content.Props;
using static Zantora.Content.Campaign.Kit.Foes;

namespace Zantora.Content.Campaign.Levels;

/// <summary>
/// Level 2, at sunset. A freight terminal bends round a basin like a horseshoe, with a fuel truck on each of its
/// three sides: at the weighbridge, beyond the container stacks, and on the apron by the ship.
/// </summary>
public static class CargoRun
{
    /// <summary>
    /// The ground lies at y 0, so the water is 5 below the quays. Ships, tug and buoy take this as
    /// their y to sit on its surface.
    /// </summary>
    private const float SeaLevel = -5;

    private static readonly Colour Chalk = Colour.Hex(0xF4F2E8);
    private static readonly Colour Tarmac = Colour.Hex(0x74788C);
    private static readonly SignText Terminal = SignText.Stencil("FREIGHT TERMINAL");
    private static readonly SignText Stacks = SignText.Stencil("STACKS");
    private static readonly SignText Berth = SignText.Stencil("BERTH 3");
    private static readonly SignText Halt = SignText.Stencil("STOP");

    public static Story Build(SceneObject scene)
    {
        var map = new MapBuilder(
            scene,
            Themes.Docks with
            {
                Lighting = Skies.Sunset with { SunBearing = 262 },
            }
        );
        AccessRoad(map);
        ContainerStacks(map);
        Apron(map);
        Surroundings(map.Backdrop);
        // Reaches 119 each way from the middle, one unit inside the 120 where the ground and outer
        // walls end.
        map.Boundary((0, 0, 0), size: (238, 238));
        map.View("overview", from: (-190, 170, -190), lookingAt: (10, 0, 0));
        map.PlayerView("road", at: (-100, 0, -85), yaw: 90);
        map.PlayerView("stacks", at: (90, 0, -26), yaw: -5);
        map.PlayerView("apron", at: (12, 0, 84), yaw: 262);

        // Fills the gap from x 80 to 100 that AccessRoad leaves between its container rows. The
        // berth gate fills the one from z 75 to 95 in ContainerStacks, and is turned by 90 because
        // that row runs along z.
        var stacksGate = map.Gate((90, 0, -46));
        var berthGate = map.Gate((36, 0, 85), yaw: 90);
        var firstTruck = map.Target(Targets.Truck, (92, 0, -92), yaw: 90);
        var secondTruck = map.Target(Targets.Truck, (84, 0, 100), yaw: 270);
        var lastTruck = map.Target(Targets.Truck, (-98, 0, 92));
        // Built here but hidden by the story's Reveal, so it sets off only after the last truck is
        // gone. Its path is about 313 long, or 6.5 s at this speed, which the story's Wait(6)
        // roughly covers. The drones then appear at the path's last point, (-112, 20, 62), so
        // change path, speed, wait and drones together.
        var carrier = map.Ship(
            speed: 48,
            loops: false,
            new(new(-420, 70, 40)),
            new(new(-200, 30, 60)),
            new(new(-112, 20, 62))
        );
        carrier.Dropship(default, isHostile: true);

        var story = new Story(map, start: (-104, 0, -85), yaw: 90);
        story
            .Opening(
                new Shot(3, From: (70, 7, -72), LookingAt: (92, 5, -92), To: (84, 5, -70)),
                new Shot(
                    4,
                    From: (-20, 60, -20),
                    LookingAt: (70, 0, -70),
                    To: (-128, 12, -82),
                    ThenAt: (-60, 5, -85)
                )
            )
            .Say("Three trucks carry the machines' fuel. Stop them all");

        // The trigger covers z -120 to -50 (35 either side of -85), nearly the whole strip between
        // the wall and the containers, so that the hero cannot walk past and leave the story
        // waiting. Wait adds its 0.5 s to the next step alone, since Then clears the pending delay
        // once it is used.
        story
            .Reach((-62, 0, -85), size: (10, 70))
            .Wait(0.5f)
            .Battle("They hold the toll gates")
            .Fight(
                Shooter((-4, 0, -74)),
                Robot((0, 0, -96)),
                Robot((4, 0, -85)).After(2),
                Robot((4, 0, -106)).After(1)
            )
            .Fight(
                Shooter((20, 0, -100)).After(1),
                Shooter((24, 0, -68)),
                Robot((26, 0, -85)).After(2),
                Robot((26, 0, -76))
            )
            .Calm("The first truck is on the weighbridge");

        // Open stands last, behind Destroy and both Fights, so the way to the stacks is not
        // cleared until they are over. The robots at z -54 appear on the road's side of that gate,
        // which is at z -46.
        story
            .Reach((34, 0, -85), size: (10, 70))
            .Checkpoint((34, 0, -85), yaw: 90)
            .Battle("Destroy the truck")
            .Send(Shooter((104, 0, -68)), Robot((106, 0, -110)), Robot((110, 0, -78)).After(2))
            .Destroy(firstTruck)
            .Shake()
            .Wait(2)
            .Alarm("Drones! Look up, and use your gun")
            .Fight(Drone((150, 40, -90)).After(1), Drone((150, 40, -60)).After(2))
            .Fight(
                Drone((90, 40, 0)).After(1),
                Robot((90, 0, -54)),
                Drone((60, 40, 0)).After(2),
                Robot((90, 0, -54)).After(1)
            )
            .Calm("One down. The next is beyond the stacks")
            .Supply((90, 0, -58))
            .Open(stacksGate);

        // The checkpoint is 12 beyond the gate, where the hero has just met the trigger. Both
        // snipers stand at y 8 on single containers that ContainerStacks places at (106, 10) and
        // (76, 28); move those and the snipers must follow.
        story
            .Reach((90, 0, -34), size: (60, 10))
            .Checkpoint((90, 0, -34))
            .Battle("Ambush! Shooters on the containers")
            .Fight(
                Sniper((106, 8, 4)),
                Sniper((76, 8, 22)),
                Robot((90, 0, 36)).After(1),
                Robot((90, 0, 40)).After(2)
            )
            .Fight(
                Robot((90, 0, 46)),
                Robot((56, 0, 40)),
                Shooter((92, 0, 52)).After(1),
                Robot((90, 0, 46)).After(2),
                Drone((90, 36, 110)).After(2)
            )
            .Reach((90, 0, 50), size: (90, 10))
            .Checkpoint((90, 0, 50))
            .Supply((78, 0, 54))
            .Say("Destroy the second truck")
            .Send(Drone((60, 40, 150)).After(1), Shooter((58, 0, 108)), Drone((120, 40, 150)).After(3))
            .Destroy(secondTruck)
            .Shake()
            .Wait(2)
            .Alarm("Here come its guards")
            .Fight(
                Shooter((48, 0, 85)),
                Robot((48, 0, 104)),
                Robot((112, 0, 66)).After(1),
                Shooter((110, 0, 112)).After(2),
                Robot((48, 0, 85)).After(2)
            )
            .Calm("Two down. The last is about to be shipped")
            .Supply((48, 0, 85))
            .Open(berthGate);

        // The first trigger lies past the berth gate at x 36. The second spans z 21 to 131, more
        // than the apron's 24 to 120, so there is no way round it. Both checkpoints face -x,
        // toward the fight.
        story
            .Reach((24, 0, 85), size: (10, 70))
            .Checkpoint((24, 0, 85), yaw: 270)
            .Battle("Break through to the berth")
            .Fight(
                Shooter((-50, 0, 66)),
                Shooter((-54, 0, 104)),
                Robot((-56, 0, 84)).After(1),
                Robot((-56, 0, 50)).After(1),
                Robot((-60, 0, 84)).After(2)
            )
            .Reach((-40, 0, 76), size: (10, 110))
            .Checkpoint((-40, 0, 76), yaw: 270)
            .Supply((-34, 0, 64))
            .Say("Destroy the last truck")
            .Send(Drone((-160, 36, 90)).After(1), Robot((-108, 0, 56)), Robot((-108, 0, 40)).After(2))
            .Destroy(lastTruck)
            .Shake()
            .Wait(1.5f)
            .Reveal(carrier.Host)
            .Alarm("A drone carrier is coming in from the sea!")
            .Wait(6)
            .Fight(
                Drone((-112, 20, 62)),
                Drone((-112, 20, 62)).After(1.5f),
                Drone((-112, 20, 62)).After(1.5f)
            )
            .Supply((-60, 0, 76))
            .Fight(
                Shooter((-108, 0, 56)).After(2),
                Shooter((-108, 0, 70)),
                Robot((-106, 0, 62)).After(2),
                Robot((-106, 0, 48)),
                Robot((-106, 0, 74))
            )
            .Fight(
                Drone((-112, 20, 62)).After(1),
                Robot((-106, 0, 56)),
                Drone((-112, 20, 62)).After(2),
                Shooter((-108, 0, 66)),
                Drone((-112, 20, 62)).After(3)
            )
            .Calm("That was all it had. Mark it for our guns");

        // With no size given, the trigger is 16 square, x -80 to -64, and the walk ends inside it.
        // The explosions surround the carrier's last point, half a second apart. The fire is built
        // now with the rest of the level, but Reveal hides it until its step.
        return story
            .Reach((-72, 0, 62))
            .Ending(
                walkTo: (-66, 0, 62),
                new Shot(
                    6,
                    From: (-38, 2, 56),
                    LookingAt: (-100, 13, 62),
                    To: (-43, 2, 57),
                    ThenAt: (-100, 13, 62)
                )
            )
            .Wait(1.2f)
            .Explode((-110, 22, 72))
            .Wait(0.5f)
            .Explode((-110, 24, 52))
            .Wait(0.5f)
            .Explode((-106, 22, 62))
            .Reveal(map.Fire((-106, 23, 62), size: 3))
            .Say("No fuel leaves this port tonight");
    }

    private static void AccessRoad(MapBuilder map)
    {
        var paints = map.Theme.Paints;
        // Covers x -120 to 120 and z -120 to -42. The stacks' ground begins at z -42 and the
        // apron's ends at x 32 where the stacks' begins, so the three plates meet without gaps.
        // What they leave open, x -120 to 32 and z -42 to 24, is the basin.
        map.Ground((0, 0, -81), size: (240, 78));
        map.Patch((0, 0, -85), (240, 26), Surface.Asphalt, Tarmac);
        map.Line((-118, 0, -85), (70, 0, -85), Chalk, dash: 5);
        map.Line((-119, 0, -72.8), (119, 0, -72.8));
        map.Line((-119, 0, -97.2), (119, 0, -97.2));
        map.WriteOnFloor(Halt, (-42, 0, -91), height: 8, yaw: 90, Chalk);
        map.ContainerRow((-120, 0, -46), (80, 0, -46));
        map.ContainerRow((100, 0, -46), (120, 0, -46));
        map.Signboard(Stacks, (90, 16, -46), height: 4.4f, colour: Chalk);
        map.Wall((-120, 0, -120), (120, 0, -120), height: 6);
        map.Wall((-120, 0, -120), (-120, 0, -50), height: 4);
        map.Wall((120, 0, -120), (120, 0, 120), height: 6);

        // Turned by 90, its 44 of width runs along z, from -107 to -63. That takes in the road and
        // the two booths, 16 either side of the middle.
        map.Gateway((-28, 0, -85), yaw: 90, width: 44, height: 12);
        map.Signboard(Terminal, (-28, 17, -85), height: 4.6f, yaw: 90, Chalk);
        map.Booth((-28, 0, -101), yaw: 270);
        map.Booth((-28, 0, -69), yaw: 90);
        map.Lorry((-84, 0, -108), yaw: 86, paints[2]);
        map.Sandbags((-56, 0, -70), yaw: 90);
        map.Ally((-61, 0, -70), yaw: 90);
        map.Barrier((-44, 0, -79), yaw: 80);
        map.TrafficCones((-36, 0, -96), (-34, 0, -74), (-48, 0, -75), (72, 0, -84), (72, 0, -100));
        map.Barrel((-12, 0, -66));
        map.CratePile((8, 0, -60));
        map.Container((44, 0, -108), yaw: 80, paints[1]);
        map.Barrier((52, 0, -76), yaw: 100, count: 2);

        // Shares its middle with the first truck, and the hazard lines run 7 either side of it.
        // Move all of them together.
        map.Drain((92, 0, -92), (30, 12));
        map.HazardLine((76, 0, -85), (108, 0, -85));
        map.HazardLine((76, 0, -99), (108, 0, -99));
        map.Booth((92, 0, -108));
        map.Barrel((78, 0, -104));
        map.Obelisk((113, 0, -58));
        foreach (var x in (float[])[-90, -56, 10, 62])
            map.LampPost((x, 0, -54), yaw: 180);
    }

    private static void ContainerStacks(MapBuilder map)
    {
        // The level's methods use paints 0 to 3 between them, so its theme needs at least four.
        var paints = map.Theme.Paints;
        map.Ground((76, 0, 39), size: (88, 162));
        // Ends at z 82, where the crossing strip below begins, so that the asphalt turns the
        // corner without overlapping.
        map.Patch((90, 0, 20), (16, 124), Surface.Asphalt, Tarmac);
        map.Patch((76, 0, 90), (88, 16), Surface.Asphalt, Tarmac);
        map.Line((90, 0, -40), (90, 0, 80), Chalk, dash: 5);
        map.Chevrons((58, 0, 88), yaw: 270, colour: Chalk);
        map.ContainerRow((36, 0, -42), (36, 0, 75));
        map.ContainerRow((36, 0, 95), (36, 0, 120));
        map.Signboard(Berth, (36, 16, 85), height: 4.4f, yaw: 90, Chalk);
        map.QuayEdge((-120, 0, 120), (120, 0, 120));

        // The west lane leads up onto the containers, and a pad at their end throws the hero toward the truck.
        map.Container((76, 0, 28), colour: paints[0]);
        map.Container((68, 0, 28), colour: paints[3]);
        // Climbs 8 over a run of 24 to the tops of the two containers placed above. The jump pad
        // and the ledge start at the same y of 8, so a change to the containers' height or place
        // affects all three.
        map.Ramp(from: (68, 0, -6), to: (68, 8, 18));
        map.JumpPad(at: (72, 8, 33), landing: (66, 0, 62));
        map.Ledge(from: (77, 8, 26), to: (85, 0, 26));
        map.Container((106, 0, 10), colour: paints[2]);
        map.ContainerStack((114, 0, 12), high: 2);
        map.ContainerStack((110, 0, 38), yaw: 6, high: 2);
        map.ContainerStack((52, 0, -22), yaw: 90, high: 2);
        map.Crate((82, 0, -10), size: 5, yaw: 15);
        map.Barrier((96, 0, -14), yaw: -8);
        map.Barrel((98, 0, 24));
        map.Forklift((110, 0, -24), yaw: 250);
        map.CableReel((50, 0, 14), yaw: 70);

        map.GantryCrane((84, 0, 102));
        // Marks the ground round the second truck, which Build puts at the same point.
        map.Bay((84, 0, 100), (28, 12), Chalk);
        map.CratePile((100, 0, 68), yaw: -10);
        map.Pallet((56, 0, 72), yaw: 20);
        map.Barrel((80, 0, 108));
        map.Drums((46, 0, 113));
    }

    private static void Apron(MapBuilder map)
    {
        var apron = map.Ground((-44, 0, 72), size: (152, 96));
        map.Patch((-36, 0, 86), (136, 20), Surface.Asphalt, Tarmac);
        map.Line((-80, 0, 86), (30, 0, 86), Chalk, dash: 5);
        map.WriteOnFloor(Berth, (-6, 0, 64), height: 12, yaw: 270, Chalk);
        map.Circle((-96, 0, 56), radius: 14, width: 1.2f);
        // The other two edges need no quay here: ContainerStacks has already run one along z 120
        // for the full width, and at x 32 the apron joins the stacks' ground.
        foreach (var (from, to) in apron.Edges(Sides.South | Sides.West))
            map.QuayEdge(from, to);
        map.Limit((32, 0, 23), (-120, 0, 23));

        map.Container((-80, 0, 100), colour: map.Theme.Paints[3]);
        map.Container((-8, 0, 106), yaw: 84);
        map.Container((-22, 0, 42), yaw: 70, length: 12);
        map.CratePile((-14, 0, 74), yaw: 90);
        map.Barrier((4, 0, 94), yaw: 96, count: 2);
        map.Crate((-64, 0, 44), size: 5, yaw: 30);
        map.Barrier((-54, 0, 88), yaw: 70);
        map.Barrel((-44, 0, 98));
        map.Barrel((-108, 0, 98));
        map.Barrel((-88, 0, 40));
        map.StorageTank((16, 0, 40), radius: 8, height: 18, map.Theme.Paints[0]);
        map.Obelisk((-112, 0, 112));
        map.Obelisk((-112, 0, 32));
        foreach (var x in (float[])[-76, -38, -2])
            map.LampPost((x, 0, 29));
    }

    private static void Surroundings(MapBuilder land)
    {
        var paints = land.Theme.Paints;
        land.Liquid((0, SeaLevel, 0), size: 2600, colour: Colour.Hex(0xF0C0D0));
        land.CargoShip((-20, SeaLevel, 144), yaw: 270);
        land.CargoShip((-480, SeaLevel, 190), yaw: 200);
        // Begins at z -120, where the access road's ground ends, and the next plate begins at x
        // 120 and meets this one. Land therefore carries on behind the outer walls, where the sea
        // would otherwise show.
        land.Ground((280, 0, -520), size: (800, 800), Surface.Asphalt, Tarmac.Lighter(0.3f));
        land.Ground((400, 0, 0), size: (560, 240), Surface.Asphalt, Tarmac.Lighter(0.3f));
        land.Shed((-50, 0, -144), (60, 15, 40), colour: paints[3].Lighter(0.4f), roof: paints[0]);
        land.Shed((40, 0, -146), (60, 18, 40), colour: paints[1].Lighter(0.35f), roof: paints[2]);
        land.StorageTank((150, 0, -100), radius: 14, height: 26);
        land.StorageTank((156, 0, -62), radius: 12, height: 20, paints[0]);
        land.ContainerYard((146, 0, 40), across: 3, along: 4, high: 4);
        land.Skyline(distance: 330, count: 9, height: (40, 90), from: 80, to: 190);
        land.Mountains(distance: 620, count: 6, height: (90, 160), Colour.Hex(0x6C6C94), from: 82, to: 190);
        // The arc runs through 360, so its end is written as 380 rather than 20 to stay above its
        // start.
        land.Mountains(
            distance: 800,
            count: 4,
            height: (40, 80),
            Colour.Hex(0x6C6C94),
            from: 290,
            to: 380,
            floor: SeaLevel
        );

        var life = land.Trimmings();
        life.Gulls((-150, 24, 70), radius: 34);
        life.Buoy((-160, SeaLevel, 50));
        // Sails within the basin, between the access road's edge at z -42 and the apron's at z 24.
        life.Shuttling("Tug", from: (-110, SeaLevel, -8), to: (-20, SeaLevel, -8), period: 60)
            .Tugboat(default, yaw: 90);
    }
}
