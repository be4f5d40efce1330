/*
 * Names entries in the same store that the guarded values use, so a key here must differ from
 * those in GuardedKeys: a plain write to a guarded key would leave its digest stale, and the
 * guarded read would then fall back to the default. The texts are what a save holds, so changing
 * one leaves the old value behind and the new key reads as 0 or empty.
 */
namespace Zantora.Game.Progress;

/// <summary>The keys that go through <see cref="PlainData"/>. All but the name hold ints.</summary>
public static class PlainKeys
{
    // The player.
    public const string PlayerName = "PlayerName";
    public const string SetUserName = "SetUserName";
    public const string GooglePlayAuthenticate = "GooglePlayAuthenticate";
    /// <summary>
    /// PlainData.SetInt overwrites whatever is there, so the code that writes a score has to
    /// compare it first.
    /// </summary>
    public const string ZombieModeBestScore = "ZombieModeBestScore";

    // Settings.
    public const string AutoFire = "AutoFire";
    public const string Resolution = "Resolution";
    public const string DeepOptimizer = "DeepOptimizer";

    // First visits and hints.
    public const string PassTutorial = "PassTutorial";
    /// <summary>
    /// Reads as 0 in a new save, since FirstRun writes no default for it.
    /// </summary>
    public const string MenuTutorial = "MenuTutorial";
    public const string HeroPanelTutorial = "HeroPanelTutorial";
    public const string PowerupPanelOpened = "PowerupPanelOpened";
    public const string PowerupTutorialShowed = "PowerupTutorialShowed";
    public const string MainMenuOpened = "MainMenuOpened";
    public const string FirstTimeSetResolution = "FirstTimeSetResolution";
    public const string FirstTimeAi = "FirstTimeAi";
    public const string FirstTimeBattleRoyale = "FirstTimeBattleRoyale";

    // What the next menu should show.
    public const string MissionSelect = "MissionSelect";
    public const string NewHero = "NewHero";
    public const string LeagueState = "LeagueState";

    // Usage counters.
    public const string TotalMatchPlayed = "Total_Match_Played";
    public const string TotalLocalMatchPlayed = "Total_LocalMatch_Played";
    public const string TotalAiMatchPlayed = "Total_AiMatch_Played";
    public const string TotalBMatchPlayed = "Total_BMatch_Played";
    public const string TotalMatchDisconnected = "Total_Match_Disconnected";
    public const string ViewedAdsNumber = "Viewed_Ads_Number";
    public const string RewardedViewedAdsNumber = "RewardedViewed_Ads_Number";
    public const string RewardedViewedAdsGameOverAwardNumber = "RewardedViewed_Ads_GameOverAward_Number";
    public const string RewardedViewedAdsShieldNumber = "RewardedViewed_Ads_Shield_Number";
    public const string OpenOfferWallNumber = "OpenOfferWall_Number";
    /// <summary>
    /// Separate from GuardedKeys.UsedShield, whose text differs: raising one leaves the other as it
    /// was.
    /// </summary>
    public const string UsedShieldNumber = "Used_Shield_Number";
    public const string UsedBoostNumber = "Used_Boost_Number";
    /// <summary>
    /// The spelling is part of the stored key, so correcting the text would restart the count at 0.
    /// </summary>
    public const string ItemBuyedNumber = "ItemBuyed_Number";
    public const string HeroUnlockedNumber = "HeroUnlocked_Number";
}
