/*
 * Drives the end of a draw as a chain of steps, from Show to Hide. currentShortScreen holds the
 * step that is under way, and GoToNextStep starts the one after it: live points, prize points,
 * each cash prize in turn, then the summary. A step moves on either by a timed call or through
 * ForceNextStep, which must first cancel what is pending. The prize list given to Show is kept by
 * reference and used by the later steps.
 */
namespace Pomvar;

/// <summary>The end of the show: short screens that count up what the player has won, then a summary with the top winners.</summary>
public sealed partial class EndDraw : LiveIOEventReceiver
{
    private const string StartTrigger = "Start";
    private const string EndTrigger = "End";

    private const float DelayBeforeShow = 3;

    /// <summary>The time that a popup has to close before the next step.</summary>
    private const float StepGap = 0.3f;
    private const float PrizeDetailsCashDuration = 6;

    /// <summary>
    /// Filled once, when the points are done, and emptied from the front, so the cash prizes appear
    /// in the order of listPrizes.
    /// </summary>
    private readonly Queue<PrizeDefinition> listCashPrizes = new();

    private Node skipButton = null!;
    private Node yourPrizesDetailsCashGO = null!;
    private Animator yourPrizesDetailsCashAnimator = null!;
    private LocalizeText titleCashLocalizeText = null!;
    private Label rankText = null!;
    private Label amountCashText = null!;
    private ParticleEmitter sparkleExplosionParticlesCash = null!;
    private ParticleEmitter rayExplosionParticlesCash = null!;
    private ParticleEmitter cashExplosionParticlesCash = null!;

    private DrawController drawController = null!;
    private Action? onHideCallBack;

    /// <summary>One entry for each winning grid.</summary>
    private List<PrizeDefinition> listPrizes = [];
    /// <summary>
    /// Names the step under way, not the one to come. While it is None or Hidden, GoToNextStep does
    /// nothing.
    /// </summary>
    private ShortScreen currentShortScreen;
    private bool hasPlayerPlayedForThisDraw;
    private bool hasPlayerWonSomething;

    /// <summary>One instance serves one show: nothing is reset.</summary>
    public void Show(DrawController drawController, List<PrizeDefinition> listPrizes, Action? callback)
    {
        (this.drawController, this.listPrizes, onHideCallBack) = (drawController, listPrizes, callback);
        currentShortScreen = ShortScreen.MaxGrid;
        StartRoutine(DelayedShow());
        Renderer.Rehearse(RehearseBackdrops);
    }

    /// <summary>
    /// Serves the close button, the back button and a summary with nothing to show. The callback
    /// runs before the fades are started, so the caller must not count on the overlay being gone.
    /// </summary>
    public void Hide()
    {
        Audio.Play(Sounds.PopLow);
        onHideCallBack?.Invoke();
        summaryTransition.TransitionOut();
        overlayTransition.TransitionOut();
    }

    /// <summary>Skips what is left of the current step; a running count stays where it is.</summary>
    public void ForceNextStep()
    {
        // Without this, the timed calls of the step just skipped would still fire and push the
        // show one step too far.
        CancelAllCalls();
        StopAllRoutines();
        if (currentShortScreen == ShortScreen.PrizeCash)
        {
            HidePrizesDetailsCashPopup();
        }
        else if (currentShortScreen == ShortScreen.PrizesCoins)
        {
            HidePrizesDetailsPopup();
        }

        // Goes on at once, without the StepGap that a step left to run gives its popup.
        GoToNextStep();
    }

    protected override void Begin() => amountText.Text = "0";

    private IEnumerator<Wait> DelayedShow()
    {
        yield return Wait.Seconds(DelayBeforeShow);
        // Read after the delay and not in Show, so it reflects the grids that the controller holds
        // when the first step begins.
        hasPlayerPlayedForThisDraw = drawController.Grids.Count > 0;
        GoToNextStep();
        // Switches on the button itself; its holder, which the popups and the overlay switch, must
        // be on too. If no popup comes up, the button therefore stays out of sight.
        skipButton.SetActive(true);
    }

    private void GoToNextStep()
    {
        switch (currentShortScreen)
        {
            case ShortScreen.MaxGrid:
                ShowLiveCoinsDetails();
                break;
            case ShortScreen.LiveCoins:
                ShowPrizesCoinsDetails();
                break;
            case ShortScreen.PrizesCoins:
                BuildListCashPrizes();
                ShowPrizesCashDetails();
                break;
            // Comes back here as long as prizes wait. With two cash prizes, the first is shown on
            // leaving PrizesCoins, the second through this case, and the next call finds the queue
            // empty and opens the summary.
            case ShortScreen.PrizeCash when listCashPrizes.Count > 0:
                ShowPrizesCashDetails();
                break;
            case ShortScreen.PrizeCash:
                InitAndDisplaySummaryScreen();
                // No case handles Hidden, so a late call cannot open the summary a second time.
                currentShortScreen = ShortScreen.Hidden;
                break;
        }
    }

    private void BuildListCashPrizes() =>
        listPrizes.FindAll(prize => prize.Category == PrizeItem.CATEGORY_CASH).ForEach(listCashPrizes.Enqueue);

    private void ShowPrizesCashDetails()
    {
        // Must be set before the queue is tried: with no cash prize, GoToNextStep then goes on to
        // the summary. Were the step still PrizesCoins, it would come straight back here without
        // end.
        currentShortScreen = ShortScreen.PrizeCash;
        if (!listCashPrizes.TryDequeue(out var prize))
        {
            GoToNextStep();
            return;
        }

        Audio.Play(Sounds.CashGain);
        titleCashLocalizeText.SetKey("text.draw.enddraw.yourCashGains");
        (rankText.Text, amountCashText.Text) = (PrizeWording.Rank(prize), PrizeWording.Label(prize));
        ShowPrizesDetailsCashPopup();
        // The popup starts to close at 6 seconds and the next step begins at 6.3, which leaves it
        // StepGap to fade.
        After(PrizeDetailsCashDuration, HidePrizesDetailsCashPopup);
        After(PrizeDetailsCashDuration + StepGap, GoToNextStep);
    }

    private void ShowPrizesDetailsCashPopup()
    {
        yourPrizesDetailsCashGO.SetActive(true);
        yourPrizesDetailsCashAnimator.SetTrigger(StartTrigger);
        sparkleExplosionParticlesCash.Play();
        cashExplosionParticlesCash.Play();
        rayExplosionParticlesCash.Play();
    }

    private void HidePrizesDetailsCashPopup() => yourPrizesDetailsCashAnimator.SetTrigger(EndTrigger);
}
