/*
 * Keeps three reminders scheduled, due 24, 48 and 96 hours after the moment of scheduling. One
 * second after the first frame DailyMessage replaces the old set with freshly drawn texts;
 * DailyGift does the same, but with a fixed text for the first reminder. Both go through
 * Reschedule, the only place that cancels, and each reminder is built in Send.
 */
using Zantora.Platform.Notifications;

namespace Zantora.Game.Services;

/// <summary>Replaces the scheduled reminders at each launch, and again when the daily gift is claimed.</summary>
public sealed class NotificationSender : Component
{
    private const float SecondsAfterLaunch = 1;
    private const int HighImportance = 4;

    private static readonly NotificationChannel Channel = new(
        "channel_id",
        "Default Channel",
        "Generic notifications",
        HighImportance
    );

    // The first of each is drawn half of the time, and the others a quarter each.
    private static readonly Phrase[] Titles =
    [
        new("Let's smash some enemies", " 👊"),
        new("Hey friend", " 💥 👊👊"),
        new("Let the Battle begin!", " 💥"),
    ];

    private static readonly Phrase[] Bodies =
    [
        new("We are waiting for you", " 💪 💪"),
        new("We have new Weapons and Drones for you!", ""),
        new("Show your enemies who you are!", " 🔥"),
    ];

    public static NotificationSender Instance => World.Current.Get<NotificationSender>();

    private INotifications Service => World.Get<INotifications>();

    public void DailyGift() => Reschedule("Daily Gift 🎁", "your Daily Gift is ready! 🎁");

    public void DailyMessage() => Reschedule(TitleText(), BodyText());

    /// <summary>
    /// Called on its own, this adds two reminders, due in two and in four days, and cancels none.
    /// </summary>
    public void WeeklyMessage()
    {
        Send(TitleText(), BodyText(), hours: 48);
        WeeklyMessage2();
    }

    public void WeeklyMessage2() => Send(TitleText(), BodyText(), hours: 96);

    public string TitleText() => Draw(Titles).WithEmoji;

    public string BodyText() => Draw(Bodies).WithEmoji;

    public string TitleTextiOS() => Draw(Titles).Words;

    public string BodyTextiOS() => Draw(Bodies).Words;

    protected override void OnCreated() => World.Provide(this);

    protected override void OnFirstFrame()
    {
        Self.IsPersistent = true;
        After(SecondsAfterLaunch, DailyMessage);
    }

    private void Reschedule(string title, string text)
    {
        // Has to come first, or it would also remove the reminders scheduled below.
        Service.CancelAll();
        Send(title, text, hours: 24);
        WeeklyMessage();
    }

    private void Send(string title, string text, int hours)
    {
        // Counted from now, not set to a fixed hour: scheduled at 18:00, the 24-hour reminder is
        // due at 18:00 the next day.
        var fireTime = World.WallClock.GetLocalNow().AddHours(hours);
        Service.RegisterChannel(Channel);
        Service.Schedule(
            new Notification(Channel.Id, title, text, fireTime, Colour.Red, "icon_1", "icon_big_1")
        );
    }

    /// <summary>
    /// With three phrases, Range(1, 3) picks index 1 or 2, so a list needs at least two entries.
    /// Titles and bodies are drawn separately, so any title can meet any body.
    /// </summary>
    private Phrase Draw(Phrase[] phrases) =>
        World.EffectsRandom.OneIn(2) ? phrases[0] : phrases[World.EffectsRandom.Range(1, phrases.Length)];

    private sealed record Phrase(string Words, string Emoji)
    {
        public string WithEmoji => Words + Emoji;
    }
}
