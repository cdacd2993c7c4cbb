namespace Ostrell.Utilities;

/// <summary>One weighted step of a <see cref="Utilities.LoadingQueue"/>.</summary>
public sealed class LoadingItem(LoadingQueue loadingQueue, Action? action)
{
    private double startTime;
    private bool isTimedOut;

    public LoadingQueue LoadingQueue { get; } = loadingQueue;

    public string Name { get; init; } = "undefined";

    public float Weight { get; init; } = 1;

    /// <summary>The step is finished as soon as its action returns.</summary>
    public bool AutoComplete { get; init; } = true;

    /// <summary>Seconds after which the step is announced as late; 0 or less means never.</summary>
    public float TimeoutDuration { get; init; }

    public float Progress { get; set; }

    public void Load()
    {
        startTime = Clock.RealTime;
        Progress = 0;
        action?.Invoke();
        if (AutoComplete)
        {
            OnComplete();
        }
    }

    public void OnComplete() => LoadingQueue.SetItemComplete();

    public float GetExecutionTime() => (float)(Clock.RealTime - startTime);

    /// <summary>True once: the first time it is asked after the limit has passed.</summary>
    public bool CheckTimeout()
    {
        var isNewlyLate = !isTimedOut && TimeoutDuration > 0 && GetExecutionTime() > TimeoutDuration;
        isTimedOut |= isNewlyLate;
        return isNewlyLate;
    }
}
