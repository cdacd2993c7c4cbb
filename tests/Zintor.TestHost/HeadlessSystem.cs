using System.Globalization;

namespace Zintor.TestHost;

/// <summary>The machine as a test sees it: it remembers what the game asked for and touches nothing.</summary>
public sealed class HeadlessSystem : IOperatingSystem
{
    public CultureInfo Culture { get; set; } = CultureInfo.GetCultureInfo("en-US");

    public List<string> OpenedUrls { get; } = [];

    public NotificationTray Notifications { get; } = new();

    INotificationDisplay IOperatingSystem.Notifications => Notifications;

    /// <summary>False for a system on which no program opens links.</summary>
    public bool HasBrowser { get; set; } = true;

    public bool OpenUrl(string url)
    {
        OpenedUrls.Add(url);
        return HasBrowser;
    }
}
