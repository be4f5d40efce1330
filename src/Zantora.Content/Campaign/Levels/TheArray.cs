/*
 * Builds the level in two layers: scenery placed through a MapBuilder, and a Story whose steps
 * play out on it. Build lays the floes and the sea, then hands one Story to a helper for each of
 * the four outer floes, in the order the hero visits them. A helper places its floe's hazards and
 * exit gate, adds its fights and opens that gate last. The three relay helpers finish through
 * Silence, which adds the shield, target and beam shutdown they share. The steps at the dish are
 * chained in Build itself.
 */
using Zantora.Content.Arenas.Kit;
using Zantora.Content.Arenas.Surfaces;
using Zantora.Content.Campaign.Kit;
using Zantora.Content.Characters.Machines;
using Zantora.Content.Effects;
using Zantora.Content.Props;
using Zantora.Game.Modes.Campaign.Enemies;
using static Zantora.Content.Campaign.Kit.Foes;

namespace Zantora.Content.Campaign.Levels;

/// <summary>
/// Level 11, at sunset. Causeways lead round four floes in a polar sea, and in to the great dish on a fifth. Three
/// carry a relay: one within circling beams, one among fans that blow toward a beam, and one with both.
/// </summary>
public static class TheArray
{
    private const float Radius = 44;
    /// <summary>
    /// One unit inside the edge, so that gates stand on the ice and causeways overlap it instead of
    /// only touching it.
    /// </summary>
    private const float Rim = Radius - 1;

    // Wider than a causeway, so that the camera behind a hero who has just passed a gate looks between its pillars.
    private const float GateWidth = 22;

    /// <summary>
    /// The outer floes' centres form a square round the dish at the origin. Neighbours are 164
    /// apart, which leaves 76 of sea between two radii of 44. Bearings in Floes and on the gates
    /// are written by hand for this layout.
    /// </summary>
    private static readonly Xyz Landing = (82, 0, -82);
    private static readonly Xyz Carousel = (-82, 0, -82);
    private static readonly Xyz Gale = (-82, 0, 82);
    private static readonly Xyz Mill = (82, 0, 82);

    private static readonly Theme Dusk = Themes.Ice with
    {
        Lighting = Skies.Sunset with
        {
            SunBearing = 300,
            Sun = new(0.62f, 0.42f, 0.3f),
            SkyAmbient = new(0.64f, 0.66f, 0.88f),
            GroundAmbient = new(0.72f, 0.66f, 0.8f),
            Sky = Skies.Sunset.Sky with { Zenith = Colour.Hex(0x34389C), Horizon = Colour.Hex(0xF8A8A0) },
        },
    };

