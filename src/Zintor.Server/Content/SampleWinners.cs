/*
 * Composes invented winners and hands them to the session's winner list. AddTo numbers them from
 * 0, and Invent picks by that number whether the win is a contest, a cash game or a draw; for a
 * draw, DrawWinner builds a grid and a result that really give the wanted rank. One Random passes
 * through it all, so the order of the dice calls decides who comes out.
 */
namespace Zintor.Server;

/// <summary>The invented winners that a new database starts with.</summary>
internal static class SampleWinners
{
    private const int Count = 60;
    private const int SecondsApart = 9 * 3600;

    private static readonly (string City, string Country)[] Places =
    [
        ("Lyon", "FR"), ("Bristol", "GB"), ("Nantes", "FR"), ("Namur", "BE"), ("Montréal", "CA"), ("Lille", "FR"), ("Denver", "US"),
        ("Lausanne", "CH"), ("Toulouse", "FR"), ("Leeds", "GB"), ("Annecy", "FR"), ("Liège", "BE"), ("Bordeaux", "FR"),
    ];

    private static readonly (Jackpot Jackpot, int Rank)[] Wins =
    [
        (Jackpot.Silver, 1), (Jackpot.Bronze, 2), (Jackpot.Gold, 4), (Jackpot.Bronze, 1), (Jackpot.Diamond, 3), (Jackpot.Silver, 5),
        (Jackpot.Gold, 2), (Jackpot.Bronze, 4), (Jackpot.Silver, 3), (Jackpot.Diamond, 7), (Jackpot.Gold, 1), (Jackpot.Bronze, 3),
        (Jackpot.Silver, 2), (Jackpot.Gold, 6), (Jackpot.Diamond, 5), (Jackpot.Bronze, 7), (Jackpot.Diamond, 6),
    ];

    private static readonly Award[] Contests =
        [.. Catalogue.Offers.Where(offer => offer.Partner.Shelf == Shelf.Contests).Select(offer => offer.Award)];

    public static void AddTo(Session session)
    {
        // The fixed seed makes the picks repeatable. Select is lazy, so the dice roll only as Add
        // reads the sequence.
        var dice = new Random(1);
        session.Winners.Add(Enumerable.Range(0, Count).Select(index => Invent(session, index, dice)));
    }

    private static Winner Invent(Session session, int index, Random dice)
    {
        var (city, country) = Places[dice.Next(Places.Length)];
        var person = new Winner
        {
            WonAt = session.Now - 3600 - (index * SecondsApart),
            Name = Names.Invent(index, dice),
            Sex = Names.SexOf(index),
            City = city,
            Country = country,
            Avatar = (index + 1).AsText(),
            HasAlbum = index % 3 == 0,
        };
        // Of the 60 indexes, seven win a contest (4, 14, 20, 30, 36, 46, 52), and four each fall
        // to "GL" and "FD", with 100 to 1,900 and 50 to 950 in cash.
        return (index % 16) switch
        {
            4 or 14 => person with { Award = Contests[index % Contests.Length] },
            7 => person with { Game = "GL", Award = new(Prize.Cash, dice.Next(1, 20) * 100) },
            11 => person with { Game = "FD", Award = new(Prize.Cash, dice.Next(1, 20) * 50) },
            _ => DrawWinner(person, Wins[index % Wins.Length], session.Rules, dice),
        };
    }

    private static Winner DrawWinner(Winner person, (Jackpot Jackpot, int Rank) win, GameRules rules, Random dice)
    {
        var pool = Balls.Pool();
        dice.Shuffle(pool);
        var result = pool[..(Balls.BlueInResult + Balls.Red)];
        // Rank 7 asks for 3 blue hits and 2 red, rank 1 for 4 and 3.
        var hits = Hits.For(win.Rank);

        // The misses come from the two ends of what the draw left in the pool.
        var blue = result.Take(hits.Blue).Concat(pool.Skip(result.Length)).Take(Balls.BlueInGrid);
        // For rank 7, two reds come from the end of the result and one miss from the end of the
        // pool. Blue misses start at pool[10], and with 55 numbers left over the two never meet.
        var red = result.TakeLast(hits.Red).Concat(Enumerable.Reverse(pool)).Take(Balls.Red);
        return person with
        {
            Jackpot = win.Jackpot,
            Rank = win.Rank,
            Award = PrizeTables.For(win.Jackpot, rules)[win.Rank - 1],
            Numbers = Balls.Join([.. blue.Order(), .. red.Order()]),
            Result = Balls.Join(result),
        };
    }
}
