/*
 * Reacts to the events of a running draw with short animations. Init must come first, since it
 * stores the draw controller that nearly all reactions read; its ready signal then lifts the
 * curtain and writes the prize count. Each ball reaches OnBeforeBallInBucket, which checks the
 * best grid and, unless the draw is being resumed, shows the footer message, brightens the panels
 * and flashes new prizes. ShowEndOfDraw opens the summary and gives it a callback that brings up
 * the closing banner and, later, the home button's highlight.
 */
namespace Pomvar;

/// <summary>The short reactions that play over the show as the balls land, and the way into and out of its ending.</summary>
public sealed partial class DrawAnimationsController : Component
{
    private const string GoodNumberTrigger = "StartGoodNumberAnimation";
    private const string DrawFinishedTrigger = "StartDrawFinishedAnimation";
    private const string HighlightTrigger = "StartHighlightCircleButton";
    private const string FlashState = "Flash";

    private const float ShowBestGridDelay = 0.2f;
    private const float BestGridTime = 1.8f;
    private const float PanelsFadeDelay = 2;
    private const float FlashTime = 0.72f;
    private const float EndOfDrawDelay = 1.5f;
    private const float HighlightDelay = 3;

    /// <summary>
    /// This and the other fields set to null! are filled by the template's build methods, except
    /// drawController, which Init sets.
    /// </summary>
    private FadeTransition startFadeTransition = null!;
    private Animator footerDrawAnimator = null!;
    private Label footerGoodNumberText = null!;
    private LocalizeText footerGoodGridsLocalizeText = null!;
    private FadeTransition footerTransitionFade = null!;
    private Label numberOfPrizesWonText = null!;
    private Label numberOfPrizesWonFlashText = null!;
    private Animator numberOfPrizesWonAnimation = null!;
    private Animator drawFinishedAnimator = null!;
    private Animator highlightHomeButtonAnimator = null!;
    private Picture multiGridAvailableHint = null!;
    private Node multigridPulseEffect = null!;
    private DrawController drawController = null!;
    /// <summary>
    /// True until the panels' fade has been asked for once.
    /// </summary>
    private bool showResultFadeIn = true;
    /// <summary>
    /// The total up to which wins have been flashed; it follows the real count only when a flash is
    /// over.
    /// </summary>
    private int numberOfPrizesWon;
    /// <summary>
    /// The best count dealt with so far, which a later ball must exceed to bring up the badge.
    /// </summary>
    private int previousNbOfGoodBalls;
    private bool fadeDone;

    public YourMaxGrid YourMaxGrid { get; } = YourMaxGrid.Template.Build();

    /// <summary>That of the strip of drawn balls. It and the next two keep their panels dimmed until the first ball.</summary>
    internal FadeTransition ResultFadeTransition { get; } = PanelFade();

    /// <summary>That of the head of the grids' card.</summary>
    internal FadeTransition SubHeaderFadeTransition { get; } = PanelFade();

    /// <summary>That of the list of grids.</summary>
    internal FadeTransition ResultScrollFadeTransition { get; } = PanelFade();

    private FadeTransition[] ResultPanels => [ResultFadeTransition, SubHeaderFadeTransition, ResultScrollFadeTransition];

    private int NbWinningGrids => drawController.Grids.Count(LivePlayedGridsData.WinsPrize);

    public void Init(DrawController drawController)
    {
        this.drawController = drawController;
        drawController.OnReadyToDisplay += OnReadyToDisplay;
    }

    public void OnBeforeBallInBucket(int number, bool isResuming)
    {
        // Runs when resuming too, but then only records the best count, so that old successes
        // don't bring up the badge.
        After(ShowBestGridDelay, () => CheckBestGrid(isResuming));
        if (!isResuming)
        {
            ShowGoodNumber(number);
            // Started for each live ball; the routine itself sees to it that only the first has an
            // effect.
            StartRoutine(HandleGridsFadeInTransition());
            FlashNewPrizes();
        }
    }

