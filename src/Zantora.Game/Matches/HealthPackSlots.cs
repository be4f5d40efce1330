using Zantora.Game.Combat;

namespace Zantora.Game.Matches;

/// <summary>Fills the arena's pack slots half a minute into the match, and each one again that long after it empties.</summary>
public sealed class HealthPackSlots : Component, IHealthPackKeeper
{
    private const float RefillSeconds = 30;

    /// <summary>The health pack.</summary>
    public required Template Items { get; init; }
    public required IReadOnlyList<SceneObject> HealthItemPos { get; init; }

    /// <summary>How far above its slot a pack appears.</summary>
    public float DropHeight { get; init; }

    /// <summary>Slots count from 1.</summary>
    public void GenerateHealth(int slot) => After(RefillSeconds, () => GenerateHealthItem(slot));

    protected override void OnFirstFrame()
    {
        for (var slot = 1; slot <= HealthItemPos.Count; slot++)
            GenerateHealth(slot);
    }

    private void GenerateHealthItem(int slot)
    {
        var pack = World
            .Spawn(Items, HealthItemPos[slot - 1].Position.Raised(DropHeight))
            .Get<HealthPackAi>();
        (pack.PackNumber, pack.GameManager) = (slot, this);
    }
}
