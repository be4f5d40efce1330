using Zantora.Engine.Physics;
using Zantora.Game.Names;

namespace Zantora.Game.Modes.Zombies;

/// <summary>Flits about over the place where it rose, and fires whenever it can see the hero.</summary>
public sealed class ZombieDrone1 : Zombie
{
    private const float ChestHeight = 3.5f;
    private const float SightRange = 250;
    private const float SecondsToArm = 2;
    private const float SecondsBetweenMoves = 0.75f;
    private const float TurnRate = 20;

    private Vector3 basePos;
    private Vector3 finalPos;
    private Vector3 finalRot;
    private Vector3 velocity;
    private double randomMoveTime;
    private bool shoot;

    public float DroneHight { get; init; } = 7.5f;

    /// <summary>How far it strays along each axis.</summary>
    public required Vector3 RandomOffset { get; init; }

    /// <summary>Its smoothing time, in physics steps.</summary>
    public float smoothDampTime { get; init; } = 0.2f;

    private Vector3 HerosChest => Prey.Position.Raised(ChestHeight);

    protected override void Begin()
    {
        finalPos = basePos = Self.Position.Raised(DroneHight + Random.Range(0f, 2f));
        finalRot = HerosChest;
        After(SecondsToArm, ShootReady);
    }

    protected override void Hunt()
    {
        if (Now > randomMoveTime)
        {
            randomMoveTime = Now + SecondsBetweenMoves;
            finalPos = basePos + RandomOffset * new Vector3(Stray(), Stray(), Stray());
        }
        if (SeesHero())
        {
            finalRot = HerosChest;
            if (shoot && IsFitfulShotDue())
                Guns.FireAlong(Self.Forward, ShotDamage);
        }
        var facing = Rotations.Along(finalRot - Self.Position, Self.Rotation);
        Self.Rotation = Rotations.Blend(Self.Rotation, facing, TurnRate * FrameTime);
        Self.Position = Vectors.Smooth(
            Self.Position,
            finalPos,
            ref velocity,
            smoothDampTime * GameClock.Step,
            FrameTime
        );
    }

    private void ShootReady() => shoot = true;

    private float Stray() => Random.Range(-1f, 1f);

    private bool SeesHero() =>
        World.Physics.Raycast(
            Self.Position,
            HerosChest - Self.Position,
            SightRange,
            Layers.Sight,
            out var hit
        )
        && hit.Collider.Tag == Tags.Player;
}
