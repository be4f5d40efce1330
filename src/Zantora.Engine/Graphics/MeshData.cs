namespace Zantora.Engine.Graphics;

/// <summary>
/// Indexed triangles. For a triangle a, b, c the cross product of b − a and c − a points outward, which is
/// clockwise seen from outside.
/// </summary>
public sealed record MeshData(Vertex[] Vertices, int[] Indices)
{
    public Bounds Bounds { get; } =
        Vertices.Aggregate(Bounds.Empty, (bounds, vertex) => bounds.Including(vertex.Position));
}
