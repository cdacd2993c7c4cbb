namespace Pomvar;

public sealed partial class EndDraw
{
    private const float DelayBeforeBackgroundTransition = 0.1f;
    private const float BlockSoundVolume = 0.4f;

    private readonly List<WinnerItem> listWinnerItem = [];

    private Transition summaryTransition = null!;
    private Transition overlayTransition = null!;
    private Transition titleTransition = null!;
    private Transition backgroundTransition = null!;
    private Transition policiesTransition = null!;
    private Transition headerTransition = null!;
    private Transition headerNoGoodBall = null!;
    private Transition yourPrizesTransition = null!;
    private Transition bestPlayersTransition = null!;
    private DrawPrizesCarousel drawPrizesCarousel = null!;
    private BestPlayersView bestPlayersView = null!;
    private Winners_SC winnersEvent;
    private bool useSimulationData;

    public YourMaxGrid YourMaxGridSummary { get; } = YourMaxGrid.SummaryTemplate.Build();

    /// <summary>From now on the server's winners are ignored.</summary>
    public void TurnSimulationOn() => useSimulationData = true;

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

    protected override void AddEventListener() => SocketIOConnector.AddEventListener<Winners_SC>(LiveIOData.WINNER, HandleWinnersSC);

    private static bool TryReveal(Transition block)
    {
        if (block.Object.ActiveSelf)
        {
            Audio.Play(Sounds.Pop, BlockSoundVolume);
            block.TransitionIn();
        }

        return block.Object.ActiveSelf;
    }

    private void HandleWinnersSC(object record)
    {
        if (!useSimulationData)
        {
            SocketIOConnector.RemoveEventListener<Winners_SC>(LiveIOData.WINNER, HandleWinnersSC);
            HandleWinnersSC((Winners_SC)record);
        }
    }

    private void InitAndDisplaySummaryScreen()
    {
        var showWinners = listWinnerItem.Count > 0 && winnersEvent.drawId == drawController.DrawId;
        if (!hasPlayerPlayedForThisDraw && !hasPlayerWonSomething && !showWinners)
        {
            Hide();
            return;
        }

        overlayTransition.SetActive(true);
        overlayTransition.TransitionIn();
        summaryTransition.SetActive(true);
        summaryTransition.TransitionIn();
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
        YourMaxGridSummary.InitText(nbGoodBalls);
        (nbGoodBalls > 0 ? headerTransition : headerNoGoodBall).SetActive(true);
    }

    /// <summary>The points count at once, as temporary ones, until the backend has credited them.</summary>
    private void BookPrizes()
    {
        yourPrizesTransition.SetActive(true);
        policiesTransition.SetActive(true);
        ComputeLivePoints();
        listPrizes.Add(new() { Rank = GridRank.GetMaxRank(), NbPoints = nbLiveZintPoints * liveMultiplierCoeff });
        UserManager.Instance.MyCredits.SetTempPoints(listPrizes.Sum(prize => prize.NbPoints));
        drawPrizesCarousel.SetData(listPrizes);
    }

    private void FillWinners()
    {
        foreach (var (row, winner) in listWinnerItem.Zip(winnersEvent.winners ?? []))
        {
            // The rank comes from the room, and may be none of the table's.
            var hits = winner.rank >= 1 && winner.rank <= GridRank.GetMaxRank() ? GridRank.GetRank(winner.rank) : default;
            row.Init(winner, drawController.FindPrize(winner.rank), hits.blue, hits.red);
        }
    }

    private void OnEndDrawAnimationEnded()
    {
        if (!TryReveal(headerTransition) && !TryReveal(headerNoGoodBall))
        {
            OnMaxGridAnimationEnded();
        }
    }

    private void OnMaxGridAnimationEnded()
    {
        if (!TryReveal(yourPrizesTransition))
        {
            OnRewardAnimationEnded();
        }
    }

    private void OnRewardAnimationEnded()
    {
        if (!TryReveal(bestPlayersTransition))
        {
            OnBestPlayersAnimationEnded();
        }
    }

    private void OnBestPlayersAnimationEnded() => After(DelayBeforeBackgroundTransition, () =>
    {
        titleTransition.TransitionIn();
        backgroundTransition.TransitionIn();
        policiesTransition.TransitionIn();
    });
}
