namespace Pomvar;

/// <summary>Where a draw is watched: it creates the machine and the engine, drives them, and conducts the panels around them.</summary>
public sealed partial class DrawScreen : BaseScreen
{
    public const string UserHasWatchedALiveKey = "__user_has_watched_a_live__";

    private const float MusicVolume = 0.4f;
    private const float MusicLeadSeconds = 3;

    private Template<MachineView> machineViewTemplate = null!;
    private SceneObject machineContainer = null!;
    private MachineView? machineView;
    private Draw? draw;
    private bool isInitialized;
    private bool isDisplayed;
    private bool isMusicStarted;

    /// <summary>The machine's event; it exists from the screen's start, which precedes that of its panels.</summary>
    public event Action<int, bool> OnBeforeBallInBucket
    {
        add => machineView?.OnBeforeBallInBucket += value;
        remove => machineView?.OnBeforeBallInBucket -= value;
    }

    /// <summary>Null until the frame after the start, and after the exit.</summary>
    public DrawController? DrawController => machineView?.Controller;

    private static string Music => ApplicationManager.Instance.ActiveDrawType switch
    {
        DrawType.bronzejackpot => Sounds.DrawBronze,
        DrawType.silverjackpot => Sounds.DrawSilver,
        DrawType.goldjackpot => Sounds.DrawGold,
        DrawType.diamondjackpot => Sounds.DrawDiamond,

        // The show's rules give any other type the bronze music.
        _ => Sounds.DrawBronze,
    };

    /// <summary>The hits of all the player's grids against the whole result.</summary>
    public int GoodBallsCount() => DrawController?.Grids.Sum(grid =>
    {
        grid.CompareTo(DrawController.ResultGridCompleted, out var blue, out var red);
        return blue + red;
    }) ?? 0;

    protected override void OnAwake()
    {
        if (GetParameters()?.ContainsKey("drawType") != true)
        {
            SetParameters(new() { ["drawType"] = $"{ApplicationManager.Instance.ActiveDrawType}" });
        }
    }

    protected override void OnStart()
    {
        Preferences.SetInt(UserHasWatchedALiveKey, 1);
        entryDate = Clock.UtcNow;
        machineView = machineViewTemplate.Instantiate(machineContainer);
        machineView.StandOn(Sky, MachineGround);
        machineView.OnBeforeBallInBucket += HandleBeforeBallInBucket;
        machineView.OnVideoError += HandleVideoError;
        StartRoutine(DelayedStart());
    }

    protected override void OnUpdate()
    {
        DrawController?.Update(Clock.DeltaTime);

        // While a late viewer's result is loading the clock stands near 0, which is not where their music belongs.
        if (isDisplayed && !isMusicStarted && DrawController is { CurrentTime: > -MusicLeadSeconds } show && !show.IsResuming())
        {
            isMusicStarted = true;
            Audio.Play(Music, MusicVolume, delay: 0, startTime: Math.Max(show.CurrentTime, 0));
        }
    }

    protected override void OnExit()
    {
        Log.Info($"[DrawScreen] OnExit() => number of good balls :  {GoodBallsCount()}");
        machineView?.Dispose();
        machineView = null;
        Audio.StopAll();
        CancelAllCalls();
    }

    private IEnumerator<Wait> DelayedStart()
    {
        yield return Wait.Frame;
        if (machineView is null)
        {
            yield break;
        }

        DrawController controller = GetParameters()?[TestDrawSettings.Parameter] is TestDrawSettings settings
            ? new TestDrawController(settings)
            : new LiveDrawController();
        machineView.Initialize(controller);
        draw = controller.GetDraw();
        ConnectPanels(controller);
        controller.OnStateChanged += state => OnMachineViewControllerStateChanged(controller, state);
        controller.OnReadyToDisplay += () => OnReadyToDisplay(controller);
        controller.OnStateError += Reopen;
        controller.OnStarted += () => OnDrawStarted(controller);
        controller.LoadDraw();
        isInitialized = true;
    }
}
