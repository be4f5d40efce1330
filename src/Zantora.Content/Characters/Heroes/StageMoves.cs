using Zantora.Content.Characters.Rigging;
using Zantora.Engine.Animation;

namespace Zantora.Content.Characters.Heroes;

/// <summary>A hero's moves in the menu.</summary>
public sealed class StageMoves(HeroLook look)
{
    /// <summary>At ease, with its guns lowered, looking about.</summary>
    public void Idle(Puppet puppet)
    {
        var breath = puppet.Wave(3);
        var shift = puppet.Wave(7);
        Stand(puppet, sink: 0.02f * (1 + breath), sway: 0.06f * shift);
        puppet.Chest((-3 + 1.2f * breath, 0.7f * look.Grip.Blade - 3 * shift, 1.5f * shift));
        puppet.Head((2 + breath, 9 * puppet.Wave(9) * MathF.Abs(puppet.Wave(9)), 0));
        if (look.Grip.IsTwoHanded)
        {
            foreach (var side in Sides.Both)
                look.Grip.Hold(
                    puppet,
                    side,
                    Quaternion.Identity,
                    shift: (-0.2, -0.32 - 0.02f * breath, 0.28),
                    angles: (8 + breath, -60, 0)
                );
        }
        else
        {
            puppet.Arm(Side.Right, raise: 4, spread: 24 + breath, bend: 52 - 2 * breath);
            puppet.Arm(Side.Left, raise: -6, spread: 22 + breath, bend: 46 - 2 * breath);
        }
        Trimmings.Sway(puppet, default, look.Flutter);
    }

    /// <summary>Leaps, spins, and lands with its gun held high.</summary>
    public void Flourish(Puppet puppet, float t)
    {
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
        var height = 4 * flight * (1 - flight);
        var triumph = Curves.At(t, (0.5f, 0), (0.76f, 1, Ease.Overshoot));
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

    private void Stand(Puppet puppet, float sink, float sway)
    {
        puppet.Hips((sway, -0.05f - sink, 0), (0, 5, 20 * sway));
        foreach (var side in Sides.Both)
            puppet.Foot(side, (look.Gait.Straddle + 0.06f, 0, -0.1f * side.Sign()), (0, 18, 0));
    }
}
