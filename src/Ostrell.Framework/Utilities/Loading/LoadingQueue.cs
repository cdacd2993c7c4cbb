namespace Ostrell.Utilities;

/// <summary>Runs weighted steps one after the other, at most one a frame, reports their progress and then removes itself.</summary>
public sealed class LoadingQueue : Component
{
    private readonly Queue<LoadingItem> items = [];
    private double startTime;
    private bool isRunning;
    private float loadedWeight;
    private float targetWeight;
    private LoadingItem? currentItem;

    public event Action<float>? OnLoadingProgress;

    public event Action? OnLoadingComplete;

    /// <summary>Names a step that exceeded its limit. The queue goes on waiting for it.</summary>
    public event Action<string>? OnLoadingTimeout;

    public bool DebugLogs { get; set; }

    /// <summary>Adds a queue to the object. It runs from its start step, so the items are added right away.</summary>
    public static LoadingQueue Create(Node target) => target.Object.Add<LoadingQueue>();

    /// <summary>Without <paramref name="autoComplete"/>, the step lasts until <see cref="SetItemComplete"/> is called.</summary>
    public void AddItem(Action? action, float weight = 1, bool autoComplete = true, string name = "undefined", float timeoutDuration = 0) =>
        items.Enqueue(new(this, action) { Weight = weight, AutoComplete = autoComplete, Name = name, TimeoutDuration = timeoutDuration });

    /// <summary>Finishes whichever step is running; the next one starts in the next frame.</summary>
    public void SetItemComplete()
    {
        if (currentItem is not { } item)
        {
            return;
        }

        loadedWeight += item.Weight;
        currentItem = null;
        if (DebugLogs)
        {
            Log.Info($"LoadingQueue - SetItemComplete() itemTime={item.GetExecutionTime():0.00} totalTime={GetTotalTime():0.00}"
                + $" => {GetProgress():P2} ({item.Name})");
        }

        OnLoadingProgress?.Invoke(GetProgress());
    }

    public void SetItemProgress(float progress)
    {
        if (currentItem is not null)
        {
            currentItem.Progress = progress;
            OnLoadingProgress?.Invoke(GetProgress());
        }
    }

    public float GetProgress() =>
        targetWeight > 0 ? Math.Clamp((loadedWeight + (currentItem?.Weight * currentItem?.Progress ?? 0)) / targetWeight, 0, 1) : 0;

    public float GetTotalTime() => (float)(Clock.RealTime - startTime);

    /// <summary>The name of the running step.</summary>
    public string? GetCurrentItem() => currentItem?.Name;

    public bool IsRunning() => isRunning;

    /// <summary>Ends the run for good, and leaves the component in place.</summary>
    public void Stop(bool dispatchOnComplete = false)
    {
        isRunning = false;
        if (dispatchOnComplete)
        {
            OnLoadingComplete?.Invoke();
        }
    }

    protected override void Begin()
    {
        if (items.Count == 0)
        {
            return;
        }

        isRunning = true;
        startTime = Clock.RealTime;
        targetWeight = items.Sum(item => item.Weight);
        OnLoadingProgress?.Invoke(0);
    }

    protected override void Step()
    {
        if (!isRunning)
        {
            return;
        }

        if (currentItem is null)
        {
            LoadNext();
        }
        else if (currentItem.CheckTimeout())
        {
            OnLoadingTimeout?.Invoke(currentItem.Name);
        }
    }

    protected override void OnDestroy()
    {
        OnLoadingProgress = null;
        OnLoadingComplete = null;
        items.Clear();
        currentItem = null;
        isRunning = false;
    }

    private void LoadNext()
    {
        if (items.TryDequeue(out currentItem))
        {
            currentItem.Load();
            return;
        }

        // A listener that fails must not be told again in every frame.
        Log.Guard(OnLoadingComplete);
        isRunning = false;
        Remove();
    }
}
