/*
 * Paints a string into a texture on request and answers from the cache while the string is held
 * there. The indexer counts misses, and Tidy sweeps the cache once enough of them have built up,
 * so a scene that repeats its lines causes no sweeps.
 */
using SkiaSharp;
using Zantora.Desktop.Rendering.Gpu;
using Zantora.Engine.Graphics;
using Zantora.Engine.Ui;

namespace Zantora.Desktop.Rendering;

/// <summary>Lines of world text, each painted white with a dark outline into a texture of its own.</summary>
internal sealed class TextPictures(GpuDevice device)
{
    private const int Height = 48;
    private const float FontSize = 38;
    private const float Baseline = 36;
    private const float OutlineWidth = 7;
    private const int LinesBetweenSweeps = 200;

    private readonly SweptCache<string, GpuTexture> cache = new(text =>
        device.Textures.Upload(new MipChain(Paint(text)))
    );
    private int linesSinceSweep;

    public GpuTexture this[string text]
    {
        get
        {
            // Counted before the lookup, because the lookup itself paints and stores a missing
            // line.
            linesSinceSweep += cache.Contains(text) ? 0 : 1;
            return cache[text];
        }
    }

    /// <summary>Call between pictures, when no quad refers to a line.</summary>
    public void Tidy()
    {
        if (linesSinceSweep < LinesBetweenSweeps)
            return;
        linesSinceSweep = 0;
        cache.Sweep();
    }

    private static SKBitmap Paint(string text)
    {
        using var font = Font.Heavy.At(FontSize);
        using var fill = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var outline = fill.Clone();
        (outline.Color, outline.IsStroke) = (new SKColor(0xE0101420), true);
        (outline.StrokeWidth, outline.StrokeJoin) = (OutlineWidth, SKStrokeJoin.Round);
        // Leaves a margin at both ends: text measuring 100.6 gets 114 pixels, the fraction being
        // cut off.
        var width = (int)(font.MeasureText(text) + 2 * OutlineWidth);
        return new Texture(
            text,
            width,
            Height,
            canvas =>
            {
                // The stroke straddles the glyph's edge, so the fill must come second to cover its
                // inner half, leaving about 3.5 pixels of outline.
                canvas.DrawText(text, OutlineWidth, Baseline, SKTextAlign.Left, font, outline);
                canvas.DrawText(text, OutlineWidth, Baseline, SKTextAlign.Left, font, fill);
            }
        ).Paint();
    }
}
