using SkiaSharp;

namespace Zantora.Engine.Graphics;

/// <summary>
/// A picture as a size and a painter. The painter runs only when a window first needs the pixels, so a
/// headless game never paints. The canvas starts clear, with its origin at the top left.
/// </summary>
public class Texture(string name, int width, int height, Action<SKCanvas> paint)
{
    public string Name => name;
    public int Width => width;
    public int Height => height;

    /// <summary>Whether it tiles a surface, or ends at its edges as an icon does.</summary>
    public bool Repeats { get; init; }

    /// <summary>The pixels as premultiplied RGBA, top row first.</summary>
    public SKBitmap Paint() => Paint(width, height);

    /// <summary>The same picture painted afresh at another size, as sharp as its painter can make it.</summary>
    public SKBitmap Paint(int pixelsWide, int pixelsHigh)
    {
        var bitmap = new SKBitmap(
            new SKImageInfo(pixelsWide, pixelsHigh, SKColorType.Rgba8888, SKAlphaType.Premul)
        );
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale((float)pixelsWide / width, (float)pixelsHigh / height);
        paint(canvas);
        return bitmap;
    }

    public override string ToString() => name;
}
