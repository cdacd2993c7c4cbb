/*
 * Drives the main menu as a player would, by captions, keys and taps, then checks the current
 * screen, opened addresses, sent requests and badge texts. Each test starts with OpenHome, which
 * boots the game and puts the home screen among blank ones. Choose opens the menu and clicks one
 * entry, so the menu must be closed when it is called.
 */
namespace Pomvar.Tests;

public sealed class MainMenuTests : HomeTest
{
    [AppFact]
    public void Each_entry_leads_to_its_screen_and_leaves_no_menu_behind()
    {
        (string Entry, ScreenType Screen, string? Tag)[] entries =
        [
            ("My profile", ScreenType.MyProfileScreen, null),
            ("My grids", ScreenType.MyGridsScreen, null),
            ("My prizes", ScreenType.MyPrizesScreen, null),
            ("Prize table", ScreenType.PrizesScreen, null),
            ("Winners", ScreenType.WinnersScreen, null),
            ("Get more tickets", ScreenType.MoreGridsScreen, null),
            ("Invite friends", ScreenType.SponsorScreen, null),
            ("Store", ScreenType.StoreScreen, "store"),
            ("Contests", ScreenType.StoreScreen, "contest"),
        ];
        OpenHome();
        foreach (var (entry, screen, tag) in entries)
        {
            Choose(entry);
            // Store and Contests share one screen type, so only the store_tag parameter tells them
            // apart; the entries without a tag must leave it null.
            Assert.Equal((screen, tag), (CurrentScreen, ScreenManager.Instance.CurrentScreen!.GetParameter<string>("store_tag")));
            Press(Key.Escape);
            Assert.Equal(ScreenType.HomeScreen, CurrentScreen);
            // A menu left over here would also upset the next round, where Choose expects to open
            // it anew.
            Assert.Null(Scene.Find<MainMenu>());
        }

        // Consent is checked outside the table because it shows a text instead of leading to a
        // screen of its own.
        Choose("Consent");
        UntilSeen("nothing to set");
    }

    [AppTheory]
    [InlineData(Ostrell.Localization.OsLanguage.English, true, null)]
    [InlineData(Ostrell.Localization.OsLanguage.English, false, "This link could not be opened")]
    [InlineData(Ostrell.Localization.OsLanguage.French, false, "Ce lien n’a pas pu être ouvert")]
    public void A_link_that_no_browser_opens_is_reported_in_the_players_language(
        Ostrell.Localization.OsLanguage language, bool hasBrowser, string? message)
    {
        OpenHome();
        LocalizationManager.Instance.SetCurrentLanguage(LocalizationManager.Instance.GetLanguage(language, null));
        Machine.HasBrowser = hasBrowser;

        Choose("TikTok");
        Advance(0.5);

        Assert.Equal([AppSettings.TikTokPageUrl!], Machine.OpenedUrls);
        // A null message stands for the case with a browser: no toast may exist, and the next
        // check passes by itself. The address is recorded in both cases.
        Assert.Equal(message is not null, Scene.Find<Toast>() is not null);
        Assert.True(message is null || Sees(message), message);
    }

    [AppFact]
    public void The_back_key_and_a_tap_beside_it_close_it_but_social_links_and_settings_do_not()
    {
        OpenHome();
        Choose("TikTok");
        Assert.Equal([AppSettings.TikTokPageUrl!], Machine.OpenedUrls);
        Click("Settings");
        Click("OK");
        Advance(0.5);
        Assert.True(Scene.Find<MainMenu>()!.IsOpen);

        // Escape has to close the menu, or the click on Menu would not open it again for the
        // second way out: a tap 50 units from the right edge, at mid height.
        Press(Key.Escape);
        Click("Menu");
        Advance(0.5);
        Click(new Vector2(Viewport.Area.Max.X - 50, Viewport.Area.Center.Y));
        Advance(0.5);
        Assert.False(Sees("Promo code"));

        // With the menu gone, the same key reaches the home screen and brings up its question,
        // which shows that the first Escape was spent on the menu.
        Press(Key.Escape);
        UntilShown<YesNoPopup>();
    }

