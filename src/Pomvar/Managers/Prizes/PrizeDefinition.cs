namespace Pomvar;

/// <summary>One prize of a draw's prize list, or the prize behind one of the player's gains.</summary>
public sealed class PrizeDefinition
{
    public static Comparison<PrizeDefinition> comparison { get; } = (x, y) => x.Rank.CompareTo(y.Rank);

    /// <summary>1 is the jackpot; 0 in a gain.</summary>
    public int Rank { get; set; }

    public int Id { get; set; }

    /// <summary>A format that takes the amount.</summary>
    public string? RawLabel { get; set; }

    public float Amount { get; set; }

    /// <summary>One of the categories of <see cref="PrizeItem"/>.</summary>
    public string? Category { get; set; }

    public string? Disclaimer { get; set; }

    public string? Desc { get; set; }

    public string? ClaimDesc { get; set; }

    public string? SiteUrl { get; set; }

    public string? SiteUrlLabel { get; set; }

    public string? ImageUrl { get; set; }

    public string? LargeImageUrl { get; set; }

    public string? OfferImageUrl { get; set; }

    public string? ClaimedImageUrl { get; set; }

    public int NbMJTickets { get; set; }

    public int NbPoints { get; set; }

    public bool ShowResultFlg { get; set; }

    public string? PrizeCurrency { get; set; }

    /// <summary>Whether the player can mark it as used.</summary>
    public bool Consumable { get; set; }

    public string? ConsumeDesc { get; set; }

    /// <summary>The action string of the information button.</summary>
    public string? InfoAction { get; set; }

    public string? InfoLabel { get; set; }

    public List<PrizeItem> Items { get; set; } = [];

    public List<string> Tags { get; set; } = [];

    public string GetLabel() => PrizeText.FormatLabel(RawLabel, Amount);

    public string GetDisclaimer() => Disclaimer ?? "";

    public string GetCashPrizeFormateLabel() => Draw.FormatAmount(Amount, PrizeCurrency);

    public PrizeItem? GetFirstItem() => Items.FirstOrDefault();

    public bool HasTag(string tag) => Tags.Contains(tag);

    public void SetTagsFromString(string? source) => Tags = PrizeText.ParseTags(source);
}
