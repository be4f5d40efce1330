namespace Zantora.Platform.Notifications;

/// <summary>A quiet channel: no badge, lights or vibration, and private on a lock screen.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, int Importance);
