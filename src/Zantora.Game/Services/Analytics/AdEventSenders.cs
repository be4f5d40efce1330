/*
 * Gives AnalyticsHandler one method for each fixed ad event, which passes a constant name to
 * LogAdEvent and adds no parameters. No state is kept here, and the handler drops these events
 * like its others until analytics is ready.
 */
namespace Zantora.Game.Services.Analytics;

/// <summary>Ad events with fixed names, for a scene to bind.</summary>
public static class AdEventSenders
{
    extension(AnalyticsHandler handler)
    {
        public void BannerAdFailed() => handler.LogAdEvent("banner_ad_failed");

        public void BannerAdShow() => handler.LogAdEvent("banner_ad_show");

        public void BannerAdHide() => handler.LogAdEvent("banner_ad_hide");

        // Interstitials tell a failed load from a failed show; each other kind has a single failed
        // event.
        public void InterstitialAdFailedLoad() => handler.LogAdEvent("interstitial_ad_failed_load");

        public void InterstitialAdFailedShow() => handler.LogAdEvent("interstitial_ad_failed_show");

        public void InterstitialAdOpen() => handler.LogAdEvent("interstitial_ad_open");

        public void InterstitialAdClose() => handler.LogAdEvent("interstitial_ad_close");

        // These event names begin with reward_ad, not with the rewarded of the method names, which
        // matters when looking for them in reports.
        public void RewardedAdFailed() => handler.LogAdEvent("reward_ad_failed");

        public void RewardedAdOpen() => handler.LogAdEvent("reward_ad_open");

        public void RewardedAdClose() => handler.LogAdEvent("reward_ad_close");

        public void RewardedAdClaimed() => handler.LogAdEvent("reward_ad_claimed");

        public void AppOpenAdFailed() => handler.LogAdEvent("appopen_ad_failed");

        public void AppOpenAdOpen() => handler.LogAdEvent("appopen_ad_open");

        public void AppOpenAdClose() => handler.LogAdEvent("appopen_ad_close");

        public void MrecAdFailed() => handler.LogAdEvent("mrec_ad_failed");

        public void MrecAdShow() => handler.LogAdEvent("mrec_ad_show");

        public void MrecAdHide() => handler.LogAdEvent("mrec_ad_hide");
    }
}
