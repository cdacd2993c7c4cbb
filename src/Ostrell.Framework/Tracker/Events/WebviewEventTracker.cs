using Ostrell.Utilities;

namespace Ostrell.Tracker;

/// <summary>Reports the events that a page in the framework's web window names.</summary>
public static class WebviewEventTracker
{
    public static void StartTracking() => WebviewManager.OnMessageReceived += PageEvents.Track;
}
