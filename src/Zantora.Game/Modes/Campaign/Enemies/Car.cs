using Zantora.Engine.Physics;
using Zantora.Game.Combat;
using Zantora.Game.Creatures;

namespace Zantora.Game.Modes.Campaign.Enemies;

/// <summary>A target for the hero's side to destroy: a truck, a generator, a pylon.</summary>
public sealed class Car : Component, ICollisionListener, ITriggerListener
{
    private static readonly HitTable Hits = new(Tnt: 100) { LetsOwnBlastsBy = true };

    public int health { get; set; }

    /// <summary>Its explosion and its wreck, switched off until then. They outlive it.</summary>
    public required SceneObject explode { get; init; }

    /// <summary>Switched on when it is destroyed.</summary>
    public SceneObject? DieEventObject { get; set; }
    public bool dead { get; private set; }

    public void OnCollision(Collision collision)
    {
        if (!dead)
            Suffer(Hits.Take(collision));
    }

    public void OnTriggerEnter(Collider other)
    {
        if (!dead)
            Suffer(Hits.Take(other));
    }

    private void Suffer(int damage)
    {
        health -= damage;
        if (health > 0)
        {
            Self.Find<HitFlash>()?.Show();
            return;
        }
        dead = true;
        explode.SetParent(Self.Parent);
        explode.SwitchedOn = true;
        DieEventObject?.SwitchedOn = true;
        Self.Remove();
    }
}
