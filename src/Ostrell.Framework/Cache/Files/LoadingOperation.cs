using Ostrell.Utilities;
using Ostrell.Utilities.Misc.ClassExtention;

namespace Ostrell.Cache;

/// <summary>Where a download stands.</summary>
public enum LoadingStatus
{
    Waiting,
    Loading,

    /// <summary>Slow, but still running.</summary>
    Timeout,

    /// <summary>Its handlers have been told, of a result or of an error.</summary>
    Complete,
}

/// <summary>The download of one URL, and the handlers that wait for it.</summary>
public abstract class LoadingOperation(string url, int cacheTime)
{
    private readonly List<ILoadingHandler> handlers = [];
    private double startTime;
    private int totalLoadingTimeMs;

    public string Url { get; } = url;

    public LoadingStatus Status { get; private set; }

    /// <summary>Seconds that the disk copy lasts; only a value above 0 keeps one.</summary>
    protected int CacheTime { get; } = cacheTime;

    public void AddHandler(ILoadingHandler? handler)
    {
        if (handler is not null && Status != LoadingStatus.Complete && !HasHandler(handler))
        {
            handlers.Add(handler);
        }
    }

    public bool HasHandler(ILoadingHandler handler) => handlers.Contains(handler);

    public void RemoveHandler(ILoadingHandler? handler) => handlers.RemoveAll(each => each == handler);

    public virtual void Load()
    {
        startTime = Clock.RealTime;
        if (!Url.TryParseWebUrl(out var uri))
        {
            DispatchError($"Bad url! url={Url}");
            return;
        }

        Status = LoadingStatus.Loading;
        FileManager.Log($"Load Start Url={Url}");
        StartTransfer(uri);
    }

    internal IEnumerator<Wait> StartTimeout(float delay)
    {
        yield return Wait.Seconds(delay);
        if (Status == LoadingStatus.Loading)
        {
            Status = LoadingStatus.Timeout;
        }
    }

    protected static string DescribeFailure(HttpTransfer transfer) =>
        $"webRequestFailed_error={transfer.Error}_responseCode={transfer.ResponseCode}";

    protected abstract void StartTransfer(Uri uri);

    protected void DispatchComplete(object data)
    {
        Dispatch(handler => handler.OnLoadingComplete(data));
        FileManager.Log($"Load Success Url={Url} Time={totalLoadingTimeMs}ms");
    }

    protected void DispatchError(string error)
    {
        Dispatch(handler => handler.OnLoadingError(error));
        FileManager.LogWarning($"Load Error Url={Url} Time={totalLoadingTimeMs}ms Error={error}");
    }

    private void Dispatch(Action<ILoadingHandler> notify)
    {
        totalLoadingTimeMs = (int)Math.Round((Clock.RealTime - startTime) * 1000);

        // Complete first: a handler that asks for the URL again must get a new download, not a place in this one.
        Status = LoadingStatus.Complete;
        foreach (var handler in handlers.ToArray())
        {
            Log.Guard(notify, handler);
        }

        handlers.Clear();
    }
}
