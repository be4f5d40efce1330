/*
 * Gives coins, power-ups and the free gift in return for ads. Methods that go through
 * RewardedBonus.Offer only hand over a callback, and nothing is granted until it runs; the double
 * and triple video methods and the Receive methods grant as soon as they are called. The free gift
 * also keeps the time of its last claim, which OfferFreeVideoGift reads before it shows the button
 * again.
 */
using Zantora.Game.Progress;
using Zantora.Game.Services.Ads;

namespace Zantora.Game.FrontEnd.Menu;

/// <summary>What the menu gives for watching an ad. Nothing is given for one that is closed early.</summary>
public sealed class AdGrants : MenuPart, IMultiViewRewards
{
    public const int SmallCoinOffer = 1;
    public const int LargeCoinOffer = 4;
    public const int DoubleVideoCoins = 80;
    public const int TripleVideoCoins = 120;
    public const int ItemsPerAd = 3;

    private static readonly TimeSpan FreeGiftInterval = TimeSpan.FromMinutes(5);
    private static readonly float[] SecondsBeforeEffects = [0.5f, 0.3f];

    public required SceneObject FreeVideoGiftButton { get; init; }
    public required IReadOnlyList<SceneObject> FreePowerUpIconsFx { get; init; }

    private DateTimeOffset LocalNow => World.WallClock.GetLocalNow();

    /// <summary>
    /// An unknown offer gives null, and GetFreeCoin then shows no ad: 1 earns 30 coins, 4 earns 50,
    /// and 2 does nothing.
    /// </summary>
    public static int? CoinsOf(int offer) =>
        offer switch
        {
            SmallCoinOffer => 30,
            LargeCoinOffer => 50,
            _ => null,
        };

    public void GetRewardOnDoubleVideo() => DataManager.CoinNumber += DoubleVideoCoins;

    public void GetRewardOnTripleVideo() => DataManager.CoinNumber += TripleVideoCoins;

    public static void GetFreeCoin(int type)
    {
        if (CoinsOf(type) is { } coins)
            RewardedBonus.Offer(() => DataManager.CoinNumber += coins);
    }

    public static void GetFreeShield() => AddPowerUpByAd(PowerUp.Shield);

    public static void AddPowerUpByAd(PowerUp type) => RewardedBonus.Offer(() => type.AddStock(ItemsPerAd));

    public void GetFreePowerUps(SceneObject btn)
    {
        // Switched off before the ad is offered, so the button cannot ask for a second one
        // meanwhile.
        btn.SwitchedOn = false;
        RewardedBonus.Offer(ReceiveFreePowerUp);
    }

    public void ReceiveFreePowerUp()
    {
        // The effects run as a routine of their own, while the stock is added at once and does not
        // depend on them finishing.
        Start(ShowFreePowerUps());
        PowerUp.Shield.AddStock(ItemsPerAd);
        PowerUp.Heal.AddStock(ItemsPerAd);
    }

    public void GetFreeVideoGift() => RewardedBonus.Offer(ReceiveFreeGift);

    public void ReceiveFreeGift()
    {
        StoredDate.Write(GuardedKeys.LastFreeVideoGiftTime, LocalNow);
        FreeVideoGiftButton.SwitchedOn = false;
        Menu.Rewards.ClaimReward(RewardKind.FreeGift);
    }

    internal void OfferFreeVideoGift()
    {
        // With no stored claim the last one is taken as ten minutes ago, which is past the
        // five-minute interval, so a new player is eligible at once.
        var last = StoredDate.Read(
            GuardedKeys.LastFreeVideoGiftTime,
            ifEmpty: LocalNow - 2 * FreeGiftInterval
        );
        // Even when the interval has passed, the button appears only on a one-in-two chance.
        if (LocalNow - last > FreeGiftInterval && Random.OneIn(2))
            FreeVideoGiftButton.SwitchedOn = true;
    }

    private IEnumerator<Wait> ShowFreePowerUps()
    {
        // Zip stops at the shorter list, so at most two effects are lit, about 0.5 and 0.8 seconds
        // after the start.
        foreach (var (seconds, effect) in SecondsBeforeEffects.Zip(FreePowerUpIconsFx))
        {
            yield return Wait.Seconds(seconds);
            effect.SwitchedOn = true;
            Audio.Play(Audio.GiftUnlockSnd);
        }
    }
}
