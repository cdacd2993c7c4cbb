using static Pomvar.PickItem.PickItemState;

namespace Pomvar;

/// <summary>The board of numbered balls: it holds the selection of one grid and draws it.</summary>
public sealed partial class PickItemsSergent : Component
{
    private const int Places = Grid.MaxBlueBalls + Grid.MaxRedBalls;

    private AltImage itemsBackgroundsProvider = null!;

    // Number n is at index n - 1.
    private Picture[] ballsBackgrounds = [];
    private Picture[] ballsShadow = [];
    private Scale[] scalers = [];
    private Label[] ballsNumbers = [];

    private string? selectSound;
    private string? unselectSound;
    private string? clickSound;

    public Color UnselectedTextColor { get; set; }

    public Color BlueTextColor { get; set; }

    public Color RedTextColor { get; set; }

    /// <summary>The numbers that the player chose by hand, which a random fill keeps.</summary>
    public List<int> ManualySelectedItems { get; private set; } = [];

    /// <summary>In the order in which they were selected.</summary>
    public List<int> SelectionBlue { get; } = [];

    public List<int> SelectionRed { get; } = [];

    /// <summary>True for one frame after the board is enabled, which covers the start step of its screen or popup.</summary>
    public bool IsInitializing { get; private set; } = true;

    public bool SelectionIsComplete => SelectionBlue.Count == Grid.MaxBlueBalls && SelectionRed.Count == Grid.MaxRedBalls;

    /// <summary>Empty until one of the colours is full.</summary>
    public List<int> SelectionBalls => SelectionBlue.Count == Grid.MaxBlueBalls || SelectionRed.Count == Grid.MaxRedBalls ? Selection : [];

    private List<int> Selection => [.. SelectionBlue, .. SelectionRed];

    private IEnumerable<int> Numbers => Enumerable.Range(1, ballsBackgrounds.Length);

    /// <summary>The colour follows the counts, not the number; a full grid has none left.</summary>
    private PickItem.PickItemState NextColor =>
        SelectionBlue.Count < Grid.MaxBlueBalls ? SelectedBlue : SelectionRed.Count < Grid.MaxRedBalls ? SelectedRed : Unselected;

    public void HandleItemClick(int itemValueNb, bool playSound)
    {
        if (StateOf(itemValueNb) != Unselected)
        {
            SetItemState(itemValueNb, Unselected, playSound);
        }
        else if (NextColor != Unselected)
        {
            SetItemState(itemValueNb, NextColor, playSound);
        }
        else if (!string.IsNullOrWhiteSpace(clickSound))
        {
            Audio.Play(clickSound);
            return;
        }

        ManualySelectedItems = Selection;
    }

    /// <summary>Changes the selection without redrawing it.</summary>
    public void ChangeItemState(int itemValueNb, PickItem.PickItemState newState)
    {
        if (newState == StateOf(itemValueNb) || newState is not (Unselected or SelectedBlue or SelectedRed))
        {
            return;
        }

        SelectionBlue.Remove(itemValueNb);
        SelectionRed.Remove(itemValueNb);
        if (newState != Unselected)
        {
            (newState == SelectedBlue ? SelectionBlue : SelectionRed).Add(itemValueNb);
        }
    }

    /// <summary>Redraws one ball; false when the board has none of that number.</summary>
    public bool UpdateItem(int itemValueNb, bool useSound)
    {
        var index = itemValueNb - 1;
        if (index < 0 || index >= Math.Min(ballsBackgrounds.Length, ballsNumbers.Length))
        {
            return false;
        }

        var state = StateOf(itemValueNb);
        ballsShadow.ElementAtOrDefault(index)?.SetActive(state == Unselected);
        itemsBackgroundsProvider.ImageField = ballsBackgrounds[index];
        itemsBackgroundsProvider.Setup(null, (int)state);
        ballsNumbers[index].Color = state switch
        {
            SelectedBlue => BlueTextColor,
            SelectedRed => RedTextColor,
            _ => UnselectedTextColor,
        };

        if (state != Unselected)
        {
            scalers[index].StartScale();
        }

        if (useSound)
        {
            Audio.Play(state == Unselected ? unselectSound : selectSound);
        }

        return true;
    }

    public void SetItemState(int itemValueNb, PickItem.PickItemState newState, bool useSound)
    {
        ChangeItemState(itemValueNb, newState);
        UpdateItem(itemValueNb, useSound);
    }

    public void ResetItem(int itemValueNb)
    {
        ManualySelectedItems.Remove(itemValueNb);
        SetItemState(itemValueNb, Unselected, useSound: false);
    }

    /// <summary>Empties the board. That ends a random fill and whatever waited for it, while a favourite keeps arriving.</summary>
    public void ResetAll()
    {
        randomizeRoutine?.Stop();
        RandomizeCallback = null;
        foreach (var number in Numbers)
        {
            ResetItem(number);
        }
    }

    protected override void Wake()
    {
        if (ballsBackgrounds.Length != ballsNumbers.Length)
        {
            Log.Error("[PickScreen] there is some backgrounds and/or numbers missing.");
        }
    }

    protected override void OnEnable()
    {
        ResetAll();
        StartRoutine(Initialize());
    }

    private IEnumerator<Wait> Initialize()
    {
        IsInitializing = true;
        yield return Wait.Frame;
        IsInitializing = false;
    }

    private PickItem.PickItemState StateOf(int number) =>
        SelectionRed.Contains(number) ? SelectedRed : SelectionBlue.Contains(number) ? SelectedBlue : Unselected;
}
