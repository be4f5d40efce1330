namespace Zantora.Game.Combat;

/// <summary>What the arenas' hazards take from a hero, a bot or an ally, before armour.</summary>
public static class HazardDamage
{
    /// <summary>A fall into a dead zone: more than anybody's health.</summary>
    public const int DeadZone = 200;

    /// <summary>Each second outside the battle royale's zone.</summary>
    public const int OutsideZone = 5;

    /// <summary>A blast with no stamp.</summary>
    public const int Tnt = 55;
}
