/*
 * Checks the list of top winners: its paging, its filters, its cache and the reading of single
 * entries. Load waits for one page from the shared WinnerManager, whose filter object decides both
 * what is requested and whether the list already held stays valid.
 */
using Ostrell.Cache;

namespace Pomvar.Tests;

public sealed class WinnerTests : LotteryTest
{
    private const string Path = "/app/topWinners";

    public WinnerTests() => Boot();

    private static WinnerManager Winners => WinnerManager.Instance;

    [AppFact]
    public void Pages_and_filters_survive_a_restart_and_only_a_real_change_of_filter_empties_the_list()
    {
        Winners.WinnerFilter.SetOrderByFilter("amount");
        Load(0, 10);
        // Setting "ALL" here is no real change, so the second page is appended and the list
        // reaches 20.
        Winners.WinnerFilter.SetPrizesTypeFilter("ALL");
        Load(10, 10);
        var names = string.Join(',', Winners.TopWinners!.Select(winner => winner.Name));
        Assert.Equal(20, Winners.TopWinners!.Count);

        Restart(() =>
        {
            Boot();
            Load(10, 10);
            // Both pages come back from the cache, so no request is sent in this run.
            Assert.Empty(Sent(Path));
            Assert.Equal(names, string.Join(',', Winners.TopWinners!.Select(winner => winner.Name)));

            Winners.WinnerFilter.SetPrizesTypeFilter("gift");
            // A changed filter empties the list at once, before a new page is asked for. The order
            // "amount" from the first run still goes out with the next request.
            Assert.Null(Winners.TopWinners);
            Load(0, 5);
            Assert.Equal(("gift", "amount"), (Sent(Path)[0]["prizesTypeFilter"], Sent(Path)[0]["orderByFilter"]));
        });
    }

    [AppFact]
    public void A_page_asked_under_former_filters_is_not_listed()
    {
        Complete(done =>
        {
            // The filter changes while the request is under way. The callback still runs, but the
            // late page is discarded.
            Winners.GetTopWinners(done, 0, 10);
            Winners.WinnerFilter.SetPrizesTypeFilter("gift");
        });
        Assert.Null(Winners.TopWinners);
    }

    [AppFact]
    public void A_damaged_cache_is_dropped_and_media_are_sorted_by_type()
    {
        // This broken JSON must be logged and dropped, after which the load goes to the service.
        CacheManager.GetCache("global").SetData("service/topWinners", "[{", 60);
        // The type is also used as the url to show which entries were kept: "hd_video_2" counts as
        // a video, while "Picture" with a capital is neither.
        var medias = ((string[])["picture", "Picture", "hd_video_2"]).Select(type => new { type, url = type });
        Succeed(Path, new { gainArr = new[] { new { medias, drawResultGrid = Result } } });
        Load(0, 10);

        var winner = Assert.Single(Winners.TopWinners!);
        Assert.True(Logged("parse cached data failed!"));
        Assert.Equal(("picture", "hd_video_2"), (Assert.Single(winner.Pictures), Assert.Single(winner.Videos)));
        Assert.Equal((false, "", 7), (winner.isFromDraw, winner.City, winner.DrawResultGrid.BlueBalls.Count));
    }

    private static void Load(int offset, int limit) => Complete(done => Winners.GetTopWinners(done, offset, limit));
}
