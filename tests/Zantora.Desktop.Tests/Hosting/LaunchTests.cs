/*
 * Starts the desktop program as a child process on a virtual screen and judges it by its exit
 * code, its printed lines and the files it leaves. Launch points XDG_DATA_HOME at the test's own
 * folder, so all of the game's data lands in the "zantora" folder that Data builds paths for.
 * Tests that need an obstacle or a settings file put it there before launching; those that read
 * the save end the game first and then open the store within the test process.
 */
using System.Net;
using System.Net.Sockets;
using Zantora.Content;
using Zantora.Game.Progress;
using Zantora.Platform.Preferences;

namespace Zantora.Desktop.Tests.Hosting;

/// <summary>The executable itself, started as a player would start it.</summary>
public sealed class LaunchTests : IDisposable
{
    private readonly TempFolder home = new();
    private readonly TestScreen screen = new();

    private string Log => File.Exists(Data("game.log")) ? File.ReadAllText(Data("game.log")) : "";

    public void Dispose()
    {
        screen.Dispose();
        home.Dispose();
    }

    [Fact]
    public void A_first_launch_saves_the_defaults_and_a_second_counts_itself_even_after_a_kill()
    {
        using (var killed = Launch())
        {
            AwaitScenes(killed, 3);
            // Started while the first game still runs on the same data folder, so this copy must
            // give up with a single line.
            using var second = Launch();
            Assert.Equal(1, second.AwaitExit());
            Assert.Contains("already running", Assert.Single(second.Lines));
        }
        // One launch, not two: the refused copy has not counted itself. The later reading of 2
        // also shows that ReadSave adds no launch of its own.
        Assert.Equal((1, 1, 3), ReadSave());

        using var game = Launch();
        // The log outlives a launch, so the three scenes of the killed run count towards these
        // six.
        AwaitScenes(game, 6);
        Assert.Equal(0, game.Terminate());
        Assert.Equal((2, 1, 3), ReadSave());
        // With (?s) the dots also cross line breaks, so the pattern checks the order of the
        // entries, whatever stands between them.
        Assert.Matches(
            "(?s)No sound device.*Scene loaded: PreSplash\n.*Scene loaded: Splash\n.*Scene loaded: Lobby\n",
            Log
        );
        Assert.DoesNotContain("[ERR]", Log);
        Assert.Contains("session_end", File.ReadLines(Data("analytics.jsonl")).Last());
    }

    [Fact]
    public void The_game_goes_online_only_when_the_settings_name_a_real_address()
    {
        // Port 0 lets the system pick a free port. Nothing accepts connections here; Pending only
        // tells whether somebody has knocked.
        using var proxy = new TcpListener(IPAddress.Loopback, 0);
        proxy.Start();
        (string, string?)[] watched =
        [
            ("http_proxy", $"http://{proxy.LocalEndpoint}"),
            ("https_proxy", $"http://{proxy.LocalEndpoint}"),
        ];
        using (var shipped = Launch(watched))
            AwaitScenes(shipped, 3);
        Assert.False(proxy.Pending());

        File.WriteAllText(
            Data("platform.json"),
            """{ "addresses": { "remoteValues": "http://values.invalid/" } }"""
        );
        // The .invalid domain is reserved and never resolves, so the attempt can be seen only
        // because it goes through the proxy.
        using var online = Launch(watched);
        Patience.Until(proxy.Pending);
    }

    [Theory]
    [InlineData("{\n  broken")]
    [InlineData("{\n  \"digest\": { \"privateKey\": \"my very own key here!\" } }")]
    public void Malformed_settings_stop_the_game_before_anything_is_written(string settings)
    {
        // An empty name makes Data return the data folder itself.
        Directory.CreateDirectory(Data(""));
        File.WriteAllText(Data("platform.json"), settings);
        using var game = Launch();
        Assert.Equal(1, game.AwaitExit());
        // Both settings have their fault on the second line, which the message must name.
        Assert.StartsWith($"{Data("platform.json")}, line 2", Assert.Single(game.Lines));
        // The settings file is the only one in the folder, so neither a log nor a save was begun.
        Assert.Single(Directory.GetFiles(Data("")));
    }

    [Theory]
    [InlineData("folder")]
    [InlineData("pipe")]
    [InlineData("read-only")]
    public void A_lock_that_cannot_be_taken_stops_the_game_as_a_second_copy_would(string obstacle)
    {
        Directory.CreateDirectory(Data(""));
        if (obstacle == "folder")
            Directory.CreateDirectory(Data("game.lock"));
        else if (obstacle == "pipe")
            Obstacle.Put(obstacle, Data("game.lock"));
        using var readOnly = obstacle == "read-only" ? new ReadOnlyFolder(Data("")) : null;
        using var game = Launch();
        Assert.Equal(1, game.AwaitExit(TimeSpan.FromSeconds(30)));
        Assert.Contains($"{Data("")} cannot be locked", Assert.Single(game.Lines));
    }

    [Theory]
    [InlineData("DISPLAY", null, "display")]
    [InlineData("SDL_OPENGL_LIBRARY", "absent.so", "OpenGL 3.3")]
    public void What_the_window_lacks_is_said_in_one_line(string variable, string? value, string missing)
    {
        using var game = Launch((variable, value), ("XDG_RUNTIME_DIR", home.Path));
        Assert.Equal(1, game.AwaitExit());
        Assert.Contains(missing, Assert.Single(game.Lines));
    }

    [Fact]
    public void With_a_data_folder_that_cannot_be_made_the_game_plays_and_saves_once_it_can()
    {
        // A plain file under the folder's name keeps the folder from being created.
        File.WriteAllText(home["zantora"], "in the way");
        using var game = Launch();
        // Waits until the window exists, which proves that the game started while the folder was
        // still blocked.
        screen.Do("search --sync --name ^Zantora$");
        File.Delete(home["zantora"]);
        Patience.Until(() => File.Exists(Data("reminders.json")), () => game.Output);
        Assert.Equal(0, game.Terminate());
        Assert.Equal((1, 1, 3), ReadSave());
    }

    private string Data(string name) => Path.Combine(home["zantora"], name);

    private Child Launch(params (string, string?)[] environment) =>
        Child.Dotnet(
            "Zantora.Desktop",
            [],
            [.. screen.Environment, ("XDG_DATA_HOME", home.Path), .. environment]
        );

    /// <summary>
    /// Splitting gives one part more than there are markers: three loaded scenes make four parts,
    /// and 4 &gt; 3 ends the wait.
    /// </summary>
    private void AwaitScenes(Child game, int count) =>
        Patience.Until(() => Log.Split("Scene loaded").Length > count, () => $"{game.Output}\n{Log}");

    private (int Launches, int Level, int Shields) ReadSave()
    {
        using var store = new SqlitePreferences(Data(""), new LogLines());
        using var world = GameWorld.Create(new GameOptions { Preferences = store });
        return (
            DataManager.GetData(GuardedKeys.GameOpen),
            DataManager.GetData(GuardedKeys.MyLevel),
            DataManager.GetData(GuardedKeys.ShieldNumber)
        );
    }
}
