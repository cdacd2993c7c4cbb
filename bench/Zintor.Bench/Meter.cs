using System.Diagnostics;
using System.Globalization;
using SkiaSharp;
using Zintor.TestHost;

namespace Zintor.Bench;

/// <summary>Times frames on a surface the size of a usual window, and prints one figure a line.</summary>
internal sealed class Meter(int frames) : IDisposable
{
    private const int WarmUpFrames = 120;

    private static readonly SKImageInfo Window = new(540, 960);

    private readonly SKSurface surface = SKSurface.Create(Window);

    /// <summary>What no engine could undercut on this machine: a full-window picture and 65 sprites, drawn with bare Skia.</summary>
    public void MeasureFloor()
    {
        using var backdrop = Prepare(Art.Backdrop, Window.WithAlphaType(SKAlphaType.Opaque));
        using var ball = Prepare(Art.BlueBall, new(60, 60));
        var (times, _) = Sample(() =>
        {
            surface.Canvas.DrawImage(backdrop, 0, 0, SKSamplingOptions.Default);
            for (var index = 0; index < Board.Balls; index++)
            {
                surface.Canvas.DrawImage(ball, 20 + (index % 7 * 72), 100 + (index / 7 * 72), SKSamplingOptions.Default);
            }
        });
        Print("floor.ms", Percentile(times, 50));
    }

    /// <summary>Update, layout and draw. Every frame is drawn whole, even one in which nothing has changed. Returns what the scene left.</summary>
    public Node? Measure(string name, Func<Node?> stage)
    {
        var scene = stage();
        var draw = () =>
        {
            surface.Canvas.Clear(Theme.DeepNight);
            Renderer.Draw(surface.Canvas, Window.Rect);
        };
        var (times, bytes) = Sample(() =>
        {
            Renderer.Invalidate();
            GameLoop.Step(draw);
        });

        Print($"{name}.p50.ms", Percentile(times, 50));
        Print($"{name}.p99.ms", Percentile(times, 99));
        Print($"{name}.bytes", Percentile(bytes, 50));
        AppTest.Screenshot($"bench-{name}");
        return scene;
    }

    /// <summary>
    /// What the screen on show costs when left alone in the real loop: a frame when the game wants one, sixty a second at most
    /// against the wall clock, each drawing only what changed on a picture kept as the window keeps it. It prints the share of a
    /// core that the whole process took, backend included, the pictures drawn a second, and for each picture the pixels drawn
    /// again and the times that the display list was built anew.
    /// </summary>
    public void MeasureLeftAlone(string name, TimeSpan span)
    {
        AppTest.Advance(2);
        var frame = TimeSpan.FromSeconds(1d / App.TargetFrameRate);
        var (pictures, pixels) = (0, 0L);
        Action draw = () =>
        {
            pictures++;
            foreach (var patch in Renderer.DrawChanges(surface.Canvas, Window.Rect, Theme.DeepNight))
            {
                pixels += (long)patch.Width * patch.Height;
            }
        };

        // The first picture after another scene is drawn whole, as a window's is once uncovered, and is not counted.
        Renderer.Invalidate();
        AppTest.PrepareFrame(TimeSpan.Zero);
        GameLoop.Step(draw);
        (pictures, pixels) = (0, 0);
        var (listings, wholeListings, itemsListed) = (AppTest.Listings, AppTest.WholeListings, AppTest.ItemsListed);

        using var process = Process.GetCurrentProcess();
        var (used, began, deadline, last) = (process.TotalProcessorTime, Stopwatch.GetTimestamp(), TimeSpan.Zero, TimeSpan.Zero);
        while (Stopwatch.GetElapsedTime(began) is var elapsed && elapsed < span)
        {
            AppTest.PrepareFrame(elapsed - last);
            last = elapsed;
            GameLoop.Step(draw);

            // As the window's loop does when no input comes: the next frame when the rate allows and the game wants one.
            var now = Stopwatch.GetElapsedTime(began);
            deadline = TimeSpan.FromTicks(Math.Max((deadline + frame).Ticks, (now + FrameDue.Rest).Ticks));
            if (deadline > now)
            {
                Thread.Sleep(deadline - now);
            }
            else
            {
                deadline = now;
            }
        }

        process.Refresh();
        var wall = Stopwatch.GetElapsedTime(began);
        var perPicture = 1d / Math.Max(1, pictures);
        Print($"{name}.cpu.percent", 100 * (process.TotalProcessorTime - used) / wall);
        Print($"{name}.drawn.per.second", pictures / wall.TotalSeconds);
        Print($"{name}.pixels.per.picture", pixels * perPicture);
        Print($"{name}.rebuilds.per.picture", (AppTest.Listings - listings) * perPicture);
        Print($"{name}.whole.rebuilds.per.picture", (AppTest.WholeListings - wholeListings) * perPicture);
        Print($"{name}.items.listed.per.picture", (AppTest.ItemsListed - itemsListed) * perPicture);
        AppTest.Screenshot($"bench-{name}-left-alone");
    }

    public void Dispose() => surface.Dispose();

    private static SKImage Prepare(Sprite sprite, SKImageInfo size)
    {
        using var prepared = SKSurface.Create(size);
        sprite.Paint(prepared.Canvas, size.Rect);
        return prepared.Snapshot();
    }

    private static double Percentile(double[] samples, int percent) => samples.Order().ElementAt(samples.Length * percent / 100);

    private static void Print(string name, double value) =>
        Console.WriteLine($"{name} {value.ToString("0.###", CultureInfo.InvariantCulture)}");

    private (double[] Milliseconds, double[] Bytes) Sample(Action frame)
    {
        var (times, bytes) = (new double[WarmUpFrames + frames], new double[WarmUpFrames + frames]);
        for (var index = 0; index < times.Length; index++)
        {
            AppTest.PrepareFrame();
            var (allocated, began) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            frame();
            times[index] = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
            bytes[index] = GC.GetAllocatedBytesForCurrentThread() - allocated;
        }

        return (times[WarmUpFrames..], bytes[WarmUpFrames..]);
    }
}
