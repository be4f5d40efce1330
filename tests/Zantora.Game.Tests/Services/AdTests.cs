/*
 * Drives the advertising code through ScriptedServices, which plays the ad network, the remote
 * switches and the consent form. A test boots a world, lets the script deliver or fail an ad,
 * reports moments of its life, and then reads the script's log, events and views. Retries follow
 * the world's time, while the age of an app-open ad follows the script's own clock, so a test must
 * advance the right one. The class also acts as the menu that multi-view buttons pay into, which
 * is why it implements IMultiViewRewards.
 */
using Zantora.Game.Services.Ads;
using Zantora.Platform.Ads;

namespace Zantora.Game.Tests.Services;

public sealed class AdTests : IMultiViewRewards
{
    private readonly ScriptedServices services = new();
    private int coins;

    /// <summary>
    /// The two rewards differ, so a total shows which of the callbacks ran.
    /// </summary>
    void IMultiViewRewards.GetRewardOnDoubleVideo() => coins += 80;

    void IMultiViewRewards.GetRewardOnTripleVideo() => coins += 120;

    [Fact]
    public void Failed_loads_wait_twice_as_long_each_time_in_game_time_and_a_success_starts_over()
    {
        using var world = services.Boot();
        // The wait doubles up to 64 seconds and stays there. Thirty repeats take the series to 35
        // failures, where an uncapped 2 to the power of 35 would no longer fit in an int.
        foreach (var delay in new[] { 2, 4, 8, 16, 32 }.Concat(Enumerable.Repeat(64, 30)))
            FailAndWait(delay);
        // Closing the delivered ad starts the next load, which gives FailAndWait something to
        // fail; the delay is back at 2 seconds.
        services.Deliver(AdKind.Interstitial).Report(AdMoment.Closed);
        FailAndWait(2);
        Assert.Contains("[ERR] Interstitial ad failed to load: no fill", services.Log);
        Assert.Contains("interstitial_failed_load_no fill", services.Events);

        // With game time stopped, the retry due after 4 seconds has not begun 10 seconds later, so
        // the wait is not counted in real time.
        world.Clock.TimeScale = 0;
        services.Fail(AdKind.Interstitial);
        world.RunFor(10);
        Assert.False(services.IsLoading(AdKind.Interstitial));

        // Checks 0.1 s before the deadline that no load has begun, then steps 0.1 s past it. The
        // retry is then under way, so the next call can fail it in turn.
        void FailAndWait(int seconds)
        {
            services.Fail(AdKind.Interstitial);
            Assert.Equal($"Retrying to load interstitial ad in {seconds} seconds...", services.Log[^1]);
            world.RunFor(seconds - 0.1);
            Assert.False(services.IsLoading(AdKind.Interstitial));
            world.RunFor(0.2);
        }
    }

    [Fact]
    public void A_rewarded_ad_tells_its_whole_story_and_pays_on_the_main_thread()
    {
        using var world = services.Boot();
        // The boot writes lines and events of its own; without clearing them, the full comparisons
        // below could not match.
        services.Log.Clear();
        services.Events.Clear();
        var ad = services.Deliver(AdKind.Rewarded);
        // Thread ids check two things at once: a single entry means one payment, and its value
        // must be the thread the test runs on.
        List<int> paidOn = [];
        RewardedBonus.Offer(() => paidOn.Add(Environment.CurrentManagedThreadId));
        foreach (
            var moment in new[] { AdMoment.Opened, AdMoment.Impression, AdMoment.Paid, AdMoment.Clicked }
        )
            ad.Report(moment);
        ad.Earn();
        ad.Report(AdMoment.Closed);

        Assert.Equal([Environment.CurrentManagedThreadId], paidOn);
        Assert.Equal(
            [
                "Rewarded ad loaded successfully.",
                "Rewarded ad full screen content opened.",
                "Rewarded ad recorded an impression.",
                "Rewarded ad paid 7 EUR.",
                "Rewarded ad was clicked.",
                "Rewarded ad rewarded the user. Type: coins, amount: 2.",
                "Rewarded ad full screen content closed.",
                "Loading the rewarded ad.",
            ],
            services.Log
        );
        // Starting the replacement load is logged but raises no event, hence eight lines above and
        // seven events here.
        Assert.Equal(
            "rewarded_loaded rewarded_opened rewarded_impression_recorded rewarded_paid_event rewarded_clicked rewarded_earned_reward rewarded_closed",
            string.Join(' ', services.Events)
        );
    }

