namespace Ostrell.Utilities;

/// <summary>The manners that every page window of the app shares.</summary>
public static class AppPages
{
    /// <summary>A page sends the app a message by linking to an address of this scheme.</summary>
    public const string MessageScheme = "appmsg";

    private const float ShowSeconds = 0.25f;
    private const float HideSeconds = 0.2f;

    extension(WebView view)
    {
        /// <summary>Loads a page of the app's own: it has no toolbar and no history, and it may send messages.</summary>
        public void LoadAppPage(string url, string? spinnerText)
        {
            view.ShowsToolbar = false;
            view.HandlesBack = false;
            view.ShowsSpinner = true;
            view.SpinnerText = spinnerText ?? "";
            view.AddMessageScheme(MessageScheme);
            view.Load(url);
        }

        public void SlideIn(Edge? from) => view.Show(fade: true, from, ShowSeconds);

        public void SlideOut(Edge? to, Action done) => view.Hide(fade: true, to, HideSeconds, done);
    }

    extension(WebMessage message)
    {
        public bool AsksToClose => message.Path == "action" && message.Args.ContainsKey("closeWebview");
    }
}
