namespace Zantora.Platform.Settings;

/// <summary>The identifier that the ads service knows each placement by.</summary>
public sealed record AdUnits(
    string AppOpen,
    string Banner,
    string Mrec,
    string Interstitial,
    string Rewarded,
    string RewardedInterstitial
);
