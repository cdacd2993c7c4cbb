/*
 * Tries to play an audio ad whenever an interstitial, rewarded or rewarded-interstitial ad closes.
 * Init subscribes to those events and starts the audio SDK; OnSdkInitialized then registers for
 * consent and creates the ad unit, and from there a full-screen close can lead to an ad through
 * ShowAd. The unit's Shown and Closed events maintain isPlaying, which blocks a second ad
 * meanwhile. Sdk has to be set before Init gets past its guard.
 */
using Ostrell.Consent;
using Ostrell.SimpleAds.Adapters;
using Ostrell.Utilities;

namespace Ostrell.AudioAds;

/// <summary>Plays an audio ad after each full-screen ad.</summary>
public sealed partial class AudioAdManager : IConsentRequirable
{
    private const int IabVendorId = 808;
    private const float LogoSize = 70;

    private static readonly Vector2 LogoOffset = new(0, -70);

    private string apiKey = "";
    private bool isAppReadyForSale;
    private string? iosStoreID;
    private IIabConsentManager? iabConsentManager;
    private float delayMuteBtn;
    private bool isLogEnabled;
    private ITracker? tracker;
    private IAudioAdUnit? adUnit;
    private bool isPlaying;
    private bool isInitializing;
    private bool isInitialized;
    /// <summary>
    /// Null until consent is first sent, so that a first refusal is sent too instead of looking
    /// unchanged.
    /// </summary>
    private bool? lastConsentStatus;

    private AudioAdManager()
    {
    }

    /// <summary>The audio-ad SDK, plugged in by the program.</summary>
    public static IAudioAdSdk Sdk
    {
        get => field ?? throw new InvalidOperationException("AudioAdManager.Sdk has not been set.");
        set;
    }

    public void Init()
    {
        // Also covers the time while the SDK is still starting, so a second call does not
        // subscribe the handlers twice.
        if (isInitializing || isInitialized || !isAppReadyForSale)
        {
            return;
        }

        isInitializing = true;
        Sdk.IsDebugLogEnabled = isLogEnabled;
        Mediation.Sdk.Interstitial.Closed += OnFullScreenAdClosed;
        Mediation.Sdk.Rewarded.Closed += OnFullScreenAdClosed;
        Mediation.Sdk.RewardedInterstitial.Closed += OnFullScreenAdClosed;
        // Subscribed before Initialize, so the event is not missed even if it is raised during
        // that call.
        Sdk.Initialized += OnSdkInitialized;
        Sdk.Initialize(apiKey, iosStoreID);
        AudioAdManagerMono.Instance.OnAppPauseEvent += Sdk.OnApplicationPause;
    }

    /// <summary>Plays an ad if there is one and none is playing; tells whether it did.</summary>
    public bool ShowAd()
    {
        // isPlaying turns true in OnShown, not in this method, so it follows what the unit
        // reports.
        if (!Sdk.IsInitialized || adUnit is not { IsAdAvailable: true } || isPlaying)
        {
            return false;
        }

        tracker?.TrackEvent("audio_ad_shown");
        adUnit.ShowAd();
        return true;
    }

    public void UpdateConsent()
    {
        if (!isInitialized || iabConsentManager is not { IsConsentHandled: true } manager)
        {
            return;
        }

        // Vendor and advertising purpose both have to be accepted; one alone gives false. A result
        // equal to the last one sent is not sent again.
        var consent = manager.IsVendorAccepted(IabVendorId) && manager.IsPurposeAccepted(IabPurpose.Advertising);
        if (lastConsentStatus != consent)
        {
            lastConsentStatus = consent;
            Sdk.SetConsent(new(DoNotSell: true, IsChildDirected: false, consent, manager.IabString));
            Log.Info($"AudioAdManager - UpdateConsent() - consent={consent}, generalConsent={Sdk.IsGeneralConsentGiven}");
        }
    }

    public void HandleDataDeletion()
    {
    }

    private void OnSdkInitialized()
    {
        Trace("OnSdkInitialized()");
        (isInitializing, isInitialized) = (false, true);
        // isInitialized is already true here, so a call to UpdateConsent from now on passes its
        // first check.
        iabConsentManager?.Register(this);
        // Until this point adUnit is null, which makes ShowAd return false.
        adUnit = Sdk.CreateAudioLogoUnit(AdViewPosition.TopRight, LogoOffset, LogoSize, delayMuteBtn);
        adUnit.Closed += OnClosed;
        adUnit.AvailabilityChanged += isAvailable => Trace($"OnAvailabilityChanged() - isAvailable={isAvailable}");
        adUnit.Clicked += OnClicked;
        adUnit.Impression += OnImpression;
        adUnit.Rewarded += amount => Trace($"OnReward() - amount={amount}");
        adUnit.Shown += OnShown;
    }

    /// <summary>
    /// The close is tracked whether or not an audio ad follows; ShowAd decides that, and its result
    /// is not needed here.
    /// </summary>
    private void OnFullScreenAdClosed(AdInfo ad)
    {
        tracker?.TrackEvent("audio_ad_full_screen_ad_closed");
        ShowAd();
    }

    private void OnShown()
    {
        Trace("OnShown()");
        isPlaying = true;
    }

    private void OnClosed()
    {
        Trace("OnClosed()");
        isPlaying = false;
    }

    private void OnClicked()
    {
        Trace("OnClicked()");
        tracker?.TrackEvent("audio_ad_click");
    }

    private void OnImpression(AudioAdImpression impression)
    {
        Trace($"OnImpression() - revenue={impression.Revenue}, country={impression.Country}");
        tracker?.TrackEvent("audio_ad_revenue", new() { ["revenue"] = impression.Revenue });
    }

    private void Trace(string message)
    {
        if (isLogEnabled)
        {
            Log.Info($"AudioAdManager - {message}");
        }
    }
}
