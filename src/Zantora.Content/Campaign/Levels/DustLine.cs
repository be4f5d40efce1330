/*
 * Builds one campaign level in two stages: terrain and props go down through a MapBuilder, then
 * the fighting is scripted on a Story made from that map. The script's coordinates are chosen to
 * land on the decks, burrows and gaps the scenery creates, so moving a prop can mean moving foes
 * or triggers with it. The three script methods extend the same Story in the order the player
 * travels, which is why Build ignores what the first two return and hands back the last. The
 * burrow arrays serve both stages, so spiders appear where holes are drawn.
 */
using Zantora.Content.Arenas.Kit;
using Zantora.Content.Arenas.Surfaces;
using Zantora.Content.Campaign.Kit;
using Zantora.Content.Characters.Machines;
using Zantora.Content.Props;
using static Zantora.Content.Campaign.Kit.Foes;

namespace Zantora.Content.Campaign.Levels;

/// <summary>
/// Level 4, at noon. A dry wash leads through a giant's ribs to a ghost town, where the spiders come over the
/// roofs, and on to the oil field where they are hatched. Beyond it waits the machines' train.
/// </summary>
public static class DustLine
{
    /// <summary>
    /// The z of the street's centre line, shared by the second gate, the triggers, the street
    /// checkpoints, the dirt strip and the signs across the road. Houses, burrows and foes carry
    /// literal z values, so they would stay behind if this changed.
    /// </summary>
    private const float Street = 190;
    /// <summary>
    /// Height of the house walls. The roof signs and the spiders' climbing points are offsets from
    /// it, so they follow when it changes.
    /// </summary>
    private const float Eaves = 9;

    private static readonly SignText Town = SignText.Stencil("RATTLER");
    private static readonly SignText Saloon = SignText.Stencil("SALOON");
    private static readonly SignText Store = SignText.Stencil("STORE");
    private static readonly SignText Oil = SignText.Stencil("DUST LINE OIL");
    private static readonly Colour Trail = Colour.Hex(0xF8DCAC);

    /// <summary>
    /// Order matters in the burrow arrays, because the script picks some entries by index. Brood
    /// deals spiders out by i % length, so five spiders over these three burrows use entries 0, 1,
    /// 2, 0, 1. It needs at least one burrow whenever the count is above zero, or the remainder
    /// divides by zero.
    /// </summary>
    private static readonly Xyz[] WashBurrows = [(-26, 0, 92), (28, 0, 66), (0, 0, 118)];
    /// <summary>
    /// Each burrow shares its x with a house and lies 4 or 5 units behind the start of that house's
    /// roof climb. The first, at z 228, is behind the house at z 212, whose climb starts at z 223.
    /// </summary>
    private static readonly Xyz[] TownBurrows = [(62, 0, 228), (92, 0, 153), (122, 0, 228), (152, 0, 155)];
    private static readonly Xyz[] FieldBurrows = [(236, 0, 240), (292, 0, 214), (290, 0, 150), (232, 0, 112)];

    /// <summary>
    /// The scenery is laid before the script, and both gates are made only as their script method
    /// is called. The order of the three script calls is the order of play.
    /// </summary>
    public static Story Build(SceneObject scene)
    {
        var map = new MapBuilder(scene, Themes.Desert);
        Walls(map);
        BoneWash(map);
        GhostTown(map);
        OilField(map);
        Surroundings(map.Backdrop);
        // Spans x -55 to 315 and z -60 to 270, which takes in the whole canyon outline but stops
        // just short of the railway at x 316.
        map.PlayArea((130, 0, 105), size: (370, 330));
        map.View("overview", from: (150, 190, -110), lookingAt: (110, 0, 130));
        map.PlayerView("wash", at: (-4, 0, -14), yaw: 4);
        map.PlayerView("street", at: (10, 0, 186), yaw: 86);
        map.PlayerView("field", at: (214, 0, 190), yaw: 115);

        map.Ally((-14, 0, 2));
        var story = new Story(map, start: (2, 0, -28));
        story
            .Opening(
                new Shot(
                    4,
                    From: (-6, 30, 118),
                    LookingAt: (6, 8, 76),
                    To: (-24, 24, 104),
                    ThenAt: (4, 8, 60)
                ),
                new Shot(3, From: (0, 6, 50), LookingAt: (0, 9, 110), To: (8, 10, -40))
            )
            .Say("The tracks lead up this wash. Find the machines' railway");
        ThroughTheWash(story, map.Gate((0, 0, 140)));
        DownTheStreet(story, map.Gate((194, 0, Street), yaw: 90));
        return AtTheHatchery(story, map);
    }

