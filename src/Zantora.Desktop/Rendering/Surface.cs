using Zantora.Desktop.Rendering.Gpu;
using Zantora.Engine.Graphics;

namespace Zantora.Desktop.Rendering;

/// <summary>One draw call's worth of triangles, placed in the world.</summary>
internal readonly record struct Surface
{
    public required TriangleBuffer<Vertex> Triangles { get; init; }
    public int FirstIndex { get; init; }
    public required int IndexCount { get; init; }
    public required Material Material { get; init; }
    public required Bounds Bounds { get; init; }
    public required int Layer { get; init; }
    public required bool CastsShadow { get; init; }

    /// <summary>What places it; none for scenery, whose vertices are in the world already.</summary>
    public Renderer? Owner { get; init; }

    /// <summary>Set afresh for each view.</summary>
    public FadePass Fade { get; init; }

    public bool IsSolid => Material.Blending == Blending.Opaque && Material.Colour.A >= 1;

    public static TriangleBuffer<Vertex> Upload(
        GpuDevice device,
        ReadOnlySpan<Vertex> vertices,
        ReadOnlySpan<int> indices
    )
    {
        var triangles = new TriangleBuffer<Vertex>(
            device,
            VertexField.Floats(3),
            VertexField.Floats(3),
            VertexField.Floats(2),
            VertexField.PackedColour,
            VertexField.Bytes(2)
        );
        triangles.Fill(vertices, indices);
        return triangles;
    }
}
