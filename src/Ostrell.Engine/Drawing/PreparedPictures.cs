using SkiaSharp;

namespace Ostrell.Engine;

/// <summary>Something that is costly to paint and looks the same for as long as it compares equal.</summary>
public interface IArt
{
    /// <summary>True when it covers its whole rectangle, which makes it cheaper to draw.</summary>
    bool IsOpaque => false;

    /// <summary>The bytes of pixels that it is painted from, which stay in memory as long as it is kept.</summary>
    int SourceBytes => 0;

    /// <summary>Paints from (0, 0) at the top left to <paramref name="size"/>, in units, with Y pointing down as usual in Skia.</summary>
    void Paint(SKCanvas canvas, Vector2 size);
}

/// <summary>Art painted once for each pixel size and kept while it is in use, within a budget of memory.</summary>
internal static class PreparedPictures
{
    private const long Budget = 32 << 20;
    private const int StaleAfterFrames = 1800;

    private static readonly List<Action<int>> shelves = [];
    private static readonly HashSet<Lazy<SKImage>> orders = [];
    private static long bytes;
    private static int frame;

    /// <summary>The times that a picture was looked up in its table, in all.</summary>
    internal static long Looked { get; private set; }

    // Skia's own cache holds the reduced copies of textures, which serve once, while a picture is prepared.
    static PreparedPictures() => SKGraphics.SetResourceCacheTotalByteLimit(4 << 20);

    public static SKImage Get<TArt>(in TArt art, Vector2 size, SKSizeI pixels)
        where TArt : struct, IArt, IEquatable<TArt> => Use(art, size, pixels).Image.Value;

    /// <summary>The picture, and its pieces where it is large and mostly opaque (<see cref="OpaquePieces"/>).</summary>
    public static (SKImage Image, OpaquePieces? Pieces) GetWithPieces<TArt>(in TArt art, Vector2 size, SKSizeI pixels)
        where TArt : struct, IArt, IEquatable<TArt>
    {
        var entry = Use(art, size, pixels);
        return (entry.Image.Value, entry.Pieces);
    }

    /// <summary>
    /// A cut of the picture, in its pixels, kept with it: copying one costs a third of cutting it out at each call. It is kept
    /// without the clear rows and columns around what it colours, which a copy would only blend for nothing: the picture, if
    /// any, is to be copied at the place given from the cut's corner, and is of its size: a recording of a beam's bands asks that
    /// of every band, and Skia would be asked across the boundary each time.
    /// </summary>
    public static (SKImage? Image, SKRectI Place) GetCut<TArt>(in TArt art, Vector2 size, SKSizeI pixels, SKRectI cut)
        where TArt : struct, IArt, IEquatable<TArt> => Use(art, size, pixels).Cut(cut);

    /// <summary>Has another thread paint it. A frame that wants it sooner paints it itself, or waits for the rest.</summary>
    public static void Order<TArt>(in TArt art, Vector2 size, SKSizeI pixels)
        where TArt : struct, IArt, IEquatable<TArt>
    {
        if (Use(art, size, pixels).Image is { IsValueCreated: false } image)
        {
            orders.Add(image);
        }
    }

    public static void PaintOrders()
    {
        if (orders.Count > 0)
        {
            Lazy<SKImage>[] batch = [.. orders];
            orders.Clear();
            _ = Background.Run(() => Array.ForEach(batch, image => _ = image.Value));
        }
    }

    /// <summary>
    /// Counts a frame. One that drew only some graphics, leaving the others' pictures on screen, does not age them: it counts
    /// as part of the last whole frame.
    /// </summary>
    public static void EndFrame(bool drewAll)
    {
        var age = StaleAfterFrames;
        if (drewAll && frame % StaleAfterFrames == 0)
        {
            DropOlderThan(age);
        }

        // The least recently used go first; what this frame drew stays, whatever it weighs.
        while (bytes > Budget && age > 0)
        {
            DropOlderThan(age /= 4);
        }

        frame += drewAll ? 1 : 0;
    }

    private static Entry Use<TArt>(in TArt art, Vector2 size, SKSizeI pixels)
        where TArt : struct, IArt, IEquatable<TArt>
    {
        // A graphic drawn in many slices, as a beam is, or many graphics alike in a row, as the drum's bulbs are, ask for the
        // same picture call after call: the last one found is tried before the table.
        var key = new Key<TArt>(art, pixels.Width, pixels.Height);
        if (Shelf<TArt>.Last is not { } entry || !Shelf<TArt>.LastKey.Equals(key))
        {
            Looked++;
            if (!Shelf<TArt>.Entries.TryGetValue(key, out entry))
            {
                Shelf<TArt>.Entries[key] = entry = new(art, size, pixels);
                bytes += entry.Bytes;
            }

            (Shelf<TArt>.LastKey, Shelf<TArt>.Last) = (key, entry);
        }

        entry.LastUsed = frame;
        return entry;
    }

    private static void DropOlderThan(int age)
    {
        foreach (var dropUnusedSince in shelves)
        {
            dropUnusedSince(frame - age);
        }
    }

