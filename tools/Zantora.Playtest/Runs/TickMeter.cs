/*
 * Wraps the world's tick to sample its duration and the bytes allocated on the calling thread, and
 * sums the samples up on request. Ticks in the first ten game seconds are played but not sampled.
 */
using System.Diagnostics;

namespace Zantora.Playtest.Runs;

/// <summary>Measures the time and memory that the game's own ticks take.</summary>
public sealed class TickMeter
{
    private const int WarmUpTicks = 10 * GameClock.TicksPerSecond;

    private readonly List<double> milliseconds = [];
    private long bytes;
    private int ticks;

    public double MeanMs => milliseconds.Count == 0 ? 0 : milliseconds.Average();
    /// <summary>
    /// With 150 samples the index is 148, the second longest; with none the result is 0.
    /// </summary>
    public double P99Ms => milliseconds.Order().ElementAtOrDefault((int)(milliseconds.Count * 0.99));
    public long BytesPerTick => bytes / Math.Max(milliseconds.Count, 1);

    public void Tick(World world)
    {
        var (allocated, started) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        world.Tick();
        var elapsed = Stopwatch.GetElapsedTime(started);
        if (++ticks <= WarmUpTicks)
            return;
        bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
        milliseconds.Add(elapsed.TotalMilliseconds);
    }
}
