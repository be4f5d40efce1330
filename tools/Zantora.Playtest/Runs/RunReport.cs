/*
 * Carries one run's results as plain values with no logic of its own; each property is required,
 * so code that builds a report and leaves one out does not compile.
 */
namespace Zantora.Playtest.Runs;

/// <summary>A run's line of output. Other scripts read these names.</summary>
public sealed record RunReport
{
    /// <summary>
    /// Set only while the report is built, like the rest; a with expression makes a changed copy.
    /// </summary>
    public required string Scene { get; init; }
    public required long Seed { get; init; }
    public required double GameSeconds { get; init; }
    public required string Outcome { get; init; }
    public required int Place { get; init; }
    public required int Score { get; init; }
    public required int Kills { get; init; }
    public required int Deaths { get; init; }
    public required int OtherKills { get; init; }
    public required int Errors { get; init; }
    public required double StuckSeconds { get; init; }
    public required int OutOfBounds { get; init; }
    public required double TickMeanMs { get; init; }
    public required double TickP99Ms { get; init; }
    public required long BytesPerTick { get; init; }
    public required string Hash { get; init; }
}
