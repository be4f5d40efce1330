/*
 * Builds a level stacked round a vertical shaft, and the script that rides up it. Build lays out
 * each storey through a MapBuilder raised to its height, so the floor helpers count y from their
 * own floor, while the script, the targets and Tower use world heights. Landing closes one side of
 * the shaft and returns its gate; StepOff and the story open and shut these gates round the lift
 * rides. A gate has to be shut before the lift leaves it, and a ride names its stop by the index
 * in the list given to Elevator.
 */
using Zantora.Content.Arenas.Kit;
using Zantora.Content.Arenas.Surfaces;
using Zantora.Content.Campaign.Kit;
using Zantora.Content.Characters.Machines;
using Zantora.Content.Effects;
using Zantora.Content.Props;
using Zantora.Engine.Graphics.Modelling;
using Zantora.Game.Modes.Campaign.Enemies;
using static Zantora.Content.Campaign.Kit.Foes;
using static Zantora.Content.Props.FoundryProps;

namespace Zantora.Content.Campaign.Levels;

/// <summary>
/// Level 8, at dawn. An open lift climbs the side of the great furnace. Each floor lies on another side of the
/// shaft, and holds the lift until it is cleared; below the crown the machines cut the power.
/// </summary>
public static class LongLift
{
    private const float Casting = 34;
    private const float Assembly = 68;
    private const float Stall = 96;
    private const float Crown = 124;

    /// <summary>From the middle of the shaft to its gates.</summary>
    private const float Sill = 13.2f;
    /// <summary>
    /// Landing sets side blockers of width 7 centred 10.5 out, so they begin at 7, half of this
    /// width. A change here needs new numbers there, or a gap or an overlap appears beside the
    /// gate.
    /// </summary>
    private const float GateWidth = 14;

    /// <summary>
    /// Indexed by landing and not by lift stop. The stall has no landing and so no name, which
    /// makes the crown index 3 here but stop 4 for the lift.
    /// </summary>
    private static readonly SignText[] FloorNames =
    [
        .. ((string[])["ORE LIFT", "1 CASTING", "2 ASSEMBLY", "3 CROWN"]).Select(name =>
            SignText.Stencil(name)
        ),
    ];
    private static readonly Theme Dawn = Themes.Foundry with
    {
        Lighting = Skies.Sunset with
        {
            SunElevation = 34,
            SunBearing = 140,
            SkyAmbient = new(0.7f, 0.74f, 0.88f),
            GroundAmbient = new(0.92f, 0.74f, 0.62f),
            Sky = Skies.Sunset.Sky with
            {
                Zenith = Colour.Hex(0x246C94),
                Horizon = Colour.Hex(0xF4BC84),
                Clouds = 0.7f,
            },
            FogStart = 130,
            FogEnd = 1500,
        },
        Ground = Colour.Hex(0x848894),
    };