    /// <summary>
    /// Triggers advance along +z. The gate at z 140 opens only after both later waves are done, and
    /// the last trigger at z 168 lies beyond it, so the player must walk through before the town
    /// script begins. The single-spider burrow of the first wave is the farthest one, at z 118.
    /// </summary>
    private static void ThroughTheWash(Story story, Gate gate) =>
        story
            .Reach((0, 0, 12), size: (100, 10))
            .Battle("Spiders! Shoot them before they get close")
            .Fight([.. Brood(3, every: 1.6f, WashBurrows[2])])
            .Say("Red barrels take a whole pack with them")
            .Supply((0, 0, 54))
            .Fight([.. Brood(5, every: 1.8f, WashBurrows)])
            .Reach((0, 0, 62), size: (100, 10))
            .Checkpoint((0, 0, 56))
            .Fight([
                Shooter((-10, 0, 120)),
                Shooter((12, 0, 116)),
                .. Brood(4, every: 2, WashBurrows[0], WashBurrows[2]),
            ])
            .Calm("There is a town beyond the arch")
            .Supply((0, 0, 124))
            .Open(gate)
            .Reach((0, 0, 132), size: (30, 8))
            .Reach((0, 0, 168), size: (80, 10));

    /// <summary>
    /// Play runs along +x, so checkpoints face yaw 90. The sniper at (92, 8, 206) stands on the
    /// deck that GhostTown centres at (92, 8, 209). In the ambush, one spider starts at (20, 0,
    /// 186), which is not a burrow: it is far behind the checkpoint at x 104, while the shooter
    /// waits ahead at x 176.
    /// </summary>
    private static void DownTheStreet(Story story, Gate gate) =>
        story
            .Reach((26, 0, Street), size: (10, 100))
            .Checkpoint((20, 0, Street), yaw: 90)
            .Battle("Too quiet... They are coming over the roofs!")
            .Fight([.. Brood(5, every: 1.8f, TownBurrows[1], TownBurrows[2])])
            .Fight([
                Sniper((92, 8, 206)).Facing(250),
                Robot((150, 0, 186)).After(1),
                Robot((150, 0, 194)),
                .. Brood(4, every: 1.8f, TownBurrows[2], TownBurrows[3]),
            ])
            .Supply((84, 0, Street))
            .Reach((108, 0, Street), size: (10, 100))
            .Checkpoint((104, 0, Street), yaw: 90)
            .Alarm("Ambush! Both ends of the street")
            .Fight([
                Shooter((176, 0, 184)).Facing(270),
                .. Brood(2, every: 1.8f, (20, 0, 186), TownBurrows[0]),
                Drone((220, 36, 200)).After(2),
                .. Brood(2, every: 2.2f, TownBurrows[3], TownBurrows[2]),
            ])
            .Calm("They hatch in the oil field. Burn it")
            .Supply((180, 0, Street))
            .Open(gate)
            .Reach((184, 0, Street), size: (8, 30));

