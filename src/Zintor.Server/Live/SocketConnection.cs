using System.Net.WebSockets;
using System.Text;
using System.Text.Json;

namespace Zintor.Server;

/// <summary>One client's socket.io connection: protocol 5 over a WebSocket, in the main namespace, with text events only.</summary>
internal sealed class SocketConnection(WebSocket socket, BackendOptions options)
{
    public const int MessageBurst = 60;
    public const int MessagesPerSecond = 10;

    private const int MaxMessageBytes = 32 * 1024;
    private const int MaxWaitingPackets = 512;

    // The first digit is the transport's kind of packet; in a message ("4"), the second is socket.io's.
    private const string Open = "0";
    private const string Ping = "2";
    private const string Pong = "3";
    private const string Connect = "40";
    private const string Disconnect = "41";
    private const string Event = "42";
    private const string ConnectError = "44";

    private static readonly TimeSpan LongestGoodbye = TimeSpan.FromSeconds(2);

    /// <summary>How long a client that is turned away has to ask to connect, after which it is closed unanswered.</summary>
    private static readonly TimeSpan RefusalPatience = TimeSpan.FromSeconds(5);

    private readonly Outbox outbox = new(MaxWaitingPackets);
    private volatile bool isAdmitted;
    private volatile bool owesPong;

    /// <summary>What the client may send: it is its player's, and so shared by all of the player's connections.</summary>
    public required RateLimit Rate { get; init; }

    /// <summary>Gets each event's name and argument, and throws <see cref="JsonException"/> to have the sender thrown out.</summary>
    public required Action<string, JsonElement> Received { get; init; }

    /// <summary>An event as it travels, written once however many will get it.</summary>
    public static string Pack(string name, object argument) => Packet(Event, new[] { name, argument });

    /// <summary>Never waits: a client that does not read what is meant for it loses its connection rather than hold the room up.</summary>
    public void Send(string packet)
    {
        if (!outbox.Post(packet))
        {
            outbox.Close();
            socket.Abort();
        }
    }

    /// <summary>What the room tells everyone, which a client that reads slowly may miss the oldest of.</summary>
    public void SendChatter(string packet) => outbox.PostChatter(packet);

    /// <summary>Taps, which add up with those that still wait to be sent.</summary>
    public void SendTaps(IReadOnlyDictionary<string, int> taps, string packet, Func<IReadOnlyDictionary<string, int>, string> pack) =>
        outbox.PostTaps(taps, packet, pack);

