namespace Pomvar;

/// <summary>A plain browser inside the game: a page under a bar with a back button. Its pages cannot talk to the game.</summary>
public static class InAppBrowser
{
    private static readonly Color barColor = Color.Hex(0x14073B);

    private static WebView? view;

    public static void Open(string url)
    {
        Close();
        view = Scene.Add(new WebView
        {
            Style = WebStyle.Default with { Toolbar = barColor, Heading = Color.White },
            ShowsToolbar = true,
            ToolbarBackText = $"  <   {"text.back".Localize()}",
            ToolbarTitle = "",
            ShowsSpinner = true,
            SpinnerText = "text.loading".Localize(),
        });
        view.CloseRequested += () =>
        {
            Close();
            return false;
        };
        view.Load(url);
        view.Show(fade: true, duration: Theme.EaseTime);
    }

    public static void Close()
    {
        view?.Hide(fade: true, duration: Theme.QuickTime, done: view.Object.Destroy);
        view = null;
    }
}
