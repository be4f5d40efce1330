namespace Zantora.Content.Tables;

public sealed record HeroUltimate(string Title, string Description, IReadOnlyList<UltimateLevel> Levels);
