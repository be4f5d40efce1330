namespace Zantora.Game.Matches;

/// <summary>How a match ended for the human.</summary>
public enum Outcome
{
    Won,
    Lost,
    Draw,
    Disconnected,
}
