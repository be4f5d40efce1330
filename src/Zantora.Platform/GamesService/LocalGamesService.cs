/*
 * Keeps achievements and scores in one Profile, which is read at construction and written whole
 * after each change. Reports are stored only while signed in, but both screens show the stored
 * data either way. A change goes into the profile in memory first and then to the file, and
 * answers are posted to the world.
 */
using Zantora.Platform.Storage;

namespace Zantora.Platform.GamesService;

/// <summary>A profile kept in the data folder. Each launch starts signed out.</summary>
public sealed class LocalGamesService : IGamesService
{
    public const string FileName = "games-service.json";
    public const int Complete = 100;
    public const int ScoresKept = 7;

    private readonly World world;
    private readonly IGamesScreens screens;
    private readonly ServiceFile file;
    private readonly Profile profile;

    public LocalGamesService(World world, string? folder, IGamesScreens screens)
    {
        (this.world, this.screens) = (world, screens);
        file = new ServiceFile(folder, FileName, world.Log);
        profile = file.Read(ServiceJson.Default.Profile, read => read.IsWhole()) ?? new Profile([], []);
    }

    public bool IsSignedIn { get; private set; }

    /// <summary>
    /// IsSignedIn changes when the posted work runs, just before the answer, and not in the call
    /// itself.
    /// </summary>
    public void SignIn(Action<bool> answer) => world.Post(() => answer(IsSignedIn = true));

    public void SignOut() => IsSignedIn = false;

    public void ReportProgress(string achievement, int percent)
    {
        percent = Math.Min(percent, Complete);
        // Only progress beyond the stored value counts, and an unknown achievement stands at 0.
        // After 40, a report of 30 or 40 leaves the value and its date alone.
        if (!IsSignedIn || percent <= (profile.Achievements.GetValueOrDefault(achievement)?.Value ?? 0))
            return;
        profile.Achievements[achievement] = ReachedNow(percent);
        file.Write(profile, ServiceJson.Default.Profile);
    }

    public void ReportScore(string leaderboard, int score, Action<bool> answer)
    {
        // Taken now, so signing out before the posted answer runs does not alter it. A signed-in
        // player gets true even for a score that is not kept.
        var isAccepted = IsSignedIn;
        var scores = ScoresOn(leaderboard);
        if (isAccepted && score > 0 && scores.All(known => known.Value != score))
        {
            // On a full board of 70, 60, 50, 40, 30, 20 and 10, a score of 45 goes in fourth and
            // the 10 drops out. A score of 5 would sort last and be dropped itself.
            profile.Leaderboards[leaderboard] =
            [
                .. scores.Append(ReachedNow(score)).OrderByDescending(entry => entry.Value).Take(ScoresKept),
            ];
            file.Write(profile, ServiceJson.Default.Profile);
        }
        world.Post(() => answer(isAccepted));
    }

    public void ShowAchievements() => screens.ShowAchievements(profile.Achievements);

    public void ShowLeaderboard(string leaderboard) => screens.ShowLeaderboard(ScoresOn(leaderboard));

    private Standing[] ScoresOn(string leaderboard) =>
        profile.Leaderboards.GetValueOrDefault(leaderboard, []);

    private Standing ReachedNow(int value) => new(value, world.WallClock.GetLocalNow());

    internal sealed record Profile(
        Dictionary<string, Standing> Achievements,
        Dictionary<string, Standing[]> Leaderboards
    )
    {
        // The reader lets nulls into collections.
        public bool IsWhole() =>
            Achievements.Values.All(entry => entry is not null)
            && Leaderboards.Values.All(scores => scores?.All(entry => entry is not null) == true);
    }
}
