namespace Ostrell.Engine;

public partial class SelectBox
{
    private const int ListSortingOrder = 30_000;
    private const float ListGap = 12;
    private const float RowHeight = 96;

    /// <summary>Half a row shows that there are more.</summary>
    private const float MaxVisibleRows = 6.5f;

    /// <summary>The room above and below the rows, which keeps them off the panel's corners.</summary>
    private const float ListPadding = 16;

    /// <summary>Builds the row of an option, given its text and whether it is the chosen one.</summary>
    public Func<string, bool, Button> BuildRow { get; set; } = static (text, _) => new Button().With(new Label { Text = text });

    /// <summary>Builds what lies behind the rows.</summary>
    public Func<Node>? BuildPanel { get; set; }

    /// <summary>Builds a bar that is docked to the right edge; it is left out when the rows fit.</summary>
    public Func<ScrollBar>? BuildScrollBar { get; set; }

    /// <summary>Makes the list, holding "Viewport"/"Content" and perhaps "Scrollbar", scrolled to the chosen option.</summary>
    protected virtual SceneObject CreateList()
    {
        var content = new Stack().Named("Content").With(Options.Select(CreateRow)).Dock(Edge.Top).Object;
        var bar = Options.Count > MaxVisibleRows ? BuildScrollBar?.Invoke().Named("Scrollbar") : null;
        var viewport = new SceneObject("Viewport") { Pivot = Anchor.TopLeft }
            .Fill(new(0, ListPadding, bar?.Object.SizeDelta.X ?? 0, ListPadding))
            .Having(new Clip())
            .With(content);
        var canvas = new Canvas { SortingLayer = GetInParent<Canvas>()?.SortingLayer ?? 0, SortingOrder = ListSortingOrder };
        var list = new ScrollView { Content = content, ScrollBar = bar }
            .Named("List")
            .Having(canvas, new OpacityGroup { Alpha = 0 })
            .With(new Blocker(Hide).Fill(-Viewport.Height), BuildPanel?.Invoke(), viewport, bar);

        PlaceList(list.Floating().Object);
        list.Object.SetParent(this);
        list.Reveal(content.Children[index]);
        return list.Object;
    }

    private Button CreateRow(string text, int option) =>
        BuildRow(text, option == index).Tall(RowHeight).Configure(row => row.OnClick.Bind(() => Choose(option)));

    /// <summary>Under the box, or over it when the screen ends too soon.</summary>
    private void PlaceList(SceneObject list)
    {
        var height = (Math.Min(Options.Count, MaxVisibleRows) * RowHeight) + (2 * ListPadding);
        var side = Object.WorldRect.Min.Y < height + ListGap ? 1 : 0;
        (list.AnchorMin, list.AnchorMax, list.Pivot) = (new(0, side), new(1, side), new(0.5f, 1 - side));
        list.SizeDelta = new(0, height);
        list.AnchoredPosition = new(0, side == 1 ? ListGap : -ListGap);
    }
}
