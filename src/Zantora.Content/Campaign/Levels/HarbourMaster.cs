/*
 * Builds the arena of one campaign level and the script that plays in it. Build makes a MapBuilder
 * with the night theme, lets the private helpers lay out the quay, lock, shipyard, office roof and
 * far scenery, and then creates the gates, elevator and generators that the script refers to. The
 * script is one Story, extended block by block in the order of play and returned at the end.
 * Nothing links its positions to the scenery but their world coordinates, so a floor that moves
 * must take its enemies, triggers and gates with it.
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

namespace Zantora.Content.Campaign.Levels;

/// <summary>
/// Level 3, by night. From the customs quay a transporter crosses the lock to the shipyard, where two generators
/// keep the elevator shut. It climbs to the roof of the harbour office, and to the first mech.
/// </summary>
public static class HarbourMaster
{
    private const float SeaLevel = -4;
    private const float LockFloor = -8;
    /// <summary>
    /// Height of the office roof, which is also the elevator's upper stop. Ground enemies, supplies
    /// and triggers up there are written with this constant, but the cameras, the drones at 50, the
    /// office sign at 29 and the last explosions at 40 to 46 are plain numbers that must be changed
    /// by hand if the roof moves.
    /// </summary>
    private const float Roof = 18;

    private static readonly Colour Lamplight = Colour.Hex(0xFFD890);
    private static readonly Colour Headland = Colour.Hex(0x2C4468);
    private static readonly SignText Lock = SignText.Stencil("LOCK 1");
    private static readonly SignText Office = SignText.Stencil("HARBOUR MASTER");
    /// <summary>
    /// Each with expression copies a preset and replaces the named properties, so the shared Docks
    /// and CityNight values stay as they are. Sky is copied in the same way, because assigning a
    /// fresh one would lose the preset's other sky settings.
    /// </summary>
    private static readonly Theme Night = Themes.Docks with
    {
        Lighting = Skies.CityNight with
        {
            SunBearing = 330,
            SkyAmbient = new(0.56f, 0.64f, 0.88f),
            GroundAmbient = new(0.8f, 0.7f, 0.68f),
            Sky = Skies.CityNight.Sky with
            {
                Horizon = Colour.Hex(0x2C5490),
                CloudColour = Colour.Hex(0x5070A8),
            },
        },
        Ground = Colour.Hex(0x9098AC),
        IsNight = true,
    };

    /// <summary>
    /// Scenery comes first and the script last, since the script takes the gates, elevator and
    /// targets as arguments. The first blocks of steps drop what their chain returns, so the steps
    /// gather in the story object itself, in the order in which they are written here.
    /// </summary>
    public static Story Build(SceneObject scene)
    {
        var map = new MapBuilder(scene, Night);
        CustomsQuay(map);
        LockBasin(map);
        Slipway(map);
        HarbourOffice(map);
        Surroundings(map.Backdrop);
        map.PlayArea((-20, 0, 142), size: (170, 384));
        map.View("overview", from: (170, 150, -20), lookingAt: (-20, 0, 150));
        map.PlayerView("quay", at: (-20, 0, -24), yaw: 15);
        map.PlayerView("lock", at: (30, 0, 66), yaw: -15);
        map.PlayerView("yard", at: (-70, 0, 150), yaw: 18);
        map.PlayerView("roof", at: (-50, Roof, 256), yaw: 0);

        var lockGate = map.Gate((30, 0, 34));
        var yardGate = map.Gate((30, 0, 107), width: 14);
        var shaftGate = map.Gate((-50, 0, 224.2), width: 14);
        // Stops count from 0 in the order given, so Ride with to: 1 goes to the roof. The platform
        // is 14 deep and centred at z 232.2, so it ends at 239.2, just short of the roof terrace's
        // edge at 239.5.
        var elevator = map.Elevator(size: 14, speed: 5, (-50, 0, 232.2), (-50, Roof, 232.2));
        // Slipway lays a pipe towards the elevator shaft from a point near each generator, with
        // its own copy of these coordinates. Moving a generator means moving its pipe.
        var eastGenerator = map.Target(Targets.Generator, (12, 0, 210));
        var westGenerator = map.Target(Targets.Generator, (-86, 0, 208));

        var story = new Story(map, start: (-40, 0, -30), yaw: 35);
        story
            .Opening(
                new Shot(3, From: (-20, 30, 270), LookingAt: (-50, 42, 322), To: (-6, 40, 250)),
                new Shot(
                    4,
                    From: (40, 44, 110),
                    LookingAt: (-40, 14, 220),
                    To: (-56, 12, -50),
                    ThenAt: (0, 6, 40)
                )
            )
            .Say("A machine runs the harbour from that tower. Shut it down");

        // The quay's fights end with the lock gate opening. The next trigger spans z 37 to 43,
        // beyond that gate at z 34, so the yard gate on the far bank opens after the player has
        // stepped onto the landing, where the checkpoint also lies.
        story
            .Reach((-16, 0, -10), size: (120, 10))
            .Wait(1)
            .Battle("Watch the hatches! Lifts are bringing up guards")
            .Fight(
                Robot((-6, 0, 24)).ByLift(),
                Robot((8, 0, 24)).ByLift(),
                Shooter((-34, 0, 24)).After(2).ByLift()
            )
            .Fight(
                Shooter((48, 0, 18)).After(1).ByLift(),
                Robot((48, 0, 2)).ByLift(),
                Robot((-48, 0, 12)).After(2).ByLift(),
                Shooter((30, 0, 24)).After(1)
            )
            .Fight(
                Drone((0, 36, 110)),
                Robot((30, 0, 24)).After(1),
                Robot((-20, 0, 28)),
                Drone((40, 36, 110)).After(1),
                Robot((30, 0, 24)).After(2)
            )
            .Calm("Take the transporter across. Do not fall in")
            .Supply((30, 0, 24))
            .Open(lockGate)
            .Reach((30, 0, 40), size: (20, 6))
            .Checkpoint((30, 0, 40))
            .Open(yardGate);

        // The trigger spans z 113 to 123, north of the yard gate at 107, so closing the gate after
        // it does not shut the player out. The snipers' height of 8 and z of 143 put them on the
        // staging deck built in Slipway. At the end the order open, board, close, ride matters:
        // the shaft has to be shut once the player is aboard and before the elevator leaves the
        // ground.
        story
            .Reach((30, 0, 118), size: (160, 10))
            .Checkpoint((32, 0, 124), yaw: -40)
            .Close(yardGate)
            .Battle("The shipyard is crawling with them")
            .Fight(
                Sniper((-4, 8, 143)),
                Robot((46, 0, 160)).ByLift(),
                Robot((46, 0, 174)).ByLift(),
                Shooter((-44, 0, 126)).After(2).ByLift(),
                Sniper((-26, 8, 143)).After(1)
            )
            .Fight(
                Robot((-60, 0, 126)).After(1).ByLift(),
                Shooter((46, 0, 190)).ByLift(),
                Robot((-74, 0, 126)).After(1).ByLift(),
                Drone((-40, 40, 240)).After(2)
            )
            .Supply((44, 0, 144))
            .Say("Two generators keep the elevator shut. Destroy them")
            .Reach((42, 0, 184), size: (40, 10))
            .Send(Shooter((-14, 0, 204)).ByLift(), Robot((-14, 0, 216)).ByLift())
            .Destroy(eastGenerator)
            .Shake()
            .Checkpoint((30, 0, 196), yaw: 270)
            .Fight(
                Shooter((-66, 0, 196)).After(1).ByLift(),
                Robot((-34, 0, 196)).ByLift(),
                Robot((-34, 0, 210)).ByLift(),
                Drone((-90, 40, 260)).After(3)
            )
            .Say("One more generator")
            .Destroy(westGenerator)
            .Shake()
            .Fight(
                Robot((-84, 0, 166)).After(1).ByLift(),
                Robot((-70, 0, 166)).ByLift(),
                Shooter((-84, 0, 150)).After(1).ByLift(),
                Robot((0, 0, 196)).After(2)
            )
            .Calm("The elevator is open")
            .Supply((-50, 0, 214))
            .Open(shaftGate)
            .Board(elevator)
            .Close(shaftGate)
            .Ride(elevator, to: 1);

        // The trigger is 100 wide, like the roof, so it cannot be walked round. Meanwhile gives
        // the boss fight a second line of steps beside the main one; its waits of 2, 3.2 and 3 add
        // up to 8.2 before the extra supply comes. The mech rises at z 300, the middle of the
        // circle that HarbourOffice paints 15 north of the roof's centre.
        story
            .Reach((-50, Roof, 250), size: (100, 10))
            .Checkpoint((-50, Roof, 250))
            .Battle("The tower's own guard")
            .Fight(
                Shooter((-84, Roof, 306)).ByLift(),
                Shooter((-16, Roof, 306)).ByLift(),
                Robot((-70, Roof, 314)).After(2).ByLift(),
                Robot((-30, Roof, 314)).ByLift()
            )
            .Fight(
                Drone((-50, 50, 360)).After(1),
                Robot((-90, Roof, 284)).ByLift(),
                Robot((-10, Roof, 284)).ByLift(),
                Drone((-20, 50, 360)).After(2)
            )
            .Calm()
            .Supply((-64, Roof, 256))
            .Wait(2)
            .Shake(times: 2, every: 0.6f)
            .Wait(1.2f)
            .Cutscene(
                new Shot(
                    4.5f,
                    From: (-42, 22, 272),
                    LookingAt: (-50, 20, 300),
                    To: (-46, 21, 268),
                    ThenAt: (-50, 26, 300)
                )
            )
            .Meanwhile(escort =>
                escort
                    .Wait(2)
                    .Battle("The Harbour Master")
                    .Wait(3.2f)
                    .Say("Use cover, and move when its guns spin up")
                    .Wait(3)
                    .Supply((-88, Roof, 258))
            )
            .Fight(
                Mech((-50, Roof, 300)).ByLift(width: 13).Tuned<Mec>(mech => mech.health = 1400),
                Robot((-90, Roof, 296)).After(9),
                Robot((-10, Roof, 296)),
                Robot((-90, Roof, 296)).After(6),
                Robot((-10, Roof, 296))
            )
            .Calm("It is down. Blow the tower");

        // Arguments are evaluated while Build runs, so the fire is made together with the rest of
        // the level, and Reveal is the step that brings it into play. The blasts lie 8 to 10 in
        // front of the control tower's centre at z 322.
        return story
            .Reach((-50, Roof, 288))
            .Ending(
                walkTo: (-50, Roof, 278),
                new Shot(
                    6,
                    From: (-44, 20, 256),
                    LookingAt: (-50, 30, 310),
                    To: (-46, 20, 244),
                    ThenAt: (-50, 33, 310)
                )
            )
            .Wait(1.2f)
            .Explode((-58, 42, 312))
            .Wait(0.5f)
            .Explode((-42, 40, 312))
            .Wait(0.5f)
            .Explode((-50, 46, 314))
            .Reveal(map.Fire((-50, 44, 316), size: 3))
            .Say("The coast is ours. Their tracks lead into the desert");
    }

    /// <summary>
    /// The floor is 120 by 90 about the origin, so its edges lie at 60 and -60 in x and at 45 and
    /// -45 in z. A yaw of 90 swaps a building's width and depth: the shed at x -78, 36 deep,
    /// reaches from -96 to -60 and stands flush with the west edge.
    /// </summary>
    private static void CustomsQuay(MapBuilder map)
    {
        var paints = map.Theme.Paints;
        map.Ground((0, 0, 0), size: (120, 90));
        // One open line that runs 1 outside the quay and the shipyard alike. It steps from x -61
        // to -101 at z 104 because the yard reaches 40 further west. Its ends at z 226 leave the
        // north side to the yard's walls and to the limit in HarbourOffice.
        map.Limit((61, 0, 226), (61, 0, -46), (-61, 0, -46), (-61, 0, 104), (-101, 0, 104), (-101, 0, 226));
        map.QuayEdge((60, 0, 45), (60, 0, -45));
        map.QuayEdge((-60, 0, 45), (20, 0, 45));
        map.Railing((-60, 0, 34), (20, 0, 34));
        map.Railing((40, 0, 34), (60, 0, 34));
        map.Signboard(Lock, (30, 16, 34), height: 4.4f);
        map.Shed((-78, 0, -14), (56, 15, 36), yaw: 90, paints[2].Lighter(0.4f), roof: paints[0]);
        map.Building((-74, 0, 30), (30, 26, 28), yaw: 90);
        map.Shed((0, 0, -63), (70, 14, 36), colour: paints[1].Lighter(0.4f), roof: paints[2]);
        map.ContainerRow((-60, 0, -49), (-36, 0, -49));
        map.ContainerRow((36, 0, -49), (60, 0, -49));

        map.Circle((4, 0, -4), radius: 18, width: 1, glow: 0.4f);
        map.Chevrons((30, 0, 14), yaw: 0, colour: map.Theme.Glow, glow: 0.8f);
        map.Booth((-22, 0, 12), yaw: 90);
        map.Barrier((2, 0, 6), yaw: 8, count: 2);
        map.CratePile((26, 0, -8), yaw: 40);
        map.Container((44, 0, -30), yaw: 70, paints[3]);
        map.Barrel((0, 0, 16));
        map.Barrel((40, 0, 10));
        map.Drums((-54, 0, -38));
        // The negated position is the direction from the lamp to the origin, so the lamps face the
        // middle of the quay. Slipway does the same towards the centre of its own floor.
        foreach (var lamp in (Xyz[])[(-44, 0, -8), (-20, 0, 31), (16, 0, 31), (56, 0, -10)])
            map.LampPost(lamp, yaw: Rotations.YawOf(-lamp.Vector), colour: Lamplight);
    }

    private static void LockBasin(MapBuilder map)
    {
        map.Ground((0, LockFloor, 75), size: (120, 60));
        // The two zones cover the basin floor but for its north-west corner. This one takes z 45
        // to 85 over the full width; the next takes z 85 to 105 but starts at x -44. That leaves x
        // -60 to -44 free for the stairs, which span x -59 to -45.
        map.DeadZone((0, LockFloor, 65), size: (120, 3, 40));
        map.DeadZone((8, LockFloor, 95), size: (104, 3, 20));
        map.Stairs(from: (-52, LockFloor, 88), to: (-52, 0, 105), width: 14);
        // At its two ends the platform covers z 45.2 to 59.2 and 90.8 to 104.8, which leaves a gap
        // of 0.2 to the quay at 45 and to the yard at 105. Its size and its stops have to change
        // together.
        map.Shuttle(size: 14, speed: 11, rest: 3, (30, 0, 52.2), (30, 0, 97.8));
        foreach (var z in (float[])[42, 108])
        {
            map.Pylon((16, 0, z), height: 26, colour: map.Theme.Paints[0]);
            map.Pylon((44, 0, z), height: 26, colour: map.Theme.Paints[0]);
        }
        map.HazardLine((23, 0, 44), (37, 0, 44));
        map.Railing((22.6, 0, 35), (22.6, 0, 45));
        map.Railing((37.4, 0, 35), (37.4, 0, 45));
        map.Railing((-44, 0, 105.5), (22.6, 0, 105.5));
        map.Railing((37.4, 0, 105.5), (60, 0, 105.5));
        map.Draw(model =>
        {
            var girders = model.At((30, 26, 75));
            girders.Paint(map.Theme.Paints[0]).Row(6, (0, 0, 13.2)).Box(default, (30, 1.2, 1.6));
            girders.Paint(map.Theme.Wall).Mirrored().Box((14, 0, 0), (2, 2.4, 76), bevel: 0.3f);
            girders.Glow(Lamplight).Mirrored().Row(9, (0, 0, 8)).Box((14, -1.6, 0), 0.9);
        });
    }

    private static void Slipway(MapBuilder map)
    {
        var paints = map.Theme.Paints;
        map.Ground((-20, 0, 165), size: (160, 120));
        map.QuayEdge((60, 0, 225), (60, 0, 105));
        map.QuayEdge((-60, 0, 105), (-100, 0, 105));
        map.Shed((-118, 0, 165), (116, 18, 36), yaw: 90, paints[3].Lighter(0.4f), roof: paints[2]);
        map.Wall((-100, 0, 225), (-59, 0, 225), height: 8);
        map.Wall((-41, 0, 225), (60, 0, 225), height: 8);

        map.Patch((-12, 0, 166), (84, 30), Surface.Planks, Colour.Hex(0xB09070));
        map.HullOnStocks((-12, 0, 166), yaw: 90);
        // Reached by stairs on the west side and joined to the ground by a ledge at the east end.
        // The script's snipers stand on it, so its height and place are tied to theirs.
        var staging = map.Deck((-14, 8, 145), size: (36, 10), rails: Sides.North);
        map.Stairs(from: (-56, 0, 145), to: staging.West);
        map.Ledge(from: (1, 8, 144), to: (11, 0, 141));
        map.CableReel((22, 0, 132), yaw: 20);
        map.Barrier((2, 0, 122), yaw: 70, count: 2);
        map.Crate((52, 0, 130), size: 5, yaw: 10);
        map.Barrel((-30, 0, 132));
        map.Barrel((37, 0, 168));
        map.Barrel((2, 0, 214));
        map.Barrel((-78, 0, 216));
        map.CratePile((12, 0, 190), yaw: 80);
        map.Forklift((-56, 0, 180), yaw: 140);
        map.Pallet((-90, 0, 184));
        map.Pipework([(12, 0.7, 215), (12, 0.7, 222), (-40, 0.7, 222)], colour: Hues.Hostile);
        map.Pipework([(-86, 0.7, 213), (-86, 0.7, 222), (-60, 0.7, 222)], colour: Hues.Hostile);
        foreach (var lamp in (Xyz[])[(56, 0, 142), (56, 0, 204), (-20, 0, 109), (-96, 0, 134), (-96, 0, 194)])
            map.LampPost(
                lamp,
                yaw: Rotations.YawOf(new Vector3(-20, 0, 165) - lamp.Vector),
                colour: Lamplight
            );
    }

    private static void HarbourOffice(MapBuilder map)
    {
        // The shaft is closed on every side, so that nobody can leave the elevator halfway.
        foreach (var x in (float[])[-58.2f, -41.8f])
            map.Wall((x, 0, 225.4), (x, 0, 239.4), height: Roof + 3);
        // Starts at y 10, above the shaft gate, and reaches to 40, well over the roof at 18. The
        // gate closes the part below, so the two together seal the south face.
        map.Blocker((-50, 10, 224.2), (18, 30, 1.6));
        map.Railing((-57, Roof, 224.6), (-43, Roof, 224.6));

        var roof = map.Terrace(
            (-50, Roof, 285),
            size: (100, 91),
            Surface.Tiles,
            rails: Sides.All & ~Sides.South
        );
        map.Railing((-100, Roof, 240), (-58, Roof, 240));
        map.Railing((-42, Roof, 240), (0, Roof, 240));
        map.Limit(
            (-59, 0, 226),
            (-59, 0, 238),
            (-102, 0, 238),
            (-102, 0, 332),
            (2, 0, 332),
            (2, 0, 238),
            (-41, 0, 238),
            (-41, 0, 226)
        );
        map.Signboard(Office, (-50, 29, 224.2), height: 5, colour: Lamplight);
        map.ControlTower((-50, Roof, 322));
        map.Circle(roof.Centre.Moved(z: 15), radius: 13, Hues.Hostile, glow: 1);
        map.Circle(roof.Centre, radius: 36, width: 1, glow: 0.4f);
        foreach (var side in (float[])[-1, 1])
        {
            // Puts the origin on the roof's middle line in x while z stays in world numbers.
            // Multiplying by side then mirrors the props: the chiller stands at x -67 with yaw 195
            // for -1, and at x -33 with yaw 165 for 1.
            var wing = map.At((-50, Roof, 0));
            wing.Chiller((17 * side, 0, 272), yaw: 180 - 15 * side, neon: Hues.Hostile);
            wing.Skylight((30 * side, 0, 252), yaw: 90, Lamplight);
            wing.Dish((30 * side, 0, 325));
            wing.Barrier((31 * side, 0, 280), yaw: -40 * side);
            wing.Barrel((13 * side, 0, 298));
            wing.Obelisk((47.5f * side, 0, 328), height: 13);
            wing.LampPost((46 * side, 0, 266), yaw: -90 * side, colour: Lamplight);
        }
    }

    private static void Surroundings(MapBuilder land)
    {
        land.Liquid((0, SeaLevel, 0), size: 2600, colour: Colour.Hex(0x5868A8));
        // The slabs meet the edges of the playable floors and leave the sea open elsewhere. The
        // western pair ends at z 45 and starts again at z 105, so the water runs on west of the
        // lock, and no slab reaches east of x 60.
        land.Ground((-460, 0, -355), size: (800, 800));
        land.Ground((0, 0, -245), size: (120, 400));
        land.Ground((-500, 0, 505), size: (800, 800));
        land.Ground((-20, 0, 565), size: (160, 680));
        land.Building((32, 0, 250), (44, 30, 36), yaw: 180);
        land.ContainerYard((-170, 0, 150), across: 4, along: 3, high: 3);
        land.StorageTank((-130, 0, 256), radius: 14, height: 30);
        land.StorageTank((-134, 0, 296), radius: 12, height: 38, land.Theme.Paints[0]);
        land.Building((-96, 0, 366), (44, 44, 36), yaw: 180);
        land.Building((4, 0, 370), (40, 36, 36), yaw: 180);
        land.GantryCrane((-130, 0, 28));
        land.CargoShip((130, SeaLevel, 170), yaw: 4);
        land.Lighthouse((150, SeaLevel, 420));
        land.At((-50, 0, 200)).Skyline(distance: 300, count: 11, height: (50, 110), from: -105, to: 14);
        land.At((-50, 0, 200))
            .Mountains(distance: 600, count: 7, height: (90, 170), Headland, from: -110, to: 10);

        var life = land.Trimmings();
        life.Searchlight((-110, 0, 340), Hues.Hostile, speed: 24);
        life.Searchlight((20, 0, 340), Hues.Hostile, speed: -18);
        life.Buoy((90, SeaLevel, 60));
    }
}
