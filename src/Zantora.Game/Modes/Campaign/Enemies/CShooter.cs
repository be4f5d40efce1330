/*
 * Drives a foot soldier that chases its prey and fires in volleys. Each Act halts it while
 * _canControl is false, and otherwise, if the level runs, walks it to its post or lets it fight.
 * Fight shoots while StopAndFire reports inWait, and begins a new volley once one is due and the
 * prey is within Range.
 */
using Zantora.Game.Combat;
using Zantora.Game.Creatures;

namespace Zantora.Game.Modes.Campaign.Enemies;

/// <summary>Closes in on its prey, and stops every few seconds to fire a volley.</summary>
public sealed class CShooter : FootSoldier
{
    private const float Range = 150;
    private const float SoonestStop = 2;

    public required SceneObject Head { get; init; }

    protected override HitTable Hits => new(LightTntDamage, Bullet: 20, Blast: 100);

    private StopAndFire Volleys => field ??= Self.Get<StopAndFire>();

    protected override void Begin()
    {
        Volleys.Plan(SoonestStop);
        base.Begin();
        // Must follow base.Begin, which sets navigating: a static shooter with a post still needs
        // its agent to walk there.
        if (isStatic && !navigating)
            Legs.agent.Enabled = false;
    }

    protected override void Act()
    {
        if (!_canControl)
        {
            // It stands until the end of its next volley.
            Legs.ShowSpeed();
            Legs.Halt();
        }
        else if (Level._running && navigating)
            WalkIn();
        else if (Level._running)
            Fight();
    }

    private void Fight()
    {
        Self.LookAt(Prey.Position with { Y = Self.Position.Y });
        Head.LookAt(Prey.Position);
        if (Volleys.inWait && Guns.ComeDue() && !Legs.inJump)
            Guns.FireAt(AimPoint, AttackDamage);
        if (Volleys.IsDue && Self.DistanceTo(Prey) < Range)
        {
            Volleys.Plan(SoonestStop);
            Volleys.Begin(halts: !isStatic);
        }
        if (isStatic)
            Legs.Step();
        else
            Legs.Chase(Prey);
    }
}