    /// <summary>
    /// The helpers for the upper floors get a builder moved to that floor's height. A prop at y 0
    /// in CastingFloor is thus at 34 in the world, while the script has to write Casting for the
    /// same place.
    /// </summary>
    public static Story Build(SceneObject scene)
    {
        var map = new MapBuilder(scene, Dawn);
        OreYard(map);
        CastingFloor(map.At((0, Casting, 0)));
        AssemblyFloor(map.At((0, Assembly, 0)));
        Perches(map.At((0, Stall, 0)));
        FurnaceCrown(map.At((0, Crown, 0)));
        Tower(map);
        Surroundings(map.Backdrop);
        map.View("overview", from: (150, 150, -190), lookingAt: (0, 66, 10));
        map.PlayerView("yard", at: (14, 0, -80), yaw: -8);
        map.PlayerView("casting", at: (30, Casting, 0), yaw: 84);
        map.PlayerView("assembly", at: (-30, Assembly, 0), yaw: 256);
        map.PlayerView("crown", at: (0, Crown, 36), yaw: 0);

        // Stops count from 0, so the rides go to 1, 2, 3 and 4 in turn. The platform is 24 wide
        // and ends 12 from the middle, just inside the floor edges at 12.3 and the gates at Sill.
        var lift = map.Elevator(
            size: 24,
            speed: 5,
            (0, 0, 0),
            (0, Casting, 0),
            (0, Assembly, 0),
            (0, Stall, 0),
            (0, Crown, 0)
        );
        // Built on the lift's own deck and not on the map, so its coordinates count from the
        // platform. The two cases stand in opposite corners and give cover during the fight at the
        // stall.
        lift.Deck.SupplyCase((-7.5, 0, 7.5), (4, 3, 4));
        lift.Deck.SupplyCase((7.5, 0, -7.5), (4, 3, 4));
        // The four landings take yaw 180, 90, 270 and 0, one for each side of the shaft. Leaving
        // one out would open that side over its full height, not just at its floor.
        var yardGate = Landing(map, yaw: 180, height: 0, FloorNames[0]);
        var castingGate = Landing(map, yaw: 90, Casting, FloorNames[1]);
        var assemblyGate = Landing(map, yaw: 270, Assembly, FloorNames[2]);
        var crownGate = Landing(map, yaw: 0, Crown, FloorNames[3]);
        var dynamo = map.Target(Targets.Generator, (-76, Assembly, -10));
        var governor = map.Target(Targets.Pylon, (0, Crown, 96));

        var story = new Story(map, start: (20, 0, -84), yaw: -12);
        // The player boards at ground level through the south gate, which is shut before the ride.
        // The yaw given to Board turns towards what comes next: 90 for the casting floor's gate in
        // the east, later 270 for the assembly floor's in the west.
        story
            .Opening(
                new Shot(
                    4.5f,
                    From: (110, 150, -130),
                    LookingAt: (0, 124, 40),
                    To: (96, 50, -150),
                    ThenAt: (0, 56, 10)
                ),
                new Shot(
                    2.5f,
                    From: (34, 6, -80),
                    LookingAt: (0, 50, 0),
                    To: (26, 8, -88),
                    ThenAt: (0, 10, 0)
                )
            )
            .Say("The furnace is run from its crown. Take the ore lift")
            .Reach((10, 0, -68), size: (120, 8))
            .Wait(1.5f)
            .Battle("Clear the ore yard")
            .Fight(
                Shooter((-20, 0, -24)).ByLift(),
                Shooter((20, 0, -24)).ByLift(),
                Robot((-46, 0, -20)).After(2),
                Robot((46, 0, -20)),
                Robot((0, 0, -22)).After(2)
            )
            .Calm("The lift stops at every floor that they hold")
            .Supply((0, 0, -22))
            .Open(yardGate)
            .Board(lift, yaw: 90)
            .Close(yardGate)
            .Ride(lift, to: 1);

        // StepOff opens the gate, waits for the strip round this point, and then shuts the gate
        // again. With yaw 90 the strip is 8 deep in x, from 29 to 37, and 100 long in z, more than
        // the floor's 56, so it cannot be passed by. The sniper's extra 6 of height puts it on the
        // pulpit built in CastingFloor.
        StepOff(story, castingGate, (33, Casting, 0), yaw: 90)
            .Battle("Floor 1: the casting lines")
            .Fight(
                Sniper((94, Casting + 6, 0)).Facing(270),
                Robot((78, Casting, 19)).ByLift(),
                Robot((78, Casting, -19)).ByLift(),
                Veteran((68, Casting, 0)).After(3).ByLift()
            )
            .Fight(
                Robot((18, Casting, 20)).After(1),
                Robot((18, Casting, -20)),
                Veteran((80, Casting, 12)).After(1),
                Robot((80, Casting, -12)).After(1)
            )
            .Calm("Floor clear. Back to the lift")
            .Supply((20, Casting, 0))
            .Open(castingGate)
            .Board(lift, stop: 1, yaw: 270)
            .Close(castingGate)
            .Ride(lift, to: 2);

        // The dynamo stands between two fights: destroying it is what leads to the alarm and the
        // second wave. Moving it also means moving the circle painted round its place in
        // AssemblyFloor.
        StepOff(story, assemblyGate, (-33, Assembly, 0), yaw: 270)
            .Battle("Floor 2: assembly. Destroy its dynamo")
            .Fight(
                Robot((-44, Assembly, 18)).After(1),
                Robot((-44, Assembly, -38)),
                Veteran((-64, Assembly, 4)).After(1).ByLift()
            )
            .Destroy(dynamo)
            .Shake()
            .Alarm("The last of the line is waking up")
            .Fight(
                Spider((-24, Assembly, -40)).After(1),
                Spider((-78, Assembly, 20)).After(1),
                Robot((-62, Assembly, -38)).After(2),
                Robot((-62, Assembly, 18)),
                Spider((-78, Assembly, -40)).After(3),
                Veteran((-62, Assembly, -38)).After(2)
            )
            .Calm("Floor clear. Next stop, the crown")
            .Supply((-20, Assembly, 0))
            .Open(assemblyGate)
            .Board(lift, stop: 2, yaw: 180)
            .Close(assemblyGate)
            .Ride(lift, to: 3);

        // No gate is opened here, for this stop has no landing, so the fight is fought from the
        // platform. The snipers' x and z repeat the two decks in Perches, and their facings of 30
        // and 250 turn them roughly towards the shaft. The drones come from outside, 20 above the
        // platform.
        story
            .Shake(times: 2, every: 0.5f)
            .Explode((14, Stall + 12, -14))
            .Battle("They have cut the power. Hold the lift!")
            .Fight(
                Sniper((-24, Stall, -34)).After(2).Facing(30),
                Drone((0, Stall + 20, -110)),
                Sniper((36, Stall, 12)).After(4).Facing(250)
            )
            .Fight(
                Drone((90, Stall + 20, -60)).After(1),
                Drone((-90, Stall + 20, -60)).After(2),
                Drone((0, Stall + 20, -110)).After(2)
            )
            .Calm("Power is back")
            .Supply((0, Stall, 4))
            .Ride(lift, to: 4);

        // The crown gate shuts behind the player and is not opened again. Meanwhile runs the
        // boss's title and an extra supply beside the fight: the supply follows waits of 1.5 and
        // 10. The mech rises at z 76, the centre of the floor and of the circle painted on it.
        StepOff(story, crownGate, (0, Crown, 42), yaw: 0)
            .Cutscene(
                new Shot(
                    4,
                    From: (10, Crown + 4, 46),
                    LookingAt: (0, Crown + 3, 76),
                    To: (6, Crown + 3, 44),
                    ThenAt: (0, Crown + 9, 76)
                )
            )
            .Meanwhile(escort =>
                escort.Wait(1.5f).Battle("The Furnace Master").Wait(10).Supply((-34, Crown, 42))
            )
            .Fight(
                Mech((0, Crown, 76), MechLook.Foundry)
                    .ByLift(width: 13)
                    .Tuned<Mec>(mech => mech.health = 1800),
                Veteran((-34, Crown, 100)).After(9),
                Robot((34, Crown, 100)).After(3),
                Spider((34, Crown, 100)).After(6)
            )
            .Calm("Now destroy the furnace's governor")
            .Destroy(governor)
            .Shake(times: 3, every: 0.7f);

        return story
            .Reach((0, Crown, 66))
            .Ending(
                walkTo: (0, Crown, 52),
                new Shot(
                    7,
                    From: (7, Crown + 3, 34),
                    LookingAt: (0, Crown + 9, 100),
                    To: (20, Crown + 8, 8),
                    ThenAt: (0, Crown + 18, 110)
                )
            )
            .Wait(1)
            .Explode((-30, Crown + 20, 112))
            .Wait(0.5f)
            .Explode((30, Crown + 20, 112))
            .Reveal(map.Fire((0, Crown + 34, 118), size: 5))
            .Say("Nothing governs the core now. One push will finish it");
    }

