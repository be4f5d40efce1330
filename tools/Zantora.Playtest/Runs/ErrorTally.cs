using Microsoft.Extensions.Logging;

namespace Zantora.Playtest.Runs;

/// <summary>Passes a log through, and keeps its error lines.</summary>
/// <param name="echo">Where the first few errors are also written, with their stack traces.</param>
public sealed class ErrorTally(ILogger? inner = null, TextWriter? echo = null) : ILogger
{
    private const int MostEchoed = 10;

    private readonly List<string> errors = [];

    public IReadOnlyList<string> Errors => errors;

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => inner?.BeginScope(state);

    public bool IsEnabled(LogLevel logLevel) => true;

    public void Log<TState>(
        LogLevel logLevel,
        EventId eventId,
        TState state,
        Exception? exception,
        Func<TState, Exception?, string> formatter
    )
    {
        inner?.Log(logLevel, eventId, state, exception, formatter);
        if (logLevel < LogLevel.Error)
            return;
        var line = formatter(state, exception);
        errors.Add(exception is null ? line : $"{line}: {exception.Message}");
        if (errors.Count <= MostEchoed)
            echo?.WriteLine($"{line} {exception}");
    }
}
