namespace Zintor.Server;

/// <summary>A running backend, inside the game's process or alone. Disposing of it stops it.</summary>
public sealed class LocalBackend : IAsyncDisposable
{
    private readonly Backend backend;
    private readonly WebApplication listener;
    private int disposed;

    private LocalBackend(Backend backend, WebApplication listener)
    {
        this.backend = backend;
        this.listener = listener;
        Origin = listener.Urls.First();
    }

    /// <summary>The address of all three gateways, without a trailing slash.</summary>
    public string Origin { get; }

    public BackendSwitches Switches => backend.Switches;

    /// <summary>Starts a backend on the thread pool; the calling thread does none of the work.</summary>
    public static Task<LocalBackend> StartAsync(BackendOptions options) => Task.Run(async () =>
    {
        var backend = new Backend(options);
        try
        {
            var started = new LocalBackend(backend, await Listener.StartAsync(backend));
            backend.Transact(session => Installation.RecordOrigin(session.Sql, started.Origin));
            return started;
        }
        catch
        {
            backend.Dispose();
            throw;
        }
    });

    /// <summary>The first draw of a jackpot whose end lies ahead.</summary>
    public ScheduledDraw CurrentDraw(Jackpot jackpot) =>
        backend.Schedule.Current(jackpot, backend.Options.Clock.GetUtcNow().ToUnixTimeSeconds());

    /// <summary>Chooses a draw's ten balls, seven blue then three red, as long as nobody has been told its result.</summary>
    public void FixResult(int drawId, params int[] balls) => backend.Transact(session => session.Results.Fix(drawId, balls));

    /// <summary>Gives a player a pack, as a level or a promo code would.</summary>
    public void Grant(int userId, Pack pack) => backend.Transact(session =>
    {
        var player = session.Players.Get(userId);
        player.Receive(pack);
        player.CacheVersion++;
    });

    /// <summary>Sets the last level that a player has claimed, which opens its jackpots.</summary>
    public void SetLevel(int userId, int level) => backend.Transact(session =>
    {
        var player = session.Players.Get(userId);
        player.Level = level;
        player.CacheVersion++;
    });

    public async ValueTask DisposeAsync()
    {
        if (Interlocked.Exchange(ref disposed, 1) == 0)
        {
            // The caller may be a game loop that has stopped pumping its context.
            await Task.Run(StopAsync).ConfigureAwait(false);
        }
    }

    private async Task StopAsync()
    {
        await listener.StopAsync();
        await listener.DisposeAsync();
        backend.Dispose();
    }
}
