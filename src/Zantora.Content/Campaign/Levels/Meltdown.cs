/*
 * Builds one campaign level in two halves: a fixed map, then a scripted story that runs on it.
 * Build first calls a helper for each area, and all of them place pieces in one shared coordinate
 * space, so neighbouring areas meet at matching edges and gaps. It then creates the gates, cooler
 * targets, reactor and two shuttles, and chains steps onto a single Story that opens, destroys,
 * reveals or stops them. Trigger zones, checkpoints and enemy positions repeat the helpers'
 * coordinates as literals, so moving a platform means moving its story steps as well.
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
/// Level 9, by night. The hero wrecks the core's cooling, and then runs against the clock, three quarters of the
/// way round it: down through the rolling mill, over the broken bridge, and across the landing field to a shuttle.
/// </summary>
public static class Meltdown
{
    /// <summary>
    /// Height of the control deck and viaduct above the mill, bridge and field, which all stand at
    /// 0. The ramp in Viaduct makes up the difference.
    /// </summary>
    private const float Control = 16;
    /// <summary>
    /// Feeds both the countdown and the number of quakes, so those two stay in step. The spoken
    /// line about three minutes is plain text and has to be changed by hand with it.
    /// </summary>
    private const int SecondsToEscape = 180;

    private static readonly Colour Coolant = Hues.Ice;
    private static readonly SignText Exit = SignText.Stencil("EXIT");
    private static readonly SignText Mill = SignText.Stencil("ROLLING MILL");
    private static readonly SignText Pad = SignText.Stencil("PAD 9");
    private static readonly Template Burst = Explosions.Fire(radius: 18);
    /// <summary>
    /// Three layers spawned as one: a fireball, a lasting blaze and a shock ring. The blaze is
    /// offset down by its own radius of 22, so spawning at height 20 centres it near -2, at the
    /// foot of the reactor.
    /// </summary>
    private static readonly Template Inferno = Effect.Silent(
        "Inferno",
        Emitters.Fireball(Hues.Fire, radius: 44) with
        {
            Burst = 16,
            Life = (2, 3.4f),
            Gravity = -8,
            LargestOnScreen = 3,
        },
        Emitters.Burning(radius: 22, rate: 9) with
        {
            Duration = 30,
            Life = (1.2f, 1.8f),
            Offset = Vector3.UnitY * -22,
            Gravity = -30,
        },
        Emitters.Shock(Hues.Gold, radius: 150, seconds: 1.4f)
    );
    /// <summary>
    /// Copies the foundry theme and changes only the values named here, leaving the shared theme as
    /// it was. The helpers read paints, accent and glow back through map.Theme, so another base
    /// theme would recolour their pieces too.
    /// </summary>
    private static readonly Theme Night = Themes.Foundry with
    {
        Lighting = Skies.CityNight with
        {
            SunBearing = 300,
            Sun = new(0.32f, 0.4f, 0.52f),
            SkyAmbient = new(0.68f, 0.66f, 0.86f),
            GroundAmbient = new(1, 0.66f, 0.52f),
            Sky = Skies.CityNight.Sky with
            {
                Zenith = Colour.Hex(0x0E0A24),
                Horizon = Colour.Hex(0x7C2434),
                Clouds = 0.6f,
                CloudColour = Colour.Hex(0x6C2C3C),
            },
            FogEnd = 1300,
        },
        Ground = Colour.Hex(0x74748C),
        IsNight = true,
    };

    public static Story Build(SceneObject scene)
    {
        // The map has to exist before the story, because the story is built from it and its steps
        // take the gates, targets and scene objects made below.
        var map = new MapBuilder(scene, Night);
        map.SlagLake((0, 0, 20), size: (320, 270));
        ControlDeck(map);
        Viaduct(map);
        RollingMill(map);
        BrokenBridge(map);
        LandingField(map);
        Crater(map.Backdrop);
        map.View("overview", from: (120, 170, -210), lookingAt: (0, 0, 20));
        // Yaw 0 looks along +Z and 90 along +X: this view stands at z -86 and faces the core at
        // the origin. The checkpoints and Facing calls below use the same angles.
        map.PlayerView("core", at: (4, Control, -86), yaw: 0);
        map.PlayerView("viaduct", at: (112, Control, -72), yaw: -8);
        map.PlayerView("bridge", at: (66, 0, 104), yaw: 250);
        map.PlayerView("field", at: (-62, 0, 104), yaw: 240);

        // Each gate fills a gap left in a platform's edge by the helpers, such as the one at (40,
        // Control, -80) for the deck. Together they block the route until the story opens them in
        // turn.
        var deckGate = map.Gate((39, Control, -80), yaw: 90, width: 14);
        var millGate = map.Gate((112, 0, 72), width: 14);
        var fieldGate = map.Gate((-51, 0, 104), yaw: 90, width: 14);
        var padGate = map.Gate((-110, 0, 40), width: 14);
        // The coolers stand at x 26 and -26, z -50, the spots where ControlDeck draws its two
        // rings and starts its pipes. Move both together.
        var eastCooler = map.Target(Targets.Pylon, (26, Control, -50));
        var westCooler = map.Target(Targets.Pylon, (-26, Control, -50));
        // The reactor is built under its own movable object so that the ending can take it away as
        // one piece through core.Host.
        var core = map.Backdrop.Movable("Core");
        core.Reactor((0, Smeltery.SlagLevel, 0));
        // Two copies of the shuttle serve the ending: one parked on the pad, and one riding a path
        // that does not loop. The second is modelled at its own origin because the path supplies
        // its position.
        var parked = map.Movable("Shuttle");
        parked.ParkedShuttle((-114, 0, 4), yaw: 90);
        var flying = map.Ship(speed: 22, loops: false, new(new(-98, 10, -4)), new(new(30, 100, -420)));
        flying.ParkedShuttle(default, yaw: 0);

        var story = new Story(map, start: (0, Control, -92));
        // The steps are added to this same Story object, so the chain can be broken off and
        // resumed below without keeping the returned value. The order of the calls is the order of
        // the script.
        story
            .Opening(
                new Shot(4, From: (-90, 14, 50), LookingAt: (0, 30, 0), To: (-96, 30, -50)),
                new Shot(
                    3,
                    From: (-10, 44, -46),
                    LookingAt: (0, 32, 0),
                    To: (4, 26, -104),
                    ThenAt: (0, 26, 0)
                )
            )
            .Say("Two coolers hold the core. Without them, it blows")
            .Wait(3.2f)
            .Battle("Its guard will not let you near them")
            .Fight(
                Veteran((0, Control, -50)).ByLift(),
                Veteran((-14, Control, -56)).ByLift(),
                Robot((14, Control, -56)).ByLift(),
                Spider((-32, Control, -62)).After(4),
                Spider((32, Control, -62)).After(1)
            )
            .Fight(
                Drone((50, 50, 30)).After(1),
                Robot((-32, Control, -88)).After(1),
                Veteran((-14, Control, -46)).After(1),
                Veteran((30, Control, -92)).After(1),
                Spider((14, Control, -46)).After(3),
                Spider((-14, Control, -46)).After(1)
            )
            .Calm("You will have three minutes to get out, or be lost with it")
            .Supply((0, Control, -76))
            .Wait(1.5f)
            .Say("Destroy both coolers, then run for the shuttle")
            .Destroy(westCooler)
            .Shake()
            .Fight(
                Drone((-60, 50, 20)),
                Robot((-32, Control, -90)).After(1),
                Veteran((32, Control, -90)).After(5).ByLift(),
                Spider((0, Control, -62)).After(5),
                Robot((-32, Control, -90)).After(2)
            )
            .Destroy(eastCooler);

        // Integer division gives 180 / 5 = 36 shakes, 5 seconds apart, which spans the whole
        // countdown. Another escape time should stay a multiple of 5, or the remainder is dropped.
        var quakes = story.Aside(ground => ground.Shake(times: SecondsToEscape / 5, every: 5));
        // These falls of debris are only prepared here. The story reveals each as the hero enters
        // its stretch and stops it at a later checkpoint, so the hazard follows the route instead
        // of covering the whole map.
        var overViaduct = Collapse(
            story,
            (54, Control, -83),
            (70, Control, -76),
            (86, Control, -83),
            (108, Control, -78),
            (116, 0, -20)
        );
        var overMill = Collapse(story, (88, 0, 0), (132, 0, 30), (100, 0, 56));
        var overBridge = Collapse(story, (118, 0, 90), (52, 0, 108), (38, 0, 99), (-34, 0, 108));
        var overField = Collapse(story, (-76, 0, 84), (-128, 0, 112), (-118, 0, 56));

        // Destroying the second cooler leads here. Countdown hands out the clock that the final
        // stretch needs for its Stop call, so it has to come before that in the code. The deck
        // gate opens only after the clock has started.
        story
            .Explode((0, 36, -24))
            .Reveal(core.Fire((0, 62, 0), size: 4))
            .Reveal(quakes)
            .Countdown(SecondsToEscape, out var clock)
            .Alarm("Meltdown! Reach the shuttle before the clock runs out")
            .Battle("")
            .Open(deckGate)
            .Reveal(overViaduct)
            .Reach((46, Control, -80), size: (6, 18))
            .Checkpoint((46, Control, -80), yaw: 90)
            .Say("Keep out of the red rings")
            .Fight(
                Veteran((116, Control, -82)).Facing(270),
                Robot((112, Control, -74)).After(1),
                Robot((112, Control, -86)).After(1),
                Spider((116, Control, -80)).After(2)
            )
            .Reach((112, Control, -80), size: 24);

        // This zone is 76 wide, the full width of the mill floor, so it cannot be walked around.
        // It lies just past the foot of the ramp, where the viaduct's last debris spot is. The
        // zones at the bridge likewise match the widths of their platforms, 30 and 18.
        story
            .Reach((112, 0, -16), size: (76, 8))
            .Checkpoint((112, 0, -14))
            .Stop(overViaduct)
            .Reveal(overMill)
            .Alarm("A mech holds the mill. Break through!")
            .Supply((100, 0, -16))
            .Fight(
                Mech((112, 0, 46), MechLook.Foundry).ByLift(width: 13).Tuned<Mec>(mech => mech.health = 1200),
                Robot((84, 0, 62)).After(5),
                Robot((140, 0, 62)),
                Veteran((112, 0, 64)).After(3)
            )
            .Open(millGate)
            .Say("The bridge is down. Jump it")
            .Stop(overMill)
            .Reveal(overBridge)
            .Supply((112, 0, 82))
            .Reach((112, 0, 84), size: (30, 8))
            .Checkpoint((112, 0, 84), yaw: -30)
            .Send(Robot((32, 0, 104)).After(2).Facing(90), Drone((-20, 30, 130)).After(1))
            .Reach((58, 0, 104), size: (30, 18))
            .Open(fieldGate)
            .Reach((-24, 0, 104), size: (36, 18));

        // The zone starts at x -58, seven units beyond the field gate at -51, so the hero is clear
        // of the gate when it closes behind. The bridge debris stops here and the field's own
        // takes over.
        story
            .Reach((-62, 0, 104), size: (8, 100))
            .Checkpoint((-62, 0, 104), yaw: 250)
            .Close(fieldGate)
            .Stop(overBridge)
            .Reveal(overField)
            .Alarm("One more mech between you and the shuttle")
            .Supply((-62, 0, 120))
            .Fight(
                Mech((-112, 0, 84), MechLook.Foundry)
                    .Facing(70)
                    .ByLift(width: 13)
                    .Tuned<Mec>(mech => mech.health = 1500),
                Veteran((-138, 0, 126)).After(5),
                Spider((-66, 0, 52)).After(5)
            )
            .Open(padGate)
            .Alarm("Get aboard!")
            .Reach((-110, 0, 30), size: (50, 8))
            .Stop(clock)
            .Stop(quakes)
            .Stop(overField)
            .Calm();

        // The wait of 1.5 equals the length of the first shot, so keep the two alike. Stopping the
        // parked shuttle and revealing the flying one in adjacent steps makes them read as a
        // single craft.
        story
            .Ending(
                walkTo: (-110, 0, 14),
                new Shot(1.5f, From: (-126, 5, 34), LookingAt: (-110, 5, 8)),
                new Shot(
                    6,
                    From: (-110, 30, -84),
                    LookingAt: (-36, 24, 0),
                    To: (-124, 38, -104),
                    ThenAt: (-10, 30, 0)
                )
            )
            .Wait(1.5f)
            .Stop(parked.Host)
            .Reveal(flying.Host);
        // Adds three blasts around the core, 0.4 seconds apart, to the same story. The final burst
        // follows 0.5 seconds after the last of them.
        foreach (var blast in (Xyz[])[(-24, 22, -22), (-10, 50, -24), (-30, 36, 0)])
            story.Wait(0.4f).Spawn(Burst, blast);
        // The core is removed 0.4 seconds after Inferno spawns. Its fireball particles live for at
        // least 2, so they are still burning where the reactor disappears.
        return story
            .Wait(0.5f)
            .Spawn(Burst, (0, 30, 0))
            .Spawn(Inferno, (0, 20, 0))
            .Wait(0.4f)
            .Stop(core.Host)
            .Say("The foundry is gone. Its orders came from the ice");
    }

    /// <summary>Debris that keeps falling on each of these spots, out of step, while what this gives is on.</summary>
    private static SceneObject Collapse(Story story, params Xyz[] spots) =>
        story.Aside(roof =>
        {
            // The wait between spots staggers their starts: five spots begin at 0, 0.8, 1.6, 2.4
            // and 3.2 seconds, all within one 3.6 second cycle. A sixth would start at 4.0, close
            // behind the first spot's second fall.
            foreach (var spot in spots)
                roof.Rain(Debris.Falling, spot, every: 3.6f).Wait(0.8f);
        });

    private static void ControlDeck(MapBuilder map)
    {
        // The deck covers x -40 to 40 and z -100 to -42. Its one gap, in the east edge, is where
        // the viaduct joins.
        map.Pier((0, Control, -71), size: (80, 58), gaps: (40, Control, -80));
        // Heights given through this builder are measured from the deck, so 0 is its floor and -3
        // in the pipework is 13 in the world.
        var deck = map.At((0, Control, 0));
        deck.Signboard(Exit, (39, 15.5, -80), height: 4.4f, yaw: 90, Hues.Health);
        deck.Chevrons((26, 0, -80), yaw: 90, colour: Hues.Health, glow: 1);
        deck.ControlDesk((-37, 0, -78), yaw: 90);
        // Multiplying x and yaw by side mirrors the dressing, giving each cooler the same ring,
        // light and pipe. The pipes run off the deck's edge and down towards the core.
        foreach (var side in (float[])[-1, 1])
        {
            deck.Circle((26 * side, 0, -50), radius: 6.5f, Coolant, glow: 1);
            deck.LightPool((26 * side, 0, -50), radius: 13, Coolant);
            deck.Backdrop.Pipework(
                [(26 * side, 1.4, -47), (26 * side, 1.4, -34), (14 * side, -3, -20)],
                radius: 1.4f,
                Coolant
            );
            deck.Barrier((13 * side, 0, -72), yaw: -15 * side);
            deck.Drums((34 * side, 0, -96), colour: Coolant);
        }
    }

    private static void Viaduct(MapBuilder map)
    {
        // The rail is left open at both ends, x 40 and x 100, where this span meets the control
        // deck and the corner platform.
        map.RailRound(
            map.Deck((70, Control, -80), size: (60, 16), floor: -8),
            (40, Control, -80),
            (100, Control, -80)
        );
        map.Pier((112, Control, -80), size: 24, gaps: [(100, Control, -80), (112, Control, -68)]);
        map.Chevrons((112, Control, -80), yaw: 0, colour: Hues.Health, glow: 1);
        map.Ramp(from: (112, 0, -28), to: (112, Control, -68), width: 16);
        map.Ground((112, -0.1, -48), size: (16, 40));
        // The ramp is 16 wide around x 112, so these walls stand on its edges at 104 and 120. Each
        // glowing beam keeps 2.2 above the slope, rising from 2.2 to Control + 2.2 over the same
        // run in z.
        foreach (var x in (float[])[104, 120])
            map.Blocker((x, 0, -48), (0.6, Control + 6, 40))
                .Draw(model => model.Glow(map.Theme.Glow).Beam((x, 2.2, -28), (x, Control + 2.2, -68), 0.4));
        // Foot is relative to the gantry's base at deck height: -16 - 8 = -24 from there is -8 in
        // the world, the same as the floor value given to the deck.
        foreach (var x in (float[])[60, 84])
            map.At((x, Control, -80), yaw: 90).Gantry(span: 19, height: 14, foot: -Control - 8);
    }

    private static void RollingMill(MapBuilder map)
    {
        // The floor runs from z -28, the foot of the ramp, to z 72, where the mill gate stands.
        // Both gaps are needed for the route to pass through.
        map.Pier((112, 0, 22), size: (76, 100), gaps: [(112, 0, -28), (112, 0, 72)]);
        map.Wall((151, 0, -28), (151, 0, 72), height: 24, colour: map.Theme.Paints[1]);
        map.Signboard(Mill, (112, 19, -6), height: 5);
        map.Signboard(Exit, (112, 15.5, 72), height: 4.4f, colour: Hues.Health);
        foreach (var z in (float[])[-4, 28, 60])
        {
            map.At((112, 0, z)).Gantry(span: 78, height: 22);
            map.Flywheel((148.5, 11, z - 16), yaw: 90, radius: 8);
        }
        map.RollingMill((93, 0, 22), yaw: 0);
        map.RollingMill((133, 0, 8), yaw: 0);
        map.RollingMill((138, 0, 46), yaw: 0);
        map.Wreckage((116, 0, 8), yaw: 40);
        map.Barrel((100, 0, 44));
        map.Barrel((124, 0, 52));
        map.Embers((112, 0, 20), size: 90);
    }

    private static void BrokenBridge(MapBuilder map)
    {
        map.Pier((112, 0, 93), size: (30, 42), gaps: [(112, 0, 72), (97, 0, 104)]);
        // The first break runs from x 97 to 74 and the second from 18 to -6. Each pad lands the
        // hero 12 units beyond the far edge, at 62 and -18, so a shorter platform or moved pad
        // needs its landing checked.
        map.JumpPad((103, 0, 104), landing: (62, 0, 104), clearance: 9);
        map.Pier((46, 0, 104), size: (56, 18), gaps: (18, 0, 104));
        map.JumpPad((24, 0, 104), landing: (-18, 0, 104), clearance: 9);
        map.Pier((-28, 0, 104), size: (44, 18), gaps: (-50, 0, 104));
        foreach (var x in (float[])[44, -30])
            map.At((x, 0, 104), yaw: 90).Gantry(span: 21, height: 20);
        // The wreckage lies in the slag about midway along each break. Its x doubles as the yaw,
        // which merely turns the two heaps differently.
        foreach (var x in (float[])[85, 6])
        {
            map.Backdrop.Wreckage((x, Smeltery.SlagLevel, 106), yaw: x);
            map.Fire((x, Smeltery.SlagLevel, 116), size: 1.4f);
        }
    }

    private static void LandingField(MapBuilder map)
    {
        // Field and shuttle pad are separate platforms meeting at z 40. Both leave a gap at x -110
        // there, and the pad gate closes it until the last fight is done.
        map.Pier((-100, 0, 90), size: 100, gaps: [(-50, 0, 104), (-110, 0, 40)]);
        map.Circle((-112, 0, 84), radius: 22, map.Theme.Accent, width: 1.2f, glow: 0.6f);
        map.Chevrons((-110, 0, 52), yaw: 180, colour: Hues.Health, glow: 1);
        map.Signboard(Pad, (-110, 15.5, 40), height: 4.4f, colour: Hues.Health);
        map.Container((-84, 0, 124), yaw: 70, map.Theme.Paints[1]);
        map.Container((-142, 0, 64), yaw: 8, map.Theme.Paints[2]);
        map.Wreckage((-84, 0, 100), yaw: 10);
        map.Wreckage((-82, 0, 66), yaw: 130);
        map.IngotStack((-112, 0, 118), yaw: 20);
        map.Barrel((-98, 0, 70));
        map.Barrel((-126, 0, 96));
        map.LampPost((-146, 0, 100), yaw: 90);
        map.LampPost((-92, 0, 43), yaw: 0);
        map.Embers((-100, 0, 90), size: 100);

        map.Pier((-110, 0, 14), size: (50, 52), gaps: (-110, 0, 40));
        map.Circle((-112, 0, 6), radius: 16, Hues.Health, width: 1, glow: 1);
    }

    private static void Crater(MapBuilder land)
    {
        land.Plain(level: -9, Surface.Rock, Smeltery.Basalt);
        // The first corner is repeated at the end so that pairing each point with the next gives
        // four cliffs and a closed rectangle. It is centred on z 20 like the slag lake and lies
        // about 20 units outside the lake's edges.
        Xyz[] rim = [(-180, -8, -134), (-180, -8, 174), (180, -8, 174), (180, -8, -134), (-180, -8, -134)];
        foreach (var (from, to) in rim.Zip(rim[1..]))
            land.Cliff(from, to, height: 26, Smeltery.Basalt);
        land.SlagFall((-164, 14, 96), yaw: 90, width: 9);
        land.SlagFall((-20, 14, 158), yaw: 180, width: 9);
        land.Clinker((-90, 0, -60), size: (90, 70), count: 6);
        land.Clinker((10, 0, 62), size: (100, 36), count: 5);
        land.Steelworks((0, 0, 20), distance: 290);
        land.Mountains(distance: 560, count: 11, height: (100, 180), Smeltery.Basalt);

        var life = land.Trimmings();
        life.Searchlight((-140, 0, -16), Hues.Health, speed: 26);
        life.Searchlight((60, 0, 170), Hues.Hostile, speed: -20);
    }
}
