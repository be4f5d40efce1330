/*
 * Builds a level of piers over a lake of slag and the script that leads the hero across it. Build
 * first lays the scenery, one method to each place in the order the hero meets them, then makes
 * the gates, pumps and falls, and lastly writes the story that opens, stops or destroys them.
 * Nothing but shared coordinates ties these together: a pier's edge, its gap, the gate in it, the
 * jump pad's landing and the story's trigger each state their own numbers, so moving one means
 * moving the others.
 */
using Zantora.Content.Arenas.Kit;
using Zantora.Content.Arenas.Surfaces;
using Zantora.Content.Campaign.Kit;
using Zantora.Content.Characters.Machines;
using Zantora.Content.Props;
using Zantora.Game.Modes.Campaign.Enemies;
using static Zantora.Content.Campaign.Kit.Foes;

namespace Zantora.Content.Campaign.Levels;

/// <summary>
/// Level 7. Up a gorge full of slag: by jump pads from the tipping wharf to the furnace island, by a ring of
/// platforms round the great ladle to the casting pier, and by one long leap onto the dam that feeds the river.
/// </summary>
public static class SlagRiver
{
    /// <summary>
    /// Height of the top of the dam. Foes, pumps, falls and the last landing all take their y from
    /// it.
    /// </summary>
    private const float Crest = 14;
    /// <summary>
    /// Height of the two sniper stands. FurnaceIsland builds the piers and Build puts a sniper on
    /// each, so their positions must agree.
    /// </summary>
    private const float Perch = 7;

    private static readonly SignText Works = SignText.Stencil("SLUICE 7");
    private static readonly SignText Danger = SignText.Stencil("HOT SLAG");
    private static readonly Theme Dusk = Themes.Foundry with
    {
        Lighting = Skies.Smoulder with { SunBearing = 130, FogStart = 120, FogEnd = 1500 },
    };

