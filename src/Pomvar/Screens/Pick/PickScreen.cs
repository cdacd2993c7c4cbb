/*
 * Holds the screen's state, its lifecycle and the handlers of its tools. OnEnable decides between
 * one grid and a batch, and the handlers then branch on IsMultiGrid to reach GridElement or
 * MultigridElement. OnStart shows the right editor, sets the toggle and empties the selection.
 * Changes end in UpdateUI, which refreshes the popup, the texts and the submit button from the
 * current state.
 */
using Ostrell.Tracker;

namespace Pomvar;

/// <summary>Where the player fills one grid, or a batch of them, for the active draw type.</summary>
public sealed partial class PickScreen : BaseScreen
{
    /// <summary>
    /// About 0.39, used for the marker's text while the submit button cannot be pressed.
    /// </summary>
    private const float UnusableNoAdAlpha = 100 / 255f;

    private TutorialTrigger autoSendGridTutorialTrigger = null!;
    private TutorialTrigger multigridSelectTutorialTrigger = null!;
    private LocalizeText screenTitleLocalizeText = null!;
    private Node submitButtonPulseAnimation = null!;
    private Node noAdObject = null!;
    private Gradient cantSendNoAdGradiant = null!;
    private Label noAdText = null!;
    /// <summary>
    /// OnEnable does not reset this, so the interaction is reported at most once for this screen
    /// object, not once a visit.
    /// </summary>
    private bool alreadyClicked;

    /// <summary>
    /// Decided in OnEnable and kept for the whole visit, so OnExit cleans up the same editor that
    /// OnStart set up.
    /// </summary>
    public bool IsMultiGrid { get; private set; }

    public CaptionButton SubmitButton { get; private set; } = null!;

    public PickMultigridElement MultigridElement { get; private set; } = null!;

    public PickGridElement GridElement { get; private set; } = null!;

    public string? EraseSound { get; set; } = Sounds.Erase;

    public string? ClickFailedSound { get; set; } = Sounds.ClickFailed;

    public string? SelectSound { get; set; } = Sounds.Select;

    /// <summary>
    /// Read from the ApplicationManager at each use, so a change of the active draw type shows at
    /// the next UpdateUI.
    /// </summary>
    private static DrawType ActiveType => ApplicationManager.Instance.ActiveDrawType;

    private static UserCredits Credits => UserManager.Instance.MyCredits;

    private PickItemsSergent Board => GridElement.ItemsSergent;

    public void ClickErase()
    {
        Erase(playSound: true);
        Clicked();
    }

    public void ClickRandomize()
    {
        if (IsMultiGrid)
        {
            MultigridElement.ClickRandomizeMultiGrid();
        }
        else
        {
            GridElement.ClickRandomize();
        }

        // Needed right after the fill starts, since a solo board that is still randomizing already
        // makes the submit button usable.
        UpdateUI();
        Clicked();
    }

    public void ClickFavorite()
    {
        if (IsMultiGrid)
        {
            MultigridElement.ClickFavoriteMultiGrid();
        }
        else
        {
            ClickFavoriteSoloGrid();
        }

        Clicked();
    }

    public void ClickFavoriteSoloGrid() => GridElement.ClickFavorite();

    public void OpenPopupGrid(PickTinyGridElement pickTinyGridElement) => MultigridElement.OpenPopupGrid(pickTinyGridElement);

    /// <summary>Records the player's first interaction.</summary>
    public void Clicked()
    {
        if (!alreadyClicked)
        {
            alreadyClicked = true;
            TrackerManager.TrackEventOnce("onboarding/grid_interaction");
        }
    }

    public void UpdateUI()
    {
        // The popup can be null, in which case only the screen itself is refreshed.
        MultigridElement.PickGridsPopup?.UpdateUI();
        GridElement.UpdateSelectionText();
        UpdateSelectionText();
        UpdateButtons();
    }

    public void UpdateSelectionText()
    {
        screenTitleLocalizeText.SetKey(IsMultiGrid ? "screen.pick.multigrid.title" : "screen.pick.title");
        // Fills the single parameter slot that the template reserved in the title.
        screenTitleLocalizeText.SetParameter(0, $"{ActiveType}.label", localize: true);
    }

