/*
 * Fixes the colours that the theme's builders fall back on when a caller gives none, such as Text
 * for headings, Muted for captions and Danger for badges. They are shared by name across the
 * screens, so changing one recolours each place that uses it.
 */
namespace Zantora.Content.Screens.Theme;

/// <summary>The screens' colours. The warm accent belongs to the main action and to rewards.</summary>
public static class Palette
{
    public static readonly Colour Ink = Colour.Hex(0x0B1024);
    public static readonly Colour Dusk = Colour.Hex(0x030B38);
    public static readonly Colour Navy = Colour.Hex(0x18224A);
    public static readonly Colour Slate = Colour.Hex(0x41579C);
    public static readonly Colour Text = Colour.Hex(0xF4F7FF);
    public static readonly Colour Muted = Colour.Hex(0xA5B7E4);
    public static readonly Colour Accent = Colour.Hex(0xFFC22E);
    public static readonly Colour Blue = Colour.Hex(0x3388FF);
    public static readonly Colour Cyan = Colour.Hex(0x38DAFF);
    public static readonly Colour Good = Colour.Hex(0x5CEB66);
    public static readonly Colour Danger = Colour.Hex(0xFF4258);
    public static readonly Colour Violet = Colour.Hex(0xB57BFF);
}
