using System.Net;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zintor.Server.Tests;

/// <summary>Speaks socket.io to the live room, packet by packet.</summary>
public sealed class LiveClient : IDisposable
{
    private readonly ClientWebSocket socket = new();
    private HttpMessageInvoker? invoker;

    /// <summary>The room's answer to the request to connect.</summary>
    public string Greeting { get; private set; } = "";

    /// <summary>Connects; a small <paramref name="receiveBuffer"/> makes a reader that falls behind at once when it stops reading.</summary>
    public static async Task<LiveClient> Connect(string origin, string token, int? receiveBuffer = null, IPAddress? from = null)
    {
        var client = await Open(origin, token, receiveBuffer, from);
        await client.Write("40");
        client.Greeting = await client.Read();
        return client;
    }

    /// <summary>Opens the transport, from <paramref name="from"/> if given, and leaves it to the caller to ask to connect.</summary>
    public static async Task<LiveClient> Open(string origin, string token, int? receiveBuffer = null, IPAddress? from = null)
    {
        var client = new LiveClient();
        var address = new Uri($"ws{origin[4..]}/socket.io/?EIO=4&transport=websocket&token={token}");
        try
        {
            if (receiveBuffer is not null || from is not null)
            {
                client.invoker = new(new SocketsHttpHandler { ConnectCallback = (context, cancel) => Dial(context, receiveBuffer, from, cancel) });
                await client.socket.ConnectAsync(address, client.invoker, default);
            }
            else
            {
                await client.socket.ConnectAsync(address, default);
            }

            Assert.StartsWith("0{", await client.Read());
            return client;
        }
        catch
        {
            client.Dispose();
            throw;
        }
    }

    public static string Event(string name, object record) =>
        "42" + JsonSerializer.Serialize(new[] { name, JsonSerializer.Serialize(record) });

    /// <summary>The server's next frame, which must close the connection.</summary>
    public async Task ExpectClosing()
    {
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(10));
        var part = await socket.ReceiveAsync(new byte[64 * 1024].AsMemory(), patience.Token);
        Assert.Equal(WebSocketMessageType.Close, part.MessageType);
    }

    public Task Write(string packet) => socket.SendAsync(Encoding.UTF8.GetBytes(packet), WebSocketMessageType.Text, true, default);

    public Task Send(string name, object record) => Write(Event(name, record));

    public async Task<string> Read()
    {
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(10));
        var (buffer, length) = (new byte[64 * 1024], 0);
        ValueWebSocketReceiveResult part;
        do
        {
            part = await socket.ReceiveAsync(buffer.AsMemory(length), patience.Token);
            length += part.Count;
        }
        while (!part.EndOfMessage);
        return Encoding.UTF8.GetString(buffer, 0, length);
    }

    public async Task<(string Name, JsonNode Message)> Next()
    {
        var packet = JsonNode.Parse((await Read())[2..])!;
        return ((string)packet[0]!, packet[1]!);
    }

    /// <summary>The very next event, which must be of this name.</summary>
    public async Task<JsonNode> Expect(string name)
    {
        var next = await Next();
        Assert.Equal(name, next.Name);
        return next.Message;
    }

    /// <summary>Joins, and returns the room's announcement of it. By then the room has handled all that was sent before.</summary>
    public async Task<JsonNode> Join(string room = "bronzejackpot", object? playerInfo = null)
    {
        await Send("join", new { room, playerInfo });
        return await Expect("join");
    }

    public void Dispose()
    {
        socket.Dispose();
        invoker?.Dispose();
    }

    private static async ValueTask<Stream> Dial(SocketsHttpConnectionContext context, int? receiveBuffer, IPAddress? from, CancellationToken cancel)
    {
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
        try
        {
            if (receiveBuffer is { } bytes)
            {
                socket.ReceiveBufferSize = bytes;
            }

            if (from is not null)
            {
                socket.Bind(new IPEndPoint(from, 0));
            }

            await socket.ConnectAsync(context.DnsEndPoint, cancel);
            return new NetworkStream(socket, ownsSocket: true);
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }
}
