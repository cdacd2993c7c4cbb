/*
 * Collects an address and a comment and hands them over through OnSumbitForm, without knowing how
 * they are sent. Submitting locks the inputs and swaps the submit label for the sending display,
 * and the form then waits to be closed by its owner or by its own timer. Both ways meet in Close,
 * which acts once.
 */
using System.Text.RegularExpressions;

namespace Ostrell.BugReport;

/// <summary>The form that asks for an e-mail address and a comment.</summary>
public sealed partial class BugReportForm : Component
{
    private const float SlideDistance = 1500;
    private const float SlideDelay = 0.2f;
    private const float SlideSeconds = 0.3f;

    private bool isClosed;

    public event Action<BugReportFormData>? OnSumbitForm;

    public event Action? OnFormClosed;

    /// <summary>Seconds after its submission at which the form closes, even when the report is still on its way.</summary>
    public float AutoCloseTimeout { get; set; } = 3;

    public int CommentMinChars { get; set; } = 5;

    /// <summary>The part that slides in.</summary>
    public Node Content { get; set; } = null!;

    public TextBox InputEmail { get; set; } = null!;

    public TextBox InputComment { get; set; } = null!;

    public Button SubmitButton { get; set; } = null!;

    public Button CloseButton { get; set; } = null!;

    public Label SubmitLabel { get; set; } = null!;

    public Node SendingObject { get; set; } = null!;

    public Label SendingLabel { get; set; } = null!;

    public void FillUserEmail(string? email) => InputEmail.Text = email ?? "";

    public void FillComment(string? comment) => InputComment.Text = comment ?? "";

    public void SetCommentOptions(int minChars, int maxChars) => (CommentMinChars, InputComment.CharacterLimit) = (minChars, maxChars);

    /// <summary>
    /// Spaces count towards the minimum length. Begin runs this once; it has to run again after an
    /// edit for the button to follow the text.
    /// </summary>
    public void CheckForm() =>
        SubmitButton.Interactable = EmailPattern().IsMatch(InputEmail.Text) && InputComment.Text.Length >= CommentMinChars;

    public void Submit()
    {
        OnSumbitForm?.Invoke(new(InputEmail.Text, InputComment.Text));
        InputEmail.Interactable = InputComment.Interactable = SubmitButton.Interactable = false;
        CloseButton.SetActive(false);
        SubmitLabel.SetActive(false);
        SendingObject.SetActive(true);
        SendingLabel.SetActive(true);
        After(AutoCloseTimeout, Close);
    }

    public void Close()
    {
        if (!isClosed)
        {
            // Set before the event, so that a handler which calls Close again gets no second event
            // or destruction.
            isClosed = true;
            OnFormClosed?.Invoke();
            Object.Destroy();
        }
    }

    protected override void Begin()
    {
        CheckForm();
        Content.Object.Shift = new(0, SlideDistance);
        // With a delay of 0.2 and a slide of 0.3 seconds, the content is in place half a second
        // after the start.
        Content.Animate().Delay(SlideDelay).ShiftTo(0, 0, SlideSeconds);
    }

    /// <summary>
    /// The timer or the send's callback may still call Close later; the flag turns that call into
    /// nothing.
    /// </summary>
    protected override void OnDestroy() => (isClosed, OnSumbitForm, OnFormClosed) = (true, null, null);

    [GeneratedRegex(@"^\w+([-+.']\w+)*@\w+([-.]\w+)*\.\w+([-.]\w+)*$")]
    private static partial Regex EmailPattern();
}
