using System.Collections.Concurrent;
using Dapper;
using Microsoft.Extensions.Time.Testing;

namespace Zintor.Server.Tests;

/// <summary>A backend of the test's own, on a manual clock, with one player logged in.</summary>
public abstract class BackendTest : IAsyncLifetime
{
    protected static readonly int[] Result = [1, 2, 3, 4, 5, 6, 7, 8, 9, 10];
    protected static readonly int[] JackpotGrid = [1, 2, 3, 4, 5, 8, 9, 10];
    protected static readonly int[] TwoBlueGrid = [7, 6, 30, 31, 32, 33, 34, 35];
    protected static readonly int[] LosingGrid = [8, 9, 10, 40, 41, 1, 2, 3];

    private readonly ConcurrentQueue<string> faults = [];

    /// <summary>Starts two and a half minutes before a bronze draw.</summary>
    protected FakeTimeProvider Clock { get; } = new(new(2030, 3, 12, 10, 2, 30, TimeSpan.Zero));

    protected string Folder { get; } = Directory.CreateTempSubdirectory("zintor-backend-").FullName;

    protected LocalBackend Backend { get; set; } = null!;

    protected Client Player { get; private set; } = null!;

    protected virtual GameRules Rules => new();

    protected virtual BackendLimits Limits => new();

    protected ScheduledDraw Draw => Backend.CurrentDraw(Jackpot.Bronze);

    public async Task InitializeAsync()
    {
        await Start();
        Player = await Login("first");
    }

    public async Task DisposeAsync()
    {
        await Backend.DisposeAsync();
        Directory.Delete(Folder, recursive: true);
        Assert.Empty(faults);
    }

    /// <summary>The faults logged so far, which are then no longer held against the test.</summary>
    protected List<string> TakeFaults()
    {
        var taken = new List<string>();
        while (faults.TryDequeue(out var fault))
        {
            taken.Add(fault);
        }

        return taken;
    }

    protected async Task Start() =>
        Backend = await LocalBackend.StartAsync(new()
        {
            DataDirectory = Folder,
            Clock = Clock,
            Rules = Rules,
            Limits = Limits,
            Log = faults.Enqueue,
        });

    protected async Task Restart(TimeSpan after)
    {
        await Backend.DisposeAsync();
        Clock.Advance(after);
        await Start();
    }

    protected Task<Client> Login(string device, string locale = "en-US") => new Client(() => Backend.Origin).Login(device, locale);

    /// <summary>A value of the database, as the backend has stored it.</summary>
    protected T Stored<T>(string query)
    {
        using var sql = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={Path.Combine(Folder, "zintor.db")};Pooling=False");
        return sql.ExecuteScalar<T>(query)!;
    }

    protected void GoTo(long time) => Clock.SetUtcNow(DateTimeOffset.FromUnixTimeSeconds(time));

    /// <summary>Sends grids into the current bronze draw, whose result is <see cref="Result"/>.</summary>
    protected async Task<ScheduledDraw> Enter(Client player, params int[][] grids)
    {
        Backend.FixResult(Draw.Id, Result);
        (await player.Add(grids)).Accepted();
        (await player.Move(Draw.Id)).Accepted();
        return Draw;
    }
}
