/*
 * Sends reached quests and the number of wins to MySocial on timers that StartReporting sets
 * going, and keeps the login button's label in step with the service. Nothing here records what
 * was already sent, so each pass reports every reached quest again.
 */
using Zantora.Engine.Ui;
using Zantora.Game.Progress;
using Zantora.Game.Services;

namespace Zantora.Game.FrontEnd.Menu;

/// <summary>Mirrors quests and wins to the games service, and works the button that signs in and out.</summary>
public sealed class GamesServiceLink : MenuPart
{
    private const float SecondsBeforeAchievements = 2;
    private const float SecondsBetweenAchievements = 7;
    private const float SecondsBeforeScore = 3;
    private const float SecondsBeforeLoginCheck = 1;
    private const float SecondsBetweenLoginChecks = 1.5f;

    public required Text GPGLoginText { get; init; }

    private static MySocial mySocial => MySocial.Instance;

    public static void ReportScore() => mySocial.PostLeaderboardScore(DataManager.GetData(GuardedKeys.Win));

    public static void ShowLeaderboard() => mySocial.ShowLeaderboard();

    public static void ShowAchievement() => mySocial.ShowAchievement();

    public void RefreshAchievement()
    {
        // A quest's position in the list is its achievement number, so reordering the quests would
        // unlock the wrong achievements.
        foreach (var (index, quest) in Menu.Quests.Quest.Index())
            if (quest.IsReached)
                mySocial.UnlockAchievement(index);
    }

    public void GPGLogOut()
    {
        mySocial.LogOut();
        // The label is not changed here but read from the service, first after a second and then
        // every 1.5 seconds.
        Every(SecondsBetweenLoginChecks, CheckGPGLogin, SecondsBeforeLoginCheck);
    }

    public void CheckGPGLogin() => GPGLoginText.Value = mySocial.isLogin() ? "LOG OUT" : "LOG IN";

    internal void StartReporting()
    {
        // Achievements go out after 2 seconds and then every 7, the score just once after 3.
        Every(SecondsBetweenAchievements, RefreshAchievement, SecondsBeforeAchievements);
        After(SecondsBeforeScore, ReportScore);
    }
}
