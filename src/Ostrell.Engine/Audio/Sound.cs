namespace Ostrell.Engine;

/// <summary>Something to hear, as a function of time: it holds no samples, so it costs little memory and can start anywhere.</summary>
public abstract class Sound
{
    /// <summary>The length in seconds.</summary>
    public abstract float Duration { get; }

    /// <summary>Adds left and right samples, interleaved, from the given frame on. Called on the sound device's thread.</summary>
    public abstract void Render(int firstFrame, Span<float> samples);
}
