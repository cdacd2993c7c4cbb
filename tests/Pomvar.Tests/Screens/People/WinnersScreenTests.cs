/*
 * Drives the winners screen and its cells in a running game against answers scripted through Wire.
 * The tests about the list open the screen, then scroll it, change a filter or break an answer,
 * and read the result from the cell count, the visible texts and the requests sent to Path. The
 * cell and album tests skip the screen: they instantiate WinnerCellView from its template on a
 * layer of its own and hand it data through SetData.
 */
using Ostrell.Cache;
using Ostrell.Utilities;

namespace Pomvar.Tests;

public class WinnersScreenTests : PeopleTest
{
    private const string Path = "/app/topWinners";

    [AppFact]
    public void Scrolling_loads_pages_until_one_adds_nothing()
    {
        Boot();
        var screen = Open<WinnersScreen>();
        Assert.Equal(10, screen.GetNumberOfCells());

        Wheel(-6, screen.Scroller);
        Until(() => screen.GetNumberOfCells() == 30);
        for (var turn = 0; turn < 8; turn++)
        {
            // Range is read again on each turn because it grows with the list. Eight turns at the
            // end cost no more than five requests in all, so loading stops once a page brings
            // nothing.
            screen.Scroller.ScrollPosition = screen.Scroller.Range.Y - turn;
            Frames(5);
        }

        Assert.Equal(60, screen.GetNumberOfCells());
        Assert.Equal(5, Wire.To(Path).Count);
    }

    [AppFact]
    public void A_filter_reloads_the_list_and_is_preset_at_the_next_visit()
    {
        Boot();
        Open<WinnersScreen>();
        Click("All prizes");
        Click("Gifts");
        Until(() => !LoaderView.Instance.IsShown);
        Assert.All(WinnerManager.Instance.TopWinners!, winner => Assert.NotEqual("cash", winner.PrizeCat));

        Open<SponsorScreen>();
        // The second visit builds its labels from the remembered filter, so "Gifts" shows without
        // a click.
        Open<WinnersScreen>();
        Assert.Equal(["Gifts", "Latest first"], CurrentScreen!.GetAllInChildren<DropDownOpener>().Select(opener => opener.Label.Text));
    }

    [AppFact]
    public void A_page_that_was_asked_before_the_filter_changed_does_not_end_the_new_list()
    {
        Boot();
        var screen = Open<WinnersScreen>();
        // The second change follows while the answer to the first may still be on its way. The
        // frames after the loader has gone leave time for a late answer, and scrolling must then
        // still bring more than the first 10 cells.
        screen.UpdatePrizeTypeFilter("gift");
        screen.UpdatePrizeTypeFilter("cash");
        Until(() => !LoaderView.Instance.IsShown);
        Frames(5);

        screen.Scroller.ScrollPosition = screen.Scroller.Range.Y;
        Until(() => screen.GetNumberOfCells() > 10);
    }

    [AppFact]
    public void An_empty_list_says_why_and_a_failed_one_can_be_tried_again()
    {
        Boot();
        Wire.Answer(Path, "", status: 500);
        var screen = Open<WinnersScreen>();
        UntilSeen("The list could not be loaded.");

        Wire.Succeed(Path, """ "gainArr": [] """);
        Click("Try again");
        Until(() => Sees("screen.winners.none".Localize()) && !Sees("Try again"));

        // The same empty answer gets another text once a filter is set, since the filter may be
        // the cause.
        screen.UpdatePrizeTypeFilter("gift");
        UntilSeen("filters.nomatchingresult".Localize());
    }

    [AppFact]
    public void A_recycled_cell_keeps_nothing_of_its_former_header()
    {
        Boot();
        var cell = WinnerCellView.Template.Instantiate().OnLayer(Layers.Popups);
        (string Game, bool IsFromDraw, string Header)[] winners =
        [
            ("ZT", true, "Gold"),
            ("XX", true, "Lucky winner"),
            ("GL", false, "Glimra"),
            ("ZT", false, "Lucky winner"),
            ("FD", true, "Fendrel"),
        ];
        // One cell takes all the winners in turn, so a header left over from the one before would
        // show up as a second text.
        foreach (var (game, isFromDraw, header) in winners)
        {
            cell.SetData(new() { PrizeGame = game, isFromDraw = isFromDraw, PrizeType = DrawType.goldjackpot, PrizeDate = "2023-07-14" });
            Frames(1);
            // The date has no letters, so this filter leaves the header alone.
            Assert.Equal([header], VisibleTexts.Where(text => text.Any(char.IsLetter)));
            Assert.True(Sees("14/07/2023"));
        }
    }

    [AppFact]
    public void An_album_has_pictures_then_videos_and_opens_only_web_addresses()
    {
        Boot();
        var picture = ProfilePicture.BuildAvatarUrl("1", "F", 256)!;
        var cell = WinnerCellView.Template.Instantiate().OnLayer(Layers.Tutorials);
        cell.SetData(new() { Pictures = [picture, picture], Videos = ["clip:help"] });
        Click("Portrait");
        var album = UntilShown<WinnerCarousel>();
        Assert.Equal(3, album.GetItemsNumber());
        // Two pictures and one video make three items, but just one picture has an address at
        // first. The next gets its own after the click on the album.
        Assert.Single(album.GetAllInChildren<ImageLoader>(), loader => loader.GetUrl() is not null);

        Click(album);
        Assert.Equal(2, album.GetAllInChildren<ImageLoader>().Count(loader => loader.GetUrl() is not null));

        Click("Next");
        Click("Next");
        UntilSeen("3 / 3");
        Assert.True(Logged("the video's address is not a web address"));
        Assert.All(album.GetAllInChildren<VideoPlayer>(), player => Assert.Null(player.PositionMs));

        Press(Key.Escape);
        Until(() => album.IsDestroyed);
    }
}
