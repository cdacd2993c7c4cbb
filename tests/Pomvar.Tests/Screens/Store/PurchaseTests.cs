/*
 * Follows purchases from an offer to the claimed code or the credited tickets, including refusals,
 * repeated clicks and a claim that fails after the points are spent. Buy clicks the offer, the buy
 * button and the confirmation; the tests then look at the visible texts, the balance, the calls
 * recorded by Wire and the analytics events. Refusals are set up on Wire before the click that
 * triggers the call, and lifted with Mend when a later attempt should succeed.
 */
namespace Pomvar.Tests;

public sealed class PurchaseTests : ShopperTest
{
    [AppFact]
    public void A_voucher_is_bought_claimed_copied_and_marked_as_used()
    {
        StartShopping();
        ShowScreen<StoreScreen>();
        Click("Brumelle");
        Buy(Coffee);
        // There is no click on Claim before this: a bought voucher is claimed at once, which is
        // why a claim event stands between the purchase and the burn events below.
        Click("Code");
        var code = Input.Clipboard.Text;
        Assert.StartsWith("ZT-", code);
        Assert.True(Sees(code) && Sees("Valid until "));
        UntilSeen("Copied!");
        Click("Brumelle");
        Assert.Contains("/partners/brumelle", Assert.Single(Machine.OpenedUrls));

        Click("Mark as used");
        Click("I used it");
        UntilSeen("Used on 12/03/2030");
        Assert.False(Sees(code) || Sees("Mark as used"));
        // Names, parameter keys and the order of both are compared, but not the values. Adding or
        // reordering a key in the tracker therefore breaks this list.
        Assert.Equal(
            [
                "store_supplier_selected supplier_id category_id supplier_label",
                "store_product_selected prize_id store_item_id prize_qty store_category product_label",
                "store_on_product_purchase_succeeded prize_id prize_qty store_category product_label",
                "store_on_gain_claim_succeeded prize_id prize_qty store_category product_label",
                "store_on_gain_burn_succeeded prize_id store_category product_label",
            ],
            StoreEvents());

        Click("Close");
        // Reloading shows that the purchase and the used mark are held by the backend, not just by
        // the open popup: 1000 - 400 leaves 600 points.
        ReloadPlayer();
        Assert.Equal(600, Points);
        ShowScreen<MyPrizesScreen>();
        Click("Details");
        UntilSeen("Used on 12/03/2030");
    }

    /// <summary>
    /// The first row is one point short of the 400 that the coffee costs. The second has 1000
    /// points and is stopped by the player's level instead.
    /// </summary>
    [AppTheory]
    [InlineData("brumelle", Coffee, 399, "You don't have enough points")]
    [InlineData("tkt_gold", "700", 1000, "Reach level 4 ")]
    public void A_purchase_out_of_reach_costs_nothing_and_says_why(string partner, string offer, int points, string reason)
    {
        StartShopping(points);
        OpenPartner(partner);
        Buy(offer);
        UntilSeen(reason);
        Assert.Equal("store_on_product_purchase_failed prize_id prize_qty Error store_category product_label", StoreEvents()[^1]);
        Assert.True(Analytics.Named("Popup/Store/Purchase/Error") is [{ } sent] && sent.ContainsKey("itemId") && sent.ContainsKey("error"));
        // No purchase call goes out, so both refusals are decided in the client before the backend
        // is asked.
        Assert.Empty(Wire.To(BuyPath));
        Assert.Equal(points, Points);

        // Once the error is dismissed the purchase popup must still respond: a second click on Buy
        // has to reach the confirmation again.
        Click("OK");
        Click("Buy");
        UntilShown<YesNoPopup>();
    }

    /// <summary>
    /// French groups thousands with U+202F, a narrow no-break space, so a plain space in the
    /// expected text would not match.
    /// </summary>
    [AppTheory]
    [InlineData(Ostrell.Localization.OsLanguage.English, "1,400")]
    [InlineData(Ostrell.Localization.OsLanguage.French, "1\u202F400")]
    public void Prices_in_points_are_grouped_as_the_players_language_writes_numbers(Ostrell.Localization.OsLanguage language, string price)
    {
        StartShopping(2000);
        // The language changes after the boot but before the partner's page is built, so its
        // prices are written with the new format. Buttons are then found through their localized
        // keys, as their texts differ between the two rows.
        LocalizationManager.Instance.SetCurrentLanguage(LocalizationManager.Instance.GetLanguage(language, null));
        OpenPartner("brumelle");
        UntilSeen(price);

        Click(price);
        var popup = UntilShown<PurchaseAndClaimPopup>();
        Assert.Contains(popup.Object.GetAllInChildren<Label>(), label => label.Text == price);
        Click("popup.prizepurchase.buy".Localize());
        UntilSeen($"{price} ZintPoints");
    }

    [AppFact]
    public void Double_clicks_and_the_back_key_neither_repeat_nor_hide_a_purchase()
    {
        StartShopping();
        OpenPartner("brumelle");
        Click(Coffee);
        // The target is kept so that the second click can be sent without searching for the text
        // again, when the confirmation may already cover it.
        var buy = Aim("Buy");
        Click(buy);
        Click(buy);
        var yes = Aim("Yes");
        Assert.Single(Scene.Root.GetAllInChildren<YesNoPopup>());
        var popup = Scene.Find<PurchaseAndClaimPopup>()!;
        // Tries to close the purchase popup at the very moment the confirmation closes, while the
        // purchase is under way. Closing then would hide the code the player has paid for.
        Scene.Find<YesNoPopup>()!.WhenClosed(popup.OnClickClose);
        Click(yes);
        Click(yes);
        // A balance below 1000 shows that the purchase went through, so the checks that follow
        // fall between the payment and the arrival of the code.
        Until(() => Points < 1000);

        // The popup stays for as long as the code takes to come.
        Assert.False(popup.IsClosing);
        Click(buy);
        UntilSeen("ZT-");
        Advance(1);
        Assert.Null(Scene.Find<YesNoPopup>());
        // Two clicks on Buy, two on Yes and a late one on Buy must add up to one call and one
        // payment of 400.
        Assert.Single(Wire.To(BuyPath));
        Assert.Equal(600, Points);
    }

