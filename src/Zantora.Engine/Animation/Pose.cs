namespace Zantora.Engine.Animation;

/// <summary>
/// What clips write into: a <see cref="JointPose"/> for each of a machine's joints. A clip on an upper layer
/// finds the lower layers' pose here, so it can replace some joints, add to others and leave the rest.
/// </summary>
public sealed class Pose
{
    private readonly string[] names;
    private readonly JointPose[] joints;
    private readonly bool[] isTouched;

    internal Pose(string[] names)
    {
        this.names = names;
        joints = new JointPose[names.Length];
        isTouched = new bool[names.Length];
    }

    /// <summary>A joint by its place in <see cref="StateMachine.Skeleton"/>.</summary>
    public ref JointPose this[int joint]
    {
        get
        {
            isTouched[joint] = true;
            return ref joints[joint];
        }
    }

    public ref JointPose this[string joint] => ref this[Array.IndexOf(names, joint)];

    internal bool IsTouched(int joint) => isTouched[joint];

    internal void Clear()
    {
        Array.Fill(joints, JointPose.Rest);
        Array.Clear(isTouched);
    }

    internal void CopyFrom(Pose other)
    {
        other.joints.CopyTo(joints, 0);
        other.isTouched.CopyTo(isTouched, 0);
    }

    internal void BlendToward(Pose other, float factor)
    {
        for (var i = 0; i < joints.Length; i++)
        {
            joints[i] = JointPose.Blend(joints[i], other.joints[i], factor);
            isTouched[i] |= other.isTouched[i];
        }
    }
}