    public static Story Build(SceneObject scene)
    {
        var map = new MapBuilder(scene, Dusk);
        // Covers x -110 to 130 and z -50 to 350. The two side falls in Gorge come down exactly on
        // its edges, at x -110 and 130.
        map.SlagLake((10, 0, 150), size: (240, 400));
        Wharf(map);
        SteppingStones(map);
        FurnaceIsland(map);
        Carousel(map);
        CastingPier(map);
        Dam(map);
        Gorge(map.Backdrop);
        map.View("overview", from: (150, 150, -30), lookingAt: (0, 0, 150));
        map.PlayerView("wharf", at: (10, 0, -24), yaw: -5);
        map.PlayerView("stones", at: (-28, 0, 38), yaw: -8);
        map.View(
            "carousel",
            from: (-56, 14, 188),
            lookingAt: (14, 0, 184),
            fieldOfView: 40,
            figure: (-30, 0, 186),
            figureYaw: 90
        );
        map.View(
            "leap",
            from: (135, 12, 228),
            lookingAt: (90, 8, 262),
            figure: (103, 0, 237),
            figureYaw: -30
        );
        map.PlayerView("dam", at: (70, Crest, 280), yaw: -50);

        // Each gate stands at, or just inside, a gap in a pier's edge. The wharf gate is right on
        // the edge at z 22, while the island gate is at x -16.2, a little within the edge at -15.
        var wharfGate = map.Gate((-30, 0, 22), width: 14);
        var islandGate = map.Gate((-16.2, 0, 160), yaw: 90, width: 14);
        var landingGate = map.Gate((44.8, 0, 204), yaw: 90, width: 14);
        var pierGate = map.Gate((104, 0, 224), width: 14);
        var eastPump = map.Target(Targets.Generator, (62, Crest, 322));
        var westPump = map.Target(Targets.Generator, (-22, Crest, 322));
        // Falls pour from the front of the dam at z 270, and feeds drop on its back from y 44 to
        // the crest. Both share x 46 and -6 with the gutters that Dam lays between them, so each
        // side reads as one stream.
        var eastFalls = map.SlagFall((46, Crest - 2, 270), yaw: 180, width: 14);
        var westFalls = map.SlagFall((-6, Crest - 2, 270), yaw: 180, width: 14);
        var eastFeed = map.SlagFall((46, 44, 338), yaw: 180, width: 10, foot: Crest);
        var westFeed = map.SlagFall((-6, 44, 338), yaw: 180, width: 10, foot: Crest);

        var story = new Story(map, start: (26, 0, -32), yaw: -15);
        // The story is written in several statements, and each adds to the same object, so their
        // order is the order of play. This one takes the hero over the wharf and the jump pads.
        // The last two Reach steps sit on the stones and use the height of each, 2 and 5.
        story
            .Opening(
                new Shot(
                    3.5f,
                    From: (60, 8, 130),
                    LookingAt: (14, 16, 186),
                    To: (22, 12, 112),
                    ThenAt: (16, 20, 230)
                ),
                new Shot(
                    3.5f,
                    From: (10, 40, 60),
                    LookingAt: (0, 4, 200),
                    To: (34, 13, -38),
                    ThenAt: (0, 6, 60)
                )
            )
            .Say("This is where the machines are made. Follow the slag upstream")
            .Reach((14, 0, -18), size: (110, 8))
            .Wait(1.5f)
            .Battle("The wharf crew has seen you")
            .Fight(
                Robot((-46, 0, 4)),
                Robot((-46, 0, -8)),
                Veteran((0, 0, 16)).After(1).ByLift(),
                Robot((44, 0, 16)).After(2)
            )
            .Fight(
                Spider((-46, 0, -28)).After(1),
                Shooter((-12, 0, 16)).After(1),
                Spider((46, 0, 16)).After(2),
                Spider((-46, 0, 4)).After(1),
                Drone((10, 30, 90)).After(2)
            )
            .Calm("Cross by the jump pads. The slag kills")
            .Supply((-30, 0, 12))
            .Open(wharfGate)
            .Reach((-30, 0, 26), size: (30, 4))
            .Checkpoint((-30, 0, 25))
            .Reach((-38, 2, 66), size: 22)
            .Reach((-62, 5, 98), size: 22);

        // The landing gate is opened together with the island gate, because the hero arrives on a
        // moving platform and must be able to step off. The drones wait 8 seconds so that they
        // come during the ride.
        story
            .Reach((-56, 0, 136), size: (84, 24))
            .Checkpoint((-56, 0, 132))
            .Battle("Snipers on the stacks. Keep the furnace between you")
            .Fight(
                Sniper((-98, Perch, 150)),
                Veteran((-76, 0, 186)).ByLift(),
                Robot((-28, 0, 186)).ByLift(),
                Sniper((-4, Perch, 122)).After(2)
            )
            .Fight(
                Spider((-52, 0, 190)).After(1),
                Robot((-80, 0, 132)).After(1),
                Veteran((-24, 0, 132)),
                Drone((-60, 34, 260)).After(2),
                Spider((-80, 0, 170)).After(1),
                Veteran((-80, 0, 132)).After(2)
            )
            .Calm("Ride the platforms round the ladle")
            .Supply((-26, 0, 152))
            .Open(islandGate)
            .Open(landingGate)
            .Checkpoint((-24, 0, 160), yaw: 90)
            .Meanwhile(flight => flight.Wait(8).Send(Drone((70, 30, 120)), Drone((90, 30, 150)).After(2)));

        // The trigger is 44 deep on a pier 40 deep, so the hero cannot pass beside it. Only then
        // is the landing gate shut, with the hero past it at x 56.
        story
            .Reach((56, 0, 204), size: (8, 44))
            .Checkpoint((56, 0, 204), yaw: 90)
            .Close(landingGate)
            .Battle("The casting line")
            .Fight(
                Veteran((112, 0, 192)).Facing(270).ByLift(),
                Shooter((112, 0, 214)).Facing(270).ByLift(),
                Robot((114, 0, 203)).After(2),
                Spider((114, 0, 203)).After(1),
                Robot((114, 0, 203)).After(1),
                Spider((114, 0, 203)).After(1),
                Veteran((114, 0, 203)).After(2)
            )
            .Calm("One more leap: onto the dam")
            .Supply((104, 0, 214))
            .Open(pierGate)
            .Reach((104, 0, 228), size: (24, 4));

        // The east stream stops as soon as its pump is destroyed. The west one is left running
        // after its own pump is gone, because the ending shuts it off on camera.
        story
            .Reach((80, Crest, 286), size: (40, 32))
            .Checkpoint((80, Crest, 284), yaw: -60)
            .Battle("Two pumps feed the river. Destroy them")
            .Send(Shooter((40, Crest, 306)).ByLift(), Robot((20, Crest, 290)).After(2))
            .Destroy(eastPump)
            .Shake()
            .Stop(eastFalls)
            .Stop(eastFeed)
            .Fight(
                Spider((-40, Crest, 284)).After(1),
                Veteran((0, Crest, 306)).ByLift(),
                Robot((-40, Crest, 300)).After(1),
                Drone((20, Crest + 14, 276)).After(2).Holding(),
                Shooter((-40, Crest, 292)).After(2)
            )
            .Supply((2, Crest, 310))
            .Say("One more pump")
            .Destroy(westPump)
            .Shake(times: 3, every: 0.6f)
            .Wait(1.5f)
            .Alarm("The sluice keeper is coming up")
            .Fight(
                Mech((20, Crest, 316), MechLook.Foundry)
                    .ByLift(width: 13)
                    .Tuned<Mec>(mech => mech.health = 1300),
                Robot((84, Crest, 300)).After(8),
                Veteran((-44, Crest, 300))
            )
            .Calm("The dam is yours");

        // Each explosion comes just before the Stop it hides: first at the head of the west fall,
        // then, 0.6 seconds later, at its feed. The wait lets the stream be seen to die in two
        // steps.
        return story
            .Reach((20, Crest, 300))
            .Ending(
                walkTo: (20, Crest, 284),
                new Shot(
                    7,
                    From: (26, 19, 262),
                    LookingAt: (16, 20, 300),
                    To: (34, 16, 222),
                    ThenAt: (18, 26, 300)
                )
            )
            .Wait(1)
            .Explode((-6, Crest, 268))
            .Stop(westFalls)
            .Wait(0.6f)
            .Explode((-6, 42, 332))
            .Stop(westFeed)
            .Say("The river runs dry. Now for the furnace itself");
    }

