using Zantora.Engine.Physics;
using Zantora.Game.Names;

namespace Zantora.Game.Gadgets;

/// <summary>Flits about over the spot where it was deployed, and fires the way it is facing.</summary>
public sealed class DroneHover : GadgetMotion
{
    private const float SightRange = 250;

    private readonly HoverDrift drift = new();

    public float DroneHight { get; init; } = 7.5f;

    /// <summary>How far it may stray along each axis.</summary>
    public Vector3 RandomOffset { get; init; }

    /// <summary>The smoothing time of its moves, in physics steps.</summary>
    public float smoothDampTime { get; init; } = 0.2f;
    public LayerMask rayLayer { get; init; } = Layers.Sight;

    /// <summary>The point that it turns to face.</summary>
    public Vector3 FinalRot { get; set; }

    public Vector3 Velocity => drift.Velocity;

    public override void Deploy(SceneObject owner) => drift.Settle(owner.Position.Raised(DroneHight));

    /// <summary>Faces a point and fires, if the first thing on the way there has one of the tags.</summary>
    public void Engage(Vector3 aimPoint, params ReadOnlySpan<string> tags)
    {
        if (
            !World.Physics.Raycast(Self.Position, aimPoint - Self.Position, SightRange, rayLayer, out var hit)
            || !tags.Contains(hit.Collider.Tag)
        )
            return;
        FinalRot = aimPoint;
        Gun.Fire(Self.Rotation);
    }

    public void Step()
    {
        drift.Stray(Now, RandomOffset, Random);
        TurnToward(Self, FinalRot);
        Self.Position = drift.Glide(Self.Position, smoothDampTime, FrameTime);
    }
}
