using Zantora.Engine.Animation;

namespace Zantora.Content.Characters.Rigging;

/// <summary>
/// Poses a humanoid in plain terms, from the hips outward. Angles are (pitch, yaw, roll) in degrees, and a
/// limb's figures are given as for the right side.
/// </summary>
public readonly struct Puppet(Pose pose, Proportions build, Animator animator)
{
    public Proportions Build => build;
    public Animator Animator => animator;
    public Stride Stride => animator.Self.Get<Stride>();

    /// <summary>Seconds, different for each figure so that a crowd does not breathe in step.</summary>
    public float Clock => (float)((animator.Now + animator.Self.Id * 0.37) % 3600);

    /// <summary>How far down the figure's object is pitched, in degrees.</summary>
    public float AimPitch => -float.RadiansToDegrees(MathF.Asin(Math.Clamp(animator.Self.Forward.Y, -1, 1)));

    public ref JointPose this[Bone bone, Side side = Side.Right] => ref pose[bone.Index(side)];

    /// <summary>A sine wave on the figure's clock, −1..1.</summary>
    public float Wave(float seconds, float lag = 0) => MathF.Sin(MathF.Tau * (Clock / seconds - lag));

    /// <summary>Turns the whole figure about a point, and then shifts it.</summary>
    public void Tumble(Xyz about, Xyz angles, Xyz shift = default)
    {
        var turn = Rotations.FromAngles(angles.Vector);
        this[Bone.Base].Turn = turn;
        this[Bone.Base].Offset = shift.Vector + about.Vector - about.Vector.Turned(turn);
    }

    public void Hips(Xyz shift, Xyz angles = default)
    {
        this[Bone.Hips].Offset = shift;
        this[Bone.Hips].Turn = Rotations.FromAngles(angles.Vector);
    }

    /// <summary>Points the chest, however the hips are turned.</summary>
    public void Chest(Xyz angles) =>
        this[Bone.Chest].Turn =
            Quaternion.Conjugate(this[Bone.Hips].Turn) * Rotations.FromAngles(angles.Vector);

    /// <summary>Points the head, however the trunk is turned.</summary>
    public void Head(Xyz angles) =>
        this[Bone.Head].Turn =
            Quaternion.Conjugate(this[Bone.Hips].Turn * this[Bone.Chest].Turn)
            * Rotations.FromAngles(angles.Vector);

    /// <summary>Puts a wrist at a place in the chest's space.</summary>
    public void Hand(Side side, Xyz at, Xyz angles = default) =>
        Place(Bone.Hand, side, side.Mirror(at), side.Turn(angles));

    /// <summary>Poses an arm by its angles: raised forward, spread outward, and bent at the elbow.</summary>
    public void Arm(Side side, float raise, float spread = 10, float bend = 20)
    {
        var upper = side.Turn(new Vector3(-raise, 0, spread));
        var lower = upper * Rotations.FromAngles(pitch: -bend);
        var bone = build.RestOf(Bone.Forearm);
        var wrist = side.Mirror(build.RestOf(Bone.UpperArm)) + bone.Turned(upper) + bone.Turned(lower);
        Place(Bone.Hand, side, wrist, lower * Rotations.FromAngles(pitch: 90));
    }

    /// <summary>Shifts a foot from where it stands under its hip.</summary>
    public void Foot(Side side, Xyz shift, Xyz angles = default)
    {
        this[Bone.Foot, side].Offset = side.Mirror(shift);
        this[Bone.Foot, side].Turn = side.Turn(angles);
    }

    /// <summary>Adds to a joint's pose so far: a recoil, a flinch, a sway.</summary>
    public void Nudge(Bone bone, Xyz shift = default, Xyz angles = default, Side side = Side.Right)
    {
        this[bone, side].Offset += side.Mirror(shift);
        this[bone, side].Turn *= side.Turn(angles);
    }

    /// <summary>Sets a joint in its parent's space, with no mirroring.</summary>
    public void Place(Bone bone, Side side, Vector3 at, Quaternion turn)
    {
        this[bone, side].Offset = at - side.Mirror(build.RestOf(bone));
        this[bone, side].Turn = turn;
    }

    /// <summary>Where a joint is in its parent's space.</summary>
    public Vector3 PlaceOf(Bone bone, Side side = Side.Right) =>
        side.Mirror(build.RestOf(bone)) + this[bone, side].Offset;
}
