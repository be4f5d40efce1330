using SkiaSharp;
using Zantora.Engine.Ui;

namespace Zantora.Desktop.Rendering.Interface;

/// <summary>
/// Where a picture has any colour at all, cell by cell, so that a quad can leave out its clear parts: a software
/// renderer spends as much on a clear pixel as on any other, and glows, frames and edges are mostly clear.
/// </summary>
public sealed class Coverage
{
    private const int MostCells = 16;

    private readonly int width;
    private readonly int height;
    private readonly int cellSide;
    private readonly int columns;

    /// <summary>Each cell's coloured texels, as first and last column and row; empty where it has none.</summary>
    private readonly (int Left, int Top, int Right, int Bottom)[] cells;

    /// <param name="pixels">Four bytes a pixel with alpha last, from the top row down.</param>
    public Coverage(SKBitmap pixels)
    {
        (width, height) = (pixels.Width, pixels.Height);
        cellSide = Math.Max(1, (Math.Max(width, height) + MostCells - 1) / MostCells);
        columns = (width + cellSide - 1) / cellSide;
        cells = new (int, int, int, int)[columns * ((height + cellSide - 1) / cellSide)];
        Array.Fill(cells, (int.MaxValue, int.MaxValue, -1, -1));
        var bytes = pixels.GetPixelSpan();
        var stride = pixels.RowBytes;
        for (var row = 0; row < height; row++)
        for (var column = 0; column < width; column++)
        {
            if (bytes[row * stride + 4 * column + 3] == 0)
                continue;
            ref var cell = ref cells[row / cellSide * columns + column / cellSide];
            cell = (
                Math.Min(cell.Left, column),
                Math.Min(cell.Top, row),
                Math.Max(cell.Right, column),
                Math.Max(cell.Bottom, row)
            );
        }
    }

    /// <summary>
    /// The smallest part of <paramref name="part"/> that a smooth filter draws any colour into, or none. Both are
    /// shares of the picture from the middle of its bottom left texel, (0, 0), to that of its top right, (1, 1).
    /// </summary>
    public Area? Trim(Area part)
    {
        if (width < 2 || height < 2)
            return part;
        // In texels: columns from the left and rows from the top.
        var (left, right) = (part.Min.X * (width - 1), part.Max.X * (width - 1));
        var (top, bottom) = ((1 - part.Max.Y) * (height - 1), (1 - part.Min.Y) * (height - 1));
        var found = (
            Left: float.MaxValue,
            Top: float.MaxValue,
            Right: float.MinValue,
            Bottom: float.MinValue
        );
        var rows = cells.Length / columns;
        for (var row = Cell(top, rows); row <= Cell(bottom, rows); row++)
        for (var column = Cell(left, columns); column <= Cell(right, columns); column++)
        {
            var cell = cells[row * columns + column];

            // A texel tints whatever is drawn within one texel of its middle.
            var reach = (
                Left: MathF.Max(cell.Left - 1, left),
                Top: MathF.Max(cell.Top - 1, top),
                Right: MathF.Min(cell.Right + 1, right),
                Bottom: MathF.Min(cell.Bottom + 1, bottom)
            );
            if (reach.Left >= reach.Right || reach.Top >= reach.Bottom)
                continue;
            found = (
                MathF.Min(found.Left, reach.Left),
                MathF.Min(found.Top, reach.Top),
                MathF.Max(found.Right, reach.Right),
                MathF.Max(found.Bottom, reach.Bottom)
            );
        }
        if (found.Left > found.Right)
            return null;
        return new Area(
            new(found.Left / (width - 1), 1 - found.Bottom / (height - 1)),
            new(found.Right / (width - 1), 1 - found.Top / (height - 1))
        );
    }

    private int Cell(float texel, int count) => Math.Clamp((int)MathF.Floor(texel / cellSide), 0, count - 1);
}
