/*
 * Composes the landscapes as chains of layers, painted from back to front over a sky that Vista
 * lays down first. Depths therefore never fall along a chain, and a layer moved earlier would end
 * up behind its neighbours. Vista runs a chain again for each size it is asked for, so a chain
 * must hold no state of its own. Zenith and haze also give the vista its accent colour.
 */
using static Zantora.Engine.Maths.Colour;

namespace Zantora.Content.Art;

/// <summary>Poster landscapes of the game's places. Each keeps its subject in the middle, to survive cropping.</summary>
public static class Vistas
{
    /// <summary>
    /// The large crane at x 440 is the subject. The smaller ones at 130 and 800 are further back
    /// and may be cut: a square crop keeps only the middle nine sixteenths of the width.
    /// </summary>
    public static Vista Docks { get; } =
        new(
            "Docks",
            zenith: Hex(0x1668C8),
            haze: Hex(0xB5ECFF),
            shade: Hex(0x0C2748),
            scene =>
                scene
                    .Sun((610, 130), 38, Hex(0xFFF8DC))
                    .Clouds(White)
                    .Towers(depth: 0.2f, tallest: 150)
                    .Crane(x: 130, size: 0.75f, depth: 0.42f)
                    .Crane(x: 800, size: 0.8f, depth: 0.42f)
                    .Crane(x: 440, size: 1.15f, depth: 0.68f)
                    .Containers(Hex(0xE2552D), Hex(0xF2B32C), Hex(0x1FA39A), Hex(0x2E62C9))
                    .Ground(Hex(0x5E7FA3))
        );

    /// <summary>
    /// The further mesas are given the greater height, 190 against 120, so that they show above the
    /// nearer ones. The train comes after both, to pass in front.
    /// </summary>
    public static Vista Desert { get; } =
        new(
            "Desert",
            zenith: Hex(0x7A2F78),
            haze: Hex(0xFFC864),
            shade: Hex(0x3D1424),
            scene =>
                scene
                    .Sun((500, 215), 92, Hex(0xFFF0B8))
                    .Clouds(Hex(0xFFA88A))
                    .Mesas(depth: 0.22f, tallest: 190)
                    .Mesas(depth: 0.45f, tallest: 120)
                    .Train(depth: 0.85f, Hex(0xFFD36B))
                    .Ground(Hex(0xC8683A))
        );

    /// <summary>
    /// The sun is centred at y 390, much lower than in the other vistas, and is painted first so
    /// that both rows of chimneys stand against it.
    /// </summary>
    public static Vista Foundry { get; } =
        new(
            "Foundry",
            zenith: Hex(0x2A0C22),
            haze: Hex(0xFF7A26),
            shade: Hex(0x190810),
            scene =>
                scene
                    .Sun((480, 390), 120, Hex(0xFFD45C))
                    .Chimneys(depth: 0.3f, tallest: 290, Hex(0xFFC24A))
                    .Chimneys(depth: 0.75f, tallest: 220, Hex(0xFF9A2E))
                    .Ground(Hex(0xB8360F))
                    .Motes(90, Hex(0xFFC861))
        );

    /// <summary>
    /// The motes follow the ground, so that they drift in front of the whole scene.
    /// </summary>
    public static Vista Ice { get; } =
        new(
            "Ice",
            zenith: Hex(0x0B1D55),
            haze: Hex(0x9FE6F5),
            shade: Hex(0x0D2550),
            scene =>
                scene
                    .Stars()
                    .Aurora(Hex(0x54FFC2))
                    .Peaks(depth: 0.3f, tallest: 250, snowy: true)
                    .Peaks(depth: 0.55f, tallest: 130, snowy: true)
                    .Spire(x: 480, depth: 0.9f, Hex(0xFF5468))
                    .Ground(Hex(0xBFE6FA))
                    .Motes(140, White)
        );

    /// <summary>
    /// Stars come before the sun, whose disc then covers those behind it.
    /// </summary>
    public static Vista Rooftops { get; } =
        new(
            "Rooftops",
            zenith: Hex(0x1A0B48),
            haze: Hex(0xFF5CA8),
            shade: Hex(0x120830),
            scene =>
                scene
                    .Stars()
                    .Sun((480, 190), 105, Hex(0xFFD9A0))
                    .Towers(depth: 0.35f, tallest: 270, Hex(0xFFD1EC))
                    .Towers(depth: 0.78f, tallest: 190, Hex(0x4DF0FF))
                    .Ground(Hex(0x50238C))
        );

    public static Vista Island { get; } =
        new(
            "Island",
            zenith: Hex(0x0A74E0),
            haze: Hex(0xB8FFF0),
            shade: Hex(0x0A3438),
            scene =>
                scene
                    .Clouds(White)
                    .Peaks(depth: 0.28f, tallest: 210, snowy: false)
                    .Towers(depth: 0.5f, tallest: 110)
                    .Zone(Hex(0x7CF3FF))
                    .Palms(depth: 0.85f)
                    .Ground(Hex(0x62C94E))
        );

    /// <summary>
    /// The temple's depth of 0.58 lies between the palms at 0.38 and 0.9, which frame it from
    /// behind and in front.
    /// </summary>
    public static Vista Jungle { get; } =
        new(
            "Jungle",
            zenith: Hex(0x0B6157),
            haze: Hex(0xDDF58A),
            shade: Hex(0x07261D),
            scene =>
                scene
                    .Sun((480, 120), 60, Hex(0xFBFFD6))
                    .Peaks(depth: 0.2f, tallest: 190, snowy: false)
                    .Palms(depth: 0.38f)
                    .Temple(depth: 0.58f, Hex(0x8CFFD9))
                    .Palms(depth: 0.9f)
                    .Ground(Hex(0x3F8A3C))
        );

    /// <summary>
    /// The horde comes after the ground, unlike the gables, so the ground cannot cover it.
    /// </summary>
    public static Vista Graveyard { get; } =
        new(
            "Graveyard",
            zenith: Hex(0x140B30),
            haze: Hex(0x6FD873),
            shade: Hex(0x0A0D1A),
            scene =>
                scene
                    .Stars()
                    .Sun((480, 165), 98, Hex(0xEDFFD0))
                    .Gables(depth: 0.45f, Hex(0xE9FF7A))
                    .Ground(Hex(0x27553F))
                    .Horde(Hex(0xC6FF4A))
                    .Motes(30, Hex(0xB6FF7A))
        );
}
