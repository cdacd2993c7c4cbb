/*
 * Builds one small grid: a title row with star and check mark, the number field, and two obstacles
 * that cover it when it cannot be played. CoordPanel sets gridStep and creates the markers, which
 * PlaceSelectorsOnNumber later moves over the numbers.
 */
namespace Pomvar;

public sealed partial class PickTinyGridElement
{
    private const float Padding = 12;
    private const float TitleHeight = 72;

    public static PickTinyGridElement Create(PickScreen owner, Vector2 size) =>
        new Template<PickTinyGridElement>(grid => grid.Build(owner, size)).Build();

    private static Stack Obstacle(Icon icon, string key) => Ui.Column(
            Ui.Glyph(icon, 84).Colored(Theme.SecondaryText),
            Ui.Caption(key).Centered())
        .Centered()
        .Padded(Theme.Gap)
        .On(Theme.DeepNight.WithAlpha(0.88f), Theme.FieldRadius)
        .Inactive();

    private ThemedButton Build(PickScreen owner, Vector2 size)
    {
        originScreen = owner;
        return Ui.Group(
                Ui.Row(
                        gridTitle = Ui.Text(null, Theme.CaptionText).Left().OneLine().Grow(),
                        gridFav = Ui.Image(Art.GoldStar, 44).PoppingIn(),
                        gridDone = Ui.Glyph(Icon.CheckCircle, 48).Colored(Theme.Success).PoppingIn())
                    .Gap(Theme.SmallGap)
                    .Padded(Theme.Gap, 0)
                    .Dock(Edge.Top, TitleHeight),
                CoordPanel(size - new Vector2(2 * Padding, TitleHeight + Padding)).Pin(Anchor.Bottom, 0, Padding),
                unplayableTokenLayout = Obstacle(Icon.TicketOutline, "pickscreen.multigrid.tinygrid.no_ticket"),
                unplayableMaxGridLayout = Obstacle(Icon.Lock, "pickscreen.multigrid.tinygrid.limit"))
            .On(Theme.Glass, Theme.FieldRadius)
            .Tappable(ClickGrid);
    }

    private Picture CoordPanel(Vector2 size)
    {
        // A field 292 wide has seven columns of about 41.7.
        gridStep = size / new Vector2(PickLook.Columns, PickLook.Rows);
        // A tenth larger than the smaller side of a cell: a cell of 42 by 36 gets a marker of
        // 39.6.
        var markerSize = Math.Min(gridStep.X, gridStep.Y) * 1.1f;
        // One marker for each place, reused by each fill; a selection longer than this would run
        // past the array.
        selectors =
        [
            .. Enumerable.Range(0, Grid.MaxBlueBalls + Grid.MaxRedBalls)
                .Select(_ => Ui.Image(null, markerSize).CenterOn(Anchor.TopLeft).PoppingIn().Inactive()),
        ];
        // The markers are children of the field and hang from its top left corner, so number 10
        // goes 2.5 steps right and 1.5 down.
        return Ui.Image(Art.NumberField(gridStep), size.X, size.Y).With(selectors);
    }
}
