namespace Pomvar;

public sealed partial class DrawTimer
{
    /// <summary>The active draw type's next draw, on a dark pill that hugs its text.</summary>
    public static Template<DrawTimer> Template { get; } = new(timer =>
    {
        timer.AutoDrawType = true;
        return timer.Views(Theme.BodyText, Theme.HeadingText)
            .Padded(40, 0).Tall(80).Fit(height: false).Aligned(Alignment.Center).On(Theme.Well);
    });

    /// <summary>A short line for a list's row, whose owner sets the <see cref="DrawType"/>.</summary>
    public static Template<DrawTimer> CompactTemplate { get; } = new(timer =>
    {
        timer.UseShortTexts = true;
        return timer.Views(Theme.CaptionText, Theme.CaptionText);
    });

    private Stack Views(float prefixSize, float valueSize)
    {
        Label Prefix() => Ui.Caption().Font(prefixSize).OneLine();
        Label Value() => Ui.Text(null, valueSize, FontWeight.ExtraBold).OneLine();

        return Ui.Row(
            countDownView = Ui.Row(countDownPrefixText = Prefix(), countDownText = Value()).Gap(valueSize * 0.4f),
            nextDrawView = Ui.Row(nextDrawDatePrefixText = Prefix(), nextDrawDateText = Value()).Gap(valueSize * 0.4f).Inactive());
    }
}
