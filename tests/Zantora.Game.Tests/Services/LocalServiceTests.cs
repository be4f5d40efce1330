/*
 * Boots whole game worlds with the local services and checks ads, consent, sign-in, the two social
 * screens and reminders by what they put on the screen, in the log or in the saved data. Each test
 * calls the game's own entry points, runs the world for some seconds and then taps Escape to
 * answer or close what is up. The helpers at the end do the tapping and read the active texts.
 * Where a test spans two launches, one options object carries the saved state from the first world
 * to the second.
 */
using System.Text.Json;
using Zantora.Content;
using Zantora.Engine.Input;
using Zantora.Engine.Ui;
using Zantora.Game.Progress;
using Zantora.Game.Services;
using Zantora.Game.Services.Ads;
using Zantora.Platform.Ads;
using Zantora.Platform.Notifications;
using Zantora.Platform.Settings;
using Zantora.Playtest;
using Zantora.Playtest.Lint;

namespace Zantora.Game.Tests.Services;

/// <summary>The game's side and the local services together, worked by keys as a player would.</summary>
public sealed class LocalServiceTests
{
    /// <summary>
    /// Pairs each switch name in the remote JSON with the call that asks for that placement. MrecAd
    /// has no such call and is asked for by adding a component.
    /// </summary>
    private static readonly Dictionary<string, Action<AD_Wrapper>> Placements = new()
    {
        ["AppopenAd"] = ads => ads.ShowAppOpen(),
        ["BannerAd"] = ads => ads.ShowBanner(0, AdSize.Banner),
        ["MrecAd"] = ads => ads.Self.Add(new EnableMerc()),
        ["InterstitialAd"] = ads => ads.ShowInterstitial(),
        ["RewardedAd"] = ads => ads.ShowRewarded(() => { }),
        ["RewardedInterstitialAd"] = ads => ads.ShowRewarded_Intersitial(() => { }),
    };

    public static TheoryData<string> Switches => [.. Placements.Keys];

    [Fact]
    public void A_card_pays_once_if_watched_out_and_nothing_if_closed_early_while_the_game_stands_still()
    {
        using var world = GameWorld.Booted();
        var paid = 0;
        // The totals run on from round to round: closing at 4.8 seconds pays nothing, while 20 and
        // 5.1 seconds add one each, so the limit lies between 4.8 and 5.1.
        foreach (var (seconds, total) in new[] { (4.8, 0), (20, 1), (5.1, 2) })
        {
            var before = world.Clock.Now;
            RewardedBonus.Offer(() => paid++);
            // This second offer comes while the first is still up and must be dropped; if it were
            // taken, the total would jump by 100.
            RewardedBonus.Offer(() => paid += 100);
            world.RunFor(seconds);
            // The world has run for some seconds, yet its clock reads the same as before the
            // offer.
            Assert.Equal((before, true), (world.Clock.Now, world.HasFocus));

            Tap(world, Key.Escape);
            // The next round needs another video, so these six seconds must be enough for one to
            // become available.
            world.RunFor(6);
            Assert.Equal((total, false), (paid, world.IsCovered));
            Assert.True(AdController.instance.IsRewardedVideoAvailable());
        }
    }

    [Theory, MemberData(nameof(Switches))]
    public void A_placement_shows_with_its_own_switch_on_and_never_with_ads_removed(string placement)
    {
        Assert.True(Shows($$"""{ "{{placement}}": true }"""));
        // RemoveAds wins over a placement's own switch, and the empty object below shows that a
        // missing switch counts as off.
        Assert.False(Shows($$"""{ "{{placement}}": true, "RemoveAds": true }"""));
        Assert.False(Shows("{}"));

        bool Shows(string switches)
        {
            var values = new Dictionary<string, JsonElement>
            {
                [AdSettings.RemoteKey] = JsonElement.Parse(switches),
            };
            // Each call boots a world of its own, so nothing shown for one set of switches can be
            // counted for the next.
            using var world = GameWorld.Booted(
                new GameOptions { Settings = PlatformSettings.Shipped with { RemoteValues = values } }
            );
            Placements[placement](AD_Wrapper.instance);
            world.RunFor(1);
            return ShownWords(world).Count > 0;
        }
    }

