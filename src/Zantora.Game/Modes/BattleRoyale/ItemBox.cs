/*
 * Rockets and bullets that touch the box wear its health down through BoxDamage, which changes its
 * look and, once no health is left, switches the box off and spawns the pickup in its place.
 */
using Zantora.Engine.Graphics;
using Zantora.Engine.Physics;
using Zantora.Game.Names;
using Zantora.Game.Progress;

namespace Zantora.Game.Modes.BattleRoyale;

/// <summary>A box that drops a pickup when it is shot open. Every shot counts the same, whoever fired it.</summary>
public sealed class ItemBox : Component, ICollisionListener, ITriggerListener
{
    private const int RocketDamage = 10;
    private const int BulletDamage = 3;
    private const int BadlyDamagedAt = 10;

    /// <summary>
    /// Three rockets or ten bullets use it up.
    /// </summary>
    public int Health { get; private set; } = 30;
    public required Texture DamagedTexture1 { get; init; }
    public required Texture DamagedTexture2 { get; init; }
    public required Template BoxParticle { get; init; }
    public required Template Item { get; init; }

    public void OnCollision(Collision collision)
    {
        if (collision.Other.Tag is Tags.Rocket or Tags.Bullet)
            BoxDamage(collision.Other.Tag == Tags.Rocket ? RocketDamage : BulletDamage);
    }

    /// <summary>
    /// Rockets also count when they arrive as triggers; bullets count only as collisions.
    /// </summary>
    public void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Rocket)
            BoxDamage(RocketDamage);
    }

    private void BoxDamage(int damage)
    {
        Health -= damage;
        // The first texture shows from the first hit, and the second from 10 down: two rockets
        // leave exactly 10, which already shows it.
        var look = Health > BadlyDamagedAt ? DamagedTexture1 : DamagedTexture2;
        Self.Get<Renderer>().OwnMaterial.SetTexture(MaterialKeys.MainTexture, look);
        if (Health <= 0)
            BoxDestroy();
    }

    private void BoxDestroy()
    {
        Self.SwitchedOn = false;
        World.Spawn(Item, Self.Position.Raised(1));
        World.Spawn(BoxParticle, Self.Position);
        DataManager.AddData(GuardedKeys.BoxBreak);
    }
}
