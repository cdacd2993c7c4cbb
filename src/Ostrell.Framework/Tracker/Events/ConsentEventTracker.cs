using Ostrell.Consent;

namespace Ostrell.Tracker;

/// <summary>Reports the events that the consent page names.</summary>
public static class ConsentEventTracker
{
    public static void StartTracking() => ConsentManager.OnMessageReceived += PageEvents.Track;
}
