/*
 * Builds a campaign level set on a train and the script that plays it out. Build lays the cars and
 * their cargo, hands three land makers to StreamingLand, and then passes one Story through
 * ThroughTheFreight, PastTheEscort and ToTheEngine. Each of these adds its steps to the end of
 * that story, so the order of the calls is the order of play. Car centres are shared constants,
 * used for geometry, triggers, foes and cameras alike. The train never moves: land, smoke, dust
 * and escort move relative to it.
 */
using Zantora.Content.Arenas.Kit;
using Zantora.Content.Arenas.Surfaces;
using Zantora.Content.Campaign.Kit;
using Zantora.Content.Characters.Machines;
using Zantora.Content.Effects;
using Zantora.Content.Props;
using Zantora.Content.Sounds;
using Zantora.Engine.Audio;
using Zantora.Engine.Graphics;
using Zantora.Engine.Graphics.Modelling;
using Zantora.Game.Modes.Campaign.Enemies;
using Zantora.Game.Props;
using static Zantora.Content.Campaign.Kit.Foes;

namespace Zantora.Content.Campaign.Levels;

/// <summary>
/// Level 5, under the moon: seven cars from the tail to the engine, one fight to a car. The train stands still,
/// with its decks at y 0, and the desert streams past below it.
/// </summary>
public static class NightTrain
{
    // The middle of each car.
    private const float Tail = -210;
    /// <summary>
    /// Centres lie 70 apart along z, and the gates count on it: Freight + 35 is -105, halfway
    /// between -140 and -70, which is where the coupling goes. Tail and Engine must stay equal and
    /// opposite, because the boundary is centred on 0 and sized from Engine alone. Cars matches
    /// some of these in a pattern, so they have to be constants.
    /// </summary>
    private const float Freight = -140;
    private const float Van = -70;
    private const float Flats = 0;
    private const float Tankers = 70;
    private const float GunCar = 140;
    private const float Engine = 210;

    private const float Roof = 7;
    /// <summary>
    /// The decks are at y 0, so the land is sunk by one deck height instead of the cars being
    /// raised. Triggers, foes and cargo can then use y 0 for the deck.
    /// </summary>
    private const float Sand = -Juggernaut.DeckHeight;
    /// <summary>
    /// The x of the track beside the train. Trackbed lays the rails here and PastTheEscort places
    /// its train and gunners by it, so they stay in line when it changes.
    /// </summary>
    private const float SecondLine = 48;
    /// <summary>
    /// Length of one piece of land along z. Coordinates in a piece run from -280 to 280, and
    /// scenery placed beyond that would jut into the neighbouring piece.
    /// </summary>
    private const float Stretch = 560;
    /// <summary>
    /// Shared by the land, the smoke and the dust. With a figure of its own, one of them would seem
    /// to slide against the others.
    /// </summary>
    private const float Speed = 70;

    private static readonly Colour Boards = Colour.Hex(0xC8A070);
    /// <summary>
    /// Nested with expressions change only the named settings, at each level, and keep the rest of
    /// the desert theme, the moonlit lighting and its sky. Replacing an inner record with a new one
    /// would lose those other settings.
    /// </summary>
    private static readonly Theme Night = Themes.Desert with
    {
        Lighting = Skies.Moonlit with
        {
            SunBearing = 24,
            Sun = new(0.3f, 0.36f, 0.46f),
            SkyAmbient = new(0.52f, 0.58f, 0.9f),
            GroundAmbient = new(0.78f, 0.68f, 0.76f),
            Sky = Skies.Moonlit.Sky with
            {
                Horizon = Colour.Hex(0x40488C),
                CloudColour = Colour.Hex(0x5C64A8),
            },
            FogStart = 110,
            FogEnd = 720,
        },
        Ground = Colour.Hex(0xC89C88),
        Metal = Colour.Hex(0x484C68),
        Wall = Colour.Hex(0xA8B0C8),
        WallSurface = Surface.Panels,
        Shade = Colour.Hex(0x101A38),
        IsNight = true,
    };

