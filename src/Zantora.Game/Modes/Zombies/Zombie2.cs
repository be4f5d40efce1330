/*
 * Walks a zombie between randomly picked points while it shoots at the hero, with pauses in
 * between. Hunt does the work of each frame: it aims, fires, starts a pause when waitTime has
 * passed, and picks a new point on arrival. Delayed calls set the first destination and end each
 * pause.
 */
using Zantora.Engine.Audio;
using Zantora.Game.Names;

namespace Zantora.Game.Modes.Zombies;

/// <summary>Wanders the square, firing at the hero from wherever it is, and now and then stands and groans.</summary>
public sealed class Zombie2 : Zombie
{
    private const float ArrivalDistance = 2;

    /// <summary>
    /// Null until UpdatePosition first runs, a second after Begin; until then the arrival test is
    /// skipped.
    /// </summary>
    private Vector3? currentDestination;
    private double waitTime;
    private bool inWait;

    public required SceneObject EnemyHead { get; init; }
    public required SoundClip IdleSnd { get; init; }

    /// <summary>The longest time from one pause to the next.</summary>
    public float WaitTimeRang { get; init; } = 10;

    private SceneObject AiPath => field ??= World.GetNamed(ObjectNames.AiPath);

    protected override void Begin()
    {
        waitTime = Now + Random.Range(6, WaitTimeRang);
        After(1, UpdatePosition);
    }

    protected override void Hunt()
    {
        EnemyHead.LookAt(Prey.Position.Raised(4));
        // The shot is asked for first, so the rest after one shot in six can be drawn even when a
        // jump or a pause holds the fire.
        if (IsFitfulShotDue() && !Legs.inJump && !inWait)
            Guns.FireAbreastAt(AimPoint, ShotDamage);
        if (Now > waitTime && !Legs.inJump)
            EnemyWait();
        if (currentDestination is { } goal && Self.DistanceTo(goal) < ArrivalDistance)
            UpdatePosition();
        Legs.Step();
    }

    protected override void OnDeath()
    {
        // Drops a pending UpdatePosition or EnemyFinishWaiting, which would otherwise set a dead
        // zombie's legs going again.
        CancelCalls();
        base.OnDeath();
    }

    private void UpdatePosition() =>
        Legs.agent.Destination = currentDestination = Random.Pick(AiPath.Children).Position;

    private void EnemyWait()
    {
        // Counted from the start of this pause. With the default range the next is 5 to 10 seconds
        // off, and this one lasts at most 3, so pauses don't overlap.
        waitTime = Now + Random.Range(5, WaitTimeRang);
        inWait = true;
        Legs.Halt();
        CharacterAnimator.SetTrigger(AnimatorNames.Creature.Stand);
        PlayerAudio.PlayOnce(IdleSnd, 0.15f);
        After(Random.Range(2f, 3f), EnemyFinishWaiting);
    }

    private void EnemyFinishWaiting()
    {
        Legs.Resume();
        inWait = false;
    }
}
