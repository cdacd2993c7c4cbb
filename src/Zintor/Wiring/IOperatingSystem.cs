using System.Globalization;
using Ostrell.Utilities;

namespace Zintor;

/// <summary>All that the game asks of the machine around it. The desktop answers in play, and a recorder in tests.</summary>
public interface IOperatingSystem : IUrlOpener
{
    /// <summary>The language and the region that the player has chosen for the system.</summary>
    CultureInfo Culture { get; }

    INotificationDisplay Notifications { get; }
}
