namespace Zantora.Game.Combat;

/// <summary>Keeps a shield's bubble turning.</summary>
public sealed class ShieldBubble : Component
{
    public float speed { get; init; }

    /// <summary>The share of the turn about each of its own axes.</summary>
    public Vector3 direction { get; init; }

    protected override void OnFrame() => Self.Turn(direction * speed * FrameTime);
}
