namespace Ostrell.Engine;

/// <summary>One playing of a sound. The mixer's lock guards it.</summary>
internal sealed class Voice(string name, Sound sound, AudioCategory category, float volume, float delay, float startTime)
{
    /// <summary>Cutting a wave dead would click, so even an instant stop takes this long.</summary>
    private const float ShortestFade = 0.005f;

    private readonly int endFrame = Mixer.Frames(sound.Duration);
    private int silentFrames = Mixer.Frames(delay);
    private int frame = Mixer.Frames(startTime);
    private float fade = 1;
    private float fadePerFrame;

    // A start in the middle of a wave would click too: from 0, the first block ramps up.
    private float gain = startTime > 0 ? 0 : volume * category.Volume;

    public string Name => name;

    /// <summary>The real time of the call that started it.</summary>
    public required double StartedAt { get; init; }

    /// <summary>The real time at which it is over, whether or not a device listens.</summary>
    public required double EndsAt { get; set; }

    public bool IsStopping => fadePerFrame > 0;

    public bool IsSpent => frame >= endFrame || fade <= 0;

    public void Stop(double now, float fadeOut)
    {
        EndsAt = Math.Min(EndsAt, now + fadeOut);
        fadePerFrame = Math.Max(fadePerFrame, 1f / Mixer.Frames(Math.Max(fadeOut, ShortestFade)));
        if (silentFrames > 0)
        {
            (fade, EndsAt) = (0, now);
        }
    }

    public void AddTo(Span<float> output, Span<float> scratch)
    {
        var skipped = Math.Min(silentFrames, output.Length / Mixer.Channels);
        silentFrames -= skipped;
        output = output[(skipped * Mixer.Channels)..];

        var frames = Math.Min(output.Length / Mixer.Channels, endFrame - frame);
        if (frames <= 0)
        {
            return;
        }

        if (gain > 0 || category.Volume > 0)
        {
            var samples = scratch[..(frames * Mixer.Channels)];
            samples.Clear();
            sound.Render(frame, samples);
            Blend(samples, output, frames);
        }

        fade -= fadePerFrame * frames;
        frame += frames;
    }

    private void Blend(ReadOnlySpan<float> samples, Span<float> output, int frames)
    {
        var target = volume * category.Volume;
        for (var i = 0; i < frames; i++)
        {
            var level = float.Lerp(gain, target, (float)i / frames) * Math.Max(0, fade - (fadePerFrame * i));
            output[2 * i] += samples[2 * i] * level;
            output[(2 * i) + 1] += samples[(2 * i) + 1] * level;
        }

        gain = target;
    }
}
