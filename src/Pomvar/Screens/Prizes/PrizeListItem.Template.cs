/*
 * Lays out a prize row: a line with the rank and its hits, a divider, then the picture beside the
 * winnings. Texts and images start empty, and the fields assigned here let Setup fill them and
 * hide what a prize does not use.
 */
namespace Pomvar;

public sealed partial class PrizeListItem
{
    private const float JackpotTextSize = 104;
    private const float AmountTextSize = 68;

    public static Template<PrizeListItem> Template { get; } = new(row => Ui.Card(
            row.jackpotFrame = Ui.Outline(Theme.GoldTop, Theme.CardRadius).Fill(),
            row.RankLine(),
            Ui.Divider(),
            Ui.Row(row.Illustration(), row.Winnings().Grow()).Gap(36))
        .Gap(20)
        .Padded(36, 28));

    private Stack RankLine() => Ui.Row(
            drawTypeIcon = Ui.Image(null, 56),
            rankLocalizeText = Ui.Text(null, Theme.BodyText, FontWeight.ExtraBold).OneLine().Localized(),
            ballCombinationText = Ui.Caption().Right().OneLine().Grow())
        .Gap(16);

    /// <summary>
    /// The points text is docked over the top of the picture, and a tap anywhere on the group opens
    /// the preview.
    /// </summary>
    private ThemedButton Illustration() => Ui.Group(
            priceImageLoader = Ui.RemotePicture(Theme.FieldRadius),
            zintPointOnImageText = Ui.TagText().Colored(Theme.GoldTop).Right().Dock(Edge.Top, 44, new Insets(20, 6)))
        .Sized(264, 176)
        .On(Theme.Glass.WithAlpha(0.06f), Theme.FieldRadius)
        .Named("Picture")
        .Tappable(OpenPriceImagePreview);

    /// <summary>
    /// Holds the widgets of each kind of prize at once; ShowWinnings and ShowAction decide which of
    /// them are visible.
    /// </summary>
    private Stack Winnings() => Ui.Column(
            prizeDrawTypeJackpotText = Ui.Body().OneLine(),
            prizeAmountText = Ui.Display().Left().Colored(Theme.GoldTop),
            prizeLabel = Ui.Heading().Untrusted(),
            prizeDescription = Ui.SmallPrint().Left().Colored(Theme.SecondaryText).Untrusted(),
            actionButton = ActionButton())
        .Gap(Theme.SmallGap);

    /// <summary>
    /// The caption and icon are null until ShowAction sets them from the prize.
    /// </summary>
    private CaptionButton ActionButton() => Ui.QuietButton(null, RunAction)
        .WithIcon(actionButtonIcon = Ui.Image(null, 40))
        .Tall(88)
        .Aligned(Alignment.Start)
        .Configure(static button => button.Caption.Font(Theme.CaptionText).Untrusted());
}
