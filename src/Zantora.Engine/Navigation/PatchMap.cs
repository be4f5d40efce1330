/*
 * Splits the open floors of a grid into rectangles, joins touching ones by portals and floods
 * across the portals to give connected patches a common region. CountObstacle marks the tiles
 * around an obstacle as stale; Rebuild then covers those again, renews portals and lastly regions,
 * each step reading the results of the one before. The cover array ties a floor to its patch by an
 * index within the tile, and both PatchAt and FloorOf rely on it. Rebuild has to run once before
 * patches are looked up, since the tiles start out null.
 */
using System.Runtime.CompilerServices;

namespace Zantora.Engine.Navigation;

/// <summary>
/// Covers the open floors with patches and groups those into regions. Patches stay inside square tiles, so
/// a door that opens changes only the tiles around it.
/// </summary>
internal sealed class PatchMap
{
    /// <summary>
    /// Has to be a power of two, because TileOf shifts by its logarithm.
    /// </summary>
    private const int TileSize = 16;
    private const ushort Uncovered = ushort.MaxValue;

    /// <summary>
    /// Counted in tiles, not columns; it gives the shared index into tiles and isStale.
    /// </summary>
    private readonly Columns tileRange;
    private readonly Patch[][] tiles;
    private readonly bool[] isStale;

    /// <summary>For each floor, which of its tile's patches covers it.</summary>
    private readonly ushort[] cover;

    /// <summary>
    /// Scratch space that Cover and Flood each clear first, so neither may run while the other is
    /// using it.
    /// </summary>
    private readonly List<Patch> patches = [];
    private readonly List<Portal> portals = [];

    public PatchMap(FloorGrid grid)
    {
        Grid = grid;
        tileRange = TilesOver(grid.Area);
        tiles = new Patch[tileRange.Count][];
        isStale = new bool[tileRange.Count];
        cover = new ushort[grid.FloorCount];
        // With every tile stale, the first Rebuild covers the whole grid.
        Array.Fill(isStale, true);
    }

    public FloorGrid Grid { get; }

    public Patch PatchAt(Spot spot) => PatchAt(spot.X, spot.Z, spot.Floor);

    /// <summary>The spot at a point inside a patch.</summary>
    public Spot SpotIn(Patch patch, Vector2 point)
    {
        var (x, z) = (Columns.Of(point.X), Columns.Of(point.Y));
        return new Spot(point, FloorOf(patch, x, z));
    }

    /// <summary>Counts an obstacle in (+1) or out (−1). <see cref="Rebuild"/> must follow.</summary>
    public void CountObstacle(in Solid solid, int change)
    {
        Grid.CountObstacle(solid, change);
        // Surroundings can reach past the map, so they are clipped before they serve as indices.
        var touched = TilesOver(FloorGrid.Surroundings(solid)).Within(tileRange);
        for (var z = touched.MinZ; z < touched.EndZ; z++)
        for (var x = touched.MinX; x < touched.EndX; x++)
            isStale[tileRange.IndexOf(x, z)] = true;
    }

    public void Rebuild()
    {
        for (var z = tileRange.MinZ; z < tileRange.EndZ; z++)
        for (var x = tileRange.MinX; x < tileRange.EndX; x++)
            if (IsStale(x, z))
                tiles[tileRange.IndexOf(x, z)] = Cover(ColumnsOfTile(x, z));

        // A tile covered again holds new Patch objects, so portals in the four tiles beside it
        // would still lead to the old ones. Diagonal tiles can be left out because portals never
        // step diagonally.
        for (var z = tileRange.MinZ; z < tileRange.EndZ; z++)
        for (var x = tileRange.MinX; x < tileRange.EndX; x++)
            if (
                IsStale(x, z)
                || IsStale(x - 1, z)
                || IsStale(x + 1, z)
                || IsStale(x, z - 1)
                || IsStale(x, z + 1)
            )
                foreach (var patch in tiles[tileRange.IndexOf(x, z)])
                    FindPortals(patch);

        // The portal pass reads these flags too, so they can't be cleared any earlier.
        Array.Clear(isStale);
        FindRegions();
    }