    /// <summary>
    /// Tells a client why it may not connect, in its own words, and closes the connection as soon as that is said. It holds
    /// none of the buffers, queue and timer of a connection that is let in, so that a crowd of them costs next to nothing.
    /// </summary>
    /// <param name="rate">What the asking is counted against, if the client is a player's.</param>
    public static async Task TurnAway(WebSocket socket, BackendOptions options, string refusal, RateLimit? rate, CancellationToken stopping)
    {
        using var patience = CancellationTokenSource.CreateLinkedTokenSource(stopping);
        patience.CancelAfter(RefusalPatience);
        try
        {
            await SendNow(socket, OpenPacket(options), patience.Token);

            // The protocol has the client ask before it hears the answer; what else it may say is not read. The wait keeps
            // real time, as the network does.
            var asked = new byte[Connect.Length];
            if (await socket.ReceiveAsync(asked.AsMemory(), patience.Token) is { MessageType: WebSocketMessageType.Text } part
                && Encoding.ASCII.GetString(asked, 0, part.Count) == Connect)
            {
                rate?.TryTake();
                await SendNow(socket, Packet(ConnectError, new { message = refusal }), patience.Token);
            }

            await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, statusDescription: null, patience.Token);
        }
        catch (Exception loss) when (loss is WebSocketException or OperationCanceledException or IOException)
        {
            // A client that goes first, or asks too late, has been turned away all the same.
        }
    }

    /// <summary>Serves the connection until it ends, for whatever reason.</summary>
    public async Task Run(CancellationToken stopping)
    {
        Send(OpenPacket(options));

        // The heartbeat watches the network, as the client's does, so it keeps real time whatever the backend's clock says.
        await using var pulse = TimeProvider.System.CreateTimer(_ => Beat(), state: null, options.Heartbeat, options.Heartbeat);
        using var end = CancellationTokenSource.CreateLinkedTokenSource(stopping);
        var writing = UntilLost(Write(end.Token));
        try
        {
            await UntilLost(Read(end.Token));
        }
        finally
        {
            outbox.Close();
            end.CancelAfter(LongestGoodbye);
            await writing;
        }
    }

    private static string Packet(string kind, object content) => kind + JsonSerializer.Serialize(content, JsonSerializerOptions.Web);

    private static string OpenPacket(BackendOptions options)
    {
        var heartbeat = (int)options.Heartbeat.TotalMilliseconds;
        return Packet(Open, new
        {
            sid = NewId(),
            upgrades = Array.Empty<string>(),
            pingInterval = heartbeat,
            pingTimeout = heartbeat,
            maxPayload = MaxMessageBytes,
        });
    }

    private static Task SendNow(WebSocket socket, string packet, CancellationToken end) =>
        socket.SendAsync(Encoding.UTF8.GetBytes(packet), WebSocketMessageType.Text, endOfMessage: true, end);

    private static string NewId() => Guid.NewGuid().ToString("N");

    private static async Task UntilLost(Task transfer)
    {
        try
        {
            await transfer;
        }
        catch (Exception loss) when (loss is WebSocketException or OperationCanceledException or IOException)
        {
            // A lost connection is an ordinary way to leave.
        }
    }

    private void Beat()
    {
        if (owesPong || !isAdmitted)
        {
            socket.Abort();
            return;
        }

        owesPong = true;
        Send(Ping);
    }

    private async Task Write(CancellationToken end)
    {
        await foreach (var packet in outbox.ReadAllAsync(end))
        {
            await SendNow(socket, packet, end);
        }

        await socket.CloseAsync(WebSocketCloseStatus.NormalClosure, statusDescription: null, end);
    }

    private async Task Read(CancellationToken end)
    {
        var buffer = new byte[MaxMessageBytes];
        var isWelcome = true;
        while (isWelcome)
        {
            isWelcome = await ReadPacket(buffer, end) is { } packet && Handle(packet);
        }

        Send(Disconnect);
    }

    /// <summary>Null for anything but a whole text that fits the buffer.</summary>
    private async Task<string?> ReadPacket(byte[] buffer, CancellationToken end)
    {
        var length = 0;
        while (length < buffer.Length
            && await socket.ReceiveAsync(buffer.AsMemory(length), end) is { MessageType: WebSocketMessageType.Text } part)
        {
            length += part.Count;
            if (part.EndOfMessage)
            {
                return Encoding.UTF8.GetString(buffer, 0, length);
            }
        }

        return null;
    }

    /// <summary>False when the client says goodbye, or anything that it should not.</summary>
    private bool Handle(string packet)
    {
        switch (packet)
        {
            case Pong when owesPong:
                owesPong = false;
                return true;
            case var _ when !Rate.TryTake():
                return false;
            case Connect or ['4', '0', '{', ..] when !isAdmitted:
                isAdmitted = true;
                Send(Packet(Connect, new { sid = NewId() }));
                return true;
            default:
                return isAdmitted && packet.StartsWith(Event, StringComparison.Ordinal) && Deliver(packet[Event.Length..]);
        }
    }

    private bool Deliver(string json)
    {
        try
        {
            if (JsonSerializer.Deserialize<JsonElement[]>(json) is not [{ ValueKind: JsonValueKind.String } name, var argument])
            {
                return false;
            }

            Received(name.Deserialize<string>()!, argument);
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