    /// <summary>Brings the result panels to their full strength, once.</summary>
    public IEnumerator<Wait> HandleGridsFadeInTransition()
    {
        if (!showResultFadeIn)
        {
            yield break;
        }

        // Cleared before the wait below, or a ball landing within those two seconds would start a
        // second fade.
        showResultFadeIn = false;
        // With balls already on the result strip the show is under way, so the panels get full
        // opacity at once, without wait or fade.
        if (drawController.ResultGrid.Balls.Count > 0)
        {
            Array.ForEach(ResultPanels, panel => panel.Get<OpacityGroup>()!.Alpha = 1);
            yield break;
        }

        yield return Wait.Seconds(PanelsFadeDelay);
        Array.ForEach(ResultPanels, panel => panel.TransitionIn());
    }

    /// <summary>
    /// The callback travels with the call, so the closing banner appears only when the summary
    /// reports back.
    /// </summary>
    public void ShowEndOfDraw(EndDraw endDraw, List<PrizeDefinition> listPrizes) =>
        After(EndOfDrawDelay, () => endDraw.Show(drawController, listPrizes, OnEndDrawHidding));

    protected override void Begin()
    {
        YourMaxGrid.SetActive(false);
        drawFinishedAnimator.SetActive(false);
    }

    private void OnReadyToDisplay()
    {
        Log.Info("DrawAnimationsController - OnReadyToDisplay()");
        // The signal may come more than once: the curtain lifts the first time only, while the
        // prize count is written each time.
        if (!fadeDone)
        {
            fadeDone = true;
            startFadeTransition.TransitionOut();
        }

        numberOfPrizesWonText.Text = $"{NbWinningGrids}";
    }

    private void CheckBestGrid(bool isResuming)
    {
        var nbGoodBalls = drawController.NbBallsInCurrentMaxGrid;
        if (isResuming)
        {
            previousNbOfGoodBalls = nbGoodBalls;
        }
        else if (nbGoodBalls > Math.Max(previousNbOfGoodBalls, 1))
        {
            previousNbOfGoodBalls = nbGoodBalls;
            Audio.Play(Sounds.BestGrid);
            // Begin switched the badge off, so it has to be active before it can show.
            YourMaxGrid.SetActive(true);
            YourMaxGrid.Show(BestGridTime, nbGoodBalls);
        }
    }

    private void ShowGoodNumber(int number)
    {
        // The number alone doesn't tell its colour. Once the result holds a red ball, the number
        // is looked up among the grids' red balls, otherwise among the blue.
        var isRed = drawController.ResultGrid.RedBalls.Count > 0;
        var nbGrids = drawController.Grids.Count(grid => (isRed ? grid.RedBalls : grid.BlueBalls).Contains(number));
        if (nbGrids > 0)
        {
            footerGoodNumberText.Text = $"{drawController.BucketGrid.Balls.LastOrDefault()}";
            footerGoodGridsLocalizeText.SetParameter(0, nbGrids);
            footerDrawAnimator.SetTrigger(GoodNumberTrigger);
            Audio.Play(Sounds.GoodNumber);
        }
    }

    private void FlashNewPrizes()
    {
        // With 1 flashed so far and 3 grids winning now, the flash reads +2, and after FlashTime
        // both the field and the label become 3.
        var count = NbWinningGrids;
        if (count > numberOfPrizesWon)
        {
            numberOfPrizesWonFlashText.Text = $"+{count - numberOfPrizesWon}";
            numberOfPrizesWonAnimation.Play(FlashState);
            After(FlashTime, () => (numberOfPrizesWon, numberOfPrizesWonText.Text) = (count, $"{count}"));
        }
    }

    private void OnEndDrawHidding() => PlayDrawFinishedAnimation();

    private void PlayDrawFinishedAnimation()
    {
        // Falls back on the application's draw type when no draw is active.
        var type = DrawManager.Instance.GetActiveDraw()?.Type ?? ApplicationManager.Instance.ActiveDrawType;
        var hasMultiGrid = UserManager.Instance.MyCredits.HasMultiGridAvailable(type);
        multigridPulseEffect.SetActive(hasMultiGrid);
        multiGridAvailableHint.Sprite = hasMultiGrid ? MultiGridIcon : SoloGridIcon;

        footerTransitionFade.TransitionOut();
        // Begin switched the banner off, so it is activated before its trigger is set.
        drawFinishedAnimator.SetActive(true);
        drawFinishedAnimator.SetTrigger(DrawFinishedTrigger);
        After(HighlightDelay, StartHighlightCircleButton);
    }

    private void StartHighlightCircleButton() => highlightHomeButtonAnimator.SetTrigger(HighlightTrigger);
}
