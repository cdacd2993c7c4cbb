/*
 * Fixes the exact results of extension methods and small helpers for numbers, dates, texts,
 * queries, collections and JSON. None of them needs a running scene, so the class does not derive
 * from AppTest. The inputs sit where rounding, letter case, escaping or malformed text would
 * change the outcome, and cultures are passed explicitly so that the machine's settings do not
 * matter.
 */
using System.Collections;
using System.Globalization;
using Ostrell.Utilities.Misc.ClassExtention;

namespace Ostrell.Utilities.Tests;

public class ValueExtensionTests
{
    /// <summary>
    /// 12,999 gives 12K because the remainder is dropped. Thousands are kept up to 9,999K, and
    /// 99,999,999 is shown in millions. Negative counts are not shortened.
    /// </summary>
    [Theory]
    [InlineData(9_999, "9,999")]
    [InlineData(12_999, "12K")]
    [InlineData(9_999_999, "9,999K")]
    [InlineData(99_999_999, "99M")]
    [InlineData(int.MaxValue, "2,147M")]
    [InlineData(-5_000_000, "-5,000,000")]
    public void Counts_are_cut_never_rounded(int count, string text) => Assert.Equal(text, count.KiloFormat(CultureInfo.InvariantCulture));

    /// <summary>
    /// 0.29f is stored slightly below 0.29, so flooring the raw float at two decimals would give
    /// 0.28. The result must still be $0.29.
    /// </summary>
    [Theory]
    [InlineData(12.349f, "en-US", "$12.34")]
    [InlineData(0.29f, "en-US", "$0.29")]
    [InlineData(-1.5f, "en-US", "-$1.50")]
    [InlineData(12f, "en-GB", "£12")]
    public void Amounts_are_floored_and_show_cents_only_when_they_have_some(float amount, string culture, string text) =>
        Assert.Equal(text, amount.FormatCurrency(CultureInfo.GetCultureInfo(culture)));

    /// <summary>
    /// A number is accepted even if no member has it. A list is combined bit by bit, so Monday (1)
    /// and Tuesday (2) give 3, Wednesday. One unknown name makes the whole text fall back.
    /// </summary>
    [Theory]
    [InlineData(" FRIDAY ", DayOfWeek.Friday)]
    [InlineData("42", (DayOfWeek)42)]
    [InlineData("monday, tuesday", DayOfWeek.Wednesday)]
    [InlineData("monday, someday", DayOfWeek.Saturday)]
    [InlineData(null, DayOfWeek.Saturday)]
    public void A_text_names_a_member_or_gives_the_fallback(string? text, DayOfWeek day) =>
        Assert.Equal(day, text.ToEnum(DayOfWeek.Saturday));

    [Fact]
    public void Timestamps_round_to_even_seconds_one_way_and_to_milliseconds_the_other()
    {
        // Halves go to the even neighbour: 0.5 becomes 0 and 1.5 becomes 2.
        Assert.Equal([0, 2], new[] { 0.5, 1.5 }.Select(seconds => DateTime.UnixEpoch.AddSeconds(seconds).ToUnixTimestamp()));

        // 86400.0006 s is 86,400,000.6 ms, which rounds to 86,400,001. The date it is called on
        // has no influence. Comparing in UTC keeps the check independent of the local time zone.
        var date = DateTime.MaxValue.FromUnixTimestamp(86400.0006);
        Assert.Equal((DateTimeKind.Local, DateTime.UnixEpoch.AddMilliseconds(86_400_001)), (date.Kind, date.ToUniversalTime()));
    }

