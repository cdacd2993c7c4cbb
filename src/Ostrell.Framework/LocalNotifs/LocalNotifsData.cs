namespace Ostrell.Notifs;

/// <summary>The notifications that the remote configuration lists.</summary>
public record struct LocalNotifsData(List<LocalNotifData>? LocalNotifs);

/// <summary>One listed notification. Title and message are keys; with variants, "{0}" in them stands for the variant's number.</summary>
public record struct LocalNotifData(
    int Id, string? Title, string? Message, bool HasVariants, int DelayInSeconds,
    Dictionary<string, object>? CustomData, string? ChannelID);
