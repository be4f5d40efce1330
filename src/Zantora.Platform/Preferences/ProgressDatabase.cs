/*
 * Wraps one SQLite connection to a file that holds preferences as rows of key and value. The
 * connection opens in the constructor and lasts until Dispose, which really closes it because
 * pooling is off. ReadAll checks the file before it reads any row and returns null for damage,
 * while other SQLite errors reach the caller. Write prepares the journal and table on first use,
 * then stores its changes in one transaction.
 */
using Microsoft.Data.Sqlite;

namespace Zantora.Platform.Preferences;

/// <summary>The SQL of the saved progress. Trouble with the file shows as a <see cref="SqliteException"/>.</summary>
internal sealed class ProgressDatabase : IDisposable
{
    public const string JournalSuffix = "-wal";
    public const string IndexSuffix = "-shm";

    /// <summary>
    /// These are SQLite's own result codes, and ReadAll takes them as damage. The general one also
    /// arises when a database has tables but no prefs among them. Other codes, such as the one for
    /// a locked file, are thrown.
    /// </summary>
    private const int GeneralError = 1;
    private const int Corrupt = 11;
    private const int NotADatabase = 26;

    private readonly SqliteConnection connection;
    private bool isSetUp;

    private ProgressDatabase(string source, SqliteOpenMode mode)
    {
        // The shortest wait there is, since the game stands still while another program holds the file.
        var settings = new SqliteConnectionStringBuilder
        {
            DataSource = source,
            Mode = mode,
            Pooling = false,
            DefaultTimeout = 1,
        };
        connection = new SqliteConnection(settings.ToString());
        connection.Open();
    }

    public static ProgressDatabase Open(string path) => new(path, SqliteOpenMode.ReadWriteCreate);

    /// <summary>Reads a file without writing anything beside it, and so without its journal.</summary>
    public static ProgressDatabase OpenFrozen(string path) =>
        new($"file:{Uri.EscapeDataString(Path.GetFullPath(path))}?immutable=1", SqliteOpenMode.ReadOnly);

    /// <summary>Every entry, or null when the file is damaged.</summary>
    public Dictionary<string, object>? ReadAll()
    {
        try
        {
            if (Run("PRAGMA integrity_check") is not "ok")
                return null;
            // A new database has an empty schema. Selecting from prefs there would raise the
            // general error and pass for damage.
            return Run("SELECT count(*) FROM sqlite_schema") is 0L ? [] : ReadRows();
        }
        catch (SqliteException fault) when (fault.SqliteErrorCode is GeneralError or Corrupt or NotADatabase)
        {
            return null;
        }
    }

    /// <summary>Stores all the changes or none of them. A null value deletes its key.</summary>
    public void Write(IEnumerable<(string Key, object? Value)> changes)
    {
        // The journal mode cannot be switched to WAL inside a transaction, so this comes first.
        // The flag is set last, so a setup that fails part way is run again by the next Write.
        if (!isSetUp)
        {
            Run("PRAGMA journal_mode = WAL");
            Run("PRAGMA synchronous = NORMAL");
            Run("CREATE TABLE IF NOT EXISTS prefs(key TEXT PRIMARY KEY, value)");
            isSetUp = true;
        }
        using var transaction = connection.BeginTransaction();
        // NaN is deleted like null, since SQLite has no NaN to store, and an absent key reads as
        // 0. If a statement throws, disposing the uncommitted transaction rolls everything back.
        foreach (var (key, value) in changes)
            if (value is null or float.NaN)
                Run("DELETE FROM prefs WHERE key = $0", key);
            else
                Run("INSERT OR REPLACE INTO prefs VALUES ($0, $1)", key, value);
        transaction.Commit();
    }

    /// <summary>
    /// SQLite refuses to vacuum into a file that already has content, so the caller must clear the
    /// path first.
    /// </summary>
    public void CopyTo(string path) => Run("VACUUM INTO $0", path);

    public void Dispose() => connection.Dispose();

    private Dictionary<string, object> ReadRows()
    {
        Dictionary<string, object> entries = [];
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT key, value FROM prefs";
        using var rows = command.ExecuteReader();
        while (rows.Read())
        {
            // SQLite returns long and double, which are narrowed to the int and float that
            // preferences hold. A whole number outside int's range, such as 3000000000, falls to
            // the last arm and becomes null, so its row is skipped.
            object? value = rows.GetValue(1) switch
            {
                long number and >= int.MinValue and <= int.MaxValue => (int)number,
                double number => (float)number,
                var other => other as string,
            };
            if (rows.GetValue(0) is string key && value is not null)
                entries[key] = value;
        }
        return entries;
    }

    /// <summary>
    /// Arguments are bound by place, the first as $0. The result is the first column of the first
    /// row, or null when there are no rows.
    /// </summary>
    private object? Run(string sql, params ReadOnlySpan<object> arguments)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        for (var i = 0; i < arguments.Length; i++)
            command.Parameters.AddWithValue($"${i}", arguments[i]);
        return command.ExecuteScalar();
    }
}
