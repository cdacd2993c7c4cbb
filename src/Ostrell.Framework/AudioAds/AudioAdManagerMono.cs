namespace Ostrell.AudioAds;

/// <summary>Tells the audio-ad manager, which is no component, when the app pauses and resumes.</summary>
public sealed class AudioAdManagerMono : Component
{
    public event Action<bool>? OnAppPauseEvent;

    public static AudioAdManagerMono Instance => field ??= Scene.Add(new AudioAdManagerMono());

    /// <summary>For callers that only want the instance to exist.</summary>
    public AudioAdManagerMono Create() => this;

    protected override void OnPauseChanged(bool isPaused) => OnAppPauseEvent?.Invoke(isPaused);
}
