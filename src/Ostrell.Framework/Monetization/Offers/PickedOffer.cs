namespace Ostrell.Monetization;

/// <summary>An offer that the player started earlier and that the backend still waits for.</summary>
public sealed class PickedOffer(PickedOfferDto record, IStatisticsManager statisticsManager)
{
    public string? Id => record.Id;

    public DateTime PickDt => record.PickDt;

    /// <summary>Records that the player is being reminded of it now.</summary>
    public void SetTriggerSuccessCounterToLastPendingOfferDisplay() =>
        statisticsManager.SetTriggerSuccessCounterToLastPendingOfferDisplay();
}
