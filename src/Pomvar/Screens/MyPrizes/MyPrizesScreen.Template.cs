namespace Pomvar;

public sealed partial class MyPrizesScreen
{
    public static ScreenTemplate<MyPrizesScreen> Template { get; } = new(ScreenType.MyPrizesScreen, screen => Ui.Page(
        Ui.TopBar(Ui.Title("screen.myprizes.title"), screen.GoBack, Header.Points()),
        screen.vipAccessView = VipAccessView.Template.Build().Inactive(),
        Ui.Group(
                screen.Days(),
                screen.noDataToDisplayView = screen.NoPrizes(),
                screen.failedView = screen.Failure().Inactive(),
                screen.visualLoading = LoadingFooter())
            .Grow()));

    private static Stack Introduction() => Ui.Row(Ui.Image(Art.Trophy, 72), Ui.Caption("screen.myprizes.intro").Colored(Theme.Text).Grow())
        .Padded(28, 0)
        .On(Theme.Glass, Theme.TileRadius)
        .Dock(Edge.Top, TopInset - Theme.SmallGap, new Insets(Theme.Margin, 0));

    private static Stack AnalysingNotice() => Ui.Row(
            Ui.Spinner(),
            Ui.Column(Ui.Body("screen.myprizes.analysing.title"), Ui.Caption("screen.myprizes.analysing.text")).Gap(4).Grow())
        .Gap(32)
        .Padded(36, 0)
        .Having(Ui.Outline(Theme.Violet, Theme.TileRadius, width: 3).Colored(Theme.Well))
        .Dock(Edge.Top, TopInsetWithDisclaimer - TopInset - Theme.Gap, new Insets(Theme.Margin, 0) { Top = TopInset + Theme.SmallGap });

    private static Stack LoadingFooter() =>
        Ui.Row(Ui.Spinner(56), Ui.Caption("text.loading")).Padded(36, 20).On(Theme.Quiet).Fit().Pin(Anchor.Bottom, 0, Theme.Gap);

    private VirtualList Days()
    {
        list = new() { Padding = new(Theme.Margin, TopInset, Theme.Margin, Theme.Margin) };
        list.OnValueChanged.Bind(OnScrolled);
        list.Content.With(Introduction(), calculInProgressDisclaimer = AnalysingNotice());
        return list.WithScrollBar().WithScrollShadow();
    }

    private Stack NoPrizes() => Ui.EmptyState(
        Icon.GiftOutline,
        Ui.Title("screen.myprizes.empty.title"),
        Ui.Paragraph("screen.myprizes.empty.text"),
        Ui.GoldButton("text.play", () => NavigateTo(ScreenType.PickScreen)).Wide(440));

    private Stack Failure() => Ui.EmptyState(
        Icon.CloudOffOutline,
        Ui.Paragraph("screen.myprizes.failed"),
        Ui.GoldButton("text.retry", Reload).Wide(440));
}
