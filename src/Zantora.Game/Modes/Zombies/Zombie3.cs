using Zantora.Game.Creatures;

namespace Zantora.Game.Modes.Zombies;

/// <summary>Comes after the hero, and stops every few seconds to fire a volley.</summary>
public sealed class Zombie3 : Zombie
{
    private StopAndFire Volleys => field ??= Self.Get<StopAndFire>();

    protected override void Begin() => Volleys.Plan(soonest: 5);

    protected override void Hunt()
    {
        Self.LookAt(Prey.Position);
        if (Volleys.inWait && Guns.ComeDue() && !Legs.inJump)
            Guns.FireAt(AimPoint, ShotDamage);
        if (Volleys.IsDue)
        {
            Volleys.Plan(soonest: 4);
            Volleys.Begin();
        }
        Legs.Chase(Prey);
    }
}
