using System.Runtime.CompilerServices;

namespace Zantora.Engine.Navigation;

/// <summary>
/// The walkable floors of every column of the map; a bridge and the ground under it share their columns.
/// Floors are numbered, column after column, and a column's first is given by <paramref name="starts"/>.
/// </summary>
internal sealed class FloorGrid(Columns area, int[] starts, float[] heights)
{
    public const int None = -1;

    /// <summary>The most that neighbouring floors differ by: a 45° slope, or one stair.</summary>
    public const float StepHeight = 1.05f;

    /// <summary>A walker's radius, and a little more since it may stand anywhere in its column.</summary>
    public const float Clearance = 1.5f;
    public const float Headroom = 4.6f;

    /// <summary>How many obstacles stand on each floor.</summary>
    private readonly byte[] blockers = new byte[heights.Length];

    public Columns Area => area;
    public int FloorCount => heights.Length;

    /// <summary>The columns in which a solid could be in the way.</summary>
    public static Columns Surroundings(in Solid solid) => Columns.Under(solid.Bounds.Grown(1.5f * Clearance));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public (int First, int End) FloorsIn(int x, int z)
    {
        if (!area.Contains(x, z))
            return default;
        var column = area.IndexOf(x, z);
        return (starts[column], starts[column + 1]);
    }

    public bool IsOpen(int floor) => blockers[floor] == 0;

    /// <summary>The open floor of a column that can be stepped onto from a floor next to it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public int Step(int from, int toX, int toZ)
    {
        var floor = Adjoining(from, toX, toZ);
        return floor != None && IsOpen(floor) ? floor : None;
    }

    /// <summary>Counts an obstacle in (+1) or out (−1) on the floors that it covers.</summary>
    public void CountObstacle(in Solid solid, int change)
    {
        var under = Surroundings(solid).Within(area);
        for (var z = under.MinZ; z < under.EndZ; z++)
        for (var x = under.MinX; x < under.EndX; x++)
        for (var (floor, end) = FloorsIn(x, z); floor < end; floor++)
            if (
                solid.Fills(
                    Columns.Centre(x, z),
                    Clearance,
                    heights[floor] + 0.01f,
                    heights[floor] + Headroom
                )
            )
                blockers[floor] = (byte)(blockers[floor] + change);
    }

    /// <summary>The spot in the world. Its height is blended between floors, so ramps are smooth.</summary>
    public Vector3 PositionOf(Spot spot)
    {
        var offset = spot.At - Columns.Centre(spot.X, spot.Z);
        var height =
            heights[spot.Floor]
            + MathF.Abs(offset.X) * RiseToward(spot, Math.Sign(offset.X), 0)
            + MathF.Abs(offset.Y) * RiseToward(spot, 0, Math.Sign(offset.Y));
        return new Vector3(spot.At.X, height, spot.At.Y);
    }

    /// <summary>Whether the straight line between two spots stays on open ground.</summary>
    public bool CanWalk(Spot from, Spot to)
    {
        var (x, z, floor, endX, endZ) = (from.X, from.Z, from.Floor, to.X, to.Z);
        var line = to.At - from.At;
        var (stepX, stepZ) = (line.X < 0 ? -1 : 1, line.Y < 0 ? -1 : 1);

        // In parts of the line: how long a column takes to cross, and when the next one is entered.
        var (acrossX, acrossZ) = (1 / MathF.Abs(line.X), 1 / MathF.Abs(line.Y));
        var nextX = (stepX > 0 ? x + 1 - from.At.X : from.At.X - x) * acrossX;
        var nextZ = (stepZ > 0 ? z + 1 - from.At.Y : from.At.Y - z) * acrossZ;
        while (x != endX || z != endZ)
        {
            if (z == endZ || (x != endX && nextX < nextZ))
                (x, nextX) = (x + stepX, nextX + acrossX);
            else
                (z, nextZ) = (z + stepZ, nextZ + acrossZ);
            floor = Step(floor, x, z);
            if (floor == None)
                return false;
        }
        return floor == to.Floor;
    }

    /// <summary>Moves a spot as far as open ground allows, along any edge that it meets. False if it met one.</summary>
    public bool Slide(ref Spot spot, Vector2 move)
    {
        var parts = (int)(move.Length() / 0.9f) + 1;
        var (alongX, alongZ) = (new Vector2(move.X / parts, 0), new Vector2(0, move.Y / parts));
        var wasFree = true;
        for (var part = 0; part < parts; part++)
        {
            var movedX = TryShift(ref spot, alongX);
            var movedZ = TryShift(ref spot, alongZ);
            wasFree &= (movedX || TryShift(ref spot, alongX)) && movedZ;
        }
        return wasFree;
    }

    private bool TryShift(ref Spot spot, Vector2 shift)
    {
        var moved = spot with { At = spot.At + shift };
        var floor = moved.X == spot.X && moved.Z == spot.Z ? spot.Floor : Step(spot.Floor, moved.X, moved.Z);
        if (floor == None)
            return false;
        spot = moved with { Floor = floor };
        return true;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private int Adjoining(int from, int x, int z)
    {
        for (var (floor, end) = FloorsIn(x, z); floor < end; floor++)
            if (MathF.Abs(heights[floor] - heights[from]) <= StepHeight)
                return floor;
        return None;
    }

    private float RiseToward(Spot spot, int stepX, int stepZ)
    {
        var ahead = Adjoining(spot.Floor, spot.X + stepX, spot.Z + stepZ);
        if (ahead != None)
            return heights[ahead] - heights[spot.Floor];
        var behind = Adjoining(spot.Floor, spot.X - stepX, spot.Z - stepZ);
        return behind != None ? heights[spot.Floor] - heights[behind] : 0;
    }
}
