namespace Zantora.Content.Characters.Machines;

/// <summary>The gun a mech carries under its snout; all fire from the same muzzle.</summary>
public enum MechGun
{
    Rotary,
    Twin,
    Lance,
}
