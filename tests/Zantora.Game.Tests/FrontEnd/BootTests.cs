/*
 * Checks what happens between launching the game and reaching its menus: first defaults, saved
 * progress, graphics presets, store links and the loading bar. The launch tests start the game
 * several times on the same storage, and each world is disposed before the next begins, so that
 * what one start saves is what the next one finds. Progress is read through the static DataManager
 * and PlainData, which serve the world that is running, so values must be read while that world is
 * open. The other tests boot a world directly and drive one piece of it by hand.
 */
using Zantora.Content;
using Zantora.Engine.Graphics;
using Zantora.Engine.Ui;
using Zantora.Game.FrontEnd.Boot;
using Zantora.Game.Names;
using Zantora.Game.Progress;
using Zantora.Platform.Preferences;
using Zantora.Platform.Settings;
using Zantora.Platform.Web;

namespace Zantora.Game.Tests.FrontEnd;

public sealed class BootTests
{
    /// <summary>
    /// Shared by the launches within a test, so preferences saved by one are seen by the next. The
    /// test runner makes a new instance for each test, so nothing carries over between tests.
    /// </summary>
    private readonly GameOptions device = new();

    [Fact]
    public void A_first_launch_writes_the_defaults_and_later_ones_leave_them_unless_the_level_was_forged()
    {
        string name;
        using (var first = LaunchToTitle())
        {
            Assert.Equal((1, 1, 100), Standing());
            Assert.Equal(
                (2f, 1),
                (DataManager.GetDataFloat(GuardedKeys.Sensitivity), DataManager.GetData("Drone_9_0"))
            );
            // The name is also assigned here, inside the argument, for the second launch to
            // compare with.
            Assert.Matches(@"^Player\d{5,6}$", name = DataManager.playerName);
            first.RunFor(Startup.TitleSeconds);
            // The first launch goes to the tutorial if that scene exists; the second must go to
            // the lobby either way.
            Assert.Equal(
                first.Scenes.Contains(SceneNames.Tutorial) ? SceneNames.Tutorial : SceneNames.Lobby,
                first.Scenes.ActiveName
            );
            DataManager.CoinNumber = 40;
            PlainData.SetInt(PlainKeys.MissionSelect, 1);
        }
        using (var second = LaunchToTitle())
        {
            Assert.Equal((2, 1, 40), Standing());
            // The name survives a launch, while the mission chosen in the last session is reset to
            // 0.
            Assert.Equal((name, 0), (DataManager.playerName, PlainData.GetInt(PlainKeys.MissionSelect)));
            second.RunFor(Startup.TitleSeconds);
            Assert.Equal(SceneNames.Lobby, second.Scenes.ActiveName);
            // Writes past DataManager, so the stored level no longer agrees with its check value.
            second.Get<IPreferences>().SetInt(GuardedKeys.MyLevel, 99);
        }
        using var third = LaunchToTitle();
        // The forged 99 is put back to 1 and the starting 100 coins are granted on top of the 40
        // kept. The launch count goes on to 3.
        Assert.Equal((3, 1, 140), Standing());

        static (int Launches, int Level, int Coins) Standing() =>
            (
                DataManager.GetData(GuardedKeys.GameOpen),
                DataManager.GetData(GuardedKeys.MyLevel),
                DataManager.CoinNumber
            );
    }

    [Fact]
    public void Progress_that_fails_its_check_is_started_afresh_but_its_copy_outlives_every_later_start()
    {
        using var folder = new TempFolder();
        // Another private key makes the check fail on progress saved with the shipped settings,
        // just as tampered data would.
        var forged = PlatformSettings.Shipped with
        {
            Digest = PlatformSettings.Shipped.Digest with { PrivateKey = "someone else's key!!" },
        };
        Start(
            folder,
            PlatformSettings.Shipped,
            () =>
            {
                DataManager.CoinNumber = 900;
                DataManager.SetData(GuardedKeys.MyLevel, 7);
            }
        );
        // Start 0 rejects the progress because of its key, and starts 1 and 2 return to the
        // shipped one. All must find level 1, and none may destroy the copy that holds the 900
        // coins.
        for (var start = 0; start < 3; start++)
            Start(
                folder,
                start == 0 ? forged : PlatformSettings.Shipped,
                () => Assert.Equal(1, DataManager.GetData(GuardedKeys.MyLevel))
            );

        var copies = Directory.GetFiles(folder.Path, $"{SqlitePreferences.BackupName}*");
        // There may be several copies, and it is enough that one of them holds the old progress.
        Assert.Contains(
            copies,
            copy =>
            {
                using var other = new TempFolder();
                // The copy is given the normal file name in a folder of its own, because that is
                // the name the store opens.
                File.Copy(copy, other[SqlitePreferences.FileName]);
                using var store = new SqlitePreferences(other.Path, new LogLines());
                using var world = GameWorld.Create(new GameOptions { Preferences = store });
                // DataManager reads from the world just created, so this compares the progress in
                // the copy and not that of an earlier start.
                return (DataManager.CoinNumber, DataManager.GetData(GuardedKeys.MyLevel)) == (900, 7);
            }
        );
    }

