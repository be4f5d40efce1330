/*
 * Runs the real executable on a temporary data folder that was spoilt beforehand, and compares the
 * save with what it held before. MakeProgress writes a save from inside the test process, the test
 * spoils the folder, PlayToTheMenu starts and ends the game, and AssertKept reads the values
 * again. ValuesIn makes both readings, so they are taken alike. No store is open on the folder
 * while the game runs.
 */
using Zantora.Content;
using Zantora.Game.Progress;
using Zantora.Platform.Analytics;
using Zantora.Platform.GamesService;
using Zantora.Platform.Notifications;
using Zantora.Platform.Preferences;
using Zantora.Platform.Settings;
using Zantora.Platform.Storage;

namespace Zantora.Desktop.Tests.Hosting;

/// <summary>The executable, started on a data folder that something else has tampered with, keeps every saved value.</summary>
public sealed class HostileFolderTests : IDisposable
{
    // What every start writes by design: the launch counters, and the start-up flags of the road and the menu.
    private static readonly string[] WrittenByAStart =
    [
        GuardedKeys.GameOpen,
        GuardedKeys.FirstTimeMenu,
        GuardedKeys.LastFreeVideoGiftTime,
        PlainKeys.MainMenuOpened,
        PlainKeys.MissionSelect,
    ];

    /// <summary>
    /// MakeProgress saves each of these as 1. None is in WrittenByAStart, so a start that changes
    /// one fails the test.
    /// </summary>
    private static readonly string[] FirstVisitsBehind =
    [
        PlainKeys.PassTutorial,
        PlainKeys.MenuTutorial,
        PlainKeys.HeroPanelTutorial,
        PlainKeys.SetUserName,
        PlainKeys.LeagueState,
    ];

    private readonly TempFolder home = new();
    private readonly TestScreen screen = new();

    private string Save => Data(SqlitePreferences.FileName);

    public void Dispose()
    {
        screen.Dispose();
        home.Dispose();
    }

    [Theory]
    [InlineData("pipe")]
    [InlineData("endless")]
    public void What_is_not_a_plain_file_is_set_aside_and_the_game_plays_on_with_its_save(string kind)
    {
        var saved = MakeProgress();
        string[] names =
        [
            LocalNotifications.FileName,
            AnalyticsFile.Name,
            LocalGamesService.FileName,
            SettingsFile.Name,
            "game.log",
        ];
        foreach (var name in names)
        {
            // MakeProgress has left some of these files, game.log among them, and the obstacle
            // needs their place. Deleting an absent file does nothing.
            File.Delete(Data(name));
            Obstacle.Put(kind, Data(name));
        }

        PlayToTheMenu();
        // Each case has a new folder, so the first free number is 1.
        Assert.All(names, name => Assert.True(Path.Exists(Data($"{name}.damaged-1")), name));
        AssertKept(saved, Save);
        AssertKept(saved, Data(SqlitePreferences.BackupName));
    }

    [Fact]
    public void A_read_only_folder_whose_journal_lost_its_index_is_played_on_and_left_as_it_was()
    {
        MakeProgress();
        // The store stays open during the copying, because SQLite folds the journal into the main
        // file when its last connection closes, and the state that a kill leaves would be lost.
        using (var store = new SqlitePreferences(Data(""), new LogLines()))
        using (var world = GameWorld.Create(new GameOptions { Preferences = store }))
        {
            DataManager.CoinNumber = 5678;
            Assert.True(store.TrySave());

            // What a kill leaves, once the journal's index has gone.
            foreach (var name in new[] { SqlitePreferences.FileName, SqlitePreferences.FileName + "-wal" })
                File.Copy(Data(name), home[name]);
        }
        // The copies go back only after the store has closed, so its closing cannot alter them.
        // The "-shm" index is not among them.
        foreach (var name in new[] { SqlitePreferences.FileName, SqlitePreferences.FileName + "-wal" })
            File.Move(home[name], Data(name), overwrite: true);
        var saved = ValuesIn(Save);
        // MakeProgress saved 4321, so 5678 shows that the copies carry the later save before the
        // game is started on them.
        Assert.Equal(5678, saved[GuardedKeys.CoinNumber]);

        string output;
        using (new ReadOnlyFolder(Data("")))
            output = PlayToTheMenu();
        Assert.Contains("The latest progress could not be saved", output);
        AssertKept(saved, Save);
    }

