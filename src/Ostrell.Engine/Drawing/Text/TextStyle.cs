using SkiaSharp;

namespace Ostrell.Engine;

/// <summary>What the tags around a piece of text ask for.</summary>
internal sealed record TextStyle(bool Bold, bool Italic, bool Underlined, bool Struck, SKColor? Color, string? Link)
{
    public static TextStyle Plain { get; } = new(false, false, false, false, null, null);
}

/// <summary>A stretch of text in one style.</summary>
internal readonly record struct StyleRun(int Start, int End, TextStyle Style);
