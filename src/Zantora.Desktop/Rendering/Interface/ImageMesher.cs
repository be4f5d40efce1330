using SkiaSharp;
using Zantora.Desktop.Rendering.Gpu;
using Zantora.Engine.Graphics;
using Zantora.Engine.Ui;

namespace Zantora.Desktop.Rendering.Interface;

/// <summary>Turns an image into quads: plain, sliced, tiled or partly filled.</summary>
internal sealed class ImageMesher(UiBatch batch, UiAtlas atlas, TextureCache textures)
{
    private const int LargestInAtlas = 512;
    private const float GreatestEnlargement = 4;
    private const int SizesPerDoubling = 4;
    private const int Octants = 8;

    private static readonly Texture White = new("White", 2, 2, canvas => canvas.Clear(SKColors.White));
    private static readonly Area WholeTexture = new(new(0, 1), new(1, 0));

    /// <summary>Of the picture being meshed, where it lies in the atlas; none outside it.</summary>
    private (Area Place, Coverage Coverage)? inAtlas;

    public void Add(Image image, in UiItem item, float pixelsPerUnit)
    {
        if (image.Fill <= 0)
            return;
        var picture = image.Texture ?? White;
        var texels = new Vector2(picture.Width, picture.Height);
        var box = image.KeepsAspect ? Fitted(item.Frame.Box, texels) : item.Frame.Box;
        var unitsPerTexel =
            picture is SlicedTexture ? image.BorderScale : Larger((image.Tile ?? box.Size) / texels);
        if (Find(picture, unitsPerTexel * pixelsPerUnit) is not var (texture, uv, found))
            return;
        inAtlas = found;

        var lean = new Matrix3x2(1, 0, image.Slant, 1, -image.Slant * box.Centre.Y, 0);
        batch.Begin(texture, item, lean * item.Frame.ToScreen, image.Colour);
        if (picture is SlicedTexture sliced)
            AddSlices(image, sliced, box, uv);
        else if (image.Tile is { } tile)
            AddTiles(tile, FilledPart(image, box), uv);
        else if (image is { FillStyle: FillStyle.Clockwise, Fill: < 1 })
            AddSector(image.Fill, box, uv);
        else
            AddQuad(box, uv, FilledPart(image, box));
    }

    private static float Larger(Vector2 pair) => MathF.Max(pair.X, pair.Y);

    private static Area Fitted(Area box, Vector2 shape) =>
        new Area(box.Centre, box.Centre).Grown(shape / Larger(shape / box.Size) / 2);

    private static Area FilledPart(Image image, Area box) =>
        image.FillStyle switch
        {
            FillStyle.Leftward => box with { Min = box.At(new(1 - image.Fill, 0)) },
            FillStyle.Upward => box with { Max = box.At(new(1, image.Fill)) },
            _ => box with { Max = box.At(new(image.Fill, 1)) },
        };

    /// <summary>Where a clock's hand, a share of the way round, meets the box's edge.</summary>
    private static Vector2 OnRim(Area box, float share)
    {
        var (sine, cosine) = MathF.SinCos(share * MathF.Tau);
        var hand = new Vector2(sine, cosine);
        return box.Centre + hand / Larger(Vector2.Abs(hand)) * box.Size / 2;
    }

    /// <summary>Stretches a part of the picture over a box, leaving out what is clear as well as what is not shown.</summary>
    private void AddQuad(Area box, Area uv, Area shown)
    {
        if (inAtlas is not var (place, coverage) || HasNoArea(uv) || HasNoArea(place))
        {
            batch.AddQuad(box, uv, shown);
            return;
        }
        if (coverage.Trim(Spanned(Share(uv.Min), Share(uv.Max))) is not { } coloured)
            return;
        var kept = Spanned(InBox(place.At(coloured.Min)), InBox(place.At(coloured.Max)));
        batch.AddQuad(box, uv, shown.Within(kept));

        Vector2 Share(Vector2 point) => (point - place.Min) / place.Size;
        Vector2 InBox(Vector2 point) => box.At((point - uv.Min) / uv.Size);
        static Area Spanned(Vector2 one, Vector2 other) =>
            new(Vector2.Min(one, other), Vector2.Max(one, other));
    }

    /// <summary>Places in the atlas run downward, so their size may be negative, but never nothing.</summary>
    private static bool HasNoArea(Area uv) => uv.Size.X == 0 || uv.Size.Y == 0;

    /// <summary>None while a large picture is being painted, which would hold the picture up far too long.</summary>
    private (GpuTexture Texture, Area Uv, (Area, Coverage)? InAtlas)? Find(
        Texture picture,
        float pixelsPerTexel
    )
    {
        var longest = Math.Max(picture.Width, picture.Height);
        if (picture is RenderTexture || longest > LargestInAtlas)
        {
            // Backdrops are too heavy to keep ahead in every scene, and portraits are drawn by the render thread.
            if (atlas.IsForeseeing)
                return null;
            return textures.Ready(picture) is { } texture ? (texture, WholeTexture, null) : null;
        }

        // Sizes come in steps, so that a rectangle that grows is not painted again for every picture.
        var stepped = MathF.Pow(
            2,
            MathF.Ceiling(MathF.Log2(pixelsPerTexel) * SizesPerDoubling) / SizesPerDoubling
        );
        var scale = MathF.Min(stepped, MathF.Min(GreatestEnlargement, (float)LargestInAtlas / longest));
        var (width, height) = (Scalar.Round(picture.Width * scale), Scalar.Round(picture.Height * scale));
        return atlas.PlaceOf(picture, Math.Max(width, 2), Math.Max(height, 2)) is { } found
            ? (atlas.Texture, found.Place, found)
            : null;
    }

    private void AddSlices(Image image, SlicedTexture picture, Area box, Area uv)
    {
        box = box.Grown(new Vector2(picture.Overhang * image.BorderScale));
        var border = picture.Border * image.BorderScale;
        border /= MathF.Max(Larger(2 * border / box.Size), 1);
        var share = picture.Border / new Vector2(picture.Width, picture.Height);
        ReadOnlySpan<Vector2> cuts = [box.Min, box.Min + border, box.Max - border, box.Max];
        ReadOnlySpan<Vector2> places = [uv.Min, uv.At(share), uv.At(Vector2.One - share), uv.Max];

        var shown = FilledPart(image, box);
        for (var row = 0; row < 3; row++)
        for (var column = 0; column < 3; column++)
            if (!picture.IsHollow || (row, column) != (1, 1))
                AddQuad(Slice(cuts, row, column), Slice(places, row, column), shown);

        static Area Slice(ReadOnlySpan<Vector2> cuts, int row, int column) =>
            new(new(cuts[column].X, cuts[row].Y), new(cuts[column + 1].X, cuts[row + 1].Y));
    }

    private void AddTiles(Vector2 tile, Area box, Area uv)
    {
        for (var y = box.Min.Y; y < box.Max.Y; y += tile.Y)
        for (var x = box.Min.X; x < box.Max.X; x += tile.X)
            batch.AddQuad(new Area(new(x, y), new Vector2(x, y) + tile), uv, box);
    }

    private void AddSector(float fill, Area box, Area uv)
    {
        for (var octant = 0f; octant < fill * Octants; octant++)
        {
            batch.AddCorner(box.Centre, box, uv);
            batch.AddCorner(OnRim(box, octant / Octants), box, uv);
            batch.AddCorner(OnRim(box, MathF.Min((octant + 1) / Octants, fill)), box, uv);
            batch.AddCorner(box.Centre, box, uv);
        }
    }
}
