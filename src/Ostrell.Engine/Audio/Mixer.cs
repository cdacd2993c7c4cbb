namespace Ostrell.Engine;

/// <summary>Sums the playing sounds into the samples that a sound device pulls, from any thread.</summary>
public sealed class Mixer
{
    public const int SampleRate = 48_000;
    public const int Channels = 2;

    private const int BlockFrames = 256;
    private const int VoicesPerItem = 4;

    /// <summary>A sound asked for on every frame becomes a quick patter rather than a buzz.</summary>
    private const double RetriggerGap = 0.045;

    /// <summary>How long a device may lag behind the clock before an ended voice is dropped unheard.</summary>
    private const double DeviceLag = 0.5;

    private const float SoftLimit = 0.8f;

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];
    private readonly float[] scratch = new float[BlockFrames * Channels];
    private volatile bool isSilent = true;

    /// <summary>True when nothing is left to play: the device may rest.</summary>
    public bool IsSilent => isSilent;

    public static int Frames(float seconds) => (int)Math.Round(Math.Max(0, seconds) * (double)SampleRate);

    /// <summary>Fills the buffer with the next left and right samples, interleaved, each within -1 and 1.</summary>
    public void Read(Span<float> output)
    {
        output.Clear();
        for (var start = 0; start < output.Length; start += scratch.Length)
        {
            MixBlock(output.Slice(start, Math.Min(scratch.Length, output.Length - start)));
        }

        foreach (ref var sample in output)
        {
            sample = Limit(sample);
        }
    }

    internal void Play(string name, Sound sound, AudioCategory category, float volume, float delay, float startTime, double now)
    {
        lock (gate)
        {
            voices.RemoveAll(voice => voice.EndsAt + DeviceLag < now);
            var twins = voices.FindAll(voice => voice.Name == name && !voice.IsStopping);
            if (delay <= 0 && twins.Exists(twin => now - twin.StartedAt < RetriggerGap))
            {
                return;
            }

            if (twins.Count >= VoicesPerItem)
            {
                twins[0].Stop(now, 0);
            }

            var endsAt = now + delay + sound.Duration - startTime;
            voices.Add(new(name, sound, category, volume, delay, startTime) { StartedAt = now, EndsAt = endsAt });
            isSilent = false;
        }
    }

    /// <summary>Stops the voices of one item, or all of them when the name is null.</summary>
    internal void Stop(string? name, float fadeOut, double now)
    {
        lock (gate)
        {
            foreach (var voice in voices.Where(voice => name is null || voice.Name == name))
            {
                voice.Stop(now, fadeOut);
            }
        }
    }

    internal bool IsPlaying(string name, double now)
    {
        lock (gate)
        {
            return voices.Exists(voice => voice.Name == name && now < voice.EndsAt);
        }
    }

    // The lock is taken block by block, so that the main thread never waits for a whole buffer.
    private void MixBlock(Span<float> block)
    {
        lock (gate)
        {
            foreach (var voice in voices)
            {
                voice.AddTo(block, scratch);
            }

            voices.RemoveAll(static voice => voice.IsSpent);
            isSilent = voices.Count == 0;
        }
    }

    private static float Limit(float sample)
    {
        var excess = Math.Abs(sample) - SoftLimit;
        return excess <= 0 ? sample : MathF.CopySign(SoftLimit + ((1 - SoftLimit) * MathF.Tanh(excess / (1 - SoftLimit))), sample);
    }
}
