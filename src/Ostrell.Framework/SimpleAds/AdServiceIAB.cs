/*
 * Adds IAB consent to the ad service. Its builder demands a consent manager and registers the
 * service with it before the network starts. UpdateConsent then asks that manager about the
 * advertising purpose and passes the answer to the adapter only when it has changed.
 */
using Ostrell.Consent;

namespace Ostrell.SimpleAds;

/// <summary>The ad service that hands the player's IAB consent to its network.</summary>
public sealed class AdServiceIAB : AdService, IConsentRequirable
{
    private IIabConsentManager? iabConsentManager;
    /// <summary>
    /// Null until a first answer is known; it goes to the manager by reference, as the state to
    /// compare with.
    /// </summary>
    private bool? lastConsentStatus;

    private AdServiceIAB(INetworkAdapter adapter)
        : base(adapter)
    {
    }

    public void UpdateConsent()
    {
        if (iabConsentManager is not null
            && iabConsentManager.HasConsentChanged(IabPurpose.Advertising, ref lastConsentStatus, out var hasConsent))
        {
            Adapter.UpdateConsent(hasConsent);
            Log.Info($"AdServiceIAB - UpdateConsent() - hasConsent={hasConsent}");
        }
    }

    public void HandleDataDeletion()
    {
    }

    /// <summary>Builds the service and registers it with the consent manager.</summary>
    public sealed class BuilderIabConsent : Builder, IAdServiceBuilderIAB
    {
        private readonly AdServiceIAB adServiceIab;

        public BuilderIabConsent(INetworkAdapter networkAdapter)
            : this(new AdServiceIAB(networkAdapter))
        {
        }

        /// <summary>
        /// Passes one instance to both fields: the base builder sees an AdService, and this one can
        /// reach the consent manager.
        /// </summary>
        private BuilderIabConsent(AdServiceIAB service)
            : base(service) => adServiceIab = service;

        /// <summary>
        /// The inherited setters return IAdServiceBuilder, so in a call chain this one has to come
        /// before them.
        /// </summary>
        public IAdServiceBuilderIAB UseIabConsentManager(IIabConsentManager iabConsentManager)
        {
            adServiceIab.iabConsentManager = iabConsentManager;
            return this;
        }

        public override IAdService Build()
        {
            var consent = adServiceIab.iabConsentManager
                ?? throw new InvalidOperationException("AdService - IAB consent manager is missing..");
            consent.Register(adServiceIab);
            return base.Build();
        }
    }
}
