namespace Zantora.Engine.Animation;

/// <summary>A way into a state, taken when all that it asks for holds.</summary>
public sealed record Transition(string To)
{
    /// <summary>
    /// The states it leads from; none means any. Only a trigger restarts the state that is already playing.
    /// </summary>
    public string[] From { get; init; } = [];

    public string? Trigger { get; init; }
    public Func<Animator, bool>? When { get; init; }

    /// <summary>Seconds of cross-fade. The new state is the current one from the fade's start.</summary>
    public float Fade { get; init; }

    internal bool IsOpen(Animator animator, string current) =>
        (Trigger is null ? To != current : animator.IsTriggered(Trigger))
        && (From.Length == 0 || Array.IndexOf(From, current) >= 0)
        && (When is null || When(animator));
}
