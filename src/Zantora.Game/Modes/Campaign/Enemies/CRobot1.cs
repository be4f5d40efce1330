using Zantora.Game.Combat;
using Zantora.Game.Creatures;
using Zantora.Game.Names;

namespace Zantora.Game.Modes.Campaign.Enemies;

/// <summary>Runs at its prey and strikes at once, and then stands for two seconds.</summary>
public sealed class CRobot1 : FootSoldier
{
    public const int WalkTypes = 4;

    public float AttackDistance { get; init; } = 6;

    protected override HitTable Hits => new(LightTntDamage);

    private MeleeStrike Strike => field ??= Self.Get<MeleeStrike>();

    protected override void Begin()
    {
        CharacterAnimator.SetInt(AnimatorNames.Creature.WalkType, Random.Range(0, WalkTypes));
        base.Begin();
    }

    protected override void OnChecked()
    {
        if (!isStatic)
            Legs.agent.Speed = _canControl ? Speed : 0;
    }

    protected override void Act()
    {
        if (navigating)
            WalkIn();
        else if (_canControl && Level._running)
            Fight();
    }

    private void Fight()
    {
        Self.LookAt(Prey.Position.Raised(2));
        if (Self.DistanceTo(Prey) < AttackDistance && !Strike.inAttack)
            Strike.Begin(windUp: 0, hurtsFor: 0.1f, recovery: 2);
        Legs.Chase(Prey);
    }
}
