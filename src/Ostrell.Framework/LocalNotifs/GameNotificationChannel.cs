namespace Ostrell.Notifs;

/// <summary>A channel as the app configures it.</summary>
public readonly record struct ChannelData(string Id, string Name, string Description);

/// <summary>How loudly a channel's notifications arrive.</summary>
public enum NotificationStyle
{
    None = 0,
    NoSound = 2,
    Default = 3,
    Popup = 4,
}

/// <summary>How much of a notification a locked screen shows.</summary>
public enum PrivacyMode
{
    Secret = -1,
    Private = 0,
    Public = 1,
}

/// <summary>A kind of notification that the player can tune or silence in the system's settings.</summary>
public readonly record struct GameNotificationChannel(string Id, string Name, string Description)
{
    public GameNotificationChannel(
        string id, string name, string description, NotificationStyle style, bool showsBadge, bool showLights, bool vibrates,
        bool highPriority, PrivacyMode privacy, long[]? vibrationPattern)
        : this(id, name, description)
    {
        (Style, ShowsBadge, ShowLights, Vibrates, HighPriority, Privacy) = (style, showsBadge, showLights, vibrates, highPriority, privacy);
        VibrationPattern = vibrationPattern?.Select(span => (int)span).ToArray();
    }

    public bool ShowsBadge { get; } = true;

    public bool ShowLights { get; }

    public bool Vibrates { get; } = true;

    public bool HighPriority { get; }

    public NotificationStyle Style { get; } = NotificationStyle.Popup;

    public PrivacyMode Privacy { get; } = PrivacyMode.Public;

    public int[]? VibrationPattern { get; }
}
