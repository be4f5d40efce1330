namespace Zantora.Game.Combat;

/// <summary>How a pad launches, or a pusher shoves, the hero in its trigger.</summary>
public sealed class Jumper : Component
{
    /// <summary>A velocity whose y stands in for the hero's gravity, so that upward is negative.</summary>
    public Vector3 JumpDirection { get; init; }
}
