/*
 * Sends usage events straight to IAnalytics, without passing through AnalyticsHandler, so that
 * class's readiness flag and parameter check play no part here. Most calls go through Count, which
 * raises a total kept in PlainData and sends it on. TutorialPassed keeps no total and sends the
 * step number it is given.
 */
using Zantora.Game.Progress;
using Zantora.Platform.Analytics;

namespace Zantora.Game.Services.Analytics;

/// <summary>Usage events. Each but the tutorial's counts itself in a plain value and sends the new count.</summary>
public static class MyAnalytics
{
    /// <summary>
    /// The event takes its name from the method through nameof, here and below, so renaming a
    /// method also renames its event.
    /// </summary>
    public static void MatchPlayed() => Count(nameof(MatchPlayed), PlainKeys.TotalMatchPlayed);

    public static void LocalMatchPlayed() => Count(nameof(LocalMatchPlayed), PlainKeys.TotalLocalMatchPlayed);

    public static void AiMatchPlayed() => Count(nameof(AiMatchPlayed), PlainKeys.TotalAiMatchPlayed);

    /// <summary>
    /// The one count whose parameter is not named after its key.
    /// </summary>
    public static void BotMatchPlayed() =>
        Count(nameof(BotMatchPlayed), PlainKeys.TotalBMatchPlayed, parameter: "Total_BotMatch_Played");

    public static void MatchDisconnected() =>
        Count(nameof(MatchDisconnected), PlainKeys.TotalMatchDisconnected);

    public static void ViewedAds() => Count(nameof(ViewedAds), PlainKeys.ViewedAdsNumber);

    public static void RewardedViewedAds() =>
        Count(nameof(RewardedViewedAds), PlainKeys.RewardedViewedAdsNumber);

    public static void RewardedViewedAds_GameOverAward() =>
        Count(nameof(RewardedViewedAds_GameOverAward), PlainKeys.RewardedViewedAdsGameOverAwardNumber);

    public static void RewardedViewedAds_Shield() =>
        Count(nameof(RewardedViewedAds_Shield), PlainKeys.RewardedViewedAdsShieldNumber);

    public static void OpenOfferWall() => Count(nameof(OpenOfferWall), PlainKeys.OpenOfferWallNumber);

    public static void UsedShield() => Count(nameof(UsedShield), PlainKeys.UsedShieldNumber);

    public static void UsedBoost() => Count(nameof(UsedBoost), PlainKeys.UsedBoostNumber);

    public static void ItemBuyed() => Count(nameof(ItemBuyed), PlainKeys.ItemBuyedNumber);

    public static void HeroUnlocked() => Count(nameof(HeroUnlocked), PlainKeys.HeroUnlockedNumber);

    public static void TutorialPassed(int num) => Send(nameof(TutorialPassed), "Tutorial_Step_Passed", num);

    /// <summary>
    /// The total is raised while the arguments are worked out, so before the event is sent: a
    /// stored 4 becomes 5, and 5 is sent.
    /// </summary>
    private static void Count(string eventName, string key, string? parameter = null) =>
        Send(eventName, parameter ?? key, PlainData.AddInt(key));

    private static void Send(string eventName, string parameter, long value) =>
        World.Current.Get<IAnalytics>().Send(eventName, (parameter, value));
}
