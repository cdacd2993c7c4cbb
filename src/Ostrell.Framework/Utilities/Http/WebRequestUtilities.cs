using Ostrell.Utilities.Misc.ClassExtention;

namespace Ostrell.Utilities;

/// <summary>
/// Plain HTTP for everything but the game's backend. The callback always comes, and the transfer's body is valid only during it;
/// the middleware may adjust the transfer just before it is sent. A URL that is not http or https throws.
/// </summary>
public sealed class WebRequestUtilities : Component
{
    private const int TimeoutSeconds = 10;

    private static WebRequestUtilities? instance;

    private readonly HashSet<HttpTransfer> inFlight = [];

    public static bool DebugLogEnabled { get; set; }

    public static WebRequestUtilities GetInstance() => instance ??= Scene.Add(new WebRequestUtilities());

    public static void Get(string url, Action<HttpTransfer>? callback, Action<HttpTransfer>? middleware = null) =>
        Get(Parse(url), callback, middleware);

    public static void Get(Uri uri, Action<HttpTransfer>? callback, Action<HttpTransfer>? middleware = null) =>
        Send(nameof(Get), HttpTransfer.Get(uri), callback, middleware);

    public static void GetTexture(string url, Action<HttpTransfer>? callback, Action<HttpTransfer>? middleware = null) =>
        GetTexture(Parse(url), callback, middleware);

    public static void GetTexture(Uri uri, Action<HttpTransfer>? callback, Action<HttpTransfer>? middleware = null) =>
        Send(nameof(GetTexture), HttpTransfer.GetTexture(uri), callback, middleware);

    public static void Post(Uri uri, Action<HttpTransfer>? callback, Action<HttpTransfer>? middleware = null) =>
        Post(uri, "{}", callback, middleware);

    public static void Post(string url, string bodyData, Action<HttpTransfer>? callback, Action<HttpTransfer>? middleware = null) =>
        Post(Parse(url), bodyData, callback, middleware);

    public static void Post(Uri uri, string bodyData, Action<HttpTransfer>? callback, Action<HttpTransfer>? middleware = null) =>
        Send(nameof(Post), HttpTransfer.Post(uri, bodyData), callback, middleware);

    public static void Post(string url, WebForm form, Action<HttpTransfer>? callback, Action<HttpTransfer>? middleware = null) =>
        Post(Parse(url), form, callback, middleware);

    public static void Post(Uri uri, WebForm form, Action<HttpTransfer>? callback, Action<HttpTransfer>? middleware = null) =>
        Send(nameof(Post), HttpTransfer.Post(uri, form), callback, middleware);

    protected override void OnDestroy()
    {
        instance = null;
        foreach (var transfer in inFlight)
        {
            transfer.Dispose();
        }
    }

    private static Uri Parse(string url) => url.TryParseWebUrl(out var uri) ? uri : throw new UriFormatException($"Bad url! url={url}");

    private static void Send(string operation, HttpTransfer transfer, Action<HttpTransfer>? callback, Action<HttpTransfer>? middleware)
    {
        transfer.Uri = Parse(transfer.Uri.OriginalString);
        if (DebugLogEnabled)
        {
            Log.Info($"WebRequestUtilities - {operation}() - path={transfer.Uri.AbsolutePath}");
        }

        var startTime = Clock.RealTime;
        transfer.Timeout = TimeoutSeconds;
        transfer.SetRequestHeader("user-agent", DeviceUtilities.GetUserAgent());
        Log.Guard(() =>
        {
            middleware?.Invoke(transfer);
            GetInstance().inFlight.Add(transfer);
            transfer.Send(_ => EndRequest(transfer, callback, startTime));
        });
    }

    private static void EndRequest(HttpTransfer transfer, Action<HttpTransfer>? callback, double startTime)
    {
        GetInstance().inFlight.Remove(transfer);
        using (transfer)
        {
            if (DebugLogEnabled)
            {
                LogOutcome(transfer, (long)((Clock.RealTime - startTime) * 1000));
            }

            callback?.Invoke(transfer);
        }
    }

    private static void LogOutcome(HttpTransfer transfer, long milliseconds)
    {
        var answer = $"responseCode={transfer.ResponseCode}, path={transfer.Uri.AbsolutePath}";
        if (transfer.IsSuccess)
        {
            Log.Info($"WebRequestUtilities - EndRequest() - Request succeeded in {milliseconds}ms, {answer}");
        }
        else
        {
            Log.Error($"WebRequestUtilities - EndRequest() - Request failed, result={transfer.Result}, error={transfer.Error}, {answer}");
        }
    }
}
