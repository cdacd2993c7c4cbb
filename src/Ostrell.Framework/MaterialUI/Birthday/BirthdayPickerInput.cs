namespace Ostrell.MaterialUI;

/// <summary>A form field that shows a date, and opens the picker to change it.</summary>
public sealed class BirthdayPickerInput : BirthdayPickerOpener
{
    private const float UnderlineSeconds = 0.4f;

    private string typed = "";
    private string shownBeforeTyping = "";

    public Color ErrorColor { get; set; } = FormColors.Error;

    public Color TextColor { get; set; } = FormColors.Grey;

    public Color LabelColor { get; set; } = FormColors.Grey;

    public Label DateText { get; set; } = null!;

    /// <summary>Enabled while the picker is open.</summary>
    public Graphic ActiveUnderline { get; set; } = null!;

    public Label Label { get; set; } = null!;

    public BirthdayPickerIndications? BirthdayPickerIndications { get; set; }

    /// <summary>The shown date, or <see cref="DateTime.MinValue"/> when there is none.</summary>
    public DateTime GetDate() => BirthdayText.Parse(DateText.Text) ?? DateTime.MinValue;

    /// <summary>Shows a date without a check or an event.</summary>
    public void SetDate(DateTime date) => DateText.Text = date == DateTime.MinValue ? "DD/MM/YYYY" : BirthdayText.Format(date);

    /// <summary>Opens a picker; a tap beside one that <paramref name="isSkipable"/> is accepted.</summary>
    public void OnClick(bool isSkipable)
    {
        OpenPicker().OutsideClickAllowed(isSkipable);
        ActiveUnderline.Enabled = true;
        OnDisplay.Invoke();
    }

    /// <summary>Takes digits typed into the field, the day's first, and sets the date once eight of them make one.</summary>
    public void Type(string text)
    {
        var digits = new string([.. text.Where(char.IsAsciiDigit)]);
        if (digits == "")
        {
            return;
        }

        shownBeforeTyping = typed == "" ? DateText.Text : shownBeforeTyping;
        ShowTyped(string.Concat(typed, digits)[..Math.Min(typed.Length + digits.Length, BirthdayText.DigitCount)]);
    }

    /// <summary>Takes back the last digit typed.</summary>
    public void EraseTyped()
    {
        if (typed != "")
        {
            ShowTyped(typed[..^1]);
        }
    }

    /// <summary>Digits that make no date yet give way to the date shown before them.</summary>
    public void EndTyping()
    {
        if (typed != "")
        {
            (DateText.Text, typed) = (shownBeforeTyping, "");
        }
    }

    public override void DispatchOnChange(DateTime dt)
    {
        DateText.Text = BirthdayText.Format(dt);
        BirthdayPickerIndications?.CheckErrors();
        base.DispatchOnChange(dt);
    }

    public override void DispatchOnClose()
    {
        base.DispatchOnClose();
        this.StartWithDelay(UnderlineSeconds, DisableActiveUnderline);
    }

    public void DisableActiveUnderline() => ActiveUnderline.Enabled = false;

    private void ShowTyped(string digits)
    {
        (typed, DateText.Text) = (digits, BirthdayText.Typed(digits));
        if (digits.Length == BirthdayText.DigitCount && BirthdayText.Parse(digits) is { } date)
        {
            typed = "";
            DispatchOnChange(date);
        }
    }

    public void UpdateGraphics()
    {
        DateText.Color = TextColor;
        ActiveUnderline.Color = FocusColor;
        Label.Color = LabelColor;
        BirthdayPickerIndications?.ErrorText.Color = ErrorColor;
    }

    protected override void Wake() => UpdateGraphics();

    protected override void OnDisable() => DisableActiveUnderline();
}
