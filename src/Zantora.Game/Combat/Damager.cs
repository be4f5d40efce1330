namespace Zantora.Game.Combat;

/// <summary>Ends a short-lived damage volume.</summary>
public sealed class Damager : Component
{
    public float Wait { get; init; } = 1;

    protected override void OnFirstFrame() => Self.RemoveAfter(Wait);
}
