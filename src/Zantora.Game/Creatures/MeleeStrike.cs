/*
 * Runs one blow as a timed routine that halts the legs, opens the damage volume after the wind-up,
 * closes it, and lets the legs resume after the recovery, with inAttack true throughout.
 */
using Zantora.Engine.Animation;
using Zantora.Engine.Audio;
using Zantora.Engine.Physics;
using Zantora.Game.Names;

namespace Zantora.Game.Creatures;

/// <summary>A blow struck standing still. What it takes is its damage volume's affair.</summary>
public sealed class MeleeStrike : Component
{
    private const float Volume = 0.15f;

    public required Collider damageTrigger { get; init; }
    public required SoundClip AttackSnd { get; init; }
    public bool inAttack { get; private set; }

    /// <summary>Each figure is in seconds.</summary>
    public void Begin(float windUp, float hurtsFor, float recovery) =>
        Start(Attack(windUp, hurtsFor, recovery));

    public void Cancel()
    {
        // A stopped routine runs none of its later steps, so the volume and the flag are cleared
        // here; the legs stay halted.
        StopRoutines();
        damageTrigger.Enabled = inAttack = false;
    }

    private IEnumerator<Wait> Attack(float windUp, float hurtsFor, float recovery)
    {
        var legs = Self.Get<CreatureLegs>();
        inAttack = true;
        legs.Halt();
        Self.Get<Animator>().SetTrigger(AnimatorNames.Creature.Attack);
        if (windUp > 0)
            yield return Wait.Seconds(windUp);
        Self.Get<SoundSource>().PlayOnce(AttackSnd, Volume);
        damageTrigger.Enabled = true;
        yield return Wait.Seconds(hurtsFor);
        damageTrigger.Enabled = false;
        yield return Wait.Seconds(recovery);
        inAttack = false;
        // The creature's pace is read now, so a Speed changed mid-blow counts.
        legs.Resume();
    }
}
