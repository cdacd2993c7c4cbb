/*
 * Looks up the picker's placeholders, instructions and month names once, as it wakes; a later
 * language change does not rewrite them.
 */
using System.Globalization;
using Ostrell.MaterialUI;

namespace Pomvar;

/// <summary>The birthday picker in the language of the moment at which it opens.</summary>
public sealed partial class BirthdayPickerLocalized : BirthdayPicker
{
    protected override void Wake()
    {
        DayPlaceholder = "datePicker.dd".Localize();
        MonthPlaceholder = "datePicker.mm".Localize();
        YearPlaceholder = "datePicker.yyyy".Localize();
        SelectDayInstruction = "datePicker.select_day_instruction".Localize();
        SelectMonthInstruction = "datePicker.select_month_instruction".Localize();
        SelectYearInstruction = "datePicker.select_year_instruction".Localize();
        // The invariant list has thirteen entries, hence the cut to 12. Its English names keep the
        // keys independent of the device's culture, as in "text.january".
        MonthNames = [.. DateTimeFormatInfo.InvariantInfo.MonthNames.Take(12).Select(name => $"text.{name.ToLowerInvariant()}".Localize())];
    }
}
