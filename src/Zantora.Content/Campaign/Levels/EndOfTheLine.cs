/*
 * Builds a campaign level as a straight run along +z: a crash site, a yard crossed by a live
 * railway, and a round arena for a boss. Build places the scenery first, then has three script
 * methods add to one shared Story in order of play, returning the result of the last. Two gates,
 * at z -100 and z 100, divide the run, and each is opened after a fight and closed once the player
 * is through. Roundhouse and Stall work in coordinates relative to the builder they are given,
 * while the script uses world positions, so the Turntable constant links the two.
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
/// Level 6, at sunrise. From the wreck of the night train, through the sidings and over the live main line, to the
/// two masts that lock the roundhouse. The boss comes out onto its turntable.
/// </summary>
public static class EndOfTheLine
{
    /// <summary>
    /// Half the yard's width. Walls, limits, the passing train's gates and the yard ground derive
    /// from it, but the script's triggers use a literal 116, which is twice this value, so they
    /// reach from wall to wall.
    /// </summary>
    private const float YardSide = 58;
    /// <summary>
    /// Distance from the turntable's centre to the stall doors. With doors 24 degrees apart,
    /// neighbours meet about 26.4 units apart at this radius, just under the stall width of 27, so
    /// the fronts close up without gaps. Changing the radius, angle or width alone would open gaps
    /// or deepen the overlap.
    /// </summary>
    private const float RingRadius = 62;
    private const float StallAngle = 24;

    /// <summary>
    /// World centre of the arena. Roundhouse is built around it, so a local z of 62 there is z 228
    /// in the script.
    /// </summary>
    private static readonly Xyz Turntable = (0, 0, 166);
    private static readonly Colour Cinders = Colour.Hex(0xB49C8C);
    private static readonly Colour Brick = Colour.Hex(0xD88C68);
    private static readonly SignText Terminus = SignText.Stencil("TERMINUS");
    private static readonly SignText MainLine = SignText.Stencil("MAIN LINE");
    private static readonly SignText Water = SignText.Stencil("WATER");
    /// <summary>
    /// The with expressions make changed copies, so the shared desert theme and sunset sky keep
    /// their own values.
    /// </summary>
    private static readonly Theme Dawn = Themes.Desert with
    {
        Lighting = Skies.Sunset with { SunBearing = 125, SunElevation = 32 },
    };

    /// <summary>
    /// Only Roundhouse gets a moved builder; the other scenery methods use world coordinates. The
    /// gates are created here, between scenery and script, at the 20-unit openings left in the
    /// cross walls.
    /// </summary>
    public static Story Build(SceneObject scene)
    {
        var map = new MapBuilder(scene, Dawn);
        CrashSite(map);
        Sidings(map);
        CoalingYard(map);
        Roundhouse(map.At(Turntable));
        Surroundings(map.Backdrop);
        map.PlayArea((-20, 0, 20), size: (190, 450));
        map.View("overview", from: (190, 170, -90), lookingAt: (0, 0, 40));
        map.View(
            "wreck",
            from: (-44, 15, -190),
            lookingAt: (-62, 5, -128),
            figure: (-56, 0, -166),
            figureYaw: 10
        );
        map.PlayerView("sidings", at: (-2, 0, -76), yaw: 10);
        map.PlayerView("coaling", at: (0, 0, 14), yaw: 0);
        map.PlayerView("roundhouse", at: (0, 0, 116), yaw: 0);

        var story = new Story(map, start: (-70, 0, -176), yaw: 50);
        story
            .Opening(
                new Shot(3, From: (30, 14, 130), LookingAt: (0, 14, 226), To: (-20, 26, 120)),
                new Shot(
                    4,
                    From: (20, 40, -110),
                    LookingAt: (-60, 6, -130),
                    To: (-50, 10, -190),
                    ThenAt: (-56, 8, -130)
                )
            )
            .Say("That was the end of the line. Their depot is just ahead");
        OutOfTheWreck(story, map.Gate((0, 0, -100)));
        AcrossTheYard(story, map);
        return IntoTheRoundhouse(story, map, map.Gate((0, 0, 100)));
    }

    /// <summary>
    /// The trigger at z -90 lies beyond the gate at z -100 and must come before Close, otherwise
    /// the player could be shut out of the yard. The robots that arrive by lift stand at x -28 and
    /// 28, midway between pairs of siding tracks and so clear of the parked wagons.
    /// </summary>
    private static void OutOfTheWreck(Story story, Gate gate) =>
        story
            .Reach((-44, 0, -160), size: (10, 100))
            .Battle("A salvage crew, come to pick the wreck")
            .Fight(
                Robot((0, 0, -110)),
                Robot((10, 0, -114)),
                Robot((20, 0, -150)).After(2),
                Shooter((0, 0, -110)).After(1)
            )
            .Fight(
                Drone((0, 36, -40)),
                Spider((4, 0, -108)).After(1),
                Spider((-6, 0, -108)).After(1),
                Spider((22, 0, -140)).After(1)
            )
            .Calm("Cut through the sidings")
            .Supply((0, 0, -112))
            .Open(gate)
            .Reach((0, 0, -108), size: (30, 10))
            .Reach((0, 0, -90), size: (116, 8))
            .Checkpoint((0, 0, -90))
            .Close(gate)
            .Battle("Watch the gaps between the wagons")
            .Fight(
                Shooter((0, 0, -26)),
                Spider((-28, 0, -24)).After(1),
                Spider((28, 0, -24)),
                Robot((-28, 0, -56)).After(2).ByLift(),
                Robot((28, 0, -56)).ByLift()
            )
            .Calm("The main line is live. Look before you cross")
            .Supply((0, 0, -24))
            .Reach((0, 0, -16), size: (116, 8));

    /// <summary>
    /// The first trigger, at z 20, is past the main line at z 0, so the crossing is already made
    /// when the battle starts. The sniper at (-36, 8, 52) relies on the deck from CoalingYard,
    /// which covers x -52 to -32 and z 48 to 64. The second mast's step follows the wave that comes
    /// after the first one, so the masts are asked for in turn.
    /// </summary>
    private static void AcrossTheYard(Story story, MapBuilder map) =>
        story
            .Reach((0, 0, 20), size: (116, 8))
            .Checkpoint((0, 0, 22))
            .WarnAt((0, 0, 0), size: (116, 10), "Keep off the main line!")
            .Battle("Two masts lock the roundhouse. Bring them down")
            .Fight(
                Sniper((-36, 8, 52)),
                Robot((-10, 0, 84)).ByLift(),
                Robot((10, 0, 84)).ByLift(),
                Shooter((30, 0, 70)).After(2)
            )
            .Destroy(map.Target(Targets.Pylon, (42, 0, 84)))
            .Shake()
            .Fight(
                Drone((0, 40, 160)),
                Shooter((-14, 0, 90)).After(1),
                Spider((0, 0, 90)).After(2),
                Spider((0, 0, 90)).After(1)
            )
            .Destroy(map.Target(Targets.Pylon, (-42, 0, 86)))
            .Shake()
            .Calm("The roundhouse is open")
            .Supply((0, 0, 90));

    /// <summary>
    /// As at the first gate, the trigger at z 120 must precede Close, so that the player is inside
    /// the arena. Meanwhile comes before Fight so that its hints and supplies run alongside the
    /// boss battle: its waits add up to 14.5, 26.5 and 38.5 seconds for the three supplies. The
    /// boss's health is set through the Tuned callback, for this fight alone. The 1.8 second wait
    /// before the cutscene equals three shakes at 0.6.
    /// </summary>
    private static Story IntoTheRoundhouse(Story story, MapBuilder map, Gate gate)
    {
        // World z 218, ten units in front of the middle stall's door at z 228. The blast and the
        // boss both start from here, and the boss then heads for the turntable.
        var lair = Turntable.Moved(z: 52);
        return story
            .Open(gate)
            .Reach((0, 0, 92), size: (30, 8))
            .Reach((0, 0, 120), size: (100, 8))
            .Checkpoint((0, 0, 118))
            .Close(gate)
            .Shake(times: 3, every: 0.6f)
            .Wait(1.8f)
            .Cutscene(
                new Shot(
                    6,
                    From: (14, 4, 168),
                    LookingAt: (0, 12, 218),
                    To: (10, 3, 140),
                    ThenAt: (0, 13, 180)
                )
            )
            .Explode(lair.Moved(y: 8))
            .Meanwhile(fight =>
                fight
                    .Wait(2)
                    .Battle("The Stationmaster")
                    .Wait(4.5f)
                    .Say("Run sideways from its fire, and stay clear of its fist")
                    .Wait(8)
                    .Supply((-44, 0, 140))
                    .Wait(12)
                    .Supply((44, 0, 140))
                    .Wait(12)
                    .Supply((0, 0, 132))
            )
            .Fight(
                Boss(lair).To(Turntable).Tuned<Bob>(boss => boss.health = 1400),
                Robot((-46, 0, 190)).After(18),
                Robot((46, 0, 190)),
                Spider((-46, 0, 190)).After(9),
                Spider((46, 0, 190)).After(1),
                Shooter((-46, 0, 190)).After(8)
            )
            .Calm("The Stationmaster is scrap")
            .Reach(Turntable.Moved(z: -16))
            .Ending(
                walkTo: (0, 0, 140),
                new Shot(6, From: (7, 3, 122), LookingAt: (0, 11, 200), To: (10, 9, 112))
            )
            .Wait(1)
            .Explode((-30, 18, 222))
            .Reveal(map.Fire((-34, 18, 222), size: 3))
            .Wait(0.6f)
            .Explode((28, 18, 222))
            .Wait(0.6f)
            .Explode((0, 30, 228))
            .Reveal(map.Fire((4, 32, 230), size: 3))
            .Say("The line is cut. Now for the foundry that built it");
    }

    /// <summary>
    /// The canyon outline leaves the north side open along z -100, and the limits and walls below
    /// close it except for x -10 to 10, where the first gate stands.
    /// </summary>
    private static void CrashSite(MapBuilder map)
    {
        var paints = map.Theme.Paints;
        map.Ground((-30, 0, -150), size: (150, 100));
        map.Canyon(
            (40, 0, -104),
            (38, 0, -160),
            (0, 0, -194),
            (-80, 0, -196),
            (-100, 0, -160),
            (-98, 0, -104)
        );
        // Limits and walls are separate calls over the same two spans, so a change to one pair has
        // to be made to the other.
        map.Limit((-100, 0, -100), (-10, 0, -100));
        map.Limit((10, 0, -100), (YardSide, 0, -100));
        map.Wall((-100, 0, -100), (-10, 0, -100), height: 8);
        map.Wall((10, 0, -100), (YardSide, 0, -100), height: 8);
        map.Signboard(Terminus, (0, 15.5, -100), height: 5);

        // The engine has ploughed in up to its axles, and through the yard wall.
        var wreck = map.Backdrop.Movable("Wreck", (-64, 1.5, -122), yaw: 24);
        // This tilts the model alone; the solid box placed below stays upright.
        wreck.Host.Turn(new Vector3(5, 0, 9));
        wreck.GreatEngine(default);
        // The box repeats the wreck's x, z and yaw by hand, so the two must be moved together.
        map.At((-64, 0, -122), yaw: 24).Solid(default, (32, 20, 64)).ShadeUnder((36, 68), strength: 0.5f);
        map.Fire((-60, 20, -116), size: 2.4f);
        map.Fire((-22, 1, -176));
        map.Blot((-70, 0, -160), (44, 60), Surface.Dirt, Cinders, yaw: 24);
        map.Container((-20, 0, -184), yaw: 70, paints[1]);
        map.Pallet((-26, 0, -122), yaw: 160);
        map.Crate((-16, 0, -150), size: 5, yaw: 30);
        map.Drums((12, 0, -168), colour: paints[1]);
        map.Barrel((-4, 0, -130), count: 2);
        map.Cactus((26, 0, -124), height: 12);
        map.Scrub((-20, 0, -150), (100, 76), count: 22);
    }

    private static void Sidings(MapBuilder map)
    {
        var paints = map.Theme.Paints;
        // Gives 124 by 200, four units past each side wall. It runs from z -100 to 100, so it also
        // carries everything in CoalingYard, which lays no ground of its own.
        map.Ground((0, 0, 0), size: (2 * YardSide + 8, 200));
        PassingTrain.Add(map, gatesAt: YardSide);
        // The coordinates describe one side at +x, and each builder in Halves places them for its
        // own side.
        foreach (var half in map.Halves)
        {
            // Unlike the wall, the limit has no break. The wall stops from z -8 to 8 to let the
            // train through, and the limit one unit farther out still bounds that opening.
            half.Limit((YardSide + 1, 0, -100), (YardSide + 1, 0, 100));
            half.Wall((YardSide, 0, -100), (YardSide, 0, -8));
            half.Wall((YardSide, 0, 8), (YardSide, 0, 100));
            half.HazardLine((-56, 0, 6), (56, 0, 6));
            half.Signboard(MainLine, (YardSide, 16.2, 0), height: 4, yaw: 90);
        }
        map.Crossing(default, yaw: 0, bars: 5);
        // These four x values are repeated by the wagons below, which have to stand on the tracks.
        // The rails end at z -18, well short of the main line.
        foreach (var x in (float[])[-42, -14, 14, 42])
        {
            map.Track((x, 0, -86), (x, 0, -18));
            map.BufferStop((x, 0, -17), yaw: 180);
        }
        map.BoxCar((-14, 0, -66), yaw: 0, paints[1]);
        map.TankCar((14, 0, -42), yaw: 0, paints[2]);
        map.BoxCar((42, 0, -68), yaw: 0, paints[0]);
        map.Locomotive((-42, 0, -44), yaw: 180, paints[0]);
        map.SignalGantry((14, 0, -72), yaw: 0);
        // The two climbs go over the box car at (-14, 0, -66) and the tank car at (14, 0, -42), so
        // they must move with those wagons.
        map.SpiderCover((-22, 0, -62), (-19, 11, -64), (-10, 10.5, -68), (-6, 0, -70));
        map.SpiderCover((22, 0, -38), (19, 10, -40), (10, 10, -44), (6, 0, -46));
        map.Barrel((-6, 0, -42));
        map.Barrel((22, 0, -68));
        map.Scrub((0, 0, -54), (108, 80), count: 18);
    }

    private static void CoalingYard(MapBuilder map)
    {
        map.Blot((0, 0, 56), (100, 80), Surface.Dirt, Cinders);
        // Passes through the second gate and ends at z 148, one unit inside the turntable's edge,
        // which lies 19 from z 166.
        map.Track((0, 0, 30), (0, 0, 148));
        map.Limit((-YardSide, 0, 100), (-10, 0, 100));
        map.Limit((10, 0, 100), (YardSide, 0, 100));
        map.Wall((-YardSide, 0, 100), (-10, 0, 100), height: 10, surface: Surface.Brick, colour: Brick);
        map.Wall((10, 0, 100), (YardSide, 0, 100), height: 10, surface: Surface.Brick, colour: Brick);
        var stage = map.Deck(
            (-42, 8, 56),
            size: (20, 16),
            Surface.Planks,
            Sides.West | Sides.North,
            colour: Cinders
        );
        // The start at x -46 and the shift of -4 from the deck's centre at x -42 keep the flight
        // straight.
        map.Stairs(from: (-46, 0, 26), to: stage.South.Moved(x: -4));
        map.JumpPad(at: (-16, 0, 36), landing: stage.Centre);
        map.TrestleTank((44, 0, 46), Water);
        map.SpoilHeap((22, 0, 52), radius: 7, Hues.Soot.Lighter(0.15f));
        map.Barrier((12, 0, 34), yaw: 10);
        map.CratePile((-16, 0, 66), yaw: 20);
        map.Barrel((35, 0, 88), count: 2);
        map.Barrel((-35, 0, 90), count: 2);
        // Each pipe starts 4 units behind its mast in AcrossTheYard and ends beside the gate
        // opening, showing what the masts hold shut.
        map.Pipework([(42, 0.7, 88), (42, 0.7, 97), (10, 0.7, 97)], colour: Hues.Hostile);
        map.Pipework([(-42, 0.7, 90), (-42, 0.7, 97), (-10, 0.7, 97)], colour: Hues.Hostile);
    }

    /// <summary>
    /// Positions are relative to the turntable, so add 166 to z for the script's values. The ground
    /// spans world z 100 to 240 and meets the yard at the second gate.
    /// </summary>
    private static void Roundhouse(MapBuilder ring)
    {
        var paints = ring.Theme.Paints;
        ring.Ground((0, 0, 4), size: (140, 140), Surface.Concrete, Cinders.Lighter(0.25f));
        ring.Shadowless.Draw(
            Surface.Panels,
            model => model.Paint(ring.Theme.Steel).Disc((0, 0.2, 0), radius: 19, sides: 24)
        );
        ring.Circle((0, 0.16, 0), radius: 19.5f, Hues.Gunfire, width: 1.6f);
        ring.Circle((0, 0.2, 0), radius: 9, Hues.Hostile, glow: 1);

        // Thirteen stalls at 24 degrees fill 312 of the 360, leaving a 48 degree opening toward
        // -z, where the player enters.
        for (var stall = -6; stall <= 6; stall++)
        {
            var bay = ring.At(default, yaw: stall * StallAngle);
            // The inner yaw of 180 turns the stall to face the centre. Stall 0, straight ahead of
            // the entrance, is the taller lair.
            Stall(bay.At((0, 0, RingRadius), yaw: 180), height: stall == 0 ? 32 : 17, isLair: stall == 0);
            // Even stalls get a track from just outside the turntable to the door. The test holds
            // for negative numbers too, since -5 % 2 gives -1 in C#, not 0.
            if (stall % 2 == 0)
                bay.Track((0, 0, 20), (0, 0, RingRadius));
        }
        ring.Signboard(Terminus, (0, 28, RingRadius - 1), height: 5, colour: Hues.Hostile);
        foreach (var side in (float[])[-1, 1])
        {
            // Joins the front corner of the last stall on each side to the yard wall beside the
            // gate, so the arena has no way round its entrance.
            Xyz[] throat = [(27 * side, 0, -58), (11 * side, 0, -65)];
            ring.Limit(throat);
            ring.Wall(throat[0], throat[1], height: 10, surface: Surface.Brick, colour: Brick);
            ring.Barrel((15 * side, 0, 8));
            ring.SupplyCase((22 * side, 0, -36), (9, 6.5, 4), yaw: -30 * side, paints[1]);
        }
        // The angle of 96 is four stalls of 24 degrees, so this engine and the box car opposite
        // stand on even-numbered stalls' tracks, at 50 out of a run from 20 to 62.
        ring.At(default, yaw: -96).Locomotive((0, 0, 50), yaw: 180, paints[1]);
        ring.At(default, yaw: 96).BoxCar((0, 0, 50), yaw: 0, paints[0]);
    }

    /// <summary>One engine shed of the ring, with its door on the builder's place and facing +z.</summary>
    private static void Stall(MapBuilder stall, float height, bool isLair)
    {
        const float Width = 27;
        const float Depth = 22;
        // Gives a door of 15 by 11.5 for a plain stall of height 17, and 20 by 24 for the lair of
        // height 32.
        var door = new Xy(isLair ? 20 : 15, height - (isLair ? 8 : 5.5f));
        // The shed extends back from z 0, away from the arena, so the builder's place stays on the
        // door line. The blocker is 80 tall against a roof at 17 or 32, so it also bars the space
        // above the shed.
        stall
            .Solid((0, 0, -Depth / 2), (Width, height, Depth))
            .Blocker((0, 0, -2), (Width, 80, 4))
            .Draw(
                Surface.Brick,
                model =>
                    model.Paint(Brick).Shaded(Shading.Deep).Block((0, 0, -Depth / 2), (Width, height, Depth))
            )
            .Draw(
                Surface.Corrugated,
                model =>
                    model
                        .Paint(stall.Theme.Paints[1])
                        .Block((0, height, -Depth / 2), (Width + 1, 6, Depth + 3), taper: (0.05, 1))
            )
            .Draw(model =>
            {
                // One post is described at x 12.3, and Mirrored supplies its twin on the other
                // side.
                model
                    .Paint(stall.Theme.Wall)
                    .Mirrored()
                    .Block((Width / 2 - 1.2, 0, 0), (2, height, 1.6), bevel: 0.3f);
                model.Paint(stall.Theme.Wall).Box((0, height - 0.6, 0), (Width, 1.2, 2));
                model.Glow(Hues.Hostile).Box((0, door.Y + 2, 0.2), (4, 0.9, 0.6));
            });
        // The lair gets a glowing panel filling the doorway where the others get a shutter.
        // Nothing here opens; the boss is placed in front of it by the script.
        if (isLair)
            stall.Draw(model =>
                model.Glow(Hues.Fire, top: stall.Theme.Shade).Block(default, (door.X, door.Y, 0.4))
            );
        else
            stall.Shutter(default, door, colour: stall.Theme.Paints[3]);
    }

    /// <summary>
    /// Stands outside the yard: the nearer tanks, shed and wind pump are beyond x 58 on either
    /// side. The ring of mesas is centred on the builder's own place, since it is not moved first.
    /// </summary>
    private static void Surroundings(MapBuilder land)
    {
        land.Plain();
        land.StorageTank((-86, 0, 50), radius: 13, height: 26, land.Theme.Paints[1]);
        land.StorageTank((-84, 0, 82), radius: 10, height: 34, land.Theme.Paints[2]);
        land.Shed((84, 0, -52), (60, 15, 34), yaw: 270, land.Theme.Wall, roof: land.Theme.Paints[0]);
        land.WindPump((76, 0, 60), yaw: 250);
        land.Telegraph((-200, 0, -12), (-64, 0, -12), poles: 3);
        land.Mesa((-150, 0, 330), radius: 44, height: 104);
        land.Mesa((190, 0, 220), radius: 36, height: 84);
        land.Mesa((-230, 0, -120), radius: 46, height: 70);
        foreach (var spot in land.AlongArc(distance: 600, count: 10))
            spot.Mesa(default, radius: 70, height: 110);
    }
}
