namespace Ostrell.Monetization;

/// <summary>Counts what the offers engine did for this player.</summary>
public interface IStatisticsManager
{
    Dictionary<string, CappingCounts> CappingCountsByOfferId { get; set; }

    /// <summary>How often the offers screen opened, in all runs.</summary>
    int CurrentDisplayCounter { get; set; }

    /// <summary>How many moments were due an ad, in all runs.</summary>
    int CurrentMonetizeAttemptCounter { get; set; }

    /// <summary>The <see cref="TriggerSuccessCounter"/> at the last reminder; 0 before the first of this run.</summary>
    int LastPendingOfferDisplay { get; set; }

    /// <summary>How many moments a trigger took, in this run.</summary>
    int TriggerSuccessCounter { get; set; }

    CappingCounts GetCappingCountByOfferId(string offerId);

    void IncrementCurrentDisplayCounter();

    void IncrementCurrentMonetizeAttemptCounter();

    void SetTriggerSuccessCounterToLastPendingOfferDisplay();

    void IncrementTriggerSuccessCounter();
}
