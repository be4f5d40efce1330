namespace Zantora.Content.Characters.Heroes;

/// <summary>A colour scheme: most of the armour, its lesser plates, small trims, and whatever glows.</summary>
public sealed record Livery(Colour Main, Colour Second, Colour Accent, Colour Light)
{
    /// <summary>The suit under the armour, and gun bodies.</summary>
    public Colour Dark { get; init; } = Colour.Hex(0x2C3142);

    public Colour Steel { get; init; } = Colour.Hex(0x8F9BB0);

    public static Livery Hex(uint main, uint second, uint accent, uint light) =>
        new(Colour.Hex(main), Colour.Hex(second), Colour.Hex(accent), Colour.Hex(light));
}
