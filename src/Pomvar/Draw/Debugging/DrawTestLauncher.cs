/*
 * Turns the dialog's controls into TestDrawSettings and passes them to the draw screen as a
 * parameter. The sliders work on a scale from 0 to 1, and StartTime and NbGrids convert in both
 * directions. Begin loads the saved choices into the controls, and OnDestroy writes them back, so
 * they are kept whether the dialog is launched or just closed.
 */
namespace Pomvar;

/// <summary>Composes a test draw, opens the draw screen on it, and remembers the choices.</summary>
public sealed partial class DrawTestLauncher : Component
{
    private const string StartTimeKey = "draw_launcher_start_time";
    private const string NbGridsKey = "draw_launcher_nb_grids";
    private const string RankKey = "draw_launcher_rank_";
    private const string LiveSimulationKey = "draw_launcher_live_simulation_enable";

    private const float EarliestStart = -20;
    private const float LatestStart = 80;
    private const float MostGrids = 100;

    private Label textStartTime = null!;
    private Label textState = null!;
    private Label textNbGrids = null!;
    private Slider startTimeSlider = null!;
    private Slider nbGridsSlider = null!;
    private List<Toggle> rankToggles = [];
    private Toggle liveSimulationToggle = null!;

    /// <summary>
    /// Seconds from -20 to 80, rounded to hundredths. A slider at 0.25 gives -20 + 0.25 * 100 = 5
    /// s, and setting 0 s puts the slider at 0.2.
    /// </summary>
    private float StartTime
    {
        get => (int)MathF.Round(float.Lerp(EarliestStart, LatestStart, startTimeSlider.Value) * 100) / 100f;
        set => startTimeSlider.Value = (value - EarliestStart) / (LatestStart - EarliestStart);
    }

    private int NbGrids
    {
        // Rounding comes before the cast, which would otherwise turn a product just below 10 into
        // 9.
        get => (int)MathF.Round(nbGridsSlider.Value * MostGrids, MidpointRounding.ToEven);
        set => nbGridsSlider.Value = value / MostGrids;
    }

    public void UpdateStartTime(float value)
    {
        // Previews the state that the scheduler gives for this start time; only the state and the
        // ball count are used.
        var state = DrawScheduler.GetState(value, out _, out _, out var nbDrawnBalls);
        textStartTime.Text = FormattableString.Invariant($"{value:0.00}s");
        textState.Text = $"{state} ({nbDrawnBalls} ball(s) out)";
    }

    public void UpdateNbGrids(float value) => textNbGrids.Text = $"{value:0}{(value > 1 ? " grids" : " grid")}";

    public void Launch()
    {
        var settings = new TestDrawSettings
        {
            StartTime = StartTime,
            NbGrids = NbGrids,
            RanksToWin = [.. rankToggles.Index().Where(toggle => toggle.Item.IsOn).Select(toggle => toggle.Index + 1)],
            LiveSimulationEnable = liveSimulationToggle.IsOn,
        };
        ScreenManager.Instance.ShowScreen(ScreenType.DrawScreen, forced: true, new() { [TestDrawSettings.Parameter] = settings });
        // Closing comes last, since the settings are read from the dialog's own controls.
        Close();
    }

    public void Close() => Object.Destroy();

    protected override void Begin()
    {
        StartTime = Preferences.GetFloat(StartTimeKey);
        NbGrids = Preferences.GetInt(NbGridsKey, 10);
        foreach (var (index, toggle) in rankToggles.Index())
        {
            // Keys use the index, not the rank, so rank 1 is stored under the suffix 0. OnDestroy
            // has to use the same numbering.
            toggle.IsOn = Preferences.GetInt(RankKey + index) == 1;
        }

        liveSimulationToggle.IsOn = Preferences.GetInt(LiveSimulationKey, 1) == 1;

        // A slider that stays at its left end has announced nothing.
        UpdateStartTime(StartTime);
        UpdateNbGrids(NbGrids);
    }

    protected override void OnDestroy()
    {
        Preferences.SetFloat(StartTimeKey, StartTime);
        Preferences.SetInt(NbGridsKey, NbGrids);
        foreach (var (index, toggle) in rankToggles.Index())
        {
            Preferences.SetInt(RankKey + index, toggle.IsOn ? 1 : 0);
        }

        Preferences.SetInt(LiveSimulationKey, liveSimulationToggle.IsOn ? 1 : 0);
        Preferences.Save();
    }
}
