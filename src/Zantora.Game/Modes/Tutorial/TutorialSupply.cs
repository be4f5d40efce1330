using Zantora.Game.Heroes;
using Zantora.Game.Progress;

namespace Zantora.Game.Modes.Tutorial;

/// <summary>In training nothing comes out of the stocks: there is one shield, and any number of heals.</summary>
public sealed class TutorialSupply : IItemSupply
{
    private bool defenceFirstUse;

    public bool TrySpend(PowerUp item)
    {
        if (!item.IsDefence())
            return true;
        var isFirst = !defenceFirstUse;
        defenceFirstUse = true;
        return isFirst;
    }
}