    private static void Wharf(MapBuilder map)
    {
        // The pier spans z -40 to 22, so the gap at z 22 is on its far edge. The small pier after
        // it begins at the same z and needs a gap there too, as well as one at 42 for the leap.
        map.Pier((0, 0, -9), size: (110, 62), gaps: (-30, 0, 22));
        map.Pier((-30, 0, 32), size: 20, gaps: [(-30, 0, 22), (-30, 0, 42)]);
        map.Shed((0, 0, -58), (110, 20, 34), colour: map.Theme.Paints[1], roof: map.Theme.Metal);
        map.Signboard(Danger, (-30, 15.5, 22), height: 4.4f);
        map.Track((-54, 0, -2), (54, 0, -2));
        map.SlagWagon((-20, 0, -2), yaw: 90);
        map.SlagWagon((28, 0, -2), yaw: 90);
        map.SlagWagon((41, 0, -2), yaw: 90);
        // The gutter is laid in two lengths, with a break from z -7 to 3 where the rails cross at
        // z -2. The fall at z 22 carries the slag on over the edge.
        map.SlagGutter((10, 0, -40), (10, 0, -7));
        map.SlagGutter((10, 0, 3), (10, 0, 22));
        map.SlagFall((10, -0.4, 22), yaw: 0, width: 4);
        map.Crucible((-28, 0, -33), yaw: 0);
        map.IngotStack((-6, 0, -22), yaw: 20);
        map.IngotStack((46, 0, -30), layers: 3);
        map.Barrier((24, 0, 12), yaw: 10);
        map.Barrel((-36, 0, 8));
        map.Barrel((36, 0, 14));
        map.Drums((-50, 0, 17));
        map.LampPost((52, 0, 19), yaw: 225);
        map.Embers((0, 0, 40), size: (110, 70));
    }

