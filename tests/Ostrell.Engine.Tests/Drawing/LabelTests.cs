/*
 * Tests a text label through the app's own scene, which the test base provides: how it shares a
 * stack with its neighbour, which points of it count as a link, what setting the same text again
 * costs, and whether its drawn pixels keep to its rectangle. Layout is read only after Frames()
 * has run. The last test reads a screenshot back and assigns each inked pixel to a label.
 */
using SkiaSharp;

namespace Ostrell.Engine.Tests;

public class LabelTests : AppTest
{
    [AppFact]
    public void A_stack_makes_room_when_a_text_grows()
    {
        var (label, below) = (new Label("Short"), new Label("Below"));
        Scene.Add(new Stack().Wide(300).With(label, below));
        Frames();
        var before = below.Object.Position.Y;

        label.Text = "A text that needs several lines at this width";
        Frames();

        // Y grows upwards, so the lower label drops by 2 * 45 = 90 units.
        Assert.Equal(before - (2 * 45), below.Object.Position.Y, 0.1f);
        Assert.Equal((36, false), (label.ShownFontSize, label.IsCut));
    }

    [AppFact]
    public void Only_the_words_of_a_link_answer_the_hit_test()
    {
        var label = Scene.Add(new Label("WWWW <link=terms>terms</link>") { Align = TextAlign.Right }.Sized(800, 200));
        // The label is 800 wide, so its right edge lies 400 from its middle.
        var rightEdge = label.Object.Position + new Vector2(400, 0);

        Assert.Equal("terms", label.LinkAt(rightEdge - new Vector2(20, 0)));
        Assert.Null(label.LinkAt(rightEdge - new Vector2(160, 0)));
        // 60 below the middle is still inside the box, which reaches 100 down, but under the line
        // of text.
        Assert.Null(label.LinkAt(rightEdge - new Vector2(20, 60)));

        // With tags unread, the markup counts as ordinary characters and makes no link.
        label.ReadsTags = false;
        Assert.Equal(label.Text, label.PlainText);
        Assert.Null(label.LinkAt(rightEdge - new Vector2(20, 0)));
    }

    [AppFact]
    public void An_unchanged_text_asks_for_no_frame_and_is_drawn_without_allocating()
    {
        var label = Scene.Add(new Label("<b>12</b> points"));
        using var surface = SKSurface.Create(new SKImageInfo(540, 960));
        var (canvas, area) = (surface.Canvas, SKRectI.Create(540, 960));

        // The first call of the setter, as of any code, has the runtime compile it and look up the types it uses, which now and
        // then allocates; what is measured is a text set again.
        label.Text = "<b>12</b> points";
        Renderer.Draw(canvas, area);
        Renderer.Draw(canvas, area);
        var allocated = GC.GetAllocatedBytesForCurrentThread();

        label.Text = "<b>12</b> points";
        // Kept in a local, so that no assertion runs between the two readings of the allocation
        // counter.
        var askedForFrame = Renderer.IsOutOfDate;
        Renderer.Draw(canvas, area);

        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
        Assert.False(askedForFrame);
    }

    [AppFact]
    public void Ink_stays_inside_the_rectangle_however_long_the_text()
    {
        const string text = "Félicitations, vous avez gagné 12\u202F480 points ! ★ 日本語";
        Label[] labels =
        [
            new Label("BRONZE JACKPOT") { Weight = FontWeight.ExtraBold, LetterSpacing = 8, Align = TextAlign.Center }.Sized(600, 60),
            new Label("€1,000") { Weight = FontWeight.ExtraBold, FontSize = 190, Align = TextAlign.Center }.Sized(600, 200),
            new Label("<b>Bold</b> <i>Italic</i> <u>Under</u> <s>12 s</s> <color=#3DDC97>Écru</color>").Sized(600, 60),
            new Label(text) { Align = TextAlign.Right, VerticalAlign = VerticalAlign.Top }.Sized(600, 160),
            new Label(text) { Weight = FontWeight.SemiBold }.Sized(600, 70),
            new Label(text) { Wraps = false }.Sized(400, 70),
            new Label(text + text) { MaxLines = 2, VerticalAlign = VerticalAlign.Bottom }.Sized(400, 160),
        ];
        Scene.Add(new Stack { Spacing = 40, Padding = 40 }.With(labels));
        Frames();

        using var picture = SKBitmap.Decode(Screenshot("labels"));
        // The picture is half the viewport's scale and counts rows downwards: pixel (100, 50) is
        // the point 200 across and 100 below the top.
        var inked = from y in Enumerable.Range(0, picture.Height)
                    from x in Enumerable.Range(0, picture.Width)
                    where picture.GetPixel(x, y) != SKColors.Black
                    select new Vector2(x * 2, Viewport.Height - (y * 2));
        var owners = inked.Select(point => Array.Find(labels, label => label.Object.WorldRect.Inflate(4).Contains(point)));
        // Rows are scanned from the top, so owners first appear in stacking order. A label without
        // ink would be missing, and a stray pixel would add a null; either fails.
        Assert.Equal(labels, owners.Distinct());
    }
}
