/*
 * Adds secondary motion on top of a pose by nudging pack, tail, wings and shoulders from a Beat
 * and a lagging wave, so callers run it after posing the body.
 */
using Zantora.Content.Characters.Rigging;

namespace Zantora.Content.Characters.Heroes;

/// <summary>The loose things on a figure follow its body a moment late, which is what gives it weight.</summary>
public static class Trimmings
{
    public static void Sway(Puppet puppet, Beat beat, float flutter)
    {
        var drift = puppet.Wave(2.6f, lag: 0.3f);
        puppet.Nudge(
            Bone.Pack,
            shift: (0, 0.04f * beat.Bounce, 0),
            angles: (1.5f * beat.Bounce, 0, 2 * beat.Swing)
        );
        puppet.Nudge(
            Bone.Tail,
            angles: (6 + 2 * drift + 30 * beat.Effort + 9 * beat.Bounce, 0, 7 * beat.Swing)
        );
        foreach (var side in Sides.Both)
        {
            // With a default beat only drift is left, so a still figure keeps stirring gently. A
            // flutter of 0 stops the wings but not the shoulders.
            var swing = new Vector3(
                -beat.Heading.Z,
                2 * beat.Heading.Z + 0.5f * drift,
                0.6f * drift + beat.Bounce
            );
            puppet.Nudge(Bone.Wing, angles: swing * flutter, side: side);
            puppet.Nudge(Bone.Shoulder, shift: (0, 0.03f * beat.Bounce + 0.012f * drift, 0), side: side);
        }
    }
}
