using Zantora.Game.Bots;

namespace Zantora.Game.Modes.TeamMatch;

/// <summary>What a team's bots need of their match beyond what all bots do.</summary>
public interface ITeamMatch : IBotMatch
{
    /// <summary>Each side's living gadgets, in the order they were set down.</summary>
    IReadOnlyList<SceneObject> BlueDrone { get; }
    IReadOnlyList<SceneObject> RedDrone { get; }
}
