using Zantora.Content.Boot;
using Zantora.Content.Screens.Services;
using Zantora.Content.Tables;
using Zantora.Game.Names;
using Zantora.Game.Progress;
using Zantora.Platform.Ads;
using Zantora.Platform.Analytics;
using Zantora.Platform.Consent;
using Zantora.Platform.GamesService;
using Zantora.Platform.Links;
using Zantora.Platform.Notifications;
using Zantora.Platform.RemoteConfig;
using Zantora.Platform.Web;

namespace Zantora.Content;

/// <summary>The composition root: the one place where a world is given the game's scenes and services.</summary>
public static class GameWorld
{
    private const double SecondsForServicesToStart = 0.1;

    /// <summary>The game as a player starts it, at the head of the boot road.</summary>
    public static World Launch(GameOptions? options = null)
    {
        var world = Create(options);
        world.Scenes.Load(SceneNames.PreSplash);
        world.Tick();
        return world;
    }

    /// <summary>
    /// The game as the boot road leaves it, without the wait and with no scene yet: a first run's save, and the
    /// persistent services running.
    /// </summary>
    public static World Booted(GameOptions? options = null)
    {
        options ??= new GameOptions();
        var world = Create(
            options with
            {
                Prepare = world =>
                {
                    FirstRun.WriteDefaultsIfNeeded(HeroTable.All.Count);
                    options.Prepare?.Invoke(world);
                },
            }
        );
        foreach (var template in PersistentObjects.All)
            world.Spawn(template);
        world.RunFor(SecondsForServicesToStart);
        return world;
    }

    /// <summary>A booted game in which <paramref name="scene"/> has just loaded; its first frame is the next tick.</summary>
    public static World Open(string scene, GameOptions? options = null)
    {
        var world = Booted(options);
        world.Scenes.Load(scene);
        world.Tick();
        return world;
    }

    /// <summary>A world with the services and the scene catalogue, and nothing in it.</summary>
    public static World Create(GameOptions? options = null)
    {
        options ??= new GameOptions();
        var world = new World(
            new WorldOptions
            {
                Seed = options.Seed,
                Scenes = [.. SceneCatalogue.All, .. options.ExtraScenes],
                Log = options.Log,
                WallClock = options.WallClock,
                FaultsAreFatal = options.FaultsAreFatal,
            }
        );
        Layers.Apply(world);
        ProvideServices(world, options);
        options.Prepare?.Invoke(world);
        return world;
    }

    private static void ProvideServices(World world, GameOptions options)
    {
        var settings = world.Provide(options.Settings);
        world.Provide(options.Preferences);
        world.Provide<IWeb>(new WebClient(world, new BuiltInResponder(settings, world.WallClock)));
        world.Provide<IReachability>(new Reachability(settings.Addresses, world.WallClock));
        world.Provide<ILinks>(new LinkOpener(options.OpenLink));

        var screens = new ServiceScreens(world);
        world.Provide<INotices>(screens);
        world.Provide<IAds>(new HouseAds(world, screens));
        world.Provide<IConsent>(new LocalConsent(world, settings.ConsentRequired, screens.AskConsent));
        world.Provide<IRemoteConfig>(new LocalRemoteConfig(world, settings));
        world.Provide<IAnalytics>(new AnalyticsFile(world, options.DataFolder));
        world.Provide<IGamesService>(new LocalGamesService(world, options.DataFolder, screens));
        world.Provide<INotifications>(new LocalNotifications(world, options.DataFolder, screens));
    }
}
