using System.Data;

namespace Zintor.Server;

/// <summary>The stored winners.</summary>
internal readonly struct WinnerTable(IDbConnection sql)
{
    public void Add(params IEnumerable<Winner> winners) => sql.Execute(
        """
        INSERT INTO Winners VALUES (NULL, @WonAt, @Game, @Jackpot, @Rank, @Name, @City, @Country, @Sex, @Avatar,
            @PrizeId, @Quantity, @Value, @Numbers, @Result, @HasAlbum)
        """,
        winners);

    /// <summary>When the last winner of one of our draws won, or 0.</summary>
    public long NewestTime() => sql.ExecuteScalar<long?>("SELECT MAX(WonAt) FROM Winners WHERE Jackpot IS NOT NULL") ?? 0;

    /// <summary>Winners of our draws, newest first.</summary>
    public List<Winner> Since(double time, int limit) => sql.Query<Winner>(
        "SELECT * FROM Winners WHERE WonAt > @time AND Jackpot IS NOT NULL ORDER BY WonAt DESC, Value DESC LIMIT @limit",
        new { time, limit }).AsList();

    /// <summary>A page of all winners, or only of those who did or did not win money.</summary>
    public List<Winner> Top(bool? cash, bool byValue, (int Offset, int Limit) page) => sql.Query<Winner>(
        """
        SELECT * FROM Winners WHERE @cash IS NULL OR (PrizeId = @cashId) = @cash
        ORDER BY Value * @byValue DESC, WonAt DESC, Id LIMIT @Limit OFFSET @Offset
        """,
        new { cash, cashId = Prize.Cash.Id, byValue, page.Offset, page.Limit }).AsList();
}
