/*
 * Serves the two player calls that bring grids into play. Add verifies the signed grids, checks
 * the limits, stores the grids as waiting and updates the purse and the player; Move later sends
 * as many waiting grids as the limits allow into the draw that still takes them. In both, the
 * refusals come before the first change, so a refused call leaves the counts as they were. The two
 * steps keep separate daily counts, AddedToday and SentToday.
 */
namespace Zintor.Server;

/// <summary>Playing: a grid is first added, which spends its ticket, and later moved into a draw.</summary>
internal static class GridCalls
{
    private const string DailyLimitReached = "GRID_CANNOT_ADD_MAX_DAY_REACHED";
    private const string NoAdCreditUsed = "T";

    public static void Map(CallRouter calls)
    {
        calls.ForPlayer("/grid/addUserGrid", Add);
        calls.ForPlayer("/grid/moveUserGrid", Move);
    }

    private static object Add(Call call, Player player)
    {
        var (rules, jackpot) = (call.Rules, call.Parameters.Jackpot("type"));
        var adStatus = call.Parameters.OptionalText("displayAdStatus", maxLength: 1);
        var grids = ReadSignedGrids(call, player);
        var purse = player[jackpot];
        var waiting = call.Session.Grids.Waiting(player, jackpot).Count;
        // Several grids at once use up a multigrid in bronze only; in the other jackpots they cost
        // just their tickets.
        var isMultigrid = jackpot == Jackpot.Bronze && grids.Length > 1;

        Refusal.Unless(player.HasUnlocked(jackpot, rules), "GRID_CANNOT_ADD_JACKPOT_LOCKED");
        Refusal.Unless(purse.Tickets >= grids.Length, "GRID_CANNOT_ADD_NOT_ENOUGH_TICKETS");
        Refusal.Unless(purse.LeftToday(rules) >= grids.Length, DailyLimitReached);
        Refusal.Unless(waiting + grids.Length <= rules.WaitingGrids, "GRID_CANNOT_ADD_MAX_TEMP_REACHED");
        Refusal.Unless(!isMultigrid || player.Multigrids > 0, "GRID_CANNOT_ADD_NO_MULTIGRID");

        // By the default rules, three bronze grids earn 3 × 1 = 3 and three gold ones 3 × 20 = 60.
        var xp = grids.Length * rules[jackpot].XpPerGrid;
        call.Session.Grids.AddWaiting(player, jackpot, grids);
        purse.Tickets -= grids.Length;
        purse.Played += grids.Length;
        purse.AddedToday += grids.Length;
        player.Xp += xp;
        player.Multigrids -= isMultigrid ? 1 : 0;

        // The game also earns no-ad credits that we never hear of, so having none left is no reason to refuse.
        player.NoAdCredits -= adStatus == NoAdCreditUsed && player.NoAdCredits > 0 ? 1 : 0;
        return new
        {
            _id = grids[0],
            _ids = grids,
            nbInsertedGrid = grids.Length,
            nbPlayedGrids = purse.Played,
            nbAvailableToken = purse.Tickets,
            xpReward = xp,
            nbBonusPoints = 0,
            autoRefillFlg = "N",
            forceBoot = "N",
            nbMultigrids = player.OfferedMultigrids(rules),
            nbRemainingDailyGrids = purse.LeftToday(rules),
            dailyGridsResetTs = call.Session.NextMidnight,
        };
    }

    /// <summary>The draw id only enters the signature: an added grid belongs to no draw yet.</summary>
    private static string[] ReadSignedGrids(Call call, Player player)
    {
        // The prefix, the player's id and the draw id are joined without separators, and their
        // order must match what the game signed.
        var salt = $"{call.Session.Backend.Options.SignaturePrefix}{player.Id}{call.Parameters.Int("drawId")}";
        var pairs = call.Parameters.Json<SignedGrid?[]>("gridsSignaturePair");
        Refusal.Unless(pairs.Length > 0);
        return Array.ConvertAll(pairs, pair =>
        {
            // Five blues are checked here; IsGrid then wants eight numbers in all, which leaves
            // exactly three reds.
            Refusal.Unless(pair is { Balls.Length: Balls.BlueInGrid, Zodiacs: not null }, "GRID_INVALID");
            int[] numbers = [.. pair.Balls, .. pair.Zodiacs];
            Refusal.Unless(Balls.IsGrid(numbers), "GRID_INVALID");
            // Blues 1 to 5 and reds 6 to 8 add "15" and "21" to the salt, so the signed text ends
            // in "1521".
            var signature = Digests.Sha1($"{salt}{pair.Balls.Sum()}{pair.Zodiacs.Sum()}");
            Refusal.Unless(Digests.Match(signature, pair.GridSignature), "GRID_BAD_SIGNATURE");
            return Balls.Join(numbers);
        });
    }

    private static object Move(Call call, Player player)
    {
        var (session, jackpot) = (call.Session, call.Parameters.Jackpot("type"));
        var draw = OpenDraw(session, jackpot);

        // A result can only be known ahead of its draw when the clock has been set back.
        Refusal.Unless(call.Parameters.Int("drawId") == draw.Id && !session.Results.IsTold(draw.Id), "GRID_CANNOT_ADD_BAD_DRAW_ID");

        var waiting = session.Grids.Waiting(player, jackpot);
        var roomInDraw = call.Rules.GridsPerDraw - session.Grids.InDraw(player.Id, draw.Id).Count;
        var roomToday = call.Rules.GridsPerDay - player[jackpot].SentToday;
        Refusal.Unless(waiting.Count > 0, "GRID_MOVE_FETCH_FAILURE");
        Refusal.Unless(roomInDraw > 0, "GRID_MOVE_DRAW_MAX_REACHED");
        Refusal.Unless(roomToday > 0, DailyLimitReached);

        // With 30 waiting, room for 10 in the draw and for 50 today, 10 are sent and 20 stay
        // waiting.
        var moved = waiting.Take(Math.Min(roomInDraw, roomToday)).ToList();
        session.Grids.Send(player, moved, draw);
        player[jackpot].SentToday += moved.Count;
        return new { drawId = draw.Id.AsText(), movedNb = moved.Count, movedIds = moved.Select(grid => grid.Numbers) };
    }

    /// <summary>
    /// From the closing time to the end of the show the current draw takes no more grids, so they
    /// go to the next one.
    /// </summary>
    private static ScheduledDraw OpenDraw(Session session, Jackpot jackpot)
    {
        var current = session.Schedule.Current(jackpot, session.Now);
        return session.Now < current.ClosesAt ? current : session.Schedule.Next(current);
    }

    /// <summary>
    /// The members are nullable because the JSON can omit them; ReadSignedGrids refuses missing
    /// numbers before it uses them.
    /// </summary>
    private sealed record SignedGrid(int[]? Balls, int[]? Zodiacs, string? GridSignature);
}
