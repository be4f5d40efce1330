using System.Diagnostics;

namespace Zantora.Playtest.Runs;

/// <summary>
/// How steady the machine itself is, before anything of the game runs. Every processor repeats a piece of plain
/// arithmetic that takes about a millisecond; on a virtual machine whose host now and then takes a processor
/// away, some pieces take many times that. A picture waits for the slowest of the software renderer's threads, so
/// such a machine gives slow pictures that no change to the game removes.
/// </summary>
public static class MachineCheck
{
    private const double PieceMs = 1;
    private const double SlowFactor = 4;

    // Keeps the arithmetic from being left out as unused.
    private static double sink;

    /// <param name="WorstPieceMs">The longest that a one-millisecond piece took.</param>
    /// <param name="SlowPiecesPerSecond">Pieces over four times their length, a second on each processor.</param>
    public sealed record Steadiness(double WorstPieceMs, double SlowPiecesPerSecond);

    public static Steadiness Measure(double seconds = 2)
    {
        var iterations = Calibrate();
        var threads = Environment.ProcessorCount;
        var results = new (double Worst, int Slow)[threads];
        Parallel.For(
            0,
            threads,
            new ParallelOptions { MaxDegreeOfParallelism = threads },
            thread => results[thread] = Spin(iterations, seconds)
        );
        return new Steadiness(
            Math.Round(results.Max(result => result.Worst), 1),
            Math.Round(results.Sum(result => result.Slow) / (seconds * threads), 1)
        );
    }

    private static long Calibrate()
    {
        const long Trial = 1_000_000;
        var best = double.MaxValue;
        for (var round = 0; round < 5; round++)
            best = Math.Min(best, Time(Trial));
        return Math.Max(1, (long)(Trial * PieceMs / best));
    }

    private static (double Worst, int Slow) Spin(long iterations, double seconds)
    {
        var worst = 0.0;
        var slow = 0;
        var end = Stopwatch.GetTimestamp() + (long)(seconds * Stopwatch.Frequency);
        while (Stopwatch.GetTimestamp() < end)
        {
            var ms = Time(iterations);
            worst = Math.Max(worst, ms);
            if (ms > SlowFactor * PieceMs)
                slow++;
        }
        return (worst, slow);
    }

    private static double Time(long iterations)
    {
        var start = Stopwatch.GetTimestamp();
        var x = 1.0;
        for (var i = 0L; i < iterations; i++)
            x = x * 1.0000001 + 1e-9;
        sink = x;
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
