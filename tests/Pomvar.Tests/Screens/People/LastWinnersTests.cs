/*
 * Fills the last winners popup with handmade winners and checks when it closes, what surrounds its
 * carousel and where its button leads. The last test needs no popup and asks WinnerData directly
 * for its labels. Each test boots first, since popups and profile belong to the running game.
 */
namespace Pomvar.Tests;

public class LastWinnersTests : PeopleTest
{
    [AppFact]
    public void It_cannot_be_dismissed_in_its_first_second()
    {
        Boot();
        var popup = Show(new WinnerData());

        // A close asked for at once is ignored; after a further 0.7 seconds the button works.
        popup.TryToClose();
        Assert.False(popup.IsClosing);

        Advance(0.7);
        Click("Not now");
        Assert.True(popup.IsClosing);
    }

    [AppFact]
    public void A_trophy_goes_once_to_each_of_the_best_three_ranks()
    {
        Boot();
        // The pages keep the given order, not that of the ranks: rank 2 has a trophy, rank 4 none,
        // rank 3 one. Back on the first page the trophy is missing, since it was already given.
        var popup = Show(new() { Rank = 2 }, new() { Rank = 4 }, new() { Rank = 3 });
        Assert.Equal(["Trophy", "Next"], Ornaments());
        Click("Next");
        Assert.Equal(["Previous", "Next"], Ornaments());
        Drag(popup, new(-600, 0));
        Assert.Equal(["Trophy", "Previous"], Ornaments());
        Click("Previous");
        Click("Previous");
        Assert.Equal(["Next"], Ornaments());

        // Waits for the slide to settle, then lists the active ornaments beside the carousel in
        // child order, which the expected lists must follow.
        IEnumerable<string> Ornaments()
        {
            Advance(1.2);
            return popup.GetInChildren<SnapCarousel>()!.Object.Parent!.Children
                .Where(child => child is { ActiveInHierarchy: true, Name: "Trophy" or "Previous" or "Next" })
                .Select(child => child.Name);
        }
    }

    [AppFact]
    public void The_winners_button_leaves_the_popup_for_the_winners_screen()
    {
        Boot();
        var popup = Show(new WinnerData());
        Click("See all winners");
        Until(() => popup.IsDestroyed && CurrentScreen is WinnersScreen);
    }

    [AppFact]
    public void Labels_follow_the_readers_zone_and_fall_back_on_the_default_one()
    {
        Boot();
        (Profile.GainGeoZoneId, Profile.UserGeoZoneId) = (3, 5);
        // The winner's zone 5 equals the reader's, so the city is shown; with zone 6 it becomes
        // the country label of gain zone 3. The prize has no label for zone 3 and falls back on
        // 12, which is logged. The anonymous picture counts as no picture.
        var winner = new WinnerData
        {
            City = "Lyon",
            GeoZoneId = 5,
            CountryLabelArr = new() { [3] = "Frankreich", [12] = "France" },
            PrizeLabelArr = new() { [12] = "€10" },
            ImageUrl = AppSettings.AnonymousPictureUrl!,
        };
        Assert.Equal(("Lyon", "€10", ""), (winner.GetCountryOrCity(), winner.GetPrizeLabel(), winner.GetImageUrl()));

        winner.GeoZoneId = 6;
        Assert.Equal("Frankreich", winner.GetCountryOrCity());
        Assert.Equal(("", ""), (new WinnerData().GetCountryOrCity(), new WinnerData().GetPrizeLabel()));
        Assert.True(Logged("PrizeLabelArr doesn't contain prize label with geoZone=3"));
    }

    private static LastWinnersPopup Show(params WinnerData[] winners) =>
        ShowPopup<LastWinnersPopup>(popup => popup.Show(new() { Winners = [.. winners] }));
}
