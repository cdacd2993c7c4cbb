namespace Ostrell.AudioAds;

/// <summary>A place for audio ads, which loads them by itself.</summary>
public interface IAudioAdUnit
{
    event Action? Shown;

    event Action? Closed;

    event Action<bool>? AvailabilityChanged;

    event Action? Clicked;

    event Action<AudioAdImpression>? Impression;

    event Action<float>? Rewarded;

    bool IsAdAvailable { get; }

    void ShowAd();
}

/// <summary>What an audio ad earned, and where.</summary>
public sealed record AudioAdImpression(double Revenue, string Country);
