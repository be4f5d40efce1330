/*
 * Turns moments of the game into named analytics events, and times sessions, levels and gameplay.
 * The first frame looks for a network and then has the service check its dependencies; if no
 * trouble is reported, analyticsReady is set and the session starts. The senders all end in
 * LogCustomEvent, which drops events until that flag is set. Level and gameplay timings come in
 * pairs: a start stores a timestamp, and the matching end takes and clears it, so an end without a
 * start sends nothing.
 */
using System.Globalization;
using Zantora.Platform.Analytics;
using Zantora.Platform.Web;

namespace Zantora.Game.Services.Analytics;

/// <summary>
/// Records the session and forwards named events. Until the service is ready, and for good if the game started
/// offline, every sender does nothing. Its times are real seconds.
/// </summary>
public sealed class AnalyticsHandler : Component
{
    private const string LevelNumber = "level_number";
    private const string GameplayTime = "gameplay_time";

    private bool analyticsReady;
    /// <summary>
    /// These three hold raw clock timestamps, which mean seconds only after GetElapsedTime. In the
    /// nullable two, null says that no timing is running.
    /// </summary>
    private long sessionStartTime;
    private long? levelStartTime;
    private long? gameplayStartTime;

    public static AnalyticsHandler instance => World.Current.Get<AnalyticsHandler>();

    private long Timestamp => World.WallClock.GetTimestamp();
    private string LocalTime => World.WallClock.GetLocalNow().ToString("o", CultureInfo.InvariantCulture);

    /// <summary>A parameter's value must be an int, a float or a string; any other is skipped.</summary>
    public void LogCustomEvent(string eventName, params ReadOnlySpan<(string Name, object? Value)> parameters)
    {
        if (!analyticsReady)
            return;
        List<(string, object)> typed = [];
        foreach (var (name, value) in parameters)
        {
            // A null value is unsupported too. The event still goes out with its other parameters.
            if (Widened(value) is { } widened)
                typed.Add((name, widened));
            else
                World.Warn($"Unsupported value for the parameter {name}.");
        }
        World.Get<IAnalytics>().Send(eventName, typed);
    }

    public void StartSession()
    {
        sessionStartTime = Timestamp;
        LogSessionStart();
    }

    /// <summary>
    /// Also runs when the game quits. If analytics never became ready, the duration is worked out
    /// from a start of 0, and LogCustomEvent then drops the event.
    /// </summary>
    public void EndSession() => LogSessionEnd(SecondsSince(sessionStartTime));

    public void LogSessionStart() => LogCustomEvent("session_start");

    public void LogSessionEnd(float duration) =>
        LogCustomEvent("session_end", ("session_duration", duration));

    public void LogLevelStart(int level)
    {
        Begin(ref levelStartTime);
        LogCustomEvent("level_start", (LevelNumber, level));
    }

    /// <summary>
    /// Completing and failing use up the same start, so after one of them the other sends nothing
    /// until the next LogLevelStart.
    /// </summary>
    public void LogLevelComplete(int level) => EndLevel("level_complete", level);

    public void LogLevelFail(int level) => EndLevel("level_fail", level);

    public void LogGameplayStart()
    {
        Begin(ref gameplayStartTime);
        LogCustomEvent("gameplay_start", ("start_time", LocalTime));
    }

    public void LogGameplayComplete()
    {
        // A playtime of 0 seconds is still sent; only null, for no running timing, stops the
        // event. LogGameplayExit takes the same start, so one start yields one of the two events.
        if (End(ref gameplayStartTime, "Gameplay not started properly. Playtime not tracked.") is { } seconds)
            LogCustomEvent("gameplay_complete", ("end_time", LocalTime), (GameplayTime, seconds));
    }

    public void LogGameplayExit(int level)
    {
        if (End(ref gameplayStartTime, "Gameplay not started properly. No exit time logged.") is { } seconds)
            LogCustomEvent("gameplay_exit", (LevelNumber, level), (GameplayTime, seconds));
    }

    public void LogBallUnlocked(string skinName) => LogCustomEvent("skin_unlocked", ("skin_name", skinName));

    public void LogCarUnlocked(string carName) => LogCustomEvent("car_unlocked", ("car_name", carName));

    public void LogMenuOpened(string menuName) => LogCustomEvent("menu_opened", ("menu_name", menuName));

    public void LogMenuClosed(string menuName) => LogCustomEvent("menu_closed", ("menu_name", menuName));

    public void LogAdEvent(string eventName) => LogCustomEvent(eventName);

    protected override void OnCreated()
    {
        // A duplicate has just been switched off and removed, so it must neither persist nor
        // listen for quitting.
        if (!this.BecomeInstance())
            return;
        Self.IsPersistent = true;
        World.Quitting += EndSession;
    }

    protected override void OnFirstFrame() => InitializeAnalytics();

    /// <summary>
    /// Widens 3 to a long and 1.5f to a double, and passes a string through. Any other type, a long
    /// or a double included, gives null, which the caller takes as unsupported.
    /// </summary>
    private static object? Widened(object? value) =>
        value switch
        {
            int number => (long)number,
            float number => (double)number,
            _ => value as string,
        };

    private void InitializeAnalytics()
    {
        if (World.Get<IReachability>().IsReachable)
            World.Get<IAnalytics>().CheckDependencies(World.OnMainThread<string?>(OnDependenciesChecked));
    }

    private void OnDependenciesChecked(string? trouble)
    {
        analyticsReady = trouble is null;
        if (!analyticsReady)
        {
            World.Error($"Analytics cannot start: {trouble}");
            return;
        }
        World.Note("Analytics initialised.");
        // Has to follow the setting of analyticsReady, or session_start would be dropped.
        StartSession();
    }

    private void EndLevel(string eventName, int level)
    {
        if (End(ref levelStartTime, "Level not started properly. Playtime not tracked.") is { } seconds)
            LogCustomEvent(eventName, (LevelNumber, level), (GameplayTime, seconds));
    }

    /// <summary>
    /// A second start restarts the timing. Before analytics is ready null is stored, so a level
    /// begun then stays untimed even if the service becomes ready midway, and its end logs a
    /// warning.
    /// </summary>
    private void Begin(ref long? startTime) => startTime = analyticsReady ? Timestamp : null;

    /// <summary>The seconds since a timing began, or a warning if it never did.</summary>
    private float? End(ref long? startTime, string warning)
    {
        if (startTime is not { } start)
        {
            // Before readiness a missing start is expected, since Begin stores none, so there is
            // no warning.
            if (analyticsReady)
                World.Warn(warning);
            return null;
        }
        startTime = null;
        return SecondsSince(start);
    }

    private float SecondsSince(long timestamp) =>
        (float)World.WallClock.GetElapsedTime(timestamp).TotalSeconds;
}
