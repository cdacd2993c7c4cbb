/*
 * Runs the sending of waiting grids into the draw and its animation. The manual path sets the
 * slider to idle, SendGrid asks GridManager to move the grids, and OnGridsMoved either celebrates
 * or restores the slider. The automatic path has nothing left to send and only replays the
 * celebration. Both paths end in PlaySendGridsAnimation, and the slider's animator state tells
 * whether the sent look is already showing.
 */
namespace Pomvar;

public sealed partial class CongratulationScreen
{
    private const float AutoSendDelay = 0.5f;
    private const float AnimationEnd = 999;

    private SendSlider sendGrids = null!;
    private Transition sendGridsBtnTransitionScale = null!;
    private GridsCounter sendGridBadge = null!;
    private ParticleEmitter sendGridParticle = null!;

    private bool ShowsSent => sendGrids.Animator.CurrentState == SendSlider.SentState;

    /// <summary>For grids that went into the draw as soon as they were saved.</summary>
    public void SetUpForAutoSendGrids()
    {
        // These grids no longer wait, so WaitingGrids can't supply the number; GridManager's count
        // of the last sending does.
        var count = GridManager.Instance.LastNumberOfSentGrids;
        sendGrids.Caption.SetParameter(0, count);
        SaySent(count);
        sendGridBadge.SetActive(false);
        sendGrids.Animator.Play(SendSlider.SentState);
        // The slider is already in its sent state here, so the delayed call adds the burst and
        // sound without restarting it.
        After(AutoSendDelay, PlaySendGridsAnimation);
    }

    public void SetUpForSendGridsManually()
    {
        var count = WaitingGrids;
        // With nothing to send, the slider rests in its sent state and the subtitle is left as it
        // was.
        if (count == 0)
        {
            SkipSendAnimation();
            return;
        }

        sendGrids.Caption.SetParameter(0, count);
        sendGridBadge.SetActive(true);
        AnimateCounter();
        Say("screen.congratulations.grid_save", "screen.congratulations.grids_save", count);
        // The slider pops in only after picking grids without automatic sending; on other visits
        // and redraws it just changes state.
        if (isShownFromPickScreen && !AutoSends)
        {
            sendGridsBtnTransitionScale.TransitionIn();
        }

        sendGrids.Animator.Play(SendSlider.IdleState);
        sendGrids.Button.Active = true;
    }

    public void AnimateCounter()
    {
        // For a batch of 6 with 4 still waiting, the counter is given 4.
        if (GetParameter<bool>(WasMultigridKey))
        {
            // Some of the batch may have been sent already.
            sendGridBadge.AnimateCounter(Math.Min(GetParameter(GridsSavedKey, DefaultGridsSaved), WaitingGrids));
        }
    }

    public void SendGrid()
    {
        Log.Info("CongratulationScreen - SendGrid()");
        if (WaitingGrids > 0)
        {
            GridManager.Instance.MoveUserGrid(ActiveType, OnGridsMoved, askConfirmation: true);
        }
    }

    public void PlaySendGridsAnimation()
    {
        // Turned off first, so that the slider can't send again during the celebration.
        sendGrids.Button.Active = false;
        sendGridBadge.SetActive(false);
        if (!ShowsSent)
        {
            sendGrids.Animator.Play(SendSlider.SentState);
        }

        // During a live draw with the player's grids, the slider still changes but burst and sound
        // are left out.
        sendGridParticle.SetActive(!IsLive);
        if (!IsLive)
        {
            Audio.Play(DrawManager.Instance.GetActiveDraw() is null ? null : Sounds.Send);
            // Must precede Play, which uses the amount. 45 played grids pass the limits up to 30
            // and match 50, giving 80; above 100 the emitter keeps the amount it has.
            SetBurstLevel(ActiveType);
            sendGridParticle.Play();
        }
    }

    /// <summary>The more grids the player has in the draw, the bigger the burst.</summary>
    public void SetBurstLevel(DrawType activeDraw) => sendGridParticle.Burst = GridManager.Instance.GetNbPlayedGrids(activeDraw) switch
    {
        <= 10 => 15,
        <= 20 => 35,
        <= 30 => 60,
        <= 50 => 80,
        <= 60 => 105,
        <= 80 => 140,
        <= 100 => 250,
        _ => sendGridParticle.Burst,
    };

    private void SkipSendAnimation() => sendGrids.Animator.Play(SendSlider.SentState, AnimationEnd);

    private void OnGridsMoved(bool success)
    {
        // The answer may come after the player has moved to another screen, whose views must not
        // be disturbed.
        if (ScreenManager.Instance.CurrentScreen != this)
        {
            return;
        }

        if (success)
        {
            // No count is passed: the subtitle keeps the number set while the grids were waiting,
            // and only its wording changes to sent.
            SaySent();
            CountPlayedGrids();
            PlaySendGridsAnimation();
        }
        else
        {
            // Puts the slider back to idle with its button on, so the player can try again.
            SetUpForSendGridsManually();
        }
    }
}
