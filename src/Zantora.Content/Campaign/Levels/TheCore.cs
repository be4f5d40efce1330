/*
 * Lays the last level along +z as four stretches that meet end to end: a field, a trench, a moat
 * and a round island. Build has one helper place each stretch, then passes a single Story through
 * four more, which add their steps in the order the hero advances. The two sets of helpers share
 * map coordinates rather than variables, so a gate or foe placed by a story helper has to be kept
 * in line by hand with the walls, limits and ground of its stretch. BreakTheCore ends the chain
 * and returns the finished story.
 */
using Zantora.Content.Arenas.Kit;
using Zantora.Content.Arenas.Surfaces;
using Zantora.Content.Campaign.Kit;
using Zantora.Content.Characters.Machines;
using Zantora.Content.Effects;
using Zantora.Content.Props;
using Zantora.Engine.Graphics;
using Zantora.Game.Modes.Campaign.Enemies;
using static Zantora.Content.Campaign.Kit.Foes;

namespace Zantora.Content.Campaign.Levels;

/// <summary>
/// Level 12, under the aurora. The coast guard storms the citadel's gate; beyond it the hero goes alone, down a trench
/// of beams and over the moat, to the island where the boss stands before the Core. It ends at dawn.
/// </summary>
public static class TheCore
{
    private const float MoatFloor = -8;
    private const float IslandRadius = 68;

    // The Warden's island's slabs hide a hero from its bombs, and are low enough for the camera to look over.
    private const float SlabHeight = 4.2f;

    /// <summary>
    /// With a radius of 68 the island runs from z 242 to 378. The gate at 243 therefore stands just
    /// inside its near edge, and the Core, 58 from the centre, near its far one.
    /// </summary>
    private static readonly Xyz Island = (0, 0, 310);
    private static readonly Xyz Core = (0, 0, 368);

    private static readonly Theme Night = Themes.IceAtNight with
    {
        Lighting = Skies.Moonlit with
        {
            SunBearing = 200,
            SkyAmbient = new(0.52f, 0.6f, 0.82f),
            GroundAmbient = new(0.8f, 0.62f, 0.7f),
            Sky = Skies.Moonlit.Sky with { Horizon = Colour.Hex(0x24447C) },
            FogStart = 120,
            FogEnd = 1100,
        },
    };
    /// <summary>
    /// The light that the story switches to once the Core is destroyed. It starts from the sunset
    /// preset and replaces only the values named here.
    /// </summary>
    private static readonly Lighting Dawn = Skies.Sunset with
    {
        SunBearing = 20,
        SkyAmbient = new(0.74f, 0.74f, 0.88f),
        Sky = Skies.Sunset.Sky with { Zenith = Colour.Hex(0x3C7CD0), DiscElevation = 17 },
    };

    public static Story Build(SceneObject scene)
    {
        var map = new MapBuilder(scene, Night);
        Forefield(map);
        Trench(map);
        Moat(map);
        Sanctum(map);
        // Covers z -75 to 385, from just behind the cliff at -70 to just past the island's far
        // edge at 378. A longer stretch anywhere needs a larger area.
        map.PlayArea((0, 0, 155), size: (160, 460));
        map.View("overview", from: (150, 120, 60), lookingAt: (0, 0, 220));
        map.PlayerView("forefield", at: (0, 0, -44), yaw: 0);
        map.PlayerView("trench", at: (0, 0, 88), yaw: 0);
        map.PlayerView("moat", at: (4, 0, 186), yaw: 0);
        map.PlayerView("sanctum", at: (-6, 0, 256), yaw: 4);

        var story = new Story(map, start: (0, 0, -52))
            .Opening(
                new Shot(3.5f, From: (14, 12, 306), LookingAt: Core.Moved(y: 24), To: (-18, 20, 270)),
                new Shot(
                    4,
                    From: (-10, 44, 60),
                    LookingAt: (0, 16, 300),
                    To: (10, 7, -64),
                    ThenAt: (0, 10, 70)
                )
            )
            .Say("Every machine answers to the Core. End it tonight");
        StormTheGate(story, map);
        RunTheTrench(story, map);
        FaceTheWarden(story, map);
        return BreakTheCore(story, map);
    }

