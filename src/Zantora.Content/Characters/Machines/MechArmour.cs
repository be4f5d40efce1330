namespace Zantora.Content.Characters.Machines;

/// <summary>Plates and fittings that a mech may wear over its hull and racks.</summary>
[Flags]
public enum MechArmour
{
    None = 0,
    Plough = 1,
    Pauldrons = 2,
    Crystals = 4,
    Mast = 8,
    Horns = 16,
}
