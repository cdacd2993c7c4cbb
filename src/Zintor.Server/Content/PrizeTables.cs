/*
 * Builds a jackpot's awards in rank order, so that rank r is element r - 1, from its amount, its
 * point scale and a table of vouchers.
 */
namespace Zintor.Server;

/// <summary>What ranks 1 to 19 win in each jackpot.</summary>
internal static class PrizeTables
{
    // The vouchers of ranks 4, 5 and 7, by jackpot.
    private static readonly int[][] Vouchers = [[132, 112, 101], [152, 142, 122], [163, 153, 133], [173, 183, 143]];

    public static Award[] For(Jackpot jackpot, GameRules rules)
    {
        var (amount, scale) = (rules[jackpot].Amount, rules[jackpot].PrizeScale);
        // The tickets are for the next jackpot up; diamond, the last, gives its own.
        var tickets = Prize.Tickets(jackpot == Jackpot.Diamond ? jackpot : jackpot + 1);
        return
        [
            Cash(amount), Cash(amount / 4), Cash(amount / 10), Voucher(0), Voucher(1), Cash(amount / 100), Voucher(2),
            Points(5000), new(tickets, 5), Points(2000), Points(1200), new(tickets, 2), Points(500), Points(300),
            Points(200), Points(100), Points(60), Points(40), Points(20),
        ];

        static Award Cash(int euros) => new(Prize.Cash, euros);
        // Only points are scaled: by the default rules, rank 8 in gold wins 5000 × 10 = 50,000.
        Award Points(int points) => new(Prize.Points, points * scale);
        Award Voucher(int place) => new(Prize.All[Vouchers[(int)jackpot][place]]);
    }
}
