namespace Zantora.Platform.GamesService;

/// <summary>A score or an achievement's percentage, and when it was first reached.</summary>
public sealed record Standing(int Value, DateTimeOffset Reached);