    /// <summary>Lets the hero out onto a floor, and shuts the lift until the floor is cleared.</summary>
    private static Story StepOff(Story story, Gate gate, Xyz at, float yaw) =>
        story.Open(gate).Reach(at, size: yaw == 0 ? (90, 8) : (8, 100)).Checkpoint(at, yaw).Close(gate);

    /// <summary>One side of the shaft. It is closed but for its gate, so that nobody leaves the lift halfway.</summary>
    private static Gate Landing(MapBuilder map, float yaw, float height, SignText name)
    {
        // Height of the side blockers, measured from the ground. At 144 they pass the crown's gate
        // opening, which runs from 124 to 135.
        const float Top = Crown + 20;
        const float Lintel = 11;

        var side = map.At(default, yaw);
        foreach (var x in (float[])[-10.5f, 10.5f])
            side.Blocker((x, 0, Sill), (7, Top, 1.6));
        // Fills the shaft's side below the gate, up to 1 under the floor; the next blocker fills
        // it from 11 above the floor. For the casting gate at 34 that gives -2 to 33 and 45 to
        // 155, and for the yard gate at 0 it gives -2 to -1 and 11 to 155. What is left open is
        // the gate's own span.
        side.Blocker((0, -2, Sill), (GateWidth, height + 1, 1.6));
        side.Blocker((0, height + Lintel, Sill), (GateWidth, Top - height, 1.6));
        side.Signboard(name, (0, height + 16, Sill), height: 4.2f);
        return side.Gate((0, height, Sill), width: GateWidth);
    }

