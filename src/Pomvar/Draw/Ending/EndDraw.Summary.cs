/*
 * Runs the last step of the end of a draw: a summary with the player's best grid, the prizes and
 * the top winners. HandleWinnersSC keeps the winners' event and makes its rows, and
 * InitAndDisplaySummaryScreen fills them later. That method also switches on the header and the
 * prizes when there is something to put in them. The reveal then runs down a chain of callbacks:
 * header, prizes, winners, and at last title, backdrop and policies. Where TryReveal returns
 * false, the next callback is called directly, so a missing block does not break the chain.
 */
namespace Pomvar;

public sealed partial class EndDraw
{
    private const float DelayBeforeBackgroundTransition = 0.1f;

    private readonly List<WinnerItem> listWinnerItem = [];

    private readonly YourMaxGrid yourMaxGridSummary = YourMaxGrid.SummaryTemplate.Build();
    private Transition summaryTransition = null!;
    private Transition overlayTransition = null!;
    private Transition titleObject = null!;
    private Transition backgroundObject = null!;
    private Transition policiesTransition = null!;
    private Transition headerTransition = null!;
    private Transition headerNoGoodBall = null!;
    private Transition yourPrizesTransition = null!;
    private Transition bestPlayersTransition = null!;
    private DrawPrizesCarousel drawPrizesCarousel = null!;
    private BestPlayersView bestPlayersView = null!;
    private Winners_SC winnersEvent;

    /// <summary>Keeps the winners and prepares their rows, which the summary fills.</summary>
    public void HandleWinnersSC(Winners_SC winnersEvent)
    {
        this.winnersEvent = winnersEvent;
        if (winnersEvent.winners is [_, ..] winners)
        {
            bestPlayersView.SetActive(true);
            listWinnerItem.AddRange(bestPlayersView.Init(WinnerItem.Template, winners.Length));
        }
    }

    /// <summary>
    /// HandleWinnersSC appends to listWinnerItem without clearing it, so a second event would add a
    /// second set of rows; hence the single call.
    /// </summary>
    protected override void AddEventListener() => Listen<Winners_SC>(LiveIOData.WINNER, HandleWinnersSC, onlyOnce: true);

    private static IEnumerator<Wait> StartTransitionInWithDelay(Transition transition, float delay)
    {
        yield return Wait.Seconds(delay);
        transition.TransitionIn();
    }

    private void InitAndDisplaySummaryScreen()
    {
        // The count is tested first, so the kept event is read only once rows exist. Winners of
        // another draw are left out by their drawId.
        var showWinners = listWinnerItem.Count > 0 && winnersEvent.drawId == drawController.DrawId;
        // Without a grid, a prize or winners there is nothing to sum up, and Hide hands control
        // back to the caller through its callback.
        if (!hasPlayerPlayedForThisDraw && !hasPlayerWonSomething && !showWinners)
        {
            Hide();
            return;
        }

        overlayTransition.Play(shows: true);
        summaryTransition.Play(shows: true);
        if (hasPlayerPlayedForThisDraw)
        {
            FillHeader(drawController.NbBallsInCurrentMaxGrid);
        }

        if (hasPlayerWonSomething)
        {
            BookPrizes();
        }

        if (showWinners)
        {
            FillWinners();
        }
    }

    private void FillHeader(int nbGoodBalls)
    {
        yourMaxGridSummary.InitText(nbGoodBalls);
        (nbGoodBalls > 0 ? headerTransition : headerNoGoodBall).SetActive(true);
    }

    /// <summary>The points count at once, as temporary ones, until the backend has credited them.</summary>
    private void BookPrizes()
    {
        yourPrizesTransition.SetActive(true);
        policiesTransition.SetActive(true);
        ComputeLivePoints();
        yourMaxGridSummary.SetCoeff(liveMultiplierCoeff);
        // The live points become one more entry in the list that Show was given: 200 points with a
        // multiplier of 3 add a prize of 600, which the sum below counts in.
        listPrizes.Add(new() { Rank = GridRank.GetMaxRank(), NbPoints = nbLiveZintPoints * liveMultiplierCoeff });
        UserManager.Instance.MyCredits.SetTempPoints(listPrizes.Sum(prize => prize.NbPoints));
        // Must come after the list is complete: SetData makes its cards once, and it also merges
        // the point prizes and drops the hidden ones in this very list.
        drawPrizesCarousel.SetData(listPrizes);
    }

    private void FillWinners()
    {
        // Pairs rows and winners by position and stops at the shorter side; the rows were made
        // from the same event, one for each winner.
        foreach (var (row, winner) in listWinnerItem.Zip(winnersEvent.winners ?? []))
        {
            // A rank that is not found gives 0 blue and 0 red balls.
            var hits = GridRank.FindRank(winner.rank) ?? default;
            row.Init(winner, drawController.FindPrize(winner.rank), hits.blue, hits.red);
        }
    }

    private void OnEndDrawAnimationEnded()
    {
        // FillHeader switches on one of the two headers, so the second is tried when the first has
        // nothing to reveal. With neither, the player had no grid and the prizes are next.
        if (!headerTransition.TryReveal() && !headerNoGoodBall.TryReveal())
        {
            OnMaxGridAnimationEnded();
        }
    }

    private void OnMaxGridAnimationEnded()
    {
        if (!yourPrizesTransition.TryReveal())
        {
            OnRewardAnimationEnded();
        }
    }

    private void OnRewardAnimationEnded()
    {
        if (!bestPlayersTransition.TryReveal())
        {
            OnBestPlayersAnimationEnded();
        }
    }

    private void OnBestPlayersAnimationEnded()
    {
        // Each fade gets its own routine, so the three start together after the delay and not one
        // after another.
        foreach (var fade in (Transition[])[titleObject, backgroundObject, policiesTransition])
        {
            StartRoutine(StartTransitionInWithDelay(fade, DelayBeforeBackgroundTransition));
        }
    }
}
