using SkiaSharp;
using Zantora.Engine.Graphics;
using Zantora.Engine.Ui;
using static Zantora.Content.Art.Shapes;

namespace Zantora.Content.Art;

/// <summary>What is drawn over the view itself. The crosshairs are white, to be tinted, and edged to show on snow.</summary>
public static class Reticles
{
    private const string Dot = "M50 50v0.1";

    public static readonly Texture Gun = Crosshair(
        "Gun crosshair",
        "M50 18V36M50 64V82M18 50H36M64 50H82" + Dot
    );

    public static readonly Texture Rocket = Crosshair(
        "Rocket crosshair",
        "M21 38A31 31 0 0 1 38 21M62 21A31 31 0 0 1 79 38M79 62A31 31 0 0 1 62 79M38 79A31 31 0 0 1 21 62"
            + Dot
    );

    public static readonly Texture RocketRing = Crosshair("Rocket ring", Circle(50, 50, 44));

    /// <summary>An arc that points up, at the top of a square that turns about the crosshair.</summary>
    public static readonly Texture HitMarker = new(
        "Hit marker",
        400,
        400,
        canvas =>
        {
            const string Arc = "M110 68Q146 42 182 37L200 12L218 37Q254 42 290 68Q200 38 110 68z";
            canvas.Draw(Arc, Inks.Red, width: 8, blur: 5);
            canvas.Draw(Arc, Inks.Outline.WithAlpha(0.7f), width: 4);
            canvas.Fade(Arc, Inks.Orange, Inks.Red, Inks.Red);
        }
    );

    /// <summary>Red creeping in from the edges of the screen.</summary>
    public static readonly Texture Blood = new SlicedTexture(
        "Blood",
        128,
        128,
        new Vector2(60),
        canvas =>
        {
            canvas.Clear(Colour.Hex(0xE00820, 0.85f).ToSkia());
            using var eraser = Inks.Brush(Colour.White, blur: 14);
            eraser.BlendMode = SKBlendMode.DstOut;
            canvas.DrawRoundRect(14, 14, 100, 100, 20, 20, eraser);
        }
    )
    {
        IsHollow = true,
    };

    private static Texture Crosshair(string name, string lines) =>
        new(
            name,
            100,
            100,
            canvas =>
            {
                canvas.Draw(lines, Inks.Outline.WithAlpha(0.85f), width: 11.5f);
                canvas.Draw(lines, Colour.White, width: 6);
            }
        );
}
