/*
 * Edits the small grids of a batch on one large board and writes the result back. Show picks the
 * grid, OnStart has the board load it, and submitting commits the board, then loads the next
 * incomplete grid or closes. Closing early commits too. tinyGridSelected is the grid that receives
 * the next commit, so GoNextGridOrQuit changes it only after the current one is written.
 */
namespace Pomvar;

/// <summary>The full-size editor of a batch, which takes the player through its incomplete grids one after another.</summary>
public sealed partial class PickGridPopup : BasePopup
{
    private PickGridElement gridElement = null!;
    private PickMultigridElement multigridElement = null!;
    private Transition goNextTransition = null!;
    private PickTinyGridElement tinyGridSelected = null!;
    private PickScreen originScreen = null!;
    /// <summary>
    /// Counted once on opening; currentIndex runs against it from 1, so the total in the caption
    /// does not shrink as grids get completed.
    /// </summary>
    private int nbToComplete;
    private int currentIndex;

    public Label TitleText { get; private set; } = null!;

    public CaptionButton SubmitButton { get; private set; } = null!;

    private PickItemsSergent Board => gridElement.ItemsSergent;

    public void Show(PickTinyGridElement tinyGrid, PickScreen originScreen, PickMultigridElement multigridElement)
    {
        gridElement.InitPopupGrid(originScreen);
        (tinyGridSelected, this.originScreen, this.multigridElement) = (tinyGrid, originScreen, multigridElement);
        (nbToComplete, currentIndex) = (multigridElement.CountUncomplete(), 1);
        SetActive(true);
        UpdateInfos();
    }

    public void UpdateInfos()
    {
        // With three to complete, the captions get 1, 3, 2, then 2, 3, 1, then the last-grid text
        // with 3, 3, 0.
        var key = currentIndex < nbToComplete ? "pickscreen.multigrid.popup.nextgrid" : "pickscreen.multigrid.popup.lastgrid";
        TitleText.Text = "pickscreen.multigrid.popup.title".Localize(tinyGridSelected.GridIndex, multigridElement.TinyGridCount);
        SubmitButton.OverrideCaption(key.Localize(currentIndex, nbToComplete, nbToComplete - currentIndex));
    }

    public void UpdateUI()
    {
        SubmitButton.Interactable = !IsClosing && (Board.SelectionIsComplete || Board.IsRandomizing);
        gridElement.UpdateSelectionText();
    }

    public void SetTinyGridSelected(PickTinyGridElement newTinyGrid) => tinyGridSelected = newTinyGrid;

    /// <summary>A complete board goes at once, even while a fill draws it again; an incomplete one waits for its fill.</summary>
    public void OnClickSubmit()
    {
        if (Board.SelectionIsComplete)
        {
            GoNextGridOrQuit();
        }
        else if (Board.IsRandomizing)
        {
            Board.RandomizeCallback = GoNextGridOrQuit;
        }
    }

    public void GoNextGridOrQuit()
    {
        // A fill that was waited for may call this after the popup began to close, and would then
        // commit a second time.
        if (IsClosing)
        {
            return;
        }

        SubmitButton.Interactable = false;
        // Has to come before the search: it completes the small grid, which the search could
        // otherwise return again.
        Commit();
        if (multigridElement.GetNextUncomplete() is not { } next)
        {
            Quit();
            return;
        }

        SetTinyGridSelected(next);
        goNextTransition.TransitionOut();
        currentIndex++;
        UpdateInfos();
        gridElement.DelayedInitValues(next);
    }

    /// <summary>An incomplete board is dropped, and the small grid keeps what it had.</summary>
    public void ClickClose()
    {
        Commit();
        Quit();
    }

    protected override void OnStart() => gridElement.DelayedInitValues(tinyGridSelected);

    private void Commit()
    {
        gridElement.SaveFavorites();
        if (Board.SelectionIsComplete)
        {
            // Not marked as random, so the next random fill of the batch spares numbers that
            // changed here.
            tinyGridSelected.FeedValues(Board.SelectionBlue, Board.SelectionRed, isRandomized: false, playSound: false);
        }

        tinyGridSelected.UpdateFavoriteStatus();
    }

    private void Quit()
    {
        Close(PopupResult.Close);
        originScreen.UpdateUI();
    }

    private void ClickErase()
    {
        gridElement.ClickErase();
        UpdateUI();
    }

    private void ClickRandomize()
    {
        gridElement.ClickRandomize();
        UpdateUI();
    }
}
