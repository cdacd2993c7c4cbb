/*
 * Takes a bug report from its form through the upload of a screenshot to the log and the analytics
 * service. The reporter is built against a loopback server, whose replies decide whether the
 * upload succeeds, fails or hangs. Open and Submit drive the form as a player would, and the tests
 * then wait for a toast or for a call to the service as the sign that the report has gone on. Time
 * is advanced by hand, since the form, the toast, the cooldown and the upload each end after a
 * delay.
 */
using Ostrell.BugReport;
using Ostrell.Localization;
using Ostrell.Tracker;

namespace Pomvar.Tests;

public sealed class BugReportTests : AppTest, IDisposable
{
    private const string Upload = "/1/upload";
    private const string Hosted = """{ "success": true, "data": { "url": "https://img.example/1.png" } }""";

    /// <summary>
    /// Field initializers run before the constructor body, so the server already has an address
    /// when the reporter is built with it.
    /// </summary>
    private readonly LoopbackServer server = new LoopbackServer().On(Upload, Hosted);
    private readonly FakeAnalyticsService service = new();
    private readonly BugReportManager manager;

    public BugReportTests() => manager = Scene.Add(BugReporter.Build(server.Address, "k3y"));

    /// <summary>
    /// Null while no toaster is in the scene, which lets the tests wait for a toast to appear or to
    /// go.
    /// </summary>
    private static string? Toast => Scene.Find<BugReportToaster>()?.MessageText.Text;

    public void Dispose() => server.Dispose();

    [AppFact]
    public void A_report_uploads_the_screen_logs_its_details_and_then_cools_down()
    {
        var tracker = RecordingTracker.Register();
        BugReportEventTracker.StartTracking();
        manager.ShowBugReportForm();
        // The second call comes while the first is still under way, so it is logged and refused.
        manager.ShowBugReportForm();
        Assert.True(Logged("A bug report is already in progress"));

        Submit("It froze");
        Until(() => Toast is not null);

        Assert.Equal(
            ["Bug report screenshot: https://img.example/1.png", "Bug report email: ana@example.com", "Bug report comment: It froze"],
            LogLines.Select(line => line.Message).Where(line => line.StartsWith("Bug report")));
        Assert.Equal(["non-fatal user_report"], service.Calls);
        Assert.Equal(["bug_report_open_form", "bug_report_submit_form", "bug_report_close_form"], tracker.Calls);
        Assert.Equal("?key=k3y&expiration=15552000", server.Requests[0].QueryString);
        // "(?s)" lets the dot cross line ends, from the part's header to the PNG signature in its
        // data. The quote is optional because a multipart name may be written without it.
        Assert.Matches(@"(?s)name=""?image.*PNG", server.Requests[0].Body);

        Advance(4);
        Assert.Null(Toast);
        // With the 4 seconds before it, this stops just short of the cooldown, so the next call
        // gets a toast and no form. The second that follows is enough for Open to succeed.
        Jump(TimeSpan.FromSeconds(25));
        manager.ShowBugReportForm();
        Advance(1);
        Assert.StartsWith("Please wait", Toast);
        Assert.Null(manager.CurrentForm);
        Assert.Equal("ana@example.com", Open().InputEmail.Text);
    }

    /// <summary>
    /// The four failures are an error status with a good body, a body that isn't JSON, a success
    /// without a link, and a link without success.
    /// </summary>
    [AppTheory]
    [InlineData(400, Hosted)]
    [InlineData(200, "<html>")]
    [InlineData(200, """{ "success": true }""")]
    [InlineData(200, """{ "success": false, "data": { "url": "https://img.example/2.png" } }""")]
    public void A_report_whose_upload_fails_goes_on_without_any_link(int status, string body)
    {
        ExpectError("ImgBBUploader - UploadImage() error=");
        // The first report gets a hosted image and the second the failing reply. A single
        // screenshot line in the log then shows that the first link isn't reused for the second
        // report.
        server.On(Upload, Hosted, Reply.Status(status, body));
        // Without this the second report would have to wait for the cooldown.
        manager.SendReportCooldown = 0;
        for (var report = 1; report <= 2; report++)
        {
            Open().Close();
            manager.SendBugReport("Again", null);
            Until(() => service.Calls.Count == report);
        }

        Assert.Single(LogLines, line => line.Message.StartsWith("Bug report screenshot"));
        Assert.False(Logged("k3y"));
    }

    [AppFact]
    public void A_hanging_upload_outlives_its_form_bars_another_and_times_out()
    {
        ExpectError("ImgBBUploader - UploadImage() error=");
        server.On(Upload, Reply.Hang);
        Open();
        Submit("Slow");
        Screenshot("bug-report-sending");
        // The form closes after about three seconds although the upload is still waiting, and that
        // pending upload is what bars the next form.
        Advance(3.1);
        Assert.Null(manager.CurrentForm);

        manager.ShowBugReportForm();
        Advance(0.5);
        Assert.StartsWith("Please wait", Toast);
        Assert.Null(manager.CurrentForm);

        // The report reaches the service without its image once the upload has timed out.
        Until(() => service.Calls.Count == 1);
    }

    [AppFact]
    public void An_upload_abandoned_with_its_reporter_never_answers_it()
    {
        server.On(Upload, Reply.Hang);
        Open();
        Submit("Slow");
        Until(() => server.Requests.Count == 1);

        manager.Object.Destroy();
        // Has to outlast the upload's timeout, or the silence checked below would prove nothing.
        Advance(25);

        Assert.False(Logged("ImgBBUploader"));
        Assert.Empty(service.Calls);
    }

    [AppFact]
    public void The_form_can_be_sent_only_with_a_valid_address_and_a_long_enough_comment()
    {
        var form = Open();
        (string Email, string Comment, bool IsValid)[] cases =
        [
            ("o'neil.é+x@mail-box.example.org", "abc", true), ("a@b.c", "ab", false), ("", "abc", false),
            ("a@b", "abc", false), ("a b@c.d", "abc", false), ("a..b@c.d", "abc", false),
        ];
        foreach (var (email, comment, isValid) in cases)
        {
            form.FillUserEmail(email);
            form.FillComment(comment);
            // The address stands on both sides so that a failing case names itself in the message.
            Assert.Equal((email, isValid), (email, form.SubmitButton.Interactable));
        }

        Press(Key.Escape);
        Assert.Null(manager.CurrentForm);
    }

    [AppFact]
    public void Texts_fall_back_to_the_first_language_and_to_the_key()
    {
        // There are no German texts, so the title comes from the first language. A key that no
        // language has is returned as it is.
        manager.Localization.SetLanguage(OsLanguage.German);
        Assert.Equal(("Report a problem", "nothing"), (manager.Localization.Localize("title"), manager.Localization.Localize("nothing")));

        manager.Localization.SetLanguage(OsLanguage.French);
        // The reporter built after the restart is never told a language, so French must have been
        // stored.
        Restart(() => Assert.Equal("Signaler un problème", Scene.Add(BugReporter.Build("", "")).Localization.Localize("title")));
    }

    private static void Submit(string comment)
    {
        // The form doesn't open within the call that asks for it, so it is awaited before its
        // fields are used.
        Until(() => BugReportManager.Instance.CurrentForm is not null);
        Advance(0.6);
        Click(BugReportManager.Instance.CurrentForm!.InputEmail);
        TypeText("ana@example.com");
        Press(Key.Tab);
        TypeText(comment);
        Click("Send the report");
    }

    private BugReportForm Open()
    {
        manager.ShowBugReportForm();
        Until(() => manager.CurrentForm is not null);
        return manager.CurrentForm!;
    }
}