    [Fact]
    public void Texts_are_digested_filtered_and_cut()
    {
        Assert.Equal("a9993e364706816aba3e25717850c26c9cd0d89d", "abc".Sha1Encode());
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", "abc".ConvertStringToHash());
        Assert.Equal("é", "C3a9".ConvertHashFromString());
        // With both flags on, accents are folded and the space becomes an underscore. With both
        // off, the accented letters and the space are dropped.
        Assert.Equal(("Ete_2024", "t2024"), ("Été 2024!".ToAlphaNumeric(true, true), "Été 2024!".ToAlphaNumeric(false, false)));
        Assert.Equal(["abc", "def", "g"], "abcdefg".Split(3));
        Assert.Equal(("ab", "abc", "Été"), ("abc".Truncate(2), "abc".Truncate(3), "été".FirstLetterUpper()));
        // Only the parts in braces become format specifiers, and the letters outside them are kept
        // as text.
        Assert.Equal("2d 03h", new TimeSpan(2, 3, 4, 5).ToString("{d}d {hh}h".FormatAccoladeToDisplayTsOrDt()));
    }

    /// <summary>
    /// Names differing in case share one entry with joined values. A pair is split at its first
    /// "=", so padding survives, a plus sign stays a plus sign, and an invalid escape is left as it
    /// is.
    /// </summary>
    [Theory]
    [InlineData("?a=1&b=2&A=3", "a:1,3 b:2")]
    [InlineData("t=YQ==&flag", "t:YQ== flag:")]
    [InlineData("k=%C3%A9+x%zz", "k:é+x%zz")]
    [InlineData(null, "")]
    public void A_query_is_parsed_without_losing_anything(string? text, string pairs)
    {
        var query = text.ParseQueryString();

        Assert.Equal(pairs, string.Join(' ', query.AllKeys.Select(name => $"{name}:{query[name]}")));
    }

    [Fact]
    public void A_uri_keeps_its_escapes_its_order_and_its_fragment()
    {
        // "A" replaces the value of "a" in its place and keeps the lower-case name. The repeated
        // "b" is joined to "2,3" and escaped, and the new "c" goes last, before the fragment.
        Assert.Equal(
            "https://host.test/p?a=x%20y&b=2%2C3&c=%26#end",
            new Uri("https://host.test/p?a=1&b=2&b=3#end").BuildUrl([new("A", "x y"), new("c", "&")]));
        // A semicolon separates pairs too. Empty pairs and the one without a name are skipped.
        Assert.Equal("a=1,2 b=x=y c=", new Uri("https://host.test/?a=1&a=2;b=x=y&&c&=").DecodeQueryParameters().ToString(" "));
    }

    [Fact]
    public void Collections_are_shuffled_converted_and_cycled()
    {
        var numbers = Enumerable.Range(0, 50).ToList();
        numbers.Shuffle();
        // A shuffle could in theory return the same order, but with 50 elements the chance is 1 in
        // 50 factorial.
        Assert.NotEqual(numbers.Order(), numbers);
        Assert.Equal(Enumerable.Range(0, 50), numbers.Order());

        // Values are cast, not converted: the integer 1 does not become the text "1".
        Assert.Throws<InvalidCastException>(() => new Hashtable { ["a"] = 1 }.ToDictionary<string, string>());

        var pattern = new CircularList<bool>([false, true]);
        Assert.Equal([false, true, false], new[] { pattern.Next(), pattern.Next(), pattern.Next() });
        // An empty list gives the default value instead of failing.
        Assert.False(new CircularList<bool>([]).Next());
    }

    [Fact]
    public void Json_ignores_case_and_type_names_leaves_dates_alone_and_replaces_lists()
    {
        var read = Json.Deserialize<Sample>("""{"$type":"System.Uri","NUMBERS":["2"],"any":"2026-01-02T03:04:05Z"}""");

        Assert.Equal("""{"Numbers":[2],"Any":"2026-01-02T03:04:05Z"}""", read.ToJSON());
        Assert.IsType<string>(read!.Any);
    }

    private sealed class Sample
    {
        /// <summary>
        /// Starts with an element so that a reader that appends would give [1,2] and fail the test.
        /// </summary>
        public List<int> Numbers = [1];

        public object? Any { get; set; }
    }
}
