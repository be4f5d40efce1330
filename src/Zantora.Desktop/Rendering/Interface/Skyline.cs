namespace Zantora.Desktop.Rendering.Interface;

/// <summary>Packs rectangles into a square, each on the lowest stretch of what is there already.</summary>
internal sealed class Skyline(int side)
{
    private const int ColumnWidth = 8;

    private readonly int[] heights = new int[side / ColumnWidth];

    /// <summary>The corner of a free spot, which is then taken; none if nothing fits above row <paramref name="limit"/>.</summary>
    public (int X, int Y)? Place(int width, int height, int limit)
    {
        var columns = (width + ColumnWidth - 1) / ColumnWidth;
        var best = (Column: 0, Y: side);
        for (var column = 0; column + columns <= heights.Length; column++)
        {
            var y = 0;
            for (var i = 0; i < columns && y < best.Y; i++)
                y = Math.Max(y, heights[column + i]);
            if (y < best.Y)
                best = (column, y);
        }
        if (best.Y + height > Math.Min(limit, side))
            return null;
        heights.AsSpan(best.Column, columns).Fill(best.Y + height);
        return (best.Column * ColumnWidth, best.Y);
    }
}
