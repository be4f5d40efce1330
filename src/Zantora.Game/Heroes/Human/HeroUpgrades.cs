/*
 * Turns a hero's stored upgrades into factors with Stored, and puts them on its components with
 * ApplyTo.
 */
using Zantora.Game.Progress;

namespace Zantora.Game.Heroes.Human;

/// <summary>What the items bought for a hero do to it: four factors, and which of its parts show.</summary>
public sealed record HeroUpgrades(
    float Damage,
    float Armour,
    float Speed,
    float Boost,
    IReadOnlyList<int> OwnedItems
)
{
    /// <summary>
    /// A stored 0 leaves a factor at 1. A stored 3 gives 1.3 for damage, armour and speed, but 1.6
    /// for boost, which counts in fifths.
    /// </summary>
    public static HeroUpgrades Stored(int hero) =>
        new(
            Damage: 1 + DataManager.GetData(GuardedKeys.HeroDamage(hero)) / 10f,
            Armour: 1 + DataManager.GetData(GuardedKeys.HeroArmor(hero)) / 10f,
            Speed: 1 + DataManager.GetData(GuardedKeys.HeroSpeed(hero)) / 10f,
            Boost: 1 + DataManager.GetData(GuardedKeys.HeroBoost(hero)) / 5f,
            OwnedItems:
            [
                .. Enumerable
                    .Range(0, UpgradeParts.ItemCount)
                    .Where(item => DataManager.GetData(GuardedKeys.HeroItem(hero, item)) > 0),
            ]
        );

    /// <summary>
    /// Damage, speed and boost time multiply what is there, so a second call would compound them;
    /// armour is overwritten.
    /// </summary>
    public void ApplyTo(SceneObject hero)
    {
        hero.Get<Weapons>().ScaleDamage(damage => Damage * damage);
        hero.Get<Vitals>().myArmorPower = Armour;
        hero.Get<HeroMotor>().Speed *= Speed;
        hero.Get<HeroItems>().boostTime *= Boost;
        foreach (var item in OwnedItems)
            hero.Get<UpgradeParts>().Show(item);
    }
}
