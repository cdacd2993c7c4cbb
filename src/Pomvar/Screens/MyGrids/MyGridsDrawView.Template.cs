/*
 * Lays out the cell of a past draw: heading with date, result row and column titles in a head of
 * fixed height, with the grid lines below. Building it fills the fields that SetData writes to.
 */
namespace Pomvar;

public sealed partial class MyGridsDrawView
{
    /// <summary>Puts the red balls of each grid, which is two balls shorter, under those of the result.</summary>
    private const float LinesRightInset = 2 * (MyGridsDrawData.ItemX - (GridViewOptimized.PastBallSize * 1.1f));

    /// <summary>
    /// A right inset moves the centre of the lines' area left by half its width, so lines centred
    /// at ItemX end up 1.1 ball sizes right of the card's middle.
    /// </summary>
    public static Template<MyGridsDrawView> Template { get; } = new(view => view.Card(
        Ui.Column(view.Heading(view.dateText = Ui.Caption().OneLine()), view.Result(), view.ColumnTitles()),
        MyGridsDrawData.HeadHeight,
        LinesRightInset));

    private Stack Result() => Ui.Column(
            Ui.SmallPrint("screen.mygrids.result").Colored(Theme.SecondaryText),
            gridViewResult = GridRows.Result(GridViewOptimized.PastBallSize))
        .Gap(Theme.SmallGap)
        .Padded(new Insets(0, 18, 0, 28))
        .On(Theme.Well, Theme.TileRadius);

    private Stack ColumnTitles() => Ui.Row(
        Ui.Caption("screen.mygrids.rank").Centered().OneLine().Wide(GridViewOptimized.RankWidth),
        numberOfGridsPlayed = Ui.Caption("screen.mygrids.played").Right().Grow().Localized(null, 1, "screen.mygrids.played.plural"))
        .Padded(Theme.SmallGap, 0);
}
