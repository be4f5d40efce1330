using Microsoft.Extensions.Logging;

namespace Zantora.Testing;

/// <summary>Keeps a log's lines. Those of errors begin with "[ERR] ".</summary>
internal sealed class LogLines : List<string>, ILogger
{
    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => true;

    public void Log<TState>(
        LogLevel logLevel,
        EventId eventId,
        TState state,
        Exception? exception,
        Func<TState, Exception?, string> formatter
    ) => Add((logLevel >= LogLevel.Error ? "[ERR] " : "") + formatter(state, exception));
}
