namespace Zantora.Platform.Settings;

/// <param name="Leaderboard">The identifier of the one leaderboard.</param>
/// <param name="AchievementPrefix">A quest's achievement is known by this and the quest's position.</param>
public sealed record GamesServiceSettings(string Leaderboard, string AchievementPrefix)
{
    public string Achievement(int quest) => $"{AchievementPrefix}{quest}";
}