    private static void StormTheGate(Story story, MapBuilder map)
    {
        // Stands in the gap 20 wide that Forefield leaves between its ramparts at z 70. It opens
        // only after both generators are destroyed, and the checkpoint comes first, so a retry
        // doesn't repeat the assault on them.
        var gate = map.Gate((0, 0, 70));
        story
            .Reach((0, 0, -30), size: (140, 10))
            .Wait(1)
            .Battle("The coast guard is with you. Storm the gate!")
            .Fight(
                Robot((-16, 0, 46)).ByLift(),
                Robot((16, 0, 46)).ByLift(),
                Shooter((-30, 0, 34)).After(1),
                Veteran((30, 0, 34)),
                Spider((0, 0, 60)).After(2),
                Spider((6, 0, 60)),
                Drone((0, 36, 110)).After(1)
            )
            .Say("Two generators hold the gate")
            .Send(Robot((-24, 0, 60)), Robot((24, 0, 60)))
            .Destroy(map.Target(Targets.Generator, (-46, 0, 54)), map.Target(Targets.Generator, (46, 0, 54)))
            .Shake()
            .Checkpoint((0, 0, -4))
            .Open(gate)
            .Alarm("The gate has a keeper")
            .Fight(
                Mech((0, 0, 54), MechLook.Core).After(1).ByLift(width: 13),
                Spider((0, 0, 80)).After(5),
                Spider((4, 0, 80))
            )
            .Calm("We will hold the gate. Go on!")
            .Supply((0, 0, 62));
    }

    private static void RunTheTrench(Story story, MapBuilder map)
    {
        // Closes the end of the trench, where the limits in Trench turn in to x -10 and 10. Beyond
        // it lies a strip from 170 to 180, which holds the checkpoint and the place to board the
        // ferry.
        var gate = map.Gate((0, 0, 170));
        story
            .Reach((0, 0, 84), size: (50, 8))
            .Checkpoint((0, 0, 82))
            .Battle("Mind the beams")
            .Fight(
                Sniper((-16, 7, 160)),
                Sniper((16, 7, 160)),
                Robot((0, 0, 160)).After(1).ByLift(),
                Spider((-4, 0, 150)).After(2),
                Spider((4, 0, 150)),
                Veteran((0, 0, 150)).After(2)
            )
            .Calm("Ride across the moat")
            .Supply((0, 0, 160))
            .Open(gate)
            .Reach((0, 0, 175), size: (20, 6))
            .Checkpoint((0, 0, 175))
            .Send(Drone((-70, 24, 240)).After(3), Drone((70, 24, 240)).After(2));
    }

    private static void FaceTheWarden(Story story, MapBuilder map)
    {
        var gate = map.Gate((0, 0, 243));
        // Points high above the island, handed to the boss. They mirror each other across x 0 and
        // lie in front of its place at z 326, over the ground where the slabs stand.
        Xyz[] bombs = [(-20, 70, 300), (20, 70, 300), (-44, 70, 312), (44, 70, 312), (0, 70, 290)];
        // The gate shuts once the hero has reached the zone at 258. The checkpoint at 256 has to
        // come before that: with the one at 236 still in force, a retry would start outside a shut
        // gate. Meanwhile adds a strand that runs beside the fight, so its waits add up on their
        // own: the first supply comes after 2 + 3.4 + 14 = 19.4, and the second 14 later.
        story
            .Reach((0, 0, 236), size: (60, 8))
            .Checkpoint((0, 0, 236))
            .Open(gate)
            .Reach((0, 0, 258), size: (100, 8))
            .Checkpoint((0, 0, 256))
            .Close(gate)
            .Shake(times: 3, every: 0.5f)
            .Wait(1.5f)
            .Cutscene(
                new Shot(5, From: (7, 3, 290), LookingAt: (0, 6, 326), To: (-6, 3, 280), ThenAt: (0, 15, 326))
            )
            .Meanwhile(fight =>
                fight
                    .Wait(2)
                    .Battle("The Warden of the Core")
                    .Wait(3.4f)
                    .Say("When a bomb falls, get a slab between you and it")
                    .Wait(14)
                    .Supply((-44, 0, 280))
                    .Wait(14)
                    .Supply((44, 0, 280))
            )
            .Fight(
                Boss((0, 0, 326), bombs)
                    .ByLift(width: 20)
                    .Tuned<Bob>(boss => (boss.health, boss.AttackTimeRate) = (2600, 9.5f)),
                Robot((-50, 0, 330)).After(14),
                Robot((50, 0, 330)),
                Spider((-50, 0, 330)).After(10),
                Spider((50, 0, 330))
            )
            .Supply((0, 0, 272))
            .Wait(5);
    }

