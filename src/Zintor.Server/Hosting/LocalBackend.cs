using System.Net.Sockets;

namespace Zintor.Server;

/// <summary>A running backend, inside the game's process or alone. Disposing of it stops it.</summary>
public sealed class LocalBackend : IAsyncDisposable
{
    private readonly BackendOptions options;
    private Backend? backend;
    private WebApplication? listener;

    // Held until the listener takes it, so that a backend that starts afresh keeps its address.
    private Socket? socket;

    private LocalBackend(BackendOptions options, string urls, Socket? socket)
    {
        (this.options, this.socket, Origin) = (options, socket, urls);
        Ready = OnPool(() => OpenAsync(options.StartsAfreshWhenDamaged));
    }

    /// <summary>The address of all three gateways, without a trailing slash.</summary>
    public string Origin { get; private set; }

    /// <summary>Ends once requests are being answered, and fails if the backend cannot start, with a <see cref="StorageProblem"/> if its data is at fault.</summary>
    public Task Ready { get; private set; }

    public BackendSwitches Switches { get; } = new();

    private Backend Running => backend ?? throw new InvalidOperationException("The backend is not running.");

    /// <summary>
    /// Takes a loopback port at once and leaves the rest of the start to the thread pool.
    /// The origin can be used right away: a request that comes early waits for its answer.
    /// </summary>
    public static LocalBackend Start(BackendOptions options)
    {
        var socket = LoopbackPort.Take(options.DataDirectory);
        return new(options, $"http://{socket.LocalEndPoint}", socket);
    }

    /// <summary>Starts a backend and waits until it is ready: on the given addresses, separated by ";", or else on loopback.</summary>
    public static async Task<LocalBackend> StartAsync(BackendOptions options, string? urls = null)
    {
        var started = urls is null ? Start(options) : new(options, urls, socket: null);
        try
        {
            await started.Ready.ConfigureAwait(false);
            return started;
        }
        catch
        {
            await started.DisposeAsync().ConfigureAwait(false);
            throw;
        }
    }

    /// <summary>After <see cref="Ready"/> failed on a damaged database, which is set aside: starts again on a new one, at the same address.</summary>
    public Task StartAfresh()
    {
        if (Ready.Exception?.InnerException is not StorageProblem { Kind: StorageProblemKind.Damaged })
        {
            throw new InvalidOperationException("Only a backend that stopped on a damaged database starts afresh.");
        }

        return Ready = OnPool(() => OpenAsync(startAfresh: true));
    }

    /// <summary>The first draw of a jackpot whose end lies ahead.</summary>
    public ScheduledDraw CurrentDraw(Jackpot jackpot) =>
        Running.Schedule.Current(jackpot, Running.Options.Clock.GetUtcNow().ToUnixTimeSeconds());

    /// <summary>Chooses a draw's ten balls, seven blue then three red, as long as nobody has been told its result.</summary>
    public void FixResult(int drawId, params int[] balls) => Running.Transact(session => session.Results.Fix(drawId, balls));

    /// <summary>Gives a player a pack, as a level or a promo code would.</summary>
    public void Grant(int userId, Pack pack) => Running.Transact(session =>
    {
        var player = session.Players.Get(userId);
        player.Receive(pack);
        player.CacheVersion++;
    });

    /// <summary>Sets the last level that a player has claimed, which opens its jackpots.</summary>
    public void SetLevel(int userId, int level) => Running.Transact(session =>
    {
        var player = session.Players.Get(userId);
        player.Level = level;
        player.CacheVersion++;
    });

    // On the pool, because the caller may be a game loop that has stopped pumping its context.
    public ValueTask DisposeAsync() => new(OnPool(async () =>
    {
        await Ready.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        await StopAsync();
    }));

    private async Task OpenAsync(bool startAfresh)
    {
        try
        {
            // Opening the database and building the web server take about as long as each other.
            var opening = OnPool(() => backend = new Backend(options, Switches, startAfresh));
            listener = Listener.Build(Origin, socket);
            Listener.Map(listener, await opening);

            // Requests may be waiting already, and the first must see the cache version of this origin.
            Running.Transact(session => Installation.RecordOrigin(session.Sql, Origin));
            await listener.StartAsync();
            socket = null;
            Origin = listener.Urls.First();
        }
        catch (Exception failure)
        {
            await CloseAsync();
            if (failure is not StorageProblem { Kind: StorageProblemKind.Damaged })
            {
                // Calls that wait for an answer are refused at once rather than left to time out.
                Interlocked.Exchange(ref socket, null)?.Dispose();
            }

            // The first writes come after the file is open: settling the draws missed while away, or the first rows of a
            // new file. A disk that fills or a file that turns read-only then is the same problem as at the opening.
            if (Database.CannotWrite(failure))
            {
                throw Database.Unwritable(Path.GetFullPath(options.DataDirectory), failure);
            }

            throw;
        }
    }

    private async Task CloseAsync()
    {
        if (Interlocked.Exchange(ref listener, null) is { } web)
        {
            await web.StopAsync();
            await web.DisposeAsync();
        }

        Interlocked.Exchange(ref backend, null)?.Dispose();
    }

    private async Task StopAsync()
    {
        await CloseAsync();
        Interlocked.Exchange(ref socket, null)?.Dispose();
    }

    // The backend has no main thread and knows nothing of the game's, so its work goes to the pool as it stands.
#pragma warning disable RS0030
    private static Task OnPool(Func<Task> work) => Task.Run(work);

    private static Task<T> OnPool<T>(Func<T> work) => Task.Run(work);
#pragma warning restore RS0030
}
