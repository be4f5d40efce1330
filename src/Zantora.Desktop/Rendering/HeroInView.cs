namespace Zantora.Desktop.Rendering;

/// <param name="Visible">The share of the followed hero's figure that shows, not hidden by anything nor cut off.</param>
/// <param name="Share">The share of the picture that the figure covers.</param>
public readonly record struct HeroInView(float Visible, float Share)
{
    private const int Green = 1;

    /// <summary>
    /// From three pictures, four bytes a pixel from the bottom row up: the hero keyed white and keyed black among
    /// everything else, whose difference is how much of the hero shows through whatever is in front of it; and the
    /// hero alone in white, which is all of its figure, in a view <paramref name="widening"/> times as wide and high
    /// that has the picture at its centre.
    /// </summary>
    public static HeroInView Of(byte[] white, byte[] black, byte[] alone, int width, int widening)
    {
        var height = white.Length / 4 / width;
        var (wideWidth, left, bottom) = (
            width * widening,
            width * (widening - 1) / 2,
            height * (widening - 1) / 2
        );
        var (whole, inPicture, shown) = (0.0, 0.0, 0.0);
        for (var wideRow = 0; wideRow < height * widening; wideRow++)
        for (var wideColumn = 0; wideColumn < wideWidth; wideColumn++)
        {
            var figure = alone[4 * (wideRow * wideWidth + wideColumn) + Green];
            if (figure == 0)
                continue;
            whole += figure;
            var (row, column) = (wideRow - bottom, wideColumn - left);
            if (row < 0 || row >= height || column < 0 || column >= width)
                continue;
            inPicture += figure;
            var pixel = 4 * (row * width + column) + Green;
            shown += Math.Clamp(white[pixel] - black[pixel], 0, figure);
        }
        return new HeroInView(
            whole == 0 ? 0 : (float)(shown / whole),
            (float)(inPicture / 255 / (width * height))
        );
    }
}
