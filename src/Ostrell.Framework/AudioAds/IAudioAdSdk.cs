using Ostrell.SimpleAds.Adapters;

namespace Ostrell.AudioAds;

/// <summary>What the framework needs of the audio-ad SDK. Its events come on the main thread.</summary>
public interface IAudioAdSdk
{
    event Action? Initialized;

    bool IsInitialized { get; }

    bool IsDebugLogEnabled { get; set; }

    bool IsGeneralConsentGiven { get; }

    void Initialize(string appKey, string? iosStoreId);

    /// <summary>Its ads are a sound and a small logo. Offset and size are in points; the mute button comes after a delay.</summary>
    IAudioAdUnit CreateAudioLogoUnit(AdViewPosition position, Vector2 offset, float size, float muteButtonDelay);

    void SetConsent(AudioAdConsent consent);

    void OnApplicationPause(bool isPaused);
}

/// <summary>The player's consent as the audio-ad SDK takes it.</summary>
public sealed record AudioAdConsent(bool DoNotSell, bool IsChildDirected, bool HasGdprConsent, string? IabString);
