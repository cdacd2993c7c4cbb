/*
 * Holds colours as floats and does its arithmetic on all four channels at once through Vector4.
 * The operators do not clamp, so a channel can pass 1 until ToByte or Nearest brings it into range
 * for Skia or for hex text.
 */
using SkiaSharp;

namespace Ostrell.Engine;

/// <summary>A colour with straight alpha; each channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => new(0, 0, 0, 0);

    private Vector4 Channels => new(R, G, B, A);

    public static implicit operator SKColor(Color color) => new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    public static Color operator *(Color left, Color right) => From(left.Channels * right.Channels);

    /// <summary>
    /// Scales alpha along with the other channels.
    /// </summary>
    public static Color operator *(Color color, float factor) => From(color.Channels * factor);

    /// <summary>A colour written as 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) => new((byte)(rgb >> 16) / 255f, (byte)(rgb >> 8) / 255f, (byte)rgb / 255f, alpha);

    public static Color Lerp(Color from, Color to, float amount) =>
        From(Vector4.Lerp(from.Channels, to.Channels, Math.Clamp(amount, 0, 1)));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// The white takes this colour's alpha, so the blend leaves the opacity as it is.
    /// </summary>
    public Color Lighten(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public Color Darken(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    /// <summary>
    /// The distance is squared, so the limit is 0.00001 over all channels together, far below one
    /// step of 1/255.
    /// </summary>
    public bool IsCloseTo(Color other) => Vector4.DistanceSquared(Channels, other.Channels) < 1e-10f;

    /// <summary>"RRGGBB", as the colour tag of a label takes it.</summary>
    public string ToHex() => $"{Nearest(R):X2}{Nearest(G):X2}{Nearest(B):X2}";

    /// <summary>
    /// The cast cuts off the fraction, so adding a half first rounds to the nearest step: 0.5 gives
    /// 127.5, then 128.
    /// </summary>
    internal static byte ToByte(float channel) => (byte)((Math.Clamp(channel, 0, 1) * 255) + 0.5f);

    private static byte Nearest(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0, 1) * 255);

    private static Color From(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);
}
