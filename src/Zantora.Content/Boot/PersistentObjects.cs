/*
 * Lists the templates of long-lived objects in two groups, in the order they are to be created. A
 * template pairs a name with a furnishing method that runs on the new object and may fetch
 * services from its world, so those must be registered before the boot scenes load. The boot
 * scenes use the names to tell which objects already exist.
 */
using Zantora.Content.Screens.Lobby;
using Zantora.Content.Tables;
using Zantora.Game.FrontEnd.Boot;
using Zantora.Game.Names;
using Zantora.Game.Progress;
using Zantora.Game.Services;
using Zantora.Game.Services.Ads;
using Zantora.Game.Services.Analytics;
using Zantora.Platform.RemoteConfig;
using Zantora.Platform.Settings;

namespace Zantora.Content.Boot;

/// <summary>The objects that the boot scenes create once and that every later scene relies on.</summary>
public static class PersistentObjects
{
    /// <summary>Those of the first scene.</summary>
    public static IReadOnlyList<Template> First { get; } =
    [
        Carrying<DataManager>(),
        Carrying<Optimizer>(),
        Carrying<AnalyticsHandler>(),
        new(nameof(RemoteConfigHandler), FurnishRemoteSwitches),
        new("Ads", FurnishAds),
    ];

    /// <summary>Those that start after the boot controller has counted the launch and written the defaults.</summary>
    public static IReadOnlyList<Template> Second { get; } =
    [
        new(nameof(MySocial), FurnishGamesService),
        Carrying<NotificationSender>(),
        LobbyObjects.Manager,
        LobbyObjects.ProfileCreator,
    ];

    public static IEnumerable<Template> All => First.Concat(Second);

    /// <summary>
    /// Names the object after its component's type, which gives each such template a distinct name
    /// to be found by.
    /// </summary>
    private static Template Carrying<T>()
        where T : Component, new() => new(typeof(T).Name, self => self.Add(new T()));

    private static void FurnishRemoteSwitches(SceneObject self)
    {
        // With no remote value, "{}" is parsed instead; if parsing yields null, a new AdSettings
        // stands in. The handler thus starts with settings either way.
        var shipped = self.World.Get<IRemoteConfig>().GetJson(AdSettings.RemoteKey) ?? "{}";
        self.Add(new RemoteConfigHandler(AdSettings.Parse(shipped, out _) ?? new AdSettings()));
    }

    private static void FurnishAds(SceneObject self)
    {
        self.IsPersistent = true;
        self.Add(new AdController());
        self.Add(new AD_Wrapper());
        self.Add(new GDPR());
    }

    private static void FurnishGamesService(SceneObject self)
    {
        var identifiers = self.World.Get<PlatformSettings>().GamesService;
        self.Tag = Tags.MySocial;
        // The quest table sets how many identifiers there are, and position i holds
        // Achievement(i), counted from 0.
        self.Add(
            new MySocial
            {
                AndroidleaderboardID = identifiers.Leaderboard,
                AchievementIDs =
                [
                    .. Enumerable.Range(0, QuestTable.All.Count).Select(identifiers.Achievement),
                ],
            }
        );
    }
}
