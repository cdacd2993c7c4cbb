using Ostrell.Api;

namespace Ostrell.Tracker;

/// <summary>Reports every answer of the backend.</summary>
public static class ApiEventTracker
{
    public static void StartTracking() => ApiRequest.DefaultOptions.Middlewares.Add(new TrackingApiMiddleware());
}
