/*
 * Checks how a player's gains, grouped by day, are loaded page by page, merged, cached, counted
 * for the badge and claimed. The constructor boots the game for each test, and the tests then read
 * the shared Prizes manager. LoadFirst scripts an answer for the gains path, clears the user cache
 * and waits for a first page of two days; Page builds such answers from dates and gain counts. An
 * answer has to be scripted before the request that should receive it.
 */
using Ostrell.Cache;

namespace Pomvar.Tests;

public sealed class UserPrizesTests : LotteryTest
{
    private const string Path = "/user/getLastGain";

    public UserPrizesTests() => Boot();

    private static IEnumerable<string?> Days => Prizes.DailyPrizes!.Select(day => day.Dt);

    [AppFact]
    public void A_gain_keeps_its_id_only_if_it_can_be_claimed_and_its_parts_in_order()
    {
        // All three gains carry id 812, but just the coupon keeps it as RefId; the others read 0.
        // The quantity "2.5" fills "{0} points", while the malformed format "{ tickets" has to
        // come through unchanged instead of throwing.
        object[] gainList =
        [
            new { gainId = "812", cat = "point", prizeQty = "2.5", label = "{0} points" },
            new { gainId = "812", cat = "tkt_gold", prizeQty = "many", label = "{ tickets" },
            new { gainId = "812", cat = "coupon", compo = "5,6,7", vipStatus = "processing", prizeCategoryTags = " contest, ,store " },
        ];
        LoadFirst(new { userGainArr = new[] { new { gainList } }, prizeRefArr = new[] { new { prizeId = 7 }, new { prizeId = 5 } } });

        var gains = Prizes.DailyPrizes![0].Prizes;
        Assert.Equal([(0, "2.5 points"), (0, "{ tickets"), (812, "")], gains.Select(gain => (gain.RefId, gain.Def.GetLabel())));
        // The parts follow the order of compo, "5,6,7", not that of prizeRefArr, which lists 7
        // before 5. Part 6 has no reference entry and is left out.
        Assert.Equal([5, 7], gains[2].Def.Items.Select(item => item.Id));
        // Tags are trimmed, and the blank one between the commas is dropped.
        Assert.Equal(["contest", "store"], gains[2].Def.Tags);
        Assert.Equal(VipStatus.Processing, gains[2].VipStatus);
    }

    [AppFact]
    public void Pages_append_until_a_short_one_and_a_new_first_page_opens_the_paging_again()
    {
        // Two days fill a page of two, so paging stays open. The next page brings one day, fewer
        // than asked for, and that sets ReachedMaxDays.
        LoadFirst(Page(("2030-03-11", 1), ("2030-03-10", 1)));
        Succeed(Path, Page(("2030-03-09", 1)));
        Complete(done => Prizes.GetUserPrizes(done, useOffset: true, 2));
        // Asking for the first page again while it is still held sends nothing: the last request
        // recorded below is still the one with offset 2 and the oldest listed day as maxDt.
        Complete(done => Prizes.GetUserPrizes(done, useOffset: false, 2));
        Assert.Equal(["2030-03-11", "2030-03-10", "2030-03-09"], Days);
        Assert.Equal(("2", "2030-03-10"), (Sent(Path)[^1]["offset"], Sent(Path)[^1]["maxDt"]));
        Assert.True(Prizes.ReachedMaxDays);

        Jump(TimeSpan.FromDays(1));
        Succeed(Path, Page(("2030-03-11", 1), ("2030-03-10", 1)));
        // After a day the first page is fetched afresh and replaces the list, so 2030-03-09 goes.
        // The two overlapping calls must not list the days twice, and one of them has no callback.
        Prizes.GetUserPrizes(null, useOffset: false, 2);
        Complete(done => Prizes.GetUserPrizes(done, useOffset: false, 2));
        Advance(0.1);
        Assert.Equal(["2030-03-11", "2030-03-10"], Days);
        Assert.False(Prizes.ReachedMaxDays);
    }

    [AppFact]
    public void A_page_asked_for_twice_is_listed_once()
    {
        LoadFirst(Page(("2030-03-11", 1), ("2030-03-10", 1)));
        Succeed(Path, Page(("2030-03-09", 1)));
        var answers = 0;

        // Both calls go out before an answer can arrive. Each callback has to run, yet the day
        // they both bring may appear once.
        Prizes.GetUserPrizes(() => answers++, useOffset: true, 2);
        Prizes.GetUserPrizes(() => answers++, useOffset: true, 2);
        Until(() => answers == 2);

        Assert.Equal(["2030-03-11", "2030-03-10", "2030-03-09"], Days);
    }

