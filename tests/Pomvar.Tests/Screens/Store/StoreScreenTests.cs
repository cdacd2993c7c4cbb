/*
 * Checks the store's views and their order, the NEW marks, the retry after a failed load and the
 * ways in and out of a partner's page. The tests navigate by clicks and the back key and read the
 * tiles or texts left in the scene, so they advance the clock past a transition before looking.
 * Seen vouchers live in the StoreItems preference as ids joined by a bar, which some tests edit
 * directly.
 */
namespace Pomvar.Tests;

public sealed class StoreScreenTests : ShopperTest
{
    private static List<string?> Tiles => [.. Scene.Root.GetAllInChildren<StoreTile>().Select(tile => tile.Id)];

    [AppFact]
    public void The_contests_are_a_view_that_the_back_key_leaves_before_the_store()
    {
        StartShopping();
        ShowScreen<StoreScreen>();
        // The store ends with three contests; the contest view adds a fourth, astrelune, that is
        // out of reach until the button is used.
        Assert.Equal(["ilozur", "joypixa", "zelvolt"], Tiles[^3..]);
        Click("See all contests");
        Advance(Theme.SlowTime);
        Assert.Equal(["ilozur", "joypixa", "zelvolt", "astrelune"], Tiles);
        Assert.False(Sees("See all contests"));

        // The back key returns to the store view first, and the analytics tell the two switches
        // apart by their context. Leaving the store itself then clears the current tag, so that
        // the next visit does not start in the contests.
        Press(Key.Escape);
        UntilSeen("Bronze tickets");
        Assert.Equal("store/contest", Analytics.Named("store/changeTag/contest").Single()!["context"]);
        Assert.Equal("contest/back", Analytics.Named("store/changeTag/store").Single()!["context"]);
        Click("Back");
        Assert.Equal((ScreenType.HomeScreen, null), (CurrentScreen, StoreScreen.CurrentTag));
    }

    [AppFact]
    public void A_partner_s_page_opened_from_the_contests_bears_their_title()
    {
        StartShopping();
        ShowScreen<StoreScreen>();
        Click("See all contests");
        Advance(Theme.SlowTime);

        Click("Joypixa");
        UntilSeen("A games console");
        Assert.Equal((true, false), (Sees("Contests"), Sees("Store")));
    }

    [AppFact]
    public void Tickets_head_the_store_from_bronze_to_diamond_whatever_the_catalogue_s_order()
    {
        StartShopping();
        Complete(PrizeManager.Instance.LoadStoreData);
        // The order is the reverse of what is expected: tickets go first by metal, then the free
        // grids, then other partners. Neither the catalogue's order nor the ids' alphabet would
        // give this result.
        PrizeManager.Instance.Store!.Suppliers =
        [
            Partner("cafe", "food", "coupon"),
            Partner("free", "gl", "gl"),
            Partner("gold", "tkt", "tkt_gold"),
            Partner("bronze", "tkt", "tkt_bronze"),
        ];
        ShowScreen<StoreScreen>();
        Assert.Equal(["bronze", "gold", "free", "cafe"], Tiles);

        static StoreSupplier Partner(string id, string shelf, string goods) =>
            new() { Id = id, Category = shelf, Items = [new() { PrizeItem = new() { Category = goods } }] };
    }

    [AppFact]
    public void A_voucher_is_new_until_its_partner_s_page_has_been_left()
    {
        StartShopping();
        // With nothing recorded, a first visit must not mark the whole catalogue as new.
        StoreScreen.WipeOldItems();
        ShowScreen<StoreScreen>();
        Click("Brumelle");
        Click("Back");
        Advance(Theme.SlowTime);
        Assert.False(Sees("NEW"));

        // Takes two ids out of the record, so 99|100|101|102 would become 99|102, and their
        // vouchers count as unseen again once the list is reread.
        Preferences.SetString("StoreItems", Preferences.GetString("StoreItems").Replace("|100|101|", "|"));
        StoreScreen.SetOldItemsList();
        ShowScreen<StoreScreen>();
        Assert.Single(VisibleTexts, "NEW");
        Click("Brumelle");
        Click(Coffee);
        Click("Close");
        // Opening and closing the voucher is not enough to clear its mark; going back from the
        // partner's page is.
        Assert.Single(VisibleTexts, "NEW");
        Click("Back");
        Advance(Theme.SlowTime);
        Assert.False(Sees("NEW"));
    }

    [AppFact]
    public void Marking_a_voucher_keeps_those_seen_in_earlier_runs()
    {
        Preferences.SetString("StoreItems", "1|2");
        // The new id must be appended to what the preference already holds. Writing only the ids
        // met in this run would make older vouchers new again.
        StoreScreen.AddVoucherToOld("3");
        Assert.Equal("1|2|3", Preferences.GetString("StoreItems"));
    }

    [AppFact]
    public void A_store_that_does_not_load_offers_to_try_again()
    {
        StartShopping();
        // A catalogue that is already loaded would be shown without a call, and the refusal would
        // go unnoticed.
        PrizeManager.Instance.ClearStoreCache();
        Refuse(CatalogPath, "SERVER_ERROR");
        ShowScreen<StoreScreen>();
        UntilSeen("can't be reached");
        Press(Key.Escape);
        Advance(Theme.SlowTime);
        Screenshot("store-unavailable");
        // This retry still meets the refusal and brings up a YesNoPopup. The next one comes after
        // Mend and loads the store.
        Click("Try again");
        UntilShown<YesNoPopup>();
        Wire.Mend(CatalogPath);
        Click("Try again");
        UntilSeen("Bronze tickets");
    }

    [AppFact]
    public void The_home_screen_s_coin_leads_to_the_store_whose_hint_shows_once()
    {
        // Marks the play button's hint as shown to keep it out of the way. The game is started
        // with LaunchGame because StartShopping would also mark the store's hint, the one under
        // test.
        Preferences.SetInt($"__tuto__{Hints.PlayButtonKey}", 1);
        LaunchGame();
        Click("Points");
        UntilSeen("Trade them here");
        Advance(1);
        Screenshot("store-hint");
        Click("Got it");
        Click("Brumelle");
        Click("Back");
        Advance(1);
        Assert.False(Sees("Trade them here"));
        Click("Back");
        UntilShown<HomeScreen>();
    }

    [AppFact]
    public void A_partner_is_found_by_a_voucher_and_an_unknown_one_leads_to_the_store()
    {
        StartShopping();
        // Without a supplier id, the page finds the partner that sells the given voucher.
        ShowScreen<SupplierScreen>(new() { ["voucher_id"] = "210" });
        Assert.True(Sees("Joypixa"));
        Assert.Equal(2, VisibleTexts.Count(text => text == "More offers soon"));
        Click("Website");
        Assert.Contains("/partners/joypixa", Assert.Single(Machine.OpenedUrls));

        // An id that matches no partner must land on the store rather than on an empty page.
        OpenPartner("nobody");
        Assert.Equal(ScreenType.StoreScreen, CurrentScreen);
    }
}
