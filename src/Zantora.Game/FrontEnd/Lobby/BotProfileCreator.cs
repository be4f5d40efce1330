/*
 * Invents opponents from the player's saved level. GetProfile fills one shared profile and
 * GetProfileTeam fills those that LobbyManager holds, both through Fill, which draws a level first
 * because the name and the hero depend on it. Each refill overwrites the same objects, so whoever
 * still holds a profile sees the new values.
 */
using Zantora.Game.Progress;

namespace Zantora.Game.FrontEnd.Lobby;

/// <summary>Makes up opponents who look like players of about the player's own level.</summary>
public sealed class BotProfileCreator : Component
{
    private const int LastFlag = 14;
    private const int LevelForAnyFlag = 15;

    public required IReadOnlyList<string> botNames { get; init; }

    /// <summary>The level at which each hero unlocks. It must rise with the hero's index.</summary>
    public required IReadOnlyList<int> herosLevelRequire { get; init; }

    public BotProfileSetting BotProfile { get; } = new();

    /// <summary>Refills and returns the one profile that every duel shares.</summary>
    public BotProfileSetting GetProfile()
    {
        Fill(BotProfile, isUnnamedAt: level => level < 10 && Random.OneIn(4));
        return BotProfile;
    }

    public void GetProfileTeam()
    {
        foreach (var profile in LobbyManager.s_Singleton.botProfileTeam)
            Fill(profile, isUnnamedAt: level => Random.OneIn(level >= 8 ? 5 : 3));
    }

    protected override void OnFirstFrame() => Self.IsPersistent = true;

    /// <summary>
    /// Both ends are included. Above 30 the range moves with the player: level 40 meets 25 to 49.
    /// </summary>
    private static (int Lowest, int Highest) LevelsMetAt(int playerLevel) =>
        playerLevel switch
        {
            1 or 2 => (2, 3),
            <= 5 => (2, 6),
            <= 10 => (2, 11),
            <= 20 => (5, 24),
            <= 30 => (8, 34),
            _ => (playerLevel - 15, playerLevel + 9),
        };

    private void Fill(BotProfileSetting profile, Func<int, bool> isUnnamedAt)
    {
        var playerLevel = DataManager.GetData(GuardedKeys.MyLevel);
        var (lowest, highest) = LevelsMetAt(playerLevel);
        var level = profile.level = Random.Range(lowest, highest + 1);
        profile.name = isUnnamedAt(level) ? DataManager.DrawDefaultName() : Random.Pick(botNames);
        // The count of unlocked heroes bounds the draw: with requirements 1, 3 and 6, level 4
        // gives hero 0 or 1. At least one hero must unlock by level 2, the lowest level drawn.
        profile.hero = Random.Range(0, herosLevelRequire.Count(required => required <= level));
        profile.flag =
            playerLevel < LevelForAnyFlag
                ? Math.Min(Random.Range(0, level + 2), LastFlag)
                : Random.Range(0, LastFlag);
    }
}
