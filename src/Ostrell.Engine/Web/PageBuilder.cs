/*
 * Turns the blocks read from a page into a tree of engine elements. The public Build makes the
 * outer column, and the private one picks an element by each block's type; items and cards go back
 * through Column for the blocks they hold. Every level writes to the same anchors dictionary, so
 * it is complete only once the public Build has returned. Text links, linked pictures and buttons
 * all end in the follow callback.
 */
namespace Ostrell.Engine;

/// <summary>Sets the blocks of one page with the engine's own elements.</summary>
internal sealed class PageBuilder(WebStyle style, Uri address, Action<string> follow)
{
    private readonly Dictionary<string, SceneObject> anchors = [];

    public IReadOnlyDictionary<string, SceneObject> Anchors => anchors;

    public Stack Build(IReadOnlyList<WebBlock> blocks) =>
        Column(blocks, 0.75f).Configure(page => page.Padding = new(style.Margin, style.Margin, style.Margin, 2 * style.Margin));

    /// <summary>
    /// Spacing is a multiple of the paragraph size: 0.75 at size 36 gives 27. The first block is
    /// counted per column, so a heading that opens a card also goes without its extra space.
    /// </summary>
    private Stack Column(IReadOnlyList<WebBlock> blocks, float spacingInEms) =>
        new Stack { Spacing = style.FontSize * spacingInEms }.With(blocks.Select((block, index) => Build(block, isFirst: index == 0)));

    private Node Build(WebBlock block, bool isFirst)
    {
        // The heading arm must stand before the plain text arm, which would match headings too.
        // The last arm draws a rule, and a new kind of block would land there without any error.
        Node node = block switch
        {
            WebBlock.Text { Heading: > 0 } heading => Heading(heading, isFirst),
            WebBlock.Text text => Paragraph(text),
            WebBlock.Item item => Item(item),
            WebBlock.Card card => Card(card),
            WebBlock.Image image => Image(image),
            WebBlock.Action action => Button(action),
            _ => new Picture { Color = style.SmallText.WithAlpha(0.3f) }.Tall(2),
        };
        foreach (var anchor in block.Anchors)
        {
            // A name that comes twice keeps the element it was first given.
            anchors.TryAdd(anchor, node.Object);
        }

        return node;
    }

    private Stack Heading(WebBlock.Text heading, bool isFirst)
    {
        // At size 36 a first-level heading is 64.8, a second-level one 46.8 and the levels below
        // 39.6.
        var label = Text(heading.Markup, heading.Heading switch { 1 => 1.8f, 2 => 1.3f, _ => 1.1f }, style.Heading);
        label.Weight = heading.Heading == 1 ? FontWeight.ExtraBold : FontWeight.Bold;
        return new Stack { Padding = new(0, isFirst ? 0 : style.FontSize * 0.6f, 0, 0) }.With(label);
    }

    private Label Paragraph(WebBlock.Text text) =>
        (text.IsSmall ? Text(text.Markup, 0.8f, style.SmallText) : Text(text.Markup, 1, style.Text))
            .Configure(label => label.LineSpacing = 1.15f);

    private Label Text(string markup, float sizeInEms, Color color)
    {
        var size = style.FontSize * sizeInEms;
        var label = new Label(markup) { FontSize = size, MinFontSize = size, Color = color };
        return markup.Contains("<link=") ? label.Having(new Links(label, follow)) : label;
    }

    private Stack Item(WebBlock.Item item)
    {
        // The marker's box is 1.1 ems wide for "•" or "9." and 1.6 ems from three characters on,
        // such as "10.".
        var marker = new Label(item.Marker) { FontSize = style.FontSize, Weight = FontWeight.Bold, Color = style.Accent, Wraps = false };
        marker.Align = TextAlign.Right;
        return new Stack { Axis = Axis.Horizontal, Align = Alignment.Start, Spacing = style.FontSize / 2 }
            .With(marker.Wide(style.FontSize * (item.Marker.Length > 2 ? 1.6f : 1.1f)), Column(item.Blocks, 0.4f).Grow());
    }

    private Stack Card(WebBlock.Card card) => Column(card.Blocks, 0.6f)
        .Configure(column => column.Padding = style.Radius)
        .Having(new RoundedBox { Color = style.Card, Radius = style.Radius });

    private Node Image(WebBlock.Image image)
    {
        if (!Uri.TryCreate(address, image.Source, out var source))
        {
            // An empty object stands in for a source that makes no address, so the block's anchors
            // still have something to point at.
            return new SceneObject();
        }

        // A source of another scheme than http or https gets this far, but WebFetcher refuses it
        // and the picture then takes no room.
        var picture = new WebPicture(source, image.Width) { CornerRadius = style.Radius / 2 }.Aligned(Alignment.Center);
        return image.Link is { } link ? picture.Having(new Button(() => follow(link))) : picture;
    }

    /// <summary>
    /// The caption is plain text that was never escaped, hence no tags are read in it. A quiet
    /// button's gradient runs between two equal colours, which gives a flat fill.
    /// </summary>
    private RoundedBox Button(WebBlock.Action action) => new RoundedBox { Radius = RoundedBox.Round }
        .Tall(style.ButtonHeight)
        .Having(
            action.IsQuiet ? new Gradient(style.QuietButton, style.QuietButton) : new Gradient(style.ButtonTop, style.ButtonBottom),
            new Button(() => follow(action.Link)))
        .With(new Label(action.Caption)
        {
            ReadsTags = false,
            Wraps = false,
            FontSize = style.FontSize * 1.15f,
            Weight = FontWeight.ExtraBold,
            Align = TextAlign.Center,
            Color = action.IsQuiet ? style.Heading : style.ButtonText,
        }.Fill(new(style.Margin, 0)));

    /// <summary>Makes the links in a label answer the pointer.</summary>
    private sealed class Links(Label label, Action<string> follow) : Component, IClickHandler, ICursorSource
    {
        public CursorShape Cursor => label.LinkAt(Input.PointerPosition) is null ? CursorShape.Arrow : CursorShape.Hand;

        public void OnPointerClick(PointerEvent pointer)
        {
            if (label.LinkAt(pointer.Position) is { } link)
            {
                // Undoes the escaping that PageReader applied inside the tag: "a%3Fb%3D1" becomes
                // "a?b=1" again.
                follow(Uri.UnescapeDataString(link));
            }
        }
    }
}