    /// <summary>
    /// Widths are for a window 1920 wide: preset 1 keeps it whole and preset 2 cuts it to 1371. An
    /// unset preset, -1, gives the same as 0.
    /// </summary>
    [Theory]
    [InlineData(0, 1600, 80, 0)]
    [InlineData(1, 1920, 80, 0)]
    [InlineData(2, 1371, 0, 1)]
    [InlineData(3, 1477, 70, 1)]
    [InlineData(4, 1600, 80, 0)]
    [InlineData(-1, 1600, 80, 0)]
    public void A_preset_starts_from_the_windows_present_size(
        int preset,
        int width,
        float shadows,
        int hidesDetail
    )
    {
        using var world = GameWorld.Booted();
        PlainData.SetInt(PlainKeys.Resolution, preset);
        Optimizer.sInstance.SetResolution();
        var display = Display.Current;
        // The window is resized after the preset is applied, so the render size must follow the
        // present width and not the one at the time of the call.
        display.Width = 1920;
        Assert.Equal(
            (width, shadows, hidesDetail),
            (display.RenderSize.Width, display.ShadowDistance, PlainData.GetInt(PlainKeys.DeepOptimizer))
        );
    }

    /// <summary>
    /// A file that can be read but has no acceptable android link leaves nothing to open. A failed
    /// request, or JSON that is not an object, keeps the default link.
    /// </summary>
    [Theory]
    [InlineData(true, """{ "android": "https://example.org/new" }""", "https://example.org/new")]
    [InlineData(true, """{ "android": "file:///etc/passwd" }""", null)]
    [InlineData(true, """{ "ios": "https://example.org/new" }""", null)]
    [InlineData(true, "[1]", "https://example.org/games")]
    [InlineData(false, """{ "android": "https://example.org/new" }""", "https://example.org/games")]
    public void The_store_links_file_replaces_the_default_link_only_when_it_is_sound(
        bool isSuccess,
        string body,
        string? expected
    )
    {
        string? opened = null;
        using var world = GameWorld.Open(
            SceneNames.Splash,
            device with
            {
                Settings = device.Settings with
                {
                    Links = device.Settings.Links with { OtherGames = "https://example.org/games" },
                },
                OpenLink = address => opened = address.AbsoluteUri,
                Prepare = world => world.Provide<IWeb>(new CannedWeb(new WebAnswer(isSuccess, body, []))),
            }
        );
        // Leaves time for the answer to be taken in before the link is opened.
        world.RunFor(1.5);
        Startup.OtherGames();
        Assert.Equal(expected, opened);
    }

    [Fact]
    public void The_fake_loading_bar_fills_in_its_time_calls_back_once_and_then_hides()
    {
        using var world = GameWorld.Booted();
        var canvas = world.Spawn("Loading canvas");
        var bar = canvas.AddRect("Bar", Place.Fill()).Add(new Image());
        FakeLoading Add() =>
            world
                .Spawn("Fake loading")
                .Add(
                    new FakeLoading
                    {
                        canvas = canvas,
                        fillBarImage = bar,
                        timeToLoad = 1,
                    }
                );
        var (loading, copy) = (Add(), Add());
        world.Tick();
        // The first loader stays as the shared instance, the second removes itself, and the canvas
        // starts hidden.
        Assert.Equal((false, true, loading), (canvas.IsOn, copy.IsGone, FakeLoading.instance));

        var calls = 0;
        loading.ShowFakeLoading(() => calls++);
        world.RunFor(0.5);
        Assert.Equal((true, 0), (canvas.IsOn, calls));
        Assert.Equal(0.5f, bar.Fill, tolerance: 0.05f);
        world.RunFor(0.6);
        // At 1.1 seconds the bar is full and the callback has run, but the canvas stays up a
        // little longer; by 1.6 it is hidden and there has been no second call.
        Assert.Equal((true, 1, 1f), (canvas.IsOn, calls, bar.Fill));
        world.RunFor(0.5);
        Assert.Equal((false, 1), (canvas.IsOn, calls));
    }

    /// <summary>A start of the game on a save in the folder, through the road to the title, then some play.</summary>
    private static void Start(TempFolder folder, PlatformSettings settings, Action play)
    {
        using var store = new SqlitePreferences(folder.Path, new LogLines());
        // Declared after the store, so it is disposed first, while the store is still open.
        using var world = GameWorld.Launch(new GameOptions { Preferences = store, Settings = settings });
        world.RunFor(3.2);
        Assert.Equal(SceneNames.Splash, world.Scenes.ActiveName);
        play();
    }

    private World LaunchToTitle()
    {
        var world = GameWorld.Launch(device);
        // The title comes between 2.9 and 3.1 seconds. Callers own the returned world and must
        // dispose of it before launching again.
        world.RunFor(2.9);
        Assert.Equal(SceneNames.PreSplash, world.Scenes.ActiveName);
        world.RunFor(0.2);
        Assert.Equal(SceneNames.Splash, world.Scenes.ActiveName);
        return world;
    }

    private sealed class CannedWeb(WebAnswer answer) : IWeb
    {
        public IWebRequest Get(Uri address, TimeSpan timeout)
        {
            var request = new WebRequest();
            // The request is finished before it is returned, so the caller gets the same answer
            // for any address without waiting.
            request.Finish(answer);
            return request;
        }
    }
}
