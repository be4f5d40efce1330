using Zantora.Engine.Physics;

namespace Zantora.Game.Combat;

/// <summary>A rocket that fans out into five as it is launched, all with the one stamp.</summary>
public sealed class MultiRocket : Rocket
{
    private static readonly float[] SideYaws = [1, -1, 2.2f, -2.2f];

    /// <summary>The side rockets.</summary>
    public required Template RocketPrefabe { get; init; }

    /// <summary>The shooter's body and shield, which the side rockets must pass through as well.</summary>
    public Collider? playerCollider { get; set; }
    public Collider? shieldCollider { get; set; }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        foreach (var yaw in SideYaws)
        {
            var side = World.Spawn(
                RocketPrefabe,
                Self.Position,
                Rotations.FromAngles(yaw: yaw) * Self.Rotation
            );
            side.Get<Collider>().Ignore(playerCollider);
            side.Get<Collider>().Ignore(shieldCollider);
            Self.Get<TargetOwner>().CopyTo(side);
        }
    }

    protected override void Strike(Collision collision) => Explode(Self.Position);
}
