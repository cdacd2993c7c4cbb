/*
 * Drives a text box through its editing cycle and keeps the animator, the underline and the
 * optional panel in step with it. Selection, text changes and the end of editing arrive through
 * their On handlers, while SetInitValue and Check serve code that fills or validates a form. The
 * handlers finish with UpdateGraphics, which colours the label by the panel's HasErrors. After an
 * edit or a Check, the panel is updated only when EndEditSeconds have passed, with Focus already
 * off.
 */
namespace Ostrell.MaterialUI;

/// <summary>A text box with a floating label, an underline and perhaps a panel of indications.</summary>
public sealed class InputField : Component
{
    /// <summary>
    /// Idle is compared with the animator's current state; the other three names are triggers.
    /// </summary>
    public const string Idle = "Idle";
    public const string Select = "Select";
    public const string UnSelect = "UnSelect";
    public const string SelectDirectly = "SelectDirectly";

    private const float EndEditSeconds = 0.2f;

    /// <summary>
    /// While true, a click does not focus the text box. The delayed action of OnEndEdit clears it,
    /// or else OnEnable.
    /// </summary>
    private bool endEditAnimIsPlaying;

    public ContentKind ContentType { get; set; }

    public InputFieldIndications? InputFieldIndications { get; set; }

    public Color FocusColor { get; set; } = FormColors.Grey;

    public Color TextColor { get; set; } = FormColors.Grey;

    public Color PlaceholderColor { get; set; } = FormColors.Grey;

    public Color ErrorColor { get; set; } = FormColors.Error;

    public Label Label { get; set; } = null!;

    public Label PlaceHolder { get; set; } = null!;

    public Graphic Underline { get; set; } = null!;

    /// <summary>Enabled only while the field is edited.</summary>
    public Graphic ActiveUnderline { get; set; } = null!;

    public TextBox TextBox { get; set; } = null!;

    public Animator Animator { get; set; } = null!;

    public string GetValue() => TextBox.Text;

    /// <summary>Fills the field without a change event or a check. A blank text changes nothing.</summary>
    public void SetInitValue(string? text)
    {
        if (!string.IsNullOrWhiteSpace(text))
        {
            Animator.SetTrigger(SelectDirectly);
            TextBox.SetTextWithoutNotify(text);
            ActiveUnderline.Enabled = false;
        }
    }

    /// <summary>Validates on demand; the panel then opens only for an error.</summary>
    public void Check()
    {
        if (InputFieldIndications is { } panel)
        {
            panel.CheckErrors();
            // Cleared after the check, because CheckErrors sets Focus when the panel has checkers,
            // and the panel would then open for the counter as well.
            panel.Focus = false;
            this.StartWithDelay(EndEditSeconds, panel.DisplayIndicationPanel);
        }

        ActiveUnderline.Enabled = false;
        UpdateGraphics();
    }

    public void OnClickInputField()
    {
        if (!endEditAnimIsPlaying)
        {
            TextBox.Focus();
        }
    }

    public void OnInputFieldIsSelected()
    {
        if (Animator.CurrentState == Idle)
        {
            Animator.SetTrigger(Select);
        }

        ActiveUnderline.Enabled = true;
        UpdateGraphics();
    }

    public void OnValueChange()
    {
        if (InputFieldIndications is { } panel)
        {
            // The check comes first: it sets the error and the Focus that DisplayIndicationPanel
            // reads.
            panel.CheckErrors();
            panel.UpdateGraphics();
            panel.DisplayIndicationPanel();
        }

        UpdateGraphics();
    }

    public void OnEndEdit()
    {
        endEditAnimIsPlaying = true;
        InputFieldIndications?.Focus = false;
        this.StartWithDelay(EndEditSeconds, () =>
        {
            InputFieldIndications?.DisplayIndicationPanel();
            endEditAnimIsPlaying = false;
        });

        // A text of blanks counts as empty: three spaces become "" and the animator gets UnSelect,
        // whereas "a" is left as it is.
        if (string.IsNullOrWhiteSpace(TextBox.Text))
        {
            TextBox.Text = "";
            Animator.SetTrigger(UnSelect);
        }

        ActiveUnderline.Enabled = false;
        UpdateGraphics();
    }

    public void UpdateGraphics()
    {
        ActiveUnderline.Color = FocusColor;
        PlaceHolder.Color = Underline.Color = PlaceholderColor;
        TextBox.TextColor = TextColor;
        Label.Color = InputFieldIndications is { HasErrors: true } ? ErrorColor : FocusColor;
        InputFieldIndications?.UpdateGraphics();
    }

    protected override void Wake()
    {
        UpdateGraphics();
        // Overrides the FocusColor or ErrorColor that UpdateGraphics has just given the label, so
        // an untouched field shows it in the placeholder's colour.
        Label.Color = PlaceholderColor;
        TextBox.ContentKind = ContentType;
    }

    protected override void OnEnable()
    {
        // Being switched off ends the delay that would clear the flag, and sends the animator back to its empty look.
        endEditAnimIsPlaying = false;
        if (TextBox.Text != "")
        {
            Animator.SetTrigger(SelectDirectly);
        }
    }
}
