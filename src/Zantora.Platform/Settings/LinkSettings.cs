namespace Zantora.Platform.Settings;

/// <summary>Pages that buttons open. An empty one is not set, and its button is hidden.</summary>
public sealed record LinkSettings(string OtherGames, string StorePage, string RateUs, string Community);
