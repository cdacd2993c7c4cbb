using System.Globalization;

namespace Zintor.TestHost;

// What the game asks of the desktop beyond links: its language and its notifications.
public sealed partial class HeadlessSystem : IOperatingSystem
{
    public CultureInfo Culture { get; set; } = CultureInfo.GetCultureInfo("en-US");

    public NotificationTray Notifications { get; } = new();

    INotificationDisplay IOperatingSystem.Notifications => Notifications;
}
