namespace Zantora.Content.Characters.Rigging;

/// <summary>
/// Watches how a figure really travels, so that its steps match the ground. This is all that a figure's
/// animation costs on a tick when nobody is looking.
/// </summary>
public sealed class Stride(Proportions build) : Component
{
    private const float TeleportSpeed = 90;
    private const float Responsiveness = 14;
    private const float SlowCadence = 1.3f;
    private const float CadencePerSpeed = 0.042f;
    private const float BackpedalAngle = 110;
    private const float HipsFollow = 0.62f;

    private readonly float quickness = MathF.Sqrt(Proportions.Standard.Leg / build.Leg);
    private Vector3 lastPosition;
    private Vector3 lastFacing;

    /// <summary>Over the ground, with +z the way the figure faces.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>Radians a second, to the right.</summary>
    public float TurnRate { get; private set; }

    /// <summary>Pairs of steps a second.</summary>
    public float Cadence { get; private set; } = SlowCadence;

    /// <summary>0..1 through a pair of steps, from the right foot's landing.</summary>
    public float Phase { get; private set; }

    /// <summary>How far the hips have swung round toward the line of travel, in degrees.</summary>
    public float HipsYaw { get; private set; }

    protected override void OnFirstFrame() => (lastPosition, lastFacing) = (Self.LocalPosition, Facing());

    protected override void OnFrame()
    {
        if (FrameTime <= 0)
            return;

        // Measured in the parent's space, so that riding a platform is standing still.
        var (position, facing) = (Self.LocalPosition, Facing());
        var right = new Vector3(facing.Z, 0, -facing.X);
        var moved = (position - lastPosition) / FrameTime;
        var velocity = new Vector3(Vector3.Dot(moved, right), 0, Vector3.Dot(moved, facing));
        var blend = Responsiveness * FrameTime;
        if (velocity.LengthSquared() < TeleportSpeed * TeleportSpeed)
            Velocity = Settled(Vectors.Blend(Velocity, velocity, blend));
        TurnRate = Settled(Scalar.Blend(TurnRate, -Vector3.Dot(lastFacing, right) / FrameTime, blend));
        (lastPosition, lastFacing) = (position, facing);

        var speed = Velocity.Length();
        Cadence = (SlowCadence + CadencePerSpeed * speed) * quickness;
        Phase = (Phase + Cadence * FrameTime) % 1;
        HipsYaw = Settled(Scalar.Blend(HipsYaw, speed > 1 ? HipsFollow * LineOfTravel() : 0, blend));
    }

    // A value left to decay for ever ends among the subnormal numbers, which are slow.
    private static float Settled(float value) => MathF.Abs(value) < 1e-4f ? 0 : value;

    private static Vector3 Settled(Vector3 value) => new(Settled(value.X), 0, Settled(value.Z));

    private Vector3 Facing() => Vector3.UnitZ.Turned(Self.LocalRotation).Flat().Direction();

    private float LineOfTravel()
    {
        var yaw = Rotations.YawOf(Velocity);
        return MathF.Abs(yaw) > BackpedalAngle ? Scalar.AngleDifference(180, yaw) : yaw;
    }
}