    private static SKImage Prepare(IArt art, Vector2 size, SKSizeI pixels)
    {
        var alpha = art.IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        using var surface = SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height, SKImageInfo.PlatformColorType, alpha));
        surface.Canvas.Scale(pixels.Width / size.X, pixels.Height / size.Y);
        art.Paint(surface.Canvas, size);
        return surface.Snapshot();
    }

    private readonly record struct Key<TArt>(TArt Art, int Width, int Height)
        where TArt : struct, IEquatable<TArt>;

    // A table for each kind of art, so that a lookup boxes nothing.
    private static class Shelf<TArt>
        where TArt : struct, IEquatable<TArt>
    {
        static Shelf() => shelves.Add(DropUnusedSince);

        public static Dictionary<Key<TArt>, Entry> Entries { get; } = [];

        /// <summary>The entry found last, while it is kept.</summary>
        public static Entry? Last { get; set; }

        /// <summary>The key of <see cref="Last"/>.</summary>
        public static Key<TArt> LastKey { get; set; }

        private static void DropUnusedSince(int oldestKept)
        {
            foreach (var (key, entry) in Entries)
            {
                if (entry.LastUsed < oldestKept)
                {
                    Entries.Remove(key);
                    bytes -= entry.Bytes;
                    entry.Dispose();
                    Last = Last == entry ? null : Last;
                }
            }
        }
    }

    /// <summary>The part of a cut of a picture outside which every pixel is clear, or the whole cut when its pixels cannot be read.</summary>
    private static SKRectI Coloured(SKImage image, SKRectI cut)
    {
        cut = SKRectI.Intersect(cut, image.Info.Rect);
        using var pixels = image.PeekPixels();
        if (pixels is null || pixels.ColorType != SKColorType.Bgra8888 && pixels.ColorType != SKColorType.Rgba8888)
        {
            return cut;
        }

        if (pixels.AlphaType == SKAlphaType.Opaque)
        {
            return cut;
        }

        // Premultiplied, so a pixel of no alpha is all zeros, and copying it over anything leaves that as it was.
        var (left, top, right, bottom) = (int.MaxValue, int.MaxValue, int.MinValue, int.MinValue);
        var all = pixels.GetPixelSpan<uint>();
        var stride = pixels.RowBytes / 4;
        for (var y = cut.Top; y < cut.Bottom; y++)
        {
            var row = all.Slice((y * stride) + cut.Left, cut.Width);
            var first = row.IndexOfAnyExcept(0u);
            if (first >= 0)
            {
                (left, right) = (Math.Min(left, cut.Left + first), Math.Max(right, cut.Left + row.LastIndexOfAnyExcept(0u) + 1));
                (top, bottom) = (Math.Min(top, y), y + 1);
            }
        }

        return right > left ? new(left, top, right, bottom) : SKRectI.Empty;
    }

    private sealed class Entry(IArt art, Vector2 size, SKSizeI pixels)
    {
        /// <summary>Cuts share the picture's pixels, but a caller that cuts it anywhere would keep ever more of them.</summary>
        private const int MostCuts = 256;

        private Dictionary<SKRectI, (SKImage? Image, SKRectI Place)>? cuts;
        private OpaquePieces? pieces;
        private bool isCut;

        public Lazy<SKImage> Image { get; } = new(() => Prepare(art, size, pixels));

        public int Bytes { get; private set; } = (4 * pixels.Width * pixels.Height) + art.SourceBytes;

        /// <summary>Cut at the first call, on the thread that draws: a picture seldom copied whole is never cut.</summary>
        public OpaquePieces? Pieces
        {
            get
            {
                if (!isCut)
                {
                    isCut = true;
                    pieces = OpaquePieces.Cut(Image.Value);
                    Bytes += pieces?.Bytes ?? 0;
                    bytes += pieces?.Bytes ?? 0;
                }

                return pieces;
            }
        }

        public int LastUsed { get; set; }

        public (SKImage? Image, SKRectI Place) Cut(SKRectI cut)
        {
            cuts ??= [];
            if (!cuts.TryGetValue(cut, out var kept))
            {
                if (cuts.Count == MostCuts)
                {
                    DropCuts();
                }

                var coloured = Coloured(Image.Value, cut);
                kept = coloured.IsEmpty
                    ? (null, default)
                    : (Image.Value.Subset(coloured), SKRectI.Create(coloured.Left - cut.Left, coloured.Top - cut.Top, coloured.Width, coloured.Height));
                cuts[cut] = kept;
            }

            return kept;
        }

        // One that is still being painted is left to the collector.
        public void Dispose()
        {
            DropCuts();
            pieces?.Dispose();
            if (Image.IsValueCreated)
            {
                Image.Value.Dispose();
            }
        }

        private void DropCuts()
        {
            foreach (var (image, _) in cuts?.Values ?? Enumerable.Empty<(SKImage?, SKRectI)>())
            {
                image?.Dispose();
            }

            cuts?.Clear();
        }
    }
}
