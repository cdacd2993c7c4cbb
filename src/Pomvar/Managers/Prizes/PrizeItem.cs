namespace Pomvar;

/// <summary>One component of a prize, or the goods of a store offer.</summary>
public sealed class PrizeItem
{
    public const string CATEGORY_FREE_GRID = "gl";
    public const string CATEGORY_POINT = "point";
    public const string CATEGORY_CASH = "cash";
    public const string CATEGORY_COUPON = "coupon";
    public const string CATEGORY_TICKET_BRONZE = "tkt_bronze";
    public const string CATEGORY_TICKET_SILVER = "tkt_silver";
    public const string CATEGORY_TICKET_GOLD = "tkt_gold";
    public const string CATEGORY_TICKET_DIAMOND = "tkt_diamond";
    public const string CATEGORY_TICKET_ROOT = "tkt";
    public const string CATEGORY_BUNDLE = "bundle";

    public int Id { get; set; }

    /// <summary>A format that takes the amount.</summary>
    public string? RawLabel { get; set; }

    public string? Desc { get; set; }

    public string? Disclaimer { get; set; }

    public string? ClaimDesc { get; set; }

    public string? SiteUrl { get; set; }

    public string? SiteUrlLabel { get; set; }

    public string? Category { get; set; }

    public float Amount { get; set; }

    public string? ImageUrl { get; set; }

    public string? LargeImageUrl { get; set; }

    public string? ClaimedImageUrl { get; set; }

    /// <summary>Whether the player can mark it as used.</summary>
    public bool Consumable { get; set; }

    public string? ConsumeDesc { get; set; }

    public List<string> Tags { get; set; } = [];

    /// <summary>The jackpot that tickets of this category are for; null for every other category.</summary>
    public static DrawType? GetTicketType(string? category) => category switch
    {
        CATEGORY_TICKET_BRONZE => DrawType.bronzejackpot,
        CATEGORY_TICKET_SILVER => DrawType.silverjackpot,
        CATEGORY_TICKET_GOLD => DrawType.goldjackpot,
        CATEGORY_TICKET_DIAMOND => DrawType.diamondjackpot,
        _ => null,
    };

    public string GetLabel() => PrizeText.FormatLabel(RawLabel, Amount);

    public string GetDisclaimer() => Disclaimer ?? "";

    public void SetTagsFromString(string? source) => Tags = PrizeText.ParseTags(source);
}
