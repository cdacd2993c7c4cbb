/*
 * Walks through the prize store as a player would: the texts, the link and the button must act on
 * the prize in the middle, and the store must be able to open again after it was closed.
 */
namespace Pomvar.Tests;

public sealed class CarouselStoreTests : WidgetTest
{
    [AppFact]
    public void The_description_the_link_and_the_choice_follow_the_prize_in_the_middle()
    {
        Boot();
        List<PrizeItem> prizes = [new() { Desc = "Two seats", SiteUrl = "https://example.org/seats" }, new()];
        PrizeItem? chosen = null;
        var store = CarouselStore.Template.Instantiate();
        store.SetupButton("Take", prize => chosen = prize);
        store.SetItems(prizes);

        UntilSeen("Two seats");
        Click("Visit the site");
        Assert.Equal(["https://example.org/seats"], Machine.OpenedUrls);
        Click("Next");
        Advance(1);
        // The second prize has neither description nor address, so only the button's text is left.
        Assert.Equal(["Take"], VisibleTexts);
        Click("Take");
        Assert.Same(prizes[1], chosen);

        Click("Close");
        store.SetItems([prizes[0]]);
        UntilSeen("Two seats");
    }
}
