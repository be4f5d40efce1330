/*
 * Holds the building textures as static fields, each created once from a name, a size and a
 * routine that draws on a Painter. Chained steps run in order and later ones cover earlier, so
 * fills and plates come first and wear comes last. Grid calls its cell routine with a position and
 * a size: 256 split into 4 columns gives cells 64 wide. Plain materials are painted in greys,
 * which leaves the hue to the colour used with the surface, while windows and hazard stripes bring
 * colours of their own.
 */
using Zantora.Engine.Graphics;
using Zantora.Engine.Graphics.Painting;
using static Zantora.Engine.Graphics.Painting.Painter;

namespace Zantora.Content.Arenas.Surfaces;

/// <summary>The tiling textures of made things.</summary>
internal static class BuiltTextures
{
    /// <summary>
    /// Two rows of plates, 256 by 128, are offset by half a plate. The hatch and the three vent
    /// lines are placed on the whole tile instead of in a cell, at x 40 to 110 and 170 to 220,
    /// which keeps them clear of the seams at x 0 and 128.
    /// </summary>
    public static readonly Texture Panels = Tiling(
        "Panels",
        256,
        paint =>
            paint
                .Grid(
                    columns: 1,
                    rows: 2,
                    stagger: 0.5f,
                    cell: (at, size) =>
                    {
                        paint.Plate(at, size, paint.About(0.93f), seam: 3, depth: 0.36f);
                        // Insets count from the cell's corner, and 14 and 242 are equally far from
                        // the ends of a plate 256 wide.
                        foreach (var inset in (Xy[])[(14, 16), (242, 16), (14, 110), (242, 110)])
                            paint.Rivet(at.Vector + inset, radius: 4);
                    }
                )
                .Frame((40, 40), (70, 46), Shadow(0.14f), thickness: 3, round: 6)
                .Line([(170, 180), (220, 180)], Shadow(0.25f), 5)
                .Line([(170, 192), (220, 192)], Shadow(0.25f), 5)
                .Line([(170, 204), (220, 204)], Shadow(0.25f), 5)
                .Mottle((12, 3), Shadow(0.06f))
    );

    /// <summary>
    /// A single plate fills the tile, so its seam falls on the tile's edge and repeats read as
    /// separate slabs.
    /// </summary>
    public static readonly Texture Concrete = Tiling(
        "Concrete",
        256,
        paint =>
            paint
                .Plate((0, 0), 256, Grey(0.98f), seam: 4, depth: 0.26f)
                .Frame((0, 0), 256, Shadow(0.08f), thickness: 20, blur: 8)
                .Mottle(5, Shadow(0.07f))
                .Mottle(22, Shadow(0.05f))
                .Speckle(90, 2, Shadow(0.1f))
                .Speckle(50, 2, Light(0.35f))
                .Cracks(2, 50, Shadow(0.13f))
    );

    /// <summary>
    /// With no plate, grid or frame, nothing here marks where one tile meets the next.
    /// </summary>
    public static readonly Texture Asphalt = Tiling(
        "Asphalt",
        256,
        paint =>
            paint
                .Fill(Grey(1))
                .Mottle(4, Shadow(0.12f))
                .Mottle(18, Shadow(0.07f))
                .Mottle(96, Shadow(0.08f))
                .Speckle(120, 1.2f, Light(0.5f))
                .Cracks(4, 60, Shadow(0.2f))
    );

    /// <summary>
    /// Cells are 128 square. Moving in by 16 and taking 32 off the size centres a frame 96 square
    /// in each.
    /// </summary>
    public static readonly Texture Tiles = Tiling(
        "Tiles",
        256,
        paint =>
            paint
                .Grid(
                    2,
                    2,
                    (at, size) =>
                        paint
                            .Plate(at, size, paint.About(0.93f, 0.06f), seam: 4, depth: 0.34f)
                            .Frame(
                                at.Vector + new Vector2(16),
                                size.Vector - new Vector2(32),
                                Shadow(0.07f),
                                thickness: 3,
                                round: 8
                            )
                )
                .Mottle(6, Shadow(0.1f))
                .Speckle(60, 1.6f, Shadow(0.1f))
    );

