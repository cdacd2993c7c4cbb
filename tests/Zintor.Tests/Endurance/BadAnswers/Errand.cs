/*
 * Lists the errands that the bad-answer tests send a player on, each with the backend calls that
 * it provokes. An errand is a chain of taps and waits joined by &&, so it stops at the first step
 * that fails and returns false. BadCallTests finds the errand for a call, starts the backend with
 * its Rules, and runs it with the call broken and again with it mended. Its Aftermath, if it has
 * one, then visits other screens where the bad answer may show up. PlayGrid and OpenShow also
 * serve the launch and live event tests.
 */
using Ostrell.BugReport;
using Ostrell.Localization;
using Ostrell.Monetization;
using Ostrell.SocketIO;
using Pomvar;
using Zintor.Server;
using static Zintor.TestHost.AppTest;
using static Zintor.Tests.Visitor;

namespace Zintor.Tests;

/// <summary>What a player sets out to do from the home screen, which tells whether it was done, and the calls that it takes.</summary>
internal sealed record Errand(Func<bool> Run, params string[] Calls)
{
    /// <summary>No ads, and no level to celebrate.</summary>
    private static readonly GameRules Quiet =
        new() { AdOffset = 1_000_000, GridsBeforeMultigrids = 1_000_000, Levels = [(1_000_000, new())] };

    /// <summary>
    /// Entries of the menu, spelled as it shows them, since Menu taps them by their text.
    /// </summary>
    private static readonly string[] Places =
        ["My grids", "My prizes", "Prize table", "My profile", "Get more tickets", "Invite friends", "Store"];

    /// <summary>
    /// Built anew at each read. A call may stand under one errand only, because BadCallTests looks
    /// it up with Single. Where an errand needs what Quiet holds back, it brings its own Rules: for
    /// "/user/xpReward" there is a level at every xp from 1 to 500 in place of the lone one at
    /// 1,000,000, so that a played grid has a reward to collect, and for the offers the ads start
    /// at once.
    /// </summary>
    public static Errand[] All =>
    [
        new(PlayGrid, "/app/boot", "/draw/main", "/user/me", "/grid/ofDraw") { Aftermath = LookEverywhere },
        new(PlayGrid, "/grid/addUserGrid", "/grid/moveUserGrid") { Aftermath = () => Menu("My grids") && Looks() },
        new(() => PlayGrid() && Tap("Collect"), "/user/xpReward")
        {
            Rules = Quiet with { Levels = [.. Enumerable.Range(1, 500).Select(xp => (xp, new Pack { Bronze = 1, Points = 10 }))] },
        },
        new(() => TakeOffer() && GoesHome() && TakeOffer(), MonetizationApi.EndpointGetOffers, MonetizationApi.EndpointCompleteOffer)
        {
            Rules = Quiet with
            {
                AdOffset = 0,
                AdFrequency = 1,
                Offers = new() { Period = 1, MissionReward = 0, MissionsPerDay = 1000, DisplaysPerRun = 1000 },
            },
        },
        new(AddFavorite, "/user/setFavoriteGrids"),
        new(() => Menu("My grids") && Finds<MyGridsDrawView>(), "/grid/history"),
        new(OpenPrize, "/user/getLastGain"),
        new(() => Menu("Prize table") && Finds<PrizeListItem>(), "/getprizes") { Aftermath = WatchShow },
        new(UseVoucher, "/store/catalog", "/user/buyItem", "/user/claimGain", "/user/burnGain", "/img/"),
        new(SeeWinners, "/app/topWinners"),
        new(MeetLastWinners, "/app/lastWinners"),
        new(() => Menu("Invite friends") && Looks() && Tap("Invite a friend"), "/sponsorData", "/user/sponsored"),
        new(ChangeAddress, "/user/setProfile", "/user/sendMailValidation"),
        new(() => Menu("My profile") && Tap("RandomAvatar") && Looks(), "/avatarredirect/"),
        new(() => Menu("Promo code") && Tap("Type it here") && Types("NOPE") && Tap("Redeem") && Finds("Unknown code"), "/offer/get"),
        new(() => Menu("Help") && ReadPage(), "/faq"),
        new(() => Menu("Terms of use") && ReadPage(), "/terms"),
        new(() => Menu("Privacy") && ReadPage(), "/privacy"),
        new(() => Tap("Certified draws") && ReadPage(), "/legalfaq"),
        new(() => Menu("Get more tickets") && Tap("Explore") && ReadPage(), "/offers/"),
        new(ReportProblem, "/1/upload"),
        new(WatchShow, "/draw/live", "/socket.io"),
    ];

    public GameRules Rules { get; init; } = Quiet;

    /// <summary>Where else a bad answer may do harm.</summary>
    public Func<bool>? Aftermath { get; init; }

