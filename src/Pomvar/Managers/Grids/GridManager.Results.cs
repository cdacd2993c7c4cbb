/*
 * Counts hits against a draw, turns them into live points, and settles a finished draw. CountHits
 * serves both live calculations, which may look at the first balls only. StartNewDraw drops the
 * history, then fetches the prizes of the previous draw for Settle, which ranks the player's
 * grids, sets temporary points and may mark the draw as analysed. The history ranks its grids
 * through RankAgainst too.
 */
namespace Pomvar;

public sealed partial class GridManager
{
    private const int DefaultPointsPerGoodBall = 5;

    /// <summary>The live bonus: points for every hit of every grid, and the multiplier that the best grid earns.</summary>
    public static void CalculateBonusZintPoints(
        Grid? drawResult,
        List<Grid>? grids,
        out int multiplierCoeff,
        out int zintPoints,
        int? numberOfBallsFallen = null,
        int[]? liveBestGridCoeffs = null,
        int? zintPointPerGoodBall = null)
    {
        (multiplierCoeff, zintPoints) = (1, 0);
        if (drawResult is null || grids is null)
        {
            return;
        }

        var hits = CountHits(drawResult, grids, numberOfBallsFallen).ConvertAll(hit => hit.Blue + hit.Red);
        // Grids with 2, 4 and 0 hits at 5 points a ball give 30.
        zintPoints = hits.Sum() * (zintPointPerGoodBall ?? GetPointsPerGoodBall(ApplicationManager.Instance.ActiveDrawType));

        // A table that is too short gives its last value.
        var best = hits.DefaultIfEmpty().Max();
        // Index 0 stands for no hits, hence best + 1. With the table 1, 1, 2, 3, two hits give 2
        // and six give 3; an empty table gives 1.
        multiplierCoeff = (liveBestGridCoeffs ?? AppSettings.LiveBestGridCoeffs).Take(best + 1).LastOrDefault(1);
    }

    /// <summary>The hits of the best grid so far; between equal totals, the one with more red hits is the better.</summary>
    public static int CalculateMaxValidBalls(
        Grid? drawResult, List<Grid>? grids, out int nbCorrectBlue, out int nbCorrectRed, int? numberOfBallsFallen = null)
    {
        (nbCorrectBlue, nbCorrectRed) = drawResult is null || grids is null
            ? (0, 0)
            : CountHits(drawResult, grids, numberOfBallsFallen).DefaultIfEmpty().MaxBy(hit => (hit.Blue + hit.Red, hit.Red));
        // DefaultIfEmpty makes an empty list count as no hits, where MaxBy would throw. 3 blue and
        // 1 red beat 4 blue and 0 red.
        return nbCorrectBlue + nbCorrectRed;
    }

    public static int GetPointsPerGoodBall(DrawType drawType)
    {
        if (AppSettings.LiveZintPointPerGoodBall is { } table && table.TryGetValue($"{drawType}", out var points))
        {
            return points;
        }

        Log.Error($"GridManager - CalculateBonusZintPoints() no points per good ball for {drawType}, using {DefaultPointsPerGoodBall}");
        return DefaultPointsPerGoodBall;
    }

    /// <summary>Settles the previous draw for the player, ahead of the backend's own analysis.</summary>
    public void StartNewDraw(Draw draw, Draw? previousDraw)
    {
        Log.Info($"GridManager - StartNewDraw() draw={draw} previousDraw={previousDraw}");
        DropHistory();
        if (previousDraw is not null && GetGrids(previousDraw.Id) is { Count: > 0 } grids)
        {
            PrizeManager.Instance.GetDrawPrizes(previousDraw, prizes => Settle(previousDraw, grids, prizes ?? []));
        }
    }

    private static List<(int Blue, int Red)> CountHits(Grid drawResult, List<Grid> grids, int? ballsFallen)
    {
        // Without a count, all balls are taken. With 8, the result holds its seven blue balls and
        // the first red one, as a draw result reads its first seven as blue.
        var drawn = Grid.CreateResult(drawResult.Balls.Take(ballsFallen ?? int.MaxValue));
        return [.. grids.OfType<Grid>().Select(Hits)];

        (int, int) Hits(Grid grid)
        {
            grid.CompareTo(drawn, out var blue, out var red);
            return (blue, red);
        }
    }

    /// <summary>
    /// Ranks and sorts the given list itself and returns the same one; grids with rank 0 come
    /// first.
    /// </summary>
    private static List<Grid> RankAgainst(Grid result, List<Grid> grids)
    {
        grids.ForEach(grid => grid.ComputeRank(result));
        grids.Sort(Grid.RankComparison);
        return grids;
    }

    private static void Settle(Draw draw, List<Grid> grids, List<PrizeDefinition> prizes)
    {
        // A prize is counted once for each grid that reaches its rank; grids without a matching
        // prize drop out.
        var won = RankAgainst(draw.Result, grids)
            .Select(grid => prizes.Find(prize => prize.Rank == grid.Rank))
            .OfType<PrizeDefinition>()
            .ToList();
        var needRefreshUser = won.Count > 0;
        var nbPointsWon = won.Sum(prize => prize.NbPoints);
        var others = won.Count(prize => prize.NbPoints == 0);
        Log.Info($"GridManager - StartNewDraw() needRefreshUser={needRefreshUser} nbPointsWon={nbPointsWon} others={others}");

        if (nbPointsWon > 0)
        {
            // Taken from the settled draw, because the default would use the active draw type,
            // which may differ.
            var perBall = GetPointsPerGoodBall(draw.Type);
            CalculateBonusZintPoints(draw.Result, grids, out var multiplier, out var bonus, zintPointPerGoodBall: perBall);
            // 100 points won, a bonus of 30 and a multiplier of 2 give 160.
            Credits.SetTempPoints(nbPointsWon + (bonus * multiplier));
            Credits.ClearCache();
        }

        // Points are all there is to know; any other prize has to wait for the backend.
        if (others == 0 && draw.Status <= DrawStatus.Analysed)
        {
            draw.Status = DrawStatus.Analysed;
            Preferences.SetInt(DrawManager.LastAnalysedKey(draw.Type), draw.Id);
        }

        if (needRefreshUser)
        {
            PrizeManager.Instance.ClearUserCache();
        }
    }
}
