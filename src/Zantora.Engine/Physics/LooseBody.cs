namespace Zantora.Engine.Physics;

/// <summary>
/// Falls, bounces, tumbles and comes to rest on its broadest side. It travels as the largest ball that fits
/// inside its collider, and never blocks a character.
/// </summary>
public sealed class LooseBody : Body
{
    private const float Skin = 0.01f;
    private const float LeastRadius = 0.05f;
    private const float LeastBounceSpeed = 3;
    private const float Friction = 0.9f;
    private const float RestingSpeed = 0.3f;
    private const float SettlingDegreesPerSecond = 300;
    private const int MaxBounces = 3;

    private Vector3 position;
    private Quaternion rotation;
    private Shape shape;
    private Collider? support;
    private int? restingOnPose;

    public float Mass { get; init; } = 1;

    /// <summary>The share of its speed that it keeps in a bounce.</summary>
    public float Bounciness { get; init; } = 0.3f;

    /// <summary>Whether it turns at all; a pickup stays upright.</summary>
    public bool Tumbles { get; init; } = true;

    /// <summary>A held body stays where its object is put, like a limb before its owner falls apart.</summary>
    public bool IsHeld { get; set; }

    /// <summary>The axis of its spin in the world, as long as its degrees a second.</summary>
    public Vector3 Spin { get; set; }

    public bool IsResting => restingOnPose is not null;

    /// <summary>A force that acts for one physics step.</summary>
    public void AddForce(Vector3 force) => Velocity += force * GameClock.Step / Mass;

    // One loose part may be the child of another; each goes on from where it was before its parent moved.
    internal override void Prepare()
    {
        if (IsHeld)
            return;
        if (Self.Position.DistanceTo(position) > Skin)
            restingOnPose = null;
        (position, rotation, shape) = (Self.Position, Self.Rotation, Collider.Shape);
    }

    internal override void Step(PhysicsWorld physics)
    {
        if (IsHeld)
            return;
        if (
            Velocity != Vector3.Zero
            || support is not { IsActive: true }
            || support.Self.PoseVersion != restingOnPose
        )
            Fall(physics);
        if (Self.Position != position || Self.Rotation != rotation)
            (Self.Position, Self.Rotation) = (position, rotation);
    }

    private void Fall(PhysicsWorld physics)
    {
        Velocity -= Vector3.UnitY * (PhysicsWorld.Gravity * GameClock.Step);
        var thinnest = MathF.Min(shape.HalfSize.X, MathF.Min(shape.HalfSize.Y, shape.HalfSize.Z));
        var ball = Shape.Sphere(shape.Centre, MathF.Max(thinnest + shape.Radius, LeastRadius));
        var ground = Travel(physics, ref ball);

        var turn = Tumbles ? Tumble(ground, thinnest, ball.Radius) : Quaternion.Identity;
        position = ball.Centre + (position - shape.Centre).Turned(turn);
        rotation = Quaternion.Normalize(turn * rotation);

        restingOnPose = null;
        if (ground is not null && Velocity.Length() < RestingSpeed && turn.IsIdentity)
            (Velocity, Spin, restingOnPose) = (Vector3.Zero, Vector3.Zero, support!.Self.PoseVersion);
    }

    /// <summary>Moves the ball through one step, and gives the normal of the last surface it touched.</summary>
    private Vector3? Travel(PhysicsWorld physics, ref Shape ball)
    {
        var obstacles = physics.SolidsMet(
            Collider,
            ball.Bounds.Grown(Velocity.Length() * GameClock.Step + Skin)
        );
        var (time, earlierSupport) = (GameClock.Step, support);
        Vector3? ground = null;
        support = null;
        for (var bounces = 0; bounces < MaxBounces; bounces++)
        {
            var (direction, range) = (Velocity.Direction(), Velocity.Length() * time);
            var (hit, free, contact) = ((Collider?)null, range, default(Gap));
            foreach (var other in obstacles)
            {
                if (
                    other.Body is null
                    && physics.Layers.Ground.Contains(other.Self.Layer)
                    && Gap.Close(ball, direction, free, other.Shape, out var distance, out var gap)
                )
                    (hit, free, contact) = (other, distance, gap);
            }
            var wayOut = contact.Normal * MathF.Max(-contact.Width, 0);
            ball = ball with { Centre = ball.Centre + direction * free + wayOut };
            if (hit is null)
                break;

            if (hit != earlierSupport && hit != support)
                physics.Contacts.AddCollision(Collider, hit, contact.Point, contact.Normal);
            (support, ground) = (hit, contact.Normal);
            time *= 1 - free / MathF.Max(range, float.Epsilon);
            BounceOff(contact.Normal);
        }
        return ground;
    }

    private void BounceOff(Vector3 normal)
    {
        var impact = -Vector3.Dot(Velocity, normal);
        var sliding = Vectors.MoveToward(Velocity + normal * impact, Vector3.Zero, Friction * impact);
        Velocity = sliding + normal * (impact > LeastBounceSpeed ? impact * Bounciness : 0);
    }

    private Quaternion Tumble(Vector3? ground, float thinnest, float radius)
    {
        if (ground is { } normal)
        {
            if (Velocity.Length() < LeastBounceSpeed)
                return Settle(normal, thinnest);
            var rolling =
                Vector3.Cross(normal, Velocity) * float.RadiansToDegrees(1 / MathF.Max(radius, 0.5f));
            Spin = Vectors.Blend(Spin, rolling, 0.5f);
        }
        return Rotations.About(Spin, Spin.Length() * GameClock.Step);
    }

    // Tips over toward whichever of its broad sides is nearest to lying flat.
    private Quaternion Settle(Vector3 normal, float thinnest)
    {
        Spin = Vector3.Zero;
        var side = Vector3.Zero;
        for (var axis = 0; axis < 3; axis++)
        {
            var facing = Vector3.Dot(shape.Axis(axis), normal);
            if (shape.HalfSize[axis] <= thinnest * 1.2f && MathF.Abs(facing) >= Vector3.Dot(side, normal))
                side = shape.Axis(axis) * MathF.CopySign(1, facing);
        }
        var tilt = Vectors.Angle(side, normal);
        return tilt < 0.5f
            ? Quaternion.Identity
            : Rotations.About(
                Vector3.Cross(side, normal),
                MathF.Min(tilt, SettlingDegreesPerSecond * GameClock.Step)
            );
    }
}
