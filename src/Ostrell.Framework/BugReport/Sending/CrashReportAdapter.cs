using Ostrell.Tracker;

namespace Ostrell.BugReport;

/// <summary>Sends the report as a non-fatal crash, which carries the recent log with it.</summary>
public sealed class CrashReportAdapter : Component, IBugReportAdapter
{
    public string CrashReportEventName { get; set; } = "user_report";

    public bool SendReport()
    {
        AnalyticsServiceTracker.CrashReporter.RecordNonFatal(CrashReportEventName);
        return true;
    }
}