    /// <summary>The nearest spot within a distance, among the regions that qualify.</summary>
    public Spot? Nearest(Vector3 point, float within, Predicate<Region>? qualifies = null)
    {
        if (tiles.Length == 0)
            return null;
        var onMap = Spot.OnMap(point);
        // The rings are centred on the map's closest point, so a point far outside wastes none of
        // them on empty space.
        var home = Grid.Area.Nearest(onMap);
        var (homeX, homeZ) = (TileOf(Columns.Of(home.X)), TileOf(Columns.Of(home.Y)));
        var lastRing = Math.Max(tileRange.Width, tileRange.Depth);
        Spot? nearest = null;
        // Tiles in a ring lie at least ring − 1 tile widths away: for a distance of 4, ring 1 is
        // searched (0 < 4) but ring 2 is not (16 ≥ 4). Each find shrinks the distance and ends the
        // loop sooner. Between its first and last row, a ring visits just its two end tiles.
        for (var ring = 0; ring <= lastRing && (ring - 1) * TileSize < within; ring++)
        for (var z = homeZ - ring; z <= homeZ + ring; z++)
        for (var x = homeX - ring; x <= homeX + ring; x += Math.Abs(z - homeZ) == ring ? 1 : 2 * ring)
        {
            if (
                !tileRange.Contains(x, z)
                || Vector2.Distance(ColumnsOfTile(x, z).Nearest(onMap), onMap) > within
            )
                continue;
            foreach (var patch in tiles[tileRange.IndexOf(x, z)])
            {
                var inside = patch.Area.Nearest(onMap);
                // The flat distance can't exceed the true one, so this rules patches out before
                // their floor is looked up. Without a predicate, every region passes.
                if (Vector2.Distance(inside, onMap) > within || qualifies?.Invoke(patch.Region!) == false)
                    continue;
                var spot = SpotIn(patch, inside);
                // Height counts here, which decides between floors that lie above one another.
                var distance = Grid.PositionOf(spot).DistanceTo(point);
                if (distance <= within)
                    (nearest, within) = (spot, distance);
            }
        }
        return nearest;
    }

    /// <summary>
    /// The shift rounds down, so column −1 falls in tile −1, where a division would give 0.
    /// </summary>
    private static int TileOf(int column) => column >> int.Log2(TileSize);

    /// <summary>
    /// Ends are exclusive: an area ending at column 17 has 16 as its last column, which is in tile
    /// 1, so the tiles end at 2.
    /// </summary>
    private static Columns TilesOver(Columns area) =>
        new(TileOf(area.MinX), TileOf(area.MinZ), TileOf(area.EndX - 1) + 1, TileOf(area.EndZ - 1) + 1);

    private static Columns ColumnsOfTile(int x, int z) =>
        new(x * TileSize, z * TileSize, (x + 1) * TileSize, (z + 1) * TileSize);

    private bool IsStale(int x, int z) => tileRange.Contains(x, z) && isStale[tileRange.IndexOf(x, z)];

    /// <summary>
    /// The floor must be covered, as Uncovered is no index into the tile's patches.
    /// </summary>
    private Patch PatchAt(int x, int z, int floor) =>
        tiles[tileRange.IndexOf(TileOf(x), TileOf(z))][cover[floor]];

