/*
 * Feeds the draw manager hand-made schedules and checks how it shares requests, shifts times,
 * plans its next reload and announces changes. The constructor boots the game, so each test starts
 * from a loaded schedule. Load sets the answer for the schedule's path and forces a refresh, while
 * Scheduled writes one draw in the backend's form. Draws, Grids and Preferences hold the state
 * that the tests then read.
 */
namespace Pomvar.Tests;

public sealed class DrawManagerTests : LotteryTest
{
    private const string Path = "/draw/main";

    public DrawManagerTests() => Boot();

    [AppFact]
    public void Callers_share_one_request_and_a_fresh_schedule_needs_none()
    {
        List<int> order = [];
        Draws.Load(_ => order.Add(1), forceRefresh: true);
        // Joins the request that is still under way, so one answer serves both callbacks in the
        // order they asked.
        Draws.Load(_ => order.Add(2));
        Until(() => order.Count == 2);
        // Nothing waits after this call, so its callback must run at once for the 3 to be in the
        // list.
        Draws.Load(_ => order.Add(3));

        Assert.Equal([1, 2, 3], order);
        Assert.Single(Sent(Path));
    }

    [AppFact]
    public void A_schedule_that_waited_in_a_minimised_game_is_asked_for_again()
    {
        var answers = 0;
        Draws.Load(_ => answers++, forceRefresh: true);
        // The request is still open when the game is minimised, and an hour later its answer would
        // describe old draws.
        Minimise();
        Jump(TimeSpan.FromHours(1));
        Restore();
        Until(() => answers == 1);

        Assert.Equal(Backend.CurrentDraw(Zintor.Server.Jackpot.Bronze).Id, Draws.CurrentDraws[Bronze].Id);
    }

    [AppFact]
    public void Times_are_shifted_onto_the_clock_of_the_device_and_absent_values_take_defaults()
    {
        // The server's clock runs 90 seconds behind. Its start time is 600 seconds after its own
        // now, so the device must also count 600; unshifted, it would count 510.
        var serverNow = UnixNow - 90;
        // No type is given, and the draw is still filed under Bronze.
        object[] current = [new { id = "7", status = 10, theoStartDt = serverNow + 600, adRandom = "Y" }];
        Load(new { serverTs = $"{serverNow}", current });

        var draw = Draws.CurrentDraws[Bronze];
        Assert.Equal(600, draw.GetStartDelay().TotalSeconds, tolerance: 1);
        Assert.Equal((100, 100, 3, 2, 1f / 3), (draw.MaxPlayedGrids, draw.MaxTempGrids, draw.AdFrequency, draw.AdOffset, draw.AdRate));
        // Silver is absent from the answer, yet asking for it must still give a draw.
        Assert.NotNull(Draws.GetDraw(Silver));
    }

    /// <summary>
    /// An end in 95 seconds gives a reload after 105, ten later. A far end is capped at 120, an end
    /// in 3 seconds is raised to 20, and a delay of "-100" brings the wait down to 5. Silver at -1
    /// has already ended.
    /// </summary>
    [AppTheory]
    [InlineData(95, 3000, null, 105)]
    [InlineData(3000, 3000, null, 120)]
    [InlineData(3, -1, null, 20)]
    [InlineData(50, 3000, "-100", 5)]
    public void The_next_reload_comes_soon_after_the_first_draw_ends(
        int bronzeEndsIn, int silverEndsIn, string? nextDrawRefreshDelay, int seconds)
    {
        Load(new { nextDrawRefreshDelay, current = new[] { Scheduled(7, Bronze, bronzeEndsIn), Scheduled(8, Silver, silverEndsIn) } });
        Assert.Equal(seconds, Draws.TimeToNextRefresh().TotalSeconds, tolerance: 1);

        Jump(TimeSpan.FromSeconds(seconds + 1));
        // Merely asking for a draw after the planned time sends the new request.
        Draws.GetDraw(Bronze);
        Until(() => Sent(Path).Count == 2);
    }

