namespace Pomvar;

/// <summary>One offer of the points store.</summary>
public sealed class StoreItem
{
    public PrizeItem PrizeItem { get; set; } = new();

    public string? StoreId { get; set; }

    public int CostInPoints { get; set; }

    /// <summary>The former price; 0 when there is none.</summary>
    public int PrevCostInPoints { get; set; }

    public float Amount { get; set; }

    public string? DiscountDesc { get; set; }

    public string? MinPaymentDesc { get; set; }

    public List<string> Tags { get; set; } = [];

    public void SetTagsFromString(string? source) => Tags = PrizeText.ParseTags(source);
}
