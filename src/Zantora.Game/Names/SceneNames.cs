/*
 * Holds scene names as constants and builds the numbered ones from a prefix, so AiMap(3) gives
 * "AiMap3"; the number is neither padded nor checked against a range.
 */
namespace Zantora.Game.Names;

public static class SceneNames
{
    public const string PreSplash = "PreSplash";
    public const string Splash = "Splash";
    public const string Lobby = "Lobby";
    public const string Tutorial = "Tutorial";
    public const string Deathmatch1 = "Deathmatch1";
    public const string Deathmatch2 = "Deathmatch2";
    /// <summary>
    /// The text ends in 1 though the constant does not, as with TeamMap.
    /// </summary>
    public const string BattleRoyale = "BattleRoyale1";
    public const string TeamMap = "TeamMap1";
    public const string ZombieMap = "ZombieMap";

    public const int LobbyBuildIndex = 1;

    public static string AiMap(int number) => $"AiMap{number}";

    public static string BotMap(int number) => $"BotMap{number}";

    public static string CampaignMap(int level) => $"CampaignMap{level}";
}