    /// <summary>
    /// Each pad throws the hero through a gap to a landing inside the next pier. The first lands at
    /// z 63 on a stone that spans 57 to 79, and the last at z 136 on the island, which begins at
    /// 124.
    /// </summary>
    private static void SteppingStones(MapBuilder map)
    {
        map.JumpPad((-30, 0, 35), landing: (-36, 2, 63));
        map.Pier((-38, 2, 68), size: 22, gaps: (-42, 2, 79));
        map.JumpPad((-42, 2, 73), landing: (-62, 5, 94), clearance: 8);
        map.Pier((-62, 5, 99), size: 22, gaps: (-62, 5, 110));
        map.JumpPad((-61, 5, 104), landing: (-56, 0, 136));
    }

    private static void FurnaceIsland(MapBuilder map)
    {
        map.Pier((-51, 0, 160), size: 72, gaps: (-15, 0, 160));
        map.Furnace((-54, 0, 164), yaw: 20);
        map.Circle((-54, 0, 164), radius: 19, map.Theme.Accent, width: 1);
        map.Chevrons((-28, 0, 160), yaw: 90, colour: map.Theme.Glow, glow: 0.8f);
        map.IngotStack((-72, 0, 142), yaw: 35);
        map.IngotStack((-34, 0, 142), yaw: -20, layers: 2);
        map.Barrel((-68, 0, 184));
        map.Barrel((-36, 0, 180));
        map.Drums((-82, 0, 191));
        // The western stand ends at x -93 and the island begins at -87, so there are 6 units of
        // slag between them and the sniper cannot be reached on foot.
        foreach (var stack in (Xyz[])[(-98, Perch, 150), (-4, Perch, 122)])
            map.Pier(stack, size: 10);
        map.Embers((-30, 0, 140), size: 110);
    }

    private static void Carousel(MapBuilder map)
    {
        // The ring is square, so that its four platforms keep in step.
        Xyz[] ring = [(-7.8, 0, 160), (36.2, 0, 160), (36.2, 0, 204), (-7.8, 0, 204)];
        // Every platform gets the same ring, turned to begin at its own corner: for first = 1 the
        // order is 1, 2, 3, 0. A side of 44 at speed 10 takes 4.4 seconds, plus 3 at rest. Half a
        // platform is 7, so at its corner one reaches x -14.8 beside the island's edge at -15, and
        // another 43.2 beside the casting pier's at 43.4.
        for (var first = 0; first < ring.Length; first++)
            map.Shuttle(size: 14, speed: 10, rest: 3, [.. ring[first..], .. ring[..first]]);
        map.GreatLadle((15, 0, 184), yaw: 205);
    }

