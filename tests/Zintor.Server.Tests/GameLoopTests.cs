/*
 * Follows one player through a whole round: adding grids, levelling up, watching the draw,
 * collecting prizes and spending the points on a coupon. The helpers of the first test depend on
 * the state left by the one before, on the account as well as on the clock, so their order
 * matters. PlayAndLevelUp fixes the result and returns the draw by whose times the next two steps
 * set the clock. A second test swaps the rules to check how the bonus is worked out beyond the end
 * of its table.
 */
namespace Zintor.Server.Tests;

public sealed class GameLoopTests : BackendTest
{
    /// <summary>
    /// A running backend was started with the rules of that moment, so a test that replaces this
    /// field must call Restart afterwards.
    /// </summary>
    private GameRules rules = new();

    protected override GameRules Rules => rules;

    [Fact]
    public async Task A_new_player_plays_wins_buys_and_finds_it_all_after_a_restart()
    {
        var status = await Player.Ask("/status");
        var me = await Player.Me();
        Assert.Equal((0, 1, 0, 20), (me.Int("xp"), me.Int("xpLevel"), me["misc"]!.Int("totalPlayedGrids"), await Player.Tickets()));

        var draw = await PlayAndLevelUp();
        await WatchTheShow(draw);
        await CollectThePrizes(draw);
        var code = await BuyClaimAndBurn();

        await Restart(after: TimeSpan.FromDays(2));
        // The status includes the cache version, so equality also shows that a plain restart does
        // not raise it.
        Assert.Equal(status.ToJsonString(), (await Player.Ask("/status")).ToJsonString());
        // The prizes and the level brought 7660 points, and the coupon took 400 of them.
        Assert.Equal(7660 - 400, await Player.Points());
        // A gain bought in the store belongs to no draw and carries draw id 0, which tells it
        // apart from the prizes.
        var voucher = (await Player.Gains()).Single(gain => gain.Int("drawId") == 0);
        Assert.Equal(("burned", code, "0"), (voucher.Text("gainStatus"), voucher.Text("gainCode"), voucher.Text("drawTs")));
    }

    [Theory]
    [InlineData(new[] { 1, 2, 3 }, "360 points")]
    [InlineData(new int[0], "120 points")]
    public async Task A_best_grid_beyond_the_coefficient_table_takes_its_last_coefficient(int[] coefficients, string bonus)
    {
        rules = new() { BestGridCoefficients = coefficients };
        await Restart(after: TimeSpan.Zero);
        var draw = await Enter(Player, JackpotGrid);

        GoTo(draw.EndsAt);

        // Eight hits at 15 points, times the coefficient of a best grid of eight, as the game shows it.
        Assert.Equal(["€1,000", bonus], (await Player.Gains()).Select(gain => gain.Text("label")));
        Assert.Empty(TakeFaults());
    }

    private async Task<ScheduledDraw> PlayAndLevelUp()
    {
        // Three grids cost three of the 20 tickets and earn one xp each, and sending them in one
        // call uses up a multigrid.
        var added = (await Player.Add([JackpotGrid, TwoBlueGrid, LosingGrid])).Accepted();
        Assert.Equal((17, 3, 9), (added.Int("nbAvailableToken"), added.Int("xpReward"), added.Int("nbMultigrids")));
        Assert.Equal("7-6-30-31-32-33-34-35", (string?)added["_ids"]![1]);

        var current = (await Player.Ask("/draw/main"))["current"]![0]!;
        var moved = (await Player.Move(int.Parse(current.Text("id")))).Accepted();
        // A move answers with the ids in the order in which the grids were added.
        Assert.Equal(added["_ids"]!.ToJsonString(), moved["movedIds"]!.ToJsonString());

        var level = await Player.Ask("/user/xpReward", "xp=3");
        Assert.Equal((2, 3), (level.Int("xpLevel"), await Player.Tickets(jackpot: 1)));
        Assert.Equal("XP_LEVEL_NOT_REACHED", (await Player.Try("/user/xpReward", "xp=999")).Error());
        // This must happen before the draw starts, because a result that has been told can no
        // longer be fixed.
        Backend.FixResult(Draw.Id, Result);
        return Draw;
    }

    private async Task WatchTheShow(ScheduledDraw draw)
    {
        // One second before the start nothing of the result may leak, even though it is already
        // fixed.
        GoTo(draw.StartsAt - 1);
        var early = await Player.Ask($"/draw/live?drawId={draw.Id}", null);
        Assert.Equal((0, 0, 1), (early.List("balls").Count, early.List("zodiacs").Count, early.Int("next")));

        // From the first second the reply holds the full result, balls and zodiacs together.
        GoTo(draw.StartsAt);
        var live = await Player.Ask($"/draw/live?drawId={draw.Id}", null);
        Assert.Equal(Result, live.Numbers("balls").Concat(live.Numbers("zodiacs")));

        // Until its very last second the draw stays the current one and pays nothing.
        GoTo(draw.EndsAt - 1);
        var current = (await Player.Ask("/draw/main"))["current"]![0]!;
        Assert.Equal(($"{draw.Id}", 30), (current.Text("id"), current.Int("status")));
        Assert.Empty(await Player.Gains());
    }

    private async Task CollectThePrizes(ScheduledDraw draw)
    {
        GoTo(draw.EndsAt);
        var main = await Player.Ask("/draw/main");
        Assert.Equal((2, $"{draw.EndsAt}"), (main.Int("userCacheVersion"), main.Text("lastWinnerTs")));
        Assert.Equal(Result, main["previous"]![0]!.Numbers("balls"));

        // The bonus is ten hits at 15 points, times 50 for a best grid of eight; the level brought 100.
        Assert.Equal(["€1,000", "60 points", "7,500 points"], (await Player.Gains()).Select(gain => gain.Text("label")));
        Assert.Equal(100 + 60 + 7500, await Player.Points());

        var past = Assert.Single((await Player.Ask("/grid/history", "offset=0&limit=5")).List("drawArr"));
        Assert.Equal((draw.Id, 3), (past.Int("drawId"), past.List("grids").Count));
        // The win dates from the draw's end, so asking from its start on includes it.
        var winner = Assert.Single((await Player.Ask("/app/lastWinners", $"lastWinnerTs={draw.StartsAt}")).List("Winners"));
        Assert.Equal("€1,000", winner["prizeLabelArr"]!.Text("12"));
    }

    /// <summary>
    /// Walks a coupon through its states and returns its code. Burning is refused until the gain
    /// has been claimed, and claiming twice must give the same code, so a repeated request does no
    /// harm.
    /// </summary>
    private async Task<string> BuyClaimAndBurn()
    {
        var offer = (await Player.Ask("/store/catalog")).List("catalog").First(item => item.Text("cat") == "coupon");
        var gain = $"gainId={(await Player.Buy(offer.Text("storeItemId"), int.Parse(offer.Text("price")))).Accepted().Text("gainId")}";
        Assert.Equal("GAIN_NOT_BURNABLE", (await Player.Try("/user/burnGain", gain)).Error());

        var code = (await Player.Ask("/user/claimGain", gain)).Text("gainCode");
        Assert.Equal(code, (await Player.Ask("/user/claimGain", gain)).Text("gainCode"));
        await Player.Ask("/user/burnGain", gain);
        return code;
    }
}
