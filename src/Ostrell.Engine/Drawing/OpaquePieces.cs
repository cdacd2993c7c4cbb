using SkiaSharp;

namespace Ostrell.Engine;

/// <summary>
/// A large prepared picture that is mostly opaque, as a panel or a card is, cut into the rectangle within it where every pixel
/// is opaque, kept as a picture that says so, and the bands around it. Skia copies the pixels of a picture that it knows to be
/// opaque, where it blends each one of a picture that may show through, and an opaque pixel comes out the same either way.
/// </summary>
internal sealed class OpaquePieces : IDisposable
{
    /// <summary>Fewer opaque pixels than this save less than the calls for the other pieces cost.</summary>
    private const int LeastOpaque = 96 * 96;

    private readonly (SKImage Image, SKRectI Place)[] pieces;

    private OpaquePieces((SKImage Image, SKRectI Place)[] pieces) => this.pieces = pieces;

    /// <summary>The pieces, each with its place in the picture: the opaque one first, then those around it that may show through.</summary>
    public ReadOnlySpan<(SKImage Image, SKRectI Place)> Pieces => pieces;

    /// <summary>The bytes of the opaque piece, the only one with pixels of its own; the others share the picture's.</summary>
    public int Bytes => 4 * pieces[0].Place.Width * pieces[0].Place.Height;

    /// <summary>The pieces of a picture, or null when it says that it is opaque, cannot be read, or has too few opaque pixels.</summary>
    public static OpaquePieces? Cut(SKImage image)
    {
        if (image.AlphaType == SKAlphaType.Opaque || (long)image.Width * image.Height < LeastOpaque)
        {
            return null;
        }

        using var pixels = image.PeekPixels();
        if (pixels is null || pixels.ColorType != SKColorType.Bgra8888 && pixels.ColorType != SKColorType.Rgba8888)
        {
            return null;
        }

        var core = OpaqueCore(pixels);
        if ((long)core.Width * core.Height < LeastOpaque)
        {
            return null;
        }

        var opaque = SKImage.FromPixelCopy(
            new SKImageInfo(core.Width, core.Height, pixels.ColorType, SKAlphaType.Opaque), pixels.GetPixels(core.Left, core.Top), pixels.RowBytes);
        var (width, height) = (image.Width, image.Height);
        SKRectI[] around =
        [
            new(0, 0, width, core.Top),
            new(0, core.Bottom, width, height),
            new(0, core.Top, core.Left, core.Bottom),
            new(core.Right, core.Top, width, core.Bottom),
        ];

        // Skia's empty is all zeros, and a band along a side that the opaque rectangle reaches is a row or column of no length.
        return new([(opaque, core), .. from band in around where band is { Width: > 0, Height: > 0 } select (image.Subset(band), band)]);
    }

    public void Dispose()
    {
        foreach (var (image, _) in pieces)
        {
            image.Dispose();
        }
    }

    /// <summary>
    /// A large rectangle of opaque pixels about the middle: the run of them across the middle column is found in each row, and
    /// rows are taken from the middle one outwards, the wider first, as long as the rectangle that they share grows.
    /// </summary>
    private static SKRectI OpaqueCore(SKPixmap pixels)
    {
        var (width, height, middle) = (pixels.Width, pixels.Height, pixels.Width / 2);
        var all = pixels.GetPixelSpan<uint>();
        var stride = pixels.RowBytes / 4;
        var runs = new (int Left, int Right)[height];
        for (var y = 0; y < height; y++)
        {
            var row = all.Slice(y * stride, width);
            if (row[middle] >> 24 != 0xFF)
            {
                runs[y] = (middle, middle);
                continue;
            }

            runs[y] = (Left(row, middle), Right(row, middle));
        }

        var (top, bottom) = (height / 2, (height / 2) + 1);
        var (shared, best) = (runs[top], SKRectI.Empty);
        while (true)
        {
            var up = top > 0 ? Shared(shared, runs[top - 1]) : (0, 0);
            var down = bottom < height ? Shared(shared, runs[bottom]) : (0, 0);
            if (Width(shared) * (bottom - top) > (long)best.Width * best.Height)
            {
                best = new(shared.Left, top, shared.Right, bottom);
            }

            if (Width(up) == 0 && Width(down) == 0)
            {
                return best;
            }

            (shared, top, bottom) = Width(up) >= Width(down) ? (up, top - 1, bottom) : (down, top, bottom + 1);
        }

        static (int Left, int Right) Shared((int Left, int Right) one, (int Left, int Right) other) =>
            (Math.Max(one.Left, other.Left), Math.Max(Math.Max(one.Left, other.Left), Math.Min(one.Right, other.Right)));

        static int Width((int Left, int Right) run) => run.Right - run.Left;
    }

    /// <summary>The first column of the run of opaque pixels that ends at the middle one.</summary>
    private static int Left(ReadOnlySpan<uint> row, int middle)
    {
        var left = middle;
        while (left > 0 && row[left - 1] >> 24 == 0xFF)
        {
            left--;
        }

        return left;
    }

    /// <summary>The column after the run of opaque pixels that starts at the middle one.</summary>
    private static int Right(ReadOnlySpan<uint> row, int middle)
    {
        var right = middle + 1;
        while (right < row.Length && row[right] >> 24 == 0xFF)
        {
            right++;
        }

        return right;
    }
}
