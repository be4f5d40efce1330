namespace Zantora.Engine.Animation;

/// <summary>How far a joint is from its rest: moved in its parent's space, turned in its own, and scaled.</summary>
public record struct JointPose(Vector3 Offset, Quaternion Turn, Vector3 Scale)
{
    public static readonly JointPose Rest = new(Vector3.Zero, Quaternion.Identity, Vector3.One);

    public static JointPose Blend(in JointPose from, in JointPose to, float factor) =>
        new(
            Vector3.Lerp(from.Offset, to.Offset, factor),
            Quaternion.Lerp(from.Turn, to.Turn, factor),
            Vector3.Lerp(from.Scale, to.Scale, factor)
        );
}
