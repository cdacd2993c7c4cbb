namespace Pomvar;

/// <summary>The prize rank table, from rank 1, the jackpot, to rank 20, no hit at all.</summary>
public static class GridRank
{
    // Four and five blue hits always share a rank.
    private static readonly List<Rank> ranks =
    [
        new(1, blue: 4, red: 3),
        new(1, blue: 5, red: 3),
        new(2, blue: 3, red: 3),
        new(3, blue: 4, red: 2),
        new(3, blue: 5, red: 2),
        new(4, blue: 2, red: 3),
        new(5, blue: 1, red: 3),
        new(6, blue: 0, red: 3),
        new(7, blue: 3, red: 2),
        new(8, blue: 4, red: 1),
        new(8, blue: 5, red: 1),
        new(9, blue: 4, red: 0),
        new(9, blue: 5, red: 0),
        new(10, blue: 2, red: 2),
        new(11, blue: 3, red: 1),
        new(12, blue: 1, red: 2),
        new(13, blue: 0, red: 2),
        new(14, blue: 3, red: 0),
        new(15, blue: 2, red: 1),
        new(16, blue: 1, red: 1),
        new(17, blue: 2, red: 0),
        new(18, blue: 0, red: 1),
        new(19, blue: 1, red: 0),
        new(20, blue: 0, red: 0),
    ];

    /// <summary>The rank that these hits reach; 0 for hits that no grid can have.</summary>
    public static int GetRank(int blueOK, int redOK) => ranks.Find(row => row.blue == blueOK && row.red == redOK).rankId;

    /// <summary>The fewest hits that reach a rank.</summary>
    public static Rank GetRank(int rankId) => ranks.First(row => row.rankId == rankId);

    /// <summary>For a rank that comes from outside, and may be none of the table's.</summary>
    public static Rank? FindRank(int rankId) => ranks.Exists(row => row.rankId == rankId) ? GetRank(rankId) : null;

    public static int GetMaxRank() => ranks[^1].rankId;

    public static int GetMaxRankWithPrize(DrawType drawType) => Enum.IsDefined(drawType) ? GetMaxRank() - 1 : GetMaxRank();
}
