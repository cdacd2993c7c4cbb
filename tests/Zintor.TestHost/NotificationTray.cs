namespace Zintor.TestHost;

/// <summary>The notifications on display in a test, oldest first.</summary>
public sealed class NotificationTray : INotificationDisplay
{
    public List<ShownNotification> Shown { get; } = [];

    public void Show(string title, string body, Action clicked, CancellationToken withdrawal)
    {
        var notification = new ShownNotification(title, body, clicked + AppTest.Restore);
        Shown.Add(notification);
        withdrawal.Register(() => Shown.Remove(notification));
    }
}

/// <summary>A notification on display; a click on it brings the app back.</summary>
public sealed record ShownNotification(string Title, string Body, Action Click);
