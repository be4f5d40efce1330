using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;
using Zantora.Platform.Storage;

namespace Zantora.Platform.Preferences;

/// <summary>
/// Preferences that last. Reads come from memory, and each <see cref="TrySave"/> stores everything changed since
/// the last in one transaction, so a kill never leaves half of a change.
/// </summary>
public sealed class SqlitePreferences : MemoryPreferences, IDisposable
{
    public const string FileName = "progress.db";
    public const string BackupName = "progress.bak";

    private readonly string path;
    private readonly string backupPath;
    private readonly ILogger log;
    private readonly HashSet<string> unsaved = [];
    private ProgressDatabase? database;
    private bool isDamagedFileInTheWay;

    /// <exception cref="IOException">There is a save but it cannot be read, so playing on would overwrite it.</exception>
    public SqlitePreferences(string folder, ILogger log)
    {
        (path, backupPath, this.log) = (
            Path.Combine(folder, FileName),
            Path.Combine(folder, BackupName),
            log
        );
        var saved = Read(path);
        if (saved is { Count: > 0 })
        {
            Fill(saved);
            BackUp();
        }
        else
            Recover(isDamaged: saved is null);
    }

    public SaveCondition Condition { get; private set; }

    /// <summary>Why the last attempt to save failed; null once one has succeeded.</summary>
    public string? SaveTrouble { get; private set; }

    /// <summary>On failure the changes are kept for the next attempt.</summary>
    public bool TrySave()
    {
        if (unsaved.Count == 0)
            return true;
        SaveTrouble = Attempt(WriteChanges);
        return SaveTrouble is null;
    }

    public void Dispose()
    {
        TrySave();
        Close();
    }

    /// <summary>Sets the copy made at this start aside under a name of its own, where later starts leave it.</summary>
    public override void KeepBackup()
    {
        if (!File.Exists(backupPath))
            return;
        var trouble = Attempt(() =>
            log.LogWarning(
                "A new game begins over the saved progress. Its copy is kept as {Kept}.",
                Path.GetFileName(DamagedFiles.SetAside(backupPath, "kept"))
            )
        );
        if (trouble is not null)
            log.LogWarning(
                "A new game begins over the saved progress, whose copy could not be kept: {Reason}",
                trouble
            );
    }

    protected override void OnChanged(string key) => unsaved.Add(key);

    /// <summary>Empty for a file that is absent, and null for one that is damaged.</summary>
    private static Dictionary<string, object>? Read(string file)
    {
        if (LengthOf(file) == 0)
            return [];
        try
        {
            try
            {
                using var database = ProgressDatabase.Open(file);
                return database.ReadAll();
            }
            catch (SqliteException) when (LengthOf(file + ProgressDatabase.JournalSuffix) == 0)
            {
                // Even reading needs a scratch file, which a full or read-only folder refuses.
                using var frozen = ProgressDatabase.OpenFrozen(file);
                return frozen.ReadAll();
            }
            catch (SqliteException)
            {
                // The journal holds the latest changes, and cannot be read without an index beside it.
                return ReadCopy(file);
            }
        }
        catch (SqliteException fault)
        {
            throw new IOException($"{file} cannot be read: {fault.Message}", fault);
        }
    }

    /// <summary>Reads the file and its journal in a folder that has room for the index.</summary>
    private static Dictionary<string, object>? ReadCopy(string file)
    {
        var scratch = Directory.CreateTempSubdirectory("zantora-");
        try
        {
            var copy = Path.Combine(scratch.FullName, FileName);
            File.Copy(file, copy);
            File.Copy(file + ProgressDatabase.JournalSuffix, copy + ProgressDatabase.JournalSuffix);
            using var database = ProgressDatabase.Open(copy);
            return database.ReadAll();
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }

    private static long LengthOf(string file) =>
        new FileInfo(file) is { Exists: true } found ? found.Length : 0;

    private void Fill(Dictionary<string, object> entries)
    {
        foreach (var (key, value) in entries)
            Restore(key, value);
    }

    private void Recover(bool isDamaged)
    {
        if (Read(backupPath) is { Count: > 0 } copy)
        {
            Fill(copy);
            unsaved.UnionWith(copy.Keys);
            Condition = SaveCondition.Restored;
        }
        else if (isDamaged)
            Condition = SaveCondition.Lost;
        isDamagedFileInTheWay = Condition != SaveCondition.Sound && File.Exists(path);

        // A copy that is damaged too may still be worth something to its owner.
        if (Condition == SaveCondition.Lost && File.Exists(backupPath))
            Attempt(() => DamagedFiles.MoveAside(backupPath));
    }

    private void BackUp()
    {
        var draft = backupPath + ".new";
        var trouble = Attempt(() =>
        {
            File.Delete(draft);
            (database = ProgressDatabase.Open(path)).CopyTo(draft);
            File.Move(draft, backupPath, overwrite: true);
        });
        if (trouble is not null)
            log.LogWarning("No copy of the progress could be made: {Reason}", trouble);
    }

    private void WriteChanges()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        if (isDamagedFileInTheWay)
        {
            var aside = DamagedFiles.MoveAside(
                path,
                ProgressDatabase.JournalSuffix,
                ProgressDatabase.IndexSuffix
            );
            log.LogWarning("{Name} was damaged and is now {Aside}.", FileName, aside);
            isDamagedFileInTheWay = false;
        }
        database ??= ProgressDatabase.Open(path);
        database.Write(unsaved.Select(key => (key, Entries.GetValueOrDefault(key))));
        unsaved.Clear();
    }

    /// <summary>Tells what went wrong, if anything did.</summary>
    private string? Attempt(Action work)
    {
        try
        {
            work();
            return null;
        }
        catch (Exception fault) when (fault is SqliteException || DamagedFiles.IsRefusal(fault))
        {
            // A connection that was opened read-only would stay so after the folder is mended.
            Close();
            return fault.Message;
        }
    }

    private void Close()
    {
        database?.Dispose();
        database = null;
    }
}
