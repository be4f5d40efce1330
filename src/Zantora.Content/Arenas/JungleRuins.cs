/*
 * Builds the team arena from one description of a side. Build places the central altar once, then
 * runs the court, the three lanes and the forest for each half, the second turned 180 degrees
 * about the origin; the index of the half picks its team colour. Gates and breakable crates go
 * through the SidedArena, which Finished closes after both halves are built. Stonework returns a
 * recoloured copy of a builder, used where terraces and stairs should look like masonry, while the
 * builder passed in keeps its theme.
 */
using Zantora.Content.Arenas.Kit;
using Zantora.Content.Arenas.Surfaces;
using Zantora.Content.Props;

namespace Zantora.Content.Arenas;

/// <summary>
/// The team match's lost city. Three lanes join two walled courts, each under its own temple: a processional
/// way over the altar in the middle, and on either side a path that climbs a terrace and passes a waterfall.
/// </summary>
public static class JungleRuins
{
    private const float HalfWidth = 62;

    private static readonly Colour Paving = Colour.Hex(0xD8C8A0);
    private static readonly Colour Earth = Colour.Hex(0xA88C5C);
    private static readonly Colour Crag = Colour.Hex(0x8C9C90);
    /// <summary>
    /// Indexed by the position of a half in Halves, so there must be one colour for each half.
    /// </summary>
    private static readonly Colour[] Teams = [Colour.Hex(0x3C84E0), Colour.Hex(0xD84838)];

    public static SidedArena Build(SceneObject scene)
    {
        var city = new MapBuilder(scene, Themes.Jungle);
        var arena = new SidedArena(city);
        city.Ground(centre: (0, 0, 0), size: (2 * HalfWidth + 6, 176));
        // Reaches x 61 and z 83, one unit inside the back walls at z 84 and level with the outer
        // edge of the side terraces.
        city.Boundary(centre: (0, 0, 0), size: (2 * HalfWidth - 2, 166));

        Altar(city);
        foreach (var (side, half) in city.Halves.Index())
        {
            // Each half has two start points, both behind its middle gate.
            half.Start((1, 0, -55));
            half.Start((-6, 0, -53));
            Court(half, arena, Teams[side]);
            MiddleLane(half, arena);
            TerraceLane(half);
            PoolLane(half, arena);
            Forest(half.Backdrop);
        }
        city.Backdrop.Plain();
        city.Backdrop.Mountains(
            distance: 480,
            count: 15,
            height: (90, 190),
            Colour.Hex(0x1C6C58),
            peak: Colour.Hex(0x58A860)
        );

        city.View("overview", from: (-110, 120, -140), lookingAt: (0, 0, 0));
        city.PlayerView("altar", at: (6, 0, -30), yaw: 352);
        city.PlayerView("terrace", at: (46, 6, -20), yaw: 325);
        city.PlayerView("falls", at: (-26, 0, -3), yaw: 250);
        city.PlayerView("lane", at: (-38, 0, -30), yaw: 10);
        return arena.Finished();
    }

    /// <summary>Builds terraces and stairs in stone and red ochre, where other maps have steel and yellow.</summary>
    private static MapBuilder Stonework(MapBuilder place, Colour top) =>
        place with
        {
            Theme = place.Theme with
            {
                Ground = top,
                Metal = place.Theme.Wall.Darker(0.22f),
                Accent = place.Theme.Paints[3],
            },
        };

    private static void Altar(MapBuilder city)
    {
        // Runs from z -46 to 46, which brings the paving up to the middle gate of both courts.
        city.Patch((0, 0, 0), (20, 92), Surface.Masonry, Paving);
        // The y of 4 is the top of the altar. The circle, fire bowl, stairs, columns and ledge all
        // repeat that number, so raising the altar means changing them as well.
        Stonework(city, top: Paving).Terrace(centre: (0, 4, 0), size: (26, 22), Surface.Masonry);
        city.Circle((0, 4, 0), radius: 6, city.Theme.Glow, width: 0.5f, glow: 1);
        city.FireBowl((0, 4, 0));
    }

    private static void Court(MapBuilder half, SidedArena arena, Colour team)
    {
        half.Patch((0, 0, -64), (92, 36), Surface.Masonry, Paving);
        half.Circle((0, 0, -58), radius: 9, team, width: 1.2f, glow: 0.5f);
        // Leaves three gaps of 18, centred on x -40, 0 and 40, where the loop below sets its
        // gates. The f on -49 gives the first pair a type that the int pairs convert to.
        foreach (var (from, to) in new[] { (-HalfWidth, -49f), (-31, -9), (9, 31), (49, HalfWidth) })
            half.MossyWall((from, 0, -46), (to, 0, -46));
        foreach (var x in new[] { -40, 0, 40 })
        {
            half.StoneGate((x, 0, -46), team);
            arena.Door(half, (x, 0, -46), team, Surface.Masonry);
        }
        half.MossyWall((-HalfWidth, 0, -84), (HalfWidth, 0, -84), height: 5);
        // One cliff for each half is enough: it runs the full length of the city at x -67, just
        // off the ground's edge at 65, and the half turn adds the one at +67.
        half.Cliff((-HalfWidth - 5, 0, -86), (-HalfWidth - 5, 0, 86), height: 11, Crag);
        half.Backdrop.StepTemple((0, 0, -122), yaw: 0, width: 70);
        half.Idol((-22, 0, -78), yaw: 0);
        half.Idol((22, 0, -78), yaw: 0);
        half.FireBowl((-11, 0, -50));
        half.FireBowl((11, 0, -50));
        half.Palm((-54, 0, -70));
        half.Palm((54, 0, -62), height: 19);
        half.Ferns((-54, 0, -64), (10, 32), count: 5);
        half.Ferns((54, 0, -64), (10, 32), count: 5);
        // One respawn point behind each of the three gates, matching the x values of the gate
        // loop.
        half.Respawn((0, 0, -60));
        half.Respawn((-40, 0, -58));
        half.Respawn((40, 0, -58));
    }

