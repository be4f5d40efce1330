namespace Zantora.Game.Services.Ads;

/// <summary>How any screen offers a bonus for watching an ad.</summary>
public static class RewardedBonus
{
    /// <summary>Whether an ad of either rewarded kind is loaded. The facade's gates may still refuse it.</summary>
    public static bool IsAvailable =>
        AdController.instance.IsRewardedVideoAvailable()
        || AdController.instance.IsRewardedInterstitialAvailable();

    /// <summary>Shows an ad and runs <paramref name="grant"/> once if it is watched out. Otherwise nothing happens.</summary>
    public static void Offer(Action grant)
    {
        if (AdController.instance.IsRewardedVideoAvailable())
            AD_Wrapper.instance.ShowRewarded(grant);
        else if (AdController.instance.IsRewardedInterstitialAvailable())
            AD_Wrapper.instance.ShowRewarded_Intersitial(grant);
    }
}