    private static void OreYard(MapBuilder map)
    {
        var yard = map.Ground((0, 0, -54.3), size: (110, 84));
        map.PlayArea(yard.Centre, size: 112);

        // A boundary would reach up through the floors above.
        foreach (var (from, to) in yard.Edges(Sides.All & ~Sides.North, inset: -1))
            map.Between(from, to).Blocker(default, (2, 20, from.Vector.DistanceTo(to)));
        // With its neighbour this closes the north edge of the yard except for 18 in the middle,
        // in front of the lift. The sheds and the east wall close the other three sides.
        map.Wall((-55, 0, -12.6), (-9, 0, -12.6), height: 8);
        map.Wall((9, 0, -12.6), (55, 0, -12.6), height: 8);
        map.Shed((-74, 0, -54), (84, 18, 36), yaw: 90, map.Theme.Paints[0], roof: map.Theme.Metal);
        map.Shed((0, 0, -114), (110, 16, 36), colour: map.Theme.Paints[1], roof: map.Theme.Metal);
        map.Wall((55, 0, -96), (55, 0, -12));
        map.Chevrons(yard.North.Moved(z: -20), yaw: 0, colour: map.Theme.Accent);
        map.Track((-54, 0, -46), (54, 0, -46));
        map.SlagWagon((-30, 0, -46), yaw: 90);
        map.SlagWagon((-17, 0, -46), yaw: 90);
        map.SlagWagon((32, 0, -46), yaw: 90);
        map.Boulder((-42, 0, -80), (20, 9, 18), colour: Smeltery.Basalt);
        map.Boulder((45, 0, -66), (14, 7, 14), colour: Smeltery.Basalt);
        map.Forklift((-14, 0, -72), yaw: 50);
        map.Barrier((8, 0, -56), yaw: 5);
        map.Barrel((-29, 0, -22));
        map.Barrel((30, 0, -28));
        map.LampPost((-36, 0, -16), yaw: 180);
        map.LampPost((36, 0, -16), yaw: 180);
    }

    private static void CastingFloor(MapBuilder floor)
    {
        Storey(floor, (57.3, 0, 0), size: (90, 56), gate: (12.3, 0, 0), height: Casting);
        // Its outer edge is at 95.6 plus 6.7, or 102.3, the same as the end of the floor. The west
        // side has no rail because the stairs arrive there.
        var pulpit = floor.Terrace((95.6, 6, 0), size: (13.4, 22), Surface.Grating, Sides.All & ~Sides.West);
        floor.Stairs(from: (76, 0, 0), to: pulpit.West, width: 10);
        floor.Furnace(pulpit.East.Moved(x: 9.7f, y: -6), yaw: 90, size: 1.1f);
        // Stands under the furnace, which is placed at x 112, beyond the floor's end at 102.3.
        // Starting at -Casting with a height of Casting, it reaches from the ground to the
        // furnace's foot, which would otherwise hang in the air.
        floor.Backdrop.StorageTank((112, -Casting, 0), radius: 12, height: Casting, floor.Theme.Metal);
        foreach (var side in (float[])[-1, 1])
        {
            floor.Conveyor((44, 0, 11 * side), (70, 0, 11 * side));
            floor.Crucible((97, 0, 23 * side), yaw: 270);
            floor.IngotStack((50, 0, 24 * side));
            floor.Barrel((66, 0, 23 * side));
        }
        floor.SlagGutter((25, 0, -28), (25, 0, 28));
        foreach (var x in (float[])[44, 72])
            floor.At((x, 0, 0), yaw: 90).Gantry(span: 58, height: 17, foot: -5);
        floor.Embers((70, 0, 0), size: 50);
    }

