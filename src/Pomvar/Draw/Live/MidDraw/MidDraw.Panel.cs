/*
 * Shows the mid-draw panel before the red balls and closes it after a countdown. HandleIntroRed
 * fills the rows and texts from the state that Init and KeepRanking left, then starts a chain of
 * reveals and the countdown side by side. In the chain, the end of one block's transition starts
 * the next: best grid, reward, best players, then the frame. The countdown closes the panel
 * without waiting for the chain.
 */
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
        // A missing controller gives null, which differs from false too, so the panel is skipped
        // then as well.
        if (drawController?.IsResuming() != false)
        {
            yield break;
        }

        yield return Wait.Seconds(DelayBeforeDisplay);
        // Filled after the delay, so that a ranking received during it still counts, and before
        // the reveals, since filling switches off the blocks that have nothing to show.
        FillRanking();
        FillStanding();
        Array.ForEach([bestGridObject, potentialRewardObject, bestPlayersObject, .. Frame], transition => transition.Reset());
        overlayObject.Play(shows: true);
        panelObject.Play(shows: true);
        OnBestGridAnimationStart();
        CountDown(TimeSpan.FromSeconds(MIDDRAW_DISPLAY_DURATION));
    }

    private static void Reveal(Transition block)
    {
        if (!block.TryReveal())
        {
            // Its end is what leads to the next block.
            block.In.Completed.Invoke();
        }
    }

    private void OnBestGridAnimationStart() => Reveal(bestGridObject);

    private void OnPotentialRewardAnimationStart() => Reveal(potentialRewardObject);

    private void OnBestPlayersAnimationStart() => Reveal(bestPlayersObject);

    private void OnBestPlayersAnimationEnded() => Array.ForEach(Frame, transition => transition.TransitionIn());

    private void FillRanking()
    {
        // Rank never adds the player to an empty ranking, so without one there are no rows and the
        // block is switched off.
        var leaders = Rank(midDrawPlayersInfos, LocalPlayer.AsPotentialWinner(maxNbBlueAtMidDraw));
        foreach (var (row, leader) in bestPlayersView.Init(PotentialWinnerItem.Template, leaders.Count).Zip(leaders))
        {
            var name = LiveIOManager.DecodeLiveName(leader.name, leader.isGuest, leader.guestHash);
            row.Init(leader.profileIconUrl, name, leader.gender, leader.midDrawNumberOfGoodBalls);
        }

        bestPlayersObject.SetActive(leaders.Count > 0);
    }

    private void FillStanding()
    {
        bestGridObject.SetActive(maxNbBlueAtMidDraw > 0);
        bestGridBall.Sprite = Art.Ball(maxNbBlueAtMidDraw, isBlue: true);
        numberOfGoodballText.SetParameter(0, maxNbBlueAtMidDraw);
        potentialRewardObject.SetActive(isRunningForJackpot || potentialCashReward.Length > 0);
        potentialRewardIcon.Sprite = isRunningForJackpot ? Art.Trophy : Art.Cash;
        potentialRewardText.SetParameter(0, potentialCashReward);
        potentialRewardText.SetKey(isRunningForJackpot ? "text.midDraw.runningFor.jackpot" : "text.midDraw.runningFor.cash");
    }

    /// <summary>
    /// Calls itself once a second: from 4 it writes 4, 3, 2, 1, 0, and the call that writes 0 also
    /// closes the panel.
    /// </summary>
    private void CountDown(TimeSpan remaining)
    {
        countdownRedBallValue.Text = TimePatterns.MinutesAndSeconds(remaining);
        if (remaining > TimeSpan.Zero)
        {
            After(1, () => CountDown(remaining - TimeSpan.FromSeconds(1)));
            return;
        }

        Audio.Play(Sounds.PopLow);
        panelObject.TransitionOut();
        overlayObject.TransitionOut();
    }
}
