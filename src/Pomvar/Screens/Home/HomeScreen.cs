/*
 * Runs a visit to the home screen, from its event subscriptions to its cleanup. OnStart draws what
 * is already known, then boots the application; HandleLoadComplete refreshes the view and starts
 * the display queue. From then on ticks, fresh data and changes of the active type lead to
 * UpdateUI. The managers are shared singletons, so each subscription made in OnEnable must be
 * undone in OnDisable. OnExit removes what belongs to one visit, because the screen itself is
 * kept.
 */
using Ostrell.Tracker;
using Ostrell.Utilities.Video;

namespace Pomvar;

/// <summary>The hub that the player returns to: the jackpots, the way to a grid or the live draw, and all the news.</summary>
public sealed partial class HomeScreen : BaseScreen
{
    private const float LoaderPatience = 3;

    private readonly List<Transition> onDrawTypeChangeTransitions = [];
    /// <summary>
    /// Indexed by the numeric value of DrawType.
    /// </summary>
    private Transition[] zoomOnUnlockedJackpots = [];
    private Template<MainMenu> menuTemplate = null!;
    private PlaylistPlayer playlistPlayer = null!;
    private Button buttonTooltipSend = null!;
    private Animator sendGridsAnimator = null!;
    private string? sendSound;
    private MainMenu? menu;
    private bool appFocus = true;

    private static ApplicationManager Application => ApplicationManager.Instance;

    private static UserManager User => UserManager.Instance;

    private static DrawType ActiveType => Application.ActiveDrawType;

    private static bool HasGridsToSend => GridManager.Instance.GetNbTempGrids(ActiveType) > 0;

    public void SetActiveDrawType(DrawType drawType) => Application.SetActiveDrawType(drawType);

    /// <summary>
    /// Navigation waits for the next frame, so the handling of the tap and the end of the tutorial
    /// are over before the screen changes.
    /// </summary>
    public void ClickPlayGrid()
    {
        TrackerManager.TrackEventOnce("click_play");
        TrackerManager.TrackEvent("ClickPlayGridHome");
        TutorialTrigger.EndTutorial(Hints.PlayButtonKey);
        StartRoutine(PickInNextFrame());

        IEnumerator<Wait> PickInNextFrame()
        {
            yield return Wait.Frame;
            NavigateTo(ScreenType.PickScreen);
        }
    }

    public void ClickSendGrids()
    {
        Log.Info("HomeScreen - ClickSendGrids()");
        if (HasGridsToSend)
        {
            GridManager.Instance.MoveUserGrid(ActiveType, OnGridsMoved, askConfirmation: true);
        }
    }

    public void ClickCertified(string? anchor)
    {
        Application.OpenLegalPage(anchor);
        TrackerManager.TrackEvent("ClickBailiffButton");
    }

    /// <summary>
    /// The menu is built at the first opening and reused for the rest of the visit. OnExit clears
    /// the field after destroying it, since a destroyed menu left there would be reused.
    /// </summary>
    public void ShowMenu()
    {
        menu ??= menuTemplate.Instantiate(this).Configure(static self => self.SetScreenManager(ScreenManager.Instance));
        menu.Show();
    }

    public void ShowMyProfileScreen() => NavigateTo(ScreenType.MyProfileScreen);

    public void ZoomOnAvailableJackpots()
    {
        // The index stands for the type: the second transition zooms only if (DrawType)1 is
        // unlocked.
        foreach (var zoom in zoomOnUnlockedJackpots.Where((_, type) => User.HasUnlockJackpot((DrawType)type)))
        {
            zoom.TransitionIn();
        }
    }

    protected override void OnEnable()
    {
        Application.OnFreshDataReceived += UpdateUI;
        Application.OnChangeActiveDrawType += OnChangeActiveDrawType;
        ScreenManager.Instance.OnApplicationFocusChanged += OnApplicationFocusChanged;
        DrawManager.Instance.OnStartNewDraw += OnStartNewDraw;
        // Focus changes aren't heard while the screen is disabled, so an old false could otherwise
        // block the jump to a draw.
        appFocus = true;
    }

