/*
 * Drives a creature that runs at its prey and detonates beside it. Act steers it until a repeated
 * search finds cover; then MoveToCover takes over the legs, and the cover field keeps Act idle
 * until LeaveCover clears it. Attack lights a fuse, and BlowUp spawns the blast before it calls
 * Die. OnDeath stops the routines and gives back cover that is still held.
 */
using Zantora.Engine.Audio;
using Zantora.Engine.Physics;
using Zantora.Game.Bots;
using Zantora.Game.Combat;
using Zantora.Game.Creatures;
using Zantora.Game.Names;

namespace Zantora.Game.Modes.Campaign.Enemies;

/// <summary>Scuttles at its prey and blows itself up. Once in its life it may go by way of some cover.</summary>
public sealed class Spider : CEnemy
{
    public const float FuseSeconds = 0.3f;

    private const float CloseRange = 50;
    private const float SprintFactor = 1.9f;
    private const float SecondsBetweenSearches = 0.5f;
    private const float CoverRange = 50;
    private const float ClimbingSpeed = 22;
    private const float StoppingDistanceAfterCover = 6;

    private readonly List<Collider> inRange = [];
    private float baseSpeed;
    private bool inAttack;
    private bool tookCover;

    /// <summary>The cover that it is running to or climbing, which no other spider can find meanwhile.</summary>
    private Collider? cover;

    /// <summary>Its blast.</summary>
    public required Template Explode { get; init; }
    public required SoundClip AttackSnd { get; init; }
    public float AttackDistance { get; init; } = 6;
    public bool findCover => cover is not null;

    protected override HitTable Hits => new(LightTntDamage);

    protected override void Begin()
    {
        // Act and OnChecked set the agent's speed from this value, so the sprint's 1.9 never
        // multiplies itself.
        baseSpeed = Legs.agent.Speed;
        KeepWatch();
        Every(SecondsBetweenSearches, SearchForCover);
    }

    protected override void OnChecked()
    {
        if (!isStatic)
            Legs.agent.Speed = _canControl ? baseSpeed : 0;
    }

    protected override void Act()
    {
        if (!_canControl || findCover || !Level._running)
            return;
        Self.LookAt(Prey.Position.Raised(2));
        var distance = Self.DistanceTo(Prey);
        var isClose = distance < CloseRange;
        CharacterAnimator.SetInt(AnimatorNames.Creature.WalkType, isClose ? 0 : 1);
        Legs.agent.Speed = isClose ? baseSpeed : SprintFactor * baseSpeed;
        // Coming within 50 once uses up the chance of cover, as the flag is never cleared and
        // SearchForCover returns early from then on.
        tookCover |= isClose;
        if (distance < AttackDistance && !inAttack)
            Attack();
        Legs.Chase(Prey);
    }

    protected override void OnDeath()
    {
        StopRoutines();
        // StopRoutines may have cut MoveToCover short, and a cover left disabled would be lost to
        // other spiders.
        LeaveCover();
        base.OnDeath();
    }

    /// <summary>
    /// Health is 0 at once, while BlowUp calls Die 0.3 s later; inAttack keeps Act from lighting a
    /// second fuse.
    /// </summary>
    private void Attack()
    {
        (inAttack, health) = (true, 0);
        Legs.Halt();
        CharacterAnimator.SetTrigger(AnimatorNames.Creature.Attack);
        PlayerAudio.PlayOnce(AttackSnd, 0.3f);
        After(FuseSeconds, BlowUp);
    }

    // A lit fuse burns on in a dead spider.
    private void BlowUp()
    {
        World.Spawn(Explode, Self.Position);
        Die();
    }

    private void SearchForCover()
    {
        if (!_canControl || tookCover)
            return;
        World.Physics.OverlapSphere(Self.Position, CoverRange, LayerMask.All, inRange);
        var nearest = new Nearest<Collider>(Self);
        foreach (var collider in inRange)
            if (collider.Tag == Tags.Cover)
                nearest.Offer(collider, collider.Self);
        // tookCover stays false here, so the next search follows half a second later.
        if (nearest.Found is not { } found)
            return;
        (cover, tookCover) = (found, true);
        Start(MoveToCover(found));
    }

    private IEnumerator<Wait> MoveToCover(Collider found)
    {
        var agent = Legs.agent;
        yield return Wait.EndOfFrame;
        (agent.Destination, agent.StoppingDistance) = (found.Self.Position, 0);
        found.Enabled = false;
        while (Self.DistanceTo(found.Self) > ArrivalDistance || Legs.inJump)
        {
            Legs.FaceTheWay();
            Legs.Step();
            yield return Wait.EndOfFrame;
        }

        // The climb sets Position itself, foothold by foothold in child order, so the agent stays
        // off until the last is reached.
        agent.Enabled = false;
        foreach (var foothold in found.Self.Children)
        {
            Self.LookAt(foothold.Position);
            do
            {
                Self.Position = Vectors.MoveToward(
                    Self.Position,
                    foothold.Position,
                    ClimbingSpeed * FrameTime
                );
                yield return Wait.EndOfFrame;
            } while (Self.DistanceTo(foothold) > ArrivalDistance);
        }
        agent.Enabled = true;
        (agent.Destination, agent.StoppingDistance) = (Prey.Position, StoppingDistanceAfterCover);
        // Last, since Act drives the legs again as soon as cover is null, and by then the agent
        // must be on.
        LeaveCover();
    }

    private void LeaveCover()
    {
        cover?.Enabled = true;
        cover = null;
    }
}
