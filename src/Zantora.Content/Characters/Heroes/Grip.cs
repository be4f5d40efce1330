namespace Zantora.Content.Characters.Heroes;

/// <summary>What a hero has in its hands.</summary>
public enum Grip
{
    /// <summary>A gun in each.</summary>
    Pistols,

    /// <summary>One long gun with two muzzles, fired from the right hip and carried in both hands at ease.</summary>
    Rifle,

    /// <summary>Weapons that are its hands.</summary>
    Gauntlets,
}
