using Zantora.Engine.Physics;
using Zantora.Game.Names;

namespace Zantora.Game.Combat;

/// <summary>A shot that flies straight until its first hit. A shield swallows it without a trace.</summary>
public abstract class Projectile : Component, ICollisionListener
{
    /// <summary>The lifetime in seconds.</summary>
    public float DestroyTime { get; init; } = 3;

    protected BoxCollider myCollider => field ??= Self.Get<BoxCollider>();

    public void OnCollision(Collision collision)
    {
        if (Self.IsLeaving)
            return;
        if (collision.Other.Tag != Tags.Shield)
            Strike(collision);
        Self.Remove();
    }

    protected void Launch(float speed)
    {
        Self.Get<ProjectileBody>().Velocity = Self.Forward * speed;
        Self.RemoveAfter(DestroyTime);
    }

    protected abstract void Strike(Collision collision);
}
