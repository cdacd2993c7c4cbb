using SkiaSharp;

namespace Ostrell.Engine;

/// <summary>Finds an installed font for a character that the built-in typeface lacks.</summary>
internal static class SystemFonts
{
    private static readonly string[] wanted = ["Emoji", "Sans", "Symbol"];
    private static readonly string[] unwanted = ["Bold", "Italic", "Oblique", "Light", "Thin", "Black", "Condensed", "Narrow", "Mono"];

    // Our build of Skia for Linux does without fontconfig and knows no fonts, so there the files are opened one by one as needed.
    private static readonly Lazy<List<Lazy<SKTypeface?>>> files = new(() =>
        [.. ListFiles().Select(path => new Lazy<SKTypeface?>(() => SKTypeface.FromFile(path)))]);

    public static SKTypeface? Find(int character, FontWeight weight)
    {
        using var style = new SKFontStyle((int)weight, (int)SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
        return SKFontManager.Default.MatchCharacter(null, style, null, character)
            ?? files.Value.Select(file => file.Value).FirstOrDefault(typeface => typeface is not null && Has(typeface, character));
    }

    private static IEnumerable<string> ListFiles()
    {
        var own = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "fonts");
        return from folder in new[] { "/usr/share/fonts", "/usr/local/share/fonts", own }.Where(Directory.Exists)
               from path in Directory.EnumerateFiles(folder, "*.?t?", new EnumerationOptions { RecurseSubdirectories = true })
               let name = Path.GetFileName(path)
               let rank = Array.FindIndex(wanted, name.Contains)
               where rank >= 0 && !unwanted.Any(name.Contains)
               orderby rank, name.Length, name
               select path;
    }

    private static bool Has(SKTypeface typeface, int character)
    {
        using var font = new SKFont(typeface);
        return font.ContainsGlyph(character);
    }
}
