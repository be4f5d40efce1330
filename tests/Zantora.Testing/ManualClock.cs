/*
 * Gives code that takes a TimeProvider a time that moves only through Advance.
 */
namespace Zantora.Testing;

internal sealed class ManualClock(DateTimeOffset? start = null) : TimeProvider
{
    private DateTimeOffset now = start ?? new(2030, 5, 17, 12, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// Timestamps are the clock's ticks, so advancing one second adds exactly this many.
    /// </summary>
    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => now;

    public override long GetTimestamp() => now.Ticks;

    public void Advance(TimeSpan time) => now += time;
}
