/*
 * Opens a web page in a window of its own. Show subscribes to the view's events, starts the load
 * and puts up the loader; the page slides in when it finishes, or the window is destroyed when it
 * fails. Closing destroys the window too, after a slide, and OnDestroy then takes the loader away.
 */
using Ostrell.Utilities;

namespace Pomvar;

/// <summary>A message that a page sent to the game.</summary>
public delegate void WebviewMessageHandler(string type, IReadOnlyDictionary<string, string> args);

/// <summary>The game's window on one web page. It stays hidden until the page has loaded.</summary>
public sealed partial class WebviewUI : Component
{
    private const float LoaderPatience = 5;

    /// <summary>
    /// Static, so the cache is cleared for the first window of a run and kept for later ones.
    /// </summary>
    private static bool shouldClearCache = true;

    private WebView webView = null!;
    private Edge? openTransition;
    private Edge? closeTransition;

    /// <summary>Raised only for the game's own pages, since a message can act on the player's account.</summary>
    public static event WebviewMessageHandler? OnMessageReceived;

    public void Show(string url, Edge? openTransition = null, Edge? closeTransition = null)
    {
        if (shouldClearCache)
        {
            WebView.ClearCache();
            shouldClearCache = false;
        }

        (this.openTransition, this.closeTransition) = (openTransition, closeTransition);
        // The handlers are attached before the load starts, so that no early event is lost.
        webView.CloseRequested += HandleCloseWebview;
        webView.PageFinished += HandleLoadingComplete;
        webView.PageFailed += HandleLoadingError;
        webView.MessageReceived += HandleMessageFromWebview;
        webView.LoadAppPage(url, "text.loading".Localize());
        Log.Info($"WebviewUI - Load() url={Links.MaskToken(url)}");
        LoaderView.Instance.Show(autoHideDelay: LoaderPatience, allowBackDelay: LoaderPatience, displayWithDelay: false);
    }

    public void Close()
    {
        Log.Info("WebviewUI - Close()");
        // The object is destroyed only when the slide is done, so the page stays visible on its
        // way out.
        webView.SlideOut(closeTransition, Object.Destroy);
    }

    /// <summary>
    /// Covers a window closed before its page finished, when the loader may still be up.
    /// </summary>
    protected override void OnDestroy() => LoaderView.Instance.Hide();

    private bool HandleCloseWebview()
    {
        Close();
        return false;
    }

    private void HandleLoadingComplete(int statusCode, string url)
    {
        Log.Info($"WebviewUI - HandleLoadingComplete() statusCode={statusCode} url={Links.MaskToken(url)}");
        LoaderView.Instance.Hide();
        webView.SlideIn(openTransition);
    }

    private void HandleLoadingError(int errorCode, string errorMessage)
    {
        Log.Warning($"WebviewUI - HandleLoadingError() errorCode={errorCode} errorMessage={Links.MaskToken(errorMessage)}");
        LoaderView.Instance.Hide();
        Object.Destroy();
    }

    private void HandleMessageFromWebview(WebMessage message)
    {
        // The address is checked for each message, as the view may have moved to another site
        // since it opened. A foreign page's message is not passed on, yet it can still close the
        // window.
        if (Links.IsOwnPage(webView.Address))
        {
            Log.Guard(() => OnMessageReceived?.Invoke(message.Path, message.Args));
        }

        if (message.AsksToClose)
        {
            Close();
        }
    }
}
