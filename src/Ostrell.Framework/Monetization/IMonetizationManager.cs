using Ostrell.Consent;
using Ostrell.Utilities;

namespace Ostrell.Monetization;

/// <summary>The offers engine: it decides whether a moment that is due an ad shows offers instead.</summary>
public interface IMonetizationManager
{
    IIabConsentManager IabConsentManager { get; }

    ILocationService? LocationService { get; }

    List<IMonetizationTrigger> MonetizationTriggers { get; }

    TargetingData TargetingData { get; }

    IUrlOpener UrlOpener { get; }

    IMonetizationApi MonetizationApi { get; }

    IContextRefresher ContextRefresher { get; }

    Dictionary<string, char> AbTests { get; }

    List<IOfferwall> Offerwalls { get; }

    IMonetizationUI MonetizationUI { get; }

    IOffersManager OffersManager { get; }

    ITracker Tracker { get; }

    IStatisticsManager StatisticsManager { get; }

    IAppSetIdService? AppSetIdService { get; }

    Dictionary<string, IPendingOfferCompleter> PendingOffersCompleters { get; }

    IMonetizationRewarder MonetizationRewarder { get; }

    string Version { get; }

    /// <summary>Fetches the configuration, again and again until it comes. Without one, every moment goes to the default ad.</summary>
    void Initialize(Dictionary<string, char>? abTests = null);

    void AddTriggers(IEnumerable<IMonetizationTrigger> triggers);

    /// <summary>Runs one of the two callbacks, once: at once, or when the player leaves the offers screen.</summary>
    void Monetize(Action? displayDefaultAd, Action? onMonetizationHandled);

    void UpdateTargetingData();

    void ResetUser(Action<Exception?>? callback);
}
