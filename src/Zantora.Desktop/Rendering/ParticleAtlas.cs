/*
 * Gives each texture a cell of a fixed 8 by 8 grid the first time RegionOf is asked for it, and
 * remembers the cell. Cells are never given back, so a 65th texture throws.
 */
using SkiaSharp;
using Zantora.Desktop.Rendering.Gpu;
using Zantora.Engine.Graphics;

namespace Zantora.Desktop.Rendering;

/// <summary>Every particle's picture on one sheet, so that mixed particles sort freely and draw together.</summary>
internal sealed class ParticleAtlas(GpuDevice device) : IDisposable
{
    private const int CellSize = 128;
    private const int CellsAcross = 8;
    private const int Size = CellSize * CellsAcross;

    private readonly Dictionary<Texture, Vector4> regions = [];

    public GpuTexture Sheet { get; } = GpuTexture.Sheet(device.Gl, Size);

    public Vector4 RegionOf(Texture texture)
    {
        if (!regions.TryGetValue(texture, out var region))
            regions[texture] = region = Add(texture);
        return region;
    }

    public void Dispose() => Sheet.Dispose();

    private Vector4 Add(Texture texture)
    {
        // Read before the new region is stored, the count is the index of the next free cell: 10
        // gives row 1, column 2.
        var (row, column) = Math.DivRem(regions.Count, CellsAcross);
        if (row == CellsAcross)
            throw new InvalidOperationException($"The particle sheet has no room for {texture}.");
        using var painted = texture.Paint();
        using var fitted = painted.Resize(
            new SKSizeI(CellSize, CellSize),
            new SKSamplingOptions(SKFilterMode.Linear)
        );
        var (x, y) = (column * CellSize, row * CellSize);
        Sheet.Write(fitted, x, y);
        // Half a texel inside the cell, so that linear filtering does not reach a neighbour: the
        // first cell spans 0.5 to 127.5, over 1024.
        return new Vector4(x + 0.5f, y + 0.5f, x + CellSize - 0.5f, y + CellSize - 0.5f) / Size;
    }
}
