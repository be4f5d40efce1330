namespace Zantora.Engine.Timing;

/// <summary>Game time, which moves only by ticks and obeys the time scale.</summary>
public sealed class GameClock
{
    public const int TicksPerSecond = 60;

    /// <summary>The real length of a tick, and the game time of a physics step.</summary>
    public const float Step = 1f / TicksPerSecond;

    private double scaledTicks;
    private long physicsSteps;
    private float frameTime;

    /// <summary>At 0, frames and the interface run while physics, timers and timed waits stand still.</summary>
    public float TimeScale { get; set; } = 1;

    public long TickCount { get; private set; }
    public double Now => scaledTicks / TicksPerSecond;

    /// <summary>Seconds of ticking, whatever the time scale.</summary>
    public double UnscaledNow => (double)TickCount / TicksPerSecond;

    public float FrameTime => InPhysicsStep ? Step : frameTime;

    internal bool InPhysicsStep { get; set; }

    /// <summary>Tolerant of the rounding in a single-precision delay, so that 0.1 s is exactly 6 ticks.</summary>
    internal static bool HasReached(double now, double time) => now >= time - 1e-4;

    /// <summary>Starts a tick and tells how many physics steps it holds.</summary>
    internal int Advance(bool standsStill)
    {
        var scale = standsStill ? 0 : TimeScale;
        TickCount++;
        scaledTicks += scale;
        frameTime = Step * scale;
        var due = (int)((long)scaledTicks - physicsSteps);
        physicsSteps += due;
        return due;
    }
}
