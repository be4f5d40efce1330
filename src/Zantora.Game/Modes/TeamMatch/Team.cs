namespace Zantora.Game.Modes.TeamMatch;

public enum Team
{
    Red,

    /// <summary>The human's side.</summary>
    Blue,
}
