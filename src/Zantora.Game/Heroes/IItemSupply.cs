using Zantora.Game.Progress;

namespace Zantora.Game.Heroes;

/// <summary>What the human hero's items are paid from.</summary>
public interface IItemSupply
{
    /// <summary>Pays for one use, and tells whether there was one left.</summary>
    bool TrySpend(PowerUp item);
}
