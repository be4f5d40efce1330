using SkiaSharp;
using Zantora.Engine.Graphics;
using Zantora.Engine.Graphics.Painting;

namespace Zantora.Content.Art;

/// <summary>A painted landscape that can be had in any shape.</summary>
public sealed class Vista
{
    private const float CornerRadius = 6;

    private readonly string name;
    private readonly Action<Painter> paint;

    internal Vista(string name, Colour zenith, Colour haze, Colour shade, Action<Scenic> compose)
    {
        this.name = name;
        paint = painter => compose(new Scenic(painter, haze, shade, zenith).Sky());
        Accent = Colour.Blend(haze, zenith, 0.3f);
        Whole = Cropped(1280, 720);
    }

    /// <summary>A colour of its sky, for frames and lettering that go with it.</summary>
    public Colour Accent { get; }

    /// <summary>All of it, 16 by 9.</summary>
    public Texture Whole { get; }

    /// <summary>As much of its middle as fills a picture of this size.</summary>
    public Texture Cropped(int width, int height) =>
        new(
            $"{name} vista",
            width,
            height,
            canvas =>
            {
                using var frame = new SKRoundRect(SKRect.Create(width, height), CornerRadius);
                canvas.ClipRoundRect(frame, antialias: true);
                canvas.Translate(width / 2f, height / 2f);
                canvas.Scale(MathF.Max((float)width / Scenic.Width, (float)height / Scenic.Height));
                canvas.Translate(-Scenic.Width / 2f, -Scenic.Height / 2f);
                paint(new Painter(canvas, Scenic.Width, Scenic.Height, wraps: false));
            }
        );
}
