/*
 * Steps an iterator from one wait to the next. The scheduler calls Resume once at the start and
 * ResumeIfDue at each resume point after that. Each step stores its new wait and due time for the
 * next check.
 */
namespace Zantora.Engine.Timing;

/// <summary>A sequence that runs a little at a time, between waits.</summary>
public sealed class Routine : IPending
{
    private readonly IEnumerator<Wait> steps;
    private Wait wait;
    private double resumeAt;
    private long waitingSinceTick;
    private bool isStepping;

    internal Routine(Component owner, IEnumerator<Wait> steps) => (Owner, this.steps) = (owner, steps);

    public bool IsDone { get; private set; }

    internal Component Owner { get; }

    private GameClock Clock => Owner.World.Clock;
    private double WaitClock => wait.IgnoresTimeScale ? Clock.UnscaledNow : Clock.Now;

    public void Stop()
    {
        IsDone = true;

        // A routine that stops itself is let go of once it has come to its next wait.
        if (!isStepping)
            steps.Dispose();
    }

    internal void ResumeIfDue(ResumePoint point)
    {
        if (IsDone || wait.Point != point)
            return;
        // Frame waits need a later tick than the one they began in, so Seconds(0) still yields
        // once; other points check no time.
        if (
            point != ResumePoint.Frame
            || (Clock.TickCount > waitingSinceTick && GameClock.HasReached(WaitClock, resumeAt))
        )
            Resume();
    }

    internal void Resume()
    {
        try
        {
            if (wait.Work?.IsDone == false || wait.Condition?.Invoke() == false)
                return;
            isStepping = true;
            // MoveNext runs first, so a Stop made during the step is still seen by the second
            // operand.
            IsDone = !steps.MoveNext() || IsDone;
            wait = steps.Current;
            (resumeAt, waitingSinceTick) = (WaitClock + wait.Duration, Clock.TickCount);
        }
        catch (Exception exception)
        {
            // Set before reporting, which may throw again, so that the finally block still
            // disposes the steps.
            IsDone = true;
            Owner.World.ReportFault(Owner, exception);
        }
        finally
        {
            isStepping = false;
            if (IsDone)
                steps.Dispose();
        }
    }
}
