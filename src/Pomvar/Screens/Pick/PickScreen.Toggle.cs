using Ostrell.Tracker;

namespace Pomvar;

// The toggle is on while grids wait for later, and off while they are sent at once.
public sealed partial class PickScreen
{
    private const int LargestBatch = 6;

    private ToggleButton autoSendGridToggle = null!;
    private Tooltip inactiveToggleButtonTooltip = null!;
    private Label tooltipText = null!;

    /// <summary>The draw is too full for more grids, whatever the player's setting says.</summary>
    private bool IsSaveForced => !autoSendGridToggle.Active;

    /// <param name="isEnabled">Whether grids are sent at once from now on.</param>
    public void OnAutoSendGridToggleChange(bool isEnabled)
    {
        PlayerGameSettings.Instance.AutoSendGrids = isEnabled;
        TrackerManager.TrackEvent($"Toggle/saveGridForNextDraw/{isEnabled.ToFlag()}");
        UpdateUI();
    }

    public void OnAutoSendGridToggleForce() => UpdateUI();

    public void OnClickToggleWhenInactive() => inactiveToggleButtonTooltip.Show();

    public string GetAutoSendGridToggleText() =>
        (autoSendGridToggle.ToggleIsEnabled ? "screen.pick.instruction.save" : "screen.pick.instruction.send").Localize();

    public bool MustForceSave(Draw? draw) =>
        draw is not null && GridManager.Instance.GetNbPlayedGrids(draw.Type) + (IsMultiGrid ? LargestBatch : 0) >= draw.MaxPlayedGrids;

    private void SetUpToggle()
    {
        var draw = DrawManager.Instance.GetActiveDraw();
        var (mustSave, autoSend) = (MustForceSave(draw), PlayerGameSettings.Instance.AutoSendGrids);
        if (mustSave)
        {
            tooltipText.Text = "pickscreen.tooltip.forceSave".Localize(draw!.MaxPlayedGrids);
            if (autoSend)
            {
                ScreenManager.Instance.CreatePopup<ConfirmPopup>().Show(tooltipText.Text, buttonLabel: "text.ok".Localize());
            }
        }

        autoSendGridToggle.Active = !mustSave;
        autoSendGridToggle.InitToggle(mustSave || !autoSend);
    }
}
