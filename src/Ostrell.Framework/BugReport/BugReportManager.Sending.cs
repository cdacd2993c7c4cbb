/*
 * Sends one report as a routine: it uploads the screenshot if there is one, writes the details to
 * the log and then has the adapter send them. isSending is set for the whole run and nextReportDt
 * at its end, and ShowBugReportForm reads both before it lets a form open.
 */
namespace Ostrell.BugReport;

public sealed partial class BugReportManager
{
    private static readonly string Separator = new('-', 53);

    private bool isSending;
    private DateTime nextReportDt;

    /// <summary>
    /// A call during a running send is dropped, and its onComplete is not called. The cooldown is
    /// not checked here, only before a form opens.
    /// </summary>
    public void SendBugReport(string? comment, Action? onComplete)
    {
        if (isSending)
        {
            Log.Warning("BugReportManager - SendBugReport() A bug report is already in progress");
            return;
        }

        isSending = true;
        StartRoutine(Send(comment, onComplete));
    }

    private static void LogUnlessBlank(string label, string? value)
    {
        if (!string.IsNullOrWhiteSpace(value))
        {
            Log.Info($"Bug report {label}: {value}");
        }
    }

    private IEnumerator<Wait> Send(string? comment, Action? reportSentCallback)
    {
        string? screenshotHostedUrl = null;
        if (UploadScreenshot && screenshotData is not null && uploader is not null)
        {
            // Else a failed upload would leave this report with the link of the last one.
            uploader.HostedUrl = null;
            yield return StartRoutine(uploader.UploadImage(screenshotData));
            screenshotHostedUrl = uploader.HostedUrl;
        }

        // The log is the report's transport: the adapter sends its recent lines.
        Log.Info(Separator);
        LogUnlessBlank("screenshot", screenshotHostedUrl);
        LogUnlessBlank("email", userEmail);
        LogUnlessBlank("comment", comment);
        Log.Info(Separator);
        adapter?.SendReport();

        Log.Guard(reportSentCallback);
        isSending = false;
        // Counted from the end of the send: done at 12:00:00 with 30 seconds, a form can open
        // again from 12:00:30.
        nextReportDt = Clock.UtcNow.AddSeconds(SendReportCooldown);
        ShowToaster("sent_message");
    }
}
