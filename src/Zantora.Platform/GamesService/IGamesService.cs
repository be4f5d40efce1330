namespace Zantora.Platform.GamesService;

/// <summary>Sign-in, achievements and leaderboards. Answers tell of success, and may come on any thread.</summary>
public interface IGamesService
{
    bool IsSignedIn { get; }

    void SignIn(Action<bool> answer);
    void SignOut();

    void ReportProgress(string achievement, int percent);
    void ReportScore(string leaderboard, int score, Action<bool> answer);

    void ShowAchievements();
    void ShowLeaderboard(string leaderboard);
}
