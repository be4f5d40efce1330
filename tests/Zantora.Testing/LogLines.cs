using Microsoft.Extensions.Logging;

namespace Zantora.Testing;

/// <summary>Keeps a log's lines. Those of errors begin with "[ERR] ".</summary>
internal sealed class LogLines : List<string>, ILogger
{
    /// <summary>Below it lines are dropped, as the game's own log drops them.</summary>
    public LogLevel Least { get; init; } = LogLevel.Trace;

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= Least;

    public void Log<TState>(
        LogLevel logLevel,
        EventId eventId,
        TState state,
        Exception? exception,
        Func<TState, Exception?, string> formatter
    )
    {
        if (IsEnabled(logLevel))
            Add((logLevel >= LogLevel.Error ? "[ERR] " : "") + formatter(state, exception));
    }
}
