/*
 * Runs the navigator's life cycle and its periodic work. Wake settles which instance is the shared
 * one, OnEnable starts the one-second Tick and OnDisable cancels it, and Begin shows the initial
 * screen before it connects the toast handlers. Each Tick goes to the current screen, then to the
 * open popups, then to the OnTick listeners. Step passes swipes on to the current screen.
 */
namespace Pomvar;

/// <summary>The game's one navigator: it owns the screen on show, the back stack, the popups and the one-second tick.</summary>
public sealed partial class ScreenManager : Component
{
    private const float ConnectionPollDelay = 0.3f;

    /// <summary>Raised on the half second of the wall clock, after the screen and the popups have had their tick.</summary>
    public event Action? OnTick;

    public event Action<bool>? OnApplicationFocusChanged;

    public static ScreenManager Instance { get; private set; } = null!;

    public ScreenType InitialScreenType { get; set; } = ScreenType.LoadingScreen;

    /// <summary>False leaves the stage empty until somebody asks for a screen.</summary>
    public bool ShowsInitialScreen { get; set; } = true;

    public ITemplate<WebviewUI>? WebviewTemplate { get; set; }

    public ITemplate<Component>? DrawDebuggerTemplate { get; set; }

    public ITemplate<Component>? DrawTestLauncherTemplate { get; set; }

    public WebviewUI? CreateWebview() => WebviewTemplate?.Instantiate();

    public void ShowDrawDebugger() => InstantiateOnce(DrawDebuggerTemplate);

    public void ShowDrawTestLauncher() => InstantiateOnce(DrawTestLauncherTemplate);

    /// <summary>A routine that lasts as long as the connection is off.</summary>
    public IEnumerator<Wait> CheckInternetConnection()
    {
        if (!ApplicationManager.InternetIsOff())
        {
            yield break;
        }

        Log.Info("ScreenManager - CheckInternetConnection() internet is off...");
        // Waits once before showing the loader, so an outage that ends within this delay puts no
        // message on screen.
        yield return Wait.Seconds(ConnectionPollDelay);
        while (ApplicationManager.InternetIsOff())
        {
            LoaderView.Instance.Show("error.NOT_CONNECTED".Localize());
            yield return Wait.Seconds(ConnectionPollDelay);
        }

        Log.Info("ScreenManager - CheckInternetConnection() internet is back!");
        LoaderView.Instance.Hide();
    }

    protected override void Wake()
    {
        if (Instance is null)
        {
            Instance = this;
        }
        else
        {
            // The first instance stays the shared one; a later one disables and removes itself.
            Enabled = false;
            Remove();
        }
    }

    protected override void OnEnable()
    {
        // Time left until the next half second: 300 ms at .200, 0 at .500 and 800 at .700.
        // Starting from 1500 rather than 500 keeps the difference positive before the remainder is
        // taken.
        var millisecondsToHalfSecond = (1500 - Clock.Now.Millisecond) % 1000;
        Every(millisecondsToHalfSecond / 1000f, period: 1, Tick);
    }

    protected override void Begin()
    {
        if (ShowsInitialScreen)
        {
            ShowScreen(InitialScreenType);
        }

        // Connected after the initial screen is shown, so that first screen change does not reach
        // HideStaleToasts.
        DrawManager.Instance.OnDrawStatusChanged += AnnounceIfStarted;
        OnScreenChanged += HideStaleToasts;
    }

    protected override void Step()
    {
        if (SwipeManager.IsSwipingLeft())
        {
            CurrentScreen?.OnSwipeLeft();
        }

        if (SwipeManager.IsSwipingRight())
        {
            CurrentScreen?.OnSwipeRight();
        }
    }

    protected override void OnDisable() => CancelCall(Tick);

    protected override void OnFocusChanged(bool hasFocus) => OnApplicationFocusChanged?.Invoke(hasFocus);

    /// <summary>
    /// Does nothing when the scene already holds a component of the template's type, or when there
    /// is no template.
    /// </summary>
    private static void InstantiateOnce(ITemplate<Component>? template)
    {
        if (template is not null && !Scene.Root.GetAllInChildren<Component>().Any(template.ComponentType.IsInstanceOfType))
        {
            template.Instantiate();
        }
    }

    private void Tick()
    {
        if (CurrentScreen is { Object.ActiveInHierarchy: true })
        {
            CurrentScreen.Tick();
        }

        // FindAll returns a new list, so a popup that closes during its tick can leave openPopups
        // without breaking the loop.
        foreach (var popup in openPopups.FindAll(popup => popup.Object.ActiveInHierarchy))
        {
            popup.Tick();
        }

        OnTick?.Invoke();
        DrawScreen.PrepareForLiveDraws();
    }
}
