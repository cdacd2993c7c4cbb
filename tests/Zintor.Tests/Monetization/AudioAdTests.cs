/*
 * Plays audio ads through a booted game: without remote configuration no manager is made, and with
 * enable_audio_ads set to Y one audio ad comes with two interstitials. The calls go in order,
 * Boot, then InitAudioAds, then InitAdsService, before WatchAd takes each interstitial from ready
 * to closed.
 */
using Ostrell.AudioAds;
using Pomvar;

namespace Zintor.Tests;

public sealed class AudioAdTests : MonetizationTest
{
    [AppFact]
    public void Audio_ads_are_off_unless_remote_configuration_says_otherwise()
    {
        Boot();
        Services.InitAudioAds();

        Assert.Null(Services.AudioAdManager);
    }

    [AppFact]
    public void One_audio_ad_follows_full_screen_ads_and_can_be_muted_after_ten_seconds()
    {
        Boot(new() { RemoteConfig = new() { Values = { ["enable_audio_ads"] = "Y" } } });
        Services.InitAudioAds();
        Services.InitAdsService();

        WatchAd();
        var startedAt = Clock.Time;
        WatchAd();
        Click("AudioAd");
        Aim("MuteAd");
        // The count starts when the first interstitial has closed, so it takes in the whole second
        // one as well as the wait for the mute button.
        Assert.InRange(Clock.Time - startedAt, 9.9, 11);
        Screenshot("ad-audio");
        Click("MuteAd");

        Assert.Equal(
            ["audio_ad_full_screen_ad_closed", "audio_ad_shown", "audio_ad_revenue", "audio_ad_full_screen_ad_closed", "audio_ad_click"],
            Events("audio_ad"));
        Assert.Equal(2, Events("ad_impression").Count);
        Assert.True(AudioAdManager.Sdk.IsGeneralConsentGiven);
        Assert.True(Services.AudioAdManager!.ShowAd());
    }

    private static void WatchAd()
    {
        Until(() => Services.AdService!.IsInterstitialReady);
        Services.AdService!.DisplayInterstitial(null, "default");
        Click("CloseAd");
    }
}
