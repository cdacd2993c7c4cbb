/*
 * Decides whether the pick screen and the supplier screen may be entered. When the component
 * wakes, it hands the screen manager one predicate for each of the two screens, which takes the
 * navigation parameters and returns true to allow entry. The pick rule selects the first failing
 * condition as an action that opens a popup, runs that action and reports the refusal. The
 * supplier rule looks at the parameters alone and refuses without a popup. Some of the popups lead
 * on to another screen through the same manager.
 */
using Ostrell.MaterialUI;

namespace Pomvar;

/// <summary>The entry rules of the screens that have any.</summary>
public sealed class ScreenNavigationHooks(ScreenManager screenManager) : Component
{
    /// <summary>
    /// Stands in for the draw's own limit when no draw is active.
    /// </summary>
    private const int TempGridLimitWithoutDraw = 100;

    private static UserManager User => UserManager.Instance;

    /// <summary>
    /// Only the presence of a key counts: a key whose value is null still lets the player in, while
    /// a null or empty table does not.
    /// </summary>
    public static bool SupplierScreenHook(Hashtable? parameters) =>
        parameters is not null
        && (parameters.ContainsKey(SupplierScreen.SupplierParameter) || parameters.ContainsKey(SupplierScreen.VoucherParameter));

    /// <summary>The first rule that fails tells the player why.</summary>
    public bool PickScreenHook(Hashtable? parameters)
    {
        var type = ApplicationManager.Instance.ActiveDrawType;
        var tempGridLimit = DrawManager.Instance.GetActiveDraw()?.MaxTempGrids ?? TempGridLimitWithoutDraw;
        // The chain stops at its first match, so a player with a locked jackpot and no tickets
        // hears only about the lock. The limit itself is already refused: with a limit of 100, 99
        // temporary grids pass and 100 do not.
        Action? explainRefusal =
            !User.HasUnlockJackpot(type) ? () => ExplainLock(type)
            : User.MyCredits.GetGridCount(type) == 0 ? OfferTickets
            : GridManager.Instance.GetNbTempGrids(type) >= tempGridLimit ? ExplainTempGridLimit
            : IsUnderAge() ? ExplainLegalAge
            : User.MyCredits.GetRemainingDailyGridCount(type) == 0 ? ExplainDailyLimit
            : null;
        explainRefusal?.Invoke();
        return explainRefusal is null;
    }

    protected override void Wake()
    {
        screenManager.SetScreenNavigationHook(ScreenType.PickScreen, PickScreenHook);
        screenManager.SetScreenNavigationHook(ScreenType.SupplierScreen, SupplierScreenHook);
    }

    private static bool IsUnderAge() =>
        !AgeChecker.CheckAge(User.MyProfile.BirthDate, AppSettings.AgeLegal, minimum: true, defaultReturn: true);

    private void GoTo(ScreenType screen) => screenManager.ShowScreen(screen);

    private void ExplainLock(DrawType type) => screenManager.CreatePopup<ConfirmPopup>().Show(
        "screen.home.jackpot_locked_overlay.text".Localize(AppSettings.UnlockLevel(type)), showCloseButton: true);

    /// <summary>
    /// Only the two options lead anywhere; closing the popup in another way starts no navigation
    /// here.
    /// </summary>
    private void OfferTickets() => screenManager.CreatePopup<TwoOptionsPopup>()
        .WhenClosed(PopupResult.FirstOption, () => StoreScreen.Open(origin: "playGridNoTicket"))
        .WhenClosed(PopupResult.SecondOption, () => GoTo(ScreenType.MoreGridsScreen))
        .Show(
            "error.no_ticket_content".Localize(),
            "error.no_ticket_title".Localize(),
            showCancelButton: true,
            "error.no_ticket_title.go_store".Localize(),
            "error.no_ticket_title.go_offers".Localize());

    private void ExplainTempGridLimit() => screenManager.CreatePopup<ConfirmPopup>()
        .Show("popup.error.nbMaxTempGridReached".Localize(), "error.max_temp_grids".Localize(), buttonLabel: "text.ok".Localize());

    /// <summary>
    /// The age rule reads the birth date from the profile, so the Ok answer leads to the profile
    /// screen.
    /// </summary>
    private void ExplainLegalAge()
    {
        Log.Info($"ScreenNavigationHooks - PickScreenHook() the player is under the legal age of {AppSettings.AgeLegal}");
        screenManager.CreatePopup<ConfirmPopup>().WhenClosed(PopupResult.Ok, () => GoTo(ScreenType.MyProfileScreen)).Show(
            "popup.hook_pick_screen.legal_age.content".Localize(AppSettings.AgeLegal),
            "popup.hook_pick_screen.legal_age.title".Localize(AppSettings.AgeLegal),
            showCloseButton: true,
            "popup.hook_pick_screen.legal_age.update_profile".Localize());
    }

    private void ExplainDailyLimit() =>
        screenManager.CreatePopup<ConfirmPopup>().Show("pickScreen.hook.remainingDailyGrids.content".Localize(), showCloseButton: true);
}
