using System.Text.Json;

namespace Zintor.Server;

/// <summary>The live room's door: it counts and checks who comes, hands each message to its room, and keeps the rooms' time.</summary>
internal sealed class LiveHub
{
    // The games know an expired token by these very words.
    private const string ExpiredToken = "TokenExpiredError: jwt expired";
    private const string InvalidToken = "invalid token";
    private const string TooManyConnections = "too many connections";

    /// <summary>Said over plain HTTP, to a connection that finds its address, the room or the door full.</summary>
    private const string Crowded = "TOO_MANY_CONNECTIONS";

    private static readonly TimeSpan TickPeriod = TimeSpan.FromSeconds(1);

    /// <summary>How long a player who crowds the room waits to be answered, which slows a loop of reconnections to a trickle.</summary>
    private static readonly TimeSpan CrowdingPause = TimeSpan.FromSeconds(1);

    private readonly Lock gate = new();
    private readonly Backend backend;
    private readonly CancellationToken stopping;
    private readonly LiveRoom[] rooms;
    private readonly List<Viewer> viewers = [];
    private readonly Dictionary<int, Attendance> attendance = [];
    private readonly ITimer ticker;
    private readonly Turnstile byAddress;
    private readonly Turnstile admitted;
    private readonly Turnstile refusing;

