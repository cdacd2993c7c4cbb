using Dapper;
using Microsoft.Data.Sqlite;
using Zintor.Server;

namespace Zintor.Tests;

/// <summary>What an embedded backend's database says of its one player, who plays bronze grids and buys nothing.</summary>
internal sealed class Books
{
    /// <summary>So many that the stock never falls to where it refills by itself.</summary>
    public const int GrantedTickets = 1000;

    public const int GrantedPoints = 500;

    private const int PointsPrize = 1;
    private const int LiveBonusPrize = 2;
    private const int BronzeTicketPrize = 4;

    private ILookup<int, int> gains = null!;

    public int UserId { get; init; }

    public int Tickets { get; init; }

    public int Points { get; init; }

    public int Xp { get; init; }

    public int Level { get; init; }

    public List<(string Numbers, int DrawId)> Grids { get; private set; } = [];

    public static Books Read(string dataFolder)
    {
        using var sql = new SqliteConnection($"Data Source={Path.Combine(dataFolder, "backend", "zintor.db")};Pooling=False");
        Assert.Equal("ok", sql.ExecuteScalar<string>("PRAGMA integrity_check"));
        var books = Assert.Single(sql.Query<Books>(
            """
            SELECT Id AS UserId, State ->> '$.Purses[0].Tickets' AS Tickets, State ->> 'Points' AS Points, State ->> 'Xp' AS Xp,
                State ->> 'Level' AS Level
            FROM Players
            """));
        books.Grids = [.. sql.Query<(string, int)>("SELECT Numbers, DrawId FROM Grids")];
        books.gains = sql.Query<(int Prize, int Quantity)>("SELECT PrizeId, Quantity FROM Gains")
            .ToLookup(gain => gain.Prize, gain => gain.Quantity);
        return books;
    }

    /// <summary>Every stored grid cost one ticket and brought its experience, and every ticket and point has its source.</summary>
    public void CheckBalance()
    {
        var rules = new GameRules();
        var packs = rules.Levels.Take(Level - 1).Select(level => level.Pack).ToList();
        var received = rules.RefillCap + GrantedTickets + packs.Sum(pack => pack.Bronze) + gains[BronzeTicketPrize].Sum();
        Assert.Equal(received - Grids.Count, Tickets);
        Assert.Equal(GrantedPoints + packs.Sum(pack => pack.Points) + gains[PointsPrize].Sum() + gains[LiveBonusPrize].Sum(), Points);
        Assert.Equal(Grids.Count * rules[Jackpot.Bronze].XpPerGrid, Xp);
    }
}
