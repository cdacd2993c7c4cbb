/*
 * Lints the game's texts without starting the app. All languages are read once into a shared list
 * of entries, and each test is a query over that list which yields one line per fault and hands
 * them to AssertNone. Two tests also read the source files under src, to find French written with
 * a straight apostrophe and text keys that no entry defines.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Pomvar.Tests;

public sealed partial class TextLintTests
{
    private static readonly int languageCount = GameTexts.Languages.Count();

    /// <summary>
    /// Holds one entry per language, file and key, duplicates included, since the first test looks
    /// for them.
    /// </summary>
    private static readonly List<Entry> entries =
    [
        .. from language in GameTexts.Languages
           from text in GameTexts.Read(language)
           select new Entry(language.LanguageCode, text.File, text.Key, text.Text),
    ];

    [Fact]
    public void No_key_is_defined_twice() => AssertNone(
        from entry in entries
        group entry.File by (entry.Language, entry.Key) into files
        where files.Count() > 1
        select $"{files.Key.Key} is in {string.Join(" and ", files)}");

    /// <summary>
    /// A blank text counts as missing. Languages are counted once each, so a key defined twice in
    /// one language cannot make up for another language that lacks it.
    /// </summary>
    [Fact]
    public void Every_key_has_a_text_in_every_language() => AssertNone(
        from texts in entries.GroupBy(entry => entry.Key)
        where texts.Where(entry => !string.IsNullOrWhiteSpace(entry.Text)).DistinctBy(entry => entry.Language).Count() < languageCount
        select $"{texts.Key} of {texts.First().File} is blank or missing in a language");

    [Fact]
    public void A_key_takes_the_same_parameters_in_every_language() => AssertNone(
        from texts in entries.GroupBy(entry => entry.Key)
        where texts.DistinctBy(entry => ParametersOf(entry.Text)).Count() > 1
        select $"{texts.Key}: {string.Join(" | ", texts.Select(entry => entry.Text))}");

    /// <summary>
    /// A text without a numbered parameter is not parsed, so a lone brace in it is no fault here.
    /// </summary>
    [Fact]
    public void Every_text_with_parameters_is_a_valid_pattern() => AssertNone(
        from entry in entries
        where Parameter().IsMatch(entry.Text) && Record.Exception(() => CompositeFormat.Parse(entry.Text)) is not null
        select $"{entry.Key} in {entry.File}");

    /// <summary>
    /// The sorted numbers of each stem must equal 0 to count - 1: variants 0, 1 and 3 are compared
    /// with 0, 1, 2 and fail, and so does a number that occurs twice.
    /// </summary>
    [Fact]
    public void Notification_variants_count_from_zero_without_gaps() => AssertNone(
        from entry in entries
        let variant = Variant().Match(entry.Key)
        where variant.Success
        group int.Parse(variant.Groups[2].Value) by (entry.Language, Stem: variant.Groups[1].Value) into numbers
        where !numbers.Order().SequenceEqual(Enumerable.Range(0, numbers.Count()))
        select $"{numbers.Key} has {string.Join(", ", numbers)}");

    [Fact]
    public void French_texts_use_the_typographic_apostrophe()
    {
        var sources = Path.Combine(Repository.Root, "src");
        // The separators on both sides make only whole folder names match, so a folder named
        // "objects" is still searched.
        var built = new[] { "bin", "obj" }.Select(folder => $"{Path.DirectorySeparatorChar}{folder}{Path.DirectorySeparatorChar}").ToArray();
        AssertNone(
            (from entry in entries
             where entry.Language == "fr" && entry.Text.Contains('\'')
             select $"{entry.Key} in {entry.File}")
            .Concat(
                from file in Directory.EnumerateFiles(sources, "*", SearchOption.AllDirectories)
                where Path.GetExtension(file) is ".cs" or ".html" && !built.Any(file.Contains)
                from line in File.ReadLines(file).Index()
                where FrenchElision().IsMatch(line.Item)
                select $"{Path.GetRelativePath(sources, file)}:{line.Index + 1}"));
    }

    [Fact]
    public void Every_key_that_the_code_spells_out_is_defined()
    {
        var keys = entries.Select(entry => entry.Key).ToHashSet();
        // The first word of each known key. A dotted literal counts as a key only if it begins
        // with such a word or is followed by a Localize call, which keeps file names and the like
        // out.
        var areas = keys.Select(key => key.Split('.')[0]).ToHashSet();
        var uses = (
            from file in Directory.EnumerateFiles(Path.Combine(Repository.Root, "src"), "*.cs", SearchOption.AllDirectories)
            from literal in DottedLiteral().Matches(File.ReadAllText(file))
            where areas.Contains(literal.Groups["area"].Value) || literal.Groups["localized"].Success
            select (File: Path.GetFileName(file), Key: literal.Groups["key"].Value)).ToList();

        // A stem, to which the code adds the last word, needs a key that begins with it.
        Assert.NotEmpty(uses);
        // A use also passes as a stem: "a.b" needs a key that begins with "a.b.", while "a.b_"
        // needs one that begins with just "a.b_".
        AssertNone(
            from use in uses
            where !keys.Contains(use.Key) && !keys.Any(key => key.StartsWith(use.Key.EndsWith('_') ? use.Key : use.Key + "."))
            select $"{use.Key} of {use.File} has no text");
    }

    /// <summary>
    /// Joins all the faults into the message, so that one run shows the whole list.
    /// </summary>
    private static void AssertNone(IEnumerable<string> faults) => Assert.False(faults.Any(), string.Join('\n', faults));

    /// <summary>
    /// Repeats, order and format suffixes do not matter: "{1} of {0:N0}, {1}" gives "0,1", the same
    /// as "{0} {1}".
    /// </summary>
    private static string ParametersOf(string text) =>
        string.Join(',', Parameter().Matches(text).Select(match => match.Groups[1].Value).Distinct().Order());

    [GeneratedRegex(@"\{(\d+)")]
    private static partial Regex Parameter();

    // The words that French shortens before a vowel, written with a straight quote: "d'un", "L'équipe", "aujourd'hui".
    [GeneratedRegex(@"(?<![a-z])(d|l|n|qu|j|s|c|m|t|jusqu|lorsqu|puisqu|quelqu|aujourd)'(?=[a-zàâéèêîôûœh])", RegexOptions.IgnoreCase)]
    private static partial Regex FrenchElision();

    /// <summary>
    /// Splits a key that ends in a variant number into its stem, "variant=" included, and the
    /// number.
    /// </summary>
    [GeneratedRegex(@"^(.*variant=)(\d+)$")]
    private static partial Regex Variant();

    /// <summary>
    /// Needs at least one dot between the quotes, and allows "=" after it so that variant keys
    /// match too.
    /// </summary>
    [GeneratedRegex("""
        "(?<key>(?<area>\w+)(\.[\w=]+)+)"(?<localized>\.Localize\()?
        """)]
    private static partial Regex DottedLiteral();

    private sealed record Entry(string Language, string File, string Key, string Text);
}
