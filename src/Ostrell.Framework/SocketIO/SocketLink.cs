using System.Collections.Specialized;
using System.Net;
using Microsoft.Extensions.DependencyInjection;
using Ostrell.Utilities.Misc.ClassExtention;
using SocketIOClient;
using SocketIOClient.Common;
using SocketIOClient.Exceptions;
using SocketIOClient.Infrastructure;
using SocketIOClient.Protocol.WebSocket;

namespace Ostrell.SocketIO;

/// <summary>One attempt to connect, then the connection. It reports on the main thread, in order, until it is closed.</summary>
internal sealed class SocketLink(SocketOptions options)
{
    private readonly CancellationTokenSource closing = new();
    private readonly TaskCompletionSource refusalReported = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private SocketIOClient.SocketIO client = null!;
    private HttpClient? polling;
    private Task outgoing = Task.CompletedTask;

    public required Action Connected { get; init; }

    public required Action<string> Failed { get; init; }

    public required Action<string> Refused { get; init; }

    /// <summary>The argument tells whether the server ended the connection on purpose.</summary>
    public required Action<bool> Ended { get; init; }

    /// <summary>An event's name, and its whole packet as the text of a JSON array.</summary>
    public required Action<string, string> Received { get; init; }

    public void Open() => Enqueue(Connect);

    public void Emit(string name, string argument) => Enqueue(() => client.EmitAsync(name, [argument]));

    /// <summary>Sends what is still waiting, says goodbye and lets go. Nothing is reported from here on.</summary>
    public void Close()
    {
        closing.Cancel();
        Enqueue(async () =>
        {
            using (polling)
            using (client)
            {
                await client.DisconnectAsync().WaitAsync(TimeSpan.FromSeconds(1), Clock.Provider);
            }
        });
    }

    private static SocketIOOptions ToClientOptions(SocketOptions options)
    {
        var query = new NameValueCollection();
        foreach (var (name, value) in options.Query)
        {
            query[name] = value;
        }

        return new()
        {
            Path = options.Uri.AbsolutePath is "/" ? "/socket.io/" : options.Uri.AbsolutePath,
            Query = query,
            Transport = options.Transport == TransportKind.Polling ? TransportProtocol.Polling : TransportProtocol.WebSocket,
            AutoUpgrade = false,

            // The library would wait on the system's timers; the manager reconnects on the app's clock.
            Reconnection = false,
        };
    }

    // The library builds a whole container of services for each client, which would take a frame or two of the main thread.
    private void CreateClient()
    {
        polling = options.Transport == TransportKind.Polling ? new HttpClient(new PollingQuery(options)) : null;
        client = new(new Uri(options.Uri.GetLeftPart(UriPartial.Authority)), ToClientOptions(options), services =>
        {
            services.AddSingleton<IEventRunner, InOrder>();
            services.AddScoped<IWebSocketClient>(_ => new WatchedWebSocket(options));
            if (polling is not null)
            {
                services.AddSingleton(polling);
            }
        });
        client.OnConnected += (_, _) => Report(Connected);
        client.OnError += (_, message) =>
        {
            Report(() => Refused(message));
            refusalReported.TrySetResult();
        };
        client.OnDisconnected += (_, reason) => Report(() => Ended(reason == DisconnectReason.IOServerDisconnect));
        client.OnAny((name, context) =>
        {
            var payload = context.RawText;
            Report(() => Received(name, payload));
            return Task.CompletedTask;
        });
    }

    private async Task Connect()
    {
        var timeout = options.Timeout;
        using var limit = new CancellationTokenSource(timeout > TimeSpan.Zero ? timeout : Timeout.InfiniteTimeSpan, Clock.Provider);
        using var stop = CancellationTokenSource.CreateLinkedTokenSource(limit.Token, closing.Token);
        try
        {
            CreateClient();
            await client.ConnectAsync(stop.Token).WaitAsync(stop.Token);
        }
        catch (Exception failure)
        {
            // The library fails the call just before it raises a refusal, which must be the one that is reported.
            if (failure.GetBaseException() is ConnectionException)
            {
                await refusalReported.Task.WaitAsync(stop.Token).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            }

            // The innermost message, because the outer ones quote the address and its token.
            var message = stop.IsCancellationRequested ? "Connection timeout" : failure.GetBaseException().Message;
            Report(() => Failed(message));
        }
    }

    /// <summary>Runs off the main thread, after what came before. A failure means a lost connection, which reports itself.</summary>
    private void Enqueue(Func<Task> operation)
    {
        outgoing = outgoing.ContinueWith(_ => operation(), TaskScheduler.Default).Unwrap()
            .ContinueWith(static done => _ = done.Exception, TaskScheduler.Default);
        _ = Background.Track(outgoing);
    }

    private void Report(Action notice) => MainThread.Post(() =>
    {
        if (!closing.IsCancellationRequested)
        {
            notice();
        }
    });

    /// <summary>Raises the library's notices where they happen; on the pool, an event could overtake "connected".</summary>
    private sealed class InOrder : IEventRunner
    {
        public void RunInBackground(EventHandler? handler, object sender, EventArgs args) => handler?.Invoke(sender, args);

        public void RunInBackground<T>(EventHandler<T>? handler, object sender, T args) => handler?.Invoke(sender, args);
    }

    /// <summary>Puts the extra query on the polls that follow the handshake, or keeps it off them.</summary>
    private sealed class PollingQuery(SocketOptions options) : DelegatingHandler(CreateHandler(SocketTransport.ProxyFor(options.Uri)))
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            if (request.RequestUri is { } uri && uri.DecodeQueryParameters() is var query && query.ContainsKey("sid"))
            {
                var protocol = query.Where(pair => !options.Query.ContainsKey(pair.Key));
                request.RequestUri = new Uri(uri.GetLeftPart(UriPartial.Path))
                    .WithParameters(options.QueryOnlyForHandshake ? protocol : protocol.Concat(options.Query));
            }

            return base.SendAsync(request, cancellationToken);
        }

        private static SocketsHttpHandler CreateHandler(IWebProxy? proxy) =>
            new() { Proxy = proxy, UseProxy = proxy is not null, UseCookies = false };
    }
}
