using Ostrell.Tracker;
using Ostrell.Utilities.Misc.ClassExtention;

namespace Pomvar;

/// <summary>A modal dialog: <see cref="ScreenManager.CreatePopup{T}"/> makes it, and its own <c>Show</c> activates it.</summary>
public abstract class BasePopup : Navigator
{
    private string? trackId;
    private Dictionary<string, object?>? trackParams;
    private int closeCount;

    public event Action<BasePopup>? OnOpened;

    /// <summary>Raised at the destruction, when the popup no longer counts as open. Handlers read <see cref="Result"/>.</summary>
    public event Action<BasePopup>? OnClosed;

    public string? OpenSound { get; set; } = Sounds.PopupOpen;

    /// <summary>The result of the back key.</summary>
    public PopupResult DefaultResult { get; set; }

    /// <summary>Such a popup reports each close, and stays on screen.</summary>
    public bool DontDestroyOnClose { get; set; }

    public string Identifier { get; set; } = "";

    public PopupResult Result { get; protected set; }

    /// <summary>True once the popup is on its way out.</summary>
    public bool IsClosing { get; private set; }

    /// <summary>Has the popup report its showing and its result, when called before it starts.</summary>
    public void Track(string trackId, Dictionary<string, object?>? parameters = null) =>
        (this.trackId, trackParams) = (trackId, parameters);

    public void Tick() => OnTick();

    public void CloseWithDefaultResult() => Close(DefaultResult);

    public virtual void Close(string result) => Close(result.ToEnum(PopupResult.Close));

    public virtual void Close(PopupResult result)
    {
        if (IsDestroyed)
        {
            return;
        }

        var (accepted, closes) = (Result, closeCount);
        Result = result;
        Close();

        // A popup on its way out whose override refuses the new result goes on with the one that it accepted: the terms
        // that were just agreed to stay agreed when the back key follows the button.
        if (IsClosing && closeCount == closes)
        {
            Result = accepted;
        }
    }

    /// <summary>
    /// An override refuses a result by not calling this. A second close on the way out reports its result again, and that
    /// result is the one read when the popup is gone; the transition that runs and the destruction it ends in carry on.
    /// </summary>
    public virtual void Close()
    {
        if (IsDestroyed)
        {
            return;
        }

        closeCount++;
        if (!string.IsNullOrEmpty(trackId))
        {
            TrackerManager.TrackEvent($"Popup/{trackId}/{Result}", trackParams);
        }

        if (IsClosing)
        {
            return;
        }

        IsClosing = !DontDestroyOnClose;
        if (IsClosing && TransitionOut() is > 0 and var duration)
        {
            After(duration, InternalClose);
        }
        else
        {
            InternalClose();
        }
    }

    /// <summary>Reports a failure of what a tracked popup set out to do.</summary>
    protected void TrackError(string? error)
    {
        if (!string.IsNullOrEmpty(trackId))
        {
            TrackerManager.TrackEvent($"Popup/{trackId}/Error", new(trackParams ?? []) { ["error"] = error });
        }
    }

    protected virtual void InternalClose()
    {
        if (DontDestroyOnClose)
        {
            OnClosed?.Invoke(this);
        }
        else
        {
            Object.Destroy();
        }
    }

    protected virtual void OnAwake()
    {
    }

    protected virtual void OnStart()
    {
    }

    protected virtual void OnUpdate()
    {
    }

    /// <summary>Runs every second while the popup is shown.</summary>
    protected virtual void OnTick()
    {
    }

    protected virtual void OnDestroyed()
    {
    }

    protected sealed override void Wake()
    {
        Result = DefaultResult;
        OnAwake();
    }

    protected sealed override void Begin()
    {
        OnStart();
        OnOpened?.Invoke(this);
        OnOpened = null;
        Audio.Play(OpenSound);
        if (!string.IsNullOrEmpty(trackId))
        {
            TrackerManager.TrackPageview($"Popup/{trackId}/Show", trackParams);
        }
    }

    protected sealed override void Step() => OnUpdate();

    protected sealed override void OnDestroy()
    {
        // Quitting is no answer, and the handlers would open new popups in a scene that is being torn down.
        if (!DontDestroyOnClose && !App.IsQuitting)
        {
            Log.Guard(() => OnClosed?.Invoke(this));
        }

        (OnClosed, OnOpened, trackParams) = (null, null, null);
        SetScreenManager(null);
        OnDestroyed();
    }

    /// <summary>Answers with the time that the slowest transition takes.</summary>
    private float TransitionOut()
    {
        var longest = 0f;
        foreach (var transition in GetAll<Transition>())
        {
            transition.TransitionOut();
            longest = Math.Max(longest, transition.Out.Duration);
        }

        return longest;
    }
}
