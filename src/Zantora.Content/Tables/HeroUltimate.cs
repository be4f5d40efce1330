using Zantora.Content.Characters.Fighters;

namespace Zantora.Content.Tables;

/// <summary>A hero's ultimate: its kind, what the menu calls it, and its levels.</summary>
public sealed record HeroUltimate(
    UltimateDesign Kind,
    string Title,
    string Description,
    IReadOnlyList<UltimateLevel> Levels
);
