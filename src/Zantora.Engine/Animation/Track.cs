namespace Zantora.Engine.Animation;

/// <summary>Keys for one property of one object, which is found by name below the animator.</summary>
public sealed class Track
{
    /// <summary>Names the animator's own object.</summary>
    public const string Self = "";

    private Track(string joint, float seconds, Action<Pose, Playhead> sample) =>
        (Joint, Seconds, Sample) = (joint, seconds, sample);

    internal string Joint { get; }
    internal float Seconds { get; }
    internal Action<Pose, Playhead> Sample { get; }

    /// <summary>Offsets from where the object was built.</summary>
    public static Track Move(string joint, params Key<Vector3>[] keys) =>
        new(joint, keys[^1].Time, (pose, at) => pose[joint].Offset = Curves.At(at.Time, keys));

    /// <summary>Pitch, yaw and roll on top of how the object was built; keys may be over a half turn apart.</summary>
    public static Track Turn(string joint, params Key<Vector3>[] keys) =>
        new(
            joint,
            keys[^1].Time,
            (pose, at) => pose[joint].Turn = Rotations.FromAngles(Curves.At(at.Time, keys))
        );

    /// <summary>Factors of the size the object was built at.</summary>
    public static Track Scale(string joint, params Key<float>[] keys) =>
        new(joint, keys[^1].Time, (pose, at) => pose[joint].Scale = new Vector3(Curves.At(at.Time, keys)));

    /// <summary>Any other number: a panel's place, an opacity, a glow. It is set outright, never cross-faded.</summary>
    public static Track Drive(string joint, Action<SceneObject, float> set, params Key<float>[] keys) =>
        new(joint, keys[^1].Time, (_, at) => set(at.Animator.Joint(joint), Curves.At(at.Time, keys)));
}
