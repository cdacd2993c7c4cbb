namespace Pomvar;

public static partial class Ui
{
    /// <summary>The band at the foot of a pager that holds its dots.</summary>
    public const float PageDotsHeight = 72;

    /// <summary>
    /// Pages side by side in its middle, with dots beneath and arrows at the sides. When a page takes less than the whole width, its
    /// neighbours peep in, shrunk.
    /// </summary>
    public static ScrollSnapRect Pager(float pageShare = 1)
    {
        var content = Group().Named("Content").Sized(0);

        // As wide as one page, so that the scroll view's two ends are the first and the last page.
        var viewport = Group(content).Named("Viewport");
        (viewport.AnchorMin, viewport.AnchorMax) = (new((1 - pageShare) / 2, 0), new((1 + pageShare) / 2, 1));
        var pager = new ScrollSnapRect
        {
            SpaceBetweenPages = pageShare,
            UnselectedPageReduction = pageShare < 1 ? 0.25f : 0,
            UnselectedPage = Art.OtherPageDot,
            SelectedPage = Art.CurrentPageDot,
            PageSelectionIcons = Row().Gap(16).Centered().Dock(Edge.Bottom, PageDotsHeight).Named("Dots").Object,
            PrevButton = PageArrow(Icon.ChevronLeft, "Previous").Pin(Anchor.Left, Theme.SmallGap),
            NextButton = PageArrow(Icon.ChevronRight, "Next").Pin(Anchor.Right, -Theme.SmallGap),
        };
        var view = new ScrollView { Content = content, Horizontal = true, Vertical = false };
        (view.WheelStep, view.Inertia, view.SpringsBack) = (0, false, false);
        return pager.Having(view, new Clip()).With(viewport, pager.PageSelectionIcons, pager.PrevButton, pager.NextButton);
    }

    /// <summary>What fills a pager with items; it goes on the pager's object or on one above it.</summary>
    public static Carousel CarouselIn(ScrollSnapRect pager, Func<Node> item) =>
        new() { ScrollSnap = pager, ItemTemplate = item, DotTemplate = static () => new Picture(Art.OtherPageDot) };

    /// <summary>A hollow row of tabs, over a shuttle that its owner moves and sizes.</summary>
    public static Stack TabStrip(Node shuttle, params IEnumerable<Node> tabs) =>
        Row([shuttle, .. tabs]).Gap(0).Across(Alignment.Stretch).Padded(TabInset).Tall(Theme.ButtonHeight).On(Theme.Well, Theme.TileRadius);

    /// <summary>One of the equal tabs of a strip, with its children in a centred column.</summary>
    public static ThemedButton Tab(Action? onClick, params IEnumerable<Node?> children) =>
        Column(children).Gap(0).Centered().Padded(Theme.SmallGap, 0).Grow()
            .On(Theme.Glass.WithAlpha(0), Theme.FieldRadius).Tappable(onClick);

    /// <summary>The highlight under the selected tab: as tall as the tabs, and centred on its position as they are.</summary>
    public static RoundedBox Shuttle() =>
        Box(Theme.Violet, Theme.FieldRadius).Having(new Gradient(Color.White, Color.White.Darken(0.2f)))
            .Fill(TabInset).Wide(0).Named("Shuttle");

    /// <summary>Lays a shadow along the top of a list while it is scrolled.</summary>
    public static T WithScrollShadow<T>(this T view)
        where T : ScrollView
    {
        var fade = new FadeTransition { PlaysOnEnable = false };
        var shadow = Box(Theme.DeepNight, radius: 0).Having(new Gradient(Color.White, Color.White.WithAlpha(0)), fade).Faded(0);
        return view.Having(new ShadowScroll(view) { Transition = fade }).With(shadow.Dock(Edge.Top, Theme.Margin).Named("Shadow"));
    }

    /// <summary>A list of cards that loads page by page, with room at its end for <see cref="LoadingMore"/>.</summary>
    public static VirtualList PagedList() =>
        new VirtualList { Spacing = Theme.Gap, Padding = new(Theme.Margin, Theme.SmallGap, Theme.Margin, LoadingMoreHeight) }
            .WithScrollShadow()
            .WithScrollBar();

    /// <summary>The spinner at the foot of a list, off until a further page loads.</summary>
    public static SceneObject LoadingMore() => Group(Spinner(64)).Dock(Edge.Bottom, LoadingMoreHeight).Inactive();

    /// <summary>For an <see cref="EmptyState"/> whose list could not be loaded.</summary>
    public static Stack LoadFailure(Action retry) => Column(Paragraph("text.list_failed"), RetryButton(retry)).Gap(32).Centered();

    public static CaptionButton RetryButton(Action retry) => GoldButton("text.retry", retry).Wide(440);

    private static float LoadingMoreHeight => 120;

    private static Insets TabInset => 8;

    private static ThemedButton PageArrow(Icon icon, string name) => SolidIconButton(icon, name, glyphSize: 64).Inactive();
}
