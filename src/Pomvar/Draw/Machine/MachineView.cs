using Ostrell.Utilities.Video;

namespace Pomvar;

/// <summary>The visible ball machine. It turns each phase of the show into a clip and into balls that move on the show's clock.</summary>
public sealed partial class MachineView : Component
{
    private PlaylistPlayer playlistPlayer = null!;
    private MachineRig rig = null!;
    private BucketView bucket = null!;
    private string resumingVideoName = MachineClips.OffLoop;
    private float resumingVideoSeekTime;

    public event Action<string>? OnVideoError;

    /// <summary>Null until <see cref="Initialize"/>.</summary>
    public DrawController? Controller { get; private set; }

    private DrawController Show => Controller ?? throw new InvalidOperationException("The machine has no controller yet.");

    /// <summary>True only in a fast-forward, for a phase that lies wholly in the past.</summary>
    private bool IsPhaseOver => Show.CurrentStateProgress >= 1;

    public void Initialize(DrawController controller)
    {
        Controller = controller;
        controller.OnReadyToDisplay += OnReadyToDisplay;
        controller.OnStateChanged += OnStateChanged;
        playlistPlayer.Enabled = false;
        playlistPlayer.TargetDisplay?.Enabled = false;
    }

    /// <summary>
    /// Gives the machine what the screen draws beneath it, and where, in the machine's coordinates: it then paints every pixel of
    /// its rectangle, and nothing beneath it is drawn.
    /// </summary>
    public void StandOn(Sprite ground, Rect area) => rig.Ground = (ground, area);

    public void LoadDraw() => Show.LoadDraw();

    public void StartDraw() => Show.StartDraw();

    public void CloseResults() => Show.SetState(DrawState.Off);

    public void HandleVideoError(string error)
    {
        Log.Warning($"MachineView - HandleVideoError() error={error}");
        OnVideoError?.Invoke(error);
    }

    /// <summary>A clip has started. Balls go by the phase's time as it is now, so a late clip does not make them late.</summary>
    public void OnVideoPlayed(string name, float seekTime)
    {
        Log.Info($"MachineView - OnVideoPlayed() name={name} seekTime={seekTime}");
        if (name == MachineClips.Standard)
        {
            balls.ForEach(ball => ball.Fall(Show.CurrentStateTime));
            bucket.Show();
            return;
        }

        if (name == MachineClips.BallOut)
        {
            balls.ForEach(ball => ball.FallZoom(Show.CurrentStateTime));
        }

        bucket.Hide();
    }

    public void Dispose()
    {
        (OnBallInBucket, OnBeforeBallInBucket, OnVideoError) = (null, null, null);
        Audio.Stop("Draw", fadeOut: 1);
        Controller?.Dispose();
        Object.Destroy();
    }

    private void OnStateChanged(DrawState state)
    {
        switch (state)
        {
            case DrawState.Off:
                SetPlan(MachineClips.OffLoop, 0);
                RemoveBalls();
                break;
            case DrawState.IntroBlue:
                SetPlan(MachineClips.Intro, Show.CurrentStateTime);
                break;
            case DrawState.DrawBlue or DrawState.DrawRed:
                ReleaseBall(isBlue: state == DrawState.DrawBlue);
                break;
            case DrawState.BallsIn:
                StartRoutine(BallsIn());
                break;
            case DrawState.Outro:
                SetPlan(MachineClips.Outro, 0);
                Show.AutoTransition();
                break;
        }
    }

    private void OnReadyToDisplay()
    {
        (playlistPlayer.FirstItemName, playlistPlayer.FirstSeekTime) = (resumingVideoName, resumingVideoSeekTime);
        playlistPlayer.Enabled = true;
        if (Show is { CurrentTime: < 0, CurrentState: DrawState.Off })
        {
            StartRoutine(WaitLoading(-Show.CurrentTime));
        }
    }

    private void SetPlan(string plan, float startTime)
    {
        Log.Info($"MachineView - SetPlan() plan={plan} startTime={startTime} CurrentStateProgress={Show.CurrentStateProgress}");
        PlayVideo(plan, startTime * 1000);
    }

    private void PlayVideo(string name, float seekTime)
    {
        Log.Info($"MachineView - PlayVideo() name={name} seekTime={seekTime} IsResuming={Show.IsResuming()}");
        if (!Show.IsResuming())
        {
            playlistPlayer.PlayItem(name, seekTime);
            return;
        }

        (resumingVideoName, resumingVideoSeekTime) = (name, seekTime);
        if (IsPhaseOver)
        {
            OnVideoPlayed(name, seekTime);
        }
    }

    private IEnumerator<Wait> WaitLoading(float time)
    {
        Log.Info($"MachineView - WaitLoading() time={time}");

        // The extra wait spreads the requests of all players over the first seconds of the show.
        yield return Wait.Seconds(time + Dice.Range(0.2f, 2));
        if (Show.CurrentState == DrawState.Off)
        {
            LoadDraw();
        }
    }

    private IEnumerator<Wait> BallsIn()
    {
        // The last red ball is still settling.
        const float delay = 9 - DrawScheduler.DrawRedInterval;
        Log.Info($"MachineView - _BallsIn() delay={delay}");
        yield return Wait.Seconds(delay);
        if (bucket.Object.ActiveInHierarchy)
        {
            yield return StartRoutine(bucket.BallsIn(0));
        }

        yield return Wait.Seconds(8);
        Show.AutoTransition();
    }
}
