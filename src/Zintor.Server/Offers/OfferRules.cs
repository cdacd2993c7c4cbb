namespace Zintor.Server;

/// <summary>When offers take the place of an ad, and what they earn.</summary>
public sealed record OfferRules
{
    /// <summary>Of so many grids that are due an ad, the last shows offers; 0 means never.</summary>
    public int Period { get; init; } = 4;

    public int OffersPerScreen { get; init; } = 2;

    /// <summary>The ad-free grids for sharing the advertising id, which a player earns once.</summary>
    public int AdvertisingIdReward { get; init; } = 5;

    /// <summary>The ad-free grids for picking a mission on the offerwall.</summary>
    public int MissionReward { get; init; } = 3;

    /// <summary>A pick rests on the player's word, so only so many are rewarded in 24 hours.</summary>
    public int MissionsPerDay { get; init; } = 3;

    /// <summary>An offer that was shown so often in a run rests until the next.</summary>
    public int DisplaysPerRun { get; init; } = 10;
}
