using System.Data;

namespace Zintor.Server;

/// <summary>The stored gains.</summary>
internal readonly struct GainTable(IDbConnection sql)
{
    /// <summary>Credits the award if it is points or tickets, records it, and returns the id of the gain.</summary>
    public int Give(Player player, Award award, string day, int drawId = 0, int rank = 0)
    {
        award.Prize.Credit(player, award.Quantity);
        return sql.ExecuteScalar<int>(
            """
            INSERT INTO Gains (PlayerId, Day, DrawId, Rank, PrizeId, Quantity)
            VALUES (@playerId, @day, @drawId, @rank, @prizeId, @Quantity) RETURNING Id
            """,
            new { playerId = player.Id, day, drawId, rank, prizeId = award.Prize.Id, award.Quantity });
    }

    public Gain? Find(Player owner, int gainId) =>
        sql.QuerySingleOrDefault<Gain>("SELECT * FROM Gains WHERE Id = @gainId AND PlayerId = @Id", new { gainId, owner.Id });

    /// <summary>The most money that a player has won in a draw.</summary>
    public Gain? BestCash(Player owner) => sql.QueryFirstOrDefault<Gain>(
        "SELECT * FROM Gains WHERE PlayerId = @Id AND PrizeId = @cash AND DrawId > 0 ORDER BY Quantity DESC LIMIT 1",
        new { owner.Id, cash = Prize.Cash.Id });

    /// <summary>All gains of a page of days, newest day first.</summary>
    public List<Gain> OfDays(Player owner, (int Offset, int Limit) days) => sql.Query<Gain>(
        """
        SELECT * FROM Gains
        WHERE PlayerId = @Id AND Day IN (SELECT DISTINCT Day FROM Gains WHERE PlayerId = @Id ORDER BY Day DESC LIMIT @Limit OFFSET @Offset)
        ORDER BY Day DESC, Id
        """,
        new { owner.Id, days.Offset, days.Limit }).AsList();

    public void Update(Gain gain) =>
        sql.Execute("UPDATE Gains SET Code = @Code, ExpiresOn = @ExpiresOn, BurnedOn = @BurnedOn WHERE Id = @Id", gain);
}
