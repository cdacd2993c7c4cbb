namespace Pomvar;

public partial class DrawController
{
    private bool isStarted;
    private bool isResuming;
    private float currentResumeTime;
    private float targetResumeTime;

    /// <summary>Seconds since the draw's start, negative before it.</summary>
    public float CurrentTime { get; protected set; }

    public float CurrentStateTime { get; private set; }

    public float CurrentStateDuration { get; private set; }

    /// <summary>From 0 to 1; it is 1 only for a phase that a fast-forward passes whole.</summary>
    public float CurrentStateProgress { get; private set; }

    /// <summary>True while the show fast-forwards, one phase a frame, to where the clock stands.</summary>
    public bool IsResuming() => isResuming;

    /// <summary>Starts the show and its fast-forward, once.</summary>
    public void StartDraw()
    {
        if (isStarted)
        {
            return;
        }

        Log.Info($"DrawController - StartDraw() time={CurrentTime}");
        (bResultLoaded, isStarted) = (false, true);
        LoadGrids();
        OnStarted?.Invoke();
        ResumeDraw(CurrentTime);
    }

    public virtual void StartDraw(float time)
    {
        if (!isStarted)
        {
            CurrentTime = time;
            StartDraw();
        }
    }

    /// <summary>The fast-forward sets out a second before the start, so that it enters every phase in its turn.</summary>
    public void ResumeDraw(float time) => (isResuming, currentResumeTime, targetResumeTime) = (true, -1, time);

    public void Update(float deltaTime)
    {
        if (isResuming)
        {
            FastForward();
            return;
        }

        CurrentTime += deltaTime;
        if (CurrentTime >= 0 && CurrentState == DrawState.Ready)
        {
            SetState(DrawState.WaitStart);
        }

        SetStateTime(0, 0);
        if (CurrentState is >= DrawState.WaitStart and <= DrawState.DrawRed)
        {
            FollowTimeline();
        }
    }

    private void FollowTimeline()
    {
        var targetState = DrawScheduler.GetState(CurrentTime, out var time, out var duration, out var nbDrawnBalls);
        SetStateTime(time, duration);
        if (targetState == CurrentState && nbDrawnBalls == ResultGrid.Balls.Count)
        {
            return;
        }

        // A long frame may pass the end with red balls still in the drum, and without them the draw would never end.
        if (targetState == DrawState.LoadingResults && CurrentState == DrawState.DrawRed && HasRedBallToDraw())
        {
            targetState = DrawState.DrawRed;
        }

        if (!SetState(targetState))
        {
            Log.Warning($"DrawController - Update() unable to change state (CurrentState={CurrentState} targetState={targetState})");
            OnStateError?.Invoke();
        }
    }

    private void FastForward()
    {
        if (currentResumeTime > targetResumeTime)
        {
            ResumeDone();
            return;
        }

        var newState = DrawScheduler.GetState(currentResumeTime, out _, out var duration, out var nbDrawnBalls);
        if (currentResumeTime + duration > targetResumeTime)
        {
            SetStateTime(targetResumeTime - currentResumeTime, duration);
        }
        else
        {
            (CurrentStateTime, CurrentStateDuration, CurrentStateProgress) = (duration, duration, 1);
        }

        Log.Info($"DrawController - ResumeDraw() currentResumeTime={currentResumeTime} targetResumeTime={targetResumeTime} "
            + $"newState={newState} currentStateTime={CurrentStateTime} CurrentStateProgress={CurrentStateProgress} "
            + $"stateDuration={duration} nbDrawnBalls={nbDrawnBalls}");
        if (!SetState(newState))
        {
            Log.Warning($"DrawController - ResumeDraw() unable to set state : {newState} currentState={CurrentState}");
            OnStateError?.Invoke();
            return;
        }

        currentResumeTime += duration;
        if (duration == 0)
        {
            ResumeDone();
        }
    }

    private void ResumeDone()
    {
        Log.Info($"DrawController - ResumeDone() currentState={CurrentState}");
        isResuming = false;
        OnReadyToDisplay?.Invoke();
    }

    private void SetStateTime(float time, float duration) =>
        (CurrentStateTime, CurrentStateDuration, CurrentStateProgress) = (time, duration, duration == 0 ? 0 : time / duration);
}
