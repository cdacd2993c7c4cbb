using Ostrell.Tracker;
using Ostrell.Utilities;

namespace Zintor;

public sealed partial class Wiring
{
    private static void StartEventTrackers()
    {
        ApiEventTracker.StartTracking();
        BugReportEventTracker.StartTracking();
        ConsentEventTracker.StartTracking();
        WebviewEventTracker.StartTracking();
        LocalNotifsEventTracker.StartTracking();
        MediationAdsEventTracker.StartTracking();
        RemoteConfigEventTracker.StartTracking();
    }

    private void PlugInTrackingServices()
    {
        var journal = new AnalyticsJournal(App.DataFolder);
        App.Stopped += journal.Dispose;
        AnalyticsServiceTracker.Sdk = new AnalyticsStandIn(journal);
        AnalyticsServiceTracker.CrashReporter = new CrashReporterStandIn(journal);
        AttributionTracker.Sdk = new AttributionStandIn(journal, Settings.Attribution);
        FacebookManager.Sdk = new SocialLoginStandIn(journal);
    }
}
