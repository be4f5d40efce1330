/*
 * Merges renderers that share a material, layer and shadow setting into one buffer, and lists its
 * pieces as Surfaces that each draw a range of it. Show does nothing when given the same list
 * again; otherwise it empties everything and rebuilds.
 */
using Zantora.Desktop.Rendering.Gpu;
using Zantora.Engine.Graphics;

namespace Zantora.Desktop.Rendering;

/// <summary>The scene's unmoving meshes, merged by material and cut into pieces that can be culled.</summary>
internal sealed class StaticScenery(GpuDevice device) : IDisposable
{
    private readonly List<MeshRenderer> shown = [];
    private readonly List<TriangleBuffer<Vertex>> buffers = [];

    public List<Surface> Surfaces { get; } = [];

    /// <summary>Rises whenever the scenery changes.</summary>
    public int Version { get; private set; }

    public void Show(List<MeshRenderer> renderers)
    {
        // Compares order as well as members, and not whether a renderer has moved.
        if (renderers.SequenceEqual(shown))
            return;
        // Must come before the new list is stored, since it clears that too.
        Dispose();
        shown.AddRange(renderers);
        Version++;
        var groups = renderers
            .GroupBy(renderer => (renderer.Material, renderer.Self.Layer, renderer.CastsShadow))
            .Select(group =>
                (group.Key, Parts: group.Select(part => (part.Mesh, part.Self.Matrix)).ToArray())
            )
            .ToArray();
        // Batches are built on several threads, but the loop body uploads them on the calling
        // thread, where the GL context must be current. Ordering keeps the surfaces in the same
        // sequence each time.
        foreach (
            var (key, batch) in groups
                .AsParallel()
                .AsOrdered()
                .Select(group => (group.Key, new SceneryBatch(group.Parts)))
        )
        {
            var triangles = Surface.Upload(device, batch.Vertices, batch.Indices);
            buffers.Add(triangles);
            Surfaces.AddRange(
                batch.Pieces.Select(piece => new Surface
                {
                    Triangles = triangles,
                    FirstIndex = piece.FirstIndex,
                    IndexCount = piece.IndexCount,
                    Bounds = piece.Bounds,
                    Material = key.Material,
                    Layer = key.Layer,
                    CastsShadow = key.CastsShadow,
                })
            );
        }
    }

    /// <summary>
    /// Also serves Show as a reset, so it leaves the object ready for use.
    /// </summary>
    public void Dispose()
    {
        buffers.ForEach(buffer => buffer.Dispose());
        buffers.Clear();
        Surfaces.Clear();
        shown.Clear();
    }
}
