/*
 * Hovers around a point above the place where the drone rose, and shoots along its own facing when
 * a ray reaches the hero. Begin fixes the hover point and delays the first shot; Hunt then moves
 * the drift, checks the line of sight, fires, turns and glides, in that order. While the hero is
 * hidden, the drone keeps facing the place where it last saw him.
 */
using Zantora.Engine.Physics;
using Zantora.Game.Gadgets;
using Zantora.Game.Names;

namespace Zantora.Game.Modes.Zombies;

/// <summary>Flits about over the place where it rose, and fires whenever it can see the hero.</summary>
public sealed class ZombieDrone1 : Zombie
{
    private const float ChestHeight = 3.5f;
    private const float SightRange = 250;
    private const float SecondsToArm = 2;
    private const float TurnRate = 20;

    private readonly HoverDrift drift = new();
    /// <summary>
    /// A point in the world, not a rotation: where the hero's chest was last seen, or was at the
    /// start.
    /// </summary>
    private Vector3 finalRot;
    private bool shoot;

    public float DroneHight { get; init; } = 7.5f;

    /// <summary>How far it strays along each axis.</summary>
    public required Vector3 RandomOffset { get; init; }

    /// <summary>Its smoothing time, in physics steps.</summary>
    public float smoothDampTime { get; init; } = 0.2f;

    private Vector3 HerosChest => Prey.Position.Raised(ChestHeight);

    protected override void Begin()
    {
        // By default 7.5 to 9.5 above the spawn point, so that drones from one grave needn't share
        // a height.
        drift.Settle(Self.Position.Raised(DroneHight + Random.Range(0f, 2f)));
        finalRot = HerosChest;
        After(SecondsToArm, ShootReady);
    }

    protected override void Hunt()
    {
        drift.Stray(Now, RandomOffset, Random);
        if (SeesHero())
        {
            finalRot = HerosChest;
            // Testing shoot first means that no shot is asked for, and no rest drawn, before the
            // drone is armed. The shot follows the facing left by the frame before, as the turn
            // comes below.
            if (shoot && IsFitfulShotDue())
                Guns.FireAlong(Self.Forward, ShotDamage);
        }
        var facing = Rotations.Along(finalRot - Self.Position, Self.Rotation);
        Self.Rotation = Rotations.Blend(Self.Rotation, facing, TurnRate * FrameTime);
        Self.Position = drift.Glide(Self.Position, smoothDampTime, FrameTime);
    }

    private void ShootReady() => shoot = true;

    /// <summary>
    /// The ray's hit must be tagged as the player; a hit on anything else in the sight layers
    /// counts as cover.
    /// </summary>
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