    /// <summary>
    /// In a cell of 64 by 32 the white slot covers y 13 to 27 and the grey one y 10 to 23, which
    /// leaves a bright lip 4 high below the opening. The frames come last so that they cover slots
    /// cut by the tile's edge.
    /// </summary>
    public static readonly Texture Grating = Tiling(
        "Grating",
        256,
        paint =>
            paint
                .Fill(Grey(0.95f))
                .Grid(
                    columns: 4,
                    rows: 8,
                    stagger: 0.5f,
                    cell: (at, _) =>
                        paint
                            .Rect(at.Vector + new Vector2(9, 13), (46, 14), Light(1), round: 7)
                            .Rect(at.Vector + new Vector2(9, 10), (46, 13), Grey(0.7f), round: 7)
                )
                .Frame((0, 0), 256, Grey(0.9f), thickness: 22)
                .Frame((0, 0), 256, Grey(0.55f), thickness: 4)
    );

    /// <summary>
    /// Rows are about 42.7 high, so nails at y 21 sit near the middle. They lie 10 either side of
    /// the cell's start, one on this plank and one on the end of its neighbour, to make a nailed
    /// joint.
    /// </summary>
    public static readonly Texture Planks = Tiling(
        "Planks",
        256,
        paint =>
            paint
                .Grid(
                    columns: 1,
                    rows: 6,
                    stagger: 0.4f,
                    cell: (at, size) =>
                        paint
                            .Plate(at, size, paint.About(0.9f, 0.09f), seam: 3, depth: 0.42f)
                            .Oval(at.Vector + new Vector2(10, 21), 2.5, Shadow(0.4f))
                            .Oval(at.Vector + new Vector2(-10, 21), 2.5, Shadow(0.4f))
                )
                .Strokes(70, (70, 0), Shadow(0.07f))
                .Mottle((3, 24), Shadow(0.08f))
    );

    /// <summary>
    /// Each rib is 32 wide: darkest from x 0 to 4, mid grey to 15, white to 18, then the fill. The
    /// narrow dark strip must follow the wide one, which would otherwise cover it.
    /// </summary>
    public static readonly Texture Corrugated = Tiling(
        "Corrugated",
        256,
        paint =>
            paint
                .Fill(Grey(0.96f))
                .Grid(
                    8,
                    1,
                    (at, size) =>
                        paint
                            .Rect(at, (15, size.Y), Grey(0.83f))
                            .Rect(at, (4, size.Y), Grey(0.66f))
                            .Rect((at.X + 15, 0), (3, size.Y), Grey(1))
                )
                .Mottle((20, 2), Shadow(0.07f))
                .Strokes(10, (0, 40), Shadow(0.06f), thickness: 4)
    );

    /// <summary>
    /// Half a brick of offset over an even number of rows lets the bond carry on where tiles meet.
    /// </summary>
    public static readonly Texture Brick = Tiling(
        "Brick",
        256,
        paint =>
            paint
                .Grid(
                    columns: 4,
                    rows: 8,
                    stagger: 0.5f,
                    cell: (at, size) => paint.Plate(at, size, paint.About(0.89f, 0.1f), seam: 3)
                )
                .Mottle(5, Shadow(0.1f))
                .Speckle(80, 2, Shadow(0.1f))
    );