    /// <summary>
    /// Takes the map as well as the story because it makes its own targets and fires. The sniper at
    /// (256, 8, 174) needs the rig deck under it, and the closing blasts sit on the pump jack at
    /// (232, 0, 146) and around the derrick. The final walk to z 190 leads to the gap in the
    /// platform railing, opposite a box car.
    /// </summary>
    private static Story AtTheHatchery(Story story, MapBuilder map)
    {
        // Both generators are made before the chain starts, then each is given to its own Destroy
        // step, so the script asks for the north one first.
        var north = map.Target(Targets.Generator, (268, 0, 240));
        var south = map.Target(Targets.Generator, (266, 0, 114));
        return story
            .Reach((212, 0, Street), size: (10, 120))
            .Checkpoint((212, 0, Street), yaw: 90)
            .Battle("Destroy both hatchery generators")
            .Fight([
                Sniper((256, 8, 174)).Facing(290),
                .. Brood(3, every: 1.8f, FieldBurrows[1], FieldBurrows[2]),
            ])
            .Send([.. Brood(1, every: 2, FieldBurrows[1])])
            .Destroy(north)
            .Shake()
            .Supply((250, 0, 222))
            .Fight([Shooter((280, 0, 130)), Robot((290, 0, 150)), .. Brood(3, every: 2.4f, FieldBurrows[3])])
            .Reach((286, 0, 168), size: (200, 10))
            .Checkpoint((286, 0, 176), yaw: 200)
            .Destroy(south)
            .Shake(times: 3, every: 0.5f)
            .Supply((276, 0, 140))
            .Alarm("The whole nest is awake!")
            .Wait(1.5f)
            .Fight([.. Brood(6, every: 1.9f, FieldBurrows)])
            .Calm("That train runs to their depot. Get aboard")
            .Reach((290, 0, 190))
            .Ending(
                walkTo: (300, 0, 190),
                new Shot(
                    6,
                    From: (306, 5, 208),
                    LookingAt: (280, 6, 170),
                    To: (326, 22, 232),
                    ThenAt: (262, 8, 160)
                )
            )
            .Wait(0.8f)
            .Explode((232, 8, 146))
            .Reveal(map.Fire((232, 6, 146), size: 3))
            .Wait(0.7f)
            .Explode((256, 20, 168))
            .Reveal(map.Fire((258, 30, 166), size: 3))
            .Say("The nest is burning. The train leaves at nightfall");
    }

    /// <summary>Spiders that come out of each burrow in turn.</summary>
    private static IEnumerable<Foe> Brood(int count, float every, params Xyz[] burrows) =>
        Enumerable.Range(0, count).Select(i => Spider(burrows[i % burrows.Length]).After(every));

    /// <summary>
    /// The outline starts and ends at x 304, leaving the east side open. It narrows twice, to x -12
    /// to 12 around z 140 and to z 178 to 202 around x 194. Those necks hold the two gates made in
    /// Build, so a neck and its gate must move together.
    /// </summary>
    private static void Walls(MapBuilder map)
    {
        map.Canyon(
            (304, 0, 98),
            (226, 0, 94),
            (204, 0, 130),
            (202, 0, 178),
            (186, 0, 178),
            (170, 0, 142),
            (40, 0, 142),
            (12, 0, 148),
            (12, 0, 130),
            (42, 0, 100),
            (48, 0, 30),
            (32, 0, -36),
            (0, 0, -50),
            (-34, 0, -36),
            (-46, 0, 20),
            (-42, 0, 96),
            (-12, 0, 130),
            (-12, 0, 148),
            (-40, 0, 168),
            (-38, 0, 222),
            (20, 0, 240),
            (166, 0, 240),
            (186, 0, 202),
            (202, 0, 202),
            (214, 0, 252),
            (304, 0, 260)
        );
        // Closes the open east side one unit beyond the ends of the canyon outline.
        map.Limit((305, 0, 260), (305, 0, 98));
        map.RockArch((0, 0, 136), yaw: 0, span: 50, height: 25);
        // The cast gives the joined list a type, which foreach cannot infer from a bare collection
        // expression.
        foreach (var burrow in (Xyz[])[.. WashBurrows, .. TownBurrows, .. FieldBurrows])
            map.Burrow(burrow);
    }