    /// <summary>
    /// The story's calls add to the object they are given, so the helpers return nothing. Whatever
    /// is passed as an argument, such as a target or a fire, is created while this method runs, not
    /// when its step comes up.
    /// </summary>
    public static Story Build(SceneObject scene)
    {
        var map = new MapBuilder(scene, Dusk);
        Floes(map);
        Sea(map.Backdrop);
        // The outer floes reach 82 + 44 = 126 from the middle, so 256 leaves a margin of 2 on each
        // side.
        map.PlayArea(default, size: 256);
        map.CameraFloor(default, size: 256);
        map.View("overview", from: (190, 120, -210), lookingAt: (0, 0, -10));
        map.PlayerView("landing", at: Landing.Moved(x: 14, z: -14), yaw: 305);
        map.PlayerView("carousel", at: Carousel.Moved(x: 48), yaw: 270);
        map.PlayerView("causeway", at: Carousel.Moved(z: 60), yaw: 0);
        map.PlayerView("gale", at: Gale.Moved(z: -38), yaw: 10);
        map.PlayerView("mill", at: Mill.Moved(x: 24, z: 30), yaw: 220);

        var dish = map.GreatDish(default);
        var story = new Story(map, start: Landing.Moved(x: 22, z: -14), yaw: 295)
            .Opening(
                new Shot(4, From: (150, 6, -20), LookingAt: (0, 30, 0), To: (130, 40, -80)),
                new Shot(3, From: (-36, 16, -116), LookingAt: Carousel.Moved(y: 7), To: (-30, 12, -66))
            )
            .Say("Three relays feed the great dish. Destroy them all");
        // These must stay in route order. Otherwise the hero would be sent to a floe while the
        // gate on the way to it is still shut.
        Beachhead(story, map);
        FirstRelay(story, map);
        SecondRelay(story, map);
        ThirdRelay(story, map);

        // The last causeway arrives at bearing 45, so the zones lie on that side. (24, 0, 24) is
        // about 34 from the middle, on the ice, and yaw 225 faces the dish. The second Reach holds
        // back the ending, and so the explosions, until the hero has come away from the dish.
        return story
            .Reach((24, 0, 24), size: 22)
            .Checkpoint((27, 0, 27), yaw: 225)
            .Battle("The dish is calling its last guard")
            .Fight(
                Veteran((-22, 0, 24)).ByLift(),
                Veteran((24, 0, -22)).ByLift(),
                Spider((-24, 0, -24)).After(1),
                Spider((-28, 0, -18)),
                Drone((-60, 34, 0)).After(2),
                Robot((-32, 0, 0)).After(2),
                Robot((0, 0, -32))
            )
            .Calm("It is overloading. Get clear!")
            .Shake(times: 4, every: 0.8f)
            .Reach((25, 0, 25), size: 14)
            .Ending(
                walkTo: (38, 0, 38),
                new Shot(6.5f, From: (72, 8, 34), LookingAt: (8, 20, 8), To: (98, 14, 30), ThenAt: (8, 22, 8))
            )
            .Wait(0.8f)
            .Explode((14, 26, 4))
            .Wait(0.5f)
            .Explode((-6, 40, 20))
            .Wait(0.5f)
            .Explode((20, 42, -10))
            .Wait(0.5f)
            .Spawn(Explosions.Fire(radius: 34), (4, 30, 4))
            .Wait(0.15f)
            .Stop(dish)
            .Reveal(map.Fire((0, 17, 0), size: 3))
            .Say("The machines are deaf. Only the Core is left");
    }

    private static void Beachhead(Story story, MapBuilder map)
    {
        var (floe, gate) = (map.At(Landing), map.Gate(Landing.Moved(x: -Rim), yaw: 90, width: GateWidth));
        floe.Backdrop.Dropship((58, 4, -20), yaw: 340);
        floe.Blot((-4, 0, 4), (44, 36), Surface.Ice, PolarProps.Glacier);
        floe.HabitatDome((10, 0, -32), yaw: 0, radius: 9);
        floe.IceSpires((18, 0, 26), height: 14);
        floe.IceSpires((-16, 0, -20), height: 9);
        floe.Snowdrift((0, 0, -6), yaw: 100);
        floe.Snowcat((28, 0, 8), yaw: 200);
        floe.Barrel((-14, 0, 12));
        floe.Obelisk((-34, 0, 16));
        floe.Obelisk((-34, 0, -16));

        // The zone is 90 deep, more than the floe's width of 88, so the hero can't walk round it.
        // The robots face 90 because the hero comes from the east.
        story
            .Reach(Landing.Moved(x: 8), size: (10, 90))
            .Wait(1)
            .Battle("Sentries!")
            .Fight(
                Robot(Landing.Moved(-28, 0, 6)).Facing(90).ByLift(),
                Robot(Landing.Moved(-28, 0, -6)).Facing(90).ByLift(),
                Shooter(Landing.Moved(-12, 0, 32)).After(1),
                Drone((0, 30, -40)).After(2)
            )
            .Calm()
            .Open(gate);
    }

    private static void FirstRelay(Story story, MapBuilder map)
    {
        var (floe, gate) = (map.At(Carousel), map.Gate(Carousel.Moved(z: Rim), width: GateWidth));
        // The two sets turn in opposite directions. One sweeps from 10 to 21 and the other from 25
        // to 36, which leaves a lane 4 wide to stand in. Changing 21 or 25 changes that lane,
        // which the story's hint relies on.
        var inner = floe.SweepingBeams(default, from: 10, to: 21, speed: 24);
        var outer = floe.SweepingBeams(default, from: 25, to: 36, speed: -13, count: 3);

        story
            .Reach(Carousel.Moved(x: Radius + 10), size: (8, 20))
            .Checkpoint(Carousel.Moved(x: Radius + 10), yaw: 270)
            .Say("The beams burn. Step between the lanes to let them pass")
            .Reach(Carousel.Moved(x: 38), size: (8, 40))
            .Wait(1.5f)
            .Battle("The guards hold the relay's shield up")
            .Fight(
                Shooter(Carousel.Moved(-24, 0, 22)),
                Robot(Carousel.Moved(-30, 0, 0)),
                Robot(Carousel.Moved(-20, 0, -26)),
                Shooter(Carousel.Moved(-8, 0, -34)).After(2),
                Robot(Carousel.Moved(0, 0, 32)).After(2),
                Robot(Carousel.Moved(-30, 0, 0))
            );
        Silence(story, Carousel, "One relay down", inner, outer).Open(gate);
    }

