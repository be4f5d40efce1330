using SkiaSharp;
using Zantora.Desktop.Rendering.Gpu;
using Zantora.Engine.Graphics;
using Zantora.Engine.Ui;

namespace Zantora.Desktop.Rendering.Interface;

/// <summary>
/// Pictures and letters packed in one texture. Each is painted at about the size it is shown at,
/// which keeps it sharp in any window. Places are texture coordinates, from a picture's bottom left corner.
/// </summary>
internal sealed class UiAtlas(GpuDevice device) : IDisposable
{
    private const int FirstSide = 2048;
    private const int LargestSide = 8192;

    private readonly Dictionary<(Texture Picture, int Width, int Height), Area> pictures = [];
    private readonly Dictionary<GlyphStyle, (Area Box, Area Place)> glyphs = [];
    private Skyline skyline = new(FirstSide);

    public GpuTexture Texture { get; private set; } = GpuTexture.Sheet(device.Gl, FirstSide);

    /// <summary>Something did not fit, and was given a place of no size.</summary>
    public bool HasOverflowed { get; private set; }

    public Area PlaceOf(Texture picture, int width, int height)
    {
        if (pictures.TryGetValue((picture, width, height), out var place))
            return place;
        using var pixels = picture.Paint(width, height);
        return pictures[(picture, width, height)] = Store(pixels);
    }

    /// <summary>A letter's place, and its box in pixels about the pen.</summary>
    public (Area Box, Area Place) Find(in GlyphStyle glyph)
    {
        if (glyphs.TryGetValue(glyph, out var found))
            return found;
        using var pixels = glyph.Paint(out var box);
        return glyphs[glyph] = (box, Store(pixels));
    }

    public void Clear()
    {
        pictures.Clear();
        glyphs.Clear();
        (skyline, HasOverflowed) = (new Skyline(Texture.Width), false);
    }

    /// <summary>Starts over with four times the room, unless it is as large as it gets.</summary>
    public bool TryToGrow()
    {
        var side = 2 * Texture.Width;
        if (side > LargestSide)
            return false;
        Texture.Dispose();
        Texture = GpuTexture.Sheet(device.Gl, side);
        Clear();
        return true;
    }

    public void Dispose() => Texture.Dispose();

    private Area Store(SKBitmap pixels)
    {
        if (skyline.Place(pixels.Width, pixels.Height) is not { } at)
        {
            HasOverflowed = true;
            return default;
        }
        Texture.Write(pixels, at.X, at.Y);

        // From the middle of one edge texel to the middle of the other, so no neighbour bleeds in.
        var bottomLeft = new Vector2(at.X + 0.5f, at.Y + pixels.Height - 0.5f);
        var topRight = new Vector2(at.X + pixels.Width - 0.5f, at.Y + 0.5f);
        return new Area(bottomLeft / Texture.Width, topRight / Texture.Width);
    }
}
