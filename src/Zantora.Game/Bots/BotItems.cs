/*
 * Repeated calls to Step wait out a random delay, then gamble on a shield or a heal, never both in
 * one check. The odds follow the flags last set in Senses. Each use spends a charge from Traits,
 * and at zero nothing happens.
 */
using Zantora.Game.Heroes;

namespace Zantora.Game.Bots;

/// <summary>When a bot raises its shield or heals.</summary>
public sealed class BotItems : BotPart
{
    private const int HealsBelow = 70;

    private double useitemTime;

    /// <summary>In whole seconds, the upper bound excluded.</summary>
    public (int From, int Below) FirstCheck { get; init; } = (20, 30);
    public (int From, int Below) BetweenChecks { get; init; } = (10, 20);

    public void Step()
    {
        if (Now <= useitemTime)
            return;
        Postpone(BetweenChecks);
        CheckItemUse();
    }

    /// <summary>
    /// A call while the shield is already up costs no charge.
    /// </summary>
    public void StartShield()
    {
        if (Bot.Shield.ShieldOn || Traits.DefenceLimit <= 0)
            return;
        Traits.DefenceLimit--;
        Bot.Shield.ShieldEnable();
    }

    protected override void OnCreated() => Postpone(FirstCheck);

    private void Postpone((int From, int Below) seconds) =>
        useitemTime = Now + Random.Range(seconds.From, seconds.Below);

    /// <summary>
    /// With the target near and in view, a shield is tried in 1/2 × 1/3 = 1/6 of checks; near but
    /// unseen falls to 1/20.
    /// </summary>
    private void CheckItemUse()
    {
        if (Random.OneIn(2))
        {
            var odds = (Senses.isPlayerinView, Senses.isPlayerNear) switch
            {
                (true, true) => 3,
                (true, false) => 5,
                _ => 10,
            };
            if (Random.OneIn(odds))
                StartShield();
        }
        else if (Bot.Vitals.health < HealsBelow && Random.OneIn(Senses.isInPower ? 6 : 3))
            StartHeal();
    }

    private void StartHeal()
    {
        if (Traits.SupportLimit <= 0)
            return;
        Traits.SupportLimit--;
        Self.Get<FighterContacts>().Heal();
    }
}