    private static void AssemblyFloor(MapBuilder floor)
    {
        // The floor covers x -86.3 to -12.3 and z -48 to 28. It is centred on z -10 but the gate
        // is at z 0, in line with the shaft, so props meant to be central to the floor are set
        // about -10.
        Storey(floor, (-49.3, 0, -10), size: (74, 76), gate: (-12.3, 0, 0), height: Assembly);
        floor.Patch((-53, 0, -10), (62, 16), Surface.Grating, floor.Theme.Steel);
        foreach (var z in (float[])[-45, 25])
            floor.AssemblyRack((-52, 0, z), yaw: 0, robots: 7);
        floor.AssemblyRack((-46, 0, -23), yaw: 0, robots: 2);
        floor.AssemblyRack((-50, 0, 9), yaw: 90, robots: 1);
        floor.SupplyCase((-26, 0, -24), (6, 3, 4), yaw: 20);
        floor.Barrel((-70, 0, -22));
        floor.Barrel((-32, 0, 18));
        floor.Circle((-76, 0.1, -10), radius: 8, Hues.Hostile, glow: 1);
        floor.At((-86, 0, -10), yaw: 90).Gantry(span: 78, height: 17, foot: -5);
        foreach (var z in (float[])[-30, 10])
            floor.Flywheel((-88, 9, z), yaw: 90, radius: 9);
    }

    private static void Perches(MapBuilder level)
    {
        foreach (var perch in (Xyz[])[(-24, 0, -34), (36, 0, 12)])
        {
            level.Deck(perch, size: 9, legs: false);
            // Picks the tower post nearest the perch from the signs of its x and z: (-24, 0, -34)
            // gives the post at (-13.2, -1, -13.2). Two beams run from there to the deck's
            // underside, the second from 12 lower down. A perch with x or z at 0 would have sign
            // 0, and its beams would start away from the corner posts.
            Xyz post = (Sill * MathF.Sign(perch.X), -1, Sill * MathF.Sign(perch.Z));
            level.Draw(model =>
                model
                    .Paint(level.Theme.Paints[0])
                    .Beam(post, perch.Moved(y: -1.4f), 1.2)
                    .Beam(post.Moved(y: -12), perch.Moved(y: -1.4f), 1)
            );
        }
        level.PlayArea(default, size: 90);
    }

    private static void FurnaceCrown(MapBuilder floor)
    {
        // The walkway covers z 12.3 to 32, from the edge of the shaft to the edge of the crown's
        // floor, and its rail is left open at those two ends.
        floor.RailRound(floor.Deck((0, 0, 22.15), size: (18, 19.7), legs: false), (0, 0, 12.3), (0, 0, 32));
        // Height 0 asks Storey for a floor without columns. The body of the furnace, drawn in
        // Tower about the same centre at z 76, rises to 6 below the crown and carries it.
        Storey(floor, (0, 0, 76), size: 88, gate: (0, 0, 32), height: 0);
        floor.Circle((0, 0, 76), radius: 30, floor.Theme.Accent, width: 1.2f);
        floor.Furnace((0, 0, 116), size: 1.1f);
        foreach (var side in (float[])[-1, 1])
        {
            floor.Chimney((36 * side, 0, 113), height: 44);
            floor.SlagGutter((10 * side, 0, 110), (44 * side, 0, 76));
            floor.IngotStack((18 * side, 0, 54), yaw: 30 * side);
            floor.Crucible((37 * side, 0, 62), yaw: -90 * side);
            floor.Barrel((16 * side, 0, 84));
        }
        floor.Embers((0, 0, 90), size: 80);
    }

    /// <summary>A railed floor, on columns that reach down by <paramref name="height"/>.</summary>
    private static void Storey(MapBuilder floor, Xyz centre, Xy size, Xyz gate, float height)
    {
        floor.RailRound(floor.Ground(centre, size, depth: 5), gate);
        floor.PlayArea(centre, size);
        floor
            .At(centre)
            .Backdrop.Draw(model =>
            {
                model.Paint(floor.Theme.Metal).Box((0, -5.5, 0), (size.X + 1.5, 2, size.Y + 1.5));
                // Leaves only the drawing callback. The floor, its rail, its play area and the
                // metal frame under it are made in either case.
                if (height == 0)
                    return;

                // Only the far end has columns: the near one hangs from the tower, over the yard.
                var corner = model
                    .Flipped(centre.X < 0)
                    .MirroredInZ()
                    .At((size.X / 2 - 5, 0, size.Y / 2 - 4));
                // The drawing starts at the floor's centre, so this first goes back to the shaft's
                // axis and only then flips for a floor in the west. In the other order the step
                // back would be flipped too and lead away from the tower. The beams run from the
                // tower's posts at 13.2 up to 50 from the axis, under the floor, once on each side
                // in z.
                model
                    .Paint(floor.Theme.Paints[0])
                    .At(-centre.Vector)
                    .Flipped(centre.X < 0)
                    .MirroredInZ()
                    .Beam((Sill, -26, Sill), (50, -6, Sill), 2);
                corner.Paint(floor.Theme.Paints[0]).Block((0, -height, 0), (6, height - 6, 6), taper: 0.6);
                corner
                    .Paint(floor.Theme.Metal)
                    .Beam((0, -22, 0), (-18, -6, 0), 1.6)
                    .Beam((0, -22, 0), (0, -6, -16), 1.6);
            });
    }

