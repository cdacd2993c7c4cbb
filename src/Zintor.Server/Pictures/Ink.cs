using SkiaSharp;

namespace Zintor.Server;

/// <summary>A colour, or a blend of two from top to bottom or from the centre outwards; colours are given as 0xRRGGBB.</summary>
internal readonly record struct Ink(SKColor From, SKColor To, bool IsRadial = false, float LineWidth = 0)
{
    public static readonly Ink White = 0xFFFFFF;
    public static readonly Ink Gold = Blend(0xFFD95A, 0xFF9F1C);
    public static readonly Ink Shadow = ((Ink)0x0C0A2A).Faded(0.25);

    public static implicit operator Ink(uint rgb) => Blend(rgb, rgb);

    public static Ink Blend(uint from, uint to) => new(new(0xFF000000 | from), new(0xFF000000 | to));

    public Ink Faded(double opacity) =>
        this with { From = From.WithAlpha((byte)(255 * opacity)), To = To.WithAlpha((byte)(255 * opacity)) };

    /// <summary>The same colour, dying away from the centre.</summary>
    public Ink Glow() => this with { To = From.WithAlpha(0), IsRadial = true };

    public Ink Line(float width) => this with { LineWidth = width };

    public SKShader ShaderFor(SKRect bounds) => IsRadial
        ? SKShader.CreateRadialGradient(new(bounds.MidX, bounds.MidY), bounds.Width / 2, [From, To], SKShaderTileMode.Clamp)
        : SKShader.CreateLinearGradient(new(0, bounds.Top), new(0, bounds.Bottom), [From, To], SKShaderTileMode.Clamp);
}
