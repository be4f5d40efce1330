/*
 * Carries the game from the title to its first scene of play. OnFirstFrame starts the download of
 * store links, records the launch, has the first-run defaults written and sets a timer that opens
 * the tutorial or the lobby. The links live in the world and not in a field of this object, so
 * storeData can be static. The timer does not wait for the download.
 */
using Zantora.Engine.Graphics;
using Zantora.Game.Names;
using Zantora.Game.Progress;
using Zantora.Platform.Links;
using Zantora.Platform.Settings;
using Zantora.Platform.Web;

namespace Zantora.Game.FrontEnd.Boot;

/// <summary>The boot controller: counts the launch, sets up a new player and opens the tutorial or the menu.</summary>
public sealed class Startup : Component
{
    public const float TitleSeconds = 2;

    private const float SecondsBeforeDownload = 1;
    private static readonly TimeSpan DownloadTimeout = TimeSpan.FromSeconds(20);

    /// <summary>How many heroes the table holds.</summary>
    public required int HeroCount { get; init; }

    public static StoreData storeData
    {
        // Until a record has been provided, callers get one with empty links and not null.
        get => World.Current.Find<StoreData>() ?? new StoreData();
        private set => World.Current.Provide(value);
    }

    public static void OtherGames() => World.Current.Get<ILinks>().Open(storeData.android);

    public void UpdateButton() => World.Get<ILinks>().Open(World.Get<PlatformSettings>().Links.StorePage);

    public void GoToGame() => World.Scenes.Load(SceneNames.LobbyBuildIndex);

    public void GoToTutorial()
    {
        // Saved before the scene loads, so a tutorial left halfway still counts as passed at the
        // next launch.
        PlainData.SetInt(PlainKeys.PassTutorial, 1);
        World.Scenes.Load(SceneNames.Tutorial);
    }

    protected override void OnCreated()
    {
        Display.Current.VerticalSync = false;
        Display.Current.TargetFrameRate = GameClock.TicksPerSecond;
    }

    protected override void OnFirstFrame()
    {
        // The next scene loads after 2 seconds while the download may take about 21, so this
        // object has to outlive the boot scene.
        Self.IsPersistent = true;
        Start(GetStoreData());
        DataManager.AddData(GuardedKeys.GameOpen);
        DataManager.SetData(GuardedKeys.FirstTimeMenu, 1);
        FirstRun.WriteDefaultsIfNeeded(HeroCount);

        var needsTutorial = PlainData.GetInt(PlainKeys.PassTutorial) == 0;
        After(TitleSeconds, needsTutorial ? GoToTutorial : GoToGame);
        PlainData.SetInt(PlainKeys.MissionSelect, 0);
    }

    private IEnumerator<Wait> GetStoreData()
    {
        var settings = World.Get<PlatformSettings>();
        // Both fields take the link from the settings, which stays in use if the download fails or
        // its text cannot be parsed.
        storeData = new StoreData(settings.Links.OtherGames, settings.Links.OtherGames);
        yield return Wait.Seconds(SecondsBeforeDownload);

        using var request = World.Get<IWeb>().Get(settings.Addresses.StoreLinks, DownloadTimeout);
        yield return Wait.For(request);
        if (request.IsSuccess && StoreData.Parse(request.Text) is { } links)
            storeData = links;
    }
}
