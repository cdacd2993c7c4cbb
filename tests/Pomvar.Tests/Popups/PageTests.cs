/*
 * Opens web pages through ApplicationManager and UserActionManager, and checks how their window
 * closes, which links it obeys and which addresses receive the token. Pages come from the test
 * backend, which is the gateway, or from a loopback server that plays the winners site or a
 * foreign one. What happened is read from the scene, the current screen, the log and the addresses
 * handed to the system.
 */
using Microsoft.AspNetCore.Http;

namespace Pomvar.Tests;

public sealed class PageTests : AppTest
{
    /// <summary>
    /// One link gives two orders: go to the prizes and close the window. A single click therefore
    /// shows whether a site is obeyed in both or in the closing alone.
    /// </summary>
    private const string Page = """
        <a href="appmsg://action?path=prizes&closeWebview">Done</a>
        """;

    private static ApplicationManager Application => ApplicationManager.Instance;

    private static string Token => UserManager.Instance.AuthToken;

    [AppTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_page_of_the_gateway_opens_over_the_loader_and_closes_without_touching_the_screen(bool byKey)
    {
        BootGame();
        var screen = ScreenManager.Instance.CurrentScreen;

        Application.OpenHelpPage();
        Assert.True(LoaderView.Instance.IsShown);
        Until(() => Scene.Find<WebView>()!.IsShown);
        Advance(0.4);
        Screenshot("page-window");
        Assert.False(LoaderView.Instance.IsShown);
        // The 1 added and the 1 taken away make both bounds exclusive: the window lies above the
        // toasts and below the ads.
        Assert.InRange(Scene.Find<WebviewUI>()!.GetInChildren<Canvas>()!.SortingLayer, Layers.Toasts + 1, Layers.Ads - 1);
        Action close = byKey ? () => Press(Key.Escape) : () => Click(Scene.Find<WebView>()!.Frame.Find("Close")!);
        close();
        Advance(0.3);

        Assert.Null(Scene.Find<WebviewUI>());
        Assert.Same(screen, ScreenManager.Instance.CurrentScreen);
        Assert.True(Logged("Page/faq/Open [anchor, none]") && Logged("Page/CommonFaq/Open [anchor, none]"));
        // The token may be logged only as asterisks, so its real value must be found nowhere in
        // the log.
        Assert.True(Logged("HandleLoadingComplete() statusCode=200") && Logged("token=******"));
        Assert.False(Logged(Token));
    }

    /// <summary>
    /// The winners and foreign rows load the same page from the same loopback server. They differ
    /// only in WinnersUrl: when it points to that server, the page counts as the game's own
    /// although its path is /page and not /winners.
    /// </summary>
    [AppTheory]
    [InlineData("gateway", "PrizesScreen")]
    [InlineData("winners", "PrizesScreen")]
    [InlineData("foreign", "HomeScreen")]
    public void Only_the_games_own_pages_can_run_actions_but_any_can_close(string site, string screen)
    {
        BootGame();
        UseBlankScreens();
        using var server = new LoopbackServer().On("/page", Reply.Text(Page, "text/html"));
        // Replaces the backend's answer for /page and passes other requests on, so the game still
        // gets its usual data.
        Backend.Switches.Intercept = (http, backend) => http.Request.Path == "/page" ? http.Response.WriteAsync(Page) : backend(http);
        AppSettings.WinnersUrl = site == "winners" ? server.Url("/winners") : null;

        Application.OpenURL(site == "gateway" ? $"{Backend.Origin}/page" : server.Url("/page"), useWebview: true);
        UntilSeen("Done");
        Advance(0.4);
        // The click aims at a point 30 by 20 inside the label's rectangle, because the link is
        // text within that label.
        var text = Scene.Root.GetAllInChildren<Label>().Single(label => label.PlainText.Contains("Done")).Object.WorldRect;
        Click(text.Min + new Vector2(30, 20));
        Advance(0.3);

        Assert.Null(Scene.Find<WebviewUI>());
        Assert.Equal(screen, $"{ScreenManager.Instance.CurrentScreen!.Type}");
    }

    /// <summary>
    /// A dropped connection must close the window by itself. A server that hangs leaves it open,
    /// but the loader has to go within 5.1 seconds so that the back key can close it.
    /// </summary>
    [AppTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_page_that_fails_or_never_comes_does_not_trap_the_player(bool fails)
    {
        StartStage();
        using var server = new LoopbackServer().On("/", fails ? Reply.Drop : Reply.Hang);

        Application.OpenURL(server.Url("/"), useWebview: true);
        Until(() => !LoaderView.Instance.IsShown, seconds: 5.1);
        if (!fails)
        {
            Press(Key.Escape);
        }

        Advance(0.3);
        Assert.Null(Scene.Find<WebviewUI>());
    }

    [AppFact]
    public void The_in_app_browser_closes_by_its_bar_or_by_an_action()
    {
        BootGame();
        // The page is opened anew for each way of closing, so the second round also shows that the
        // browser can open again after the first.
        foreach (var close in (Action[])[() => Click("  <   Back"), () => UserActionManager.DispatchUserAction("closeWebview")])
        {
            Application.OpenURL($"{Backend.Origin}/terms", useWebview: true, useInAppBroswer: true);
            Advance(0.4);
            Screenshot("in-app-browser");
            close();
            Advance(0.3);
            Assert.Null(Scene.Find<WebView>());
        }
    }

    [AppFact]
    public void Only_web_addresses_reach_the_system_and_only_a_gateway_gets_the_token()
    {
        BootGame();
        var (user, language) = (UserManager.Instance.UserID, UserManager.Instance.MyProfile.LanguageId);

        // The first four are a file, a bare path, a mail address and an unknown scheme, and none
        // of them may reach the system. In the sixth, what stands before the @ is user information
        // and the host is shop.example, so $TOKEN becomes empty although the text begins with the
        // gateway's origin. The last one really is on the gateway and gets the token.
        foreach (var url in (string[])[
            "file:///etc/passwd", "/bin/sh", "mailto:a@b.example", "calc:1",
            "https://shop.example/?t=$TOKEN&u=$USERID&i=$LANGID&l=$LANG&c=$APPCODE&a=$APPID",
            $"{Backend.Origin}@shop.example/$TOKEN",
            $"{Backend.Origin}/x?t=$TOKEN"])
        {
            UserActionManager.DispatchUserAction($"url|{url}");
        }

        Assert.Equal(
            [
                $"https://shop.example/?t=&u={user}&i={language}&l=en&c=ZT&a=1",
                $"{Backend.Origin}@shop.example/",
                $"{Backend.Origin}/x?t={Token}",
            ],
            Machine.OpenedUrls);
    }

    /// <summary>
    /// No address means the built-in screen, a blank one switches the winners off and returns
    /// false, and a real one opens a page with the game name and language added to its query.
    /// </summary>
    [AppTheory]
    [InlineData(null, true, "ShowScreen() ==> WinnersScreen")]
    [InlineData(" ", false, "Page/Winners/Open")]
    [InlineData("http://127.0.0.1:1/w", true, "Load() url=http://127.0.0.1:1/w?gameName=ZT&languageId=")]
    public void The_winners_are_a_screen_a_page_or_switched_off(string? address, bool opens, string line)
    {
        StartStage();
        UseBlankScreens();
        AppSettings.WinnersUrl = address;

        Assert.Equal(opens, Application.OpenWinnersPage());
        Assert.True(Logged(line));
    }
}
