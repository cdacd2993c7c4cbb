namespace Ostrell.Notifs;

/// <summary>One notification, whatever the system that shows it.</summary>
public interface IGameNotification
{
    /// <summary>The system's id, once scheduled; the app's own id is in <see cref="Data"/>.</summary>
    int? Id { get; set; }

    string? Title { get; set; }

    string? Body { get; set; }

    string? Subtitle { get; set; }

    /// <summary>The custom data, as a JSON object.</summary>
    string? Data { get; set; }

    /// <summary>The id of the channel.</summary>
    string? Group { get; set; }

    int? BadgeNumber { get; set; }

    bool ShouldAutoCancel { get; set; }

    DateTime? DeliveryTime { get; set; }

    string? SmallIcon { get; set; }

    string? LargeIcon { get; set; }
}
