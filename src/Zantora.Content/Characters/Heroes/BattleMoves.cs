using Zantora.Content.Characters.Rigging;
using Zantora.Engine.Animation;

namespace Zantora.Content.Characters.Heroes;

/// <summary>A hero's moves in a match. <c>t</c> runs from 0 to 1 through each.</summary>
public sealed class BattleMoves(HeroLook look)
{
    private const float RunningLean = 11;

    /// <summary>Stands or runs, with the guns on the aim.</summary>
    public void Move(Puppet puppet) => Aim(puppet, look.Gait.Walk(puppet));

    public void Jump(Puppet puppet, float t)
    {
        var tuck = Curves.At(t, (0, 0), (0.4f, 1), (1, 0.6f));
        var leg = look.Build.Leg;
        var paddle = 0.06f * puppet.Wave(0.7f);
        puppet.Hips(0, (-6 * tuck, 12 * tuck, 0));
        puppet.Foot(Side.Left, (0.1, 0.55f * leg * tuck + paddle, 0.4f * tuck), (40 - 15 * tuck, 8, 0));
        puppet.Foot(
            Side.Right,
            (0.15, 0.3f * leg * tuck - paddle, -0.75f * tuck - 0.1f),
            (55 + 15 * tuck, 8, 0)
        );
        Aim(
            puppet,
            new Beat(
                Effort: 1,
                Swing: 0,
                Bounce: Curves.At(t, (0, -2), (0.7f, 2)),
                Heading: 0.5f * Vector3.UnitZ
            )
        );
    }

    public void Land(Puppet puppet, float t) =>
        Crouch(puppet, Curves.At(t, (0, 0.3f), (0.25f, 0.75f, Ease.Out), (1, 0)));

    public void Rise(Puppet puppet, float t) =>
        Crouch(puppet, Curves.At(t, (0.15f, 1), (1, 0, Ease.Overshoot)));

    public void Roll(Puppet puppet, float t, Vector3 spin)
    {
        var tuck = Curves.At(t, (0, 0.2f), (0.2f, 1, Ease.Out), (0.72f, 1), (1, 0.3f));
        var turn = 360 * float.Lerp(Scalar.SmoothStep(t / 0.94f), Scalar.Clamp01(t / 0.94f), 0.45f);
        var build = look.Build;
        var drop = 0.62f * build.Leg * tuck;

        // Its head and pack must clear the ground as they pass beneath.
        var hop = Curves.At(t, (0, 0), (0.4f, 0.6f, Ease.Out), (0.74f, 0));
        puppet.Tumble(
            about: (0, build.HipHeight + 0.45f, 0.4f * tuck),
            spin * turn,
            shift: (0, hop - drop, 0)
        );
        puppet.Hips(0, (18 * tuck, 0, 0));
        puppet.Chest((58 * tuck, 0, 0));
        puppet.Head((84 * tuck, 0, 0));
        foreach (var side in Sides.Both)
        {
            puppet.Foot(side, (0.12, drop, (0.3f - 0.12f * side.Sign()) * tuck), (30 * tuck * tuck, 8, 0));
            puppet.Hand(side, look.Wrist + new Vector3(-0.55f, 0.1f, 0) * tuck, (-50 * tuck, -36 * tuck, 0));
            puppet.Nudge(Bone.Wing, angles: (0, 6 * look.Flutter * tuck, 0), side: side);
        }
    }

    /// <summary>Reels, drops to its knees and falls on its face.</summary>
    public void Die(Puppet puppet, float t)
    {
        var reel = Curves.At(t, (0, 0), (0.14f, 1, Ease.Out), (0.42f, 0));
        var kneel = Curves.At(t, (0.1f, 0), (0.38f, 1, Ease.In), (0.48f, 0.92f), (0.76f, 0.08f));
        var fall = Curves.At(
            t,
            (0.4f, 0),
            (0.72f, 1, Ease.In),
            (0.82f, 0.93f, Ease.Out),
            (0.94f, 1, Ease.In)
        );
        var leg = look.Build.Leg;
        puppet.Tumble(
            0,
            (86 * fall, -14 * fall, 0),
            shift: (0, 0.5f * look.Build.Girth * fall, -1.3f * fall)
        );
        puppet.Hips((0, -0.46f * leg * kneel - 0.1f * reel, 0.35f * kneel - 0.3f * reel), (0, 14 * reel, 0));
        puppet.Chest((14 * kneel - 30 * reel, 20 * reel, 7 * kneel));
        puppet.Head((34 * kneel - 50 * reel - 8 * fall, 62 * fall, 0));
        foreach (var side in Sides.Both)
        {
            var sprawl = side == Side.Right ? 62 : 26;
            puppet.Foot(
                side,
                (0.2f + 0.2f * fall, 0.12f * kneel, -0.5f * kneel - 0.1f * fall),
                (55 * kneel + 50 * fall, 10 + 20 * fall, 0)
            );
            puppet.Arm(
                side,
                raise: 50 * reel + 12 * kneel + 4 * fall,
                spread: 18 + 45 * reel + sprawl * fall,
                bend: 14 + 40 * reel + 35 * kneel
            );
            puppet.Nudge(Bone.Wing, angles: (0, 0, -3 * look.Flutter * fall), side: side);
        }
    }

