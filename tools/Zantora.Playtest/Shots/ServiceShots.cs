/*
 * Photographs the boot scenes and the cards, pages and notices that the services lay over the
 * title. Each picture lets the world run for a moment before it is taken, and a page that must
 * make way for the next is then closed with Escape. The sections follow each other in one method,
 * and `shoot.Open()` between them disposes the old world, so `world` has to be assigned again each
 * time.
 */
using Zantora.Engine.Graphics;
using Zantora.Engine.Input;
using Zantora.Game.Services;
using Zantora.Game.Services.Ads;
using Zantora.Platform.Ads;
using Zantora.Platform.Consent;
using Zantora.Platform.GamesService;
using Zantora.Platform.Notifications;

namespace Zantora.Playtest.Shots;

/// <summary>The boot scenes, and everything that the local services lay over the game.</summary>
public static class ServiceShots
{
    private const float SecondsToSettle = 1.3f;

    public static void OfOpening(Shoot shoot) => Settled(shoot, "opening");

    public static void OfTitleAndServices(Shoot shoot)
    {
        Settled(shoot, "title");
        foreach (var (shape, width) in new[] { ("narrow", 960), ("wide", 1680) })
        {
            shoot.World.GetSystem<Display>().Width = width;
            shoot.Take($"title-{shape}");
        }

        var world = shoot.Open();
        RewardedBonus.Offer(() => { });
        Settled(shoot, "card");
        // Comes on top of the 1.3 seconds already settled, and `Close` adds 1.3 more, so
        // "card-watched" is taken `CardViewing.Seconds` + 2.6 seconds after the offer.
        world.RunFor(CardViewing.Seconds);
        Close(shoot, "card-watched");
        AdController.instance.ShowInterstitialAd();
        Close(shoot, "card-plain");
        world.Get<IConsent>().ShowForm(_ => { });
        Close(shoot, "consent");
        OfProfile(shoot);

        world = shoot.Open();
        AD_Wrapper.instance.CanShow_Merc = true;
        AdController.instance.ShowBannerAd();
        AdController.instance.ShowMRECAd();
        Settled(shoot, "small-cards");

        world = shoot.Open();
        NotificationSender.Instance.DailyGift();
        // Index 0 throws on an empty schedule, so the daily gift has to be asked for first.
        world.Get<INotices>().Remind(((LocalNotifications)world.Get<INotifications>()).Scheduled[0]);
        world
            .Get<INotices>()
            .Warn(
                "Progress restored",
                "Your save was damaged, so the copy from your last start has taken its place."
            );
        Settled(shoot, "notices");
    }

    private static void OfProfile(Shoot shoot)
    {
        var social = MySocial.Instance;
        social.ShowLeaderboard();
        Close(shoot, "leaderboard-empty");
        // Posts the scores 1, 4, 9 and so on, and unlocks the achievements 2, 4, 6 and so on. The
        // empty board must be photographed before this.
        for (var i = 1; i <= LocalGamesService.ScoresKept; i++)
        {
            social.PostLeaderboardScore(i * i);
            social.UnlockAchievement(2 * i);
        }
        social.ShowLeaderboard();
        Close(shoot, "leaderboard");
        social.ShowAchievement();
        Close(shoot, "achievements");
    }

    private static void Settled(Shoot shoot, string what)
    {
        shoot.World.RunFor(SecondsToSettle);
        shoot.Take(what);
    }

    /// <summary>
    /// Takes the picture while the page is still up; the last 0.1 seconds let the world handle the
    /// tap before the caller opens something else.
    /// </summary>
    private static void Close(Shoot shoot, string what)
    {
        Settled(shoot, what);
        shoot.World.Input.Queue.Tap(Key.Escape);
        shoot.World.RunFor(0.1);
    }
}