    /// <summary>
    /// The map's objects are made before the story because its steps hold references to them: ships
    /// to reveal, gates to open, targets to destroy.
    /// </summary>
    public static Story Build(SceneObject scene)
    {
        var map = new MapBuilder(scene, Night);
        Cars(map);
        Cargo(map);
        // The makers are passed as methods, not called here. Each receives the builder of its own
        // piece, so its coordinates are about the middle of that piece and not of the level.
        map.StreamingLand(Speed, Stretch, OpenDesert, Gorge, Halt);
        Slipstream(map.Trimmings());
        var clatter = map.Host.Add(
            new SoundSource
            {
                Clip = ScenerySounds.Train,
                Loop = true,
                Volume = 0.25f,
            }
        );
        map.Host.Add(new SoundPlayer { AudioS = clatter, dontDestroy = true });
        map.View("overview", from: (120, 70, -250), lookingAt: (0, 0, -40));
        map.PlayerView("tail", at: (0, 0, Tail - 20), yaw: 6);
        map.PlayerView("roof", at: (-4, Roof, Van), yaw: 20);
        map.PlayerView("engine", at: (0, 0, GunCar + 10), yaw: 0);

        // The path begins at z -234, above the hero's start at -230, and ends far off to the side.
        // It does not loop, so the ship leaves for good.
        var dropship = map.Ship(
            speed: 16,
            loops: false,
            new(new(0, 15, Tail - 24)),
            new(new(-30, 30, Tail + 60)),
            new(new(-500, 160, 300))
        );
        dropship.Dropship(default);

        var story = new Story(map, start: (0, 0, Tail - 20));
        // The ship's wait of 3.5 seconds equals the length of the first opening shot, so it
        // appears as the second shot turns to the tail. Change both together. The shots use plain
        // numbers, so they do not follow the car constants if a car is moved.
        story
            .Meanwhile(drop => drop.Wait(3.5f).Reveal(dropship.Host))
            .Opening(
                new Shot(
                    3.5f,
                    From: (40, -1, 330),
                    LookingAt: (0, 8, 210),
                    To: (62, 10, 270),
                    ThenAt: (0, 5, 180)
                ),
                new Shot(
                    3.5f,
                    From: (50, 22, -300),
                    LookingAt: (0, 8, -215),
                    To: (14, 12, -272),
                    ThenAt: (0, 6, -170)
                )
            )
            .Say("You are aboard. Fight your way to the engine");
        // The first two calls drop their result and still count, since they add to the story
        // itself. Each gate is made as the argument is evaluated, so all three bulkheads stand
        // from the start and the script only opens them.
        ThroughTheFreight(story, Bulkhead(map, Freight + 35));
        PastTheEscort(story, map, Bulkhead(map, Flats + 35));
        return ToTheEngine(story, map, Bulkhead(map, Tankers + 35));
    }

