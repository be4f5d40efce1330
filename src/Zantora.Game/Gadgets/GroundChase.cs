using Zantora.Engine.Animation;
using Zantora.Engine.Navigation;
using Zantora.Engine.Physics;
using Zantora.Game.Bots;
using Zantora.Game.Names;

namespace Zantora.Game.Gadgets;

/// <summary>Chases its target over the walkable ground. Its agent starts switched off.</summary>
public sealed class GroundChase : GadgetMotion
{
    private const float Foothold = 3;
    private const float FarthestGround = 500;
    private const float SecondsToFindFeet = 1;
    private const float LedgeWidth = 4;
    private const float SecondsAtHeel = 2.5f;
    private const float BombRange = 12;
    private const float SecondsToFirstStop = 3;
    private const float SecondsStanding = 3;
    private const float SecondsWalking = 4;
    private const float SecondsToSteady = 0.25f;

    private float agentSpeed;
    private SceneObject? owner;
    private double nextLookDown;
    private double heelsUntil;
    private double stopAndShotTime;
    private double timeWaitBeforeShoot;

    public required GroundUnit Kind { get; init; }

    /// <summary>The part that turns toward the target.</summary>
    public required SceneObject Barrel { get; init; }

    /// <summary>How far over the target's feet the barrel points, and how far the shots do.</summary>
    public float HightY { get; init; } = 1.5f;
    public float ShootHightY { get; init; } = 3.5f;

    private NavAgent Agent => field ??= Self.Get<NavAgent>();
    private Animator Animator => field ??= Self.Get<Animator>();
    private bool IsStanding => Agent.Velocity == Vector3.Zero;

    public override void Deploy(SceneObject owner)
    {
        this.owner = owner;
        if (Kind == GroundUnit.Bomb)
            Core.Ending += Gun.BombExpload;

        if (World.Navigation.Nearest(Self.Position, FarthestGround) is not { } ground)
            return;
        var wasOnGround = Self.DistanceTo(ground) <= Foothold;
        Self.Position = ground;
        if (wasOnGround)
            ActivateAgent();
        else
            After(SecondsToFindFeet, ActivateAgent);
    }

    /// <summary>With an <paramref name="aimPoint"/>, both barrel and shots go there instead of by the set heights.</summary>
    public void Step(SceneObject? target, Vector3? aimPoint = null)
    {
        var isBraced = false;
        if (target?.Position is { } feet)
        {
            if (Kind == GroundUnit.Bomb)
            {
                if (Self.DistanceTo(feet) < BombRange)
                    Core.Die();
            }
            else
            {
                TurnToward(Barrel, aimPoint ?? feet.Raised(HightY));
                if (Kind != GroundUnit.StopAndFireWalker || HoldStill())
                    Gun.FireAt(aimPoint ?? feet.Raised(ShootHightY));
                isBraced = Kind == GroundUnit.StopAndFireWalker && Core.IsArmed && IsStanding;
            }
            if (Now >= heelsUntil)
                Agent.Destination = feet;
        }
        Self.Find<LinkJump>()?.Step();
        LeaveDeadEnd();
        Animator.SetFloat(AnimatorNames.Creature.Speed, Agent.Velocity.Length());
        Animator.SetBool(AnimatorNames.Creature.Jump, Agent.IsOnLink);
        Animator.SetBool(AnimatorNames.Creature.Shoot, isBraced);
    }

    protected override void OnFirstFrame() =>
        (agentSpeed, stopAndShotTime) = (Agent.Speed, Now + SecondsToFirstStop);

    private void ActivateAgent() => Agent.Enabled = true;

    private void LeaveDeadEnd()
    {
        if (!IsStanding || Now < nextLookDown || Agent is not { IsOnLink: false, Destination: { } prey })
            return;
        nextLookDown = Now + 1;
        if (!Agent.CanReach(prey) && !DropToward(prey))
            Heel();
    }

    /// <summary>With no way to its prey, it is of more use beside its owner. Cut off from both, it waits.</summary>
    private void Heel()
    {
        heelsUntil = Now + SecondsAtHeel;
        Agent.Destination =
            owner is { IsGone: false } && Agent.CanReach(owner.Position) ? owner.Position : Self.Position;
    }

    /// <summary>One that was set down on top of a crate drops to ground from which it can give chase.</summary>
    private bool DropToward(Vector3 prey)
    {
        foreach (var reach in (ReadOnlySpan<float>)[LedgeWidth, 2 * LedgeWidth])
            for (var yaw = 0; yaw < 360; yaw += 45)
            {
                var beside = Self.Position + (reach * Vector3.UnitZ).Turned(Rotations.FromAngles(yaw: yaw));
                if (
                    World.Physics.Raycast(
                        beside.Raised(1),
                        -Vector3.UnitY,
                        FarthestGround,
                        Layers.Scenery,
                        out var below
                    )
                    && World.Navigation.Nearest(below.Point, within: 1) is { } ground
                    && ground.Y < Self.Position.Y
                    && World.Navigation.CanReach(ground, prey, Agent.UsesLinks)
                )
                {
                    Agent.Teleport(ground);
                    return true;
                }
            }
        return false;
    }

    /// <summary>Stops when a stop is due, and tells whether it has stood still long enough to fire.</summary>
    private bool HoldStill()
    {
        if (Now > stopAndShotTime && !Agent.IsOnLink)
        {
            stopAndShotTime = Now + SecondsStanding + SecondsWalking;
            Agent.Speed = 0;
            After(SecondsStanding, StopAndShootOff);
        }
        if (!IsStanding || Agent.IsOnLink)
            timeWaitBeforeShoot = Now + SecondsToSteady;
        return Agent.IsActive && Now > timeWaitBeforeShoot;
    }

    private void StopAndShootOff() => Agent.Speed = agentSpeed;
}
