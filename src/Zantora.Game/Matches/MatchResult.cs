namespace Zantora.Game.Matches;

/// <summary>A finished match, as its results screen shows it.</summary>
/// <param name="Outcome">How it ended.</param>
/// <param name="Headline">"VICTORY", "#3" and so on.</param>
/// <param name="Payout">What it pays.</param>
/// <param name="Stars">How many match stars to show.</param>
public sealed record MatchResult(Outcome Outcome, string Headline, Payout Payout, int Stars = 0)
{
    public const string Disconnected = "Disconnected";

    /// <summary>The length of the star row in the modes that limit it.</summary>
    public const int MostStars = 5;

    /// <summary>The human's place, 1 for first; 0 in a mode that has none.</summary>
    public int Place { get; init; }

    /// <summary>The human's score, as the mode counts it.</summary>
    public int Score { get; init; }

    /// <summary>The headline of a match between two sides.</summary>
    public static string HeadlineOf(Outcome outcome) =>
        outcome switch
        {
            Outcome.Won => "VICTORY",
            Outcome.Lost => "DEFEAT",
            Outcome.Draw => "DRAW",
            _ => Disconnected,
        };
}
