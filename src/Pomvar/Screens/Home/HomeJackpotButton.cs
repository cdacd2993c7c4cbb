/*
 * Drives one jackpot tile by recomputing its whole look from the shared managers instead of
 * tracking changes. UpdateUI does this when the behaviour begins, when HandleDrawType reports the
 * active type, and at each ScreenManager tick while the tile is enabled. A tap only asks
 * ApplicationManager to change the active type; the tile's own idea of what is selected changes in
 * HandleDrawType. The node fields must have been filled by Dress before the first update.
 */
using Ostrell.Utilities.Video;

namespace Pomvar;

/// <summary>Selects one jackpot, and shows where the player stands with it: locked, live, grids played and grids waiting.</summary>
public sealed partial class HomeJackpotButton(DrawType drawType, PlaylistPlayer? playlistPlayer) : DrawTypeBehaviour
{
    /// <summary>
    /// The count shown when the type has no draw and PlayedGrids is true.
    /// </summary>
    private const int PreviewPlayedGrids = 5;

    private Node onPanel = null!;
    private Node offPanel = null!;
    private Node[] liveElements = [];
    private Node[] playedGridsElements = [];
    private Label[] playedGridsCounter = [];
    private Node[] waitingGridsElements = [];
    private Label[] waitingGridsCounter = [];
    private Node[] lockedElements = [];
    private LocalizeText unlockLevelText = null!;
    private Node multiGridHint = null!;
    /// <summary>
    /// Holds the enum's zero value until the first HandleDrawType.
    /// </summary>
    private DrawType activeDrawType;

    /// <summary>Like <see cref="IsLocked"/> and <see cref="PlayedGrids"/>, what shows while the type has no draw.</summary>
    public bool IsStarted { get; set; }

    public bool IsLocked { get; set; } = true;

    /// <summary>
    /// A switch and not a count: without a draw, true shows PreviewPlayedGrids and false hides the
    /// tag.
    /// </summary>
    public bool PlayedGrids { get; set; }

    public void SelectJackpot()
    {
        // A tap on the tile that is already active does nothing, so it can't push the playlist on
        // to another item. The type changes first, so the playlist advances with the new type
        // already in place.
        if (ApplicationManager.Instance.ActiveDrawType != drawType)
        {
            ApplicationManager.Instance.SetActiveDrawType(drawType);
            playlistPlayer?.PlayNextItem();
        }
    }

    /// <summary>
    /// The parameter hides the constructor's parameter of the same name: in here drawType is the
    /// newly active type, and elsewhere in the class it is the tile's own.
    /// </summary>
    public override void HandleDrawType(DrawType drawType)
    {
        activeDrawType = drawType;
        UpdateUI();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ScreenManager.Instance.OnTick += UpdateUI;
    }

    protected override void Begin()
    {
        base.Begin();
        UpdateUI();
    }

    protected override void OnDisable() => ScreenManager.Instance.OnTick -= UpdateUI;

    private static void Show(Node[] elements, bool isShown) => Array.ForEach(elements, element => element.SetActive(isShown));

    /// <summary>
    /// A count of zero hides the tag, though its text is still set to 0.
    /// </summary>
    private static void ShowCount(Node[] elements, Label[] counters, int count)
    {
        Show(elements, count > 0);
        Array.ForEach(counters, counter => counter.Text = $"{count}");
    }

    private void UpdateUI()
    {
        var isSelected = activeDrawType == drawType;
        onPanel.SetActive(isSelected);
        offPanel.SetActive(!isSelected);
        // The check for the active type only runs when this tile is selected, so the type asked
        // about is the tile's own.
        multiGridHint.SetActive(isSelected && UserManager.Instance.MyCredits.HasMultiGridAvailable(activeDrawType));

        // A real draw decides all three values; the public properties count only when there is
        // none. With their defaults that gives (true, false, 0), a tile with its veil and level
        // tag and neither a live tag nor a played count.
        var (locked, started, played) = DrawManager.Instance.GetDraw(drawType) is { } draw
            ? (!UserManager.Instance.HasUnlockJackpot(drawType), draw.IsStarted(), CountPlayedGrids(draw))
            : (IsLocked, IsStarted, PlayedGrids ? PreviewPlayedGrids : 0);
        Show(lockedElements, locked);
        Show(liveElements, started && !locked);
        unlockLevelText.SetParameter(0, $"{AppSettings.UnlockLevel(drawType)}");
        ShowCount(playedGridsElements, playedGridsCounter, played);
        ShowCount(waitingGridsElements, waitingGridsCounter, GridManager.Instance.GetNbTempGrids(drawType));
    }

    /// <summary>
    /// Up to and including Started, the grids of this draw count. Once the status is past Started
    /// the tile counts those for the next draw, so a tile showing 3 can fall back to 0 and lose its
    /// tag.
    /// </summary>
    private int CountPlayedGrids(Draw draw) =>
        GridManager.Instance.GetPlayedGrids(draw.Status > DrawStatus.Started ? DrawManager.Instance.GetNextDraw(drawType) : draw).Count;
}
