using System.Runtime.CompilerServices;

namespace Zantora.Engine.Navigation;

/// <summary>
/// Finds, column by column, the heights at which a walker can stand among a scene's solids. A bake is over
/// before the runtime would optimise its loops, so the busiest ask for that up front.
/// </summary>
internal sealed class FloorBaker
{
    /// <summary>Bounds the grid, however far a backdrop's collider stretches.</summary>
    private static readonly Columns Limits = new(-1000, -1000, 1000, 1000);

    /// <summary>Anything lower than this beside a walker is the next stair or the head of a ramp, not a wall.</summary>
    private const float KneeHeight = 1.47f;

    /// <summary>Makes a rail that is thinner than a column as wide as one.</summary>
    private const float RailMargin = 0.55f;

    private readonly Columns area;

    // Each column's floors are a linked list. Entry 0 stands for the end.
    private readonly int[] firstFloor;
    private Floor[] floors;
    private int floorCount = 1;

    private FloorBaker(Columns area)
    {
        this.area = area;
        firstFloor = new int[area.Count];
        floors = new Floor[area.Count + area.Count / 4 + 2];
    }

    public static FloorGrid Bake(IReadOnlyList<Solid> solids)
    {
        var bounds = solids.Aggregate(Bounds.Empty, (all, solid) => all.Including(solid.Bounds));
        var baker = new FloorBaker(bounds.IsEmpty ? default : Columns.Under(bounds).Within(Limits));
        foreach (var solid in solids)
            baker.AddTopOf(solid);
        baker.RuleOutBrinks();
        foreach (var solid in solids)
            baker.RuleOutAround(solid);
        return baker.Pack();
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void AddTopOf(in Solid solid)
    {
        var under = Columns.Under(solid.Bounds).Within(area);
        for (var z = under.MinZ; z < under.EndZ; z++)
        for (var x = under.MinX; x < under.EndX; x++)
            if (solid.Pierce(Columns.Centre(x, z), margin: 0, out var piercing) && piercing.IsLevelEnough)
                Add(area.IndexOf(x, z), piercing.Top);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void Add(int column, float height)
    {
        // Paving on the ground makes one floor, not two.
        for (var floor = firstFloor[column]; floor != 0; floor = floors[floor].Next)
            if (MathF.Abs(floors[floor].Height - height) <= KneeHeight)
            {
                floors[floor].Height = MathF.Max(floors[floor].Height, height);
                return;
            }

        if (floorCount == floors.Length)
            Array.Resize(ref floors, floorCount * 3 / 2);
        floors[floorCount] = new Floor { Height = height, Next = firstFloor[column] };
        firstFloor[column] = floorCount++;
    }

    private void RuleOutBrinks()
    {
        for (var z = area.MinZ; z < area.EndZ; z++)
        for (var x = area.MinX; x < area.EndX; x++)
        for (var floor = firstFloor[area.IndexOf(x, z)]; floor != 0; floor = floors[floor].Next)
        {
            var height = floors[floor].Height;
            floors[floor].IsRuledOut = !(
                HasFloorNear(x - 1, z, height)
                && HasFloorNear(x + 1, z, height)
                && HasFloorNear(x, z - 1, height)
                && HasFloorNear(x, z + 1, height)
            );
        }
    }

    private bool HasFloorNear(int x, int z, float height)
    {
        if (!area.Contains(x, z))
            return false;
        for (var floor = firstFloor[area.IndexOf(x, z)]; floor != 0; floor = floors[floor].Next)
            if (MathF.Abs(floors[floor].Height - height) <= FloorGrid.StepHeight)
                return true;
        return false;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void RuleOutAround(in Solid solid)
    {
        var under = FloorGrid.Surroundings(solid).Within(area);
        for (var z = under.MinZ; z < under.EndZ; z++)
        for (var x = under.MinX; x < under.EndX; x++)
        for (var floor = firstFloor[area.IndexOf(x, z)]; floor != 0; floor = floors[floor].Next)
            if (!floors[floor].IsRuledOut)
                floors[floor].IsRuledOut = Blocks(solid, Columns.Centre(x, z), floors[floor].Height);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool Blocks(in Solid solid, Vector2 column, float floor) =>
        solid.Fills(column, FloorGrid.Clearance, floor + KneeHeight, floor + FloorGrid.Headroom)
        || solid.Fills(column, RailMargin, floor + FloorGrid.StepHeight, floor + KneeHeight);

    private FloorGrid Pack()
    {
        var starts = new int[area.Count + 1];
        var heights = new float[floorCount];
        var count = 0;
        for (var column = 0; column < area.Count; column++)
        {
            for (var floor = firstFloor[column]; floor != 0; floor = floors[floor].Next)
                if (!floors[floor].IsRuledOut)
                    heights[count++] = floors[floor].Height;
            starts[column + 1] = count;
        }
        return new FloorGrid(area, starts, heights);
    }

    private struct Floor
    {
        public float Height;
        public int Next;
        public bool IsRuledOut;
    }
}
