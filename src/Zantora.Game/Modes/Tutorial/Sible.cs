using Zantora.Engine.Animation;
using Zantora.Engine.Physics;
using Zantora.Game.Names;

namespace Zantora.Game.Modes.Tutorial;

/// <summary>A pop-up target. Any bullet or blast knocks it down, once.</summary>
public sealed class Sible : Component, ICollisionListener, ITriggerListener
{
    private bool disable;

    public event Action? Hit;

    /// <summary>Has the states "Open" and "Close".</summary>
    public required Animator anim { get; init; }

    /// <summary>It vanishes in place of folding away.</summary>
    public bool HideWhenHit { get; init; }

    public void GetReady() => anim.Play(AnimatorNames.Open);

    public void OnCollision(Collision collision)
    {
        if (collision.Other.Tag == Tags.Bullet && TryKnockDown())
            collision.Other.Self.Remove();
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Rocket && TryKnockDown())
            other.Enabled = false;
    }

    private bool TryKnockDown()
    {
        if (disable)
            return false;
        disable = true;
        Hit?.Invoke();
        if (!HideWhenHit)
            anim.Play(AnimatorNames.Close);
        After(HideWhenHit ? 0.2f : 1, () => Self.SwitchedOn = false);
        return true;
    }
}
