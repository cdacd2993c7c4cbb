/*
 * Builds the page and stores the nodes that the rest of the screen switches on and off. The list,
 * the empty view, the failure view and the loading sign share one group, and OnPrizesReceived
 * decides which of them show. The introduction and the analysing notice sit in the list's content,
 * in the room kept by its top padding.
 */
namespace Pomvar;

public sealed partial class MyPrizesScreen
{
    public static ScreenTemplate<MyPrizesScreen> Template { get; } = new(ScreenType.MyPrizesScreen, screen => Ui.Page(
        Ui.TopBar(Ui.Title("screen.myprizes.title"), screen.GoBack, Header.Points()),
        screen.vipAccessView = VipAccessView.Template.Build().Inactive(),
        Ui.Group(
                screen.Days(),
                screen.noDataToDisplayView = screen.NoPrizes(),
                screen.failedView = Ui.EmptyState(Icon.CloudOffOutline, Ui.LoadFailure(screen.Reload)).Inactive(),
                screen.visualLoading = Ui.LoadingMore())
            .Grow()));

    private static Stack Introduction() => Ui.Row(Ui.Image(Art.Trophy, 72), Ui.Caption("screen.myprizes.intro").Colored(Theme.Text).Grow())
        .Padded(28, 0)
        .On(Theme.Glass, Theme.TileRadius)
        .Dock(Edge.Top, TopInset - Theme.SmallGap, new Insets(Theme.Margin, 0));

    /// <summary>
    /// It starts below the first 120 units and fits the 240 that DisplayDisclaimer adds to the
    /// padding, so its height follows from the two inset constants.
    /// </summary>
    private static Stack AnalysingNotice() => Ui.Row(
            Ui.Spinner(),
            Ui.Column(Ui.Body("screen.myprizes.analysing.title"), Ui.Caption("screen.myprizes.analysing.text")).Gap(4).Grow())
        .Gap(32)
        .Padded(36, 0)
        .Having(Ui.Outline(Theme.Violet, Theme.TileRadius, width: 3).Colored(Theme.Well))
        .Dock(Edge.Top, TopInsetWithDisclaimer - TopInset - Theme.Gap, new Insets(Theme.Margin, 0) { Top = TopInset + Theme.SmallGap });

    /// <summary>
    /// Assigns the list field, which the other methods use without a null check.
    /// </summary>
    private VirtualList Days()
    {
        list = Ui.PagedList();
        (list.Spacing, list.Padding) = (0, list.Padding with { Top = TopInset });
        list.OnValueChanged.Bind(OnScrolled);
        list.Content.With(Introduction(), calculInProgressDisclaimer = AnalysingNotice());
        return list;
    }

    private Stack NoPrizes() => Ui.EmptyState(
        Icon.GiftOutline,
        Ui.Heading("screen.myprizes.empty.title").Centered(),
        Ui.Paragraph("screen.myprizes.empty.text"),
        Ui.GoldButton("text.play", () => NavigateTo(ScreenType.PickScreen)).Wide(440));
}
