/*
 * Holds one partner's details and offers, as StoreReader fills them in, and tells StoreData
 * whether a voucher belongs to the partner.
 */
namespace Pomvar;

/// <summary>A partner of the points store, with its offers.</summary>
public sealed class StoreSupplier
{
    public List<StoreItem> Items { get; set; } = [];

    public string? Id { get; set; }

    public string? Label { get; set; }

    public string? Category { get; set; }

    public List<string> CategoryTags { get; set; } = [];

    public string? CategoryLabel { get; set; }

    public string? ImageUrl { get; set; }

    public string? MerchantUrl { get; set; }

    /// <summary>The partner's link as it is shown.</summary>
    public string supplierUrlDisplay { get; set; } = "";

    /// <summary>
    /// Compares the ids as text, so null matches nothing, and "07" does not find prize 7.
    /// </summary>
    public bool HasVoucher(string? id) => Items.Exists(item => $"{item.PrizeItem.Id}" == id);

    public void SetTagsFromString(string? source) => CategoryTags = PrizeText.ParseTags(source);

    public override string ToString() => $"[StorePartner Id={Id} Label={Label} Category={Category}]";
}
