namespace Zantora.Platform.Notifications;

public interface INotifications
{
    /// <summary>Registering a channel again changes nothing.</summary>
    void RegisterChannel(NotificationChannel channel);

    /// <summary>A notification on a channel that is not registered is refused.</summary>
    void Schedule(Notification notification);

    void CancelAll();
}
