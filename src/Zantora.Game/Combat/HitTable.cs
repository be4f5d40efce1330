using Zantora.Engine.Physics;
using Zantora.Game.Heroes;
using Zantora.Game.Names;

namespace Zantora.Game.Combat;

/// <summary>
/// How anything that is no hero or bot takes a hit: gadgets, creatures, the campaign's targets and allies. It reads
/// the stamp and gives what each kind of hit takes; with no figure, a shot takes what its stamp says. Whoever
/// assembles a target names its differences here, and the target decides what the damage means.
/// </summary>
public readonly record struct HitTable(int Tnt, int? Bullet = null, int? Blast = null)
{
    /// <summary>The side whose shots do no harm. They are spent all the same, unless its blasts are let by.</summary>
    public string OwnSide { get; init; } = Sides.Enemy;

    /// <summary>A blast of its own side goes by it untouched, to reach whoever else stands in it.</summary>
    public bool LetsOwnBlastsBy { get; init; }

    /// <summary>What a stamped bullet's damage is divided by, rounded half to even.</summary>
    public float BulletArmour { get; init; } = 1;

    /// <summary>Whether a hit uses the shot up: a gadget leaves bullets and blasts to go on as they would.</summary>
    public bool SpendsShots { get; init; } = true;

    /// <summary>Whether the arena's hazards hurt it as they hurt a hero: a dead zone, and a damage volume.</summary>
    public bool FeelsHazards { get; init; }

    /// <summary>Spends a bullet, and gives its damage. Anything else that strikes does none.</summary>
    public int Take(Collision collision)
    {
        if (collision.Other.Tag != Tags.Bullet)
            return 0;
        if (SpendsShots)
            collision.Other.Self.Remove();
        return DamageOf(collision.Other, Bullet, BulletArmour);
    }

    /// <summary>Gives a trigger's damage. A stamped blast is spent on the first that it reaches.</summary>
    public int Take(Collider trigger)
    {
        if (trigger.Tag != Tags.Rocket)
            return trigger.Tag switch
            {
                Tags.Tnt => Tnt,
                Tags.DeadZone when FeelsHazards => HazardDamage.DeadZone,
                Tags.DamageTrigger when FeelsHazards => trigger.Self.Get<DamageTrigger>().damage,
                _ => 0,
            };
        if (LetsOwnBlastsBy && trigger.Self.Get<TargetOwner>().AiId == OwnSide)
            return 0;
        if (SpendsShots)
            trigger.Enabled = false;
        return DamageOf(trigger, Blast, armour: 1);
    }

    private int DamageOf(Collider shot, int? fixedDamage, float armour)
    {
        var stamp = shot.Self.Get<TargetOwner>();
        if (stamp.AiId == OwnSide)
            return 0;
        return fixedDamage ?? (armour == 1 ? stamp.Damage : Vitals.RoundDamage(stamp.Damage / armour));
    }
}
