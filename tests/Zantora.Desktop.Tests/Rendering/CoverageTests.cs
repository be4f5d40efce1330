using SkiaSharp;
using Zantora.Desktop.Rendering.Interface;
using Zantora.Engine.Ui;

namespace Zantora.Desktop.Tests.Rendering;

public sealed class CoverageTests
{
    // Texel middles run from 0 to 39, so a share of the picture is a texel over 39.
    private const int Side = 40;
    private const float Last = Side - 1;

    [Theory]
    // The whole picture keeps the coloured block, columns 20 and 21 and rows 10 and 11 from the top, and the
    // texel round it that the filter smears it into.
    [InlineData(0, 0, Side - 1, Side - 1, 19f, 9f, 22f, 12f)]
    // A part that starts inside the block keeps its own edge there.
    [InlineData(21, 0, Side - 1, Side - 1, 21f, 9f, 22f, 12f)]
    // A part that stops a texel short of the block gets nothing of it.
    [InlineData(0, 0, 19, Side - 1, float.NaN, 0, 0, 0)]
    public void A_part_keeps_only_where_the_filter_draws_colour(
        int left,
        int top,
        int right,
        int bottom,
        float keptLeft,
        float keptTop,
        float keptRight,
        float keptBottom
    )
    {
        using var picture = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul);
        picture.Erase(SKColors.Transparent);
        for (var row = 10; row <= 11; row++)
        for (var column = 20; column <= 21; column++)
            picture.SetPixel(column, row, SKColors.White);

        var kept = new Coverage(picture).Trim(Shares(left, top, right, bottom));

        if (float.IsNaN(keptLeft))
            Assert.Null(kept);
        else
        {
            var expected = Shares(keptLeft, keptTop, keptRight, keptBottom);
            Assert.Equal(expected.Min.X, kept!.Value.Min.X, 4);
            Assert.Equal(expected.Min.Y, kept.Value.Min.Y, 4);
            Assert.Equal(expected.Max.X, kept.Value.Max.X, 4);
            Assert.Equal(expected.Max.Y, kept.Value.Max.Y, 4);
        }
    }

    [Fact]
    public void A_clear_picture_keeps_nothing()
    {
        using var picture = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul);
        picture.Erase(SKColors.Transparent);
        Assert.Null(new Coverage(picture).Trim(new Area(Vector2.Zero, Vector2.One)));
    }

    /// <summary>From texels, columns from the left and rows from the top, to shares from the bottom left.</summary>
    private static Area Shares(float left, float top, float right, float bottom) =>
        new(new(left / Last, 1 - bottom / Last), new(right / Last, 1 - top / Last));
}
