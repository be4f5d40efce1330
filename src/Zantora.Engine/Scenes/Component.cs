using System.Diagnostics.CodeAnalysis;

namespace Zantora.Engine.Scenes;

/// <summary>A behaviour or a piece of data on a scene object. The world calls it at fixed moments.</summary>
// The loop asks each class which of the moments it answers.
[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.NonPublicMethods)]
public abstract class Component
{
    private bool isEnabled = true;
    private bool isCreated;

    /// <summary>The scene object that carries this component.</summary>
    public SceneObject Self { get; private set; } = null!;

    public World World => Self.World;

    /// <summary>This component's own switch. A disabled one gets no steps, but its timers and routines go on.</summary>
    public bool Enabled
    {
        get => isEnabled;
        set
        {
            isEnabled = value;
            if (Self is not null)
                RefreshIsActive();
        }
    }

    /// <summary>Enabled, on an object that is on.</summary>
    public bool IsActive { get; private set; }

    public bool IsGone => Self.IsGone;

    /// <summary>Game time in seconds.</summary>
    public double Now => World.Clock.Now;

    /// <summary>The game time that this frame or physics step covers.</summary>
    public float FrameTime => World.Clock.FrameTime;

    /// <summary>The rules' random stream. Whatever only changes the look draws from the world's other one.</summary>
    public RandomStream Random => World.Random;

    internal bool HadFirstFrame { get; private set; }

    /// <summary>Calls once, after a delay in game time, even if the object is switched off by then.</summary>
    public ScheduledCall After(float seconds, Action call) =>
        World.Scheduler.Schedule(this, call, seconds, period: null);

    /// <summary>Calls again and again, the first time after <paramref name="firstAfter"/> or one period.</summary>
    public ScheduledCall Every(float seconds, Action call, float? firstAfter = null) =>
        World.Scheduler.Schedule(this, call, firstAfter ?? seconds, seconds);

    /// <summary>Cancels this component's scheduled calls of one method, or all of them.</summary>
    public void CancelCalls(Action? call = null) => World.Scheduler.Cancel(this, call);

    /// <summary>Runs a routine at once up to its first wait. It ends when the object is switched off.</summary>
    public Routine Start(IEnumerator<Wait> steps) => World.Scheduler.Start(this, steps);

    public void StopRoutines() => World.Scheduler.StopRoutines(this);

    public override string ToString() => $"{GetType().Name} on {Self}";

    /// <summary>Once, when the object is first on. The whole tree or scene exists by then.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnSwitchedOn() { }

    /// <summary>Once, before the first frame or physics step, after the creator has filled its fields.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnFrame() { }

    protected virtual void OnPhysicsStep() { }

    /// <summary>The application lost or regained the player's attention.</summary>
    protected virtual void OnFocusChanged(bool hasFocus) { }

    protected virtual void OnSwitchedOff() { }

    protected virtual void OnRemoved() { }

    internal void AttachTo(SceneObject owner) =>
        Self = Self is null ? owner : throw new InvalidOperationException($"{this} is attached already.");

    internal void RefreshIsActive()
    {
        if (Self.IsOn && !isCreated)
        {
            isCreated = true;
            Call(Moment.Created);
        }

        var isActive = isEnabled && Self.IsOn;
        if (isActive == IsActive)
            return;
        IsActive = isActive;
        if (isActive && !HadFirstFrame)
            World.Components.QueueFirstFrame(this);
        Call(isActive ? Moment.SwitchedOn : Moment.SwitchedOff);
    }

    internal void Dismantle()
    {
        if (isCreated)
            Call(Moment.Removed);
    }

    internal void Call(Moment moment)
    {
        try
        {
            Dispatch(moment);
        }
        catch (Exception exception)
        {
            World.ReportFault(this, exception);
        }
    }

    private void Dispatch(Moment moment)
    {
        switch (moment)
        {
            case Moment.Created:
                OnCreated();
                break;
            case Moment.SwitchedOn:
                OnSwitchedOn();
                break;
            case Moment.FirstFrame:
                HadFirstFrame = true;
                OnFirstFrame();
                break;
            case Moment.Frame:
                OnFrame();
                break;
            case Moment.PhysicsStep:
                OnPhysicsStep();
                break;
            case Moment.FocusChanged:
                OnFocusChanged(World.HasFocus);
                break;
            case Moment.SwitchedOff:
                OnSwitchedOff();
                break;
            case Moment.Removed:
                OnRemoved();
                break;
        }
    }
}