    /// <summary>Two shots, one from each barrel, on top of whatever the body is doing.</summary>
    public void Recoil(Puppet puppet, float t)
    {
        var shudder = Jolt(2 * t % 1);
        puppet.Nudge(Bone.Chest, angles: (-1.4f * shudder, 2 * MathF.Cos(MathF.Tau * t), 0));
        foreach (var side in look.GunHands)
        {
            var kick =
                look.Grip == Grip.Rifle ? 0.7f * shudder : Jolt((t + (side == Side.Left ? 0.5f : 0)) % 1);
            puppet.Nudge(Bone.Hand, shift: (0, 0.03f * kick, -0.26f * kick), angles: (-4 * kick, 0, 0), side);
            puppet.Nudge(Bone.Shoulder, shift: (0, 0.02f * kick, -0.07f * kick), side: side);
        }
    }

    public static void Kick(Puppet puppet, float t)
    {
        var kick = Jolt(t);
        puppet.Nudge(Bone.Mount, shift: (0, 0, -0.34f * kick), angles: (-5 * kick, 0, 0));
        puppet.Nudge(Bone.Hips, shift: (0, -0.1f * kick, -0.16f * kick));
        puppet.Nudge(Bone.Chest, angles: (-9 * kick, 0, 0));
        puppet.Nudge(Bone.Head, angles: (10 * kick, 0, 0));
    }

    public static void Flinch(Puppet puppet, float t)
    {
        var jolt = Jolt(t);
        puppet.Nudge(Bone.Hips, shift: (0, -0.08f * jolt, -0.08f * jolt));
        puppet.Nudge(Bone.Chest, angles: (-8 * jolt, -7 * jolt, 5 * jolt));
        puppet.Nudge(Bone.Head, angles: (-16 * jolt, -12 * jolt, 0));
    }

    /// <summary>Gathers itself, then throws a fist at the sky.</summary>
    public void Cast(Puppet puppet, float t)
    {
        var gather = Curves.At(t, (0, 0), (0.16f, 1), (0.34f, 0));
        var thrust = Curves.At(t, (0.14f, 0), (0.42f, 1, Ease.Overshoot), (0.68f, 1), (1, 0));
        puppet.Nudge(Bone.Hips, shift: (0, -0.35f * gather, 0));
        puppet.Nudge(Bone.Chest, angles: (18 * gather - 12 * thrust, 0, -7 * thrust));
        puppet.Nudge(Bone.Head, angles: (12 * gather - 16 * thrust, 0, 0));

        var aiming = puppet[Bone.Hand, Side.Left];
        puppet.Arm(Side.Left, raise: 160, spread: 32, bend: 14);
        puppet[Bone.Hand, Side.Left] = JointPose.Blend(aiming, puppet[Bone.Hand, Side.Left], thrust);
        foreach (var side in Sides.Both)
            puppet.Nudge(Bone.Wing, angles: (0, 0, 3 * look.Flutter * thrust), side: side);
    }

    /// <summary>Up at once, and slowly down.</summary>
    private static float Jolt(float t) => Curves.At(t, (0, 0), (0.16f, 1, Ease.Out), (1, 0));

    private void Crouch(Puppet puppet, float depth)
    {
        Move(puppet);
        puppet.Nudge(Bone.Hips, shift: (0, -0.45f * look.Build.Leg * depth, -0.2f * depth));
        puppet.Nudge(Bone.Chest, angles: (24 * depth, 0, 0));
        puppet.Nudge(Bone.Head, angles: (-10 * depth, 0, 0));
        puppet.Nudge(Bone.Pack, shift: (0, -0.1f * depth, 0));
    }

    /// <summary>The trunk leans and rocks with the legs, while the head and weapons stay on the aim.</summary>
    private void Aim(Puppet puppet, Beat beat)
    {
        var pitch = puppet.AimPitch;
        var breath = puppet.Wave(2.6f, lag: 0.15f);
        var aim = Rotations.FromAngles(pitch);
        var lean = Rotations.FromAngles(
            2 + RunningLean * beat.Heading.Z - 1.5f * beat.Bounce - breath,
            7 * beat.Swing,
            -7 * beat.Heading.X
        );
        var steady = Quaternion.Conjugate(lean);
        puppet[Bone.Chest].Turn = Quaternion.Conjugate(puppet[Bone.Hips].Turn) * aim * lean;
        puppet[Bone.Mount].Turn = Quaternion.Lerp(Quaternion.Identity, steady, 0.75f);
        puppet.Head((pitch + 2, 4 * puppet.Stride.TurnRate, 0));

        // A hand with no gun pumps in time with the opposite foot.
        puppet.Arm(Side.Left, raise: 48 * beat.Swing - 8, spread: 26 + breath, bend: 55 + 30 * beat.Effort);
        foreach (var side in look.GunHands)
        {
            var jog = new Vector3(0, 0.015f * breath + 0.04f * beat.Bounce, -0.1f * beat.Swing * side.Sign());
            puppet.Place(Bone.Hand, side, side.Mirror(look.Wrist + jog).Turned(steady), steady);
        }
        Trimmings.Sway(puppet, beat, look.Flutter);
    }
}
