/*
 * Paints the textures for panels, buttons, bars and backgrounds directly on a canvas, without
 * Sketch's house lighting. Most of the stretchable ones go through Sliced, which fixes their size
 * and margins, and are built from Slab, one rounded square that is grown, shrunk or shifted for
 * each layer. Layers run from back to front, so a shadow or outline shows only where it sticks out
 * past the next layer. White skins are shaded in greys, which leaves the hue to the tint.
 */
using SkiaSharp;
using Zantora.Engine.Graphics;
using Zantora.Engine.Ui;
using static Zantora.Content.Art.Shapes;

namespace Zantora.Content.Art;

/// <summary>The surfaces that screens are built from. The white ones are meant to be tinted.</summary>
public static class Skins
{
    private const int Side = 96;
    /// <summary>
    /// Room on each side of the slab for shadow, outline and glow. The slab itself is the 68 left
    /// in the middle of the 96.
    /// </summary>
    private const int Overhang = 14;
    private const int Inner = Side - 2 * Overhang;

    /// <summary>
    /// Set before the textures below, since static fields are set in written order and their
    /// painters read it.
    /// </summary>
    private static readonly Colour White = Colour.White;

    /// <summary>Dark glass with a lit edge and a shadow.</summary>
    public static readonly Texture Panel = Sliced(
        "Panel",
        canvas =>
        {
            canvas.Draw(Slab(down: 4), Colour.Black.WithAlpha(0.45f), blur: 4);
            // Growing by 2, 0 and -2 leaves a dark ring and a lit ring, each 2 wide, around the
            // glass.
            canvas.Draw(Slab(grow: 2), Inks.Outline);
            canvas.Fade(Slab(), Colour.Hex(0x7FA6FF), Colour.Hex(0x3B58B0), Colour.Hex(0x2E4694));
            canvas.Fade(Slab(grow: -2), Colour.Hex(0x253B82), Colour.Hex(0x131E4E));
        }
    );

    /// <summary>A raised white tile.</summary>
    public static readonly Texture Card = Sliced(
        "Card",
        canvas =>
        {
            canvas.Draw(Slab(down: 4), Colour.Black.WithAlpha(0.4f), blur: 3);
            canvas.Draw(Slab(grow: 2.5f), Inks.Outline);
            // The rim starts pure white and the face starts 0.12 darker, so the top edge looks lit
            // even after tinting.
            canvas.Fade(Slab(), White, White.Darker(0.25f));
            canvas.Fade(Slab(grow: -2.5f), White.Darker(0.12f), White.Darker(0.48f));
        }
    );

    /// <summary>A flat white slab.</summary>
    public static readonly Texture Plate = Sliced("Plate", canvas => canvas.Draw(Slab(round: 7), White));

    /// <summary>A dark hollow, as under a bar or a count.</summary>
    public static readonly Texture Well = Sliced(
        "Well",
        canvas =>
        {
            // The pale slab is 1.5 larger and shows mainly as a thin lip. The fill is not quite
            // opaque, so a little of what lies behind still comes through.
            canvas.Draw(Slab(grow: 1.5f, round: 7), Colour.Hex(0x8FA8E8, 0.3f));
            canvas.Fade(Slab(round: 7), Colour.Hex(0x050813, 0.92f), Colour.Hex(0x0E1530, 0.92f));
        }
    );

    /// <summary>A white frame that glows, to mark what is chosen.</summary>
    public static readonly Texture Frame = Sliced(
        "Frame",
        canvas =>
        {
            // Both slabs are stroked, not filled, so the middle stays clear. The sharp line
            // reaches from 3.5 outside the slab's edge to 1.5 inside it.
            canvas.Draw(Slab(grow: 2), White.WithAlpha(0.8f), width: 6, blur: 4);
            canvas.Draw(Slab(grow: 1), White, width: 5);
        }
    );

