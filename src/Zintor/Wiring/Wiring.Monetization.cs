using Ostrell.SimpleAds.Adapters;
using Ostrell.Tracker;

namespace Zintor;

public sealed partial class Wiring
{
    private void PlugInAdNetworks()
    {
        var mediation = new MediationStandIn(Settings.Ads);
        Mediation.Sdk = mediation;
        MediationAdsEventTracker.Sdk = mediation;
    }
}
