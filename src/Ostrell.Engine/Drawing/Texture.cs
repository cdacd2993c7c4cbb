using SkiaSharp;

namespace Ostrell.Engine;

/// <summary>A sprite made of pixels. It can be decoded and encoded on any thread; once disposed it paints nothing.</summary>
public sealed class Texture(SKImage image) : Sprite(image.Width, image.Height, canvas => PaintPixels(canvas, image)), IDisposable
{
    private static readonly SKSamplingOptions sampling = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private readonly NativeWeight weight = new(image.Info.BytesSize);

    public int Width => (int)Size.X;

    public int Height => (int)Size.Y;

    internal int Bytes => weight.Bytes;

    /// <summary>Reads a PNG or JPEG file; null when it is neither, is damaged, or has a side longer than the limit.</summary>
    public static Texture? Decode(byte[] file, int maxSide = 4096)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is not { EncodedFormat: SKEncodedImageFormat.Png or SKEncodedImageFormat.Jpeg }
            || Math.Max(codec.Info.Width, codec.Info.Height) > maxSide)
        {
            return null;
        }

        using var bitmap = new SKBitmap(codec.Info.Width, codec.Info.Height);
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success)
        {
            return null;
        }

        bitmap.SetImmutable();
        return new(SKImage.FromBitmap(bitmap));
    }

    public byte[] EncodePng() => Encode(SKEncodedImageFormat.Png, 100);

    public byte[] EncodeJpeg(int quality = 75) => Encode(SKEncodedImageFormat.Jpeg, quality);

    /// <summary>A copy of a region, given in pixels from the lower left corner.</summary>
    public Texture Copy(Rect region) =>
        new Sprite(region.Width, region.Height, canvas => Paint(canvas, SKRect.Create(-region.Min.X, region.Max.Y - Height, Width, Height)))
            .ToTexture();

    public void Dispose()
    {
        image.Dispose();
        weight.Dispose();
    }

    private static void PaintPixels(SKCanvas canvas, SKImage image)
    {
        if (image.Handle != IntPtr.Zero)
        {
            canvas.DrawImage(image, 0, 0, sampling);
        }
    }

    private byte[] Encode(SKEncodedImageFormat format, int quality)
    {
        using var data = image.Encode(format, quality);
        return data.ToArray();
    }
}
