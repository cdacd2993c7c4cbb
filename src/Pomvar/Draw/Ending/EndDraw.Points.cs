/*
 * Runs the two points steps of the draw's ending on timers. ShowLiveCoinsDetails settles the raw
 * live points and counts them up to their multiplied value; ShowPrizesCoinsDetails then adds the
 * prizes' points on top. Both use one popup and share nbCoinsInTotalAmount, the base from which
 * each count starts, so the first count has to end before the second begins. Each step calls
 * GoToNextStep itself, at once when nothing was won.
 */
namespace Pomvar;

// The points popup serves two steps: the live points with their multiplier, then the prizes' points and the total.
public sealed partial class EndDraw
{
    private const string UseCoeffTrigger = "UseCoeff";
    private const string PulseTrigger = "Pulse";

    private const float PrizeDetailsDuration = 6;
    private const float CoeffDelay = 1;

    /// <summary>The multiplier's swing, at the end of which the count starts.</summary>
    private const float CoeffSwingTime = 0.4f;
    /// <summary>
    /// The prize count starts at 3 s and runs for 2 s, so the total appears at 5 s and the figure
    /// has settled by about 5.6 s, before the popup hides at 6 s. Changes to these times should
    /// keep that order.
    /// </summary>
    private const float TotalCoinAmountIncreaseDelay = 3;
    private const float TimeToTotalCoinAmoutIncrease = 2;
    private const float AmountSwelling = 50;
    private const float AmountSettlingTime = 0.6f;

    private Node yourPrizesDetailsGO = null!;
    private Animator yourPrizesDetailsAnimator = null!;
    private Label titleText = null!;
    private Label amountText = null!;
    private Label zintPointText = null!;
    private Label bonusRankText = null!;
    private Node coeffGO = null!;
    private Label coeffText = null!;
    private Node goodNumberGO = null!;
    private ParticleEmitter sparkleExplosionParticles = null!;
    private ParticleEmitter coinsExplosionParticles = null!;

    /// <summary>The amount that the last finished count has settled.</summary>
    private int nbCoinsInTotalAmount;
    private int nbPrizesZintPoints;
    private int nbLiveZintPoints;
    private int liveMultiplierCoeff = 1;
    /// <summary>
    /// Tells the prizes step whether the popup is already open.
    /// </summary>
    private bool isCoinsShortScreenAlreadyDisplayed;

    /// <summary>That of the live points' panel, from which the popup takes over.</summary>
    public Transition? RewardLiveTransition { get; set; }

    private void ShowLiveCoinsDetails()
    {
        currentShortScreen = ShortScreen.LiveCoins;
        // The prizes step reads this too, so an ending without prizes skips both.
        hasPlayerWonSomething = listPrizes.Count > 0;
        if (!hasPlayerWonSomething)
        {
            GoToNextStep();
            return;
        }

        Audio.Play(Sounds.Gain);
        RewardLiveTransition?.TransitionOut();
        isCoinsShortScreenAlreadyDisplayed = true;
        bonusRankText.SetActive(false);
        goodNumberGO.SetActive(true);

        ComputeLivePoints();
        (titleText.Text, zintPointText.Text) = ("text.draw.bonusGoodNumbers".Localize(), "");
        // The unmultiplied amount is shown first and is where the count starts: 40 points with a
        // multiplier of 3 appear as 40 and climb to 120.
        SettleAmount(nbLiveZintPoints);
        coeffGO.SetActive(liveMultiplierCoeff != 1);
        coeffText.Text = $"x{liveMultiplierCoeff.InFull()}";

        ShowPrizesDetailsPopup();
        // The count begins after 1 s plus the 0.4 s swing and lasts 2 s, ending at about 3.4 s,
        // well before the next step. The popup is left open for that step to take over.
        After(CoeffDelay, StartCoeffAnim);
        After(PrizeDetailsDuration + StepGap, GoToNextStep);
    }

    private void ComputeLivePoints() => GridManager.CalculateBonusZintPoints(
        drawController.ResultGridCompleted, drawController.Grids, out liveMultiplierCoeff, out nbLiveZintPoints);

    private void StartCoeffAnim()
    {
        yourPrizesDetailsAnimator.SetTrigger(UseCoeffTrigger);
        StartRoutine(AddCoinsToTotalAmount(nbLiveZintPoints * liveMultiplierCoeff, TimeToTotalCoinAmoutIncrease, CoeffSwingTime));
    }

