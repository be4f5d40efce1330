using Zantora.Engine.Ui;

namespace Zantora.Game.Matches.Sided;

/// <summary>What the screen shows of a race to four kills. In each pair the human comes first.</summary>
public sealed class DuelBoard
{
    public const float LifeWidth = 128;

    public required PlayerPlate Rival { get; init; }

    /// <summary>Strips that show one life for each <see cref="LifeWidth"/> of their width.</summary>
    public required IReadOnlyList<UiRect> HUDPlayStars { get; init; }
    public required IReadOnlyList<Text> HUDPlayerScores { get; init; }

    /// <summary>A strip of the human's match stars.</summary>
    public required UiRect MatchStarImageRect { get; init; }

    /// <summary>Shown while the opponent's gadget is out.</summary>
    public required Image DroneIcon2 { get; init; }
}
