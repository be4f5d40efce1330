using Microsoft.Extensions.Logging;
using Zantora.Content;
using Zantora.Platform.Preferences;
using Zantora.Platform.Settings;
using Zantora.Platform.Storage;

namespace Zantora.Desktop.Hosting;

/// <summary>The player's folder, held for one run of the game: its settings, log and saved progress.</summary>
public sealed class DataFolder : IDisposable
{
    private readonly FileStream? held;
    private readonly ILoggerProvider? logs;
    private readonly SqlitePreferences? store;

    /// <exception cref="StartException">The settings are malformed, the save unreadable, or the folder in use.</exception>
    public DataFolder(string path)
    {
        try
        {
            // The settings come first, so that nothing is written when they are malformed. A pipe or a device in
            // the place of the player's file is no settings at all: it is passed over, and set aside once the
            // folder is ours.
            var players = Path.Combine(path, SettingsFile.Name);
            var isStrange =
                PlainFile.IsStrange(players)
                || new FileInfo(players) is { Exists: true, Length: > PlainFile.MaxBytes };
            var settings = SettingsFile.Read(overrides: isStrange ? null : players);
            held = FolderLock.Take(path);
            logs = GameLog.Open(path);
            var log = logs.CreateLogger("Zantora");
            if (isStrange)
                SetAside(players, log);
            store = new SqlitePreferences(path, log);
            Options = new GameOptions
            {
                Settings = settings,
                Log = log,
                Preferences = store,
                DataFolder = path,
                FaultsAreFatal = false,
                Prepare = world => Autosave.Start(world, store),
            };
        }
        catch (Exception fault) when (fault is SettingsException or IOException)
        {
            Dispose();
            throw new StartException(fault.Message);
        }
    }

    private static void SetAside(string players, ILogger log)
    {
        try
        {
            log.LogWarning(
                "{Name} is not a plain file of at most 1 MB, so the shipped settings hold; it is set aside as {Aside}.",
                SettingsFile.Name,
                Path.GetFileName(DamagedFiles.MoveAside(players))
            );
        }
        catch (Exception fault) when (DamagedFiles.IsRefusal(fault))
        {
            log.LogWarning(
                "{Name} is not a plain file, and could not be set aside: {Reason}",
                SettingsFile.Name,
                fault.Message
            );
        }
    }

    public static string UsualPath =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "zantora"
        );

    /// <summary>What makes a game that lives in this folder.</summary>
    public GameOptions Options { get; }

    public void Dispose()
    {
        store?.Dispose();
        if (store?.SaveTrouble is { } trouble)
            Console.Error.WriteLine($"The latest progress could not be saved: {trouble}");
        logs?.Dispose();
        held?.Dispose();
    }
}
