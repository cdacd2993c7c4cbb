/*
 * Builds the node tree of the prize popup and stores the nodes that the popup's logic later fills,
 * shows or hides. The template calls CodeField, which calls CopiedTip, so building the tree once
 * also assigns the fields that SetUp and OnClickCode depend on. Texts marked Untrusted take their
 * wording from the prize rather than from the popup.
 */
namespace Pomvar;

public sealed partial class PrizeDetailsPopup
{
    private const float TipSeconds = 1.6f;

    public static Template<PrizeDetailsPopup> Template { get; } = new(popup => Ui.Overlay(Ui.DialogCard(
            popup.titleLabel = Ui.Title().Localized("popup.prize.title"),
            popup.voucherVisualSlot = Ui.VoucherPicture(640),
            popup.useCondition = Ui.Paragraph().Untrusted().Localized(),
            popup.referencePanel = Ui.Column(
                    popup.CodeField(),
                    popup.codeValidityCondition = Ui.Caption().Centered().Localized(parameters: 1))
                .Gap(16),
            popup.goWebsiteButton = Ui.GoldButton(WebsiteKey, popup.OnclickGoWebsite).WithIcon(Icon.OpenInNew),
            popup.burnButton = Ui.Column(
                    Ui.Divider(),
                    popup.burnCondition = Ui.SmallPrint().Untrusted(),
                    Ui.QuietButton("popup.prize.burn", popup.OnClickBurnButton))
                .Gap(20),
            Ui.CloseButton(popup.CloseWithDefaultResult))
        .Gap(32)));

    /// <summary>
    /// Besides returning the row, it assigns prizeCode, copyIcon and, through CopiedTip,
    /// copyConfirmTip. The whole row is the button, so a tap beside the glyph copies too.
    /// </summary>
    private Button CodeField() => copyButton = Ui.Row(
            prizeCode = Ui.Title().Untrusted().OneLine().Configure(code => code.LetterSpacing = 4).Localized(),
            copyIcon = Ui.Glyph(Icon.ContentCopy, 52).Colored(Theme.GoldTop),
            CopiedTip())
        .Centered()
        .Padded(Theme.Gap, 0)
        .Tall(136)
        .Having(Ui.Outline(Theme.GoldTop.WithAlpha(0.7f), Theme.FieldRadius, width: 3).Colored(Theme.DeepNight))
        .Named("Code")
        .Tappable(OnClickCode);

    /// <summary>
    /// The tag starts inactive and turns itself off after fading out, so OnClickCode has to
    /// activate it before each fade in.
    /// </summary>
    private Stack CopiedTip()
    {
        copyConfirmTip = new()
        {
            DeactivatesAfterOut = true,
            In = { Duration = Theme.QuickTime },
            Out = { Delay = TipSeconds, Duration = Theme.EaseTime },
        };
        // The end of the fade in starts the fade out, whose delay of 1.6 seconds is the time the
        // tip stays readable.
        copyConfirmTip.In.Completed.Bind(copyConfirmTip.TransitionOut);
        return Ui.Tag(Theme.Success, Ui.Glyph(Icon.CheckBold, 32).Colored(Theme.Ink), Ui.TagText("popup.prize.copied").Colored(Theme.Ink))
            .Fit()
            .CenterOn(Anchor.Top)
            .Having(copyConfirmTip)
            .Inactive();
    }
}