    /// <summary>The shiny white filling of a bar.</summary>
    public static readonly Texture BarFill = new SlicedTexture(
        "Bar",
        32,
        32,
        new Vector2(6),
        canvas =>
        {
            canvas.Fade(Box(1, 1, 30, 30, 4), White.Darker(0.1f), White.Darker(0.14f), White.Darker(0.36f));
            // The gloss follows the bar's top corners and stops at y 14, where the opaque white
            // gives way at once to the grey fade.
            canvas.Draw("M1 14V5Q1 1 5 1H27Q31 1 31 5V14z", White);
        }
    )
    {
        Overhang = 1,
    };

    public static readonly Texture KeyCap = Sliced(
        "Key cap",
        canvas =>
        {
            canvas.Draw(Slab(grow: 4, down: 3, round: 16), Inks.Outline);
            // The steel body ends at y 86 and the cap, raised by 2, at y 80, so 6 of steel shows
            // below as the side of the key.
            canvas.Draw(Slab(down: 4, round: 12), Inks.Steel);
            canvas.Fade(Slab(down: -2, round: 12), White, Inks.Silver.Lighter(0.3f));
        }
    );

    /// <summary>The round dark glass of a control that lies over the view.</summary>
    public static readonly Texture Disc = new(
        "Disc",
        128,
        128,
        canvas =>
        {
            canvas.Fade(Circle(64, 64, 62), Colour.Hex(0x2C3D72, 0.85f), Colour.Hex(0x0C1228, 0.85f));
            canvas.Draw(Circle(64, 64, 61), Inks.Outline, width: 4);
            // The pale ring covers radii 56.75 to 59.25, just inside the dark edge that runs from
            // 59 to 63.
            canvas.Draw(Circle(64, 64, 58), Colour.Hex(0x9DB8F5, 0.75f), width: 2.5f);
        }
    );

    /// <summary>A white ball: a knob, a dot or a badge.</summary>
    public static readonly Texture Knob = new(
        "Knob",
        64,
        64,
        canvas =>
        {
            canvas.Draw(Circle(32, 32, 31), Inks.Outline);
            canvas.Draw(Circle(32, 32, 27.5f), White);
            // One unit lower than the white disc, so the white rim is 3.5 wide at the top and 1.5
            // at the bottom.
            canvas.Fade(Circle(32, 33, 25), White.Darker(0.06f), White.Darker(0.26f));
        }
    );

    public static readonly Texture Ring = new(
        "Ring",
        128,
        128,
        canvas => canvas.Draw(Circle(64, 64, 57), White, width: 9)
    );

    /// <summary>
    /// The last colour is fully clear at the circle's own radius, so the glow ends without an edge.
    /// </summary>
    public static readonly Texture Glow = new(
        "Glow",
        128,
        128,
        canvas =>
            canvas.Radiate(
                Circle(64, 64, 63),
                64,
                64,
                63,
                White,
                White.WithAlpha(0.55f),
                White.WithAlpha(0.16f),
                White.WithAlpha(0)
            )
    );

    public static readonly Texture Rays = new(
        "Rays",
        512,
        512,
        canvas =>
        {
            const int Count = 14;
            for (var ray = 0; ray < Count; ray++)
            {
                // Turns add up on the canvas, so the same upright wedge lands one step further
                // each time, and the fourteenth turn completes the circle. A wedge spans about 13
                // of its 25.7 degrees, and fades out at 254, just short of the tile's edge.
                canvas.RotateDegrees(360f / Count, 256, 256);
                canvas.Radiate(
                    "M256 256L226 0H286z",
                    256,
                    256,
                    254,
                    White,
                    White.WithAlpha(0.4f),
                    White.WithAlpha(0)
                );
            }
        }
    );

    /// <summary>White in the middle, fading to the left and the right.</summary>
    public static readonly Texture Streak = new(
        "Streak",
        128,
        8,
        canvas =>
        {
            // Fade runs from top to bottom, so the canvas is turned to make it run from left to
            // right. The box at x -8 to 0 and y 0 to 128 then lands exactly on the 128 by 8
            // texture. Three whites in a row widen the bright middle.
            canvas.RotateDegrees(-90);
            canvas.Fade(Box(-8, 0, 8, 128), White.WithAlpha(0), White, White, White, White.WithAlpha(0));
        }
    );