    public void UpdateButtons()
    {
        if (IsMultiGrid)
        {
            MultigridElement.UpdateButtonsMultiGrid();
        }
        else
        {
            UpdateButtonsSoloGrid(multiSendAllow: false);
        }

        // The pulse is limited to players who have not played a grid yet, and stops while the
        // button is unusable.
        submitButtonPulseAnimation.SetActive(SubmitButton.Interactable && UserManager.Instance.Misc.TotalPlayedGrids == 0);
    }

    /// <summary>
    /// In batch mode the caller decides through multiSendAllow; in solo mode that argument is
    /// ignored and the board decides.
    /// </summary>
    public void UpdateButtonsSoloGrid(bool multiSendAllow)
    {
        var wasUsable = SubmitButton.Interactable;
        // A half-filled solo board is usable while its random fill runs, because ClickSubmitGrid
        // then waits for the end of the fill.
        var isUsable = IsMultiGrid ? multiSendAllow : !isSavingGrid && (Board.SelectionIsComplete || Board.IsRandomizing);
        SubmitButton.Interactable = isUsable;
        cantSendNoAdGradiant.Enabled = !isUsable;
        noAdText.Color = noAdText.Color.WithAlpha(isUsable ? 1 : UnusableNoAdAlpha);
        // Credits for this draw type and the rewarder's count are added, so 0 and 2 show the
        // marker while 0 and 0 hide it.
        noAdObject.SetActive(Credits.GetNbNoAdGrids(ActiveType) + Services.MonetizationRewarder.GetNoAdCount() > 0);
        // The hint fires on the change from unusable to usable, not at each refresh.
        if (isUsable && !wasUsable)
        {
            autoSendGridTutorialTrigger.Trigger();
        }
    }

    protected override void OnEnable()
    {
        (skipNextAd, isSavingGrid) = (false, false);
        // Without an active draw the pattern fails and the screen falls back to a single grid.
        IsMultiGrid = DrawManager.Instance.GetActiveDraw() is { } draw && GridManager.Instance.CanUseMultigrid(draw.Type);
        if (IsMultiGrid)
        {
            multigridSelectTutorialTrigger.Trigger();
            SetUpBatch();
        }
    }

    protected override void OnStart()
    {
        Services.AdService?.CreateMRec();
        TrackerManager.TrackPageview(IsMultiGrid ? "PickScreen/Multi" : "PickScreen/Solo");
        if (IsMultiGrid)
        {
            SetUpBatch();
        }
        else
        {
            ShowEditor();
        }

        SetUpToggle();
        // Comes last because Erase ends with UpdateUI, which then sees the editor and the toggle
        // in their final state.
        Erase(playSound: false);
    }

    /// <summary>
    /// An open popup is closed before its batch is erased; favourites are saved in both modes.
    /// </summary>
    protected override void OnExit()
    {
        if (IsMultiGrid)
        {
            MultigridElement.PickGridsPopup?.Close();
            MultigridElement.ClickEraseMultiGrid(playSound: false);
        }

        GridElement.SaveFavorites();
    }

    /// <summary>Closing the game leaves the screen too, with no exit: what was stored in the favourites goes up all the same.</summary>
    protected override void OnQuit()
    {
        // A screen that is no longer active has already been through OnExit, which saves the
        // favourites.
        if (IsActiveAndEnabled)
        {
            UserManager.Instance.FavoriteGrids.SaveToServer();
        }
    }

    private void ShowEditor()
    {
        GridElement.SetActive(!IsMultiGrid);
        MultigridElement.SetActive(IsMultiGrid);
    }

    private void SetUpBatch()
    {
        const DrawType bronze = DrawType.bronzejackpot;
        // With a limit of 10 and 4 grids already stored, the batch may still take 6. No draw
        // counts as a limit of 0.
        var limit = DrawManager.Instance.GetActiveDraw()?.MaxTempGrids ?? 0;
        ShowEditor();
        MultigridElement.InitMultiGrid(Credits.GetGridCount(bronze), gridRemaining: limit - GridManager.Instance.GetNbTempGrids(bronze));
    }

    private void Erase(bool playSound)
    {
        if (IsMultiGrid)
        {
            MultigridElement.ClickEraseMultiGrid(playSound);
        }
        else
        {
            GridElement.ClickErase();
        }

        UpdateUI();
    }
}