    /// <summary>
    /// Runs from the tail to the roof of the third car. Each Reach box is 30 wide, so that it spans
    /// the deck and the hero cannot walk round it, and each checkpoint is set at or just past the
    /// trigger before it. On the roof both use y 7, to match the terrace that Cargo builds.
    /// </summary>
    private static void ThroughTheFreight(Story story, Gate gate) =>
        story
            .Reach((0, 0, Tail), size: (30, 8))
            .Battle("They know you are here")
            .Fight(
                Robot((-4, 0, Freight - 22)),
                Robot((4, 0, Freight - 22)),
                Shooter((0, 0, Freight - 22)).After(2)
            )
            .Fight(
                Veteran((0, 0, Freight - 22)),
                Drone((-70, 20, Tail)).After(1),
                Robot((0, 0, Freight - 22)).After(2)
            )
            .Reach((0, 0, Freight - 30), size: (30, 8))
            .Checkpoint((0, 0, Freight - 28))
            .Say("Something is moving among the containers")
            .Fight(
                Spider((4, 0, Freight + 28)).After(1),
                Spider((-4, 0, Freight + 28)).After(1),
                Shooter((0, 0, Freight + 28)).After(1),
                Spider((4, 0, Freight + 28)).After(2),
                Spider((-4, 0, Freight + 28)).After(1),
                Spider((4, 0, Freight + 28)).After(1),
                Robot((0, 0, Freight + 28)).After(1),
                Veteran((0, 0, Freight + 28)).After(1)
            )
            .Calm("The only way on is over the roof")
            .Supply((0, 0, Freight + 26))
            .Open(gate)
            .Reach((0, 0, Freight + 29), size: (30, 6))
            .Reach((0, Roof, Van - 8), size: (30, 8))
            .Checkpoint((0, Roof, Van - 8))
            .Battle("Drones, on both sides!")
            .Fight(
                Drone((-80, 24, Van + 60)),
                Drone((80, 24, Van + 60)).After(1),
                Veteran((0, 0, Flats)).After(3),
                Drone((0, 40, Van + 140)).After(3)
            );

    /// <summary>
    /// Plays the fight on the flat car against gunners on a second train. That train is built
    /// twice, once to arrive and once to fall away burning, and the story swaps one for the other.
    /// </summary>
    private static void PastTheEscort(Story story, MapBuilder map, Gate gate)
    {
        // The escort is only a look, so its gunners stand on a floor that waits unseen where it will draw level.
        var berth = new Xyz(SecondLine, 0, Flats + 6);
        // The slab is 2 thick and begins at y -2, so its top is at y 0, level with the decks. The
        // play area over it lies outside the boundary that Cars sets, and takes the same berth and
        // size as the slab.
        map.Solid(berth.Moved(y: -2), (Juggernaut.Width, 2, Juggernaut.CarLength));
        map.PlayArea(berth, size: (Juggernaut.Width, Juggernaut.CarLength));
        // Starts 240 behind the berth and closes at 50, which takes 4.8 seconds. Speeds here are
        // relative to the standing train, so against land passing at 70 it seems to do 120.
        var escort = Escort(map, berth.Moved(z: -240), new MoveObject { movePosition = berth, speed = 50 });
        // Starts at the berth itself, where the first train stopped, so the exchange shows no
        // jump. It drifts back at 24 for 36 seconds, which is 864 units, before it is removed.
        var wreck = Escort(
            map,
            berth,
            new MoveObject
            {
                directional = true,
                speed = -24,
                destroyWait = 36,
            }
        );
        wreck.Fire((0, 18, 68), size: 3);

        // The wait of 5.2 seconds outlasts both the 5 second shot and the 4.8 second approach, so
        // no gunner appears on the hidden floor before the train has reached it. Raise it if the
        // approach is made longer or slower. At the end the explosions come before Stop and
        // Reveal, to cover the swap.
        story
            .Supply((0, 0, Flats - 24))
            .Reach((0, 0, Flats - 22), size: (30, 8))
            .Checkpoint((0, 0, Flats - 24))
            .Reveal(escort.Host)
            .Cutscene(
                new Shot(
                    5,
                    From: (22, 20, Flats + 110),
                    LookingAt: (36, 4, -80),
                    To: (16, 16, Flats + 56),
                    ThenAt: (36, 2, 0)
                )
            )
            .Wait(5.2f)
            .Alarm("An escort is drawing alongside. Take cover!")
            .Wait(1)
            .Fight(Gunner(-10), Gunner(14), Robot((0, 0, Flats + 26)).After(3).ByLift())
            .Fight(
                Gunner(24).After(1),
                Gunner(0),
                Gunner(-16).After(2),
                Robot((-8, 0, Flats + 26)).After(2).ByLift(),
                Robot((8, 0, Flats + 26)).ByLift()
            )
            .Explode(berth.Moved(y: 4))
            .Shake()
            .Calm("The escort is finished")
            .Explode(berth.Moved(y: 12, z: 56))
            .Stop(escort.Host)
            .Reveal(wreck.Host)
            .Supply((0, 0, Flats + 16))
            .Open(gate);

        // Takes z relative to the flat car, not to the escort, whose middle is 6 further on. The x
        // is 37, the near side of the second train, and a facing of 270 looks towards negative x,
        // at the hero.
        static Foe Gunner(float z) => Sniper((SecondLine - 11, 0, Flats + z)).Facing(270);
    }

