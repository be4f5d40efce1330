namespace Zantora.Game.Heroes;

/// <summary>The life of a hero or bot, in the one place where healers, bars and enemies all look for it.</summary>
public sealed class Vitals : Component
{
    public const int FullHealth = 100;

    public int health
    {
        get;
        set => field = Math.Clamp(value, 0, FullHealth);
    } = FullHealth;

    /// <summary>Alive and in play. Contacts and most actions need it.</summary>
    public bool _canControl { get; set; }

    /// <summary>Divides the damage taken.</summary>
    public float myArmorPower { get; set; } = 1;

    public float HealthFraction => (float)health / FullHealth;

    public int AfterArmour(int damage) => RoundDamage(damage / myArmorPower);

    /// <summary>
    /// Rounds half to even. The factors are tenths, which floating point holds only nearly, so a half such as
    /// 9 ÷ 1.2 lands a hair off it; a float's own seven digits put it back before rounding.
    /// </summary>
    public static int RoundDamage(float damage) => (int)Math.Round((decimal)damage, MidpointRounding.ToEven);
}
