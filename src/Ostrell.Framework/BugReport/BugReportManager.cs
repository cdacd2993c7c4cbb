/*
 * Takes the player from a launcher's gesture to an open form and on to the sending routine.
 * ShowBugReportForm captures the screen first and opens the form only afterwards, so the picture
 * shows the app and not the form. A submitted form stores its address and starts the send, which
 * closes the form when it is done. isReporting spans the capture and the form, isSending the
 * routine and nextReportDt the pause after it; all three hold back a new form. Wake sets Instance
 * and finds the components, so it must run before other code uses them.
 */
namespace Ostrell.BugReport;

/// <summary>Lets the player report a problem. Its adapter, uploader, texts and launchers are the components beside it.</summary>
public sealed partial class BugReportManager : Component
{
    public const string UserEmailPrefKey = "bug_report_user_email";

    private IScreenshotUploader? uploader;
    private IBugReportAdapter? adapter;
    private byte[]? screenshotData;
    private string? userEmail;
    private bool isReporting;

    public static event Action? OnFormOpened;

    public static event Action? OnFormSubmitted;

    public static event Action? OnFormClosed;

    public static BugReportManager Instance { get; private set; } = null!;

    public ITemplate<BugReportForm>? BugReportFormTemplate { get; set; }

    public ITemplate<BugReportToaster>? ToasterTemplate { get; set; }

    /// <summary>Seconds from a finished report to the next form.</summary>
    public float SendReportCooldown { get; set; } = 30;

    public bool UploadScreenshot { get; set; } = true;

    public int CommentMinChars { get; set; } = 3;

    public int CommentMaxChars { get; set; } = 500;

    public BugReportLocalization Localization { get; set; } = null!;

    public BugReportForm? CurrentForm { get; private set; }

    /// <summary>
    /// An empty address does not erase the stored one, and an unchanged one is not written again.
    /// Without overwrite, an address counts only while none is known, so it cannot replace one that
    /// was typed or restored.
    /// </summary>
    public void SetUserEmail(string? userEmail, bool overwrite)
    {
        if ((overwrite || this.userEmail is null) && !string.IsNullOrEmpty(userEmail) && userEmail != this.userEmail)
        {
            this.userEmail = userEmail;
            Preferences.SetString(UserEmailPrefKey, userEmail);
        }
    }

    public void ShowBugReportForm()
    {
        if (isReporting)
        {
            Log.Warning("BugReportManager - ShowBugReportForm() A bug report is already in progress");
        }
        else if (isSending || Clock.UtcNow < nextReportDt)
        {
            Log.Warning("BugReportManager - ShowBugReportForm() You need to wait few seconds before sending an other report");
            ShowToaster("cooldown_failed_message");
        }
        else
        {
            // Set before the capture, which can last several frames, so that a second gesture
            // meanwhile does not open a second form.
            isReporting = true;
            TakeScreenshot(OpenForm);
        }
    }

    /// <summary>Keeps a picture of this frame for the next report, unless screenshots are off, then calls back.</summary>
    public void TakeScreenshot(Action? onComplete) => StartRoutine(Capture(onComplete));

    protected override void Wake()
    {
        Instance = this;
        SetUserEmail(Preferences.GetString(UserEmailPrefKey), overwrite: true);
        FindParts();
        foreach (var launcher in GetAll<IBugReportLauncher>())
        {
            launcher.OnLaunchBugReport += ShowBugReportForm;
        }
    }

    private static void WarnOfMissing(string part, string reason = "") =>
        Log.Warning($"BugReportManager - Awake() You need to add a {part} to the BugReportManager object{reason}");

    private void FindParts()
    {
        adapter = Get<IBugReportAdapter>();
        if (adapter is null)
        {
            WarnOfMissing(nameof(IBugReportAdapter));
        }

        if (Localization is null && Get<BugReportLocalization>() is null)
        {
            WarnOfMissing(nameof(BugReportLocalization));
        }

        // Localize needs an object even when none was set up. A newly added one has no languages,
        // so its lookup finds nothing and a toaster shows the bare key, such as "sent_message".
        Localization ??= Object.GetOrAdd<BugReportLocalization>();

        uploader = Get<IScreenshotUploader>();
        if (uploader is null && UploadScreenshot)
        {
            WarnOfMissing(nameof(IScreenshotUploader), " because UploadScreenshot=true");
        }
    }

    private IEnumerator<Wait> Capture(Action? onComplete)
    {
        if (UploadScreenshot)
        {
            // The frame must be fully drawn before it is read back.
            yield return Wait.EndOfFrame;
            // If the encoding fails, the next report then goes without a picture instead of with
            // an old one.
            screenshotData = null;
            var screen = Renderer.Capture(Renderer.DrawnWidth);
            var encoding = Background.Run(() =>
            {
                using (screen)
                {
                    screenshotData = screen.EncodePng();
                }
            });
            // The PNG is made on another thread to keep the frame rate; waiting for it here means
            // that screenshotData is filled before the form can be submitted.
            yield return Wait.Until(() => encoding.IsCompleted);
        }

        onComplete?.Invoke();
    }

    private void OpenForm()
    {
        if (BugReportFormTemplate is null)
        {
            return;
        }

        CloseForm();
        CurrentForm = BugReportFormTemplate.Instantiate();
        CurrentForm.FillUserEmail(userEmail);
        CurrentForm.SetCommentOptions(CommentMinChars, CommentMaxChars);
        CurrentForm.OnSumbitForm += HandleFormSubmitted;
        CurrentForm.OnFormClosed += HandleFormClosed;
        OnFormOpened?.Invoke();
    }

    private void CloseForm() => CurrentForm?.Close();

    private void HandleFormSubmitted(BugReportFormData form)
    {
        // The address comes first because the send routine logs userEmail, not the form's own
        // value. The form may time out while the upload still runs; CurrentForm is then null and
        // the CloseForm callback does nothing.
        SetUserEmail(form.Email, overwrite: true);
        SendBugReport(form.Comment, CloseForm);
        OnFormSubmitted?.Invoke();
    }

    private void HandleFormClosed()
    {
        isReporting = false;
        // Listeners still find the closing form in CurrentForm, which is cleared only after them.
        OnFormClosed?.Invoke();
        CurrentForm = null;
    }

    private void ShowToaster(string key) => ToasterTemplate?.Instantiate().SetMessage(Localization.Localize(key));
}