    /// <summary>
    /// Covers the last three cars and returns the finished story. The tankers and the governor are
    /// made at once, though they become goals only when the story reaches their Destroy steps.
    /// </summary>
    private static Story ToTheEngine(Story story, MapBuilder map, Gate gate)
    {
        var nearTanker = map.Target(Targets.Truck, (-9, 0, Tankers - 6));
        var farTanker = map.Target(Targets.Truck, (9, 0, Tankers + 14));
        var governor = map.Target(Targets.Generator, (0, 0, Engine - 14));
        // The guard's warning waits 3.6 seconds so that it comes just after the 3.5 second shot.
        // The fire passed to Reveal near the end is created now, while the chain is being built,
        // and shown only when that step is played.
        return story
            .Reach((0, 0, Tankers - 28), size: (30, 8))
            .Checkpoint((0, 0, Tankers - 27))
            .Battle("Fuel for their depot. Destroy both tankers")
            .Fight(
                Veteran((-4, 0, Tankers + 28)),
                Spider((0, 0, Tankers + 28)).After(1),
                Spider((0, 0, Tankers + 28)).After(1.5f),
                Shooter((4, 0, Tankers + 28)).After(1),
                Spider((0, 0, Tankers + 28)).After(2),
                Drone((-80, 20, Tankers)).After(2)
            )
            .Destroy(nearTanker, farTanker)
            .Shake()
            .Calm("One car to go")
            .Supply((0, 0, Tankers + 24))
            .Open(gate)
            .Reach((0, 0, GunCar - 28), size: (30, 8))
            .Checkpoint((0, 0, GunCar - 27))
            .Cutscene(
                new Shot(
                    3.5f,
                    From: (6, 3, GunCar - 8),
                    LookingAt: (0, 3, GunCar + 22),
                    ThenAt: (0, 8, GunCar + 22)
                )
            )
            .Meanwhile(warning => warning.Wait(3.6f).Battle("The engine's guard"))
            .Fight(
                Mech((0, 0, GunCar + 22), MechLook.Raider)
                    .ByLift(width: 13)
                    .Tuned<Mec>(mech => mech.health = 2000),
                Spider((-11, 0, GunCar + 26)).After(9),
                Spider((11, 0, GunCar + 26)).After(2),
                Veteran((0, 0, GunCar + 26)).After(4),
                Drone((70, 24, Engine)).After(3)
            )
            .Calm("Smash the governor, and the brakes go with it")
            .Reach((0, 0, GunCar + 20), size: (30, 8))
            .Destroy(governor)
            .Shake(times: 3, every: 0.5f)
            .Reach((0, 0, Engine - 28), size: (30, 8))
            .Ending(
                walkTo: (0, 0, Engine - 22),
                new Shot(
                    6,
                    From: (-20, 9, Engine - 50),
                    LookingAt: (0, 10, Engine),
                    To: (-62, 20, Engine - 20)
                )
            )
            .Wait(0.8f)
            .Explode((0, 20, Engine + 4))
            .Reveal(map.Fire((0, 20, Engine + 6), size: 3))
            .Say("Next stop: their depot, at full speed. Hold on");
    }

