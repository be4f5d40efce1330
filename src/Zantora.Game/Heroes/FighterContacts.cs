/*
 * Turns physics contacts into calls on the object's IFighter and changes to its Vitals. Solid
 * bullets arrive through OnCollision, while rockets, hazards and pickups arrive through
 * OnTriggerEnter and are told apart by tag. Both ignore contacts unless _canControl is set. Shots
 * of either kind go on to TakeShot, which compares sides, and health packs share RestoreHealth
 * with the heal item.
 */
using Zantora.Engine.Physics;
using Zantora.Game.Combat;
using Zantora.Game.Names;

namespace Zantora.Game.Heroes;

/// <summary>What shots, hazards and pickups do to a living hero or bot: the <see cref="IFighter"/> on its object.</summary>
public sealed class FighterContacts : Component, ICollisionListener, ITriggerListener
{
    public const int HealAmount = 50;

    public required Template HealthEffect { get; init; }
    public required Template MatchStarEffect { get; init; }

    /// <summary>Whether the shield fails in a dead zone.</summary>
    public bool DeadZonesPierceShield { get; set; }

    /// <summary>The triggers that this fighter walks through untouched.</summary>
    public string[] IgnoredTags { get; set; } = [];

    private IFighter Fighter => field ??= Self.Get<IFighter>();
    private Vitals Vitals => field ??= Self.Get<Vitals>();

    /// <summary>The heal item: a health pack's worth, with a red glow.</summary>
    public void Heal()
    {
        RestoreHealth();
        Self.Get<RimGlow>().Flash(Colour.Red);
    }

    public void OnCollision(Collision collision)
    {
        if (!Vitals._canControl || collision.Other.Tag != Tags.Bullet)
            return;
        // The stamp is read off the bullet before the bullet is removed, and the bullet goes even
        // if it came from the fighter's own side.
        TakeShot(collision.Other, isBlast: false);
        collision.Other.Self.Remove();
    }

    public void OnTriggerEnter(Collider other)
    {
        // An object already on its way out is skipped, so a pack that was just taken cannot count
        // twice.
        if (!Vitals._canControl || other.Self.IsLeaving || IgnoredTags.Contains(other.Tag))
            return;
        switch (other.Tag)
        {
            case Tags.Rocket:
                TakeShot(other, isBlast: true);
                // Switching the collider off stops this rocket from striking again, while its
                // object is left in place.
                other.Enabled = false;
                break;
            case Tags.Tnt:
                Fighter.TakeDamage(HazardDamage.Tnt, "");
                break;
            case Tags.DeadZone:
                // The shield has to drop before the damage on the next line for that damage to get
                // past it.
                if (DeadZonesPierceShield)
                    Self.Get<Shield>().ShieldOn = false;
                Fighter.TakeDamage(HazardDamage.DeadZone, "");
                break;
            case Tags.HealthPack:
                RestoreHealth();
                other.Self.Remove();
                break;
            case Tags.ShieldPack:
                Fighter.OnShieldPack();
                other.Self.Remove();
                break;
            case Tags.MatchStar:
                other.Self.Remove();
                Fighter.OnMatchStar();
                World.Spawn(MatchStarEffect, Self.Position.Raised(1.5f));
                break;
        }
    }

    private void TakeShot(Collider shot, bool isBlast)
    {
        var stamp = shot.Self.Get<TargetOwner>();
        // A shot of the fighter's own side does no damage, yet OnShot still hears of it.
        if (stamp.AiId != Self.Get<Weapons>().AiId)
            Fighter.TakeDamage(stamp.Damage, stamp.AiId);
        Fighter.OnShot(stamp, isBlast);
    }

    private void RestoreHealth()
    {
        // Adds the same 50 whatever the present health, so 20 becomes 70. HeroItems checks for
        // full health before it spends a heal, but a pack is used up regardless.
        Vitals.health += HealAmount;
        World.Spawn(HealthEffect, Self.Position.Raised(2), parent: Self);
    }
}
