/*
 * Lays out the launcher's dialog and hands its sliders, toggles and labels to the component's
 * fields. Moving a slider refreshes the text beside it, and the launch button passes the composed
 * choices on.
 */
namespace Pomvar;

public sealed partial class DrawTestLauncher
{
    /// <summary>
    /// The slider callbacks ignore the raw position and read StartTime and NbGrids, which convert
    /// it to seconds and grids. Rank toggles are created in ascending order from 1, so the toggle
    /// at index 0 is rank 1; Launch depends on that order.
    /// </summary>
    public static Template<DrawTestLauncher> Template { get; } = new(launcher => Ui.Dialog(
            Ui.CloseButton(launcher.Close),
            Ui.Title("debug.testDraw.title"),
            Ui.Column(
                    Ui.Row(Ui.Body("debug.testDraw.start").Grow(), launcher.textStartTime = Ui.Figure()),
                    launcher.startTimeSlider = Ui.Slider(_ => launcher.UpdateStartTime(launcher.StartTime)),
                    launcher.textState = Ui.Caption())
                .Gap(0),
            Ui.Column(
                    Ui.Row(Ui.Body("debug.testDraw.grids").Grow(), launcher.textNbGrids = Ui.Figure()),
                    launcher.nbGridsSlider = Ui.Slider(_ => launcher.UpdateNbGrids(launcher.NbGrids)))
                .Gap(0),
            Ui.Column(
                Ui.Body("debug.testDraw.ranks"),
                Ui.Tiles(5, new(152, 88), Theme.SmallGap)
                    .With(launcher.rankToggles = [.. Enumerable.Range(1, GridRank.GetMaxRank()).Select(RankToggle)])),
            Ui.Row(Ui.Body("debug.testDraw.simulation").Grow(), launcher.liveSimulationToggle = Ui.Switch()),
            Ui.GoldButton("debug.testDraw.launch", launcher.Launch))
        .Having(new BackButtonHandler(launcher.Close)));

    /// <summary>
    /// The lit box is both the check mark and a child, placed before the figure so that the number
    /// stays readable on top.
    /// </summary>
    private static Toggle RankToggle(int rank)
    {
        var lit = Ui.Box(Theme.Violet, Theme.FieldRadius);
        return new Toggle { CheckMark = lit }.On(Theme.Well, Theme.FieldRadius).With(lit, Ui.Figure().Saying($"{rank}"));
    }
}
