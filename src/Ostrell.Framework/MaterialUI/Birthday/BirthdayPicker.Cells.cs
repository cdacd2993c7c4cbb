/*
 * Fills and paints the cells of the three steps. Day and month cells are supplied ready-made,
 * while the year cells are created from YearTemplate when the year step is first shown. Cells are
 * matched to values by position: index 0 is day 1, January or MaxYear. The paint methods read the
 * selection fields of the picker and leave the colours and the clickable state to Paint.
 */
namespace Ostrell.MaterialUI;

public partial class BirthdayPicker
{
    /// <summary>A shorter list of years is filled up with blanks.</summary>
    private const int LeastYearEntries = 30;

    /// <summary>February may have its 29th day until the year is chosen.</summary>
    private const int AnyLeapYear = 2000;

    /// <summary>
    /// Newest year first, so that index i stands for MaxYear - i, which PaintYears relies on. The
    /// blanks are not in it.
    /// </summary>
    private readonly List<BirthdayPickerCell> years = [];

    /// <summary>The text of the months and years that cannot be chosen.</summary>
    public Color DisableColor { get; set; } = FormColors.Grey;

    public Color UnselectedTextColor { get; set; } = new(0.2f, 0.2f, 0.2f);

    /// <summary>The background of the chosen cell, and the header part of the current step.</summary>
    public Color SelectedBackColor { get; set; } = new(0, 1, 1);

    public Color SelectedTextColor { get; set; } = Color.White;

    public IReadOnlyList<BirthdayPickerCell> Days { get; set; } = [];

    public IReadOnlyList<BirthdayPickerCell> Months { get; set; } = [];

    /// <summary>
    /// PaintMonths does nothing unless there are as many names as month cells.
    /// </summary>
    public IReadOnlyList<string> MonthNames { get; set; } = [.. Enumerable.Repeat("", 12)];

    public int MinYear { get; set; } = 1900;

    public bool MaxYearEqualCurrentYear { get; set; } = true;

    public int MaxYear { get; set; } = Clock.Now.Year;

    public ITemplate<BirthdayPickerCell>? YearTemplate { get; set; }

    public Node YearsContainer { get; set; } = null!;

    /// <summary>
    /// With 29 and 2 chosen, 2023 gives "29022023", which is no date, while 2024 passes. A day or
    /// month of 0 never passes.
    /// </summary>
    private bool FormsADate(int year) => BirthdayText.Parse($"{selectedDay:00}{selectedMonth:00}{year:0000}") is not null;

    private void BuildYearsOnce()
    {
        // Existing children mean that the years were built before, and the check on the range
        // keeps a negative count from Range.
        if (YearsContainer.Object.Children.Count > 0 || MaxYear < MinYear || YearTemplate is null)
        {
            return;
        }

        foreach (var year in Enumerable.Range(MinYear, MaxYear - MinYear + 1).Reverse())
        {
            var entry = YearTemplate.Instantiate(YearsContainer);
            entry.Text.Text = $"{year}";
            entry.Button.OnClick.AddListener(() => SelectYear(year));
            years.Add(entry);
        }

        // The years 2000 to 2010 make 11 entries, so 19 dashes follow. They get no listener and
        // are not painted later.
        for (var count = years.Count; count < LeastYearEntries; count++)
        {
            YearTemplate.Instantiate(YearsContainer).Text.Text = "-";
        }
    }

    private void PaintDays()
    {
        foreach (var (index, cell) in Days.Index())
        {
            Paint(cell, isChosen: index + 1 == selectedDay, isPossible: true);
        }
    }

    private void PaintMonths()
    {
        if (Months.Count != MonthNames.Count)
        {
            return;
        }

        foreach (var (index, cell) in Months.Index())
        {
            cell.Text.Text = MonthNames[index];
            // Day 30 rules out February, and day 31 also the months of 30 days. With no day
            // chosen, 0 lets every month through.
            Paint(cell, isChosen: index + 1 == selectedMonth, isPossible: selectedDay <= DateTime.DaysInMonth(AnyLeapYear, index + 1));
        }
    }

    private void PaintYears()
    {
        foreach (var (index, cell) in years.Index())
        {
            Paint(cell, isChosen: MaxYear - index == selectedYear, isPossible: FormsADate(MaxYear - index));
        }
    }

    private void Paint(BirthdayPickerCell cell, bool isChosen, bool isPossible)
    {
        cell.Button.Interactable = isPossible;
        cell.Background.Color = isChosen && isPossible ? SelectedBackColor : Color.Clear;
        // Being impossible outranks being chosen, so an earlier choice that no longer fits the day
        // loses its highlight.
        cell.Text.Color = !isPossible ? DisableColor : isChosen ? SelectedTextColor : UnselectedTextColor;
    }
}
