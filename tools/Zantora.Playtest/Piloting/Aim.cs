using Zantora.Engine.Graphics;
using Zantora.Engine.Physics;

namespace Zantora.Playtest.Piloting;

/// <summary>Brings the crosshair onto things at a hand's speed, and never holds it quite still.</summary>
public sealed class Aim(Hands hands, RandomStream random)
{
    private const float MostDegreesPerTick = 5;
    private const float SharePerTick = 0.14f;
    private const float TremorDegrees = 5;

    private Vector2 tremor;
    private Vector2 tremorGoal;
    private Collider? followed;
    private Vector3 lastSeenAt;
    private Vector3 seenVelocity;

    /// <summary>How far from its mark the crosshair believes itself to be, in degrees.</summary>
    public float Error { get; private set; }

    /// <summary>Follows a target, ahead of it by what a shot of that speed needs.</summary>
    public void Track(Collider target, float shotSpeed)
    {
        var centre = target.Bounds.Centre;
        var velocity = target == followed ? (centre - lastSeenAt) / GameClock.Step : Vector3.Zero;
        seenVelocity = Vectors.Blend(seenVelocity, velocity.Flat().NoLongerThan(25), 0.12f);
        (followed, lastSeenAt) = (target, centre);

        if (random.OneIn(20))
            tremorGoal = new Vector2(random.Range(-1f, 1f), random.Range(-0.5f, 0.5f)) * TremorDegrees;
        tremor = Vector2.Lerp(tremor, tremorGoal, 0.1f);

        var line = centre - Camera.Main!.Self.Position;
        Swing(line + seenVelocity * (line.Length() / shotSpeed), tremor);
    }

    public void LookAlong(Vector3 direction)
    {
        followed = null;
        if (direction.Flat() != Vector3.Zero)
            Swing(direction.Flat(), Vector2.Zero);
    }

    private void Swing(Vector3 direction, Vector2 offset)
    {
        var (from, to) = (Camera.Main!.Self.Angles, Rotations.Along(direction).ToAngles());
        var turn =
            new Vector2(Scalar.AngleDifference(from.Y, to.Y), -Scalar.AngleDifference(from.X, to.X)) + offset;
        Error = turn.Length();
        hands.Turn(turn.Direction() * MathF.Min(Error * SharePerTick, MostDegreesPerTick));
    }
}