    private static Story BreakTheCore(Story story, MapBuilder map)
    {
        // These are built with the rest of the map and kept in variables because the story needs
        // them later. The beams come in with Reveal when the Warden is down, while the field, the
        // cradle's power and the snow are ended by Stop.
        var (top, field) = map.ShieldedPlinth(Core, radius: 15, height: 40);
        var power = map.CoreCradle(Core);
        var snow = map.Snowfall(flakesASecond: 70, wind: 0.3f);
        var beams = map.SweepingBeams((0, 0, 318), from: 9, to: 22, speed: 26, count: 3);
        // The steps after Ending play under its shots, and their waits are matched to them. Up to
        // Relight they add up to 0.7 + 0.6 + 0.6 + 0.9 + 2.2 = 5, the length of the first shot, so
        // dawn breaks on the cut to the second. Changing a wait or that shot's length moves the
        // change of light into view. The snow and the night horizon stop in the same moment, so
        // that nothing of the night is left in the dawn.
        return story
            .Reveal(beams)
            .Alarm("The Warden is down. The Core calls its last guard")
            .Fight(
                Veteran((-40, 0, 348)).After(1).ByLift(),
                Veteran((40, 0, 348)).ByLift(),
                Mech((0, 0, 344), MechLook.Core).After(3).Tuned<Mec>(mech => mech.health = 600),
                Robot((-54, 0, 300)).After(1),
                Robot((54, 0, 300)),
                Drone((0, 40, 400)).After(2)
            )
            .Stop(field)
            .Alarm("Its shield has failed. Destroy the Core!")
            .Destroy(map.Target(Targets.Core, top, yaw: 180))
            .Stop(beams)
            .Calm()
            .Ending(
                walkTo: (0, 0, 300),
                new Shot(5, From: (-20, 5, 286), LookingAt: Core.Moved(y: 20), To: (-34, 16, 256)),
                new Shot(
                    5,
                    From: (5, 3, 282),
                    LookingAt: (0, 9, 340),
                    To: (-3, 4, 276),
                    ThenAt: (0, 14, 340)
                ),
                new Shot(
                    7,
                    From: (-24, 12, 256),
                    LookingAt: (0, 26, 340),
                    To: (-22, 20, 204),
                    ThenAt: (0, 44, 340)
                )
            )
            .Explode(Core.Moved(y: 24))
            .Wait(0.7f)
            .Explode(Core.Moved(-18, 22, -10))
            .Wait(0.6f)
            .Explode(Core.Moved(18, 30, -10))
            .Wait(0.6f)
            .Explode(Core.Moved(0, 42, -6))
            .Wait(0.9f)
            .Spawn(Explosions.Fire(radius: 40), Core.Moved(y: 20))
            .Spawn(Explosions.Wave(110, Hues.Gold), Core.Moved(y: 3))
            .Stop(power)
            .Reveal(map.Fire(top, size: 3))
            .Wait(2.2f)
            .Relight(Dawn)
            .Stop(snow)
            .Stop(Horizon(map, isNight: true))
            .Reveal(Horizon(map, isNight: false))
            .Reveal(Flypast(map))
            .Say("From the ice to the sea, the machines stand still")
            .Wait(3.6f)
            .Say("The coast is free, and the ships are coming for you")
            .Wait(3.6f)
            .Say("Thank you for playing Zantora");
    }

    /// <summary>
    /// Called twice, for a night horizon that the story stops and a day one that it reveals in its
    /// place. Each is built from a copy of the map whose theme differs only in IsNight, so the
    /// caller's map keeps its own theme. The host is returned because the story stops and reveals
    /// scene objects.
    /// </summary>
    private static SceneObject Horizon(MapBuilder map, bool isNight)
    {
        var land = (map with { Theme = Night with { IsNight = isNight } }).Backdrop.Movable("Horizon");
        land.PolarHorizon((0, MoatFloor - 1, 200), distance: 640);
        return land.Host;
    }

    private static SceneObject Flypast(MapBuilder map)
    {
        // Flies once, from beside the trench out past the island. The ships hang on one moving
        // frame, so they hold their wedge: a leader, then pairs 30 and 60 behind and 34 and 68 to
        // the sides.
        var flight = map.Ship(speed: 24, loops: false, new(new(-70, 24, 130)), new(new(420, 190, 1100)));
        foreach (var place in (Xyz[])[(0, 0, 0), (-34, 3, -30), (34, 5, -30), (-68, 6, -60), (68, 8, -60)])
            flight.Dropship(place);
        return flight.Host;
    }