    private static void MiddleLane(MapBuilder half, SidedArena arena)
    {
        // Climbs 4 over 11 and ends at z -11, the altar's south edge; the other half builds the
        // northern flight.
        Stonework(half, top: Paving).Stairs(from: (0, 0, -22), to: (0, 4, -11), width: 12);
        half.RuinedColumn((-10.5, 4, -8.5));
        half.RuinedColumn((-13, 0, -34), height: 6);
        half.FallenColumn((11, 0, -31), yaw: 20);
        half.MossyWall((23, 0, -32), (23, 0, -18));
        half.GiantLeaves((14, 0, -42.5));
        half.GiantLeaves((-26, 0, -42.5));
        half.Idol((-22, 0, -24), yaw: 70, size: 8);
        // Leaves the altar by its east side; the turned half has the western one.
        half.Ledge(from: (11, 4, 0), to: (20, 0, 0), twoWay: true);
        half.Barrel((19.5, 0, -22));
        half.Ferns((0, 0, -41), (110, 4), count: 12);
        arena.BreakableCrates(half, ((-19, 0, -13), 40));
        half.Waypoints((-3, 0, -32), (0, 4, -6.5), (-20, 0, -36), (20, 0, -6));
    }

    private static void TerraceLane(MapBuilder half)
    {
        // Passing the theme's own ground colour as the top keeps the terrace matching the jungle
        // floor, while its trim turns to stone.
        var stone = Stonework(half, top: half.Theme.Ground);
        var terrace = stone.Terrace(centre: (48, 6, -12), size: (26, 22), Surface.Grass);
        // South is the midpoint of that edge, (48, 6, -23). Moving it by -6 lines it up with the
        // foot at x 42, so the stairs rise 6 over 15 without slanting.
        stone.Stairs(from: (42, 0, -38), to: terrace.South.Moved(x: -6), width: 9);
        // Drops over the north edge at z -1, away from the stairs, so the lane can be crossed from
        // end to end.
        half.Ledge(from: (46, 6, -2.5), to: (44, 0, 6));
        half.JumpPad(at: (28, 0, -8), landing: (46, 6, -11));
        half.Kapok((56, 6, -18));
        half.RuinedColumn((38, 6, -4), height: 5);
        half.Ferns((52, 6, -10), (16, 16), count: 5);
        half.GiantLeaves((54, 0, -28));
        half.GiantLeaves((58, 6, -4));
        half.PackSlot((53, 6, -8));
        half.Waypoints((45, 6, -14), (30, 0, -30));
    }

    private static void PoolLane(MapBuilder half, SidedArena arena)
    {
        half.Blot((-38, 0, -24), (18, 46), Surface.Dirt, Earth);
        half.Blot((-52, 0, -16), (20, 22), Surface.Water, Colour.Hex(0xC0FFF0));
        // Yaw 90 turns the fall to face +x, into the city, with the pool at its foot.
        half.Waterfall((-HalfWidth + 2, 0, -15), yaw: 90, height: 22, Crag);
        half.GiantLeaves((-58, 0, -4));
        half.Boulder((-55, 0, -31), (8, 6, 7), colour: Crag);
        half.FallenColumn((-35, 0, -17), yaw: -15);
        half.Palm((-47, 0, -36), height: 18);
        half.Kapok((-58, 0, -41), height: 22);
        half.Ferns((-44, 0, -22), (30, 34), count: 12);
        arena.BreakableCrates(half, ((-46, 0, -29), 25));
        half.PackSlot((-52, 0, -15));
        half.Waypoints((-36, 0, -34), (-44, 0, -11));
    }

    private static void Forest(MapBuilder land)
    {
        // Covers only the -x side, as the other half plants the opposite one. Each spot draws its
        // own height from its dice, between 28 and 44.
        foreach (var spot in land.Strewn((-100, 0, 0), (40, 260), count: 12))
            spot.Kapok(default, height: spot.Dice().Range(28f, 44f));
        foreach (var spot in land.Strewn((-86, 0, 0), (8, 220), count: 10))
            spot.Bush(default, size: 34, land.Theme.Paints[0]);
        // The trees flank the temple, which is 70 wide about x 0, and stand further back the
        // further out they are. Both operands are ints, so the division drops the remainder: x -78
        // gives 78 / 4 = 19 and z -123.
        foreach (var x in new[] { -56, -78, 54, 80 })
            land.Kapok((x, 0, -104 - Math.Abs(x) / 4), height: 42);
    }
}
