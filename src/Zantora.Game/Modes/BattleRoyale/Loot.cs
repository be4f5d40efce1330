using Zantora.Game.Bots;

namespace Zantora.Game.Modes.BattleRoyale;

/// <summary>A pickup or an item box, as a bot's last scan found it.</summary>
internal readonly record struct Loot(Vector3 Position, float Distance)
{
    /// <summary>Nothing is found beyond this.</summary>
    public const float Range = 90;

    public bool IsClose => Distance < 30;
    public bool IsFar => Distance >= 60;

    public static Loot? From(Nearest<SceneObject> nearest) =>
        nearest.Found is { } found ? new Loot(found.Position, nearest.Distance) : null;
}
