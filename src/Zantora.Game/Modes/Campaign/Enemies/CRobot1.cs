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
        // It faces the point 2 above its prey. Its figure is drawn upright however the body is pitched, so the body
        // that shots meet turns only about the vertical, and the blow takes the pitch: a body leaning back from the
        // hero it stands by would leave its drawn head and pincers out of reach of every shot.
        Self.LookAt(Prey.Position with { Y = Self.Position.Y });
        Strike.damageTrigger.Self.LookAt(Prey.Position.Raised(2));
        if (Self.DistanceTo(Prey) < AttackDistance && !Strike.inAttack)
            Strike.Begin(windUp: 0, hurtsFor: 0.1f, recovery: 2);
        Legs.Chase(Prey);
    }
}
