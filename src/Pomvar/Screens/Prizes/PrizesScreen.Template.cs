/*
 * Builds the page of the prize table: a bar of draw type tabs, a notice with a retry button, and
 * the scrolling list that receives the rows. Each tab is registered with two widgets, drawTypeTabs
 * for the table shown and activeTabs for the active jackpot.
 */
namespace Pomvar;

public sealed partial class PrizesScreen
{
    private const float TabHeight = 208;
    private const float TabInset = 8;

    public static ScreenTemplate<PrizesScreen> Template { get; } = new(ScreenType.PrizesScreen, screen => Ui.Page(
        Ui.TopBar(Ui.Title("menu.prize_table"), screen.GoBack),
        Ui.Column(screen.Tabs(), screen.NoPrizes()).Padded(new Insets(Theme.Margin, 0, Theme.Margin, Theme.Gap)),
        screen.Rows().Grow()));

    /// <summary>One set of tabs serves both widgets: a tab shows its prizes and also makes its jackpot the active one.</summary>
    private Stack Tabs()
    {
        // Both widgets colour the same name label, so they are given the same dimmed colour.
        var dimmed = Color.White.WithAlpha(0.6f);
        var shuttle = Ui.Box(Theme.Violet.WithAlpha(0.45f), Theme.TileRadius).Sized(0, TabHeight).CenterOn(Anchor.Center);
        var activeTabs = new PrizesScreenDrawTypeTabs { ShuttleTf = shuttle.Object, UnSelectedColor = dimmed };
        // Has to exist before the row is built, because Tab adds an entry to it for each draw
        // type.
        drawTypeTabs = new() { UnSelectedColor = dimmed };
        // The shuttle is the first child, ahead of one tab for each DrawType value.
        return Ui.Row([shuttle, .. Enum.GetValues<DrawType>().Select(type => Tab(type, activeTabs))])
            .Gap(0)
            .Padded(TabInset)
            .On(Theme.Well, Theme.CardRadius)
            .Having(drawTypeTabs, activeTabs);
    }

    private ThemedButton Tab(DrawType type, PrizesScreenDrawTypeTabs activeTabs)
    {
        var (medal, name) = (Ui.Image(Art.Medal(type), 84), Ui.Text($"{type}.label", Theme.CaptionText).OneLine());
        var bar = Ui.Box(Theme.Accent(type)).Sized(72, 10);
        var countdown = DrawCountdown.On(Ui.SmallPrint().Colored(Theme.SecondaryText), type);
        var tab = Ui.Column(medal, name, Ui.Group(bar, countdown).Tall(36))
            .Gap(6)
            .Along(Alignment.Center)
            .Tall(TabHeight)
            .Grow()
            .On(Theme.Glass.WithAlpha(0), Theme.TileRadius)
            .Named($"{type}")
            .Tappable(() => OnClickDrawType($"{type}"));
        medal.Aligned(Alignment.Center);
        // A tap therefore runs two handlers: OnClickDrawType loads the prizes, and this one tells
        // activeTabs.
        tab.OnClick.Bind(() => activeTabs.OnClickTab($"{type}"));
        // The two entries share the name label but mark the selection differently: this one has
        // the coloured bar, the next one the countdown.
        drawTypeTabs.Tabs.Add(new(type, medal, name, bar));
        activeTabs.Tabs.Add(new(type, tab.Object, name, countdown));
        return tab;
    }

    /// <summary>
    /// Starts hidden; FillData shows it when an answer holds no prizes, and its button repeats the
    /// load for the same draw type.
    /// </summary>
    private Node NoPrizes() => noPrizeObject = Ui.Row(
            Ui.Glyph(Icon.AlertCircleOutline, 64).Colored(Theme.Warning),
            Ui.Body("screen.prizes.none").Font(Theme.CaptionText).Grow(),
            Ui.VioletButton("text.retry", LoadPrizes).Tall(Theme.Target))
        .Padded(36, Theme.Gap)
        .On(Theme.Glass, Theme.TileRadius)
        .EasingIn()
        .Inactive();

    private ScrollView Rows()
    {
        scrollPanel = Ui.ScrollColumn().WithScrollShadow();
        // SetRowCount creates the prize rows under this node.
        prizeViewParent = scrollPanel.Content;
        return scrollPanel;
    }
}
