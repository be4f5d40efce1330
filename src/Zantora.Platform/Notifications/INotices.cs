namespace Zantora.Platform.Notifications;

/// <summary>Short messages laid over the game, whatever scene it is in.</summary>
public interface INotices
{
    void Remind(Notification notification);

    /// <summary>Tells the player of trouble. The notice goes by itself after a while.</summary>
    void Warn(string title, string text);
}
