/*
 * Shows the store's boards for the view named by CurrentTag. OnStart settles the tag from the
 * parameters, then RefreshStorePage puts up the loader, sets the texts and asks PrizeManager for
 * data; OnStoreDataLoaded then fills the boards or opens the retry popup, whose retry runs OnStart
 * again. The tags and the origin are static, so SupplierScreen and VoucherCard can read them from
 * their own screens.
 */
using Ostrell.Tracker;

namespace Pomvar;

/// <summary>The points store: boards of partners, seen through a tag such as the main view's or the contests'.</summary>
public sealed partial class StoreScreen : BaseScreen
{
    public const string TAG_STORE = "store";
    public const string TAG_CONTEST = "contest";
    public const string TagParameter = "store_tag";
    public const string OriginParameter = "origin";
    public const string Unknown = "unknown";

    /// <summary>The view that the back key returns to before it leaves the screen.</summary>
    private static string? previousTag;

    private LocalizeText header = null!;
    private LocalizeText incent = null!;
    private ScrollView scroll = null!;
    private StoreCategoriesSergent partnersCategoriesSergent = null!;
    private Node emptyView = null!;
    private Node unavailableView = null!;
    private Node tutorialView = null!;

    /// <summary>Outlives the screen, so that a partner's page can come back to the same view.</summary>
    public static string? CurrentTag { get; private set; }

    /// <summary>Where the store was opened from.</summary>
    public static string? Origin { get; private set; } = Unknown;

    public static void Open(string origin) =>
        ScreenManager.Instance.ShowScreen(ScreenType.StoreScreen, parameters: new() { [OriginParameter] = origin });

    /// <summary>The title of the view that is open, which a partner's page opened from it keeps.</summary>
    public static string TitleKey => KeyOr($"screen.{CurrentTag}.title", "screen.store.title");

    /// <summary>
    /// The texts are keyed by CurrentTag, so the tag has to be set before this call.
    /// </summary>
    public void RefreshStorePage()
    {
        LoaderView.Instance.Show();
        header.SetKey(TitleKey);
        incent.SetKey(KeyOr($"{CurrentTag}.text.buyincent", "store.text.buyincent"));
        PrizeManager.Instance.LoadStoreData(UnlessLeft(OnStoreDataLoaded));
    }

    public void OnStoreDataLoaded()
    {
        // Hidden ahead of the null check, so that the loader goes away on both outcomes.
        LoaderView.Instance.Hide();
        if (PrizeManager.Instance.Store is null)
        {
            StoreUnvailablePopUp();
            return;
        }

        ShowAvailability(true);
        partnersCategoriesSergent.PopulateTileBoardList(CurrentTag.NullIfBlank() ?? TAG_STORE);
        // Read only after PopulateTileBoardList, which decides how many boards there are.
        emptyView.SetActive(partnersCategoriesSergent.TileBoards.Count == 0);
        scroll.JumpToStart();
        tutorialView.SetActive(true);
    }

    public void StoreUnvailablePopUp()
    {
        ShowAvailability(false);
        // Retry is the No answer and runs OnStart, which checks StoreEnabled again; Yes and Close
        // both go back.
        ScreenManager.Instance.CreatePopup<YesNoPopup>()
            .WhenClosed(PopupResult.Close, UnlessLeft(GoBack))
            .WhenClosed(PopupResult.Yes, UnlessLeft(GoBack))
            .WhenClosed(PopupResult.No, UnlessLeft(OnStart))
            .Show("text.store.not_available".Localize(), null, showCancelButton: true, "text.back".Localize(), "text.retry".Localize());
    }

    /// <summary>
    /// The right side of the tuple is read before either tag is written, so going from "store" to
    /// "contest" leaves previousTag at "store". Going to TAG_STORE clears it, and the next back
    /// then leaves the screen.
    /// </summary>
    public void ChangeStoreTag(string newTag, string? context)
    {
        (previousTag, CurrentTag) = (newTag == TAG_STORE ? null : CurrentTag, newTag);
        RefreshStorePage();
        TrackerManager.TrackEvent($"store/changeTag/{newTag}", new() { ["context"] = context ?? Unknown });
    }

    public override void GoBack()
    {
        // previousTag is only tested for being blank: when it is set, back opens TAG_STORE
        // whatever it holds.
        if (string.IsNullOrWhiteSpace(previousTag))
        {
            (previousTag, CurrentTag) = (null, null);
            base.GoBack();
        }
        else
        {
            // The context is built before the tags change, so it names the view being left, as in
            // "contest/back".
            ChangeStoreTag(TAG_STORE, $"{CurrentTag}/back");
        }
    }

    protected override void OnAwake() => SetParameters(new() { [TagParameter] = TAG_STORE, [OriginParameter] = Origin });

    protected override void OnStart()
    {
        (Origin, previousTag) = (GetParameter(OriginParameter, Unknown), null);
        // The parameter wins, then the tag kept from an earlier visit, then TAG_STORE; a blank
        // value counts as missing.
        CurrentTag = GetParameter<string>(TagParameter).NullIfBlank() ?? CurrentTag.NullIfBlank() ?? TAG_STORE;
        if (AppSettings.StoreEnabled)
        {
            RefreshStorePage();
        }
        else
        {
            StoreUnvailablePopUp();
        }
    }

    /// <summary>
    /// With the tag "contest", TitleKey tries "screen.contest.title" and falls back to
    /// "screen.store.title" when there is no such text.
    /// </summary>
    private static string KeyOr(string key, string fallback) => LocalizationManager.Instance.HasLocalization(key) ? key : fallback;

    private void ShowAvailability(bool isAvailable)
    {
        scroll.SetActive(isAvailable);
        unavailableView.SetActive(!isAvailable);
    }
}