    private static void Forefield(MapBuilder map)
    {
        map.Ground((0, 0, 0), size: (160, 146));
        // An open line, not a ring: it runs from one end of the wall at z 70 round behind the
        // start to the other end.
        map.IceCliff(
            height: 16,
            (70, 70),
            (72, 24),
            (56, -20),
            (38, -56),
            (0, -70),
            (-38, -56),
            (-56, -20),
            (-72, 24),
            (-70, 70)
        );
        map.Blot((0, 0, 20), (70, 56), Surface.Ice, PolarProps.Glacier);
        map.Patch((0, 0, 54), (44, 32), Surface.Tiles, map.Theme.Steel);
        map.Backdrop.Bobbing("Transport", (-34, 17, -34)).Dropship(default, yaw: 15);
        map.Snowcat((26, 0, -40), yaw: -15);
        map.Tent((-24, 0, -50), yaw: 60);
        map.IceSpires((-20, 0, 12), height: 11);
        map.Snowdrift((14, 0, 8), yaw: -10);
        // Builds both halves of the field in one pass. Multiplying x by side mirrors a place, and
        // yaws that turn inward or outward are multiplied too.
        foreach (var side in (float[])[-1, 1])
        {
            map.Rampart((10 * side, 0, 70), (74 * side, 0, 70));
            map.Limit((10 * side, 0, 70), (74 * side, 0, 70));
            map.Bastion((19 * side, 0, 72), radius: 8, height: 26);
            // The right-hand list isn't a plain mirror of the left. Both run toward lower x, so
            // the two cliffs are drawn in the same direction.
            map.Backdrop.IceCliff(
                height: 15,
                side < 0
                    ? [(-30, 170), (-110, 160), (-240, 174), (-420, 166)]
                    : [(420, 166), (240, 174), (110, 160), (30, 170)]
            );
            map.Backdrop.Bastion((70 * side, 0, 74), radius: 10, height: 32);
            // Leads from the generator, which StormTheGate puts at (46, 0, 54) and its mirror,
            // toward the gate. Moving a generator means moving this as well.
            map.Pipework(
                [(46 * side, 0.7, 59), (46 * side, 0.7, 63), (24 * side, 0.7, 63)],
                colour: Hues.Hostile
            );
            map.Monolith((40 * side, 0, 40), yaw: 35 * side);
            map.Ally((15 * side, 0, -18), health: 900);
            map.Sandbags((15 * side, 0, -13));
            map.Flare((7 * side, 0, -24));
            map.TankTrap((36 * side, 0, 4), yaw: 30 * side);
            map.Barrel((22 * side, 0, 30));
            map.IceSpires((58 * side, 0, 18), height: 15);
        }
    }

    private static void Trench(MapBuilder map)
    {
        // Covers z 73 to 180, so it meets the field's ground at 73 and the moat's at 180 without a
        // gap.
        map.Ground((0, 0, 126.5), size: (60, 107), Surface.Tiles, map.Theme.Steel);
        map.Chevrons((0, 0, 88), yaw: 0, colour: Hues.Hostile, glow: 0.8f);
        // The two beams start from opposite sides and have different periods, so they don't keep
        // step. The fan and the monolith stand between them, at z 116.
        map.SlidingBeam((-16, 0, 100), (16, 0, 100), length: 12, period: 6);
        map.SlidingBeam((16, 0, 132), (-16, 0, 132), length: 12, period: 5);
        map.WindTunnel((-19, 0, 116), yaw: 90, reach: 14);
        map.Monolith((12, 0, 116), yaw: 0);
        foreach (var side in (float[])[-1, 1])
        {
            map.Rampart((25 * side, 0, 74), (25 * side, 0, 172), height: 11);
            map.Limit((24 * side, 0, 70), (24 * side, 0, 170), (10 * side, 0, 170));
            // The snipers in RunTheTrench stand on these, at the same height of 7. The terrace's
            // near edge is at 163 - 8 = 155, which is where the stairs must end.
            map.Terrace((16 * side, 7, 163), size: (12, 16), Surface.Grating, colour: map.Theme.Steel);
            map.Stairs(from: (18 * side, 0, 141), to: (18 * side, 7, 155));
            map.Backdrop.Bastion((32 * side, MoatFloor, 172), radius: 9, height: 36);
            map.LampPost((21 * side, 0, 88), yaw: -90 * side, colour: Hues.Fire);
        }
    }