    /// <summary>
    /// Parts are placed relative to the movable root that carries the run, so they all travel with
    /// it. Each call needs its own MoveObject, as the two trains move differently.
    /// </summary>
    private static MapBuilder Escort(MapBuilder map, Xyz at, MoveObject run)
    {
        var escort = map.Backdrop.Movable("Escort", at);
        escort.Host.Add(run);
        escort.FlatCar(default, Surface.Grating, map.Theme.Steel);
        escort.DistantLampHoop((0, 0, -28));
        escort.DistantLampHoop((0, 0, 28));
        escort.Obelisk((8, 0, 0));
        escort.GreatEngine((0, 0, 66));
        return escort;
    }

    /// <summary>Smoke from the stacks and dust on the wind, which tell the eye how fast the train goes.</summary>
    private static void Slipstream(MapBuilder air)
    {
        // With no drag or gravity a puff keeps its speed of 70 for 2.6 seconds, so it trails about
        // 182 units: from the stacks at z 228 back to about z 46, over the gun car and the
        // tankers.
        var smoke = Emitters.Smoke(Hues.Steel, count: 0, radius: 6) with
        {
            Rate = 7,
            Life = 2.6f,
            Direction = new Vector3(0, 0.12f, -1),
            Cone = 3,
            Speed = Speed,
            Drag = 0,
            Gravity = 0,
        };
        // Each grain lives one second and so travels 70 units. A cone of 0 keeps the paths
        // parallel, straight back along the train.
        var dust = Emitters.Sparks(Hues.Dust, count: 0, reach: 1, size: 0.12f) with
        {
            Rate = 110,
            Life = 1,
            Area = new Vector3(50, 12, Engine),
            Direction = -Vector3.UnitZ,
            Cone = 0,
            Speed = Speed,
            Drag = 0,
            Gravity = 0,
        };
        air.Add("Smoke", (0, 26, Engine + 18)).Add(new ParticleSystem(smoke));
        air.Add("Dust", (0, 8, 30)).Add(new ParticleSystem(dust));
    }

    // Wider than the gangway, so that the camera behind a hero who has just passed one looks between its pillars.
    private static Gate Bulkhead(MapBuilder map, float z) => map.Gate((0, 0, z), width: 20);

    /// <summary>
    /// Lays the decks, couplings and railings. The engine has a model of its own and is left out of
    /// the loop, but the last coupling, after the gun car, leads to it.
    /// </summary>
    private static void Cars(MapBuilder map)
    {
        const float Side = Juggernaut.Width / 2;
        const float End = Juggernaut.CarLength / 2;
        const float Gangway = 7;
        // Reaches from the rear of the tail to the front of the engine, because the two lie
        // equally far from 0.
        map.Boundary((0, 0, 0), size: (Juggernaut.Width, 2 * (Engine + End)));
        map.Railing((-Side, 0, Tail - End), (Side, 0, Tail - End));
        map.GreatEngine((0, 0, Engine));
        foreach (var z in (float[])[Tail, Freight, Van, Flats, Tankers, GunCar])
        {
            // The pattern compares floats exactly, which holds because z comes from the same
            // constants. The result picks planks or panels, and the matching colour.
            var (car, isTimber) = (map.At((0, 0, z)), z is Tail or Flats or Tankers);
            car.FlatCar(
                default,
                isTimber ? Surface.Planks : Surface.Panels,
                isTimber ? Boards : map.Theme.Wall
            );

            var coupling = car.At((0, 0, End + 3));
            // Gangway is half the walkway's width, so the bridge is 14 wide. It is 6 long, centred
            // 3 beyond the car's end, and its top is level with the decks. A pitch of 70 therefore
            // leaves no hole only if a car is 64 long.
            coupling
                .Solid((0, -2, 0), (2 * Gangway, 2, 6))
                .Patch(default, (2 * Gangway, 6), Surface.Grating, map.Theme.Steel);
            foreach (var half in coupling.Halves)
            {
                // Fills the space between the walkway and the side of the train. With a Side of 15
                // it would be centred at x 11 and 8 wide, so from 7 to 15. It rises to y 38, too
                // high to jump over.
                half.Blocker(((Side + Gangway) / 2, -2, 0), (Side - Gangway, 40, 6));
                half.Railing((Gangway, 0, -3), (Gangway, 0, 3));
            }
            foreach (var half in car.Halves)
                half.Railing((Side, 0, -End), (Side, 0, End), map.Theme.Accent);
        }
        foreach (
            var z in (float[])
                [Tail - 4, Tail + 24, Freight, Flats - 18, Flats + 14, Tankers, GunCar - 14, Engine - 28]
        )
            map.LampHoop((0, 0, z));
    }