    [Fact]
    public void An_ad_that_fails_to_open_pays_nothing_and_is_replaced_at_once()
    {
        using var world = services.Boot();
        var ad = services.Deliver(AdKind.RewardedInterstitial);
        AD_Wrapper.instance.ShowRewarded(() => coins++);
        Assert.True(ad.IsShown);
        // The reward was handed over with the show call, yet it must not run here. No time passes
        // before the last assertion, so the replacement load starts without the retry delay.
        ad.Report(AdMoment.FailedToOpen);

        Assert.Equal(0, coins);
        Assert.Contains("rewarded_interstitial_failed_open_why", services.Events);
        Assert.True(services.IsLoading(AdKind.RewardedInterstitial));
    }

    /// <summary>
    /// A readable object replaces the switches as a whole: naming only RewardedAd leaves the
    /// rewarded interstitial off. Names are case-sensitive and unknown ones are ignored. Without a
    /// network the ad stays hidden even though its switch is on.
    /// </summary>
    [Theory]
    [InlineData(true, """{ "RewardedInterstitialAd": true, "Unknown": 1 }""", true)]
    [InlineData(false, """{ "RewardedInterstitialAd": true }""", false)]
    [InlineData(true, """{ "RewardedAd": true }""", false)]
    [InlineData(true, """{ "rewardedInterstitialAd": true }""", false)]
    [InlineData(true, null, false)]
    [InlineData(true, "", true)]
    [InlineData(true, "{ broken", true)]
    [InlineData(true, "null", true)]
    public void A_placement_needs_a_network_and_its_switch_and_an_unreadable_value_changes_no_switch(
        bool isOnline,
        string? value,
        bool shows
    )
    {
        using var world = services.Boot();
        var ad = services.Deliver(AdKind.RewardedInterstitial);
        var handled = 0;
        // Subscribed after the boot, so only the fetch requested below is counted.
        RemoteConfigHandler.Instance.OnInitialize += () => handled++;
        (services.IsReachable, services.RemoteValue) = (isOnline, value);
        RemoteConfigHandler.Instance.FetchConfiguration();
        RewardedBonus.Offer(() => { });

        Assert.Equal(shows, ad.IsShown);
        // Broken JSON and a JSON null log an error and do not raise OnInitialize, and the ad still
        // shows because the earlier switches stand. Each other row raises it once, the offline one
        // included.
        var isUnreadable = value is "{ broken" or "null";
        Assert.Equal(
            (isUnreadable, isUnreadable ? 0 : 1),
            (services.Log.Any(line => line.StartsWith("[ERR]", StringComparison.Ordinal)), handled)
        );
    }

    [Fact]
    public void In_test_mode_a_fetch_is_handled_but_the_template_switches_stay()
    {
        using var world = services.Create();
        // The flag is set in the initialiser, before Add puts the handler into the world, so it
        // holds from the first tick. The template turns on interstitials alone, which is the pair
        // of answers expected below.
        var handler = world
            .Spawn("Switches")
            .Add(new RemoteConfigHandler(new AdSettings(InterstitialAd: true)) { isTestMode = true });
        world.RunFor(0.1);

        Assert.True(handler.isInitialized);
        Assert.Equal((true, false), (handler.CanShowInterstitialAd(), handler.CanShowRewardedAd()));
        Assert.DoesNotContain(services.Log, line => line.StartsWith("Fetched", StringComparison.Ordinal));
    }

    [Fact]
    public void The_first_app_open_ad_shows_as_it_loads_and_later_ones_at_a_return_within_four_hours()
    {
        using var world = services.Boot();
        // The first load fails on purpose: the ad that arrives by the retry 2 seconds later still
        // counts as the first and shows by itself.
        services.Fail(AdKind.AppOpen);
        world.RunFor(2);
        var ad = services.Deliver(AdKind.AppOpen);
        Assert.True(ad.IsShown);

        // Each round closes the shown ad, gets a new one that waits, and returns to the app after
        // the given time. At 3.9 hours it shows; at exactly 4 it does not, so the limit itself is
        // already too old.
        foreach (var hours in new[] { 3.9, 4 })
        {
            ad.Report(AdMoment.Closed);
            ad = services.Deliver(AdKind.AppOpen);
            Assert.False(ad.IsShown);
            services.Clock.Advance(TimeSpan.FromHours(hours));
            services.ReturnToForeground();
            Assert.Equal(hours < 4, ad.IsShown);
        }
        Assert.DoesNotContain("appopen_loaded", services.Events);
    }

