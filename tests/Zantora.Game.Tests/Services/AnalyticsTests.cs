/*
 * Drives the analytics handler and the usage counters against scripted services and compares the
 * whole list of sent events, so an extra, missing or reordered event fails too. Both tests read
 * the list only after the world's using block, when the closing event of a session has had its
 * chance to be sent.
 */
using Zantora.Game.Progress;
using Zantora.Game.Services.Analytics;

namespace Zantora.Game.Tests.Services;

public sealed class AnalyticsTests
{
    [Fact]
    public void A_session_is_timed_in_real_seconds_and_parameters_keep_their_types()
    {
        var services = new ScriptedServices();
        using (services.Boot())
        {
            var handler = AnalyticsHandler.instance;
            // The int arrives as Int64 and the float as Double, while the bool is left out of the
            // event altogether.
            handler.LogCustomEvent("mixed", ("a", 1), ("skipped", true), ("b", 0.5f), ("c", "x"));
            handler.LogLevelStart(3);
            // Only the wall clock moves and no world time is run, so the 90 in both durations
            // comes from that clock.
            services.Clock.Advance(TimeSpan.FromSeconds(90));
            handler.LogLevelFail(3);
            // The fail has used up the start, so this adds a log line and no event.
            handler.LogLevelComplete(3);
        }
        Assert.Equal(
            [
                "session_start",
                "mixed a=1:Int64 b=0.5:Double c=x:String",
                "level_start level_number=3:Int64",
                "level_fail level_number=3:Int64 gameplay_time=90:Double",
                "session_end session_duration=90:Double",
            ],
            services.Events
        );
        Assert.Contains("Level not started properly. Playtime not tracked.", services.Log);
    }

    [Theory]
    [InlineData(false, null)]
    [InlineData(true, "Missing")]
    public void A_start_that_fails_silences_the_handler_for_good_but_usage_still_counts(
        bool isOnline,
        string? trouble
    )
    {
        var services = new ScriptedServices { IsReachable = isOnline, AnalyticsTrouble = trouble };
        using (var world = services.Boot())
        {
            // Being online again for five seconds brings no event, so the handler doesn't try
            // again.
            services.IsReachable = true;
            world.RunFor(5);
            AnalyticsHandler.instance.BannerAdShow();
            MyAnalytics.BotMatchPlayed();
            MyAnalytics.BotMatchPlayed();
            Assert.Equal(2, PlainData.GetInt("Total_BMatch_Played"));
        }
        Assert.Equal(
            ["BotMatchPlayed Total_BotMatch_Played=1:Int64", "BotMatchPlayed Total_BotMatch_Played=2:Int64"],
            services.Events
        );
    }
}