    private static void BoneWash(MapBuilder map)
    {
        // Covers z -52 to 140, ending at the first gate, where the town's ground begins.
        map.Ground((0, 0, 44), size: (104, 192));
        map.Blot((0, 0, 44), (30, 170), Surface.Dirt, Trail);
        map.Fossil((0, 0, 60), yaw: 0);
        map.Tent((-22, 0, -22), yaw: 60);
        map.Sandbags((-14, 0, 6));
        map.SupplyCase((-25, 0, -6), (5, 3, 3), yaw: 20);
        map.Campfire((-10, 0, -14));
        map.Butte((30, 0, -20), radius: 7, strata: 2);
        map.Boulder((24, 0, 14), (13, 8, 11), colour: Badlands.Redrock);
        map.Boulder((-29, 0, 44), (11, 6, 13), colour: Badlands.Redrock);
        map.Boulder((-20, 0, 76), (9, 6, 9), colour: Badlands.Redrock);
        // The path goes over the boulder at (-20, 0, 76): up to 6.5, just above its height of 6,
        // and down on the player's side at z 66.
        map.SpiderCover((-20, 0, 85), (-20, 6.5, 77), (-20, 6.5, 74), (-20, 0, 66));
        map.Barrel((5, 0, 48), count: 2);
        map.Barrel((-6, 0, 88), count: 2);
        map.Barrel((24, 0, 44));
        map.Cactus((18, 0, -14), height: 11);
        map.Cactus((34, 0, 30));
        map.Cactus((-34, 0, 22), height: 12);
        map.Cactus((33, 0, 84), height: 10);
        map.Scrub((0, 0, 40), (76, 150), count: 36);
    }

    private static void GhostTown(MapBuilder map)
    {
        var paints = map.Theme.Paints;
        // Covers x -44 to 194 and z 140 to 244, so it meets the wash at the first gate and the oil
        // field at the second.
        map.Ground((75, 0, 192), size: (238, 104));
        map.Blot((90, 0, Street), (220, 26), Surface.Dirt, Trail);
        // Houses north of the street are turned by 180 so that their doors face it. Those to the
        // south already face +z and need no turn.
        House(map.At((62, 0, 212), yaw: 180), paints[0], Store);
        House(map.At((92, 0, 168)), map.Theme.Accent);
        House(map.At((122, 0, 212), yaw: 180), paints[2], Saloon);
        House(map.At((152, 0, 170)), paints[0]);
        map.Adobe((56, 0, 160), (18, 13, 18), yaw: 0, paints[1]);
        map.Adobe((-18, 0, 214), (22, 12, 14), yaw: 150, paints[0]);
        map.TrestleTank((154, 0, 216), Town);
        map.WindPump((122, 0, 154), yaw: 250);
        var porch = map.Deck((92, 8, 209), size: (14, 12), Surface.Planks, colour: Trail.Darker(0.2f));
        map.Stairs(from: (92, 0, 233), to: porch.North, width: 8);
        map.Gateway((36, 0, Street), yaw: 90, width: 26, height: 13);
        map.Signboard(Town, (36, 17.5, Street), height: 5, yaw: 90);

        map.Barrel((72, 0, 197), count: 2);
        map.Barrel((94, 0, 182), count: 2);
        map.Barrel((124, 0, 198), count: 2);
        map.Barrel((156, 0, 183));
        map.Sandbags((54, 0, 184), yaw: 90);
        map.CratePile((122, 0, 174), yaw: 10);
        map.Pallet((140, 0, 196), yaw: 30);
        map.Drums((76, 0, 172), colour: paints[1]);
        map.Cactus((18, 0, 216), height: 12);
        map.Cactus((26, 0, 162));
        map.Cactus((-24, 0, 182), height: 10);
        map.Telegraph((20, 0, 203), (180, 0, 203), poles: 4);
        map.Scrub((70, 0, Street), (200, 80), count: 36);
    }

