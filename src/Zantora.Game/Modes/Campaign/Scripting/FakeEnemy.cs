namespace Zantora.Game.Modes.Campaign.Scripting;

/// <summary>Stands in for an enemy while a lift carries it, since a real one cannot ride.</summary>
public sealed class FakeEnemy : Component
{
    public required Template EnemyObject { get; init; }
    public bool isStatic { get; init; }
    public SceneObject? gotoPosition { get; init; }
    public SceneObject? playerTarget { get; init; }

    /// <summary>The spawner that counts its death.</summary>
    public CGenerator? cGenerator { get; init; }

    /// <summary>Gives way to the real enemy.</summary>
    public void Generate()
    {
        var orders = new EnemySetting(EnemyObject, Self) { isStatic = isStatic, gotoPosition = gotoPosition };
        orders.Create(World, cGenerator, playerTarget);
        Self.Remove();
    }
}
