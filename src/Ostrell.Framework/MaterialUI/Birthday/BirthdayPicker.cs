/*
 * Leads the user through the day, month and year steps and reports the finished date to its
 * Opener. Picking a day or month stores it, repaints the cells and moves on after a short delay;
 * picking a year reports the date and closes the popup. Step changes run through GoTo and
 * AnimateSelection, which fires the animation, updates CurrentStep and redraws the header. In the
 * selection fields 0 means not chosen, and the later steps open only once the earlier parts are
 * set.
 */
namespace Ostrell.MaterialUI;

/// <summary>A popup in which a date is picked without a keyboard: a day, then a month, then a year. It is used once.</summary>
public partial class BirthdayPicker : Component
{
    public const string OpenTrigger = "Open";
    public const string CloseTrigger = "Close";

    /// <summary>How long the picker takes to close once a year is chosen.</summary>
    public const float CloseSeconds = 0.4f;

    private const float StepSeconds = 0.2f;
    private const float DestroySeconds = 0.5f;

    private int selectedDay;
    private int selectedMonth;
    private int selectedYear;
    /// <summary>
    /// Set by Close and never cleared, it blocks a second close and any further choice of a year.
    /// </summary>
    private bool isClosing;

    public enum BirthdaySelectionSteps
    {
        Days,
        Months,
        Years,
    }

    /// <summary>The field or the stand-alone opener that it reports to, for as long as that lives.</summary>
    public BirthdayPickerOpener? Opener { get => field is { IsDestroyed: false } ? field : null; set; }

    /// <summary>
    /// Starts at Days and changes only in AnimateSelection, together with the animator's state.
    /// </summary>
    public BirthdaySelectionSteps CurrentStep { get; private set; }

    public string SelectDayInstruction { get; set; } = "Select a day";

    public string SelectMonthInstruction { get; set; } = "Select a month";

    public string SelectYearInstruction { get; set; } = "Select a year";

    public string DayPlaceholder { get; set; } = "DD";

    public string MonthPlaceholder { get; set; } = "MM";

    public string YearPlaceholder { get; set; } = "YYYY";

    /// <summary>The header, which shows the date being built.</summary>
    public Label DateText { get; set; } = null!;

    public Label? InstructionText { get; set; }

    public Animator DisplayPopupAnimator { get; set; } = null!;

    /// <summary>Has a <see cref="StepTrigger"/> for each way between two steps.</summary>
    public Animator DateSelectionAnimator { get; set; } = null!;

    /// <summary>The area around the popup.</summary>
    public Button OverlayButton { get; set; } = null!;

    /// <summary>
    /// Going from days to months gives "GoToMonthsFromDays", and the animator must have a trigger
    /// of exactly that name.
    /// </summary>
    public static string StepTrigger(BirthdaySelectionSteps goTo, BirthdaySelectionSteps from) => $"GoTo{goTo}From{from}";

    /// <summary>Presets the choice, with 0 for what is not chosen, and shows the day step.</summary>
    public void Show(int day, int month, int year)
    {
        (selectedDay, selectedMonth, selectedYear) = (day, month, year);
        PaintDays();
        // Needed here because ShowDaySelection leaves the header alone when Days is already the
        // current step.
        UpdateDate();
        ShowDaySelection();
    }

    public void SelectDay(int day)
    {
        selectedDay = day;
        PaintDays();
        // The header takes on the new day with the change of step, when AnimateSelection calls
        // UpdateDate.
        After(StepSeconds, ShowMonthSelection);
    }

    public void SelectMonth(int month)
    {
        selectedMonth = month;
        PaintMonths();
        After(StepSeconds, ShowYearSelection);
    }

    public void SelectYear(int year)
    {
        // A year in which the chosen day doesn't exist, such as 2023 for 29 February, is refused
        // even when this is called directly.
        if (isClosing || !FormsADate(year))
        {
            return;
        }

        selectedYear = year;
        PaintYears();
        // No change of step follows that would redraw the header.
        UpdateDate();
        // Reported before closing, so that listeners get the date ahead of the close event.
        Opener?.DispatchOnChange(new(selectedYear, selectedMonth, selectedDay));
        Close(CloseSeconds);
    }

    public void ShowDaySelection() => GoTo(BirthdaySelectionSteps.Days, SelectDayInstruction);

    public void ShowMonthSelection()
    {
        // Without a day the picker stays on its current step.
        if (selectedDay != 0)
        {
            GoTo(BirthdaySelectionSteps.Months, SelectMonthInstruction);
            PaintMonths();
        }
    }

    public void ShowYearSelection()
    {
        if (selectedDay != 0 && selectedMonth != 0)
        {
            GoTo(BirthdaySelectionSteps.Years, SelectYearInstruction);
            // Must come before PaintYears, which paints only the cells that have been built.
            BuildYearsOnce();
            PaintYears();
        }
    }

    public void AnimateSelection(BirthdaySelectionSteps goTo, BirthdaySelectionSteps from)
    {
        // There is no trigger from a step to itself, so staying put fires nothing.
        if (goTo != from)
        {
            DateSelectionAnimator.SetTrigger(StepTrigger(goTo, from));
            // Set before UpdateDate, since HeaderPart highlights the part of the current step.
            CurrentStep = goTo;
            UpdateDate();
        }
    }

    public void UpdateDate()
    {
        var day = HeaderPart(BirthdaySelectionSteps.Days, selectedDay, "00", DayPlaceholder);
        var month = HeaderPart(BirthdaySelectionSteps.Months, selectedMonth, "00", MonthPlaceholder);
        var year = HeaderPart(BirthdaySelectionSteps.Years, selectedYear, "0000", YearPlaceholder);
        DateText.Text = $"{day} / {month} / {year}";
    }

    public void OutsideClickAllowed(bool allowed) => OverlayButton.Interactable = allowed;

    public void Close(float delay)
    {
        if (!isClosing)
        {
            isClosing = true;
            DisplayPopupAnimator.SetTrigger(CloseTrigger);
            After(delay, CloseDelayed);
        }
    }

    public void CloseDelayed()
    {
        // The opener hears of the close while the picker still exists; an opener that has been
        // destroyed reads as null and is skipped.
        Opener?.DispatchOnClose();
        Object.Destroy(DestroySeconds);
    }

    protected override void Begin()
    {
        if (MaxYearEqualCurrentYear)
        {
            // Replaces any preset MaxYear, which both the building and the painting of the years
            // count down from.
            MaxYear = Clock.Now.Year;
        }

        UpdateDate();
        InstructionText?.Text = SelectDayInstruction;
    }

    private void GoTo(BirthdaySelectionSteps step, string instruction)
    {
        AnimateSelection(step, CurrentStep);
        InstructionText?.Text = instruction;
    }

    private string HeaderPart(BirthdaySelectionSteps step, int value, string digits, string placeholder)
    {
        var text = value == 0 ? placeholder : value.ToString(digits);
        // On the month step with only day 7 chosen, "07" gets the unselected text colour, "MM" the
        // highlight, and "YYYY" no tag, so it keeps the label's own colour.
        return step == CurrentStep ? Tinted(SelectedBackColor) : value == 0 ? text : Tinted(UnselectedTextColor);

        string Tinted(Color color) => $"<color=#{color.ToHex()}>{text}</color>";
    }
}
