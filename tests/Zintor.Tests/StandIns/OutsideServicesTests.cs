/*
 * Plays through two dialogs that lead to outside services: the bug report form, whose report ends
 * up in the analytics journal, and the social login. Each test starts the model, works the dialog
 * with clicks and keys, and uses Until for what takes an unknown number of frames.
 */
using Ostrell.BugReport;
using Ostrell.Localization;
using Ostrell.Tracker;
using Ostrell.Utilities;

namespace Zintor.Tests;

public sealed class OutsideServicesTests : AppTest
{
    [AppTheory]
    [InlineData(2, "en")]
    [InlineData(1, "fr")]
    public void A_bug_report_reaches_the_journal_with_a_link_to_its_screenshot(int languageId, string language)
    {
        StartModel();
        LocalizationManager.Instance.SetCurrentLanguage(languageId);
        // Takes the analytics tracker that is already registered, or else makes one, so that one
        // is there before the report is sent.
        TrackerManager.AddTracker(TrackerManager.GetTracker<AnalyticsServiceTracker>() ?? new(null));
        BugReportManager.Instance.ShowBugReportForm();
        Until(() => BugReportManager.Instance.CurrentForm is not null);
        var form = BugReportManager.Instance.CurrentForm!;
        Advance(0.6);
        Screenshot($"bug-report-empty-{language}");
        Assert.Equal(LocalizationManager.Instance.Localize("bugReport.submit_label"), form.SubmitLabel.Text);

        Click(form.InputEmail);
        TypeText("ana@example.com");
        Click(form.InputComment);
        TypeText("The ball machine stopped after the third ball, and my grids were gone.");
        Screenshot($"bug-report-filled-{language}");
        form.Submit();
        Until(() => Scene.Find<BugReportToaster>() is not null);
        Advance(0.5);
        Screenshot($"bug-report-sent-{language}");

        var journal = File.ReadLines(Path.Combine(DataFolder, AnalyticsJournal.FileName));
        // Exactly one line may hold the report, so sending it twice would fail here. The
        // screenshot's link and the comment must both be on that line.
        var report = Assert.Single(journal, line => line.Contains("user_report"));
        Assert.Contains("Bug report screenshot: http://", report);
        Assert.Contains("Bug report comment: The ball machine", report);
    }

    [AppFact]
    public void The_social_dialog_cancels_or_signs_in_a_profile()
    {
        StartModel();
        var manager = new FacebookManager(null, null);
        var errors = new List<string?>();
        manager.OnLogin += errors.Add;
        manager.Initialize(null);
        Until(manager.IsInitialized);
        // This permits the logged error and also demands it: the test fails if it never comes.
        ExpectError("Consent not recovery");

        manager.Login(["email"], "first_name,email");
        Advance(0.3);
        Screenshot("social-login");
        Press(Key.Escape);
        Assert.False(manager.IsLoggedIn());

        manager.Login(["email"], "first_name,email");
        Click("Continue");
        Until(() => manager.FacebookProfileData.Email is not null);

        // Escape ended the first login with a message, and the null is the second login, which
        // succeeded.
        Assert.Equal(["The login was cancelled.", null], errors);
        // Only first_name and email were asked for, so the other two fields stay null.
        Assert.Equal(new(null, "Camille", null, "camille.verlaine@example.com"), manager.FacebookProfileData);
        Assert.Matches(@"^\d+$", manager.GetFuid());
    }
}
