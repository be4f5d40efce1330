/*
 * Poses a hero's puppet for the menu, from a looping idle and a one-off flourish driven by t. Both
 * work the same way: Stand places hips and feet, then chest, head and arms are set, and
 * Trimmings.Sway comes last to stir the loose parts. The HeroLook decides the rest, with Grip
 * choosing the arm pose and Build and Gait scaling distances to the figure. No pose is remembered
 * between calls.
 */
using Zantora.Content.Characters.Rigging;
using Zantora.Engine.Animation;

namespace Zantora.Content.Characters.Heroes;

/// <summary>A hero's moves in the menu.</summary>
public sealed class StageMoves(HeroLook look)
{
    /// <summary>Where the left wrist sits on a rifle.</summary>
    private static readonly Vector3 Foregrip = new(-0.34f, -0.14f, 0.95f);

    /// <summary>At ease, showing its guns and looking about.</summary>
    public void Idle(Puppet puppet)
    {
        // Three different rates keep breathing, shifting and glancing from moving in step.
        var breath = puppet.Wave(3);
        var shift = puppet.Wave(7);
        var glance = puppet.Wave(9);
        Stand(puppet, sink: 0.02f * (1 + breath), sway: 0.06f * shift);
        puppet.Chest((-3 + 1.2f * breath, (look.Grip == Grip.Rifle ? 10 : 0) - 3 * shift, 1.5f * shift));
        // Multiplying by its own size squares the glance but keeps its sign, so the head lingers
        // near the middle: 0.5 turns it 2.25 degrees, 1 turns it 9.
        puppet.Head((2 + breath, 9 * glance * MathF.Abs(glance), 0));
        RestArms(puppet, breath);
        Trimmings.Sway(puppet, default, look.Flutter);
    }

    /// <summary>Leaps, spins, and lands with its gun held high.</summary>
    public void Flourish(Puppet puppet, float t)
    {
        // One dip to wind up, none in the air, then a deeper one of 1.1 at 0.5 to absorb the
        // landing, just after flight ends at 0.44.
        var crouch = Curves.At(
            t,
            (0, 0),
            (0.1f, 1),
            (0.18f, 0),
            (0.42f, 0),
            (0.5f, 1.1f, Ease.Out),
            (0.72f, 0.1f)
        );
        var flight = Scalar.Fraction(0.13f, 0.44f, t);
        // A parabola that is 0 at take-off and landing and 1 halfway, at t 0.285. Limbs scaled by
        // it return to the ground pose on their own.
        var height = 4 * flight * (1 - flight);
        var triumph = Curves.At(t, (0.5f, 0), (0.76f, 1, Ease.Overshoot));
        // Scaling by leg length bends long and short legs alike: a Leg of 1.85 sinks 0.32 * 1.85 *
        // 1.1, about 0.65, at the deepest.
        Stand(puppet, sink: 0.32f * look.Build.Leg * crouch, sway: 0);
        puppet.Tumble(0, (0, 360 * Scalar.SmoothStep(flight), 0), shift: (0, 0.8f * height, 0));
        puppet.Chest((22 * crouch - 9 * triumph, -10 * triumph, 6 * triumph));
        puppet.Head((12 * crouch - 8 * triumph, 0, 0));
        puppet.Arm(
            Side.Right,
            raise: 15 + 95 * triumph,
            spread: 24 + 20 * height + 18 * triumph,
            bend: 70 - 12 * triumph
        );
        puppet.Arm(
            Side.Left,
            raise: 15 - 35 * triumph,
            spread: 24 + 20 * height + 8 * triumph,
            bend: 70 + 10 * triumph
        );
        foreach (var side in Sides.Both)
        {
            puppet.Nudge(
                Bone.Foot,
                shift: (-0.2f * height, 0.5f * height, -0.2f * height),
                angles: (35 * height, 0, 0),
                side
            );
            puppet.Nudge(
                Bone.Wing,
                angles: (0, 0, look.Flutter * (2 * triumph + height - crouch)),
                side: side
            );
        }
        Trimmings.Sway(puppet, new Beat(height, 0, -crouch, Vector3.Zero), look.Flutter);
    }

    private void RestArms(Puppet puppet, float breath)
    {
        var build = look.Build;
        switch (look.Grip)
        {
            case Grip.Rifle:
                var wrist = new Vector3(0.66f * build.Shoulders, 0.04f - 0.02f * breath, 0.84f * build.Girth);
                var gun = new Vector3(8 + breath, -60, 0);
                puppet.Hand(Side.Right, wrist, gun);
                // The left wrist is found from the right one by turning Foregrip with the gun, so
                // it stays on the rifle as breath moves both. Hand takes positions with X outwards
                // for its side, hence the Mirror.
                puppet.Hand(Side.Left, Side.Left.Mirror(wrist + Foregrip.Turned(Rotations.FromAngles(gun))));
                break;
            case Grip.Pistols:
                // One up and one down, each turned to show its side.
                var outward = build.Shoulders + 0.42f * build.Bulk;
                puppet.Hand(
                    Side.Right,
                    (outward + 0.15f, 0.3f + 0.02f * breath, 0.9),
                    (-58 + 2 * breath, 62, 0)
                );
                puppet.Hand(Side.Left, (outward + 0.1f, -0.15, 0.45), (40 - 2 * breath, 8, 0));
                break;
            case Grip.Gauntlets:
                puppet.Arm(Side.Right, raise: -4, spread: 22 + breath, bend: 68 - 3 * breath);
                puppet.Arm(Side.Left, raise: -12, spread: 20 + breath, bend: 56 - 3 * breath);
                break;
        }
    }

    private void Stand(Puppet puppet, float sink, float sway)
    {
        // Hips drop while the feet stay planted, so sink shows as bent knees. The side's sign sets
        // one foot ahead of the other.
        puppet.Hips((sway, -0.05f - sink, 0), (0, 5, 20 * sway));
        foreach (var side in Sides.Both)
            puppet.Foot(side, (look.Gait.Straddle + 0.06f, 0, -0.1f * side.Sign()), (0, 18, 0));
    }
}
