namespace Ostrell.Monetization;

/// <summary>An offer as the backend describes it.</summary>
public sealed class OfferDto
{
    public const string AdidId = "adid";
    public const string GpsId = "gps";
    public const string AdJoeId = "adjoe";
    public const string MobsuccessId = "mobsuccess";
    public const string LegacyAdId = "legacyAd";
    public const string PermanentOfferId = LegacyAdId;

    /// <summary>The permanent offer where the backend has sent none.</summary>
    public static OfferDto PlainAd => new() { Id = PermanentOfferId };

    public string? Id { get; init; }

    /// <summary>A heavier offer comes first.</summary>
    public int Weight { get; init; }

    public bool IsMaster { get; init; }

    public List<RewardDto>? Rewards { get; init; } = [];
}

/// <summary>An amount of something that the backend gives.</summary>
public sealed class RewardDto
{
    /// <summary>The code of grids that go without an ad.</summary>
    public const string NoAdId = "noAd";

    public string? Code { get; init; } = "";

    public int Amount { get; init; }
}