    protected override void OnStart()
    {
        // Taken before the first UpdateUI, so a draw already running on arrival doesn't pull the
        // player away at once.
        previousDrawStatus = DrawManager.Instance.GetActiveDraw()?.Status ?? DrawStatus.Opened;
        ResetSendGridsButton();
        UpdateUI();
        LoaderView.Instance.Show(autoHideDelay: LoaderPatience, allowBackDelay: LoaderPatience);
        Application.Boot(UnlessLeft(HandleLoadComplete));
        TrackPageview();
        playlistPlayer.GetPlayingPlayer()?.Play();
    }

    protected override void OnTick() => UpdateUI();

    protected override void OnExit()
    {
        menu?.Object.Destroy();
        menu = null;
        DestroyDisplayQueue();
        tutorialView.SetActive(false);
        goToLiveView.SetActive(false);
    }

    protected override void OnDisable()
    {
        Application.OnFreshDataReceived -= UpdateUI;
        Application.OnChangeActiveDrawType -= OnChangeActiveDrawType;
        ScreenManager.Instance.OnApplicationFocusChanged -= OnApplicationFocusChanged;
        DrawManager.Instance.OnStartNewDraw -= OnStartNewDraw;
    }

    /// <summary>
    /// Also runs on a change of type, so the stored count for a type includes switches to it and
    /// not just visits.
    /// </summary>
    private static void TrackPageview()
    {
        TrackerManager.TrackPageview($"HomeScreen/{ActiveType}/Show");
        var countKey = TutorialFlags.HomeScreenCount(ActiveType);
        Preferences.SetInt(countKey, Preferences.GetInt(countKey) + 1);
    }

    /// <summary>
    /// Boots without a callback, so HandleLoadComplete isn't run and the display queue isn't
    /// restarted; the view catches up through UpdateUI.
    /// </summary>
    private static void OnStartNewDraw(Draw draw, Draw? previous) => Application.Boot();

    private void HandleLoadComplete()
    {
        Log.Info("HomeScreen - HandleLoadComplete()");
        LoaderView.Instance.Hide();
        UpdateUI();
        RestartDisplayQueue();
        TrackerManager.TrackEventOnce("show_home");
    }

    private void OnChangeActiveDrawType()
    {
        // Must precede the updates below. Otherwise, going from a draw that hasn't started to one
        // under way with grids played would count as a start and jump to the draw screen.
        previousDrawStatus = DrawManager.Instance.GetActiveDraw()?.Status ?? DrawStatus.Created;
        foreach (var transition in onDrawTypeChangeTransitions)
        {
            // Reset first, so that a quick second change replays the transition from its
            // beginning.
            transition.Reset();
            transition.TransitionIn();
        }

        ResetSendGridsButton();
        UpdateUI();
        TrackPageview();
    }

    private void OnApplicationFocusChanged(bool hasFocus)
    {
        appFocus = hasFocus;
        Log.Info(hasFocus ? "Application goes to foreground" : "Application goes to background");
    }

    private void ResetSendGridsButton()
    {
        buttonTooltipSend.SetActive(!HasGridsToSend);
        sendGridsAnimator.Play(HasGridsToSend ? SendSlider.IdleState : SendSlider.DisabledState);
        Application.DispatchFreshDataReceived();
    }

    /// <summary>
    /// After success there is nothing left to send, so the tooltip layer covers the slider. After a
    /// failure or refusal the slider returns to idle with the layer off, ready for another try. The
    /// drag handle is switched on again in both cases.
    /// </summary>
    private void OnGridsMoved(bool success)
    {
        sendGridsAnimator.Get<DraggableButton>()?.Active = true;
        buttonTooltipSend.SetActive(success);
        sendGridsAnimator.Play(success ? SendSlider.SentState : SendSlider.IdleState);
        Audio.Play(sendSound);
    }
}
