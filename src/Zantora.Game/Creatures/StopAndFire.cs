using Zantora.Engine.Animation;
using Zantora.Game.Names;

namespace Zantora.Game.Creatures;

/// <summary>Halts a gunner every few seconds, to fire for as long as its attack plays.</summary>
public sealed class StopAndFire : Component
{
    private const float ShortestVolley = 0.5f;
    private const float SecondsToMoveOn = 1;

    private double waitTime;

    /// <summary>The longest time from one stop to the next.</summary>
    public required float WaitTimeRang { get; init; }

    /// <summary>Stopped, and firing.</summary>
    public bool inWait { get; private set; }

    private CreatureLegs Legs => field ??= Self.Get<CreatureLegs>();

    public bool IsDue => Now > waitTime && !Legs.inJump;

    /// <summary>Draws the time of the next stop.</summary>
    public void Plan(float soonest) => waitTime = Now + Random.Range(soonest, WaitTimeRang);

    /// <param name="halts">False for a gunner that holds its ground anyway.</param>
    public void Begin(bool halts = true) => Start(EnemyWait(halts));

    private IEnumerator<Wait> EnemyWait(bool halts)
    {
        var animator = Self.Get<Animator>();
        inWait = true;
        if (halts)
            Legs.Halt();
        animator.SetTrigger(AnimatorNames.Creature.Attack);
        yield return Wait.Seconds(ShortestVolley);
        while (animator.CurrentState == AnimatorNames.Creature.Attack)
            yield return Wait.PhysicsStep;
        inWait = false;
        yield return Wait.Seconds(SecondsToMoveOn);
        if (halts)
            Legs.Resume();
    }
}
