/*
 * Builds the counter as a pill with a tooltip, next to a separate label for the rising "+N". The
 * nodes and transition are stored in fields that UpdateUI and Show drive.
 */
namespace Pomvar;

public sealed partial class HomeGridsCounter
{
    /// <summary>The grids that are entered in the active jackpot's open draw.</summary>
    public static Template<HomeGridsCounter> Template { get; } = new(counter =>
    {
        (counter.UseActiveDrawType, counter.Format, counter.addGridSound) = (true, GridsCounterFormat.Played, Sounds.AddGrid);
        // Takes two parameters, the count and the name of the counted draw type, both set in Show.
        counter.tooltipText = Ui.BubbleText().Localized("screen.home.tooltip.grids", parameters: 2, "screen.home.tooltip.grids.plural");
        var pill = Ui.Pill(Ui.Image(Art.SoloGrid, 56), counter.TargetText = Ui.Figure().Colored(Theme.Success))
            .Gap(Theme.SmallGap)
            .Fit(height: false)
            .Named("PlayedGrids")
            .WithTooltip(counter.gridPlayedTooltip = Ui.Tooltip(counter.tooltipText, Edge.Top, width: 520))
            .Having(counter.transition = Pop());
        // The gain label sits beside the pill, not inside it, so the pill's scaling does not
        // affect it.
        return Ui.Group(pill, counter.addGridText = RisingGain()).Sized(180, 88);
    });

    private static ScaleTransition Pop() => new() { PlaysOnEnable = false, In = { Duration = Theme.SlowTime, Ease = Ease.OutBack } };

    private static Label RisingGain()
    {
        var gain = Ui.Title().OneLine().Colored(Theme.Success);
        // The clip shows the text at an offset of 50, moves it to 100 in 1.2 seconds, then fades
        // it. Show restarts it by switching the label off and on.
        return gain.Having(new Animator().State("Rise", clip => clip
            .On(gain).FadeTo(1).ShiftTo(0, 50).Then().ShiftTo(0, 100, 1.2f, Ease.OutCubic).Then().FadeTo(0, Theme.SlowTime)));
    }
}