    /// <summary>White at the top, fading to nothing at the bottom.</summary>
    public static readonly Texture Fall = new(
        "Fall",
        8,
        128,
        canvas => canvas.Fade(Box(0, 0, 8, 128), White, White.WithAlpha(0))
    );

    /// <summary>A whole page's ground: deep blue, lit from the middle, crossed by leaning bands.</summary>
    public static readonly Texture Backdrop = new(
        "Backdrop",
        1280,
        720,
        canvas =>
        {
            // The light is centred a little above the middle, and its radius of 820 passes the
            // farthest corner, about 766 away.
            canvas.Radiate(
                Box(0, 0, 1280, 720),
                640,
                300,
                820,
                Colour.Hex(0x2A54AC),
                Colour.Hex(0x182C6A),
                Colour.Hex(0x0A102C)
            );
            // Each pair is a band's left foot and its width. The top is shifted 130 to the right,
            // which gives all bands the same lean.
            foreach (var (x, width) in new[] { (-20, 150), (160, 36), (820, 220), (1070, 60), (1150, 14) })
                canvas.Fade(
                    $"M{x} 720l130 -720h{width}l-130 720z",
                    White.WithAlpha(0.06f),
                    White.WithAlpha(0.005f)
                );
            // Rows climb 20 at a time from the bottom while the dots shrink from radius 5 to 1.
            // Odd rows move by 12, half the spacing of 24, so the dots interlock.
            for (var row = 0; row < 9; row++)
            for (var column = 0; column < 54; column++)
                canvas.Draw(
                    Circle(column * 24 + row % 2 * 12, 716 - row * 20, 5 - row * 0.5f),
                    Inks.Cyan.WithAlpha(0.06f)
                );
        }
    );

    /// <summary>A thick, glossy button in its own colours.</summary>
    public static Texture Button(Colour top, Colour bottom) =>
        Sliced(
            "Button",
            canvas =>
            {
                // The height of the darker body left showing under the face, which ends at y 75
                // while the body goes on to 82.
                const int Lip = 7;
                canvas.Draw(Slab(down: 5), Colour.Black.WithAlpha(0.45f), blur: 3);
                canvas.Draw(Slab(grow: 3, round: 14), Inks.Outline);
                canvas.Draw(Slab(), bottom * new Colour(0.68f, 0.56f, 0.66f));
                canvas.Fade(
                    Box(Overhang, Overhang, Inner, Inner - Lip, 11),
                    top.Lighter(0.6f),
                    bottom.Lighter(0.15f)
                );
                // Inset by 2 at the sides and 3 at the top, so the lighter box beneath shows as a
                // bright edge.
                canvas.Fade(Box(Overhang + 2, Overhang + 3, Inner - 4, Inner - Lip - 5, 9), top, bottom);
                canvas.Draw(Box(Overhang + 6, Overhang + 6, Inner - 12, 25, 6), White.WithAlpha(0.14f));
            }
        );

    /// <summary>
    /// Growth goes outwards on all four sides and adds half as much to the corner radius, so nested
    /// slabs keep similar corners. Slab() is 68 wide with radius 11; growing it by 2 gives 72 and
    /// 12. A positive down moves the slab without resizing it.
    /// </summary>
    private static string Slab(float grow = 0, float down = 0, float round = 11) =>
        Box(Overhang - grow, Overhang - grow + down, Inner + 2 * grow, Inner + 2 * grow, round + grow / 2);

    /// <summary>
    /// The slice margin of 28 takes in the overhang of 14 and the default corner of 11, so that
    /// corner lies outside the stretched middle. In the initializer, the left Overhang is the
    /// texture's property and the right one is this class's constant.
    /// </summary>
    private static SlicedTexture Sliced(string name, Action<SKCanvas> paint) =>
        new(name, Side, Side, new Vector2(28), paint) { Overhang = Overhang };
}
