using Ostrell.AudioAds;
using Ostrell.SimpleAds.Adapters;

namespace Zintor;

/// <summary>Stands in for the audio-ad SDK: a jingle, and a partner's logo in a corner.</summary>
public sealed class AudioAdStandIn : IAudioAdSdk
{
    private readonly List<AudioLogo> units = [];

    public event Action? Initialized;

    public bool IsInitialized { get; private set; }

    public bool IsDebugLogEnabled { get; set; }

    public bool IsGeneralConsentGiven { get; private set; }

    public void Initialize(string appKey, string? iosStoreId) => MainThread.Post(() =>
    {
        if (IsDebugLogEnabled)
        {
            Log.Info("AudioAdStandIn - started");
        }

        IsInitialized = true;
        Initialized?.Invoke();
    });

    public IAudioAdUnit CreateAudioLogoUnit(AdViewPosition position, Vector2 offset, float size, float muteButtonDelay)
    {
        units.Add(Scene.Add(new AudioLogo(position, offset, size, muteButtonDelay)));
        return units[^1];
    }

    public void SetConsent(AudioAdConsent consent) => IsGeneralConsentGiven = consent.HasGdprConsent;

    /// <summary>Nobody hears an ad out in the background, so it ends there.</summary>
    public void OnApplicationPause(bool isPaused)
    {
        if (isPaused)
        {
            units.ForEach(unit => unit.Stop());
        }
    }
}