    [AppFact]
    public void A_failed_first_page_loses_nothing()
    {
        LoadFirst(Page(("2030-03-11", 1)));
        // Clearing the cache forces a request, which is refused. The callback still runs and the
        // day already listed stays.
        Refuse(Path, "SERVER_ERROR");
        Prizes.ClearUserCache();
        Complete(done => Prizes.GetUserPrizes(done, useOffset: false, 2));

        // Both added prizes land in a single entry for today, placed ahead of the loaded day,
        // hence the counts 2 and 1.
        Prizes.AddUserPrize(new(), gainId: 1);
        Prizes.AddUserPrize(new(), gainId: 2);

        Assert.Equal([$"{Clock.Now:yyyy-MM-dd}", "2030-03-11"], Days);
        Assert.Equal([2, 1], Prizes.DailyPrizes!.Select(day => day.Prizes.Count));
    }

    [AppFact]
    public void The_badge_counts_the_gains_since_the_recorded_day()
    {
        // The newest day is empty, so the recorded count is the 2 of 2030-03-10. Nothing has
        // arrived since, which makes the badge 0.
        LoadFirst(Page(("2030-03-11", 0), ("2030-03-10", 2), ("2030-03-09", 5)));
        var time = Prizes.GetLastDailyPrizesTs();
        var count = Prizes.GetLastDailyPrizesNb(time);
        Assert.Equal((2, 0), (count, Prizes.CalculateNewPrizesNb(time, count)));

        // The later day gives 3 and 2030-03-10 gives 1. The 9 gains under an unreadable date and
        // the 5 of the older day add nothing.
        LoadFirst(Page(("soon", 9), ("2030-03-11", 3), ("2030-03-10", 1), ("2030-03-09", 5)));
        Assert.Equal(3 + 1, Prizes.CalculateNewPrizesNb(time, count));
    }

    [AppFact]
    public void A_vip_is_remembered_and_has_the_prizes_cached_for_five_minutes_only()
    {
        LoadFirst(new { vipUserFlg = "Y", vipNbActions = "2", vipUrl = "https://vip.example", nbPoints = "77" });
        Assert.Equal(300, CacheManager.GetCache("user").GetDataExpiration("user/prizes"), tolerance: 1);
        Assert.Equal(77, Credits.GetPoints());

        // This run starts the stage without asking for a page, so the values can only come from
        // what the first run stored.
        Restart(() =>
        {
            StartStage();
            Assert.Equal((true, true, 2, "https://vip.example"), (Prizes.Loaded, Prizes.UserIsVip, Prizes.VipNbActions, Prizes.VipUrl));
        });
    }

    [AppFact]
    public void A_refused_claim_or_burn_changes_nothing_and_is_reported_both_ways()
    {
        var gain = Prizes.AddUserPrize(new() { Consumable = true }, gainId: 404);
        List<string> heard = [];
        PrizeManager.OnGainClaimed += (_, error) => heard.Add($"claimed {error}");
        PrizeManager.OnGainBurned += (_, error) => heard.Add($"burned {error}");

        Prizes.ClaimCode(gain, error => heard.Add($"{error}"));
        // Waiting for both reports before burning keeps the order fixed: a claim answers its
        // callback before the event, a burn raises the event first.
        Until(() => heard.Count == 2);
        Prizes.ConsumeCode(gain, error => heard.Add($"{error}"));
        Until(() => heard.Count == 4);

        Assert.Equal(["GAIN_UNKNOWN", "claimed GAIN_UNKNOWN", "burned GAIN_UNKNOWN", "GAIN_UNKNOWN"], heard);
        Assert.Equal((UserPrize.STATUS_INIT, true), (gain.Status, gain.Def.Consumable));
    }

    /// <summary>
    /// A day with 0 gains is still sent, with an empty gainList.
    /// </summary>
    private static object Page(params (string Date, int Gains)[] days) =>
        new { userGainArr = days.Select(day => new { gainDt = day.Date, gainList = Enumerable.Repeat(new { cat = "point" }, day.Gains) }) };

    private static void LoadFirst(object page)
    {
        Succeed(Path, page);
        // Without this, a second LoadFirst in the same test could be served from the cache and
        // miss the new answer.
        Prizes.ClearUserCache();
        Complete(done => Prizes.GetUserPrizes(done, useOffset: false, 2));
    }
}
