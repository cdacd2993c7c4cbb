/*
 * Decodes a video through ffmpeg into pictures that keep up with the player's time. Follow drives
 * it: it opens a reel when there is none, starts a read once the next picture is due, and starts
 * or ends the sound. Seek only drops the reel and the sound, so the next Follow opens a new reel
 * at its own time. A read can outlive its reel, so it checks on return that the reel is still the
 * current one.
 */
using SkiaSharp;

namespace Ostrell.Engine;

/// <summary>Plays a file or an http(s) address. Pictures are read off the main thread, and skipped when they come late.</summary>
internal sealed class FileSource(MediaInfo media) : IVideoSource
{
    private const int FramesPerSecond = 30;
    private const double FrameTime = 1000d / FramesPerSecond;
    private const float LongestSide = 1280;

    /// <summary>Pictures often end a little before the sound does; only a larger gap means a damaged file.</summary>
    private const double ToleratedShortfall = 1500;

    private readonly SKImageInfo format = FormatOf(media);
    private Reel? reel;
    private SKImage? picture;
    private Soundtrack? soundtrack;

    public double Duration => media.Duration;

    public Vector2 Size => new(media.Width, media.Height);

    public bool IsSeeking { get; private set; } = true;

    public bool HasFailed { get; private set; }

    public double PictureTime { get; private set; } = -1;

    public void Seek(double time)
    {
        Unwind();
        IsSeeking = true;
    }

    public void Follow(double time, bool isPlaying)
    {
        reel ??= new(media.Address, time, format);
        // One read at a time, since a reel has a single buffer. Once the output has ended the reel
        // stays busy, so the last picture remains.
        if (!reel.IsBusy && time >= reel.NextTime)
        {
            Read(reel, time);
        }

        // Sound waits for the first picture after a seek. A pause ends it, and playing on makes a
        // new one from the time reached.
        if (isPlaying && media.HasSound && !IsSeeking)
        {
            soundtrack ??= new(media, time);
        }
        else
        {
            Hush();
        }
    }

    public void Draw(Painter painter, Rect rect)
    {
        if (picture is not null)
        {
            painter.Draw(picture, rect);
        }
    }

    public void Dispose()
    {
        Unwind();
        picture?.Dispose();
        picture = null;
    }

    private static SKImageInfo FormatOf(MediaInfo media)
    {
        // Only shrinks: 2560x1440 gives 0.5 and so 1280x720, while 640x360 keeps its size.
        var scale = Math.Min(1, LongestSide / Math.Max(media.Width, media.Height));
        var (width, height) = (Math.Max(1, (int)(media.Width * scale)), Math.Max(1, (int)(media.Height * scale)));
        return new(width, height, SKColorType.Bgra8888, SKAlphaType.Opaque);
    }

    private async void Read(Reel from, double time)
    {
        from.IsBusy = true;
        var (next, hasEnded) = await Background.Run(() => from.ReadUpTo(time));
        // A seek or disposal during the read has dropped this reel, so its picture belongs to a
        // time no longer wanted.
        if (from != reel)
        {
            next?.Dispose();
            return;
        }

        if (next is not null)
        {
            picture?.Dispose();
            (picture, PictureTime) = (next, time);
        }

        (from.IsBusy, IsSeeking) = (hasEnded, false);
        // For a video of 10000 ms, pictures that end at 8000 fail it, being short of 8500; an end
        // at 9000 passes.
        HasFailed = hasEnded && from.NextTime < Duration - ToleratedShortfall;
    }

    private void Unwind()
    {
        reel?.Dispose();
        reel = null;
        Hush();
    }

    private void Hush()
    {
        soundtrack?.Dispose();
        soundtrack = null;
    }

    /// <summary>The pictures from one time on. The pipe holds the decoder back, so it never runs far ahead.</summary>
    private sealed class Reel(string address, double start, SKImageInfo format) : IDisposable
    {
        private readonly byte[] pixels = new byte[format.BytesSize];
        private readonly Ffmpeg ffmpeg = Ffmpeg.Decode(
            address,
            start,
            ["-an", "-vf", $"fps={FramesPerSecond},scale={format.Width}:{format.Height}", "-pix_fmt", "bgra", "-f", "rawvideo"]);

        public double NextTime { get; private set; } = start;

        /// <summary>True during a read, and for good once there is nothing left to read.</summary>
        public bool IsBusy { get; set; }

        public async Task<(SKImage? Picture, bool HasEnded)> ReadUpTo(double time)
        {
            var first = NextTime;
            // Each read overwrites the buffer, so only the last due picture is kept: from 0 to a
            // time of 50 it reads those at 0 and 33.3, and NextTime becomes 66.7.
            while (NextTime <= time && await ffmpeg.Read(pixels))
            {
                NextTime += FrameTime;
            }

            // NextTime is still due here only if the output ran out, which is how the end is
            // known.
            return (NextTime > first ? SKImage.FromPixelCopy(format, pixels) : null, NextTime <= time);
        }

        public void Dispose() => ffmpeg.Dispose();
    }
}
