using Zantora.Engine.Animation;
using Zantora.Engine.Audio;
using Zantora.Engine.Navigation;
using Zantora.Game.Names;

namespace Zantora.Game.Bots;

/// <summary>
/// Carries a walker over its agent's links in an arc. Only an agent with one of these takes links at all.
/// Its owner calls <see cref="Step"/> in every frame in which it may jump.
/// </summary>
public sealed class LinkJump : Component
{
    private const float CloseEnough = 0.5f;
    private const float ApproachPerFrame = 0.3f;

    private NavAgent agent = null!;

    public event Action? Landed;

    public float Height { get; init; } = 4;
    public float Duration { get; init; } = 1.2f;

    /// <summary>The animator's triggers; none for a walker that has no such move.</summary>
    public string? JumpTrigger { get; init; } = AnimatorNames.Creature.Jump;
    public string? LandingTrigger { get; init; } = AnimatorNames.Creature.JumpEnd;

    /// <summary>Whether it first slides onto the link's start, or leaps from where it stands.</summary>
    public bool Approaches { get; init; }

    /// <summary>Played only when the link is a jump pad's.</summary>
    public SoundClip? JumpSnd { get; init; }
    public SoundClip? LandingSnd { get; init; }

    public bool inJump { get; private set; }

    /// <summary>Starts the jump if the agent has come to a link, and tells whether one is under way.</summary>
    public bool Step()
    {
        if (!inJump && agent.IsActive && agent.Link is { } link)
            Start(Parabola(link));
        return inJump;
    }

    /// <summary>Leaves the walker where it is, even in mid-air.</summary>
    public void Cancel()
    {
        StopRoutines();
        inJump = false;
    }

    protected override void OnCreated()
    {
        agent = Self.Get<NavAgent>();
        agent.UsesLinks = true;
    }

    protected override void OnSwitchedOff() => Cancel();

    private IEnumerator<Wait> Parabola(LinkCrossing link)
    {
        inJump = true;
        Trigger(JumpTrigger);
        var start = Approaches ? link.Start.Raised(agent.BaseOffset) : Self.Position;
        var end = link.End.Raised(agent.BaseOffset);
        while (Self.DistanceTo(start) > CloseEnough)
        {
            Self.Position = Vectors.Blend(Self.Position, start, ApproachPerFrame);
            yield return Wait.NextFrame;
        }

        if (agent.IsActive && link.Owner.Name == ObjectNames.Jumper)
            Self.Find<SoundSource>()?.PlayOnce(JumpSnd, 0.5f);
        for (var t = 0f; t < 1; t += FrameTime / Duration)
        {
            Self.Position = Vectors.Blend(start, end, t).Raised(4 * Height * (t - t * t));
            yield return Wait.NextFrame;
        }

        Self.Position = end;
        agent.CompleteLink();
        Self.Find<SoundSource>()?.PlayOnce(LandingSnd, 0.3f);
        inJump = false;

        // Its agent is off if it died on the way.
        if (agent.IsActive)
            Trigger(LandingTrigger);
        Landed?.Invoke();
    }

    private void Trigger(string? trigger)
    {
        if (trigger is not null)
            Self.Get<Animator>().SetTrigger(trigger);
    }
}
