/*
 * Lays out the store screen: a top bar with the points, the scrolling catalogue, and two views
 * that start inactive, one for a closed store and one for the hints. Building the page also sets
 * the screen's fields for the nodes that it has to reach later.
 */
namespace Pomvar;

public sealed partial class StoreScreen
{
    public static ScreenTemplate<StoreScreen> Template { get; } = new(ScreenType.StoreScreen, screen =>
    {
        // Made ahead of the page because the top bar and the hints must refer to the same node.
        var points = Header.Points();
        return Ui.Page(
            Ui.TopBar(screen.header = Ui.Title().Localized("screen.store.title"), screen.GoBack, points),
            screen.scroll = Ui.Scroll(screen.Catalogue()).WithScrollShadow().Grow(),
            screen.unavailableView = screen.Unavailable().Grow().Inactive(),
            screen.tutorialView = Ui.Group(Hints.Store(points)).Fill().Inactive());
    });

    /// <summary>
    /// The side padding matches the 2 * MargeToWindow that the grid takes off the board's width, so
    /// a canvas 1080 wide leaves 1032 for the columns.
    /// </summary>
    private Stack Catalogue() => Ui.Column(
            Ui.Column(Invitation()).Padded(StoreTileBoardSergent.MargeToWindow, 0),
            partnersCategoriesSergent = StoreCategoriesSergent.Template.Build(),
            emptyView = Ui.EmptyState(Icon.Storefront, Ui.Paragraph("screen.store.empty")).Inactive())
        .Padded(new Insets(StoreTileBoardSergent.MargeToWindow, Theme.SmallGap, StoreTileBoardSergent.MargeToWindow, Theme.Margin));

    private Stack Invitation() => Ui.Row(
            Ui.Group(Ui.Image(Art.Glow, 260).Colored(Theme.GoldTop.WithAlpha(0.4f)), Ui.Image(Art.CoinPile(2), 180, 144)).Sized(190, 150),
            incent = Ui.Body().Grow().Localized("store.text.buyincent"),
            Ui.Group(Ui.Image(Art.Gift, 112).Bobbing(8)).Sized(120))
        .Padded(32, 20)
        .Having(Ui.Box(Color.White, Theme.CardRadius), new Gradient(Theme.Violet.Darken(0.1f), Theme.Quiet) { Axis = Axis.Horizontal });

    /// <summary>
    /// The retry button runs OnStart again.
    /// </summary>
    private Stack Unavailable() => Ui.EmptyState(Icon.StoreOff, Ui.Heading("screen.store.closed").Centered(), Ui.RetryButton(OnStart));
}
