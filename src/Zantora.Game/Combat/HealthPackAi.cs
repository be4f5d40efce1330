using Zantora.Engine.Physics;
using Zantora.Game.Names;

namespace Zantora.Game.Combat;

/// <summary>A health pickup. A shot or a blast destroys it, and however it goes it reports its empty slot.</summary>
public sealed class HealthPackAi : Component, ICollisionListener, ITriggerListener
{
    public bool Undestroyable { get; set; }

    /// <summary>The slot that it stands in.</summary>
    public int PackNumber { get; set; }

    /// <summary>Who placed it. With none, it is never replaced.</summary>
    public IHealthPackKeeper? GameManager { get; set; }

    public void OnCollision(Collision collision)
    {
        if (!Undestroyable && collision.Other.Tag is Tags.Rocket or Tags.Bullet)
            Self.Remove();
    }

    public void OnTriggerEnter(Collider other)
    {
        if (!Undestroyable && other.Tag == Tags.Rocket)
            Self.Remove();
    }

    protected override void OnSwitchedOff() => GameManager?.GenerateHealth(PackNumber);
}
