/*
 * Pairs each setting's lighting preset with its colours, surfaces and paint list. The full themes
 * come first and the variants copy them by with-expressions, so a variant follows later edits to
 * its base except in the values it replaces. Fields are set in textual order, which is why the
 * variants stand below their bases. A theme that names no surfaces, shade or night flag gets
 * Theme's defaults, as Docks does: concrete ground, panelled walls, a dark blue shade and day.
 */
using Zantora.Content.Arenas.Surfaces;

namespace Zantora.Content.Arenas.Kit;

/// <summary>The palette of each setting. For another hour: <c>Themes.Desert with { Lighting = Skies.Sunset }</c>.</summary>
public static class Themes
{
    public static readonly Theme Docks = new()
    {
        Lighting = Skies.Noon,
        Ground = Colour.Hex(0xC2BDB2),
        Wall = Colour.Hex(0xE4E6E2),
        Metal = Colour.Hex(0x364358),
        Accent = Colour.Hex(0xF8B824),
        Glow = Colour.Hex(0x5CF0FF),
        Paints = Palette(0xD8583C, 0x2E9C9C, 0x3670B8, 0xE8A838, 0xDCDFDA),
    };

    /// <summary>
    /// IsNight is set by hand beside the lighting, since nothing derives it from the preset. A
    /// theme given a night preset without it would keep its lamps and windows unlit.
    /// </summary>
    public static readonly Theme Rooftops = new()
    {
        Lighting = Skies.CityNight,
        Ground = Colour.Hex(0x6670A0),
        Wall = Colour.Hex(0x8E92C4),
        Metal = Colour.Hex(0x2A2C52),
        Accent = Colour.Hex(0xF0B040),
        Glow = Colour.Hex(0x38E8FF),
        Paints = Palette(0xFF3CA8, 0x38E8FF, 0xFFB838, 0xA868FF),
        GroundSurface = Surface.Tiles,
        Shade = Colour.Hex(0x08061E),
        IsNight = true,
    };

    public static readonly Theme Desert = new()
    {
        Lighting = Skies.DesertDay,
        Ground = Colour.Hex(0xEECC94),
        Wall = Colour.Hex(0xF0C498),
        Metal = Colour.Hex(0x6C5044),
        Accent = Colour.Hex(0x2CA8A0),
        Glow = Colour.Hex(0xFFD870),
        Paints = Palette(0xB85434, 0x3C8C90, 0xD8B060, 0x8C9470),
        GroundSurface = Surface.Sand,
        WallSurface = Surface.Masonry,
        Shade = Colour.Hex(0x40202C),
    };

    public static readonly Theme Foundry = new()
    {
        Lighting = Skies.Smoulder,
        Ground = Colour.Hex(0x7C7680),
        Wall = Colour.Hex(0x968884),
        Metal = Colour.Hex(0x322C38),
        Accent = Colour.Hex(0xF0A820),
        Glow = Colour.Hex(0xFF8428),
        Paints = Palette(0xA84830, 0x4C7480, 0xC89838, 0x6C6C7C),
        GroundSurface = Surface.Tiles,
        Shade = Colour.Hex(0x1C0C14),
    };

    public static readonly Theme Ice = new()
    {
        Lighting = Skies.Polar,
        Ground = Colour.Hex(0xEEF4FA),
        Wall = Colour.Hex(0xD0DCE8),
        Metal = Colour.Hex(0x34486C),
        Accent = Colour.Hex(0xF06C2C),
        Glow = Colour.Hex(0x58E0FF),
        Paints = Palette(0xE0602C, 0x3C78C0, 0xE8ECF0, 0x48A8B0),
        GroundSurface = Surface.Snow,
        Shade = Colour.Hex(0x1C3C80),
    };

    public static readonly Theme Jungle = new()
    {
        Lighting = Skies.Humid,
        Ground = Colour.Hex(0x62A844),
        Wall = Colour.Hex(0xDCCCA0),
        Metal = Colour.Hex(0x7C7858),
        Accent = Colour.Hex(0xE0B040),
        Glow = Colour.Hex(0x60FFC8),
        Paints = Palette(0x2C8C44, 0x80C438, 0x14603C, 0xC8683C),
        GroundSurface = Surface.Grass,
        WallSurface = Surface.Masonry,
        Shade = Colour.Hex(0x0C2828),
    };

    public static readonly Theme Ruins = new()
    {
        Lighting = Skies.Moonlit,
        Ground = Colour.Hex(0x848C94),
        Wall = Colour.Hex(0xA88C80),
        Metal = Colour.Hex(0x30363E),
        Accent = Colour.Hex(0xC89C48),
        Glow = Colour.Hex(0xFFC468),
        Paints = Palette(0x94584C, 0x587880, 0xA09470, 0x687458),
        GroundSurface = Surface.Masonry,
        WallSurface = Surface.Brick,
        Shade = Colour.Hex(0x060C18),
        IsNight = true,
    };

    /// <summary>
    /// MenuHangar picks from these paints by index, 0, 1 and 3, so their order matters and there
    /// must be at least four.
    /// </summary>
    public static readonly Theme Hangar = new()
    {
        Lighting = Skies.Noon,
        Ground = Colour.Hex(0x98A4B8),
        Wall = Colour.Hex(0xD4DCE8),
        Metal = Colour.Hex(0x2C3850),
        Accent = Colour.Hex(0xFF9C28),
        Glow = Colour.Hex(0x48D8FF),
        Paints = Palette(0xE87828, 0x3C80C8, 0xD8DEE6, 0x58687C),
        GroundSurface = Surface.Tiles,
    };

    /// <summary>
    /// Turns the sunset's light from bearing 290 to 240, close to the 245 of DesertDay, so shadows
    /// fall much as they do in Desert.
    /// </summary>
    public static readonly Theme DesertAtSunset = Desert with
    {
        Lighting = Skies.Sunset with { SunBearing = 240 },
    };
    /// <summary>
    /// Raises the ground from 0x7C7680 to 0x9C9698 to suit the daylight. Shade, glow, paints and
    /// tiles stay those of Foundry.
    /// </summary>
    public static readonly Theme FoundryByDay = Foundry with
    {
        Lighting = Skies.Noon,
        Ground = Colour.Hex(0x9C9698),
    };
    /// <summary>
    /// Needs the night flag as well as the lighting, because Ice is a day theme and the copy would
    /// keep its false.
    /// </summary>
    public static readonly Theme IceAtNight = Ice with
    {
        Lighting = Skies.PolarNight,
        Glow = Colour.Hex(0x70FFD8),
        IsNight = true,
    };

    /// <summary>
    /// Turns 0xRRGGBB numbers into colours in the order given, so an index into Paints matches the
    /// position in the call. A with-copy of a theme shares the same array.
    /// </summary>
    private static Colour[] Palette(params uint[] paints) => [.. paints.Select(rgb => Colour.Hex(rgb))];
}
