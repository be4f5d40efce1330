/*
 * Poses a puppet for each thing a hero does in a match, sized by the hero's look. Most moves turn
 * t into a few overlapping weights and multiply offsets and angles by them, so one phase flows
 * into the next. Move, Jump, Rise and Land first lay down an aimed stance through Aim and then
 * nudge it, while Roll and Die pose the body outright. Recoil, Kick, Flinch and Cast work on top
 * of the pose already on the puppet, so a base move has to come before them. Nothing is remembered
 * between calls.
 */
using Zantora.Content.Characters.Rigging;
using Zantora.Engine.Animation;

namespace Zantora.Content.Characters.Heroes;

/// <summary>A hero's moves in a match. <c>t</c> runs from 0 to 1 through each.</summary>
public sealed class BattleMoves(HeroLook look)
{
    /// <summary>
    /// Degrees of forward lean at a full forward heading; Aim multiplies it by Heading.Z, so
    /// running backwards leans the trunk back.
    /// </summary>
    private const float RunningLean = 11;

    /// <summary>How long a shot throws the gun back for.</summary>
    private const float KickSeconds = 0.13f;

    /// <summary>Stands or runs, with the guns on the aim.</summary>
    public void Move(Puppet puppet) => Aim(puppet, look.Gait.Walk(puppet));

    /// <summary>Crouches, springs up with the free arm thrown high, tucks its knees, and hangs there.</summary>
    public void Jump(Puppet puppet, float t)
    {
        // The three phases hand over to each other: the crouch is gone at 0.2 just as the spring
        // peaks, and the tuck is full at 0.42 just after the spring ends at 0.38. The crouch
        // starts at 0.8 so that the jump answers at once, and the tuck ends at 0.8 rather than 0
        // so that the hero can hang in the air.
        var crouch = Curves.At(t, (0, 0.8f), (0.08f, 1), (0.2f, 0, Ease.Out));
        var spring = Curves.At(t, (0.08f, 0), (0.2f, 1, Ease.Out), (0.38f, 0));
        var tuck = Curves.At(t, (0.14f, 0), (0.42f, 1), (1, 0.8f));
        var leg = look.Build.Leg;
        // Added to one foot and taken from the other, so the legs tread air in turn. Scaling by
        // tuck keeps them still until the hero has left the ground.
        var paddle = 0.06f * puppet.Wave(0.7f) * tuck;
        // Aim sets the chest, head and arms, so it must run before the nudges below or it would
        // overwrite them.
        Aim(
            puppet,
            new Beat(Effort: 1, Swing: 0, Bounce: 2 * spring - crouch, Heading: 0.5f * Vector3.UnitZ)
        );
        // Heights are in proportion to leg length, so short and tall builds bend their knees
        // alike. At full crouch the hips drop by 0.42 of a leg.
        puppet.Nudge(Bone.Hips, shift: (0, (-0.42f * crouch + 0.12f * spring) * leg, -0.1f * crouch));
        puppet.Nudge(Bone.Chest, angles: (20 * crouch - 12 * spring + 10 * tuck, 0, 0));
        puppet.Nudge(Bone.Head, angles: (-14 * crouch + 6 * spring, 0, 0));
        puppet.Nudge(Bone.Pack, shift: (0, -0.12f * crouch + 0.1f * spring, 0));
        puppet.Foot(
            Side.Left,
            (0.12, 0.72f * leg * tuck + paddle, 0.14f * crouch - 0.25f * spring + 0.5f * tuck),
            (45 * spring + 30 * tuck, 8, 0)
        );
        // The right foot tucks lower and trails behind while the left comes up in front, so the
        // pose does not look like a squat in mid-air.
        puppet.Foot(
            Side.Right,
            (0.16, 0.45f * leg * tuck - paddle, -0.14f * crouch - 0.35f * spring - 0.65f * tuck),
            (50 * spring + 60 * tuck, 8, 0)
        );
        // With a single gun hand the left arm is free to swing; with two, both must stay on the
        // aim. At t 0.08, with crouch 1 and the others 0, the arm is at raise -35, spread 30 and
        // bend 70.
        if (look.GunHands.Length == 1)
            puppet.Arm(
                Side.Left,
                raise: -35 * crouch + 160 * spring + 75 * tuck,
                spread: 30 + 30 * tuck,
                bend: 30 + 40 * crouch
            );
        foreach (var side in Sides.Both)
            puppet.Nudge(Bone.Wing, angles: (0, 10 * look.Flutter * spring, 0), side: side);
    }

