using Zantora.Game.Services.Analytics;

namespace Zantora.Game.Matches;

/// <summary>What every match that poses as an online one does as it begins.</summary>
public static class OnlineMatch
{
    /// <summary>Has the match watched for a lost connection or an absent player, and counts it as played.</summary>
    public static void Begin(SceneObject match, Action forfeit)
    {
        match.Add(new Watchdogs(forfeit));
        MyAnalytics.BotMatchPlayed();
    }
}
