using Zantora.Engine.Physics;
using Zantora.Game.Names;

namespace Zantora.Game.Props;

/// <summary>Goes up at the first shot or blast, and takes its neighbours with it one after another.</summary>
public sealed class ExplosiveBarrel : Component, ICollisionListener, ITriggerListener
{
    private const float SecondsToCatch = 0.15f;

    /// <summary>A blast with no stamp, which hurts everybody.</summary>
    public required Template Blast { get; init; }

    public void OnCollision(Collision collision)
    {
        if (collision.Other.Tag is Tags.Bullet or Tags.Rocket)
            Explode();
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Tag is Tags.Rocket or Tags.Tnt)
            After(SecondsToCatch, Explode);
    }

    private void Explode()
    {
        if (Self.IsLeaving)
            return;
        World.Spawn(Blast, Self.Get<Collider>().Bounds.Centre);
        Self.Remove();
    }
}
