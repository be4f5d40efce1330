namespace Zantora.Content.Weapons;

/// <summary>Effects that show for a moment and remove themselves. They have no part in the rules.</summary>
public static class Flashes
{
    public static readonly Template Gun = PlainLook.Of(0xFFE08A, radius: 0.4, seconds: 0.05f);
    public static readonly Template Rocket = PlainLook.Of(0xFFA040, radius: 0.7, seconds: 0.08f);

    /// <summary>Where a bullet strikes, facing out of the surface.</summary>
    public static readonly Template Impact = PlainLook.Of(0xFFE08A, radius: 0.5, seconds: 0.1f);

    public static readonly Template Heal = PlainLook.Of(0x50FF80, radius: 2.5, alpha: 0.3f, seconds: 0.4f);
    public static readonly Template StarTaken = PlainLook.Of(0xFFD030, radius: 2, alpha: 0.3f, seconds: 0.3f);

    /// <summary>What is left of a gadget.</summary>
    public static readonly Template Wreck = PlainLook.Of(0xFFA040, radius: 2, alpha: 0.5f, seconds: 0.2f);
}
