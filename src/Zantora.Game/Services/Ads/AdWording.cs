/*
 * Sets up one shared AdReporter for each kind of ad, so that the classes that run the ads need no
 * wording of their own. An entry sets only what departs from the reporter's defaults, and the two
 * rewarded kinds set nothing.
 */
namespace Zantora.Game.Services.Ads;

/// <summary>The log lines and event names of each kind of ad, where they differ.</summary>
internal static class AdWording
{
    public static readonly AdReporter Rewarded = new("Rewarded ad", "rewarded");
    public static readonly AdReporter RewardedInterstitial = new(
        "Rewarded interstitial ad",
        "rewarded_interstitial"
    );

    public static readonly AdReporter Interstitial = new("Interstitial ad", "interstitial")
    {
        LoadedWords = "loaded with response:",
        TellsResponse = true,
    };

    /// <summary>
    /// The one entry that turns SendsLoaded off and that has its own words for a failed opening.
    /// </summary>
    public static readonly AdReporter AppOpen = new("App open ad", "appopen")
    {
        LoadedWords = "loaded with response:",
        TellsResponse = true,
        SendsLoaded = false,
        FailedToOpenWords = "failed to open full screen content with error :",
    };

    public static readonly AdReporter Banner = new("Banner view", "banner")
    {
        LoadedWords = "loaded an ad with response :",
        TellsResponse = true,
    };

    /// <summary>
    /// Matches the banner's wording for a loaded ad, but not for a failed load.
    /// </summary>
    public static readonly AdReporter Mrec = new("Mrec view", "mrec")
    {
        LoadedWords = "loaded an ad with response :",
        TellsResponse = true,
        FailedToLoadWords = "failed to load an ad with error :",
    };
}
