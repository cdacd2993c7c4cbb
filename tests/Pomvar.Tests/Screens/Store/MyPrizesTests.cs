/*
 * Drives the prizes screen the way a player would, through clicks and the texts then visible, and
 * checks how gains are grouped, claimed, paged and retried. A test boots a game with
 * StartShopping, then gets its gains from handmade days, real purchases, a draw or a canned reply,
 * and only then opens the screen. PrizeManager.Instance holds the loaded prizes between these
 * steps, so tests that need a fresh fetch clear its user cache before showing the screen.
 */
namespace Pomvar.Tests;

public sealed class MyPrizesTests : ShopperTest
{
    [AppFact]
    public void A_day_lists_its_draws_newest_first_and_then_its_purchases()
    {
        StartShopping();
        // The gains go in out of order on purpose: the purchase first, then the 04:00 draw, then
        // the two gains of 08:00. Gain turns an hour into a draw id, so hour 8 gives draw 108 for
        // both, which puts them under one heading, while the coupon without an hour gets draw id 0
        // and ends up under Store.
        AddDay(
            "2030-03-12",
            Gain("coupon", "Coffee", "sent"),
            Gain("point", "", hour: 4, amount: 1250),
            Gain("cash", "€{0}", hour: 8, amount: 5),
            Gain("tkt_bronze", "Two tickets", hour: 8));
        var screen = ShowScreen<MyPrizesScreen>();
        var board = Scene.Find<DayBoard>()!;
        // The first label of the board is skipped. Amounts are formatted on the way: 5 fills the
        // placeholder to give €5, and 1250 points with an empty label read as 1,250 ZintPoints.
        Assert.Equal(
            [
                "Draw at 08:00", "€5", "Claim", "Two tickets", "Play",
                "Draw at 04:00", "1,250 ZintPoints", "Spend",
                "Store", "Coffee", "Details",
            ],
            board.GetAllInChildren<Label>().Skip(1).Select(label => label.Text));
        // The list asks the screen for a cell's height before drawing it, so this size has to
        // follow the measured content plus a margin of 30, or days would overlap or leave gaps.
        Assert.Equal(board.Get<Stack>()!.MeasureHeight(Viewport.Width) + 30, screen.CalculateCellSize(0));
        Assert.Equal(4, Preferences.GetInt("__last_daily_prizes_nb__"));

        Click("Spend");
        UntilShown<StoreScreen>();
        Assert.Equal("myPrizesScreen", StoreScreen.Origin);
    }

    [AppFact]
    public void Cash_won_in_a_draw_is_listed_under_that_draw_and_can_be_claimed()
    {
        StartShopping();
        // The grid is built from the balls the show will draw, so its win is certain. Time must
        // then pass the draw and the player be reloaded before the gain can be listed.
        var draw = PrepareShow([Grid.GenerateWinningGrid([.. ShowBalls], rankId: 1)]);
        Jump(TimeSpan.FromMinutes(10));
        ReloadPlayer();
        ShowScreen<MyPrizesScreen>();
        Assert.True(Sees($"Draw at {draw.StartDate:HH:mm}"));
        Click("Claim");
        Advance(Theme.SlowTime);
        Screenshot("claim-cash");
        // The first Claim opens the prize from the list; this one, in the popup, asks for the
        // code.
        Click("Claim");
        UntilSeen("ZT-");
        Advance(Theme.SlowTime);
        Screenshot("details-cash");
        Click("Close");
        UntilSeen("Details");
    }

    [AppFact]
    public void Pages_are_fetched_until_the_list_scrolls_and_then_near_its_end()
    {
        StartShopping(points: 10_000);
        Complete(PrizeManager.Instance.LoadStoreData);
        var coffee = PrizeManager.Instance.Store!.GetSupplier("brumelle")!.Items[0];
        // Nine purchases on nine successive days make nine cells, as the list has one per day.
        // They cost 9 x 400 = 3,600 points, hence the larger starting balance.
        for (var day = 0; day < 9; day++)
        {
            Complete(done => PrizeManager.Instance.PurchaseItem(coffee, (_, _, _, _) => done()));
            Jump(TimeSpan.FromDays(1));
        }

        // The chunk size is static and read when pages are requested, so it is set before the
        // cache is emptied and the screen shown.
        PrizeManager.myPrizesChunkSize = 3;
        PrizeManager.Instance.ClearUserCache();
        var screen = ShowScreen<MyPrizesScreen>();
        // Six cells are two pages of three: the first did not fill the view, so a second followed
        // unasked. The third waits for the wheel.
        Assert.Equal(6, screen.GetNumberOfCells());
        Wheel(-30, Scene.Find<VirtualList>());
        Until(() => screen.GetNumberOfCells() == 9);
    }

