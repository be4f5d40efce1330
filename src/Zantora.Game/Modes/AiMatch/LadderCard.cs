using Zantora.Engine.Ui;

namespace Zantora.Game.Modes.AiMatch;

/// <summary>A rung's button on the selection strip.</summary>
public sealed record LadderCard(
    UiRect Rect,
    IReadOnlyList<Image> HerosButtonIcon,
    Image LockIcon,
    Image HeroAiSelectBorder
);
