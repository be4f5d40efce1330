using Zantora.Engine.Animation;

namespace Zantora.Content.Characters.Rigging;

/// <summary>
/// A way of standing, walking and running in any direction. A foot on the ground moves back exactly as fast
/// as the figure moves on, so it never skates; the faster the figure, the longer both feet are in the air.
/// </summary>
public sealed record Gait
{
    private const float LongestContact = 0.56f;
    private const float FootLength = 0.65f;
    private const float StepsToTurn = 0.12f;
    private const float BreathSeconds = 2.6f;

    /// <summary>The speed at which it is all out.</summary>
    public float FullSpeed { get; init; } = 9;

    /// <summary>How far a foot on the ground may travel, in legs.</summary>
    public float Reach { get; init; } = 1.05f;

    /// <summary>How high the heel kicks, in legs.</summary>
    public float Lift { get; init; } = 0.42f;

    /// <summary>How far the hips rise and fall.</summary>
    public float Bob { get; init; } = 0.1f;

    /// <summary>How far the hips rock from side to side, in degrees.</summary>
    public float Waddle { get; init; } = 4;

    /// <summary>How low it stands, in legs.</summary>
    public float Crouch { get; init; } = 0.05f;

    /// <summary>How far outside its hip each foot stands at rest.</summary>
    public float Straddle { get; init; } = 0.26f;

    /// <summary>How far the left foot stands ahead, and the right behind, at rest.</summary>
    public float Stagger { get; init; } = 0.22f;

    /// <summary>From 0 to 1, how much the left foot drags.</summary>
    public float Limp { get; init; }

    /// <summary>Poses the hips and feet.</summary>
    public Beat Walk(Puppet puppet)
    {
        var stride = puppet.Stride;
        var (speed, leg) = (stride.Velocity.Length(), puppet.Build.Leg);
        var effort = Ease.Out.Apply(speed / FullSpeed);
        var heading = stride.Velocity.Direction();
        var travel = speed / stride.Cadence;
        var contact = MathF.Min(LongestContact, Reach * leg / MathF.Max(travel, 1e-3f));
        var shuffle = MathF.Min(MathF.Abs(stride.TurnRate) * StepsToTurn, 0.3f);
        var hips = Rotations.FromAngles(yaw: stride.HipsYaw);
        var forwardness = 0.6f + 0.4f * Vector3.Dot(heading, Vector3.UnitZ.Turned(hips));

        foreach (var side in Sides.Both)
        {
            var phase = (stride.Phase + (side == Side.Left ? 0.5f : 0)) % 1;
            var (along, lift, pitch) = Step(phase, contact, effort);
            var vigour = MathF.Max(effort, shuffle) * (side == Side.Left ? 1 - Limp : 1);
            pitch *= vigour * forwardness;
            var height =
                lift * vigour * Lift * leg
                + FootLength * MathF.Sin(float.DegreesToRadians(MathF.Max(0, pitch)));
            var home = side.Mirror(
                puppet.Build.RestOf(Bone.Foot)
                    + new Vector3(Straddle, 0, -Stagger * side.Sign()) * (1 - effort)
            );
            puppet.Place(
                Bone.Foot,
                side,
                home.Turned(hips).Raised(height) + heading * along * contact * travel,
                hips * side.Turn(new Vector3(pitch, 16 * (1 - effort), 0))
            );
        }

        var turn = MathF.Tau * (stride.Phase - contact / 2);
        var swing = -MathF.Sin(turn + 0.5f) * effort;
        var weight = MathF.Cos(turn) * effort;
        var breath = 0.025f * puppet.Wave(BreathSeconds) * (1 - effort);
        var rise = breath - (Crouch + 0.08f * effort) * leg - Bob * MathF.Cos(2 * turn) * effort;
        puppet.Hips(
            (0.05f * weight, rise, 0),
            (
                8 * effort * heading.Z,
                stride.HipsYaw - 11 * swing * heading.Z + 40 * Stagger * (1 - effort),
                Waddle * weight
            )
        );
        return new Beat(effort, swing, -MathF.Cos(2 * turn - 1) * effort, heading * effort);
    }

    /// <summary>A foot's place along its stroke (±0.5 on the ground), its height (0..1) and its pitch.</summary>
    private static (float Along, float Lift, float Pitch) Step(float phase, float contact, float effort)
    {
        if (phase < contact)
            return (0.5f - phase / contact, 0, Curves.At(phase / contact, (0.6f, 0), (1, 28, Ease.In)));

        var swing = (phase - contact) / (1 - contact);
        return (
            Curves.At(
                swing,
                (0, -0.5f),
                (0.16f, -0.5f - 0.16f * effort, Ease.Out),
                (0.84f, 0.5f + 0.1f * effort),
                (1, 0.5f, Ease.In)
            ),
            Curves.At(swing, (0, 0), (0.3f, 0.85f), (0.72f, 0.8f), (1, 0)),
            Curves.At(swing, (0, 28), (0.25f, 85, Ease.Out), (0.85f, -22), (1, 0))
        );
    }
}
