using Zantora.Game.Progress;
using Zantora.Platform.GamesService;

namespace Zantora.Game.Services;

/// <summary>Signs the player in to the games service, and reports quests as achievements and wins as a score.</summary>
public sealed class MySocial : Component
{
    private const int Complete = 100;
    private const int PlainSignIn = 0;
    private const int ThenLeaderboard = 1;
    private const int ThenAchievements = 2;

    public static MySocial Instance => World.Current.Get<MySocial>();

    public required string AndroidleaderboardID { get; init; }

    /// <summary>By the quest's position.</summary>
    public required IReadOnlyList<string> AchievementIDs { get; init; }

    private IGamesService Service => World.Get<IGamesService>();

    public bool isLogin() => Service.IsSignedIn;

    /// <summary>Signs in, unless signed in already, and then opens a screen if asked to.</summary>
    /// <param name="type">0 opens nothing, 1 the leaderboard and 2 the achievements.</param>
    public void Login(int type)
    {
        if (!isLogin())
            Service.SignIn(World.OnMainThread<bool>(succeeded => OnSignIn(succeeded, type)));
    }

    /// <summary>The menu's one button for both signing in and signing out.</summary>
    public void LogOut()
    {
        if (isLogin())
            Service.SignOut();
        else
            Login(PlainSignIn);
    }

    public void UnlockAchievement(int index)
    {
        if (isLogin() && AchievementIDs.ElementAtOrDefault(index) is { } achievement)
            Service.ReportProgress(achievement, Complete);
    }

    public void PostLeaderboardScore(int Score)
    {
        if (isLogin())
            Service.ReportScore(AndroidleaderboardID, Score, World.OnMainThread<bool>(OnScoreReported));
    }

    public void ShowLeaderboard()
    {
        if (isLogin())
            Service.ShowLeaderboard(AndroidleaderboardID);
        else
            Login(ThenLeaderboard);
    }

    public void ShowAchievement()
    {
        if (isLogin())
            Service.ShowAchievements();
        else
            Login(ThenAchievements);
    }

    protected override void OnCreated() => World.Provide(this);

    protected override void OnFirstFrame()
    {
        Self.IsPersistent = true;
        var launch = PlainData.GetInt(GuardedKeys.GameOpen);
        if (launch is 2 or 7 || PlainData.GetInt(PlainKeys.GooglePlayAuthenticate) == 1)
            Login(PlainSignIn);
    }

    private void OnSignIn(bool succeeded, int type)
    {
        if (!succeeded)
            return;
        if (type == ThenLeaderboard)
            ShowLeaderboard();
        else if (type == ThenAchievements)
            ShowAchievement();
        PlainData.SetInt(PlainKeys.GooglePlayAuthenticate, 1);
        if (PlainData.GetInt(PlainKeys.SetUserName) == 0)
            PlainData.SetInt(PlainKeys.SetUserName, 1);
    }

    private void OnScoreReported(bool succeeded) =>
        World.Note(succeeded ? "ReportScore Success" : "ReportScore failed for some reason");
}
