namespace Pomvar;

public sealed partial class MidDraw
{
    public const int MIDDRAW_DISPLAY_DURATION = 4;

    private const float DelayBeforeDisplay = 1.5f;
    private const float BlockDelay = 0.15f;
    private const float DelayBeforeBackgroundTransition = 0.1f;

    /// <summary>Shows the panel, unless the show is catching up.</summary>
    public IEnumerator<Wait> HandleIntroRed()
    {
        if (drawController?.IsResuming() != false)
        {
            yield break;
        }

        yield return Wait.Seconds(DelayBeforeDisplay);
        FillRanking();
        FillStanding();
        Array.ForEach([bestGrid, potentialReward, bestPlayers, .. Frame], transition => transition.Reset());
        overlay.Play(shows: true);
        panel.Play(shows: true);
        OnBestGridAnimationStart();
        CountDown(TimeSpan.FromSeconds(MIDDRAW_DISPLAY_DURATION));
    }

    private static void Reveal(Transition block)
    {
        if (block.Object.ActiveSelf)
        {
            Audio.Play(Sounds.Pop, volume: 0.4f);
            block.TransitionIn();
        }
        else
        {
            // Its end is what leads to the next block.
            block.In.Completed.Invoke();
        }
    }

    private void OnBestGridAnimationStart() => Reveal(bestGrid);

    private void OnPotentialRewardAnimationStart() => Reveal(potentialReward);

    private void OnBestPlayersAnimationStart() => Reveal(bestPlayers);

    private void OnBestPlayersAnimationEnded() => Array.ForEach(Frame, transition => transition.TransitionIn());

    private void FillRanking()
    {
        var leaders = Rank(midDrawPlayersInfos, LocalPlayer.AsPotentialWinner(maxNbBlueAtMidDraw));
        foreach (var (row, leader) in bestPlayersView.Init(PotentialWinnerItem.Template, leaders.Count).Zip(leaders))
        {
            var name = LiveIOManager.DecodeLiveName(leader.name, leader.isGuest, leader.guestHash);
            row.Init(leader.profileIconUrl, name, leader.gender, leader.midDrawNumberOfGoodBalls);
        }

        bestPlayers.SetActive(leaders.Count > 0);
    }

    private void FillStanding()
    {
        bestGrid.SetActive(maxNbBlueAtMidDraw > 0);
        bestGridBall.Sprite = Art.Ball(maxNbBlueAtMidDraw, isBlue: true);
        numberOfGoodballText.SetParameter(0, maxNbBlueAtMidDraw);
        potentialReward.SetActive(isRunningForJackpot || potentialCashReward.Length > 0);
        potentialRewardIcon.Sprite = isRunningForJackpot ? Art.Trophy : Art.Cash;
        potentialRewardText.SetParameter(0, potentialCashReward);
        potentialRewardText.SetKey(isRunningForJackpot ? "text.midDraw.runningFor.jackpot" : "text.midDraw.runningFor.cash");
    }

    private void CountDown(TimeSpan remaining)
    {
        countdownRedBallValue.Text = TimePatterns.MinutesAndSeconds(remaining);
        if (remaining > TimeSpan.Zero)
        {
            After(1, () => CountDown(remaining - TimeSpan.FromSeconds(1)));
            return;
        }

        Audio.Play(Sounds.PopLow);
        panel.TransitionOut();
        overlay.TransitionOut();
    }
}
