using Zantora.Game.Heroes;
using Zantora.Game.Progress;

namespace Zantora.Game.Matches;

/// <summary>The item uses that the human has left in a match. Each one spent comes out of the stored stock too.</summary>
public sealed class ItemSupply : IItemSupply
{
    private const int MostUses = 3;

    private int extraDefenceItems;

    public PowerUp? Defence { get; private set; }
    public PowerUp? Support { get; private set; }
    public int DefenceLimit { get; private set; }
    public int SupportLimit { get; private set; }

    /// <summary>Takes the equipped items into the match.</summary>
    public void Load()
    {
        (Defence, Support) = (PowerUps.SelectedDefence, PowerUps.SelectedSupport);
        DefenceLimit = Math.Clamp(Defence?.Stock() ?? 0, 0, MostUses);
        SupportLimit = Math.Clamp(Support?.Stock() ?? 0, 0, MostUses);
    }

    /// <summary>A use that was picked up in the match. It is spent first, and costs no stock.</summary>
    public void AddDefenceUse()
    {
        DefenceLimit++;
        extraDefenceItems++;
    }

    public bool TrySpend(PowerUp item)
    {
        if ((item.IsDefence() ? DefenceLimit : SupportLimit) <= 0)
            return false;
        if (item.IsDefence())
            DefenceLimit--;
        else
            SupportLimit--;

        if (item.IsDefence() && extraDefenceItems > 0)
            extraDefenceItems--;
        else
            item.AddStock(-1);

        if (item == PowerUp.Shield)
            DataManager.AddData(GuardedKeys.UsedShield);
        if (item == PowerUp.Heal && DataManager.GetData(GuardedKeys.HealItemUsed) == 0)
            DataManager.SetData(GuardedKeys.HealItemUsed, 1);
        return true;
    }
}
