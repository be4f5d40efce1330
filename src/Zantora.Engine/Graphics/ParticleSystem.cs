/*
 * Turns elapsed play time into new particles for a set of emitters. Play resets the clock and
 * registers with the world's ParticleField; Advance then moves the clock on by one frame and hands
 * each emitter the slice of time just passed. Emit works out what falls due in that slice, and
 * Create draws the random properties. Advance does not look at IsPlaying, so its caller decides
 * when emission ends.
 */
namespace Zantora.Engine.Graphics;

/// <summary>
/// Plays emitters at its object, sized by its scale. Particles outlive it unless they follow it. With no
/// window it only remembers whether it is playing.
/// </summary>
public sealed class ParticleSystem(params Emitter[] emitters) : Component
{
    /// <summary>
    /// Must be negative: an emitter with no delay then sees its time cross zero on the first
    /// Advance, which fires its burst.
    /// </summary>
    private const float NotBegun = -1;

    private float played;
    private Vector3 lastPosition;

    public bool PlaysWhenSwitchedOn { get; init; } = true;
    public bool IsPlaying { get; private set; }

    /// <summary>Starts from the beginning.</summary>
    public void Play()
    {
        (IsPlaying, played) = (true, NotBegun);
        World.GetSystem<ParticleField>().Watch(this);
    }

    /// <summary>Ends the emission. Particles in the air live out their lives.</summary>
    public void Stop() => IsPlaying = false;

    protected override void OnSwitchedOn()
    {
        if (PlaysWhenSwitchedOn)
            Play();
    }

    protected override void OnSwitchedOff() => Stop();

    internal void Advance(List<Particle> particles)
    {
        if (played == NotBegun)
            lastPosition = Self.Position;
        var before = played;
        played = MathF.Max(played, 0) + FrameTime;
        foreach (var emitter in emitters)
            Emit(emitter, before - emitter.Delay, played - emitter.Delay, particles);
        lastPosition = Self.Position;
    }

    /// <summary>
    /// A running total up to a time, so that differences between frames lose no fractions. At Rate
    /// 10 and Duration 1, time 0.05 gives 1, 0.15 gives 2 and anything past 1 gives 10.
    /// </summary>
    private static int DueBy(Emitter emitter, float time) =>
        (int)MathF.Ceiling(Math.Clamp(time, 0, emitter.Duration) * emitter.Rate);

    private void Emit(Emitter emitter, float from, float to, List<Particle> particles)
    {
        if (from < 0 && to >= 0)
            for (var i = 0; i < emitter.Burst; i++)
                particles.Add(Create(emitter, Self.Position, turn: (float)i / emitter.Burst));

        var due = DueBy(emitter, to) - DueBy(emitter, from);
        for (var i = 1; i <= due; i++)
        {
            // Spreads the frame's particles along the path just moved, so that a fast object
            // leaves no clumps; with two due, they sit halfway and at the end.
            var place = Vector3.Lerp(lastPosition, Self.Position, (float)i / due);
            particles.Add(Create(emitter, place, turn: World.EffectsRandom.Fraction()));
        }
    }

    private Particle Create(Emitter emitter, Vector3 place, float turn)
    {
        var random = World.EffectsRandom;
        var scale = Self.Scale.X;
        var direction = emitter.Ring
            ? Vector3.UnitZ.Turned(Rotations.FromAngles(yaw: 360 * turn))
            : WithinCone(emitter, random).Turned(Self.Rotation);
        // A ring scatters onto its circle's edge at radius Area, other emitters anywhere inside a
        // ball.
        var scatter = emitter.Area * (emitter.Ring ? direction : random.InUnitSphere());
        var offset = (emitter.Offset.Turned(Self.Rotation) + scatter) * scale;
        return new Particle
        {
            Emitter = emitter,
            Source = Self,
            BornAt = Now,
            Life = emitter.Life.Draw(random),
            Start = emitter.Follows ? offset : place + offset,
            Velocity = direction * emitter.Speed.Draw(random) * scale,
            Forward = Self.Forward,
            Size = emitter.Size.Draw(random) * scale,
            Angle = emitter.Spin == 0 ? 0 : random.Range(0f, 360f),
            Spin = random.Range(-emitter.Spin, emitter.Spin),
        };
    }

    private static Vector3 WithinCone(Emitter emitter, RandomStream random)
    {
        // A uniform cosine spreads directions evenly over the cap instead of crowding its middle;
        // a Cone of 0 gives exactly 1, straight ahead.
        var along = random.Range(MathF.Cos(float.DegreesToRadians(emitter.Cone)), 1);
        var (sin, cos) = MathF.SinCos(random.Range(0, MathF.Tau));
        var across = new Vector2(cos, sin) * MathF.Sqrt(MathF.Max(0, 1 - along * along));
        return new Vector3(across, along).Turned(Rotations.Along(emitter.Direction));
    }
}
