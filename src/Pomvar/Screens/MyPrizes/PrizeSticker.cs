/*
 * Shows one prize and carries out what its button does. The template has built the nodes before
 * SetUp fills them in, and SetUp is told by the board whether the sticker is active and which icon
 * to show. It also works out the voucher id and draw type that the navigation methods use when the
 * button is tapped. The popups receive the board's refresh callback, so a change made there can
 * lead to a new layout.
 */
namespace Pomvar;

/// <summary>One prize on a day's board, with a button that leads to what can be done with it.</summary>
public sealed partial class PrizeSticker : Component
{
    /// <summary>Among the jackpot pictures, the one for a prize that came from no draw.</summary>
    private const int NoDrawPicture = 4;

    private Graphic background = null!;
    private Picture? ticketPicture;
    private AltImage jackpotIcon = null!;
    private Node jackpotIconBackground = null!;
    private Label prizeDescription = null!;
    private AltImage buttonIcon = null!;
    private Gradient buttonActiveColor = null!;
    private Gradient buttonUsedColor = null!;
    private Label buttonLabel = null!;
    private Color activeColor;
    private Color usedColor;
    private bool dynamicBgColor = true;

    private Action? refreshCallback;
    private int itemStoreId;
    private DrawType redirectionDrawType;

    /// <summary>
    /// Starts as an empty prize rather than null, so the VIP event can be handled before SetUp has
    /// run.
    /// </summary>
    public UserPrize Prize { get; private set; } = new();

    public void SetUp(UserPrize newPrize, bool stickerIsActive, int buttonIcon, Action? newRefreshCallback)
    {
        (Prize, refreshCallback) = (newPrize, newRefreshCallback);
        var item = Prize.Def.GetFirstItem();

        // A voucher that has just been bought has no id on its definition.
        itemStoreId = Prize.Def.Id != 0 ? Prize.Def.Id : item?.Id ?? 0;
        // A prize that is not a ticket falls back to bronzejackpot, so there is a type to play
        // with in any case.
        redirectionDrawType = PrizeItem.GetTicketType(item?.Category) ?? DrawType.bronzejackpot;
        ticketPicture?.Sprite = Art.Ticket(redirectionDrawType);
        prizeDescription.Text = Describe(Prize.Def);
        // Has to follow the description above, which it overwrites for a VIP prize.
        UpdateVipUi();

        // Source lists a medal for each DrawType and then the store's mark, so NoDrawPicture has
        // to equal the number of draw types.
        jackpotIcon.Setup(null, Prize.DrawId == 0 ? NoDrawPicture : (int)Prize.drawType);
        jackpotIconBackground.SetActive(Prize.DrawId == 0);
        ShowState(stickerIsActive, buttonIcon);
    }

    public void OpenClaimPopUp() => ScreenManager.Instance.CreatePopup<PurchaseAndClaimPopup>().Show(Prize, refreshCallback);

    public void OpenDetailsPopUp() => ScreenManager.Instance.CreatePopup<PrizeDetailsPopup>().Show(Prize, refreshCallback);

    public void OpenExpiredPopUp() => OpenDetailsPopUp();

    public void NavigateToSupplier() => ScreenManager.Instance.ShowScreen(
        ScreenType.SupplierScreen, parameters: new() { [SupplierScreen.VoucherParameter] = $"{itemStoreId}" });

    public void NavigateToStore() => StoreScreen.Open(origin: "myPrizesScreen");

    public void NavigateToPickScreen()
    {
        // The draw type is set before the screen is shown, so that PickScreen opens on the
        // ticket's draw.
        ApplicationManager.Instance.SetActiveDrawType(redirectionDrawType);
        ScreenManager.Instance.ShowScreen(ScreenType.PickScreen);
    }

    private static string Describe(PrizeDefinition prize)
    {
        if (!string.Equals(prize.Category, PrizeItem.CATEGORY_POINT, StringComparison.OrdinalIgnoreCase))
        {
            return prize.GetLabel();
        }

        // An amount of 5 uses reward.point.plural, while 1 and 0 both use reward.point.singular.
        return $"reward.point.{(prize.Amount > 1 ? "plural" : "singular")}".Localize(prize.Amount.InFull());
    }

    private void ShowState(bool isActive, int icon)
    {
        if (dynamicBgColor)
        {
            background.Color = isActive ? activeColor : usedColor;
        }

        prizeDescription.Color = isActive ? Theme.Text : Theme.FaintText;
        (buttonActiveColor.Enabled, buttonUsedColor.Enabled) = (isActive, !isActive);
        // A negative index, such as the board's NoIcon, hides the picture.
        buttonIcon.SetActive(icon >= 0);
        buttonIcon.Setup(null, icon);
    }
}