    /// <summary>
    /// A patch knows its columns but not its floors, so the column's floors are tried in turn. The
    /// last one is returned unchecked, hence the column must lie inside the patch.
    /// </summary>
    private int FloorOf(Patch patch, int x, int z)
    {
        var (floor, end) = Grid.FloorsIn(x, z);
        while (floor < end - 1 && (cover[floor] == Uncovered || PatchAt(x, z, floor) != patch))
            floor++;
        return floor;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Patch[] Cover(Columns tile)
    {
        // Grow takes only uncovered floors, so old indices have to go before the first patch is
        // grown.
        for (var z = tile.MinZ; z < tile.EndZ; z++)
        for (var x = tile.MinX; x < tile.EndX; x++)
        for (var (floor, end) = Grid.FloorsIn(x, z); floor < end; floor++)
            cover[floor] = Uncovered;

        patches.Clear();
        // Grow writes patches.Count into cover before its patch is added, which makes that number
        // the patch's index in the returned array.
        for (var z = tile.MinZ; z < tile.EndZ; z++)
        for (var x = tile.MinX; x < tile.EndX; x++)
        for (var (floor, end) = Grid.FloorsIn(x, z); floor < end; floor++)
            if (cover[floor] == Uncovered && Grid.IsOpen(floor))
                patches.Add(Grow(x, z, floor, tile));
        return [.. patches];
    }

    /// <summary>Takes the longest row that starts at a floor, then as many more rows like it as there are.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Patch Grow(int x, int z, int floor, Columns tile)
    {
        var width = RowLength(x, z, floor, tile.EndX - x);
        var endZ = z;
        do
        {
            for (var (i, member) = (0, floor); i < width; member = Grid.Step(member, x + ++i, endZ))
                cover[member] = (ushort)patches.Count;
            // If the first row is 5 wide and the next offers 7, the limit of 5 lets it join; a row
            // offering 4 ends the patch.
            floor = Grid.Step(floor, x, ++endZ);
        } while (endZ < tile.EndZ && RowLength(x, endZ, floor, width) == width);
        return new Patch(new Columns(x, z, x + width, endZ));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private int RowLength(int x, int z, int floor, int limit)
    {
        var length = 0;
        // The limit is tested first, so a floor stepped to beyond it is never looked up in cover.
        while (length < limit && floor != FloorGrid.None && cover[floor] == Uncovered)
            floor = Grid.Step(floor, x + ++length, z);
        return length;
    }

    private void FindPortals(Patch patch)
    {
        var area = patch.Area;
        portals.Clear();
        // Each side is a strip one column wide, paired with the step that leads out over it.
        FindPortalsAlong(patch, area with { EndX = area.MinX + 1 }, -1, 0);
        FindPortalsAlong(patch, area with { MinX = area.EndX - 1 }, 1, 0);
        FindPortalsAlong(patch, area with { EndZ = area.MinZ + 1 }, 0, -1);
        FindPortalsAlong(patch, area with { MinZ = area.EndZ - 1 }, 0, 1);
        patch.Portals = [.. portals];
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void FindPortalsAlong(Patch patch, Columns edge, int acrossX, int acrossZ)
    {
        Patch? previous = null;
        for (var z = edge.MinZ; z < edge.EndZ; z++)
        for (var x = edge.MinX; x < edge.EndX; x++)
        {
            var floor = Grid.Step(FloorOf(patch, x, z), x + acrossX, z + acrossZ);
            var beyond = floor == FloorGrid.None ? null : PatchAt(x + acrossX, z + acrossZ, floor);
            var centre = Columns.Centre(x, z);
            if (beyond is not null && beyond == previous)
                portals[^1] = portals[^1] with { Last = centre };
            else if (beyond is not null)
                portals.Add(new Portal(beyond, centre, centre, new Vector2(acrossX, acrossZ)));
            // A null here breaks the run, so the same patch met again after a gap gets a second
            // portal.
            previous = beyond;
        }
    }

    private void FindRegions()
    {
        // Null means not yet flooded, so all the old regions must go before the first flood.
        foreach (var tile in tiles)
        foreach (var patch in tile)
            patch.Region = null;
        foreach (var tile in tiles)
        foreach (var patch in tile)
            if (patch.Region is null)
                Flood(patch);
    }

    private void Flood(Patch seed)
    {
        var region = seed.Region = new Region();
        patches.Clear();
        patches.Add(seed);
        // The list doubles as a queue that grows while it is read. Setting the region on adding
        // keeps a patch from being queued twice.
        for (var i = 0; i < patches.Count; i++)
        {
            region.Size += patches[i].Area.Count;
            foreach (var portal in patches[i].Portals)
                if (portal.Beyond.Region is null)
                {
                    portal.Beyond.Region = region;
                    patches.Add(portal.Beyond);
                }
        }
    }
}
