/*
 * Decides at each moment that is due an ad between the default ad and the offers screen. Monetize
 * asks the triggers in list order; if one fires, it has the offers manager update its offers and
 * shows the screen if there is anything to display. The statistics manager holds the counters that
 * the triggers and the tracking read. Builder must have run before any of this, as it sets the
 * collaborators.
 */
using System.Globalization;
using Ostrell.Consent;
using Ostrell.Utilities;

namespace Ostrell.Monetization;

/// <summary>Asks its triggers at each moment that is due an ad, and shows offers when one fires and there are any.</summary>
public sealed partial class MonetizationManager : IMonetizationManager
{
    private readonly List<ITargetingDataPassing> targetingDataPassingList = [];
    private Action? displayDefaultAd;

    /// <summary>
    /// Only the nested Builder makes a manager, so that no caller gets one with collaborators
    /// missing.
    /// </summary>
    private MonetizationManager()
    {
    }

    public IIabConsentManager IabConsentManager { get; private set; } = null!;

    public ILocationService? LocationService { get; private set; }

    /// <summary>
    /// Empty until the configuration or the game adds some, and until then no moment is triggered.
    /// </summary>
    public List<IMonetizationTrigger> MonetizationTriggers { get; } = [];

    public TargetingData TargetingData { get; private set; } = null!;

    public IMonetizationApi MonetizationApi { get; private set; } = null!;

    public IContextRefresher ContextRefresher { get; private set; } = null!;

    public IUrlOpener UrlOpener { get; private set; } = new EngineUrlOpener();

    /// <summary>
    /// Replaced by Initialize when the caller passes tests of its own.
    /// </summary>
    public Dictionary<string, char> AbTests { get; private set; } = [];

    public IAdRevenueProvider AdRevenueProvider { get; private set; } = null!;

    public List<IOfferwall> Offerwalls { get; } = [];

    public IOffersManager OffersManager { get; private set; } = null!;

    public IStatisticsManager StatisticsManager { get; private set; } = null!;

    public IMonetizationUI MonetizationUI { get; private set; } = null!;

    public ITracker Tracker { get; private set; } = null!;

    public IAppSetIdService? AppSetIdService { get; private set; }

    public IMonetizationRewarder MonetizationRewarder { get; private set; } = null!;

    public Dictionary<string, IPendingOfferCompleter> PendingOffersCompleters { get; } = [];

    public string Version => "0.0.1";

    /// <summary>
    /// The second callback is only handed to the offers screen; on the paths that show the default
    /// ad it does not run.
    /// </summary>
    public void Monetize(Action? displayDefaultAd, Action? onMonetizationHandled)
    {
        Tracker.TrackEvent("monet_ask_monetize");
        this.displayDefaultAd = displayDefaultAd;
        // Find stops at the first trigger that fires, so list order is priority and the later ones
        // are not asked.
        var trigger = MonetizationTriggers.Find(Fires);
        // Counted after the triggers were asked: with the counter at 5 they see 5, while the
        // tracked parameters below say 6.
        StatisticsManager.IncrementCurrentMonetizeAttemptCounter();
        if (trigger is null)
        {
            displayDefaultAd?.Invoke();
            return;
        }

        StatisticsManager.IncrementTriggerSuccessCounter();
        // Taken once and used for both events, so "monet_display_offers" reports the display
        // counter from before its increment.
        var parameters = DescribeMoment(trigger);
        Tracker.TrackEvent("monet_triggered", parameters);
        // The callback runs even if the fetch failed, so the player still gets either offers or
        // the ad.
        OffersManager.UpdateOffers(() =>
        {
            if (OffersManager.HasOffersToDisplay() || OffersManager.HasPendingPickedOffersToDisplay())
            {
                Tracker.TrackEvent("monet_display_offers", parameters);
                // Raised before the screen opens, so that whatever the screen records for an offer
                // carries the number of this display.
                StatisticsManager.IncrementCurrentDisplayCounter();
                MonetizationUI.DisplayOffersScreen(this, displayDefaultAd, onMonetizationHandled);
            }
            else
            {
                this.displayDefaultAd?.Invoke();
            }
        });
    }

    /// <summary>
    /// Reached through the profile's debounce after a change. Receivers are told in the order in
    /// which they were added, and an exception from one keeps the later ones from being told.
    /// </summary>
    public void UpdateTargetingData()
    {
        Log.Info("MonetizationManager: UpdateTargetingData");
        targetingDataPassingList.ForEach(receiver => receiver.OnTargetingDataUpdated(TargetingData));
    }

    /// <summary>
    /// Only forwards to the backend; the profile, the counters and the triggers held here stay as
    /// they are.
    /// </summary>
    public void ResetUser(Action<Exception?>? callback)
    {
        Log.Info("MonetizationManager - ResetUser");
        MonetizationApi.ResetUser(callback);
    }

    private bool Fires(IMonetizationTrigger trigger)
    {
        var fires = trigger.ShouldBeTrigger(StatisticsManager.CurrentMonetizeAttemptCounter);
        var verdict = fires ? "triggered" : "not triggered";
        Log.Info($"MonetizationManager - ShouldBeTrigger() - {trigger.MonetizationTriggerCode} trigger {verdict}");
        return fires;
    }

    private Dictionary<string, object?> DescribeMoment(IMonetizationTrigger trigger) => new()
    {
        ["trigger_code"] = trigger.MonetizationTriggerCode,
        ["current_display_counter"] = StatisticsManager.CurrentDisplayCounter.ToString(CultureInfo.InvariantCulture),
        ["current_monetize_attempt_counter"] = StatisticsManager.CurrentMonetizeAttemptCounter.ToString(CultureInfo.InvariantCulture),
    };
}
