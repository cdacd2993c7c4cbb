/*
 * Checks that the live show survives a damaged Socket.IO event and still hears the next good one.
 * KeepSocket wraps the backend's endpoint so that the server's end of the game's connection lands
 * in the socket field, and Emit writes raw frames straight into it. Each trial opens the show at
 * the event's first second, strikes twice with the same fault, then sends a good viewer count and
 * waits for it on the screen.
 */
using System.Net.WebSockets;
using System.Text;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Ostrell.SocketIO;
using Pomvar;
using Xunit.Abstractions;

namespace Zintor.Tests;

/// <summary>Slips a damaged event into the game's own connection to the live room, at a second of the show at which it counts.</summary>
public sealed class BadLiveEventTests(ITestOutputHelper output) : BadAnswerTest(output)
{
    private const string Player = """
        "isGuest": false, "guestHash": "c0ffee", "name": "Nora B.", "gender": "F"
        """;

    private const string Win = $$"""
        { {{Player}}, "rank": 2, "winDateTimeStamp": 1899000000,
          "prizeLabelArr": { "12": "100 €" }, "countryLabelArr": { "12": "France" },
          "eurValue": 100, "prizeCat": "cash", "imageUrl": "ORIGIN/avatarredirect/F/64/7", "rankPoint": 20, "bonusPoint": 300 }
        """;

    /// <summary>
    /// From and To are seconds of the show: a trial enters at From and lets To - From pass between
    /// its two strikes, 36 seconds for WINNER. Send fills in ORIGIN and the draw id 987654321.
    /// </summary>
    private static readonly Dictionary<string, (double From, double To, string Sample)> Events = new()
    {
        [LiveIOData.JOIN] = (10, 16, $$"""
            { "connectedNumber": 2, "playerInfos": [{ {{Player}}, "encoded64ProfileIcon": "AAAA", "nbGridSent": 50,
              "profileIconUrl": "ORIGIN/avatarredirect/F/64/7", "hasBestWin": true, "bestWinResult": {{Win}} }] }
            """),
        [LiveIOData.PLAYER_LEAVE] = (10, 14, """{ "connectedNbByRoom": { "bronzejackpot": 3 } }"""),
        [LiveIOData.COUNTER_EMOTICON] = (10, 14, """{ "emoticonCounterByName": { "heart": 3 } }"""),
        [LiveIOData.GOOD_BALLS] = (20, 26, $$"""
            { "shortPlayerInfosByGoodBalls": { "3": [{ "nbGoodBalls": 3,
              "shortPlayerInfo": { {{Player}}, "encoded64ProfileIcon": "" } }] } }
            """),
        [LiveIOData.POTENTIAL_WINNER] = (34, 52, $$"""
            { "roomId": "bronzejackpot", "potentialWinners": [{ {{Player}}, "playerId": "7", "midDrawNumberOfGoodBalls": 4,
              "profileIconUrl": "ORIGIN/avatarredirect/F/64/7" }] }
            """),
        [LiveIOData.WINNER] = (59, 95, $$"""{ "drawId": 987654321, "winners": [{{Win}}] }"""),
    };

    /// <summary>
    /// The server's end of the latest connection. Each accepted connection replaces it, so it must
    /// be read when a fault strikes and not when the faults are listed.
    /// </summary>
    private WebSocket? socket;

    public static TheoryData<string> Names => Wanted([.. Events.Keys]);

    private static SocketIOConnector Connector => Scene.Find<DrawScreen>()!.Get<SocketIOConnector>()!;

