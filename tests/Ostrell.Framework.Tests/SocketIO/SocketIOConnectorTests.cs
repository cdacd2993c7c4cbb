/*
 * Tests SocketIOConnector over real connections, mostly against a ReferenceServer process and once
 * against a loopback server that never replies. CreateConnector attaches listeners that write
 * connection events and welcomes to notices and decoded events to heard; Init then opens the
 * connection with its query. A connection is ready once notices holds two entries, "connect" and
 * the server's welcome, which repeats the token. Tests wait for such entries or advance the clock
 * to show that nothing more happens.
 */
namespace Ostrell.SocketIO.Tests;

public class SocketIOConnectorTests : AppTest
{
    private readonly List<string> notices = [];
    private readonly List<Message> heard = [];

    [AppTheory("node", "npm")]
    [InlineData(TransportKind.WebSocket, true)]
    [InlineData(TransportKind.Polling, true)]
    [InlineData(TransportKind.Polling, false)]
    public void The_query_and_an_event_each_way_get_through(TransportKind transport, bool onlyForHandshake)
    {
        using var server = new ReferenceServer();
        var connector = CreateConnector(server.Port);
        (connector.ConnectWith, connector.QueryParamsOnlyForHandshake) = (transport, onlyForHandshake);
        // The token holds a plus, a blank, an ampersand, an equals sign and an accented letter, so
        // it comes back intact only if the query is escaped properly.
        connector.Init(Token("a+b &c=é"));
        // An event emitted before the connection is up is dropped, not queued; otherwise it, and
        // not Id 7, would be heard[0].
        connector.EmitEvent("say", new { tooEarly = true });
        WaitFor(() => notices.Count == 2);

        connector.EmitEvent("say", new { Id = 7 });
        WaitFor(() => heard.Count > 0);

        Assert.Equal(["connect", "welcome a+b &c=é"], notices);
        Assert.Equal("""string {"Id":7}""", heard[0].Text);
        // LastPoll carries the token only where the query is not limited to the handshake, which
        // is the third case alone.
        Assert.Equal(!onlyForHandshake, heard[0].LastPoll.Contains("token="));
    }

    [AppFact("node", "npm")]
    public void It_reconnects_after_the_server_restarts()
    {
        using var server = new ReferenceServer();
        var connector = Connect(server);

        server.Dispose();
        WaitFor(() => notices.Contains("disconnect"));
        // While no server listens, a failed attempt to reconnect is reported through OnError with
        // a code that starts with "Internal".
        Until(() => notices.Exists(notice => notice.StartsWith("Internal")));
        Assert.False(connector.IsConnected());

        // The new server must take the old port, because the connector keeps the Uri it was
        // created with.
        using var restarted = new ReferenceServer(server.Port);
        notices.Clear();
        Until(() => notices.Count == 2);
        Assert.Equal(["connect", "welcome secret"], notices);
    }

    [AppFact("node", "npm")]
    public void A_line_that_goes_dead_without_closing_is_noticed_and_reopened()
    {
        using var server = new ReferenceServer();
        var connector = CreateConnector(server.Port).Configure(connector => connector.Timeout = 2);
        connector.Init(Token("secret"));
        WaitFor(() => notices.Count == 2);

        // No close ever arrives from a frozen server, so the loss shows only through the Timeout,
        // lowered to 2 before Init.
        connector.EmitEvent("freeze", null);

        WaitFor(() => notices.Contains("disconnect"));
        Until(connector.IsConnected);
    }

    [AppTheory("node", "npm")]
    [InlineData(TransportKind.WebSocket)]
    [InlineData(TransportKind.Polling)]
    public void A_refused_token_reaches_OnError_as_quoted_text_and_is_not_tried_again(TransportKind transport)
    {
        using var server = new ReferenceServer();
        CreateConnector(server.Port).Configure(connector => connector.ConnectWith = transport).Init(Token("expired"));

        Advance(10);

        // A single notice after ten seconds shows both that no retry took place and that the
        // quotes around the server's text are kept.
        Assert.Equal(["Refused \"TokenExpiredError: jwt expired\""], notices);
    }

    [AppFact("node", "npm")]
    public void A_closed_connection_reopens_with_its_first_query_and_delivers_each_event_once()
    {
        using var server = new ReferenceServer();
        var connector = Connect(server);
        connector.Init(Token("ignored"));
        connector.EmitEvent("kick", null);
        WaitFor(() => notices.Contains("disconnect"));
        Advance(10);

        // Neither later Init replaces the query: the second welcome still says "secret". Five
        // notices mean that the connection is up again, and the sixth comes from Disconnect.
        connector.Init(Token("ignored"));
        WaitFor(() => notices.Count >= 5);
        connector.Disconnect();
        Advance(10);

        Assert.Equal(["connect", "welcome secret", "disconnect", "connect", "welcome secret", "disconnect"], notices);
    }

    [AppFact("node", "npm")]
    public void An_event_that_does_not_decode_costs_only_itself()
    {
        using var server = new ReferenceServer();
        // The garbled event is logged as an error and skipped, and the readable one still reaches
        // the listener.
        ExpectError("Connector - HandleEvent() - heard");

        Connect(server).EmitEvent("garble", null);
        WaitFor(() => heard.Count > 0);

        Assert.Equal("sound", Assert.Single(heard).Text);
    }

    [AppFact]
    public void A_silent_server_times_out_on_the_apps_clock_without_giving_the_token_away()
    {
        using var server = new LoopbackServer().On(LoopbackServer.AnyPath, Reply.Hang);
        var connector = CreateConnector(new Uri(server.Address).Port);
        connector.Init(Token("secret"));

        Advance(9.5);
        Assert.Empty(notices);
        // The timeout falls between 9.5 and 10.5 seconds on the app's clock. Destroying the object
        // then ends further attempts, so the server sees one request.
        Until(() => notices.Count > 0, seconds: 1);
        connector.Object.Destroy();
        Advance(10);

        Assert.Equal(["failed Connection timeout"], notices);
        Assert.Single(server.Requests);
        Assert.False(Logged("secret"));
    }

    private static Dictionary<string, string> Token(string token) => new() { ["token"] = token };

    private SocketIOConnector Connect(ReferenceServer server)
    {
        var connector = CreateConnector(server.Port);
        connector.Init(Token("secret"));
        WaitFor(() => notices.Count == 2);
        return connector;
    }

    private SocketIOConnector CreateConnector(int port)
    {
        var connector = Scene.Add(new SocketIOConnector { Uri = $"http://127.0.0.1:{port}/socket.io/", AutoConnect = true });
        // Listeners are attached before the caller runs Init, so that the first connect and
        // welcome are not missed.
        connector.OnConnect.AddListener(() => notices.Add("connect"));
        connector.OnDisconnect.AddListener(() => notices.Add("disconnect"));
        connector.OnConnectFailed.AddListener(message => notices.Add($"failed {message}"));
        connector.OnError.AddListener(error => notices.Add($"{error.Code} {error.Message}"));
        connector.AddEventListener<Message>("welcome", message => notices.Add($"welcome {((Message)message).Text}"));
        connector.AddEventListener<Message>("heard", message => heard.Add((Message)message));
        return connector;
    }

    private sealed record Message(string Text, string LastPoll);
}
