using Ostrell.Tracker;

namespace Pomvar;

/// <summary>The full-size editor of one grid: a board, its instruction line, and what the buttons around it do.</summary>
public sealed partial class PickGridElement : Component
{
    private const string InstructionKey = "screen.pick.instruction.";

    private PickScreen pickScreen = null!;
    private FavoriteGridsPopup? favoriteGridsPopup;

    /// <summary>What the small grid held when the multigrid popup's editor took it over.</summary>
    private Grid? previousGrid;

    public PickItemsSergent ItemsSergent { get; private set; } = null!;

    public Label InstructionText { get; private set; } = null!;

    public void ClickItem(int number)
    {
        SelectItem(number, playSound: true);
        pickScreen.Clicked();
        pickScreen.UpdateUI();
    }

    public void SelectItem(int number, bool playSound)
    {
        if (!ItemsSergent.IsRandomizing)
        {
            ItemsSergent.HandleItemClick(number, playSound);
        }
    }

    public void ClickErase()
    {
        if (!ItemsSergent.IsInitializing)
        {
            var hasBlue = ItemsSergent.SelectionBlue.Count > 0;
            Audio.Play(hasBlue ? pickScreen.EraseSound : pickScreen.ClickFailedSound);
            if (!hasBlue && !string.IsNullOrWhiteSpace(pickScreen.ClickFailedSound))
            {
                return;
            }
        }

        ItemsSergent.ResetAll();
    }

    public void ClickRandomize()
    {
        // A submit made during the running fill waits for its end; this fill takes that fill's place, and its submit with it.
        if (!ItemsSergent.IsRandomizing || ItemsSergent.RandomizeCallback is null)
        {
            ItemsSergent.RandomizeCallback = pickScreen.UpdateUI;
        }

        ItemsSergent.StartRandomFullSelection();
        TrackerManager.TrackEvent("ClickRandomGrid");
        Preferences.SetInt(TutorialFlags.PlayerUsedRandom, 1);
        Preferences.Save();
    }

    public void ClickFavorite()
    {
        favoriteGridsPopup = ScreenManager.Instance.CreatePopup<FavoriteGridsPopup>();
        if (pickScreen.IsMultiGrid)
        {
            favoriteGridsPopup.Initialize(ItemsSergent.SelectionBlue, ItemsSergent.SelectionRed, GetGridsInBatch());
        }
        else
        {
            favoriteGridsPopup.Initialize(ItemsSergent.SelectionBlue, ItemsSergent.SelectionRed);
        }

        favoriteGridsPopup.OnSelect += favorite => ItemsSergent.StartListBallSelection(favorite.Balls, pickScreen.UpdateUI);
        favoriteGridsPopup.Show();
    }

    public void ClickSubmit() => pickScreen.ClickSubmitGrid();

    public void UpdateSelectionText()
    {
        if (Object.ActiveInHierarchy && (ItemsSergent.SelectionIsComplete || !ItemsSergent.IsRandomizing))
        {
            InstructionText.Text = GetInstruction(
                blue: Grid.MaxBlueBalls - ItemsSergent.SelectionBlue.Count,
                red: Grid.MaxRedBalls - ItemsSergent.SelectionRed.Count);
        }
    }

    public void SaveFavorites()
    {
        UserManager.Instance.FavoriteGrids.SaveToServer();
        if (favoriteGridsPopup is { IsDestroyed: false })
        {
            favoriteGridsPopup.Close();
        }
    }

    public void InitPopupGrid(PickScreen pickScreen)
    {
        this.pickScreen = pickScreen;
        UpdateSelectionText();
    }

    public void DelayedInitValues(PickTinyGridElement tinyGridSelected)
    {
        FeedFromTinyGrid(tinyGridSelected.SelectionBlue, tinyGridSelected.SelectionRed);
        previousGrid = new(tinyGridSelected.SelectionBalls);
    }

    /// <summary>The numbers go through the click rule, so they count as chosen by hand.</summary>
    public void FeedFromTinyGrid(List<int> selectionBlue, List<int> selectionRed)
    {
        ClickErase();
        foreach (var number in selectionBlue.Concat(selectionRed))
        {
            SelectItem(number, playSound: false);
        }

        pickScreen.UpdateUI();
    }

    /// <summary>The grid that is being edited no longer counts once the player has changed it.</summary>
    private List<Grid> GetGridsInBatch()
    {
        var grids = pickScreen.MultigridElement.GetGridList();
        if (!Grid.GridsAreEquals(previousGrid, new(ItemsSergent.SelectionBalls)))
        {
            grids.RemoveAll(grid => Grid.GridsAreEquals(grid, previousGrid));
        }

        return grids;
    }

    /// <summary>What to say when so many blue and red numbers are missing.</summary>
    private string GetInstruction(int blue, int red) => (blue, red) switch
    {
        (Grid.MaxBlueBalls, Grid.MaxRedBalls) => $"{InstructionKey}selectStart".Localize(blue, red),
        ( > 1, 0) => $"{InstructionKey}selectBlueNumber.plural".Localize(blue, red),
        (1, 0) => $"{InstructionKey}selectBlueNumber".Localize(red),
        ( > 1, _) => $"{InstructionKey}selectBlueRedNumber.plural".Localize(blue, red),
        (1, _) => $"{InstructionKey}selectBlueRedNumber".Localize(red),
        (_, > 1) => $"{InstructionKey}selectRedNumber.plural".Localize(red),
        (_, 1) => $"{InstructionKey}selectRedNumber".Localize(),
        _ => pickScreen.GetAutoSendGridToggleText(),
    };
}
