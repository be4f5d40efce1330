/*
 * Ties the defence and support buttons to the items chosen for them, and pays for each use from
 * the mode's supply. Bind must run before any item is started, since it sets the rules that hold
 * that supply. A click then runs one Start method, which makes its checks, spends the item, and
 * hands the effect to Shield, Powers or FighterContacts.
 */
using Zantora.Game.Progress;

namespace Zantora.Game.Heroes.Human;

/// <summary>The player's defence and support items. A refused use costs nothing.</summary>
public sealed class HeroItems : Component
{
    private IHeroRules rules = null!;

    public required Template Smoke { get; init; }
    public required Template Wave { get; init; }

    /// <summary>How long the boost item lasts.</summary>
    public float boostTime { get; set; } = 8;

    private Vitals Vitals => Self.Get<Vitals>();
    private Powers Powers => Self.Get<Powers>();

    /// <summary>The one item that works while the hero is down.</summary>
    public void StartShield()
    {
        var shield = Self.Get<Shield>();
        // Spending comes last in the test, because TrySpend takes the item as it answers: with a
        // shield already up it is never called.
        if (!shield.ShieldOn && rules.Supply.TrySpend(PowerUp.Shield))
            shield.ShieldEnable();
    }

    public void StartSmoke()
    {
        if (TrySpendWhileAlive(PowerUp.Smoke))
            Powers.StartSmoke(Smoke);
    }

    public void StartWave()
    {
        // The item casts the wave at level 0.
        if (TrySpendWhileAlive(PowerUp.Wave))
            Powers.StartWave(Wave, level: 0);
    }

    public void StartHeal()
    {
        // At full health the test ends before TrySpend, so the item is kept.
        if (Vitals.health < Vitals.FullHealth && TrySpendWhileAlive(PowerUp.Heal))
            Self.Get<FighterContacts>().Heal();
    }

    public void StartBoost()
    {
        // A boost already running, even one from the ultimate, refuses the item.
        if (!Powers.inBoost && TrySpendWhileAlive(PowerUp.Boost))
            Powers.StartBoost(boostTime);
    }

    internal void Bind(HeroControls controls, IHeroRules heroRules)
    {
        rules = heroRules;
        // The choice is read once, here, so a later change of selection does not alter what the
        // button does.
        controls.DefenceBTN.Clicked += HandlerOf(PowerUps.SelectedDefence);
        controls.SupportBTN.Clicked += HandlerOf(PowerUps.SelectedSupport);
        Powers.BoostChanged += CountBoost;
    }

    // The quests count the ultimate's boosts as well as the item's.
    private static void CountBoost(bool began)
    {
        if (began)
            DataManager.AddData(GuardedKeys.UsedBoost);
    }

    /// <summary>
    /// Control is tested first, so a hero that is down spends nothing.
    /// </summary>
    private bool TrySpendWhileAlive(PowerUp item) => Vitals._canControl && rules.Supply.TrySpend(item);

    /// <summary>
    /// With no item chosen this gives null, and adding null to Clicked leaves the button without an
    /// action.
    /// </summary>
    private Action? HandlerOf(PowerUp? item) =>
        item switch
        {
            PowerUp.Shield => StartShield,
            PowerUp.Smoke => StartSmoke,
            PowerUp.Wave => StartWave,
            PowerUp.Heal => StartHeal,
            PowerUp.Boost => StartBoost,
            _ => null,
        };
}