    /// <summary>Gets up from the ground, as it comes back to life.</summary>
    public void Rise(Puppet puppet, float t) =>
        Crouch(puppet, Curves.At(t, (0.15f, 1), (1, 0, Ease.Overshoot)));

    /// <summary>Takes the fall in its knees, deepest a moment after touching down.</summary>
    public void Land(Puppet puppet, float t)
    {
        // Starts at 0.7, already sunk, because the weight lands at once; by 1 the crouch adds
        // nothing.
        var depth = Curves.At(t, (0, 0.7f), (0.18f, 1, Ease.Out), (1, 0));
        // Crouch poses the whole body through Move, left arm included, so the arm below has to be
        // set afterwards.
        Crouch(puppet, depth);
        if (look.GunHands.Length == 1)
            puppet.Arm(Side.Left, raise: 20 + 40 * depth, spread: 30 + 40 * depth, bend: 40);
    }

    /// <summary>
    /// Rolls once around. The spin says which way: it is multiplied by the angle in degrees, so (1,
    /// 0, 0) gives one full turn about X.
    /// </summary>
    public void Roll(Puppet puppet, float t, Vector3 spin)
    {
        var tuck = Curves.At(t, (0, 0.2f), (0.2f, 1, Ease.Out), (0.72f, 1), (1, 0.3f));
        // Mixes 45% steady turning into a smooth step, which alone would almost stop at both ends.
        // At t 0.47 both halves give 0.5, a turn of 180; the full 360 is reached at 0.94, leaving
        // a moment to settle.
        var turn = 360 * float.Lerp(Scalar.SmoothStep(t / 0.94f), Scalar.Clamp01(t / 0.94f), 0.45f);
        var build = look.Build;
        var drop = 0.62f * build.Leg * tuck;

        // Its head and pack must clear the ground as they pass beneath.
        var hop = Curves.At(t, (0, 0), (0.4f, 0.6f, Ease.Out), (0.74f, 0));
        // The pivot is above the hips, near the middle of the curled body, so the hero turns
        // around itself and not around its feet.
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
            // Raising the feet by drop cancels the same amount taken off the whole body above,
            // which folds the legs instead of pushing them through the floor. At full tuck the
            // feet are at 0.42 and 0.18, one ahead of the other. Squaring tuck delays the foot's
            // pitch: at 0.5 it is 7.5 degrees, not 15.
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
        // Dips to 0.93 after the impact and returns to 1, a small bounce: the body goes from 86
        // degrees back to about 80 and down again.
        var fall = Curves.At(
            t,
            (0.4f, 0),
            (0.72f, 1, Ease.In),
            (0.82f, 0.93f, Ease.Out),
            (0.94f, 1, Ease.In)
        );
        var leg = look.Build.Leg;
        // The pivot is at the feet, so a falling body would lie half in the ground and far ahead
        // of where it stood. Half its girth of lift and 1.3 of backward slide make up for that.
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
            // Uneven on purpose of the pose: at the end the right arm is spread 18 + 62 = 80
            // degrees and the left 18 + 26 = 44, so the body does not lie in a neat cross.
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

    /// <summary>
    /// Each shot throws the gun up and back and rocks the body behind it. It follows the shots themselves
    /// where there are weapons to ask, and otherwise two a loop.
    /// </summary>
    public void Recoil(Puppet puppet, float t)
    {
        var weapons = puppet.Animator.Self.Find<Game.Heroes.Weapons>();
        // Measured on the animator's clock against the time of the last shot. The 0 for no weapons
        // is a filler, as the loop then uses the fallback instead.
        var since = weapons is null ? 0 : (float)(puppet.Animator.Now - weapons.GunFiredAt);
        var isRifle = look.Grip == Grip.Rifle;
        var body = 0f;
        foreach (var side in look.GunHands)
        {
            // With no weapons, a rifle runs through two phases a loop in both hands, while other
            // guns take one each, the left half a loop later. A phase spans twice KickSeconds, so
            // the kick fills its first half and the gun rests for the other.
            var fallback = isRifle ? 2 * t % 1 : (t + (side == Side.Left ? 0.5f : 0)) % 1;
            // Each rifle shot kicks all the gun hands, since they share one gun. Otherwise only
            // the hand that fired moves, which relies on muzzle numbers matching the values of
            // Side.
            var fired = weapons is null || isRifle || weapons.LastMuzzle == (int)side;
            var kick =
                weapons is null ? Kicked(fallback * KickSeconds * 2)
                : fired ? Kicked(since)
                : 0;
            // Takes the strongest kick rather than the sum, so two guns do not shove the hips and
            // chest twice as far.
            body = MathF.Max(body, kick);
            puppet.Nudge(
                Bone.Hand,
                shift: (0, 0.09f * kick, -0.42f * kick),
                angles: (-15 * kick, 0, 0),
                side
            );
            puppet.Nudge(Bone.Shoulder, shift: (0, 0.04f * kick, -0.14f * kick), side: side);
            // A gun held to one side also twists the chest by its side's sign; equal kicks from
            // both sides cancel out.
            if (!isRifle)
                puppet.Nudge(Bone.Chest, angles: (0, -5 * kick * side.Sign(), 0));
        }
        puppet.Nudge(Bone.Hips, shift: (0, -0.03f * body, -0.06f * body));
        puppet.Nudge(Bone.Chest, angles: (-5 * body, 0, 0));
        puppet.Nudge(Bone.Head, angles: (3 * body, 0, 0));
    }

    /// <summary>A rocket leaves: the launcher jumps back and the whole body is shoved with it.</summary>
    public static void Kick(Puppet puppet, float t)
    {
        // Nothing but nudges follows, scaled by one weight that peaks at 0.16 and is 0 at both
        // ends, so the pose beneath returns untouched.
        var kick = Jolt(t);
        puppet.Nudge(Bone.Mount, shift: (0, 0.08f * kick, -0.55f * kick), angles: (-12 * kick, 0, 0));
        puppet.Nudge(Bone.Hips, shift: (0, -0.16f * kick, -0.28f * kick), angles: (-4 * kick, 0, 0));
        puppet.Nudge(Bone.Chest, angles: (-15 * kick, 0, 0));
        puppet.Nudge(Bone.Head, angles: (12 * kick, 0, 0));
        puppet.Nudge(Bone.Pack, shift: (0, 0.06f * kick, -0.1f * kick));
        foreach (var side in Sides.Both)
        {
            puppet.Nudge(Bone.Hand, shift: (0, 0.12f * kick, -0.2f * kick), side: side);
            puppet.Nudge(Bone.Shoulder, shift: (0, 0.06f * kick, -0.1f * kick), side: side);
        }
    }

    /// <summary>Knocked back from the chest: it twists away, its head snaps back and its arms fly up.</summary>
    public static void Flinch(Puppet puppet, float t)
    {
        var jolt = Jolt(t);
        puppet.Nudge(Bone.Hips, shift: (0, -0.14f * jolt, -0.2f * jolt), angles: (-5 * jolt, 0, 0));
        puppet.Nudge(Bone.Chest, angles: (-20 * jolt, -14 * jolt, 8 * jolt));
        // The head turns the same way as the chest and adds to its snap, unlike in Kick, where it
        // tips against it.
        puppet.Nudge(Bone.Head, angles: (-26 * jolt, -16 * jolt, 6 * jolt));
        puppet.Nudge(Bone.Pack, shift: (0, 0.05f * jolt, -0.08f * jolt));
        foreach (var side in Sides.Both)
        {
            puppet.Nudge(
                Bone.Hand,
                shift: new Vector3(0.18f, 0.3f, -0.25f) * jolt,
                angles: (-20 * jolt, 0, 0),
                side
            );
            puppet.Nudge(Bone.Shoulder, shift: (0, 0.08f * jolt, 0), side: side);
        }
    }

    /// <summary>
    /// Gathers itself low, then rises onto its toes and throws a fist at the sky, the gun flung wide. A hero
    /// whose weapons are its fists brings both down on the ground instead.
    /// </summary>
    public void Cast(Puppet puppet, float t)
    {
        if (look.Grip == Grip.Gauntlets)
        {
            Slam(puppet, t);
            return;
        }
        // The thrust begins at 0.14, before the gather has ended at 0.34, so the body uncoils
        // without a pause. It holds until 0.7 and is back to 0 at 1, returning the hero to its
        // stance.
        var gather = Curves.At(t, (0, 0), (0.16f, 1), (0.34f, 0));
        var thrust = Curves.At(t, (0.14f, 0), (0.42f, 1, Ease.Overshoot), (0.7f, 1), (1, 0));
        var leg = look.Build.Leg;
        puppet.Nudge(Bone.Hips, shift: (0, (-0.4f * gather + 0.1f * thrust) * leg, 0));
        puppet.Nudge(Bone.Chest, angles: (26 * gather - 16 * thrust, 10 * thrust, -8 * thrust));
        puppet.Nudge(Bone.Head, angles: (14 * gather - 30 * thrust, 0, 0));
        foreach (var side in Sides.Both)
        {
            puppet.Foot(
                side,
                (0.1f * gather, 0.15f * thrust, 0.12f * gather * side.Sign()),
                (-30 * thrust, 0, 0)
            );
            puppet.Nudge(
                Bone.Wing,
                angles: (0, 12 * look.Flutter * thrust, 4 * look.Flutter * thrust),
                side: side
            );
        }

        var lifted = (Side.Left, 165f, 30f);
        foreach (
            var (side, raise, spread) in (ReadOnlySpan<(Side, float, float)>)[lifted, (Side.Right, 60, 75)]
        )
        {
            // A lone gun that is not a rifle stays on the aim in the right hand. With a rifle or a
            // pair of guns, the right arm is flung out as well.
            if (side == Side.Right && look.GunHands.Length == 1 && look.Grip != Grip.Rifle)
                continue;
            // Read before Arm replaces it, so that the hand can be blended from the aim to the
            // gesture and back. The weight is 0 at both ends of the move, and the right hand goes
            // about 0.7 of the way.
            var aiming = puppet[Bone.Hand, side];
            var reach = side == Side.Left ? thrust : 0.7f * thrust;
            puppet.Arm(side, raise: raise - 50 * gather, spread: spread, bend: 14 + 50 * gather);
            puppet[Bone.Hand, side] = JointPose.Blend(
                aiming,
                puppet[Bone.Hand, side],
                MathF.Max(gather, reach)
            );
        }
    }

    /// <summary>Rears up with both fists raised, then drives them into the ground and holds there.</summary>
    private void Slam(Puppet puppet, float t)
    {
        // The strike starts at 0.3, while the fists are still coming off their peak. At t 0.28 the
        // arms are at raise 170 and bend 70; at 0.42 they are at raise 70 and bend 10.
        var rear = Curves.At(t, (0, 0), (0.28f, 1), (0.4f, 0, Ease.In));
        var strike = Curves.At(t, (0.3f, 0), (0.42f, 1, Ease.In), (0.75f, 1), (1, 0));
        var leg = look.Build.Leg;
        puppet.Nudge(Bone.Hips, shift: (0, (0.12f * rear - 0.5f * strike) * leg, -0.2f * strike));
        puppet.Nudge(Bone.Chest, angles: (-18 * rear + 42 * strike, 0, 0));
        puppet.Nudge(Bone.Head, angles: (-20 * rear - 20 * strike, 0, 0));
        foreach (var side in Sides.Both)
        {
            var aiming = puppet[Bone.Hand, side];
            puppet.Arm(side, raise: 170 * rear + 70 * strike, spread: 30 - 10 * strike, bend: 60 * rear + 10);
            // The larger weight leads, so the hands stay mostly with the gesture as rearing gives
            // way to striking.
            puppet[Bone.Hand, side] = JointPose.Blend(
                aiming,
                puppet[Bone.Hand, side],
                MathF.Max(rear, strike)
            );
            puppet.Foot(side, (0.15f * strike, 0, 0.2f * strike * side.Sign()), (0, 0, 0));
        }
    }

    /// <summary>Up at once, and slowly down.</summary>
    private static float Jolt(float t) => Curves.At(t, (0, 0), (0.16f, 1, Ease.Out), (1, 0));

    /// <summary>How far back a gun is thrown, by the seconds since it fired.</summary>
    private static float Kicked(float since) =>
        since < 0 ? 0 : Curves.At(since, (0, 0.7f), (0.025f, 1, Ease.Out), (KickSeconds, 0));

    /// <summary>
    /// Lays down the standing or running pose and then sinks it by depth, where 0 adds nothing and
    /// 1 is deepest. Rise eases with an overshoot, so depth may pass a little below 0, which lifts
    /// the hips slightly before they settle.
    /// </summary>
    private void Crouch(Puppet puppet, float depth)
    {
        Move(puppet);
        puppet.Nudge(Bone.Hips, shift: (0, -0.5f * look.Build.Leg * depth, -0.22f * depth));
        puppet.Nudge(Bone.Chest, angles: (28 * depth, 0, 0));
        puppet.Nudge(Bone.Head, angles: (-14 * depth, 0, 0));
        puppet.Nudge(Bone.Pack, shift: (0, -0.16f * depth, 0));
        foreach (var side in Sides.Both)
            puppet.Nudge(Bone.Shoulder, shift: (0, -0.06f * depth, 0), side: side);
    }

    /// <summary>The trunk leans and rocks with the legs, while the head and weapons stay on the aim.</summary>
    private void Aim(Puppet puppet, Beat beat)
    {
        var pitch = puppet.AimPitch;
        var breath = puppet.Wave(2.6f, lag: 0.15f);
        var aim = Rotations.FromAngles(pitch);
        // Running forward at full heading gives 2 + 11 = 13 degrees of lean before bounce and
        // breath; running backward gives -9.
        var lean = Rotations.FromAngles(
            2 + RunningLean * beat.Heading.Z - 1.5f * beat.Bounce - breath,
            7 * beat.Swing,
            -7 * beat.Heading.X
        );
        var steady = Quaternion.Conjugate(lean);
        // Undoing the hips' turn first makes the chest follow the aim however the hips sway. It
        // reads the hips as they are now, so the gait has to pose them before this.
        puppet[Bone.Chest].Turn = Quaternion.Conjugate(puppet[Bone.Hips].Turn) * aim * lean;
        // Takes back about three quarters of the lean, so a shoulder launcher still rocks a little
        // with the body.
        puppet[Bone.Mount].Turn = Quaternion.Lerp(Quaternion.Identity, steady, 0.75f);
        puppet.Head((pitch + 2, 4 * puppet.Stride.TurnRate, 0));

        // A hand with no gun pumps in time with the opposite foot.
        puppet.Arm(Side.Left, raise: 48 * beat.Swing - 8, spread: 26 + breath, bend: 55 + 30 * beat.Effort);
        // Comes after the left arm is posed as a free one, so that a left hand with a gun is put
        // back on the aim.
        foreach (var side in look.GunHands)
        {
            var jog = new Vector3(0, 0.015f * breath + 0.04f * beat.Bounce, -0.1f * beat.Swing * side.Sign());
            // Both the position and the turn are given the reverse of the lean. Since the chest is
            // aim times lean, the two cancel and the gun keeps pointing along the aim.
            puppet.Place(Bone.Hand, side, side.Mirror(look.Wrist + jog).Turned(steady), steady);
        }
        Trimmings.Sway(puppet, beat, look.Flutter);
    }
}
