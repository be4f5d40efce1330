/*
 * Runs the HealerOrbit on its object, which moves and mends together, so a skipped step halts
 * both.
 */
namespace Zantora.Game.Gadgets.Offline;

/// <summary>The healer of the offline modes.</summary>
public sealed class AngelAi : OfflineGadget
{
    /// <summary>
    /// Dropping PickEnemy keeps the base from starting its repeating search, so Enemy stays the one
    /// first bound.
    /// </summary>
    public override void SetDrone(GadgetBinding binding) => base.SetDrone(binding with { PickEnemy = null });

    protected override void Step()
    {
        if (Enemy is not null || Binding.HealsUnopposed)
            Self.Get<HealerOrbit>().Step();
    }
}
