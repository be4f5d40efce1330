using Zantora.Engine.Physics;
using Zantora.Game.Combat;
using Zantora.Game.Names;

namespace Zantora.Game.Creatures;

/// <summary>What each kind of hit takes from a target. With no figure, a shot takes what its stamp says.</summary>
public readonly record struct HitTable(int Tnt, int? Bullet = null, int? Blast = null)
{
    /// <summary>The side whose shots do no harm. They are spent all the same, unless its blasts are let by.</summary>
    public string OwnSide { get; init; } = Sides.Enemy;

    /// <summary>A blast of its own side goes by it untouched, to reach whoever else stands in it.</summary>
    public bool LetsOwnBlastsBy { get; init; }

    /// <summary>Spends a bullet, and gives its damage. Anything else that strikes does none.</summary>
    public int Take(Collision collision)
    {
        if (collision.Other.Tag != Tags.Bullet)
            return 0;
        collision.Other.Self.Remove();
        return DamageOf(collision.Other, Bullet);
    }

    /// <summary>Gives a trigger's damage. A stamped blast is spent on the first that it reaches.</summary>
    public int Take(Collider trigger)
    {
        if (trigger.Tag != Tags.Rocket)
            return trigger.Tag == Tags.Tnt ? Tnt : 0;
        if (LetsOwnBlastsBy && trigger.Self.Get<TargetOwner>().AiId == OwnSide)
            return 0;
        trigger.Enabled = false;
        return DamageOf(trigger, Blast);
    }

    private int DamageOf(Collider shot, int? fixedDamage)
    {
        var stamp = shot.Self.Get<TargetOwner>();
        return stamp.AiId == OwnSide ? 0 : fixedDamage ?? stamp.Damage;
    }
}
