/*
 * Handles prizes that carry a VIP status while the player is a VIP. A click opens the VIP page, or
 * an error popup if the payment failed, and a prize that was waiting for the player is marked as
 * processing at once, without asking the server. The change of the manager's action count does the
 * same to enabled stickers.
 */
namespace Pomvar;

// A VIP's prizes are paid out through a web page.
public sealed partial class PrizeSticker
{
    private Node? warningBadge;

    private bool AwaitsPlayer => Prize.VipStatus is VipStatus.Init or VipStatus.Invalid;

    public static bool IsForVip(UserPrize prize) => PrizeManager.Instance.UserIsVip && prize.VipStatus != VipStatus.None;

    public void ClickVipButton()
    {
        if (Prize.VipStatus == VipStatus.Error)
        {
            ApplicationManager.DisplayErrorPopup("vipError", buttonLabel: "text.ok");
            return;
        }

        if (AwaitsPlayer)
        {
            // The count and the cached prizes are dealt with before the page opens, as the visit
            // may change both.
            PrizeManager.Instance.ResetVipNbActions();
            PrizeManager.Instance.ExpirePrizesSoon();
            MarkProcessing();
        }

        VipAccessView.OpenVipPage();
    }

    protected override void OnEnable() => PrizeManager.Instance.OnVipNbActionsChange += OnVipNbActionsChange;

    protected override void OnDisable() => PrizeManager.Instance.OnVipNbActionsChange -= OnVipNbActionsChange;

    private void OnVipNbActionsChange(int count)
    {
        if (IsForVip(Prize) && AwaitsPlayer)
        {
            MarkProcessing();
        }
    }

    private void MarkProcessing()
    {
        Prize.VipStatus = VipStatus.Processing;
        UpdateVipUi();
    }

    private void UpdateVipUi()
    {
        // SetUp calls this for ordinary prizes too, and they keep the button text of their
        // template.
        if (!IsForVip(Prize))
        {
            return;
        }

        var key = Prize.VipStatus switch
        {
            VipStatus.Init => "text.claim",
            VipStatus.Done => "text.paid",
            _ => "text.details",
        };
        buttonLabel.Text = key.Localize().ToUpperInvariant();
        warningBadge?.SetActive(AwaitsPlayer || Prize.VipStatus == VipStatus.Error);
        // Replaces the text that SetUp got from Describe, so a VIP's points show the definition's
        // label.
        prizeDescription.Text = Prize.Def.GetLabel();
    }
}
