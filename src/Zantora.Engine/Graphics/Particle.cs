namespace Zantora.Engine.Graphics;

/// <summary>The facts of a particle's birth. All the rest follows from its age, so nothing is stepped.</summary>
public readonly record struct Particle
{
    public required Emitter Emitter { get; init; }
    public required SceneObject Source { get; init; }
    public required double BornAt { get; init; }
    public required float Life { get; init; }

    /// <summary>In the world; relative to the source's position if the particle follows it.</summary>
    public required Vector3 Start { get; init; }
    public required Vector3 Velocity { get; init; }
    public required Vector3 Forward { get; init; }
    public required float Size { get; init; }
    public required float Angle { get; init; }
    public required float Spin { get; init; }

    public bool IsOver(double now) => now - BornAt >= Life || (Emitter.Follows && !Source.IsOn);

    public Vector3 PositionAt(float age)
    {
        var coasted = Emitter.Drag > 0 ? (1 - MathF.Exp(-Emitter.Drag * age)) / Emitter.Drag : age;
        var position = (Start + Velocity * coasted).Raised(-Emitter.Gravity * age * age / 2);
        return Emitter.Follows ? Source.Position + position : position;
    }

    public Vector3 VelocityAt(float age) =>
        (Velocity * MathF.Exp(-Emitter.Drag * age)).Raised(-Emitter.Gravity * age);

    public float SizeAt(float age)
    {
        var left = 1 - age / Life;
        return Size * Scalar.Blend(Emitter.Growth, 1, left * left);
    }
}