    [AppTheory]
    [MemberData(nameof(Names))]
    public void The_show_goes_on_after_a_bad_event_and_hears_the_next_good_one(string name)
    {
        var (from, to, sample) = Events[name];
        // The interceptor has to be in place before the game launches, or a connection could be
        // made that it does not keep.
        StartBackend(new() { HousePlayers = 0 }).Switches.Intercept = KeepSocket;
        LaunchGame();
        // The keys complete TryEach's message, as in "When PLAYER_LEAVE is cut off: ...". These
        // first two faults cost the connection, so they reconnect; Send would wait for a second
        // event that a lost connection cannot deliver.
        Dictionary<string, Action> faults = new()
        {
            ["is cut off"] = () => Reconnect(socket!.Abort),
            ["is no JSON"] = () => Reconnect(() => Emit(name, "{")),
        };
        foreach (var argument in (string[])["null", "7", "\"?\"", "[]", "{}"])
        {
            faults[$"is {argument}"] = () => Send(name, argument);
        }

        // Three harms for each field: PLAYER_LEAVE's sample has two fields, which makes 6 damages
        // and, with the 7 faults above, 13 in all.
        Damage.AllTo(sample).ForEach(damage => faults[$"has {damage}"] = () => Send(name, damage.DoTo(sample)));

        TryEach(name, [.. faults.Keys], fault =>
        {
            Visitor.WaitForQuietSpell();
            Visitor.Do(() => Errand.OpenShow(from));
            faults[fault]();
            // The condition never holds, so this simply lets the event's time in the show run out.
            Within(to - from, () => false);

            // Again, for the listeners that keep the last word and not the first.
            faults[fault]();
            Visitor.Looks(seconds: 2);
            // No sample holds 77, so the counter can show it only if this event was heard.
            Send(LiveIOData.PLAYER_LEAVE, """{ "connectedNbByRoom": { "bronzejackpot": 77 } }""");
            var viewers = Scene.Find<LiveConnectedCounter>(includeInactive: true)!.GetInChildren<Label>(includeInactive: true)!;
            WaitFor(() => viewers.Text == "77");
        });
    }

    private void Send(string name, string argument)
    {
        // Needs a running show, for its draw id. Frames of one socket arrive in order, so once
        // "sent" is heard, the damaged event before it has been received too.
        var (hasArrived, draw) = (false, RunningShow.GetDraw()!);
        Connector.AddEventListener<int>("sent", _ => hasArrived = true);
        Emit(name, argument.Replace("ORIGIN", Backend.Origin).Replace("987654321", $"{draw.Id}"));
        Emit("sent", "1");
        WaitFor(() => hasArrived, "the next event is heard");
    }

    /// <summary>
    /// In Socket.IO's framing, 4 marks a message and 2 an event. The argument goes in as it is, so
    /// it may be broken JSON.
    /// </summary>
    private void Emit(string name, string argument) => socket!
        .SendAsync(Encoding.UTF8.GetBytes($"""42["{name}",{argument}]"""), WebSocketMessageType.Text, endOfMessage: true, default)
        .Wait();

    private static void Reconnect(Action loseConnection)
    {
        // The loss is awaited first; otherwise the old connection, not yet known to be lost, would
        // pass for the new one.
        loseConnection();
        WaitFor(() => !Connector.IsConnected());
        Until(() => Connector.IsConnected());
    }

    private Task KeepSocket(HttpContext http, RequestDelegate backend)
    {
        // Routing must have chosen the endpoint already. The feature is swapped only when the
        // endpoint runs, so that a middleware on the way there cannot put its own in place
        // afterwards.
        var serve = http.GetEndpoint()!.RequestDelegate!;
        http.SetEndpoint(new(
            request =>
            {
                request.Features.Set<IHttpWebSocketFeature>(new SocketKeeper(request.Features.Get<IHttpWebSocketFeature>()!, this));
                return serve(request);
            },
            metadata: null,
            displayName: null));
        return backend(http);
    }

    private sealed class SocketKeeper(IHttpWebSocketFeature sockets, BadLiveEventTests test) : IHttpWebSocketFeature
    {
        public bool IsWebSocketRequest => sockets.IsWebSocketRequest;

        /// <summary>
        /// The server gets the same socket that the test keeps, so both write to one connection.
        /// </summary>
        public async Task<WebSocket> AcceptAsync(WebSocketAcceptContext context) => test.socket = await sockets.AcceptAsync(context);
    }
}
