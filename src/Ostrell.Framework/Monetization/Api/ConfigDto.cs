namespace Ostrell.Monetization;

/// <summary>The backend's configuration of the offers engine.</summary>
public sealed class ConfigDto
{
    public int MaxOffersDisplayed { get; init; }

    public List<MonetizationTriggerDto>? MonetizationTriggers { get; init; }

    public int GridCountBetweenPendingOfferDisplay { get; init; } = 5;

    public int SecondCountToSkipPendingOfferDisplay { get; init; } = 5;
}

/// <summary>A trigger as the configuration lists it; each kind reads one of the three values.</summary>
public sealed class MonetizationTriggerDto
{
    public const string MonetizationTriggerSimpleAdsCode = "simpleAds";
    public const string MonetizationTriggerSequenceCode = "sequence";
    public const string MonetizationTriggerRandomCode = "random";

    public string? Code { get; init; }

    public List<bool>? Sequence { get; init; }

    public float MinAdsRevenue { get; init; }

    public float Proba { get; init; }
}
