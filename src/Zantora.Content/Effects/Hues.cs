/*
 * Gives each meaning one tint, so that changing a value here recolours whatever draws with it.
 */
namespace Zantora.Content.Effects;

/// <summary>The colours by which a player tells effects apart.</summary>
public static class Hues
{
    public static readonly Colour Gunfire = Colour.Hex(0xFFC233);
    public static readonly Colour Fire = Colour.Hex(0xFF7A1A);
    public static readonly Colour Hostile = Colour.Hex(0xFF3B30);
    public static readonly Colour Ice = Colour.Hex(0x6FD8FF);
    /// <summary>
    /// The shield pickup uses this for its ground glow as well as its model's panel, so the two
    /// stay matched.
    /// </summary>
    public static readonly Colour Shield = Colour.Hex(0x2FB8FF);
    public static readonly Colour Health = Colour.Hex(0x35F06A);
    public static readonly Colour Gold = Colour.Hex(0xFFD21F);
    public static readonly Colour Poison = Colour.Hex(0x9BE02A);
    public static readonly Colour Soot = Colour.Hex(0x45424E);
    public static readonly Colour Dust = Colour.Hex(0xE2DACB);
    public static readonly Colour Steel = Colour.Hex(0x66718A);
    public static readonly Colour Wood = Colour.Hex(0xD0954F);
}
