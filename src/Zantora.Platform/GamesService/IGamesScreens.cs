namespace Zantora.Platform.GamesService;

/// <summary>Draws the local profile's two screens.</summary>
public interface IGamesScreens
{
    void ShowAchievements(IReadOnlyDictionary<string, Standing> achievements);

    void ShowLeaderboard(IReadOnlyList<Standing> bestFirst);
}
