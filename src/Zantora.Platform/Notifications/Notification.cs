namespace Zantora.Platform.Notifications;

/// <summary>A reminder that fires once and goes away when it is tapped.</summary>
public sealed record Notification(
    string Channel,
    string Title,
    string Text,
    DateTimeOffset FireTime,
    Colour Colour,
    string SmallIcon,
    string LargeIcon
);
