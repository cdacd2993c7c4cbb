/*
 * Numbers the jackpots and derives the names they carry in calls and ticket counters from their
 * English metal.
 */
namespace Zintor.Server;

/// <summary>The four kinds of draw.</summary>
public enum Jackpot
{
    /// <summary>
    /// The order counts: these numbers index the rule, voucher and colour tables and enter the draw
    /// ids.
    /// </summary>
    Bronze,
    Silver,
    Gold,
    Diamond,
}

/// <summary>The names that jackpots go by.</summary>
internal static class Jackpots
{
    public static readonly Jackpot[] All = Enum.GetValues<Jackpot>();

    private static readonly Phrase[] Metals =
        [new("bronze", "bronze"), new("silver", "argent"), new("gold", "or"), new("diamond", "diamant")];

    public static Phrase Metal(this Jackpot jackpot) => Metals[(int)jackpot];

    public static string WireName(this Jackpot jackpot) => $"{jackpot.Metal().English}jackpot";

    public static string TicketCategory(this Jackpot jackpot) => $"tkt_{jackpot.Metal().English}";

    /// <summary>
    /// "GoldJackpot" gives Gold; "gold" alone gives null.
    /// </summary>
    public static Jackpot? Parse(string name) =>
        Array.FindIndex(All, jackpot => jackpot.WireName().Equals(name, StringComparison.OrdinalIgnoreCase)) is >= 0 and var index
            ? All[index]
            : null;
}
