/*
 * Merges placed meshes into one vertex and one index array, cut into pieces that can be culled and
 * drawn separately. The constructor places all the vertices and lists the triangles, Cut halves
 * that list recursively, and AddPiece writes each final group to Indices with its range and box.
 * Vertices must be filled before cutting, which reads positions from it.
 */
using Zantora.Engine.Graphics;

namespace Zantora.Desktop.Rendering;

/// <summary>Placed meshes merged into one, with its triangles grouped into compact pieces.</summary>
public sealed class SceneryBatch
{
    // Smaller pieces cull more tightly, but each costs a draw call.
    private const int MostTriangles = 900;
    private const int FewestWorthCutting = 240;
    private const float WidestPiece = 90;

    /// <summary>
    /// The next free slot in Indices, carried through the whole recursion, so that pieces lie end
    /// to end.
    /// </summary>
    private int indexCount;

    public SceneryBatch(IReadOnlyList<(Mesh Mesh, Matrix4x4 Placement)> parts)
    {
        // Sized beforehand: for a large map, growing them would leave several times as much garbage.
        Vertices = new Vertex[parts.Sum(part => part.Mesh.Data.Vertices.Length)];
        Indices = new int[parts.Sum(part => part.Mesh.Data.Indices.Length)];
        var triangles = new List<Triangle>(Indices.Length / 3);
        var vertexCount = 0;
        foreach (var (mesh, placement) in parts)
        {
            // A mesh's indices count from its own first vertex: after a mesh of 24 vertices,
            // corner 5 becomes 29.
            var (first, corners) = (vertexCount, mesh.Data.Indices);
            foreach (var vertex in mesh.Data.Vertices)
                Vertices[vertexCount++] = vertex with
                {
                    Position = Vector3.Transform(vertex.Position, placement),
                    Normal = Vector3.TransformNormal(vertex.Normal, placement).Direction(),
                };
            for (var i = 0; i < corners.Length; i += 3)
                triangles.Add(
                    new Triangle(first + corners[i], first + corners[i + 1], first + corners[i + 2])
                );
        }
        Cut(triangles);
    }

    public Vertex[] Vertices { get; }
    public int[] Indices { get; }
    public List<(int FirstIndex, int IndexCount, Bounds Bounds)> Pieces { get; } = [];

    /// <summary>Halves the ground until each piece is small. Triangles keep their order within a piece.</summary>
    private void Cut(List<Triangle> triangles)
    {
        var centres = Bounds.Empty;
        foreach (var triangle in triangles)
            centres = centres.Including(CentreOf(triangle));
        // Only the ground's two axes count, so height never causes a cut.
        var axis = centres.Size.X > centres.Size.Z ? 0 : 2;
        var (width, middle) = (centres.Size[axis], centres.Centre[axis]);
        // Wide groups are cut at a lower count: 500 triangles whose centres span 120 are halved,
        // while 500 spanning 60 stay whole.
        var isLarge = triangles.Count > (width > WidestPiece ? FewestWorthCutting : MostTriangles);
        // The width test ends the recursion where centres nearly coincide, as halving could not
        // part them; such a group stays one piece, whatever its count.
        if (isLarge && width > 1)
        {
            Cut(triangles.FindAll(triangle => CentreOf(triangle)[axis] < middle));
            Cut(triangles.FindAll(triangle => CentreOf(triangle)[axis] >= middle));
        }
        else if (triangles.Count > 0)
        {
            AddPiece(triangles);
        }
    }

    /// <summary>
    /// The box takes in whole triangles, not just centres, so neighbouring pieces' boxes may
    /// overlap.
    /// </summary>
    private void AddPiece(List<Triangle> triangles)
    {
        var (first, bounds) = (indexCount, Bounds.Empty);
        foreach (var (a, b, c) in triangles)
        {
            (Indices[indexCount++], Indices[indexCount++], Indices[indexCount++]) = (a, b, c);
            bounds = bounds
                .Including(Vertices[a].Position)
                .Including(Vertices[b].Position)
                .Including(Vertices[c].Position);
        }
        Pieces.Add((first, indexCount - first, bounds));
    }

    private Vector3 CentreOf(Triangle triangle) =>
        (Vertices[triangle.A].Position + Vertices[triangle.B].Position + Vertices[triangle.C].Position) / 3;

    private readonly record struct Triangle(int A, int B, int C);
}
