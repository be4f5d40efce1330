/*
 * Lays a text out within its item's box and adds a quad to the batch for each letter that leaves
 * ink, with the letter's picture found in the atlas. Add picks a glyph size and makes one pass
 * through AddLayer for each layer, from back to front. Each pass begins the batch anew with its
 * own colour and placing, then walks the lines with a pen that moves in glyph pixels.
 */
using Zantora.Engine.Ui;

namespace Zantora.Desktop.Rendering.Interface;

/// <summary>Turns a text into quads: its shadow, its outline and then its letters.</summary>
internal sealed class TextMesher(UiBatch batch, UiAtlas atlas)
{
    private const float LargestGlyph = 220;

    // Small letters are spaced by thirds of a pixel, or words would look uneven.
    private const float SmallGlyph = 30;
    private const float NudgesPerPixel = 3;

    public void Add(Text text, in UiItem item, float pixelsPerUnit)
    {
        var layout = text.LayOut(item.Frame.Box.Size);
        // Half-pixel steps limit how many sizes the atlas must hold: 13.3 becomes 13.5. Text above
        // the largest size is painted at 220 and stretched by unitsPerPixel.
        var size = Math.Clamp(MathF.Round(layout.FontSize * pixelsPerUnit * 2) / 2, 1, LargestGlyph);
        var style = new GlyphStyle(text.Font, ' ', size, text.Slant, Outline: 0, Nudge: 0);

        // Fades the edge along with the letters.
        var edge = text.OutlineColour.WithAlpha(text.OutlineColour.A * text.Colour.A);
        var fattened = style with { Outline = text.Outline * size };
        if (text.Shadow > 0)
            AddLayer(text, layout, item, fattened, edge, drop: MathF.Ceiling(text.Shadow * size));
        if (text.Outline > 0)
            AddLayer(text, layout, item, fattened, edge, drop: 0);
        AddLayer(text, layout, item, style, text.Colour, drop: 0);
    }

    private static float Share(Alignment alignment) => (int)alignment / 2f;

    /// <summary>Works in the glyphs' own pixels, which are the screen's unless the text is turned or scaled.</summary>
    private void AddLayer(
        Text text,
        TextLayout layout,
        in UiItem item,
        GlyphStyle style,
        Colour colour,
        float drop
    )
    {
        var unitsPerPixel = layout.FontSize / style.Size;
        var placing = Matrix3x2.CreateScale(unitsPerPixel) * item.Frame.ToScreen;
        var anchor = item.Frame.Box.At(new Vector2(Share(text.Align), 1 - Share(text.VerticalAlign)));
        // Puts the pen's origin at the anchor. Rounding the size leaves a scale slightly off one;
        // if the text is also not turned, the placing below drops that scale and snaps to whole
        // pixels, so that glyph pixels meet screen pixels.
        placing.Translation = Vector2.Transform(anchor, item.Frame.ToScreen);
        if (
            placing.M12 == 0
            && MathF.Abs(placing.M11 - 1) + MathF.Abs(placing.M22 - 1) < 1 / style.Size + 0.001f
        )
            placing = Matrix3x2.CreateTranslation(Vector2.Round(placing.Translation));
        batch.Begin(atlas.Texture, item, placing, colour);

        var steps = style.Size < SmallGlyph ? NudgesPerPixel : 1;
        // Y runs upward from the anchor. At a share of 0 the first baseline lies a cap height
        // below the box's top, so capitals touch the edge.
        var baseline = (layout.Height * Share(text.VerticalAlign) - Font.CapHeight) * style.Size - drop;
        for (var row = 0; row < layout.Lines.Count; row++)
        {
            var (letters, width) = layout.Lines[row];
            // Half the lean at cap height is taken off, so that slanted letters stay balanced
            // about their place.
            var x = -(width * Share(text.Align) + text.Slant * Font.CapHeight / 2) * style.Size;
            var y = MathF.Round(baseline - row * TextLayout.LinePitch * style.Size);
            foreach (var letter in letters)
            {
                var advance = layout.Advance(letter);
                // Blanks get no quad, but still move the pen.
                if (advance > 0 && !char.IsWhiteSpace(letter))
                {
                    var (whole, nudge) = SplitPixel(x, steps);
                    var (box, place) = atlas.Find(style with { Letter = letter, Nudge = nudge });
                    // The nudge is already painted into the glyph, so the box moves by whole
                    // pixels only.
                    box = new Area(box.Min + new Vector2(whole, y), box.Max + new Vector2(whole, y));
                    batch.AddQuad(box, place, box);
                }
                x += advance * style.Size;
            }
        }
    }

    private static (float Whole, float Nudge) SplitPixel(float x, float steps)
    {
        // With three steps, 10.4 gives count 31, so whole 10 and nudge 1/3. Floor keeps the nudge
        // from going negative: -0.4 gives whole -1 and nudge 2/3.
        var count = MathF.Round(x * steps);
        var whole = MathF.Floor(count / steps);
        return (whole, (count - whole * steps) / steps);
    }
}
