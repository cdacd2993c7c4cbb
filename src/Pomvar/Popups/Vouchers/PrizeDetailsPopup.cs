/*
 * Fills the popup from one UserPrize and handles the taps on it. Show stores the prize and its
 * callback, then SetUp derives the picture, texts and buttons from the prize's status and
 * definition. Marking the prize as used goes through a yes/no popup, then PrizeManager, then
 * OnTryConsumeCode, which runs SetUp again to show the new state and tells the opener. The prize
 * field is therefore the single source for what is shown, and it must be set before SetUp runs.
 */
using System.Globalization;
using Ostrell.Cache;

namespace Pomvar;

/// <summary>Shows a prize that the player owns: its code to copy, how long it is valid, and a way to mark it as used.</summary>
public sealed partial class PrizeDetailsPopup : BasePopup
{
    private const string WebsiteKey = "popup.prizesuccesspurchase.contest.button";

    /// <summary>
    /// Dates are accepted only in these two exact forms, a day alone or a day with time;
    /// SetPrizeCodeArea hides the validity line for other text.
    /// </summary>
    private static readonly string[] dateFormats = ["yyyy-MM-dd", "yyyy-MM-dd HH:mm:ss"];

    private LocalizeText titleLabel = null!;
    private ImageLoader voucherVisualSlot = null!;
    private LocalizeText useCondition = null!;
    private Node referencePanel = null!;
    private LocalizeText prizeCode = null!;
    private Button copyButton = null!;
    private Node copyIcon = null!;
    private FadeTransition copyConfirmTip = null!;
    private LocalizeText codeValidityCondition = null!;
    private Label burnCondition = null!;

    /// <summary>The button together with the line that explains it.</summary>
    private Node burnButton = null!;

    private CaptionButton goWebsiteButton = null!;

    private UserPrize prize = new();
    private Action? onStatusChanged;

    private bool IsSpent => prize.Status is UserPrize.STATUS_USED or UserPrize.STATUS_EXPIRED;

    /// <summary>
    /// The definition's own address wins over that of its first item, and blank text counts as
    /// missing. SetUp and OnclickGoWebsite both read this, so the button shows just when a tap has
    /// an address to open.
    /// </summary>
    private string? SiteUrl => prize.Def.SiteUrl.NullIfBlank() ?? prize.Def.GetFirstItem()?.SiteUrl.NullIfBlank();

    public void Show(UserPrize newPrize, Action? onStatusChangedCallback = null)
    {
        SetActive(true);
        (prize, onStatusChanged) = (newPrize, onStatusChangedCallback);
        SetUp();
    }

    public void OnClickCode()
    {
        if (!string.IsNullOrEmpty(prize.RefCode))
        {
            Input.Clipboard.Text = prize.RefCode;
            // The tip deactivated itself after its last fade out, so it must be active again
            // before it can fade in.
            copyConfirmTip.SetActive(true);
            copyConfirmTip.TransitionIn();
        }
    }

    public void OnClickBurnButton() => ScreenManager.Instance.CreatePopup<YesNoPopup>()
        .WhenClosed(PopupResult.Yes, () => PrizeManager.Instance.ConsumeCode(prize, OnTryConsumeCode))
        .Show(
            "popup.burncode.desc".Localize(),
            "popup.burncode.title".Localize(),
            showCancelButton: true,
            "popup.burncode.yes".Localize(),
            "popup.burncode.no".Localize());

    public void OnTryConsumeCode(string? result)
    {
        if (result != PrizeManager.Ok)
        {
            ApplicationManager.DisplayErrorPopup(result, buttonLabel: "text.ok");
            return;
        }

        // The answer can arrive after the player has closed the popup; then the redraw is skipped,
        // but the opener is still told below.
        if (!IsClosing)
        {
            SetUp();
        }

        onStatusChanged?.Invoke();
    }

    public void OnclickGoWebsite()
    {
        if (SiteUrl is { } url)
        {
            ApplicationManager.Instance.OpenURL(url);
        }
    }

    private void SetUp()
    {
        var (definition, item) = (prize.Def, prize.Def.GetFirstItem());
        voucherVisualSlot.SetUrl(item?.ImageUrl);
        // A spent prize shows the burned text. Otherwise the claim text is used, then the general
        // description, then an empty key.
        useCondition.SetKey(IsSpent ? "popup.prize.burned_desc" : definition.ClaimDesc.NullIfBlank() ?? definition.Desc ?? "");
        SetPrizeCodeArea();
        goWebsiteButton.SetActive(SiteUrl is not null);
        // Offered only for a consumable prize in the sent status, so it disappears once the prize
        // is used or expired.
        burnButton.SetActive(definition.Consumable && prize.Status == UserPrize.STATUS_SENT);
        if (definition.HasTag(StoreScreen.TAG_CONTEST))
        {
            SetupContest();
        }
        else
        {
            goWebsiteButton.OverrideCaption(item?.SiteUrlLabel.NullIfBlank());
        }
    }

    private void SetPrizeCodeArea()
    {
        // Spent prizes show a status text in place of the code. Used ones are dated by DtBurned,
        // the others by DtExpire.
        var (code, validityKey, date) = prize.Status switch
        {
            UserPrize.STATUS_EXPIRED => ("popup.prize.expired", "popup.prize.expired_at", prize.DtExpire),
            UserPrize.STATUS_USED => ("popup.prize.burned", "popup.prize.burned_at", prize.DtBurned),
            _ => (prize.RefCode ?? "", "popup.prize.expire_at", prize.DtExpire),
        };
        prizeCode.SetKey(code);
        copyButton.Interactable = !IsSpent;
        copyIcon.SetActive(!IsSpent);

        // A missing or malformed date leaves day at its default value, which is why the line is
        // hidden unless parsing succeeds. "2031-04-09" becomes "09/04/2031".
        var isDated = DateTime.TryParseExact(date, dateFormats, CultureInfo.InvariantCulture, DateTimeStyles.None, out var day);
        codeValidityCondition.SetActive(isDated);
        codeValidityCondition.SetKey(validityKey);
        codeValidityCondition.SetParameter(0, day.ToString("dd/MM/yyyy", CultureInfo.InvariantCulture));

        burnCondition.Text = prize.Def.ConsumeDesc ?? "";
        burnCondition.SetActive(!string.IsNullOrWhiteSpace(prize.Def.ConsumeDesc));
    }

    private void SetupContest()
    {
        // A contest prize is entered on a website, so the panel with code and date, filled just
        // before, is hidden as a whole.
        titleLabel.SetKey("popup.prizesuccesspurchase.contest.title");
        referencePanel.SetActive(false);
    }
}