    [AppFact]
    public void A_failed_first_page_can_be_asked_again()
    {
        StartShopping();
        PrizeManager.Instance.ClearUserCache();
        Refuse(GainsPath, "SERVER_ERROR");
        ShowScreen<MyPrizesScreen>();
        UntilSeen("could not be loaded");
        Wire.Mend(GainsPath);
        Click("Try again");
        UntilSeen("No prizes yet");
        Assert.False(Sees("could not be loaded"));
    }

    [AppFact]
    public void A_reused_sticker_forgets_the_jackpot_of_its_previous_prize()
    {
        StartShopping();
        var board = DayBoardSergent.Template.Instantiate();
        // Both calls go to the same board, as when the list recycles a cell. If the sticker kept
        // the gold jackpot of the first gain, the free grid would open the wrong draw.
        board.SetUp([Gain("tkt_gold", "Gold ticket")]);
        board.SetUp([Gain("gl", "Free grid")]);
        board.GetInChildren<PrizeSticker>()!.NavigateToPickScreen();
        Assert.Equal(DrawType.bronzejackpot, ApplicationManager.Instance.ActiveDrawType);
    }

    [AppFact]
    public void A_prize_that_was_just_bought_leads_to_its_partner()
    {
        StartShopping();
        AddDay("2030-03-12");
        // The prize carries an id and a category but no partner name, so the partner has to be
        // looked up from these.
        PrizeManager.Instance.AddUserPrize(new() { Id = 110, Category = "gift" }, gainId: 1);
        ShowScreen<MyPrizesScreen>();
        Click("Partner");
        UntilSeen("Fornolino");
    }

    [AppFact]
    public void A_VIP_claims_on_a_web_page_once_the_last_draw_is_analysed()
    {
        StartShopping();
        Wire.Succeed(GainsPath, $$"""
            "vipUserFlg": "Y", "vipNbActions": "2", "vipUrl": "{{Backend.Origin}}/partners/brumelle",
            "prizeRefArr": [{ "prizeId": "1", "cat": "cash" }],
            "userGainArr": [{ "gainDt": "2030-03-12", "gainList": [
                { "compo": "1", "cat": "cash", "label": "€{0}", "prizeQty": "500", "vipStatus": "Init" },
                { "compo": "1", "cat": "cash", "label": "€{0}", "prizeQty": "80", "vipStatus": "Done" }] }]
            """);
        // The draw is kept in a variable because the test moves its status by hand. While it is
        // Over the VIP area stays hidden; once it is Analysed, showing the screen again reveals
        // it.
        var lastDraw = DrawManager.Instance.PreviousDraws[DrawType.bronzejackpot] = PrepareShow([Grid.Random()]);
        lastDraw.Status = DrawStatus.Over;
        PrizeManager.Instance.ClearUserCache();
        ShowScreen<MyPrizesScreen>();
        Screenshot("myprizes-analysing");
        Assert.True(Sees("Checking your grids") && !Sees("My VIP area"));

        lastDraw.Status = DrawStatus.Analysed;
        ShowScreen<MyPrizesScreen>();
        Screenshot("myprizes-vip");
        Assert.True(Sees("My VIP area") && Sees("€500") && Sees("PAID") && !Sees("Checking your grids"));
        Click("CLAIM");
        Until(() => Wire.To("/partners/brumelle").Count == 1);
        Assert.True(Sees("DETAILS"));
        // The reply announced 2 pending actions; opening the claim page brings the count down to
        // 0.
        Assert.Equal(0, PrizeManager.Instance.VipNbActions);
    }
}