    private LiveHub(Backend backend, CancellationToken stopping)
    {
        (this.backend, this.stopping) = (backend, stopping);
        rooms = Array.ConvertAll(Jackpots.All, jackpot => new LiveRoom(backend, jackpot));
        var limits = backend.Options.Limits;
        (byAddress, admitted) = (new(limits.LiveConnectionsPerAddress, int.MaxValue), new(int.MaxValue, limits.LiveConnections));
        refusing = new(int.MaxValue, limits.LiveRefusalsAtOnce);
        ticker = backend.Options.Clock.CreateTimer(_ => Guard(Tick), state: null, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
        stopping.Register(ticker.Dispose);
    }

    public static void Map(WebApplication app, Backend backend)
    {
        // socket.io has a heartbeat of its own.
        app.UseWebSockets(new() { KeepAliveInterval = TimeSpan.Zero });
        app.Map("/socket.io", new LiveHub(backend, app.Lifetime.ApplicationStopping).Serve);
    }

    private async Task Serve(HttpContext http)
    {
        if (!http.WebSockets.IsWebSocketRequest || http.Request.Query["EIO"] != "4")
        {
            await CallRouter.Refuse(http, new Refusal(Refusal.BadParameter) { HttpStatus = StatusCodes.Status400BadRequest });
            return;
        }

        using var place = byAddress.TryEnter(http.Connection.RemoteIpAddress);
        if (place is null)
        {
            await Crowd(http);
            return;
        }

        var (playerId, isExpired) = backend.Tokens.Read(http.Request.Query["token"].ToString());
        if (playerId is not { } id || !backend.Transact(session => session.Players.Exists(id)))
        {
            await TurnAway(http, isExpired ? ExpiredToken : InvalidToken, rate: null);
            return;
        }

        if (IsCrowding(id))
        {
            // Real time, as the network keeps: the wait costs the backend nothing, however many wait.
            await Task.Delay(CrowdingPause, TimeProvider.System, stopping).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        }

        using var seatInRoom = admitted.TryEnter(address: null);
        if (seatInRoom is null)
        {
            await Crowd(http);
            return;
        }

        var viewer = new Viewer(id, http.Request.Url(""));
        var (seat, isSeated) = Seat(id);
        try
        {
            if (!isSeated)
            {
                await TurnAway(http, TooManyConnections, seat.Rate);
                return;
            }

            using var socket = await http.WebSockets.AcceptWebSocketAsync();
            viewer.Connection = new(socket, backend.Options)
            {
                Rate = seat.Rate,
                Received = (name, argument) => Guard(() => Receive(viewer, name, argument)),
            };
            await viewer.Connection.Run(stopping);
        }
        finally
        {
            Guard(() => Leave(viewer, isSeated ? seat : null));
        }
    }

    /// <summary>Refuses before the upgrade, and closes the connection, so that a crowd at the door costs next to nothing.</summary>
    private static Task Crowd(HttpContext http)
    {
        http.Response.Headers.Connection = "close";
        return CallRouter.Refuse(http, new Refusal(Crowded) { HttpStatus = StatusCodes.Status503ServiceUnavailable });
    }

    /// <summary>Says why in the protocol's words, so that a game can tell an expired token; the crowd of those told so at once is bounded.</summary>
    private async Task TurnAway(HttpContext http, string refusal, RateLimit? rate)
    {
        using var place = refusing.TryEnter(address: null);
        if (place is null)
        {
            await Crowd(http);
            return;
        }

        using var socket = await http.WebSockets.AcceptWebSocketAsync();
        await SocketConnection.TurnAway(socket, backend.Options, refusal, rate, stopping);
    }

    private RateLimit NewRate() => new(backend.Options.Clock, SocketConnection.MessageBurst, SocketConnection.MessagesPerSecond);

    /// <summary>Whether the player holds all the connections allowed, or has sent all that their rate allows for now.</summary>
    private bool IsCrowding(int playerId)
    {
        lock (gate)
        {
            return attendance.TryGetValue(playerId, out var seat)
                && (seat.Connections >= backend.Options.Limits.LiveConnectionsPerPlayer || seat.Rate.IsSpent);
        }
    }

    /// <summary>What the player's connections share, and whether this one is let in: not if the player holds all allowed already.</summary>
    private (Attendance Seat, bool IsSeated) Seat(int playerId)
    {
        lock (gate)
        {
            if (!attendance.TryGetValue(playerId, out var seat))
            {
                attendance[playerId] = seat = new(NewRate());
            }

            var isSeated = seat.Connections < backend.Options.Limits.LiveConnectionsPerPlayer;
            seat.Connections += isSeated ? 1 : 0;
            return (seat, isSeated);
        }
    }

    private void Receive(Viewer viewer, string name, JsonElement argument)
    {
        viewer.Room?.CatchUp();
        switch (name)
        {
            case LiveEvents.Join when viewer.Room is null:
                Join(viewer, Requests.Read<Requests.Join>(argument));
                break;
            case LiveEvents.CounterEmoticon:
                var taps = Requests.Read<Requests.Taps>(argument);
                viewer.Room?.Tap(taps.CounterName, taps.Number);
                break;
            case LiveEvents.GoodBalls:
                var progress = Requests.Read<Requests.GoodBalls>(argument).GoodBallsWithShortPlayerInfo;
                viewer.Room?.ClaimGoodBalls(viewer, progress?.NbGoodBalls ?? 0);
                break;
            case LiveEvents.PotentialWinner:
                // It may come before the join, which waits for the player's picture.
                var standing = Requests.Read<Requests.Standing>(argument);
                Room(standing.RoomId).EnterRanking(viewer, standing.DrawId);
                break;
        }
    }

    private LiveRoom Room(string? name)
    {
        var room = rooms[(int)(Jackpots.Parse(name ?? "") ?? throw new JsonException("No such room."))];
        room.CatchUp();
        return room;
    }

    private void Join(Viewer viewer, Requests.Join request)
    {
        Room(request.Room).Join(viewer, request.PlayerInfo?.Icon ?? "");
        viewers.Add(viewer);
        if (viewers.Count == 1)
        {
            ticker.Change(TickPeriod, Timeout.InfiniteTimeSpan);
        }
    }

    private void Leave(Viewer viewer, Attendance? seat)
    {
        viewers.Remove(viewer);
        viewer.Room?.Leave(viewer);
        if (seat is not null)
        {
            seat.Connections--;
        }

        // A player's limit outlives their connections until it has rested, or reconnecting would lift it.
        foreach (var (playerId, _) in attendance.Where(each => each.Value is { Connections: 0, Rate.IsRested: true }).ToList())
        {
            attendance.Remove(playerId);
        }
    }

    // Wound up anew each time, so that an empty hub sleeps and a leap of the clock is one tick.
    private void Tick()
    {
        if (viewers.Count > 0)
        {
            ticker.Change(TickPeriod, Timeout.InfiniteTimeSpan);
        }

        foreach (var room in rooms)
        {
            room.CatchUp();
            room.SendTaps();
        }
    }

    /// <summary>Does one thing at a time. A bad message goes on to its connection; any other fault is ours, and is logged.</summary>
    private void Guard(Action work)
    {
        lock (gate)
        {
            try
            {
                if (!stopping.IsCancellationRequested)
                {
                    work();
                }
            }
            catch (Exception fault) when (fault is not JsonException)
            {
                backend.Options.Log?.Invoke($"Backend: the live room failed: {fault}");
            }
        }
    }

    /// <summary>What a player's connections share.</summary>
    private sealed class Attendance(RateLimit rate)
    {
        public RateLimit Rate => rate;

        public int Connections { get; set; }
    }
}
