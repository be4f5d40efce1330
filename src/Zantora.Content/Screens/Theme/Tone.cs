using Zantora.Content.Art;
using Zantora.Engine.Graphics;

namespace Zantora.Content.Screens.Theme;

/// <summary>What a button's colour says about it.</summary>
/// <param name="Edge">The outline of its lettering.</param>
public sealed record Tone(Texture Face, Colour Edge)
{
    /// <summary>The one main action of a screen.</summary>
    public static readonly Tone Primary = Of(top: 0xFFD033, bottom: 0xFF8A14, edge: 0x6B2A00);
    public static readonly Tone Secondary = Of(top: 0x45A6FF, bottom: 0x2463E6, edge: 0x0C2466);
    public static readonly Tone Quiet = Of(top: 0x465B9C, bottom: 0x2B3A6E, edge: 0x0F1633);

    /// <summary>Buys or claims.</summary>
    public static readonly Tone Good = Of(top: 0x74E858, bottom: 0x22AB40, edge: 0x0A451C);
    public static readonly Tone Danger = Of(top: 0xFF6A6A, bottom: 0xDB2445, edge: 0x570A1C);

    /// <summary>Offers something for an ad.</summary>
    public static readonly Tone Bonus = Of(top: 0xBE80FF, bottom: 0x7C3FE6, edge: 0x2E1066);

    private static Tone Of(uint top, uint bottom, uint edge) =>
        new(Skins.Button(Colour.Hex(top), Colour.Hex(bottom)), Colour.Hex(edge));
}
