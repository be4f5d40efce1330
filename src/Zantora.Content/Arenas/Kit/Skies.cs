/*
 * Holds ready-made lighting presets as static values, which themes take as they stand or adjust
 * through with-expressions. Some are written out in full, while others copy an earlier preset and
 * replace a few values, so an edit to Noon, CityNight or Moonlit also reaches the presets copied
 * from it. Static fields are set in textual order, so a preset has to stand above its copies.
 * Whatever a fully written preset leaves out keeps the default of Lighting or of its sky.
 */
using Zantora.Engine.Graphics;

namespace Zantora.Content.Arenas.Kit;

/// <summary>Light, sky and fog for each hour and climate.</summary>
public static class Skies
{
    public static readonly Lighting Noon = new()
    {
        SunElevation = 50,
        SunBearing = 215,
        Sun = new(0.52f, 0.44f, 0.3f),
        SkyAmbient = new(0.7f, 0.76f, 0.9f),
        GroundAmbient = new(0.8f, 0.74f, 0.68f),
        Sky = new() { DiscElevation = 24, Clouds = 0.6f },
        FogStart = 90,
        FogEnd = 1400,
    };

    public static readonly Lighting Sunset = new()
    {
        SunElevation = 26,
        SunBearing = 290,
        Sun = new(0.78f, 0.5f, 0.26f),
        SkyAmbient = new(0.7f, 0.66f, 0.84f),
        GroundAmbient = new(0.76f, 0.62f, 0.6f),
        Sky = new()
        {
            Zenith = Colour.Hex(0x4A4AA8),
            Horizon = Colour.Hex(0xFFB886),
            DiscElevation = 9,
            DiscSize = 9,
            CloudColour = Colour.Hex(0xFFD0C0),
        },
        FogEnd = 1200,
    };

    /// <summary>
    /// Keeps Noon's sun elevation of 50 and its fog from 90 to 1400. The sky is built anew and not
    /// copied, so Noon's disc elevation and clouds do not carry over and are given again here.
    /// </summary>
    public static readonly Lighting DesertDay = Noon with
    {
        SunBearing = 245,
        Sun = new(0.54f, 0.47f, 0.32f),
        SkyAmbient = new(0.66f, 0.68f, 0.84f),
        GroundAmbient = new(0.92f, 0.84f, 0.78f),
        Sky = new()
        {
            Zenith = Colour.Hex(0x2E9AD8),
            Horizon = Colour.Hex(0xFAE2BC),
            DiscElevation = 20,
            Clouds = 0.25f,
        },
    };

    public static readonly Lighting Smoulder = new()
    {
        SunElevation = 42,
        SunBearing = 60,
        Sun = new(0.6f, 0.44f, 0.3f),
        SkyAmbient = new(0.76f, 0.74f, 0.86f),
        GroundAmbient = new(1, 0.72f, 0.52f),
        Sky = new()
        {
            Zenith = Colour.Hex(0x2E1C3C),
            Horizon = Colour.Hex(0xD8693A),
            Disc = Colour.Hex(0xFFC878),
            DiscElevation = 13,
            Clouds = 0.8f,
            CloudColour = Colour.Hex(0x7A4048),
        },
        FogEnd = 900,
    };

    public static readonly Lighting Polar = new()
    {
        SunElevation = 32,
        SunBearing = 120,
        Sun = new(0.5f, 0.42f, 0.3f),
        SkyAmbient = new(0.66f, 0.74f, 0.88f),
        GroundAmbient = new(0.68f, 0.74f, 0.84f),
        Sky = new()
        {
            Zenith = Colour.Hex(0x3C7CD0),
            Horizon = Colour.Hex(0xDCEEFA),
            DiscElevation = 12,
            Clouds = 0.4f,
        },
        FogEnd = 1200,
    };

    /// <summary>
    /// Of the values Noon sets, only the sun elevation of 50 survives. The new sky names no cloud
    /// amount, so it gets the sky's default and not Noon's 0.6.
    /// </summary>
    public static readonly Lighting Humid = Noon with
    {
        SunBearing = 250,
        Sun = new(0.62f, 0.52f, 0.3f),
        SkyAmbient = new(0.64f, 0.72f, 0.84f),
        GroundAmbient = new(0.8f, 0.8f, 0.68f),
        Sky = new()
        {
            Zenith = Colour.Hex(0x2C9CCC),
            Horizon = Colour.Hex(0xC0ECEC),
            DiscElevation = 22,
        },
        FogStart = 100,
        FogEnd = 1300,
    };

    public static readonly Lighting CityNight = new()
    {
        SunElevation = 44,
        SunBearing = 35,
        Sun = new(0.3f, 0.44f, 0.46f),
        SkyAmbient = new(0.7f, 0.66f, 0.9f),
        GroundAmbient = new(0.92f, 0.62f, 0.84f),
        Sky = new()
        {
            Zenith = Colour.Hex(0x0A0C30),
            Horizon = Colour.Hex(0x6A3690),
            Disc = Colour.Hex(0xE8F0FF),
            DiscIsMoon = true,
            DiscSize = 8,
            DiscElevation = 13,
            Stars = 0.8f,
            Clouds = 0.3f,
            CloudColour = Colour.Hex(0x6A4CA0),
        },
        FogStart = 90,
        FogEnd = 1000,
    };

    /// <summary>
    /// Copies the sky as well as the light, unlike the presets based on Noon, so the moon disc, its
    /// size and elevation, the zenith and the 0.3 of cloud all come from CityNight. The fog is
    /// drawn in from 90–1000 to 50–800.
    /// </summary>
    public static readonly Lighting Moonlit = CityNight with
    {
        SkyAmbient = new(0.62f, 0.7f, 0.86f),
        GroundAmbient = new(0.66f, 0.68f, 0.72f),
        Sky = CityNight.Sky with
        {
            Horizon = Colour.Hex(0x2C5868),
            Stars = 1,
            CloudColour = Colour.Hex(0x4C6C84),
        },
        FogStart = 50,
        FogEnd = 800,
    };

    /// <summary>
    /// Two copies deep: the sun values and the moon come from CityNight, and the full stars of 1
    /// from Moonlit. The inherited cloud colour has no clouds to tint while Clouds is 0.
    /// </summary>
    public static readonly Lighting PolarNight = Moonlit with
    {
        SkyAmbient = new(0.52f, 0.6f, 0.84f),
        GroundAmbient = new(0.7f, 0.8f, 0.92f),
        Sky = Moonlit.Sky with { Horizon = Colour.Hex(0x243878), Clouds = 0 },
        FogStart = 110,
        FogEnd = 1300,
    };
}
