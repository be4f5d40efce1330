using Zantora.Game.Names;

namespace Zantora.Game.Matches;

/// <summary>Where the fighters of a match between sides come back.</summary>
public static class RespawnPoints
{
    /// <summary>Either of the two points that are farthest from an enemy.</summary>
    public static SceneObject FarFrom(SceneObject enemy)
    {
        List<SceneObject> respawns = [];
        enemy.World.FindAllTagged(Tags.SpawnPos, respawns);
        return enemy.World.Random.Pick([.. respawns.OrderBy(enemy.DistanceTo).TakeLast(2)]);
    }
}
