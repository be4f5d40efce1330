/*
 * Composes a texture for each play mode from the same sketch calls as the icons, often reusing
 * whole figures such as the helmet, skull and crown inside nested At callbacks. Such a callback
 * keeps the figure's own coordinates, while At shrinks it and sets it in place. Drawing order
 * decides what overlaps: the call that comes last lies on top.
 */
using Zantora.Engine.Graphics;
using static Zantora.Content.Art.Inks;
using static Zantora.Content.Art.Shapes;
using static Zantora.Content.Art.Sketch;

namespace Zantora.Content.Art;

/// <summary>An emblem for each way to play.</summary>
public static class ModeIcons
{
    /// <summary>
    /// Around repeats the one gold tick four times about the dial, so only the top one is spelled
    /// out.
    /// </summary>
    public static readonly Texture Deathmatch = Icon(s =>
        s.Solid(Red, Circle(50, 50, 41))
            .Patch(Red.Darker(0.6f), Circle(50, 50, 32))
            .Around(4, tick => tick.Solid(Gold, "M42 2H58L50 21z"))
            .At(50, 51, 0.58f, 0, skull => skull.Skull())
    );

    /// <summary>
    /// The helmet precedes the crown, which thus rests on its top.
    /// </summary>
    public static readonly Texture BattleRoyale = Icon(s =>
        s.At(50, 65, 0.72f, 0, head => head.Helmet(Purple, visor: Cyan))
            .At(50, 26, 0.58f, 0, crown => crown.Crown())
    );

    public static readonly Texture AiMatch = Icon(s => s.RobotHead(eyes: Red));

    public static readonly Texture BotMatch = Icon(s =>
        s.At(28, 38, 0.58f, -10, head => head.Helmet(Blue, visor: Ice))
            .At(72, 64, 0.58f, 10, head => head.Helmet(Red, visor: Yellow))
            .At(50, 50, 0.8f, 14, bolt => bolt.Solid(Yellow, "M58 0L36 54H49L42 100L64 44H51z"))
    );

    public static readonly Texture TeamMatch = Icon(s =>
        s.At(67, 38, 0.66f, 8, head => head.Helmet(Green, visor: Yellow))
            .At(36, 60, 0.74f, -6, head => head.Helmet(Blue, visor: Ice))
    );

    public static readonly Texture Zombies = Icon(s =>
        s.Solid(Lime, "M14 42Q14 8 50 8Q86 8 86 42V62L74 91H28L14 62z")
            .Solid(Pink, "M52 8Q82 8 86 36L74 30L68 35L62 24L54 25z")
            .Solid(Paper, Circle(34, 47, 12))
            .Solid(Yellow, Circle(67, 50, 8))
            .Patch(Red, Circle(36, 48, 4) + Circle(66, 50, 3))
            .Patch(Outline, "M30 69L70 67L66 83H35z")
            .Patch(Paper, "M36 69h8v7h-8zM57 68h7v6h-7zM48 77h8v6h-8z")
            .Line(Outline, 2.5f, "M24 28L42 20M28 22l3 8M36 18l3 8")
    );

    /// <summary>
    /// Only the middle panel, x 35 to 65, is shaded, which makes the flat sheet look folded.
    /// </summary>
    public static readonly Texture Campaign = Icon(s =>
        s.Solid(Colour.Hex(0xF3D9A0), "M6 30L35 22L65 32L94 24V84L65 92L35 82L6 90z")
            .Patch(Brown.WithAlpha(0.3f), "M35 22L65 32V92L35 82z")
            .Line(Red, 4, "M17 76l6 -4M31 67h7M46 71l6 -2M59 63l3 -3")
            .Solid(Red, "M68 6L95 17L68 30z")
            .Rod(Paper, 5, "M67 7V54")
    );

    /// <summary>
    /// Discs shrink from 42 to 10 and must go largest first, with the dart last, its tip near their
    /// centre at (48, 53).
    /// </summary>
    public static readonly Texture Tutorial = Icon(s =>
        s.Solid(Red, Circle(48, 53, 42))
            .Patch(Paper, Circle(48, 53, 31))
            .Patch(Red, Circle(48, 53, 21))
            .Patch(Yellow, Circle(48, 53, 10))
            .Solid(Blue, "M70 31V17L82 5L84 17L96 19L84 31z")
            .Rod(Silver, 4, "M49 52L82 19")
    );
}
