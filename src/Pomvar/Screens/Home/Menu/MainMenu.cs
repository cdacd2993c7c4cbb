/*
 * Opens and closes the drawer and refreshes what may have changed since it was last open.
 * SetScreenManager must run before an entry is tapped, because the handlers use that field without
 * a check. Show activates the menu, requests the store data and starts the transitions;
 * ShowStoreBadges fills the shop badges once the data is there. Hide informs the application and
 * the listeners before it closes.
 */
using Ostrell.Utilities;

namespace Pomvar;

/// <summary>The home screen's drawer, which leads to every other screen, to the pages and to the settings.</summary>
public sealed partial class MainMenu : Component
{
    private const int NewestSdkWithoutConsentScreen = 20;

    private Label playerNameText = null!;
    private Node editConsentButton = null!;
    private Node contestEntry = null!;
    private Node storeNewBadge = null!;
    private Node contestNewBadge = null!;
    private Node storeContestButton = null!;
    private Node facebookButton = null!;
    private Node instagramButton = null!;
    private ScreenManager screenManager = null!;
    private Transition[]? transitions;
    private BackButtonHandler? backHandler;

    /// <summary>
    /// Being static, it outlives any one menu, so listeners must unsubscribe, as Badge does when
    /// disabled.
    /// </summary>
    public static event Action? OnMainMenuHidden;

    public bool IsOpen { get; private set; }

    private static ApplicationManager Application => ApplicationManager.Instance;

    private Transition[] Transitions => transitions ??= GetAll<Transition>();

    public void SetScreenManager(ScreenManager screenManager) => this.screenManager = screenManager;

    public void Show()
    {
        IsOpen = true;
        SetActive(true);
        PrizeManager.Instance.LoadStoreData(ShowStoreBadges);
        Array.ForEach(Transitions, transition => transition.TransitionIn());
        // Added only when none is held, so a second Show without a Hide does not stack two
        // handlers.
        backHandler ??= Object.Add(new BackButtonHandler(Hide));

        var profile = UserManager.Instance.MyProfile;
        playerNameText.Text = $"{profile.FirstName} {profile.LastName}";
        playerNameText.SetActive(!string.IsNullOrWhiteSpace(playerNameText.Text));
        // Levels 1 to 20 hide the link; 21 and above show it, and so does 0 or less.
        editConsentButton.SetActive(DeviceUtilities.GetAndroidSdkLevel() is not (> 0 and <= NewestSdkWithoutConsentScreen));
        facebookButton.SetActive(!string.IsNullOrWhiteSpace(AppSettings.FacebookPageUrl));
        instagramButton.SetActive(!string.IsNullOrWhiteSpace(AppSettings.InstagramPageUrl));
        storeContestButton.SetActive(ApplicationManager.IsAppReadyForSale());
    }

    public void Hide() => Hide(animate: true);

    public void Hide(bool animate)
    {
        // Must precede the event: the badges recount during it and ask the application whether the
        // winners badge is due.
        Application.ScheduleNewWinnersBadge();
        OnMainMenuHidden?.Invoke();
        IsOpen = false;
        if (animate)
        {
            Array.ForEach(Transitions, transition => transition.TransitionOut());
        }
        else
        {
            SetActive(false);
        }

        backHandler?.Remove();
        backHandler = null;
    }

    private static bool SellsContests(StoreSupplier supplier) =>
        supplier.Items.Count > 0 && supplier.CategoryTags.Contains(StoreScreen.TAG_CONTEST);

    /// <summary>
    /// A supplier without tags counts as store. One with both tags counts in both badges.
    /// </summary>
    private static bool SellsInStore(StoreSupplier supplier) =>
        supplier.CategoryTags is [] || supplier.CategoryTags.Contains(StoreScreen.TAG_STORE);

    private static void ShowCount(Node badge, IEnumerable<StoreSupplier> suppliers)
    {
        var count = suppliers.SelectMany(supplier => supplier.Items).Count(StoreScreen.VoucherIsNew);
        badge.Object.GetAllInChildren<Label>().First().Text = $"{count}";
        badge.SetActive(count > 0);
    }

    private void ShowStoreBadges()
    {
        // The data may arrive after the menu is destroyed, or not at all.
        if (IsDestroyed || PrizeManager.Instance.Store is not { } store)
        {
            return;
        }

        var contests = store.Suppliers.FindAll(SellsContests);
        contestEntry.SetActive(contests.Count > 0);
        ShowCount(contestNewBadge, contests);
        ShowCount(storeNewBadge, store.Suppliers.Where(SellsInStore));
    }
}
