/*
 * Collects the titles of reminders and warnings in one list, in order of arrival.
 */
using Zantora.Platform.Notifications;

namespace Zantora.Platform.Tests;

internal sealed class NoticeBoard : INotices
{
    public List<string> Titles { get; } = [];

    public void Remind(Notification notification) => Titles.Add(notification.Title);

    public void Warn(string title, string text) => Titles.Add(title);
}
