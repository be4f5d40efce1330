namespace Zantora.Game.Progress;

/// <summary>The keys that go through <see cref="DataManager"/>. They hold ints unless a comment says otherwise.</summary>
public static class GuardedKeys
{
    // The player.
    public const string MyLevel = "MyLevel";
    public const string MyXp = "MyXp";
    public const string FinalXp = "FinalXp";
    public const string CoinNumber = "CoinNumber";
    public const string MedalsNumber = "MedalsNumber";
    public const string LeagueNumber = "LeagueNumber";
    public const string HeroSelect = "HeroSelect";
    public const string Flags = "Flags";
    public const string SelectedFlag = "SelectedFlag";

    // Settings, all floats.
    public const string Sensitivity = "Sensitivity";
    public const string MusicVolume = "MusicVolume";
    public const string SfxVolume = "SfxVolume";

    // Power-ups: the two choices and the five stocks.
    public const string DefensePowerupSelected = "DefensePowerupSelected";
    public const string SupportPowerupSelected = "SupportPowerupSelected";
    public const string ShieldNumber = "ShieldNumber";
    public const string SmokeNumber = "SmokeNumber";
    public const string WaveNumber = "WaveNumber";
    public const string HealNumber = "HealNumber";
    public const string BoostNumber = "BoostNumber";

    // Counters, most of which the quests watch.
    public const string GameOpen = "GameOpen";
    public const string MatchStart = "MatchStart";
    public const string BattlesFought = "BattlesFought";
    public const string BattlesFoughtAi = "BattlesFoughtAi";
    public const string Win = "Win";
    public const string WinInRow = "WinInRow";
    public const string WinThree = "WinThree";
    public const string WinFive = "WinFive";
    public const string KillRecord = "KillRecord";
    public const string BoxBreak = "BoxBreak";
    public const string UsedShield = "UsedShield";
    public const string UsedBoost = "UsedBoost";
    public const string HealItemUsed = "HealItemUsed";
    public const string UnlockHero = "UnlockHero";
    public const string TotalUnlockItem = "TotalUnlockItem";

    // Where the player stands in each mode.
    public const string AiLevelPassed = "AiLevelPassed";
    public const string LastAiEnemySelect = "LastAiEnemySelect";
    public const string CampaignLevelNumber = "CampaignLevelNumber";
    public const string DeathMatchType = "DeathMatchType";

    // What the next menu owes the player.
    public const string FirstTimeMenu = "FirstTimeMenu";
    public const string GetLevelUp = "GetLevelUp";
    public const string GetTutorialReward = "GetTutorialReward";

    // When each gift was last taken, as text.
    public const string LastRewardTime = "LastRewardTime";
    public const string LastFreeVideoGiftTime = "LastFreeVideoGiftTime";

    public static string HeroOwned(int hero) => $"Hero_{hero}";

    public static string HeroItem(int hero, int item) => $"Hero_{hero}_item_{item}";

    public static string HeroDamage(int hero) => $"Hero_{hero}_damage";

    public static string HeroArmor(int hero) => $"Hero_{hero}_armor";

    public static string HeroSpeed(int hero) => $"Hero_{hero}_speed";

    public static string HeroBoost(int hero) => $"Hero_{hero}_boost";

    /// <summary>1 once the hero has been shown as a level-up reward.</summary>
    public static string RewardedHero(int hero) => $"RewardedHero_{hero}";

    /// <summary>1 once that level of the hero's ultimate is owned.</summary>
    public static string DroneOwned(int hero, int level) => $"Drone_{hero}_{level}";

    /// <summary>The equipped level of the hero's ultimate.</summary>
    public static string DroneSelected(int hero) => $"Drone_{hero}_Selected";

    /// <summary>1 once the quest's reward has been collected.</summary>
    public static string Quest(int number) => $"Quest_{number}";
}
