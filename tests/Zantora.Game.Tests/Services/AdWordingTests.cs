/*
 * Pins the exact log lines and event names of each ad kind. Two tables hold the expected texts,
 * one for full-screen ads and one for the banner and rectangle views, and each table feeds one
 * theory. A theory boots a world, clears what the boot recorded, takes one ad through a fixed
 * series of moments and compares the complete log and events. The order within a row is therefore
 * the order of the steps in its theory, and changing either means changing both.
 */
using Zantora.Game.Services.Ads;
using Zantora.Platform.Ads;

namespace Zantora.Game.Tests.Services;

/// <summary>The lines and events of each kind of ad, word for word, since the kinds word them differently.</summary>
public sealed class AdWordingTests
{
    private readonly ScriptedServices services = new();

    /// <summary>
    /// Each row gives the kind, its log lines and its events joined by spaces. The error text is
    /// part of the event name, so "interstitial_failed_load_no fill" is one event with a space in
    /// it. The app-open row differs in shape: that ad shows itself on loading, which adds a line,
    /// and its loading raises no event.
    /// </summary>
    public static TheoryData<AdKind, string[], string> FullScreen =>
        new()
        {
            {
                AdKind.Interstitial,
                [
                    "[ERR] Interstitial ad failed to load: no fill",
                    "Retrying to load interstitial ad in 2 seconds...",
                    "Loading the interstitial ad.",
                    "Interstitial ad loaded with response: R",
                    "Interstitial ad paid 7 EUR.",
                    "[ERR] Interstitial ad failed to open: why",
                    "Loading the interstitial ad.",
                ],
                "interstitial_failed_load_no fill interstitial_loaded interstitial_paid_event interstitial_failed_open_why"
            },
            {
                AdKind.Rewarded,
                [
                    "[ERR] Rewarded ad failed to load: no fill",
                    "Retrying to load rewarded ad in 2 seconds...",
                    "Loading the rewarded ad.",
                    "Rewarded ad loaded successfully.",
                    "Rewarded ad paid 7 EUR.",
                    "[ERR] Rewarded ad failed to open: why",
                    "Loading the rewarded ad.",
                ],
                "rewarded_failed_load_no fill rewarded_loaded rewarded_paid_event rewarded_failed_open_why"
            },
            {
                AdKind.RewardedInterstitial,
                [
                    "[ERR] Rewarded interstitial ad failed to load: no fill",
                    "Retrying to load rewarded interstitial ad in 2 seconds...",
                    "Loading the rewarded interstitial ad.",
                    "Rewarded interstitial ad loaded successfully.",
                    "Rewarded interstitial ad paid 7 EUR.",
                    "[ERR] Rewarded interstitial ad failed to open: why",
                    "Loading the rewarded interstitial ad.",
                ],
                "rewarded_interstitial_failed_load_no fill rewarded_interstitial_loaded rewarded_interstitial_paid_event rewarded_interstitial_failed_open_why"
            },
            {
                AdKind.AppOpen,
                [
                    "[ERR] App open ad failed to load: no fill",
                    "Retrying to load app open ad in 2 seconds...",
                    "Loading the app open ad.",
                    "App open ad loaded with response: R",
                    "Showing app open ad.",
                    "App open ad paid 7 EUR.",
                    "[ERR] App open ad failed to open full screen content with error : why",
                    "Loading the app open ad.",
                ],
                "appopen_failed_load_no fill appopen_paid_event appopen_failed_open_why"
            },
        };

    /// <summary>
    /// The flag is true for the rectangle. Only the banner row has a retry line, because a failed
    /// rectangle is not replaced; both kinds share the wording "Loading banner ad."
    /// </summary>
    public static TheoryData<bool, string[], string> Views =>
        new()
        {
            {
                false,
                [
                    "Creating banner view",
                    "Loading banner ad.",
                    "[ERR] Banner view failed to load: why",
                    "Retrying banner ad in 30 seconds...",
                    "Banner view loaded an ad with response : R",
                    "Banner view paid 7 EUR.",
                ],
                "banner_failed_load_why banner_loaded banner_paid_event"
            },
            {
                true,
                [
                    "Creating mrec view",
                    "Loading banner ad.",
                    "[ERR] Mrec view failed to load an ad with error : why",
                    "Mrec view loaded an ad with response : R",
                    "Mrec view paid 7 EUR.",
                ],
                "mrec_failed_load_why mrec_loaded mrec_paid_event"
            },
        };

    [Theory, MemberData(nameof(FullScreen))]
    public void A_full_screen_ad_words_its_load_its_payment_and_its_failures(
        AdKind kind,
        string[] lines,
        string events
    )
    {
        using var world = services.Boot();
        Forget();
        // Fails the load that the boot has already started.
        services.Fail(kind);
        // Just past the first retry delay of 2 seconds, so the second load is under way and can be
        // delivered.
        world.RunFor(2.1);
        var ad = services.Deliver(kind);
        ad.Report(AdMoment.Paid);
        // A failed opening starts the next load at once, which is why each row ends with a loading
        // line although no more time passes.
        ad.Report(AdMoment.FailedToOpen);

        Assert.Equal(lines, services.Log);
        Assert.Equal(events, string.Join(' ', services.Events));
    }

    [Theory, MemberData(nameof(Views))]
    public void A_view_words_its_creation_its_load_and_its_payment(
        bool isRectangle,
        string[] lines,
        string events
    )
    {
        using var world = services.Boot();
        Forget();
        // The two kinds are created through different calls, but the moments reported afterwards
        // are the same.
        if (isRectangle)
            AD_Wrapper.instance.ShowMREC();
        else
            AD_Wrapper.instance.ShowBanner(0, AdSize.Banner);
        var view = services.Views.Single();
        // The view is taken once and reports all three moments itself. World time stands still
        // meanwhile, so the banner's 30-second retry cannot replace it between failing and
        // loading.
        foreach (var moment in new[] { AdMoment.FailedToLoad, AdMoment.Loaded, AdMoment.Paid })
            view.Report(moment);

        Assert.Equal(lines, services.Log);
        Assert.Equal(events, string.Join(' ', services.Events));
    }

    /// <summary>
    /// Must run after Boot and before the first step: the boot already logs loading lines, and the
    /// theories compare whole lists, so anything left over would fail them.
    /// </summary>
    private void Forget()
    {
        services.Log.Clear();
        services.Events.Clear();
    }
}
