using Microsoft.Extensions.Logging;
using Zantora.Game.Modes.Campaign.Enemies;

namespace Zantora.Game.Modes.Campaign.Scripting;

/// <summary>An enemy that is yet to come: what it is, where it appears, and its orders.</summary>
public sealed record EnemySetting(Template enemyObject, SceneObject spawnPosition)
{
    /// <summary>Seconds between the entry before and this one.</summary>
    public float delay { get; init; }
    public bool isStatic { get; init; }
    public SceneObject? gotoPosition { get; init; }

    public bool LacksReference => enemyObject is null || spawnPosition is not { IsGone: false };

    /// <summary>What is not given is left as the template has it. A faulty entry is logged, and makes nobody.</summary>
    public CEnemy? Create(World world, CGenerator? generator, SceneObject? target)
    {
        var made = LacksReference
            ? null
            : world.Spawn(enemyObject, spawnPosition.Position, spawnPosition.Rotation);
        if (made?.Find<CEnemy>() is not { } enemy)
        {
            world.Log.LogError("The entry at {Place} names no enemy and was skipped.", spawnPosition);
            made?.Remove();
            return null;
        }
        enemy.isStatic = isStatic;
        enemy.Generator = generator ?? enemy.Generator;
        enemy.goToPosition = gotoPosition ?? enemy.goToPosition;
        enemy._player = target ?? enemy._player;
        return enemy;
    }
}
