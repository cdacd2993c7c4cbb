using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zintor.TestHost;

/// <summary>
/// A window whose pixels stay from one frame to the next, as the processor's do, so that each frame draws only what changed.
/// It counts the pictures and pixels drawn, and can check each picture against the scene drawn whole. Its first is drawn whole.
/// </summary>
public sealed class KeptWindow(int width = 513, bool checks = true) : IDisposable
{
    private readonly SKSurface kept = SKSurface.Create(new SKImageInfo(width, Height(width)));
    private readonly SKBitmap whole = new(new SKImageInfo(width, Height(width)));
    private readonly long stretchedBefore = Painter.Stretched;
    private readonly long turnedBefore = Painter.Turned;
    private readonly long cachedBefore = LayerCache.Painted;
    private readonly List<long> drawn = [];
    private bool isNew = true;

    public int Pictures { get; private set; }

    /// <summary>The pixels drawn and presented, in all.</summary>
    public long Pixels { get; private set; }

    /// <summary>The pixels drawn and presented in each picture, in order.</summary>
    public IReadOnlyList<long> Drawn => drawn;

    /// <summary>The most pixels drawn again in one picture after the first.</summary>
    public long LargestChange { get; private set; }

    /// <summary>The pixels drawn from prepared pictures that were stretched or turned, in all, here or elsewhere.</summary>
    public long Stretched => Painter.Stretched - stretchedBefore;

    /// <summary>Those of them that were turned.</summary>
    public long Turned => Painter.Turned - turnedBefore;

    /// <summary>The pixels of cached layers painted anew, in all, here or elsewhere.</summary>
    public long CachePainted => LayerCache.Painted - cachedBefore;

    /// <summary>The most pixels of cached layers painted anew for one picture after the first, here or elsewhere.</summary>
    public long LargestCacheChange { get; private set; }

    /// <summary>The calls to the canvas that drew them, in all: clips and saves as well as draws.</summary>
    public long Operations { get; private set; }

    /// <summary>The pixels of the whole window.</summary>
    public long Size => (long)width * Height(width);

    /// <summary>The frames run, in all.</summary>
    public int Frames { get; private set; }

    /// <summary>
    /// Runs the frames of so many seconds, and draws after each one that asks for a picture. A window that rests runs a frame
    /// only when one is due, as the desktop's loop does when no input comes.
    /// </summary>
    public void Run(double seconds, bool rests = false)
    {
        var (frame, end) = (TimeSpan.FromSeconds(1d / 60), Clock.RealTime + seconds);
        while (Clock.RealTime < end)
        {
            AppTest.Jump(rests && FrameDue.Rest > frame ? FrameDue.Rest : frame);
            Frames++;
            Draw();
        }
    }

    public void Dispose()
    {
        kept.Dispose();
        whole.Dispose();
    }

    private static int Height(int width) => (int)MathF.Round(width * Viewport.Height / Viewport.Width);

    private void Draw()
    {
        if (isNew)
        {
            isNew = false;
            Renderer.Invalidate();
        }
        else if (!Renderer.IsOutOfDate)
        {
            return;
        }

        // Recorded, then played on the kept pixels, so that every call counts.
        var painted = LayerCache.Painted;
        using var recorder = new SKPictureRecorder();
        var patches = Renderer.DrawChanges(recorder.BeginRecording(SKRect.Create(width, Height(width))), SKRectI.Create(width, Height(width)), SKColors.Black);
        using var picture = recorder.EndRecording();
        picture.Playback(kept.Canvas);
        Operations += picture.ApproximateOperationCount;
        Pictures++;
        var pixels = patches.Sum(patch => (long)patch.Width * patch.Height);
        (Pixels, LargestChange) = (Pixels + pixels, Pictures > 1 ? Math.Max(LargestChange, pixels) : 0);
        drawn.Add(pixels);
        LargestCacheChange = Pictures > 1 ? Math.Max(LargestCacheChange, LayerCache.Painted - painted) : 0;
        if (checks)
        {
            Compare(patches);
        }
    }

    private void Compare(IReadOnlyList<SKRectI> patches)
    {
        using (var picture = Renderer.Capture(width))
        using (var canvas = new SKCanvas(whole))
        {
            picture.Paint(canvas, whole.Info.Rect);
        }

        using var pixels = kept.PeekPixels();
        var drawn = pixels.GetPixelSpan<uint>();
        var expected = MemoryMarshal.Cast<byte, uint>(whole.GetPixelSpan());
        var (wrong, first) = (0, -1);
        for (var index = 0; index < expected.Length; index++)
        {
            if (drawn[index] != expected[index])
            {
                (wrong, first) = (wrong + 1, first < 0 ? index : first);
            }
        }

        Assert.True(
            wrong == 0,
            $"Picture {Pictures}: {wrong} pixels differ from the scene drawn whole, the first at ({first % width}, {first / width}); "
            + $"drawn again: {string.Join(", ", patches)}");
    }
}
