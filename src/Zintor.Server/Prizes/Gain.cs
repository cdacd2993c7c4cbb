namespace Zintor.Server;

/// <summary>A prize that a player has won or bought.</summary>
internal sealed class Gain
{
    public int Id { get; init; }

    public string Day { get; init; } = "";

    /// <summary>0 for a purchase.</summary>
    public int DrawId { get; init; }

    public int Rank { get; init; }

    public int PrizeId { get; init; }

    public int Quantity { get; init; }

    public string? Code { get; set; }

    /// <summary>The last day on which the code is valid.</summary>
    public string? ExpiresOn { get; set; }

    public string? BurnedOn { get; set; }

    public Award Award => new(Prize.All[PrizeId], Quantity);

    public bool IsExpired(string today) => BurnedOn is null && ExpiresOn is not null && string.CompareOrdinal(ExpiresOn, today) < 0;

    public string Status(string today) => this switch
    {
        { BurnedOn: not null } => "burned",
        { Code: null } => "init",
        _ => IsExpired(today) ? "expired" : "sent",
    };
}
