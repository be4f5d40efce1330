/*
 * Works out arm and leg turns from the hand and foot places that earlier layers have posed. Solve
 * takes each side through SolveArm, in the chest's space, and SolveLeg, in the base's, and both
 * leave the triangle to Bend. Last, it turns the base against the object's pitch. The shoulder and
 * base turns are multiplied onto the pose, so solving one pose twice would apply them twice.
 */
using Zantora.Engine.Animation;

namespace Zantora.Content.Characters.Rigging;

/// <summary>Bends the arms and legs to meet the hands and feet, and keeps the figure upright.</summary>
public static class LimbSolver
{
    /// <summary>How much of the upper arm's swing a shoulder plate shares.</summary>
    private const float ShoulderFollow = 0.28f;
    private const float ElbowFlare = 2.5f;

    private static readonly Vector3 ElbowPointsTo = new(0.3f, -0.6f, -0.7f);

    /// <summary>The last layer of every humanoid's machine.</summary>
    public static AnimationLayer Layer(Proportions build) =>
        new(new AnimationState("Limbs", Humanoid.Loop(build, Solve)));

    private static void Solve(Puppet puppet)
    {
        foreach (var side in Sides.Both)
        {
            SolveArm(puppet, side);
            SolveLeg(puppet, side);
        }

        var upright = Rotations.FromAngles(pitch: -puppet.AimPitch);
        ref var figure = ref puppet[Bone.Base];
        (figure.Offset, figure.Turn) = (figure.Offset.Turned(upright), upright * figure.Turn);
    }

    private static void SolveArm(Puppet puppet, Side side)
    {
        var shoulder = puppet.PlaceOf(Bone.UpperArm, side);
        var reach = (puppet.PlaceOf(Bone.Hand, side) - shoulder).NoLongerThan(puppet.Build.Arm);

        // An arm that reaches across the body sticks its elbow out to clear the ribs.
        var inward = MathF.Max(0, -reach.X * side.Sign());
        // The elbow bends toward the mirrored vector. With inward at 0.4, its x grows from 0.3 to
        // 1.3.
        var across = Vector3.Cross(side.Mirror(ElbowPointsTo + ElbowFlare * inward * Vector3.UnitX), -reach);
        var (upper, lower) = Bend(reach, across, puppet.Build.Arm, direction: -1);
        puppet[Bone.UpperArm, side].Turn = upper;
        puppet[Bone.Forearm, side].Turn = lower;
        puppet[Bone.Shoulder, side].Turn *= Quaternion.Lerp(Quaternion.Identity, upper, ShoulderFollow);
        // The hand hangs from the chest, not the forearm, so a shortened reach must be written
        // back or hand and wrist would part.
        puppet.Place(Bone.Hand, side, shoulder + reach, puppet[Bone.Hand, side].Turn);
    }

    private static void SolveLeg(Puppet puppet, Side side)
    {
        var (hips, foot) = (puppet[Bone.Hips].Turn, puppet[Bone.Foot, side].Turn);
        var hip = puppet.PlaceOf(Bone.Hips) + puppet.PlaceOf(Bone.Thigh, side).Turned(hips);
        var reach = (puppet.PlaceOf(Bone.Foot, side) - hip).NoLongerThan(puppet.Build.Leg);
        var (upper, lower) = Bend(reach, Vector3.UnitX.Turned(foot), puppet.Build.Leg, direction: 1);
        // Bend answered in the base's space, but a thigh inherits the hips' turn, which the
        // conjugate takes out.
        puppet[Bone.Thigh, side].Turn = Quaternion.Conjugate(hips) * upper;
        puppet[Bone.Shin, side].Turn = lower;
        puppet.Place(Bone.Foot, side, hip + reach, foot);
    }

    /// <summary>Two equal bones that span <paramref name="reach"/>, hinged about <paramref name="across"/>.</summary>
    private static (Quaternion Upper, Quaternion Lower) Bend(
        Vector3 reach,
        Vector3 across,
        float length,
        float direction
    )
    {
        var up = -reach.Direction();
        var front = Vector3.Cross(across, up).Direction();
        // With no reach, or a reach along the hinge, there is no plane to bend in.
        if (front == Vector3.Zero)
            return (Quaternion.Identity, Quaternion.Identity);

        var axes = Matrix4x4.Identity;
        (axes.X, axes.Y, axes.Z) = (new(Vector3.Cross(up, front), 0), new(up, 0), new(front, 0));
        // Half the reach over one bone is the cosine: a reach of 0.8 on a 1.6 arm gives 60
        // degrees, and the lower bone turns back by 120.
        var angle = direction * MathF.Acos(Scalar.Clamp01(reach.Length() / length));
        return (
            Quaternion.CreateFromRotationMatrix(axes) * Quaternion.CreateFromAxisAngle(Vector3.UnitX, -angle),
            Quaternion.CreateFromAxisAngle(Vector3.UnitX, 2 * angle)
        );
    }
}