    /// <summary>
    /// Positions on the first four cars are relative to the car's middle, while the last ones go
    /// straight on the map and so add the car's constant themselves.
    /// </summary>
    private static void Cargo(MapBuilder map)
    {
        var paints = map.Theme.Paints;
        var tail = map.At((0, 0, Tail));
        tail.CratePile((-11, 0, 8), yaw: 90);
        tail.Pallet((10, 0, 16), yaw: 5);
        tail.Drums((11, 0, -10), colour: paints[1]);
        tail.Barrel((-10, 0, 27));
        tail.Chevrons((0, 0, -8), yaw: 0, colour: map.Theme.Glow, glow: 0.6f);

        var freight = map.At((0, 0, Freight));
        freight.Container((-10.4, 0, -10), colour: paints[1]);
        freight.Container((10.4, 0, 10), colour: paints[0]);
        freight.SteelCrate((11.5, 0, -16), size: (5, 5, 5));
        freight.Barrel((-11, 0, 16), count: 2);
        freight.SpiderCover((10, 0, 24), (10, 10, 21), (10, 9, 0), (10, 0, -4));

        var van = map.At((0, 0, Van));
        var roof = van.Terrace(
            (0, Roof, 0),
            size: (29, 30),
            Surface.Corrugated,
            Sides.East | Sides.West,
            colour: paints[1]
        );
        // The terrace is 30 long, so these two stairs fill the rest of the car before and behind
        // it. The script sends the hero up the first and down the second.
        van.Stairs(from: (0, 0, -31), to: roof.South, width: 14);
        van.Stairs(from: (0, 0, 31), to: roof.North, width: 14);
        foreach (var half in van.Halves)
        {
            half.SupplyCase((10, Roof, 6), (4, 2, 7));
            // These stand beside the stairs, which reach to x 7: each is 6 wide about x 11.4, so
            // it begins at 8.4. At 8.5 high they top the roof, and they close off the deck on
            // either side of the steps.
            half.SupplyCase((11.4, 0, 23.5), (6, 8.5, 16), colour: paints[3]);
            half.SupplyCase((-11.4, 0, 23.5), (6, 8.5, 16), colour: paints[0]);
        }

        var flats = map.At((0, 0, Flats));
        // The two crates are the hero's cover from the gunners, who fire from x 37. Standing at a
        // lower x than the crate puts it in between.
        flats.SteelCrate((3, 0, -10), size: (4.5, 4.5, 4.5));
        flats.Barrier((12.5, 0, 4), yaw: 90);
        flats.SteelCrate((3, 0, 9), size: (4.5, 4.5, 4.5));
        flats.Drums((-11.5, 0, -24), colour: paints[3]);

        map.Barrel((11, 0, Tankers - 14));
        foreach (var side in (float[])[-1, 1])
        {
            // Staggers the pair: a side of -1 gives z 123 on the left, and a side of 1 gives z 133
            // on the right.
            map.SupplyCase((10.5 * side, 0, GunCar - 12 + 5 * side), (7, 6, 3));
            map.Barrel((11 * side, 0, GunCar + 12));
        }
    }

