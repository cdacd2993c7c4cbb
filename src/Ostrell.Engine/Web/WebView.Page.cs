/*
 * Holds the visible parts of a web view. Build sets up the background, toolbar, page area and
 * spinner once, and ShowPage replaces the scroll view in the page area whenever a page arrives. A
 * jump to an anchor goes through pendingAnchor: ScrollTo stores the name, and
 * ScrollToPendingAnchor carries it out at once or, for a hidden view, when Show calls it again.
 */
namespace Ostrell.Engine;

public sealed partial class WebView
{
    private readonly SceneObject spinner = new SceneObject("Spinner").Inactive();
    private readonly SceneObject toolbar = new SceneObject("Toolbar").Inactive();
    private readonly SceneObject pageArea = new("Page");
    private readonly Label spinnerCaption = new() { Align = TextAlign.Center, Weight = FontWeight.SemiBold };
    private readonly Label backCaption = new("<") { ReadsTags = false, Wraps = false, Weight = FontWeight.Bold };
    private readonly Label titleLabel = new() { ReadsTags = false, Wraps = false, Align = TextAlign.Right };
    private IReadOnlyDictionary<string, SceneObject>? anchors;
    private ScrollView? scroll;
    /// <summary>
    /// Null when no jump is waiting.
    /// </summary>
    private string? pendingAnchor;

    /// <summary>Set it before the first load.</summary>
    public WebStyle Style { get; set; } = WebStyle.Default;

    /// <summary>A bar above the page, with a button that asks to close.</summary>
    public bool ShowsToolbar { get => toolbar.ActiveSelf; set => toolbar.ActiveSelf = value; }

    public string ToolbarBackText { get => backCaption.Text; set => backCaption.Text = value; }

    /// <summary>Shown in the toolbar in place of each page's own title.</summary>
    public string? ToolbarTitle { get; set; }

    /// <summary>Whether a spinner turns while a page loads, even though the view is still hidden.</summary>
    public bool ShowsSpinner { get; set; }

    public string? SpinnerText { get => spinnerCaption.Text; set => spinnerCaption.Text = value; }

    private void Build()
    {
        // The shield gets its parent at the end of this method, so having one means that all is
        // built. Loading and showing both call this, in either order.
        if (shield.Parent is not null)
        {
            return;
        }

        // The sheet goes first in the frame, beneath children that the game has added to it
        // before.
        new Stack()
            .Having(new RoundedBox(), new Gradient(Style.BackgroundTop, Style.BackgroundBottom))
            .With(BuildToolbar(), pageArea.Grow())
            .Configure(sheet => sheet.Object.SetParent(Frame))
            .Object.MoveFirst();
        // The spinner stands beside the shield, not in it, so it can turn while the shield is
        // inactive.
        this.With(new Canvas { SortingLayer = Layer }.Fill().With(shield, BuildSpinner()));
    }

    private SceneObject BuildToolbar()
    {
        (backCaption.FontSize, backCaption.Color) = (Style.FontSize * 1.15f, Style.Heading);
        (titleLabel.FontSize, titleLabel.Color) = (Style.FontSize, Style.SmallText);
        var row = new Stack { Axis = Axis.Horizontal, Padding = new(0, 0, Style.Margin, 0) };
        // The button sits on the padded stack and not on the caption, so the margins around the
        // text answer too.
        var back = new Stack { Axis = Axis.Horizontal, Padding = new(Style.Margin, 0) }
            .Having(new Button(RequestClose) { TargetGraphic = backCaption })
            .With(backCaption);
        return toolbar.Tall(Style.ToolbarHeight).Having(new Picture { Color = Style.Toolbar }, row).With(back, titleLabel.Grow());
    }

    private SceneObject BuildSpinner()
    {
        (spinnerCaption.FontSize, spinnerCaption.Color) = (Style.FontSize, Style.Text);
        return spinner.Sized(400, 300)
            .Having(new RoundedBox { Color = Style.Card, Radius = Style.Radius })
            .With(new WebSpinner { Color = Style.Accent }.Sized(96).CenterOn(Anchor.Center, y: 36))
            .With(spinnerCaption.Dock(Edge.Bottom, 70, 28));
    }

    private void ShowPage(string title, IReadOnlyList<WebBlock> blocks, Uri address)
    {
        scroll?.SetActive(false);
        scroll?.Object.Destroy();
        // A new builder for each page, as its anchors would otherwise still name elements of the
        // old one.
        var builder = new PageBuilder(Style, address, FollowLink);
        var thumb = new RoundedBox { Color = Style.SmallText.WithAlpha(0.4f), Radius = RoundedBox.Round }.Wide(10);
        var bar = new ScrollBar { Thumb = thumb }.Dock(Edge.Right, Style.Margin * 0.75f, new(0, Style.Margin)).With(thumb);
        pageArea.With(scroll = new ScrollView(builder.Build(blocks)) { ScrollBar = bar }.With(bar));
        anchors = builder.Anchors;
        titleLabel.Text = ToolbarTitle ?? title;
        // Comes last, since it needs the new scroll view and the new anchors.
        ScrollTo(address.Fragment);
    }

    private void ScrollTo(string fragment)
    {
        // Page names are kept unescaped, so "#a%20b" has to become "a b" to be found.
        pendingAnchor = Uri.UnescapeDataString(fragment.TrimStart('#'));
        ScrollToPendingAnchor();
    }

    // A hidden page is not laid out, so its anchors have no place yet.
    private void ScrollToPendingAnchor()
    {
        // A jump that cannot be made yet stays pending.
        if (pendingAnchor is null || scroll is not { IsActiveAndEnabled: true, Content: var page })
        {
            return;
        }

        // The page may have been added just now, and positions are read below.
        Layout.Flush();
        // An unknown name falls back to the page itself, which leads to the top.
        var target = anchors?.GetValueOrDefault(pendingAnchor) ?? page;
        // Y grows upwards: a target whose top is 500 below the page's top gives 500.
        var depth = page.Rect.Max.Y - page.ToLocal(target.WorldRect.Max).Y;
        // Leaves one line's height above the target: 500 becomes 464 at size 36, or 300 if the
        // page scrolls no further than that.
        scroll.Offset = new(0, Math.Clamp(depth - Style.FontSize, 0, scroll.Range.Y));
        // Cleared so that showing the view again does not repeat the jump.
        pendingAnchor = null;
    }
}
