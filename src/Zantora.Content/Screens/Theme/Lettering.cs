/*
 * Adds the theme's text and key pictures as children of the object they are called on. Heading,
 * Label, Caption and Paragraph each prepare a Text with its own font, outline and shadow, then
 * pass it to Write, which fills in the rest and places it. KeyCap goes its own way: it takes its
 * width from the key's printed name, through KeyCapSize and NameOf, and draws that same name on
 * the cap.
 */
using Zantora.Content.Art;
using Zantora.Engine.Input;
using Zantora.Engine.Ui;

namespace Zantora.Content.Screens.Theme;

/// <summary>The theme's kinds of text. All but the paragraph are outlined, and so can stand on the view itself.</summary>
public static class Lettering
{
    /// <summary>
    /// The height of a cap and also the width of a one-letter one, so that single letters stand on
    /// a square.
    /// </summary>
    private const float KeyCapHeight = 34;

    /// <summary>
    /// The digit range holds only while Key declares its digits in a run from Digit1 up to Digit0.
    /// Its last character is the digit, so Digit3 gives "3". A key without a case here shows its
    /// whole enum name in capitals.
    /// </summary>
    public static string NameOf(Key key) =>
        key switch
        {
            Key.Escape => "ESC",
            Key.MouseLeft => "LMB",
            Key.MouseRight => "RMB",
            Key.LeftAlt or Key.RightAlt => "ALT",
            >= Key.Digit1 and <= Key.Digit0 => key.ToString()[^1..],
            _ => key.ToString().ToUpperInvariant(),
        };

    /// <summary>
    /// Each letter after the first adds 15 units: Q is 34 by 34, and ESC is 34 + 15 * 2 = 64 wide.
    /// </summary>
    public static Vector2 KeyCapSize(Key key) =>
        new(KeyCapHeight + 15 * (NameOf(key).Length - 1), KeyCapHeight);

    extension(SceneObject parent)
    {
        /// <summary>Heavy and leaning: titles, names and big numbers.</summary>
        public Text Heading(
            string words,
            Place place,
            float size = 64,
            Colour? colour = null,
            Alignment align = Alignment.Centre
        ) =>
            parent.Write(
                new Text
                {
                    Font = Font.Heavy,
                    Slant = Frames.Lean,
                    Outline = size > 90 ? 0.06f : 0.085f,
                    Shadow = 0.06f,
                },
                words,
                place,
                size,
                colour ?? Palette.Text,
                align
            );

        // Upright, with neither the slant nor the shadow of a heading.
        public Text Label(
            string words,
            Place place,
            float size = 32,
            Colour? colour = null,
            Alignment align = Alignment.Centre
        ) =>
            parent.Write(
                new Text { Font = Font.Heavy, Outline = 0.07f },
                words,
                place,
                size,
                colour ?? Palette.Text,
                align
            );

        /// <summary>Small, spaced and muted: what a figure means. Write it in capitals.</summary>
        public Text Caption(
            string words,
            Place place,
            float size = 24,
            Colour? colour = null,
            Alignment align = Alignment.Centre
        ) =>
            parent.Write(
                new Text { Tracking = 0.08f, Outline = 0.06f },
                words,
                place,
                size,
                colour ?? Palette.Muted,
                align
            );

        /// <summary>Sentences, which wrap.</summary>
        public Text Paragraph(
            string words,
            Place place,
            float size = 32,
            Colour? colour = null,
            Alignment align = Alignment.Centre
        ) =>
            parent.Write(
                new Text { Wraps = true, Shadow = 0.06f },
                words,
                place,
                size,
                colour ?? Palette.Text,
                align
            );

        /// <summary>A picture of a key. It takes its own size, whatever the place's.</summary>
        public SceneObject KeyCap(Key key, Place place)
        {
            // Only the place's position and anchors count, so callers may pass a size of zero.
            var cap = parent.Group("Key cap", place with { Size = KeyCapSize(key) });
            cap.Add(
                new Image
                {
                    Texture = Skins.KeyCap,
                    BorderScale = 0.6f,
                    TakesPointer = false,
                }
            );
            cap.Group("Key", Place.Inset(bottom: 2))
                .Add(
                    new Text
                    {
                        Value = NameOf(key),
                        Font = Font.Heavy,
                        FontSize = 23,
                        Colour = Palette.Navy,
                    }
                );
            return cap;
        }

        // Overwrites these five properties on the text it is given, so a new kind of text should
        // set only the others beforehand.
        private Text Write(Text text, string words, Place place, float size, Colour colour, Alignment align)
        {
            (text.Value, text.FontSize, text.Align) = (words, size, align);
            (text.Colour, text.OutlineColour) = (colour, Palette.Ink);
            return parent.Group("Text", place).Add(text);
        }
    }
}
