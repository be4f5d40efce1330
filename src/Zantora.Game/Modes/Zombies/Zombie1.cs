/*
 * Keeps a zombie turned to the hero and walking at it, and begins a melee strike once the hero is
 * within reach and no strike is under way.
 */
using Zantora.Game.Creatures;
using Zantora.Game.Names;

namespace Zantora.Game.Modes.Zombies;

/// <summary>Shambles after the hero, and takes a slow swipe.</summary>
public sealed class Zombie1 : Zombie
{
    public const float WindUpSeconds = 0.7f;

    private const float Reach = 5;

    private MeleeStrike Strike => field ??= Self.Get<MeleeStrike>();

    protected override void Begin() =>
        CharacterAnimator.SetBool(AnimatorNames.Creature.Walk2, Random.OneIn(2));

    protected override void Hunt()
    {
        Self.LookAt(Prey.Position);
        var strikes = Self.DistanceTo(Prey) < Reach && !Strike.inAttack;
        if (strikes)
            Strike.Begin(WindUpSeconds, hurtsFor: 0.3f, recovery: 1);
        // Being its own target keeps it from advancing in the frame that begins a strike. In later
        // frames inAttack makes strikes false, and the hero is the target again.
        Legs.Chase(strikes ? Self : Prey);
    }
}
