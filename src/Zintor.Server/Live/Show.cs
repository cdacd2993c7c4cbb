namespace Zintor.Server;

/// <summary>What a room knows of one draw's show. Its seconds count from the draw's start, as the games' do.</summary>
internal sealed class Show(Backend backend, ScheduledDraw draw)
{
    /// <summary>Late, so that most standings are in, but before the games open their mid-draw panel at 41.</summary>
    public const int RankingSecond = 38;
    public const int MidDrawSecond = 41;

    /// <summary>Before the earliest summary, at 68.</summary>
    public const int WinnersSecond = 62;

    private const int PlayersListed = 3;

    /// <summary>When the games have shown each ball land.</summary>
    private static readonly int[] Landings = [13, 17, 22, 26, 31, 35, 40, 58, 62, 67];

    /// <summary>When each ball starts to drop into the bucket, which is when a game counts it and may claim it, to the second below.</summary>
    private static readonly int[] Drops = [12, 16, 21, 25, 30, 34, 39, 56, 61, 65];

    private readonly Dictionary<string, Contestant> runners = [];
    private readonly Dictionary<string, int> goodBallsTold = [];
    private (Contestant Player, int GoodBalls)[]? ranking;
    private (Contestant Player, int Rank)[]? winners;

    public ScheduledDraw Draw => draw;

    public HousePlayer[] House { get; } = HousePlayer.CastFor(draw, backend.Options.Rules);

    /// <summary>Asking tells the result, after which the draw takes no more grids: never ask before the start.</summary>
    public int[] Result => field ??= backend.Transact(session => session.Results.Tell(draw.Id));

    public static int BallsFallenAt(long second) => Landings.Count(landing => landing <= second);

    /// <summary>The balls that a game may claim hits of, which it has counted: never one that it has not yet shown.</summary>
    public static int BallsCountedAt(long second) => Drops.Count(drop => drop <= second);

    public Contestant ContestantOf(int playerId) =>
        backend.Transact(session => Contestant.Of(session, session.Players.Get(playerId), draw.Id));

    /// <summary>Enters a player for the mid-draw ranking, unless that is already made.</summary>
    public void Enter(Contestant player) => runners[player.PlayerId] = player;

    /// <summary>True the first time that a player gets so far.</summary>
    public bool Improves(Contestant player, int goodBalls)
    {
        var isNews = goodBalls > goodBallsTold.GetValueOrDefault(player.PlayerId);
        if (isNews)
        {
            goodBallsTold[player.PlayerId] = goodBalls;
        }

        return isNews;
    }

    public object RankingFor(Viewer viewer)
    {
        ranking ??= [.. runners.Values.Concat(House.Select(house => house.Contestant))
            .Select(player => (Player: player, GoodBalls: player.GoodBalls(Result, Balls.BlueInResult)))
            .Where(entry => entry.GoodBalls > 0)
            .OrderByDescending(entry => entry.GoodBalls)
            .Take(PlayersListed)];
        return new
        {
            type = LiveEvents.PotentialWinner,
            roomId = draw.Jackpot.WireName(),
            potentialWinners = ranking.Select(entry => entry.Player.AsPotentialWinner(viewer.Origin, entry.GoodBalls)),
        };
    }

    public object WinnersFor(Viewer viewer)
    {
        var prizes = PrizeTables.For(draw.Jackpot, backend.Options.Rules);
        winners ??= [.. Entrants().Concat(House.Select(house => house.Contestant))
            .Select(player => (Player: player, Rank: player.BestRank(Result)))
            .Where(entry => entry.Rank <= prizes.Length)
            .OrderBy(entry => entry.Rank)
            .Take(PlayersListed)];
        return new
        {
            type = LiveEvents.TopWinners,
            drawId = draw.Id,
            winners = winners.Select(entry => entry.Player.AsWinner(viewer, draw, entry.Rank, prizes[entry.Rank - 1])),
        };
    }

    private List<Contestant> Entrants() => backend.Transact(session =>
        session.Grids.Entrants(draw).ConvertAll(playerId => Contestant.Of(session, session.Players.Get(playerId), draw.Id)));
}
