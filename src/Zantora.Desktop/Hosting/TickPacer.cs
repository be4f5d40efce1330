namespace Zantora.Desktop.Hosting;

/// <summary>Turns real time into ticks. A slow machine gets fewer pictures of the same game, up to a point.</summary>
public sealed class TickPacer
{
    public const int MaxTicksPerPicture = 6;

    private double ticksOwed;

    /// <summary>The real time until so many ticks are due.</summary>
    public TimeSpan TimeUntil(int ticks) =>
        TimeSpan.FromSeconds(Math.Max(0, ticks - ticksOwed) / GameClock.TicksPerSecond);

    public void Pass(TimeSpan realTime) => ticksOwed += realTime.TotalSeconds * GameClock.TicksPerSecond;

    /// <summary>Time beyond the limit is forgotten, so that a stall is not followed by a rush.</summary>
    public int TakeDueTicks()
    {
        var due = Math.Floor(ticksOwed);
        ticksOwed -= due;
        return (int)Math.Min(due, MaxTicksPerPicture);
    }
}
