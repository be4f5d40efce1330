using Zantora.Engine.Audio;
using Zantora.Engine.Ui;
using Zantora.Game.Progress;
using Zantora.Game.Services.Ads;

namespace Zantora.Game.Matches;

/// <summary>The coins on a results screen, and what an ad can add to a match's rewards.</summary>
public sealed class MatchBonuses : Component
{
    private const int ShieldsPerAd = 3;
    private const int ItemsPerAd = 2;

    private bool isDoubled;

    public required Text RewardText { get; init; }
    public required MatchAudio Audio { get; init; }

    /// <summary>Where the doubling does not sound like the countdown's beep.</summary>
    public SoundClip? DoubledSnd { get; set; }

    /// <summary>The coins that the match paid.</summary>
    public int currentReward { get; set; }

    /// <summary>The doubling was asked for. It can be asked for once, whether or not an ad was ready.</summary>
    public bool alreadyGotDoubleCoin { get; private set; }

    public void CountCoinsUp() => Start(CountCoins());

    public void GetDoubleCoin()
    {
        if (alreadyGotDoubleCoin)
            return;
        alreadyGotDoubleCoin = true;
        RewardedBonus.Offer(() =>
        {
            isDoubled = true;
            DataManager.CoinNumber += currentReward;
            RewardText.Show(2 * currentReward);
            Audio.Play(DoubledSnd ?? Audio.CountDownSnd, 0.5f);
        });
    }

    public static void GetMoreShield() => RewardedBonus.Offer(() => PowerUp.Shield.AddStock(ShieldsPerAd));

    public static void GetRewardedItems() =>
        RewardedBonus.Offer(() =>
        {
            PowerUps.SelectedDefence?.AddStock(ItemsPerAd);
            PowerUps.SelectedSupport?.AddStock(ItemsPerAd);
        });

    /// <summary>Gives way to a doubling that arrives meanwhile, so that the larger sum stays on the screen.</summary>
    private IEnumerator<Wait> CountCoins()
    {
        for (var coins = 0; coins <= currentReward && !isDoubled; coins++)
        {
            RewardText.Show(coins);
            if (coins < currentReward)
                Audio.Play(Audio.CoinCountSnd);
            yield return Wait.Seconds(0.015f);
        }
    }
}
