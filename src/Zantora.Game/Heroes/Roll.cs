/*
 * Marks its owner as rolling from Begin until the animator has left the roll states, then raises
 * Ended.
 */
using Zantora.Engine.Animation;
using Zantora.Engine.Audio;
using Zantora.Game.Names;

namespace Zantora.Game.Heroes;

/// <summary>A dodge roll. It lasts as long as the animation does; the push is its owner's business.</summary>
public sealed class Roll : Component
{
    public event Action? Ended;

    public required SoundClip RollSnd { get; init; }

    public bool inRoll { get; private set; }

    public void Begin(RollType type)
    {
        inRoll = true;
        Self.Get<SoundSource>().PlayOnce(RollSnd, 0.2f);
        var animator = Self.Get<Animator>();
        animator.SetInt(AnimatorNames.RollType, (int)type);
        animator.SetTrigger(AnimatorNames.Roll);
        Start(EndRoll(animator));
    }

    private IEnumerator<Wait> EndRoll(Animator animator)
    {
        // Gives the animator time to enter the roll; otherwise the loop could see the old state
        // and end at once.
        yield return Wait.Seconds(0.1f);
        while (AnimatorNames.IsRoll(animator.CurrentState))
            yield return Wait.PhysicsStep;
        // Cleared first, so that listeners to Ended already see the roll as over.
        inRoll = false;
        Ended?.Invoke();
    }
}
