using System.Net.Sockets;

namespace Zintor.Server;

/// <summary>Builds the web server, with nothing but Kestrel and routing so that it starts fast, and maps every address.</summary>
internal static class Listener
{
    private const string AnyLoopbackPort = "http://127.0.0.1:0";
    private const int MaxBodyBytes = 256 * 1024;

    public static async Task<WebApplication> StartAsync(Backend backend)
    {
        if (backend.Options.Urls is { } urls)
        {
            return await StartAsync(backend, urls);
        }

        if (Uri.TryCreate(backend.Transact(session => session.Installation.Origin), UriKind.Absolute, out var last))
        {
            try
            {
                return await StartAsync(backend, $"http://127.0.0.1:{last.Port}");
            }
            catch (Exception fault) when (fault is IOException or SocketException)
            {
                // Another program has the port now; any free one will do.
            }
        }

        return await StartAsync(backend, AnyLoopbackPort);
    }

    private static void Map(WebApplication app, Backend backend)
    {
        var calls = new CallRouter(app, backend);
        StartUpCalls.Map(calls);
        AccountCalls.Map(calls);
        UserDataCall.Map(calls);
        RewardCalls.Map(calls);
        SponsorCalls.Map(calls);
        DrawCalls.Map(calls);
        GridCalls.Map(calls);
        GridListCalls.Map(calls);
        PrizeListCall.Map(calls);
        GainCalls.Map(calls);
        StoreCalls.Map(calls);
        WinnerCalls.Map(calls);
        HelpSubtitles.Map(app);
        new Screenshots(backend).Map(app);
        app.MapFallback("{*path}", CallRouter.NotFound);
    }

    private static async Task<WebApplication> StartAsync(Backend backend, string urls)
    {
        var app = Build(urls);
        app.Use((http, next) => backend.Switches.Intercept is { } intercept ? intercept(http, next) : next(http));
        Map(app, backend);
        try
        {
            await app.StartAsync();
            return app;
        }
        catch
        {
            await app.DisposeAsync();
            throw;
        }
    }

    private static WebApplication Build(string urls)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrelCore().UseUrls(urls).ConfigureKestrel(kestrel => kestrel.Limits.MaxRequestBodySize = MaxBodyBytes);
        builder.Services.AddRoutingCore();
        builder.Services.AddSingleton<IHostLifetime, OwnedLifetime>();
        builder.Services.Configure<HostOptions>(host => host.ShutdownTimeout = TimeSpan.FromMilliseconds(500));
        return builder.Build();
    }

    /// <summary>Leaves signals to the program that owns the server; the default lifetime would take them from the game.</summary>
    private sealed class OwnedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
