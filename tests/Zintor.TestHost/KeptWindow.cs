using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zintor.TestHost;

/// <summary>
/// A window whose pixels stay from one frame to the next, as the processor's do, so that each frame draws only what changed.
/// It counts the pictures and pixels drawn, and can check each picture against the scene drawn whole.
/// </summary>
public sealed class KeptWindow(int width = 513, bool checks = true) : IDisposable
{
    private readonly SKSurface kept = SKSurface.Create(new SKImageInfo(width, Height(width)));
    private readonly SKBitmap whole = new(new SKImageInfo(width, Height(width)));

    public int Pictures { get; private set; }

    /// <summary>The pixels drawn and presented, in all.</summary>
    public long Pixels { get; private set; }

    /// <summary>The calls to the canvas that drew them, in all: clips and saves as well as draws.</summary>
    public long Operations { get; private set; }

    /// <summary>The pixels of the whole window.</summary>
    public long Size => (long)width * Height(width);

    /// <summary>Runs the frames of so many seconds, and draws after each one that asks for a picture.</summary>
    public void Run(double seconds)
    {
        for (var frame = 0; frame < Math.Ceiling(seconds * 60); frame++)
        {
            AppTest.Frames(1);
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
        if (!Renderer.IsOutOfDate)
        {
            return;
        }

        // Recorded, then played on the kept pixels, so that every call counts.
        using var recorder = new SKPictureRecorder();
        var patches = Renderer.DrawChanges(recorder.BeginRecording(SKRect.Create(width, Height(width))), SKRectI.Create(width, Height(width)), SKColors.Black);
        using var picture = recorder.EndRecording();
        picture.Playback(kept.Canvas);
        Operations += picture.ApproximateOperationCount;
        Pictures++;
        Pixels += patches.Sum(patch => (long)patch.Width * patch.Height);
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
