using Zantora.Engine.Animation;

namespace Zantora.Game.Modes.Campaign.Scripting;

/// <summary>Sets an animator's trigger, plays one of its states, or both.</summary>
public sealed record AnimateeSetting(Animator animator, string animateState = "", string animateTrigger = "")
    : EventSetting
{
    public override bool LacksReference => animator is not { IsGone: false };

    public override void Run(CEvent host)
    {
        if (animateTrigger.Length > 0)
            animator.SetTrigger(animateTrigger);
        if (animateState.Length > 0)
            animator.Play(animateState);
    }
}
