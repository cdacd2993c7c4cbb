/*
 * Walks the parsed HTML tree and reduces it to a list of blocks, in which items and cards hold
 * lists of their own. Inline text gathers as label markup in one running line, and EndText turns
 * that line into a block wherever a block element begins or ends. The methods share their state
 * through the fields, so whatever a method changes on the way into an element it must put back on
 * the way out. One reader therefore handles one document at a time.
 */
using System.Text;
using System.Text.RegularExpressions;
using AngleSharp.Dom;
using AngleSharp.Html.Dom;
using AngleSharp.Html.Parser;

namespace Ostrell.Engine;

/// <summary>Reduces an HTML document to blocks. Scripts, style sheets and forms are left out.</summary>
internal sealed partial class PageReader(string linkColor)
{
    // Reading and layout both recurse, and the page comes from outside.
    private const int MaxDepth = 48;

    /// <summary>
    /// The opening tags of the inline elements now being read, outermost first.
    /// </summary>
    private readonly List<string> openTags = [];
    /// <summary>
    /// Names met but not yet attached; the next block or group takes them all.
    /// </summary>
    private readonly List<string> anchors = [];
    private readonly StringBuilder line = new();
    private List<WebBlock> blocks = [];
    /// <summary>
    /// A template for the text to come: it carries the heading level and the small flag, and
    /// EndText fills in the markup.
    /// </summary>
    private WebBlock.Text format = new("");
    private string? link;
    /// <summary>
    /// The line's length cannot tell whether there are words, since it may hold nothing but tags.
    /// </summary>
    private bool hasText, spacePending;
    private int depth;

    public (string Title, IReadOnlyList<WebBlock> Blocks) Read(string html)
    {
        using var document = new HtmlParser().ParseDocument(html);
        return (document.Title ?? "", document.Body is { } body ? ReadApart(body) : []);
    }

    /// <summary>
    /// The blanks are listed because \s would also match the non-breaking space, which has to
    /// survive.
    /// </summary>
    [GeneratedRegex(@"[ \t\r\n\f]+")]
    private static partial Regex Blanks();

    private static string PlainText(IElement element) => Blanks().Replace(element.TextContent, " ").Trim();

    /// <summary>
    /// In a list that starts at 3, the second child gets "4.". An item whose parent is not an
    /// ordered list gets the bullet.
    /// </summary>
    private static string MarkerOf(IElement item) =>
        item.ParentElement is IHtmlOrderedListElement list ? $"{list.Start + list.Children.Index(item)}." : "•";

    private List<WebBlock> ReadApart(IElement element)
    {
        EndText();
        // The right side is evaluated from left to right, so outer holds the old list before the
        // field gets the new one.
        var (outer, inner) = (blocks, blocks = []);
        ReadChildren(element);
        EndText();
        blocks = outer;
        return inner;
    }

    private void ReadChildren(IElement parent)
    {
        depth++;
        foreach (var node in parent.ChildNodes)
        {
            // At the depth limit text is still written, but elements are skipped with all they
            // hold. Elements outside HTML, such as svg, are skipped at any depth.
            if (node is IText text)
            {
                Write(text.Data);
            }
            else if (node is IHtmlElement { IsHidden: false } element && depth < MaxDepth)
            {
                ReadElement(element);
            }
        }

        depth--;
    }

    private void ReadElement(IHtmlElement element)
    {
        var name = element.LocalName;
        if (IsBlock(name))
        {
            // Ends the text before the anchor is noted, or the name would go to the block before
            // this element.
            EndText();
        }

        if ((element.GetAttribute("id") ?? (name == "a" ? element.GetAttribute("name") : null)) is { Length: > 0 } anchor)
        {
            anchors.Add(anchor);
        }

        switch (name)
        {
            case "script" or "style" or "template" or "iframe" or "select" or "textarea" or "button": break;
            // A break cancels the waiting blank and does not count as text, so breaks alone make
            // no block.
            case "br": line.Append("\n"); spacePending = false; break;
            case "hr": Add(new WebBlock.Rule()); break;
            case "img": ReadImage(element); break;
            case "a" when element.GetAttribute("href") is { } address: ReadLink(element, address.Trim()); break;
            case "b" or "strong": ReadTagged(element, "<b>", "</b>"); break;
            case "i" or "em": ReadTagged(element, "<i>", "</i>"); break;
            case "u": ReadTagged(element, "<u>", "</u>"); break;
            case "s" or "del": ReadTagged(element, "<s>", "</s>"); break;
            // Cells are not block elements, so a row becomes one line of text, such as "a · b".
            case "td" or "th": Write(element.PreviousElementSibling is null ? "" : " · "); ReadChildren(element); break;
            case "li": ReadGroup(element, inner => new WebBlock.Item(MarkerOf(element), inner)); break;
            case ['h', >= '1' and <= '6']: ReadText(element, format with { Heading = name[1] - '0' }); break;
            case "dt" or "summary": ReadText(element, format with { Heading = 3 }); break;
            case "footer" or "figcaption": ReadText(element, format with { IsSmall = true }); break;
            // Has to come before the general block case, which would also match article and
            // blockquote. The class works on inline elements too.
            case var _ when name is "blockquote" or "details" or "article" || element.ClassList.Contains("card"):
                ReadGroup(element, inner => new WebBlock.Card(inner));
                break;
            case var _ when IsBlock(name): ReadText(element, format); break;
            default: ReadChildren(element); break;
        }
    }

