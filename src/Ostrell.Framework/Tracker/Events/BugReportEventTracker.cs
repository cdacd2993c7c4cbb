/*
 * Forwards the form's opening, closing and submission to the hub; StartTracking must run just
 * once, as another call would double the reports.
 */
using Ostrell.BugReport;

namespace Ostrell.Tracker;

/// <summary>Reports the life of the bug-report form.</summary>
public static class BugReportEventTracker
{
    public static void StartTracking()
    {
        BugReportManager.OnFormOpened += () => TrackerManager.TrackEvent("bug_report_open_form");
        BugReportManager.OnFormClosed += () => TrackerManager.TrackEvent("bug_report_close_form");
        BugReportManager.OnFormSubmitted += () => TrackerManager.TrackEvent("bug_report_submit_form");
    }
}
