namespace Zantora.Game.Gadgets;

/// <summary>Stands where it is put and fires at its target, whatever lies between.</summary>
public sealed class TurretAim : GadgetMotion
{
    public required SceneObject Barrel { get; init; }

    /// <summary>The barrel stays level.</summary>
    public bool RotateJustY { get; init; }

    /// <summary>How far over the target's feet the barrel points, and how far the shots do.</summary>
    public float HightY { get; init; } = 1.5f;
    public float ShootHightY { get; init; } = 3.5f;

    public void Step(SceneObject? target)
    {
        if (target?.Position is not { } feet)
            return;
        Gun.FireAt(feet.Raised(ShootHightY));
        TurnToward(Barrel, RotateJustY ? feet with { Y = Barrel.Position.Y } : feet.Raised(HightY));
    }
}