    /// <summary>Enters the next bronze show at this second, as a player with grids in it would.</summary>
    public static bool OpenShow(double second)
    {
        // Needs an open bronze draw. The game may enter the show by itself within a second; if
        // not, the button takes the player there. The show counts as open only once its socket is
        // connected, and a missing screen gives null, which is not true.
        JumpToShow(GridManager.GetOpenDraw(DrawType.bronzejackpot)!, second);
        return (Within(1, () => Scene.Find<DrawScreen>() is not null) || Tap("GoToLive"))
            && Finds(() => Scene.Find<DrawScreen>()?.Get<SocketIOConnector>()!.IsConnected() == true);
    }

    /// <summary>
    /// The screen alone is not enough: the errand is done when the text says that the grids were
    /// sent, in the singular or the plural.
    /// </summary>
    public static bool PlayGrid() =>
        Tap("Play a grid", "Random", "Submit") && Finds<CongratulationScreen>() && Finds(() => Sees("grid sent") || Sees("grids sent"));

    private static bool Menu(string entry) => Tap("Menu", entry);

    /// <summary>
    /// Stops at the first place that fails. Going home before each one gives the menu the same
    /// starting point.
    /// </summary>
    private static bool LookEverywhere() => Places.All(place => GoesHome() && Menu(place) && Looks());

    private static bool TakeOffer() =>
        Tap("Play a grid", "Random", "Submit", "Pick a partner's mission", "Back to the game", "Yes") && Finds<CongratulationScreen>();

    /// <summary>
    /// The second visit to the favourites shows that the added grid is still there after closing,
    /// and removes it, so that the errand can be run again.
    /// </summary>
    private static bool AddFavorite() =>
        Tap("Play a grid", "Random") && Looks(2) && Tap("Favorites", "Add to favourites", "Remove", "Yes", "Add to favourites", "Close")
        && Looks() && Tap("Favorites", "Remove", "Yes", "Close");

    private static bool UseVoucher() =>
        Menu("Store") && Looks() && Tap("Brumelle", "A free coffee", "Buy", "Yes") && Finds("ZT-")
        && Tap("Mark as used", "I used it") && Finds("Used on");

    /// <summary>
    /// Stops once the popup is open, without confirming anything in it.
    /// </summary>
    private static bool OpenPrize() =>
        Menu("My prizes") && Finds<PrizeSticker>() && Looks() && Tap("Claim") && Finds<PurchaseAndClaimPopup>();

    private static bool SeeWinners()
    {
        // The list is kept for as long as the game runs.
        WinnerManager.Instance.ClearCache();
        return Menu("Winners") && Finds<WinnerCellView>();
    }

    private static bool MeetLastWinners()
    {
        // Forgets which winners were last shown, so that the popup comes again on each run when
        // the player returns from the profile.
        Preferences.DeleteKey(LastWinnersPopup.LastWinnerShownTs);
        return Tap("Profile", "Back") && Finds<LastWinnersPopup>() && Looks() && Tap("Next");
    }

    /// <summary>
    /// The clock's ticks make a new address for each run, so there is a change to save and an
    /// address to confirm.
    /// </summary>
    private static bool ChangeAddress() =>
        Menu("My profile") && Tap("email") && Types($"nora{Clock.Now.Ticks}@mail.example") && Tap("Save")
        && Finds("Your profile has been saved.") && Tap("OK", "Profile", "Confirm my e-mail") && Finds("text.email.validation".Localize());

    /// <summary>
    /// A missing web view does not match the pattern either, so the wait covers its opening as well
    /// as its loading.
    /// </summary>
    private static bool ReadPage() => Finds(() => Scene.Find<WebView>() is { IsShown: true, IsLoading: false });

    private static bool ReportProblem()
    {
        // The form has to be there before its e-mail field is clicked, as CurrentForm is used
        // below without a check for null.
        if (!Menu("Report a problem") || !Finds<BugReportForm>())
        {
            return false;
        }

        Click(BugReportManager.Instance.CurrentForm!.InputEmail);
        Types("nora@mail.example");
        // Moves on from the e-mail field, so that the next text goes into the description.
        Press(Key.Tab);
        return Types("The backend talks nonsense.") && Tap("Send the report") && Finds("Your report has been sent.");
    }

    /// <summary>
    /// Goes home first because it also runs as the aftermath of the prize table, which leaves the
    /// player on another screen. A video surface with a player shows that the draw's film has been
    /// taken up; the show is then watched for 4 seconds.
    /// </summary>
    private static bool WatchShow() =>
        GoesHome() && OpenShow(60)
        && Finds(() => Scene.Find<MachineView>()?.GetInChildren<VideoSurface>()?.Player is not null) && Looks(4);
}