    private static void Tower(MapBuilder map)
    {
        const float Head = Crown + 22;

        map.Draw(model =>
        {
            // What is drawn through this is repeated at four quarter turns, so one corner post and
            // one side beam give the whole frame.
            var side = model.Around(4);
            side.Paint(map.Theme.Paints[0]).Block((Sill, 0, Sill), (2, Head, 2));
            // Twenty lights 7 apart cover 133 of the 146 high post, with the row placed about its
            // middle. The turn of 225 points them from the corner towards the shaft's axis.
            side.Glow(Molten)
                .At((12.1, Head / 2, 12.1))
                .Row(20, (0, 7, 0))
                .Panel(default, (0.7, 2.4), turn: (0, 225, 0));
            foreach (var height in (float[])[Casting, Assembly, Stall, Crown, Head])
                side.Paint(map.Theme.Metal)
                    .Box((0, height - 1.2, Sill + 0.3), (2 * Sill, 1.8, 1.4))
                    .Mirrored()
                    .Beam((Sill, height - 9, Sill), (6, height - 2, Sill), 0.8);
        });
        map.Flywheel((0, Head + 3, 0), yaw: 90, radius: 11);

        var furnace = map.Backdrop.At((0, 0, 76));
        furnace.Draw(
            Surface.Panels with
            {
                Tile = 16,
            },
            model =>
                model
                    .Paint(map.Theme.Paints[1])
                    .Lathe(default, [(58, 0), (44, 28), (44, 84), (34, 104), (43, Crown - 6)], sides: 16)
        );
        furnace.Draw(model =>
        {
            foreach (var height in (float[])[28, 56, 84])
            {
                model.Paint(map.Theme.Metal).Cylinder((0, height, 0), radius: 46, height: 3, sides: 16);
                // The windows sit 8 below each band. The lowest row, at y 20, is on the sloping
                // foot, where the profile shrinks from radius 58 to 44 over a height of 28. That
                // slope is about 26 from the vertical, hence the tilt and the larger distance of
                // 47.6; the rows at 48 and 76 are on the straight wall.
                model
                    .Glow(WhiteHot, top: Molten)
                    .Around(16)
                    .Panel(
                        (0, height - 8, height < 30 ? 47.6 : 43.4),
                        (7, 7),
                        turn: (height < 30 ? -26 : 0, 0, 0)
                    );
            }
            model.Glow(Molten).Cylinder((0, 104, 0), radius: 35.5f, height: 2.4f, sides: 16);
            model
                .Paint(map.Theme.Accent)
                .Turned(yaw: 34)
                .Around(4)
                .Pipe([(0, 0, 64), (0, 30, 50), (0, 88, 50), (0, 100, 34)], radius: 3);
        });
    }

    private static void Surroundings(MapBuilder land)
    {
        // The plain lies 0.4 under the yard and the lava 0.2 under it, so the lava shows above the
        // plain without reaching the yard's floor. The second stream ends at x 167, where the
        // first begins, so the two join without overlapping.
        land.Plain(level: -0.4f, Surface.Dirt, Colour.Hex(0x7C6468));
        land.Liquid((190, -0.2, 0), size: (46, 1400), Surface.Lava, glow: 1);
        land.Liquid((-400, -0.2, -190), size: (1134, 34), Surface.Lava, glow: 1);
        land.Steelworks((0, 0, 0), distance: 310);
        land.Chimney((150, 0, 56), height: 100);
        land.Chimney((-170, 0, -70), height: 116);
        land.Chimney((-140, 0, 60), height: 126);
        land.Chimney((60, 0, -220), height: 130);
        land.StorageTank((84, 0, -70), radius: 15, height: 24, land.Theme.Paints[2]);
        land.Mountains(
            distance: 600,
            count: 14,
            height: (120, 230),
            Colour.Hex(0x3C4468),
            peak: Colour.Hex(0x7C7C9C)
        );
    }
}
