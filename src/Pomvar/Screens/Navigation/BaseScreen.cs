namespace Pomvar;

/// <summary>A full-screen page of the game. The <see cref="ScreenManager"/> creates, shows and exits it.</summary>
public abstract class BaseScreen : Navigator
{
    private Hashtable? parameters = [];
    private bool isStarted;

    /// <summary>Loses its listeners at every exit.</summary>
    public event Action? OnLoadComplete;

    public ScreenType Type { get; set; }

    public ScreenBackBehaviour BackBehaviour { get; set; }

    public bool DestroyOnExit { get; set; } = true;

    /// <summary>A column that lays the screen out during one frame after its first start, and then leaves its children free.</summary>
    public Stack? ScreenLayout { get; set; }

    /// <summary>Starts a recycled screen at once. A screen starts once for each showing.</summary>
    public void ManualStart()
    {
        if (isStarted)
        {
            return;
        }

        isStarted = true;
        ScreenManager.IsNavigating = false;
        OnStart();
        if (Object.ActiveInHierarchy && ScreenLayout is { Enabled: false })
        {
            StartRoutine(LayOutOnce(ScreenLayout));
        }
    }

    public void Tick() => OnTick();

    /// <summary>For the manager alone.</summary>
    public void Exit()
    {
        LoaderView.Instance.Hide();
        OnLoadComplete = null;
        isStarted = false;
        Log.Guard(OnExit);
        parameters = null;
        if (DestroyOnExit)
        {
            // The object lives until the end of the frame, and must not start or step again meanwhile.
            Enabled = false;
            Object.Destroy();
        }
        else
        {
            SetActive(false);
        }
    }

    public virtual void GoBack()
    {
        if (Manager?.GoBack() == false)
        {
            NavigateTo(ScreenType.HomeScreen);
        }
    }

    public void Restart(bool forced = false) => Manager?.ShowScreen(Type, forced, parameters);

    /// <summary>Merges the table into the screen's own; a screen that has none takes the table itself.</summary>
    public void SetParameters(Hashtable? parameters)
    {
        this.parameters ??= parameters;
        if (parameters is not null && parameters != this.parameters)
        {
            foreach (var key in parameters.Keys)
            {
                this.parameters![key] = parameters[key];
            }
        }
    }

    public Hashtable? GetParameters() => parameters;

    public T? GetParameter<T>(string key) => GetParameter<T?>(key, default);

    /// <exception cref="InvalidCastException">The value is of another type.</exception>
    public T GetParameter<T>(string key, T defaultValue) => parameters?.ContainsKey(key) == true ? (T)parameters[key]! : defaultValue;

    public void DispatchLoadingComplete() => OnLoadComplete?.Invoke();

    public virtual void OnSwipeLeft()
    {
    }

    public virtual void OnSwipeRight()
    {
    }

    /// <summary>Runs once for each instance, before it has a manager or parameters.</summary>
    protected virtual void OnAwake()
    {
    }

    /// <summary>Runs once for each showing.</summary>
    protected virtual void OnStart()
    {
    }

    protected virtual void OnUpdate()
    {
    }

    /// <summary>The parameters can still be read.</summary>
    protected virtual void OnExit()
    {
    }

    /// <summary>Runs every second while this is the current screen.</summary>
    protected virtual void OnTick()
    {
    }

    /// <summary>Wraps the callback of a request, whose answer may come when the player is on another screen.</summary>
    protected Action UnlessLeft(Action action) => () =>
    {
        if (IsActiveAndEnabled)
        {
            action();
        }
    };

    protected sealed override void Wake()
    {
        ScreenLayout?.Enabled = false;
        OnAwake();
    }

    protected sealed override void Begin() => ManualStart();

    protected sealed override void Step() => OnUpdate();

    private IEnumerator<Wait> LayOutOnce(Stack layout)
    {
        layout.Enabled = true;
        yield return Wait.Frame;
        layout.Enabled = false;
        ScreenLayout = null;
    }
}
