/*
 * Plays one layer as a list of states, oldest first, whose last entry is the current one. Advance
 * takes at most one transition, then moves the clocks and drops what a finished fade has covered.
 * Sample blends the remaining entries from oldest to newest. The constructor calls Rewind because
 * Current needs an entry to read.
 */
namespace Zantora.Engine.Animation;

/// <summary>One animator's progress through one layer: its current state, and those still fading out beneath.</summary>
internal sealed class LayerPlayer
{
    private const int MostAtOnce = 4;

    private readonly Animator animator;
    private readonly AnimationLayer layer;
    private readonly List<Playing> playing = new(MostAtOnce);

    public LayerPlayer(Animator animator, AnimationLayer layer)
    {
        (this.animator, this.layer) = (animator, layer);
        Rewind();
    }

    public AnimationState Current => playing[^1].State;

    /// <summary>Whether going on would change nothing until another state is entered.</summary>
    public bool IsSettled => playing.Count == 1 && Current.Clip is not { Loops: true } && HasPlayedThrough;

    /// <summary>
    /// A state without a clip counts as zero seconds long.
    /// </summary>
    private bool HasPlayedThrough => GameClock.HasReached(playing[^1].Elapsed, Current.Clip?.Seconds ?? 0);

    public void Rewind() => TryEnter(layer.States[0].Name, fade: 0);

    public bool TryEnter(string name, float fade)
    {
        if (layer.Find(name) is not { } state)
            return false;
        // A cut empties the list, so any entry above index 0 has a positive fade, by which Sample
        // divides.
        if (fade <= 0)
            playing.Clear();
        else if (playing.Count == MostAtOnce)
            playing.RemoveAt(0);
        playing.Add(new Playing(state, fade));
        animator.MarkStale();
        return true;
    }

    public void Advance(float step)
    {
        // Before time moves on, so that a clip's last pose has had its tick.
        FollowTransitions();
        if (IsSettled)
            return;

        animator.MarkStale();
        // Goes from the newest down, since a completed fade hides all below it. With ages 0.5,
        // 0.3, 0.1 and fades 0, 0.2, 0.2, index 2 is still fading, index 1 is done and index 0 is
        // removed.
        for (var i = playing.Count - 1; i >= 0; i--)
        {
            var entry = playing[i];
            var speed = entry.State.SpeedParameter is { } name ? animator.GetFloat(name) : 1;
            entry.Elapsed += step * speed * entry.State.Speed;
            entry.Age += step;
            playing[i] = entry;
            if (entry.Age < entry.Fade)
                continue;
            playing.RemoveRange(0, i);
            break;
        }
    }

    public void Sample(Pose pose, Pose beneath, Pose scratch)
    {
        if (playing.Count > 1)
            beneath.CopyFrom(pose);
        Sample(playing[0], pose);
        for (var i = 1; i < playing.Count; i++)
        {
            // Starts again from the lower layers' pose, so that a clip which adds to a joint does
            // not add to the previous state's result.
            scratch.CopyFrom(beneath);
            Sample(playing[i], scratch);
            pose.BlendToward(scratch, Scalar.SmoothStep(playing[i].Age / playing[i].Fade));
        }
    }

    private void Sample(Playing entry, Pose pose) =>
        entry.State.Clip?.Sample(pose, entry.State.Clip.PlayheadAt(animator, entry.Elapsed));

    private void FollowTransitions()
    {
        foreach (var transition in layer.Transitions)
            if (transition.IsOpen(animator, Current.Name) && TryEnter(transition.To, transition.Fade))
                return;
        if (Current.Then is { } next && HasPlayedThrough)
            TryEnter(next, Current.FadeOut);
    }

    private record struct Playing(AnimationState State, float Fade, float Elapsed = 0, float Age = 0);
}
