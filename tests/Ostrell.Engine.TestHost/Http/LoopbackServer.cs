using System.Collections.Concurrent;
using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Zintor.TestHost;

/// <summary>A real HTTP server on a free local port, which answers as the test tells it to and remembers what it was asked.</summary>
public sealed class LoopbackServer : IDisposable
{
    /// <summary>The path that stands for all those that have no answer of their own.</summary>
    public const string AnyPath = "*";

    private static int holding;

    private readonly ConcurrentDictionary<string, Func<SeenRequest, Reply>> routes = new() { [AnyPath] = _ => Reply.Status(404) };
    private readonly ConcurrentQueue<SeenRequest> requests = [];
    private readonly WebApplication web;

    public LoopbackServer()
    {
        var builder = WebApplication.CreateEmptyBuilder(new());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, 0));
        builder.Services.AddSingleton<IHostLifetime, Unattended>();
        web = builder.Build();
        web.Run(Answer);
        Task.Run(() => web.StartAsync()).GetAwaiter().GetResult();
        Address = web.Urls.Single();
    }

    /// <summary>Such as "http://127.0.0.1:40123", without a final slash.</summary>
    public string Address { get; }

    public IReadOnlyList<SeenRequest> Requests => [.. requests];

    /// <summary>Whether some server is keeping a request waiting on purpose.</summary>
    internal static bool IsHolding => holding > 0;

    /// <summary>Keeps a request of any server waiting, and lets the test's clock overtake it.</summary>
    public static async Task Hold(Task release, CancellationToken aborted)
    {
        if (!release.IsCompleted)
        {
            Interlocked.Increment(ref holding);
            await release.WaitAsync(aborted).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            Interlocked.Decrement(ref holding);
        }
    }

    public string Url(string path) => $"{Address}/{path.TrimStart('/')}";

    /// <summary>Answers the path with these replies in turn; the last one repeats.</summary>
    public LoopbackServer On(string path, params Reply[] replies)
    {
        var asked = 0;
        return On(path, _ => replies[Math.Min(Interlocked.Increment(ref asked), replies.Length) - 1]);
    }

    /// <summary>Answers the path by calling the function, on a thread of the server's.</summary>
    public LoopbackServer On(string path, Func<SeenRequest, Reply> answer)
    {
        routes[path.TrimStart('/')] = answer;
        return this;
    }

    public void Dispose() => Task.Run(async () =>
    {
        await web.StopAsync(new CancellationToken(canceled: true));
        await web.DisposeAsync();
    }).GetAwaiter().GetResult();

    private async Task Answer(HttpContext http)
    {
        var request = await Read(http.Request);
        requests.Enqueue(request);
        var reply = routes.GetValueOrDefault(request.Path.TrimStart('/'), routes[AnyPath])(request);
        await Hold(reply.Release, http.RequestAborted);
        if (reply.Code == Reply.Drop.Code)
        {
            http.Abort();
            return;
        }

        http.Response.StatusCode = reply.Code;
        foreach (var (name, value) in reply.Headers)
        {
            http.Response.Headers[name] = value;
        }

        if (reply.Body.Length > 0)
        {
            http.Response.ContentType = reply.ContentType;
            http.Response.ContentLength ??= reply.Body.Length;
            await http.Response.Body.WriteAsync(reply.Body);
        }
    }

    private static async Task<SeenRequest> Read(HttpRequest request)
    {
        using var body = new MemoryStream();
        await request.Body.CopyToAsync(body);
        var headers = request.Headers.ToDictionary(each => each.Key, each => each.Value.ToString(), StringComparer.OrdinalIgnoreCase);
        return new(request.Method, request.Path.Value ?? "/", request.QueryString.Value ?? "", headers, body.ToArray());
    }

    /// <summary>Leaves the process's signals to the test runner.</summary>
    private sealed class Unattended : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
