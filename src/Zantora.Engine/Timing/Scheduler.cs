/*
 * Holds calls and routines in lists and timed removals in a queue, all measured on the world's
 * clock. The world drives it each tick through RunDueCalls and Resume. Stopping or cancelling only
 * marks an entry; the lists are swept after their loops, so indexes hold while game code runs.
 */
namespace Zantora.Engine.Timing;

/// <summary>Keeps a world's delayed calls, timed removals and routines, and runs them in the order they began.</summary>
internal sealed class Scheduler(World world)
{
    private readonly List<ScheduledCall> calls = [];
    private readonly List<Routine> routines = [];
    /// <summary>
    /// The id breaks ties, since the queue itself keeps no order among equal times.
    /// </summary>
    private readonly PriorityQueue<SceneObject, (double Time, long Id)> removals = new();

    public ScheduledCall Schedule(Component owner, Action call, float delay, float? period)
    {
        var scheduled = new ScheduledCall(owner, call, world.Clock.Now + delay, period);
        calls.Add(scheduled);
        return scheduled;
    }

    public void Cancel(Component owner, Action? call)
    {
        foreach (var scheduled in calls)
            if (scheduled.Owner == owner && (call is null || scheduled.Call == call))
                scheduled.Cancel();
    }

    public void RemoveAfter(SceneObject target, float delay) =>
        removals.Enqueue(target, (world.Clock.Now + delay, target.Id));

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        // An owner that is off gets a finished routine whose steps never run.
        if (!owner.Self.IsOn)
        {
            routine.Stop();
            return routine;
        }
        // Listed before its first step, so a routine started within that step comes after it.
        routines.Add(routine);
        routine.Resume();
        return routine;
    }

    /// <summary>Stops the routines of a component, or of every component on an object.</summary>
    public void StopRoutines(object owner)
    {
        for (var i = 0; i < routines.Count; i++)
            if (routines[i].Owner == owner || routines[i].Owner.Self == owner)
                routines[i].Stop();
    }

    public void RunDueCalls()
    {
        // At a time scale of zero even a call with no delay waits.
        if (world.Clock.FrameTime == 0)
            return;
        var now = world.Clock.Now;
        // The count is taken first, so calls added by a running call wait for the next tick.
        for (int i = 0, count = calls.Count; i < count; i++)
            calls[i].RunIfDue(now);
        calls.RemoveAll(static call => !call.IsPending);

        while (removals.TryPeek(out _, out var due) && GameClock.HasReached(now, due.Time))
            removals.Dequeue().Remove();
    }

    public void Resume(ResumePoint point)
    {
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].ResumeIfDue(point);
        if (point == ResumePoint.EndOfFrame)
            routines.RemoveAll(static routine => routine.IsDone);
    }
}
