/*
 * Drives a WebView in the scene against loopback servers and checks what it reports, when it takes
 * input and how it moves between pages. Open builds the view and hooks its events before it loads,
 * and each handler appends a line to the shared events list. One comparison at the end of a test
 * so covers both what happened and in which order. Loading ends in a later frame, so the tests run
 * frames with Until before they look at the result.
 */
namespace Ostrell.Engine.Tests;

public class WebViewTests : AppTest
{
    private const string HelpPage = """
        <title>Help</title><img src="banner.png"><h1>How to play</h1>
        <p>Fill a grid, <b>send it</b> and watch the draw <em>live</em>. See the <a href="terms">terms of use</a>.</p>
        <ol><li>Pick five blue numbers and two red ones, or let chance pick them.<li>Send your grid.<ul><li>It is free.</ul></ol>
        <div class="card"><h3>Prizes</h3><p>Each good ball wins points.</p><a class="button" href="terms">Read on</a></div>
        <a class="button quiet" href="appmsg://action?closeWebview=1">Close</a><hr><footer>Certified draws</footer>
        """;

    private readonly List<string> events = [];

    [AppFact]
    public void A_page_stays_hidden_until_shown_and_then_takes_the_input()
    {
        var banner = new Sprite(600, 160, canvas => canvas.Clear(Color.Hex(0x8A5CFF))).ToTexture().EncodePng();
        using var server = new LoopbackServer().On("help", HelpPage).On("banner.png", Reply.Bytes(banner));
        var game = Scene.Add(new Button(() => events.Add("game")));
        var view = Open(server.Url("help"));
        view.ShowsToolbar = true;
        Assert.Empty(events);
        Screenshot("web-view-loading");

        Until(() => !view.IsLoading);
        // The page has loaded but is not shown yet, so this click must still reach the button in
        // the scene.
        Click(game);
        view.Show(fade: true, Edge.Left, 0.25f, () => events.Add("shown"));
        Advance(0.5);
        Screenshot("web-view");
        // Must add no event while the page is shown: the expected list has "game" only before
        // "shown" and after "hidden".
        Click(new Vector2(500, 20));
        // The link only raises a message, "action closeWebview". The view stays until the test
        // itself hides it.
        Click("Close");
        view.Hide(fade: true, Edge.Left, 0.2f, () => events.Add("hidden"));
        Advance(0.5);
        Click(game);

        Assert.Equal(["200 /help", "game", "shown", "action closeWebview", "hidden", "game"], events);
        // The view is hidden by now, so the picture is sought among inactive objects too.
        Assert.Equal(984, view.GetInChildren<WebPicture>(includeInactive: true)!.Object.Size.X);
    }

    [AppFact]
    public void Escape_goes_back_and_then_asks_to_close_which_can_be_refused()
    {
        using var server = new LoopbackServer().On("help", "<a href='terms'>Terms</a>").On("terms", Reply.Status(404, "Gone"));
        var view = Open(server.Url("help"));
        // One answer for each request to close: the first refuses, the second agrees. A third
        // request would throw, as the queue is then empty.
        var answers = new Queue<bool>([false, true]);
        view.CloseRequested += answers.Dequeue;
        view.Show();

        Click(Aim("Terms") with { X = 80 });
        Until(() => events.Count == 2);
        // Goes back to the help page, which is loaded anew and so reports a third event. With no
        // page left to go back to, the next two presses ask to close.
        Press(Key.Escape);
        Until(() => events.Count == 3);
        Press(Key.Escape);
        Assert.True(view.IsShown);
        Press(Key.Escape);

        Assert.False(view.IsShown);
        Assert.Equal(["200 /help", "404 /terms", "200 /help"], events);
    }

    [AppFact]
    public void An_anchor_is_scrolled_to_even_behind_a_redirect()
    {
        var filler = string.Concat(Enumerable.Repeat("<p>Filler</p>", 50));
        // The redirect names no anchor, so the one in the first address has to be carried over to
        // /faq. The filler on both sides makes the page long enough that the heading must be
        // scrolled to.
        using var server = new LoopbackServer().On("old", RedirectTo("/faq")).On("faq", $"{filler}<h2 id='été'>Summer</h2>{filler}");
        var view = Open(server.Url("old#été"));

        Until(() => !view.IsLoading);
        view.Show(fade: true, Edge.Top, 0.25f);
        Advance(0.5);

        Assert.Equal("/faq", view.Address!.AbsolutePath);
        Assert.InRange(view.GetAllInChildren<Label>().Single(label => label.Text == "Summer").Object.Position.Y, 1750, 1920);
    }

    /// <summary>
    /// Both links end in a redirect to an appmsg address. The one from the page's own server
    /// arrives as a message, while the one from the other server counts as a failed load and its
    /// "steal" must not be reported.
    /// </summary>
    [AppFact]
    public void Only_the_site_of_the_page_can_redirect_to_a_message()
    {
        using var stranger = new LoopbackServer().On("trap", RedirectTo("appmsg://steal?token"));
        using var server = new LoopbackServer()
            .On("page", $"<a class=button href=save>Save</a><a class=button href={stranger.Url("trap")}>Partner</a>")
            .On("save", RedirectTo("appmsg://consentAction?closeWebview"));
        Open(server.Url("page")).Show();

        Click("Save");
        Click("Partner");
        Until(() => events.Count == 3);

        Assert.Equal(["200 /page", "consentAction closeWebview", "failed"], events);
    }

    [AppTheory]
    [InlineData("file:///etc/hosts")]
    [InlineData("no address")]
    [InlineData("{0}/dropped")]
    [InlineData("{0}/loop")]
    public void What_cannot_be_fetched_fails_in_a_later_frame(string address)
    {
        using var server = new LoopbackServer().On("dropped", Reply.Drop).On("loop", RedirectTo("/loop"));

        var view = Open(string.Format(address, server.Address));
        // Even text that is no address must not fail inside Load, so the caller has its view back
        // before the event comes.
        Assert.Empty(events);
        Until(() => !view.IsLoading);

        Assert.Equal(["failed"], events);
    }

    private static Reply RedirectTo(string address) => Reply.Status(302).WithHeader("Location", address);

    /// <summary>
    /// The handlers are attached before Load so that no event is missed. They write paths and
    /// argument names only, which keeps the server's address and the argument values out of the
    /// expected lists.
    /// </summary>
    private WebView Open(string address)
    {
        var view = Scene.Add(new WebView { ShowsSpinner = true, SpinnerText = "Loading", ToolbarBackText = "<  Back" });
        view.AddMessageScheme("appmsg");
        view.PageFinished += (status, page) => events.Add($"{status} {new Uri(page).AbsolutePath}");
        view.PageFailed += (_, _) => events.Add("failed");
        view.MessageReceived += message => events.Add($"{message.Path} {string.Join(',', message.Args.Keys)}");
        view.Load(address);
        return view;
    }
}
