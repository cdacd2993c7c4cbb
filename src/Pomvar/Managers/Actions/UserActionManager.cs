using Ostrell.Notifs;

namespace Pomvar;

/// <summary>Runs the commands that come from the backend, from pages, notifications and links. During loading they wait.</summary>
public sealed partial class UserActionManager(ScreenManager screenManager) : Component
{
    private static UserActionManager? instance;

    private readonly Queue<string> userActionBuffer = new();

    private static ApplicationManager Application => ApplicationManager.Instance;

    private bool IsLoading => screenManager.CurrentScreen is null or { Type: ScreenType.LoadingScreen };

    /// <summary>A forced action runs even during loading.</summary>
    public static void DispatchUserAction(string? action, bool forceHandle = false) => instance?.HandleUserAction(action, forceHandle);

    /// <summary>Runs the oldest action that waits, once loading is over.</summary>
    public static void CheckBuffer()
    {
        if (instance is { IsLoading: false } && instance.userActionBuffer.TryDequeue(out var action))
        {
            instance.HandleUserAction(action);
        }
    }

    public void HandleUserAction(string? action, bool forceHandle = false)
    {
        if (string.IsNullOrEmpty(action))
        {
            return;
        }

        var parsed = new UserAction(action);
        if (!forceHandle && IsLoading && parsed.Verb != "monkeyTest")
        {
            userActionBuffer.Enqueue(parsed.Text);
            return;
        }

        Log.Info($"UserActionManager - HandleUserAction() {Links.MaskToken(parsed.Text)}");
        Run(parsed);
    }

    public void WebViewReceiveMessageEvent(string type, IReadOnlyDictionary<string, string>? args)
    {
        if (type != "action" || args is null)
        {
            return;
        }

        foreach (var (verb, arguments) in args)
        {
            Log.Info(Links.MaskToken($"UserActionManager - WebViewReceiveMessageEvent() action={verb} parameters={arguments}"));
            HandleUserAction(string.IsNullOrWhiteSpace(arguments) ? verb : $"{verb}|{arguments}");
        }
    }

    protected override void Wake()
    {
        instance = this;
        WebviewUI.OnMessageReceived += WebViewReceiveMessageEvent;
        LocalNotifsManager.OnNotificationOpened += (_, action, _) => HandleUserAction(string.IsNullOrWhiteSpace(action) ? null : action);
        Application.OnUserActionReceived.Bind(received => HandleUserAction(received.Action, received.IsForced));
    }

    private static void CallGateway(string gateway, string path)
    {
        // Anything else, such as "@host/" or ".host/", would send the call and its token to another host.
        if (path.StartsWith('/'))
        {
            ApiManager.CreateRequest(gateway + path, "GET").Send();
        }
        else
        {
            Log.Warning("UserActionManager - HandleUserAction() refused a path that does not begin with a slash");
        }
    }

    private void Run(UserAction action)
    {
        switch (action.Verb, action[1])
        {
            case ("closeWebview", _):
                Log.Info("Close Webview");
                InAppBrowser.Close();
                break;
            case ("sponsor", var tag):
                SponsorManager.OpenSponsorView(tag ?? "action");
                break;
            case ("url" or "webview" or "get" or "post" or "php" or "node" or "text" or "path" or "refresh", null):
                break;
            case ("url" or "webview", var url):
                Application.OpenURL(Application.InsertUrlParams(url), useWebview: action.Verb == "webview");
                break;
            case ("get" or "post", { } url):
                ApiManager.CreateRequest(url, action.Verb.ToUpperInvariant()).Send();
                break;
            case ("php", { } path):
                CallGateway(ApiManager.PhpGateway, path);
                break;
            case ("node", { } path):
                CallGateway(ApiManager.NodeGateway, path);
                break;
            case ("text", var message):
                var followUp = action[3] is null ? null : $"{action[2]}|{action[3]}";
                screenManager.CreatePopup<ConfirmPopup>().WhenClosed(() => HandleUserAction(followUp)).Show(message);
                break;
            case ("path", _):
                Navigate(action);
                break;
            case ("refresh", var target):
                Reload(target);
                break;
            default:
                CheckBuffer();
                break;
        }
    }
}