    private static void SecondRelay(Story story, MapBuilder map)
    {
        var (floe, gate) = (map.At(Gale), map.Gate(Gale.Moved(x: Rim), yaw: 90, width: GateWidth));
        // This pair runs along the causeway, not the floe, so it uses map coordinates: 4 to either
        // side of the middle line at x -82, from opposite ends, with one period. Only the floe's
        // own two beams go to Silence, so these keep running after the relay falls.
        map.SlidingBeam((-86, 0, -30), (-86, 0, 26), length: 6, period: 9);
        map.SlidingBeam((-78, 0, 26), (-78, 0, -30), length: 6, period: 9);
        floe.WindTunnel((-36, 0, -14), yaw: 90, reach: 18);
        floe.WindTunnel((36, 0, 16), yaw: 270, reach: 18);
        floe.WindTunnel((-16, 0, 36), yaw: 180, reach: 18);
        var south = floe.SlidingBeam((-4, 0, -20), (28, 0, -20), length: 14, period: 7);
        var north = floe.SlidingBeam((4, 0, 12), (4, 0, 38), length: 14, period: 6);
        floe.Barrel((-26, 0, 6));

        story
            .Reach(Carousel.Moved(z: 46), size: (20, 6))
            .Checkpoint(Carousel.Moved(z: 40))
            .Battle("Drones over the causeway!")
            .Send(Drone((-130, 26, 30)), Drone((-40, 26, 40)).After(2))
            .Reach(Gale.Moved(z: -38), size: (40, 8))
            .Checkpoint(Gale.Moved(z: -38))
            .Say("Keep out of the wind, or it will throw you into a beam")
            .Fight(
                Spider(Gale.Moved(-26, 0, 22)).After(1),
                Spider(Gale.Moved(24, 0, 28)),
                Shooter(Gale.Moved(-28, 0, 16)).After(1),
                Veteran(Gale.Moved(30, 0, 2)).After(2),
                Spider(Gale.Moved(-26, 0, 22)).After(2),
                Robot(Gale.Moved(-4, 0, 30)).After(2)
            );
        Silence(story, Gale, "Two down. One to go", south, north).Open(gate);
    }

    private static void ThirdRelay(Story story, MapBuilder map)
    {
        var floe = map.At(Mill);
        // The way to the dish is diagonal, so the gate is set in a frame turned to 225. There, 43
        // ahead is about (51.6, 0, 51.6) on the map, where the last causeway begins.
        var gate = floe.At(default, yaw: 225).Gate((0, 0, Rim), width: GateWidth);
        var sails = floe.SweepingBeams(default, from: 10, to: 24, speed: 20, count: 3);
        // Both fans face the centre from 39 out. With a reach of 12 their wind ends at 27, just
        // outside the sails' tips at 24.
        floe.At(default, yaw: 160).WindTunnel((0, 0, 39), yaw: 180, reach: 12);
        floe.At(default, yaw: 340).WindTunnel((0, 0, 39), yaw: 180, reach: 12);
        floe.Monolith((-29, 0, 14), yaw: 115);
        floe.Monolith((30, 0, -14), yaw: 115);

        story
            .Reach(Gale.Moved(x: 56), size: (8, 20))
            .Checkpoint(Gale.Moved(x: 52), yaw: 90)
            .Battle("They are charging down the causeway")
            .Fight(
                Robot(Mill.Moved(-40, 0, 3)).Facing(270),
                Robot(Mill.Moved(-40, 0, -3)).Facing(270),
                Veteran(Mill.Moved(x: -36)).After(1),
                Spider(Mill.Moved(x: -40)).After(2),
                Robot(Mill.Moved(x: -40))
            )
            .Supply(Mill.Moved(x: -52))
            .Reach(Mill.Moved(x: -38), size: (8, 40))
            .Checkpoint(Mill.Moved(x: -40), yaw: 90)
            .Alarm("A mech guards the last relay")
            .Fight(
                Mech(Mill.Moved(20, 0, 26), MechLook.Array)
                    .Facing(240)
                    .ByLift(width: 13)
                    .Tuned<Mec>(mech => mech.health = 1100),
                Robot(Mill.Moved(34, 0, 2)).After(6),
                Robot(Mill.Moved(0, 0, -30)),
                Drone((140, 30, 120)).After(4)
            );
        Silence(story, Mill, "The relays are gone. Cross to the dish", sails).Open(gate);
    }