    private static void OpenDesert(MapBuilder piece)
    {
        var land = Trackbed(piece);
        land.Mesa((-230, 0, 120), radius: 40, height: 70);
        land.Mesa((300, 0, -140), radius: 50, height: 90);
        land.Mesa((-170, 0, -190), radius: 26, height: 84);
        land.Mesa((200, 0, 190), radius: 28, height: 64);
        land.Butte((-90, 0, -160), radius: 14, strata: 5);
        land.Butte((130, 0, 60), radius: 18, strata: 6);
    }

    private static void Gorge(MapBuilder piece)
    {
        var land = Trackbed(piece);
        // The strips are 500 long and not the full 560, so a butte of radius 24 at the very end
        // reaches 274 and stays inside the piece. Across, they stop well short of both tracks.
        foreach (
            var spot in land.Strewn((-84, 0, 0), (24, 500), count: 11)
                .Concat(land.Strewn((112, 0, 0), (24, 500), count: 9))
        )
            spot.Butte(default, radius: 24, strata: spot.Dice().Range(4, 9));
        // With a span of 190 about x 16 the arch runs from -79 to 111, so both tracks pass beneath
        // it.
        land.RockArch((16, 0, -110), yaw: 0, span: 190, height: 66);
        land.RockArch((16, 0, 170), yaw: 8, span: 190, height: 74);
    }

    private static void Halt(MapBuilder piece)
    {
        var land = Trackbed(piece);
        land.StorageTank((-60, 0, 70), radius: 10, height: 26, land.Theme.Paints[1]);
        land.Mesa((240, 0, 100), radius: 44, height: 80);
        foreach (var z in (float[])[-40, 0, 34])
        {
            land.Adobe((-56, 0, z), (22, 13, 16), yaw: 90, land.Theme.Paints[0]);
            land.LampPost((-34, 0, z + 16), yaw: 270, height: 18);
        }
        // A signal bridge over both tracks. It is centred halfway between them, at x 24, and its
        // posts stand 52 to each side, at -28 and 76. The beams are 104 long to meet the posts.
        foreach (var z in (float[])[-180, 150])
            land.At((SecondLine / 2, 0, z))
                .Draw(model =>
                {
                    model.Paint(land.Theme.Paints[0]).Mirrored().Block((52, 0, 0), (3, 44, 3));
                    model.Paint(land.Theme.Paints[0]).Row(2, (0, 4, 0)).Box((0, 41, 0), (104, 1.2, 2));
                    model.Glow(Hues.Hostile).Row(6, (16, 0, 0)).Box((0, 41, 0), 2.8);
                });
    }

    /// <summary>What every stretch of land has: sand, both tracks, the telegraph and some cactus.</summary>
    private static MapBuilder Trackbed(MapBuilder piece)
    {
        // Lowers the origin to the sand. Callers build on the returned builder and not on the
        // piece, or their scenery would float at deck height.
        var land = piece.At((0, Sand, 0));
        land.Draw(Surface.Sand, model => model.Paint(land.Theme.Ground).Tile(default, (1500, Stretch)));
        land.BroadTrack(default, Stretch);
        land.BroadTrack((SecondLine, 0, 0), Stretch);
        land.Telegraph((-26, 0, -Stretch / 2), (-26, 0, Stretch / 2), poles: 8);
        foreach (
            var spot in land.Strewn((-54, 0, 0), (40, Stretch), count: 5)
                .Concat(land.Strewn((96, 0, 0), (40, Stretch), count: 3))
        )
            spot.Cactus(default, height: 16);
        // One roll scales all three sides, so the boulders keep their flat shape: a roll of 4
        // gives 8 by 4 by 6. The strips lie from -180 to -40 and from 85 to 235, clear of the
        // rails.
        foreach (
            var spot in land.Strewn((-110, 0, 0), (140, Stretch), count: 14)
                .Concat(land.Strewn((160, 0, 0), (150, Stretch), count: 12))
        )
            spot.Boulder(
                default,
                new Vector3(2, 1, 1.5f) * spot.Dice().Range(3f, 10f),
                colour: Badlands.Redrock
            );
        return land;
    }
}
