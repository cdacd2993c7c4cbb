/*
 * Plays whole sessions in which the game and the backend must agree on points, tickets, grids and
 * gains. PlayTwoWinningGrids moves two grids of known rank and fixes the result, WaitForTheEndOf
 * jumps past the draw and checks the payment, and BuyClaimAndBurnACoffee spends part of it.
 * AssertNothingIsLost then compares the state after a restart with these steps, so its numbers
 * have to change along with them.
 */
namespace Pomvar.Tests;

/// <summary>The real managers against the real backend, with no answer replaced.</summary>
public sealed class PlayThroughTests : LotteryTest
{
    // A rank 8 grid wins 5000 points; with the voucher of rank 7 the two grids have 10 hits at 15 points, times 20 for a best of 5.
    private const int PointsWon = 5000 + (10 * 15 * 20);
    private const int CoffeePrice = 400;

    /// <summary>
    /// Flattens the gains of the separate days into one list; DailyPrizes must have been loaded.
    /// </summary>
    private static List<UserPrize> Gains => [.. Prizes.DailyPrizes!.SelectMany(day => day.Prizes)];

    [AppFact]
    public void A_new_player_plays_wins_and_spends_and_finds_it_all_again_after_a_restart()
    {
        Boot();
        var draw = PlayTwoWinningGrids();
        WaitForTheEndOf(draw);
        var code = BuyClaimAndBurnACoffee();
        // Left unsent on purpose, so that a waiting grid also has to survive the restart.
        Add(new Grid([21, 22, 23, 24, 25, 26, 27, 28]));

        // Read before the restart, which replaces the managers' state that the later checks are
        // compared with.
        var (userId, drawId, token) = (UserManager.Instance.UserID, draw.Id, UserManager.Instance.AuthToken);
        // The session token must stay out of the log. The absence of "resync credits" shows that
        // the game's own count never drifted from the backend's.
        Assert.False(Logged(token));
        Assert.False(Logged("resync credits"));
        Restart(() =>
        {
            Boot();
            AssertNothingIsLost(userId, drawId, code);

            // The first check may be met from stored data; after the caches are cleared the same
            // state has to come from the backend.
            ApplicationManager.Instance.ClearAllCache();
            Refresh();
            AssertNothingIsLost(userId, drawId, code);
        });
    }

    [AppFact]
    public void A_draw_that_ends_while_the_game_is_closed_is_paid_at_the_next_start()
    {
        Boot();
        var draw = PlayTwoWinningGrids();
        Restart(
            () =>
            {
                Boot();
                Assert.Equal(PointsWon, Credits.GetPoints());
                // No wait or refresh is needed: the boot itself has to find the finished draw and
                // bring in its points and gains.
                Assert.Equal(3, Gains.Count);
            },
            after: draw.GetEndDelay() + TimeSpan.FromSeconds(20));
    }

    [AppFact]
    public void The_backend_honours_every_refilled_ticket_that_the_game_shows()
    {
        Boot();
        // The uneven pauses fall just before and after whole minutes, where a game that rounds
        // differently from the backend would show a ticket too early and have its add refused.
        foreach (var pause in (double[])[0.4, 59.7, 0.5, 89.9, 30.2, 130.6, 49, 300])
        {
            Jump(TimeSpan.FromSeconds(pause));
            while (Credits.GetGridCount(Bronze) > 0)
            {
                Assert.True(Add(Grid.Random()));
            }
        }

        // The pauses add up to 660.3 seconds, which is 11 whole minutes at two tickets each, on
        // top of the 20 at the start.
        Assert.Equal(20 + (2 * 11), Grids.GetNbTempGrids(Bronze));
    }

    private static void Refresh() => Complete(done => ApplicationManager.Instance.Refresh(done));

    private static Draw PlayTwoWinningGrids()
    {
        Assert.Equal((20, 0), (Credits.GetGridCount(Bronze), Credits.GetPoints()));
        Assert.True(Add(Ranking(8)));
        Assert.True(Add(Ranking(7)));
        Assert.Equal((18, 2), (Credits.GetGridCount(Bronze), Grids.GetNbTempGrids(Bronze)));

        Assert.True(Move());
        var draw = GridManager.GetOpenDraw(Bronze)!;
        Assert.Equal((0, 2), (Grids.GetNbTempGrids(Bronze), Grids.GetPlayedGrids(draw).Count));
        // Fixed while the draw is still open, so that the ranks chosen above are the ones it pays.
        Backend.FixResult(draw.Id, Result);
        return draw;
    }

    private static void WaitForTheEndOf(Draw draw)
    {
        Jump(draw.GetStartDelay());
        Refresh();
        Assert.Equal((draw.Id, DrawStatus.Started), (Draws.GetDraw(Bronze)!.Id, Draws.GetDraw(Bronze)!.Status));

        // The 15 seconds beyond the end give the backend time to have the result ready before the
        // refresh asks for it.
        Jump(draw.GetEndDelay() + TimeSpan.FromSeconds(15));
        Refresh();
        Advance(1);
        Assert.Equal(Result, Draws.GetPreviousDraw(Bronze)!.Result.Balls);
        Assert.True(Draws.AllMyDrawsAreAnalysed());
        Assert.Equal(PointsWon, Credits.GetPoints());
        Assert.Contains(Gains, gain => gain is { Def.Category: PrizeItem.CATEGORY_COUPON, RefId: > 0 } && gain.DrawId == draw.Id);
    }

    private static string BuyClaimAndBurnACoffee()
    {
        Complete(Prizes.LoadStoreData);
        var coffee = Prizes.Store!.Suppliers.SelectMany(supplier => supplier.Items).Single(item => item.StoreId == "100");
        // Only the bought prize is passed on; a refused purchase would give null and fail at its
        // first use below.
        var gain = Answer<UserPrize?>(done => Prizes.PurchaseItem(coffee, (_, _, bought, _) => done(bought)))!;

        // Claiming turns the gain to sent and fills in its code, and only then is it consumed. The
        // code is returned because it identifies the gain after the restart.
        Assert.Equal(PrizeManager.Ok, Answer<string?>(done => Prizes.ClaimCode(gain, done)));
        Assert.Equal(UserPrize.STATUS_SENT, gain.Status);
        Assert.Equal(PrizeManager.Ok, Answer<string?>(done => Prizes.ConsumeCode(gain, done)));
        return gain.RefCode!;
    }

    private static void AssertNothingIsLost(int userId, int drawId, string code)
    {
        Assert.Equal((userId, PointsWon - CoffeePrice, 3), (UserManager.Instance.UserID, Credits.GetPoints(), Credits.Xp));
        // The two tickets spent first have been refilled during the wait, so only the last grid is
        // missing from 20.
        Assert.Equal(19, Credits.GetGridCount(Bronze));
        Assert.Equal("21-22-23-24-25-26-27-28", Assert.Single(Grids.GetTempGrids(Bronze)).Id);
        // Three gains from the draw and the coffee.
        Assert.Equal(4, Gains.Count);
        Assert.Equal(UserPrize.STATUS_USED, Gains.Single(gain => gain.RefCode == code).Status);

        Complete(done => Grids.LoadHistory(0, 10, done));
        Assert.Equal(drawId, Grids.GetHistoryEntry(0)!.DrawId);
        // The better rank comes first, although the rank 8 grid was played first.
        Assert.Equal([7, 8], Grids.GetHistoryEntry(0)!.Grids.Select(grid => grid.Rank));
    }
}