    [AppFact]
    public void Bought_tickets_are_credited_and_lead_to_their_grid()
    {
        StartShopping();
        // The level is raised on the backend, so the player must be reloaded before the client
        // knows it and lets the purchase through.
        Backend.SetLevel(User.UserID, 4);
        ReloadPlayer();
        var tickets = User.MyCredits.GetGridCount(DrawType.silverjackpot);
        OpenPartner("tkt_silver");
        Assert.True(Sees("Silver tickets") && Sees("Get them for free") && Sees("Only in Zintor"));
        Buy("550");
        Click("Play");
        Until(() => CurrentScreen == ScreenType.PickScreen);
        // The offer holds three tickets, counted against the number read before the purchase
        // rather than against a fixed total.
        Assert.Equal(tickets + 3, User.MyCredits.GetGridCount(DrawType.silverjackpot));
        Assert.Equal(DrawType.silverjackpot, ApplicationManager.Instance.ActiveDrawType);
    }

    [AppFact]
    public void Any_other_refusal_closes_the_popup_and_drops_the_catalogue()
    {
        StartShopping();
        Refuse(BuyPath, "STORE_PRICE_CHANGED");
        ExpectError("error=STORE_PRICE_CHANGED");
        OpenPartner("brumelle");
        Buy(Coffee);
        UntilSeen("No points were spent");
        UntilGone<PurchaseAndClaimPopup>();
        // A changed price means the loaded catalogue is out of date, so it is dropped and the next
        // visit has to load it again.
        Assert.Null(PrizeManager.Instance.Store);
    }

    [AppFact]
    public void A_bundle_is_a_success_although_it_brings_no_gain()
    {
        StartShopping();
        var changes = 0;
        // A bundle yields no gain to claim, which must not be taken for an error: the popup closes
        // with Ok, the callback runs once, and 1000 - 400 leaves 600 points.
        var bundle = new StoreItem { StoreId = "100", CostInPoints = 400, PrizeItem = new() { Category = PrizeItem.CATEGORY_BUNDLE } };
        var popup = ShowPopup<PurchaseAndClaimPopup>(popup => popup.Show(bundle, () => changes++));
        Click("Buy");
        Click("Yes");
        UntilGone<PurchaseAndClaimPopup>();
        Assert.Equal((1, 600, PopupResult.Ok), (changes, Points, popup.Result));
        Assert.Empty(Analytics.Named("Popup/Error"));
        Assert.Null(PrizeManager.Instance.Store);
    }

    [AppFact]
    public void A_voucher_whose_claim_failed_is_claimed_later_from_the_prizes()
    {
        StartShopping();
        Refuse(ClaimPath, "GAIN_UNKNOWN");
        OpenPartner("brumelle");
        Buy(Coffee);
        UntilSeen("Claim");
        // The purchase itself succeeded, so the failed automatic claim goes to the analytics
        // without an error popup, and the voucher merely offers Claim.
        Assert.Null(Scene.Find<ErrorPopup>());
        Assert.Contains("GAIN_UNKNOWN", Analytics.Errors);

        // A claim the player asks for does report its failure, hence the expected error and the OK
        // to click.
        ExpectError("error=GAIN_UNKNOWN");
        Click("Claim");
        Click("OK");
        Click("Close");
        Wire.Mend(ClaimPath);
        ShowScreen<MyPrizesScreen>();
        Click("Claim");
        Click("Claim");
        UntilSeen("ZT-");
        UntilGone<PurchaseAndClaimPopup>();
        Assert.True(Sees("Details") && !Sees("Claim"));
    }

    /// <summary>
    /// The time of day is dropped and the day comes first. No line appears for a date that cannot
    /// be parsed, nor for a burned prize even though its date is valid.
    /// </summary>
    [AppTheory]
    [InlineData("sent", "2030-04-05 23:59:59", "Valid until 05/04/2030")]
    [InlineData("expired", "2030-01-02", "Expired on 02/01/2030")]
    [InlineData("sent", "soon", null)]
    [InlineData("burned", "2030-04-05", null)]
    public void The_validity_line_shows_only_a_date_that_reads(string status, string expiry, string? line)
    {
        StartStage();
        var prize = Gain("coupon", Coffee, status);
        prize.DtExpire = expiry;
        ShowPopup<PrizeDetailsPopup>(popup => popup.Show(prize));
        // The line is recognised by the slash of its date; SingleOrDefault gives null when there
        // is none and throws if two texts have one.
        Assert.Equal(line, VisibleTexts.SingleOrDefault(text => text.Contains('/')));
    }

    /// <summary>
    /// Gives one string per store event in the order sent: its name followed by its parameter keys,
    /// separated by spaces.
    /// </summary>
    private static List<string> StoreEvents() =>
    [
        .. from sent in Analytics.Events
           where sent.Name.StartsWith("store_")
           select $"{sent.Name} {string.Join(' ', sent.Parameters!.Keys)}",
    ];
}
