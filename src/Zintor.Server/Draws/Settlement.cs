namespace Zintor.Server;

/// <summary>Turns the grids of ended draws into gains. Draws that nobody played cost nothing, however many went by.</summary>
internal static class Settlement
{
    /// <summary>Returns how many entries it settled. Taking an entry and paying it share a transaction, so each is paid once.</summary>
    public static int SettleEndedDraws(Session session)
    {
        var entries = session.Grids.TakeEndedEntries(session.Now);
        foreach (var players in entries.OrderBy(entry => entry.DrawId).GroupBy(entry => entry.DrawId, entry => entry.PlayerId))
        {
            var draw = session.Schedule[players.Key];
            var result = session.Results.Tell(draw.Id);
            foreach (var playerId in players)
            {
                Settle(session, session.Players.Get(playerId), draw, result);
            }
        }

        return entries.Count;
    }

    private static void Settle(Session session, Player player, ScheduledDraw draw, int[] result)
    {
        var day = session.DayOf(draw.StartsAt);
        var prizes = PrizeTables.For(draw.Jackpot, session.Rules);
        var grids = session.Grids.InDraw(player.Id, draw.Id)
            .Select(grid => (Grid: grid, Hits: Hits.Of(grid, result)))
            .OrderBy(played => played.Hits.Rank)
            .ToList();
        foreach (var (grid, hits) in grids.Where(played => played.Hits.Rank <= prizes.Length))
        {
            var award = prizes[hits.Rank - 1];
            session.Gains.Give(player, award, day, draw.Id, hits.Rank);
            if (award.Prize.IsClaimed)
            {
                session.Winners.Add(Winner.Of(player, draw, hits.Rank, award, grid, result));
            }

            if (hits.Rank == 1)
            {
                SponsorCalls.ShareJackpot(session, player, draw);
            }
        }

        if (LiveBonus(grids.ConvertAll(played => played.Hits.Total), draw.Jackpot, session.Rules) is > 0 and var bonus)
        {
            session.Gains.Give(player, new Award(Prize.LiveBonus, bonus), day, draw.Id);
        }

        player.CacheVersion++;
    }

    private static int LiveBonus(List<int> hitsByGrid, Jackpot jackpot, GameRules rules) =>
        hitsByGrid.Sum() * rules[jackpot].PointsPerHit * BestGridCoefficient(hitsByGrid.DefaultIfEmpty().Max(), rules);

    /// <summary>
    /// The multiplier of the best grid's hits. A table too short for them gives its last entry, and an empty one gives 1,
    /// as the game reckons the bonus that it shows; a settlement that failed here would fail every request after it.
    /// </summary>
    private static int BestGridCoefficient(int hits, GameRules rules) =>
        rules.BestGridCoefficients.Take(hits + 1).LastOrDefault(1);
}
