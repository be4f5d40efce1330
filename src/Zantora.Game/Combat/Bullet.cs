using Zantora.Engine.Physics;

namespace Zantora.Game.Combat;

/// <summary>Leaves the muzzle thin, to clear the shooter's cover, and then widens to be easier to hit with.</summary>
public sealed class Bullet : Projectile
{
    private const float SecondsToWiden = 0.07f;

    public float BulletSpeed { get; init; } = 250;
    public Vector3 ColliderSize { get; init; } = new(0.6f, 0.6f, 4);
    public required Template ImpactFx { get; init; }

    protected override void OnFirstFrame()
    {
        Launch(BulletSpeed);
        After(SecondsToWiden, SetRocketSize);
    }

    protected override void Strike(Collision collision) =>
        World.Spawn(ImpactFx, collision.Point, Rotations.Along(collision.Normal));

    private void SetRocketSize() => myCollider.Size = ColliderSize;
}
