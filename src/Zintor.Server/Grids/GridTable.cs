using System.Data;

namespace Zintor.Server;

/// <summary>The stored grids, and the entries that say who takes part in which draw.</summary>
internal readonly struct GridTable(IDbConnection sql)
{
    public void AddWaiting(Player player, Jackpot jackpot, IEnumerable<string> grids) => sql.Execute(
        "INSERT INTO Grids (PlayerId, DrawId, Jackpot, Numbers) VALUES (@Id, 0, @jackpot, @numbers)",
        grids.Select(numbers => new { player.Id, jackpot, numbers }));

    /// <summary>The grids not yet sent into a draw, oldest first.</summary>
    public List<StoredGrid> Waiting(Player player, Jackpot jackpot) => sql.Query<StoredGrid>(
        "SELECT * FROM Grids WHERE PlayerId = @Id AND DrawId = 0 AND Jackpot = @jackpot ORDER BY Id", new { player.Id, jackpot }).AsList();

    public List<StoredGrid> InDraws(int playerId, IEnumerable<int> drawIds) => sql.Query<StoredGrid>(
        "SELECT * FROM Grids WHERE PlayerId = @playerId AND DrawId IN @drawIds ORDER BY Id", new { playerId, drawIds }).AsList();

    public List<int[]> InDraw(int playerId, int drawId) => InDraws(playerId, [drawId]).ConvertAll(grid => Balls.Split(grid.Numbers));

    public void Send(Player player, List<StoredGrid> grids, ScheduledDraw draw)
    {
        sql.Execute("UPDATE Grids SET DrawId = @Id WHERE Id IN @ids", new { draw.Id, ids = grids.Select(grid => grid.Id) });
        sql.Execute(
            "INSERT OR IGNORE INTO Entries VALUES (@playerId, @Id, @Jackpot, @StartsAt, @EndsAt, 0)",
            new { playerId = player.Id, draw.Id, draw.Jackpot, draw.StartsAt, draw.EndsAt });
    }

    /// <summary>The players of a draw that has not ended.</summary>
    public List<int> Entrants(ScheduledDraw draw) =>
        sql.Query<int>("SELECT PlayerId FROM Entries WHERE Settled = 0 AND EndsAt = @EndsAt AND DrawId = @Id", draw).AsList();

    public int CountDraws(Player player) => sql.ExecuteScalar<int>("SELECT COUNT(*) FROM Entries WHERE PlayerId = @Id", new { player.Id });

    /// <summary>The ids of a player's settled draws, newest first.</summary>
    public List<int> PastDraws(Player player, Jackpot? jackpot, double? from, double? to, (int Offset, int Limit) page) => sql.Query<int>(
        """
        SELECT DrawId FROM Entries
        WHERE PlayerId = @Id AND Settled AND (@jackpot IS NULL OR Jackpot = @jackpot)
            AND (@from IS NULL OR StartsAt >= @from) AND (@to IS NULL OR StartsAt <= @to)
        ORDER BY StartsAt DESC, DrawId LIMIT @Limit OFFSET @Offset
        """,
        new { player.Id, jackpot, from, to, page.Offset, page.Limit }).AsList();

    /// <summary>Marks the entries of ended draws as settled, and returns them.</summary>
    public List<(int PlayerId, int DrawId)> TakeEndedEntries(long now) => sql.Query<(int, int)>(
        "UPDATE Entries SET Settled = 1 WHERE Settled = 0 AND EndsAt <= @now RETURNING PlayerId, DrawId", new { now }).AsList();
}

/// <summary>A row of the grid table.</summary>
internal sealed class StoredGrid
{
    public int Id { get; init; }

    public int DrawId { get; init; }

    public Jackpot Jackpot { get; init; }

    public string Numbers { get; init; } = "";
}
