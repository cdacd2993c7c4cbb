/*
 * Fetches the configuration and applies it. Initialize sends the request, and OnConfigFetched
 * either schedules RetryConfig or sets up the offers manager, then the triggers, then the
 * completers of pending offers.
 */
using Ostrell.Utilities;

namespace Ostrell.Monetization;

public sealed partial class MonetizationManager
{
    private const float LongestDoubledDelay = 3600;

    private float configFetchRetryDelay = 10;

    public void Initialize(Dictionary<string, char>? abTests = null)
    {
        // Null keeps the current tests, so a retry sends the same ones again.
        AbTests = abTests ?? AbTests;
        MonetizationApi.GetConfig(Json.Serialize(AbTests), TargetingData.CountryCode, TargetingData.GeoZoneId, OnConfigFetched);
    }

    public void AddTriggers(IEnumerable<IMonetizationTrigger> triggers)
    {
        foreach (var trigger in triggers)
        {
            AddTrigger(trigger);
        }
    }

    /// <summary>The first trigger of a code wins.</summary>
    public void AddTrigger(IMonetizationTrigger trigger)
    {
        if (!MonetizationTriggers.Exists(known => known.MonetizationTriggerCode == trigger.MonetizationTriggerCode))
        {
            Log.Info($"MonetizationManager - AddTrigger() - Adding {trigger.MonetizationTriggerCode} trigger");
            MonetizationTriggers.Add(trigger);
        }
    }

    private void OnConfigFetched(Exception? error, ConfigDto? config)
    {
        if (error is not null)
        {
            Log.Error($"MonetizationManager - OnConfigFetched() - Exception={error.Message}");
            Clock.After(configFetchRetryDelay, RetryConfig);
        }
        else if (config is not null)
        {
            Log.Info($"MonetizationManager - OnConfigFetched() - MaxOffersDisplayed={config.MaxOffersDisplayed}");
            OffersManager.Setup(
                config.MaxOffersDisplayed, config.SecondCountToSkipPendingOfferDisplay, config.GridCountBetweenPendingOfferDisplay);
            SetUpTriggers(config.MonetizationTriggers ?? []);
            CompletePendingOffers();
        }
    }

    private void RetryConfig()
    {
        // Doubles after the wait, for the next failure: 10, 20, 40 and so on up to 5120 seconds,
        // then 2 * 3600 = 7200, where it stays.
        configFetchRetryDelay = 2 * Math.Min(configFetchRetryDelay, LongestDoubledDelay);
        Initialize();
    }

    private void SetUpTriggers(List<MonetizationTriggerDto> records)
    {
        var factory = new MonetizationTriggerFactory(AdRevenueProvider);
        // OfType drops the records for which the factory gives null. Triggers that the game added
        // earlier win over configured ones with the same code.
        AddTriggers(records.Select(factory.CreateMonetizationTrigger).OfType<IMonetizationTrigger>());
    }

    /// <summary>
    /// Runs once the configuration has come, to settle offers stored before. The completer is also
    /// kept under its offer id for later use.
    /// </summary>
    private void CompletePendingOffers()
    {
        foreach (var offerId in (string[])[OfferDto.AdidId, OfferDto.GpsId])
        {
            var completer = PendingOffersCompleters[offerId] = new PendingOfferCompleter(offerId, OffersManager);
            completer.CheckPendingOffer();
        }
    }
}
