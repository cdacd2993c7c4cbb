/*
 * Checks the limits on grids, the refill of bronze tickets, and the paging of history and gains.
 * The rules are set so low that a handful of grids reaches each limit. A grid first waits after
 * Add and then goes into a draw with Move, so the tests use Move to make room among the waiting
 * ones and so choose which limit is hit next. Time passes only when a test moves the clock.
 */
namespace Zintor.Server.Tests;

public sealed class GridTests : BackendTest
{
    protected override GameRules Rules => new() { GridsPerDraw = 2, WaitingGrids = 4, GridsPerDay = 5, MultigridsPerDay = 1 };

    [Fact]
    public async Task A_full_draw_takes_the_oldest_grids_and_the_next_one_takes_over_at_the_close()
    {
        var draw = Draw;
        await Player.Add([JackpotGrid, TwoBlueGrid, LosingGrid]);
        // Three grids wait but a draw holds two, so the two added first go in and the LosingGrid
        // stays behind.
        Assert.Equal(2, (await Player.Move(draw.Id)).Int("movedNb"));
        Assert.Equal("GRID_MOVE_DRAW_MAX_REACHED", (await Player.Move(draw.Id)).Error());

        var next = int.Parse((await Player.Ask("/draw/main"))["next"]![0]!.Text("id"));
        // The next draw is closed to grids while the current one is open; at ClosesAt the two
        // change places.
        Assert.Equal("GRID_CANNOT_ADD_BAD_DRAW_ID", (await Player.Move(next)).Error());
        GoTo(draw.ClosesAt);
        Assert.Equal("GRID_CANNOT_ADD_BAD_DRAW_ID", (await Player.Move(draw.Id)).Error());
        (await Player.Move(next)).Accepted();

        // The 0 in the request also brings in the grid that has just gone into the next draw,
        // whose id is not asked for.
        var listed = (await Player.Ask("/grid/ofDraw", $"drawIdArr=[0,{draw.Id}]")).List("grid");
        Assert.Equal([$"{draw.Id}", $"{draw.Id}", $"{next}"], listed.Select(grid => grid.Text("drawId")));
        Assert.Equal(LosingGrid, listed[2].Numbers("balls"));
    }

    [Fact]
    public async Task The_limits_hold_and_the_daily_ones_lift_at_midnight()
    {
        await Player.Add([LosingGrid, LosingGrid, LosingGrid]);
        // Three waiting and two more would make five, above the four allowed. The day's one
        // multigrid is spent as well, so this also shows that the waiting limit is reported first.
        Assert.Equal("GRID_CANNOT_ADD_MAX_TEMP_REACHED", (await Player.Add([LosingGrid, LosingGrid])).Error());
        await Player.Move(Draw.Id);
        // Two grids have moved out, so 1 + 2 fits among the waiting ones and 3 + 2 fits the day;
        // only the multigrid limit is left to refuse.
        Assert.Equal("GRID_CANNOT_ADD_NO_MULTIGRID", (await Player.Add([LosingGrid, LosingGrid])).Error());
        await Player.Add([LosingGrid]);
        var last = await Player.Add([LosingGrid]);
        Assert.Equal(0, last.Int("nbRemainingDailyGrids"));

        GoTo(last.Int("dailyGridsResetTs") - 1);
        // Three grids wait by now. Moving some out makes room for the two added after midnight,
        // which would otherwise meet the waiting limit.
        await Player.Move(Draw.Id + 4);
        Assert.Equal("GRID_CANNOT_ADD_MAX_DAY_REACHED", (await Player.Add([LosingGrid])).Error());
        GoTo(last.Int("dailyGridsResetTs"));
        (await Player.Add([LosingGrid, LosingGrid])).Accepted();
    }

    [Fact]
    public async Task Bronze_refills_from_the_moment_it_drops_below_the_cap_and_never_beyond()
    {
        // These 59 seconds pass with the tickets at their cap and must not count towards the
        // refill that starts with the three grids.
        Clock.Advance(TimeSpan.FromSeconds(59));
        await Player.Add([LosingGrid, LosingGrid, LosingGrid]);
        // The seconds add up: 59, 90, 120 and 720 after the grids were added. The last step shows
        // that the refill stops at 20.
        foreach (var (seconds, tickets) in ((int, int)[])[(59, 17), (31, 19), (30, 20), (600, 20)])
        {
            Clock.Advance(TimeSpan.FromSeconds(seconds));
            Assert.Equal(tickets, await Player.Tickets());
        }

        // A grant may go above the cap. An hour later the 25 tickets are neither trimmed nor added
        // to.
        Backend.Grant(Player.Id, new() { Bronze = 5 });
        Clock.Advance(TimeSpan.FromHours(1));
        Assert.Equal(25, await Player.Tickets());
    }

    [Fact]
    public async Task History_and_gains_are_paged_newest_first()
    {
        var draws = new List<ScheduledDraw>();
        for (var day = 0; day < 3; day++)
        {
            draws.Add(await Enter(Player, TwoBlueGrid));
            Clock.Advance(TimeSpan.FromDays(1));
        }

        Assert.Equal([draws[1].Id, draws[0].Id], await History("offset=1&limit=5&type=BRONZEJACKPOT"));
        // The window opens at the second draw's start and closes a second before the third's, so
        // only the middle draw fits.
        Assert.Equal([draws[1].Id], await History($"offset=0&limit=5&tsMin={draws[1].StartsAt}&tsMax={draws[2].StartsAt - 1}"));
        Assert.Empty(await History("offset=0&limit=5&type=goldjackpot"));

        // The maxDt lies long before the gains and yet does not hide them. Offset 1 skips the
        // newest of the three days, which gives 13 March.
        var page = await Player.Ask("/user/getLastGain", "offset=1&limit=1&maxDt=2001-01-01");
        var listed = Assert.Single(page.List("userGainArr"));
        Assert.Equal("2030-03-13", listed.Text("gainDt"));
        Assert.Equal(
            page.List("prizeRefArr").Select(prize => prize.Text("prizeId")),
            listed.List("gainList").Select(gain => gain.Text("compo")));

        async Task<IEnumerable<int>> History(string form) =>
            (await Player.Ask("/grid/history", form)).List("drawArr").Select(draw => draw.Int("drawId"));
    }
}
