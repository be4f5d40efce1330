using Zantora.Game.Progress;
using Zantora.Game.Services.Ads;

namespace Zantora.Game.Matches;

/// <summary>What an ad adds to a match's rewards, stored as the ad's reward arrives. Nothing for one closed early.</summary>
public static class MatchGrants
{
    private const int ShieldsPerAd = 3;
    private const int ItemsPerAd = 2;

    /// <summary>The match's coins once more.</summary>
    /// <param name="coins">What the match paid.</param>
    /// <param name="paid">Told once they are stored, for the screen to show.</param>
    public static void DoubleCoins(int coins, Action paid) =>
        RewardedBonus.Offer(() =>
        {
            DataManager.CoinNumber += coins;
            paid();
        });

    public static void MoreShields() => RewardedBonus.Offer(() => PowerUp.Shield.AddStock(ShieldsPerAd));

    /// <summary>More of both items that the player has equipped.</summary>
    public static void RewardedItems() =>
        RewardedBonus.Offer(() =>
        {
            PowerUps.SelectedDefence?.AddStock(ItemsPerAd);
            PowerUps.SelectedSupport?.AddStock(ItemsPerAd);
        });
}
