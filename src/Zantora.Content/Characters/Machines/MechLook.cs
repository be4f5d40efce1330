using Zantora.Content.Characters.Heroes;

namespace Zantora.Content.Characters.Machines;

/// <summary>
/// How one front's mechs are painted and fitted out, so that each level's mech reads as a new foe. Every look
/// keeps the frame, the footprint and the muzzle of the mech that the rules know.
/// </summary>
public sealed record MechLook(string Name, Livery Livery, MechGun Gun, MechArmour Armour = MechArmour.None)
{
    /// <summary>The harbour's: red hull, grey racks, a rotary gun.</summary>
    public static readonly MechLook Harbour = new(
        "Harbour",
        Livery.Hex(main: 0xD92638, second: 0x596180, accent: 0xFFB412, light: 0xFFB020),
        MechGun.Rotary
    );

    /// <summary>The train raiders': sand and rust, a plough on its snout, twin cannons.</summary>
    public static readonly MechLook Raider = new(
        "Raider",
        Livery.Hex(main: 0xE0A43A, second: 0x7A4630, accent: 0x2E3038, light: 0xFF6A1A) with
        {
            Steel = Colour.Hex(0xA89880),
        },
        MechGun.Twin,
        MechArmour.Plough
    );

    /// <summary>The foundry's: blackened iron and hot orange, a rotary gun under heavy shoulders.</summary>
    public static readonly MechLook Foundry = new(
        "Foundry",
        Livery.Hex(main: 0x3E4350, second: 0xB8481C, accent: 0xFF8A1A, light: 0xFFC040),
        MechGun.Rotary,
        MechArmour.Pauldrons
    );

    /// <summary>The ice front's: white and navy, frost crystals on its racks, a long lance.</summary>
    public static readonly MechLook Frost = new(
        "Frost",
        Livery.Hex(main: 0xEAF2FA, second: 0x34508A, accent: 0x38C8F0, light: 0x9FF4FF),
        MechGun.Lance,
        MechArmour.Crystals
    );

    /// <summary>The array's guards: teal and graphite, with a dish and a mast, twin cannons.</summary>
    public static readonly MechLook Array = new(
        "Array",
        Livery.Hex(main: 0x1C9A94, second: 0x3A4252, accent: 0xF2E04A, light: 0x7CFFEA),
        MechGun.Twin,
        MechArmour.Mast
    );

    /// <summary>The core's own: violet-black with magenta glow, horned and plated, with the lance.</summary>
    public static readonly MechLook Core = new(
        "Core",
        Livery.Hex(main: 0x2C2140, second: 0x6A2CB4, accent: 0xFF2E7A, light: 0xFF4AD8) with
        {
            Steel = Colour.Hex(0x6E6A88),
        },
        MechGun.Lance,
        MechArmour.Horns | MechArmour.Pauldrons
    );
}
