/*
 * Lists the awards of one draw by rank, for callers with or without a player. The table for the
 * draw's jackpot is in rank order, so the first award is rank 1. Describe adds the list's own
 * fields to those of Component, which it also nests under compo.
 */
namespace Zintor.Server;

/// <summary>What each rank of a draw wins.</summary>
internal static class PrizeListCall
{
    private static readonly Phrase OpenStore = new("Open the store", "Voir la boutique");

    public static void Map(CallRouter calls) => calls.Open("/getprizes", call =>
    {
        var draw = call.Draw();
        return new
        {
            drawId = draw.Id,
            prizes = PrizeTables.For(draw.Jackpot, call.Rules).Select((award, index) => Describe(call, award, index + 1)),
        };
    });

    private static object Describe(Call call, Award award, int rank)
    {
        var isPoints = award.Points > 0;
        // Component must run twice: With changes the dictionary it is given, so a shared one would
        // end up containing itself under compo.
        return Component(call, award).With(
            ("rank", rank),
            ("nbPoints", award.Points),
            ("nbMjTicket", award.Prize is TicketPrize ? award.Quantity : 0),
            ("showResultFlg", (!isPoints).Flag()),
            ("prize_currency", award.Prize is CashPrize ? Wire.Currency : null),
            ("infoAction", isPoints ? "path|store" : null),
            ("infoActionLbl", isPoints ? OpenStore[call.Language] : null),
            ("compo", new[] { Component(call, award) }));
    }

    private static Dictionary<string, object?> Component(Call call, Award award) =>
        PrizeFields.Of(call, award).With(("prize_id", award.Prize.Id.AsText()), ("prize_qty", award.Quantity.AsText()));
}
