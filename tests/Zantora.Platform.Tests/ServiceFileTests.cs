/*
 * Tests the three services that keep files of their own: analytics, the games profile and local
 * notifications. They share one temporary folder and one manual clock, and a restart is played by
 * constructing a service again over the same folder. The test class acts as the games screens
 * itself and appends what they are given to one string, while reminders land on the notice board.
 * Spoilt files must be moved aside under a new name, with the service starting afresh.
 */
using Zantora.Platform.Analytics;
using Zantora.Platform.GamesService;
using Zantora.Platform.Notifications;

namespace Zantora.Platform.Tests;

public sealed class ServiceFileTests : IGamesScreens, IDisposable
{
    private readonly TempFolder folder = new();
    private readonly ManualClock clock = new();
    private readonly NoticeBoard notices = new();
    private readonly World world;
    private string shown = "";

    public ServiceFileTests() => world = new World(new WorldOptions { WallClock = clock });

    /// <summary>
    /// The world goes first, so the folder is still there for anything that disposal does.
    /// </summary>
    public void Dispose()
    {
        world.Dispose();
        folder.Dispose();
    }

    /// <summary>
    /// Each achievement ends in a space and the scores are joined by commas, so one string such as
    /// "a:100 9,3" covers both screens.
    /// </summary>
    void IGamesScreens.ShowAchievements(IReadOnlyDictionary<string, Standing> achievements) =>
        shown += string.Concat(achievements.Select(entry => $"{entry.Key}:{entry.Value.Value} "));

    void IGamesScreens.ShowLeaderboard(IReadOnlyList<Standing> bestFirst) =>
        shown += string.Join(',', bestFirst.Select(score => score.Value));

    [Theory]
    [InlineData("\0\0\0 not json")]
    [InlineData("null\n")]
    [InlineData("[null]\n")]
    [InlineData("""{ "achievements": { "a": null }, "leaderboards": {} }""")]
    public void Damaged_files_are_moved_aside_and_the_services_start(string damage)
    {
        string[] names = [AnalyticsFile.Name, LocalGamesService.FileName, LocalNotifications.FileName];
        // All three files get the same damage, and each is moved aside only when its own service
        // is constructed below.
        foreach (var name in names)
            File.WriteAllText(folder[name], damage);

        new AnalyticsFile(world, folder.Path).Send("fresh");
        SignedIn().ShowAchievements();
        Assert.Empty(new LocalNotifications(world, folder.Path, notices).Scheduled);
        Assert.All(names, name => Assert.Equal(damage, File.ReadAllText(folder[name + ".damaged-1"])));
        // The new file holds just the fresh event, with nothing carried over from the damaged one.
        Assert.Single(File.ReadLines(folder[AnalyticsFile.Name]));
    }

    public static TheoryData<string> Obstacles => [.. Obstacle.Kinds];

    [Theory, MemberData(nameof(Obstacles))]
    public async Task What_is_not_a_plain_file_of_a_sane_size_is_set_aside_without_a_wait(string kind)
    {
        string[] names = [AnalyticsFile.Name, LocalGamesService.FileName, LocalNotifications.FileName];
        foreach (var name in names)
            Obstacle.Put(kind, folder[name]);
        var log = new LogLines();
        using var logged = new World(new WorldOptions { WallClock = clock, Log = log });

        // The first await gives the task of the work within the time limit; the second rethrows
        // anything that the work threw.
        await await Patience.Within(() =>
        {
            new AnalyticsFile(logged, folder.Path).Send("fresh");
            _ = new LocalGamesService(logged, folder.Path, this);
            _ = new LocalNotifications(logged, folder.Path, notices);
            return true;
        });

        // Path.Exists also accepts a directory, which File.Exists would report as missing.
        Assert.All(names, name => Assert.True(Path.Exists(folder[name + ".damaged-1"]), name));
        Assert.All(
            names,
            name => Assert.Contains(log, line => line.StartsWith(name, StringComparison.Ordinal))
        );
        Assert.Single(File.ReadLines(folder[AnalyticsFile.Name]));
    }

    [Fact]
    public void The_analytics_file_is_capped_and_survives_a_restart()
    {
        var analytics = new AnalyticsFile(world, folder.Path);
        // A line break takes at least two characters in JSON, so each event needs over a thousand
        // bytes and must still fill only one line.
        for (var i = 0L; i < 1000; i++)
            analytics.Send("event", ("count", i), ("text", new string('\n', 500)));
        new AnalyticsFile(world, folder.Path).Send("last");

        // The sum takes in every file in the folder, so older events moved to another file count
        // towards the limit too.
        Assert.InRange(
            Directory.GetFiles(folder.Path).Sum(file => new FileInfo(file).Length),
            1,
            2.1 * AnalyticsFile.MaxBytes
        );
        // The line before "last" is the final event of the first instance, so the restart added to
        // the file and did not begin it anew.
        Assert.Contains("\"count\":999", File.ReadLines(folder[AnalyticsFile.Name]).SkipLast(1).Last());
    }

    [Fact]
    public void The_profile_keeps_achievements_and_best_scores_but_only_while_signed_in()
    {
        var service = SignedIn();
        service.ReportProgress("a", 100);
        // A lower report leaves the 100 standing.
        service.ReportProgress("a", 10);
        // The board ends up as 9,3: best first, the repeated 3 listed once and the 0 left out.
        foreach (var score in new[] { 3, 9, 3, 0 })
            service.ReportScore("wins", score, _ => { });
        service.SignOut();
        service.ReportProgress("b", 100);
        // While signed out the score is refused through the callback, which must receive false,
        // and "b" never reaches the profile.
        service.ReportScore("wins", 50, Assert.False);

        var later = SignedIn();
        later.ShowAchievements();
        later.ShowLeaderboard("wins");
        Assert.Equal("a:100 9,3", shown);
    }

    [Fact]
    public void A_reminder_that_has_come_due_shows_once_at_the_next_start()
    {
        var service = new LocalNotifications(world, folder.Path, notices);
        service.RegisterChannel(new NotificationChannel("channel", "", "", 4));
        foreach (var hours in new[] { 24, 48 })
            service.Schedule(
                new Notification(
                    "channel",
                    $"{hours} 🎁",
                    "",
                    clock.GetUtcNow().AddHours(hours),
                    Colour.Red,
                    "",
                    ""
                )
            );

        // The starts fall at 13, 26 and 39 hours. The 24-hour reminder is due from the second
        // start on, and the 48-hour one never is. The board keeps its titles between starts, so a
        // single title at the third shows that the reminder was not repeated.
        for (var start = 0; start < 3; start++)
        {
            clock.Advance(TimeSpan.FromHours(13));
            _ = new LocalNotifications(world, folder.Path, notices);
            world.Tick();
            Assert.Equal(start == 0 ? [] : ["24 🎁"], notices.Titles);
        }
    }

    private LocalGamesService SignedIn()
    {
        var service = new LocalGamesService(world, folder.Path, this);
        // A refused sign-in fails the test here, and the tick lets the sign-in complete before the
        // service is used.
        service.SignIn(Assert.True);
        world.Tick();
        return service;
    }
}
