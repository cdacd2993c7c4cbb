using Ostrell.Utilities.Misc.ClassExtention;

namespace Ostrell.Cache;

/// <summary>Downloads images and texts a few at a time, once for all who ask for a URL, and answers at once from its disk copies.</summary>
public sealed partial class FileManager : Component
{
    private static readonly List<LoadingOperation> waitingOperations = [];
    private static readonly List<LoadingOperation> loadingOperations = [];
    private static FileManager? instance;

    public static bool DEBUG { get; set; }

    public static int MaxConcurrentOperations { get; set; } = 5;

    /// <summary>Seconds after which a download is marked as slow; it goes on all the same.</summary>
    public static int LoadingTimeout { get; set; } = 2;

    public static FileManager GetInstance() => instance ??= Scene.Add(new FileManager());

    /// <summary>Only a <paramref name="cacheTime"/> above 0 seconds keeps a disk copy.</summary>
    public static void LoadImage(string? url, ILoadingHandler? handler, int cacheTime) =>
        Load(url, handler, "Image", LoadImageFromCache, url => new ImageLoadingOperation(url, cacheTime));

    /// <summary>As <see cref="LoadImage"/>, but a disk copy is decoded off the main thread, and so answers in a later frame.</summary>
    public static void LoadImageInBackground(string? url, ILoadingHandler? handler, int cacheTime) =>
        Load(url, handler, "Image", static _ => null, url => new ImageLoadingOperation(url, cacheTime) { StoredFile = FindImageFile(url) });

    public static void LoadText(string? url, ILoadingHandler? handler, int cacheTime) =>
        Load(url, handler, "Text", LoadTextFromCache, url => new TextLoadingOperation(url, cacheTime));

    /// <summary>The handler gets no more answers; the downloads go on.</summary>
    public static void Unsubscribe(ILoadingHandler? handler)
    {
        foreach (var operation in loadingOperations.Concat(waitingOperations))
        {
            operation.RemoveHandler(handler);
        }
    }

    public static LoadingOperation? GetOperation(string url) => waitingOperations.Concat(loadingOperations)
        .FirstOrDefault(operation => operation.Url == url && operation.Status != LoadingStatus.Complete);

    public static void QueueOperation(LoadingOperation operation)
    {
        waitingOperations.Add(operation);
        GetInstance().SetActive(true);
    }

    internal static void Log(string line) => Trace(Engine.Log.Info, line);

    internal static void LogWarning(string line) => Trace(Engine.Log.Warning, line);

    internal static void LogError(string line) => Trace(Engine.Log.Error, line);

    protected override void Step()
    {
        if (waitingOperations.Count + loadingOperations.Count == 0)
        {
            SetActive(false);
            return;
        }

        loadingOperations.RemoveAll(static operation => operation.Status == LoadingStatus.Complete);
        foreach (var next in GetWaitingOperations())
        {
            waitingOperations.Remove(next);
            loadingOperations.Add(next);
            if (LoadingTimeout > 0)
            {
                StartRoutine(next.StartTimeout(LoadingTimeout));
            }

            next.Load();
        }
    }

    private static void Trace(Action<string> write, string line)
    {
        if (DEBUG)
        {
            write($"[FileManager] {line}");
        }
    }

    /// <summary>The oldest waiting downloads, as many as there are free slots.</summary>
    private static LoadingOperation[] GetWaitingOperations() =>
        [.. waitingOperations.Take(MaxConcurrentOperations - loadingOperations.Count)];

    private static void Load(
        string? url, ILoadingHandler? handler, string kind, Func<string, object?> readCache, Func<string, LoadingOperation> create)
    {
        if (!url.TryParseWebUrl(out _))
        {
            handler?.OnLoadingError($"Bad url! url={url}");
        }
        else if (readCache(url) is { } data)
        {
            Log($"{kind} was found in cache Url={url}");
            handler?.OnLoadingComplete(data);
        }
        else if (GetOperation(url) is { } shared)
        {
            shared.AddHandler(handler);
        }
        else
        {
            var operation = create(url);
            operation.AddHandler(handler);
            QueueOperation(operation);
        }
    }
}
