namespace Ostrell.Utilities;

/// <summary>A message that a page sent to the app.</summary>
public delegate void WebviewEventHandler(string name, IReadOnlyDictionary<string, string> parameters);

/// <summary>The framework's own page window. One is open at a time, and it stays hidden until its page has loaded.</summary>
public sealed class WebviewManager : Component
{
    public const string TemplatePath = "WebviewPrefab";

    private static WebviewManager? instance;
    private static bool shouldClearCache = true;

    private string url = "";

    /// <summary>Raised for every message of the page, before the window acts on it.</summary>
    public static event WebviewEventHandler? OnMessageReceived;

    public static event Action? OnWebviewClosed;

    public static string SpinnerText { get; set; } = "";

    public static Edge? OpenTransition { get; set; }

    public static Edge? CloseTransition { get; set; }

    /// <summary>The page; it belongs to the window's tree and ends with it.</summary>
    public WebView WebView { get; set; } = null!;

    /// <summary>Opens the window on that address, unless it is open already.</summary>
    public static void Show(string url)
    {
        if (instance is null)
        {
            var template = Resources.Load<ITemplate<WebviewManager>>(TemplatePath)
                ?? throw new InvalidOperationException($"No template is registered as \"{TemplatePath}\".");
            instance = template.Instantiate();
            instance.url = url;
        }
    }

    /// <summary>Makes the next window clean the web view's cache.</summary>
    public static void ClearCache() => shouldClearCache = true;

    public void Close() => WebView.SlideOut(CloseTransition, Object.Destroy);

    protected override void Begin()
    {
        if (shouldClearCache)
        {
            WebView.ClearCache();
            shouldClearCache = false;
        }

        WebView.CloseRequested += HandleCloseWebview;
        WebView.PageFinished += (_, _) => WebView.SlideIn(OpenTransition);
        WebView.PageFailed += HandleLoadingError;
        WebView.MessageReceived += HandleMessageFromWebview;
        WebView.LoadAppPage(url, SpinnerText);
    }

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
            OnWebviewClosed?.Invoke();
        }
    }

    private bool HandleCloseWebview()
    {
        Close();
        return false;
    }

    private void HandleLoadingError(int errorCode, string errorMessage)
    {
        Log.Warning($"WebviewManager - HandleLoadingError() errorCode={errorCode} errorMessage={errorMessage}");
        Object.Destroy();
    }

    private void HandleMessageFromWebview(WebMessage message)
    {
        OnMessageReceived?.Invoke(message.Path, message.Args);
        if (message.AsksToClose)
        {
            Close();
        }
    }
}
