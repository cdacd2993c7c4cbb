namespace Ostrell.Notifs;

/// <summary>A notification that has not been delivered yet.</summary>
public sealed class PendingNotification(IGameNotification notification)
{
    public IGameNotification Notification { get; } = notification ?? throw new ArgumentNullException(nameof(notification));
}
