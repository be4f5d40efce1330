namespace Zantora.Game.Combat;

/// <summary>Ends a blast after a moment, and lets its effects play on without it.</summary>
public sealed class RocketExplode : Component
{
    public float Wait { get; init; } = 0.5f;

    protected override void OnFirstFrame()
    {
        Self.DetachChildren();
        Self.RemoveAfter(Wait);
    }
}
