/*
 * Tests how marked-up text is parsed, broken into lines, fitted to a room and searched for caret
 * positions. Shape turns a string into glyphs, a TextBlock lays them out, and Read joins its lines
 * with bars to compare them. Rooms are as wide as a sample text measured at size 40, the size that
 * the blocks start from, so no case depends on the typeface's own measures.
 */
namespace Ostrell.Engine.Tests;

public class TextBlockTests
{
    /// <summary>
    /// An upper-case BR breaks the line too, and closing tags that nothing opened vanish. In
    /// stray&lt;&lt;b&gt; only the second bracket starts a tag, so the first stays.
    /// </summary>
    [Theory]
    [InlineData("<b>4</b><BR><u><s>2</s></u>", "4\n2")]
    [InlineData("<color=#FF0000>red</color> <link=\"terms\">terms</link>", "red terms")]
    [InlineData("1 < 2 > 0 <3 <blink> <color=nope>", "1 < 2 > 0 <3 <blink> <color=nope>")]
    [InlineData("</b></color>stray<<b>", "stray<")]
    public void Known_tags_vanish_and_anything_else_stays(string markup, string shown) => Assert.Equal(shown, new Label(markup).PlainText);

    [Fact]
    public void Escaped_text_reads_as_it_was_written() => Assert.Equal("<b>Al<lt>", new Label(TextMarkup.Escape("<b>Al<lt>")).PlainText);

    [Fact]
    public void Colours_nest_and_carry_their_opacity_last()
    {
        // Written RRGGBBAA, read back as AARRGGBB: #00FF0080 gives 0x8000FF00, and a missing
        // opacity gives FF. Closing the inner tag brings the red back for c.
        var (_, runs) = TextMarkup.Parse("<color=#FF0000>a<color=#00FF0080>b</color>c</color>d");

        Assert.Equal([0xFFFF0000, 0x8000FF00, 0xFFFF0000, null], runs.Select(run => (uint?)run.Style.Color));
    }

    /// <summary>
    /// The final newline opens an empty last line, hence the closing bar of one||two|. The zeros
    /// offer no place to break, so they are split wherever the line is full.
    /// </summary>
    [Theory]
    [InlineData("one two three", "one two", "one two|three")]
    [InlineData("one\n\ntwo\n", "one two", "one||two|")]
    [InlineData("Tu as gagné !", "Tu as gagné", "Tu as|gagné !")]
    [InlineData("win 12\u202F480", "win 1234", "win|12\u202F480")]
    [InlineData("rendez-vous", "rendez-vo", "rendez-|vous")]
    [InlineData("0000000", "000", "000|000|0")]
    public void Lines_break_where_a_reader_expects(string text, string asWideAs, string lines) =>
        Assert.Equal(lines, Read(new TextBlock(Shape(text), new(40) { Wraps = true, Width = Width(asWideAs) })));

    [Fact]
    public void The_narrow_space_of_French_numbers_is_narrower_than_a_space() =>
        Assert.InRange(Width("1\u202F000"), Width("1000") + 1, Width("1 000") - 1);

    /// <summary>
    /// At 0.8 of the width, one line needs a size of at most about 32, hence 31.25 where the height
    /// forbids a second line; a height of 120 lets it wrap at 40 instead. At 0.45 it would need 18,
    /// below the minimum of 24, so it is cut.
    /// </summary>
    [Theory]
    [InlineData(1.0f, 60, 40, "Jouer une grille")]
    [InlineData(0.8f, 60, 31.25f, "Jouer une grille")]
    [InlineData(0.8f, 120, 40, "Jouer une|grille")]
    [InlineData(0.45f, 30, 24, "Jouer un…")]
    public void A_text_wraps_then_shrinks_then_is_cut(float shareOfWidth, float height, float size, string lines)
    {
        const string text = "Jouer une grille";
        var width = Width(text) * shareOfWidth;

        var block = TextBlock.Fit(Shape(text), new(40) { Wraps = true, Width = width }, height, minSize: 24);

        Assert.Equal((size, lines), (block.Format.Size, Read(block)));
        Assert.True(block.Width <= width + 0.1f);
    }

    [Fact]
    public void A_long_word_shrinks_rather_than_splits() => Assert.Equal(
        "Félicitations",
        Read(TextBlock.Fit(Shape("Félicitations"), new(40) { Wraps = true, Width = Width("Félicitatio") }, 500, minSize: 24)));

    [Fact]
    public void Every_caret_position_is_found_again_at_its_point()
    {
        const string text = "office hours\n\nare over now";
        var block = new TextBlock(Shape(text), new(40) { Wraps = true, Width = Width("office ho"), Align = TextAlign.Center });

        // The end of the text is a position too, hence the length plus one. Indexes 12, 13 and 14,
        // about the two newlines, must each have a point of their own.
        Assert.All(
            Enumerable.Range(0, text.Length + 1),
            index => Assert.Equal(index, block.CaretAt(block.PositionOf(index) + new Vector2(0, 20))));
    }

    [Theory]
    [InlineData("")]
    [InlineData("\uD83D broken \uDE00")]
    [InlineData("★ 日本語 😀 مرحبا e\u0301\0")]
    public void Any_text_can_be_set_in_any_room(string text) => Assert.All(
        [1f, 70, 5000],
        width => Assert.NotEmpty(TextBlock.Fit(Shape(text), new(40) { Wraps = true, Width = width }, width, minSize: 24).ReadLines()));

    /// <summary>
    /// Glyph 0 is what a font gives for a character that it lacks.
    /// </summary>
    [ProgramFact("fc-list")]
    public void A_character_that_the_typeface_lacks_comes_from_a_font_of_the_system() =>
        Assert.All(Shape("a→b").Glyphs, glyph => Assert.NotEqual(0, glyph.Id));

    private static ShapedText Shape(string text) => ShapedText.Of(text, FontWeight.Regular, readsTags: true);

    private static float Width(string text) => new Label(text) { FontSize = 40 }.MeasureWidth();

    private static string Read(TextBlock block) => string.Join('|', block.ReadLines());
}