    /// <summary>Stands a relay here under a field. The story drops that, and the relay's end stops its beams.</summary>
    private static Story Silence(Story story, Xyz at, string news, params SceneObject[] beams)
    {
        // The plinth and its field are built at once, and the steps below only set when the field
        // goes and the pylon must fall. Stop(field) follows whatever the caller added last, so the
        // guards' fight has to be added before this is called.
        var (top, field) = story.Map.ShieldedPlinth(at, radius: 7);
        story
            .Stop(field)
            .Alarm("The shield is down. Destroy the relay")
            .Destroy(story.Map.Target(Targets.Pylon, top))
            .Shake();
        // The beams stop before the supply is given, so the hero can collect it and leave without
        // crossing them.
        foreach (var beam in beams)
            story.Stop(beam);
        return story.Supply(at.Moved(x: 14, z: -3)).Wait(1).Calm(news);
    }

    private static void Floes(MapBuilder map)
    {
        // The numbers after the radius are the bearings where causeways meet the floe, with 0
        // along +z and 90 along +x. They must agree with the route below.
        map.Floe(Landing, Radius, 270);
        map.Floe(Carousel, Radius, 90, 0);
        map.Floe(Gale, Radius, 180, 90);
        map.Floe(Mill, Radius, 270, 225);
        map.Floe(default, Radius, 45);
        Xyz[] route = [Landing, Carousel, Gale, Mill, default];
        foreach (var (from, to) in route.Zip(route.Skip(1)))
        {
            // Centre to centre, drawn in by 43 at both ends. From Landing to Carousel the
            // direction is -x, so the causeway runs from x 39 to x -39.
            var rim = (to.Vector - from.Vector).Direction() * Rim;
            map.Causeway(from.Vector + rim, to.Vector - rim);
        }

        // The slice drops the first and last stops, leaving the relay floes. Each frame is turned
        // to face the dish, so z -58 lies behind the relay, in the sea beyond the edge at 44.
        foreach (var relay in route[1..^1])
        {
            var inward = map.At(relay, Rotations.YawOf(-relay.Vector));
            inward.Blot(default, 62, Surface.Ice, PolarProps.Glacier);
            inward.Backdrop.Iceberg((0, Glaciers.SeaLevel, -58), size: 12);
            inward.Backdrop.Bastion((0, -4, -58), radius: 7, height: 30);
            inward.Backdrop.IceSpires((-47, -3, -12), height: 17);
            inward.Backdrop.IceSpires((44, -3, -20), height: 13);
        }
        map.Circle(default, radius: 17, Hues.Hostile, glow: 1);
        foreach (var quarter in map.Quarters)
        {
            quarter.Monolith((0, 0, 23), yaw: 0);
            quarter.Obelisk((-12, 0, 39), height: 12);
        }
    }

    private static void Sea(MapBuilder sea)
    {
        sea.Liquid((0, Glaciers.SeaLevel + 1, 0), size: 2600, colour: Colour.Hex(0x8878C8));
        sea.Mountains(
            distance: 640,
            count: 10,
            height: (80, 170),
            Colour.Hex(0x7C7CC0),
            Colour.White,
            from: -40,
            to: 200,
            floor: -10
        );
        // The random factor scales the base size, so the nearer icebergs come out between 10.2 and
        // 23.8 and the farther ones between 21.6 and 50.4.
        foreach (var (distance, count, size) in new[] { (205, 11, 17), (340, 9, 36) })
        foreach (var spot in sea.AlongArc(distance, count))
            spot.Iceberg((0, Glaciers.SeaLevel, 0), size * spot.Dice().Range(0.6f, 1.4f));
        sea.Snowfall(flakesASecond: 50, wind: 0.2f);
    }
}
