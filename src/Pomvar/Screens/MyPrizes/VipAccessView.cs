/*
 * Shows the button to the VIP page and a badge with the number of waiting actions. MyPrizesScreen
 * calls UpdateUI once the draws' state is known, and while enabled the view also follows the
 * manager's count. PrizeSticker opens the same page through OpenVipPage.
 */
namespace Pomvar;

/// <summary>A VIP's way to the page that pays their prizes out, with the number of things to do there.</summary>
public sealed class VipAccessView : Component
{
    private Node badge = null!;
    private Label vipNumberActionsText = null!;

    public static Template<VipAccessView> Template { get; } = new(view => Ui.Column(
            Ui.GoldButton("screen.myprizes.vip", view.GoToVipPage)
                .WithIcon(Icon.Crown)
                .With(view.badge = Ui.Badge(view.vipNumberActionsText = Ui.TagText())))
        .Padded(new Insets(Theme.Margin, Theme.SmallGap, Theme.Margin, Theme.Gap)));

    public static bool ShouldBeEnabled() => PrizeManager.Instance.UserIsVip && DrawManager.Instance.AllMyDrawsAreAnalysed();

    public static void OpenVipPage()
    {
        var url = ApplicationManager.Instance.InsertUrlParams(PrizeManager.Instance.VipUrl);
        ApplicationManager.Instance.OpenURL(url, useWebview: true, useInAppBroswer: true);
    }

    public void UpdateUI(int vipNbActions)
    {
        // A hidden view has dropped its subscription in OnDisable, so only a direct call, like
        // that of DisplayDisclaimer, can bring it back.
        SetActive(ShouldBeEnabled());
        badge.SetActive(vipNbActions != 0);
        vipNumberActionsText.Text = $"{vipNbActions}";
    }

    public void GoToVipPage()
    {
        // Done before the page opens, as in the sticker's own click.
        PrizeManager.Instance.ResetVipNbActions();
        PrizeManager.Instance.ExpirePrizesSoon();
        OpenVipPage();
    }

    protected override void OnEnable() => PrizeManager.Instance.OnVipNbActionsChange += UpdateUI;

    protected override void OnDisable() => PrizeManager.Instance.OnVipNbActionsChange -= UpdateUI;
}
