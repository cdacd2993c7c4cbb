using Newtonsoft.Json;
using Ostrell.Utilities;

namespace Ostrell.Monetization;

/// <summary>The counters, kept in the preferences as the JSON of this object.</summary>
public sealed class StatisticsManager : IStatisticsManager
{
    private const string CacheKey = "__statistics_manager__";

    private readonly Debounce save;

    public StatisticsManager()
    {
        save = new(Write);
        if (Read() is { } stored)
        {
            CappingCountsByOfferId = (stored.CappingCountsByOfferId ?? []).Where(entry => entry.Value is not null).ToDictionary();
            CurrentDisplayCounter = stored.CurrentDisplayCounter;
            CurrentMonetizeAttemptCounter = Math.Max(0, stored.CurrentMonetizeAttemptCounter);
            foreach (var counts in CappingCountsByOfferId.Values)
            {
                counts.SetupSaveMethod(save.Request);
            }

            save.Request();
        }
    }

    public Dictionary<string, CappingCounts> CappingCountsByOfferId { get; set; } = [];

    public int CurrentDisplayCounter { get; set; }

    public int LastPendingOfferDisplay { get; set; }

    public int CurrentMonetizeAttemptCounter { get; set; }

    public int TriggerSuccessCounter { get; set; }

    public CappingCounts GetCappingCountByOfferId(string offerId) =>
        CappingCountsByOfferId.TryGetValue(offerId, out var counts) ? counts : CappingCountsByOfferId[offerId] = new(save.Request);

    public void IncrementCurrentDisplayCounter()
    {
        CurrentDisplayCounter++;
        save.Request();
    }

    public void IncrementCurrentMonetizeAttemptCounter()
    {
        CurrentMonetizeAttemptCounter++;
        save.Request();
    }

    public void SetTriggerSuccessCounterToLastPendingOfferDisplay()
    {
        LastPendingOfferDisplay = TriggerSuccessCounter;
        save.Request();
    }

    public void IncrementTriggerSuccessCounter()
    {
        TriggerSuccessCounter++;
        save.Request();
    }

    private static Stored? Read()
    {
        if (!Preferences.HasKey(CacheKey))
        {
            return null;
        }

        // The stored text is taken out before it is parsed, so that a text that cannot be read is reported once and
        // not at every launch; the counters are written back from memory soon after.
        var text = Preferences.GetString(CacheKey, "null");
        Preferences.DeleteKey(CacheKey);
        try
        {
            return Json.Deserialize<Stored>(text);
        }
        catch (JsonException failure)
        {
            Log.Error($"StatisticsManager - The stored statistics are unreadable: {failure.Message}");
            return null;
        }
    }

    private void Write()
    {
        Log.Info("StatisticsManager - Save()");
        Preferences.SetString(CacheKey, Json.Serialize(this));
        Preferences.Save();
    }

    /// <summary>What carries over from one run to the next.</summary>
    private sealed record Stored(
        Dictionary<string, CappingCounts>? CappingCountsByOfferId, int CurrentDisplayCounter, int CurrentMonetizeAttemptCounter);
}
