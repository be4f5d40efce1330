namespace Zantora.Engine.Physics;

/// <summary>
/// A capsule that is moved by sweeping: it slides on walls and climbs steps and slopes. It stays upright
/// however its object is turned, and setting the object's position teleports it.
/// </summary>
public sealed class CharacterController : CapsuleCollider
{
    private CapsuleMover? mover;
    private float fallSpeed;

    /// <summary>The highest edge that it walks over. Its round foot allows three quarters of the radius.</summary>
    public float StepHeight { get; init; } = 0.9f;

    /// <summary>Whether the last move ended on the ground.</summary>
    public bool IsGrounded { get; private set; }

    public void Move(Vector3 motion)
    {
        if (!IsActive || !motion.IsFinite())
            return;
        mover ??= new CapsuleMover(World.Physics, this);
        Self.Position += mover.Move(motion, out var isGrounded);
        IsGrounded = isGrounded;
    }

    /// <summary>Moves at a level velocity for this frame or step, falling by the world's gravity.</summary>
    public void Walk(Vector3 velocity)
    {
        fallSpeed = (IsGrounded ? 0 : fallSpeed) + PhysicsWorld.Gravity * FrameTime;
        var descent = IsGrounded ? velocity.Flat().Length() + fallSpeed : fallSpeed;
        Move((velocity with { Y = -descent }) * FrameTime);
    }

    private protected override Shape Measure() =>
        base.Measure() with
        {
            Centre = Self.Position + Centre * Self.Scale,
            Rotation = Quaternion.Identity,
        };
}
