using Zantora.Engine.Navigation;
using Zantora.Engine.Physics;
using Zantora.Game.Names;

namespace Zantora.Playtest.Lint;

/// <summary>
/// Finds ground that leads nowhere, which a hero reaches by stepping off an edge above it and cannot leave by a
/// further drop: a hollow that nobody walks out of. The map is looked at from above, in columns.
/// </summary>
internal sealed class Hollows
{
    private const float ColumnSpacing = 2;

    // A hero who steps off an edge lands within this reach of it. A smaller difference in height is a slope.
    private const float DropReach = 6;
    private const float Drop = 1.5f;
    private const float Slack = 0.5f;

    private static readonly (int X, int Z)[] Neighbours = [(1, 0), (-1, 0), (0, 1), (0, -1)];

    private readonly int columns;
    private readonly int rows;
    private readonly Vector3?[,] grounds;
    private readonly bool[,] leadsHome;
    private readonly bool[,] isSeen;

    private Hollows(World world, Bounds area, Vector3 home)
    {
        (columns, rows) = ((int)(area.Size.X / ColumnSpacing) + 1, (int)(area.Size.Z / ColumnSpacing) + 1);
        (grounds, leadsHome, isSeen) = (
            new Vector3?[columns, rows],
            new bool[columns, rows],
            new bool[columns, rows]
        );
        for (var x = 0; x < columns; x++)
        for (var z = 0; z < rows; z++)
        {
            var top = new Vector3(
                area.Min.X + x * ColumnSpacing,
                area.Max.Y + 1,
                area.Min.Z + z * ColumnSpacing
            );
            if (
                world.Physics.Raycast(top, -Vector3.UnitY, area.Size.Y + 2, Layers.Solid, out var hit)
                && world.Navigation.Nearest(hit.Point, Slack) is { } ground
            )
                (grounds[x, z], leadsHome[x, z]) = (ground, world.Navigation.CanReach(ground, home));
        }
    }

    /// <summary>A point of each hollow in the area, from which no way leads home.</summary>
    public static IEnumerable<Vector3> In(World world, Bounds area, Vector3 home) =>
        new Hollows(world, area, home).Find();

    private IEnumerable<Vector3> Find()
    {
        for (var x = 0; x < columns; x++)
        for (var z = 0; z < rows; z++)
        {
            if (grounds[x, z] is not { } ground || leadsHome[x, z] || isSeen[x, z])
                continue;
            var stretch = Spread((x, z));
            if (
                stretch.Exists(cell => HasEdgeBeside(cell, side: 1))
                && !stretch.Exists(cell => HasEdgeBeside(cell, side: -1))
            )
                yield return ground;
        }
    }

    /// <summary>The columns of one stretch of ground that leads nowhere, each within a step of the next.</summary>
    private List<(int X, int Z)> Spread((int X, int Z) first)
    {
        List<(int X, int Z)> stretch = [first];
        isSeen[first.X, first.Z] = true;
        for (var next = 0; next < stretch.Count; next++)
        {
            var (from, height) = (stretch[next], HeightAt(stretch[next]));
            foreach (var (dx, dz) in Neighbours)
            {
                var (x, z) = (from.X + dx, from.Z + dz);
                if (
                    x >= 0
                    && x < columns
                    && z >= 0
                    && z < rows
                    && !isSeen[x, z]
                    && !leadsHome[x, z]
                    && grounds[x, z] is { } ground
                    && MathF.Abs(ground.Y - height) < Drop
                )
                {
                    isSeen[x, z] = true;
                    stretch.Add((x, z));
                }
            }
        }
        return stretch;
    }

    /// <summary>Whether ground that leads home lies within a drop's reach, above the column (1) or below it (-1).</summary>
    private bool HasEdgeBeside((int X, int Z) cell, int side)
    {
        var (height, reach) = (HeightAt(cell), (int)(DropReach / ColumnSpacing));
        for (var x = Math.Max(cell.X - reach, 0); x <= Math.Min(cell.X + reach, columns - 1); x++)
        for (var z = Math.Max(cell.Z - reach, 0); z <= Math.Min(cell.Z + reach, rows - 1); z++)
            if (leadsHome[x, z] && (HeightAt((x, z)) - height) * side > Drop)
                return true;
        return false;
    }

    private float HeightAt((int X, int Z) cell) => grounds[cell.X, cell.Z]!.Value.Y;
}
