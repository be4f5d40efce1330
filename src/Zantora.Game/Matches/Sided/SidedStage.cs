using Zantora.Engine.Animation;
using Zantora.Engine.Ui;
using Zantora.Game.Props;

namespace Zantora.Game.Matches.Sided;

/// <summary>What every match between two sides needs of its arena and its screen.</summary>
public sealed class SidedStage
{
    /// <summary>The human's templates, by hero.</summary>
    public required IReadOnlyList<Template> PlayersPrefabs { get; init; }

    /// <summary>The start points; the first is the human's.</summary>
    public required IReadOnlyList<SceneObject> FirstSpown { get; init; }

    /// <summary>Keeps the sides apart until the countdown ends. It has the states "Open" and "Close".</summary>
    public required Animator MainDoor { get; init; }
    public required IReadOnlyList<BoxAI> Boxes { get; init; }
    public required BigBombs Bombs { get; init; }

    public required MatchHud Hud { get; init; }
    public required Text TimeText { get; init; }
    public required Countdown Countdown { get; init; }
    public required KillNotice KillNotice { get; init; }
    public required ResultsScreen Results { get; init; }
}
