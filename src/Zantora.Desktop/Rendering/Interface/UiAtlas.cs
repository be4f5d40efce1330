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

    /// <summary>What is painted ahead keeps to this share of the rows, leaving room for what is shown.</summary>
    private const float AheadsShare = 0.75f;

    /// <summary>Of each picture's time that goes to storing what was painted ahead.</summary>
    private static readonly TimeSpan StoringBudget = TimeSpan.FromMilliseconds(2);

    /// <summary>Of a place of no size.</summary>
    private static readonly Coverage Nothing = new(new SKBitmap(1, 1));

    private readonly Dictionary<
        (Texture Picture, int Width, int Height),
        (Area Place, Coverage Coverage)
    > pictures = [];
    private readonly Dictionary<GlyphStyle, (Area Box, Area Place)> glyphs = [];
    private readonly PaintAhead<(Texture Picture, int Width, int Height), SKBitmap> picturesAhead = new(
        wanted => wanted.Picture.Paint(wanted.Width, wanted.Height)
    );
    private readonly PaintAhead<GlyphStyle, PaintedGlyph> glyphsAhead = new(glyph => new(glyph));
    private readonly HashSet<(Texture Picture, int Width, int Height)> foreseenPictures = [];
    private readonly HashSet<GlyphStyle> foreseenGlyphs = [];
    private Skyline skyline = new(FirstSide);

    public GpuTexture Texture { get; private set; } = GpuTexture.Sheet(device.Gl, FirstSide);

    /// <summary>Something did not fit, and was given a place of no size.</summary>
    public bool HasOverflowed { get; private set; }

    /// <summary>
    /// While it is set, whatever is missing is only noted, and given a place of no size. <see cref="PaintForeseen"/>
    /// then paints it on spare cores.
    /// </summary>
    public bool IsForeseeing { get; set; }

    /// <summary>None until it has been painted on a spare core, which a picture would wait far too long for.</summary>
    public (Area Place, Coverage Coverage)? PlaceOf(Texture picture, int width, int height)
    {
        var wanted = (picture, width, height);
        if (pictures.TryGetValue(wanted, out var found))
            return found;
        if (IsForeseeing)
            return (Note(foreseenPictures, wanted), Nothing);
        if (picturesAhead.TakePainted(wanted) is not { } pixels)
        {
            picturesAhead.Hurry(wanted);
            return null;
        }
        using (pixels)
            return pictures[wanted] = (Store(pixels), new Coverage(pixels));
    }

    /// <summary>A letter's place, and its box in pixels about the pen.</summary>
    public (Area Box, Area Place) Find(in GlyphStyle glyph)
    {
        if (glyphs.TryGetValue(glyph, out var found))
            return found;
        if (IsForeseeing)
            return (default, Note(foreseenGlyphs, glyph));
        using var painted = glyphsAhead.Take(glyph) ?? new PaintedGlyph(glyph);
        return glyphs[glyph] = (painted.Box, Store(painted.Pixels));
    }

    /// <summary>Stops foreseeing, and starts to paint what was foreseen.</summary>
    public void PaintForeseen()
    {
        IsForeseeing = false;
        picturesAhead.Ask(foreseenPictures);
        glyphsAhead.Ask(foreseenGlyphs);
        foreseenPictures.Clear();
        foreseenGlyphs.Clear();
    }

    /// <summary>Whether pictures have been asked for that are not yet there.</summary>
    public bool IsAwaiting => picturesAhead.IsWaiting;

    /// <summary>Stores some of what has been painted ahead, while it fits beside what is shown.</summary>
    public void StorePaintedAhead()
    {
        picturesAhead.TakePainted(
            StoringBudget,
            (wanted, pixels, isWanted) =>
            {
                if (pictures.ContainsKey(wanted) || TryStore(pixels, ShareFor(isWanted)) is not { } place)
                    return Decline(pixels, isWanted);
                pictures[wanted] = (place, new Coverage(pixels));
                pixels.Dispose();
                return true;
            }
        );
        glyphsAhead.TakePainted(
            StoringBudget,
            (glyph, painted, isWanted) =>
            {
                if (
                    glyphs.ContainsKey(glyph) || TryStore(painted.Pixels, ShareFor(isWanted)) is not { } place
                )
                    return Decline(painted, isWanted);
                glyphs[glyph] = (painted.Box, place);
                painted.Dispose();
                return true;
            }
        );
    }

    /// <summary>What a picture has asked for may take any room that is left; what was only foreseen may not.</summary>
    private static float ShareFor(bool isWanted) => isWanted ? 1 : AheadsShare;

    /// <summary>
    /// What a picture asked for and found no room goes back to wait for it, so that the picture's own request
    /// finds the atlas full and starts it over, instead of losing the picture.
    /// </summary>
    private static bool Decline(IDisposable pixels, bool isWanted)
    {
        if (isWanted)
            return false;
        pixels.Dispose();
        return true;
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

    private static Area Note<T>(HashSet<T> foreseen, T wanted)
    {
        foreseen.Add(wanted);
        return default;
    }

    private Area Store(SKBitmap pixels)
    {
        if (TryStore(pixels) is { } place)
            return place;
        HasOverflowed = true;
        return default;
    }

    private Area? TryStore(SKBitmap pixels, float share = 1)
    {
        if (skyline.Place(pixels.Width, pixels.Height, (int)(share * Texture.Height)) is not { } at)
            return null;
        Texture.Write(pixels, at.X, at.Y);

        // From the middle of one edge texel to the middle of the other, so no neighbour bleeds in.
        var bottomLeft = new Vector2(at.X + 0.5f, at.Y + pixels.Height - 0.5f);
        var topRight = new Vector2(at.X + pixels.Width - 0.5f, at.Y + 0.5f);
        return new Area(bottomLeft / Texture.Width, topRight / Texture.Width);
    }

    /// <summary>A letter's pixels, and its box about the pen.</summary>
    private sealed class PaintedGlyph : IDisposable
    {
        public PaintedGlyph(GlyphStyle glyph)
        {
            Pixels = glyph.Paint(out var box);
            Box = box;
        }

        public SKBitmap Pixels { get; }
        public Area Box { get; }

        public void Dispose() => Pixels.Dispose();
    }
}
