/*
 * Holds a bundle of tickets and points, which Player.Receive adds to an account and Describe puts
 * into words; amounts left unset count as 0.
 */
namespace Zintor.Server;

/// <summary>Tickets and points given together.</summary>
public sealed record Pack
{
    public int Bronze { get; init; }

    /// <summary>How many of the bronze tickets need no advert.</summary>
    public int BronzeWithoutAd { get; init; }

    public int Silver { get; init; }

    public int Gold { get; init; }

    public int Diamond { get; init; }

    public int Points { get; init; }

    /// <summary>
    /// The last arm takes whatever is not named above it, so a further jackpot would need an arm of
    /// its own.
    /// </summary>
    public int Tickets(Jackpot jackpot) => jackpot switch
    {
        Jackpot.Bronze => Bronze,
        Jackpot.Silver => Silver,
        Jackpot.Gold => Gold,
        _ => Diamond,
    };

    internal Phrase Describe()
    {
        // Leaves out amounts of zero, so an empty pack gives empty texts. Both languages are
        // joined from one list and keep the same order.
        var parts = Jackpots.All.Select(jackpot => new Award(Prize.Tickets(jackpot), Tickets(jackpot)))
            .Append(new Award(Prize.Points, Points))
            .Where(award => award.Quantity > 0)
            .Select(award => award.Label)
            .ToList();
        return new(string.Join(", ", parts.Select(part => part.English)), string.Join(", ", parts.Select(part => part.French)));
    }
}
