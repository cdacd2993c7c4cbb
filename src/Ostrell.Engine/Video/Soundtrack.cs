using System.Runtime.InteropServices;
using System.Threading.Channels;

namespace Ostrell.Engine;

/// <summary>The sound of a video file from a time on, decoded a little ahead of the mixer. It plays until it is disposed of.</summary>
internal sealed class Soundtrack : Sound, IDisposable
{
    private const int ChunkSamples = 4096;

    private readonly string name = Guid.NewGuid().ToString();
    private readonly Channel<(long First, float[] Samples)> chunks = Channel.CreateBounded<(long, float[])>(32);
    private readonly CancellationTokenSource stopped = new();

    public Soundtrack(MediaInfo media, double from)
    {
        Duration = (float)(media.Duration - from) / 1000;

        // Not tracked as background work: it waits for a sound device that may never pull.
        _ = Background.Detach(() => Decode(media.Address, from));
        Audio.Mixer.Play(name, this, Audio.Sfx, 1, 0, 0, Clock.RealTime);
    }

    public override float Duration { get; }

    // Samples that come too late are dropped, which keeps the sound in step with the picture.
    public override void Render(int firstFrame, Span<float> samples)
    {
        var first = (long)firstFrame * Mixer.Channels;
        while (chunks.Reader.TryPeek(out var chunk))
        {
            var chunkEnd = chunk.First + ChunkSamples;
            for (var i = Math.Max(first, chunk.First); i < Math.Min(first + samples.Length, chunkEnd); i++)
            {
                samples[(int)(i - first)] += chunk.Samples[i - chunk.First];
            }

            if (chunkEnd > first + samples.Length)
            {
                return;
            }

            chunks.Reader.TryRead(out _);
        }
    }

    public void Dispose()
    {
        Audio.Stop(name);
        stopped.Cancel();
    }

    private async Task Decode(string address, double from)
    {
        using var ffmpeg = Ffmpeg.Decode(address, from, "-vn", "-ac", $"{Mixer.Channels}", "-ar", $"{Mixer.SampleRate}", "-f", "f32le");
        var bytes = new byte[ChunkSamples * sizeof(float)];
        for (var first = 0L; await ffmpeg.Read(bytes); first += ChunkSamples)
        {
            await chunks.Writer.WriteAsync((first, MemoryMarshal.Cast<byte, float>(bytes).ToArray()), stopped.Token);
        }
    }
}