    /// <summary>
    /// The fill shows through as mortar 4 wide. In a cell of 128 by 64 the white block covers y 2
    /// to 58, and the stone laid over it covers y 6 to 62, so a strip 4 high remains as a lit upper
    /// edge.
    /// </summary>
    public static readonly Texture Masonry = Tiling(
        "Masonry",
        256,
        paint =>
            paint
                .Fill(Grey(0.58f))
                .Grid(
                    columns: 2,
                    rows: 4,
                    stagger: 0.37f,
                    cell: (at, size) =>
                        paint
                            .Rect(
                                at.Vector + new Vector2(2),
                                size.Vector - new Vector2(4, 8),
                                Grey(1),
                                round: 9
                            )
                            .Rect(
                                at.Vector + new Vector2(2, 6),
                                size.Vector - new Vector2(4, 8),
                                paint.About(0.89f, 0.07f),
                                round: 9
                            )
                )
                .Mottle(7, Shadow(0.12f))
                .Cracks(7, 36, Shadow(0.22f))
                .Speckle(70, 3, Shadow(0.08f))
    );

    /// <summary>
    /// The stripe is 32 wide and shifts by 64 across the tile's height. Its corner past x 64 is the
    /// piece that belongs at the upper left of the next tile, without which the stripes would break
    /// at the joins.
    /// </summary>
    public static readonly Texture Hazard = Tiling(
        "Hazard",
        64,
        paint => paint.Fill(Grey(1)).Polygon([(0, 64), (64, 0), (96, 0), (32, 64)], Colour.Hex(0x262E4C))
    );

    public static readonly Texture Windows = Tiling(
        "Windows",
        256,
        paint =>
            paint
                .Fill(Grey(0.97f))
                .Grid(
                    4,
                    4,
                    (at, size) =>
                    {
                        // A pane 46 wide leaves 9 on each side of the 64 cell. The bar at 22,
                        // being 2 wide, halves it, and the sill overhangs by 3 at each end.
                        var (pane, panes) = (at.Vector + new Vector2(9, 14), new Vector2(46, 30));
                        var glass = Colour.Hex(0x35608F).Lighter(paint.Random.Range(0, 0.25f));
                        paint
                            .Rect(at, (size.X, 2), Shadow(0.12f))
                            .Fade(pane, panes, glass, glass.Lighter(0.4f))
                            .Frame(pane, panes, Grey(0.55f), thickness: 2)
                            .Rect(pane + new Vector2(22, 0), (2, 30), Grey(0.8f))
                            .Rect(pane + new Vector2(-3, 31), (52, 3), Grey(0.75f));
                    }
                )
    );

    public static readonly Texture LitWindows = Tiling(
        "LitWindows",
        256,
        paint =>
        {
            // The first colour is listed twice, so an even pick gives it half of the lit windows.
            Colour[] lamps =
            [
                Colour.Hex(0xFFD98A),
                Colour.Hex(0xFFD98A),
                Colour.Hex(0x9FE8FF),
                Colour.Hex(0xFFA8D8),
            ];
            paint
                .Fill(Colour.Hex(0x24224E))
                .Grid(
                    12,
                    8,
                    (at, size) =>
                    {
                        // Only lit windows draw a colour and an alpha, so changing the odds also
                        // alters the random numbers that later windows get. An alpha below 1 lets
                        // the dark wall through, which varies the brightness.
                        var lamp = paint.Random.OneIn(3)
                            ? paint.Random.Pick(lamps).WithAlpha(paint.Random.Range(0.6f, 1f))
                            : Colour.Hex(0x35386E);
                        paint
                            .Rect(at, (size.X, 2), Shadow(0.3f))
                            .Rect(at.Vector + new Vector2(3, 9), (15, 15), lamp, round: 1);
                    }
                );
        }
    );

    /// <summary>The glare round a lamp: a soft ball of light with a faint cross of rays.</summary>
    public static readonly Texture Flare = Picture(
        "Flare",
        128,
        128,
        paint =>
            paint
                .Oval(64, 46, Light(0.5f), blur: 18)
                .Oval(64, 20, Light(1), blur: 9)
                .Line([(6, 64), (122, 64)], Light(0.5f), thickness: 3, blur: 3)
                .Line([(64, 20), (64, 108)], Light(0.35f), thickness: 2, blur: 3)
    );
}
