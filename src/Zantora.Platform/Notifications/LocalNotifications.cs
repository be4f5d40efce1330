using Zantora.Platform.Storage;

namespace Zantora.Platform.Notifications;

/// <summary>Keeps the schedule in the data folder and installs nothing: what has come due shows at the next start.</summary>
public sealed class LocalNotifications : INotifications
{
    public const string FileName = "reminders.json";

    private readonly ServiceFile file;
    private readonly HashSet<string> channels = [];
    private readonly List<Notification> schedule;

    public LocalNotifications(World world, string? folder, INotices notices)
    {
        file = new ServiceFile(folder, FileName, world.Log);
        schedule =
            file.Read(
                ServiceJson.Default.ListNotification,
                read => read.TrueForAll(entry => entry is not null)
            ) ?? [];

        // After a long absence several are due. The first is the one with news, and one is enough.
        var now = world.WallClock.GetUtcNow();
        if (schedule.Where(entry => entry.FireTime <= now).MinBy(entry => entry.FireTime) is not { } due)
            return;
        schedule.RemoveAll(entry => entry.FireTime <= now);
        file.Write(schedule, ServiceJson.Default.ListNotification);
        world.Post(() => notices.Remind(due));
    }

    public IReadOnlyList<Notification> Scheduled => schedule;

    public void RegisterChannel(NotificationChannel channel) => channels.Add(channel.Id);

    public void Schedule(Notification notification)
    {
        if (!channels.Contains(notification.Channel))
            return;
        schedule.Add(notification);
        file.Write(schedule, ServiceJson.Default.ListNotification);
    }

    public void CancelAll()
    {
        schedule.Clear();
        file.Write(schedule, ServiceJson.Default.ListNotification);
    }
}