    private static void CastingPier(MapBuilder map)
    {
        map.Pier((81.4, 0, 204), size: (76, 40), gaps: [(43.4, 0, 204), (104, 0, 224)]);
        map.Conveyor((66, 0, 188), (102, 0, 188));
        map.Conveyor((58, 0, 219), (90, 0, 219));
        map.IngotStack((70, 0, 199), yaw: 10, layers: 3);
        map.IngotStack((88, 0, 208), yaw: -15);
        map.Barrel((104, 0, 198));
        // The quarter turn lays the span across the pier. At 42 it is 2 more than the pier's
        // depth, so the legs stand at its edges and leave the floor free.
        foreach (var x in (float[])[62, 92])
            map.At((x, 0, 204), yaw: 90).Gantry(span: 42, height: 19);
        map.Pier((104, 0, 234), size: 20, gaps: [(104, 0, 224), (104, 0, 244)]);
        // Climbs 14 and crosses about 49 in z, from the small pier to a landing inside the dam's
        // front edge at z 270.
        map.JumpPad((103, 0, 237), landing: (80, Crest, 286), clearance: 12);
    }

    private static void Dam(MapBuilder map)
    {
        map.Pier((22, Crest, 304), size: (148, 68));
        // Only x and height are shifted, by 20 and Crest, while z is still the map's own. So the
        // gutters at 26 to either side lie at x 46 and -6, and the circle marks the spot where the
        // story's last machine rises.
        var crest = map.At((20, Crest, 0));
        // Runs from x -56 to 100, where the northern cliffs of Gorge end, and so closes the valley
        // between them. It is 4 thick about z 340, so its face meets the dam's rear edge at 338.
        crest.Wall((-76, 0, 340), (80, 0, 340), height: 36, thickness: 4, colour: map.Theme.Paints[1]);
        crest.Signboard(Works, (0, 25, 336), height: 8);
        crest.Shutter((0, 0, 337), (20, 16), yaw: 180);
        crest.Circle((0, 0, 316), radius: 12, map.Theme.Accent, width: 1);
        foreach (var side in (float[])[-1, 1])
        {
            crest.SlagGutter((26 * side, 0, 270), (26 * side, 0, 336), width: 9);
            crest.Flywheel((58 * side, 17, 336), yaw: 180, radius: 12);
            crest.IngotStack((12 * side, 0, 294), yaw: 25 * side);
            crest.Barrier((42 * side, 0, 298), yaw: 70 * side);
            crest.Barrel((34 * side, 0, 320));
        }
        crest.Embers((0, 0, 290), size: (140, 70));
    }

    /// <summary>
    /// Draws on the backdrop builder that Build passes in, so this is scenery round the play space
    /// and not ground to walk on.
    /// </summary>
    private static void Gorge(MapBuilder land)
    {
        land.Plain(level: -9, Surface.Rock, Smeltery.Basalt);
        // The cliffs run clockwise seen from above, so each has the gorge on its right: north
        // along the west side, south along the east. Give a new one its two ends in the same
        // order.
        land.Cliff((-126, -8, -80), (-126, -8, 370), height: 40, Smeltery.Basalt);
        land.Cliff((146, -8, 370), (146, -8, -80), height: 34, Smeltery.Basalt);
        land.Cliff((-120, -8, 356), (-56, -8, 350), height: 56, Smeltery.Basalt);
        land.Cliff((100, -8, 350), (140, -8, 356), height: 56, Smeltery.Basalt);
        land.Cliff((140, -8, -70), (66, -8, -62), height: 30, Smeltery.Basalt);
        land.Cliff((-66, -8, -62), (-120, -8, -70), height: 30, Smeltery.Basalt);
        land.SlagFall((-110, 22, 70), yaw: 90, width: 8);
        land.SlagFall((130, 18, 110), yaw: 270, width: 8);
        land.Clinker((66, 0, 84), size: (110, 100), count: 9);
        land.Clinker((-50, 0, 234), size: (90, 44), count: 5);
        land.Furnace((20, 0, 420), size: 3.6f);
        land.Chimney((-60, 0, 400), height: 110);
        land.Chimney((100, 0, 410), height: 96);
        land.Chimney((84, -8, 96), height: 56);
        land.Chimney((-150, 0, 220), height: 90);
        land.At((10, 0, 150)).Mountains(distance: 520, count: 12, height: (100, 190), Smeltery.Basalt);
    }
}