    [Fact]
    public void A_required_consent_form_is_shown_and_its_answer_completes_the_flow()
    {
        var log = new LogLines();
        using var world = GameWorld.Booted(
            new GameOptions { Log = log, Settings = PlatformSettings.Shipped with { ConsentRequired = true } }
        );
        world.RunFor(1);
        Assert.NotEmpty(ShownWords(world));
        Assert.DoesNotContain("Consent form closed.", log);
        Tap(world, Key.Escape);
        // Taking the last two lines checks their order and also that nothing is logged after them.
        Assert.Equal(["Consent form closed.", "Consent Flow Complete. Ads can now be loaded."], log[^2..]);
    }

    [Theory]
    [InlineData(1, 0, false)]
    [InlineData(2, 0, true)]
    [InlineData(3, 0, false)]
    [InlineData(7, 0, true)]
    [InlineData(3, 1, true)]
    public void Some_launches_sign_in_by_themselves(int launch, int signedInBefore, bool signsIn)
    {
        var options = new GameOptions();
        options.Preferences.SetInt(PlainKeys.GooglePlayAuthenticate, signedInBefore);
        // This first world exists only to store the count, one below the launch under test because
        // the launch itself adds one. It is disposed before the real launch reads the same
        // options.
        using (GameWorld.Create(options))
            DataManager.SetData(GuardedKeys.GameOpen, launch - 1);
        using var world = GameWorld.Launch(options);
        world.RunFor(3.5);
        Assert.Equal(
            (signsIn, signsIn),
            (MySocial.Instance.isLogin(), PlainData.GetInt(PlainKeys.SetUserName) == 1)
        );
    }

    [Fact]
    public void The_two_screens_sign_in_first_and_show_what_was_reported()
    {
        using var world = GameWorld.Booted();
        var social = MySocial.Instance;
        // Asked for while nobody is signed in, so it is missing from the count of 2 further down.
        social.UnlockAchievement(0);
        social.ShowLeaderboard();
        // The first screen has to wait for the sign-in; the later ones appear at once because the
        // player is already signed in.
        world.RunFor(1);
        Assert.Contains("LEADERBOARD", ShownWords(world));
        Tap(world, Key.Escape);

        // Only 4 and 29 count: -1 and 30 fall outside the thirty quests, and the second 4 changes
        // nothing.
        foreach (var quest in new[] { -1, 4, 4, 29, 30 })
            social.UnlockAchievement(quest);
        social.ShowAchievement();
        Assert.Contains("2 / 30", ShownWords(world));
        Tap(world, Key.Escape);

        social.PostLeaderboardScore(1234);
        social.ShowLeaderboard();
        Assert.Contains("1234", ShownWords(world));
        social.LogOut();
        Assert.False(social.isLogin());
    }

    [Fact]
    public void A_launch_and_a_daily_gift_each_replace_the_reminders_and_a_due_one_is_shown_at_the_next_start()
    {
        using var folder = new TempFolder();
        var clock = new ManualClock();
        var options = new GameOptions { DataFolder = folder.Path, WallClock = clock };
        using (var world = GameWorld.Booted(options))
        {
            world.RunFor(1);
            Assert.Equal([24, 48, 96], HoursAhead(world));
            clock.Advance(TimeSpan.FromMinutes(10));
            NotificationSender.Instance.DailyGift();
            // Had the gift added to the launch's reminders, there would be six here, three of them
            // ten minutes short of these hours.
            Assert.Equal([24, 48, 96], HoursAhead(world));
        }
        // After 25 hours only the 24-hour reminder is due, so one notice is shown, and the new
        // launch sets all three again.
        clock.Advance(TimeSpan.FromHours(25));
        using var later = GameWorld.Booted(options);
        later.RunFor(1);
        Assert.Equal(["Daily Gift 🎁", "your Daily Gift is ready! 🎁"], ShownWords(later));
        Assert.Equal([24, 48, 96], HoursAhead(later));
        later.RunFor(15);
        Assert.Empty(ShownWords(later));

        // Hours are counted from the manual clock at the moment of the call, so the same three
        // numbers hold after each rescheduling.
        IEnumerable<double> HoursAhead(World world) =>
            ((LocalNotifications)world.Get<INotifications>()).Scheduled.Select(entry =>
                (entry.FireTime - clock.GetUtcNow()).TotalHours
            );
    }

    private static void Tap(World world, Key key)
    {
        world.Input.Queue.Tap(key);
        // The key is only queued above, so the world has to run briefly before anything reacts to
        // it.
        world.RunFor(0.1);
    }

    /// <summary>Also lints what is on the screen, since no scene holds these screens.</summary>
    private static List<string> ShownWords(World world)
    {
        Assert.Empty(InterfaceChecks.TextsFit(world));
        return [.. world.Every<Text>().Where(text => text.IsActive).Select(text => text.Value)];
    }
}
