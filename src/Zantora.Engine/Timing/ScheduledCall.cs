namespace Zantora.Engine.Timing;

/// <summary>A delayed or repeating call. It ends only by running, by cancellation or with its object.</summary>
public sealed class ScheduledCall
{
    private readonly float? period;
    private double dueAt;
    private bool isOver;

    internal ScheduledCall(Component owner, Action call, double dueAt, float? period) =>
        (Owner, Call, this.dueAt, this.period) = (owner, call, dueAt, period);

    public bool IsPending => !isOver && !Owner.IsGone;

    internal Component Owner { get; }
    internal Action Call { get; }

    public void Cancel() => isOver = true;

    internal void RunIfDue(double now)
    {
        if (!GameClock.HasReached(now, dueAt) || !IsPending)
            return;
        isOver = period is null;
        dueAt = Math.Max(dueAt + (period ?? 0), now);
        Owner.World.Guard(Owner, Call);
    }
}
