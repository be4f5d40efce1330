/*
 * Merges 400 boxes into one SceneryBatch and checks that its pieces split the indices without
 * losing a triangle or reaching outside their bounds.
 */
using Zantora.Desktop.Rendering;
using Zantora.Engine.Graphics.Modelling;

namespace Zantora.Desktop.Tests.Rendering;

public sealed class SceneryBatchTests
{
    [Theory]
    [InlineData(20)]
    [InlineData(0)]
    public void Every_triangle_ends_up_in_one_piece_whose_bounds_hold_it(float spacing)
    {
        var box = MeshBuilder.Recipe("Box", model => model.Box(at: 0, size: 0.5));
        // A grid of 20 by 20 boxes; with spacing 0 they all lie on one spot, and a single piece is
        // expected.
        var batch = new SceneryBatch([
            .. Enumerable
                .Range(0, 400)
                .Select(i => (box, Matrix4x4.CreateTranslation(i % 20 * spacing, 0, i / 20 * spacing))),
        ]);
        var indices = batch.Indices;

        Assert.Equal(spacing > 0, batch.Pieces.Count > 1);
        // A box has 12 triangles, so 4800 distinct corner triples mean that none was lost or
        // doubled.
        Assert.Equal(
            400 * 12,
            indices.Chunk(3).Select(corners => (corners[0], corners[1], corners[2])).Distinct().Count()
        );
        Assert.Equal(indices.Length, batch.Pieces.Sum(piece => piece.IndexCount));
        foreach (var (first, count, bounds) in batch.Pieces)
            Assert.All(
                indices[first..(first + count)],
                index => Assert.True(bounds.Contains(batch.Vertices[index].Position))
            );
    }
}
