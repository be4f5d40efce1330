/*
 * Gives the local services their way onto the screen: a call opens a sheet, pins a small card or
 * posts a notice in the world given at construction. Sheets are built anew at each call, while
 * notices share one board.
 */
using Zantora.Platform.Ads;
using Zantora.Platform.GamesService;
using Zantora.Platform.Notifications;

namespace Zantora.Content.Screens.Services;

/// <summary>Everything that the local services put on the screen.</summary>
public sealed class ServiceScreens(World world) : IHouseCards, IGamesScreens, INotices
{
    /// <summary>
    /// Spawned at the first notice and then kept in the property's own field, so that Remind and
    /// Warn fill the same column.
    /// </summary>
    private NoticeBoard Notices => field ??= NoticeBoard.Spawn(world);

    public void Present(CardViewing viewing) =>
        Sheet.Open(world, "House card", sheet => HouseCard.Furnish(sheet, viewing));

    /// <summary>
    /// The caller gets the card's root object and has to remove it; no reference is kept here.
    /// </summary>
    public SceneObject Pin(AdSize size, AdPosition position) => SmallCards.Spawn(world, size, position);

    public void AskConsent(Action<bool> answer) =>
        Sheet.Open(world, "Consent", sheet => ConsentForm.Furnish(sheet, answer));

    public void ShowAchievements(IReadOnlyDictionary<string, Standing> achievements) =>
        Sheet.Open(world, "Achievements", sheet => ProfilePages.FurnishAchievements(sheet, achievements));

    public void ShowLeaderboard(IReadOnlyList<Standing> bestFirst) =>
        Sheet.Open(world, "Leaderboard", sheet => ProfilePages.FurnishLeaderboard(sheet, bestFirst));

    public void Remind(Notification notification) =>
        Notices.Post(Art.Emblem.Icon, notification.Title, notification.Text, notification.Colour);

    public void Warn(string title, string text) =>
        Notices.Post(Art.Icons.Warning, title, text, Theme.Palette.Accent);
}
