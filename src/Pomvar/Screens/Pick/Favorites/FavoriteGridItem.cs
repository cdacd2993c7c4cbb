/*
 * Holds one favourite grid and turns taps on its row into events that carry it; the popup listens,
 * and does the storing and the removing. Removal takes two steps: Remove shows the question, then
 * CancelRemove hides it or ConfirmRemove reports the answer. RefGrid has to be set before a tap
 * can report anything, since the grid lives in the view.
 */
namespace Pomvar;

/// <summary>One row of the favourites popup.</summary>
public sealed partial class FavoriteGridItem : Component
{
    private GridViewOptimized gridViewOptimized = null!;
    private Node confirmationPanel = null!;
    private Node confirmDelatePanel = null!;
    private Node alreadyUsedPanel = null!;

    public event Action<Grid>? OnSelect;

    public event Action<Grid>? OnRemove;

    public Grid RefGrid
    {
        get => gridViewOptimized.CurrentGrid!;
        set
        {
            gridViewOptimized.CurrentGrid = value;
            gridViewOptimized.UpdateView();
            SetAlreadyUsed(GridManager.Instance.HasPlayedGrid(value, ApplicationManager.Instance.ActiveDrawType, checkInTempGrids: true));
        }
    }

    public void Select() => OnSelect?.Invoke(RefGrid);

    /// <summary>Asks the player whether to remove the favourite.</summary>
    public new void Remove() => confirmationPanel.SetActive(true);

    public void CancelRemove() => confirmationPanel.SetActive(false);

    public void ConfirmRemove()
    {
        OnRemove?.Invoke(RefGrid);
        confirmationPanel.SetActive(false);
        // This cover stays up until the popup destroys the row, so the row cannot be tapped or
        // removed again meanwhile.
        confirmDelatePanel.SetActive(true);
    }

    public void SetAlreadyUsed(bool value) => alreadyUsedPanel.SetActive(value);

    /// <summary>Only a grid with the same numbers in the same order counts.</summary>
    public void SetAlreadyUsedMultigrid(List<Grid> grids)
    {
        // Only turns the tag on, so one that was set for a played grid stays.
        if (grids.Exists(grid => grid.Balls.SequenceEqual(RefGrid.Balls)))
        {
            SetAlreadyUsed(true);
        }
    }

    protected override void OnEnable()
    {
        confirmationPanel.SetActive(false);
        confirmDelatePanel.SetActive(false);
    }

    protected override void OnDestroy() => (OnSelect, OnRemove) = (null, null);
}