    [Fact]
    public void A_failed_banner_is_replaced_after_thirty_seconds_and_a_failed_rectangle_never()
    {
        using var world = services.Boot();
        AD_Wrapper.instance.ShowBanner(position: 5, AdSize.MediumRectangle);
        AD_Wrapper.instance.ShowMREC();
        Assert.Equal(
            [(AdSize.Banner, AdPosition.Top), (AdSize.MediumRectangle, AdPosition.BottomLeft)],
            services.Views.Select(view => view.Placed)
        );
        services.Views.ForEach(view => view.Report(AdMoment.FailedToLoad));
        // The 30-second wait is bracketed by 29 and 31 seconds. Clearing the log between them
        // leaves only the replacement's lines to compare.
        world.RunFor(29);
        services.Log.Clear();
        world.RunFor(2);
        Assert.Equal(["Creating banner view", "Destroying banner view.", "Loading banner ad."], services.Log);
        world.RunFor(100);
        // Two views from the start plus one new banner make three; a retry for the rectangle would
        // have made a fourth.
        Assert.Equal(3, services.Views.Count);
    }

    [Fact]
    public void A_panel_shows_the_rectangle_each_time_and_asks_for_its_interstitial_once()
    {
        using var world = services.Boot();
        var panel = world.Spawn("Panel").Add(new EnableDisableMrec { Showintersitial = true }).Self;
        foreach (var isOn in new[] { true, false, true, false })
        {
            panel.SwitchedOn = isOn;
            // Single also proves that the same view is hidden and shown again, not created anew.
            Assert.Equal(isOn, services.Views.Single().IsShown);
        }
        // No interstitial was delivered, so each request would log this error. Two switch-ons with
        // one such line mean one request.
        Assert.Single(services.Log, "[ERR] Interstitial ad is not ready yet.");
    }

    [Fact]
    public void A_multi_view_button_pays_at_its_last_view_and_then_counts_afresh()
    {
        using var world = services.Boot();
        var counter = world
            .Spawn("Menu")
            .Add(
                new RewardedAdCounter
                {
                    buttons =
                    [
                        new() { buttonId = 0, requiredAdViews = 2 },
                        new() { buttonId = 1, requiredAdViews = 3 },
                    ],
                    mainMenu = this,
                }
            );
        // Button 0 pays 80 at its second view and button 1 pays 120 at its third, each with its
        // own count. The fourth step completes button 0 (80), the fifth button 1 (200); the last
        // two show button 0 starting from nothing and paying again (280).
        foreach (
            var (button, total) in new[] { (0, 0), (1, 0), (1, 0), (0, 80), (1, 200), (0, 200), (0, 280) }
        )
        {
            var ad = services.Deliver(AdKind.Rewarded);
            counter.WatchAd(button);
            ad.Earn();
            ad.Report(AdMoment.Closed);
            Assert.Equal(total, coins);
        }
    }

    [Fact]
    public void A_second_facade_stops_itself_alone_and_starts_nothing()
    {
        using var world = services.Boot();
        var first = AD_Wrapper.instance;
        var second = world.Spawn("Again").Add(new AD_Wrapper());
        // Gives the second facade time to start. It ends inactive but not removed, and the single
        // loading line is the first one's.
        world.RunFor(1);
        Assert.Equal((false, false), (second.IsGone, second.IsActive));
        Assert.Same(first, AD_Wrapper.instance);
        Assert.Single(services.Log, "Loading the rewarded ad.");
    }

    [Theory]
    [InlineData(false, null, "Consent info updated.")]
    [InlineData(true, null, "Consent info updated.", "Consent form closed.")]
    [InlineData(true, "update", "[ERR] Consent info update failed: oops")]
    [InlineData(true, "load", "Consent info updated.", "[ERR] Form load error: oops")]
    [InlineData(true, "show", "Consent info updated.", "[ERR] Form show error: oops", "Consent form closed.")]
    public void Every_road_through_the_consent_flow_completes_once(
        bool hasForm,
        string? failing,
        params string[] lines
    )
    {
        // A script of its own, since these settings must be in place before Boot, which runs the
        // whole consent flow.
        var scripted = new ScriptedServices { IsFormAvailable = hasForm, FailingConsentStep = failing };
        using var world = scripted.Boot();
        // The filter drops the ad-loading lines of the boot. A failed update skips the form, a
        // failed show still reports it closed, and all rows end with one completion line.
        Assert.Equal(
            [.. lines, "Consent Flow Complete. Ads can now be loaded."],
            scripted.Log.Where(line => line.Contains("Consent") || line.Contains("Form"))
        );
    }
}
