/*
 * Decides what the confirmation screen shows and keeps it in step with the draw. OnStart reads the
 * parameters, settles the live view, then lets SetUpUI choose between manual sending, automatic
 * sending and a plain report. Each tick calls UpdateGoToLiveView, which does work only when the
 * live state has changed. The counts are read from GridManager on each use rather than stored, so
 * the methods can be called again after grids move.
 */
namespace Pomvar;

/// <summary>Confirms saved or sent grids, and lets the player send those that wait.</summary>
public sealed partial class CongratulationScreen : BaseScreen
{
    /// <summary>
    /// The three keys name parameters read through GetParameter; whoever opens this screen must use
    /// the same ones.
    /// </summary>
    public const string FromPickScreenKey = "is_shown_from_pick_screen";
    public const string WasMultigridKey = "was_multigrid";
    public const string GridsSavedKey = "nbr_grids_saved";

    private const int DefaultGridsSaved = 6;
    /// <summary>
    /// Longer than AutoSendDelay, so the celebration of an automatic sending starts before the
    /// level-up check.
    /// </summary>
    private const float LevelUpDelay = 2;

    private readonly MultigridHint multigridHint = new();
    private Transition congratulationTransitionScale = null!;
    private Transition subtitleTransitionScale = null!;
    private LocalizeText congratulationSubtitleLocalizer = null!;
    private LocalizeText previouslySentGrids = null!;
    private LocalizeText nbGridsOnLiveDraw = null!;
    private Node tutorialView = null!;
    private Node goToLiveView = null!;
    private Node outOfLiveView = null!;
    private Stack adPlace = null!;
    private bool isShownFromPickScreen;

    /// <summary>What the views show; it follows <see cref="IsLive"/> every second.</summary>
    private bool isDrawStarted;

    private static DrawType ActiveType => ApplicationManager.Instance.ActiveDrawType;

    private static bool AutoSends => PlayerGameSettings.Instance.AutoSendGrids;

    private static int WaitingGrids => GridManager.Instance.GetNbTempGrids(ActiveType);

    private static int PlayedGrids => GridManager.Instance.GetNbPlayedGrids(ActiveType);

    /// <summary>The active draw is being shown, with grids of the player in it.</summary>
    private static bool IsLive =>
        DrawManager.Instance.GetActiveDraw() is { Status: DrawStatus.Started } draw && GridManager.Instance.GetPlayedGrids(draw).Count > 0;

    public void ClickPlayGrid() => NavigateTo(ScreenType.PickScreen);

    public void ClickMoreTickets() => NavigateTo(ScreenType.MoreGridsScreen);

    public void UpdateGoToLiveView()
    {
        // Acts only on a change, which keeps the tick from restarting the slider and the counter.
        if (IsLive != isDrawStarted)
        {
            isDrawStarted = !isDrawStarted;
            goToLiveView.SetActive(isDrawStarted);
            outOfLiveView.SetActive(!isDrawStarted);
            UpdateWithSwitch();
        }
    }

    /// <summary>
    /// Runs when the live state flips. It goes through the manual setup, which offers grids that
    /// still wait or rests the slider if there are none.
    /// </summary>
    public void UpdateWithSwitch()
    {
        CountPlayedGrids();
        nbGridsOnLiveDraw.SetParameter(0, GridManager.Instance.GetPlayedGrids(DrawManager.Instance.GetActiveDraw()).Count);
        SetUpForSendGridsManually();
    }

    public void SetUpUI()
    {
        // Off by default; only the manual setup with waiting grids turns it on again.
        sendGrids.Button.Active = false;
        CountPlayedGrids();
        // Waiting grids lead to the manual path even with automatic sending on. With none waiting,
        // a visit from the pick screen celebrates what was sent, and other visits report the
        // played grids without a celebration.
        if (WaitingGrids > 0 || (isShownFromPickScreen && !AutoSends))
        {
            SetUpForSendGridsManually();
        }
        else if (isShownFromPickScreen)
        {
            SetUpForAutoSendGrids();
        }
        else
        {
            SaySent(PlayedGrids);
            SkipSendAnimation();
        }

        if (isShownFromPickScreen)
        {
            congratulationTransitionScale.TransitionIn();
            subtitleTransitionScale.TransitionIn();
        }
    }

    /// <summary>
    /// The tutorial hint is shown from the callback, so that it does not appear ahead of the
    /// level-up check.
    /// </summary>
    public void CheckLevelUp() => ApplicationManager.Instance.CheckLevelUp(() => tutorialView.SetActive(true), checkUnlockJackpot: false);

    protected override void OnStart()
    {
        isShownFromPickScreen = GetParameter<bool>(FromPickScreenKey);
        // Deliberately the opposite of the real state, so that the next UpdateGoToLiveView sees a
        // difference and sets both views. If the draw is live, this stores false and the call
        // flips it to true.
        isDrawStarted = !IsLive;

        // Without an advert to come, its place would stay an empty box: the page takes the room back.
        adPlace.SetActive(Services.AdService?.ShowsMRec == true);
        // Must come before SetUpUI, because it runs the manual setup, which SetUpUI then overrides
        // where another case applies.
        UpdateGoToLiveView();
        SetUpUI();
        if (AutoSends && isShownFromPickScreen)
        {
            After(LevelUpDelay, CheckLevelUp);
        }
        else
        {
            CheckLevelUp();
        }

        multigridHint.Show(UserManager.Instance.MyCredits.HasMultiGridAvailable(ActiveType));
    }

    protected override void OnTick() => UpdateGoToLiveView();

    /// <summary>
    /// The delayed celebration and level-up check could otherwise run after the player has left.
    /// </summary>
    protected override void OnExit() => CancelAllCalls();

    /// <summary>
    /// The line about grids in the draw is hidden at zero.
    /// </summary>
    private void CountPlayedGrids()
    {
        previouslySentGrids.SetParameter(0, PlayedGrids);
        previouslySentGrids.SetActive(PlayedGrids > 0);
    }

    /// <summary>Without a count, the subtitle keeps the one that it shows.</summary>
    private void SaySent(int? count = null) => Say("screen.congratulations.grid_sent", "screen.congratulations.grids_sent", count);

    /// <summary>
    /// The key pair changes on each call, but the number only when a count is given.
    /// </summary>
    private void Say(string key, string pluralKey, int? count)
    {
        congratulationSubtitleLocalizer.SetKey(key, pluralKey);
        if (count is not null)
        {
            congratulationSubtitleLocalizer.SetParameter(0, count);
        }
    }
}