    /// <summary>A house with its door toward +z, and a way for spiders over its roof.</summary>
    private static void House(MapBuilder plot, Colour cloth, SignText? sign = null)
    {
        // Positions here are relative to the plot, so default means the plot's own place and the
        // caller's yaw turns the house, sign and climbs together.
        plot.Adobe(default, (22, Eaves, 14), yaw: 0, cloth);
        if (sign is not null)
            plot.Signboard(sign, (0, Eaves + 2.6, 6), height: 3.6f);
        foreach (var x in (float[])[-8, 8])
        {
            // The points rise to 11.5 at the back edge, cross the roof at 10 and drop to the
            // ground in front. For the house at z 212 turned by 180, that runs from z 223 to z
            // 201, on the street.
            Xyz[] climb = [(x, Eaves + 2.5, -8), (x, Eaves + 1, 0), (x, Eaves + 1, 9), (x, 0, 11)];
            plot.SpiderCover((x, 0, -11), climb);
        }
    }

    private static void OilField(MapBuilder map)
    {
        var paints = map.Theme.Paints;
        map.Ground((252, 0, 178), size: (116, 176));
        map.Signboard(Oil, (193, 15.5, Street), height: 4, yaw: 90);
        var rig = map.Deck((258, 8, 170), size: (20, 20), Surface.Planks, colour: Trail.Darker(0.2f));
        map.Stairs(from: (258, 0, 140), to: rig.South);
        // Lands 4 units off the deck's centre because the derrick stands there.
        map.JumpPad(at: (240, 0, 198), landing: rig.Centre.Moved(z: 4));
        map.Derrick(rig.Centre);
        map.PumpJack((232, 0, 146), yaw: 20);
        map.PumpJack((264, 0, 212), yaw: 290);
        map.StorageTank((290, 0, 246), radius: 8, height: 15, paints[1]);
        map.StorageTank((290, 0, 114), radius: 8, height: 18, paints[2]);
        map.Pipework([(284, 1, 246), (272, 1, 246)]);
        map.Pipework([(284, 1, 112), (270, 1, 112)]);
        map.Barrel((250, 0, 236), count: 2);
        map.Barrel((278, 0, 196), count: 2);
        map.Barrel((276, 0, 152), count: 2);
        map.Barrel((248, 0, 118), count: 2);
        map.Barrier((226, 0, 174), yaw: 110);
        map.Drums((222, 0, 222), colour: paints[3]);
        map.Patch((299, 0, 180), (10, 110), Surface.Planks, Trail.Darker(0.2f));
        // The two railings leave z 184 to 196 open for the ending's walk at z 190. The box car in
        // Surroundings is centred on the same z.
        map.Railing((303, 0, 256), (303, 0, 196));
        map.Railing((303, 0, 184), (303, 0, 102));
        map.Scrub((250, 0, 180), (90, 140), count: 24);
    }

    /// <summary>
    /// Receives the map's Backdrop builder. The train stands at x 316, past the limit at x 305, so
    /// it is there to be seen across the railing.
    /// </summary>
    private static void Surroundings(MapBuilder land)
    {
        var paints = land.Theme.Paints;
        land.Plain();
        land.Track((316, -0.2, -100), (316, -0.2, 460));
        land.Locomotive((316, 0, 232), yaw: 0, paints[0]);
        land.TankCar((316, 0, 211), yaw: 0, paints[2]);
        land.BoxCar((316, 0, 190), yaw: 0, paints[1]);
        land.BoxCar((316, 0, 169), yaw: 0, paints[0]);
        land.TankCar((316, 0, 148), yaw: 0, paints[3]);
        land.Mesa((-30, 0, 380), radius: 46, height: 96);
        land.Mesa((130, 0, 40), radius: 36, height: 60);
        land.Mesa((480, 0, 250), radius: 34, height: 84);
        land.Mesa((430, 0, 30), radius: 40, height: 66);
        // Moving the builder first centres the ring of ten mesas on the level; each spot is itself
        // a builder, so default puts a mesa right on it.
        foreach (var spot in land.At((130, 0, 120)).AlongArc(distance: 560, count: 10))
            spot.Mesa(default, radius: 66, height: 100);

        var life = land.Trimmings();
        life.Tumbleweed((-50, 0, 196), (200, 0, 176));
        life.Tumbleweed((-56, 0, 16), (60, 0, 34), headStart: 0.3f);
    }
}