    private static void Moat(MapBuilder map)
    {
        map.Ground((0, MoatFloor, 205), size: (60, 50));
        // The water lies 0.15 above the floor and the walkway 0.25, so the walkway stays dry. It
        // starts at z 170 and runs on to 970, so it is also the sea round the island.
        map.Liquid((0, MoatFloor + 0.15, 570), size: (1300, 800), colour: Colour.Hex(0x40C8D8), glow: 0.7f);
        // Covers z 180 to 216. It has to end where the walkway begins, at 223 - 7 = 216, or the
        // walkway would be deadly too.
        map.DeadZone((0, MoatFloor, 198), size: (60, 3, 36));

        // Whoever survives the current is left on a walkway, with stairs at its end.
        map.Patch((0, MoatFloor + 0.25, 223), (60, 14), Surface.Grating, map.Theme.Steel);
        // The way back up for a hero who fell in. The stairs climb 8 to this block's east side at
        // x -23, and the railing below starts at that same x, which leaves the block open to the
        // ledge.
        var landing = map.Ground((-27, 0, 226), size: 8, Surface.Tiles, map.Theme.Steel);
        map.Stairs(from: (-8, MoatFloor, 226), to: landing.East);

        // With a size of 14 the ferry spans 180.2 to 194.2 at one end and 215.8 to 229.8 at the
        // other. That is a gap of 0.2 to the ground at 180 and at 230, small enough to step over.
        map.Ferry(size: 14, speed: 10, rest: 3, (0, 0, 187.2), (0, 0, 222.8));
        map.Ground((0, 0, 237), size: (60, 14), Surface.Tiles, map.Theme.Steel);
        map.Railing((-23, 0, 230.5), (-7.4, 0, 230.5), Stronghold.Crimson);
        map.Railing((7.4, 0, 230.5), (30, 0, 230.5), Stronghold.Crimson);
        foreach (var side in (float[])[-1, 1])
        {
            map.Railing((7.6 * side, 0, 171), (7.6 * side, 0, 180), Stronghold.Crimson);
            map.Limit((24 * side, 0, 170), (31 * side, 0, 180), (31 * side, 0, 243), (10 * side, 0, 243));
            map.Obelisk((14 * side, 0, 238), height: 11);
        }
    }

    private static void Sanctum(MapBuilder map)
    {
        var island = map.At(Island);
        map.Floe(Island, IslandRadius, 180);
        map.CameraFloor(Island, size: 2 * IslandRadius);
        map.Backdrop.Iceberg(Core.Moved(y: MoatFloor, z: 44), size: 30);
        map.Ground(Core.Moved(y: 0.1f, z: 10), size: (52, 44), Surface.Tiles, map.Theme.Steel);
        // Bends round the front of the Core, so the hero has to destroy it from a distance.
        map.Limit((-34, 0, 368), (-20, 0, 355), (20, 0, 355), (34, 0, 368));
        island.Blot((0, 0, -6), 96, Surface.Ice, PolarProps.Glacier);
        island.LightPool((0, 0, 34), radius: 32, Hues.Hostile, strength: 0.3f);
        foreach (var side in (float[])[-1, 1])
        {
            island.Monolith((15 * side, 0, -38), yaw: -20 * side, height: SlabHeight);
            island.Monolith((36 * side, 0, -20), yaw: -55 * side, height: SlabHeight);
            island.Monolith((38 * side, 0, 14), yaw: 80 * side, height: SlabHeight);
            // Bearing 0 points at the Core, so the height falls from 47 beside it to 32 toward the
            // entrance. At 86 out the towers stand in the water, beyond the edge at 68.
            foreach (var bearing in (float[])[35, 70, 105, 140])
                island
                    .At(default, bearing * side)
                    .Backdrop.Bastion((0, MoatFloor, 86), radius: 9, height: 52 - bearing / 7);
        }
        // Leaves the 100 degrees round bearing 180 empty, since the moat and the trench lie that
        // way.
        foreach (var spot in island.Backdrop.AlongArc(distance: 180, count: 10, from: -130, to: 130))
            spot.Iceberg((0, MoatFloor, 0), size: 44 * spot.Dice().Range(0.7f, 1.2f));
    }
}
