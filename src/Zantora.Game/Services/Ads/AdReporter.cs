/*
 * Turns each ad moment into a log line and an analytics event, both picked by one switch in
 * Report. The subject and prefix tell the kinds of ad apart, and the init properties adjust the
 * wording for a kind that differs. Send adds the prefix and can also be called alone, for an event
 * with no log line.
 */
using Zantora.Game.Services.Analytics;
using Zantora.Platform.Ads;

namespace Zantora.Game.Services.Ads;

/// <summary>Writes what happens to one kind of ad to the log, and sends it to analytics.</summary>
/// <param name="subject">How the kind's lines begin, such as "Rewarded ad".</param>
/// <param name="eventPrefix">How its events begin, such as "rewarded".</param>
internal sealed class AdReporter(string subject, string eventPrefix)
{
    public string Subject => subject;
    public string LoadedWords { get; init; } = "loaded successfully.";
    public bool TellsResponse { get; init; }
    public bool SendsLoaded { get; init; } = true;
    public string FailedToLoadWords { get; init; } = "failed to load:";
    public string FailedToOpenWords { get; init; } = "failed to open:";

    /// <summary>
    /// The response is used only for a loaded ad, and only when TellsResponse is set.
    /// </summary>
    public void Report(AdEvent happening, string? response = null)
    {
        var (moment, error, value, currency) = happening;
        // With the subject "Rewarded ad" and prefix "rewarded", a failed load with error 3 logs
        // "Rewarded ad failed to load: 3" and sends "rewarded_failed_load_3". A moment not named
        // here counts as closed.
        var (words, eventName) = moment switch
        {
            AdMoment.Loaded => (TellsResponse ? $"{LoadedWords} {response}" : LoadedWords, "loaded"),
            AdMoment.FailedToLoad => ($"{FailedToLoadWords} {error}", $"failed_load_{error}"),
            AdMoment.FailedToOpen => ($"{FailedToOpenWords} {error}", $"failed_open_{error}"),
            AdMoment.Paid => ($"paid {value} {currency}.", "paid_event"),
            AdMoment.Impression => ("recorded an impression.", "impression_recorded"),
            AdMoment.Clicked => ("was clicked.", "clicked"),
            AdMoment.Opened => ("full screen content opened.", "opened"),
            _ => ("full screen content closed.", "closed"),
        };
        if (moment is AdMoment.FailedToLoad or AdMoment.FailedToOpen)
            World.Current.Error($"{subject} {words}");
        else
            World.Current.Note($"{subject} {words}");
        // SendsLoaded holds back only the loaded event; its log line has already been written.
        if (moment != AdMoment.Loaded || SendsLoaded)
            Send(eventName);
    }

    public void Send(string eventName) =>
        AnalyticsHandler.instance.LogCustomEvent($"{eventPrefix}_{eventName}");
}