    /// <summary>
    /// The game is given home as XDG_DATA_HOME and keeps its files in "zantora" inside it, so
    /// copies laid in home itself are out of its way. An empty name gives the folder.
    /// </summary>
    private string Data(string name) => Path.Combine(home["zantora"], name);

    /// <summary>A save of some standing, the copy that a start makes of it, and the files a start leaves.</summary>
    private Dictionary<string, object> MakeProgress()
    {
        using (var store = new SqlitePreferences(Data(""), new LogLines()))
        using (var world = GameWorld.Booted(new GameOptions { Preferences = store }))
        {
            DataManager.CoinNumber = 4321;
            DataManager.SetData(GuardedKeys.MyLevel, 12);
            DataManager.SetData(GuardedKeys.KillRecord, 99);
            DataManager.SetDataFloat(GuardedKeys.Sensitivity, 2.75f);
            DataManager.playerName = "Hostile Harry";
            DataManager.SetData(GuardedKeys.GetTutorialReward, 0);
            foreach (var key in FirstVisitsBehind)
                PlainData.SetInt(key, 1);
        }
        new SqlitePreferences(Data(""), new LogLines()).Dispose();
        // A read-only folder takes no new files, yet PlayToTheMenu waits for text in game.log, so
        // the log must exist beforehand. It starts empty, so only the coming run can end that
        // wait.
        foreach (var name in new[] { "game.lock", "game.log" })
            File.WriteAllText(Data(name), "");
        return ValuesIn(Save);
    }

    /// <summary>Starts the game, waits for its menu and asks it to end. Gives what it printed.</summary>
    private string PlayToTheMenu()
    {
        using var game = Child.Dotnet(
            "Zantora.Desktop",
            [],
            [.. screen.Environment, ("XDG_DATA_HOME", home.Path)]
        );
        // IsStrange has to come first: until the game has set an obstacle aside, reading the log
        // could block on a pipe or never end. File.Exists then covers the time before a new log is
        // written.
        Patience.Until(
            () =>
                !PlainFile.IsStrange(Data("game.log"))
                && File.Exists(Data("game.log"))
                && File.ReadAllText(Data("game.log"))
                    .Contains("Scene loaded: Lobby", StringComparison.Ordinal),
            () => game.Output
        );
        Assert.Equal(0, game.Terminate());
        return game.Output;
    }

    /// <summary>Every value that was saved is there as it was, though a start may add others.</summary>
    private static void AssertKept(Dictionary<string, object> saved, string file)
    {
        var now = ValuesIn(file);
        // Only the saved keys are looked up, so added ones pass. A lost key turns into "(gone)",
        // which names it in the failure message.
        Assert.Equal(saved, saved.Keys.ToDictionary(key => key, key => now.GetValueOrDefault(key, "(gone)")));
    }

    /// <summary>Every value of a save but those a start writes, each guarded one as its check reads it.</summary>
    private static Dictionary<string, object> ValuesIn(string file)
    {
        // Opening a store can write to its folder, so a copy is opened and the file under test
        // stays untouched. The journal comes along because the latest values may be only there. A
        // backup is copied under the save's usual name, the one that the store opens.
        using var copy = new TempFolder();
        foreach (var suffix in new[] { "", "-wal" })
            if (File.Exists(file + suffix))
                File.Copy(file + suffix, copy[SqlitePreferences.FileName + suffix]);
        using var store = new SqlitePreferences(copy.Path, new LogLines());
        using var world = GameWorld.Create(new GameOptions { Preferences = store });
        // Digest and word entries are left out of the result, but a digest decides how its value
        // is read. A guarded value goes through DataManager by its type, so an intact raw value
        // cannot hide a broken guard; an unguarded one is taken as stored.
        return store
            .Entries.Where(entry =>
                !entry.Key.EndsWith(EncryptedPrefs.DigestSuffix, StringComparison.Ordinal)
                && !entry.Key.EndsWith(EncryptedPrefs.WordSuffix, StringComparison.Ordinal)
                && !WrittenByAStart.Contains(entry.Key)
            )
            .ToDictionary(
                entry => entry.Key,
                entry =>
                    !store.HasKey(entry.Key + EncryptedPrefs.DigestSuffix) ? entry.Value
                    : entry.Value is int ? DataManager.GetData(entry.Key)
                    : entry.Value is float ? DataManager.GetDataFloat(entry.Key)
                    : DataManager.GetDataString(entry.Key)
            );
    }
}
