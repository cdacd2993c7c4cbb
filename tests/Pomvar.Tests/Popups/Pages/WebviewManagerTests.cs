/*
 * Checks that WebviewManager keeps one window at a time, reports the events of its page and
 * announces each closing. The closings counter runs through the whole test, so each step waits for
 * the next number.
 */
using Ostrell.Tracker;
using Ostrell.Utilities;

namespace Pomvar.Tests;

public sealed class WebviewManagerTests : AppTest
{
    [AppFact]
    public void One_window_opens_reports_its_page_s_events_and_closes_on_request()
    {
        // The second link has no _name, so its event must not reach the tracker.
        const string page = """
            <p><a class="button" href="appmsg://event?_name=read">Read</a></p>
            <p><a class="button" href="appmsg://event?id=1">Nameless</a></p>
            <p><a class="button" href="appmsg://action?_name=x&closeWebview">Leave</a></p>
            """;
        using var server = new LoopbackServer().On("/first", Reply.Text(page, "text/html")).On("/broken", Reply.Drop);
        var (tracker, closings) = (RecordingTracker.Register(), 0);
        PageTemplates.Register();
        WebviewEventTracker.StartTracking();
        WebviewManager.OnWebviewClosed += () => closings++;

        WebviewManager.Show(server.Url("/first"));
        // Asked for while the first window is open, so it is ignored: the server never sees
        // /second.
        WebviewManager.Show(server.Url("/second"));
        Array.ForEach(["Read", "Nameless", "Leave"], Click);
        Until(() => closings == 1);
        Assert.Equal(["read"], tracker.Calls);
        Assert.Equal("/first", Assert.Single(server.Requests).Path);

        // A page that cannot load closes its window unaided and counts as a closing too.
        WebviewManager.Show(server.Url("/broken"));
        Until(() => closings == 2);

        WebviewManager.Show(server.Url("/first"));
        Click("Close");
        Until(() => closings == 3);
    }
}
