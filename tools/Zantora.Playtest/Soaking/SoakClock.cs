namespace Zantora.Playtest.Soaking;

/// <summary>A wall clock that keeps step with the ticks instead of the machine, so that a seed repeats exactly.</summary>
public sealed class SoakClock : TimeProvider
{
    private DateTimeOffset now = new(2030, 1, 1, 12, 0, 0, TimeSpan.Zero);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;
    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => now;

    public override long GetTimestamp() => now.Ticks;

    public void Pass(double seconds) => now = now.AddSeconds(seconds);
}
