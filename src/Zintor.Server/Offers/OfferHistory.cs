namespace Zintor.Server;

/// <summary>The offers that a player has been rewarded for.</summary>
internal sealed class OfferHistory
{
    public bool HasSharedAdvertisingId { get; set; }

    /// <summary>When missions were picked, oldest first; one that is a day old is forgotten.</summary>
    public List<DateTimeOffset> MissionPicks { get; init; } = [];

    public void ForgetOldPicks(DateTimeOffset now) => MissionPicks.RemoveAll(time => now - time >= TimeSpan.FromDays(1));
}
