/*
 * Checks the date field and the picker it opens, by taps and by keys. Pick walks through the steps
 * of day, month and year, while the typing test never opens the picker. The field's callback, its
 * GetDate and its text are compared, because a date may be displayed without being accepted.
 * GetDate returns DateTime.MinValue as long as there is no valid date.
 */
using Ostrell.MaterialUI;

namespace Pomvar.Tests;

public sealed class BirthdayPickerTests : FormTest
{
    /// <summary>Clicks a day, a month and a year, or the first of them.</summary>
    public static void Pick(params string[] cells)
    {
        foreach (var cell in cells)
        {
            Click(cell);
            // The next cells appear only after the step has changed, so each click is given time
            // to take effect.
            Advance(0.5);
        }
    }

    [AppFact]
    public void Three_taps_fill_the_field_and_the_picker_goes_away()
    {
        var events = new List<string>();
        var field = Shown(Ui.DateField("Born", date => events.Add($"{date:yyyy-MM-dd}"), new AgeChecker()));
        field.OnDisplay.AddListener(() => events.Add("shown"));
        field.OnClose.AddListener(() => events.Add("closed"));
        Assert.Equal(DateTime.MinValue, field.GetDate());

        Pick("Born", "5");
        // After the day, the chosen part is padded to two digits and the month, next in turn, has
        // its own colour.
        Assert.Equal("<color=#FFFFFF>05</color> / <color=#FFD95A>MM</color> / YYYY", field.BirthdayPicker!.DateText.Text);
        Pick("March", "1990");
        Advance(0.5);

        // The date is reported before the picker announces that it has closed.
        Assert.Equal(["shown", "1990-03-05", "closed"], events);
        Assert.Equal(("05 / 03 / 1990", new DateTime(1990, 3, 5)), (field.DateText.Text, field.GetDate()));
        Assert.True(field.BirthdayPicker.IsDestroyed);
        Assert.False(field.ActiveUnderline.Enabled || field.BirthdayPickerIndications!.HasErrors);

        // A date in the current year is under age, so the checker passed to the field must now
        // show its message.
        Pick("Born", "5", "March", $"{Clock.Now.Year}");
        Assert.True(Sees("You must be of legal age"));
    }

    /// <summary>A Backspace is "&lt;", and "|" moves the focus on.</summary>
    [AppTheory]
    [InlineData("05031990", "05 / 03 / 1990", "1990-03-05")]
    [InlineData("0503199<<989", "05 / 03 / 1989", "1989-03-05")]
    [InlineData("0503", "05 / 03 / ––––", null)]
    [InlineData("0503|", "– – / – – / – – – –", null)]
    [InlineData("31021990", "31 / 02 / 1990", null)]
    [InlineData("05031990|1", "05 / 03 / 1990", "1990-03-05")]
    public void Digits_typed_into_the_focused_field_make_the_date_once_there_are_eight(string keys, string shown, string? date)
    {
        var dates = new List<string>();
        // The second field gives Tab somewhere to go, so that the date field can lose the focus.
        var field = Shown(Ui.Column(Ui.DateField("Born", day => dates.Add($"{day:yyyy-MM-dd}")), Ui.TextField("Name")).WorkedByKeys())
            .GetInChildren<BirthdayPickerInput>()!;
        Press(Key.Tab);
        // In "0503199<<989" the two erasures leave 05031, and 989 completes 05031989. Leaving the
        // field after only four digits clears it. 31021990 has eight digits and stays on show, but
        // is no real date and is not reported.
        foreach (var key in keys)
        {
            switch (key)
            {
                case '<':
                    Press(Key.Backspace);
                    break;
                case '|':
                    Press(Key.Tab);
                    break;
                default:
                    TypeText($"{key}");
                    break;
            }
        }

        Assert.Equal(shown, field.DateText.Text);
        // A single entry also proves that moving on and typing 1 in the next field does not report
        // the date again.
        Assert.Equal(date is null ? [] : [date], dates);
        Assert.Null(field.BirthdayPicker);
    }

    [AppFact]
    public void Months_and_years_are_judged_afresh_after_going_back()
    {
        var field = Shown(Ui.DateField("Born"));
        // Goes back from the years to the day. With 31, the five months that are shorter must be
        // disabled.
        Pick("Born", "28", "February", "Day", "31");
        var picker = field.BirthdayPicker!;
        Assert.Equal(["February", "April", "June", "September", "November"], Disabled(picker.Months));

        Pick("Day", "29");
        // February stays open for day 29, because the year that decides is not known yet.
        Assert.Empty(Disabled(picker.Months));

        Pick("February", "2023");
        // 2023 is no leap year, so 29 February is refused both by the tap and by this direct call.
        // 2024 remains available.
        picker.SelectYear(2023);
        Assert.Equal(DateTime.MinValue, field.GetDate());
        Assert.DoesNotContain("2024", Disabled(picker.YearsContainer.GetAllInChildren<BirthdayPickerCell>()));

        Pick("Month", "March", "2023");
        Assert.Equal(new DateTime(2023, 3, 29), field.GetDate());
    }

    [AppFact]
    public void A_short_list_of_years_is_filled_up()
    {
        var field = Shown(Ui.DateField("Born"));
        Pick("Born");
        var picker = field.BirthdayPicker!;
        (picker.MinYear, picker.MaxYear) = (2000, 2010);
        // The limits are set before the month is picked, as that step leads on to the years.
        Pick("1", "May");

        var entries = picker.YearsContainer.GetAllInChildren<Label>().Select(label => label.Text);
        // 11 years, newest first, and 19 dashes make 30 entries.
        Assert.Equal([.. Enumerable.Range(2000, 11).Reverse().Select(year => $"{year}"), .. Enumerable.Repeat("-", 19)], entries);
    }

    [AppFact]
    public void The_back_key_closes_the_picker_alone_and_a_tap_outside_only_where_that_is_allowed()
    {
        var backs = 0;
        var field = Shown(Ui.DateField("Born").Having(new BackButtonHandler(() => backs++)));
        field.OnClick(isSkipable: false);
        Advance(0.3);
        Click(new Vector2(20, 20));
        Advance(1);
        Assert.False(field.BirthdayPicker!.IsDestroyed);

        Press(Key.Escape);
        Advance(1);
        // The picker takes the key for itself: the handler behind it has not been called.
        Assert.Equal((true, 0), (field.BirthdayPicker.IsDestroyed, backs));

        Pick("Born");
        Click(new Vector2(20, 20));
        Advance(0.3);
        // The tap has closed the picker this time, so the key reaches the handler. Were the picker
        // still open, backs would stay at 0.
        Press(Key.Escape);
        Assert.Equal(1, backs);
    }

    [AppFact]
    public void A_picker_that_outlives_its_field_tells_nobody()
    {
        var field = Shown(Ui.DateField("Born", _ => Assert.Fail("A destroyed field was called.")));
        Pick("Born", "5", "March");
        field.Object.Destroy();
        // Finishes the choice after the field has gone. The callback must not run, and the picker
        // must still close by itself.
        Pick("2000");
        Until(() => Scene.Find<BirthdayPicker>() is null, seconds: 1);
    }

    private static IEnumerable<string> Disabled(IEnumerable<BirthdayPickerCell> cells) =>
        cells.Where(cell => !cell.Button.Interactable).Select(cell => cell.Text.Text);
}
