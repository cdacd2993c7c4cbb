using Ostrell.AudioAds;
using Ostrell.Mobsuccess;
using Ostrell.SimpleAds.Adapters;
using Ostrell.Tracker;
using Pomvar;

namespace Zintor;

public sealed partial class Wiring
{
    private void PlugInAdNetworks()
    {
        var ads = Settings.Ads;
        AppSettings.MediationSdkKey = ads.SdkKey;
        AppSettings.InterstitialAdUnitId = ads.InterstitialUnit;
        AppSettings.RewardedAdUnitId = ads.RewardedUnit;
        AppSettings.MRecAdUnitId = ads.MediumRectangleUnit;
        AppSettings.AudioAdAppKey = ads.AudioAppKey;

        // One instance serves both hooks, so the tracker is given the very SDK that the game uses.
        var mediation = new MediationStandIn(ads);
        Mediation.Sdk = mediation;
        MediationAdsEventTracker.Sdk = mediation;
        AudioAdManager.Sdk = new AudioAdStandIn();
    }

    private void PlugInOffers()
    {
        // Falls back on Gateway, so StartBackend must have run.
        MobsuccessOfferwall.Origin = Settings.Backend.OfferwallOrigin?.TrimEnd('/') ?? Gateway;
        OfferTemplates.Register();
    }
}
