namespace Zantora.Game.Combat;

/// <summary>What a hazard or a melee strike takes from whoever enters it. Nobody is credited.</summary>
public sealed class DamageTrigger : Component
{
    public int damage { get; init; } = 10;
}
