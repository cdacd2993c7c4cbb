/*
 * Lays out a row of stars above the question and its two answers, which close the popup through
 * ClickLow and ClickHigh.
 */
namespace Pomvar;

public sealed partial class AppRatePopup
{
    private static readonly float[] starSizes = [104, 128, 168, 128, 104];

    /// <summary>
    /// The delays grow from left to right: 0.1, 0.17 and so on.
    /// </summary>
    public static Template<AppRatePopup> Template { get; } = new(popup => Ui.Dialog(
        Ui.Row(starSizes.Select((size, index) => Ui.Image(Art.GoldStar, size).PoppingIn(0.1f + (index * 0.07f))))
            .Gap(Theme.SmallGap)
            .Centered(),
        Ui.Title("popup.rate.title"),
        Ui.Paragraph("popup.rate.text"),
        Ui.EvenRow(Ui.QuietButton("popup.rate.low", popup.ClickLow), Ui.GoldButton("popup.rate.high", popup.ClickHigh))));
}
