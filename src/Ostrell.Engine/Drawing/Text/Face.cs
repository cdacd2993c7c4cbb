using System.Collections.Concurrent;
using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Ostrell.Engine;

/// <summary>A typeface together with the shaper's view of it.</summary>
internal sealed class Face
{
    /// <summary>The shaper answers in whole numbers: this many make one em.</summary>
    public const int UnitsPerEm = 2048;

    private static readonly ConcurrentDictionary<FontWeight, Face> builtIn = new();
    private static readonly ConcurrentDictionary<(int Character, FontWeight Weight), Face> fallbacks = new();
    private static readonly ConcurrentDictionary<(string Family, int Weight), Face> installed = new();

    private Face(SKTypeface typeface)
    {
        Typeface = typeface;
        using var blob = typeface.OpenStream(out var index).ToHarfBuzzBlob();
        using var face = new HarfBuzzSharp.Face(blob, index);
        Shaper = new Font(face);
        Shaper.SetScale(UnitsPerEm, UnitsPerEm);
        Shaper.SetFunctionsOpenType();
    }

    public SKTypeface Typeface { get; }

    public Font Shaper { get; }

    public static Face BuiltIn(FontWeight weight) => builtIn.GetOrAdd(weight, Load);

    /// <summary>The built-in face when it has the character, else a font of the system that does.</summary>
    public static Face For(int character, FontWeight weight)
    {
        var face = BuiltIn(weight);
        return character < 0x7F || face.Shaper.TryGetNominalGlyph(character, out _)
            ? face
            : fallbacks.GetOrAdd((character, weight), key => FindInstalled(key.Character, key.Weight));
    }

    // Unhinted outlines at fractional positions measure the same at every scale, so a layout holds in any window.
    public SKFont CreateFont(float size) => new(Typeface, size)
    {
        Subpixel = true,
        LinearMetrics = true,
        Hinting = SKFontHinting.None,
        Edging = SKFontEdging.Antialias,
    };

    private static Face Load(FontWeight weight)
    {
        using var stream = typeof(Face).Assembly.GetManifestResourceStream($"OpenSans-{weight}.ttf")!;
        using var data = SKData.Create(stream);
        return new Face(SKTypeface.FromData(data));
    }

    private static Face FindInstalled(int character, FontWeight weight) => SystemFonts.Find(character, weight) is { } typeface
        ? installed.GetOrAdd((typeface.FamilyName, typeface.FontWeight), _ => new Face(typeface))
        : BuiltIn(weight);
}
