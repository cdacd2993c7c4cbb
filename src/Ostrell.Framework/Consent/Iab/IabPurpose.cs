namespace Ostrell.Consent;

/// <summary>The TCF purposes as bits of a mask: bit n stands for purpose n.</summary>
public static class IabPurpose
{
    public const int StoreInformation = 1 << 1;
    public const int SelectBasicAds = 1 << 2;
    public const int CreatePersonalisedAd = 1 << 3;
    public const int SelectPersonalisedAd = 1 << 4;
    public const int CreatePersonalisedContent = 1 << 5;
    public const int SelectPersonalisedContent = 1 << 6;
    public const int MeasureAdPerformance = 1 << 7;
    public const int MeasureContentPerformance = 1 << 8;
    public const int MarketResearch = 1 << 9;
    public const int DevelopAndImproveProducts = 1 << 10;

    /// <summary>What the app cannot run without.</summary>
    public const int Mandatory = StoreInformation | SelectPersonalisedContent | MeasureContentPerformance;

    /// <summary>What analytics and attribution need.</summary>
    public const int Measurement = MeasureAdPerformance | MeasureContentPerformance | DevelopAndImproveProducts;

    /// <summary>What targeted advertising needs.</summary>
    public const int Advertising = SelectBasicAds | CreatePersonalisedAd | SelectPersonalisedAd;

    public const int All = Mandatory | Measurement | Advertising | CreatePersonalisedContent | MarketResearch;
}