    private static bool IsBlock(string name) => name is ['h', >= '1' and <= '6'] or "p" or "div" or "section" or "article" or "main"
        or "header" or "footer" or "nav" or "aside" or "blockquote" or "pre" or "ul" or "ol" or "li" or "dl" or "dt" or "dd" or "table"
        or "tr" or "figure" or "figcaption" or "details" or "summary" or "form" or "address" or "hr" or "img";

    private void ReadText(IElement element, WebBlock.Text inner)
    {
        (var outer, format) = (format, inner);
        ReadChildren(element);
        // Must run before the format is put back, since the text still in the line belongs to the
        // inner one.
        EndText();
        format = outer;
    }

    private void ReadGroup(IElement element, Func<List<WebBlock>, WebBlock> group)
    {
        EndText();
        // Taken before the content is read, or the first block inside would get the group's names.
        var own = TakeAnchors();
        blocks.Add(group(ReadApart(element)) with { Anchors = own });
    }

    private void ReadImage(IElement image)
    {
        if (image.GetAttribute("src") is { Length: > 0 } source)
        {
            // A width such as "50%" or "0" counts as none, and the picture's own width is then
            // used.
            int? width = int.TryParse(image.GetAttribute("width"), out var pixels) && pixels > 0 ? pixels : null;
            Add(new WebBlock.Image(source, width, link));
        }
    }

    private void ReadLink(IElement element, string address)
    {
        if (element.ClassList.Contains("button"))
        {
            EndText();
            Add(new WebBlock.Action(PlainText(element), address, element.ClassList.Contains("quiet")));
            return;
        }

        // Kept for pictures inside the link, which become blocks of their own and so lie outside
        // the link's tags.
        link = address;
        ReadTagged(element, $"<link={Uri.EscapeDataString(address)}><color={linkColor}><u>", "</u></color></link>");
        link = null;
    }

    private void ReadTagged(IElement element, string open, string close)
    {
        // Puts the blank before the tag, so that an underline does not begin under it: "Hello "
        // and a bold "world" give "Hello <b>world</b>".
        WritePendingSpace();
        line.Append(open);
        openTags.Add(open);
        ReadChildren(element);
        openTags.RemoveAt(openTags.Count - 1);
        line.Append(close);
    }

    private void Write(string text)
    {
        var collapsed = Blanks().Replace(text, " ");
        // A text of blanks alone writes nothing, but still parts the words on either side of it.
        spacePending |= collapsed.StartsWith(' ');
        if (collapsed.Trim(' ') is { Length: > 0 } words)
        {
            WritePendingSpace();
            line.Append(TextMarkup.Escape(words));
            hasText = true;
            spacePending = collapsed.EndsWith(' ');
        }
    }

    private void WritePendingSpace()
    {
        // The test of hasText comes first because the line may be empty, and then has no last
        // character.
        line.Append(spacePending && hasText && line[^1] is not ('\n' or ' ') ? " " : "");
        spacePending = false;
    }

    private void EndText()
    {
        if (hasText)
        {
            Add(format with { Markup = line.ToString().Trim('\n', ' ') });
        }

        // A link or an emphasis may hold several blocks: its tags open again in each.
        line.Clear().AppendJoin("", openTags);
        // Tags opened again do not count as text, so an emphasis that ends here leaves no empty
        // block.
        hasText = spacePending = false;
    }

    private void Add(WebBlock block) => blocks.Add(block with { Anchors = TakeAnchors() });

    private string[] TakeAnchors()
    {
        string[] taken = [.. anchors];
        anchors.Clear();
        return taken;
    }
}
