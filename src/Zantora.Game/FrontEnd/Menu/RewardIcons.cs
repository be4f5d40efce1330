using Zantora.Engine.Graphics;
using Zantora.Game.Progress;

namespace Zantora.Game.FrontEnd.Menu;

/// <summary>The picture of each thing that can be given. Each grant stores its amount and says how to show it.</summary>
/// <param name="Items">In the order of <see cref="PowerUp"/>.</param>
public sealed record RewardIcons(Texture Coins, IReadOnlyList<Texture> Items, IReadOnlyList<Texture> Heroes)
{
    public Texture Of(PowerUp item) => Items[(int)item];

    internal Reward Grant(PowerUp item, int amount)
    {
        item.AddStock(amount);
        return new Reward(Of(item), amount);
    }

    internal Reward GrantCoins(int amount)
    {
        DataManager.CoinNumber += amount;
        return new Reward(Coins, amount);
    }
}
