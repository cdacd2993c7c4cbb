using System.Globalization;

namespace Zintor.TestHost;

/// <summary>The machine as a test sees it: it remembers what the game asked for and touches nothing.</summary>
public sealed class HeadlessSystem : IOperatingSystem
{
    public CultureInfo Culture { get; set; } = CultureInfo.GetCultureInfo("en-US");

    public List<string> OpenedUrls { get; } = [];

    public NotificationTray Notifications { get; } = new();

    INotificationDisplay IOperatingSystem.Notifications => Notifications;

    public void OpenUrl(string url) => OpenedUrls.Add(url);
}
