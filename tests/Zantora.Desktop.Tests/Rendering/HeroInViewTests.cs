using Zantora.Desktop.Rendering;

namespace Zantora.Desktop.Tests.Rendering;

public sealed class HeroInViewTests
{
    private const int Width = 4;
    private const int Height = 2;
    private const int Widening = 3;

    [Theory]
    // The hero fills two pixels of the picture, seen whole.
    [InlineData(new[] { 0, 1 }, new int[0], 255, new int[0], 1, 0.25f)]
    // A wall hides one of them, and something faded lets a fifth of the other through.
    [InlineData(new[] { 0, 1 }, new[] { 0 }, 51, new int[0], 0.1f, 0.25f)]
    // Half of the figure lies beyond the picture's edge, and counts as unseen.
    [InlineData(new[] { 0, 1 }, new int[0], 255, new[] { -1, -2 }, 0.5f, 0.25f)]
    public void The_hero_is_measured_from_the_difference_of_its_keyed_pictures(
        int[] figure,
        int[] hidden,
        int throughSecond,
        int[] beyondEdge,
        float visible,
        float share
    )
    {
        var (white, black) = (new byte[4 * Width * Height], new byte[4 * Width * Height]);
        var alone = new byte[4 * Width * Widening * Height * Widening];
        foreach (var pixel in figure)
        {
            white[4 * pixel + 1] = (byte)(
                hidden.Contains(pixel) ? 40
                : pixel == 1 ? throughSecond
                : 255
            );
            black[4 * pixel + 1] = (byte)(hidden.Contains(pixel) ? 40 : 0);
            alone[4 * InWideView(pixel) + 1] = 255;
        }
        foreach (var column in beyondEdge)
            alone[4 * (Width * Widening * Height + Width + column) + 1] = 255;

        var measured = HeroInView.Of(white, black, alone, Width, Widening);

        Assert.Equal(visible, measured.Visible, tolerance: 0.001f);
        Assert.Equal(share, measured.Share, tolerance: 0.001f);
    }

    [Fact]
    public void With_no_figure_drawn_nothing_of_the_hero_is_seen()
    {
        var picture = new byte[4 * Width * Height];
        var measured = HeroInView.Of(
            picture,
            picture,
            new byte[picture.Length * Widening * Widening],
            Width,
            Widening
        );
        Assert.Equal(new HeroInView(0, 0), measured);
    }

    /// <summary>Where a pixel of the picture's bottom row lies in the view round it.</summary>
    private static int InWideView(int column) => Width * Widening * Height + Width + column;
}