    private void ShowPrizesCoinsDetails()
    {
        currentShortScreen = ShortScreen.PrizesCoins;
        if (!hasPlayerWonSomething)
        {
            GoToNextStep();
            return;
        }

        goodNumberGO.SetActive(false);
        bonusRankText.SetActive(true);
        nbPrizesZintPoints = listPrizes.Sum(prize => prize.NbPoints);
        bonusRankText.Text = $" +{nbPrizesZintPoints.InFull()}";
        titleText.Text = "text.draw.bonusRank".Localize();
        // An open popup only pulses to draw attention to its new contents; triggering its start is
        // left for when the live step has not shown it.
        if (isCoinsShortScreenAlreadyDisplayed)
        {
            yourPrizesDetailsAnimator.SetTrigger(PulseTrigger);
        }
        else
        {
            ShowPrizesDetailsPopup();
        }

        After(TotalCoinAmountIncreaseDelay, OnShortScreenShowAnimationCompleted);
        After(TotalCoinAmountIncreaseDelay + TimeToTotalCoinAmoutIncrease, DisplayTotal);
        After(PrizeDetailsDuration, HidePrizesDetailsPopup);
        After(PrizeDetailsDuration + StepGap, GoToNextStep);
    }

    /// <summary>
    /// Reads the settled amount only when the delay is over, as the routine computes its target on
    /// starting.
    /// </summary>
    private void OnShortScreenShowAnimationCompleted() =>
        StartRoutine(AddCoinsToTotalAmountFromTemporary(nbPrizesZintPoints, factor: 1, TimeToTotalCoinAmoutIncrease));

    private void DisplayTotal()
    {
        titleText.Text = "text.draw.enddraw.totalCoins".Localize();
        yourPrizesDetailsAnimator.SetTrigger(PulseTrigger);

        // The counts' hundreds of figures have pushed out what was prepared for the screens to come.
        Renderer.Rehearse(RehearseBackdrops);
    }

    private void ShowPrizesDetailsPopup()
    {
        yourPrizesDetailsGO.SetActive(true);
        yourPrizesDetailsAnimator.SetTrigger(StartTrigger);
    }

    private void HidePrizesDetailsPopup() => yourPrizesDetailsAnimator.SetTrigger(EndTrigger);

    private IEnumerator<Wait> AddCoinsToTotalAmount(int to, float time, float delay)
    {
        yield return Wait.Seconds(delay);
        // With a multiplier of 1, or no live points, the amount is already right, so there is no
        // count, sound or explosion.
        if (nbCoinsInTotalAmount == to)
        {
            yield break;
        }

        foreach (var progress in EachFrameOf(time))
        {
            CountTowards(to, progress);
            yield return Wait.Frame;
        }

        // The frames stop short of full progress, so the exact total is set here.
        EndCount(to);
        yourPrizesDetailsAnimator.SetTrigger(PulseTrigger);
    }

    /// <summary>Counts on while the figure swells, and lets it shrink back while the part that was added fades.</summary>
    private IEnumerator<Wait> AddCoinsToTotalAmountFromTemporary(int nbCoinToAdd, int factor, float time)
    {
        if (factor == 0)
        {
            yield break;
        }

        // The target is fixed before counting: 120 settled plus 300 from prizes gives 420. Halfway
        // through, the figure reads 270 and its font is 25 larger.
        var (baseSize, target) = (amountText.FontSize, nbCoinsInTotalAmount + (factor * nbCoinToAdd));
        foreach (var progress in EachFrameOf(time))
        {
            CountTowards(target, progress);
            amountText.FontSize = baseSize + (AmountSwelling * progress);
            yield return Wait.Frame;
        }

        EndCount(target);
        bonusRankText.FadeTo(0, Theme.EaseTime);
        foreach (var progress in EachFrameOf(AmountSettlingTime))
        {
            amountText.FontSize = baseSize + (AmountSwelling * (1 - progress));
            yield return Wait.Frame;
        }

        // The last settling frame still leaves a little of the swelling, so the original size is
        // restored outright.
        amountText.FontSize = baseSize;
    }

    /// <summary>
    /// Yields progress from 0 up to, but never reaching, 1; a duration of 0 yields nothing. Time
    /// advances only when the next value is requested, so the caller has to wait a frame between
    /// values, or the same DeltaTime would be added repeatedly.
    /// </summary>
    private static IEnumerable<float> EachFrameOf(float duration)
    {
        for (var time = 0f; time < duration; time += Clock.DeltaTime)
        {
            yield return time / duration;
        }
    }

    /// <summary>
    /// Changes the label but not nbCoinsInTotalAmount, because that is the fixed starting point of
    /// the interpolation. Moving it during the count would bend the even climb.
    /// </summary>
    private void CountTowards(int target, float progress)
    {
        // Interpolating in double keeps large amounts exact where float would lose single points;
        // the cast drops the fraction.
        amountText.Text = ((int)double.Lerp(nbCoinsInTotalAmount, target, progress)).InFull();
        Audio.Play(Sounds.PointIncrease);
    }

    private void EndCount(int total)
    {
        SettleAmount(total);
        Audio.Play(Sounds.CoinExplosion);
        sparkleExplosionParticles.Play();
        coinsExplosionParticles.Play();
    }

    /// <summary>
    /// Sets the stored amount and the label together, so that the next count starts from the figure
    /// on screen.
    /// </summary>
    private void SettleAmount(int total) => (nbCoinsInTotalAmount, amountText.Text) = (total, total.InFull());
}
