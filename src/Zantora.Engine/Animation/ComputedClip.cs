namespace Zantora.Engine.Animation;

/// <summary>A clip that works its pose out.</summary>
public sealed class ComputedClip(float seconds, Action<Pose, Playhead> sample) : Clip(seconds)
{
    public override void Sample(Pose pose, Playhead at) => sample(pose, at);
}
