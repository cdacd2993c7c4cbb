using System.Net.Sockets;

namespace Zintor.Server;

/// <summary>Builds the web server, with nothing but Kestrel and routing so that it starts fast, and maps every address.</summary>
internal static class Listener
{
    private const int MaxBodyBytes = 256 * 1024;

    public static void Map(WebApplication app, Backend backend)
    {
        app.Use((http, next) => backend.Switches.Intercept is { } intercept ? intercept(http, next) : next(http));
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
        LiveHub.Map(app, backend);
        WebPages.Map(app);
        PictureRoutes.Map(app);
        HelpSubtitles.Map(app);
        new OfferCalls(backend).Map(app);
        new OfferwallPage(backend).Map(app);
        new Screenshots(backend).Map(app);
        app.MapFallback("{*path}", CallRouter.NotFound);
    }

    /// <summary>Listens on <paramref name="socket"/> if one is already bound to the address.</summary>
    public static WebApplication Build(string urls, Socket? socket)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrelCore().UseUrls(urls).ConfigureKestrel(kestrel => kestrel.Limits.MaxRequestBodySize = MaxBodyBytes);
        if (socket is not null)
        {
            builder.WebHost.UseSockets(transport => transport.CreateBoundListenSocket = _ => socket);
        }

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
