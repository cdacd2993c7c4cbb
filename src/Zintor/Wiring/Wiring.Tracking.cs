using Ostrell.Tracker;

namespace Zintor;

public sealed partial class Wiring
{
    private static void StartEventTrackers()
    {
        ApiEventTracker.StartTracking();
        LocalNotifsEventTracker.StartTracking();
        MediationAdsEventTracker.StartTracking();
        RemoteConfigEventTracker.StartTracking();
    }

    private void PlugInAnalytics()
    {
        var journal = new AnalyticsJournal(App.DataFolder);
        App.Stopped += journal.Dispose;
        AnalyticsServiceTracker.Sdk = new AnalyticsStandIn(journal);
        AnalyticsServiceTracker.CrashReporter = new CrashReporterStandIn(journal);
        AttributionTracker.Sdk = new AttributionStandIn(journal, Settings.Attribution);
    }
}
