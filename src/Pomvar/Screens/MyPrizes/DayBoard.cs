/*
 * Fills one cell of the prize list with a day: a heading row with the date, and under it a
 * DayBoardSergent that lays the prizes out. SetUp overwrites both parts, so one board can show one
 * day after another.
 */
using System.Globalization;

namespace Pomvar;

/// <summary>One day of the player's prizes, under its date.</summary>
public sealed class DayBoard : ListCell
{
    public const float HeaderHeight = 110;

    private Label dateField = null!;
    private DayBoardSergent ownedSergent = null!;

    public static Template<DayBoard> Template { get; } = new(board => Ui.Column(
            Ui.Row(
                    Ui.Glyph(Icon.CalendarBlank, 48).Colored(Theme.Focus),
                    board.dateField = Ui.Heading().Untrusted().OneLine(),
                    Ui.Divider().Grow())
                .Gap(20)
                .Padded(new Insets(0, 36, 0, 0))
                .Tall(HeaderHeight),
            board.ownedSergent = DayBoardSergent.Template.Build())
        .Gap(0));

    public void SetUp(UserDailyPrizes day)
    {
        // A date that does not match DateFormat is shown as it came, and a missing one leaves the
        // heading empty.
        var isDated = DateTime.TryParseExact(day.Dt, UserDailyPrizes.DateFormat, CultureInfo.InvariantCulture, default, out var date);
        dateField.Text = isDated ? date.AsDay() : day.Dt ?? "";
        ownedSergent.SetUp(day.Prizes);
    }
}