    [AppFact]
    public void Only_the_type_whose_draw_changed_starts_a_new_one()
    {
        var (bronze, silver) = (Draws.GetDraw(Bronze)!.Id, Draws.GetDraw(Silver)!.Id);
        List<(int, int?)> started = [];
        Draws.OnStartNewDraw += (current, previous) => started.Add((current.Id, previous?.Id));

        // Silver keeps its id, so only Bronze counts as changed, with its former draw handed over
        // as the previous one.
        Load(new
        {
            previous = new[] { new { id = bronze, status = 40 } },
            current = new[] { Scheduled(7, Bronze, 900), Scheduled(silver, Silver, 900) },
        });

        Assert.Equal([(7, bronze)], started);
        Assert.True(Draws.IsAnalysingDraw());
        Assert.True(Draws.AllMyDrawsAreAnalysed());
        // A draw under analysis matters to AllMyDrawsAreAnalysed only once the player has a grid
        // in it.
        Grids.AllGrids!.Add(new() { DrawId = bronze });
        Assert.False(Draws.AllMyDrawsAreAnalysed());
    }

    [AppFact]
    public void A_draw_once_analysed_stays_so_and_an_archived_one_is_only_noted()
    {
        // Draw 7 is on record as analysed, so the status 40 in the answer does not set it back.
        // Draw 9, with status 60, moves the record to 9 but does not replace 7 as the previous
        // draw.
        Preferences.SetInt("bronzejackpot_LastAnalysedDraw", 7);
        Load(new { previous = new[] { new { id = 7, status = 40 }, new { id = 9, status = 60 } } });

        Assert.Equal((7, DrawStatus.Analysed), (Draws.GetPreviousDraw(Bronze)!.Id, Draws.GetPreviousDraw(Bronze)!.Status));
        Assert.Equal(9, Preferences.GetInt("bronzejackpot_LastAnalysedDraw"));
    }

    /// <summary>
    /// A rise from 3 to 4 clears, while an equal version does not. A stored 0 does not either,
    /// though 4 is higher. The new version is stored in each case.
    /// </summary>
    [AppTheory]
    [InlineData("userCacheVersion", 3, true)]
    [InlineData("userCacheVersion", 0, false)]
    [InlineData("globalCacheVersion", 3, true)]
    [InlineData("globalCacheVersion", 4, false)]
    public void A_risen_cache_version_clears_its_caches(string key, int stored, bool clears)
    {
        Preferences.SetInt(key, stored);
        Assert.Equal(clears, Load(new Dictionary<string, int> { [key] = 4 }));
        // The user version empties the credits, the global one undoes the boot.
        Assert.Equal(clears, !(key == "userCacheVersion" ? Credits.IsCacheValid() : ApplicationManager.Instance.HasDoneBoot));
        Assert.Equal(4, Preferences.GetInt(key));
    }

    [AppFact]
    public void Only_the_first_failure_of_a_streak_answers_and_later_callers_wait_for_a_success()
    {
        Refuse(Path, "SERVER_ERROR");
        // The first failure answers false. The forced call after it fails too, but its callback is
        // held back.
        Assert.False(Answer<bool>(done => Draws.Load(done, forceRefresh: true)));
        var answered = false;
        Draws.Load(_ => answered = true, forceRefresh: true);
        Advance(1);
        Assert.False(answered);
        // The retry is due after 30 seconds, of which Advance has used one.
        Assert.Equal(29, Draws.TimeToNextRefresh().TotalSeconds, tolerance: 0.5);

        Wire.Mend(Path);
        Jump(TimeSpan.FromSeconds(30));
        // Asking for a draw once the retry is due sends the request whose success releases the
        // waiting callback.
        Assert.NotNull(Draws.GetDraw(Bronze));
        Until(() => answered);
    }

    [AppFact]
    public void The_tick_announces_each_change_of_status_once()
    {
        List<DrawStatus> announced = [];
        Draws.OnDrawStatusChanged += draw => announced.AddRange(draw.Type == Silver ? [draw.Status] : []);
        Advance(1);
        // Jumps to the moment Silver closes; the eight seconds after it also take in the start.
        // The list would show a repeat if a tick announced the same status twice.
        Jump(Draws.GetDraw(Silver)!.GetCloseDelay());
        Advance(8);

        Assert.Equal([DrawStatus.Closed, DrawStatus.Started], announced);
    }

    /// <summary>
    /// The draw starts one second before it ends, both in Unix seconds from the device's clock.
    /// </summary>
    private static object Scheduled(int id, DrawType type, int endsIn) =>
        new { id, type = $"{type}", status = 10, theoStartDt = UnixNow + endsIn - 1, theoEndDt = UnixNow + endsIn };

    /// <summary>
    /// Returns what the manager passes to the callback, which the cache version test reads as
    /// whether caches were cleared.
    /// </summary>
    private static bool Load(object answer)
    {
        Succeed(Path, answer);
        return Answer<bool>(done => Draws.Load(done, forceRefresh: true));
    }
}
