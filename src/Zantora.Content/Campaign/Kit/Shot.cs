namespace Zantora.Content.Campaign.Kit;

/// <summary>One move of a cutscene's camera. Whatever is not given an end stays where it began.</summary>
public sealed record Shot(float Seconds, Xyz From, Xyz LookingAt, Xyz? To = null, Xyz? ThenAt = null);
