namespace Zantora.Platform.Ads;

/// <summary>Something that happened to an ad. A failure has an error's text, and a payment a value and currency.</summary>
public sealed record AdEvent(AdMoment Moment, string? Error = null, long Value = 0, string Currency = "");
