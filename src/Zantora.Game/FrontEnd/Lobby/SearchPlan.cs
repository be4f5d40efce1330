namespace Zantora.Game.FrontEnd.Lobby;

/// <summary>What is particular to one mode's search for players.</summary>
internal sealed class SearchPlan
{
    /// <summary>A match between two sides has its loading icon between them, and a crowd's has it below.</summary>
    public required bool HasTwoSides { get; init; }

    public required Action ShowOwnCard { get; init; }
    public required Action<BotProfileCreator> MakeProfiles { get; init; }

    /// <summary>Shows the other players one by one, and yields the seconds to wait after each.</summary>
    public required IEnumerable<float> Reveal { get; init; }

    public required Func<string> ChooseScene { get; init; }
    public required Action RemoveCards { get; init; }
}
