/*
 * Answers two form POSTs that need a player's token, reading through the session of the call's
 * transaction. One returns the player's grids in the draws asked for, the other a page of settled
 * draws with their results and grids. Both shape rows with Describe, lazily, so they must be
 * serialised before the transaction ends.
 */
namespace Zintor.Server;

/// <summary>A player's grids, present and past.</summary>
internal static class GridListCalls
{
    private const int MaxDrawsAsked = 32;

    public static void Map(CallRouter calls)
    {
        calls.ForPlayer("/grid/ofDraw", OfDraws);
        calls.ForPlayer("/grid/history", History);
    }

    private static object OfDraws(Call call, Player player)
    {
        var session = call.Session;
        var asked = call.Parameters.Json<int[]>("drawIdArr");
        // Counts the ids as sent, duplicates included, but not the next draws added below.
        Refusal.Unless(asked.Length <= MaxDrawsAsked);

        // The game never asks for next draws, yet it must not lose sight of grids that were sent during a show.
        var next = Jackpots.All.Select(jackpot => session.Schedule.Next(session.Schedule.Current(jackpot, session.Now)).Id);
        // A draw that is both asked for and next still yields each grid once, since the query
        // tests membership.
        return new { grid = session.Grids.InDraws(player.Id, [.. asked, .. next]).Select(Describe) };
    }

    private static object History(Call call, Player player)
    {
        var (session, parameters) = (call.Session, call.Parameters);
        var (from, to) = (parameters.OptionalTimestamp("tsMin"), parameters.OptionalTimestamp("tsMax"));
        var drawIds = session.Grids.PastDraws(player, parameters.OptionalJackpot("type"), from, to, parameters.Page());
        // One query serves the whole page; a draw without grids gets an empty sequence from the
        // lookup.
        var grids = session.Grids.InDraws(player.Id, drawIds).ToLookup(grid => grid.DrawId);
        return new
        {
            drawArr = drawIds.Select(id => session.Schedule[id]).Select(draw => new
            {
                drawId = draw.Id,
                drawTs = draw.StartsAt.AsText(),
                drawType = draw.Jackpot.WireName(),
                balls = session.Results.Tell(draw.Id),
                grids = grids[draw.Id].Select(Describe),
            }),
        };
    }

    private static object Describe(StoredGrid grid) => new
    {
        gridId = grid.Numbers,
        drawId = grid.DrawId.AsText(),
        drawType = grid.Jackpot.WireName(),
        balls = Balls.Split(grid.Numbers),
    };
}
