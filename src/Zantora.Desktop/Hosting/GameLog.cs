/*
 * Appends timestamped lines to a log in the given folder, acting both as the provider and as the
 * one logger that all categories share. Open settles what is written to: it moves a strange file
 * aside, rolls a large one over, and falls back to an instance without a writer when the file is
 * refused. Log builds its text outside the lock and writes it inside, so that lines from several
 * threads do not mix. Dispose takes the same lock, and whatever is logged afterwards is dropped.
 */
using System.Globalization;
using System.Text;
using Microsoft.Extensions.Logging;
using Zantora.Platform.Storage;

namespace Zantora.Desktop.Hosting;

/// <summary>game.log, which holds one launch or more and starts afresh when it has grown large.</summary>
internal sealed class GameLog : ILoggerProvider, ILogger
{
    public const string FileName = "game.log";

    /// <summary>
    /// Compared only in Open: a file of exactly 1,048,576 bytes is still appended to, one byte more
    /// and it is renamed.
    /// </summary>
    private const int RollOverBytes = 1 << 20;
    /// <summary>
    /// Checked before each write, so the last line let in may carry the file past 4,194,304 bytes.
    /// </summary>
    private const int MaxBytes = 4 * RollOverBytes;

    private readonly Lock writing = new();
    private readonly StreamWriter? file;
    private bool isClosed;

    private GameLog(StreamWriter? file) => this.file = file;

    /// <summary>Where the file cannot be written, the lines are dropped.</summary>
    public static ILoggerProvider Open(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            // Opening a pipe would wait for a reader for ever.
            var aside = PlainFile.IsStrange(path) ? DamagedFiles.MoveAside(path) : null;
            // Only one older log is kept, since each roll-over replaces the last.
            if (new FileInfo(path) is { Exists: true, Length: > RollOverBytes })
                File.Move(path, path + ".old", overwrite: true);
            var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read);
            // Flushing after each write keeps BaseStream.Length current for the size check in Log.
            var log = new GameLog(new StreamWriter(stream, new UTF8Encoding(false)) { AutoFlush = true });
            if (aside is not null)
                log.LogWarning(
                    "{Name} is set aside as {Aside}, since it was not a plain file.",
                    FileName,
                    aside
                );
            return log;
        }
        catch (Exception fault) when (DamagedFiles.IsRefusal(fault))
        {
            Console.Error.WriteLine($"{path} cannot be written: {fault.Message}");
            return new GameLog(null);
        }
    }

    public ILogger CreateLogger(string categoryName) => this;

    public bool IsEnabled(LogLevel logLevel) => file is not null && logLevel >= LogLevel.Information;

    public void Log<TState>(
        LogLevel logLevel,
        EventId eventId,
        TState state,
        Exception? exception,
        Func<TState, Exception?, string> formatter
    )
    {
        if (!IsEnabled(logLevel))
            return;
        var line = new StringBuilder()
            .Append(
                CultureInfo.InvariantCulture,
                $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} [{Abbreviated(logLevel)}] "
            )
            .AppendLine(formatter(state, exception));
        if (exception is not null)
            line.AppendLine(exception.ToString());
        lock (writing)
        {
            try
            {
                // A full log keeps its first lines, which say how the trouble began.
                if (!isClosed && file!.BaseStream.Length < MaxBytes)
                    file.Write(line);
            }
            catch (Exception fault) when (DamagedFiles.IsRefusal(fault)) { }
        }
    }

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public void Dispose()
    {
        lock (writing)
        {
            isClosed = true;
            file?.Dispose();
        }
    }

    /// <summary>
    /// IsEnabled has already turned away Trace and Debug, so Critical is what falls through to FTL.
    /// </summary>
    private static string Abbreviated(LogLevel level) =>
        level switch
        {
            LogLevel.Information => "INF",
            LogLevel.Warning => "WRN",
            LogLevel.Error => "ERR",
            _ => "FTL",
        };
}
