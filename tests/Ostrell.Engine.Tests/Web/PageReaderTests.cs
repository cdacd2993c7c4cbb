/*
 * Checks how HTML is reduced to a list of blocks, and how a message address is split into scheme,
 * path and arguments. The block tests pass the result of PageReader.Read through Describe, which
 * flattens the tree of blocks into one line. A whole page can so be compared with a single short
 * string.
 */
namespace Ostrell.Engine.Tests;

public class PageReaderTests
{
    [Theory]
    [InlineData("<h2 id=a>Help</h2>\n<p> One\n  <b>two </b> three<br> four </p>", "#a H2 Help|One <b>two</b> three\nfour")]
    [InlineData("<script>alert(1)</script><p hidden>no</p><style>p{}</style>&lt;b&gt;yes", "<lt>b>yes")]
    [InlineData("<ol start=3><li>x<ul><li>y</ul><li id=z>z</ol>", "3.(x|•(y))|#z 4.(z)")]
    [InlineData("<a href='/a?b>c'><h1>Go</h1></a>", "H1 <link=%2Fa%3Fb%3Ec><color=#FFF><u>Go")]
    [InlineData("before <a class='big button' href=x> Play\nnow </a> after", "before|[Play now > x]|after")]
    [InlineData("<a name=top></a><div class=card><a href=y><img src=p.png></a></div>", "#top (p.png > y)")]
    [InlineData("<table><tr><td>5 + 2<td>€1,000<tr><td>5<td>€10</table>", "5 + 2 · €1,000|5 · €10")]
    public void A_document_is_reduced_to_its_blocks(string html, string expected) =>
        Assert.Equal(expected, Describe(new PageReader("#FFF").Read(html).Blocks));

    /// <summary>
    /// The 3000 divs are never closed. The text before them must survive, and the depth must add no
    /// block of its own.
    /// </summary>
    [Fact]
    public void Endless_nesting_is_cut_short() =>
        Assert.Equal("top", Describe(new PageReader("#FFF").Read("top" + string.Concat(Enumerable.Repeat("<div>", 3000))).Blocks));

    [Fact]
    public void A_message_keeps_its_case_and_the_order_of_its_decoded_arguments()
    {
        // The scheme comes back in lower case while the path keeps its capital. Only the first "="
        // splits an argument, so "a=x=y" gives a the value "x=y", and "+" decodes to a space.
        var message = WebMessage.Parse("AppMsg://consentAction?z=1&closeWebview&openUrl=http%3A%2F%2Fa%2F%3Fb%3Dc+d&a=x=y")!;

        Assert.Equal(("appmsg", "consentAction"), (message.Scheme, message.Path));
        Assert.Equal(["z:1", "closeWebview:", "openUrl:http://a/?b=c d", "a:x=y"], message.Args.Select(arg => $"{arg.Key}:{arg.Value}"));
    }

    /// <summary>
    /// Calls itself for the blocks inside items and cards, so nesting shows as brackets: an item x
    /// with a nested item y gives "3.(x|•(y))". Anchors go in front of their block, whatever its
    /// kind.
    /// </summary>
    private static string Describe(IEnumerable<WebBlock> blocks) => string.Join('|', blocks.Select(block =>
        string.Concat(block.Anchors.Select(anchor => $"#{anchor} ")) + block switch
        {
            WebBlock.Text text => (text.Heading > 0 ? $"H{text.Heading} " : "") + text.Markup,
            WebBlock.Item item => $"{item.Marker}({Describe(item.Blocks)})",
            WebBlock.Card card => $"({Describe(card.Blocks)})",
            WebBlock.Image image => $"{image.Source} > {image.Link}",
            WebBlock.Action action => $"[{action.Caption} > {action.Link}]",
            _ => "---",
        }));
}
