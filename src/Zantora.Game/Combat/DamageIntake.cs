using Zantora.Game.Heroes;

namespace Zantora.Game.Combat;

/// <summary>
/// How a hero or a bot takes a hit: not at all while its shield is up or it is dead, and otherwise what its armour
/// leaves, halved during a boost in its own <see cref="BoostHalving"/> way.
/// </summary>
public static class DamageIntake
{
    /// <summary>Takes the hit from the fighter's health, and tells whether it did.</summary>
    public static bool TryTake(SceneObject fighter, int damage, BoostHalving halving)
    {
        var vitals = fighter.Get<Vitals>();
        if (fighter.Get<Shield>().ShieldOn || vitals.health <= 0)
            return false;
        vitals.health -= Loss(vitals, damage, fighter.Get<Powers>().inBoost, halving);
        return true;
    }

    public static int Loss(Vitals vitals, int damage, bool inBoost, BoostHalving halving) =>
        (inBoost, halving) switch
        {
            (false, _) => vitals.AfterArmour(damage),
            (true, BoostHalving.RawDamage) => damage / 2,
            (true, BoostHalving.WhatArmourLeaves) => vitals.AfterArmour(damage) / 2,
            _ => throw new ArgumentOutOfRangeException(nameof(halving), halving, null),
        };
}