    [AppFact]
    public void Tab_the_arrows_and_Return_work_the_open_menu()
    {
        OpenHome();
        Click("Menu");
        Advance(0.5);
        Press(Key.Tab);
        var stops = new List<string>();
        // The limit of 12 steps ends the walk if the entry is never reached. Each round notes the
        // caption before pressing Down, so the focus ends one stop past My grids, and the Up below
        // takes it back.
        for (var step = 0; step < 12 && !stops.Contains("My grids"); step++)
        {
            stops.Add(FocusedCaption());
            Press(Key.Down);
        }

        Press(Key.Up);
        // The first stop, where Tab landed, is skipped; the next three must follow in this order.
        Assert.Equal(["Store", "Contests", "My profile"], stops.Skip(1).Take(3));
        Assert.Equal("My grids", FocusedCaption());
        Press(Key.Return);
        Assert.Equal(ScreenType.MyGridsScreen, CurrentScreen);

        // Gives the first label with text under the focused object, or "(none)" when the focus is
        // outside the menu. Joining at most one text yields an empty string, not an exception, if
        // no label has any.
        static string FocusedCaption() => Input.Focus is Component { Object: var focused } && focused.GetInParent<MainMenu>() is not null
            ? string.Join(' ', focused.GetAllInChildren<Label>().Select(label => label.Text).Where(text => text.Length > 0).Take(1))
            : "(none)";
    }

    [AppFact]
    public void A_promo_code_is_sent_only_when_it_is_confirmed()
    {
        OpenHome();
        Choose("Promo code");
        Enter("Type it here", "LUCKY");
        // Nothing may be sent for LUCKY. The single request checked at the end proves it, since a
        // second one would fail Assert.Single.
        UntilShown<InputPopup>().ClickCancel();
        Choose("Promo code");
        Enter("Type it here", "WELCOME");
        Click("Redeem");
        UntilShown<ConfirmPopup>();

        Assert.Equal("WELCOME", Assert.Single(Wire.To("/offer/get")).Form["offer"]);
    }

    [AppFact]
    public void New_vouchers_count_for_each_shop_that_sells_them()
    {
        OpenHome();
        Complete(PrizeManager.Instance.LoadStoreData);
        // The loaded vouchers are marked as old before the list is replaced, so only the ones
        // added below can count as new.
        StoreScreen.SetOldItemsToCurrent();
        var suppliers = PrizeManager.Instance.Store!.Suppliers;
        suppliers.Clear();
        // Store counts the supplier tagged for it and the one without tags, 3 + 1 = 4. Contests
        // counts only its tagged supplier, 3. The two vouchers tagged "other" count in neither.
        suppliers.AddRange([Supplier(9001, items: 3, "store", "contest"), Supplier(9101, items: 1), Supplier(9201, items: 2, "other")]);
        Click("Menu");
        UntilSeen("Contests");

        Assert.Equal(["Store", "4"], TextsOf("StoreEntry"));
        Assert.Equal(["Contests", "3"], TextsOf("ContestEntry"));

        // Numbers the vouchers upward from firstId, so 9001 with 3 items gives 9001, 9002 and
        // 9003. The ranges must not overlap between suppliers, or ids would repeat.
        static StoreSupplier Supplier(int firstId, int items, params List<string> tags) => new()
        {
            CategoryTags = tags,
            Items = [.. Enumerable.Range(firstId, items).Select(id => new StoreItem { StoreId = $"{id}" })],
        };
    }

    [AppFact]
    public void The_menu_badge_counts_new_prizes_and_new_winners_until_the_menu_has_been_seen()
    {
        OpenHome(settings: new() { RemoteConfig = new() { Values = new() { ["NEW_WINNERS_BADGE_INTERVAL"] = "30" } } });
        Assert.Empty(TextsOf("Menu"));
        // The default of -1 tells a stored 0 from a missing key, so this proves that opening home
        // wrote both values.
        Assert.Equal((0, 0), (Preferences.GetInt(Badge.LastDailyPrizesTsKey, -1), Preferences.GetInt(Badge.LastDailyPrizesNbKey, -1)));

        // 31 seconds go just past the interval of 30 set above. Together with the added prize this
        // brings the badge to 2 once fresh data is announced.
        Jump(TimeSpan.FromSeconds(31));
        PrizeManager.Instance.AddUserPrize(new(), gainId: 1);
        ApplicationManager.Instance.DispatchFreshDataReceived();
        Assert.Equal(["2"], TextsOf("Menu"));

        // Opening the menu and leaving it by its own Close entry counts as having seen it, which
        // takes the badge from 2 to 1.
        Choose("Close");
        Assert.Equal(["1"], TextsOf("Menu"));
    }

    private static void Choose(string entry)
    {
        Click("Menu");
        Click(entry);
    }
}
