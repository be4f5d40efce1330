namespace Zantora.Engine.Animation;

/// <summary>A movement. It holds no state, so one clip serves any number of animators.</summary>
public abstract class Clip(float seconds)
{
    public float Seconds => seconds;
    public bool Loops { get; init; }

    /// <summary>The objects that the clip names, beyond its machine's skeleton.</summary>
    public virtual IEnumerable<string> Joints => [];

    public abstract void Sample(Pose pose, Playhead at);

    internal Playhead PlayheadAt(Animator animator, float elapsed)
    {
        if (seconds <= 0)
            return new Playhead(animator, 0, 1);
        var time = Loops ? Scalar.Wrap(elapsed, seconds) : MathF.Min(elapsed, seconds);
        return new Playhead(animator, time, time / seconds);
    }
}
